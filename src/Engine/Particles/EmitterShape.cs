using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Particles;

public enum EmitterShapeKind { Point, Circle, Box, Sprite }

/// <summary>
/// Where new particles appear, in the emitter's local space. A sprite shape places its sprite at the emitter as a
/// sprite renderer would (pivot at the origin, size from pixels-per-unit) and spawns only on its opaque pixels.
/// </summary>
public sealed class EmitterShape
{
    /// <summary>More opaque pixels than this are thinned to a regular grid, to bound the memory a large sprite costs.</summary>
    private const int MaxSpawnPixels = 65536;

    private int[]? _pixels;
    private bool _warnedEmpty;

    private EmitterShape(EmitterShapeKind kind) => Kind = kind;

    public EmitterShapeKind Kind { get; }
    public float Radius { get; private init; }
    public bool EdgeOnly { get; private init; }
    public Vector2 Size { get; private init; }
    public Sprite? Sprite { get; private init; }
    public byte AlphaThreshold { get; private init; }

    public static EmitterShape Point { get; } = new(EmitterShapeKind.Point);

    /// <summary>Anywhere in a disc, or only on its rim.</summary>
    public static EmitterShape Circle(float radius, bool edgeOnly = false) =>
        new(EmitterShapeKind.Circle) { Radius = Math.Max(0, radius), EdgeOnly = edgeOnly };

    public static EmitterShape Box(Vector2 size) =>
        new(EmitterShapeKind.Box) { Size = Vector2.Max(size, Vector2.Zero) };

    /// <summary>The opaque pixels of a sprite: those whose alpha is above <paramref name="alphaThreshold"/>.</summary>
    public static EmitterShape FromSprite(Sprite sprite, byte alphaThreshold = 127) =>
        new(EmitterShapeKind.Sprite) { Sprite = sprite, AlphaThreshold = alphaThreshold };

    /// <summary>A random spawn point in local space.</summary>
    public Vector2 Sample(IRandomSource random)
    {
        switch (Kind)
        {
            case EmitterShapeKind.Circle:
            {
                var angle = random.Range(0f, MathF.Tau);
                // The square root spreads points evenly over the disc instead of bunching them at the centre.
                var r = EdgeOnly ? Radius : Radius * MathF.Sqrt(random.Value);
                return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
            }
            case EmitterShapeKind.Box:
                return new Vector2(random.Range(-0.5f, 0.5f) * Size.X, random.Range(-0.5f, 0.5f) * Size.Y);
            case EmitterShapeKind.Sprite:
                return SampleSprite(random);
            default:
                return Vector2.Zero;
        }
    }

    private Vector2 SampleSprite(IRandomSource random)
    {
        var sprite = Sprite!;
        var pixels = _pixels ??= OpaquePixels(sprite, AlphaThreshold);
        if (pixels.Length == 0)
        {
            if (!_warnedEmpty)
            {
                _warnedEmpty = true;
                Log.Warning($"particle shape sprite '{sprite.Name}' has no pixel above alpha {AlphaThreshold}; emitting from its pivot");
            }
            return Vector2.Zero;
        }
        var rect = sprite.Rect;
        var p = pixels[random.Range(0, pixels.Length)];
        var px = p % rect.Width;
        var py = p / rect.Width;
        // Anywhere inside the chosen pixel, kept a hair inside its edges.
        var u = (px + random.Range(0.02f, 0.98f)) / rect.Width;
        var v = 1f - (py + random.Range(0.02f, 0.98f)) / rect.Height;
        var size = sprite.Size;
        return new Vector2((u - sprite.Pivot.X) * size.X, (v - sprite.Pivot.Y) * size.Y);
    }

    /// <summary>Indices (x + y * width, rows from the top of the rect) of the opaque pixels.</summary>
    private static int[] OpaquePixels(Sprite sprite, byte threshold)
    {
        var rect = sprite.Rect;
        var tex = sprite.Texture;
        var count = 0;
        for (var y = 0; y < rect.Height; y++)
            for (var x = 0; x < rect.Width; x++)
                if (tex.AlphaAt(rect.X + x, rect.Y + y) > threshold) count++;
        var stride = 1;
        while (count / (stride * stride) > MaxSpawnPixels) stride++;
        var list = new List<int>(Math.Min(count, MaxSpawnPixels * 2));
        for (var y = 0; y < rect.Height; y += stride)
            for (var x = 0; x < rect.Width; x += stride)
                if (tex.AlphaAt(rect.X + x, rect.Y + y) > threshold) list.Add(y * rect.Width + x);
        return list.ToArray();
    }
}
