/*
 * Computes textures on the CPU as four-byte RGBA pixel arrays instead of loading them from assets.
 * The brush methods each hand Shape a function that turns a point into an opacity; Shape samples
 * it over a square grid and keeps the colour white, so only alpha carries the form. RevealCover
 * does its own loop because it is coloured, fully opaque and not square. Nothing is cached here:
 * each call builds a new array and texture, so callers should keep the result.
 */
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Painting.SketchPad;

/// <summary>White brush shapes with soft edges, drawn once; the pen colour tints them.</summary>
public static class BrushTextures
{
    public const int Size = 64;

    public static Texture SoftRound() => Shape("Brush/Soft", (x, y) => 1f - Smooth(0.35f, 1f, Radius(x, y)));

    public static Texture HardRound() => Shape("Brush/Round", (x, y) => 1f - Smooth(0.9f, 1f, Radius(x, y)));

    public static Texture Star() => Shape("Brush/Star", (x, y) =>
    {
        // The absolute cosine repeats every 72 degrees, which gives five points. At angle 0 it is
        // 0 and the edge is 0.45; at 36 degrees it is 1 and the edge is 0.95. Cubing it narrows
        // the points.
        var a = MathF.Atan2(y, x);
        // Five points: the edge swings between an inner and an outer radius.
        var edge = 0.45f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * a + MathF.PI / 2)), 3f);
        return 1f - Smooth(edge - 0.08f, edge, Radius(x, y));
    });

    /// <summary>The card cover the reveal game rubs away: a pink-to-lilac wash with a diagonal sheen and dots.</summary>
    public static Texture RevealCover(int width, int height)
    {
        var px = new byte[width * height * 4];
        var top = Color.Hex("#FF9CC8");
        var bottom = Color.Hex("#B79CFF");
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var c = Color.Lerp(top, bottom, y / (float)height);
                // The sheen peaks where (x + y) % 160 is 80 and fades to nothing 30 pixels either
                // side, so bands repeat every 160.
                var sheen = MathF.Max(0f, 1f - MathF.Abs((x + y) % 160 - 80) / 30f) * 0.18f;
                var dot = ((x / 24) + (y / 24)) % 2 == 0 && Dist(x % 24 - 12, y % 24 - 12) < 3.5f ? 0.25f : 0f;
                c = Color.Lerp(c, Color.White, sheen + dot);
                var (r, g, b, _) = c.ToBytes();
                var i = (y * width + x) * 4;
                px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = 255;
            }
        }
        return new Texture("SketchPad/RevealCover", width, height, px);
    }

    private static Texture Shape(string name, Func<float, float, float> alpha)
    {
        var px = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Sampling at pixel centres keeps the shape symmetric: column 0 gives about -0.984
                // and column 63 gives +0.984.
                var u = (x + 0.5f) / Size * 2f - 1f;
                var v = (y + 0.5f) / Size * 2f - 1f;
                var a = Math.Clamp(alpha(u, v), 0f, 1f);
                var i = (y * Size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }
        return new Texture(name, Size, Size, px);
    }

    private static float Radius(float x, float y) => MathF.Sqrt(x * x + y * y);
    private static float Dist(float x, float y) => MathF.Sqrt(x * x + y * y);

    private static float Smooth(float e0, float e1, float x)
    {
        // e0 and e1 must differ, or this divides by zero. Halfway between them t is 0.5 and the
        // result is 0.5.
        var t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}
