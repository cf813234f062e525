using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling;
using RunwayRivals.Game.Tests.Painting;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// The whole game from a fresh install, headless, on a manual clock, with ads that close themselves and face art
/// whose lipstick and blush really paint, so a rubbed layer ticks its category as it does for a player.
/// </summary>
public sealed class PlayHost
{
    public PlayHost(int seed)
    {
        GameManager.ResetForNewProcess();
        GamePlay_Script.Ad_Counter = 0;
        var world = new World(new WorldOptions
        {
            Scenes = GameSetup.CreateScenes(),
            Store = Store,
            Assets = new PlayArt(),
            Random = new RandomSource(seed),
            RethrowExceptions = true,
        });
        GameSetup.Install(world, new GameEnvironment
        {
            DataDirectory = Path.GetTempPath(),
            Network = new FakeNetwork(),
            Clock = new FixedClock(new DateTime(2026, 12, 22, 10, 0, 0)),
            Analytics = Analytics,
            Ads = AdsMode.Auto,
        });
        Test = new TestWorld(world);
        Finger = new Finger(Test);
        world.Boot();
    }

    public IKeyValueStore Store { get; } = new MemoryKeyValueStore();
    public MemoryAnalytics Analytics { get; } = new();
    public TestWorld Test { get; }
    public Finger Finger { get; }
    public World World => Test.World;
    public GameManager Session => GameManager.Instance;
    public string Scene => World.Scenes.Active.Name;

    public void RunUntilScene(string scene, double timeout) =>
        Test.RunUntil(() => Scene == scene, timeout);
}
