/*
 * Converts between sprite pixels and figure units for the figure tests: AlphaAt goes from a point
 * to one pixel, OpaqueBounds from the pixel grid to a box. Both flip the vertical axis, because
 * Pivot.Y counts from the bottom and rows from the top.
 */
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Tests.Figure;

/// <summary>Reads a figure sprite's pixels in figure units, through its pivot (which sits on the figure's origin).</summary>
public static class FigureSpriteProbe
{
    public static byte AlphaAt(Sprite sprite, float x, float y)
    {
        var (px, py) = ToPixel(sprite, x, y);
        // A point off the sprite counts as clear, and neighbours on a shared texture are never
        // read.
        if (px < 0 || py < 0 || px >= sprite.Rect.Width || py >= sprite.Rect.Height) return 0;
        return sprite.Texture.AlphaAt(sprite.Rect.X + px, sprite.Rect.Y + py);
    }

    /// <summary>Bounds of the clearly opaque pixels in figure units, or null when there are none.</summary>
    public static (float XMin, float YMin, float XMax, float YMax)? OpaqueBounds(Sprite sprite, byte threshold = 16)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        var r = sprite.Rect;
        for (var y = 0; y < r.Height; y++)
        {
            for (var x = 0; x < r.Width; x++)
            {
                if (sprite.Texture.AlphaAt(r.X + x, r.Y + y) < threshold) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        }
        if (x1 < 0) return null;
        var ppu = sprite.PixelsPerUnit;
        var pivotX = sprite.Pivot.X * r.Width;
        var pivotY = (1 - sprite.Pivot.Y) * r.Height;
        // The far edges add 1 to take in the whole last pixel. With the pivot at column 50 and 10
        // pixels per unit, columns 40 to 59 give -1 to 1.
        return ((x0 - pivotX) / ppu, (pivotY - (y1 + 1)) / ppu, (x1 + 1 - pivotX) / ppu, (pivotY - y0) / ppu);
    }

    private static (int X, int Y) ToPixel(Sprite sprite, float x, float y)
    {
        var ppu = sprite.PixelsPerUnit;
        var pivotX = sprite.Pivot.X * sprite.Rect.Width;
        var pivotY = (1 - sprite.Pivot.Y) * sprite.Rect.Height;
        // Floor rather than a bare cast, which rounds toward zero: -0.4 would become pixel 0 and
        // pass as inside.
        return ((int)MathF.Floor(pivotX + x * ppu), (int)MathF.Floor(pivotY - y * ppu));
    }
}
