namespace RunwayRivals.Engine.Scenes;

/// <summary>Builds the hierarchy of a scene as a scene editor would have laid it out.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>The build's scenes by name and build index; index 0 is the first scene opened.</summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, SceneBuilder Builder)> _scenes = [];

    public int Count => _scenes.Count;

    public SceneRegistry Add(string name, SceneBuilder builder)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"scene {name} is registered twice");
        _scenes.Add((name, builder));
        return this;
    }

    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    public bool Contains(string name) => IndexOf(name) >= 0;

    public string NameAt(int index) => _scenes[index].Name;

    public SceneBuilder BuilderAt(int index) => _scenes[index].Builder;

    public IEnumerable<string> Names => _scenes.Select(s => s.Name);
}
