using RunwayRivals.Art.Fonts;
using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>What a generator may use besides its canvas: the bundled typefaces.</summary>
public sealed class ArtContext(FontFiles fonts)
{
    public FontFiles Fonts { get; } = fonts;

    /// <summary>The bold face, or the system default when the file is missing (the error is logged by the font loader).</summary>
    public SKTypeface Bold => Fonts.Typeface(FontFiles.Bold) ?? SKTypeface.Default;

    public SKTypeface Medium => Fonts.Typeface(FontFiles.Medium) ?? SKTypeface.Default;
}
