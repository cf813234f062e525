using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Shared looks of the game's screens: round glossy badges carrying a white glyph, framed tiles, lettering.</summary>
internal static class UiStyle
{
    public static readonly SKColor Pink = SKColor.Parse("#FF5FA8");
    public static readonly SKColor Purple = SKColor.Parse("#A064F2");
    public static readonly SKColor Green = SKColor.Parse("#42D886");
    public static readonly SKColor Blue = SKColor.Parse("#4AA8FF");
    public static readonly SKColor Orange = SKColor.Parse("#FF9A3D");
    public static readonly SKColor Red = SKColor.Parse("#FF4F6E");
    public static readonly SKColor Grey = SKColor.Parse("#B9AFC8");

    /// <summary>A round glossy badge with a white glyph, the house look for icon buttons.</summary>
    public static void Badge(SKCanvas c, float size, SKColor colour, SKPath glyph)
    {
        var m = size / 2;
        using var disc = ShapePaths.Circle(m, m * 0.97f, m * 0.84f);
        VectorStyle.Glossy(c, disc, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.5f), RimWidth = size * 0.045f, GlossInset = 0.2f, GlossDepth = 0.46f });
        WhiteGlyph(c, glyph, colour);
        VectorStyle.Glint(c, m * 0.55f, m * 0.5f, size * 0.04f, 0.9f);
    }

    /// <summary>A glyph in white with a drop in the badge's deeper hue, so it reads on any colour.</summary>
    public static void WhiteGlyph(SKCanvas c, SKPath glyph, SKColor under)
    {
        var b = glyph.Bounds;
        var drop = Math.Max(2, Math.Min(b.Width, b.Height) * 0.05f);
        VectorStyle.DropShadow(c, glyph, 0, drop, drop * 0.4f, Hues.Alpha(Hues.Deeper(under, 0.55f), 0.7f));
        VectorStyle.FillVertical(c, glyph, [SKColors.White, SKColor.Parse("#FFF0F7")]);
    }

    /// <summary>A shape in the house look with rims of its own hue.</summary>
    public static void Glossy(SKCanvas c, SKPath path, SKColor colour, float rim, float shadow = 0.3f) =>
        VectorStyle.Glossy(c, path, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.45f), RimWidth = rim, ShadowAlpha = shadow });

    /// <summary>Text as a path centred in a box, fitted to it.</summary>
    public static SKPath Text(SKTypeface face, string text, SKRect box, float tilt = 0) => Themes.ThemeLettering.Fit(face, text, box, tilt);

    /// <summary>Sticker lettering: dark edge, coloured outline, light face.</summary>
    public static void Lettering(SKCanvas c, SKPath letters, SKColor colour, SKColor face, float weight) =>
        Themes.ThemeLettering.Draw(c, letters, Hues.Deeper(colour, 0.6f), colour, SKColors.White, face, weight);
}
