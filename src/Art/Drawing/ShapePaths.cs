using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>The rounded outlines the art is built from. Every corner is softened: nothing here has a sharp tip.</summary>
public static class ShapePaths
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(rect, radius, radius);
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(cx, cy, r);
        return b.Detach();
    }

    /// <summary>A closed polygon whose corners are rounded by quadratic curves reaching <paramref name="radius"/> along each side.</summary>
    public static SKPath RoundedPolygon(IReadOnlyList<SKPoint> points, float radius)
    {
        using var p = new SKPathBuilder();
        var n = points.Count;
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var cur = points[i];
            var next = points[(i + 1) % n];
            var r = Math.Min(radius, Math.Min(Distance(prev, cur), Distance(cur, next)) * 0.45f);
            var a = Toward(cur, prev, r);
            var b = Toward(cur, next, r);
            if (i == 0) p.MoveTo(a);
            else p.LineTo(a);
            p.QuadTo(cur, b);
        }
        p.Close();
        return p.Detach();
    }

    /// <summary>A star with <paramref name="points"/> tips; <paramref name="innerRatio"/> sets how deep the valleys go.</summary>
    public static SKPath Star(float cx, float cy, float outer, float innerRatio, int points, float roundness, float rotationDegrees = -90)
    {
        var list = new List<SKPoint>(points * 2);
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : outer * innerRatio;
            var a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            list.Add(new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a)));
        }
        return RoundedPolygon(list, roundness);
    }

    /// <summary>A plump heart filling the rectangle, tip at the bottom.</summary>
    public static SKPath Heart(SKRect r)
    {
        SKPoint P(float x, float y) => new(r.Left + x * r.Width, r.Top + y * r.Height);
        using var p = new SKPathBuilder();
        p.MoveTo(P(0.5f, 0.97f));
        p.CubicTo(P(0.30f, 0.82f), P(0.0f, 0.62f), P(0.0f, 0.33f));
        p.CubicTo(P(0.0f, 0.13f), P(0.15f, 0.0f), P(0.30f, 0.0f));
        p.CubicTo(P(0.40f, 0.0f), P(0.47f, 0.06f), P(0.5f, 0.15f));
        p.CubicTo(P(0.53f, 0.06f), P(0.60f, 0.0f), P(0.70f, 0.0f));
        p.CubicTo(P(0.85f, 0.0f), P(1.0f, 0.13f), P(1.0f, 0.33f));
        p.CubicTo(P(1.0f, 0.62f), P(0.70f, 0.82f), P(0.5f, 0.97f));
        p.Close();
        return p.Detach();
    }

    /// <summary>A four-point twinkle with curved, pinched sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float pinch = 0.16f)
    {
        var k = r * pinch;
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p.Detach();
    }

    /// <summary>A crown's outline (band plus three points) in the rectangle; the tip balls are drawn separately.</summary>
    public static SKPath Crown(SKRect r)
    {
        SKPoint P(float x, float y) => new(r.Left + x * r.Width, r.Top + y * r.Height);
        var outline = RoundedPolygon(
        [
            P(0.10f, 0.96f), P(0.03f, 0.24f), P(0.30f, 0.52f), P(0.50f, 0.10f),
            P(0.70f, 0.52f), P(0.97f, 0.24f), P(0.90f, 0.96f),
        ], r.Width * 0.05f);
        return outline;
    }

    /// <summary>Tip positions matching <see cref="Crown"/>.</summary>
    public static SKPoint[] CrownTips(SKRect r) =>
    [
        new(r.Left + 0.03f * r.Width, r.Top + 0.22f * r.Height),
        new(r.Left + 0.50f * r.Width, r.Top + 0.08f * r.Height),
        new(r.Left + 0.97f * r.Width, r.Top + 0.22f * r.Height),
    ];

    /// <summary>The outline of a stroke, as a filled shape, so it can take gradients and rims like any other shape.</summary>
    public static SKPath Outline(SKPath centreLine, float width, SKStrokeCap cap = SKStrokeCap.Round, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = join, IsAntialias = true };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(centreLine, builder);
        var result = builder.Detach();
        var simple = result.Simplify();
        if (simple == null) return result;
        result.Dispose();
        return simple;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    public static SKPath Difference(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    private static float Distance(SKPoint a, SKPoint b) => SKPoint.Distance(a, b);

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        var d = Distance(from, to);
        if (d < 1e-4f) return from;
        return new SKPoint(from.X + (to.X - from.X) / d * distance, from.Y + (to.Y - from.Y) / d * distance);
    }
}
