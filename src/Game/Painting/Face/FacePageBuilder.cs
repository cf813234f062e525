/*
 * Assembles the Face tab as two separate trees: world objects on a stage root, and interface
 * controls on a page under the canvas. The figure and the tool come first because the makeup
 * layers are attached using both, and the screen component is then given the layers and the brush.
 * The buttons, paging arrows and mirror toggle all forward to that one screen, which also receives
 * the category frames and item icons in index order. The caller gets both trees inactive and has
 * to show them together.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Painting.Face;

/// <summary>
/// Builds the Face tab: the player's figure in the makeup pose on a stage of its own, its makeup layers made
/// paintable, the tool that follows the finger, and the category and item strips with clear, undo and mirror.
/// </summary>
public static class FacePageBuilder
{
    /// <summary>
    /// Local to the stage, while the brush applies BrushRest as a world position; moving or scaling
    /// the stage root would shift the face away from the waiting tool.
    /// </summary>
    public static readonly Vector2 PosePosition = new(-0.73f, -18.45f);
    public static readonly Vector2 PoseScale = new(0.88f, 0.95f);

    /// <summary>Where the tool waits, beside the chin.</summary>
    public static readonly Vector2 BrushRest = new(3.9f, -5.2f);

    /// <summary>The stage (world objects) and the page (interface); both are shown only while the tab is open.</summary>
    public static (GameObject Stage, GameObject Page, FacePaintingScreen Screen) Build(Scene scene, UiFactory ui, GameObject canvas)
    {
        var world = scene.World;
        var stage = scene.CreateRoot("FaceStage");
        // The interface background would cover the figure, so the stage brings its own behind it.
        var backdropObject = stage.CreateChild("Backdrop");
        var backdrop = backdropObject.AddComponent(new SpriteRenderer { Sprite = world.Assets.GetSprite("Splash/Background"), SortingLayer = SortingLayers.Background });
        var size = backdrop.Sprite!.Size;
        // Each axis is scaled on its own to fill the camera's view, so the picture may stretch. A
        // half-width of 5 and a picture 4 wide give 10 / 4 = 2.5.
        backdropObject.Transform.LocalScale = new Vector2(2 * world.Camera.HalfWidth / size.X, 2 * world.Camera.HalfHeight / size.Y);

        var figureRoot = stage;
        var figure = FigureBuilder.BuildPlayer(figureRoot, world);
        figure.Holder.Transform.LocalPosition = PosePosition;
        figure.Holder.Transform.LocalScale = PoseScale;

        var tool = figureRoot.CreateChild("Tool");
        var picture = tool.CreateChild("Picture").AddComponent(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        // FaceBrush looks for this component in its Start and hands it the end of a drag; without
        // it the tool would jump straight to its rest place.
        tool.AddComponent<Draggable>();
        var brush = tool.AddComponent(new FaceBrush { RestPosition = BrushRest, Picture = picture });
        var layers = MakeupLayerSetup.Attach(figure, world, world.Assets, tool);

        var page = ui.Stretch(canvas, "FacePage");
        var screen = page.AddComponent(new FacePaintingScreen { Layers = layers, Brush = brush });

        var categories = ui.Rect(page, "Categories", new Vector2(1040, 120), Anchors.Bottom, new Vector2(0, 440));
        var frames = new List<Image>();
        for (var i = 0; i < MakeupCategory.All.Count; i++)
        {
            // The click handler needs a copy per pass: a for loop shares one variable, so handlers
            // capturing i would all pass the final count.
            var index = i;
            var c = MakeupCategory.All[i];
            // Steps of 208 leave gaps of 12 between frames 196 wide. Five frames run from -416 to
            // 416, centred in the 1040 strip; a sixth, at 624, would fall outside it.
            var frame = ui.Image(categories, "Category_" + c.Word, "ChangeIcons/MU_UnSelected", new Vector2(196, 110), Anchors.Center, new Vector2(-416 + i * 208, 0));
            frame.GameObject.AddComponent<Button>().OnClick.Add(() => { NamedSounds.Play(world, "BtnClick"); screen.ShowCategory(index); });
            ui.Label(frame.GameObject, "Text", c.Caption, new Vector2(180, 80), 34, UiFactory.Ink, Anchors.Center).RaycastTarget = false;
            frames.Add(frame);
        }
        screen.CategoryFrames = [.. frames];

        var strip = ui.Image(page, "ItemStrip", "Kit/Panel", new Vector2(1040, 200), Anchors.Bottom, new Vector2(0, 280));
        var icons = new List<Image>();
        for (var i = 0; i < FacePaintingScreen.ItemsPerPage; i++)
        {
            var slot = i;
            // Six slots run from -360 to 360, centred; a seventh, at 504, would reach 574 and pass
            // the strip's right edge at 520.
            var frame = ui.Image(strip.GameObject, "Item_" + i, "ChangeIcons/BoxUnSelect", new Vector2(140, 140), Anchors.Center, new Vector2(-360 + i * 144, 0));
            frame.GameObject.AddComponent<Button>().OnClick.Add(() => screen.ChooseSlot(slot));
            var icon = ui.Image(frame.GameObject, "Icon", null, new Vector2(120, 120));
            icon.PreserveAspect = true;
            // The icon covers most of its frame, so it must not take the press meant for the
            // frame's button.
            icon.RaycastTarget = false;
            icons.Add(icon);
        }
        // Position in the array equals the slot number passed to ChooseSlot, so both must keep the
        // loop's order.
        screen.ItemIcons = [.. icons];
        ui.Button(strip.GameObject, "PrevItemsBtn", "<", new Vector2(70, 140), screen.PreviousPage, Anchors.Left, new Vector2(45, 0), "Kit/ButtonPurple", 50);
        ui.Button(strip.GameObject, "NextItemsBtn", ">", new Vector2(70, 140), screen.NextPage, Anchors.Right, new Vector2(-45, 0), "Kit/ButtonPurple", 50);

        // On a holder of its own: clearing resets the look of the pressed button's siblings.
        var clearHolder = ui.Rect(page, "FaceClear", new Vector2(240, 110), Anchors.Bottom, new Vector2(-300, 110));
        ui.Button(clearHolder, "FaceClearBtn", "Clear", new Vector2(240, 110), screen.Clear_Btn, Anchors.Center, default, "GameUi/ButtonRed", 44);
        ui.Button(page, "FaceUndoBtn", "Undo", new Vector2(240, 110), screen.Undo_Btn, Anchors.Bottom, new Vector2(0, 110), "Kit/ButtonGreen", 44);
        var mirror = ui.Image(page, "MirrorToggle", "ChangeIcons/UnSelect", new Vector2(120, 120), Anchors.Bottom, new Vector2(300, 110));
        var on = ui.Image(mirror.GameObject, "On", "ChangeIcons/Select", new Vector2(120, 120));
        on.RaycastTarget = false;
        ui.Label(mirror.GameObject, "Text", "Mirror", new Vector2(150, 60), 28, UiFactory.Ink, Anchors.Center).RaycastTarget = false;
        var toggle = mirror.GameObject.AddComponent(new Toggle { Graphic = on });
        // Set before SetMirror is subscribed, and without notifying, so building the page does not
        // call into the screen.
        toggle.SetIsOnWithoutNotify(false);
        toggle.OnValueChanged += screen.SetMirror;

        // Two calls are needed because the page hangs under the canvas and not under the stage.
        stage.SetActive(false);
        page.SetActive(false);
        return (stage, page, screen);
    }
}
