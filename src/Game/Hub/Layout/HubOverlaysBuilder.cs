using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The hub's pop-up canvas pieces: dimmers, the store shell, the cash pop-up, the rate prompt, the loading overlay.</summary>
public static class HubOverlaysBuilder
{
    public static readonly Color DimColor = Color.Hex("#1A0624").WithAlpha(0.72f);

    /// <summary>Where the store's content rests when open and when put away (local y in the store panel).</summary>
    public const float StoreInY = -40f, StoreOutY = -2100f;

    public static void BuildDimmers(HubBuild b)
    {
        b.Hub.RM_Dim = Dimmer(b, "RM_Dim");
        b.Hub.ScrnDim = Dimmer(b, "ScrnDim");
    }

    private static GameObject Dimmer(HubBuild b, string name)
    {
        var dim = b.Ui.FullScreenImage(b.PopupCanvas, name, "Kit/White");
        dim.Color = DimColor;
        dim.RaycastTarget = true;
        dim.GameObject.SetActive(false);
        return dim.GameObject;
    }

    public static void BuildStore(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var panel = ui.Stretch(b.PopupCanvas, "Store_Panel");
        panel.AddComponent<CanvasGroup>();

        // 0: a catcher so taps outside the frame do not reach the hub.
        var catcher = panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Color.White.WithAlpha(0f) });
        _ = catcher;
        ui.Rect(panel, "Spacer", new Vector2(10, 10));

        // 1: the sliding content.
        var content = ui.Image(panel, "Content", "GameUi/Popup", new Vector2(940, 1240), Anchors.Center, new Vector2(0, StoreOutY));
        var header = ui.Image(content.GameObject, "Header", "GameUi/Header", new Vector2(660, 160), Anchors.Top, new Vector2(0, 10));
        var title = ui.Label(header.GameObject, "Title", "Store", new Vector2(520, 110), 78, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        hub.StoreCashBar = HubBars.Build(ui, content.GameObject, "StoreCashBar", Currency.Cash, "Cash", Anchors.Top, new Vector2(-150, -190), null);
        hub.StoreGemBar = HubBars.Build(ui, content.GameObject, "StoreGemBar", Currency.Gems, "Gem", Anchors.Top, new Vector2(150, -190), null);

        var shelf = ui.Rect(content.GameObject, "Shelf", new Vector2(820, 560), Anchors.Center, new Vector2(0, 40));
        string[] packs = ["GameUi/Store/CashPack_2", "GameUi/Store/Deal", "GameUi/Store/GemPack_2"];
        for (var i = 0; i < packs.Length; i++)
        {
            var slot = ui.Image(shelf, "Pack" + i, "Kit/Panel", new Vector2(250, 300), Anchors.Center, new Vector2((i - 1) * 270, 40), Color.Hex("#FFE9F4"));
            slot.RaycastTarget = false;
            var art = ui.Image(slot.GameObject, "Art", packs[i], new Vector2(210, 210), Anchors.Center, new Vector2(0, 10));
            art.RaycastTarget = false;
            art.Color = new Color(1f, 1f, 1f, 0.85f);
            var soon = ui.Image(slot.GameObject, "Soon", "GameUi/PriceTag", new Vector2(200, 70), Anchors.Bottom, new Vector2(0, 10));
            soon.RaycastTarget = false;
            ui.Label(soon.GameObject, "Text", "Soon", new Vector2(180, 60), 36, UiFactory.Ink).RaycastTarget = false;
        }
        var line = ui.Label(content.GameObject, "Message", "New cash and gem packs arrive soon.\nKeep winning battles to fill your purse!",
            new Vector2(820, 170), 44, UiFactory.Ink, Anchors.Center, new Vector2(0, -330), bold: false);
        line.RaycastTarget = false;
        var sparkles = content.GameObject.CreateChild("Sparkles");
        var emitter = ParticlePresets.Sparkles(sparkles.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"));
        emitter.Shape = EmitterShape.Box(new Vector2(800, 300));
        emitter.SortingLayer = SortingLayers.Overlay;
        emitter.RatePerSecond = 5;
        ui.Button(content.GameObject, "CloseBtn", "", new Vector2(120, 120), hub.StoreClose_Btn, Anchors.TopRight, new Vector2(-20, -30), "GameUi/IconClose");
        ui.Button(content.GameObject, "OkBtn", "Got it!", new Vector2(420, 140), hub.StoreClose_Btn, Anchors.Bottom, new Vector2(0, 120), "Kit/ButtonPink", 56);

        // The slide markers.
        var inMarker = ui.Rect(panel, "In_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreInY));
        var outMarker = ui.Rect(panel, "Out_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreOutY));
        // Content is child 1: the spacer above is child 0.
        panel.SetActive(false);
        hub.Store_Panel = panel;
        hub.In_TPPanel = inMarker;
        hub.Out_TPPanel = outMarker;
        hub.RegisterEscape(panel, hub.StoreClose_Btn);
    }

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
        popup.Transform.LocalScale = Vector2.Zero;
        popup.GameObject.SetActive(false);
        hub.CashPU = popup.GameObject;
        hub.RegisterEscape(popup.GameObject, hub.CashPuClose);
    }

    public static void BuildRatePrompt(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        var prompt = ui.Stretch(b.PopupCanvas, SelectionScene.RatePromptName);
        prompt.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = DimColor });
        prompt.Name = SelectionScene.RatePromptName;
        var card = ui.Image(prompt, "Card", "GameUi/Popup", new Vector2(860, 640), Anchors.Center, new Vector2(0, 40));
        var stars = ui.Rect(card.GameObject, "Stars", new Vector2(760, 150), Anchors.Center, new Vector2(0, -40));
        for (var i = 1; i <= 5; i++)
        {
            var star = ui.Button(stars, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "", new Vector2(130, 130), hub.rateUS,
                Anchors.Center, new Vector2((i - 3) * 145, 0), "GameUi/Star");
            // Unlit stars show grey until a rating colours them.
            star.GetComponent<Image>()!.Greyscale = true;
        }
        var header = ui.Image(card.GameObject, "Header", "GameUi/Header", new Vector2(640, 150), Anchors.Top, new Vector2(0, 20));
        ui.Label(header.GameObject, "Title", "Enjoying the runway?", new Vector2(580, 100), 50, Color.White, Anchors.Center, new Vector2(0, 8)).RaycastTarget = false;
        ui.Label(card.GameObject, "Message", "Tap a star to rate Runway Rivals.", new Vector2(720, 100), 44, UiFactory.Ink,
            Anchors.Center, new Vector2(0, 90), bold: false).RaycastTarget = false;
        ui.Button(card.GameObject, "LaterBtn", "Later", new Vector2(300, 110), hub.RateLater_Btn, Anchors.Bottom, new Vector2(0, 80), "Kit/ButtonPurple", 46);
        prompt.Transform.LocalScale = Vector2.Zero;
        prompt.SetActive(false);
        hub.RegisterEscape(prompt, hub.RateLater_Btn);
    }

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
        var sparkles = overlay.CreateChild("Sparkles");
        var emitter = ParticlePresets.Sparkles(sparkles.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"));
        emitter.Shape = EmitterShape.Box(new Vector2(1000, 1600));
        emitter.SortingLayer = SortingLayers.Overlay;
        emitter.RatePerSecond = 6;

        // 5: continue, 6: today's deals.
        var cont = ui.Button(overlay, "ContinueBtn", "Tap to continue", new Vector2(600, 120), hub.TapContinue2_fun, Anchors.Bottom, new Vector2(0, 560), "Kit/ButtonGreen", 48);
        cont.OnClick.RemoveAll();
        var deals = ui.Image(overlay, "DealPanel", "GameUi/Popup", new Vector2(880, 560), Anchors.Center, new Vector2(0, 10));
        string[] dealArt = ["GameUi/Store/CashPack_1", "GameUi/Store/Deal", "GameUi/Store/GemPack_1"];
        string[] dealText = ["Cash", "Bundle", "Gems"];
        for (var i = 0; i < 3; i++)
        {
            var entry = ui.Image(deals.GameObject, "Deal" + i, "Kit/Panel", new Vector2(250, 300), Anchors.Center, new Vector2((i - 1) * 270, -30), Color.Hex("#FFE9F4"));
            entry.RaycastTarget = false;
            ui.Image(entry.GameObject, "Art", dealArt[i], new Vector2(200, 200), Anchors.Center, new Vector2(0, 20)).RaycastTarget = false;
            ui.Label(entry.GameObject, "Text", dealText[i], new Vector2(220, 60), 40, UiFactory.Ink, Anchors.Bottom, new Vector2(0, 36)).RaycastTarget = false;
        }
        var header = ui.Image(deals.GameObject, "Header", "GameUi/Header", new Vector2(560, 130), Anchors.Top, new Vector2(0, 30));
        ui.Label(header.GameObject, "Title", "Deals coming soon", new Vector2(500, 90), 46, Color.White, Anchors.Center, new Vector2(0, 6)).RaycastTarget = false;
        overlay.SetActive(false);

        var bar = ui.Image(b.PopupCanvas, "LoadingBar", "Kit/BarTrack", new Vector2(780, 70), Anchors.Bottom, new Vector2(0, 330));
        var fill = ui.Image(bar.GameObject, "Fill", "Kit/BarFill", new Vector2(780, 70));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        bar.GameObject.SetActive(false);

        hub.LoadingObj = overlay;
        hub.LoadingBar = bar.GameObject;
    }
}
