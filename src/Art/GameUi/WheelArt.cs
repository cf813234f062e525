/*
 * Paints the wheel as separate pictures, each on its own canvas size given by the constants. Face
 * draws the wedges and then calls Rim to cover their outer edge; Hub, Pointer and Highlight are
 * independent. Face and Highlight both derive their angles from Segments, so a highlight turned by
 * a multiple of 360 / Segments about its tip lines up with a wedge. Angles run clockwise with -90
 * pointing up.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>The spin wheel: its face of eight segments, the bulb rim, the hub, the pointer and a segment highlight.</summary>
internal static class WheelArt
{
    public const int FaceSize = 900;
    public const int Segments = 8;
    /// <summary>
    /// Four colours over eight segments give opposite segments the same colour and keep neighbours
    /// different, also where the last meets the first. Another segment count could break that.
    /// </summary>
    private static readonly SKColor[] SegmentColours = [SKColor.Parse("#FF6BAE"), SKColor.Parse("#FFF1F7"), SKColor.Parse("#A064F2"), SKColor.Parse("#FFF6DE")];

    public static void Face(SKCanvas c)
    {
        // With m = 450 the wedges reach r = 380. The 70 left over holds the rim, 56 wide, and a 14
        // pixel margin.
        const float m = FaceSize / 2f, r = m - 70;
        using var disc = ShapePaths.Circle(m, m, r);
        VectorStyle.DropShadow(c, disc, 0, 12, 10, Hues.Alpha(Palette.Night, 0.4f));
        // Each wedge spans 45 degrees: segment 0 runs from -112.5 to -67.5, and segment 1 carries
        // on from there clockwise.
        for (var i = 0; i < Segments; i++)
        {
            // Segment 0 is centred straight up, the pointer's position at rest.
            var start = -90 - 180f / Segments + i * 360f / Segments;
            using var b = new SKPathBuilder();
            b.MoveTo(m, m);
            // False joins the arc to the centre point, and Close draws the other straight side.
            b.ArcTo(new SKRect(m - r, m - r, m + r, m + r), start, 360f / Segments, false);
            b.Close();
            using var wedge = b.Detach();
            var colour = SegmentColours[i % SegmentColours.Length];
            VectorStyle.FillRadial(c, wedge, new SKPoint(m, m), r, [Hues.Lighter(colour, 0.3f), colour, Hues.Deeper(colour, 0.12f)], [0f, 0.7f, 1f]);
            using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Hues.Alpha(Palette.GoldLight, 0.95f) };
            c.DrawPath(wedge, seam);
        }
        VectorStyle.Gloss(c, disc, new SKRect(m - r * 0.8f, m - r, m + r * 0.8f, m - r * 0.1f), r * 0.4f, 0.3f, 0f);
        // Drawn last, so it hides the half of the gold seams that spills past the wedges' outer
        // arcs.
        Rim(c, m, r);
    }

    private static void Rim(SKCanvas c, float m, float r)
    {
        using var ring = new SKPathBuilder();
        ring.AddCircle(m, m, r + 56);
        ring.AddCircle(m, m, r);
        // Even-odd filling leaves the inner circle empty. Without it both circles would fill and
        // the rim would cover the wedges.
        ring.FillType = SKPathFillType.EvenOdd;
        using var rim = ring.Detach();
        VectorStyle.Glossy(c, rim, SKColor.Parse("#C2308A"), new GlossyLook { RimColor = Palette.Plum, RimWidth = 8, GlossAlpha = 0.35f, ShadowAlpha = 0 });
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI * 2 / 24;
            // Bulbs sit 15 degrees apart on radius r + 28, the middle of the 56 pixel band. Their
            // even count keeps lit and unlit ones alternating all the way round.
            var x = m + MathF.Cos(a) * (r + 28);
            var y = m + MathF.Sin(a) * (r + 28);
            var on = i % 2 == 0;
            using var bulb = ShapePaths.Circle(x, y, 12);
            VectorStyle.Glossy(c, bulb, on ? Palette.GoldLight : SKColors.White, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3, ShadowAlpha = 0, InnerShade = 0 });
            if (on) VectorStyle.Glint(c, x, y, 22, 0.45f);
        }
    }

    public const int HubSize = 220;

    public static void Hub(SKCanvas c)
    {
        const float m = HubSize / 2f;
        using var star = ShapePaths.Star(m, m, m - 14, 0.72f, 10, 8);
        VectorStyle.Glossy(c, star, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 7 });
        using var cap = ShapePaths.Circle(m, m, m * 0.5f);
        VectorStyle.Glossy(c, cap, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 6, ShadowAlpha = 0.2f });
        VectorStyle.Twinkle(c, m - 20, m - 22, 16, SKColors.White);
    }

    public const int PointerWidth = 160;
    public const int PointerHeight = 200;

    /// <summary>A gold drop pointing down onto the wheel.</summary>
    public static void Pointer(SKCanvas c)
    {
        // These coordinates are absolute and fit only PointerWidth by PointerHeight. The tip is at
        // (80, 190), and the curves mirror each other about x = 80.
        using var b = new SKPathBuilder();
        b.MoveTo(80, 190);
        b.CubicTo(40, 130, 14, 100, 14, 70);
        b.CubicTo(14, 32, 44, 10, 80, 10);
        b.CubicTo(116, 10, 146, 32, 146, 70);
        b.CubicTo(146, 100, 120, 130, 80, 190);
        b.Close();
        using var drop = b.Detach();
        VectorStyle.Glossy(c, drop, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 8 });
        using var gem = ShapePaths.Circle(80, 70, 28);
        VectorStyle.Glossy(c, gem, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 5, ShadowAlpha = 0 });
        VectorStyle.Glint(c, 70, 60, 8);
    }

    public const int HighlightWidth = 360;
    public const int HighlightHeight = 400;

    /// <summary>A glowing wedge laid over the winning segment; its pivot is the wheel's centre (the wedge's tip).</summary>
    public static void Highlight(SKCanvas c)
    {
        // The tip is at (180, 390), 10 pixels above the bottom edge, so rotate about that point
        // and not the edge. The radius of 370 is 10 short of the face's wedges, and the arc's top
        // at y = 20 leaves room for the stroke.
        const float cx = HighlightWidth / 2f, tip = HighlightHeight - 10, r = 370;
        using var b = new SKPathBuilder();
        b.MoveTo(cx, tip);
        b.ArcTo(new SKRect(cx - r, tip - r, cx + r, tip + r), -90 - 180f / Segments, 360f / Segments, false);
        b.Close();
        using var wedge = b.Detach();
        VectorStyle.FillRadial(c, wedge, new SKPoint(cx, tip), r, [SKColors.White.WithAlpha(40), Hues.Alpha(Palette.GoldLight, 0.55f), Hues.Alpha(Palette.Gold, 0.85f)], [0f, 0.75f, 1f]);
        VectorStyle.Stroke(c, wedge, Palette.GoldLight, 10);
    }
}
