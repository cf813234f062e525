using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>Soft shading for large figure shapes, kept cheap at face resolution.</summary>
public static class FigureShading
{
    /// <summary>
    /// Shade cast inward from the edge, offset by (<paramref name="dx"/>, <paramref name="dy"/>), like the house inner
    /// shadow but with a ring only as large as the blur needs, so big faces stay quick to draw.
    /// </summary>
    public static void InnerShade(SKCanvas canvas, SKPath path, SKColor color, float blur, float dx, float dy)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var b = path.Bounds;
        var margin = blur * 3f + MathF.Abs(dx) + MathF.Abs(dy) + 0.05f;
        b.Inflate(margin, margin);
        using var ringBuilder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        ringBuilder.AddRect(b);
        ringBuilder.AddPath(path);
        using var ring = ringBuilder.Detach();
        using var paint = VectorStyle.FillPaint(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.01f));
        canvas.Translate(dx, dy);
        canvas.DrawPath(ring, paint);
        canvas.Restore();
    }
}
