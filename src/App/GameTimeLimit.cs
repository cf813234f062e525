using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>Ends a windowed run after a number of seconds of game time (the headless host caps its own loop).</summary>
public sealed class GameTimeLimit(double seconds) : IFrameObserver
{
    public bool Reached { get; private set; }

    public void OnFrameStart(World world)
    {
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        if (Reached || world.Time.UnscaledTime < seconds - 1e-9) return;
        Reached = true;
        Log.Info($"stopping after {seconds} s of game time (--max-seconds)");
        world.Quit();
    }
}
