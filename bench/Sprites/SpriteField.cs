/*
 * Holds a seeded crowd of sprites as parallel arrays, where index i is the same sprite in each.
 * The arrays are handed out directly, so a caller advances the crowd by storing what Step returns
 * and letting it turn the velocity by reference. The static members give the shared bounds and
 * texture pixels, so they need no instance.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Bench.Sprites;

/// <summary>
/// The same moving crowd for both paths: positions and velocities in world units, bouncing inside the view,
/// each sprite using one of a few small textures.
/// </summary>
public sealed class SpriteField
{
    public const float SpriteSize = 0.5f;
    public const int TextureCount = 4;
    public const int TexturePixels = 32;

    public SpriteField(int count, int seed)
    {
        // Equal count and seed repeat the same crowd, provided the order of the random draws below
        // stays the same.
        var random = new Random(seed);
        Positions = new Vector2[count];
        Velocities = new Vector2[count];
        TextureOf = new int[count];
        for (var i = 0; i < count; i++)
        {
            Positions[i] = new Vector2(Lerp(random, -HalfWidth, HalfWidth), Lerp(random, -HalfHeight, HalfHeight));
            Velocities[i] = new Vector2(Lerp(random, -2, 2), Lerp(random, -2, 2));
            TextureOf[i] = random.Next(TextureCount);
        }
    }

    /// <summary>
    /// Bounds for a sprite's centre: half a sprite is taken off so that its whole square fits in
    /// the view.
    /// </summary>
    public static float HalfHeight => Camera.DefaultHalfHeight - SpriteSize / 2;
    public static float HalfWidth => Camera.DefaultHalfHeight * Camera.ReferenceWidth / Camera.ReferenceHeight - SpriteSize / 2;

    public Vector2[] Positions { get; }
    public Vector2[] Velocities { get; }
    public int[] TextureOf { get; }
    public int Count => Positions.Length;

    public static Vector2 Step(Vector2 position, ref Vector2 velocity, float dt)
    {
        var p = position + velocity * dt;
        // The position is not clamped, only the velocity turned. With a bound of 2.5, a sprite at
        // 2.49 moving at 2 steps to about 2.523 in 1/60 s, and the next equal step brings it back
        // to 2.49. This relies on dt staying constant.
        if (p.X < -HalfWidth || p.X > HalfWidth) velocity.X = -velocity.X;
        if (p.Y < -HalfHeight || p.Y > HalfHeight) velocity.Y = -velocity.Y;
        return p;
    }

    /// <summary>Round dots in four colours with soft edges, like small art.</summary>
    public static byte[] TexturePixelsFor(int index)
    {
        var (r, g, b) = index switch { 0 => (240, 90, 140), 1 => (90, 170, 240), 2 => (250, 200, 80), _ => (140, 220, 150) };
        var px = new byte[TexturePixels * TexturePixels * 4];
        // The centre falls between pixels, at 15.5 for a side of 32, which keeps the dot
        // symmetrical.
        var c = (TexturePixels - 1) / 2f;
        for (var y = 0; y < TexturePixels; y++)
        {
            for (var x = 0; x < TexturePixels; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                var i = (y * TexturePixels + x) * 4;
                px[i] = (byte)r;
                px[i + 1] = (byte)g;
                px[i + 2] = (byte)b;
                // Opaque up to d = 5/6, then fading to 0 at d = 1: d = 0.95 gives 0.3 and alpha
                // 76. The clamp keeps the corners, where d is about 1.41, at 0.
                px[i + 3] = (byte)(255 * Math.Clamp((1 - d) * 6, 0, 1));
            }
        }
        return px;
    }

    private static float Lerp(Random r, float a, float b) => a + (float)r.NextDouble() * (b - a);
}
