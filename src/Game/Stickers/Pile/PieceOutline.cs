using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Stickers.Pile;

/// <summary>
/// Finds a piece's collision shape from its sprite: the convex hull of the opaque pixels, cut down to the corners
/// that matter most, so pieces rest against each other where their art does.
/// </summary>
public static class PieceOutline
{
    private const byte Opaque = 128;
    // Every second row is plenty for a hull and halves the work.
    private const int RowStep = 2;

    public static PieceShape Of(Sprite sprite)
    {
        var points = EdgePoints(sprite);
        if (points.Count < 3) return PieceShape.Circle(0.45f * MathF.Min(sprite.Size.X, sprite.Size.Y));
        var hull = Reduce(ConvexHull(points), PieceShape.MaxVertices);
        if (Area(hull) < 1e-4f) return PieceShape.Circle(0.45f * MathF.Min(sprite.Size.X, sprite.Size.Y));
        return new PieceShape(hull, 0);
    }

    // The leftmost and rightmost opaque pixel of each row, as corners of pixels in sprite units around the pivot.
    private static List<Vector2> EdgePoints(Sprite sprite)
    {
        var rect = sprite.Rect;
        var texture = sprite.Texture;
        var ppu = sprite.PixelsPerUnit;
        var pivot = new Vector2(sprite.Pivot.X * rect.Width, sprite.Pivot.Y * rect.Height);
        var points = new List<Vector2>();
        Vector2 Local(int x, int rowFromBottom) => new((x - pivot.X) / ppu, (rowFromBottom - pivot.Y) / ppu);
        for (var row = 0; row < rect.Height; row += RowStep)
        {
            var y = rect.Y + row;
            int left = -1, right = -1;
            for (var x = 0; x < rect.Width; x++)
            {
                if (texture.AlphaAt(rect.X + x, y) < Opaque) continue;
                if (left < 0) left = x;
                right = x;
            }
            if (left < 0) continue;
            var bottom = rect.Height - row - 1;
            points.Add(Local(left, bottom));
            points.Add(Local(left, bottom + 1));
            points.Add(Local(right + 1, bottom));
            points.Add(Local(right + 1, bottom + 1));
        }
        return points;
    }

    /// <summary>Andrew's monotone chain; counter-clockwise, no repeated first corner.</summary>
    public static List<Vector2> ConvexHull(IReadOnlyList<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3) return sorted;
        var hull = new List<Vector2>(sorted.Count * 2);
        foreach (var p in sorted) Push(hull, p, 0);
        var lower = hull.Count;
        for (var i = sorted.Count - 2; i >= 0; i--) Push(hull, sorted[i], lower);
        hull.RemoveAt(hull.Count - 1);
        return hull;
    }

    private static void Push(List<Vector2> hull, Vector2 p, int floor)
    {
        while (hull.Count >= floor + 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
        hull.Add(p);
    }

    /// <summary>Drops, one at a time, the corner whose removal loses the least area, until at most <paramref name="max"/> remain.</summary>
    public static List<Vector2> Reduce(List<Vector2> hull, int max)
    {
        var result = new List<Vector2>(hull);
        while (result.Count > max)
        {
            var best = 0;
            var bestLoss = float.MaxValue;
            for (var i = 0; i < result.Count; i++)
            {
                var prev = result[(i + result.Count - 1) % result.Count];
                var next = result[(i + 1) % result.Count];
                var loss = MathF.Abs(Cross(prev, result[i], next));
                if (loss < bestLoss) { bestLoss = loss; best = i; }
            }
            result.RemoveAt(best);
        }
        return result;
    }

    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice / 2;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
