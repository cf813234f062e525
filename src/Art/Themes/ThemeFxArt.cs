/*
 * Draws the small square sprites used as particles and decides which theme gets which. For matches
 * the theme's name and yields pairs of an effect name and a drawing callback, with the palette
 * colours already bound in. ThemeArt.Register walks those pairs and puts the effect name into the
 * sprite path, so renaming an effect moves its sprite. The drawing methods share no state beyond
 * the canvas they receive, and paint over a background they leave transparent at the edges.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>The small pieces a theme's background effects emit: bubbles, petals, embers, confetti and the like.</summary>
internal static class ThemeFxArt
{
    public const int Size = 128;
    /// <summary>
    /// Half the sprite size, 64, used as the centre on both axes. Many shapes below also use fixed
    /// coordinates meant for a 128 square, so changing Size alone would put them off centre.
    /// </summary>
    private const float M = Size / 2f;

    /// <summary>Effect names per theme; the sprite path is ThemeFx/&lt;Theme&gt;/&lt;Name&gt;.</summary>
    public static IEnumerable<(string Name, Action<SKCanvas> Draw)> For(ThemeInfo theme)
    {
        // As an iterator, this body runs only while the caller enumerates the result, and the
        // lambdas draw only when invoked.
        var p = theme.Palette;
        // The match is exact and case-sensitive, with no default case: a name not listed yields
        // nothing, so that theme gets no effect sprites and no error.
        switch (theme.Name)
        {
            case "Prom": yield return ("Sparkle", c => Sparkle(c, p.Accent)); yield return ("Bokeh", c => Bokeh(c, p.Main)); break;
            case "Sports": yield return ("Confetti", c => Confetti(c, p.Main, p.Second)); yield return ("Star", c => Star(c, p.Accent)); break;
            case "Office": yield return ("Paper", Paper); yield return ("Bokeh", c => Bokeh(c, p.Accent)); break;
            case "Beach": yield return ("Bubble", Bubble); yield return ("Sparkle", c => Sparkle(c, SKColors.White)); break;
            case "Gym": yield return ("Spark", c => Spark(c, p.Main)); yield return ("Bokeh", c => Bokeh(c, p.Second)); break;
            case "StreetGirl": yield return ("NeonHeart", c => NeonHeart(c, p.Main)); yield return ("Bokeh", c => Bokeh(c, p.Second)); break;
            case "Battlefield": yield return ("Ember", c => Ember(c, p.Accent)); yield return ("Smoke", Smoke); break;
            case "Party": yield return ("Confetti", c => Confetti(c, p.Main, p.Second)); yield return ("Star", c => Star(c, p.Accent)); break;
            case "Fairy": yield return ("Firefly", c => Firefly(c, p.Accent)); yield return ("Leaf", c => Leaf(c, p.Second)); break;
            case "Wedding": yield return ("Petal", c => Petal(c, p.Main)); yield return ("Heart", c => Heart(c, p.Main)); break;
        }
    }

    private static void Sparkle(SKCanvas c, SKColor colour)
    {
        // The glint goes first so that it shows around the star, not over it.
        VectorStyle.Glint(c, M, M, M * 0.6f, 0.6f);
        using var star = ShapePaths.Sparkle(M, M, M * 0.95f, 0.14f);
        VectorStyle.FillRadial(c, star, new SKPoint(M, M), M, [SKColors.White, Hues.Lighter(colour, 0.3f), colour]);
    }

    private static void Bokeh(SKCanvas c, SKColor colour)
    {
        using var disc = ShapePaths.Circle(M, M, M - 6);
        // Opacity rises outward, giving a lens-like disc with a stronger edge. The gradient radius
        // is 64 but the disc stops at 58, so the edge reaches about 0.68 opacity instead of the
        // final 0.8.
        VectorStyle.FillRadial(c, disc, new SKPoint(M, M), M, [Hues.Alpha(Hues.Lighter(colour, 0.5f), 0.35f), Hues.Alpha(colour, 0.55f), Hues.Alpha(colour, 0.8f)], [0f, 0.8f, 1f]);
        VectorStyle.Stroke(c, disc, Hues.Alpha(Hues.Lighter(colour, 0.5f), 0.8f), 3);
    }

    private static void Confetti(SKCanvas c, SKColor a, SKColor b)
    {
        // The strip is centred on (64, 64), the same point the canvas turns about, so tilting it
        // does not shift it.
        using var strip = ShapePaths.RoundRect(new SKRect(22, 42, 106, 86), 10);
        c.Save();
        c.RotateDegrees(-18, M, M);
        VectorStyle.Glossy(c, strip, a, new GlossyLook { RimWidth = 3, ShadowAlpha = 0, InnerShade = 0.2f });
        using var band = VectorStyle.FillPaint(Hues.Alpha(b, 0.9f));
        c.Save();
        // The clip is set after the rotation, so the band tilts with the strip and is cut to its
        // rounded outline. The band spans y 30 to 100, taller than the strip's 42 to 86, and
        // relies on this clip. The first Restore drops the clip, the second the rotation.
        c.ClipPath(strip, SKClipOperation.Intersect, true);
        c.DrawRect(56, 30, 16, 70, band);
        c.Restore();
        c.Restore();
    }

    private static void Star(SKCanvas c, SKColor colour)
    {
        // The centre sits slightly below the middle, at y 67.84, because a five-pointed star
        // standing on two points reaches further above its centre than below.
        using var star = ShapePaths.Star(M, M * 1.06f, M * 0.86f, 0.5f, 5, 8);
        VectorStyle.Glossy(c, star, colour, new GlossyLook { RimWidth = 5 });
        VectorStyle.Glint(c, M * 0.7f, M * 0.7f, 9);
    }

    private static void Paper(SKCanvas c)
    {
        using var sheet = ShapePaths.RoundedPolygon([new(30, 18), new(84, 18), new(102, 36), new(102, 110), new(30, 110)], 5);
        VectorStyle.Glossy(c, sheet, SKColor.Parse("#FFFFFF"), new GlossyLook { RimColor = SKColor.Parse("#9AA8C4"), RimWidth = 4, InnerShade = 0.1f, GlossAlpha = 0 });
        using var line = new SKPaint { IsAntialias = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = SKColor.Parse("#B9C6E0") };
        for (var y = 48f; y < 100; y += 14) c.DrawLine(42, y, y > 90 ? 70 : 90, y, line);
    }

    private static void Bubble(SKCanvas c)
    {
        using var disc = ShapePaths.Circle(M, M, M - 8);
        // Alphas here are bytes from 0 to 255. The middle stays nearly clear and the last quarter
        // thickens: at the disc's edge, radius 56 of 64, alpha is about 100, halfway between 40
        // and 160.
        VectorStyle.FillRadial(c, disc, new SKPoint(M, M), M, [SKColors.White.WithAlpha(20), SKColors.White.WithAlpha(40), SKColor.Parse("#BFF4FF").WithAlpha(160)], [0f, 0.75f, 1f]);
        VectorStyle.Stroke(c, disc, SKColor.Parse("#E6FBFF").WithAlpha(220), 4);
        VectorStyle.Glint(c, M * 0.68f, M * 0.66f, 16, 0.95f);
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlpha(200) };
        // Angles run clockwise from the right-hand side, so 20 to 80 degrees lies at the lower
        // right, opposite the glint. Passing false keeps the arc an open curve without lines to
        // the centre.
        c.DrawArc(new SKRect(20, 20, 108, 108), 20, 60, false, arc);
    }

    private static void Spark(SKCanvas c, SKColor colour)
    {
        VectorStyle.Glint(c, M, M, M * 0.55f, 0.7f);
        using var bolt = ShapePaths.RoundedPolygon([new(72, 10), new(38, 70), new(62, 70), new(50, 118), new(92, 52), new(68, 52)], 4);
        VectorStyle.Glossy(c, bolt, colour, new GlossyLook { RimWidth = 4, ShadowAlpha = 0 });
    }

    private static void NeonHeart(SKCanvas c, SKColor colour)
    {
        using var heart = ShapePaths.Heart(new SKRect(22, 26, 106, 106));
        // The wide translucent stroke must come before the narrow bright one, or it would tint it.
        // The heart is never filled, so its inside stays see-through.
        VectorStyle.Stroke(c, heart, Hues.Alpha(colour, 0.55f), 22, 7);
        VectorStyle.Stroke(c, heart, Hues.Lighter(colour, 0.6f), 7);
    }

    private static void Ember(SKCanvas c, SKColor colour)
    {
        using var glow = ShapePaths.Circle(M, M, M - 4);
        // The gradient radius equals the circle's, so the colour reaches zero alpha exactly at the
        // edge. A larger gradient radius would leave a visible rim.
        VectorStyle.FillRadial(c, glow, new SKPoint(M, M), M - 4, [SKColors.White, Hues.Lighter(colour, 0.3f), Hues.Alpha(colour, 0.6f), colour.WithAlpha(0)], [0f, 0.2f, 0.45f, 1f]);
    }

    private static void Smoke(SKCanvas c)
    {
        // The cloud sits on a baseline at y 104. Its circles bulge past the given width, covering
        // about x 9 to 124 and rising to y 13, so there is little room left to enlarge it. The
        // returned path belongs to this method.
        using var puff = SceneKit.Cloud(10, 104, 108, 80);
        VectorStyle.FillRadial(c, puff, new SKPoint(M, 70), 70, [SKColor.Parse("#BFB2A6").WithAlpha(220), SKColor.Parse("#8A7A6C").WithAlpha(150)]);
    }

    private static void Firefly(SKCanvas c, SKColor colour)
    {
        using var glow = ShapePaths.Circle(M, M, M - 2);
        // The gradient ends at the circle's edge, as in Ember, but opacity is already down to 0.25
        // at half the radius, leaving a small core in a wide, faint halo.
        VectorStyle.FillRadial(c, glow, new SKPoint(M, M), M - 2, [SKColors.White, Hues.Alpha(colour, 0.85f), Hues.Alpha(colour, 0.25f), colour.WithAlpha(0)], [0f, 0.18f, 0.5f, 1f]);
    }

    private static void Leaf(SKCanvas c, SKColor colour)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(18, 110);
        b.CubicTo(10, 50, 60, 14, 112, 16);
        // The second curve returns to the starting point, which closes the outline without a Close
        // call.
        b.CubicTo(116, 70, 70, 118, 18, 110);
        using var leaf = b.Detach();
        VectorStyle.Glossy(c, leaf, colour, new GlossyLook { RimWidth = 4, ShadowAlpha = 0 });
        using var vein = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, Color = Hues.Deeper(colour, 0.3f) };
        // The vein follows the leaf's axis: its ends, the stem and the tip all satisfy x + y =
        // 128. Moving either end of the leaf means moving this line too.
        c.DrawLine(24, 104, 96, 32, vein);
    }

    private static void Petal(SKCanvas c, SKColor colour)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(M, 114);
        b.CubicTo(10, 80, 20, 20, M - 4, 16);
        // This dip makes the notch at the top: from y 16 the curve sinks to y 23 at the middle,
        // half way to its control point at 30. The side curves mirror each other about x 64, so
        // edit them as a pair.
        b.QuadTo(M, 30, M + 4, 16);
        b.CubicTo(108, 20, 118, 80, M, 114);
        using var petal = b.Detach();
        VectorStyle.Glossy(c, petal, colour, new GlossyLook { RimWidth = 4, ShadowAlpha = 0, InnerShade = 0.15f });
    }

    private static void Heart(SKCanvas c, SKColor colour)
    {
        using var heart = ShapePaths.Heart(new SKRect(14, 18, 114, 112));
        VectorStyle.Glossy(c, heart, colour, new GlossyLook { RimWidth = 5 });
        // Drawn last, so the highlight sits on top of the upper left lobe.
        VectorStyle.Glint(c, 42, 44, 9);
    }
}
