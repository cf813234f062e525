/*
 * Checks the theme cards: which are locked, what a tap does, and how gems and an ad open a locked
 * one for the visit. Most tests seed a store, build a ThemesHubFixture and call RunRoulette first,
 * because the board takes taps once the roulette has stopped. TapCard then either picks an open
 * theme or raises the message pop-up, from which PriceTheme or OkMessage continues. Gems and
 * finished battles live in the store, but an unlock bought with gems does not.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Hub.Themes;

namespace RunwayRivals.Game.Tests.Hub.Themes;

[Collection(HubCollection.Name)]
public sealed class ThemeCardTests
{
    private static string MessageText(ThemesHubFixture hub) => hub.Hub.MessagePu!.Child(0)!.Child(2)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The singular is used for exactly 1; zero takes the plural.
    /// </summary>
    [Theory]
    [InlineData(1, "To unlock this theme, you must win the match 1 time.")]
    [InlineData(5, "To unlock this theme, you must win the match 5 times.")]
    [InlineData(0, "To unlock this theme, you must win the match 0 times.")]
    public void Lock_message_counts_the_wins(int battles, string text) =>
        Assert.Equal(text, ThemeChoice.LockMessage(battles));

    /// <summary>
    /// The rows sit on both sides of each limit: Office opens at 1 finished battle and StreetGirl
    /// at 5, while Prom is open from the start.
    /// </summary>
    [Theory]
    [InlineData("Office", 0, true)]
    [InlineData("Office", 1, false)]
    [InlineData("StreetGirl", 4, true)]
    [InlineData("StreetGirl", 5, false)]
    [InlineData("Prom", 0, false)]
    public void A_card_opens_with_enough_finished_battles(string theme, int levels, bool locked)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("levels", levels);
        var hub = new ThemesHubFixture(store);
        hub.RunRoulette();

        var card = hub.Card(theme);
        Assert.Equal(locked, card.GetComponent<LockTheme>()!.Locked);
        Assert.Equal(locked, card.Child(0)!.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_locked_card_shows_its_message_and_price_and_holds_the_board()
    {
        var hub = new ThemesHubFixture();
        hub.RunRoulette();

        hub.TapCard("Gym");
        hub.Test.RunFor(0.5);

        Assert.True(hub.Hub.MessagePu!.ActiveSelf);
        Assert.Equal(ThemeChoice.LockMessage(ThemeLocks.Values["Gym"].Battles), MessageText(hub));
        Assert.Equal(ThemeLocks.Values["Gym"].Gems.ToString(), hub.Hub.GemThemeVal!.Text);
        // While the message is up, the other cards and the play button are held, and the theme
        // chosen by the roulette stays in force until a card is really picked.
        Assert.False(hub.Card("Prom").GetComponent<Button>()!.Interactable);
        Assert.False(hub.Panel.Child(4)!.GetComponent<Button>()!.Interactable);
        Assert.Equal("Prom", hub.Session.ThemeName);

        hub.Hub.OkMessage();
        hub.Test.RunFor(0.2);
        Assert.False(hub.Hub.MessagePu.ActiveSelf);
        Assert.True(hub.Card("Prom").GetComponent<Button>()!.Interactable);
        Assert.Equal("Prom", hub.Session.ThemeName);
    }

    [Fact]
    public void Tapping_an_open_card_picks_its_theme_and_moves_the_frame()
    {
        var store = new MemoryKeyValueStore();
        // Three finished battles are enough to open Party, so the tap selects it instead of
        // showing the lock message.
        store.SetInt("levels", 3);
        var hub = new ThemesHubFixture(store);
        hub.RunRoulette();

        hub.TapCard("Party");

        Assert.Equal("Party", hub.Session.ThemeName);
        Assert.Equal("Party", hub.Session.Theme_CardName);
        Assert.Equal(ThemeSlots.SlotOf("Party"), hub.Frame.Transform.LocalPosition);
        Assert.False(hub.Hub.MessagePu!.ActiveSelf);
        Assert.True(hub.Panel.Child(4)!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_gem_unlock_lasts_only_the_visit()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("GemsTotal", 100);
        var hub = new ThemesHubFixture(store, AdsMode.Auto);
        hub.RunRoulette();
        hub.TapCard("Office");

        // Office costs 10 gems, taking 100 to 90. In Auto mode the ad ends by itself, and the
        // extra 1.5 seconds leave time for the unlock and the gem bar to finish.
        hub.Hub.PriceTheme();
        hub.Test.RunFor(AdOverlay.CountdownSeconds + 1.5);

        Assert.False(hub.Card("Office").GetComponent<LockTheme>()!.Locked);
        Assert.Equal("Office", hub.Session.ThemeName);
        Assert.Equal(90, store.GetInt("GemsTotal"));
        Assert.Equal("90", hub.GemBarText);
        Assert.False(hub.Hub.MessagePu!.ActiveSelf);

        // The second hub shares the store but finds Office locked again: the gems stay spent and
        // the unlock is not saved.
        var nextVisit = new ThemesHubFixture(store);
        Assert.True(nextVisit.Card("Office").GetComponent<LockTheme>()!.Locked);
    }

    /// <summary>
    /// 14 gems do not cover the price of Gym, and 0 is the empty purse. The Auto and Interactive
    /// modes both have ads ready, so a missing ad is due to the gems.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.Auto, 14)]
    [InlineData(AdsMode.Auto, 0)]
    [InlineData(AdsMode.Interactive, 3)]
    public void Too_few_gems_open_the_gems_pop_up_with_no_ad_and_nothing_spent(AdsMode ads, int gems)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("GemsTotal", gems);
        var hub = new ThemesHubFixture(store, ads);
        hub.RunRoulette();
        hub.TapCard("Gym");

        hub.Hub.PriceTheme();
        // Checked before time runs, since an ad in Auto mode could have come and gone by the later
        // assertions.
        Assert.Null(hub.Test.World.Find("AdOverlay"));
        hub.Test.RunFor(AdOverlay.CountdownSeconds + 1.5);

        Assert.True(hub.Hub.ThemeChoice!.NoGemsPu!.ActiveSelf);
        Assert.False(hub.Hub.MessagePu!.ActiveSelf);
        Assert.Equal(gems, store.GetInt("GemsTotal"));
        Assert.True(hub.Card("Gym").GetComponent<LockTheme>()!.Locked);

        hub.Hub.NoGemsClose_Btn();
        hub.Test.RunFor(0.2);
        Assert.False(hub.Hub.ThemeChoice!.NoGemsPu.ActiveSelf);
        Assert.True(hub.Card("Prom").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void With_no_ads_the_unlock_spends_nothing_and_the_card_stays_locked()
    {
        var hub = new ThemesHubFixture(ads: AdsMode.None);
        hub.RunRoulette();
        hub.TapCard("Office");

        hub.Hub.PriceTheme();
        hub.Test.RunFor(AdOverlay.CountdownSeconds + 1.5);

        // The fixture starts with 100 gems when no store is passed, so 100 means nothing was
        // taken. Having enough gems is not sufficient when no ad can be shown.
        Assert.Equal(100, hub.Store.GetInt("GemsTotal"));
        Assert.True(hub.Card("Office").GetComponent<LockTheme>()!.Locked);
        Assert.Null(hub.Test.World.Find("AdOverlay"));
    }

    /// <summary>
    /// The middle row is the clamp: 10 - 30 would be -20 and is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(100, -30, 70)]
    [InlineData(10, -30, 0)]
    [InlineData(5, 20, 25)]
    public void SetGems_writes_at_once_counts_the_bar_and_never_goes_below_zero(int start, int change, int end)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("GemsTotal", start);
        var hub = new ThemesHubFixture(store);

        hub.Hub.SetGems(change);

        Assert.Equal(end, store.GetInt("GemsTotal"));
        hub.Test.RunFor(0.2);
        // The store already has the final value, but at 0.2 seconds the bar is still counting
        // towards it and gets there by 0.5. Without a change there would be no counting to
        // observe.
        if (start != end) Assert.NotEqual(end.ToString(), hub.GemBarText);
        hub.Test.RunFor(0.3);
        Assert.Equal(end.ToString(), hub.GemBarText);
    }
}
