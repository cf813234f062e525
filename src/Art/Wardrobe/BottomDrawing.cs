/*
 * Turns a bottom's design into a closed outline and paints it in layers: cloth, folds or fly,
 * waistband, then trims. Shape picks the skirt or trouser outline from the leg cut and the height
 * given by HemY, and both Frame and Draw build on it. Coordinates are the figure's own, with y
 * growing upward, so a hem has a smaller y than the waistband and an SKRect's Top is the garment's
 * lower edge. Widths come from BodyLines plus an ease, and trims that follow an edge repeat that
 * sum, so a change to the outline must be carried into them.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>Draws a <see cref="BottomDesign"/>: skirt or legs from a waistband just above the waist, then trims.</summary>
public static class BottomDrawing
{
    /// <summary>
    /// Room around the legs. The outer edge narrows from WaistEase to this between hips and thigh,
    /// and the inner seam takes only half of it.
    /// </summary>
    private const float Ease = 0.3f;

    /// <summary>Room at the waist and hips, so the band sits over the base wear rather than beside it.</summary>
    private const float WaistEase = 0.45f;
    private static float Cx => BodyLines.Cx;

    /// <summary>The waistband's top edge: a top's hem always falls below it, so tops layer over bottoms.</summary>
    public static float WaistbandTopY => FigureGeometry.Waist.Y + 0.45f;

    /// <summary>
    /// Trousers have their own heights because a leg must have some length below the crotch: even
    /// Micro ends 3 units under it. AboveKnee and Knee give the same hem, half a unit below the
    /// knee, and any length not listed falls to the ankle.
    /// </summary>
    public static float HemY(BottomDesign b) => b.Legs == null
        ? HemLengths.Y(b.Length)
        : b.Length switch
        {
            HemLength.Micro => BodyLines.CrotchY - 3.0f,
            HemLength.Mini => BodyLines.CrotchY - 3.5f,
            HemLength.AboveKnee or HemLength.Knee => FigureGeometry.KneeLeft.Y - 0.5f,
            HemLength.Midi => FigureGeometry.KneeLeft.Y - 6.5f,
            _ => FigureGeometry.AnkleLeft.Y - 0.3f,
        };

    /// <summary>
    /// Keeps the frame centred on the body by taking the wider side for both halves, and at least 6
    /// units so narrow bottoms are not blown up. An outline reaching 5 to the left and 7 to the
    /// right gets a half width of 7.6 with the margin.
    /// </summary>
    public static SKRect Frame(BottomDesign b)
    {
        using var path = Shape(b);
        var r = path.Bounds;
        var half = MathF.Max(MathF.Max(Cx - r.Left, r.Right - Cx), 6f) + 0.6f;
        return new SKRect(Cx - half, r.Top - 0.6f, Cx + half, WaistbandTopY + 0.6f);
    }

    /// <summary>
    /// Builds a new path on each call; the caller owns it and disposes it.
    /// </summary>
    private static SKPath Shape(BottomDesign b) => b.Legs is { } legs
        ? Trousers(legs, HemY(b))
        : GarmentShapes.Skirt(b.Skirt, WaistbandTopY, HemY(b), b.Edge, b.Flare, WaistEase);

    /// <summary>Extra room a leg cut gives beyond the leg itself at height <paramref name="y"/>.</summary>
    private static float LegRoom(LegCut cut, float y, float hemY)
    {
        var knee = FigureGeometry.KneeLeft.Y;
        // Runs from 0 at the knee and above to 1 at the hem. The floor of 0.1 keeps the divisor
        // positive for shorts, whose hem lies above the knee, and the result there is 0.
        var belowKnee = Math.Clamp((knee - y) / MathF.Max(0.1f, knee - hemY), 0, 1);
        var leg = BodyLines.LegHalfWidth(y);
        // Terms such as 2.3 - leg add more room where the leg is thin, so the cloth hangs
        // straighter than the leg. With a half width of 0.78 at the ankle, Straight adds about
        // 0.95, against 0.25 at a thigh of 2.35. Flare grows with the square of belowKnee, from
        // 0.1 at the knee to 1.6 at the hem. Jogger falls back to 0.35 at the hem, the same room
        // JoggerCuffs uses.
        return cut switch
        {
            LegCut.Skinny => 0.05f,
            LegCut.Straight => MathF.Max(0, 1.65f - leg) * 0.8f + 0.25f,
            LegCut.Wide => MathF.Max(0, 2.3f - leg) + 0.4f + belowKnee * 0.5f,
            LegCut.Flare => 0.1f + belowKnee * belowKnee * 1.5f,
            LegCut.Cargo => MathF.Max(0, 1.9f - leg) + 0.45f,
            LegCut.Jogger => MathF.Max(0, 1.9f - leg) * (1 - MathF.Pow(belowKnee, 3)) + 0.35f,
            _ => 0.2f,
        };
    }

    /// <summary>
    /// Traces one closed contour: down the left outer side, across the hem, up the left inner seam,
    /// over the crotch, then down and up the right leg. Each piece starts where the last one ended,
    /// so their order matters, and the hem must lie below the crotch. The caller disposes the path.
    /// </summary>
    public static SKPath Trousers(LegCut cut, float hemY)
    {
        var o = new Outline();
        var top = WaistbandTopY;
        var crotch = BodyLines.CrotchY;
        var hips = FigureGeometry.Hips.Y;
        // Follows the torso down to 1.2 above the crotch and the leg below that. The bare widths
        // almost meet there: leg centre at HipHalfWidth - 2.35 plus a half thigh of 2.35, against
        // HipHalfWidth - 0.088 for the torso. The cut's extra room fades in over the 2.5 units
        // under the hips, so the hips keep their shape in every cut.
        float Outer(int side, float y) => y > crotch + 1.2f
            ? Cx + side * (BodyLines.TorsoHalfWidth(y) + WaistEase - (WaistEase - Ease) * Math.Clamp((hips - y) / (hips - crotch - 1.2f), 0, 1))
            : BodyLines.LegCentreX(side, y) + side * (BodyLines.LegHalfWidth(y) + Ease + (y < hips ? LegRoom(cut, y, hemY) : 0) * Math.Clamp((hips - y) / 2.5f, 0, 1));
        // The inner seam gets only 0.6 of the cut's room, which leaves more space between the
        // legs.
        float Inner(int side, float y) => BodyLines.LegCentreX(side, y) - side * (BodyLines.LegHalfWidth(y) + Ease * 0.5f + LegRoom(cut, y, hemY) * 0.6f);
        o.Side(y => Outer(-1, y), top, hemY);
        var outerHem = o.Last;
        var innerHemX = Inner(-1, hemY);
        o.Quad(new SKPoint((outerHem.X + innerHemX) / 2, hemY - 0.25f), new SKPoint(innerHemX, hemY), 6);
        // Stops the seam 0.05 short of the centre, since the room of a wide cut could push it
        // across into the other leg. The right seam is held the same way, which keeps a gap of at
        // least 0.1.
        o.Side(y => MathF.Min(Inner(-1, y), Cx - 0.05f), hemY, crotch - 0.2f);
        // Arches over the crotch to the mirror image of the left seam's end: a seam held at Cx -
        // 0.05 lands on Cx + 0.05.
        o.Quad(new SKPoint(Cx, crotch + 0.3f), new SKPoint(2 * Cx - MathF.Min(Inner(-1, crotch - 0.2f), Cx - 0.05f), crotch - 0.2f), 4);
        o.Side(y => MathF.Max(Inner(1, y), Cx + 0.05f), crotch - 0.2f, hemY);
        var innerRight = o.Last;
        var outerRightX = Outer(1, hemY);
        o.Quad(new SKPoint((innerRight.X + outerRightX) / 2, hemY - 0.25f), new SKPoint(outerRightX, hemY), 6);
        o.Side(y => Outer(1, y), hemY, top);
        return o.ToPath(0.2f);
    }

    /// <summary>
    /// The waistband comes after cloth, folds and cuffs so it covers the garment's top edge, and
    /// trims come last so belt loops and pockets are not painted over by cloth.
    /// </summary>
    public static void Draw(SKCanvas c, BottomDesign b, int seed)
    {
        var hemY = HemY(b);
        using var shape = Shape(b);
        // The full extent of the cloth from hem to waistband. Band and cuffs are painted with this
        // same span instead of their own small bounds.
        var span = new SKRect(shape.Bounds.Left, shape.Bounds.Top, shape.Bounds.Right, WaistbandTopY);
        FabricPainter.Paint(c, shape, b.Cloth, span, seed);
        var top = WaistbandTopY;

        if (b.Legs == null)
        {
            // Half widths at the waist and at the hem let pleats and folds fan out with the skirt.
            var topHalf = GarmentShapes.SkirtHalfWidth(b.Skirt, top, hemY, b.Flare, top, WaistEase);
            var hemHalf = GarmentShapes.SkirtHalfWidth(b.Skirt, top, hemY, b.Flare, hemY, WaistEase);
            // Pleats take the place of soft folds. Straight and pencil skirts without pleats get
            // neither.
            if (b.Pleats) Pleats(c, shape, b.Cloth.Base, top, hemY, topHalf, hemHalf);
            else if (b.Skirt is SkirtCut.Flare or SkirtCut.ALine or SkirtCut.Tulle)
                GarmentDetails.Folds(c, shape, b.Cloth.Base, 6, top, hemY, topHalf, hemHalf);
            if (b.Has(Trim.Slit))
            {
                using var slit = ShapePaths.RoundRect(new SKRect(Cx - 0.12f, hemY - 1, Cx + 0.12f, hemY + 2.4f), 0.1f);
                VectorStyle.Fill(c, slit, Hues.Alpha(FabricPainter.Rim(b.Cloth), 0.9f));
            }
        }
        else
        {
            // The fly and the crease of each leg.
            GarmentDetails.Line(c, new SKPoint(Cx + 0.1f, top - 0.9f), new SKPoint(Cx + 0.1f, BodyLines.CrotchY + 1.0f), Hues.Alpha(FabricPainter.Rim(b.Cloth), 0.7f), 0.1f);
            if (b.Legs == LegCut.Jogger) JoggerCuffs(c, b, hemY, span, seed);
        }

        Waistband(c, b, span, seed);
        Trims(c, b, shape, hemY);
    }

    /// <summary>
    /// The band is 0.9 high, follows the torso at both its edges and is 0.05 wider per side than
    /// the outline, so no cloth shows beside it. Joggers and drawstring bottoms get a ribbed band
    /// in the trim fabric, others a slightly deeper shade of their own cloth.
    /// </summary>
    private static void Waistband(SKCanvas c, BottomDesign b, SKRect span, int seed)
    {
        var top = WaistbandTopY;
        var half = BodyLines.TorsoHalfWidth(top) + WaistEase + 0.05f;
        var halfLow = BodyLines.TorsoHalfWidth(top - 0.9f) + WaistEase + 0.05f;
        using var band = ShapePaths.RoundedPolygon([new(Cx - half, top), new(Cx + half, top), new(Cx + halfLow, top - 0.9f), new(Cx - halfLow, top - 0.9f)], 0.2f);
        var cloth = b.Legs == LegCut.Jogger || b.Has(Trim.Drawstring) ? b.TrimFabric with { Pattern = FabricPattern.Ribbed } : b.Cloth with { Base = ClothShade.Deeper(b.Cloth.Base, 0.05f) };
        FabricPainter.Paint(c, band, cloth, span, seed + 1);
        // Button and belt loops belong to trousers and shorts; skirts and joggers go without.
        // Equal start and end heights with a count of 1 ask for a single button.
        if (b.Legs != null && b.Legs != LegCut.Jogger)
        {
            GarmentDetails.Buttons(c, Cx + 0.1f, top - 0.45f, top - 0.45f, 1, b.Cloth.Pattern == FabricPattern.Denim ? SKColor.Parse("#C9A24A") : ClothShade.Deeper(b.Cloth.Base, 0.4f));
            foreach (var x in new[] { -0.75f, 0.75f })
            {
                using var loop = ShapePaths.RoundRect(new SKRect(Cx + x * half - 0.14f, top - 1.1f, Cx + x * half + 0.14f, top + 0.1f), 0.08f);
                GarmentDetails.Glossy(c, loop, ClothShade.Deeper(b.Cloth.Base, 0.08f), 0.08f);
            }
        }
        if (b.Has(Trim.Drawstring)) GarmentDetails.Bow(c, Cx, top - 0.5f, 0.45f, SKColors.White, true);
        // Painted after the button and loops so that the belt lies over them.
        if (b.Has(Trim.Belt)) GarmentDetails.Belt(c, top - 0.45f, half + 0.05f, b.TrimFabric.Base, Palette.GoldLight, 0.75f);
    }

    /// <summary>
    /// Each flag is tested on its own, so trims combine freely and the order of the tests decides
    /// which lies on top.
    /// </summary>
    private static void Trims(SKCanvas c, BottomDesign b, SKPath shape, float hemY)
    {
        var top = WaistbandTopY;
        if (b.Has(Trim.Stitching))
        {
            var stitch = GarmentDetails.Stitch(b.Cloth);
            foreach (var side in new[] { -1, 1 })
            {
                // The pocket opening runs from 0.2 to 2.4 inside the side edge, just below the
                // waistband, and sags 0.15 in the middle.
                using var pocket = new SKPathBuilder();
                var x = Cx + side * (BodyLines.TorsoHalfWidth(top - 1) + WaistEase);
                pocket.MoveTo(x - side * 0.2f, top - 1.0f);
                pocket.QuadTo(x - side * 1.8f, top - 1.3f, x - side * 2.4f, top - 1.0f);
                using var line = pocket.Detach();
                using var dash = SKPathEffect.CreateDash([0.3f, 0.22f], 0);
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, Color = stitch, PathEffect = dash };
                c.DrawPath(line, paint);
            }
            GarmentDetails.Stitches(c, shape, stitch, 0.3f);
        }
        if (b.Has(Trim.Pockets))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Trousers that end below the knee carry the pocket on the thigh, 4.2 above the
                // knee; shorts and skirts carry it near the hips. This y is the pocket's upper
                // edge, with 2.6 of depth beneath it.
                var y = b.Legs != null && hemY < FigureGeometry.KneeLeft.Y ? FigureGeometry.KneeLeft.Y + 4.2f : FigureGeometry.Hips.Y - 1.0f;
                var x = b.Legs != null ? BodyLines.LegCentreX(side, y) + side * 1.3f : Cx + side * 3.0f;
                var r = new SKRect(x - 1.25f, y - 2.6f, x + 1.25f, y);
                GarmentDetails.Pocket(c, r, b.Cloth with { Base = ClothShade.Deeper(b.Cloth.Base, 0.04f) }, true, b.Has(Trim.Stitching));
            }
        }
        if (b.Has(Trim.SideStripes))
        {
            foreach (var side in new[] { -1, 1 })
            {
                c.Save();
                c.ClipPath(shape, SKClipOperation.Intersect, true);
                var o = new Outline();
                if (b.Legs is { } legs)
                {
                    // Repeats the two zones of Outer in Trousers, set 0.45 inward, so the stripe
                    // runs along the side edge. A change to that outline has to be made here too,
                    // or the stripe drifts; the clip only cuts off what leaves the cloth.
                    o.Side(y => y > BodyLines.CrotchY + 1.2f
                        ? Cx + side * (BodyLines.TorsoHalfWidth(y) + WaistEase - 0.45f)
                        : BodyLines.LegCentreX(side, y) + side * (BodyLines.LegHalfWidth(y) + Ease + LegRoom(legs, y, hemY) * Math.Clamp((FigureGeometry.Hips.Y - y) / 2.5f, 0, 1) - 0.45f), top - 0.9f, hemY);
                }
                else
                {
                    o.Side(y => Cx + side * (GarmentShapes.SkirtHalfWidth(b.Skirt, top, hemY, b.Flare, y, WaistEase) - 0.5f), top - 0.9f, hemY);
                }
                using var line = o.ToOpenPath();
                VectorStyle.Stroke(c, line, b.TrimFabric.Base, 0.38f);
                c.Restore();
            }
        }
        if (b.Has(Trim.Ruffle))
        {
            // Measured at the hem so the ruffle spans from one corner to the other, half a unit
            // above the edge.
            var half = GarmentShapes.SkirtHalfWidth(b.Skirt, top, hemY, b.Flare, hemY, WaistEase);
            GarmentDetails.Ruffle(c, new SKPoint(Cx - half, hemY + 0.5f), new SKPoint(Cx + half, hemY + 0.5f), 1.1f, b.TrimFabric, shape.Bounds);
        }
        if (b.Has(Trim.Sparkles)) GarmentDetails.Sparkles(c, shape, 10, SKColors.White, 5);
        if (b.Has(Trim.Buttons)) GarmentDetails.Buttons(c, Cx, top - 1.6f, hemY + 1.4f, 5, b.TrimFabric.Base);
        if (b.Has(Trim.Rips))
        {
            // Ripped knees: pale frayed patches with threads across them.
            foreach (var side in new[] { -1, 1 })
            {
                // The patch sits one unit above the knee, at the left knee's height for both legs.
                // Its three threads step down by 0.35, at about 0.25, -0.1 and -0.45 from this
                // height.
                var k = FigureGeometry.KneeLeft.Y + 1.0f;
                var x = BodyLines.LegCentreX(side, k);
                using var tear = ShapePaths.RoundedPolygon([new(x - 0.9f, k + 0.3f), new(x + 0.8f, k + 0.5f), new(x + 0.7f, k - 0.4f), new(x - 0.8f, k - 0.5f)], 0.3f);
                VectorStyle.Fill(c, tear, Hues.Lighter(b.Cloth.Base, 0.75f));
                for (var i = 0; i < 3; i++)
                    GarmentDetails.Line(c, new SKPoint(x - 0.8f, k + 0.25f - i * 0.35f), new SKPoint(x + 0.7f, k + 0.3f - i * 0.35f), Hues.Lighter(b.Cloth.Base, 0.4f), 0.08f);
            }
        }
    }

    /// <summary>
    /// Lines run 2 units past the hem and are clipped to the shape, so they end exactly on a curved
    /// or scalloped edge.
    /// </summary>
    private static void Pleats(SKCanvas c, SKPath shape, SKColor colour, float top, float hemY, float topHalf, float hemHalf)
    {
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        var count = 10;
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.12f, Color = Hues.Alpha(ClothShade.Deeper(colour, 0.5f), 0.55f) };
        using var shade = VectorStyle.FillPaint(Hues.Alpha(ClothShade.Deeper(colour, 0.4f), 0.14f));
        for (var i = 0; i <= count; i++)
        {
            var u = i / (float)count;
            var x0 = Cx - topHalf + topHalf * 2 * u;
            var x1 = Cx - hemHalf + hemHalf * 2 * u;
            c.DrawLine(x0, top, x1, hemY - 2, dark);
            // Shades every second strip, from this line to the next: with topHalf 5 and i = 2 it
            // covers Cx - 3 to Cx - 2 at the waist. The last line has no strip to its right, so i
            // must stay below count.
            if (i % 2 == 0 && i < count)
            {
                var x2 = Cx - topHalf + topHalf * 2 * (i + 1) / count;
                var x3 = Cx - hemHalf + hemHalf * 2 * (i + 1) / count;
                using var panel = ShapePaths.RoundedPolygon([new(x0, top), new(x2, top), new(x3, hemY - 2), new(x1, hemY - 2)], 0.01f);
                c.DrawPath(panel, shade);
            }
        }
        c.Restore();
    }

    /// <summary>
    /// The width repeats the outline's sum at the hem, where LegRoom gives joggers 0.35, so the
    /// cuff closes flush with the leg. It reaches 0.1 below the hem to cover the edge.
    /// </summary>
    private static void JoggerCuffs(SKCanvas c, BottomDesign b, float hemY, SKRect span, int seed)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = BodyLines.LegCentreX(side, hemY + 0.5f);
            var half = BodyLines.LegHalfWidth(hemY + 0.5f) + Ease + 0.35f;
            using var cuff = ShapePaths.RoundRect(new SKRect(x - half, hemY - 0.1f, x + half, hemY + 1.1f), 0.35f);
            FabricPainter.Paint(c, cuff, b.TrimFabric with { Pattern = FabricPattern.Ribbed }, span, seed + 4);
        }
    }
}
