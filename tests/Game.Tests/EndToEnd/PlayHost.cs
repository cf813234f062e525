using RunwayRivals.Engine;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// The whole game from a fresh install, headless, on a manual clock, with ads that close themselves and face art
/// whose lipstick and blush really paint, so a rubbed layer ticks its category as it does for a player.
/// </summary>
public sealed class PlayHost
{
    private readonly GameTestHost _host;

    public PlayHost(int seed, IKeyValueStore? store = null)
    {
        _host = new GameTestHost(store, seed: seed, assets: new PlayArt());
        Finger = new Finger(Test);
        _host.Boot();
    }

    public IKeyValueStore Store => _host.Store;
    public MemoryAnalytics Analytics => _host.Analytics;
    public TestWorld Test => _host.Test;
    public Finger Finger { get; }
    public World World => _host.World;
    public GameManager Session => _host.Session;
    public string Scene => _host.Scene;

    public void RunUntilScene(string scene, double timeout) => _host.RunUntilScene(scene, timeout);
}
