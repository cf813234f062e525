/*
 * Checks the event cards of the hub: joining, paying, being short of cash and going back. Tests
 * build a ThemesHubFixture, seeding a store where they need an open event or cash, call Join_Btn
 * on a card and wait 0.8 seconds for it to settle before using it. The card's own key in the
 * store, such as "FairyScreen", decides between lock and play button. The tests share a collection
 * so that two hubs are not open at once.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Tests.Hub.Themes;

[Collection(HubCollection.Name)]
public sealed class EventScreenTests
{
    private static GameObjectView Play(ThemesHubFixture hub, string card) => new(hub.EventCard(card).Child(6)!.Child(0)!);

    private sealed record GameObjectView(RunwayRivals.Engine.Objects.GameObject Go)
    {
        public float Scale => Go.Transform.LocalScale.X;
        /// <summary>
        /// The price is parsed from the button's label, so the tests follow the price on screen
        /// instead of repeating it.
        /// </summary>
        public int Price => int.Parse(Go.Child(2)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Joining_a_locked_event_shows_its_lock_and_no_play_button_until_the_road_map_opens_it()
    {
        var hub = new ThemesHubFixture();
        var card = hub.EventCard("FairyScreen");

        hub.Hub.EventBtn();
        hub.Test.RunFor(0.7);
        hub.Hub.Join_Btn(card);
        hub.Test.RunFor(0.8);

        Assert.True(card.ActiveSelf);
        Assert.False(hub.Hub.EventScreen!.ActiveSelf);
        Assert.True(card.Child(6)!.Child(1)!.ActiveSelf);
        Assert.False(Play(hub, "FairyScreen").Go.ActiveSelf);
        // The card's child 7 comes to rest at the horizontal position of its child 9.
        Assert.Equal(card.Child(9)!.Transform.LocalPosition.X, card.Child(7)!.Transform.LocalPosition.X, 3);

        hub.Hub.CloseEventScrn(card);
        hub.Test.RunFor(0.5);
        Assert.False(card.ActiveSelf);
        Assert.False(card.Child(6)!.Child(1)!.ActiveSelf);

        // The key is changed while the hub is running, so the second join must read the store
        // afresh.
        hub.Store.SetInt("FairyScreen", 1);
        hub.Hub.Join_Btn(card);
        hub.Test.RunFor(0.8);
        Assert.False(card.Child(6)!.Child(1)!.ActiveSelf);
        Assert.Equal(1.15f, Play(hub, "FairyScreen").Scale, 3);
    }

    [Theory]
    [InlineData("FairyScreen", "Fairy")]
    [InlineData("WeddingScreen", "Wedding")]
    [InlineData("ChristmasScreen", "Beach")]
    public void Playing_with_exactly_the_price_leaves_no_cash_and_starts_the_event(string cardName, string theme)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(cardName, 1);
        var hub = new ThemesHubFixture(store);
        var price = Play(hub, cardName).Price;
        store.SetInt("CashTotal", price);
        // The store was written directly, so the bars have to be told to show the new amount.
        RunwayRivals.Game.Core.Money.CurrencyBar.RefreshAll(hub.Test.World);
        // Starting from "Beach" makes the switch to Fairy or Wedding visible. The Christmas card
        // leads to "Beach" itself, so there the theme has to stay.
        hub.Session.ThemeName = hub.Session.Theme_CardName = "Beach";
        var card = hub.EventCard(cardName);
        hub.Hub.Join_Btn(card);
        hub.Test.RunFor(0.8);

        hub.Hub.EventPlay_Btn(card);

        Assert.Equal(0, store.GetInt("CashTotal"));
        Assert.Equal("0", hub.CashBarText);
        Assert.Equal(theme, hub.Session.ThemeName);
        Assert.Equal(theme, hub.Session.Theme_CardName);
        Assert.Equal("Event", hub.Session.Select);
        Assert.False(Play(hub, cardName).Go.GetComponent<Button>()!.Interactable);
        hub.Test.RunFor(1.1);
        Assert.False(card.ActiveSelf);
    }

    /// <summary>
    /// One short tests the edge of the price check; 299 short is well below it. In both cases the
    /// card stays open behind the pop-up and no event is selected.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(299)]
    public void Playing_with_less_cash_opens_the_cash_pop_up_and_spends_nothing(int shortBy)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("WeddingScreen", 1);
        var hub = new ThemesHubFixture(store);
        var cash = Play(hub, "WeddingScreen").Price - shortBy;
        store.SetInt("CashTotal", cash);
        RunwayRivals.Game.Core.Money.CurrencyBar.RefreshAll(hub.Test.World);
        var card = hub.EventCard("WeddingScreen");
        hub.Hub.Join_Btn(card);
        hub.Test.RunFor(0.8);

        hub.Hub.EventPlay_Btn(card);
        hub.Test.RunFor(1.2);

        Assert.True(hub.Hub.CashPU!.ActiveSelf);
        Assert.Equal(cash, store.GetInt("CashTotal"));
        Assert.True(card.ActiveSelf);
        Assert.Null(hub.Session.Select);
    }

    /// <summary>
    /// Runs with the event locked and open, since the open card also has a live play button.
    /// Unchanged cash and an empty selection show that the tap went to the back button alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_back_button_takes_its_own_tap_and_goes_back_to_the_events_list(int unlocked)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("ChristmasScreen", unlocked);
        store.SetInt("CashTotal", 1000);
        var hub = new ThemesHubFixture(store);
        var card = hub.EventCard("ChristmasScreen");
        hub.Hub.Join_Btn(card);
        hub.Test.RunFor(0.8);

        hub.Test.Tap(card.Child(3)!);
        hub.Test.RunFor(0.5);

        Assert.False(card.ActiveSelf);
        Assert.True(hub.Hub.EventScreen!.ActiveSelf);
        Assert.True(hub.Hub.RM_Dim!.ActiveSelf);
        Assert.Equal(1000, store.GetInt("CashTotal"));
        Assert.Null(hub.Session.Select);
        Assert.False(hub.Hub.CashPU!.ActiveSelf);
    }
}
