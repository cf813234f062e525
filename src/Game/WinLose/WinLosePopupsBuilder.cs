/*
 * Builds the rewards screen's four pop-ups on the pop-up canvas and stores them in the screen's
 * fields. Build supplies the texts and handlers, and Popup lays out each one and returns its
 * cover, hidden. This has to run before WinLoseEndBuilder, whose opener buttons copy three of
 * these references when they are built.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>The screen's pop-ups: each a dimmed cover whose child 0 is the panel, with a close cross and one way on.</summary>
public static class WinLosePopupsBuilder
{
    public static void Build(WinLoseBuild b)
    {
        var s = b.Screen;
        s.LosePu = Popup(b, "LosePu", new Vector2(700, 640), "So close!", "GameUi/IconReplay",
            "Your rival took this round. Restyle and win it back!", "Rematch", s.RematchFun, s.CrossFun);

        // Declared before the calls because each close handler captures the variable, not its
        // value: it is still null while Popup runs and holds the finished cover by the time the
        // cross is pressed.
        GameObject? leftRight = null, locked = null, match3 = null;
        leftRight = Popup(b, "LeftRightPu", new Vector2(860, 760), "Select the best", "GameUi/IconPlay",
            "Pick the better item in twelve quick rounds and outscore a rival.", "Play", s.PlayLeftRightGame, () => s.LooseitFun(leftRight));
        locked = Popup(b, "LockedItem_Pu", new Vector2(860, 760), "Unlock a new look", "GameUi/IconLock",
            "Win a quick mini game to unlock a brand-new item for your wardrobe.", "Play", s.PlayMiniGame, () => s.LooseitFun(locked));
        match3 = Popup(b, "Match3_Pu", new Vector2(860, 760), "Match 3", "GameUi/IconStore",
            "Swap and match the style gems in a relaxing puzzle break.", "Play", s.PlayMatch3Game, () => s.LooseitFun(match3));
        s.LeftRightPu = leftRight;
        s.LockedItem_Pu = locked;
        s.Match3_Pu = match3;
    }

    /// <summary>
    /// Both handlers are bound as given; neither button closes the pop-up by itself, so that is
    /// left to onAction and onClose.
    /// </summary>
    private static GameObject Popup(WinLoseBuild b, string name, Vector2 size, string title, string icon, string message,
        string action, Action onAction, Action onClose)
    {
        var cover = b.Ui.Stretch(b.PopupCanvas, name);
        cover.AddComponent(new Image { Color = Color.Hex("#1A0820B0") });

        // Must stay the first object created under the cover, so that it is child 0.
        var panel = b.Ui.Image(cover, "Panel", "GameUi/Popup", size, Anchors.Center, new Vector2(0, 40));
        // The card's own pink band carries the title.
        b.Caption(panel.GameObject, "Title", title, new Vector2(size.X - 220, 90), 62, Anchors.Top, new Vector2(0, -66));
        b.Ui.Image(panel.GameObject, "Icon", icon, new Vector2(140, 140), Anchors.Top, new Vector2(0, -220)).RaycastTarget = false;
        // Text sizes follow the panel's width: at 860 the message gets 740, and at 700 it gets
        // 580.
        b.Ui.Label(panel.GameObject, "Message", message, new Vector2(size.X - 120, 150), 42, UiFactory.Ink, Anchors.Center, new Vector2(0, -50), bold: false);
        b.Ui.Button(panel.GameObject, "PlayBtn", action, new Vector2(400, 140), onAction, Anchors.Bottom, new Vector2(0, 110), "Kit/ButtonGreen", 58);
        var close = b.Ui.Image(panel.GameObject, "CrossBtn", "GameUi/IconClose", new Vector2(110, 110), Anchors.TopRight, new Vector2(-20, -20));
        close.GameObject.AddComponent<Button>().OnClick.Add(onClose);

        // Two things hide the pop-up, so opening it takes both activating the cover and scaling
        // the panel up from zero.
        panel.Transform.LocalScale = Vector2.Zero;
        cover.SetActive(false);
        return cover;
    }
}
