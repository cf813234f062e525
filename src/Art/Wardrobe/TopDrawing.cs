/*
 * Paints a top in figure units where y grows upward, placed from the centre line and the body
 * landmarks. Draw builds the bodice path, paints the inner tee, the sleeves and the body in that
 * order so later pieces cover earlier ones, then calls Neck for neckline pieces and Trims for the
 * rest. The hem height, ease and span worked out in Draw are handed on, so bands, fastenings and
 * patterns line up with the body. Frame works out the top's bounds separately, sharing HemY with
 * Draw.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>Draws a <see cref="TopDesign"/>: sleeves, body, then trims. Its hem falls over a bottom's waistband.</summary>
public static class TopDrawing
{
    private static float Cx => BodyLines.Cx;

    /// <summary>
    /// Subtracting lowers the hem: a crop top ends 3.0 below the bust, a hip top 0.3 above the hip
    /// landmark. Tunic takes the default arm, 2.4 below the hips.
    /// </summary>
    public static float HemY(TopDesign t) => t.Length switch
    {
        TopLength.Crop => FigureGeometry.Bust.Y - 3.0f,
        TopLength.Waist => FigureGeometry.Waist.Y - 1.4f,
        TopLength.Hip => FigureGeometry.Hips.Y + 0.3f,
        _ => FigureGeometry.Hips.Y - 2.4f,
    };

    /// <summary>
    /// Jackets and hoods sit further from the body; the larger ease also keeps a jacket outside its
    /// tee, which uses 0.2.
    /// </summary>
    private static float Ease(TopDesign t) => t.Inner != null || t.Neckline == Neckline.Hood ? 0.42f : 0.3f;

    /// <summary>Every top eases out below the bust so its hem covers a bottom's waistband and belt.</summary>
    private static float Flare(TopDesign t) => MathF.Max(0.6f, t.Looseness + 0.4f);

    public static SKRect Frame(TopDesign t)
    {
        // Elbow sleeves count as long here, so they get the wider box and the wrist limit too.
        var longSleeve = t.Sleeves is SleeveCut.Long or SleeveCut.Bell or SleeveCut.Bishop or SleeveCut.Elbow;
        var half = longSleeve ? 9.4f : 7.4f;
        var top = t.Neckline switch
        {
            Neckline.Strapless or Neckline.Sweetheart => GarmentShapes.StraplessTopY + 0.8f,
            Neckline.Turtle or Neckline.Hood or Neckline.Halter => FigureGeometry.Neck.Y + 1.3f,
            _ => FigureGeometry.ShoulderLeft.Y + 1.3f,
        };
        // Long sleeves can hang below a short hem, so the lower of hem and wrist sets the edge
        // before the 0.8 margin.
        var bottom = longSleeve ? MathF.Min(HemY(t), FigureGeometry.WristLeft.Y) - 0.8f : HemY(t) - 0.8f;
        // The smaller y goes in the rectangle's Top slot because y grows upward, which keeps its
        // height positive.
        return new SKRect(Cx - half, bottom, Cx + half, top);
    }

    public static void Draw(SKCanvas c, TopDesign t, int seed)
    {
        var ease = Ease(t);
        var hemY = HemY(t);
        using var body = GarmentShapes.Bodice(t.Neckline, hemY, ease, Flare(t), t.Sleeves == SleeveCut.None);
        // One span serves the body, both jacket fronts and the hem band, so their cloth is laid
        // out over the same area rather than over each piece's own bounds.
        var span = new SKRect(Cx - 8, hemY - 1, Cx + 8, FigureGeometry.ShoulderLeft.Y + 1);

        if (t.Inner != null)
        {
            // The tee is cut closer than the jacket and its hem sits 0.6 higher, so it does not
            // show below the jacket.
            using var tee = GarmentShapes.Bodice(Neckline.Scoop, hemY + 0.6f, 0.2f, 0, true);
            FabricPainter.Paint(c, tee, t.Inner, span, seed + 1);
        }
        foreach (var side in new[] { -1, 1 })
        {
            // Sleeve returns null for cuts without a sleeve, and then the cuff is skipped as well.
            using var sleeve = GarmentShapes.Sleeve(t.Sleeves, side, ease);
            if (sleeve == null) continue;
            FabricPainter.Paint(c, sleeve, t.Cloth, sleeve.Bounds, seed + side);
            if (t.Has(Trim.Cuffs)) GarmentDetails.Cuff(c, t.Sleeves, side, ease, t.TrimFabric.Base);
        }
        if (t.Inner != null)
        {
            // An open jacket: two fronts with the tee showing between them.
            foreach (var side in new[] { -1, 1 })
            {
                // Each front keeps only the body beyond 1.0 from the centre line, leaving a gap
                // 2.0 wide for the tee. The 20-unit reach merely has to exceed the body.
                using var keep = ShapePaths.RoundRect(side < 0 ? new SKRect(Cx - 20, hemY - 5, Cx - 1.0f, 20) : new SKRect(Cx + 1.0f, hemY - 5, Cx + 20, 20), 0.01f);
                using var front = body.Op(keep, SKPathOp.Intersect);
                if (front != null) FabricPainter.Paint(c, front, t.Cloth, span, seed);
            }
        }
        else
        {
            FabricPainter.Paint(c, body, t.Cloth, span, seed);
        }
        Neck(c, t, span);
        Trims(c, t, body, hemY, ease, span, seed);
    }

    private static void Neck(SKCanvas c, TopDesign t, SKRect span)
    {
        switch (t.Neckline)
        {
            case Neckline.Straps: GarmentDetails.Straps(c, t.Cloth.Base, 0.35f); break;
            case Neckline.Halter: GarmentDetails.NeckBand(c, t.Cloth.Base); break;
            // Falls back to the cloth itself, pattern included, and not to TrimFabric, which would
            // give a darker solid collar.
            case Neckline.Collar: GarmentDetails.ShirtCollar(c, t.TrimCloth ?? t.Cloth, span); break;
            case Neckline.Lapels: GarmentDetails.Lapels(c, t.Cloth, span, null); break;
            case Neckline.Hood: GarmentDetails.HoodRoll(c, t.Cloth, span); break;
            // An off-shoulder ruffle runs along the neckline; Trims leaves this neckline out of
            // its hem ruffle so that it is not drawn twice.
            case Neckline.OffShoulder when t.Has(Trim.Ruffle):
                GarmentDetails.Ruffle(c, new SKPoint(Cx - 6.9f, FigureGeometry.ShoulderLeft.Y - 1.0f), new SKPoint(Cx + 6.9f, FigureGeometry.ShoulderLeft.Y - 1.0f), 1.3f, t.Cloth, span);
                break;
        }
    }

    private static void Trims(SKCanvas c, TopDesign t, SKPath body, float hemY, float ease, SKRect span, int seed)
    {
        var trim = t.TrimFabric.Base;
        if (t.Has(Trim.Cuffs))
        {
            // A ribbed band at the hem, as on knits and sweatshirts.
            using var band = ShapePaths.RoundRect(new SKRect(Cx - 10, hemY - 1, Cx + 10, hemY + 0.75f), 0.01f);
            using var hem = body.Op(band, SKPathOp.Intersect);
            if (hem != null)
            {
                var rib = t.TrimFabric with { Pattern = FabricPattern.Ribbed };
                if (t.Inner != null)
                {
                    // Cuts the same 2.0 gap out of the hem band as between the fronts, otherwise
                    // the band would close the open jacket across the tee.
                    using var gap = ShapePaths.RoundRect(new SKRect(Cx - 1.0f, hemY - 5, Cx + 1.0f, hemY + 5), 0.01f);
                    using var split = hem.Op(gap, SKPathOp.Difference);
                    if (split != null) FabricPainter.Paint(c, split, rib, span, seed + 2);
                }
                else
                {
                    FabricPainter.Paint(c, hem, rib, span, seed + 2);
                }
            }
        }
        if (t.Has(Trim.Pockets))
        {
            var y = FigureGeometry.Waist.Y + 0.3f;
            using var pouch = ShapePaths.RoundedPolygon([new(Cx - 3.0f, hemY + 0.9f), new(Cx + 3.0f, hemY + 0.9f), new(Cx + 2.2f, y + 0.6f), new(Cx - 2.2f, y + 0.6f)], 0.5f);
            FabricPainter.Paint(c, pouch, t.Cloth with { Base = ClothShade.Deeper(t.Cloth.Base, 0.06f) }, span, seed + 3);
        }
        if (t.Has(Trim.Drawstring)) GarmentDetails.Drawstrings(c, trim);
        if (t.Has(Trim.Zip)) GarmentDetails.Zip(c, Cx, GarmentShapes.NecklineCentreY(t.Neckline) - 0.2f, hemY + 0.3f, SKColor.Parse("#D9D4DE"));
        if (t.Has(Trim.Buttons))
        {
            // Buttons are spaced by about 1.7 and number at least two: a run of 6.0 gives 3.5, cut
            // to 3, while a run of 3.0 gives 1, raised to 2.
            var top = GarmentShapes.NecklineCentreY(t.Neckline) - 0.7f;
            // On an open jacket the centre is a gap, so the buttons move 1.5 left onto the front
            // that starts at 1.0.
            var x = t.Inner != null ? Cx - 1.5f : Cx;
            GarmentDetails.Buttons(c, x, top, hemY + 1.2f, Math.Max(2, (int)((top - hemY) / 1.7f)), t.Inner != null ? Palette.GoldLight : trim);
        }
        if (t.Has(Trim.Lacing))
        {
            GarmentDetails.Lacing(c, GarmentShapes.NecklineCentreY(t.Neckline) - 0.4f, hemY + 0.8f, trim);
            using var boning = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, Color = Hues.Alpha(FabricPainter.Rim(t.Cloth), 0.7f) };
            c.Save();
            // The boning lines are straight and would cross the bodice's outline, so they are
            // clipped to it; Restore lifts the clip before the next trim.
            c.ClipPath(body, SKClipOperation.Intersect, true);
            foreach (var dx in new[] { -3.2f, -1.8f, 1.8f, 3.2f })
                c.DrawLine(Cx + dx, GarmentShapes.StraplessTopY + 1, Cx + dx * 0.85f, hemY - 1, boning);
            c.Restore();
        }
        if (t.Has(Trim.Bow)) GarmentDetails.Bow(c, Cx, GarmentShapes.NecklineCentreY(t.Neckline) - 0.4f, 0.75f, trim, true);
        if (t.Has(Trim.Ruffle) && t.Neckline != Neckline.OffShoulder)
            GarmentDetails.Ruffle(c, new SKPoint(Cx - 4.6f, hemY + 0.6f), new SKPoint(Cx + 4.6f, hemY + 0.6f), 1.2f, t.Cloth, span);
        if (t.Has(Trim.Sparkles)) GarmentDetails.Sparkles(c, body, 8, SKColors.White, seed + 5);
        if (t.Has(Trim.Pearls))
        {
            using var b = new SKPathBuilder();
            b.MoveTo(Cx - 3.6f, GarmentShapes.StraplessTopY - 0.1f);
            // The control point pulls the string of pearls down in the middle: its ends lie 0.1
            // below the strapless top and its lowest point 0.85 below.
            b.QuadTo(Cx, GarmentShapes.StraplessTopY - 1.6f, Cx + 3.6f, GarmentShapes.StraplessTopY - 0.1f);
            using var line = b.Detach();
            GarmentDetails.Pearls(c, line, 0.5f, 0.2f);
        }
        if (t.Has(Trim.SideStripes))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Rebuilds the sleeve with the ease used in Draw, so the clip matches the painted
                // sleeve and keeps the stripe inside it.
                using var sleeve = GarmentShapes.Sleeve(t.Sleeves, side, ease);
                if (sleeve == null) continue;
                c.Save();
                c.ClipPath(sleeve, SKClipOperation.Intersect, true);
                var a = BodyLines.AlongArm(side, 0);
                var w = BodyLines.AlongArm(side, 1);
                GarmentDetails.Line(c, new SKPoint(a.X + side * 0.7f, a.Y), new SKPoint(w.X + side * 0.5f, w.Y), trim, 0.35f);
                c.Restore();
            }
        }
        if (t.Has(Trim.Stitching)) GarmentDetails.Stitches(c, body, GarmentDetails.Stitch(t.Cloth), 0.3f);
    }
}
