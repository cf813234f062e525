/*
 * Reads the current framebuffer back, cuts it to the letterbox and writes it to disk, reporting
 * each handled failure through the log and a false result. The folder and the extension are
 * checked first, so a bad path costs no read-back.
 */
using Raylib_cs;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib;

/// <summary>Saves the letterboxed part of the frame being drawn (before it is presented) as a PNG file.</summary>
internal static unsafe class ScreenCapture
{
    public static bool Save(Letterbox view, int framebufferWidth, int framebufferHeight, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot {path}: cannot create its folder: {e.Message}");
            return false;
        }
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"screenshot {path}: only .png files are written");
            return false;
        }

        // Draws still queued in the batch are not in the framebuffer yet and would be missing from
        // the picture.
        Rlgl.DrawRenderBatchActive();
        var pixels = Rlgl.ReadScreenPixels(framebufferWidth, framebufferHeight);
        if (pixels == null)
        {
            Log.Error($"screenshot {path}: the frame could not be read back");
            return false;
        }
        var image = new Image
        {
            Data = pixels,
            Width = framebufferWidth,
            Height = framebufferHeight,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // From here the native pixels must be released on every path. ImageCrop swaps the buffer
        // inside image, so the finally block frees whichever one it holds by then.
        try
        {
            // Keeps the crop inside the picture and at least one pixel in size: in a 1280-wide
            // framebuffer, X = 160 leaves at most 1120 for the width. Both framebuffer sizes must
            // be at least 1, because Math.Clamp throws when its maximum is below its minimum.
            var x = Math.Clamp(view.X, 0, framebufferWidth - 1);
            var y = Math.Clamp(view.Y, 0, framebufferHeight - 1);
            var w = Math.Clamp(view.Width, 1, framebufferWidth - x);
            var h = Math.Clamp(view.Height, 1, framebufferHeight - y);
            Raylib_cs.Raylib.ImageCrop(&image, new Rectangle(x, y, w, h));
            if (!Raylib_cs.Raylib.ExportImage(image, path))
            {
                Log.Error($"screenshot {path}: the file could not be written");
                return false;
            }
            Log.Info($"screenshot saved to {path}");
            return true;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
