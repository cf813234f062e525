using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>Builds check points from the opaque pixels of a picture on a grid as wide as a quarter of the brush.</summary>
public static class CheckPointSampler
{
    /// <summary>
    /// Grid steps from the brush: a quarter of its scaled size, in whole pixels (times <paramref name="unitFactor"/>
    /// for a painter drawing on an interface image).
    /// </summary>
    public static Vector2 GridFor(Texture? brush, float brushScale, float unitFactor = 1f)
    {
        if (brush == null) return Vector2.Zero;
        var gx = MathF.Floor(brush.Width * brushScale * 0.25f) * unitFactor;
        var gy = MathF.Floor(brush.Height * brushScale * 0.25f) * unitFactor;
        return new Vector2(gx, gy);
    }

    /// <summary>
    /// Walks the pixels rows from the bottom, x left to right, and keeps those above <paramref name="minAlpha"/>
    /// that sit on the grid. A step of 0 keeps column (row) 0 only.
    /// </summary>
    public static List<Vector2> Sample(Texture texture, Vector2 grid, int minAlpha)
    {
        var points = new List<Vector2>();
        var w = texture.Width;
        var h = texture.Height;
        var halfW = w / 2;
        var halfH = h / 2;
        var gx = (int)grid.X;
        var gy = (int)grid.Y;
        var px = texture.Pixels;
        for (var y = 0; y < h; y++)
        {
            if (!OnGrid(y, gy)) continue;
            // Our pixels are stored top row first; rows here count from the bottom.
            var row = (h - 1 - y) * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (!OnGrid(x, gx)) continue;
                if (px[row + x * 4 + 3] > minAlpha) points.Add(new Vector2((x - halfW) * 0.01f, (y - halfH) * 0.01f));
            }
        }
        return points;
    }

    private static bool OnGrid(int i, int step) => step == 0 ? i == 0 : i % step == 0;
}
