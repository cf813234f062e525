using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Scenes;

/// <summary>Marks an object that survives every scene change.</summary>
public sealed class DontDestroy : Component
{
    protected internal override void Awake() => World.DontDestroyOnLoad(GameObject);
}
