/*
 * Gives the raylib baseline: the constructor uploads the textures, Frame moves and draws the crowd
 * once and returns the timings, and Dispose unloads the textures. Frame writes to the
 * SpriteField's own arrays, so each call continues from where the last one stopped. A window must
 * be open from construction through Dispose, since the textures belong to its graphics context.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace RunwayRivals.Bench.Sprites;

/// <summary>The same crowd drawn straight through raylib: an array update and one DrawTexturePro per sprite.</summary>
public sealed unsafe class RawPath : IDisposable
{
    private readonly SpriteField _field;
    private readonly Texture2D[] _textures = new Texture2D[SpriteField.TextureCount];

    public RawPath(SpriteField field)
    {
        _field = field;
        for (var t = 0; t < _textures.Length; t++)
        {
            var pixels = SpriteField.TexturePixelsFor(t);
            // Image holds a bare pointer, so the array is pinned for the load; raylib uploads the
            // pixels during the call and needs them no longer.
            fixed (byte* p = pixels)
            {
                var image = new Image
                {
                    Data = p,
                    Width = SpriteField.TexturePixels,
                    Height = SpriteField.TexturePixels,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                _textures[t] = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(_textures[t], TextureFilter.Bilinear);
        }
    }

    public FrameCost Frame(float dt)
    {
        var start = Stopwatch.GetTimestamp();
        var positions = _field.Positions;
        var velocities = _field.Velocities;
        for (var i = 0; i < positions.Length; i++) positions[i] = SpriteField.Step(positions[i], ref velocities[i], dt);
        var ticked = Stopwatch.GetTimestamp();

        // The same mapping as the engine's camera over a window the shape of the view.
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        // Pixels per world unit, chosen so that the window's height spans twice the camera's half
        // height.
        var ppu = height / (2 * RunwayRivals.Engine.Rendering.Camera.DefaultHalfHeight);
        var size = SpriteField.SpriteSize * ppu;
        var source = new Rectangle(0, 0, SpriteField.TexturePixels, SpriteField.TexturePixels);
        var tint = Color.White;

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(30, 24, 40, 255));
        for (var i = 0; i < positions.Length; i++)
        {
            var p = positions[i];
            // World y points up and screen y down, hence the minus. With ppu 96 in a 540x960
            // window, a sprite at the world origin is 48 pixels wide and its top left corner is
            // (246, 456).
            var dest = new Rectangle(width / 2f + p.X * ppu - size / 2, height / 2f - p.Y * ppu - size / 2, size, size);
            Raylib.DrawTexturePro(_textures[_field.TextureOf[i]], source, dest, Vector2.Zero, 0, tint);
        }
        var submitted = Stopwatch.GetTimestamp();
        // Flushes what raylib still holds in its batch before swapping buffers, so some drawing
        // work is counted as present.
        Raylib.EndDrawing();
        var presented = Stopwatch.GetTimestamp();

        // Emit is 0 because the rectangles are built inside the draw loop and so count as submit.
        return new FrameCost(Ms(start, ticked), 0, Ms(ticked, submitted), Ms(submitted, presented));
    }

    /// <summary>
    /// Multiplying by a double first keeps fractions: 25,000 ticks at 10,000,000 a second give 2.5
    /// ms.
    /// </summary>
    private static double Ms(long a, long b) => (b - a) * 1000.0 / Stopwatch.Frequency;

    public void Dispose()
    {
        foreach (var t in _textures) Raylib.UnloadTexture(t);
    }
}
