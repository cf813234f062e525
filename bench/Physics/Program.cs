using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using RunwayRivals.Bench.Physics;

// The sticker pile's physics at its biggest level (150 pieces).
//   dotnet run -c Release --project bench/Physics            every step of a whole drop, timed: mean, p99, max
//   dotnet run -c Release --project bench/Physics -- micro   BenchmarkDotNet: one step of the woken and the sleeping pile
if (args.Length > 0 && args[0] == "micro")
{
    BenchmarkRunner.Run<PileStepBenchmark>(args: args[1..]);
    return 0;
}

var pieces = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 150;
// A first run warms the code up; the second is measured.
new PileOfStickers(pieces, seed: 3).RunUntilSettled();
var pile = new PileOfStickers(pieces);
var falling = new List<double>();
var resting = new List<double>();
var watch = new Stopwatch();
while (!pile.Settled && pile.StepCount < 20000)
{
    var dropping = !pile.AllDropped;
    watch.Restart();
    pile.Advance();
    watch.Stop();
    (dropping ? falling : resting).Add(watch.Elapsed.TotalMilliseconds);
}
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{pieces} pieces: settled after {pile.StepCount} steps ({pile.StepCount * PileOfStickers.Step:0.0} s of game time)"));
Report("while dropping", falling);
Report("after the last drop, until asleep", resting);
return 0;

static void Report(string phase, List<double> ms)
{
    if (ms.Count == 0) return;
    var sorted = ms.OrderBy(x => x).ToArray();
    var p99 = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.99) - 1)];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {phase,-34} {ms.Count,6} steps  mean {ms.Average():0.000} ms  p99 {p99:0.000} ms  max {sorted[^1]:0.000} ms"));
}
