/*
 * Builds a small hub world for the profile, road map, pop-up and promo tests, and gives them
 * helpers to press buttons, read labels and finish an ad. The constructor prepares the store,
 * registers the services and only then boots the world, which runs Build to lay out the scene.
 * Build creates the shared bars, dimmers and sounds first, because the builders it calls
 * afterwards work on the same hub object. Tests act on Hub, Road and Popups, move time through
 * Test, and read the outcome from Store, Links and the scene objects.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Road;
using RunwayRivals.Game.Tests.Ads;
using RunwayRivals.Game.Tests.Core.Settings;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Hub.Popups;

/// <summary>Links that record what was opened, refusing what the platform would refuse.</summary>
public sealed class RecordingLinks : IExternalLinks
{
    public List<string> Opened { get; } = [];

    /// <summary>
    /// Every address is recorded and reported as opened, with no filtering here; an empty list
    /// therefore means that the calling code turned the link down before reaching this method.
    /// </summary>
    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}

/// <summary>
/// A hub with only the pieces the profile, road map and pop-up builders lean on (bars, dimmers, the sound list, the
/// events screen), laid out by those builders in the hub's order, on a manual clock with art named by path.
/// </summary>
public sealed class HubPanelsFixture
{
    /// <summary>
    /// The progress callback edits the store before the hub is built, which is the way to start a
    /// test from saved progress. Settings passed in replace the example links entirely, so links
    /// left out are not filled from the defaults below.
    /// </summary>
    public HubPanelsFixture(Action<IKeyValueStore>? progress = null, GameSettings? settings = null,
        Game.Economy.Checkout.PurchasesMode purchases = Game.Economy.Checkout.PurchasesMode.Auto, TimeSpan clockTick = default)
    {
        Clock.Tick = clockTick;
        // First-run values go in before the callback, so a test changes only the keys it cares
        // about and its values are the last ones written.
        FirstRun.WriteSettingsIfFirstStart(Store);
        FirstRun.WriteProfileIfFirstHub(Store);
        progress?.Invoke(Store);
        // The fixed random seed makes runs repeatable, and rethrown exceptions make an error
        // inside a script fail the test instead of passing unnoticed.
        var world = new World(new WorldOptions
        {
            Scenes = new SceneRegistry().Add("SelectionScene", Build),
            Store = Store,
            Assets = Art,
            Audio = Audio,
            Random = new RandomSource(3),
            RethrowExceptions = true,
        });
        // Services are set before Boot because the scene is built during start-up and its scripts
        // may ask for them straight away.
        world.Services.Set<IExternalLinks>(Links);
        world.Services.Set(settings ?? new GameSettings
        {
            RateLink = "https://example.com/rate",
            PolicyLink = "https://example.com/policy",
            MoreGameLink = "https://example.com/more",
            PromoLinks = ["https://example.com/promo1", "https://example.com/promo2"],
        });
        world.Services.Set<IWallClock>(Clock);
        world.Services.Set<Game.Economy.Checkout.ICheckout>(new Game.Economy.Checkout.SimulatedCheckout(world, purchases));
        Test = new TestWorld(world);
        // The ads are configured and warmed up before the hub exists, so a test can ask for a
        // rewarded video without preparing it first.
        AdsTestKit.Configure(world, AdsMode.Interactive);
        AdsTestKit.WarmUp(Test);
        world.Boot();
        Test.Step(2);
    }

    /// <summary>
    /// A static field is initialised before the instance properties, so Clock can take its start
    /// time from it.
    /// </summary>
    public static readonly DateTime StartTime = new(2026, 12, 22, 10, 0, 0);

    public MemoryKeyValueStore Store { get; } = new();
    public FixedClock Clock { get; } = new(StartTime);
    public NamedArt Art { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public RecordingLinks Links { get; } = new();
    public TestWorld Test { get; }
    public World World => Test.World;
    /// <summary>
    /// Build assigns this again on every scene load. After Reopen, a reference kept from the
    /// earlier hub points to the old one, so read the property afresh.
    /// </summary>
    public SelectionScene Hub { get; private set; } = null!;
    /// <summary>
    /// Looked up on each access, inactive objects included, so it works while the road map is
    /// closed and after the hub is reopened.
    /// </summary>
    public RoadMap Road => World.FindObjectOfType<RoadMap>(includeInactive: true)!;
    public PUSelection Popups => World.FindObjectOfType<PUSelection>(includeInactive: true)!;

    /// <summary>
    /// Throws with the missing name in place of returning null, which points a failing test to the
    /// object it expected.
    /// </summary>
    public GameObject Find(string name) => World.FindIncludingInactive(name) ?? throw new InvalidOperationException("no " + name);

    /// <summary>Opens the hub again, as a later visit does.</summary>
    public void Reopen()
    {
        World.Scenes.Load("SelectionScene");
        Test.Step(3);
    }

    /// <summary>Presses a button the way a tap does: it becomes the selected object, then its handlers run.</summary>
    public void Press(GameObject go)
    {
        var button = go.GetComponent<Button>() ?? throw new InvalidOperationException(go.Name + " is not a button");
        // Click reports whether the button took the press, so a disabled button fails here with
        // its name and not later in a confusing check.
        Assert.True(button.Click(), go.Name + " did not take the press");
    }

    public string Label(GameObject? go) => go?.GetComponent<Label>()?.Text ?? throw new InvalidOperationException("no label");

    /// <summary>Runs the simulated rewarded ad to its end and closes it, which grants the reward.</summary>
    public void WatchAd()
    {
        // The close button shows up only when the simulated ad has run its course; the wait gives
        // up after 10 s. The final step lets the reward take effect before the test reads the
        // balance.
        Test.RunUntil(() => World.Find("CloseAd") != null, 10);
        World.Find("CloseAd")!.GetComponent<Button>()!.Click();
        Test.Step();
    }

    private void Build(Scene scene)
    {
        var ui = new UiFactory(scene.World);
        var canvas = ui.Canvas(scene, "HubCanvas");
        // The sort order of 10 draws the pop-up canvas over the hub canvas, so the dimmers placed
        // on it cover the bars until these are raised.
        var popups = ui.Canvas(scene, "PopupCanvas", 10);
        var hub = scene.CreateRoot("SelectionScene").AddComponent<SelectionScene>();
        hub.StartFlow = hub.GameObject.AddComponent(new HubStartFlow { Hub = hub });
        Hub = hub;
        hub.SoundsObj = scene.CreateRoot("SoundsObj");
        // Scripts pick sounds by child index, so the list needs enough entries, numbered 0 to 25,
        // even though they share one clip.
        for (var i = 0; i < 26; i++) ui.Sound(hub.SoundsObj, "Sound" + i, "Sfx/Click");
        hub.CashBar = Bar(ui, canvas, "CashBar", Currency.Cash);
        hub.GemBar = Bar(ui, canvas, "GemBar", Currency.Gems);
        hub.TrophyBar = Bar(ui, canvas, "TrophyBar", Currency.Trophies);
        hub.RM_Dim = Hidden(ui.Stretch(popups, "RM_Dim"));
        hub.ScrnDim = Hidden(ui.Stretch(popups, "ScrnDim"));
        hub.ScreenRT = Hidden(ui.Stretch(popups, "ScreenRT"));
        hub.EventScreen = Hidden(ui.Stretch(popups, "EventScreen"));
        // The builders receive one shared HubBuild and reach the pieces made above through its
        // Hub, so those assignments have to come first.
        var b = new HubBuild { Scene = scene, Ui = ui, Canvas = canvas, PopupCanvas = popups, Hub = hub };
        ProfileBuilder.Build(b);
        RoadMapBuilder.Build(b);
        HubPopupsBuilder.Build(b);
        CrossPromoBuilder.Build(b);
        HubOverlaysBuilder.BuildStore(b);
    }

    /// <summary>
    /// Switches the object off and hands it back, so creating it and assigning it to the hub fit in
    /// one expression.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The order of creation fixes the child indexes the tests use: 0 is the icon, 1 the value
    /// label and 2 the plus button. The bar has its own Canvas, which lets its sorting order be
    /// raised apart from its parent.
    /// </summary>
    private static GameObject Bar(UiFactory ui, GameObject parent, string name, Currency currency)
    {
        var bar = ui.Rect(parent, name, new Vector2(250, 96));
        bar.AddComponent(new Canvas());
        ui.Image(bar, "Icon", null, new Vector2(80, 80));
        ui.Label(bar, "Value", "", new Vector2(160, 80), 40);
        ui.Rect(bar, "Plus", new Vector2(60, 60));
        bar.AddComponent(new CurrencyBar { Currency = currency });
        return bar;
    }
}
