/*
 * Renders a grid of sprites into a bitmap and saves it as a PNG. Write sizes the grid, then for
 * each path draws a checkered cell, the sprite fitted into it and a label, and encodes once the
 * canvas is closed. DrawSprite relies on ToImage to copy engine pixels into a Skia image. A path
 * with no sprite still takes up a cell, marked as missing.
 */
using System.Runtime.InteropServices;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art;

/// <summary>Lays sprites out on a checkered sheet with their paths under them, to look at the art outside the game.</summary>
public static class ArtContactSheet
{
    /// <summary>
    /// Strip under each cell for the label; it counts towards the row height, so text does not run
    /// into the next row.
    /// </summary>
    private const int LabelHeight = 34;
    private const int Gap = 16;

    /// <summary>Writes a PNG of the sprites; each is scaled down to fit its cell and never scaled up.</summary>
    public static void Write(string path, IEnumerable<string> spritePaths, IAssetCatalogue? catalogue = null, int cellSize = 300, int columns = 5)
    {
        var assets = catalogue ?? new ArtCatalogue();
        var paths = spritePaths.ToArray();
        cellSize = Math.Max(64, cellSize);
        // Never more columns than paths, and at least one, so an empty list still gives a valid
        // sheet with one blank row.
        columns = Math.Clamp(columns, 1, Math.Max(1, paths.Length));
        // Division rounded up: 7 paths in 5 columns give (7 + 4) / 5 = 2 rows.
        var rows = Math.Max(1, (paths.Length + columns - 1) / columns);
        // One gap leads and one follows each column, so 5 columns of 300 make 16 + 5 * 316 = 1596
        // pixels.
        var width = Gap + columns * (cellSize + Gap);
        var height = Gap + rows * (cellSize + LabelHeight + Gap);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(58, 52, 66));
            // Only ArtCatalogue exposes its font files; other catalogues fall back to Skia's
            // default typeface.
            var typeface = (assets as ArtCatalogue)?.Fonts.Typeface("Medium") ?? SKTypeface.Default;
            using var font = new SKFont(typeface, 18);
            for (var i = 0; i < paths.Length; i++)
            {
                var x = Gap + i % columns * (cellSize + Gap);
                var y = Gap + i / columns * (cellSize + LabelHeight + Gap);
                var cell = new SKRect(x, y, x + cellSize, y + cellSize);
                DrawChecker(canvas, cell);
                // With an ArtCatalogue this makes the sprite on first request, so a large sheet
                // can take a while.
                var sprite = assets.FindSprite(paths[i]);
                var label = paths[i];
                if (sprite != null)
                {
                    DrawSprite(canvas, sprite, cell);
                    label += $"  {sprite.Rect.Width}x{sprite.Rect.Height}";
                }
                else
                {
                    label += "  (missing)";
                }
                using var text = VectorStyle.FillPaint(sprite != null ? SKColors.White : SKColors.OrangeRed);
                canvas.DrawText(label, x + 4, y + cellSize + 24, SKTextAlign.Left, font, text);
            }
        }

        // A bare file name has no directory part, so it is made absolute before the folder is
        // created.
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        // A failed encode is logged, not thrown, and the created file stays on disk.
        if (!bitmap.Encode(stream, SKEncodedImageFormat.Png, 100)) Log.Error($"contact sheet: PNG encoding failed for {full}");
    }

    private static void DrawChecker(SKCanvas canvas, SKRect cell)
    {
        const int square = 16;
        using var light = VectorStyle.FillPaint(new SKColor(205, 205, 212));
        using var dark = VectorStyle.FillPaint(new SKColor(160, 160, 170));
        canvas.Save();
        // A 300-pixel cell is not a multiple of 16, so the last squares would spill over without
        // the clip.
        canvas.ClipRect(cell);
        for (var yy = cell.Top; yy < cell.Bottom; yy += square)
        {
            for (var xx = cell.Left; xx < cell.Right; xx += square)
            {
                // Counts from the cell's own corner, so every cell starts with a light square at
                // the top left.
                var odd = ((int)((xx - cell.Left) / square) + (int)((yy - cell.Top) / square)) % 2 == 1;
                canvas.DrawRect(xx, yy, square, square, odd ? dark : light);
            }
        }
        canvas.Restore();
    }

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        using var image = ToImage(sprite.Texture);
        var r = sprite.Rect;
        // The tighter side decides, capped at 1. A 600x200 sprite in a 300 cell gets min(1, 0.5,
        // 1.5) = 0.5 and becomes 300x100; a 64x64 one keeps its size.
        var scale = Math.Min(1f, Math.Min(cell.Width / r.Width, cell.Height / r.Height));
        var w = r.Width * scale;
        var h = r.Height * scale;
        var dest = new SKRect(cell.MidX - w / 2, cell.MidY - h / 2, cell.MidX + w / 2, cell.MidY + h / 2);
        using var paint = new SKPaint { IsAntialias = true };
        // Draws only the sprite's own rectangle of the texture; mipmaps keep strongly reduced art
        // from shimmering.
        canvas.DrawImage(image, new SKRect(r.X, r.Y, r.X + r.Width, r.Y + r.Height), dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>An engine texture (straight alpha) as a Skia image.</summary>
    public static SKImage ToImage(Texture texture)
    {
        // Unpremul matches the engine's straight alpha; declaring it premultiplied would give
        // wrong colours at translucent edges.
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned because Skia reads through a raw address, and the garbage collector could
        // otherwise move the array meanwhile.
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), texture.Width * 4);
            // The image owns a copy of the pixels, so it outlives the unpinning below; the caller
            // disposes it.
            return SKImage.FromPixelCopy(pixmap);
        }
        finally
        {
            handle.Free();
        }
    }
}
