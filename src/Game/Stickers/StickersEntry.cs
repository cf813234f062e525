using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Stickers;

/// <summary>The way into the sticker game from a menu: the "Stickers" button and what it does.</summary>
public static class StickersEntry
{
    public const string ButtonName = "Stickers_Btn";
    public const string Token = "StickerGame";

    public static Button Build(UiFactory ui, GameObject parent, Action onClick, Vector2 anchor, Vector2 offset)
    {
        var button = ui.Button(parent, ButtonName, "Stickers", new Vector2(380, 140), onClick, anchor, offset, "Kit/ButtonPurple", 52);
        if (button.GameObject.Child(0) is { } label) label.Transform.LocalPosition += new Vector2(36, 0);
        ui.Image(button.GameObject, "Icon", StickerSceneBuilder.ArtFolder + "Heart", new Vector2(96, 96), Anchors.Left, new Vector2(26, 4)).RaycastTarget = false;
        return button;
    }

    /// <summary>Plays the menu's click and goes through the loading screen to the sticker game.</summary>
    public static void Open(World world)
    {
        NamedSounds.Play(world, "BtnClick");
        SceneRoutes.GoVia(world, Token);
    }
}
