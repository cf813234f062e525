using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.Tests.Painting.Face;

namespace RunwayRivals.Game.Tests.Styling.Makeup;

/// <summary>The styling screen, headless, with face art that paints for real; the figure stands in the makeup pose.</summary>
public sealed class MakeupStage
{
    /// <summary>
    /// The screen and its item panels keep process-wide state, so every test of the styling screen runs in one
    /// collection, one at a time.
    /// </summary>
    public const string Collection = Items.ItemsCollection.Name;

    public MakeupStage()
    {
        SessionStatics.ResetForNewWorld();
        GamePlay_Script.Ad_Counter = 0;
        Test = TestWorld.WithScene(GamePlaySceneBuilder.Build, assets: new FaceArt());
        Test.Step(2);
        Screen = Test.World.FindObjectOfType<GamePlay_Script>()!;
        // The opening's start card covers the screen until it settles on the makeup stage.
        Test.RunUntil(() => Screen.Dim == null || !Screen.Dim.ActiveInHierarchy, 20);
        Screen.Player!.Holder.Transform.LocalPosition = GamePlaySceneBuilder.MakeupPosePosition;
        Screen.Player.Holder.Transform.LocalScale = GamePlaySceneBuilder.MakeupPoseScale;
        Test.Step();
    }

    public TestWorld Test { get; }
    public GamePlay_Script Screen { get; }
    public GameManager Session => GameManager.Instance;

    public GameObject Item(string name) => Test.World.FindIncludingInactive(name)!;

    /// <summary>Presses an item button the way a tap does (the panels may be out of sight).</summary>
    public void Press(string name)
    {
        // The category bar shows one panel at a time; open the item's own.
        var item = Item(name);
        foreach (var panel in Screen.Makeup_MainPanel) panel.SetActive(item.Transform.IsChildOf(panel.Transform));
        Assert.True(Item(name).GetComponent<Button>()!.Click(), name + " did not take the press");
        Test.Step();
    }

    public GameObject Slot(int slot) => Screen.Char!.Child(slot)!;
    public string? SpriteIn(int slot) => ItemNames.OfSprite(Slot(slot).GetComponent<SpriteRenderer>()!.Sprite);
    public GameObject Layer(int layer) => Screen.Char!.Child(PlayerSlot.MakeupLayers)!.Child(layer)!;
    public bool Painting(int layer) => Screen.Scribble(layer)!.Enabled;
    public int CanvasOrder(GameObject? canvas) => canvas!.GetComponent<Canvas>()!.SortingOrder;
    public GameObject Tick(string panel) => Item(panel + "_Button").Transform.Find("Tick")!.GameObject;
}
