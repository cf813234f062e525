/*
 * Turns an item's drawing callback into a square button icon. Add registers a recipe whose
 * callback runs Draw, which first has Measure render the item to find its extent, then renders it
 * again scaled and centred. The callback therefore runs twice per icon and must draw the same
 * thing both times, with its own saves and restores balanced.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// Button icons: the item drawn in figure units, measured, then centred and fitted in a square on a transparent
/// background with a soft shadow under it.
/// </summary>
internal static class ItemIcon
{
    public const int Size = 200;
    private const float Fill = 0.84f;
    private const float MeasurePixelsPerUnit = 8f;

    public static void Add(SpriteTable table, string path, Action<SKCanvas> drawInFigureUnits) =>
        table.Add(new SpriteRecipe(path, Size, Size, (c, _) => Draw(c, drawInFigureUnits), PixelsPerUnit: SpriteRecipe.CanvasPixelsPerUnit));

    private static void Draw(SKCanvas c, Action<SKCanvas> draw)
    {
        var bounds = Measure(draw);
        // An item that left no visible pixels yields an empty icon and avoids dividing by zero.
        if (bounds.IsEmpty) return;
        var scale = Size * Fill / MathF.Max(bounds.Width, bounds.Height);
        using var shadow = SKImageFilter.CreateDropShadow(0, 5, 4, 4, Hues.Alpha(Palette.Plum, 0.35f));
        using var layer = new SKPaint { ImageFilter = shadow };
        // The layer opens before the scale and flip, so the shadow's offset and blur are in icon
        // units and fall downwards.
        c.SaveLayer(layer);
        c.Translate(Size / 2f, Size / 2f - 2);
        c.Scale(scale, -scale);
        // Points pass through these transforms from last to first: centre to the origin, scale and
        // flip, then move into place.
        c.Translate(-bounds.MidX, -bounds.MidY);
        draw(c);
        c.Restore();
    }

    /// <summary>The drawing's opaque bounds in figure units, from a small trial render.</summary>
    private static SKRect Measure(Action<SKCanvas> draw)
    {
        // The trial window in figure units; parts outside it are not measured.
        const float xMin = -24, xMax = 26, yMin = -40, yMax = 40;
        var w = (int)((xMax - xMin) * MeasurePixelsPerUnit);
        var h = (int)((yMax - yMin) * MeasurePixelsPerUnit);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(MeasurePixelsPerUnit, -MeasurePixelsPerUnit);
            canvas.Translate(-xMin, -yMax);
            draw(canvas);
        }
        var px = bitmap.GetPixelSpan();
        int x0 = w, y0 = h, x1 = -1, y1 = -1;
        for (var y = 0; y < h; y++)
        {
            var row = y * bitmap.RowBytes;
            for (var x = 0; x < w; x++)
            {
                // Fainter pixels, below about 9% opacity, do not count towards the size.
                if (px[row + x] < 24) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        if (x1 < 0) return SKRect.Empty;
        // Adding 1 takes in the far edge of the last pixel.
        return new SKRect(xMin + x0 / MeasurePixelsPerUnit, yMax - (y1 + 1) / MeasurePixelsPerUnit,
            xMin + (x1 + 1) / MeasurePixelsPerUnit, yMax - y0 / MeasurePixelsPerUnit);
    }
}
