/*
 * Turns a DressDesign into paint on a canvas in figure units, where y grows upwards, so an
 * SKRect's Top holds the lowest y and its Bottom the highest. Draw works from back to front, and
 * the order of its calls decides what hides what. Frame measures the same skirt outline that Draw
 * paints, so a change to the skirt or the train has to suit both. The helpers keep no state: they
 * work out waist and hem again from the design or get them passed in, and vary the caller's seed
 * by a fixed offset for pieces with a print of their own.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>Draws a <see cref="DressDesign"/> on the figure, back layers first: train, skirt, overskirts, sleeves, bodice, trims.</summary>
public static class DressDrawing
{
    /// <summary>
    /// Gap between body and cloth for bodice, sleeves and cuffs. It is smaller than SkirtEase, so
    /// the skirt stands out further than the bodice.
    /// </summary>
    private const float Ease = 0.4f;

    /// <summary>Skirts stand a little off the hips, over the base wear.</summary>
    private const float SkirtEase = 0.6f;
    /// <summary>
    /// Centre line of the figure; left and right pieces are placed by adding or subtracting from
    /// it.
    /// </summary>
    private static float Cx => BodyLines.Cx;

    /// <summary>
    /// WaistLine.None also gets the natural waist: the skirt outline still needs a y to start from,
    /// and belts and sashes still need a place to sit.
    /// </summary>
    public static float WaistY(DressDesign d) => d.Waist switch
    {
        WaistLine.Empire => FigureGeometry.Bust.Y - 1.4f,
        WaistLine.Dropped => FigureGeometry.Hips.Y + 0.6f,
        _ => FigureGeometry.Waist.Y,
    };

    /// <summary>
    /// Nominal hem height. The painted edge can differ from it, as the hem shape is applied in
    /// GarmentShapes.Skirt, so code that needs the real lowest point reads the path's bounds.
    /// </summary>
    public static float HemY(DressDesign d) => HemLengths.Y(d.Length);

    /// <summary>The area the dress covers, for fitting it into an icon.</summary>
    public static SKRect Frame(DressDesign d)
    {
        using var skirt = SkirtPath(d);
        var b = skirt.Bounds;
        // Bare-shouldered necklines end lower and high ones reach up the neck, so the icon is
        // filled without cutting off a collar or hood.
        var top = d.Neckline switch
        {
            Neckline.Turtle => FigureGeometry.Neck.Y + 1.2f,
            Neckline.Halter or Neckline.Hood => FigureGeometry.Neck.Y + 0.6f,
            Neckline.Strapless or Neckline.Sweetheart => GarmentShapes.StraplessTopY + 0.6f,
            _ => FigureGeometry.ShoulderLeft.Y + 1.2f,
        };
        // Only the left reach is measured and then mirrored, which keeps the dress centred. The
        // minimum leaves room for the upper body and, at 9.4, for long sleeves when the skirt is
        // narrow.
        var half = MathF.Max(Cx - b.Left, d.Sleeves is SleeveCut.Long or SleeveCut.Bell or SleeveCut.Bishop ? 9.4f : 7.2f);
        var bottom = b.Top - (d.Has(Trim.Train) ? 1.2f : 0.4f);
        // Train places its outermost points 2.2 beyond the skirt's half width at the hem, so 2.4
        // keeps it inside the frame.
        if (d.Has(Trim.Train)) half += 2.4f;
        // Bottom goes in as the rectangle's Top because y points up; this keeps Height positive,
        // which the icon's scaling relies on.
        return new SKRect(Cx - half, bottom, Cx + half, top);
    }

    /// <summary>
    /// Builds the skirt outline, with the slit cut out if there is one. The caller owns the path
    /// and must dispose it.
    /// </summary>
    private static SKPath SkirtPath(DressDesign d)
    {
        var skirt = GarmentShapes.Skirt(d.Skirt, WaistY(d), HemY(d), d.Edge, d.Flare, SkirtEase);
        if (!d.Has(Trim.Slit)) return skirt;
        var hem = HemY(d);
        var x = Cx + 2.9f;
        // The wedge runs 2 units past the hem, so the cut opens through the edge instead of
        // leaving a closed hole.
        using var slit = ShapePaths.RoundedPolygon([new(x, FigureGeometry.KneeLeft.Y + 3f), new(x + 0.9f, hem - 2f), new(x - 1.1f, hem - 2f)], 0.3f);
        var cut = ShapePaths.Difference(skirt, slit);
        // Difference may hand back the path it was given; disposing that one would destroy the
        // result.
        if (!ReferenceEquals(cut, skirt)) skirt.Dispose();
        return cut;
    }

    /// <summary>
    /// Paints the whole dress; the canvas must already be in figure units. Skirt and bodice share
    /// one seed and one span, so gradient and print run on across the waist.
    /// </summary>
    public static void Draw(SKCanvas c, DressDesign d, int seed)
    {
        var waistY = WaistY(d);
        var hemY = HemY(d);
        using var skirt = SkirtPath(d);
        // Reaches from the skirt's lowest point to just above the shoulder, the height over which
        // the cloth's gradient is spread.
        var span = new SKRect(skirt.Bounds.Left, skirt.Bounds.Top, skirt.Bounds.Right, FigureGeometry.ShoulderLeft.Y + 1);

        // Train and back skirt come before the skirt because they should show only where they
        // stick out from behind it.
        if (d.Has(Trim.Train)) Train(c, d, span, seed);
        if (d.Edge == HemEdge.HighLow) BackSkirt(c, d, span, seed);

        var skirtFabric = d.SkirtFabric;
        FabricPainter.Paint(c, skirt, skirtFabric, span, seed);
        var topHalf = GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, waistY, SkirtEase);
        var hemHalf = GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, hemY, SkirtEase);
        // The fold count follows the hem's width: a half width of 10 gives 9 folds, 3 gives 2 and
        // is raised to 4, and 20 gives 18 and is cut to 12.
        if (d.Skirt is SkirtCut.Flare or SkirtCut.BallGown or SkirtCut.Mermaid or SkirtCut.Tulle or SkirtCut.ALine or SkirtCut.Tiered)
            GarmentDetails.Folds(c, skirt, skirtFabric.Base, Math.Clamp((int)(hemHalf * 0.9f), 4, 12), waistY, hemY, topHalf, hemHalf);
        if (d.Skirt == SkirtCut.Tiered) Tiers(c, d, skirt, span, waistY, hemY);
        if (d.Skirt == SkirtCut.Mermaid) MermaidFrill(c, d, span, seed);
        if (d.Edge == HemEdge.Wrap) WrapFold(c, d, skirt, waistY, hemY);
        if (d.Has(Trim.LaceHem)) GarmentDetails.LaceBand(c, skirt, skirt.Bounds.Top, 1.8f, d.TrimFabric.Base);
        // Higher layers have shorter hems, so painting them in rising order leaves a strip of each
        // lower one visible.
        for (var i = 0; i < d.Layers; i++) Overskirt(c, d, i, span, seed);
        if (d.Has(Trim.Peplum)) Peplum(c, d, span, seed);

        foreach (var side in new[] { -1, 1 })
        {
            using var sleeve = GarmentShapes.Sleeve(d.Sleeves, side, Ease);
            // No path means this cut has no sleeve to paint, and the cuff is skipped with it.
            if (sleeve == null) continue;
            // The Overlay test applies to both sleeve cuts, since the pattern binds tighter than
            // &&. Without an Overlay these sleeves take the bodice's cloth.
            var sleeveFabric = d.Sleeves is SleeveCut.Bishop or SleeveCut.Flutter && d.Overlay != null ? d.Overlay : d.Bodice;
            // A sleeve is its own span, so its gradient runs over the sleeve alone; adding the
            // side gives left and right different seeds.
            FabricPainter.Paint(c, sleeve, sleeveFabric, sleeve.Bounds, seed + side);
            if (d.Has(Trim.Cuffs)) GarmentDetails.Cuff(c, d.Sleeves, side, Ease, d.TrimFabric.Base);
        }

        var sleeveless = d.Sleeves == SleeveCut.None;
        // Half a unit below the waist, so the bodice overlaps the skirt and no gap opens between
        // them.
        var bodiceHem = waistY - 0.5f;
        using var bodice = GarmentShapes.Bodice(d.Neckline, bodiceHem, Ease, 0, sleeveless);
        if (d.Waist == WaistLine.None)
        {
            // Joining the outlines removes the rim at the waist. The joined piece repaints the
            // skirt in the bodice's cloth, over whatever was painted there before.
            using var whole = ShapePaths.Union(bodice, skirt);
            FabricPainter.Paint(c, whole, d.Bodice, span, seed);
        }
        else
        {
            FabricPainter.Paint(c, bodice, d.Bodice, span, seed);
        }
        Neck(c, d, span);
        if (d.Has(Trim.Sparkles))
        {
            GarmentDetails.Sparkles(c, bodice, 6, SKColors.White, seed + 3);
            GarmentDetails.Sparkles(c, skirt, 14, SKColors.White, seed + 4);
        }
        Trims(c, d, waistY, hemY, skirt);
    }

    /// <summary>
    /// Adds the parts that lie on top of the bodice, so it must run after it. Necklines without a
    /// case here are finished by the bodice's outline alone.
    /// </summary>
    private static void Neck(SKCanvas c, DressDesign d, SKRect span)
    {
        switch (d.Neckline)
        {
            case Neckline.Straps: GarmentDetails.Straps(c, d.Bodice.Base, 0.35f); break;
            case Neckline.Halter: GarmentDetails.NeckBand(c, d.Bodice.Base); break;
            case Neckline.Collar: GarmentDetails.ShirtCollar(c, d.TrimCloth ?? Fabric.Plain("#FFFFFF"), span); break;
            case Neckline.Lapels: GarmentDetails.Lapels(c, d.Bodice, span, d.TrimCloth); break;
            case Neckline.Hood: GarmentDetails.HoodRoll(c, d.Bodice, span); break;
            case Neckline.OffShoulder when d.Has(Trim.Ruffle):
                GarmentDetails.Ruffle(c, new SKPoint(Cx - 6.9f, FigureGeometry.ShoulderLeft.Y - 1.0f), new SKPoint(Cx + 6.9f, FigureGeometry.ShoulderLeft.Y - 1.0f), 2.0f, d.Overlay ?? d.Bodice, span);
                break;
        }
    }

    private static void Trims(SKCanvas c, DressDesign d, float waistY, float hemY, SKPath skirt)
    {
        var trim = d.TrimFabric.Base;
        // Slightly wider than the bodice at the waist, so that belt, sash and pearls cover its
        // edges.
        var waistHalf = BodyLines.TorsoHalfWidth(waistY) + Ease + 0.1f;
        if (d.Has(Trim.Belt)) GarmentDetails.Belt(c, waistY - 0.3f, waistHalf, trim, Palette.GoldLight);
        if (d.Has(Trim.Sash)) GarmentDetails.Sash(c, waistY - 0.3f, waistHalf, trim);
        // A sash takes the bow's place: with both flags set only the sash is drawn.
        if (d.Has(Trim.Bow) && !d.Has(Trim.Sash)) GarmentDetails.Bow(c, Cx, waistY - 0.2f, 0.95f, trim, true);
        if (d.Has(Trim.Buttons))
        {
            var top = GarmentShapes.NecklineCentreY(d.Neckline) - 0.7f;
            // A dress without a waist is buttoned down the skirt, stopping 2 above the hem or 3
            // below the hips, whichever is higher. Others stop just above the waist.
            var bottom = d.Waist == WaistLine.None ? MathF.Max(hemY + 2f, FigureGeometry.Hips.Y - 3f) : waistY + 0.6f;
            // About one button per 1.6 units, but at least three: a row 8 long gets 5, and one 3.2
            // long would get 2 and gets 3.
            GarmentDetails.Buttons(c, Cx, top, bottom, Math.Max(3, (int)((top - bottom) / 1.6f)), d.Neckline == Neckline.Lapels ? Palette.GoldLight : trim);
        }
        if (d.Has(Trim.Zip)) GarmentDetails.Zip(c, Cx, GarmentShapes.NecklineCentreY(d.Neckline) - 0.2f, FigureGeometry.Hips.Y, SKColor.Parse("#D9D4DE"));
        if (d.Has(Trim.Pockets))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var x = Cx + side * (FigureGeometry.HipHalfWidth - 1.3f);
                var y = FigureGeometry.Hips.Y - 2.6f;
                var r = new SKRect(x - 1.3f, y - 2.6f, x + 1.3f, y);
                GarmentDetails.Pocket(c, r, d.SkirtFabric, true, d.Has(Trim.Stitching));
            }
        }
        if (d.Has(Trim.Stitching))
        {
            GarmentDetails.Stitches(c, skirt, GarmentDetails.Stitch(d.SkirtFabric), 0.35f);
        }
        if (d.Has(Trim.SideStripes))
            GarmentDetails.SideStripes(c, skirt, waistY, hemY - 2, y => GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, y, SkirtEase), trim);
        if (d.Has(Trim.Lacing)) GarmentDetails.Lacing(c, GarmentShapes.NecklineCentreY(d.Neckline) - 0.3f, waistY + 0.2f, trim);
        if (d.Has(Trim.Flowers))
        {
            GarmentDetails.Flower(c, Cx - 2.6f, waistY + 0.2f, 1.0f, trim);
            GarmentDetails.Flower(c, Cx - 1.3f, waistY - 0.9f, 0.7f, Hues.Lighter(trim, 0.3f));
        }
        if (d.Has(Trim.Pearls))
        {
            using var line = new SKPathBuilder();
            line.MoveTo(Cx - waistHalf, waistY - 0.1f);
            line.LineTo(Cx + waistHalf, waistY - 0.1f);
            using var belt = line.Detach();
            GarmentDetails.Pearls(c, belt, 0.5f, 0.22f);
        }
    }

    /// <summary>The train pools on the floor behind the hem, a little wider than the skirt on both sides.</summary>
    private static void Train(SKCanvas c, DressDesign d, SKRect span, int seed)
    {
        var waistY = WaistY(d);
        var hemY = HemY(d);
        var hemHalf = GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, hemY, SkirtEase);
        var reach = hemHalf + 2.2f;
        var o = new Outline();
        // Starts 7 above the hem and well inside the skirt, which is painted later and hides the
        // upper end.
        o.Add(Cx - hemHalf * 0.55f, hemY + 7f);
        o.Quad(new SKPoint(Cx - reach, hemY + 2.5f), new SKPoint(Cx - reach + 0.4f, hemY - 0.9f), 10);
        o.Quad(new SKPoint(Cx, hemY - 1.5f), new SKPoint(Cx + reach - 0.4f, hemY - 0.9f), 10);
        o.Quad(new SKPoint(Cx + reach, hemY + 2.5f), new SKPoint(Cx + hemHalf * 0.55f, hemY + 7f), 10);
        using var train = o.ToPath(0.3f);
        var fabric = d.SkirtFabric with { Base = ClothShade.Deeper(d.SkirtFabric.Base, 0.08f) };
        FabricPainter.Paint(c, train, fabric, span, seed + 9);
    }

    /// <summary>The front panel of a wrap skirt crossing from the waist to the long side of the hem.</summary>
    private static void WrapFold(SKCanvas c, DressDesign d, SKPath skirt, float waistY, float hemY)
    {
        var hemHalf = GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, hemY, SkirtEase);
        using var b = new SKPathBuilder();
        b.MoveTo(Cx + 2.4f, waistY);
        b.QuadTo(Cx + 0.2f, (waistY + hemY) / 2, Cx - hemHalf * 0.55f, hemY - 1.6f);
        using var fold = b.Detach();
        c.Save();
        // The fold line ends 1.6 below the nominal hem; the clip trims it to the skirt's real
        // edge. Save and Restore keep the clip from affecting later trims.
        c.ClipPath(skirt, SKClipOperation.Intersect, true);
        VectorStyle.Stroke(c, fold, Hues.Alpha(ClothShade.Deeper(d.SkirtFabric.Base, 0.5f), 0.25f), 0.6f, 0.15f);
        VectorStyle.Stroke(c, fold, FabricPainter.Rim(d.SkirtFabric), 0.14f);
        c.Restore();
    }

    private static void BackSkirt(SKCanvas c, DressDesign d, SKRect span, int seed)
    {
        // A straight hem, 0.4 lower and with 4% more flare, lets the back show below and beside
        // the raised front; the deeper colour sets it behind.
        using var back = GarmentShapes.Skirt(d.Skirt, WaistY(d), HemY(d) - 0.4f, HemEdge.Straight, d.Flare * 1.04f, SkirtEase);
        var fabric = (d.Overlay ?? d.SkirtFabric) with { Base = ClothShade.Deeper((d.Overlay ?? d.SkirtFabric).Base, 0.18f) };
        FabricPainter.Paint(c, back, fabric, span, seed + 5);
    }

    private static void Tiers(SKCanvas c, DressDesign d, SKPath skirt, SKRect span, float waistY, float hemY)
    {
        for (var k = 1; k <= 2; k++)
        {
            // Ruffles sit at one and two thirds of the way down: with the waist at 30 and the hem
            // at 0, at 20 and 10.
            var y = waistY - (waistY - hemY) * k / 3f;
            var half = GarmentShapes.SkirtHalfWidth(d.Skirt, waistY, hemY, d.Flare, y, SkirtEase);
            c.Save();
            c.ClipPath(skirt, SKClipOperation.Intersect, true);
            GarmentDetails.Ruffle(c, new SKPoint(Cx - half - 0.3f, y + 0.3f), new SKPoint(Cx + half + 0.3f, y + 0.3f), 0.8f, d.Overlay ?? d.SkirtFabric, span);
            c.Restore();
        }
    }

    private static void MermaidFrill(SKCanvas c, DressDesign d, SKRect span, int seed)
    {
        // The frill exists only in the overlay cloth, so a mermaid dress without one keeps a plain
        // skirt.
        if (d.Overlay == null) return;
        var hemY = HemY(d);
        var kneeY = FigureGeometry.KneeLeft.Y - 1.5f;
        using var frill = GarmentShapes.Skirt(SkirtCut.Mermaid, kneeY + 1.0f, hemY + 0.6f, HemEdge.Scallop, d.Flare * 0.95f, SkirtEase);
        using var clip = ShapePaths.RoundRect(new SKRect(Cx - 20, hemY - 3, Cx + 20, kneeY + 0.2f), 0.5f);
        // Keeps only the part below the knee. Op returns null when it fails, and then the uncut
        // frill is painted.
        using var cut = frill.Op(clip, SKPathOp.Intersect) ?? frill;
        FabricPainter.Paint(c, cut, d.Overlay with { Base = Hues.Alpha(d.Overlay.Base, 0.75f) }, span, seed + 6);
    }

    private static void Overskirt(SKCanvas c, DressDesign d, int layer, SKRect span, int seed)
    {
        var overlay = d.Overlay ?? d.SkirtFabric with { Base = Hues.Lighter(d.SkirtFabric.Base, 0.4f) };
        var waistY = WaistY(d);
        // Layers 0, 1 and 2 end 1.6, 4.0 and 6.4 above the hem, while their opacity falls from
        // 0.55 to 0.47 and 0.39.
        var hemY = HemY(d) + 1.6f + layer * 2.4f;
        var edge = d.Edge == HemEdge.Straight ? HemEdge.Scallop : d.Edge;
        // A mermaid outline would cling to the legs, so its overskirt is cut as a flare.
        using var path = GarmentShapes.Skirt(d.Skirt == SkirtCut.Mermaid ? SkirtCut.Flare : d.Skirt, waistY, hemY, edge, d.Flare * (0.95f - layer * 0.05f), SkirtEase + 0.1f);
        var sheer = overlay with { Base = Hues.Alpha(overlay.Base, 0.55f - layer * 0.08f), Accent = Hues.Alpha(overlay.Accent, 0.6f) };
        c.Save();
        // Shifts alternate layers sideways so their edges do not coincide.
        c.Translate(layer % 2 == 0 ? 0.15f : -0.15f, 0);
        FabricPainter.Paint(c, path, sheer, span, seed + 20 + layer);
        c.Restore();
    }

    private static void Peplum(SKCanvas c, DressDesign d, SKRect span, int seed)
    {
        var waistY = WaistY(d);
        // Length and flare are fixed and ignore the design's Flare. Draw paints it before the
        // bodice, whose lower edge then covers the peplum's top.
        using var peplum = GarmentShapes.Skirt(SkirtCut.Flare, waistY, waistY - 3.0f, HemEdge.Wavy, 1.3f, SkirtEase + 0.1f);
        FabricPainter.Paint(c, peplum, d.Bodice, span, seed + 8);
    }
}
