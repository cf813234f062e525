using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Input;

/// <summary>A shape that lets a sprite receive pointer events. Sorts with the sprite renderer on its object.</summary>
public abstract class Collider2D : Component, IPointerTarget
{
    public Vector2 Offset { get; set; }

    public long SortKey => GameObject.GetComponent<SpriteRenderer>()?.SortKey ?? SortKeys.Of(SortingLayers.Default, 0);

    public bool Hits(Vector2 world) => Transform.TryInverseTransformPoint(world, out var local) && HitsLocal(local - Offset);

    protected abstract bool HitsLocal(Vector2 local);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Sizes the box to the sprite on the same object.</summary>
    public BoxCollider2D FitSprite()
    {
        var sr = GameObject.GetComponent<SpriteRenderer>();
        if (sr?.Sprite is { } s)
        {
            Size = s.Size;
            Offset = new Vector2((0.5f - s.Pivot.X) * s.Size.X, (0.5f - s.Pivot.Y) * s.Size.Y);
        }
        return this;
    }

    protected override bool HitsLocal(Vector2 p) => MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool HitsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;
}

/// <summary>A polygon in local units; without points it follows the opaque pixels of the object's sprite.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[]? Points { get; set; }

    protected override bool HitsLocal(Vector2 p)
    {
        if (Points is not { Length: >= 3 } pts)
        {
            var sr = GameObject.GetComponent<SpriteRenderer>();
            return sr != null && sr.HitsOpaque(Transform.TransformPoint(p + Offset));
        }
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        }
        return inside;
    }
}
