/*
 * Builds a hub scene small enough for tests, using the game's own builders for the theme board,
 * pop-ups and events screen. The constructor resets the class-wide session state, seeds the store,
 * builds the scene, starts the ad manager and steps once, so a test receives a hub that has
 * already run a frame. Several accessors reach objects by child index and so depend on the order
 * in which children are created. Session is class-wide as well, so two fixtures must not be in use
 * at the same time.
 */
using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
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
using RunwayRivals.Game.Hub.Themes;
using RunwayRivals.Game.Match3;
using RunwayRivals.Game.Tests.Ads;

namespace RunwayRivals.Game.Tests.Hub.Themes;

/// <summary>
/// A small hub: the controller, its bars and sounds, a selection panel skeleton (children 0-4), and the real theme
/// board, theme pop-ups and events screen built on it.
/// </summary>
public sealed class ThemesHubFixture
{
    public ThemesHubFixture(IKeyValueStore? store = null, AdsMode ads = AdsMode.Auto, int seed = 3)
    {
        SessionStatics.ResetForNewWorld();
        Store = store ?? new MemoryKeyValueStore();
        // A returning player: the hub's first-visit profile would reset the totals the test sets.
        Store.SetInt("Name", 1);
        // A store passed in keeps its own totals, so a test can carry progress into a new hub;
        // only Name is overwritten. Without one the hub opens with 1000 cash and 100 gems.
        if (store == null)
        {
            Store.SetInt("CashTotal", 1000);
            Store.SetInt("GemsTotal", 100);
        }
        // Build runs inside this call and assigns Hub and Panel, so the store must hold its values
        // by now.
        Test = TestWorld.WithScene(scene => Build(scene, ads), Store, seed);
        // The run's ad manager starts with the screen, as at start-up.
        MaxMediationManager.Instance(Test.World);
        Test.Step();
    }

    public IKeyValueStore Store { get; }
    public TestWorld Test { get; }
    public SelectionScene Hub { get; private set; } = null!;
    public GameObject Panel { get; private set; } = null!;
    public GameManager Session => GameManager.Instance;

    public GameObject Board => Hub.Themeobject!;
    public GameObject Frame => Board.Child(8)!;
    public GameObject Card(string theme) => Board.Transform.Find(theme)!.GameObject;
    /// <summary>
    /// Looks through inactive objects too, so a card on a hidden screen is still found.
    /// </summary>
    public GameObject EventCard(string name) => Test.World.FindIncludingInactive(name)!;
    public string GemBarText => Hub.GemBar!.Child(1)!.GetComponent<Label>()!.Text;
    public string CashBarText => Hub.CashBar!.Child(1)!.GetComponent<Label>()!.Text;

    /// <summary>Taps a board card the way the player does (the card records itself, then the hub's handler runs).</summary>
    public void TapCard(string theme) => Assert.True(Card(theme).GetComponent<Button>()!.Click());

    /// <summary>Brings the board in and lets the roulette run to its end.</summary>
    public void RunRoulette()
    {
        // Select is set before the entrance plays. Panel's child 3 is BoardHolder, where Build put
        // the board, and the 8 seconds pass on the test clock.
        Session.Select = "NonEvent";
        ThemeBoardEntrance.Play(Panel.Child(3));
        Test.RunFor(8);
    }

    private void Build(Scene scene, AdsMode ads)
    {
        var world = scene.World;
        AdsTestKit.Configure(world, ads);
        var ui = new UiFactory(world);
        var canvas = ui.Canvas(scene, "HubCanvas");
        Hub = scene.CreateRoot("SelectionScene").AddComponent<SelectionScene>();
        // The start flow is handed the hub itself, so Hub has to be assigned first.
        Hub.StartFlow = Hub.GameObject.AddComponent(new HubStartFlow { Hub = Hub });
        Panel = SelectionPanel(scene);
        var popups = ui.Canvas(scene, "PopupCanvas", 50);

        Hub.CashBar = Bar(ui, canvas, "CashBar", Currency.Cash);
        Hub.GemBar = Bar(ui, canvas, "GemBar", Currency.Gems);
        Hub.SelectionScene_Object = Panel;
        Hub.RM_Dim = ui.Stretch(popups, "RM_Dim");
        Hub.RM_Dim.SetActive(false);
        Hub.RandomChar_Name.AddRange(Enumerable.Range(1, 15).Select(n => $"Rival {n}"));
        var sounds = scene.CreateRoot("SoundsObj");
        // Sounds are played by child index, so these 26 sources cover indexes 0 to 25; a sound
        // constant of 26 or more would need another child here.
        for (var n = 0; n < 26; n++) sounds.CreateChild($"Sound{n}").AddComponent(new AudioSource());
        Hub.SoundsObj = sounds;
        // An empty object that starts inactive: if it is active later, the code under test
        // switched it on.
        var cashPopup = scene.CreateRoot("CashPopupProbe");
        Hub.CashPU = cashPopup;
        cashPopup.SetActive(false);

        // The builders come last because HubBuild hands them the hub, factory and canvases made
        // above.
        var b = new HubBuild { Scene = scene, Ui = ui, Canvas = canvas, PopupCanvas = popups, Hub = Hub };
        ThemeBoardBuilder.Build(b, Panel.Child(3)!);
        ThemeMessageBuilder.Build(b);
        EventScreenBuilder.Build(b);
    }

    /// <summary>
    /// Creation order matters: 0 Backdrop, 1 Spare, 2 Pairing, 3 BoardHolder, 4 PlayBtn. A child
    /// inserted before BoardHolder would send Build and RunRoulette to the wrong object.
    /// </summary>
    private static GameObject SelectionPanel(Scene scene)
    {
        var panel = scene.CreateRoot("SelectionScene_Object");
        panel.CreateChild("Backdrop").AddComponent(new SpriteRenderer { SortingLayer = SortingLayers.Ui, SortingOrder = 5 });
        panel.CreateChild("Spare");
        var pairing = panel.CreateChild("Pairing");
        pairing.Transform.LocalPosition = new Vector2(0, 3);
        pairing.CreateChild("Player").CreateChild("Name").AddComponent<Label>();
        var icon = pairing.CreateChild("Opponent");
        icon.CreateChild("Frame");
        var picture = icon.CreateChild("Picture");
        picture.AddComponent(new SpriteRenderer { SortingLayer = SortingLayers.Ui, SortingOrder = 6 });
        var name = picture.CreateChild("Name");
        name.AddComponent<Label>();
        name.SetActive(false);
        panel.CreateChild("BoardHolder");
        var play = panel.CreateChild("PlayBtn");
        play.AddComponent(new SpriteRenderer { SortingLayer = SortingLayers.Ui, SortingOrder = 7 });
        play.AddComponent<BoxCollider2D>();
        play.AddComponent(new Button { Interactable = false });
        play.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Icon, Value and Plus become children 0, 1 and 2; CashBarText and GemBarText read the label
    /// at child 1, so Value must stay second.
    /// </summary>
    private static GameObject Bar(UiFactory ui, GameObject canvas, string name, Currency currency)
    {
        var bar = ui.Image(canvas, name, "Kit/PanelDark", new Vector2(250, 96)).GameObject;
        ui.Image(bar, "Icon", null, new Vector2(80, 80));
        ui.Label(bar, "Value", "0", new Vector2(150, 80), 40);
        ui.Image(bar, "Plus", null, new Vector2(60, 60));
        bar.AddComponent(new CurrencyBar { Currency = currency });
        return bar;
    }
}
