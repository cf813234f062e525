using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Face;
using RunwayRivals.Game.Styling.Battle;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Makeup;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// Lays out the styling screen, "GamePlay": the world (background and the player's figure), the panel canvas with
/// both stage containers and the top canvas, then lets the makeup, dress-up and battle builders fill in their parts.
/// </summary>
public static class GamePlaySceneBuilder
{
    public const int PanelCanvasOrder = 50;
    public const int TopCanvasOrder = 100;

    /// <summary>Where the holder's parent sits: the makeup pose puts the face here, the dress-up pose the figure right of it.</summary>
    public static readonly Vector2 FigurePlace = new(0.5f, 2.0f);

    public static readonly Vector2 MakeupPosePosition = new(-0.73f, -18.45f);
    public static readonly Vector2 MakeupPoseScale = new(0.8806075f, 0.9466682f);
    public static readonly Vector2 DressupPosePosition = new(0.67645f, -1.7132f);
    public static readonly Vector2 DressupPoseScale = new(0.21492f, 0.23105f);

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var controllerObj = scene.CreateRoot("GamePlay_Script");
        var screen = controllerObj.AddComponent<GamePlay_Script>();
        screen.MakeupChoice = controllerObj.AddComponent(new MakeupChoice { Screen = screen });
        screen.StageChanges = controllerObj.AddComponent(new StageChanges { Screen = screen });
        screen.MakeupData = DecorCatalogues.Makeup(world.Assets);
        screen.ToolData = DecorCatalogues.Tools(world.Assets);
        screen.DressupData = DecorCatalogues.Dressup(world.Assets);

        // World space: the background, then the figure in its place.
        var theme = GameManager.Instance.ThemeName;
        var bg = scene.CreateRoot("BG");
        var bgSprite = world.Assets.GetSprite("ThemeBackgrounds/" + (string.IsNullOrEmpty(theme) ? "Prom" : theme));
        bg.AddComponent(new SpriteRenderer { Sprite = bgSprite, SortingOrder = -100 });
        FitToView(bg, bgSprite, world.Camera);
        screen.BG = bg;

        var place = scene.CreateRoot("CharacterPlace");
        place.Transform.LocalPosition = FigurePlace;
        var player = FigureBuilder.BuildPlayer(place, world);
        player.Holder.Transform.LocalPosition = DressupPosePosition;
        player.Holder.Transform.LocalScale = DressupPoseScale;
        var rig = new CharacterRig(player, screen.DressupData, screen.MakeupData, world.Assets);
        screen.Player = player;
        screen.Rig = rig;
        screen.Char = player.Char;
        var scribbles = MakeupLayerSetup.Attach(player, world, world.Assets, null);

        var panelCanvas = ui.Canvas(scene, "PanelCanvas", PanelCanvasOrder);
        var topCanvas = ui.Canvas(scene, "TopCanvas", TopCanvasOrder);
        // Canvases sort with the figure's sprites, so the close-up can bring the face above the panels.
        panelCanvas.GetComponent<Canvas>()!.SortingLayer = SortingLayers.Default;
        topCanvas.GetComponent<Canvas>()!.SortingLayer = SortingLayers.Default;
        screen.PanelCanvas = panelCanvas;
        screen.TopCanvas = topCanvas;

        var popUpObj = topCanvas.CreateChild("PopUp");
        popUpObj.AddComponent<RectTransform>().Stretch();
        var popUp = popUpObj.AddComponent(new PopUp { Screen = screen });
        screen.PopUp = popUp;

        var b = new GamePlayBuild
        {
            Scene = scene,
            Ui = ui,
            Screen = screen,
            PopUp = popUp,
            Player = player,
            Rig = rig,
            Scribbles = scribbles,
            PanelCanvas = panelCanvas,
            TopCanvas = topCanvas,
        };

        GamePlayStageLayout.Build(b);
        GamePlayTopLayout.Build(b);

        MakeupPanelsBuilder.Build(b);
        DressupPanelsBuilder.Build(b);
        BattleBuilder.Build(b);

        GamePlayTopLayout.Finish(b);
    }

    /// <summary>Scales a world sprite so it covers the whole view.</summary>
    public static void FitToView(GameObject go, Sprite? sprite, Camera camera)
    {
        if (sprite == null || sprite.Size.X <= 0 || sprite.Size.Y <= 0) return;
        var scale = MathF.Max(camera.HalfWidth * 2 / sprite.Size.X, camera.HalfHeight * 2 / sprite.Size.Y);
        go.Transform.LocalScale = new Vector2(scale, scale);
        go.Transform.LocalPosition = camera.Position;
    }
}
