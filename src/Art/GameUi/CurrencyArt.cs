/*
 * Draws the prize pictures on a canvas the caller owns, each one layered from back to front. The
 * cash bundle and the trophy are laid out in a fixed 160 unit space that a canvas scale fits to
 * the requested size, while the gem and the star leave the scale alone and place their points as
 * shares of the size. The gem's surface is put together from triangles by one shared helper.
 * Canvas changes sit between Save and Restore, so the caller gets its transform and clip back.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Prize and currency pictures: a cash bundle, a cut gem in the kit's pink and purple, a trophy and gold stars.</summary>
internal static class CurrencyArt
{
    public const int Size = 160;

    public static void Cash(SKCanvas c, ArtContext art, float size)
    {
        // All coordinates below are in 160 units: a size of 160 gives a factor of 1, a size of 80
        // gives 0.5 and halves the rims and corner radii too.
        var k = size / 160f;
        c.Save();
        c.Scale(k);
        var green = SKColor.Parse("#4CC77A");
        // Two notes fanned behind the front one.
        foreach (var (angle, shade) in new[] { (-14f, 0.18f), (-5f, 0.08f) })
        {
            c.Save();
            c.RotateDegrees(angle, 80, 86);
            using var back = ShapePaths.RoundRect(new SKRect(14, 46, 146, 122), 12);
            VectorStyle.Glossy(c, back, Hues.Deeper(green, shade), new GlossyLook { RimColor = SKColor.Parse("#146B3A"), RimWidth = 5, GlossAlpha = 0.2f, ShadowAlpha = 0.25f });
            c.Restore();
        }
        // Everything up to the matching Restore turns 6 degrees about (80, 86), so the seal, the
        // sign and the band tilt with the front note. The sparkle comes after it and is not
        // turned.
        c.Save();
        c.RotateDegrees(6, 80, 86);
        using var note = ShapePaths.RoundRect(new SKRect(14, 50, 146, 126), 12);
        VectorStyle.Glossy(c, note, green, new GlossyLook { RimColor = SKColor.Parse("#146B3A"), RimWidth = 5, GlossAlpha = 0.45f });
        using var inner = ShapePaths.RoundRect(new SKRect(26, 60, 134, 116), 8);
        VectorStyle.Stroke(c, inner, Hues.Alpha(SKColor.Parse("#D8FFE4"), 0.8f), 3);
        using var seal = ShapePaths.Circle(80, 88, 22);
        VectorStyle.Fill(c, seal, SKColor.Parse("#2E9E58"));
        // The box is centred on (80, 88), like the seal and the front note, so these have to be
        // moved together.
        using var glyph = Themes.ThemeLettering.Fit(art.Bold, "$", new SKRect(68, 70, 92, 106));
        VectorStyle.FillVertical(c, glyph, [SKColors.White, SKColor.Parse("#D8FFE4")]);
        // A paper band holds the bundle.
        using var band = ShapePaths.RoundRect(new SKRect(104, 46, 122, 130), 5);
        // The band runs from 46 to 130 and so sticks out 4 units past the note's 50 to 126 at both
        // edges.
        VectorStyle.Glossy(c, band, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3, ShadowAlpha = 0 });
        c.Restore();
        VectorStyle.Twinkle(c, 136, 40, 14, SKColors.White);
        c.Restore();
    }

    public static void Gem(SKCanvas c, float size)
    {
        // Turns shares of the size into canvas points: at size 160, P(0.5, 0.9) is (80, 144).
        SKPoint P(float x, float y) => new(x * size, y * size);
        var top = new[] { P(0.3f, 0.18f), P(0.7f, 0.18f) };
        var girdle = new[] { P(0.07f, 0.4f), P(0.3f, 0.4f), P(0.5f, 0.4f), P(0.7f, 0.4f), P(0.93f, 0.4f) };
        var tip = P(0.5f, 0.9f);
        using var outline = ShapePaths.RoundedPolygon([top[0], top[1], girdle[4], tip, girdle[0]], size * 0.03f);
        var rim = SKColor.Parse("#5A1270");
        VectorStyle.DropShadow(c, outline, 0, size * 0.04f, size * 0.03f, Hues.Alpha(rim, 0.45f));
        // Stroked before the facets, which then cover the inner half: at size 160 the stroke is 8
        // wide and 4 stay visible outside the outline.
        VectorStyle.Stroke(c, outline, rim, size * 0.05f);
        c.Save();
        // The facets have sharp corners and would poke out past the outline's rounded ones without
        // this clip.
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        // Five triangles fill the part above the girdle and four the part below. Neighbours share
        // their corner points, so they meet without gaps, and moving a point in the arrays moves
        // each facet that touches it.
        Facet(c, "#FFC2E6", girdle[0], top[0], girdle[1]);
        Facet(c, "#FF8AD0", top[0], girdle[2], girdle[1]);
        Facet(c, "#FFB0DD", top[0], top[1], girdle[2]);
        Facet(c, "#F06AC0", top[1], girdle[3], girdle[2]);
        Facet(c, "#D34FB0", top[1], girdle[4], girdle[3]);
        Facet(c, "#E65DB8", girdle[0], girdle[1], tip);
        Facet(c, "#C23CA8", girdle[1], girdle[2], tip);
        Facet(c, "#9B2E9E", girdle[2], girdle[3], tip);
        Facet(c, "#7A2290", girdle[3], girdle[4], tip);
        c.Restore();
        VectorStyle.InnerRim(c, outline, Hues.Alpha(SKColors.White, 0.4f), 2);
        VectorStyle.Twinkle(c, size * 0.34f, size * 0.26f, size * 0.11f, SKColors.White);
    }

    /// <summary>
    /// Fills one triangle between a lightened copy of its colour and the colour itself, then
    /// strokes its edges in faint white so the cuts show.
    /// </summary>
    private static void Facet(SKCanvas c, string hex, SKPoint a, SKPoint b, SKPoint d)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(a);
        pb.LineTo(b);
        pb.LineTo(d);
        pb.Close();
        using var path = pb.Detach();
        var colour = SKColor.Parse(hex);
        VectorStyle.FillVertical(c, path, [Hues.Lighter(colour, 0.2f), colour]);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = SKColors.White.WithAlpha(70) };
        c.DrawPath(path, seam);
    }

    public static void Trophy(SKCanvas c, float size)
    {
        var k = size / 160f;
        c.Save();
        c.Scale(k);
        var look = new GlossyLook { RimColor = Palette.Bronze, RimWidth = 5, ShadowAlpha = 0.25f };
        using var handles = new SKPathBuilder();
        // Angles grow clockwise from the right, so 90 with a sweep of 180 runs from the bottom
        // through the left side to the top. The second arc starts at the top and bulges to the
        // right.
        handles.AddArc(new SKRect(18, 34, 62, 86), 90, 180);
        handles.AddArc(new SKRect(98, 34, 142, 86), -90, 180);
        using var handleLine = handles.Detach();
        using var handleShape = ShapePaths.Outline(handleLine, 11);
        VectorStyle.Glossy(c, handleShape, Palette.GoldDeep, look with { ShadowAlpha = 0 });
        using var cup = new SKPathBuilder();
        cup.MoveTo(38, 26);
        cup.LineTo(122, 26);
        cup.CubicTo(122, 80, 104, 100, 80, 104);
        cup.CubicTo(56, 100, 38, 80, 38, 26);
        cup.Close();
        using var cupShape = cup.Detach();
        VectorStyle.Glossy(c, cupShape, Palette.Gold, look);
        // The parts overlap by 4 units so no gap shows: the cup ends at 104 and the stem starts at
        // 100, the stem ends at 124 and the foot starts at 120.
        using var stem = ShapePaths.RoundRect(new SKRect(70, 100, 90, 124), 5);
        VectorStyle.Glossy(c, stem, Palette.GoldDeep, look with { ShadowAlpha = 0 });
        using var foot = ShapePaths.RoundRect(new SKRect(46, 120, 114, 144), 8);
        VectorStyle.Glossy(c, foot, SKColor.Parse("#B0487A"), new GlossyLook { RimColor = Palette.Plum, RimWidth = 5 });
        using var star = ShapePaths.Star(80, 58, 20, 0.5f, 5, 3);
        VectorStyle.Fill(c, star, Hues.Alpha(SKColors.White, 0.85f));
        VectorStyle.Twinkle(c, 118, 30, 12, SKColors.White);
        c.Restore();
    }

    public static void Star(SKCanvas c, float size, bool filled)
    {
        var m = size / 2;
        // The centre sits a little below the middle because a five-pointed star reaches further
        // above its centre than below it. Both states share this shape, so swapping them does not
        // shift the star.
        using var star = ShapePaths.Star(m, m * 1.06f, m * 0.86f, 0.5f, 5, size * 0.07f);
        if (filled)
        {
            VectorStyle.Glossy(c, star, Palette.Gold, new GlossyLook { RimColor = SKColor.Parse("#CF7400"), RimWidth = size * 0.05f, Lift = 0.5f });
            VectorStyle.Twinkle(c, m * 0.62f, m * 0.6f, size * 0.09f, SKColors.White);
            return;
        }
        // The empty star is stroked first, then filled over the inner half of that line, and the
        // inner shadow goes last so the fill does not hide it.
        VectorStyle.Stroke(c, star, SKColor.Parse("#8E6CB8"), size * 0.05f);
        VectorStyle.FillVertical(c, star, [SKColor.Parse("#E9DDF8"), SKColor.Parse("#C9B3E6")]);
        VectorStyle.InnerShadow(c, star, Hues.Alpha(SKColor.Parse("#6E4E99"), 0.5f), 4, 0, 4);
    }
}
