/*
 * Builds a card with an icon, a title, a message and one button, and binds that button to a
 * ComingSoonScreen that leads to the hub. Callers either run Build on a scene directly or use For
 * to get a builder to run later.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Routing;

/// <summary>A friendly screen for a place that is not open yet, with the way back to the hub.</summary>
public static class ComingSoonSceneBuilder
{
    /// <summary>
    /// Captures the two texts in a delegate; nothing is created until it is called with a scene.
    /// </summary>
    public static SceneBuilder For(string title, string message) => scene => Build(scene, title, message);

    public static void Build(Scene scene, string title, string message)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var canvas = ui.Canvas(scene, "ComingSoonCanvas");
        ui.FullScreenImage(canvas, "BG", "Splash/Background");
        // MiniGamesSelectionBuilder finds this object by the name Card and adds its game buttons
        // to it, so renaming it would leave that screen without them.
        var card = ui.Image(canvas, "Card", "Kit/Panel", new Vector2(900, 1000), Anchors.Center, new Vector2(0, 60));
        ui.Image(card.GameObject, "Icon", "Kit/IconHanger", new Vector2(260, 260), Anchors.Top, new Vector2(0, -210));
        ui.Label(card.GameObject, "Title", title, new Vector2(800, 110), 72, UiFactory.Pink, Anchors.Top, new Vector2(0, -420));
        ui.Label(card.GameObject, "Message", message, new Vector2(760, 260), 48, UiFactory.Ink, Anchors.Center, new Vector2(0, -60), bold: false);

        var controller = scene.CreateRoot("ComingSoon").AddComponent<ComingSoonScreen>();
        ui.Button(card.GameObject, "HomeBtn", "Back to the hub", new Vector2(600, 140), controller.Home_Btn, Anchors.Bottom, new Vector2(0, 150), "Kit/ButtonPink", 52);
        ui.Sound(scene, "BtnClick", "Sfx/Click");
    }
}
