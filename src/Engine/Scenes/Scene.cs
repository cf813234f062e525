using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Scenes;

/// <summary>An open scene: its name, build index and root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        BuildIndex = buildIndex;
    }

    public World World { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>True while the scene's builder runs; lifecycle calls wait until it is done.</summary>
    public bool IsBuilding { get; internal set; }

    /// <summary>Creates a root object of this scene.</summary>
    public GameObject CreateRoot(string name) => World.CreateObjectIn(this, name, null);

    internal void AddRoot(GameObject go)
    {
        go.Transform.SetScene(this);
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    internal void ClearRoots() => _roots.Clear();

    public override string ToString() => $"{Name} (#{BuildIndex})";
}
