using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.RandomPlay;

/// <summary>
/// Thousands of random taps, drags and keys from every scene a player can reach, each scene in its own run:
/// nothing may throw or log an error, and the saved totals never go negative.
/// </summary>
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class RandomPlayTests
{
    private const int Events = 2000;

    public static TheoryData<string, int> Starts => new()
    {
        { SceneRoutes.Splash, 11 },
        { SceneRoutes.Selection, 12 },
        { SceneRoutes.Loading, 13 },
        { SceneRoutes.GamePlay, 16 },
        { SceneRoutes.WinLose, 14 },
        { SceneRoutes.MiniGames, 15 },
        { RunwayRivals.Game.Painting.SketchPad.SketchPadSceneBuilder.SceneName, 17 },
        { SceneRoutes.Voting, 18 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_play_from_a_scene_logs_no_error_and_keeps_totals_sane(string scene, int seed)
    {
        var host = new GameTestHost(seed: seed).Boot();
        host.Open(scene);
        var log = new ThisThreadLog();
        Log.AddSink(log);
        try
        {
            var runner = new ScriptRunner(ScriptParser.Parse(string.Join('\n', RandomInput.Lines(seed, Events)), $"random-{seed}"));
            HeadlessHost.Run(host.World, runner, maxHostSeconds: 3000);

            var trouble = log.Lines.Where(l => l.Level == LogLevel.Error || IsLookupSlip(l.Message)).Select(l => l.Message).Distinct().Take(5).ToList();
            Assert.True(trouble.Count == 0, $"from {scene}: {string.Join(" | ", trouble)}");
            foreach (var total in new[] { "CashTotal", "GemsTotal", "Trophies", "TotalGames" })
                Assert.True(host.Store.GetInt(total) >= 0, $"{total} is {host.Store.GetInt(total)} after random play from {scene}");
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>Keeps only what this test's thread logs: the whole game runs on it, other tests run on others.</summary>
    private sealed class ThisThreadLog : ILogSink
    {
        private readonly int _thread = Environment.CurrentManagedThreadId;
        private readonly List<(LogLevel Level, string Message)> _lines = [];

        public IReadOnlyList<(LogLevel Level, string Message)> Lines
        {
            get { lock (_lines) return _lines.ToArray(); }
        }

        public void Write(LogLevel level, string message)
        {
            if (Environment.CurrentManagedThreadId != _thread) return;
            lock (_lines) _lines.Add((level, message));
        }
    }

    // A child or a sequence looked up where none is: the code took a path its layout does not have.
    private static bool IsLookupSlip(string message) =>
        message.Contains(" has no child ", StringComparison.Ordinal) || message.StartsWith("sequence not started", StringComparison.Ordinal);
}
