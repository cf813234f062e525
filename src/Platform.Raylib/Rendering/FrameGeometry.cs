using System.Numerics;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Where a frame lands: the framebuffer's size, the letterbox inside it (framebuffer pixels, origin top left) and
/// the camera that maps world units onto the letterbox.
/// </summary>
internal readonly record struct FrameGeometry(int FramebufferWidth, int FramebufferHeight, Letterbox View, Vector2 Camera, float HalfHeight)
{
    /// <summary>Framebuffer pixels per world unit.</summary>
    public float PixelsPerUnit => View.Height / (2 * HalfHeight);

    /// <summary>Scale and offset from world units to clip space of the whole framebuffer.</summary>
    public Vector4 ScreenTransform
    {
        get
        {
            var ppu = PixelsPerUnit;
            var cx = View.X + View.Width / 2f - Camera.X * ppu;
            var cy = View.Y + View.Height / 2f + Camera.Y * ppu;
            return new Vector4(2 * ppu / FramebufferWidth, 2 * ppu / FramebufferHeight,
                2 * cx / FramebufferWidth - 1, 1 - 2 * cy / FramebufferHeight);
        }
    }

    /// <summary>Scale and offset from world units to clip space of a target covering just the letterbox.</summary>
    public Vector4 LetterboxTransform
    {
        get
        {
            var ppu = PixelsPerUnit;
            var cx = View.Width / 2f - Camera.X * ppu;
            var cy = View.Height / 2f + Camera.Y * ppu;
            return new Vector4(2 * ppu / View.Width, 2 * ppu / View.Height, 2 * cx / View.Width - 1, 1 - 2 * cy / View.Height);
        }
    }

    /// <summary>The letterbox in GL's convention (origin bottom left): x, y, width, height.</summary>
    public Vector4 ViewportFromBottom => new(View.X, FramebufferHeight - View.Y - View.Height, View.Width, View.Height);

    /// <summary>A world rectangle as a framebuffer scissor (origin bottom left), cut to the letterbox; empty when nothing is left.</summary>
    public (int X, int Y, int Width, int Height) Scissor(Engine.Rendering.WorldRect rect)
    {
        if (float.IsNaN(rect.XMin + rect.XMax + rect.YMin + rect.YMax)) return (0, 0, 0, 0);
        var ppu = PixelsPerUnit;
        var cx = View.X + View.Width / 2f;
        var cy = View.Y + View.Height / 2f;
        var x0 = Snap(cx + (rect.XMin - Camera.X) * ppu, View.X, View.X + View.Width);
        var x1 = Snap(cx + (rect.XMax - Camera.X) * ppu, View.X, View.X + View.Width);
        var top = Snap(cy - (rect.YMax - Camera.Y) * ppu, View.Y, View.Y + View.Height);
        var bottom = Snap(cy - (rect.YMin - Camera.Y) * ppu, View.Y, View.Y + View.Height);
        if (x1 <= x0 || bottom <= top) return (0, 0, 0, 0);
        return (x0, FramebufferHeight - bottom, x1 - x0, bottom - top);
    }

    private static int Snap(float v, int min, int max) => (int)MathF.Round(Math.Clamp(v, min, max));

    public (int X, int Y, int Width, int Height) LetterboxScissor =>
        (View.X, FramebufferHeight - View.Y - View.Height, View.Width, View.Height);
}
