using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.Tests.Ads;

namespace RunwayRivals.Game.Tests.Styling.Items;

/// <summary>The dress-up tests share process-wide selection state, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class ItemsCollection
{
    public const string Name = "Styling items";
}

/// <summary>
/// The whole game, headless, opened straight on the styling screen, with art that exists at every path and is
/// named by it, so item, icon and background names can be read back.
/// </summary>
public sealed class ItemsScreen
{
    public ItemsScreen(Action<IKeyValueStore>? progress = null, AdsMode ads = AdsMode.Auto, string theme = "Prom")
    {
        SessionStatics.ResetForNewWorld();
        Session = GameManager.Instance;
        Store = new MemoryKeyValueStore();
        Store.SetInt("CashTotal", 1000);
        Store.SetInt("GemsTotal", 100);
        progress?.Invoke(Store);
        var world = new World(new WorldOptions
        {
            Scenes = GameSetup.CreateScenes(),
            Store = Store,
            Assets = new NamedArt(),
            Random = new RandomSource(11),
            RethrowExceptions = true,
        });
        GameSetup.Install(world, new GameEnvironment
        {
            DataDirectory = Path.GetTempPath(),
            Network = new FakeNetwork(),
            Clock = new FixedClock(new DateTime(2026, 12, 22, 10, 0, 0)),
            Analytics = new MemoryAnalytics(),
            Ads = ads,
            AdSettings = AdsTestSettings.Valid,
            Attribution = new SimulatedAttribution(),
        });
        Test = new TestWorld(world);
        AdsTestKit.WarmUp(Test);
        Session.ThemeName = theme;
        Open();
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public GameManager Session { get; }
    public GamePlay_Script Screen { get; private set; } = null!;
    public CharacterRig Rig => Screen.Rig!;
    public PurchaseItems Purchase => Screen.PurchaseItems!;
    public IKeyValueStore Store { get; }

    /// <summary>Opens (or opens again) the styling screen.</summary>
    public void Open()
    {
        World.Scenes.Load("GamePlay");
        Test.Step();
        Screen = World.FindObjectOfType<GamePlay_Script>() ?? throw new InvalidOperationException("no styling screen");
        Test.Step();
    }

    public GameObject Item(string name) =>
        World.FindAll(name, includeInactive: true).FirstOrDefault(go => go.GetComponent<ItemChecker>() != null)
        ?? throw new InvalidOperationException($"no item button {name}");

    /// <summary>Opens the item's panel (as its category button would) and presses the item.</summary>
    public void Tap(string itemName)
    {
        var item = Item(itemName);
        var panel = Screen.MainPanel_DU.First(p => item.Transform.IsChildOf(p.Transform));
        foreach (var p in Screen.MainPanel_DU) p.SetActive(p == panel);
        Test.Step();
        Assert.True(item.GetComponent<Button>()!.Click(), $"{itemName} did not respond");
        Test.Step();
    }

    /// <summary>Presses a dress-up category button by panel name ("Hair_Panel").</summary>
    public void PressCategory(string panelName)
    {
        var button = World.FindIncludingInactive(panelName + "_Button")!.GetComponent<Button>()!;
        if (button.OnClick.Handlers.Count > 0) button.Click();
        else
        {
            // Until the screen binds its category handler, do its item part: take back unpaid previews.
            Screen.MainAcc_Check();
            Screen.Check_Wait();
        }
        Test.Step();
    }

    public void Run(double seconds) => Test.RunFor(seconds);

    /// <summary>Lets a rewarded ad play out and closes it once it may be closed (an ad that closes itself needs no press).</summary>
    public void WatchAdToTheEnd()
    {
        Run(Game.Ads.AdOverlay.CountdownSeconds + 0.5);
        World.FindIncludingInactive("CloseAd")?.GetComponent<Button>()?.Click();
        Run(0.5);
    }

    public string SpriteName(int slot) => ItemNames.OfSprite(Rig.SpriteIn(slot));

    public GameObject PricePanel => Purchase.Purchase_Panel!;

    /// <summary>Whether the price panel sits at its in-marker (after its slide).</summary>
    public bool PricePanelIn => MathF.Abs(PricePanel.Transform.Position.Y - Purchase.PP_In!.Transform.Position.Y) < 0.01f;

    public string Balance(GameObject? bar) => bar!.Child(1)!.GetComponent<Label>()!.Text;

    public static bool Shown(GameObject? go) => go is { ActiveSelf: true };

    public GameObject CategoryTick(string panelName) => World.FindIncludingInactive(panelName + "_Button")!.Child(3)!;
}
