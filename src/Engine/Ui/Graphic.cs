using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// Base of drawn user-interface elements: colour, input target flag, the canvas's sorting and the clip of an
/// enclosing clipping rect (a scroll view's viewport).
/// </summary>
public abstract class Graphic : Component, IRenderable, Input.IPointerTarget
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied into the colour by whoever animates the element's state (a button's press and disabled looks).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether pointer presses can land on this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected internal override void Awake() => _ = Rect;

    /// <summary>Colour times tint, with the alpha of enclosing canvas groups applied.</summary>
    public Color EffectiveColor
    {
        get
        {
            var c = Color * Tint;
            return c.WithAlpha(c.A * CanvasGroup.EffectiveAlpha(GameObject));
        }
    }

    public (int Layer, int Order) Sorting
    {
        get
        {
            var c = Canvas.SortingCanvasOf(GameObject);
            return c == null ? (SortingLayers.Ui, 0) : (c.SortingLayer, c.SortingOrder);
        }
    }

    public long SortKey
    {
        get
        {
            var (l, o) = Sorting;
            return SortKeys.Of(l, o);
        }
    }

    /// <summary>The clip rectangle in world space from enclosing clippers, or null.</summary>
    public WorldRect? ClipRect
    {
        get
        {
            WorldRect? clip = null;
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var clipper = t.GameObject.GetComponent<RectClip>();
                if (clipper == null || !clipper.Enabled) continue;
                var r = clipper.WorldRect;
                clip = clip is { } c ? c.Intersect(r) : r;
            }
            return clip;
        }
    }

    /// <summary>Whether a world point hits this element (inside its rect and its clip).</summary>
    public virtual bool Hits(Vector2 world) =>
        Rect.Contains(world) && (ClipRect is not { } c || c.Contains(world));

    /// <summary>A command template carrying this element's sorting, clip and effects.</summary>
    protected DrawCommand Template(DrawList list, Texture? texture)
    {
        var (layer, order) = Sorting;
        var clip = ClipRect;
        return new DrawCommand
        {
            SortingLayer = layer,
            SortingOrder = order,
            Texture = texture,
            Clip = clip is { } c ? list.AddClip(c) : -1,
        };
    }

    /// <summary>The same template for helpers that draw on this element's behalf (an input field's caret).</summary>
    internal DrawCommand CommandTemplate(DrawList list, Texture? texture) => Template(list, texture);

    /// <summary>True when a clip exists and the world-space bounds lie wholly outside it, so nothing would show.</summary>
    protected static bool IsClippedAway(WorldRect? clip, WorldRect bounds) =>
        clip is { } c && (bounds.XMax < c.XMin || bounds.XMin > c.XMax || bounds.YMax < c.YMin || bounds.YMin > c.YMax);

    /// <summary>Axis-aligned world bounds of a local rectangle of this element.</summary>
    protected WorldRect WorldBoundsOf(float x0, float y0, float x1, float y1)
    {
        var m = Transform.WorldMatrix;
        var a = Vector2.Transform(new Vector2(x0, y0), m);
        var b = Vector2.Transform(new Vector2(x1, y0), m);
        var c = Vector2.Transform(new Vector2(x1, y1), m);
        var d = Vector2.Transform(new Vector2(x0, y1), m);
        return new WorldRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    public abstract void Emit(DrawList list);
}

/// <summary>Clips drawing and input of its descendants to its rectangle (axis-aligned in world space).</summary>
public sealed class RectClip : Component
{
    public WorldRect WorldRect
    {
        get
        {
            var rect = GameObject.GetComponent<RectTransform>();
            if (rect == null) return new WorldRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
            var (tl, bl, br, tr) = rect.WorldCorners();
            return new WorldRect(
                MathF.Min(MathF.Min(tl.X, bl.X), MathF.Min(br.X, tr.X)),
                MathF.Min(MathF.Min(tl.Y, bl.Y), MathF.Min(br.Y, tr.Y)),
                MathF.Max(MathF.Max(tl.X, bl.X), MathF.Max(br.X, tr.X)),
                MathF.Max(MathF.Max(tl.Y, bl.Y), MathF.Max(br.Y, tr.Y)));
        }
    }
}
