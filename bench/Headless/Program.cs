/*
 * The first argument picks a harness, which runs to its end before the process returns 0; an
 * unknown command prints the usage to the error stream and returns 2. Number reads the optional
 * second argument for every harness but micro, which hands the rest of the line to
 * BenchmarkDotNet.
 */
using System.Globalization;
using BenchmarkDotNet.Running;
using RunwayRivals.Bench.Headless;

const string usage = """
    Usage: dotnet run -c Release --project bench/Headless -- [speed [SECONDS] | screens [FRAMES] | allocs [FRAMES] | startup [LAUNCHES] | play [RUNS] | micro [BenchmarkDotNet options]]
      speed     game seconds simulated per wall second: the game's first scenes and a busy idle scene (default 60 s each)
      screens   frame cost and allocations of the settled hub and styling screen (default 3000 frames each)
      allocs    which types the settled hub and styling screen allocate, sampled (default 100000 frames each)
      startup   process start to the first drawn splash frame, launching the built game (default 7 warm launches)
      play      memory and frame figures per scene over the play scripts, in the window and headless (default 1 run each)
      micro     BenchmarkDotNet: one World.Tick of the idle scene and of the settled hub and styling screen
      (none)    speed, then startup
    """;

var command = args.Length > 0 ? args[0] : "all";
switch (command)
{
    case "speed":
        SpeedHarness.Run(Number(args, 60));
        break;
    case "allocs":
        // The argument is parsed as a double, and the cast drops any fraction: 2.7 becomes 2.
        AllocationSampler.Run((int)Number(args, 100000));
        break;
    case "screens":
        ScreenFrames.Run((int)Number(args, 3000));
        break;
    case "startup":
        StartupHarness.Run((int)Number(args, 7));
        break;
    case "play":
        PlayScriptHarness.Run((int)Number(args, 1));
        break;
    case "micro":
        // Leaves out the word "micro" itself; with nothing after it the slice is an empty array.
        BenchmarkRunner.Run([typeof(WorldTickBenchmark), typeof(ScreenTickBenchmark)], args: args[1..]);
        break;
    // Reached with no arguments or by typing "all"; the sizes are fixed here and further arguments
    // are ignored.
    case "all":
        SpeedHarness.Run(60);
        StartupHarness.Run(7);
        break;
    default:
        Console.Error.WriteLine(usage);
        return 2;
}
return 0;

// A missing, unreadable, zero or negative value gives the fallback. The invariant culture makes
// "1.5" parse alike under any regional setting.
static double Number(string[] args, double fallback) =>
    args.Length > 1 && double.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
