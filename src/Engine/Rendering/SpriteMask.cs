using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Rendering;

/// <summary>
/// Shapes where masked sprite renderers may draw. The mask itself is never visible. With a custom range
/// it only affects renderers whose (layer, order) lies between the back and front bounds.
/// </summary>
public sealed class SpriteMask : Component, IRenderable
{
    public Sprite? Sprite { get; set; }
    public float AlphaCutoff { get; set; } = 0.2f;
    public bool UseCustomRange { get; set; }
    public (int Layer, int Order) Back { get; set; } = (SortingLayers.Default, -1);
    public (int Layer, int Order) Front { get; set; } = (SortingLayers.Default, 0);

    public void Emit(DrawList list)
    {
        if (Sprite == null) return;
        var size = Sprite.Size;
        var x0 = -Sprite.Pivot.X * size.X;
        var y0 = -Sprite.Pivot.Y * size.Y;
        var x1 = x0 + size.X;
        var y1 = y0 + size.Y;
        var m = Transform.WorldMatrix;
        var (uvMin, uvMax) = Sprite.Uv;
        (long, long)? range = UseCustomRange ? (SortKeys.Of(Front.Layer, Front.Order), SortKeys.Of(Back.Layer, Back.Order)) : null;
        list.AddMask(Sprite.Texture,
            Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
            Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m),
            uvMin, uvMax, AlphaCutoff, range);
    }

    /// <summary>Whether a world point is inside the mask's shape.</summary>
    public bool Covers(Vector2 world)
    {
        if (Sprite == null || !Transform.TryInverseTransformPoint(world, out var local)) return false;
        var size = Sprite.Size;
        var u = local.X / size.X + Sprite.Pivot.X;
        var v = local.Y / size.Y + Sprite.Pivot.Y;
        if (u < 0 || u > 1 || v < 0 || v > 1) return false;
        return Sprite.AlphaAtNormalized(u, v) / 255f > AlphaCutoff;
    }
}
