/*
 * Turns a sprite and its object's world matrix into one quad per frame, and answers pixel-level
 * hit tests against the same picture. Emit takes the corners from WorldCorners and appends the
 * quad to the draw list. HitsOpaque goes the other way, from world point to local space to texture
 * alpha, so both must treat pivot and flips alike.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted, optionally flipped and masked.</summary>
public sealed class SpriteRenderer : Component, IRenderable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; } = MaskInteraction.None;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Sort key used for drawing and for hit testing the object's collider.</summary>
    public long SortKey => SortKeys.Of(SortingLayer, SortingOrder);

    /// <summary>World-space corners TL, BL, BR, TR of the sprite as drawn.</summary>
    public (Vector2 Tl, Vector2 Bl, Vector2 Br, Vector2 Tr) WorldCorners()
    {
        // Sprite must be set before calling; Emit checks this first.
        var s = Sprite!;
        var size = s.Size;
        // The pivot lands on the local origin: a sprite 2 units wide with pivot 0.5 spans -1 to 1.
        var x0 = -s.Pivot.X * size.X;
        var y0 = -s.Pivot.Y * size.Y;
        var x1 = x0 + size.X;
        var y1 = y0 + size.Y;
        var m = Transform.WorldMatrix;
        return (Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
                Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m));
    }

    public void Emit(DrawList list)
    {
        if (Sprite == null || Color.A <= 0) return;
        var (tl, bl, br, tr) = WorldCorners();
        var (uvMin, uvMax) = Sprite.Uv;
        // Swapping UVs mirrors the picture inside unchanged corners, so an off-centre pivot does
        // not shift the quad.
        if (FlipX) (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        if (FlipY) (uvMin.Y, uvMax.Y) = (uvMax.Y, uvMin.Y);
        // Clip needs an explicit -1, since the default 0 would index the first clip; AddQuad fills
        // in kind and vertex range.
        var template = new DrawCommand
        {
            SortingLayer = SortingLayer,
            SortingOrder = SortingOrder,
            Texture = Sprite.Texture,
            Mask = MaskInteraction,
            Blend = Blend,
            Clip = -1,
        };
        list.AddQuad(template, tl, bl, br, tr, uvMin, uvMax, Color);
    }

    /// <summary>Whether a world point lands on an opaque pixel of the sprite.</summary>
    public bool HitsOpaque(Vector2 world, byte alphaThreshold = 10)
    {
        if (Sprite == null || !Transform.TryInverseTransformPoint(world, out var local)) return false;
        var size = Sprite.Size;
        var u = local.X / size.X + Sprite.Pivot.X;
        var v = local.Y / size.Y + Sprite.Pivot.Y;
        if (u < 0 || u > 1 || v < 0 || v > 1) return false;
        if (FlipX) u = 1 - u;
        if (FlipY) v = 1 - v;
        // Only the texture's alpha counts here, not the tint's.
        return Sprite.AlphaAtNormalized(u, v) > alphaThreshold;
    }
}
