/*
 * Builds the small world that the script tests press, drag and wait in. The constructor opens the
 * scene through Build, Run plays a script against it, and the tests then read Clicks, List and the
 * world's clock. Names, child order, positions and handler names are all relied on by the scripts,
 * so changing one can break tests elsewhere.
 */
using System.Numerics;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Automation;

/// <summary>
/// A canvas with a menu of buttons (one locked, one covered by an overlay, one inactive), a vertical list of ten items
/// in a scroll view that shows only the first two, and an object that appears after one second.
/// </summary>
internal sealed class AutomationScene
{
    public const int ListItems = 10;

    /// <summary>
    /// Holds object names, not handler names, in the order the clicks arrived.
    /// </summary>
    public List<string> Clicks { get; } = [];
    public ScrollView List { get; private set; } = null!;
    public TestWorld Test { get; }
    public World World => Test.World;

    /// <summary>
    /// Build runs inside this call, before Test is assigned, so it must work from the scene it is
    /// given and not from World.
    /// </summary>
    public AutomationScene() => Test = TestWorld.WithScene(Build);

    private void Build(Engine.Scenes.Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();

        var menu = Rect(canvas, "Menu", new Vector2(0, 500), new Vector2(800, 800));
        // The menu's 500 and this 300 put the button 800 above the canvas centre, which is y 160
        // counted from the top.
        AddButton(menu, "PlayBtn", new Vector2(0, 300), "Play_Click");
        var buttons = Rect(menu, "Buttons", Vector2.Zero, new Vector2(800, 400));
        AddButton(buttons, "First", new Vector2(-250, 0), "Pick_First");
        AddButton(buttons, "Second", new Vector2(0, 0), "Pick_Second");
        AddButton(buttons, "Locked", new Vector2(250, 0), "Locked_Click").Interactable = false;

        AddButton(menu, "Covered", new Vector2(0, -300), "Covered_Click");
        // Added after Covered at the same spot and larger than it, so a press on Covered lands
        // here.
        var overlay = Rect(menu, "Overlay", new Vector2(0, -300), new Vector2(400, 200));
        overlay.AddComponent(new Image { Color = Color.Black });

        var hidden = Rect(canvas, "Hidden", Vector2.Zero, new Vector2(100, 100));
        AddButton(hidden, "Ghost", Vector2.Zero, "Ghost_Click");
        hidden.SetActive(false);

        List = ScrollView.Create(canvas, "List", new Vector2(600, 400), horizontal: false, vertical: true);
        List.Transform.LocalPosition = new Vector2(0, -500);
        var content = List.Content!;
        content.Height = ListItems * 150;
        for (var i = 0; i < ListItems; i++)
        {
            // Positions count from the content's top left corner: Item0 is centred 75 down and
            // Item8 1275 down, far outside the 400 high viewport.
            var item = AddButton(content.GameObject, $"Item{i}", new Vector2(300, -75 - 150 * i), $"Item{i}_Click");
            item.GetComponent<RectTransform>()!.Size = new Vector2(600, 150);
        }

        var timer = canvas.CreateChild("Timer");
        var later = Rect(timer, "Later", new Vector2(0, -900), new Vector2(100, 100));
        later.SetActive(false);
        // The component sits on the active Timer because Later itself starts inactive.
        timer.AddComponent(new ShowAfter { Target = later, Seconds = 1 });
    }

    private static GameObject Rect(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var go = parent.CreateChild(name);
        go.AddComponent<RectTransform>().Size = size;
        go.Transform.LocalPosition = position;
        return go;
    }

    private Button AddButton(GameObject parent, string name, Vector2 position, string handler)
    {
        var go = Rect(parent, name, position, new Vector2(200, 120));
        go.AddComponent(new Image());
        var button = go.AddComponent(new Button());
        // The handler name is what press-handler searches for.
        button.OnClick.Add(handler, () => Clicks.Add(name));
        return button;
    }

    /// <summary>Runs a script on the headless host until it ends (the host quits when it does).</summary>
    public ScriptRunner Run(string script, double capSeconds = 120)
    {
        // Failure messages start with this script name, and tests compare against it.
        var runner = new ScriptRunner(ScriptParser.Parse(script, "test.txt")) { QuitWhenDone = true };
        HeadlessHost.Run(World, runner, capSeconds);
        return runner;
    }

    public RectTransform ItemRect(int index) => World.Find($"Item{index}")!.GetComponent<RectTransform>()!;

    private sealed class ShowAfter : Component
    {
        public GameObject Target = null!;
        public double Seconds;

        /// <summary>
        /// Seconds is compared with the world's game time, not with the time since this component
        /// was added.
        /// </summary>
        protected internal override void Update()
        {
            if (Time.Time >= Seconds) Target.SetActive(true);
        }
    }
}
