using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Testing;

/// <summary>A font that draws everything but Hebrew, as the bundled faces do, with rough measures.</summary>
public static class NoHebrewFont
{
    public static Font Create() => new("no hebrew", [], new Metrics());

    private sealed class Metrics : IFontMetrics
    {
        public float MeasureWidth(string text) => text.Length * 0.5f;
        public float LineHeight => 1.2f;
        public bool CanDraw(int codepoint) => codepoint is < 0x590 or > 0x5FF;
    }
}
