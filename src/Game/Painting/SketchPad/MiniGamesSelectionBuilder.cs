using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Scenes;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Painting.SketchPad;

/// <summary>
/// The mini-games screen while its games are on their way: the coming-soon card, with the Sketch pad and the
/// sticker game already open to play and the way home.
/// </summary>
public static class MiniGamesSelectionBuilder
{
    public const string Title = "Mini games";
    public const string Message = "More little games are on their way. Play one of these now!";

    public static void Build(Scene scene)
    {
        ComingSoonSceneBuilder.Build(scene, Title, Message);
        var world = scene.World;
        var ui = new UiFactory(world);
        var card = world.Find("Card");
        if (card == null)
        {
            Engine.Core.Log.Error("mini games: the coming-soon card is missing, no Sketch pad button");
            return;
        }
        var controller = scene.CreateRoot("MiniGames").AddComponent<MiniGamesScreen>();
        var button = ui.Button(card, "SketchPadBtn", "Sketch pad", new Vector2(380, 140), controller.SketchPad_Btn,
            Anchors.Bottom, new Vector2(-205, 300), "Kit/ButtonPurple", 52);
        ui.Image(button.GameObject, "Icon", "Kit/Sparkle", new Vector2(90, 90), Anchors.Left, new Vector2(30, 0)).RaycastTarget = false;
        Stickers.StickersEntry.Build(ui, card, controller.Stickers_Btn, Anchors.Bottom, new Vector2(205, 300));
    }
}
