/*
 * Paints a pair of shoes onto a canvas, placing each part relative to the ankle and the sole line,
 * with y growing upward. Draw and DrawIcon both call Foot once per side; the icon also shifts the
 * feet together and first paints the back of low shoes, and Frame gives the matching bounds. Foot
 * works from back to front, so later calls cover earlier ones and their order is part of the
 * design. ShaftTopY steers much of this: NaN means the shoe has no shaft. Nothing is stored
 * between calls, and random details depend only on the seed.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// Draws both shoes of a <see cref="ShoeDesign"/> in one sprite, each on its foot between the ankle and the sole:
/// heel behind, then shaft and upper, sole, and trims. Toes turn a little outward.
/// </summary>
public static class ShoeDrawing
{
    private static float Sole => FigureGeometry.SoleY;

    /// <summary>
    /// Height where a boot or high-top ends. Low shoes return NaN, which has to be tested with
    /// float.IsNaN because a comparison with NaN is false.
    /// </summary>
    public static float ShaftTopY(ShoeDesign s) => s.Style switch
    {
        ShoeStyle.KneeBoot => FigureGeometry.KneeLeft.Y - 1.6f,
        ShoeStyle.CombatBoot => FigureGeometry.AnkleLeft.Y + 4.2f,
        ShoeStyle.AnkleBoot => FigureGeometry.AnkleLeft.Y + 2.4f,
        ShoeStyle.HighTop => FigureGeometry.AnkleLeft.Y + 1.5f,
        _ => float.NaN,
    };

    /// <summary>How far each shoe moves toward the other in the icon, so the pair fills its button.</summary>
    private const float IconGather = 0.6f;

    /// <summary>
    /// Bounds of the pair as DrawIcon places it. The rectangle takes the lower y first, since y
    /// grows upward here and its height should stay positive.
    /// </summary>
    public static SKRect Frame(ShoeDesign s)
    {
        // The outer margin of 1.9 shrinks by the same 0.6 that DrawIcon moves the foot inward, so
        // changing IconGather keeps both in step.
        var left = BodyLines.Ankle(-1).X - 1.9f + IconGather;
        var right = BodyLines.Ankle(1).X + 1.9f - IconGather;
        var top = float.IsNaN(ShaftTopY(s)) ? FigureGeometry.AnkleLeft.Y + 1.2f : ShaftTopY(s) + 0.6f;
        var bottom = Sole - 0.8f;
        var h = top - bottom;
        var w = right - left;
        // Low shoes sit in a wider-than-tall box so the icon shows them at a readable size.
        var extra = (w * 0.7f - h) / 2;
        // Grows the box equally up and down until its height is 0.7 of its width: width 6 and
        // height 3 give 0.6 on each end, so 4.2. Tall boots get a negative value and stay as they
        // are.
        if (extra > 0) { top += extra; bottom -= extra; }
        return new SKRect(left, bottom, right, top);
    }

    /// <summary>
    /// Height of the sole band, also used to centre the coloured stripe on sneakers and high-tops.
    /// </summary>
    private static float SoleThickness(ShoeDesign s) => s.Style switch
    {
        ShoeStyle.Sneaker or ShoeStyle.HighTop => 0.55f,
        ShoeStyle.CombatBoot => 0.6f,
        ShoeStyle.Platform => 0.95f,
        _ => 0.22f,
    };

    public static void Draw(SKCanvas c, ShoeDesign s, int seed)
    {
        // The side is added to the seed, so the two feet get different random details while the
        // same seed repeats the same pair.
        foreach (var side in new[] { -1, 1 }) Foot(c, s, side, seed + side);
    }

    /// <summary>The pair for the button icon: the same shoes, standing closer together.</summary>
    public static void DrawIcon(SKCanvas c, ShoeDesign s, int seed)
    {
        foreach (var side in new[] { -1, 1 })
        {
            c.Save();
            // The left foot (-1) moves right and the right foot moves left; Save and Restore keep
            // the two shifts from adding up.
            c.Translate(-side * IconGather, 0);
            // Painted before the foot so the upper covers its lower part. Shafts hide the back
            // anyway, and sandals are open there.
            if (float.IsNaN(ShaftTopY(s)) && s.Style != ShoeStyle.Sandal) HeelCounter(c, s, side);
            Foot(c, s, side, seed + side);
            c.Restore();
        }
    }

    private static void Foot(SKCanvas c, ShoeDesign s, int side, int seed)
    {
        var a = BodyLines.Ankle(side);
        // Shifts points near the sole outward, left for the left foot and right for the right.
        // Points at the ankle go without it and those between often take half, which turns the
        // toes out.
        var splay = side * 0.2f;
        var colour = s.Colour;
        var rim = ClothShade.Deeper(colour, FabricPainter.IsPale(colour) ? 0.5f : 0.45f);
        var sole = SoleThickness(s);
        var fabric = new Fabric(colour, s.Has(ShoeTrim.Glitter) ? s.Accent : Hues.Lighter(colour, 0.5f), s.Has(ShoeTrim.Glitter) ? FabricPattern.Glitter : FabricPattern.Satin, 0.8f);

        // Heel and wedge come first so that the upper and sole cover where they join.
        if (s.Heel > 0.05f) Heel(c, s, a, side);
        if (s.Style == ShoeStyle.Wedge)
        {
            // The outer top corner rises with the heel: 1.2 puts it 1.8 above the sole, while the
            // inner one stays at 0.6, so the wedge shows on the outer side.
            using var wedge = ShapePaths.RoundedPolygon([new(a.X - 0.9f + splay, Sole), new(a.X + 1.05f + splay, Sole), new(a.X + side * 1.15f, Sole + s.Heel + 0.6f), new(a.X - side * 0.2f, Sole + 0.6f)], 0.2f);
            GarmentDetails.Glossy(c, wedge, s.Accent, 0.16f);
        }

        var shaftTop = ShaftTopY(s);
        // Heights of the shoe's opening at the middle and at the sides. NaN for sandals means no
        // upper is painted. Shafted styles don't use these for their outline, but the middle
        // height still places their trims.
        var (vampCentre, vampSide) = s.Style switch
        {
            ShoeStyle.Pump or ShoeStyle.Stiletto or ShoeStyle.Slingback or ShoeStyle.MaryJane => (Sole + 1.05f, Sole + 1.45f),
            ShoeStyle.Ballet => (Sole + 0.9f, Sole + 1.4f),
            ShoeStyle.Loafer => (Sole + 1.9f, Sole + 2.0f),
            ShoeStyle.Mule or ShoeStyle.Platform or ShoeStyle.Wedge => (Sole + 1.35f, Sole + 1.6f),
            ShoeStyle.Sneaker => (a.Y + 0.1f, a.Y + 0.5f),
            ShoeStyle.Sandal => (float.NaN, float.NaN),
            _ => (a.Y + 0.2f, a.Y + 0.4f),
        };

        // Area handed to the fabric painter, reaching to the shaft top or 1 above the ankle.
        var span = new SKRect(a.X - 2, Sole, a.X + 2, float.IsNaN(shaftTop) ? a.Y + 1 : shaftTop);
        if (!float.IsNaN(shaftTop))
        {
            var o = new Outline();
            // Follows the leg with 0.32 to spare, so the boot sits outside it; combat boots are
            // 0.15 bulkier on each side.
            float Half(float y) => BodyLines.LegHalfWidth(y) + 0.32f + (s.Style == ShoeStyle.CombatBoot ? 0.15f : 0);
            o.Side(y => BodyLines.LegCentreX(side, y) - Half(y), shaftTop, a.Y - 0.6f);
            // From here the outline leaves the leg and rounds the foot with fixed points, then
            // climbs the right side in reverse order.
            o.Add(a.X - 1.06f + splay, Sole + 0.8f);
            o.Add(a.X - 0.9f + splay, Sole);
            o.Add(a.X + 0.9f + splay, Sole);
            o.Add(a.X + 1.06f + splay, Sole + 0.8f);
            o.Side(y => BodyLines.LegCentreX(side, y) + Half(y), a.Y - 0.6f, shaftTop);
            var topMid = BodyLines.LegCentreX(side, shaftTop);
            // Closes the top edge back to the first point; with the control 0.35 up, the middle
            // bulges by about 0.18.
            o.Quad(new SKPoint(topMid, shaftTop + 0.35f), new SKPoint(BodyLines.LegCentreX(side, shaftTop) - Half(shaftTop), shaftTop), 6);
            using var boot = o.ToPath(0.3f);
            FabricPainter.Paint(c, boot, fabric with { Pattern = s.Has(ShoeTrim.Glitter) ? FabricPattern.Glitter : FabricPattern.Satin }, span, seed);
            if (s.Style == ShoeStyle.KneeBoot || s.Style == ShoeStyle.AnkleBoot)
            {
                // Overlaps the shaft by 0.7 and stands slightly proud at the sides and top, so it
                // covers the boot's upper edge.
                using var cuff = ShapePaths.RoundRect(new SKRect(topMid - Half(shaftTop) - 0.05f, shaftTop - 0.7f, topMid + Half(shaftTop) + 0.05f, shaftTop + 0.1f), 0.3f);
                GarmentDetails.Glossy(c, cuff, ClothShade.Deeper(colour, 0.12f), 0.14f);
            }
        }
        else if (!float.IsNaN(vampCentre))
        {
            // Dress shoes narrow to an almond toe; flat and casual ones stay round.
            var toe = s.Style is ShoeStyle.Pump or ShoeStyle.Stiletto or ShoeStyle.Slingback ? 0.45f : 0.9f;
            // Goes down the left side, across the toe, up the right side and back over the
            // opening. On a pump the middle lies at 1.10 above the sole against 1.45 at the sides,
            // which gives the low-cut throat.
            using var upper = ShapePaths.RoundedPolygon(
            [
                new(a.X - 0.8f, vampSide), new(a.X - 1.06f + splay, Sole + 0.8f), new(a.X - toe + splay, Sole - 0.05f), new(a.X + toe + splay, Sole - 0.05f),
                new(a.X + 1.06f + splay, Sole + 0.8f), new(a.X + 0.8f, vampSide), new(a.X + 0.35f + splay * 0.5f, vampCentre + 0.05f), new(a.X - 0.35f + splay * 0.5f, vampCentre + 0.05f),
            ], 0.3f);
            FabricPainter.Paint(c, upper, fabric, span, seed);
        }

        if (s.Style == ShoeStyle.Sandal) SandalStraps(c, s, a, splay);
        if (s.Has(ShoeTrim.ToeCap))
        {
            using var cap = ShapePaths.RoundedPolygon([new(a.X - 1.0f + splay, Sole + 0.7f), new(a.X - 0.88f + splay, Sole + 0.05f), new(a.X + 0.88f + splay, Sole + 0.05f), new(a.X + 1.0f + splay, Sole + 0.7f), new(a.X + splay, Sole + 1.05f)], 0.35f);
            GarmentDetails.Glossy(c, cap, s.Accent, 0.12f);
        }

        // Painted after the upper and toe cap to cover their bottom edges. The corner radius is at
        // most half the thickness, so the thin 0.22 sole gets 0.11.
        using var soleBand = ShapePaths.RoundRect(new SKRect(a.X - 1.08f + splay, Sole - 0.05f, a.X + 1.08f + splay, Sole - 0.05f + sole), MathF.Min(0.3f, sole * 0.5f));
        GarmentDetails.Glossy(c, soleBand, s.Style is ShoeStyle.Sneaker or ShoeStyle.HighTop ? SKColors.White : s.Style == ShoeStyle.CombatBoot ? SKColor.Parse("#2A2430") : ClothShade.Deeper(colour, 0.3f), 0.12f);
        if (s.Style is ShoeStyle.Sneaker or ShoeStyle.HighTop)
            GarmentDetails.Line(c, new SKPoint(a.X - 0.9f + splay, Sole + sole * 0.5f), new SKPoint(a.X + 0.9f + splay, Sole + sole * 0.5f), s.Accent, 0.1f);

        // Straps and trims come last because they lie on top of everything else.
        Straps(c, s, a, splay, rim);
        Trims(c, s, a, splay, vampCentre, seed);
    }

    /// <summary>Without a foot in it, a low shoe shows its back and lining above the vamp.</summary>
    private static void HeelCounter(SKCanvas c, ShoeDesign s, int side)
    {
        var a = BodyLines.Ankle(side);
        using var back = ShapePaths.RoundRect(new SKRect(a.X - 0.85f, Sole + 0.6f, a.X + 0.85f, Sole + 2.1f + (s.Style is ShoeStyle.Sneaker ? 1.0f : 0)), 0.6f);
        GarmentDetails.Glossy(c, back, s.Colour, 0.14f);
        // Smaller than the back piece by 0.23 at the sides and 0.25 at the top, so a rim of the
        // shoe's own colour stays visible around the lining.
        using var lining = ShapePaths.RoundRect(new SKRect(a.X - 0.62f, Sole + 0.7f, a.X + 0.62f, Sole + 1.85f + (s.Style is ShoeStyle.Sneaker ? 1.0f : 0)), 0.5f);
        VectorStyle.FillVertical(c, lining, [ClothShade.Deeper(s.Colour, 0.35f), ClothShade.Deeper(s.Colour, 0.15f)]);
    }

    private static void Heel(SKCanvas c, ShoeDesign s, SKPoint a, int side)
    {
        // Half-width of the tip. At 0.3 the heel is as wide below as above, at 0.12 it tapers to a
        // spike.
        var thin = s.Style is ShoeStyle.Stiletto or ShoeStyle.Slingback or ShoeStyle.Mule ? 0.12f : 0.3f;
        // Higher heels reach further up behind the shoe: 1.8 gives 1.51 above the sole, and from
        // 2.0 on it stays at 1.6.
        var topY = Sole + MathF.Min(1.6f, 0.7f + s.Heel * 0.45f);
        // Seen from the front the heel shows past the outer side of the foot, slanting out to its tip.
        var x = a.X + side * 1.05f;
        using var heel = ShapePaths.RoundedPolygon([new(x - 0.3f, topY), new(x + 0.3f, topY), new(x + side * 0.22f + thin, Sole - 0.05f), new(x + side * 0.22f - thin, Sole - 0.05f)], 0.08f);
        GarmentDetails.Glossy(c, heel, s.Style is ShoeStyle.Wedge ? s.Accent : ClothShade.Deeper(s.Colour, 0.2f), 0.1f);
    }

    private static void SandalStraps(SKCanvas c, ShoeDesign s, SKPoint a, float splay)
    {
        using var toe = ShapePaths.RoundRect(new SKRect(a.X - 1.0f + splay, Sole + 0.45f, a.X + 1.0f + splay, Sole + 1.05f), 0.3f);
        GarmentDetails.Glossy(c, toe, s.Colour, 0.12f);
        using var ankle = ShapePaths.RoundRect(new SKRect(a.X - 0.95f, a.Y - 0.55f, a.X + 0.95f, a.Y - 0.05f), 0.25f);
        GarmentDetails.Glossy(c, ankle, s.Colour, 0.12f);
        // Runs from inside the toe strap to inside the ankle strap, so no gap shows at either end.
        // Its half splay links the shifted toe to the unshifted ankle.
        using var centre = ShapePaths.RoundRect(new SKRect(a.X - 0.13f + splay * 0.5f, Sole + 0.9f, a.X + 0.13f + splay * 0.5f, a.Y - 0.3f), 0.1f);
        GarmentDetails.Glossy(c, centre, s.Colour, 0.1f);
    }

    private static void Straps(SKCanvas c, ShoeDesign s, SKPoint a, float splay, SKColor rim)
    {
        switch (s.Style)
        {
            case ShoeStyle.MaryJane:
            {
                using var strap = ShapePaths.RoundRect(new SKRect(a.X - 0.95f, Sole + 1.55f, a.X + 0.95f, Sole + 1.95f), 0.2f);
                GarmentDetails.Glossy(c, strap, ClothShade.Deeper(s.Colour, 0.06f), 0.1f);
                GarmentDetails.Buttons(c, a.X + 0.6f, Sole + 1.75f, Sole + 1.75f, 1, s.Accent);
                break;
            }
            case ShoeStyle.Slingback:
            {
                using var b = new SKPathBuilder();
                b.MoveTo(a.X - 0.85f, Sole + 1.6f);
                b.QuadTo(a.X, a.Y - 1.1f, a.X + 0.85f, Sole + 1.6f);
                using var line = b.Detach();
                // The wider stroke in the darker rim colour goes first, leaving an edge of 0.07 on
                // both sides of the strap.
                VectorStyle.Stroke(c, line, rim, 0.34f);
                VectorStyle.Stroke(c, line, s.Colour, 0.2f);
                break;
            }
            case ShoeStyle.Loafer:
            {
                using var band = ShapePaths.RoundRect(new SKRect(a.X - 0.8f + splay * 0.5f, Sole + 1.2f, a.X + 0.8f + splay * 0.5f, Sole + 1.6f), 0.15f);
                GarmentDetails.Glossy(c, band, ClothShade.Deeper(s.Colour, 0.15f), 0.1f);
                break;
            }
        }
        // Independent of the style, so a sandal with this trim gets it over its own ankle strap.
        if (s.Has(ShoeTrim.Strap))
        {
            using var ankle = ShapePaths.RoundRect(new SKRect(a.X - 0.95f, a.Y - 0.5f, a.X + 0.95f, a.Y - 0.1f), 0.2f);
            GarmentDetails.Glossy(c, ankle, s.Colour, 0.1f);
        }
    }

    private static void Trims(SKCanvas c, ShoeDesign s, SKPoint a, float splay, float vampCentre, int seed)
    {
        // Common height for the trims: the middle of the opening but never above the ankle, or 1.0
        // above the sole for sandals, which have no opening height.
        var vamp = float.IsNaN(vampCentre) ? Sole + 1.0f : MathF.Min(vampCentre, a.Y);
        if (s.Has(ShoeTrim.Laces))
        {
            var top = float.IsNaN(ShaftTopY(s)) ? a.Y : ShaftTopY(s) - 0.8f;
            var bottom = Sole + 1.1f;
            // Rows about 0.55 apart, at least two: a span of 3.4 gives 6 rows, spaced 0.57.
            // Dividing by rows below makes the last one start under the top.
            var rows = Math.Max(2, (int)((top - bottom) / 0.55f));
            for (var i = 0; i < rows; i++)
            {
                var y = bottom + (top - bottom) * i / rows;
                // Each row is a cross of two strands, with the accent-tinted one lying over the
                // white.
                GarmentDetails.Line(c, new SKPoint(a.X - 0.42f + splay * 0.5f, y), new SKPoint(a.X + 0.42f + splay * 0.5f, y + 0.28f), SKColors.White, 0.13f);
                GarmentDetails.Line(c, new SKPoint(a.X + 0.42f + splay * 0.5f, y), new SKPoint(a.X - 0.42f + splay * 0.5f, y + 0.28f), Hues.Lighter(s.Accent, 0.3f), 0.13f);
            }
        }
        if (s.Has(ShoeTrim.Bow)) GarmentDetails.Bow(c, a.X + splay * 0.5f, vamp + 0.1f, 0.42f, s.Accent, false);
        if (s.Has(ShoeTrim.Flower)) GarmentDetails.Flower(c, a.X + splay * 0.5f, vamp + 0.15f, 0.55f, s.Accent);
        if (s.Has(ShoeTrim.Buckle))
        {
            using var frame = ShapePaths.RoundRect(new SKRect(a.X - 0.35f + splay * 0.5f, vamp - 0.25f, a.X + 0.35f + splay * 0.5f, vamp + 0.25f), 0.1f);
            VectorStyle.Stroke(c, frame, s.Accent, 0.14f);
        }
        if (s.Has(ShoeTrim.Pearls))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(a.X - 0.8f, vamp + 0.55f);
            // The curve hangs like a necklace: 0.55 above the vamp height at the sides and 0.15
            // above it in the middle.
            b.QuadTo(a.X + splay * 0.5f, vamp - 0.25f, a.X + 0.8f, vamp + 0.55f);
            using var line = b.Detach();
            GarmentDetails.Pearls(c, line, 0.32f, 0.15f);
        }
        if (s.Has(ShoeTrim.Crystals))
        {
            // Seeded so that redrawing the shoe puts the sparkles in the same places. The order of
            // the NextDouble calls matters too, since swapping them changes the result for a given
            // seed.
            var rng = new Random(seed);
            for (var i = 0; i < 5; i++)
            {
                var x = a.X + splay + (float)(rng.NextDouble() - 0.5) * 1.4f;
                // Keeps the sparkles on the shoe's front, between 0.35 above the sole and 0.05
                // above the vamp height.
                var y = Sole + 0.35f + (float)rng.NextDouble() * (vamp - Sole - 0.3f);
                VectorStyle.Twinkle(c, x, y, 0.28f + (float)rng.NextDouble() * 0.18f, SKColors.White, 0.95f);
            }
            using var gem = ShapePaths.Star(a.X + splay * 0.5f, vamp + 0.05f, 0.34f, 0.55f, 6, 0.05f);
            VectorStyle.FillRadial(c, gem, new SKPoint(a.X - 0.1f, vamp + 0.15f), 0.4f, [SKColors.White, Hues.Lighter(s.Accent, 0.3f), s.Accent]);
        }
    }
}
