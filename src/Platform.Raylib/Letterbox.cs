using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib;

/// <summary>
/// The largest 9:16 rectangle centred in the window, in window pixels (origin top left). Everything is drawn
/// inside it; the rest of the window shows bars.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w, h;
        if ((long)windowWidth * 16 >= (long)windowHeight * 9)
        {
            h = windowHeight;
            w = Math.Clamp((int)MathF.Round(h * 9f / 16f), 1, windowWidth);
        }
        else
        {
            w = windowWidth;
            h = Math.Clamp((int)MathF.Round(w * 16f / 9f), 1, windowHeight);
        }
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point in reference canvas units (1080 x 1920 over the view); outside the view maps past its edges.</summary>
    public Vector2 WindowToCanvas(Vector2 window) =>
        new((window.X - X) * Camera.ReferenceWidth / Width, (window.Y - Y) * Camera.ReferenceHeight / Height);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(X + canvas.X * Width / Camera.ReferenceWidth, Y + canvas.Y * Height / Camera.ReferenceHeight);

    /// <summary>The same rectangle in framebuffer pixels, for high-DPI windows whose framebuffer is larger than the window.</summary>
    public Letterbox Scaled(float scaleX, float scaleY)
    {
        var x0 = (int)MathF.Round(X * scaleX);
        var y0 = (int)MathF.Round(Y * scaleY);
        var x1 = (int)MathF.Round((X + Width) * scaleX);
        var y1 = (int)MathF.Round((Y + Height) * scaleY);
        return new Letterbox(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }
}
