namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>What the last frame cost the GPU side; covered pixels count every draw's area inside its clip.</summary>
public readonly record struct RenderStats(int Commands, int DrawCalls, int MaskPasses, int Textures, int TextureSwitches = 0, long CoveredPixels = 0, long TextureBytes = 0);
