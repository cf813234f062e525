using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Scenes;

/// <summary>Opens scenes by name or index. A load takes effect at the end of the current frame.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private int? _pendingIndex;

    internal SceneManager(World world, SceneRegistry registry)
    {
        _world = world;
        Registry = registry;
    }

    public SceneRegistry Registry { get; }

    /// <summary>The open scene; an empty placeholder scene before the first load.</summary>
    public Scene Active { get; internal set; } = null!;

    /// <summary>Scene holding objects that survive loads.</summary>
    public Scene Persistent { get; internal set; } = null!;

    public bool LoadPending => _pendingIndex.HasValue;

    /// <summary>Number of loads done so far; lets tests wait for a change.</summary>
    public int LoadCount { get; private set; }

    public event Action<Scene>? SceneLoaded;

    public void Load(string name)
    {
        var index = Registry.IndexOf(name);
        if (index < 0)
        {
            Log.Error($"scene '{name}' is not in the build; staying on {Active?.Name}");
            return;
        }
        _pendingIndex = index;
    }

    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Registry.Count)
        {
            Log.Error($"scene index {buildIndex} is not in the build; staying on {Active?.Name}");
            return;
        }
        _pendingIndex = buildIndex;
    }

    internal void ApplyPendingLoad()
    {
        if (_pendingIndex is not { } index) return;
        _pendingIndex = null;
        var name = Registry.NameAt(index);
        _world.ReplaceActiveScene(name, index, Registry.BuilderAt(index));
        LoadCount++;
        Log.Info($"scene {name} opened");
        SceneLoaded?.Invoke(Active);
    }
}
