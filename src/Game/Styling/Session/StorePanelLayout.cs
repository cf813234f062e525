/*
 * Builds the store panel once, hidden and with its content parked out of view, and hands the
 * finished EventsPanel to the screen. That component later opens and closes the store by child
 * position and by the two markers' heights, so the order in which children are added here is part
 * of the contract. The dress-up panel should exist beforehand, since its item lists are picked up
 * here for theme ordering.
 */
using System.Numerics;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Economy.Store;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The styling screen's store panel with its <see cref="EventsPanel"/>: child 0 a catcher, child 1 the sliding
/// content with the totals and the pack shelf, and the two slide markers.
/// </summary>
public static class StorePanelLayout
{
    /// <summary>
    /// Both the content's starting place and the markers use these heights; opening slides the
    /// content from -2100 to -40, a rise of 2060.
    /// </summary>
    public const float StoreInY = -40f, StoreOutY = -2100f;

    public static void Build(GamePlayBuild b)
    {
        var ui = b.Ui;
        var panel = ui.Stretch(b.TopCanvas, "Store_Panel");
        panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Color.Hex("#2B0B3A").WithAlpha(0.6f) });
        // Takes child slot 0 so that Content becomes child 1, the one EventsPanel slides.
        ui.Rect(panel, "Spacer", new Vector2(10, 10));

        var content = ui.Image(panel, "Content", "GameUi/Popup", new Vector2(940, 1240), Anchors.Center, new Vector2(0, StoreOutY));
        var header = ui.Image(content.GameObject, "Header", "GameUi/Header", new Vector2(660, 160), Anchors.Top, new Vector2(0, 10));
        var title = ui.Label(header.GameObject, "Title", "Store", new Vector2(520, 110), 78, Color.White, Anchors.Center, new Vector2(0, 8));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        var cash = HubBars.Build(ui, content.GameObject, "StoreCashBar", Currency.Cash, "Cash", Anchors.Top, new Vector2(-150, -190), null);
        var gems = HubBars.Build(ui, content.GameObject, "StoreGemBar", Currency.Gems, "Gem", Anchors.Top, new Vector2(150, -190), null);

        var store = StoreShelfBuilder.Build(ui, panel, content.GameObject, new Vector2(0, -110), 800, out var shelf);
        // The shelf and EventsPanel share the same two bars, so both work on one display of the
        // totals.
        store.StoreCashBar = cash;
        store.StoreGemBar = gems;
        ui.Label(content.GameObject, "Message", "Prices are for show: this build charges nothing.",
            new Vector2(820, 60), 34, Color.Hex("#8A6F90"), Anchors.Bottom, new Vector2(0, 70), bold: false);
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
        // Made after the component because its handler is a method of that instance.
        ui.Button(content.GameObject, "StoreCloseBtn", "", new Vector2(120, 120), events.StoreClose_Btn, Anchors.TopRight, new Vector2(-20, -30), "Kit/IconClose");

        // The markers have the content's parent and anchor, so EventsPanel can copy their local Y
        // straight to it.
        events.In_TPPanel = ui.Rect(panel, "In_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreInY));
        events.Out_TPPanel = ui.Rect(panel, "Out_TPPanel", new Vector2(10, 10), Anchors.Center, new Vector2(0, StoreOutY));
        // Store_Btn must activate the panel before starting its slide, because the component sits
        // on this hidden object.
        panel.SetActive(false);
        b.Screen.EventsPanel = events;
    }
}
