using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Engine.Objects;

/// <summary>A named node of the scene hierarchy carrying a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal GameObject(string name, World world, Scene scene)
    {
        Name = name;
        World = world;
        Scene = scene;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public World World { get; }
    public Scene Scene { get; internal set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Position in the frame's hierarchy order; used to break ties when sorting draws and hits.</summary>
    public int OrderIndex { get; internal set; }

    /// <summary>How many canvas groups sit on this object, so that the per-frame group walks skip objects without one.</summary>
    internal int CanvasGroupCount { get; private set; }

    /// <summary>True once Destroy was requested (the object leaves the hierarchy at the end of the frame).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when the object's own flag is on.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active, and it is not destroyed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf || t.GameObject.IsDestroyed) return false;
            }
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) World.Lifecycle.OnActiveInHierarchyChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.GameObject.Name}");
        component.GameObject = this;
        _components.Add(component);
        if (component is Ui.CanvasGroup) CanvasGroupCount++;
        World.Lifecycle.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed) return t;
        }
        return null;
    }

    public T GetRequiredComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed) yield return t;
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in Transform.DepthFirst())
        {
            if (!includeInactive && !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in Transform.DepthFirst())
        {
            if (!includeInactive && !go.ActiveInHierarchy) continue;
            list.AddRange(go.GetComponents<T>());
        }
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Creates a child object at local origin.</summary>
    public GameObject CreateChild(string name) => World.CreateObject(name, Transform);

    /// <summary>Child by index, or null when out of range (logged).</summary>
    public GameObject? Child(int index) => Transform.GetChildOrNull(index)?.GameObject;

    internal void RemoveComponentInternal(Component c)
    {
        if (_components.Remove(c) && c is Ui.CanvasGroup) CanvasGroupCount--;
    }

    public override string ToString() => Name;
}
