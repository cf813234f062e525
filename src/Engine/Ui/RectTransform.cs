using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// Size and pivot of a user-interface element in canvas units (y up, origin at the parent's pivot).
/// Anchoring is a layout helper that places the element against its parent's rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>0..1 of the rect, y up; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in local units: (xMin, yMin, xMax, yMax).</summary>
    public (float XMin, float YMin, float XMax, float YMax) LocalRect =>
        (-Pivot.X * Size.X, -Pivot.Y * Size.Y, (1 - Pivot.X) * Size.X, (1 - Pivot.Y) * Size.Y);

    /// <summary>World-space corners TL, BL, BR, TR.</summary>
    public (Vector2 Tl, Vector2 Bl, Vector2 Br, Vector2 Tr) WorldCorners()
    {
        var (x0, y0, x1, y1) = LocalRect;
        var m = Transform.WorldMatrix;
        return (Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
                Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m));
    }

    /// <summary>Whether a world point falls inside the rectangle.</summary>
    public bool Contains(Vector2 world)
    {
        // A rectangle scaled to nothing covers no point (it would otherwise map every point to its centre).
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inverse)) return false;
        var p = Vector2.Transform(world, inverse);
        var (x0, y0, x1, y1) = LocalRect;
        return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1;
    }

    /// <summary>Centre of the rectangle in world space.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var (x0, y0, x1, y1) = LocalRect;
            return Transform.TransformPoint(new Vector2((x0 + x1) / 2, (y0 + y1) / 2));
        }
    }

    /// <summary>
    /// Places this element so that its pivot sits at <paramref name="anchor"/> (0..1 of the parent's rect, y up)
    /// plus <paramref name="offset"/>.
    /// </summary>
    public RectTransform Anchor(Vector2 anchor, Vector2 offset = default)
    {
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (parent == null)
        {
            Transform.LocalPosition = offset;
            return this;
        }
        var (x0, y0, x1, y1) = parent.LocalRect;
        Transform.LocalPosition = new Vector2(x0 + anchor.X * (x1 - x0), y0 + anchor.Y * (y1 - y0)) + offset;
        return this;
    }

    /// <summary>Fills the parent's rectangle minus margins (left, bottom, right, top).</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (parent == null) return this;
        var (x0, y0, x1, y1) = parent.LocalRect;
        Size = new Vector2(x1 - x0 - left - right, y1 - y0 - bottom - top);
        Transform.LocalPosition = new Vector2(x0 + left + Pivot.X * Size.X, y0 + bottom + Pivot.Y * Size.Y);
        return this;
    }
}

/// <summary>Common anchor points, y up.</summary>
public static class Anchors
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
