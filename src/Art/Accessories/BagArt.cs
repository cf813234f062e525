/*
 * Draws the bags and registers each as a figure sprite and a button icon. Register hands the table
 * delegates that call Draw, which picks a branch by the bag's kind and places the shape relative
 * to the right hand, or to the waist or bust for bags on the shoulder. A branch usually lays down
 * the handle, strap or chain first, then Body with its pattern and sheen, then flaps and clasps,
 * because later strokes cover earlier ones. Coordinates are those of the figure, with y growing
 * upwards, so subtracting from y moves down.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// Each value has its own branch in Draw, which has no default: a kind added here without a branch
/// would draw nothing.
/// </summary>
internal enum BagKind { Tote, TopHandle, Mini, Clutch, Hobo, Crossbody, Backpack, Duffle, Bucket, Round, Heart, Basket, Sling }

/// <summary>
/// Body paints the pattern; Solid has no case there and leaves the plain colour. Some branches also
/// read the pattern for details of their own, such as the glitter on a clutch flap.
/// </summary>
internal enum BagPattern { Solid, Quilt, Dots, Stripes, Sequins, Weave }

/// <summary>One bag: its shape, colours, surface pattern and hardware metal.</summary>
internal sealed record BagDesign(BagKind Kind, SKColor Color, BagPattern Pattern = BagPattern.Solid, SKColor? Second = null, SKColor? Metal = null);

/// <summary>Bags held in the right hand or hung from the right shoulder: clutches, totes, minis, backpacks and sporty bags.</summary>
internal static class BagArt
{
    /// <summary>
    /// Parse throws on a malformed string, and since the array below is filled by a static
    /// initialiser, one bad colour would make the whole class unusable.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);
    private const float Rim = 0.14f;

    /// <summary>
    /// The order is the numbering: the third entry becomes Bag_3, so inserting an entry renumbers
    /// those after it. The 33 entries match AccessoryPaths.BagCount, which has to be kept in step
    /// by hand, since Register goes by the array's length.
    /// </summary>
    public static readonly BagDesign[] All =
    [
        new(BagKind.Tote, C("#FF8AB8"), BagPattern.Solid),
        new(BagKind.TopHandle, C("#2A1E2E"), BagPattern.Quilt, Metal: Ink.Gold),
        new(BagKind.Clutch, C("#FFC233"), BagPattern.Sequins),
        new(BagKind.Mini, C("#C39BFF"), BagPattern.Solid, Metal: Ink.Silver),
        new(BagKind.Backpack, C("#5AB8F0"), BagPattern.Solid, C("#FFE68A")),
        new(BagKind.Duffle, C("#FF5FA2"), BagPattern.Stripes, C("#FFFFFF")),
        new(BagKind.Hobo, C("#B07A52"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Heart, C("#E0244E"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Crossbody, C("#8EF0B8"), BagPattern.Quilt, Metal: Ink.Silver),
        new(BagKind.Basket, C("#E8C07F"), BagPattern.Weave, C("#FF9EC4")),
        new(BagKind.Bucket, C("#9147E0"), BagPattern.Dots, C("#FFFFFF")),
        new(BagKind.Round, C("#D9A35E"), BagPattern.Weave, C("#7A4328")),
        new(BagKind.Sling, C("#35CC7A"), BagPattern.Stripes, C("#2A1E2E")),
        new(BagKind.Tote, C("#FFF1E0"), BagPattern.Stripes, C("#4E7CF0")),
        new(BagKind.Clutch, C("#FBF3EA"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.TopHandle, C("#FF3D8B"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Mini, C("#FFD6E8"), BagPattern.Quilt, Metal: Ink.RoseGold),
        new(BagKind.Backpack, C("#FF7FB0"), BagPattern.Dots, C("#FFFFFF")),
        new(BagKind.Duffle, C("#2E3E8C"), BagPattern.Solid, C("#FF3D8B")),
        new(BagKind.Heart, C("#FFB0CF"), BagPattern.Sequins, Metal: Ink.Silver),
        new(BagKind.Hobo, C("#2A1E2E"), BagPattern.Solid, Metal: Ink.Silver),
        new(BagKind.Crossbody, C("#D91C7A"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Bucket, C("#C8552A"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Clutch, C("#5A1E91"), BagPattern.Quilt, Metal: Ink.Silver),
        new(BagKind.Tote, C("#35CC7A"), BagPattern.Dots, C("#FFFFFF")),
        new(BagKind.Round, C("#FF5FA2"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Sling, C("#C9CFDC"), BagPattern.Solid, C("#FF5FA2")),
        new(BagKind.TopHandle, C("#9FD0F5"), BagPattern.Solid, Metal: Ink.Silver),
        new(BagKind.Basket, C("#D2A76A"), BagPattern.Weave, C("#FFFFFF")),
        new(BagKind.Mini, C("#FFC233"), BagPattern.Solid, Metal: Ink.Gold),
        new(BagKind.Backpack, C("#2A1E2E"), BagPattern.Solid, C("#FF3D8B")),
        new(BagKind.Clutch, C("#C39BFF"), BagPattern.Sequins, Metal: Ink.Silver),
        new(BagKind.Duffle, C("#FFE68A"), BagPattern.Stripes, C("#FF5FA2")),
    ];

    /// <summary>
    /// Grip point, 1 unit below the wrist. Held bags are laid out from it, so they move along when
    /// the figure's geometry changes.
    /// </summary>
    private static SKPoint Hand => new(G.WristRight.X, G.WristRight.Y - 1.0f);
    private static SKPoint Shoulder => new(G.ShoulderRight.X - 0.9f, G.ShoulderRight.Y + 0.5f);

    public static void Register(SpriteTable table)
    {
        // One frame serves all the bags, so it has to hold the lowest and the highest. The tote's
        // body reaches 6.6 below the hand, which is 7.6 below the wrist and inside the 10 allowed
        // here; straps end 0.5 above the shoulder, inside the 2 at the top.
        var frame = TightFigureSprite.Frame(G.CenterX + 1f, G.WristRight.Y - 10f, G.CenterX + 14f, G.ShoulderRight.Y + 2f);
        for (var i = 0; i < All.Length; i++)
        {
            // A fresh local in each pass lets each delegate keep its own design; capturing i
            // instead would share one variable that ends past the last entry.
            var d = All[i];
            TightFigureSprite.Add(table, AccessoryPaths.Item("Bag", i + 1), frame, TightFigureSprite.BodyPixelsPerUnit, c => Draw(c, d));
            ItemIcon.Add(table, AccessoryPaths.Icon("Bag", i + 1), c => Draw(c, d, icon: true));
        }
    }

    /// <summary>
    /// Paints one design at its place on the figure. The icon flag changes only the straps of
    /// shoulder bags, which have no shoulder to run to on a button; bags held in the hand look the
    /// same either way.
    /// </summary>
    public static void Draw(SKCanvas c, BagDesign d, bool icon = false)
    {
        // The tote, duffle and basket have no metal parts, so a metal set on them has no effect.
        var metal = d.Metal ?? Ink.Gold;
        var h = Hand;
        switch (d.Kind)
        {
            case BagKind.Tote:
            {
                using var rect = ShapePaths.RoundRect(new SKRect(h.X - 2.6f, h.Y - 6.6f, h.X + 2.6f, h.Y - 2.1f), 0.6f);
                // The handles start 0.2 below the bag's upper edge and are drawn before the body,
                // so that it covers their ends.
                Handles(c, d, new SKPoint(h.X - 1.3f, h.Y - 2.3f), new SKPoint(h.X + 1.3f, h.Y - 2.3f), h, 0.35f);
                Body(c, rect, d);
                Ink.Line(c, new SKPoint(h.X - 2.3f, h.Y - 2.9f), new SKPoint(h.X + 2.3f, h.Y - 2.9f), Hues.Alpha(Hues.Deeper(d.Color, 0.35f), 0.6f), 0.08f);
                break;
            }
            case BagKind.TopHandle:
            {
                using var trapezoid = ShapePaths.RoundedPolygon([new SKPoint(h.X - 1.8f, h.Y - 1.8f), new SKPoint(h.X + 1.8f, h.Y - 1.8f), new SKPoint(h.X + 2.4f, h.Y - 5f), new SKPoint(h.X - 2.4f, h.Y - 5f)], 0.45f);
                Handles(c, d, new SKPoint(h.X - 1.1f, h.Y - 1.9f), new SKPoint(h.X + 1.1f, h.Y - 1.9f), h, 0.3f, single: true);
                Body(c, trapezoid, d);
                // The flap is a hair wider than the body, so no edge shows beside it: 1.85 against
                // 1.8 to each side at the top, and 2.05 against about 2.04 where it ends.
                using var flap = ShapePaths.RoundedPolygon([new SKPoint(h.X - 1.85f, h.Y - 1.8f), new SKPoint(h.X + 1.85f, h.Y - 1.8f), new SKPoint(h.X + 2.05f, h.Y - 3.1f), new SKPoint(h.X - 2.05f, h.Y - 3.1f)], 0.35f);
                Ink.Material(c, flap, Hues.Lighter(d.Color, 0.06f), Rim, 0.2f, 0.2f);
                Clasp(c, metal, h.X, h.Y - 3.1f, 0.32f);
                break;
            }
            case BagKind.Mini:
            {
                using var box = ShapePaths.RoundRect(new SKRect(h.X - 1.3f, h.Y - 4.4f, h.X + 1.3f, h.Y - 2.5f), 0.45f);
                Chain(c, metal, [new SKPoint(h.X - 1.0f, h.Y - 2.6f), new SKPoint(h.X - 0.6f, h.Y + 0.1f), h]);
                Chain(c, metal, [new SKPoint(h.X + 1.0f, h.Y - 2.6f), new SKPoint(h.X + 0.6f, h.Y + 0.1f), h]);
                Body(c, box, d);
                using var flap = Ink.Blob([new SKPoint(h.X - 1.35f, h.Y - 2.45f), new SKPoint(h.X + 1.35f, h.Y - 2.45f), new SKPoint(h.X, h.Y - 3.8f)]);
                Ink.Material(c, flap, Hues.Lighter(d.Color, 0.05f), Rim * 0.8f, 0.2f, 0.2f);
                Clasp(c, metal, h.X, h.Y - 3.4f, 0.22f);
                break;
            }
            case BagKind.Clutch:
            {
                using var env = ShapePaths.RoundRect(new SKRect(h.X - 2.3f, h.Y - 1.3f, h.X + 2.3f, h.Y + 1.1f), 0.4f);
                Body(c, env, d);
                using var flap = Ink.Blob([new SKPoint(h.X - 2.5f, h.Y + 1.2f), new SKPoint(h.X + 2.5f, h.Y + 1.2f), new SKPoint(h.X, h.Y - 0.6f)]);
                Ink.Material(c, flap, Hues.Lighter(d.Color, 0.06f), Rim * 0.8f, 0.25f, 0.2f);
                // The flap has just been painted over the body's sequins, so it needs glitter of
                // its own to match.
                if (d.Pattern == BagPattern.Sequins) Ink.Glitter(c, flap.Bounds, 10, 0.3f, SKColors.White, 5, flap);
                Clasp(c, metal, h.X, h.Y - 0.2f, 0.25f);
                break;
            }
            case BagKind.Hobo:
            {
                var top = G.Waist.Y + 0.6f;
                var x = G.CenterX + 7.6f;
                Strap(c, d, StrapTop(icon, x, top), new SKPoint(x - 1.6f, top), new SKPoint(x + 1.6f, top), 0.4f);
                using var body = Ink.Blob([new SKPoint(x - 2.2f, top + 0.2f), new SKPoint(x + 2.2f, top + 0.2f), new SKPoint(x + 2.6f, top - 3.4f), new SKPoint(x, top - 4.2f), new SKPoint(x - 2.6f, top - 3.4f)]);
                Body(c, body, d);
                Ink.Line(c, new SKPoint(x - 1.3f, top - 0.6f), new SKPoint(x + 1.3f, top - 0.6f), Hues.Alpha(Hues.Deeper(d.Color, 0.35f), 0.6f), 0.08f);
                Clasp(c, metal, x, top - 0.3f, 0.22f);
                break;
            }
            case BagKind.Crossbody:
            {
                var top = G.Waist.Y - 0.2f;
                var x = G.CenterX + 7.2f;
                var strapTop = StrapTop(icon, x, top);
                // The middle points depend on the use. On the icon both chains bulge 1.6 to the
                // side at the same height, which gives an even loop; on the figure they bulge 1.0
                // and 1.2, with the right one 1 higher, on the way to the shoulder.
                Chain(c, metal, [strapTop, new SKPoint(x - 1.0f - (icon ? 0.6f : 0), (strapTop.Y + top) / 2), new SKPoint(x - 1.4f, top - 0.3f)]);
                Chain(c, metal, [strapTop, new SKPoint(x + 1.2f + (icon ? 0.4f : 0), (strapTop.Y + top) / 2 + (icon ? 0 : 1)), new SKPoint(x + 1.4f, top - 0.3f)]);
                using var box = ShapePaths.RoundRect(new SKRect(x - 1.9f, top - 3.0f, x + 1.9f, top), 0.5f);
                Body(c, box, d);
                using var flap = ShapePaths.RoundRect(new SKRect(x - 1.95f, top - 1.6f, x + 1.95f, top + 0.05f), 0.5f);
                Ink.Material(c, flap, Hues.Lighter(d.Color, 0.06f), Rim * 0.8f, 0.25f, 0.2f);
                // The flap covers the upper part of the quilted body, so the quilting is repeated
                // on it.
                if (d.Pattern == BagPattern.Quilt) Ink.Quilt(c, flap, 0.7f, Hues.Alpha(Hues.Deeper(d.Color, 0.3f), 0.55f), 0.06f);
                Clasp(c, metal, x, top - 1.5f, 0.28f);
                break;
            }
            case BagKind.Backpack:
            {
                var x = G.CenterX + 8.3f;
                var top = G.Bust.Y + 0.5f;
                // The icon gets a short loop, its peak 1.6 above the pack and its ends 1.0 to each
                // side. On the figure both ends are the same point, so the two curves of Strap
                // part only in between, by 1.0 at their middle points.
                if (icon) Strap(c, d, new SKPoint(x, top + 1.6f), new SKPoint(x - 1.0f, top - 0.2f), new SKPoint(x + 1.0f, top - 0.2f), 0.4f);
                else Strap(c, d, Shoulder, new SKPoint(x - 1.0f, top - 0.2f), new SKPoint(x - 1.0f, top - 0.2f), 0.5f);
                using var pack = ShapePaths.RoundRect(new SKRect(x - 1.8f, top - 5.2f, x + 1.8f, top), 1.4f);
                Body(c, pack, d);
                using var pocket = ShapePaths.RoundRect(new SKRect(x - 1.3f, top - 4.8f, x + 1.3f, top - 2.6f), 0.6f);
                Ink.Material(c, pocket, d.Second ?? Hues.Lighter(d.Color, 0.2f), Rim * 0.8f, 0.25f, 0.2f);
                using var zip = new SKPathBuilder();
                zip.AddArc(new SKRect(x - 1.5f, top - 3.6f, x + 1.5f, top - 0.4f), 200, 140);
                using var zipPath = zip.Detach();
                c.Save();
                // Skia measures angles towards growing y, so the arc from 200 to 340 degrees lies
                // on the lower side here. Mirroring about the oval's centre, top - 2, turns it
                // into an arch: its middle moves from top - 3.6 to top - 0.4.
                c.Scale(1, -1, 0, top - 2f);
                Ink.Line(c, zipPath, Hues.Deeper(d.Color, 0.4f), 0.1f);
                c.Restore();
                Ink.Dot(c, x + 1.1f, top - 1.2f, 0.15f, metal);
                break;
            }
            case BagKind.Duffle:
            {
                using var body = ShapePaths.RoundRect(new SKRect(h.X - 3.0f, h.Y - 4.5f, h.X + 3.0f, h.Y - 1.7f), 1.35f);
                Handles(c, d, new SKPoint(h.X - 1.0f, h.Y - 1.8f), new SKPoint(h.X + 1.0f, h.Y - 1.8f), h, 0.32f);
                Body(c, body, d);
                using var endL = Ink.Ellipse(h.X - 2.55f, h.Y - 3.1f, 0.5f, 1.2f);
                using var endR = Ink.Ellipse(h.X + 2.55f, h.Y - 3.1f, 0.5f, 1.2f);
                // The end caps take the second colour, which is also the stripe colour of a
                // striped duffle; without one they are a deeper shade of the bag.
                Ink.Material(c, endL, d.Second ?? Hues.Deeper(d.Color, 0.2f), Rim * 0.8f, 0.25f, 0.2f);
                Ink.Material(c, endR, d.Second ?? Hues.Deeper(d.Color, 0.2f), Rim * 0.8f, 0.25f, 0.2f);
                Ink.Line(c, new SKPoint(h.X - 1.9f, h.Y - 1.95f), new SKPoint(h.X + 1.9f, h.Y - 1.95f), Hues.Deeper(d.Color, 0.4f), 0.09f);
                break;
            }
            case BagKind.Bucket:
            {
                using var rect = ShapePaths.RoundRect(new SKRect(h.X - 1.9f, h.Y - 5.4f, h.X + 1.9f, h.Y - 2.0f), 0.8f);
                Handles(c, d, new SKPoint(h.X - 1.5f, h.Y - 2.2f), new SKPoint(h.X + 1.5f, h.Y - 2.2f), h, 0.28f, single: true);
                Body(c, rect, d);
                using var rimTop = Ink.Ellipse(h.X, h.Y - 2.1f, 1.9f, 0.35f);
                Ink.Material(c, rimTop, Hues.Deeper(d.Color, 0.25f), Rim * 0.8f, 0.1f, 0.1f);
                Ink.Line(c, new SKPoint(h.X - 0.2f, h.Y - 2.3f), new SKPoint(h.X - 0.5f, h.Y - 3.5f), Palette.Cream, 0.08f);
                Ink.Line(c, new SKPoint(h.X + 0.2f, h.Y - 2.3f), new SKPoint(h.X + 0.5f, h.Y - 3.6f), Palette.Cream, 0.08f);
                // Each bead sits 0.1 below the end of its cord, and the right cord is the longer
                // one by 0.1.
                Ink.Dot(c, h.X - 0.5f, h.Y - 3.6f, 0.14f, metal);
                Ink.Dot(c, h.X + 0.5f, h.Y - 3.7f, 0.14f, metal);
                break;
            }
            case BagKind.Round:
            {
                var x = G.CenterX + 7.4f;
                var cy = G.Waist.Y - 1.5f;
                // Strap derives its colour from the design's main colour, so it is given a copy
                // that carries the second colour there. The design used for the body stays
                // unchanged.
                Strap(c, d with { Color = d.Second ?? Hues.Deeper(d.Color, 0.3f) }, StrapTop(icon, x, cy + 1.2f), new SKPoint(x - 1.7f, cy + 0.3f), new SKPoint(x + 1.7f, cy + 0.3f), 0.3f);
                using var disc = Ink.Circle(x, cy, 2.0f);
                Body(c, disc, d);
                // Adds rings over the weave that Body has already drawn, with radii 0.5, 0.92,
                // 1.34 and 1.76; the next, 2.18, would pass the disc's 2.0. Other round bags get a
                // clasp in the centre instead.
                if (d.Pattern == BagPattern.Weave)
                    for (var r = 0.5f; r < 2.0f; r += 0.42f)
                    {
                        using var ring = Ink.Circle(x, cy, r);
                        Ink.Line(c, ring, Hues.Alpha(Hues.Deeper(d.Color, 0.35f), 0.55f), 0.08f);
                    }
                else Clasp(c, metal, x, cy, 0.4f);
                break;
            }
            case BagKind.Heart:
            {
                using var heart = Ink.Heart(h.X, h.Y - 3.6f, 3.6f, 3.2f);
                Chain(c, metal, [new SKPoint(h.X - 1.0f, h.Y - 2.3f), new SKPoint(h.X - 0.7f, h.Y - 0.4f), h]);
                Chain(c, metal, [new SKPoint(h.X + 1.0f, h.Y - 2.3f), new SKPoint(h.X + 0.7f, h.Y - 0.4f), h]);
                Body(c, heart, d);
                Clasp(c, metal, h.X, h.Y - 2.9f, 0.25f);
                break;
            }
            case BagKind.Basket:
            {
                using var body = ShapePaths.RoundRect(new SKRect(h.X - 2.2f, h.Y - 5.4f, h.X + 2.2f, h.Y - 2.3f), 0.9f);
                using var handle = new SKPathBuilder();
                handle.AddArc(new SKRect(h.X - 1.8f, h.Y - 4.1f, h.X + 1.8f, h.Y + 0.2f), 180, 180);
                using var handlePath = handle.Detach();
                c.Save();
                // Flips about the oval's centre, so the arch's peak goes from h.Y - 4.1 to h.Y +
                // 0.2, just above the hand. Without the Restore below, the basket would be painted
                // upside down as well.
                c.Scale(1, -1, 0, h.Y - 1.95f);
                Ink.Line(c, handlePath, Hues.Deeper(d.Color, 0.45f), 0.5f);
                Ink.Line(c, handlePath, d.Color, 0.34f);
                c.Restore();
                Body(c, body, d);
                var flower = d.Second ?? Palette.PinkLight;
                Ink.Leaf(c, h.X + 1.0f, h.Y - 2.9f, 1.0f, -20, Palette.Mint);
                Ink.Flower(c, h.X + 0.8f, h.Y - 2.7f, 0.7f, flower, Palette.Gold);
                Ink.Flower(c, h.X + 1.6f, h.Y - 3.2f, 0.5f, Hues.Lighter(flower, 0.3f), Palette.Gold, 0.6f);
                break;
            }
            case BagKind.Sling:
            {
                var x = G.CenterX + 6.9f;
                var cy = G.Waist.Y + 0.8f;
                Strap(c, d with { Color = d.Second ?? Hues.Deeper(d.Color, 0.3f) }, StrapTop(icon, x, cy + 0.6f), new SKPoint(x - 1.8f, cy + 0.2f), new SKPoint(x + 1.8f, cy + 0.2f), 0.45f);
                using var pouch = ShapePaths.RoundRect(new SKRect(x - 2.3f, cy - 1.2f, x + 2.3f, cy + 1.2f), 1.1f);
                // Body is told the bag is plain, because a striped sling gets one broad band
                // further down instead of repeated stripes.
                Body(c, pouch, d with { Pattern = BagPattern.Solid });
                using var zip = Ink.Curve([new SKPoint(x - 1.9f, cy + 0.3f), new SKPoint(x, cy + 0.55f), new SKPoint(x + 1.9f, cy + 0.3f)]);
                Ink.Line(c, zip, Hues.Deeper(d.Color, 0.45f), 0.1f);
                if (d.Pattern == BagPattern.Stripes) Ink.Line(c, new SKPoint(x - 2.1f, cy - 0.5f), new SKPoint(x + 2.1f, cy - 0.5f), d.Second ?? Palette.Cream, 0.25f);
                Ink.Dot(c, x + 1.3f, cy + 0.45f, 0.16f, metal);
                break;
            }
        }
    }

    /// <summary>Where a shoulder strap goes: the real shoulder on the figure, a short loop above the bag on the icon.</summary>
    private static SKPoint StrapTop(bool icon, float bagX, float bagTop) => icon ? new SKPoint(bagX, bagTop + 3.0f) : Shoulder;

    /// <summary>Fills the bag's body with its colour and pattern, then a soft sheen.</summary>
    private static void Body(SKCanvas c, SKPath body, BagDesign d)
    {
        // The base colour goes first, the pattern on it and the sheen last, so the shine lies over
        // the pattern too.
        Ink.Material(c, body, d.Color, Rim, 0.3f, 0.25f);
        var deep = Hues.Alpha(Hues.Deeper(d.Color, 0.35f), 0.5f);
        switch (d.Pattern)
        {
            case BagPattern.Quilt: Ink.Quilt(c, body, 0.75f, deep, 0.06f); break;
            case BagPattern.Dots: Ink.Dots(c, body, 0.7f, 0.16f, Hues.Alpha(d.Second ?? SKColors.White, 0.9f)); break;
            case BagPattern.Stripes: Ink.Stripes(c, body, 0.9f, 0.38f, Hues.Alpha(d.Second ?? SKColors.White, 0.85f), 0); break;
            case BagPattern.Sequins:
            {
                var b = body.Bounds;
                c.Save();
                // The sequins fill the bounding box and a margin of up to 0.3 beyond it, so the
                // clip is what gives them the bag's outline. Save and Restore keep it from cutting
                // later drawing.
                c.ClipPath(body, SKClipOperation.Intersect, true);
                var row = 0;
                // Odd rows start 0.17 further right, half the 0.34 spacing, so the sequins
                // interlock. The colour comes from a formula, not from chance, and repeats on each
                // run: in row 0 an x of 1.7 gives 5, a multiple of 5 and so white, while 2.04
                // gives 6 and the tinted colour.
                for (var y = b.Top; y < b.Bottom + 0.3f; y += 0.32f, row++)
                    for (var x = b.Left + (row % 2) * 0.17f; x < b.Right + 0.3f; x += 0.34f)
                        Ink.Dot(c, x, y, 0.14f, Hues.Alpha((row * 7 + (int)(x * 3)) % 5 == 0 ? SKColors.White : Hues.Lighter(d.Color, 0.35f), 0.8f));
                c.Restore();
                Ink.Glitter(c, b, 8, 0.35f, SKColors.White, 11, body);
                break;
            }
            case BagPattern.Weave:
            {
                c.Save();
                c.ClipPath(body, SKClipOperation.Intersect, true);
                var b = body.Bounds;
                var row = 0;
                // Each row is a line with upright strokes from 0.05 to 0.4 above it, just short of
                // the next line at 0.45. Odd rows shift by 0.3, half the stroke spacing, which
                // gives a brick-like weave.
                for (var y = b.Top; y < b.Bottom; y += 0.45f, row++)
                {
                    Ink.Line(c, new SKPoint(b.Left, y), new SKPoint(b.Right, y), deep, 0.07f);
                    for (var x = b.Left + (row % 2) * 0.3f; x < b.Right; x += 0.6f)
                        Ink.Line(c, new SKPoint(x, y + 0.05f), new SKPoint(x, y + 0.4f), deep, 0.06f);
                }
                c.Restore();
                break;
            }
        }
        var bb = body.Bounds;
        // With y growing upwards, Bottom is the edge seen at the top, so the shine is placed a
        // quarter of the height below it, towards the left.
        Ink.Sheen(c, body, bb.Left + bb.Width * 0.3f, bb.Bottom - bb.Height * 0.25f, bb.Width * 0.3f, bb.Height * 0.18f, 0.45f);
    }

    /// <summary>
    /// Draws a loop from one fixing point over the hand, guided 0.8 above it, to the other. Unless
    /// single is set, a second handle follows in front of the first.
    /// </summary>
    private static void Handles(SKCanvas c, BagDesign d, SKPoint left, SKPoint right, SKPoint hand, float width, bool single = false)
    {
        var color = Hues.Deeper(d.Color, 0.15f);
        using var a = Ink.Curve([left, new SKPoint(left.X - 0.2f, hand.Y + 0.4f), new SKPoint(hand.X - 0.1f, hand.Y + 0.8f), new SKPoint(hand.X + 0.1f, hand.Y + 0.8f), new SKPoint(right.X + 0.2f, hand.Y + 0.4f), right]);
        // The wider dark stroke shows 0.08 on each side of the coloured one as an outline: 0.51
        // under 0.35 for the tote.
        Ink.Line(c, a, Hues.Deeper(color, 0.45f), width + 0.16f);
        Ink.Line(c, a, color, width);
        if (single) return;
        // The second handle is the same path, shifted by moving the canvas. Restore puts the
        // canvas back, as callers draw the body right after this.
        c.Save();
        c.Translate(0.25f, -0.15f);
        Ink.Line(c, a, Hues.Alpha(Hues.Deeper(color, 0.45f), 0.8f), width + 0.1f);
        Ink.Line(c, a, Hues.Deeper(color, 0.1f), width * 0.8f);
        c.Restore();
    }

    /// <summary>
    /// Two curves run from the bag's fixing points and meet at the shoulder point. Their middle
    /// points lie at half height, pushed out by 0.6 on the left and 0.4 on the right, which bends
    /// the strap.
    /// </summary>
    private static void Strap(SKCanvas c, BagDesign d, SKPoint shoulder, SKPoint left, SKPoint right, float width)
    {
        var color = Hues.Deeper(d.Color, 0.12f);
        using var a = Ink.Curve([left, new SKPoint(left.X - 0.6f, (left.Y + shoulder.Y) / 2), shoulder]);
        using var b = Ink.Curve([right, new SKPoint(right.X + 0.4f, (right.Y + shoulder.Y) / 2), shoulder]);
        foreach (var p in new[] { a, b })
        {
            Ink.Line(c, p, Hues.Deeper(color, 0.45f), width + 0.15f);
            Ink.Line(c, p, color, width);
        }
    }

    private static void Chain(SKCanvas c, SKColor metal, SKPoint[] pts)
    {
        using var path = Ink.Curve(pts);
        Ink.Line(c, path, Hues.Deeper(metal, 0.5f), 0.22f);
        // Dashes are 0.24 long with gaps of 0.12, but the round caps add 0.07, half the stroke
        // width, at both ends. Neighbouring links therefore just touch, and the dark line beneath
        // shows round them.
        using var dash = SKPathEffect.CreateDash([0.24f, 0.12f], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.14f, Color = Hues.Lighter(metal, 0.35f), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// Draws a metal plate centred on the point, 2r wide and 1.4r high, so an r of 0.4 gives 0.8 by
    /// 0.56. The white dot is a highlight at its upper left.
    /// </summary>
    private static void Clasp(SKCanvas c, SKColor metal, float x, float y, float r)
    {
        using var clasp = ShapePaths.RoundRect(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 0.7f), r * 0.4f);
        Ink.Metal(c, clasp, metal, r * 0.25f);
        Ink.Dot(c, x - r * 0.4f, y + r * 0.25f, r * 0.2f, Hues.Alpha(SKColors.White, 0.8f));
    }
}
