using System.Numerics;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The styling screen's store panel with its <see cref="EventsPanel"/>: child 0 a catcher, child 1 the sliding
/// content with the totals and the pack shelf, and the two slide markers.
/// </summary>
public static class StorePanelLayout
{
    public const float StoreInY = -40f, StoreOutY = -2100f;

    private static readonly string[] Packs = ["GameUi/Store/CashPack_2", "GameUi/Store/Deal", "GameUi/Store/GemPack_2", "GameUi/Store/NoAds"];

    public static void Build(GamePlayBuild b)
    {
        var ui = b.Ui;
        var panel = ui.Stretch(b.TopCanvas, "Store_Panel");
        panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Color.Hex("#2B0B3A").WithAlpha(0.6f) });
        ui.Rect(panel, "Spacer", new Vector2(10, 10));

        var content = ui.Image(panel, "Content", "GameUi/Popup", new Vector2(940, 1240), Anchors.Center, new Vector2(0, StoreOutY));
        var header = ui.Image(content.GameObject, "Header", "GameUi/Header", new Vector2(660, 160), Anchors.Top, new Vector2(0, 10));
        var title = ui.Label(header.GameObject, "Title", "Store", new Vector2(520, 110), 78, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        var cash = HubBars.Build(ui, content.GameObject, "StoreCashBar", Currency.Cash, "Cash", Anchors.Top, new Vector2(-150, -190), null);
        var gems = HubBars.Build(ui, content.GameObject, "StoreGemBar", Currency.Gems, "Gem", Anchors.Top, new Vector2(150, -190), null);

        var shelf = ScrollView.Create(content.GameObject, "StoreShelf", new Vector2(820, 600), horizontal: false, vertical: true);
        shelf.Transform.LocalPosition = new Vector2(0, 20);
        var list = shelf.Content!;
        list.Size = new Vector2(820, 2 * 330 + 20);
        for (var i = 0; i < Packs.Length; i++)
        {
            var slot = ui.Image(list.GameObject, "Pack" + i, "Kit/Panel", new Vector2(380, 310), Anchors.TopLeft,
                new Vector2(205 + (i % 2) * 410, -(165 + (i / 2) * 330)), Color.Hex("#FFE9F4"));
            var art = ui.Image(slot.GameObject, "Art", Packs[i], new Vector2(220, 220), Anchors.Center, new Vector2(0, 20));
            art.RaycastTarget = false;
            var soon = ui.Image(slot.GameObject, "Soon", "GameUi/PriceTag", new Vector2(200, 70), Anchors.Bottom, new Vector2(0, 14));
            soon.RaycastTarget = false;
            ui.Label(soon.GameObject, "Text", "Soon", new Vector2(180, 60), 36, UiFactory.Ink);
        }
        ui.Label(content.GameObject, "Message", "New cash and gem packs arrive soon.\nWin battles to fill your purse!",
            new Vector2(820, 150), 42, UiFactory.Ink, Anchors.Center, new Vector2(0, -360), bold: false);
        var sparkles = content.GameObject.CreateChild("Sparkles");
        var emitter = ParticlePresets.Sparkles(sparkles.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"));
        emitter.Shape = EmitterShape.Box(new Vector2(8f, 3f));
        emitter.SortingLayer = SortingLayers.Overlay;
        emitter.RatePerSecond = 5;

        var shortfall = StoreShortfallNote.Build(ui, content.GameObject, new Vector2(0, -285));
        var events = panel.AddComponent(new EventsPanel
        {
            Shortfall = shortfall,
            Store_Panel = panel,
            StoreCashBar = cash,
            StoreGemBar = gems,
            DUMain_Panel = b.Screen.DU_Panel?.Child(2),
            StoreRect = shelf,
        });
        ui.Button(content.GameObject, "StoreCloseBtn", "", new Vector2(120, 120), events.StoreClose_Btn, Anchors.TopRight, new Vector2(-20, -30), "Kit/IconClose");
        ui.Button(content.GameObject, "StoreOkBtn", "Got it!", new Vector2(420, 140), events.StoreClose_Btn, Anchors.Bottom, new Vector2(0, 120), "Kit/ButtonPink", 56);

        events.In_TPPanel = ui.Rect(panel, "In_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreInY));
        events.Out_TPPanel = ui.Rect(panel, "Out_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreOutY));
        panel.SetActive(false);
        b.Screen.EventsPanel = events;
    }
}
