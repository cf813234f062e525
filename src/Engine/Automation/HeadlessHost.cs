using System.Diagnostics;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Automation;

/// <summary>How a headless run ended.</summary>
public readonly record struct HeadlessRunResult(long Frames, double SimulatedSeconds, TimeSpan WallTime, bool CapReached);

/// <summary>
/// Runs a world without a window on a simulated clock: 1/60 s a frame, as fast as the machine allows,
/// until the game quits, an observer (a script) asks it to, or the cap of host seconds is reached.
/// A time scale above 1 splits each frame into shorter ticks (<see cref="ScaledSteps"/>); every tick is a frame
/// to the observer. Nothing is drawn, so frames report zero draw time.
/// </summary>
public static class HeadlessHost
{
    public const float FrameDelta = 1f / 60f;

    /// <param name="maxHostSeconds">Cap on host seconds (1/60 s a frame, whatever the time scale); null runs until the game quits.</param>
    /// <param name="timeScale">The host's own scale: each frame advances <see cref="FrameDelta"/> times this.</param>
    public static HeadlessRunResult Run(World world, IFrameObserver? observer, double? maxHostSeconds, float timeScale = 1f)
    {
        var ticks = ScaledSteps.PerFrame(timeScale);
        var delta = FrameDelta * timeScale / ticks;
        var hostPerTick = (double)FrameDelta / ticks;
        double host = 0;
        var wall = Stopwatch.StartNew();
        var frame = new Stopwatch();
        long frames = 0;
        double simulated = 0;
        var capReached = false;
        while (!world.QuitRequested)
        {
            // The cap counts the host's clock, not the game's, so a paused or slowed game still ends.
            if (maxHostSeconds is { } cap && host >= cap - 1e-9)
            {
                capReached = true;
                break;
            }
            frame.Restart();
            observer?.OnFrameStart(world);
            if (world.QuitRequested) break;
            var updateStart = frame.Elapsed;
            world.Tick(delta);
            var updateMs = (frame.Elapsed - updateStart).TotalMilliseconds;
            frames++;
            simulated += delta;
            host += hostPerTick;
            observer?.OnFrameEnd(world, new FrameStats(world.Scenes.Active.Name, updateMs, 0, frame.Elapsed.TotalMilliseconds));
        }
        return new HeadlessRunResult(frames, simulated, wall.Elapsed, capReached);
    }
}
