using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Tests.Accessories;

/// <summary>Reads a figure sprite's pixels in figure units, through its pivot (the figure origin) and pixels per unit.</summary>
internal static class FigureSpriteProbe
{
    public static byte AlphaAt(Sprite s, float x, float y)
    {
        var t = s.Texture;
        var px = (int)MathF.Floor(x * s.PixelsPerUnit + s.Pivot.X * t.Width);
        var fromBottom = (int)MathF.Floor(y * s.PixelsPerUnit + s.Pivot.Y * t.Height);
        var py = t.Height - 1 - fromBottom;
        if (px < 0 || py < 0 || px >= t.Width || py >= t.Height) return 0;
        return t.AlphaAt(px, py);
    }

    /// <summary>Whether any pixel within <paramref name="radius"/> of the point is at least <paramref name="alpha"/> opaque.</summary>
    public static bool AnyNear(Sprite s, float x, float y, float radius, byte alpha = 128)
    {
        var step = 1f / s.PixelsPerUnit;
        for (var dy = -radius; dy <= radius; dy += step)
            for (var dx = -radius; dx <= radius; dx += step)
                if (dx * dx + dy * dy <= radius * radius && AlphaAt(s, x + dx, y + dy) >= alpha) return true;
        return false;
    }

    /// <summary>Bounds of the pixels at least <paramref name="alpha"/> opaque, in figure units.</summary>
    public static (float XMin, float YMin, float XMax, float YMax) OpaqueBounds(Sprite s, byte alpha = 64)
    {
        var t = s.Texture;
        int x0 = t.Width, x1 = -1, y0 = t.Height, y1 = -1;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                if (t.AlphaAt(x, y) < alpha) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        if (x1 < 0) return (0, 0, 0, 0);
        float X(int px) => (px - s.Pivot.X * t.Width) / s.PixelsPerUnit;
        float Y(int py) => (t.Height - py - s.Pivot.Y * t.Height) / s.PixelsPerUnit;
        return (X(x0), Y(y1 + 1), X(x1 + 1), Y(y0));
    }
}
