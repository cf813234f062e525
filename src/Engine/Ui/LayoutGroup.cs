using System.Numerics;
using System.Runtime.CompilerServices;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Ui;

/// <summary>Where children sit inside a layout group when they do not fill it.</summary>
public enum ChildAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Space kept free inside a layout group's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
}

/// <summary>
/// Positions the active children of its object and can size its own rect to them. It lays out again only when something
/// it depends on changed (children added, removed, switched on or off, resized; its own size or settings), so code may
/// still animate a child's position between changes.
/// </summary>
public abstract class LayoutGroup : Component
{
    private int? _signature;

    public Padding Padding { get; set; }
    public ChildAlign ChildAlignment { get; set; } = ChildAlign.TopLeft;

    /// <summary>Sets the group's width to what its children need (around its pivot).</summary>
    public bool FitWidth { get; set; }

    /// <summary>Sets the group's height to what its children need (around its pivot).</summary>
    public bool FitHeight { get; set; }

    public RectTransform Rect => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Forces a layout at the next chance.</summary>
    public void MarkDirty() => _signature = null;

    protected internal override void OnEnable() => ApplyIfChanged();

    protected internal override void LateUpdate() => ApplyIfChanged();

    /// <summary>Lays out now if anything changed since the last layout; returns whether it did.</summary>
    public bool ApplyIfChanged()
    {
        if (Signature() == _signature) return false;
        Apply();
        return true;
    }

    /// <summary>Lays out now.</summary>
    public void Apply()
    {
        var children = LayoutChildren();
        Arrange(children);
        _signature = Signature();
    }

    /// <summary>Brings every layout group under (and on) an object up to date, innermost first, so outer groups see final sizes.</summary>
    public static void LayoutNow(GameObject root)
    {
        var groups = root.GetComponentsInChildren<LayoutGroup>();
        for (var i = groups.Count - 1; i >= 0; i--)
        {
            if (groups[i].Enabled) groups[i].ApplyIfChanged();
        }
    }

    protected abstract void Arrange(List<RectTransform> children);

    /// <summary>Adds the subclass's own settings to the change signature.</summary>
    protected abstract void AddSettings(ref HashCode hash);

    /// <summary>The group's rect minus padding: (left, bottom, right, top) in local units.</summary>
    protected (float Left, float Bottom, float Right, float Top) InnerRect()
    {
        var (x0, y0, x1, y1) = Rect.LocalRect;
        return (x0 + Padding.Left, y0 + Padding.Bottom, x1 - Padding.Right, y1 - Padding.Top);
    }

    /// <summary>Horizontal share of free space left of the children: 0 left, 0.5 centre, 1 right.</summary>
    protected float AlignX => ChildAlignment switch
    {
        ChildAlign.TopLeft or ChildAlign.Left or ChildAlign.BottomLeft => 0f,
        ChildAlign.TopRight or ChildAlign.Right or ChildAlign.BottomRight => 1f,
        _ => 0.5f,
    };

    /// <summary>Vertical share of free space above the children: 0 top, 0.5 middle, 1 bottom.</summary>
    protected float AlignY => ChildAlignment switch
    {
        ChildAlign.TopLeft or ChildAlign.Top or ChildAlign.TopRight => 0f,
        ChildAlign.BottomLeft or ChildAlign.Bottom or ChildAlign.BottomRight => 1f,
        _ => 0.5f,
    };

    /// <summary>Places a child so the top-left corner of its (unscaled) rect sits at a local point of this group.</summary>
    protected static void PlaceTopLeft(RectTransform child, float left, float top)
    {
        var size = child.Size;
        var pivot = child.Pivot;
        child.Transform.LocalPosition = new Vector2(left + pivot.X * size.X, top - (1 - pivot.Y) * size.Y);
    }

    private List<RectTransform> LayoutChildren()
    {
        var list = new List<RectTransform>();
        foreach (var t in Transform.Children)
        {
            var go = t.GameObject;
            if (!go.ActiveSelf || go.IsDestroyed) continue;
            if (go.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            if (go.GetComponent<RectTransform>() is { } rect) list.Add(rect);
        }
        return list;
    }

    private int Signature()
    {
        var hash = new HashCode();
        var rect = Rect;
        hash.Add(rect.Size);
        hash.Add(rect.Pivot);
        hash.Add(Padding);
        hash.Add(ChildAlignment);
        hash.Add(FitWidth);
        hash.Add(FitHeight);
        AddSettings(ref hash);
        // Runs every late update: an index loop, so the children's list is not boxed into an enumerator.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            hash.Add(RuntimeHelpers.GetHashCode(go));
            hash.Add(go.ActiveSelf);
            hash.Add(go.IsDestroyed);
            hash.Add(go.GetComponent<LayoutElement>()?.IgnoreLayout ?? false);
            if (go.GetComponent<RectTransform>() is { } r)
            {
                hash.Add(r.Size);
                hash.Add(r.Pivot);
            }
        }
        return hash.ToHashCode();
    }
}
