using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Tests.Makeup;

/// <summary>Where a figure-aligned sprite's visible pixels land in figure units, reading its pivot as the figure origin.</summary>
public static class FigureUnitBounds
{
    public readonly record struct Box(float XMin, float YMin, float XMax, float YMax)
    {
        public bool Contains(Box inner) => inner.XMin >= XMin && inner.XMax <= XMax && inner.YMin >= YMin && inner.YMax <= YMax;

        public override string ToString() => $"x {XMin:0.00}..{XMax:0.00}, y {YMin:0.00}..{YMax:0.00}";
    }

    /// <summary>Bounds of the pixels whose alpha exceeds <paramref name="threshold"/>, or null when there are none.</summary>
    public static Box? Visible(Sprite sprite, byte threshold = 8)
    {
        var r = sprite.Rect;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        for (var py = 0; py < r.Height; py++)
        {
            for (var px = 0; px < r.Width; px++)
            {
                if (sprite.Texture.AlphaAt(r.X + px, r.Y + py) <= threshold) continue;
                var x = (px + 0.5f - sprite.Pivot.X * r.Width) / sprite.PixelsPerUnit;
                var y = (r.Height - py - 0.5f - sprite.Pivot.Y * r.Height) / sprite.PixelsPerUnit;
                xMin = Math.Min(xMin, x); xMax = Math.Max(xMax, x);
                yMin = Math.Min(yMin, y); yMax = Math.Max(yMax, y);
            }
        }
        return xMax < xMin ? null : new Box(xMin, yMin, xMax, yMax);
    }

    /// <summary>Alpha at a point given in figure units, 0 outside the sprite.</summary>
    public static byte AlphaAt(Sprite sprite, float x, float y)
    {
        var r = sprite.Rect;
        var px = (int)MathF.Floor(x * sprite.PixelsPerUnit + sprite.Pivot.X * r.Width);
        var py = (int)MathF.Floor(r.Height - (y * sprite.PixelsPerUnit + sprite.Pivot.Y * r.Height));
        if (px < 0 || py < 0 || px >= r.Width || py >= r.Height) return 0;
        return sprite.Texture.AlphaAt(r.X + px, r.Y + py);
    }
}
