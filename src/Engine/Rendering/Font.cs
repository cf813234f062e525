namespace RunwayRivals.Engine.Rendering;

/// <summary>Measures text for layout; supplied by whoever can read the font file.</summary>
public interface IFontMetrics
{
    /// <summary>Advance width of the text at an em size of 1.</summary>
    float MeasureWidth(string text);

    /// <summary>Line height at an em size of 1.</summary>
    float LineHeight { get; }

    /// <summary>Whether some face of the font has a glyph for the character.</summary>
    bool CanDraw(int codepoint) => true;
}

/// <summary>A rough fixed-advance measure for when no real metrics are available.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float MeasureWidth(string text) => text.Length * 0.55f;
    public float LineHeight => 1.25f;
}

/// <summary>
/// A TrueType font: its file bytes for the renderer and metrics for layout. Characters it lacks are drawn from
/// its fallbacks, in order.
/// </summary>
public sealed class Font(string name, byte[] ttfData, IFontMetrics metrics)
{
    public IReadOnlyList<Font> Fallbacks { get; init; } = [];

    private static int _nextId;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; } = name;
    public byte[] TtfData { get; } = ttfData;
    public IFontMetrics Metrics { get; } = metrics;

    public override string ToString() => Name;
}
