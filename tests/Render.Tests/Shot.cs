using System.Numerics;
using Raylib_cs;
using BlendMode = RunwayRivals.Engine.Rendering.BlendMode;
using Color = RunwayRivals.Engine.Rendering.Color;
using Texture = RunwayRivals.Engine.Rendering.Texture;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Platform.Raylib;
using RunwayRivals.Platform.Raylib.Rendering;

namespace RunwayRivals.Render.Tests;

/// <summary>A screenshot read back from its PNG file, addressed in view pixels or world units.</summary>
public sealed class Shot
{
    public const float PixelsPerUnit = 16f;

    private readonly byte[] _rgba;

    private Shot(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the list in the window, captures the view to a file and reads the file back.</summary>
    public static Shot Take(RaylibWindow window, DrawList list)
    {
        var path = Path.Combine(Path.GetTempPath(), "render-tests", $"{Guid.NewGuid():N}.png");
        if (list.SortedCount != list.CommandCount) list.Sort();
        window.Capture(path);
        window.RenderFrame(list);
        try
        {
            return Load(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Draws the list and reads the whole window back, bars included, before the frame is shown.</summary>
    public static unsafe Shot TakeWholeWindow(DrawList list, RaylibRenderer renderer)
    {
        if (list.SortedCount != list.CommandCount) list.Sort();
        Raylib_cs.Raylib.BeginDrawing();
        try
        {
            renderer.Draw(list);
            var width = Raylib_cs.Raylib.GetRenderWidth();
            var height = Raylib_cs.Raylib.GetRenderHeight();
            var pixels = Rlgl.ReadScreenPixels(width, height);
            var bytes = new byte[width * height * 4];
            new ReadOnlySpan<byte>(pixels, bytes.Length).CopyTo(bytes);
            Raylib_cs.Raylib.MemFree(pixels);
            return new Shot(width, height, bytes);
        }
        finally
        {
            Raylib_cs.Raylib.EndDrawing();
        }
    }

    public static unsafe Shot Load(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        var image = Raylib_cs.Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0, $"{path} is not a readable PNG");
            Raylib_cs.Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new Shot(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    public (int R, int G, int B) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>The pixel under a world point, with the camera at the origin and the default half-height.</summary>
    public (int R, int G, int B) At(float worldX, float worldY) =>
        Pixel((int)MathF.Floor(Width / 2f + worldX * PixelsPerUnit), (int)MathF.Floor(Height / 2f - worldY * PixelsPerUnit));

    public static void Near(Color expected, (int R, int G, int B) actual, int tolerance = 6, string where = "")
    {
        var (r, g, b, _) = expected.ToBytes();
        var ok = Math.Abs(r - actual.R) <= tolerance && Math.Abs(g - actual.G) <= tolerance && Math.Abs(b - actual.B) <= tolerance;
        Assert.True(ok, $"{where}: expected ({r}, {g}, {b}), got {actual}");
    }

    /// <summary>Whether any pixel in a world rectangle differs from the background by more than a little.</summary>
    public bool HasInk(float x0, float y0, float x1, float y1, Color background)
    {
        var (br, bg, bb, _) = background.ToBytes();
        var px0 = (int)(Width / 2f + x0 * PixelsPerUnit);
        var px1 = (int)(Width / 2f + x1 * PixelsPerUnit);
        var py0 = (int)(Height / 2f - y1 * PixelsPerUnit);
        var py1 = (int)(Height / 2f - y0 * PixelsPerUnit);
        for (var y = Math.Max(0, py0); y < Math.Min(Height, py1); y++)
        {
            for (var x = Math.Max(0, px0); x < Math.Min(Width, px1); x++)
            {
                var (r, g, b) = Pixel(x, y);
                if (Math.Abs(r - br) + Math.Abs(g - bg) + Math.Abs(b - bb) > 60) return true;
            }
        }
        return false;
    }
}

/// <summary>Builds draw lists by hand, in world units.</summary>
public static class Lists
{
    public static DrawList New(Color? clear = null) => new() { ClearColor = clear ?? Color.Black };

    /// <summary>An axis-aligned quad from (x0, y0) to (x1, y1), corners in the list's order TL, BL, BR, TR.</summary>
    public static void Quad(DrawList list, float x0, float y0, float x1, float y1, Color color, Texture? texture = null,
        int order = 0, BlendMode blend = BlendMode.Alpha, int clip = -1, bool greyscale = false,
        MaskInteraction mask = MaskInteraction.None)
    {
        var template = new DrawCommand
        {
            Texture = texture,
            SortingOrder = order,
            Blend = blend,
            Clip = clip,
            Greyscale = greyscale,
            Mask = mask,
        };
        list.AddQuad(template, new Vector2(x0, y1), new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1),
            Vector2.Zero, Vector2.One, color);
    }
}
