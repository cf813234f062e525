using System.Diagnostics;
using RunwayRivals.App;
using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// Frame cost of the big screens once they have settled: the hub and the styling screen, each booted from a fresh
/// world with the art ready. Reports game seconds per wall second and bytes allocated per frame (the goal is none).
/// </summary>
public static class ScreenFrames
{
    private const float Delta = 1f / 60f;

    public static void Run(int frames)
    {
        var art = new ArtCatalogue();
        Console.WriteLine($"settled screens, {frames} frames each (game s per wall s, goal >= {SpeedHarness.Goal}; bytes per frame, goal 0)");
        for (var i = 0; i < 3; i++)
        {
            OnFreshThread(() => Measure("hub", Hub(art), frames));
            OnFreshThread(() => Measure("styling screen", Styling(art), frames));
        }
    }

    /// <summary>
    /// The game keeps its session state per thread: a thread of its own gives each world the state of a fresh process,
    /// so one screen's run does not leave the next in a different state.
    /// </summary>
    public static void OnFreshThread(Action run)
    {
        var thread = new Thread(() => run());
        thread.Start();
        thread.Join();
    }

    /// <summary>The game booted and left on the hub for a few seconds, as a player first sees it.</summary>
    public static World Hub(ArtCatalogue art)
    {
        var world = GameWorld(art);
        for (var i = 0; i < 60 * 20 && world.Scenes.Active.Name != SceneRoutes.Selection; i++) world.Tick(Delta);
        Settle(world);
        return world;
    }

    /// <summary>The styling screen opened on a theme and run past its opening into the makeup stage.</summary>
    public static World Styling(ArtCatalogue art)
    {
        var world = GameWorld(art);
        world.Tick(Delta);
        GameManager.Instance.ThemeName = "Prom";
        world.Scenes.Load(SceneRoutes.GamePlay);
        world.Tick(Delta);
        Settle(world);
        return world;
    }

    private static void Settle(World world)
    {
        for (var i = 0; i < 60 * 6; i++) world.Tick(Delta);
    }

    private static void Measure(string what, World world, int frames)
    {
        // Warm the code paths, then time and count allocations over the same number of frames.
        for (var i = 0; i < frames; i++) world.Tick(Delta);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.Tick(Delta);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Which frames allocate: an idle screen should not, only the odd frame that starts an animation.
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var at = GC.GetAllocatedBytesForCurrentThread();
            world.Tick(Delta);
            if (GC.GetAllocatedBytesForCurrentThread() != at) allocating++;
        }
        var speed = frames * Delta / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"  {what,-16} {world.Scenes.Active.Name,-16} {world.Objects.Length,5} objects {world.Tweens.Count,4} tweens: " +
                          $"{speed,6:0} game s/s, {clock.Elapsed.TotalMilliseconds * 1000 / frames,7:0.0} us a frame, {(double)allocated / frames,8:0.0} bytes a frame, {allocating} frames of {frames} allocate");
    }

    internal static World GameWorld(ArtCatalogue art)
    {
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

    private sealed class AlwaysReachable : INetworkStatus
    {
        public bool IsReachable => true;
    }
}
