using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Objects;

/// <summary>
/// Calls component lifecycle methods at the right moments and keeps the hierarchy-ordered object list
/// the frame pipeline iterates. Structural changes made while iterating take effect next frame.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly List<Component> _pendingStart = [];
    private readonly List<GameObject> _pendingDestroyObjects = [];
    private readonly List<Component> _pendingDestroyComponents = [];
    private GameObject[] _order = [];
    private int _orderCount;
    private bool _orderDirty = true;
    private readonly ComponentList _fixedUpdates = new();
    private readonly ComponentList _updates = new();
    private readonly ComponentList _lateUpdates = new();
    private int _passesRunning;

    public Lifecycle(World world) => _world = world;

    /// <summary>Objects in hierarchy order (active scene, then survivors), rebuilt when the hierarchy changed.</summary>
    public ReadOnlySpan<GameObject> Order => _order.AsSpan(0, _orderCount);

    public void OnHierarchyChanged() => _orderDirty = true;

    /// <summary>
    /// Calls one frame method on every started, enabled component of an active object, in hierarchy order, skipping
    /// components whose type does not override it. A component switched off or an object deactivated during the pass
    /// is skipped from then on.
    /// </summary>
    public void RunPass(FrameCallbacks which, Action<Component> call, string what)
    {
        EnsureOrder();
        var list = which switch
        {
            FrameCallbacks.FixedUpdate => _fixedUpdates,
            FrameCallbacks.Update => _updates,
            _ => _lateUpdates,
        };
        // A rebuild during the pass fills fresh arrays, so this one stays as it was when the pass began.
        var items = list.Items;
        var count = list.Count;
        _passesRunning++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = items[i];
                if (!c.Started || !c.Enabled || c.Destroyed) continue;
                var go = c.GameObject;
                if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
                Invoke(c, call, what);
            }
        }
        finally
        {
            _passesRunning--;
        }
    }

    public void OnComponentAdded(Component c)
    {
        _orderDirty = true;
        var go = c.GameObject;
        if (go.Scene.IsBuilding || !go.ActiveInHierarchy) return;
        Awaken(c);
    }

    public void OnComponentEnabledChanged(Component c)
    {
        var go = c.GameObject;
        if (go.Scene.IsBuilding || !go.ActiveInHierarchy || c.Destroyed) return;
        if (c.Enabled) Enable(c);
        else Disable(c);
    }

    public void OnActiveInHierarchyChanged(GameObject root, bool active)
    {
        if (root.Scene.IsBuilding) return;
        if (active) ActivateSubtree(root.Transform);
        else DeactivateSubtree(root.Transform, isRoot: true);
    }

    /// <summary>Runs Awake and OnEnable for every active object of a freshly built scene.</summary>
    public void AwakenScene(Scenes.Scene scene)
    {
        _orderDirty = true;
        foreach (var root in scene.Roots.ToArray())
        {
            if (root.ActiveSelf) ActivateSubtree(root.Transform);
        }
    }

    public void RequestDestroy(GameObject go)
    {
        if (go.IsDestroyed) return;
        go.IsDestroyed = true;
        _pendingDestroyObjects.Add(go);
    }

    public void RequestDestroy(Component c)
    {
        if (c.Destroyed) return;
        _pendingDestroyComponents.Add(c);
    }

    /// <summary>Step 1 of the frame: rebuild the order and run pending Starts.</summary>
    public void BeginFrame()
    {
        EnsureOrder();
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.Started || c.Destroyed || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Invoke(c, static x => x.Start(), "Start");
        }
        _pendingStart.RemoveAll(c => c.Started || c.Destroyed);
        EnsureOrder();
    }

    public void EnsureOrder()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        _orderCount = 0;
        AppendScene(_world.Scenes.Active);
        AppendScene(_world.Scenes.Persistent);
        CollectFrameCallbacks();
    }

    private void CollectFrameCallbacks()
    {
        var fresh = _passesRunning > 0;
        _fixedUpdates.Reset(fresh);
        _updates.Reset(fresh);
        _lateUpdates.Reset(fresh);
        for (var i = 0; i < _orderCount; i++)
        {
            var comps = _order[i].Components;
            for (var j = 0; j < comps.Count; j++)
            {
                var c = comps[j];
                var callbacks = c.FrameCallbacks;
                if (callbacks == FrameCallbacks.None) continue;
                if ((callbacks & FrameCallbacks.FixedUpdate) != 0) _fixedUpdates.Add(c);
                if ((callbacks & FrameCallbacks.Update) != 0) _updates.Add(c);
                if ((callbacks & FrameCallbacks.LateUpdate) != 0) _lateUpdates.Add(c);
            }
        }
    }

    private void AppendScene(Scenes.Scene? scene)
    {
        if (scene == null) return;
        foreach (var root in scene.Roots) AppendSubtree(root.Transform);
    }

    private void AppendSubtree(Transform t)
    {
        if (_orderCount == _order.Length) Array.Resize(ref _order, Math.Max(64, _order.Length * 2));
        t.GameObject.OrderIndex = _orderCount;
        _order[_orderCount++] = t.GameObject;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) AppendSubtree(children[i]);
    }

    /// <summary>End of frame: destroy what was asked, deepest-first callbacks, then detach.</summary>
    public void ProcessDestroys()
    {
        while (_pendingDestroyComponents.Count > 0 || _pendingDestroyObjects.Count > 0)
        {
            var comps = _pendingDestroyComponents.ToArray();
            _pendingDestroyComponents.Clear();
            foreach (var c in comps) DestroyComponentNow(c);

            var objects = _pendingDestroyObjects.ToArray();
            _pendingDestroyObjects.Clear();
            foreach (var go in objects) DestroyObjectNow(go);
        }
    }

    /// <summary>Tears down every object of a scene at once (used by scene loads).</summary>
    public void DestroySceneObjects(Scenes.Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            root.IsDestroyed = true;
            DestroyObjectNow(root);
        }
        scene.ClearRoots();
        _orderDirty = true;
    }

    private void DestroyObjectNow(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var obj in go.Transform.DepthFirst().ToArray())
        {
            obj.IsDestroyed = true;
            foreach (var c in obj.Components.ToArray()) TearDown(c);
        }
        if (go.Transform.Parent != null) go.Transform.DetachFromParent();
        else go.Scene.RemoveRoot(go);
        _orderDirty = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        TearDown(c);
        c.GameObject.RemoveComponentInternal(c);
        _orderDirty = true;
    }

    private void TearDown(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Invoke(c, static x => x.OnDisable(), "OnDisable");
        }
        _world.Coroutines.StopAll(c);
        c.Destroyed = true;
        if (c.Awoken) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
    }

    private void ActivateSubtree(Transform t)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        foreach (var c in go.Components.ToArray()) Awaken(c);
        foreach (var child in t.Children.ToArray()) ActivateSubtree(child);
    }

    private void DeactivateSubtree(Transform t, bool isRoot = false)
    {
        var go = t.GameObject;
        // The root has just been switched off; below it only objects that were active need disabling.
        if (!isRoot && !go.ActiveSelf) return;
        foreach (var c in go.Components.ToArray())
        {
            Disable(c);
            _world.Coroutines.StopAll(c);
        }
        foreach (var child in t.Children.ToArray()) DeactivateSubtree(child);
    }

    private void Awaken(Component c)
    {
        if (c.Destroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Invoke(c, static x => x.Awake(), "Awake");
            // Awake may deactivate the object or destroy the component.
            if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled) Enable(c);
    }

    private void Enable(Component c)
    {
        if (c.EnabledCalled || c.Destroyed) return;
        c.EnabledCalled = true;
        Invoke(c, static x => x.OnEnable(), "OnEnable");
        if (!c.Started) _pendingStart.Add(c);
    }

    private void Disable(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Invoke(c, static x => x.OnDisable(), "OnDisable");
    }

    public void Invoke(Component c, Action<Component> call, string what)
    {
        try
        {
            call(c);
        }
        catch (Exception e) when (!_world.RethrowExceptions)
        {
            Log.Error($"{what} of {c} failed: {e}");
        }
    }

    /// <summary>A growable array of components, cleared in place unless a pass is still reading it.</summary>
    private sealed class ComponentList
    {
        public Component[] Items { get; private set; } = [];
        public int Count { get; private set; }

        public void Reset(bool fresh)
        {
            if (fresh) Items = new Component[Items.Length];
            else Array.Clear(Items, 0, Count);
            Count = 0;
        }

        public void Add(Component c)
        {
            if (Count == Items.Length)
            {
                var grown = new Component[Math.Max(32, Items.Length * 2)];
                Array.Copy(Items, grown, Count);
                Items = grown;
            }
            Items[Count++] = c;
        }
    }
}
