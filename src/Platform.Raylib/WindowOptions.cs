using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib;

/// <summary>RGBA8 pixels (rows top to bottom) for the window's icon.</summary>
public sealed record WindowIcon(byte[] Rgba, int Width, int Height);

/// <summary>How the game's window opens and paces its frames.</summary>
public sealed class WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Runway Rivals";
    public bool Resizable { get; init; } = true;
    public bool HighDpi { get; init; } = true;
    public bool Vsync { get; init; } = true;

    /// <summary>Frame cap; 0 or less runs uncapped.</summary>
    public int TargetFps { get; init; } = 60;

    public WindowIcon? Icon { get; init; }

    /// <summary>Multiplies every frame's delta (fast-forward for demos and soak runs).</summary>
    public float TimeScale { get; init; } = 1f;

    /// <summary>Opens the window without showing it; for tests and benchmarks under a virtual display.</summary>
    public bool HiddenWindow { get; init; }

    /// <summary>Colour of the bars around the 9:16 view.</summary>
    public Color LetterboxColor { get; init; } = new(0.09f, 0.075f, 0.11f);

    /// <summary>Where the window was last time; it opens there (fitted to today's monitors) instead of at <see cref="Width"/> x <see cref="Height"/>.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>The window refuses to shrink below this height (and the width that keeps the 9:16 view at it).</summary>
    public int MinimumHeight { get; init; } = WindowPlacement.MinimumHeight;

    /// <summary>Skips opening the sound device (tests, benchmarks); audio then falls back to the silent backend.</summary>
    public bool DisableAudio { get; init; }
}
