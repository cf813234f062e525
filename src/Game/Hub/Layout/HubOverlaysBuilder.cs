/*
 * Builds the hub's pop-up canvas pieces, each hidden until scene code shows it. Most are stored on
 * SelectionScene for that purpose, while the rate prompt is identified by the scene's
 * RatePromptName. Windows the player can dismiss register their close callback for Escape, the
 * same one their button uses. BuildStore copies the hub's cash and gem bars, so
 * HubMainBuilder.Build must come first. The order of calls also sets the stacking, since later
 * siblings on the shared canvas draw above earlier ones.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Economy.Store;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The hub's pop-up canvas pieces: dimmers, the store shell, the cash pop-up, the rate prompt, the loading overlay.</summary>
public static class HubOverlaysBuilder
{
    /// <summary>
    /// Shared by the dimmers here, the rate prompt's backdrop and the games panel in
    /// HubMainBuilder, so a change here alters them together.
    /// </summary>
    public static readonly Color DimColor = Color.Hex("#1A0624").WithAlpha(0.72f);

    /// <summary>Where the store's content rests when open and when put away (local y in the store panel).</summary>
    public const float StoreInY = -40f, StoreOutY = -2100f;

    /// <summary>
    /// Call this before building the windows that should appear above these dimmers. They are two
    /// separate objects, so each can be switched without touching the other.
    /// </summary>
    public static void BuildDimmers(HubBuild b)
    {
        b.Hub.RM_Dim = Dimmer(b, "RM_Dim");
        b.Hub.ScrnDim = Dimmer(b, "ScrnDim");
    }

    /// <summary>
    /// A white picture tinted dark. As a raycast target it swallows taps for whatever lies beneath
    /// while it is active.
    /// </summary>
    private static GameObject Dimmer(HubBuild b, string name)
    {
        var dim = b.Ui.FullScreenImage(b.PopupCanvas, name, "Kit/White");
        dim.Color = DimColor;
        dim.RaycastTarget = true;
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    /// <summary>
    /// Builds the store as a full-screen panel with a sliding card inside. The panel itself stays
    /// put; the card starts at StoreOutY, and the two markers record its resting places.
    /// </summary>
    public static void BuildStore(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var panel = ui.Stretch(b.PopupCanvas, "Store_Panel");
        panel.AddComponent<CanvasGroup>();

        // 0: a catcher so taps outside the frame do not reach the hub.
        var catcher = panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Color.White.WithAlpha(0f) });
        _ = catcher;
        // The catcher is a component on the panel itself and takes no child index, so this empty
        // rect is what fills the first place. Inserting another child ahead of the content would
        // shift its index.
        ui.Rect(panel, "Spacer", new Vector2(10, 10));

        // 1: the sliding content.
        var content = ui.Image(panel, "Content", "GameUi/Popup", new Vector2(940, 1240), Anchors.Center, new Vector2(0, StoreOutY));
        var header = ui.Image(content.GameObject, "Header", "GameUi/Header", new Vector2(660, 160), Anchors.Top, new Vector2(0, 10));
        var title = ui.Label(header.GameObject, "Title", "Store", new Vector2(520, 110), 78, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        // The store has its own pair of bars, apart from the hub's. They pass null as callback
        // because the player is already in the store.
        hub.StoreCashBar = HubBars.Build(ui, content.GameObject, "StoreCashBar", Currency.Cash, "Cash", Anchors.Top, new Vector2(-150, -190), null);
        hub.StoreGemBar = HubBars.Build(ui, content.GameObject, "StoreGemBar", Currency.Gems, "Gem", Anchors.Top, new Vector2(150, -190), null);

        // The store component receives both pairs of bars. References are copied at this moment,
        // so bars assigned to the hub later would not reach it.
        var store = StoreShelfBuilder.Build(ui, panel, content.GameObject, new Vector2(0, -70), 860);
        store.CashBar = hub.CashBar;
        store.GemBar = hub.GemBar;
        store.StoreCashBar = hub.StoreCashBar;
        store.StoreGemBar = hub.StoreGemBar;
        hub.Store = store;
        ui.Label(content.GameObject, "Message", "Prices are for show: this build charges nothing.",
            new Vector2(820, 60), 34, Color.Hex("#8A6F90"), Anchors.Bottom, new Vector2(0, 70), bold: false).RaycastTarget = false;
        ui.Button(content.GameObject, "CloseBtn", "", new Vector2(120, 120), hub.StoreClose_Btn, Anchors.TopRight, new Vector2(-20, -30), "GameUi/IconClose");

        // The slide markers.
        var inMarker = ui.Rect(panel, "In_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreInY));
        // At -2100 the 1240-high card has its top edge at -1480, well below the -960 bottom of a
        // 1920-high layout, so it is out of sight. Opening moves it 2060 upwards. A much taller
        // card needs a lower StoreOutY.
        var outMarker = ui.Rect(panel, "Out_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreOutY));
        // Content is child 1: the spacer above is child 0.
        panel.SetActive(false);
        hub.Store_Panel = panel;
        hub.In_TPPanel = inMarker;
        hub.Out_TPPanel = outMarker;
        hub.RegisterEscape(panel, hub.StoreClose_Btn);
    }

    /// <summary>
    /// A fixed message card with one OK button; Escape runs the same callback.
    /// </summary>
    public static void BuildCashPopup(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var popup = ui.Image(b.PopupCanvas, "CashPU", "GameUi/Popup", new Vector2(820, 720), Anchors.Center, new Vector2(0, 40));
        var header = ui.Image(popup.GameObject, "Header", "GameUi/Header", new Vector2(640, 150), Anchors.Top, new Vector2(0, 20));
        var title = ui.Label(header.GameObject, "Title", "Not enough coins", new Vector2(560, 100), 54, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 3f);
        ui.Image(popup.GameObject, "Icon", "Cash", new Vector2(230, 230), Anchors.Center, new Vector2(0, 70)).RaycastTarget = false;
        ui.Label(popup.GameObject, "Message", "Win a battle or watch for free cash to earn more.", new Vector2(700, 130), 42, UiFactory.Ink,
            Anchors.Center, new Vector2(0, -130), bold: false).RaycastTarget = false;
        ui.Button(popup.GameObject, "OkBtn", "OK", new Vector2(360, 130), hub.CashPuClose, Anchors.Bottom, new Vector2(0, 100), "Kit/ButtonPink", 60);
        // Hidden twice over, by zero scale and by being inactive. Whoever opens it has to activate
        // it and also scale it up, or nothing will be seen.
        popup.Transform.LocalScale = Vector2.Zero;
        popup.GameObject.SetActive(false);
        hub.CashPU = popup.GameObject;
        hub.RegisterEscape(popup.GameObject, hub.CashPuClose);
    }

    /// <summary>
    /// Unlike the cash pop-up, this window brings its own backdrop: the root is a stretched dark
    /// image with the card inside it, so no separate dimmer is needed.
    /// </summary>
    public static void BuildRatePrompt(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var prompt = ui.Stretch(b.PopupCanvas, SelectionScene.RatePromptName);
        prompt.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = DimColor });
        prompt.Name = SelectionScene.RatePromptName;
        var card = ui.Image(prompt, "Card", "GameUi/Popup", new Vector2(860, 640), Anchors.Center, new Vector2(0, 40));
        var stars = ui.Rect(card.GameObject, "Stars", new Vector2(760, 150), Anchors.Center, new Vector2(0, -40));
        // Stars are named "1" to "5" and centred on the third: x = (i - 3) * 145 gives -290, -145,
        // 0, 145 and 290. They share one callback, so the name is what marks a star's rating; keep
        // names and positions in step.
        for (var i = 1; i <= 5; i++)
        {
            var star = ui.Button(stars, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "", new Vector2(130, 130), hub.rateUS,
                Anchors.Center, new Vector2((i - 3) * 145, 0), "GameUi/Star");
            // Unlit stars show grey until a rating colours them.
            star.GetComponent<Image>()!.Greyscale = true;
        }
        var header = ui.Image(card.GameObject, "Header", "GameUi/Header", new Vector2(640, 150), Anchors.Top, new Vector2(0, 20));
        // Within the ribbon's flat middle, shrunk to fit if need be.
        var rateTitle = ui.Label(header.GameObject, "Title", "Enjoying the runway?", new Vector2(440, 90), 50, Color.White, Anchors.Center, new Vector2(0, 8));
        rateTitle.RaycastTarget = false;
        rateTitle.BestFit = true;
        ui.Label(card.GameObject, "Message", "Tap a star to rate Runway Rivals.", new Vector2(720, 100), 44, UiFactory.Ink,
            Anchors.Center, new Vector2(0, 90), bold: false).RaycastTarget = false;
        ui.Button(card.GameObject, "LaterBtn", "Later", new Vector2(300, 110), hub.RateLater_Btn, Anchors.Bottom, new Vector2(0, 80), "Kit/ButtonPurple", 46);
        // The zero scale is on the root, so the backdrop shrinks and grows together with the card.
        prompt.Transform.LocalScale = Vector2.Zero;
        prompt.SetActive(false);
        hub.RegisterEscape(prompt, hub.RateLater_Btn);
    }

    /// <summary>
    /// Builds the full-screen loading picture with its continue button and deals panel, plus a
    /// separate progress bar. Neither is registered for Escape here.
    /// </summary>
    public static void BuildLoading(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var overlay = ui.Stretch(b.PopupCanvas, "LoadingObj");
        overlay.AddComponent(new Image { Sprite = ui.Sprite("Splash/Background") });
        ui.Image(overlay, "Glow", "Kit/Glow", new Vector2(1100, 1100), Anchors.Center, new Vector2(0, 60), Color.Hex("#FFB3DA").WithAlpha(0.45f)).RaycastTarget = false;
        ui.Image(overlay, "Logo", "Splash/Title", new Vector2(700, 330), Anchors.Top, new Vector2(0, -320)).RaycastTarget = false;
        var text = ui.Label(overlay, "LoadingText", "Getting ready for the battle...", new Vector2(900, 80), 48, Color.White, Anchors.Bottom, new Vector2(0, 430));
        text.Outline = new TextOutline(Color.Hex("#4A1D4F"), 3f);
        ui.Label(overlay, "Tip", "Tip: match the theme to score big!", new Vector2(900, 70), 38, Color.White.WithAlpha(0.9f), Anchors.Bottom, new Vector2(0, 200), bold: false);
        // Glow, logo, text, tip and this object take child indices 0 to 4, which puts the continue
        // button at 5 and the deals at 6. Add new children after the deals to keep those numbers.
        var sparkles = overlay.CreateChild("Sparkles");
        var emitter = ParticlePresets.Sparkles(sparkles.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(1000, 1600)),
            SortingLayer = SortingLayers.Overlay,
            RatePerSecond = 6,
        });

        // 5: continue, 6: today's deals.
        var cont = ui.Button(overlay, "ContinueBtn", "Tap to continue", new Vector2(600, 120), hub.TapContinue2_fun, Anchors.Bottom, new Vector2(0, 560), "Kit/ButtonGreen", 48);
        // Clears the callback given at creation, so the button starts with no listener and does
        // nothing until one is added.
        cont.OnClick.RemoveAll();
        var deals = ui.Image(overlay, "DealPanel", "GameUi/Popup", new Vector2(880, 560), Anchors.Center, new Vector2(0, 10));
        Economy.Deals.DealCardsBuilder.BuildRow(ui, deals.GameObject);
        var header = ui.Image(deals.GameObject, "Header", "GameUi/Header", new Vector2(560, 130), Anchors.Top, new Vector2(0, 30));
        ui.Label(header.GameObject, "Title", "Today's deals", new Vector2(500, 90), 46, Color.White, Anchors.Center, new Vector2(0, 6)).RaycastTarget = false;
        overlay.SetActive(false);

        // The bar is a sibling of the overlay, not a child: it draws above it because it is made
        // later, and it has to be shown and hidden on its own.
        var bar = ui.Image(b.PopupCanvas, "LoadingBar", "Kit/BarTrack", new Vector2(780, 70), Anchors.Bottom, new Vector2(0, 330));
        var fill = ui.Image(bar.GameObject, "Fill", "Kit/BarFill", new Vector2(780, 70));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The fill is a fraction from 0 to 1 of the full width, so 0.5 would show 390 of the 780
        // units.
        fill.FillAmount = 0;
        bar.GameObject.SetActive(false);

        hub.LoadingObj = overlay;
        hub.LoadingBar = bar.GameObject;
    }
}
