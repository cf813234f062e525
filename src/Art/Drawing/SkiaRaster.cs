using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>Paints with Skia and hands the result over as an engine texture (RGBA8, straight alpha, row 0 at the top).</summary>
public static class SkiaRaster
{
    /// <summary>Passes of colour bleeding into transparent pixels; enough for bilinear filtering at any scale we draw.</summary>
    private const int BleedPasses = 2;

    public static Texture Render(string name, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        return new Texture(name, width, height, ToStraightRgba(bitmap));
    }

    /// <summary>Copies a premultiplied RGBA bitmap out as straight-alpha RGBA with colour bled under transparent pixels.</summary>
    public static byte[] ToStraightRgba(SKBitmap bitmap)
    {
        var width = bitmap.Width;
        var height = bitmap.Height;
        var px = new byte[width * height * 4];
        if (bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType == SKAlphaType.Premul && bitmap.RowBytes == width * 4)
        {
            bitmap.GetPixelSpan().CopyTo(px);
        }
        else
        {
            using var converted = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (!bitmap.CopyTo(converted, SKColorType.Rgba8888)) throw new InvalidOperationException("could not convert the bitmap to RGBA");
            converted.GetPixelSpan().CopyTo(px);
        }
        Unpremultiply(px);
        BleedColour(px, width, height);
        return px;
    }

    public static void Unpremultiply(Span<byte> px)
    {
        for (var i = 0; i < px.Length; i += 4)
        {
            int a = px[i + 3];
            if (a is 0 or 255) continue;
            px[i] = (byte)Math.Min(255, (px[i] * 255 + a / 2) / a);
            px[i + 1] = (byte)Math.Min(255, (px[i + 1] * 255 + a / 2) / a);
            px[i + 2] = (byte)Math.Min(255, (px[i + 2] * 255 + a / 2) / a);
        }
    }

    /// <summary>
    /// Gives fully transparent pixels next to the shape the colour of their neighbours, so the GPU's bilinear
    /// filter does not pull a dark fringe in from the black around the art.
    /// </summary>
    public static void BleedColour(byte[] px, int width, int height)
    {
        // Only pixels within reach of the art can change: work inside the opaque box grown by the passes.
        int x0 = width, y0 = height, x1 = -1, y1 = -1;
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            for (var x = 0; x < width; x++)
            {
                if (px[(row + x) * 4 + 3] == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        if (x1 < 0) return;
        x0 = Math.Max(0, x0 - BleedPasses); y0 = Math.Max(0, y0 - BleedPasses);
        x1 = Math.Min(width - 1, x1 + BleedPasses); y1 = Math.Min(height - 1, y1 + BleedPasses);
        var filled = new bool[width * height];
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                filled[y * width + x] = px[(y * width + x) * 4 + 3] > 0;
        var next = new List<(int Index, byte R, byte G, byte B)>();
        for (var pass = 0; pass < BleedPasses; pass++)
        {
            next.Clear();
            for (var y = y0; y <= y1; y++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var i = y * width + x;
                    if (filled[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        var yy = y + dy;
                        if (yy < y0 || yy > y1) continue;
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            var xx = x + dx;
                            if (xx < x0 || xx > x1) continue;
                            var j = yy * width + xx;
                            if (!filled[j]) continue;
                            r += px[j * 4]; g += px[j * 4 + 1]; b += px[j * 4 + 2]; n++;
                        }
                    }
                    if (n > 0) next.Add((i, (byte)(r / n), (byte)(g / n), (byte)(b / n)));
                }
            }
            if (next.Count == 0) return;
            foreach (var (i, r, g, b) in next)
            {
                px[i * 4] = r; px[i * 4 + 1] = g; px[i * 4 + 2] = b;
                filled[i] = true;
            }
        }
    }
}
