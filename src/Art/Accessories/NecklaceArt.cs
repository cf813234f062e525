/*
 * Draws necklaces from a table of designs, on the figure and as icons. Register pairs each design
 * with two sprites that both call Draw, which picks a routine by kind. The routines share one
 * geometry: Curve turns a depth into four Bézier points, CurvePath makes them a path to stroke or
 * measure, and At finds a point on them, with t = 0.5 as the lowest. Ornaments go through Pendant,
 * which hangs a charm from a given point, so chains and beads are drawn first and the charm on
 * top.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// Choker and Lace share one routine. A new kind needs a case in Draw, as an unmatched value draws
/// nothing.
/// </summary>
internal enum NecklaceKind { Choker, Strand, Pendant, Layered, Collar, Links, Lariat, Lace, Beads }

/// <summary>
/// Bow is drawn by the choker routine and has no case in Pendant, where it would show just the
/// bail; None would do the same, so callers with an optional charm test for it first. Collar does
/// not read the charm.
/// </summary>
internal enum Charm { None, Heart, Drop, Star, Moon, Locket, Bow, Flower, Coin, Butterfly, Cross, Tassel, Ring }

/// <summary>One necklace: its kind, metal, colours, how low it hangs (0 at the neck, 1 at the bust) and what hangs from it.</summary>
internal sealed record NecklaceDesign(NecklaceKind Kind, SKColor Metal, SKColor Color, float Depth, Charm Charm = Charm.None, SKColor? Second = null, int Strands = 1);

/// <summary>Necklaces around the neck and the top of the bust: chokers, pearls, pendants, chains and statement collars.</summary>
internal static class NecklaceArt
{
    private static SKColor C(string hex) => SKColor.Parse(hex);
    private static float Cx => G.CenterX;

    /// <summary>
    /// Position sets the item number, counted from 1, so inserting or reordering entries changes
    /// which art goes with which path; add new ones at the end. What Second does depends on the
    /// kind: it alternates with Color in collars and beads, and colours the charm on chokers, lace,
    /// strands and beads. Chokers and lace ignore Depth, and Strands matters to the Strand kind
    /// alone.
    /// </summary>
    public static readonly NecklaceDesign[] All =
    [
        new(NecklaceKind.Choker, Ink.Gold, C("#2A1E2E"), 0, Charm.Heart, C("#FF3D8B")),
        new(NecklaceKind.Strand, Ink.Silver, C("#FBF3EA"), 0.45f),
        new(NecklaceKind.Pendant, Ink.Gold, C("#FF5FA2"), 0.55f, Charm.Heart),
        new(NecklaceKind.Layered, Ink.Gold, C("#9FD0F5"), 0.75f, Charm.Star),
        new(NecklaceKind.Collar, Ink.Gold, C("#D91C7A"), 0.35f, Second: C("#FFC233")),
        new(NecklaceKind.Links, Ink.Gold, C("#FFC233"), 0.4f),
        new(NecklaceKind.Pendant, Ink.Silver, C("#5AB8F0"), 0.65f, Charm.Drop),
        new(NecklaceKind.Lace, Ink.Silver, C("#FFFFFF"), 0, Charm.Drop, C("#C39BFF")),
        new(NecklaceKind.Beads, Ink.Gold, C("#FF7FB0"), 0.5f, Second: C("#8EF0B8")),
        new(NecklaceKind.Lariat, Ink.RoseGold, C("#FF9EC4"), 0.5f, Charm.Drop),
        new(NecklaceKind.Strand, Ink.Gold, C("#FBF3EA"), 0.3f, Strands: 3),
        new(NecklaceKind.Pendant, Ink.Gold, C("#E9F3FF"), 0.5f, Charm.Moon),
        new(NecklaceKind.Choker, Ink.Silver, C("#FF9EC4"), 0, Charm.Bow, C("#FF5FA2")),
        new(NecklaceKind.Pendant, Ink.RoseGold, C("#FFB0CF"), 0.6f, Charm.Locket),
        new(NecklaceKind.Collar, Ink.Silver, C("#4E7CF0"), 0.3f, Second: C("#E9F3FF")),
        new(NecklaceKind.Layered, Ink.Silver, C("#C39BFF"), 0.8f, Charm.Heart),
        new(NecklaceKind.Beads, Ink.Silver, C("#35CC7A"), 0.4f, Second: C("#FFE68A")),
        new(NecklaceKind.Pendant, Ink.Gold, C("#FFC233"), 0.7f, Charm.Coin),
        new(NecklaceKind.Choker, Ink.Gold, C("#FFFFFF"), 0, Charm.Flower, C("#FFC2E0")),
        new(NecklaceKind.Pendant, Ink.Silver, C("#A66BF0"), 0.55f, Charm.Butterfly),
        new(NecklaceKind.Links, Ink.Silver, C("#C9CFDC"), 0.25f, Charm.Heart),
        new(NecklaceKind.Strand, Ink.RoseGold, C("#FFD6E8"), 0.6f, Charm.Drop, C("#FF3D8B")),
        new(NecklaceKind.Collar, Ink.Gold, C("#35CC7A"), 0.4f, Second: C("#FFFFFF")),
        new(NecklaceKind.Pendant, Ink.Gold, C("#E0607A"), 0.5f, Charm.Cross),
        new(NecklaceKind.Lariat, Ink.Gold, C("#9147E0"), 0.45f, Charm.Tassel),
        new(NecklaceKind.Choker, Ink.Gold, C("#9C0F5C"), 0, Charm.Ring, C("#FFC233")),
        new(NecklaceKind.Layered, Ink.RoseGold, C("#FFFFFF"), 0.7f, Charm.Moon),
        new(NecklaceKind.Beads, Ink.Gold, C("#FFC233"), 0.65f, Charm.Tassel, C("#FF5FA2")),
        new(NecklaceKind.Pendant, Ink.Silver, C("#FF3D8B"), 0.45f, Charm.Star),
        new(NecklaceKind.Lace, Ink.Gold, C("#2A1E2E"), 0, Charm.Heart, C("#D91C7A")),
        new(NecklaceKind.Strand, Ink.Silver, C("#FBF3EA"), 0.75f, Charm.Heart, C("#E9F3FF"), 2),
        new(NecklaceKind.Collar, Ink.RoseGold, C("#FFB0CF"), 0.45f, Second: C("#C39BFF")),
        new(NecklaceKind.Pendant, Ink.Gold, C("#8EF0B8"), 0.6f, Charm.Flower),
    ];

    public static void Register(SpriteTable table)
    {
        // One frame, 13 units wide, serves all the designs, so it has to suit the lowest-hanging
        // charm as well as the chokers.
        var frame = TightFigureSprite.Frame(Cx - 6.5f, G.Bust.Y - 4.5f, Cx + 6.5f, G.Chin.Y);
        for (var i = 0; i < All.Length; i++)
        {
            // The local copy matters: the lambdas would otherwise share the loop variable i, and
            // one run after the loop would index past the end of the array.
            var design = All[i];
            TightFigureSprite.Add(table, AccessoryPaths.Item("Necklace", i + 1), frame, TightFigureSprite.BodyPixelsPerUnit, c => Draw(c, design));
            ItemIcon.Add(table, AccessoryPaths.Icon("Necklace", i + 1), c => Draw(c, design));
        }
    }

    /// <summary>The line a necklace follows: from the sides of the neck down to a low point on the chest.</summary>
    private static (SKPoint P0, SKPoint P1, SKPoint P2, SKPoint P3) Curve(float depth, float spread = 0)
    {
        // Deeper necklaces also start wider and slightly lower on the neck. Spread widens the
        // curve without lowering it, which the collar uses for its outer edge.
        var halfNeck = 1.55f + spread + depth * 0.9f;
        var top = G.Neck.Y - 0.2f - depth * 0.5f;
        // Depth 0 puts the low point 1 below the neck, and depth 1 puts it 0.2 above the bust
        // line.
        var low = G.Neck.Y - 1.0f - depth * (G.Neck.Y - G.Bust.Y - 1.2f);
        // Solves for the control height that makes the curve pass through low at its middle, where
        // the ends weigh 0.25 together and the controls 0.75. With the neck at 0 and depth 0, top
        // is -0.2 and low is -1, so ctrl is about -1.267, and 0.25 × -0.2 + 0.75 × -1.267 gives -1
        // again.
        var ctrl = (low - 0.25f * top) / 0.75f;
        return (new SKPoint(Cx - halfNeck, top), new SKPoint(Cx - halfNeck * 0.75f, ctrl), new SKPoint(Cx + halfNeck * 0.75f, ctrl), new SKPoint(Cx + halfNeck, top));
    }

    private static SKPath CurvePath((SKPoint P0, SKPoint P1, SKPoint P2, SKPoint P3) k)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(k.P0);
        b.CubicTo(k.P1, k.P2, k.P3);
        return b.Detach();
    }

    private static SKPoint At((SKPoint P0, SKPoint P1, SKPoint P2, SKPoint P3) k, float t) => Ink.Bezier(k.P0, k.P1, k.P2, k.P3, t);

    public static void Draw(SKCanvas c, NecklaceDesign d)
    {
        switch (d.Kind)
        {
            case NecklaceKind.Choker: Choker(c, d, lace: false); break;
            case NecklaceKind.Lace: Choker(c, d, lace: true); break;
            case NecklaceKind.Strand: Strand(c, d); break;
            case NecklaceKind.Pendant: Chain(c, d.Metal, d.Depth); Pendant(c, d, At(Curve(d.Depth), 0.5f)); break;
            case NecklaceKind.Layered:
                // Three chains from shortest to longest, so the longer ones and the charm lie on
                // top. The middle one hangs at 55% of the design's depth: 0.8 gives 0.44, with a
                // small gem at its low point.
                Chain(c, d.Metal, 0.12f);
                Chain(c, d.Metal, d.Depth * 0.55f);
                Ink.Gem(c, At(Curve(d.Depth * 0.55f), 0.5f).X, At(Curve(d.Depth * 0.55f), 0.5f).Y - 0.15f, 0.28f, d.Color);
                Chain(c, d.Metal, d.Depth);
                Pendant(c, d, At(Curve(d.Depth), 0.5f));
                break;
            case NecklaceKind.Collar: Collar(c, d); break;
            case NecklaceKind.Links: Links(c, d); break;
            case NecklaceKind.Lariat: Lariat(c, d); break;
            case NecklaceKind.Beads: Beads(c, d); break;
        }
    }

    private static void Chain(SKCanvas c, SKColor metal, float depth)
    {
        using var path = CurvePath(Curve(depth));
        // A solid dark line lies under the dashes and shows around and between them as the shadow
        // of the links.
        Ink.Line(c, path, Hues.Deeper(metal, 0.5f), 0.2f);
        // The round caps add 0.06 to both ends of a dash, slightly more than the 0.1 gap, so the
        // bright line pinches between links instead of breaking. Widening the stroke would close
        // those notches.
        using var dash = SKPathEffect.CreateDash([0.22f, 0.1f], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.12f, Color = Hues.Lighter(metal, 0.3f), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, paint);
    }

    private static void Choker(SKCanvas c, NecklaceDesign d, bool lace)
    {
        var k = Curve(0);
        var band = lace ? 0.5f : 0.6f;
        using var centre = CurvePath(k);
        // Turns the centre line into a filled band shape. Butt caps end it flat at the sides of
        // the neck, where round ones would bulge past.
        using var outline = ShapePaths.Outline(centre, band, SKStrokeCap.Butt);
        // Light bands get a gentler rim. The three channels are summed as integers: white gives
        // 765 and takes 0.25, while #2A1E2E gives 118 and takes 0.6.
        Ink.Material(c, outline, d.Color, 0.12f, 0.3f, 0.25f, d.Color.Red + d.Color.Green + d.Color.Blue > 600 ? 0.25f : 0.6f);
        if (lace)
        {
            // Places 13 scallops, from t = 0.04 to about 0.94, centred on the band's lower edge so
            // that half of each hangs below it.
            for (var t = 0.04f; t <= 0.97f; t += 0.075f)
            {
                var p = At(k, t);
                using var scallop = Ink.Circle(p.X, p.Y - band * 0.5f, 0.2f);
                Ink.Material(c, scallop, d.Color, 0.06f, 0.2f, 0.2f, 0.35f);
                Ink.Dot(c, p.X, p.Y, 0.07f, Hues.Deeper(d.Color, 0.25f));
            }
        }
        else
        {
            c.Save();
            c.ClipPath(outline, SKClipOperation.Intersect, true);
            using var sheenLine = CurvePath(k);
            // Moves the sheen line towards the upper edge. The clip was set before this shift, so
            // it still follows the band and trims the line to it.
            c.Translate(0, band * 0.2f);
            Ink.Line(c, sheenLine, Hues.Alpha(SKColors.White, 0.3f), band * 0.18f);
            c.Restore();
        }
        var mid = At(k, 0.5f);
        // Slightly inside the lower edge, which is 0.5 of the band below the centre, so the
        // charm's bail overlaps the band and leaves no gap.
        var hang = new SKPoint(mid.X, mid.Y - band * 0.45f);
        // Bow and flower sit directly on the band, so they return before a bail is drawn.
        if (d.Charm == Charm.Bow) { HairArt.Bow(c, hang.X, hang.Y + 0.1f, 0.55f, d.Second ?? Palette.Pink); return; }
        if (d.Charm == Charm.Flower) { Ink.Flower(c, hang.X, hang.Y + 0.1f, 0.65f, d.Second ?? Palette.PinkLight, Palette.Gold); return; }
        // Pendant reads Color, so the charm colour is passed in a changed copy of the record; the
        // shared design in the table stays as it is.
        if (d.Charm != Charm.None) Pendant(c, d with { Color = d.Second ?? d.Color }, hang);
    }

    private static void Pendant(SKCanvas c, NecklaceDesign d, SKPoint hang)
    {
        var x = hang.X;
        var y = hang.Y;
        // A small bail joins the charm to the chain.
        using var bail = Ink.Ellipse(x, y - 0.1f, 0.14f, 0.2f);
        Ink.Metal(c, bail, d.Metal, 0.06f);
        // The bail reaches 0.3 below the hanging point, so starting the charm at 0.25 tucks it
        // under the bail's lower end by 0.05. The charms below are placed from this height.
        var top = y - 0.25f;
        switch (d.Charm)
        {
            case Charm.Heart:
            {
                // The box is 0.9 tall and centred 0.45 down, so its upper edge meets the top
                // exactly; change both numbers together.
                using var heart = Ink.Heart(x, top - 0.45f, 1.0f, 0.9f);
                Ink.Material(c, heart, d.Color, 0.12f, 0.45f, 0.25f);
                Ink.Sheen(c, heart, x - 0.2f, top - 0.3f, 0.25f, 0.15f, 0.8f);
                break;
            }
            case Charm.Drop:
                Ink.Drop(c, x, top, 0.45f, d.Color);
                break;
            case Charm.Star:
            {
                using var star = Ink.Star(x, top - 0.5f, 0.62f);
                // On silver the star takes the design's colour, on other metals the metal itself,
                // so a gold star does not show Color.
                Ink.Metal(c, star, d.Metal == Ink.Silver ? d.Color : d.Metal, 0.1f);
                break;
            }
            case Charm.Moon:
            {
                using var disc = Ink.Circle(x, top - 0.5f, 0.5f);
                using var bite = Ink.Circle(x + 0.28f, top - 0.4f, 0.42f);
                // The bite is shifted 0.28 right and 0.1 up, far enough to break through the
                // disc's edge, which leaves an open crescent about 0.38 thick at its lower left.
                using var moon = ShapePaths.Difference(disc, bite);
                Ink.Metal(c, moon, d.Metal, 0.08f);
                Ink.Gem(c, x + 0.25f, top - 0.75f, 0.12f, d.Color);
                break;
            }
            case Charm.Locket:
            {
                using var locket = Ink.Ellipse(x, top - 0.55f, 0.48f, 0.58f);
                Ink.Metal(c, locket, d.Metal, 0.1f);
                using var inner = Ink.Heart(x, top - 0.55f, 0.45f, 0.4f);
                Ink.Material(c, inner, d.Color, 0.05f, 0.4f, 0.2f);
                break;
            }
            case Charm.Coin:
            {
                using var coin = Ink.Circle(x, top - 0.55f, 0.55f);
                Ink.Metal(c, coin, d.Metal, 0.1f);
                using var ring = Ink.Circle(x, top - 0.55f, 0.38f);
                // Ring and star are darker shades of the coin's own metal, so they read as
                // engraving; the design's Color is not used here.
                Ink.Line(c, ring, Hues.Deeper(d.Metal, 0.3f), 0.06f);
                using var star = Ink.Star(x, top - 0.55f, 0.22f);
                VectorStyle.Fill(c, star, Hues.Deeper(d.Metal, 0.25f));
                break;
            }
            case Charm.Butterfly:
                Butterfly(c, x, top - 0.45f, 0.55f, d.Color);
                break;
            case Charm.Cross:
            {
                using var b = new SKPathBuilder();
                b.AddRoundRect(new SKRect(x - 0.12f, top - 1.05f, x + 0.12f, top), 0.06f, 0.06f);
                b.AddRoundRect(new SKRect(x - 0.38f, top - 0.42f, x + 0.38f, top - 0.2f), 0.06f, 0.06f);
                using var raw = b.Detach();
                // Merges the two bars so the rim follows the outside of the cross and does not run
                // through the joint. A null result falls back to a copy, which can be disposed
                // separately from raw.
                using var cross = raw.Simplify() ?? new SKPath(raw);
                Ink.Metal(c, cross, d.Metal, 0.07f);
                Ink.Gem(c, x, top - 0.31f, 0.1f, d.Color);
                break;
            }
            case Charm.Tassel:
                Tassel(c, x, top, d.Color, d.Metal);
                break;
            case Charm.Ring:
            {
                using var ring = Ink.Circle(x, top - 0.4f, 0.4f);
                Ink.MetalLine(c, ring, d.Metal, 0.14f);
                break;
            }
            case Charm.Flower:
                Ink.Flower(c, x, top - 0.5f, 0.55f, d.Color, d.Metal);
                break;
        }
    }

    public static void Butterfly(SKCanvas c, float x, float y, float s, SKColor color)
    {
        // Mirrors the wings by flipping the sign of the horizontal offsets.
        foreach (var side in new[] { -1, 1 })
        {
            using var upper = Ink.Ellipse(x + side * s * 0.55f, y + s * 0.28f, s * 0.58f, s * 0.45f);
            using var lower = Ink.Ellipse(x + side * s * 0.42f, y - s * 0.38f, s * 0.4f, s * 0.32f);
            Ink.Material(c, upper, color, s * 0.12f, 0.45f, 0.2f);
            Ink.Material(c, lower, Hues.Deeper(color, 0.1f), s * 0.12f, 0.4f, 0.2f);
            Ink.Dot(c, x + side * s * 0.6f, y + s * 0.32f, s * 0.14f, Hues.Alpha(SKColors.White, 0.7f));
        }
        // Drawn last to cover the seam: the upper wings cross the middle by 0.03 s and the lower
        // ones stop 0.02 s short of it, both within the body's half width of 0.12 s.
        using var body = Ink.Ellipse(x, y, s * 0.12f, s * 0.55f);
        Ink.Material(c, body, Hues.Deeper(color, 0.5f), s * 0.05f);
    }

    private static void Tassel(SKCanvas c, float x, float top, SKColor color, SKColor metal)
    {
        using var cap = Ink.Ellipse(x, top - 0.2f, 0.2f, 0.22f);
        Ink.Metal(c, cap, metal, 0.06f);
        using var b = new SKPathBuilder();
        b.MoveTo(x - 0.15f, top - 0.35f);
        b.LineTo(x + 0.15f, top - 0.35f);
        b.QuadTo(x + 0.35f, top - 1.0f, x + 0.32f, top - 1.6f);
        b.LineTo(x - 0.32f, top - 1.6f);
        b.QuadTo(x - 0.35f, top - 1.0f, x - 0.15f, top - 0.35f);
        b.Close();
        using var body = b.Detach();
        Ink.Material(c, body, color, 0.08f, 0.35f, 0.25f);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Seven threads fan out from 0.105 to 0.3 either side of the centre, much as the body
        // widens, and the clip trims whatever passes its edge.
        for (var i = -3; i <= 3; i++) Ink.Line(c, new SKPoint(x + i * 0.035f, top - 0.4f), new SKPoint(x + i * 0.1f, top - 1.6f), Hues.Alpha(Hues.Deeper(color, 0.35f), 0.6f), 0.035f);
        c.Restore();
    }

    private static void Strand(SKCanvas c, NecklaceDesign d)
    {
        // Runs from the deepest strand up, so shorter strands lie over longer ones. Each strand
        // hangs 0.22 of depth below the one above.
        for (var s = d.Strands - 1; s >= 0; s--)
        {
            var depth = d.Depth + s * 0.22f;
            var k = Curve(depth);
            var r = d.Strands > 1 ? 0.2f : 0.24f;
            using var path = CurvePath(k);
            using var measure = new SKPathMeasure(path, false);
            // The spacing is at least 2.05 radii, a little over one pearl's width, so pearls do
            // not overlap. The curve spans at least 3.1 units for depths from 0 up, so count stays
            // above zero for the division below.
            var count = (int)(measure.Length / (r * 2.05f));
            // Including both ends gives one more pearl than there are gaps. A length of 8 with
            // radius 0.24 gives 16 gaps of 0.5 and 17 pearls.
            for (var i = 0; i <= count; i++)
            {
                if (!measure.GetPosition(measure.Length * i / count, out var p)) continue;
                Ink.Pearl(c, p.X, p.Y, r, d.Color);
            }
        }
        // Repeats the loop's depth step to find the deepest strand, so the two 0.22 values must
        // change together. The extra 0.15 lowers the bail towards the pearl's edge.
        if (d.Charm != Charm.None) Pendant(c, d with { Color = d.Second ?? d.Color }, At(Curve(d.Depth + (d.Strands - 1) * 0.22f), 0.5f) - new SKPoint(0, 0.15f));
    }

    private static void Beads(SKCanvas c, NecklaceDesign d)
    {
        var k = Curve(d.Depth);
        using var path = CurvePath(k);
        Ink.Line(c, path, Hues.Deeper(d.Metal, 0.3f), 0.08f);
        using var measure = new SKPathMeasure(path, false);
        var count = (int)(measure.Length / 0.55f);
        for (var i = 0; i <= count; i++)
        {
            if (!measure.GetPosition(measure.Length * i / count, out var p)) continue;
            var big = i % 2 == 0;
            // Beads go large, small, large, small, with the large ones alternating: 0 takes Color,
            // 2 takes Second, 4 takes Color again. Without a Second they are all Color.
            if (big) Ink.Gem(c, p.X, p.Y, 0.24f, i % 4 == 0 ? d.Color : d.Second ?? d.Color);
            else Ink.Gem(c, p.X, p.Y, 0.12f, d.Metal);
        }
        if (d.Charm != Charm.None) Pendant(c, d with { Color = d.Second ?? d.Color }, At(k, 0.5f) - new SKPoint(0, 0.2f));
    }

    private static void Links(SKCanvas c, NecklaceDesign d)
    {
        var k = Curve(d.Depth);
        using var path = CurvePath(k);
        using var measure = new SKPathMeasure(path, false);
        // Links are 0.6 long and spaced at least 0.42 apart. On the shortest curve, over 3.1
        // units, there are still seven or more gaps, which keeps the spacing under 0.48, so
        // neighbours overlap and look joined.
        var count = (int)(measure.Length / 0.42f);
        for (var i = 0; i <= count; i++)
        {
            if (!measure.GetPositionAndTangent(measure.Length * i / count, out var p, out var tan)) continue;
            c.Save();
            c.Translate(p.X, p.Y);
            // Turns the link along the curve, with the tangent converted from radians to degrees.
            c.RotateDegrees(MathF.Atan2(tan.Y, tan.X) * 180 / MathF.PI);
            // Every second link is flattened to look edge-on, as in a real chain.
            using var link = Ink.Ellipse(0, 0, 0.3f, i % 2 == 0 ? 0.2f : 0.08f);
            Ink.MetalLine(c, link, d.Metal, 0.1f);
            c.Restore();
        }
        if (d.Charm != Charm.None) Pendant(c, d, At(k, 0.5f) - new SKPoint(0, 0.1f));
    }

    private static void Lariat(SKCanvas c, NecklaceDesign d)
    {
        Chain(c, d.Metal, d.Depth);
        var mid = At(Curve(d.Depth), 0.5f);
        Ink.Gem(c, mid.X, mid.Y, 0.26f, d.Color);
        // With three points, Ink.Curve ends exactly on the last one, so the tail meets the point
        // given to Pendant below. The middle point gives it a slight sway to the right.
        using var drop = Ink.Curve([mid, new SKPoint(mid.X + 0.05f, mid.Y - 1.0f), new SKPoint(mid.X, mid.Y - 2.0f)]);
        Ink.Line(c, drop, Hues.Deeper(d.Metal, 0.5f), 0.18f);
        Ink.Line(c, drop, Hues.Lighter(d.Metal, 0.3f), 0.1f);
        // Called without a test for None, so a lariat design is expected to name a charm.
        Pendant(c, d, new SKPoint(mid.X, mid.Y - 2.0f));
    }

    private static void Collar(SKCanvas c, NecklaceDesign d)
    {
        // A crescent bib of gems set in metal.
        var kTop = Curve(0.02f);
        // The lower edge hangs deeper and spreads 0.4 wider at both sides than the upper one,
        // which gives the crescent its width.
        var kLow = Curve(d.Depth + 0.2f, 0.4f);
        using var b = new SKPathBuilder();
        b.MoveTo(kTop.P0);
        b.CubicTo(kTop.P1, kTop.P2, kTop.P3);
        b.LineTo(kLow.P3);
        // Follows the lower curve backwards, with its control points swapped, so the outline runs
        // round the bib instead of crossing itself.
        b.CubicTo(kLow.P2, kLow.P1, kLow.P0);
        b.Close();
        using var bib = b.Detach();
        Ink.Metal(c, bib, d.Metal, 0.12f);
        for (var row = 0; row < 2; row++)
        {
            var count = 7 + row * 2;
            for (var i = 0; i < count; i++)
            {
                // The half step centres the gems in equal shares of the curve and keeps them off
                // the tips: with 7 gems, t runs from 1/14 to 13/14.
                var t = (i + 0.5f) / count;
                var a = At(kTop, t);
                var z = At(kLow, t);
                // How far the row lies from the upper edge to the lower one, blending points at
                // the same t on both curves.
                var f = row == 0 ? 0.35f : 0.72f;
                var p = new SKPoint(a.X + (z.X - a.X) * f, a.Y + (z.Y - a.Y) * f);
                var r = row == 0 ? 0.2f : 0.27f;
                // Adding the row to the index shifts the alternation, so the first row starts with
                // Color and the second with Second.
                Ink.Gem(c, p.X, p.Y, r, (i + row) % 2 == 0 ? d.Color : d.Second ?? d.Color);
            }
        }
        for (var i = 0; i < 5; i++)
        {
            // Five drops at t = 0.2, 0.35, 0.5, 0.65 and 0.8, symmetric about the middle one,
            // which is larger. They start 0.05 above the edge so their tips overlap the metal.
            var p = At(kLow, 0.2f + 0.15f * i);
            Ink.Drop(c, p.X, p.Y + 0.05f, i == 2 ? 0.3f : 0.22f, d.Color);
        }
    }
}
