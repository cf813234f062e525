using System.Numerics;

namespace RunwayRivals.Engine.Rendering;

/// <summary>Pixel rectangle inside a texture, origin at the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// A region of a texture with a pivot and pixels-per-unit, so its size in world units does not depend on its resolution.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, PixelRect? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect ?? new PixelRect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }
    public PixelRect Rect { get; }

    /// <summary>Pivot in 0..1 of the rect, y up: (0.5, 0.5) is the centre, (0, 0) the bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>UVs (0..1, v down) of the rect's corners.</summary>
    public (Vector2 Min, Vector2 Max) Uv =>
        (new Vector2((float)Rect.X / Texture.Width, (float)Rect.Y / Texture.Height),
         new Vector2((float)(Rect.X + Rect.Width) / Texture.Width, (float)(Rect.Y + Rect.Height) / Texture.Height));

    /// <summary>Alpha at a point given in sprite-local 0..1 coordinates (y up).</summary>
    public byte AlphaAtNormalized(float u, float v)
    {
        var x = Rect.X + (int)(u * Rect.Width);
        var y = Rect.Y + (int)((1 - v) * Rect.Height);
        return Texture.AlphaAt(Math.Min(x, Rect.X + Rect.Width - 1), Math.Min(y, Rect.Y + Rect.Height - 1));
    }

    public override string ToString() => Name;
}
