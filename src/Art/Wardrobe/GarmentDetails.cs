/*
 * Draws a garment's trims straight onto a Skia canvas, from belts and bows to collars, hoods and
 * cuffs. Each method is a separate step with no stored state, so the order in which the caller
 * invokes them decides what lies on top. Hard or shiny parts are built as closed paths and
 * finished by Glossy, while cloth parts go through FabricPainter.Paint to carry the garment's
 * fabric. Trims that must follow the garment's outline clip to its path between Save and Restore.
 * Because y points up, a rectangle's Bottom is its upper edge on the figure and Top its lower one.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>Trims drawn over a garment's pieces: belts, bows, buttons, pockets, lace, sparkle. Figure units, y up.</summary>
public static class GarmentDetails
{
    /// <summary>
    /// The figure's vertical centre line. Paired trims are mirrored about it by multiplying their
    /// offsets by a side of -1 or 1.
    /// </summary>
    private static float Cx => BodyLines.Cx;

    public static void Glossy(SKCanvas c, SKPath path, SKColor colour, float rim = 0.2f)
    {
        // The rim goes down first so that the fill covers whatever part of it lies inside the
        // shape, leaving only the outer part as an outline.
        VectorStyle.Stroke(c, path, ClothShade.Deeper(colour, FabricPainter.IsPale(colour) ? 0.5f : 0.45f), rim);
        var b = path.Bounds;
        // Bounds.Bottom is the highest point in these units, so the light colour sits at the top
        // and the deeper one below. Only the y values matter, as both ends share x 0.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Bottom), new SKPoint(0, b.Top),
            [Hues.Lighter(colour, 0.35f), colour, ClothShade.Deeper(colour, 0.15f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, paint);
    }

    /// <summary>Soft folds falling from the waist to the hem of a full skirt.</summary>
    public static void Folds(SKCanvas c, SKPath skirt, SKColor colour, int count, float topY, float hemY, float topHalf, float hemHalf)
    {
        c.Save();
        c.ClipPath(skirt, SKClipOperation.Intersect, true);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = Hues.Alpha(ClothShade.Deeper(colour, 0.5f), 0.2f), StrokeWidth = 0.5f };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = Hues.Alpha(SKColors.White, 0.22f), StrokeWidth = 0.35f };
        // Starting at 1 skips the side edge, so count gives count - 1 folds, and a count of 1 or
        // less gives none.
        for (var i = 1; i < count; i++)
        {
            var u = i / (float)count;
            // Folds start within 80% of the waist but spread over the full hem, so they fan out.
            // With half widths of 4 and 8 and u at 0.2, a fold runs from 1.92 to 4.8 left of
            // centre.
            var x0 = Cx - topHalf * 0.8f + topHalf * 1.6f * u;
            var x1 = Cx - hemHalf + hemHalf * 2 * u;
            using var b = new SKPathBuilder();
            b.MoveTo(x0, topY - 1.5f);
            // The control point is pushed away from the centre by up to 0.4, which bows the outer
            // folds. The end lies 1.5 below the hem and the clip trims it there, so no round cap
            // shows.
            b.QuadTo((x0 + x1) / 2 + (u - 0.5f) * 0.8f, (topY + hemY) / 2, x1, hemY - 1.5f);
            using var line = b.Detach();
            c.DrawPath(line, i % 2 == 0 ? light : dark);
        }
        c.Restore();
    }

    public static void Belt(SKCanvas c, float y, float halfWidth, SKColor colour, SKColor buckle, float height = 0.85f)
    {
        using var band = ShapePaths.RoundRect(new SKRect(Cx - halfWidth, y - height / 2, Cx + halfWidth, y + height / 2), height * 0.3f);
        Glossy(c, band, colour);
        using var frame = ShapePaths.RoundRect(new SKRect(Cx - 0.6f, y - height * 0.62f, Cx + 0.6f, y + height * 0.62f), 0.22f);
        using var hole = ShapePaths.RoundRect(new SKRect(Cx - 0.3f, y - height * 0.3f, Cx + 0.3f, y + height * 0.3f), 0.1f);
        // Cutting the hole out of the frame lets the belt show through the buckle. The frame is
        // 1.24 times the belt's height, so it stands out above and below.
        using var ring = ShapePaths.Difference(frame, hole);
        Glossy(c, ring, buckle, 0.1f);
        VectorStyle.Glint(c, Cx - 0.35f, y + 0.25f, 0.25f, 0.8f);
    }

    public static void Sash(SKCanvas c, float y, float halfWidth, SKColor colour)
    {
        using var band = ShapePaths.RoundRect(new SKRect(Cx - halfWidth, y - 0.7f, Cx + halfWidth, y + 0.7f), 0.4f);
        Glossy(c, band, colour);
        // The bow sits off centre, at 55% of the half width towards positive x.
        Bow(c, Cx + halfWidth * 0.55f, y, 1.2f, colour, true);
    }

    /// <summary>A bow: two plump loops, a knot, and optional trailing tails.</summary>
    public static void Bow(SKCanvas c, float x, float y, float size, SKColor colour, bool tails)
    {
        // Tails, loops and knot are painted in this order because each layer hides the inner ends
        // of the one before. All positions scale with size, but the rim widths do not.
        if (tails)
        {
            // Both tails are one polygon; the raised middle corner at 1.7 makes the notch between
            // them.
            using var tail = ShapePaths.RoundedPolygon([new(x - 0.2f * size, y), new(x - 0.9f * size, y - 1.9f * size), new(x - 0.3f * size, y - 1.7f * size), new(x + 0.3f * size, y - 1.9f * size), new(x + 0.9f * size, y - 1.8f * size), new(x + 0.2f * size, y)], 0.15f * size);
            Glossy(c, tail, ClothShade.Deeper(colour, 0.08f), 0.16f);
        }
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = ShapePaths.RoundedPolygon([new(x, y), new(x + side * 1.3f * size, y + 0.8f * size), new(x + side * 1.4f * size, y - 0.7f * size)], 0.45f * size);
            Glossy(c, loop, colour, 0.16f);
        }
        using var knot = ShapePaths.Circle(x, y, 0.36f * size);
        Glossy(c, knot, ClothShade.Deeper(colour, 0.05f), 0.14f);
        VectorStyle.Glint(c, x - 0.6f * size, y + 0.3f * size, 0.3f * size, 0.7f);
    }

    public static void Buttons(SKCanvas c, float x, float fromY, float toY, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            // Buttons include both ends: four from 10 to 4 land at 10, 8, 6 and 4. A single button
            // goes to the midpoint, which also avoids dividing zero by zero.
            var y = fromY + (toY - fromY) * (count == 1 ? 0.5f : i / (float)(count - 1));
            using var b = ShapePaths.Circle(x, y, 0.3f);
            Glossy(c, b, colour, 0.1f);
            VectorStyle.Glint(c, x - 0.1f, y + 0.1f, 0.14f, 0.9f);
        }
    }

    public static void Pearls(SKCanvas c, SKPath along, float spacing, float r)
    {
        // Positions are measured along the curve, so pearls stay evenly spaced through bends. Only
        // the path's first contour is measured.
        using var measure = new SKPathMeasure(along, false);
        // The far end itself gets no pearl: a length of 10 with spacing 2.5 gives 0, 2.5, 5 and
        // 7.5. Spacing must be above zero for the loop to advance.
        for (var d = 0f; d < measure.Length; d += spacing)
        {
            if (!measure.GetPosition(d, out var p)) continue;
            using var pearl = ShapePaths.Circle(p.X, p.Y, r);
            // The gradient's centre is moved up and to the left, so each pearl looks lit from
            // there.
            VectorStyle.FillRadial(c, pearl, new SKPoint(p.X - r * 0.3f, p.Y + r * 0.35f), r * 1.2f, [SKColors.White, SKColor.Parse("#F3E7E9"), SKColor.Parse("#CDB8C2")]);
        }
    }

    public static void Pocket(SKCanvas c, SKRect rect, Fabric fabric, bool flap, bool stitching)
    {
        // Rect.Bottom is the pocket's opening and rect.Top the tip of its shallow point, with the
        // side corners 0.4 higher.
        using var body = ShapePaths.RoundedPolygon([new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom), new(rect.Right, rect.Top + 0.4f), new(rect.MidX, rect.Top), new(rect.Left, rect.Top + 0.4f)], 0.3f);
        FabricPainter.Paint(c, body, fabric, rect, 7);
        if (stitching) Stitches(c, body, Stitch(fabric), 0.25f);
        if (!flap) return;
        // The flap is painted after the pocket and overlaps its opening by 0.15 at each side and
        // 0.1 above. Its darker base sets it apart from the same cloth underneath.
        using var f = ShapePaths.RoundRect(new SKRect(rect.Left - 0.15f, rect.Bottom - rect.Height * 0.32f, rect.Right + 0.15f, rect.Bottom + 0.1f), 0.25f);
        FabricPainter.Paint(c, f, fabric with { Base = ClothShade.Deeper(fabric.Base, 0.08f) }, rect, 8);
        // Equal start and end heights place the one button exactly there, 20% down the pocket and
        // so within the flap's 32%.
        Buttons(c, rect.MidX, rect.Bottom - rect.Height * 0.2f, rect.Bottom - rect.Height * 0.2f, 1, ClothShade.Deeper(fabric.Base, 0.4f));
    }

    /// <summary>
    /// Denim has a fixed thread colour, while other fabrics use a lighter tone of their own base.
    /// </summary>
    public static SKColor Stitch(Fabric f) => f.Pattern == FabricPattern.Denim ? SKColor.Parse("#F2B84B") : Hues.Lighter(f.Base, 0.55f);

    /// <summary>A dashed seam just inside a shape's edge.</summary>
    public static void Stitches(SKCanvas c, SKPath path, SKColor colour, float inset)
    {
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var effect = SKPathEffect.CreateDash([0.35f, 0.25f], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, Color = colour, PathEffect = effect };
        // Dashing the shrunk outline keeps the seam a steady distance from the edge.
        using var shrunk = Shrink(path, inset);
        // Op can return null when the path operation fails. The seam then follows the edge itself,
        // and the clip hides its outer half.
        c.DrawPath(shrunk ?? path, paint);
        c.Restore();
    }

    private static SKPath? Shrink(SKPath path, float inset)
    {
        // A stroke centred on the edge reaches half its width inwards, so a width of 0.5 removes a
        // 0.25 strip from the inside. The result is a new path that the caller disposes.
        using var stroke = ShapePaths.Outline(path, inset * 2);
        return path.Op(stroke, SKPathOp.Difference);
    }

    public static void Line(SKCanvas c, SKPoint a, SKPoint b, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = colour };
        c.DrawLine(a, b, paint);
    }

    public static void Zip(SKCanvas c, float x, float fromY, float toY, SKColor metal)
    {
        // The dark line lies under the teeth and shows through the 0.14 gaps between the dashes.
        Line(c, new SKPoint(x, fromY), new SKPoint(x, toY), Hues.Alpha(ClothShade.Deeper(metal, 0.5f), 0.8f), 0.16f);
        using var teeth = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.26f, Color = metal, PathEffect = SKPathEffect.CreateDash([0.1f, 0.14f], 0) };
        c.DrawLine(x, fromY, x, toY, teeth);
        // The pull hangs down from fromY, so fromY has to be the upper end for it to lie over the
        // zip.
        using var pull = ShapePaths.RoundRect(new SKRect(x - 0.22f, fromY - 1.0f, x + 0.22f, fromY + 0.1f), 0.18f);
        Glossy(c, pull, metal, 0.08f);
    }

    /// <summary>A scalloped lace band along the hem: white cloth with holes and a picot edge.</summary>
    public static void LaceBand(SKCanvas c, SKPath garment, float hemY, float depth, SKColor colour)
    {
        c.Save();
        c.ClipPath(garment, SKClipOperation.Intersect, true);
        var b = garment.Bounds;
        using var band = VectorStyle.FillPaint(Hues.Alpha(colour, 0.85f));
        // The fill runs from the garment's lowest point up to hemY + depth, and the clip gives it
        // the hem's own shape. Depth is therefore measured upwards from hemY.
        c.DrawRect(b.Left, b.Top, b.Width, hemY + depth - b.Top, band);
        using var hole = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.08f, Color = ClothShade.Deeper(colour, 0.25f) };
        // The holes are outlines on the band and do not cut through it. The small ones sit half a
        // pitch along from the large ones and lower down.
        for (var x = MathF.Floor(b.Left); x < b.Right; x += 0.9f)
        {
            c.DrawCircle(x, hemY + depth * 0.55f, 0.28f, hole);
            c.DrawCircle(x + 0.45f, hemY + depth * 0.2f, 0.12f, hole);
        }
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.1f, Color = ClothShade.Deeper(colour, 0.2f) };
        c.DrawLine(b.Left, hemY + depth, b.Right, hemY + depth, edge);
        c.Restore();
    }

    public static void Sparkles(SKCanvas c, SKPath garment, int count, SKColor colour, int seed)
    {
        var rng = new Random(seed);
        var b = garment.Bounds;
        c.Save();
        c.ClipPath(garment, SKClipOperation.Intersect, true);
        for (var i = 0; i < count; i++)
        {
            var x = b.Left + (float)rng.NextDouble() * b.Width;
            var y = b.Top + (float)rng.NextDouble() * b.Height;
            // Points are drawn from the bounding box and dropped when they miss the garment, so
            // count is an upper limit. A dropped point uses two random numbers and a kept one
            // three, so changing the garment's shape can move the later sparkles too.
            if (!garment.Contains(x, y)) continue;
            VectorStyle.Twinkle(c, x, y, 0.4f + (float)rng.NextDouble() * 0.5f, colour, 0.95f);
        }
        c.Restore();
    }

    /// <summary>A gathered frill along a line: a wavy strip of cloth.</summary>
    public static void Ruffle(SKCanvas c, SKPoint from, SKPoint to, float depth, Fabric fabric, SKRect span)
    {
        var o = new Outline();
        var n = 40;
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        // This unit vector points to the side the frill hangs on. Going left to right gives (0,
        // -1), which is down; swapping the ends turns the frill upwards. The two points must
        // differ, or the length is zero and the division fails to give a direction.
        var nx = dy / len;
        var ny = -dx / len;
        // One wave per 0.9 units, with at least four: a length of 10 gives 11.
        var waves = Math.Max(4, (int)(len / 0.9f));
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            // The seam edge is lifted by a fifth of the depth so that the frill overlaps the cloth
            // it hangs from.
            o.Add(from.X + dx * t - nx * depth * 0.2f, from.Y + dy * t - ny * depth * 0.2f);
        }
        // The free edge is walked backwards so that the outline closes as a loop without crossing.
        // It has three times as many steps because it must follow the waves.
        for (var i = n * 3; i >= 0; i--)
        {
            var t = i / (float)(n * 3);
            // The absolute sine gives one hump per wave, with the depth ranging from 0.8 to 1.05
            // of the given value.
            var wave = depth * (0.8f + 0.25f * MathF.Abs(MathF.Sin(MathF.PI * waves * t)));
            o.Add(from.X + dx * t + nx * wave, from.Y + dy * t + ny * wave);
        }
        using var path = o.ToPath(0.1f);
        FabricPainter.Paint(c, path, fabric with { Base = Hues.Lighter(fabric.Base, 0.22f) }, span, 11);
        // Gathers: soft creases from the seam down into each wave.
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var crease = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.12f, StrokeCap = SKStrokeCap.Round, Color = Hues.Alpha(ClothShade.Deeper(fabric.Base, 0.45f), 0.45f) };
        for (var k = 0; k < waves; k++)
        {
            // The half puts each crease at the middle of a wave, where the frill is deepest, so a
            // crease of 0.85 depth ends inside the cloth.
            var t = (k + 0.5f) / waves;
            var x = from.X + dx * t;
            var y = from.Y + dy * t;
            c.DrawLine(x, y, x + nx * depth * 0.85f, y + ny * depth * 0.85f, crease);
        }
        c.Restore();
    }

    /// <summary>A rosette of overlapping petals with a pearl heart.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.PI * 2 / 5 + 0.3f;
            // Petals sit 72 degrees apart and are wide enough to overlap. They stop just short of
            // the centre, and the heart drawn last covers that gap.
            using var petal = ShapePaths.Circle(x + MathF.Cos(a) * r * 0.55f, y + MathF.Sin(a) * r * 0.55f, r * 0.52f);
            Glossy(c, petal, colour, 0.1f);
        }
        using var heart = ShapePaths.Circle(x, y, r * 0.3f);
        Glossy(c, heart, Palette.GoldLight, 0.08f);
    }

    public static void SideStripes(SKCanvas c, SKPath garment, float topY, float bottomY, Func<float, float> halfWidthAt, SKColor colour)
    {
        c.Save();
        c.ClipPath(garment, SKClipOperation.Intersect, true);
        foreach (var side in new[] { -1, 1 })
        {
            for (var k = 0; k < 2; k++)
            {
                var o = new Outline();
                var off = 0.55f + k * 0.55f;
                // The stripes run 0.55 and 1.1 inside the edge that halfWidthAt reports for each
                // height, so they follow the garment's curve on both sides.
                o.Side(y => Cx + side * (halfWidthAt(y) - off), topY, bottomY);
                using var line = o.ToOpenPath();
                VectorStyle.Stroke(c, line, colour, 0.28f);
            }
        }
        c.Restore();
    }

    /// <summary>Criss-cross lacing down the centre front, corset style.</summary>
    public static void Lacing(SKCanvas c, float topY, float bottomY, SKColor colour)
    {
        // Rows are about 1.1 tall, with at least three: a drop of 6 gives five rows of 1.2. TopY
        // must be the higher value.
        var rows = Math.Max(3, (int)((topY - bottomY) / 1.1f));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.16f, StrokeCap = SKStrokeCap.Round, Color = colour };
        using var eyelet = VectorStyle.FillPaint(Palette.GoldLight);
        for (var i = 0; i < rows; i++)
        {
            var y0 = topY - (topY - bottomY) * i / rows;
            var y1 = topY - (topY - bottomY) * (i + 1) / rows;
            c.DrawLine(Cx - 0.55f, y0, Cx + 0.55f, y1, paint);
            c.DrawLine(Cx + 0.55f, y0, Cx - 0.55f, y1, paint);
            // Eyelets mark only the top of each row, where the crosses meet. The last row's lower
            // end has none because the bow covers it.
            c.DrawCircle(Cx - 0.55f, y0, 0.12f, eyelet);
            c.DrawCircle(Cx + 0.55f, y0, 0.12f, eyelet);
        }
        Bow(c, Cx, bottomY + 0.2f, 0.45f, colour, true);
    }

    /// <summary>Thin shoulder straps from the bodice's top edge over the shoulders.</summary>
    public static void Straps(SKCanvas c, SKColor colour, float width)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(Cx + side * 2.6f, GarmentShapes.StraplessTopY + 0.3f);
            b.QuadTo(Cx + side * 2.9f, FigureGeometry.Neck.Y - 1.5f, Cx + side * 3.2f, FigureGeometry.ShoulderLeft.Y + 0.7f);
            using var centre = b.Detach();
            // Turning the centre line into a closed shape lets Glossy give the strap a rim and
            // shading.
            using var strap = ShapePaths.Outline(centre, width);
            Glossy(c, strap, colour, 0.1f);
        }
    }

    public static void NeckBand(SKCanvas c, SKColor colour)
    {
        // Half the band's height is taken off, so its upper edge lies exactly at the neck's y.
        var y = FigureGeometry.Neck.Y - 0.35f;
        using var band = ShapePaths.RoundRect(new SKRect(Cx - 1.5f, y - 0.35f, Cx + 1.5f, y + 0.35f), 0.3f);
        Glossy(c, band, colour, 0.12f);
    }

    /// <summary>Pointed shirt collar points either side of a crew neck.</summary>
    public static void ShirtCollar(SKCanvas c, Fabric fabric, SKRect span)
    {
        var y = FigureGeometry.Neck.Y;
        foreach (var side in new[] { -1, 1 })
        {
            // The inner corners stay 0.1 from the centre line, leaving a narrow opening between
            // the two flaps.
            using var flap = ShapePaths.RoundedPolygon([new(Cx + side * 0.1f, y - 1.6f), new(Cx + side * 1.95f, y - 0.55f), new(Cx + side * 2.6f, y - 1.0f), new(Cx + side * 1.6f, y - 2.9f)], 0.25f);
            FabricPainter.Paint(c, flap, fabric, span, 3);
        }
    }

    /// <summary>Blazer lapels folded back along a deep V, with a shirt front showing between them.</summary>
    public static void Lapels(SKCanvas c, Fabric fabric, SKRect span, Fabric? shirt)
    {
        var y = FigureGeometry.Neck.Y;
        // Taking the depth from the neckline's own figure keeps the lapels on the cut edge if that
        // neckline changes.
        var vBottom = GarmentShapes.NecklineCentreY(Neckline.Lapels);
        // A null shirt leaves the V open. Otherwise the shirt front goes down first, so the lapels
        // cover its slanting sides.
        if (shirt != null)
        {
            using var front = ShapePaths.RoundedPolygon([new(Cx - 1.9f, y - 0.7f), new(Cx + 1.9f, y - 0.7f), new(Cx, vBottom + 0.1f)], 0.2f);
            FabricPainter.Paint(c, front, shirt, front.Bounds, 4);
            using var neck = new SKPathBuilder();
            neck.MoveTo(Cx - 1.5f, y - 0.8f);
            neck.QuadTo(Cx, y - 2.4f, Cx + 1.5f, y - 0.8f);
            using var neckLine = neck.Detach();
            VectorStyle.Stroke(c, neckLine, FabricPainter.Rim(shirt), 0.14f);
        }
        foreach (var side in new[] { -1, 1 })
        {
            using var lapel = ShapePaths.RoundedPolygon([new(Cx + side * 1.95f, y - 0.7f), new(Cx + side * 0.15f, vBottom), new(Cx + side * 1.5f, vBottom + 3.2f), new(Cx + side * 3.3f, FigureGeometry.Bust.Y + 2.2f), new(Cx + side * 2.6f, FigureGeometry.Bust.Y + 3.3f)], 0.22f);
            FabricPainter.Paint(c, lapel, fabric with { Base = ClothShade.Deeper(fabric.Base, 0.06f) }, span, 5);
        }
    }

    /// <summary>A hood lying in folds behind the neck.</summary>
    public static void HoodRoll(SKCanvas c, Fabric fabric, SKRect span)
    {
        var y = FigureGeometry.Neck.Y;
        var o = new Outline();
        o.Add(Cx - 3.6f, FigureGeometry.ShoulderLeft.Y + 0.2f);
        // Each curve continues from the last point. The four go over the back of the neck, down to
        // the far shoulder and back along the lower edge to the start, closing the loop.
        o.Quad(new SKPoint(Cx - 3.4f, y + 1.2f), new SKPoint(Cx, y + 0.9f));
        o.Quad(new SKPoint(Cx + 3.4f, y + 1.2f), new SKPoint(Cx + 3.6f, FigureGeometry.ShoulderLeft.Y + 0.2f));
        o.Quad(new SKPoint(Cx + 2.2f, y - 2.8f), new SKPoint(Cx, y - 2.2f));
        o.Quad(new SKPoint(Cx - 2.2f, y - 2.8f), new SKPoint(Cx - 3.6f, FigureGeometry.ShoulderLeft.Y + 0.2f));
        using var hood = o.ToPath(0.3f);
        FabricPainter.Paint(c, hood, fabric with { Base = ClothShade.Deeper(fabric.Base, 0.05f) }, span, 6);
        using var inner = new SKPathBuilder();
        inner.MoveTo(Cx - 2.8f, FigureGeometry.ShoulderLeft.Y + 0.4f);
        inner.QuadTo(Cx, y - 1.4f, Cx + 2.8f, FigureGeometry.ShoulderLeft.Y + 0.4f);
        using var innerLine = inner.Detach();
        VectorStyle.Stroke(c, innerLine, Hues.Alpha(FabricPainter.Rim(fabric), 0.7f), 0.14f);
    }

    public static void Drawstrings(SKCanvas c, SKColor colour)
    {
        var y = FigureGeometry.Neck.Y - 2.0f;
        foreach (var side in new[] { -1, 1 })
        {
            Line(c, new SKPoint(Cx + side * 0.8f, y), new SKPoint(Cx + side * 1.0f, y - 4.0f), colour, 0.18f);
            // The tip starts 0.1 above the cord's end, so no gap shows between them.
            using var tip = ShapePaths.RoundRect(new SKRect(Cx + side * 1.0f - 0.14f, y - 4.6f, Cx + side * 1.0f + 0.14f, y - 3.9f), 0.1f);
            Glossy(c, tip, Palette.GoldLight, 0.06f);
        }
    }

    /// <summary>A band of ribbing or a contrast cuff at the end of a sleeve.</summary>
    public static void Cuff(SKCanvas c, SleeveCut cut, int side, float ease, SKColor colour)
    {
        var reach = GarmentShapes.SleeveReach(cut);
        // A cut with no reach has no sleeve end to trim, so nothing is drawn.
        if (reach <= 0) return;
        var a = BodyLines.AlongArm(side, reach - 0.07f);
        var b = BodyLines.AlongArm(side, reach);
        using var centre = new SKPathBuilder();
        centre.MoveTo(a);
        centre.LineTo(b);
        using var line = centre.Detach();
        // The factor 2.05 makes the cuff slightly wider than the sleeve's full width: half width
        // 0.8 with ease 0.2 gives 2.05 against 2.0. The butt cap ends it squarely at the sleeve's
        // reach, where a round one would run on past it.
        using var cuff = ShapePaths.Outline(line, (BodyLines.ArmHalfWidth(reach) + ease) * 2.05f, SKStrokeCap.Butt);
        Glossy(c, cuff, colour, 0.12f);
    }
}
