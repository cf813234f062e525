/*
 * Supplies generated makeup pictures so that painting tests know exactly where colour may appear.
 * FindSprite picks a colour and patches from the path's prefix, Source fills the matching pixels,
 * and the finished sprite is cached. CanvasPixel applies the same frame and scale in the other
 * direction, which lets a test turn a figure point into the pixel to read. The frame constants,
 * the pivot and both conversions must therefore change together.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Tests.Painting.Face;

/// <summary>
/// Art for the face tab: every lipstick source is a red patch on the lips, every blush a pink disk on each cheek,
/// drawn on the face canvas (672 x 864 at 48 px per figure unit, figure origin as pivot). Any other path is a tiny sprite.
/// </summary>
public sealed class FaceArt : IAssetCatalogue
{
    public const int Width = 672, Height = 864;
    public const float PixelsPerUnit = 48f;
    /// <summary>
    /// The frame agrees with the canvas size: 864 / 48 = 18 units, which is 29 - 11, and 672 / 48 =
    /// 14 units across from the left edge.
    /// </summary>
    public const float FrameLeft = -6.2f, FrameTop = 29f, FrameBottom = 11f;

    public static readonly Vector2 Lips = new(0.8f, 15.7f);
    public static readonly Vector2 CheekLeft = new(-2.5f, 17.5f);
    public static readonly Vector2 CheekRight = new(4.1f, 17.5f);
    public static readonly Vector2 EyeLeft = new(-1.4f, 20.6f);

    public static readonly Color LipColour = new(0.9f, 0.05f, 0.2f);
    public static readonly Color BlushColour = new(1f, 0.5f, 0.6f);
    public static readonly Color EyeShadeColour = new(0.4f, 0.2f, 0.7f);

    private static readonly Texture Pixel = Texture.Solid("pixel", 2, 2, Color.White);
    /// <summary>
    /// The figure origin as a fraction of the canvas: 6.2 / 14, about 0.44 across, and -11 / 18,
    /// about -0.61 up. The negative value is right, because the canvas starts 11 units above the
    /// origin.
    /// </summary>
    private static readonly Vector2 Pivot = new(-FrameLeft / (Width / PixelsPerUnit), -FrameBottom / (Height / PixelsPerUnit));
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>Canvas pixel (x right, y down) of a figure point.</summary>
    public static (int X, int Y) CanvasPixel(Vector2 figure) =>
        ((int)((figure.X - FrameLeft) * PixelsPerUnit), (int)((FrameTop - figure.Y) * PixelsPerUnit));

    public Sprite? FindSprite(string path)
    {
        // A repeated path returns the same sprite object, which also avoids filling another 672 x
        // 864 picture.
        if (_sprites.TryGetValue(path, out var s)) return s;
        s = path.StartsWith("MakeupSource/Lip/") ? Source(path, LipColour, (Lips, 1.3f, 0.45f))
            : path.StartsWith("MakeupSource/BlushOn/") ? Source(path, BlushColour, (CheekLeft, 1.1f, 1.1f), (CheekRight, 1.1f, 1.1f))
            : path.StartsWith("MakeupSource/EyeShade/") ? Source(path, EyeShadeColour, (EyeLeft, 1.2f, 0.6f))
            : new Sprite(path, Pixel);
        return _sprites[path] = s;
    }

    private static Sprite Source(string path, Color colour, params (Vector2 Centre, float Rx, float Ry)[] patches)
    {
        var px = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Half a pixel is added to test the pixel's centre, and y is subtracted because
                // rows run down while figure y runs up.
                var figure = new Vector2(FrameLeft + (x + 0.5f) / PixelsPerUnit, FrameTop - (y + 0.5f) / PixelsPerUnit);
                if (!patches.Any(p => Inside(figure, p))) continue;
                var i = (y * Width + x) * 4;
                // The casts truncate, so the lip red 0.9 * 255 = 229.5 is stored as 229; tests
                // compare against these exact bytes.
                px[i] = (byte)(colour.R * 255);
                px[i + 1] = (byte)(colour.G * 255);
                px[i + 2] = (byte)(colour.B * 255);
                px[i + 3] = 255;
            }
        }
        return new Sprite(path, new Texture(path, Width, Height, px), pivot: Pivot, pixelsPerUnit: PixelsPerUnit);
    }

    private static bool Inside(Vector2 p, (Vector2 Centre, float Rx, float Ry) e)
    {
        // Dividing by the radii turns the ellipse into a unit circle, so one length check serves
        // both axes and the rim counts as inside.
        var d = (p - e.Centre) / new Vector2(e.Rx, e.Ry);
        return d.LengthSquared() <= 1f;
    }

    public AudioClip? FindClip(string name) => null;
    public Font? FindFont(string name) => null;
}
