/*
 * Keeps the parent and child links between objects and turns their local position, rotation and
 * scale into world values. A local setter stores its value and marks the subtree dirty; the next
 * read of the world matrix rebuilds it, pulling in the parents' matrices on the way. World setters
 * convert through the parent, so only local values are ever stored. Reparenting and reordering
 * also notify the world's Lifecycle, which rebuilds its frame order from these links, while
 * AttachInitial and DetachFromParent skip that notice.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Objects;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object, relative to its parent.
/// World values are derived through a cached affine matrix.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public IReadOnlyList<Transform> Children => _children;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { if (_localPosition != value) { _localPosition = value; MarkDirty(); } }
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { if (_localRotation != value) { _localRotation = value; MarkDirty(); } }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { if (_localScale != value) { _localScale = value; MarkDirty(); } }
    }

    /// <summary>
    /// Vectors are rows here, so the leftmost matrix applies first: with scale 2, rotation 90 and
    /// position (5, 0), the point (1, 0) goes to (2, 0), then (0, 2), then (5, 2).
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(_localPosition);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                // Reading the parent's matrix cleans the parent too, so a clean object has only
                // clean ancestors. MarkDirty relies on this.
                _world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        // Angles are summed, not read from the matrix, and never wrapped: 350 under a parent at 20
        // gives 370.
        get => Parent == null ? _localRotation : _localRotation + Parent.Rotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>Product of the scales up the hierarchy (ignores skew from rotated non-uniform parents).</summary>
    public Vector2 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// Falls back to zero when the matrix has no inverse, as with a zero scale, so setting Position
    /// under such a parent stores a zero LocalPosition.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inv) ? Vector2.Transform(world, inv) : Vector2.Zero;

    /// <summary>The world point in local space; false when the object is scaled to nothing and covers no point.</summary>
    public bool TryInverseTransformPoint(Vector2 world, out Vector2 local)
    {
        if (Matrix3x2.Invert(WorldMatrix, out var inv))
        {
            local = Vector2.Transform(world, inv);
            return true;
        }
        local = default;
        return false;
    }

    public Transform GetChild(int index)
    {
        // The cast turns a negative index into a huge number (-1 becomes 4294967295), so one
        // comparison covers both ends.
        if ((uint)index >= (uint)_children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"{GameObject.Name} has {_children.Count} children, asked for {index}");
        return _children[index];
    }

    public Transform? GetChildOrNull(int index)
    {
        if ((uint)index < (uint)_children.Count) return _children[index];
        Log.Warning($"{GameObject.Name} has no child {index} (it has {_children.Count})");
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of child names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current._children)
            {
                // The first live match is final: if two children share a name, only the earlier
                // one is searched for the rest of the path.
                if (c.GameObject.Name == part && !c.GameObject.IsDestroyed) { next = c; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
        }
        else
        {
            Parent._children.Remove(this);
            // The count is taken after the removal, so int.MaxValue among three siblings clamps to
            // 2, the last slot.
            Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        }
        GameObject.World.Lifecycle.OnHierarchyChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        // Starts at this object itself, so a transform counts as its own child and SetParent also
        // refuses to parent an object to itself.
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    /// <summary>Moves this object under a new parent (null: a root of its scene).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsChildOf(this)) throw new InvalidOperationException($"{GameObject.Name} cannot be parented to its own descendant");

        var world = GameObject.World;
        // Activity and world values depend on the parent chain, so they must be read before the
        // links change.
        var wasActive = GameObject.ActiveInHierarchy;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        // Must run before SetScene, because a root has to leave the list of its old scene.
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);

        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            SetScene(parent.GameObject.Scene);
        }
        else
        {
            GameObject.Scene.AddRoot(GameObject);
        }

        MarkDirty();
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            // Divides out the new parent's scale: world scale 2 under a parent at 4 becomes 0.5.
            // On an axis where the parent is 0, the world scale is stored unchanged to avoid
            // dividing by zero.
            LocalScale = new Vector2(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y);
        }

        world.Lifecycle.OnHierarchyChanged();
        var nowActive = GameObject.ActiveInHierarchy;
        // Comes last, since the callbacks it triggers may look at the hierarchy and need the
        // finished links and placement.
        if (wasActive != nowActive) world.Lifecycle.OnActiveInHierarchyChanged(GameObject, nowActive);
    }

    internal void AttachInitial(Transform? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
        MarkDirty();
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void SetScene(Scenes.Scene scene)
    {
        // The whole subtree must move along, because Lifecycle checks each object's own Scene to
        // see whether it is still being built.
        GameObject.Scene = scene;
        foreach (var c in _children) c.SetScene(scene);
    }

    /// <summary>This object and all descendants, parents before children, children in index order.</summary>
    public IEnumerable<GameObject> DepthFirst()
    {
        var stack = new Stack<Transform>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.GameObject;
            // Pushed in reverse so that child 0 is popped first. Children are read only when the
            // caller asks for the next object, so callers that change the tree while looping
            // should copy the sequence first.
            for (var i = t._children.Count - 1; i >= 0; i--) stack.Push(t._children[i]);
        }
    }

    private void MarkDirty()
    {
        // A dirty object's descendants are already dirty, since none can be cleaned without
        // cleaning it too, so the walk can stop here.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
    }
}
