/*
 * Builds one canvas holding a full-screen offer pop-up and a small countdown pill, and leaves both
 * scaled to zero, so neither is seen until something scales it up. The adsCounter it returns sits
 * on the pill and is handed the pop-up and the two number labels, which makes it the link between
 * the pieces. Nothing here starts a countdown or opens the pop-up.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Ads;

/// <summary>Lays out the ad timer on a screen: its small "ad in" countdown and the 150-cash offer pop-up, both hidden at first.</summary>
public static class AdTimerBuilder
{
    private static readonly Color Plum = Color.Hex("#4A1D4F");

    public static adsCounter Build(Scene scene, UiFactory ui, int sortingOrder)
    {
        var canvas = ui.Canvas(scene, "AdTimerCanvas", sortingOrder);

        // The popup first, so the countdown pill (the timer's own object) draws over nothing it hides.
        var popup = ui.Stretch(canvas, "AdInterPopup");
        // As a raycast target stretched behind the card, this dim layer catches taps beside the
        // card while the pop-up is open, so they do not reach the buttons below.
        popup.AddComponent(new Image { Color = Color.Hex("#1A0820B0") }).RaycastTarget = true;
        var card = ui.Image(popup, "Card", "Kit/Panel", new Vector2(820, 760), Anchors.Center, Vector2.Zero, Color.Hex("#FFF3FA"));
        card.Shadow = new DropShadow(Color.Hex("#2A0A3680"), new Vector2(0, -12));
        var c = card.GameObject;
        ui.Label(c, "Title", "Free cash!", new Vector2(700, 110), 84, UiFactory.Pink, Anchors.Top, new Vector2(0, -110));
        ui.Image(c, "Glow", "Kit/Glow", new Vector2(330, 330), Anchors.Center, new Vector2(0, 70), Color.Hex("#FFD76A99")).RaycastTarget = false;
        ui.Image(c, "Coin", "Kit/Coin", new Vector2(190, 190), Anchors.Center, new Vector2(0, 70)).RaycastTarget = false;
        ui.Label(c, "Amount", "+150", new Vector2(300, 80), 64, Plum, Anchors.Center, new Vector2(0, -75));
        ui.Label(c, "Message", "A short ad starts in", new Vector2(700, 60), 46, Color.Hex("#6B4A70"), Anchors.Bottom, new Vector2(0, 200), bold: false);
        var number = ui.Label(c, "Count", "6", new Vector2(200, 110), 96, UiFactory.Pink, Anchors.Bottom, new Vector2(0, 105));
        // Zero scale hides the pop-up without deactivating it. AdViewSlot skips buttons that have
        // no size, so the close button in here does not keep a banner off the screen.
        popup.Transform.LocalScale = Vector2.Zero;

        var pill = ui.Image(canvas, "AdTimer", "Kit/PanelDark", new Vector2(300, 110), Anchors.Center, new Vector2(0, -168), Color.Hex("#4A1D4FE6"));
        pill.RaycastTarget = false;
        var ring = ui.Image(pill.GameObject, "Ring", "Kit/Circle", new Vector2(84, 84), Anchors.Left, new Vector2(62, 0), UiFactory.Pink);
        ring.RaycastTarget = false;
        ui.Label(pill.GameObject, "Caption", "Ad in", new Vector2(150, 60), 44, Color.White, Anchors.Center, new Vector2(10, 0));
        var counter = ui.Label(pill.GameObject, "Counter", "6", new Vector2(80, 80), 56, Color.Hex("#FFD76A"), Anchors.Right, new Vector2(-50, 0));
        pill.Transform.LocalScale = Vector2.Zero;

        // The timer has to exist before the close button is made, because the button's handler is
        // one of its methods.
        var timer = pill.GameObject.AddComponent(new adsCounter { TextCounter = counter, InterPopupText = number, adInterPopup = popup });
        ui.Button(c, "CloseRewardInter", "", new Vector2(110, 110), timer.CloseRewardInterPanel, Anchors.TopRight, new Vector2(-30, -30), "Kit/IconClose");
        return timer;
    }
}
