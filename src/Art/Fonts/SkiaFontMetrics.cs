using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Fonts;

/// <summary>Text measures from the real font file, for layout that matches what the renderer draws.</summary>
public sealed class SkiaFontMetrics : IFontMetrics
{
    /// <summary>Measured at a large size and scaled down, so hinting and rounding at tiny sizes do not skew the numbers.</summary>
    private const float MeasureSize = 256f;

    private readonly SKFont _font;
    private readonly Lock _gate = new();

    public SkiaFontMetrics(SKTypeface typeface)
    {
        _font = new SKFont(typeface, MeasureSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        _font.GetFontMetrics(out var m);
        LineHeight = (m.Descent - m.Ascent + m.Leading) / MeasureSize;
    }

    public float LineHeight { get; }

    public float MeasureWidth(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        lock (_gate) return _font.MeasureText(text) / MeasureSize;
    }
}
