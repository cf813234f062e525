using RunwayRivals.Engine;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game;

/// <summary>Where the game keeps its files and which outside services it talks to; filled in by the executable.</summary>
public sealed class GameEnvironment
{
    /// <summary>Folder of saved progress, logs and the analytics event log.</summary>
    public required string DataDirectory { get; init; }
    public Engine.Core.INetworkStatus? Network { get; init; }
    public Engine.Core.IExternalLinks? Links { get; init; }
}

/// <summary>The game's entry points for the executable: its scenes and its services.</summary>
public static class GameSetup
{
    /// <summary>Every scene of the build, the splash first.</summary>
    public static SceneRegistry CreateScenes()
    {
        var registry = new SceneRegistry();
        registry.Add("Splash", _ => { });
        return registry;
    }

    /// <summary>Registers the game's services with a new world, before the first scene opens.</summary>
    public static void Install(World world, GameEnvironment environment)
    {
        _ = world;
        _ = environment;
    }
}
