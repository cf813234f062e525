using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// Ends a windowed run after a number of real seconds from its first frame (the headless host caps its own
/// loop). Real time, not game time: a paused or slowed-down game still ends.
/// </summary>
public sealed class GameTimeLimit(double seconds) : IFrameObserver
{
    private System.Diagnostics.Stopwatch? _running;

    public bool Reached { get; private set; }

    public void OnFrameStart(World world)
    {
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        _running ??= System.Diagnostics.Stopwatch.StartNew();
        if (Reached || _running.Elapsed.TotalSeconds < seconds - 1e-9) return;
        Reached = true;
        Log.Info($"stopping after {seconds} s (--max-seconds)");
        world.Quit();
    }
}
