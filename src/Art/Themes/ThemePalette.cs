using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>A theme's colours: its sky or wall from top to bottom, a main and a second colour, an accent, an ink for rims and text edges.</summary>
public sealed record ThemePalette(
    SKColor SkyTop,
    SKColor SkyBottom,
    SKColor Main,
    SKColor Second,
    SKColor Accent,
    SKColor Ink,
    SKColor Light);
