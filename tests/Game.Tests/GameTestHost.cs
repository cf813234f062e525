/*
 * Builds a complete game without a screen for tests, replacing the network, clock, analytics and
 * attribution with objects the test can reach. The GameTestHost constructor resets the static
 * session state, creates the World, installs the game into it and wraps it in a TestWorld; Boot
 * then starts it as a separate step. Tests move between scenes with Open or wait with
 * RunUntilScene. Passing the store of one host to the next imitates a restart that keeps saved
 * data.
 */
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Tests.Ads;

namespace RunwayRivals.Game.Tests;

/// <summary>Network status a test can switch.</summary>
public sealed class FakeNetwork : INetworkStatus
{
    public bool IsReachable { get; set; } = true;
}

/// <summary>A clock that stands still, or moves on by <see cref="Tick"/> at every reading, as a real clock does.</summary>
public sealed class FixedClock(DateTime now) : IWallClock
{
    private DateTime _now = now;

    public TimeSpan Tick { get; set; }

    public DateTime Now
    {
        // Returns the time from before the move. With a Tick of one second and a start at
        // 10:00:00, the first reading gives 10:00:00 and the second 10:00:01. Tick is zero unless
        // set, so the clock stands still, and assigning Now sets the next reading.
        get
        {
            var time = _now;
            _now += Tick;
            return time;
        }
        set => _now = value;
    }
}

/// <summary>The whole game, headless, on a manual clock, as after a fresh process start.</summary>
public sealed class GameTestHost
{
    public GameTestHost(IKeyValueStore? store = null, bool reachable = true, int seed = 7, AdsMode ads = AdsMode.Auto, IAssetCatalogue? assets = null)
    {
        // Static state outlives a host within the test process, so it is reset before the new
        // world is created; otherwise one test could see the session of another.
        SessionStatics.ResetForNewWorld();
        Store = store ?? new MemoryKeyValueStore();
        Network.IsReachable = reachable;
        // The same seed goes to the world's random source and to the game environment below, so a
        // run can be repeated exactly.
        var world = new World(new WorldOptions
        {
            Scenes = GameSetup.CreateScenes(),
            Store = Store,
            Random = new RandomSource(seed),
            Assets = assets,
            RethrowExceptions = true,
        });
        GameSetup.Install(world, new GameEnvironment
        {
            DataDirectory = Path.GetTempPath(),
            Network = Network,
            Clock = Clock,
            Analytics = Analytics,
            Ads = ads,
            Seed = seed,
            AdSettings = AdsTestSettings.Valid,
            Attribution = Attribution,
        });
        Test = new TestWorld(world);
    }

    public IKeyValueStore Store { get; }
    public FakeNetwork Network { get; } = new();
    public FixedClock Clock { get; } = new(new DateTime(2026, 12, 22, 10, 0, 0));
    public MemoryAnalytics Analytics { get; } = new();
    public SimulatedAttribution Attribution { get; } = new();
    public TestWorld Test { get; }
    public World World => Test.World;
    public GameManager Session => GameManager.Instance;
    public string Scene => World.Scenes.Active.Name;

    public GameTestHost Boot()
    {
        // Kept out of the constructor so that a test can change the store, clock or network before
        // the game starts.
        World.Boot();
        return this;
    }

    /// <summary>Opens a scene directly, as if a screen had opened it.</summary>
    public void Open(string scene)
    {
        World.Scenes.Load(scene);
        Test.Step();
    }

    public void RunUntilScene(string scene, double timeout = 30) => Test.RunUntil(() => Scene == scene, timeout);
}
