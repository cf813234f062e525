/*
 * Paints the logo onto a canvas from vector shapes, working from the back layer to the front. Draw
 * turns each of the two words into a tilted path through Line, joins the paths for the shared
 * sticker edge, then goes back to the separate paths for the letter faces. The crown and twinkles
 * come last, so they lie over the lettering. One font object serves both words, and Line resizes
 * it on each call.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Splash;

/// <summary>The logo: "Runway Rivals" in two stacked lines of rounded bold lettering with a crown and sparkles.</summary>
public static class SplashTitle
{
    /// <summary>
    /// Draw uses literal coordinates and reads neither constant, so a change here does not rescale
    /// the picture.
    /// </summary>
    public const int Width = 900;
    public const int Height = 420;

    public static void Draw(SKCanvas c, ArtContext art)
    {
        using var font = new SKFont(art.Bold, 200) { Subpixel = true, Hinting = SKFontHinting.None };
        using var top = Line(font, "Runway", 424, 198, 192, -3);
        using var bottom = Line(font, "Rivals", 472, 370, 204, -3);
        using var both = ShapePaths.Union(top, bottom);

        // Back to front: a deep shadow, a thick plum sticker edge, a magenta outline, then the glossy letters.
        using var edge = ShapePaths.Outline(both, 46);
        VectorStyle.DropShadow(c, edge, 0, 12, 8, Hues.Alpha(Palette.Night, 0.55f));
        VectorStyle.Fill(c, edge, Palette.Plum);
        // Narrower than the 46 of the plum edge and painted over it, which leaves a plum band
        // showing all round.
        using var outline = ShapePaths.Outline(both, 24);
        VectorStyle.FillVertical(c, outline, [SKColor.Parse("#F0409A"), Palette.Magenta, Palette.DeepMagenta], [0f, 0.5f, 1f]);

        foreach (var line in new[] { top, bottom })
        {
            // These are the bounds of the tilted path, so each word gets its own full run of the
            // gradient and a gloss over its top 40 percent.
            var b = line.Bounds;
            // The letters' lower edge sits on a deeper pink, as if the face were raised.
            VectorStyle.DropShadow(c, line, 0, 7, 0, SKColor.Parse("#E0378E"));
            VectorStyle.FillVertical(c, line, [SKColors.White, SKColor.Parse("#FFD9EC"), SKColor.Parse("#FF9CCD"), SKColor.Parse("#FF62AC")], [0f, 0.4f, 0.7f, 1f], b);
            VectorStyle.Gloss(c, line, new SKRect(b.Left - 10, b.Top - 10, b.Right + 10, b.Top + b.Height * 0.4f), 24, 0.95f, 0.45f);
        }

        DrawCrown(c, 32, 16, 96, -20);
        VectorStyle.Twinkle(c, 822, 84, 34, SKColors.White);
        VectorStyle.Twinkle(c, 866, 146, 16, Palette.GoldLight);
        VectorStyle.Twinkle(c, 66, 300, 24, SKColors.White);
        VectorStyle.Twinkle(c, 700, 372, 15, Palette.GoldLight, 0.9f);
    }

    /// <summary>A line of text as a path, centred at <paramref name="cx"/> on the baseline, scaled to a width and tilted.</summary>
    private static SKPath Line(SKFont font, string text, float cx, float baseline, float size, float tiltDegrees)
    {
        // Set before the text is traced and measured, since both read the font's current size.
        font.Size = size;
        using var raw = font.GetTextPath(text, new SKPoint(0, 0));
        var width = font.MeasureText(text);
        var m = SKMatrix.CreateTranslation(cx - width / 2, baseline);
        // Applied after the translation, so the pivot is in canvas coordinates: the middle of the
        // baseline stays at cx while the ends swing.
        m = m.PostConcat(SKMatrix.CreateRotationDegrees(tiltDegrees, cx, baseline));
        var result = new SKPath();
        raw.Transform(m, result);
        return result;
    }

    private static void DrawCrown(SKCanvas c, float x, float y, float width, float tilt)
    {
        var height = width * 0.72f;
        c.Save();
        // Turns about the crown's centre, (80, 50.56) for the call in Draw, so the shapes below
        // can use upright coordinates. Restore ends the tilt for whatever is drawn next.
        c.RotateDegrees(tilt, x + width / 2, y + height / 2);
        var rect = new SKRect(x, y, x + width, y + height);
        using var crown = ShapePaths.Crown(rect);
        VectorStyle.DropShadow(c, crown, 0, 5, 3, Hues.Alpha(Palette.Plum, 0.5f));
        VectorStyle.Stroke(c, crown, Palette.Plum, 14);
        VectorStyle.Glossy(c, crown, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 5, ShadowAlpha = 0, Lift = 0.55f, GlossDepth = 0.55f, GlossInset = 0.2f });
        foreach (var tip in ShapePaths.CrownTips(rect))
        {
            using var ball = ShapePaths.Circle(tip.X, tip.Y, width * 0.085f);
            VectorStyle.Stroke(c, ball, Palette.Plum, 10);
            VectorStyle.Glossy(c, ball, Palette.GoldLight, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3, ShadowAlpha = 0, InnerShade = 0, GlossInset = 0.2f });
        }
        using var band = ShapePaths.RoundRect(new SKRect(x + width * 0.12f, y + height * 0.74f, x + width * 0.88f, y + height * 0.92f), 6);
        VectorStyle.Fill(c, band, Hues.Alpha(Palette.GoldDeep, 0.5f));
        using var gem = ShapePaths.Circle(x + width / 2, y + height * 0.66f, width * 0.09f);
        VectorStyle.Glossy(c, gem, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 3, ShadowAlpha = 0, InnerShade = 0, GlossInset = 0.2f });
        c.Restore();
    }
}
