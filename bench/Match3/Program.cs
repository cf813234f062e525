using BenchmarkDotNet.Running;
using RunwayRivals.Bench.Match3;

// Usage: dotnet run -c Release --project bench/Match3 -- [frames [ROUNDS] | BenchmarkDotNet options]
//   (no arguments or BenchmarkDotNet options) the cost of one board turn and of the hint
//   frames [ROUNDS]                           the screen's frame cost while specials fire (20 rounds by default)
if (args.Length > 0 && args[0] == "frames") return SpecialsFrames.Run(args.Length > 1 && int.TryParse(args[1], out var n) && n > 1 ? n : 20);
BenchmarkRunner.Run<BoardTurnBenchmark>(args: args);
return 0;
