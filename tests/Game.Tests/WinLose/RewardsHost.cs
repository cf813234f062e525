using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Tests.Ads;
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game.Tests.WinLose;

/// <summary>Every draw lands on the lowest or the highest value its range allows, so the bounds themselves are tested.</summary>
public sealed class ExtremeRandom(bool high) : IRandomSource
{
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : high ? maxExclusive - 1 : minInclusive;
    public float Range(float min, float max) => high ? max : min;
    public float Value => high ? 0.999f : 0f;
}

/// <summary>The whole game, headless, opened straight on the rewards screen as a battle leaves it.</summary>
public sealed class RewardsHost
{
    public const int CashBefore = 1000;
    public const int GemsBefore = 100;

    public RewardsHost(int playerScore, int rivalScore, bool highDraws = false, Action<IKeyValueStore>? progress = null, AdsMode ads = AdsMode.Auto)
    {
        SessionStatics.ResetForNewWorld();
        var world = new World(new WorldOptions
        {
            Scenes = GameSetup.CreateScenes(),
            Store = Store,
            Random = new ExtremeRandom(highDraws),
            RethrowExceptions = true,
        });
        GameSetup.Install(world, new GameEnvironment
        {
            DataDirectory = Path.GetTempPath(),
            Network = new FakeNetwork(),
            Clock = new FixedClock(new DateTime(2026, 12, 22, 10, 0, 0)),
            Analytics = Analytics,
            Ads = ads,
            AdSettings = AdsTestSettings.Valid,
            Attribution = new SimulatedAttribution(),
        });
        Test = new TestWorld(world);
        world.Boot();
        Test.Step();
        AdsTestKit.WarmUp(Test);

        Store.SetInt("CashTotal", CashBefore);
        Store.SetInt("GemsTotal", GemsBefore);
        Store.SetInt("Trophies", 4);
        Store.SetString("InputName", "Player1000");
        progress?.Invoke(Store);
        WinLosePreview.SetBattle(world, playerScore, rivalScore, rivalName: "Bella");
        world.Scenes.Load(SceneRoutes.WinLose);
        Test.Step();
    }

    public IKeyValueStore Store { get; } = new MemoryKeyValueStore();
    public MemoryAnalytics Analytics { get; } = new();
    public TestWorld Test { get; }
    public World World => Test.World;
    public GameManager Session => GameManager.Instance;
    public string Scene => World.Scenes.Active.Name;
    public Script_WinLose Screen => World.FindObjectOfType<Script_WinLose>()!;
    public SliderAd Slider => World.FindObjectOfType<SliderAd>()!;

    public static string LabelOf(GameObject? bar) => bar?.Child(1)?.GetComponent<Label>()?.Text ?? "(none)";

    public string Text(string objectName) => Test.Find(objectName).GetComponent<Label>()!.Text;

    /// <summary>Until the offer is live: both counts done and the pointer running.</summary>
    public void RunToOffer() => Test.RunUntil(() => Slider.flag, 10);

    public void Press(string objectName)
    {
        var button = Test.Find(objectName).GetComponent<Button>()!;
        Assert.True(button.Click(), $"{objectName} could not be pressed");
    }

    /// <summary>Watches the rewarded ad to its end and closes it.</summary>
    public void FinishAd()
    {
        Test.RunUntil(() => World.FindObjectOfType<AdOverlay>() == null || World.Find("CloseAd") != null, 10);
        if (World.Find("CloseAd") is { } close) Test.Tap(close);
        Test.Step();
    }

    /// <summary>Takes the bonus with the pointer on a zone and waits for the bonus count to end.</summary>
    public void TakeBonusAt(int zone)
    {
        Test.RunUntil(() => Slider.Zone == zone, 5);
        Press("AdPanel");
        FinishAd();
        Test.RunUntil(() => World.Find("CloseBtn") != null, 5);
    }

    /// <summary>Collects and waits for the end state: the buttons have arrived.</summary>
    public void CollectToEnd()
    {
        Press("CloseBtn");
        Test.RunFor(3.5);
    }

    public Vector2 ScaleOf(GameObject? go) => go?.Transform.LocalScale ?? new Vector2(float.NaN);
}
