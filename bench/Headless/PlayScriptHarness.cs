using System.Diagnostics;
using System.Globalization;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// Plays every script in scripts/ with the built game, in the window and headless, from a fresh data folder with
/// the user's art cache (warm after the first launch), and reports per scene from the game's own --frame-stats: resident
/// memory (peak, and steady: the median of the later half of each visit), the managed heap and the pictures on the
/// GPU, and in the window the frame figures (update plus draw) with the draw pass's counts. The first frames of each
/// visit are the scene's load and are counted apart. Goals: at most 350 MB peak in the window and 250 MB headless;
/// on "GamePlay" a 99th percentile of at most 8 ms and no frame over 16.7 ms outside a load.
/// </summary>
public static class PlayScriptHarness
{
    public const double WindowGoalMb = 350;
    public const double HeadlessGoalMb = 250;
    public const double StylingP99GoalMs = 8;
    public const double FrameBudgetMs = 1000.0 / 60;

    /// <summary>Frames at the start of a scene visit that belong to its load.</summary>
    public const int LoadFrames = 5;

    public static void Run(int runs)
    {
        var game = GameExecutable.Find();
        var scripts = Directory.GetFiles(Path.Combine(GameExecutable.RepositoryRoot(), "scripts"), "*.txt").Order(StringComparer.Ordinal).ToArray();
        Console.WriteLine($"memory and frames per scene over {scripts.Length} play scripts, {runs} run(s) each, with {game}");
        Console.WriteLine($"  goals: peak resident <= {WindowGoalMb} MB in the window, <= {HeadlessGoalMb} MB headless; GamePlay p99 <= {StylingP99GoalMs} ms, none over {FrameBudgetMs:0.0} ms outside a load");
        using var display = VirtualDisplay.StartIfNeeded();
        if (display != null) Console.WriteLine($"  no DISPLAY: the window runs on a virtual display at {display.Name}");
        foreach (var headless in new[] { false, true })
        {
            foreach (var script in scripts)
            {
                for (var run = 0; run < runs; run++)
                {
                    var title = $"{(headless ? "headless" : "window")} {Path.GetFileName(script)}";
                    try
                    {
                        Report(title, Play(game, script, headless, display?.Name), headless);
                    }
                    catch (Exception e) when (e is InvalidOperationException or TimeoutException or IOException)
                    {
                        // A script that trips over a slow machine says so and the others still run.
                        Console.WriteLine($"{title}: FAILED, {e.Message.Split('\n').LastOrDefault(l => l.Contains("script stopped", StringComparison.Ordinal)) ?? e.Message.Split('\n')[0]}");
                    }
                }
            }
        }
    }

    private sealed record Frame(string Scene, double UpdateMs, double DrawMs, int Commands, int DrawCalls, int TextureSwitches,
        long CoveredPixels, double ResidentMb, double ManagedMb, double TextureMb)
    {
        public double WorkMs => UpdateMs + DrawMs;
    }

    private static List<Frame> Play(string game, string script, bool headless, string? display)
    {
        var folder = Path.Combine(Path.GetTempPath(), "rr-play-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var csv = Path.Combine(folder, "frames.csv");
            var start = new ProcessStartInfo(game)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = folder,
            };
            var args = new List<string> { "--data-dir", Path.Combine(folder, "data"), "--seed", "7", "--ads", "auto", "--script", script, "--frame-stats", csv };
            if (headless) args.Insert(0, "--headless");
            foreach (var a in args) start.ArgumentList.Add(a);
            if (display != null) start.Environment["DISPLAY"] = display;
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{script} did not finish within five minutes");
            }
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{script} exited {process.ExitCode}:{Environment.NewLine}{output.Result}{error.Result}");
            return File.ReadLines(csv).Skip(1).Select(Parse).ToList();
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static Frame Parse(string line)
    {
        // Scene names are plain words; the recorder quotes only names with commas or quotes.
        var f = line.Split(',');
        double D(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
        return new Frame(f[0], D(1), D(2), (int)D(4), (int)D(5), (int)D(6), (long)D(7), D(8), D(9), D(10));
    }

    private static void Report(string title, List<Frame> frames, bool headless)
    {
        var peak = frames.Max(f => f.ResidentMb);
        var goal = headless ? HeadlessGoalMb : WindowGoalMb;
        Console.WriteLine($"{title}: {frames.Count} frames, peak resident {peak:0} MB {(peak <= goal ? "ok" : "ABOVE GOAL")}");
        var visits = Visits(frames);
        foreach (var scene in visits.GroupBy(v => v[0].Scene))
        {
            var all = scene.SelectMany(v => v).ToList();
            var settled = scene.SelectMany(v => v.Skip(LoadFrames)).ToList();
            var steady = scene.Max(v => Median(v.Skip(v.Count / 2).Select(f => f.ResidentMb).ToList()));
            var memory = $"resident peak {all.Max(f => f.ResidentMb),4:0} steady {steady,4:0} MB, managed peak {all.Max(f => f.ManagedMb),4:0}, GPU pictures peak {all.Max(f => f.TextureMb),4:0} MB";
            if (headless || settled.Count == 0)
            {
                Console.WriteLine($"  {scene.Key,-15} {all.Count,5} frames  {memory}");
                continue;
            }
            var work = settled.Select(f => f.WorkMs).Order().ToList();
            var draw = settled.Select(f => f.DrawMs).Order().ToList();
            var over = work.Count(ms => ms > FrameBudgetMs);
            var load = scene.Max(v => v.Take(LoadFrames).Max(f => f.WorkMs));
            var verdict = scene.Key == "GamePlay" ? (Percentile(work, 0.99) <= StylingP99GoalMs && over == 0 ? "  ok" : "  ABOVE GOAL") : "";
            Console.WriteLine($"  {scene.Key,-15} {all.Count,5} frames  {memory}");
            Console.WriteLine($"  {"",-15}   update+draw median {Percentile(work, 0.5):0.00} p90 {Percentile(work, 0.9):0.00} p99 {Percentile(work, 0.99):0.00} max {work[^1]:0.0} ms, {over} over {FrameBudgetMs:0.0} ms, load frames up to {load:0} ms; draw median {Percentile(draw, 0.5):0.00} p90 {Percentile(draw, 0.9):0.00} ms{verdict}");
            Console.WriteLine($"  {"",-15}   per frame (median): {Median(settled.Select(f => (double)f.Commands).ToList()):0} commands, {Median(settled.Select(f => (double)f.DrawCalls).ToList()):0} draw calls, {Median(settled.Select(f => (double)f.TextureSwitches).ToList()):0} texture switches, {Median(settled.Select(f => (double)f.CoveredPixels).ToList()) / 1e6:0.00} M covered pixels (max {settled.Max(f => f.CoveredPixels) / 1e6:0.00} M)");
        }
    }

    /// <summary>Runs of consecutive frames in one scene.</summary>
    private static List<List<Frame>> Visits(List<Frame> frames)
    {
        var visits = new List<List<Frame>>();
        foreach (var f in frames)
        {
            if (visits.Count == 0 || visits[^1][0].Scene != f.Scene) visits.Add([]);
            visits[^1].Add(f);
        }
        return visits;
    }

    private static double Median(List<double> values) => values.Count == 0 ? 0 : Percentile(values.Order().ToList(), 0.5);

    private static double Percentile(List<double> sorted, double p) => sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
}
