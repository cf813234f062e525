namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>What the last frame cost the GPU side.</summary>
public readonly record struct RenderStats(int Commands, int DrawCalls, int MaskPasses, int Textures);
