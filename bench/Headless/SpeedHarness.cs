/*
 * Run simulates the same span of game time for several worlds through HeadlessHost and prints each
 * speed against Goal. The game is booted four times over one shared art catalogue, the first boot
 * paying for the drawing, and then a single idle world is run four times in a row. PerScene breaks
 * the recorded update times down by scene for the first and last game runs.
 */
using RunwayRivals.App;
using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// Headless speed: seconds of game time simulated per second of wall time, on the game's real first scenes and on a
/// busy idle screen. The goal is at least 500.
/// </summary>
public static class SpeedHarness
{
    public const double Goal = 500;

    public static void Run(double seconds)
    {
        Console.WriteLine($"headless speed (game s per wall s, goal >= {Goal}), {seconds} s of game time each");

        // Shared by all the game worlds below; a new catalogue per boot would make the "art ready"
        // runs pay for drawing again.
        var art = new ArtCatalogue();
        var stats = new FrameStatsRecorder();
        Report("game from boot: first run, art drawn on demand", HeadlessHost.Run(GameWorld(art), stats, seconds));
        PerScene(stats);
        // The same scenes from a fresh boot with the art already made and the code optimised by the runtime:
        // what the simulation itself costs in a long scripted run.
        for (var i = 0; i < 3; i++)
        {
            // A recorder for each run, so frames of earlier boots do not mix into the breakdown.
            var again = new FrameStatsRecorder();
            var world = GameWorld(art);
            Report("game from boot: art ready", HeadlessHost.Run(world, again, seconds));
            // Only the last of the three repeats prints its scenes and closing counts.
            if (i < 2) continue;
            PerScene(again);
            Console.WriteLine($"    at the end: {world.Scenes.Active.Name} with {world.Objects.Length} objects, {world.Tweens.Count} tweens, {world.Coroutines.Count} step sequences");
        }

        var idle = IdleScene.Create();
        // No recorder is passed, as the idle world has just one scene to report.
        Report("idle scene: first run", HeadlessHost.Run(idle, null, seconds));
        Console.WriteLine($"    {IdleScene.CountObjects(idle)} objects, {idle.Tweens.Count} tweens, {idle.Coroutines.Count} step sequences");
        // These runs carry on with the same world rather than booting a new one, so its tweens and
        // coroutines continue from where they were.
        for (var i = 0; i < 3; i++) Report("idle scene: again", HeadlessHost.Run(idle, null, seconds));
    }

    private static void PerScene(FrameStatsRecorder stats)
    {
        // Separate visits to a scene are merged, since the grouping is by name alone.
        foreach (var scene in stats.Frames.GroupBy(f => f.Scene))
        {
            var sorted = scene.Select(f => f.UpdateMs).Order().ToArray();
            // Divides game time by update time only, in seconds, so it can differ from the figure
            // in Report, which uses the wall time of the whole run. For example, 1000 frames
            // averaging 0.1 ms make 0.1 s of update time.
            var speed = sorted.Length * HeadlessHost.FrameDelta / (sorted.Sum() / 1000);
            // The array is sorted ascending, so the middle index gives the median (the upper of
            // the two for an even count) and the last one the maximum.
            Console.WriteLine($"    {scene.Key,-16} {sorted.Length,6} frames, {speed,6:0} game s/s; update mean {sorted.Average():0.000} ms, median {sorted[sorted.Length / 2]:0.000} ms, max {sorted[^1]:0.00} ms");
        }
    }

    private static World GameWorld(ArtCatalogue art)
    {
        // Each world gets a data folder name of its own, while the fixed seed and in-memory store
        // give every boot the same starting point.
        var folder = Path.Combine(Path.GetTempPath(), "rr-bench-" + Guid.NewGuid().ToString("N"));
        var world = GameComposition.CreateWorld(new GameParts
        {
            DataDirectory = folder,
            Store = new MemoryKeyValueStore(),
            Assets = art,
            Audio = new SilentAudioBackend(),
            Screenshots = new HeadlessScreenshots(),
            Network = new AlwaysReachable(),
            Links = new HeadlessExternalLinks(),
            Seed = 1,
        });
        world.Boot();
        return world;
    }

    private static void Report(string what, HeadlessRunResult r)
    {
        // For example, 60 s simulated in 0.1 s of wall time is 600, which meets the goal; in 0.2 s
        // it is 300, which does not.
        var speed = r.SimulatedSeconds / r.WallTime.TotalSeconds;
        var verdict = speed >= Goal ? "ok" : "BELOW GOAL";
        Console.WriteLine($"  {what,-48} {speed,10:0} game s/s  ({r.Frames} frames in {r.WallTime.TotalMilliseconds:0} ms)  {verdict}");
    }

    private sealed class AlwaysReachable : INetworkStatus
    {
        public bool IsReachable => true;
    }
}
