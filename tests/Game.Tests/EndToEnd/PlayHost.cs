using RunwayRivals.Engine;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// The whole game from a fresh install, headless, on a manual clock, with ads that close themselves and face art
/// whose lipstick and blush really paint, so a rubbed layer ticks its category as it does for a player.
/// </summary>
public sealed class PlayHost
{
    private readonly GameTestHost _host;

    public PlayHost(int seed, AdsMode ads = AdsMode.Auto)
    {
        _host = new GameTestHost(seed: seed, ads: ads, assets: new PlayArt());
        Finger = new Finger(Test);
        _host.Boot();
    }

    public IKeyValueStore Store => _host.Store;
    public MemoryAnalytics Analytics => _host.Analytics;
    public SimulatedAttribution Attribution => _host.Attribution;
    public TestWorld Test => _host.Test;
    public Finger Finger { get; }
    public World World => _host.World;
    public GameManager Session => _host.Session;
    public string Scene => _host.Scene;

    public void RunUntilScene(string scene, double timeout) => _host.RunUntilScene(scene, timeout);
}
