/*
 * Cuts two garments out of the body's silhouette and paints them in layers. Each shape method
 * grows the body outline slightly and intersects it with a hand-placed region, returning a new
 * path that the caller must dispose. Each paint method builds its shape, strokes the outline,
 * fills it, shades it, adds details under a clip and finishes with trims drawn after the clip is
 * lifted. Nothing is kept between calls but the fixed colours. Y grows upward in figure units, so
 * a path's Bounds.Top is its lower edge and Bounds.Bottom its upper one.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Wardrobe;
using SkiaSharp;
using static RunwayRivals.Art.Figure.FigureCurves;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// The basics the figure wears when no top, bottom or dress is chosen: a cream tank top with pink piping and a
/// little bow, and lilac shorts with a drawstring. Both are cut from the body's own silhouette, so they hug it.
/// </summary>
public static class BaseWearPainter
{
    private static readonly SKColor TopColor = SKColor.Parse("#FFF3F1");
    private static readonly SKColor TopShade = SKColor.Parse("#F3D6DE");
    private static readonly SKColor Piping = Palette.PinkLight;
    private static readonly SKColor ShortsColor = SKColor.Parse("#CDB6EC");

    private static float Cx => FigureGeometry.CenterX;

    /// <summary>
    /// The region sets the neckline, straps, armholes and hem, while the grown trunk sets the
    /// sides. Its side points lie 8 units from the centre so that the body decides the width.
    /// </summary>
    public static SKPath TankTopShape()
    {
        var neck = BodyLines.NeckHalfWidth;
        var shoulder = FigureGeometry.ShoulderLeft;
        // The hem lies 1.3 below the waist and the shorts start 0.9 below it, so the two overlap
        // by 0.4 at the sides and no skin shows between them.
        var hem = FigureGeometry.Waist.Y - 1.3f;
        var region = Symmetric(Cx,
        [
            new(Cx, FigureGeometry.Bust.Y + 2.3f),
            new(Cx - 1.3f, FigureGeometry.Bust.Y + 2.6f),
            new(Cx - neck - 0.5f, FigureGeometry.Neck.Y - 1.9f),
            new(Cx - neck - 0.65f, FigureGeometry.Neck.Y - 0.95f),
            new(Cx - neck - 1.55f, FigureGeometry.Neck.Y - 1.15f),
            new(shoulder.X + 2.1f, shoulder.Y - 0.6f),
            new(shoulder.X + 1.05f, BodyLines.ArmpitY - 0.2f),
            new(Cx - 8f, BodyLines.ArmpitY - 1.2f),
            new(Cx - 8f, hem),
            new(Cx - 3f, hem - 0.25f),
            new(Cx, hem - 0.3f),
        ]);
        using var trunk = BodySilhouette.Trunk();
        using var fitted = Grown(trunk, 0.14f);
        // A touch of ease at the hem so the top falls rather than paints on.
        using var ease = Symmetric(Cx, [new(Cx, FigureGeometry.Waist.Y + 1f), new(Cx - BodyLines.TorsoHalfWidth(FigureGeometry.Waist.Y) - 0.2f, FigureGeometry.Waist.Y + 1f), new(Cx - BodyLines.TorsoHalfWidth(hem) - 0.35f, hem - 0.3f), new(Cx, hem - 0.4f)]);
        using var body = Union(fitted, ease);
        // The ease's lowest point, hem - 0.4, lies below the region's, hem - 0.3, so this cut
        // makes the final hem edge.
        var shape = Intersect(body, region);
        region.Dispose();
        return shape;
    }

    public static SKPath ShortsShape()
    {
        var top = FigureGeometry.Waist.Y - 0.9f;
        // The legs are cut on a slant: the outer hem is 2.3 units lower than the inner one, which
        // stops just under the crotch.
        var hemOuter = BodyLines.CrotchY - 3.0f;
        var hemInner = BodyLines.CrotchY - 0.7f;
        using var region = Symmetric(Cx,
        [
            new(Cx, top + 0.05f), new(Cx - 5f, top), new(Cx - 9f, top), new(Cx - 9f, hemOuter - 0.2f),
            new(Cx - 4.5f, hemOuter), new(Cx - 1.3f, hemInner - 0.9f), new(Cx - 0.3f, hemInner - 0.1f), new(Cx, hemInner + 0.2f),
        ]);
        using var trunk = BodySilhouette.Trunk();
        using var legL = BodySilhouette.Leg(-1);
        using var legR = BodySilhouette.Leg(1);
        // Trunk and legs are joined before growing, so a single outline is widened and the fabric
        // spans the hips without gaps.
        using var body = Union(trunk, legL, legR);
        using var fitted = Grown(body, 0.2f);
        return Intersect(fitted, region);
    }

    public static void PaintTop(SKCanvas canvas)
    {
        using var top = TankTopShape();
        // Goes down before the fill, which covers the inner half of the stroke and leaves about
        // 0.07 showing outside the fabric.
        VectorStyle.Stroke(canvas, top, Hues.Deeper(TopShade, 0.35f), 0.14f);
        var b = top.Bounds;
        // Runs from the shoulders down to the hem, staying plain for the first 55% and then
        // darkening. The 4-unit sideways slant keeps the shade from lying level.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX - 2, b.Bottom), new SKPoint(b.MidX + 2, b.Top),
            [TopColor, TopColor, TopShade], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader }) canvas.DrawPath(top, paint);
        // The offsets have the same signs as those BodyPainter uses for the skin, so cloth and
        // body appear lit from the same side.
        FigureShading.InnerShade(canvas, top, Hues.Alpha(TopShade, 0.9f), 0.3f, -0.3f, 0.15f);

        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        // Piping along the neckline and armholes: the same outline drawn thick inside, in pink.
        canvas.Save();
        // Keeps the pink off the hem and lower sides. The inner Save and Restore drop only this
        // rectangle, so the clip to the top still holds for the details below.
        canvas.ClipRect(new SKRect(b.Left - 1, BodyLines.ArmpitY - 1.6f, b.Right + 1, b.Bottom + 1));
        // Half of the 0.42 stroke falls outside the clip, leaving piping 0.21 wide.
        VectorStyle.Stroke(canvas, top, Piping, 0.42f);
        canvas.Restore();
        // Ribbed hem band.
        var hem = b.Top;
        using var band = ShapePaths.RoundRect(new SKRect(b.Left - 1, hem - 0.2f, b.Right + 1, hem + 0.75f), 0.1f);
        VectorStyle.Fill(canvas, band, Hues.Alpha(TopShade, 0.8f));
        // Ribs start 0.25 in from the left and repeat every 0.32. They are 0.7 tall, just under
        // the band's 0.75, and the clip trims those that pass the curved hem.
        for (var x = b.Left + 0.25f; x < b.Right; x += 0.32f)
        {
            using var rib = SmoothOpen([new(x, hem), new(x, hem + 0.7f)]);
            VectorStyle.Stroke(canvas, rib, Hues.Alpha(Hues.Deeper(TopShade, 0.2f), 0.5f), 0.05f);
        }
        // Soft folds under the bust and at the sides.
        foreach (var side in new[] { -1, 1 })
        {
            using var fold = SmoothOpen([new(Cx + side * 0.6f, FigureGeometry.Bust.Y - 0.4f), new(Cx + side * 1.8f, FigureGeometry.Bust.Y - 0.9f), new(Cx + side * 3.1f, FigureGeometry.Bust.Y - 0.25f)]);
            VectorStyle.Stroke(canvas, fold, Hues.Alpha(TopShade, 0.9f), 0.16f, 0.07f);
            using var side1 = SmoothOpen([new(Cx + side * 2.6f, FigureGeometry.Waist.Y + 0.3f), new(Cx + side * 2.3f, FigureGeometry.Waist.Y - 1.0f)]);
            VectorStyle.Stroke(canvas, side1, Hues.Alpha(TopShade, 0.9f), 0.12f, 0.05f);
        }
        canvas.Restore();

        // A tiny bow at the neckline.
        var bowY = FigureGeometry.Bust.Y + 2.15f;
        // Drawn after the clip is lifted: the bow sits 0.15 below the neckline's centre, but its
        // loops rise 0.3 (0.55 × 0.55), so the clip would cut their tips.
        Bow(canvas, Cx, bowY, 0.55f, Palette.Pink);
    }

    public static void PaintBottom(SKCanvas canvas)
    {
        using var shorts = ShortsShape();
        var b = shorts.Bounds;
        VectorStyle.Stroke(canvas, shorts, Hues.Deeper(ShortsColor, 0.45f), 0.14f);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Hues.Lighter(ShortsColor, 0.25f), ShortsColor, Hues.Deeper(ShortsColor, 0.12f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader }) canvas.DrawPath(shorts, paint);
        FigureShading.InnerShade(canvas, shorts, Hues.Alpha(Hues.Deeper(ShortsColor, 0.25f), 0.8f), 0.3f, -0.3f, 0.18f);

        canvas.Save();
        canvas.ClipPath(shorts, SKClipOperation.Intersect, true);
        var line = Hues.Alpha(Hues.Deeper(ShortsColor, 0.4f), 0.75f);
        // Waistband.
        using var band = ShapePaths.RoundRect(new SKRect(b.Left - 1, b.Bottom - 1.0f, b.Right + 1, b.Bottom + 1), 0.1f);
        VectorStyle.Fill(canvas, band, Hues.Lighter(ShortsColor, 0.3f));
        using var bandLine = SmoothOpen([new(b.Left, b.Bottom - 1.0f), new(b.Right, b.Bottom - 1.0f)]);
        VectorStyle.Stroke(canvas, bandLine, line, 0.07f);
        // Inseam and the legs' hems.
        using var seam = SmoothOpen([new(Cx, b.Bottom - 1.0f), new(Cx, BodyLines.CrotchY + 0.6f), new(Cx + 0.02f, BodyLines.CrotchY - 0.5f)]);
        VectorStyle.Stroke(canvas, seam, line, 0.07f);
        foreach (var side in new[] { -1, 1 })
        {
            // Follows the slanted hem a little above the cut edge, so it reads as stitching.
            using var hem = SmoothOpen([new(Cx + side * 0.75f, BodyLines.CrotchY - 0.55f), new(Cx + side * 2.6f, BodyLines.CrotchY - 1.6f), new(Cx + side * 5.3f, BodyLines.CrotchY - 2.45f)]);
            VectorStyle.Stroke(canvas, hem, line, 0.06f);
            using var crease = SmoothOpen([new(Cx + side * 0.8f, BodyLines.CrotchY + 0.2f), new(Cx + side * 1.6f, BodyLines.CrotchY - 0.6f)]);
            VectorStyle.Stroke(canvas, crease, Hues.Alpha(Hues.Deeper(ShortsColor, 0.3f), 0.5f), 0.09f, 0.04f);
        }
        // A soft sheen down the front of each leg of the shorts.
        foreach (var side in new[] { -1, 1 })
        {
            // The -0.5 is not multiplied by side, so both lights shift left instead of mirroring:
            // they start at Cx - 3.1 and Cx + 2.1. The left one is also stronger, in keeping with
            // light from the left.
            using var sheen = SmoothOpen([new(Cx + side * 2.6f - 0.5f, b.Bottom - 1.6f), new(Cx + side * 2.7f - 0.5f, BodyLines.CrotchY - 0.6f)]);
            VectorStyle.Stroke(canvas, sheen, Hues.Alpha(SKColors.White, side < 0 ? 0.3f : 0.16f), 0.9f, 0.3f);
        }
        canvas.Restore();

        // Drawstring ends with little beads.
        var y = b.Bottom - 0.5f;
        foreach (var side in new[] { -1, 1 })
        {
            using var cord = SmoothOpen([new(Cx + side * 0.15f, y), new(Cx + side * 0.45f, y - 0.9f), new(Cx + side * 0.35f, y - 1.6f)]);
            VectorStyle.Stroke(canvas, cord, Palette.Cream, 0.12f);
            // The bead's top edge is at y - 1.54, so it covers the cord's end at y - 1.6.
            using var bead = ShapePaths.Circle(Cx + side * 0.35f, y - 1.7f, 0.16f);
            VectorStyle.Fill(canvas, bead, Palette.PinkLight);
        }
    }

    /// <summary>
    /// Positions and radii scale with size, but stroke widths are fixed, so a much larger bow would
    /// look thinly outlined.
    /// </summary>
    private static void Bow(SKCanvas canvas, float cx, float cy, float size, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = SmoothClosed([new(cx, cy), new(cx + side * size * 0.9f, cy + size * 0.55f), new(cx + side * size * 1.05f, cy - size * 0.35f)]);
            VectorStyle.Stroke(canvas, loop, Hues.Deeper(color, 0.4f), 0.08f);
            VectorStyle.Fill(canvas, loop, color);
            using var tail = SmoothOpen([new(cx, cy), new(cx + side * size * 0.35f, cy - size * 0.75f)]);
            VectorStyle.Stroke(canvas, tail, Hues.Deeper(color, 0.1f), 0.12f);
        }
        // Comes after both sides because loops and tails all start at the centre, and the knot
        // hides where they meet.
        using var knot = ShapePaths.Circle(cx, cy, size * 0.22f);
        VectorStyle.Fill(canvas, knot, Hues.Deeper(color, 0.15f));
        VectorStyle.Glint(canvas, cx - size * 0.5f, cy + size * 0.2f, size * 0.3f, 0.6f);
    }
}
