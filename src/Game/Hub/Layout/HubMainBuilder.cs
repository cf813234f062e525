/*
 * Lays out the hub's main canvas and the small games panel on the pop-up canvas, binding each
 * button to a SelectionScene method. Build stores the currency bars and the shade on the hub; the
 * store and the daily tasks copy the cash and gem bars from there, so Build has to run before
 * them. Main-canvas positions are written as distances from the layout's top-left corner and
 * converted by At. The idle bounces share IdleTweenId, so one id reaches the whole group.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.MainScreen;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The hub's own main-canvas content: bars, title, showcase, store button, start and mode buttons.</summary>
public static class HubMainBuilder
{
    /// <summary>Tween id of the hub's idle bounces, paused while the versus screen plays.</summary>
    public const string IdleTweenId = "id";

    /// <summary>Tween id of the play button's pulse, started once a theme is chosen.</summary>
    public const string PlayTweenId = "idPlay";

    /// <summary>A point of the 1080 x 1920 layout given from the top-left, as an offset from the canvas centre.</summary>
    public static Vector2 At(float x, float yFromTop) => new(x - 540f, 960f - yFromTop);

    /// <summary>
    /// Siblings draw in the order they are created, so the sequence here is also the stacking
    /// order: moving a block changes what covers what.
    /// </summary>
    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var canvas = b.Canvas;

        // At turns top-left pixels into centre offsets with y pointing up: (340, 100) becomes
        // (-200, 860). Cash and gems pass the store callback, while trophies pass null and so have
        // no action.
        hub.CashBar = HubBars.Build(ui, canvas, "CashBar", Currency.Cash, "Cash", Anchors.Center, At(340, 100), hub.Store_Btn);
        hub.GemBar = HubBars.Build(ui, canvas, "GemBar", Currency.Gems, "Gem", Anchors.Center, At(620, 100), hub.Store_Btn);
        hub.TrophyBar = HubBars.Build(ui, canvas, "TrophyBar", Currency.Trophies, "GameUi/Trophy", Anchors.Center, At(900, 100), null);

        var logo = ui.Image(canvas, "Logo", "Splash/Title", new Vector2(600, 280), Anchors.Center, At(590, 430));
        // Pictures and texts that are mere decoration turn raycasts off, so they do not catch taps
        // meant for a control they overlap.
        logo.RaycastTarget = false;
        // Grows from 1 to 1.04 in 1.6 seconds and shrinks back, without end. A new idle tween
        // needs the same id, or it will keep moving when the group is paused.
        logo.Transform.Scale(1.04f, 1.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(IdleTweenId);

        BuildShowcase(b);

        var store = RoundButton(b, "StoreBtn", "GameUi/IconStore", "Store", At(970, 640), hub.Store_Btn);
        // Starting at -4 and turning to 4 makes the icon rock evenly about upright; without this
        // line it would swing from 0 to 4, to one side.
        store.Transform.LocalRotation = -4f;
        store.Transform.RotateLocalZ(4f, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(IdleTweenId).Delay(0.4f);

        var start = ui.Button(canvas, "StartBtn", "Battle!", new Vector2(640, 200), hub.Start_Wait, Anchors.Center, At(540, 1420), "Kit/ButtonPink", 92);
        StyleCaption(start.GameObject);
        start.Transform.Scale(1.06f, 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(IdleTweenId);
        // The emitter's 600 x 170 box is a little smaller than the 640 x 200 button, so sparkles
        // are born inside its edges.
        var shine = start.GameObject.CreateChild("Shine");
        ParticlePresets.Sparkles(shine.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(600, 170)),
            RatePerSecond = 4,
            // Drawn with the hub's own interface (over its button, under the shade and every pop-up).
            SortingLayer = SortingLayers.Ui,
            StartSizeMin = 0.3f,
            StartSizeMax = 0.6f,
        });

        // The last argument delays each button's bounce. With 0, 0.25 and 0.5 seconds the three
        // move one after another from left to right instead of in step.
        ModeButton(b, "VoteBtn", "Vote", "Kit/Heart", "Kit/ButtonPurple", At(200, 1640), hub.Vote_fun, 0f);
        ModeButton(b, "DuelBtn", "Duel", "Kit/Star", "Kit/ButtonPurple", At(540, 1640), hub.Selectthebest_fun, 0.25f);
        ModeButton(b, "GamesBtn", "Games", "GameUi/Stickers/Cupcake", "Kit/ButtonGold", At(880, 1640), hub.OpenMiniBtnPanel, 0.5f);

        var tip = ui.Label(canvas, "Tip", "Win battles to earn trophies and open new themes!", new Vector2(960, 50), 34,
            Color.White.WithAlpha(0.92f), Anchors.Center, At(540, 1742), bold: false);
        tip.Shadow = new DropShadow(Color.Hex("#2B0B3A").WithAlpha(0.6f), new Vector2(0, -3));
        tip.RaycastTarget = false;

        // Created last, so it covers what this method has placed. It starts fully transparent and
        // inactive; because it is a raycast target, it blocks taps once activated, even before its
        // alpha is raised.
        var shade = ui.FullScreenImage(canvas, "ScreenRT", "Kit/White");
        shade.Color = Color.Hex("#2B0B3A").WithAlpha(0f);
        shade.RaycastTarget = true;
        shade.GameObject.SetActive(false);
        hub.ScreenRT = shade.GameObject;
    }

    /// <summary>
    /// Builds a fan of three cards over a pulsing halo and hands them to a ThemeCarousel. The cards
    /// begin with the same picture.
    /// </summary>
    private static void BuildShowcase(HubBuild b)
    {
        var ui = b.Ui;
        var showcase = ui.Rect(b.Canvas, "Showcase", new Vector2(760, 560), Anchors.Center, At(540, 900));
        var halo = ui.Image(showcase, "Halo", "Kit/Glow", new Vector2(900, 760), Anchors.Center, new Vector2(0, 0), Color.Hex("#FFD0EA").WithAlpha(0.7f));
        halo.RaycastTarget = false;
        halo.Transform.Scale(1.08f, 1.8f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(IdleTweenId);
        var cards = new Image[3];
        // Each slot holds position, tilt and scale, indexed left, centre, right. A 300 x 380 card
        // shows at 258 x 327 on the sides and 324 x 410 in the centre.
        var slots = new[] { (new Vector2(-230, -20), -11f, 0.86f), (new Vector2(0, 20), 0f, 1.08f), (new Vector2(230, -20), 11f, 0.86f) };
        // Side cards first so the centre one draws over them.
        foreach (var i in new[] { 0, 2, 1 })
        {
            var (pos, angle, scale) = slots[i];
            var card = ui.Image(showcase, i == 1 ? "CardCentre" : i == 0 ? "CardLeft" : "CardRight", "ThemeCards/Prom", new Vector2(300, 380), Anchors.Center, pos);
            card.RaycastTarget = false;
            card.Shadow = new DropShadow(Color.Hex("#2B0B3A").WithAlpha(0.35f), new Vector2(0, -10));
            card.Transform.LocalRotation = angle;
            card.Transform.LocalScale = new Vector2(scale, scale);
            if (i != 1) card.Color = new Color(0.92f, 0.9f, 0.95f);
            // Stored by slot, not by creation order: the centre card is made last but is still
            // cards[1], so the carousel receives them from left to right.
            cards[i] = card;
        }
        var caption = ui.Label(showcase, "Caption", "Ten themes. One winner.", new Vector2(760, 70), 44, Color.White, Anchors.Bottom, new Vector2(0, -40));
        caption.Outline = new TextOutline(Color.Hex("#7A2A7E"), 3f);
        caption.RaycastTarget = false;
        showcase.AddComponent(new ThemeCarousel { Cards = cards });
    }

    /// <summary>
    /// Restyles the label found under the button. A button without one is left as it is.
    /// </summary>
    private static void StyleCaption(GameObject button)
    {
        if (button.GetComponentInChildren<Label>() is { } label)
        {
            label.Outline = new TextOutline(Color.Hex("#B0306E"), 4f);
            label.Shadow = new DropShadow(Color.Hex("#5A1038").WithAlpha(0.5f), new Vector2(0, -5));
        }
    }

    /// <summary>A round icon button with a caption under it, as in the hub's side columns.</summary>
    public static GameObject RoundButton(HubBuild b, string name, string icon, string caption, Vector2 centre, Action onClick)
    {
        // The button's own text stays empty because the words go into a separate label hung below
        // the icon. The object is returned so that the caller can tilt or animate it.
        var button = b.Ui.Button(b.Canvas, name, "", new Vector2(150, 150), onClick, Anchors.Center, centre, icon);
        var label = b.Ui.Label(button.GameObject, "Caption", caption, new Vector2(220, 50), 36, Color.White, Anchors.Bottom, new Vector2(0, -22));
        label.Outline = new TextOutline(Color.Hex("#4A1D4F"), 3f);
        label.RaycastTarget = false;
        return button.GameObject;
    }

    /// <summary>
    /// Builds a wide button with an icon at the left edge; the text is moved 36 to the right to
    /// leave room for it. The delay offsets the bounce against the neighbouring buttons.
    /// </summary>
    private static void ModeButton(HubBuild b, string name, string caption, string icon, string sprite, Vector2 centre, Action onClick, float delay)
    {
        var button = b.Ui.Button(b.Canvas, name, "", new Vector2(300, 150), onClick, Anchors.Center, centre, sprite);
        b.Ui.Image(button.GameObject, "Icon", icon, new Vector2(84, 84), Anchors.Left, new Vector2(62, 6)).RaycastTarget = false;
        var label = b.Ui.Label(button.GameObject, "Text", caption, new Vector2(180, 90), 50, Color.White, Anchors.Center, new Vector2(36, 4));
        label.Outline = new TextOutline(Color.Hex("#3A1240").WithAlpha(0.6f), 3f);
        label.RaycastTarget = false;
        button.Transform.Scale(1.04f, 0.8f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(IdleTweenId).Delay(delay);
    }

    /// <summary>The small panel the games button opens, above the hub's buttons: mini games, stickers, match three and a close cross.</summary>
    public static void BuildMiniBtnPanel(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        // Made before the panel so that it lies beneath it. It takes the taps that miss the panel
        // and closes it through the same callback as the cross and Escape, so the three ways out
        // stay alike.
        var dim = ui.FullScreenImage(b.PopupCanvas, "MiniBtnDim", "Kit/White");
        dim.Color = HubOverlaysBuilder.DimColor;
        dim.RaycastTarget = true;
        dim.GameObject.AddComponent<Button>().OnClick.Add(hub.closeAllMiniBtn);
        dim.GameObject.SetActive(false);
        var panel = ui.Image(b.PopupCanvas, "MiniBtnPanel", "GameUi/Popup", new Vector2(1000, 400), Anchors.Center, At(540, 1400));
        panel.Shadow = new DropShadow(Color.Hex("#2B0B3A").WithAlpha(0.4f), new Vector2(0, -12));
        var title = ui.Label(panel.GameObject, "Title", "More games", new Vector2(500, 70), 50, Color.White, Anchors.Top, new Vector2(0, -50));
        title.RaycastTarget = false;
        // Three buttons 290 wide, spaced 310 apart, leave gaps of 20 and span 910 of the panel's
        // 1000. A fourth would need a new layout.
        ui.Button(panel.GameObject, "MiniGamesBtn", "Mini games", new Vector2(290, 130), hub.MiniGame_Btn, Anchors.Center, new Vector2(-310, -50), "Kit/ButtonPink", 44);
        ui.Button(panel.GameObject, "Stickers_Btn", "Stickers", new Vector2(290, 130), hub.Stickers_Btn, Anchors.Center, new Vector2(0, -50), "Kit/ButtonPurple", 44);
        ui.Button(panel.GameObject, "MatchBtn", "Match 3", new Vector2(290, 130), hub.match33, Anchors.Center, new Vector2(310, -50), "Kit/ButtonGold", 44);
        // Inside the card's corner, clear of the hub's More Games button beside it.
        ui.Button(panel.GameObject, "MiniCloseBtn", "", new Vector2(90, 90), hub.closeAllMiniBtn, Anchors.TopRight, new Vector2(-50, -50), "GameUi/IconClose");
        // The hub is given just the panel; the link to its dimmer travels with the panel in this
        // component. Both objects start inactive.
        panel.GameObject.AddComponent(new DimBehind { Dim = dim.GameObject });
        panel.GameObject.SetActive(false);
        hub.MiniBtnPanel = panel.GameObject;
        hub.RegisterEscape(panel.GameObject, hub.closeAllMiniBtn);
    }
}
