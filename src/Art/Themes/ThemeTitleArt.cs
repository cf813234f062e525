using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>A theme's name as title lettering for the versus screen, in the theme's own colours.</summary>
internal static class ThemeTitleArt
{
    public const int Width = 700;
    public const int Height = 220;

    public static void Draw(SKCanvas c, ArtContext art, ThemeInfo theme)
    {
        var p = theme.Palette;
        // Short names would tower over the plate; they keep the height of a long one.
        var box = new SKRect(46, 40, Width - 46, Height - 44);
        var wide = theme.Lettering.Length >= 6 ? box : new SKRect(box.Left + 80, box.Top, box.Right - 80, box.Bottom);
        using var letters = ThemeLettering.Fit(art.Bold, theme.Lettering, wide, -3);
        var face = theme.Name == "Wedding" ? p.Main : p.Light;
        ThemeLettering.Draw(c, letters, p.Ink, p.Main == face ? p.Accent : p.Main, SKColors.White, Hues.Mix(face, p.Accent, 0.35f), 11);
        var b = letters.Bounds;
        VectorStyle.Twinkle(c, b.Right + 4, b.Top + 6, 26, SKColors.White);
        VectorStyle.Twinkle(c, b.Left - 8, b.Bottom - 12, 16, p.Accent);
        VectorStyle.Twinkle(c, b.Right - 30, b.Bottom + 12, 12, SKColors.White, 0.85f);
    }
}
