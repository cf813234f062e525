namespace RunwayRivals.Engine.Core;

/// <summary>Timings of one frame, in milliseconds.</summary>
public readonly record struct FrameStats(string Scene, double UpdateMs, double DrawMs, double FrameMs);

/// <summary>Watches the host's frames: automation scripts and frame-time recorders.</summary>
public interface IFrameObserver
{
    void OnFrameStart(World world);
    void OnFrameEnd(World world, FrameStats stats);
}
