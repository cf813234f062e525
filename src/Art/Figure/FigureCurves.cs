using System.Numerics;
using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>Smooth outlines through a few points, so the body reads as soft doll shapes rather than polygons.</summary>
public static class FigureCurves
{
    public static SKPoint Pt(Vector2 v) => new(v.X, v.Y);

    /// <summary>A closed Catmull-Rom curve through the points (as cubic Béziers).</summary>
    public static SKPath SmoothClosed(IReadOnlyList<SKPoint> points, float tension = 1f)
    {
        using var b = new SKPathBuilder();
        var n = points.Count;
        if (n < 3) return b.Detach();
        b.MoveTo(points[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = points[(i + n - 1) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            Segment(b, p0, p1, p2, p3, tension);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>An open Catmull-Rom curve through the points (end tangents follow the first and last segments).</summary>
    public static SKPath SmoothOpen(IReadOnlyList<SKPoint> points, float tension = 1f)
    {
        using var b = new SKPathBuilder();
        var n = points.Count;
        if (n < 2) return b.Detach();
        b.MoveTo(points[0]);
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = points[Math.Max(0, i - 1)];
            var p3 = points[Math.Min(n - 1, i + 2)];
            Segment(b, p0, points[i], points[i + 1], p3, tension);
        }
        return b.Detach();
    }

    /// <summary>
    /// A shape symmetric about x = <paramref name="axisX"/>: <paramref name="leftSide"/> runs from the top on the axis,
    /// down the left, to the bottom on the axis; the right side is its mirror.
    /// </summary>
    public static SKPath Symmetric(float axisX, IReadOnlyList<SKPoint> leftSide)
    {
        var all = new List<SKPoint>(leftSide);
        for (var i = leftSide.Count - 2; i >= 1; i--)
            all.Add(new SKPoint(2 * axisX - leftSide[i].X, leftSide[i].Y));
        return SmoothClosed(all);
    }

    /// <summary>A tapering tube along a centre line, with round ends.</summary>
    public static SKPath Tube(IReadOnlyList<(SKPoint Centre, float HalfWidth)> spine)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Count; i++)
        {
            var a = spine[Math.Max(0, i - 1)].Centre;
            var c = spine[Math.Min(spine.Count - 1, i + 1)].Centre;
            var d = new Vector2(c.X - a.X, c.Y - a.Y);
            if (d.LengthSquared() < 1e-8f) d = new Vector2(0, -1);
            d = Vector2.Normalize(d);
            var normal = new Vector2(-d.Y, d.X);
            var (p, w) = spine[i];
            left.Add(new SKPoint(p.X + normal.X * w, p.Y + normal.Y * w));
            right.Add(new SKPoint(p.X - normal.X * w, p.Y - normal.Y * w));
        }
        var ring = new List<SKPoint>(left);
        // Round the far end with a point beyond the last centre, then come back along the other edge.
        ring.Add(Beyond(spine[^1].Centre, spine[^2].Centre, spine[^1].HalfWidth * 0.9f));
        for (var i = right.Count - 1; i >= 0; i--) ring.Add(right[i]);
        ring.Add(Beyond(spine[0].Centre, spine[1].Centre, spine[0].HalfWidth * 0.9f));
        return SmoothClosed(ring, 0.8f);
    }

    public static SKPath Mirrored(SKPath path, float axisX) => Transformed(path, SKMatrix.CreateScale(-1, 1, axisX, 0));

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var result = new SKPath();
        path.Transform(matrix, result);
        return result;
    }

    public static SKPath Union(params SKPath[] parts)
    {
        if (parts.Length == 0) return new SKPath();
        var acc = new SKPath(parts[0]);
        for (var i = 1; i < parts.Length; i++)
        {
            var next = acc.Op(parts[i], SKPathOp.Union);
            if (next == null) continue;
            acc.Dispose();
            acc = next;
        }
        return acc;
    }

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    /// <summary>The shape grown by <paramref name="amount"/> all round (for garments that sit on the skin).</summary>
    public static SKPath Grown(SKPath path, float amount)
    {
        using var ring = Drawing.ShapePaths.Outline(path, amount * 2);
        return path.Op(ring, SKPathOp.Union) ?? new SKPath(path);
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return b.Detach();
    }

    private static SKPoint Beyond(SKPoint end, SKPoint before, float distance)
    {
        var d = new Vector2(end.X - before.X, end.Y - before.Y);
        if (d.LengthSquared() < 1e-8f) return end;
        d = Vector2.Normalize(d) * distance;
        return new SKPoint(end.X + d.X, end.Y + d.Y);
    }

    private static void Segment(SKPathBuilder b, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float tension)
    {
        var k = tension / 6f;
        var c1 = new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k);
        var c2 = new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k);
        b.CubicTo(c1, c2, p2);
    }
}
