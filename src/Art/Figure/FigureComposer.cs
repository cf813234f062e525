using RunwayRivals.Art.Drawing;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// Draws figure sprites into one picture the way the game stacks them: each placed with its pivot on the figure's
/// origin, in sorting order (ties keep the given order). For contact sheets, the showcase and checks of fit.
/// </summary>
public static class FigureComposer
{
    /// <summary>The figure units a composed picture covers by default: the whole figure with a little air.</summary>
    public static readonly SKRect DefaultFrame = new(-15f, -37.5f, 16.6f, 36f);

    public static Texture Compose(IAssetCatalogue catalogue, IEnumerable<(string Path, int Order)> sprites, int pixelHeight) =>
        Compose(catalogue, sprites, pixelHeight, DefaultFrame);

    /// <param name="frame">The area shown, in figure units (left, bottom, right, top with y up).</param>
    public static Texture Compose(IAssetCatalogue catalogue, IEnumerable<(string Path, int Order)> sprites, int pixelHeight, SKRect frame)
    {
        using var bitmap = ComposeBitmap(catalogue, sprites, pixelHeight, frame);
        return new Texture("FigureComposition", bitmap.Width, bitmap.Height, SkiaRaster.ToStraightRgba(bitmap));
    }

    /// <summary>The same picture as a Skia bitmap (premultiplied), for writing files; the caller disposes it.</summary>
    public static SKBitmap ComposeBitmap(IAssetCatalogue catalogue, IEnumerable<(string Path, int Order)> sprites, int pixelHeight, SKRect frame)
    {
        var heightUnits = frame.Bottom - frame.Top;
        if (heightUnits <= 0 || frame.Width <= 0)
        {
            Log.Error($"figure composer: empty frame {frame}; using the whole figure");
            frame = DefaultFrame;
            heightUnits = frame.Bottom - frame.Top;
        }
        pixelHeight = Math.Clamp(pixelHeight, 8, 8192);
        var scale = pixelHeight / heightUnits;
        var width = Math.Max(1, (int)MathF.Ceiling(frame.Width * scale));
        var bitmap = new SKBitmap(new SKImageInfo(width, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var paint = new SKPaint { IsAntialias = true };
        var ordered = sprites.Select((s, i) => (s.Path, s.Order, Index: i)).OrderBy(s => s.Order).ThenBy(s => s.Index);
        foreach (var (path, _, _) in ordered)
        {
            var sprite = catalogue.FindSprite(path);
            if (sprite == null)
            {
                Log.Warning($"figure composer: no sprite at '{path}'");
                continue;
            }
            var r = sprite.Rect;
            var w = r.Width / sprite.PixelsPerUnit;
            var h = r.Height / sprite.PixelsPerUnit;
            // Sprite rect in figure units, y up, with the pivot at the origin.
            var left = -sprite.Pivot.X * w;
            var top = (1 - sprite.Pivot.Y) * h;
            var dest = new SKRect((left - frame.Left) * scale, (frame.Bottom - top) * scale, (left + w - frame.Left) * scale, (frame.Bottom - top + h) * scale);
            using var image = ArtContactSheet.ToImage(sprite.Texture);
            canvas.DrawImage(image, new SKRect(r.X, r.Y, r.X + r.Width, r.Y + r.Height), dest, sampling, paint);
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Writes a composition as PNG, on a soft backdrop when <paramref name="background"/> is given.</summary>
    public static void WritePng(string file, IAssetCatalogue catalogue, IEnumerable<(string Path, int Order)> sprites, int pixelHeight, SKRect? frame = null, SKColor? background = null)
    {
        using var figure = ComposeBitmap(catalogue, sprites, pixelHeight, frame ?? DefaultFrame);
        using var output = new SKBitmap(figure.Info);
        using (var canvas = new SKCanvas(output))
        {
            canvas.Clear(background ?? SKColors.Transparent);
            using var image = SKImage.FromBitmap(figure);
            var all = new SKRect(0, 0, figure.Width, figure.Height);
            canvas.DrawImage(image, all, all, new SKSamplingOptions(SKFilterMode.Nearest), null);
        }
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        if (!output.Encode(stream, SKEncodedImageFormat.Png, 100)) Log.Error($"figure composer: PNG encoding failed for {full}");
    }
}
