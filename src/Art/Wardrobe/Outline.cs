using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// A garment's edge collected as points (figure units), then closed with softened corners so no cut ends
/// in a sharp tip. Curves are sampled densely enough to stay smooth at body resolution.
/// </summary>
public sealed class Outline
{
    private readonly List<SKPoint> _points = [];

    public int Count => _points.Count;

    public SKPoint Last => _points[^1];

    public Outline Add(float x, float y)
    {
        var p = new SKPoint(x, y);
        if (_points.Count == 0 || SKPoint.Distance(_points[^1], p) > 0.02f) _points.Add(p);
        return this;
    }

    public Outline Add(SKPoint p) => Add(p.X, p.Y);

    public Outline Quad(SKPoint control, SKPoint end, int steps = 10)
    {
        var start = _points.Count > 0 ? _points[^1] : control;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var u = 1 - t;
            Add(u * u * start.X + 2 * u * t * control.X + t * t * end.X, u * u * start.Y + 2 * u * t * control.Y + t * t * end.Y);
        }
        return this;
    }

    /// <summary>Walks <paramref name="x"/>(y) from <paramref name="fromY"/> to <paramref name="toY"/>.</summary>
    public Outline Side(Func<float, float> x, float fromY, float toY, float step = 0.5f)
    {
        var n = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(toY - fromY) / step));
        for (var i = 0; i <= n; i++)
        {
            var y = fromY + (toY - fromY) * i / n;
            Add(x(y), y);
        }
        return this;
    }

    /// <summary>Walks a hem from <paramref name="left"/> to <paramref name="right"/>, the edge's drop given by <paramref name="drop"/>(0..1).</summary>
    public Outline Hem(SKPoint left, SKPoint right, Func<float, float> drop, int steps = 48)
    {
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            Add(left.X + (right.X - left.X) * t, left.Y + (right.Y - left.Y) * t - drop(t));
        }
        return this;
    }

    /// <summary>The same outline mirrored about the figure's centre line, points in reverse order.</summary>
    public IEnumerable<SKPoint> MirroredReverse(float cx)
    {
        for (var i = _points.Count - 1; i >= 0; i--) yield return new SKPoint(2 * cx - _points[i].X, _points[i].Y);
    }

    public Outline AddRange(IEnumerable<SKPoint> points)
    {
        foreach (var p in points) Add(p);
        return this;
    }

    public SKPath ToPath(float softening = 0.22f) => ShapePaths.RoundedPolygon(_points, softening);

    public SKPath ToOpenPath()
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < _points.Count; i++)
        {
            if (i == 0) b.MoveTo(_points[i]);
            else b.LineTo(_points[i]);
        }
        return b.Detach();
    }
}
