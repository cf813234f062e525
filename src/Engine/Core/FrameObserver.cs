namespace RunwayRivals.Engine.Core;

/// <summary>
/// What one frame's draw pass handed the GPU: commands replayed, draw calls, texture binds, pixels filled, and the
/// bytes of the pictures held on the GPU (uploaded art with its mip levels, render targets).
/// </summary>
public readonly record struct DrawCounts(int Commands, int DrawCalls, int TextureSwitches, long CoveredPixels, long TextureBytes = 0);

/// <summary>Timings of one frame, in milliseconds, and what its draw pass did (zero where nothing is drawn).</summary>
public readonly record struct FrameStats(string Scene, double UpdateMs, double DrawMs, double FrameMs, DrawCounts Draw = default);

/// <summary>Watches the host's frames: automation scripts and frame-time recorders.</summary>
public interface IFrameObserver
{
    void OnFrameStart(World world);
    void OnFrameEnd(World world, FrameStats stats);
}
