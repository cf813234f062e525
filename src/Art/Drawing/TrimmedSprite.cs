using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Drawing;

/// <summary>Cuts the fully transparent margin off a drawn texture, keeping the art where it was relative to the pivot.</summary>
public static class TrimmedSprite
{
    /// <param name="pivot">Pivot of the untrimmed texture, 0..1 with y up.</param>
    public static Sprite From(string name, Texture full, Vector2 pivot, float pixelsPerUnit)
    {
        var (x0, y0, x1, y1) = OpaqueBounds(full);
        if (x1 < x0)
        {
            // Nothing drawn: keep one transparent pixel at the pivot so the sprite stays valid.
            x0 = x1 = Math.Clamp((int)(pivot.X * full.Width), 0, full.Width - 1);
            y0 = y1 = Math.Clamp((int)((1 - pivot.Y) * full.Height), 0, full.Height - 1);
        }
        // One pixel of air keeps bilinear filtering from clipping the edge.
        x0 = Math.Max(0, x0 - 1); y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(full.Width - 1, x1 + 1); y1 = Math.Min(full.Height - 1, y1 + 1);
        var w = x1 - x0 + 1;
        var h = y1 - y0 + 1;
        var px = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            Buffer.BlockCopy(full.Pixels, ((y0 + row) * full.Width + x0) * 4, px, row * w * 4, w * 4);
        var texture = new Texture(name, w, h, px);
        // Pivot in pixels from the top-left of the full texture, re-expressed in the trimmed rect (y up).
        var pivotPx = new Vector2(pivot.X * full.Width, (1 - pivot.Y) * full.Height);
        var trimmedPivot = new Vector2((pivotPx.X - x0) / w, 1 - (pivotPx.Y - y0) / h);
        return new Sprite(name, texture, pivot: trimmedPivot, pixelsPerUnit: pixelsPerUnit);
    }

    private static (int X0, int Y0, int X1, int Y1) OpaqueBounds(Texture t)
    {
        int x0 = t.Width, y0 = t.Height, x1 = -1, y1 = -1;
        var p = t.Pixels;
        for (var y = 0; y < t.Height; y++)
        {
            var row = y * t.Width * 4;
            for (var x = 0; x < t.Width; x++)
            {
                if (p[row + x * 4 + 3] == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        return (x0, y0, x1, y1);
    }
}
