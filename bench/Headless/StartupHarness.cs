using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// Warm start: milliseconds from process start to the first drawn frame of the splash, as the game itself reports with
/// <c>--exit-after-first-frame</c>. The first launch fills the operating system's caches and is reported apart; the
/// figure is the median of the launches after it. The goal is at most 400 ms. Without a display the launches share one
/// virtual display (Xvfb) started for the run.
/// </summary>
public static partial class StartupHarness
{
    public const double GoalMs = 400;

    public static void Run(int launches)
    {
        var game = GameExecutable.Find();
        var data = Path.Combine(Path.GetTempPath(), "rr-startup-" + Guid.NewGuid().ToString("N"));
        Console.WriteLine($"warm start (process start to first drawn frame, goal <= {GoalMs} ms) of {game}");
        using var display = VirtualDisplay.StartIfNeeded();
        if (display != null) Console.WriteLine($"  no DISPLAY: launches use a virtual display at {display.Name}");
        try
        {
            var cold = Launch(game, data, display?.Name);
            Console.WriteLine($"  first launch: {cold:0} ms");
            var warm = new List<double>();
            for (var i = 0; i < launches; i++) warm.Add(Launch(game, data, display?.Name));
            warm.Sort();
            var median = warm[warm.Count / 2];
            Console.WriteLine($"  warm launches: {string.Join(", ", warm.Select(ms => ms.ToString("0", CultureInfo.InvariantCulture)))} ms");
            Console.WriteLine($"  warm start median {median:0} ms, best {warm[0]:0} ms  {(median <= GoalMs ? "ok" : "ABOVE GOAL")}");
            foreach (var line in LastPhases(data)) Console.WriteLine($"  last launch {line}");
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static double Launch(string game, string data, string? display)
    {
        var start = new ProcessStartInfo(game)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--exit-after-first-frame", "--data-dir", data }) start.ArgumentList.Add(a);
        if (display != null) start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not exit within a minute");
        }
        var match = FirstFrame().Match(output.Result);
        if (process.ExitCode != 0 || !match.Success)
            throw new InvalidOperationException($"the game exited {process.ExitCode} without a start-up time:{Environment.NewLine}{output.Result}{error.Result}");
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>The game's own account of where the last launch's start-up went, from its log in the data folder.</summary>
    private static IEnumerable<string> LastPhases(string data)
    {
        var log = Path.Combine(data, RunwayRivals.App.DataFolder.LogFileName);
        if (!File.Exists(log)) yield break;
        var lines = File.ReadAllLines(log);
        foreach (var marker in new[] { "start-up (ms since process start):", "first frame:" })
        {
            var last = lines.LastOrDefault(l => l.Contains(marker, StringComparison.Ordinal));
            if (last != null) yield return last[last.IndexOf(marker, StringComparison.Ordinal)..];
        }
    }

    [GeneratedRegex(@"first frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
