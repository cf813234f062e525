/*
 * Exercises the hub's pop-ups on the reduced hub from HubPanelsFixture: settings, tasks, spin,
 * events, cash and gem packs, and outgoing links. A test presses a button or calls a PUSelection
 * handler, runs the clock past the animation, then checks the panel, the shared dimmer, the bars
 * or the store. The fixture's store and link recorder show effects that leave no trace on screen.
 * Animation checks depend on the added-up run times, so a changed delay means adjusting the whole
 * sequence.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Promo;

namespace RunwayRivals.Game.Tests.Hub.Popups;

public class PopupTests
{
    /// <summary>
    /// Looks up a sound by its index in the list, so reordering the sound objects changes what the
    /// tests listen for.
    /// </summary>
    private static bool Playing(GameObject? list, int n) => list!.Child(n)!.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying;

    [Fact]
    public void Closing_the_settings_plays_its_sound_after_015_s_and_lifts_the_dimmer_at_065_s()
    {
        var f = new HubPanelsFixture();
        var pop = f.Popups;
        pop.Setting_Btn();
        f.Test.RunFor(0.9);
        Assert.Equal(1f, pop.SoundPanel!.Transform.LocalScale.X, 3);

        pop.SettingClose_Btn();
        // The runs add up to 0.12, 0.18, 0.58 and 0.68 s after closing. The sound has to start
        // between the first two, and the dimmer has to go between the last two.
        f.Test.RunFor(0.12);
        Assert.False(Playing(pop.Sound2_Obj, 1));
        f.Test.RunFor(0.06);
        Assert.True(Playing(pop.Sound2_Obj, 1));
        f.Test.RunFor(0.4);
        Assert.True(pop.Setting_DM!.ActiveSelf);
        f.Test.RunFor(0.1);
        Assert.False(pop.Setting_DM.ActiveSelf);
        Assert.Equal(0f, pop.SoundPanel.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_switches_show_the_stored_settings_when_the_hub_opens()
    {
        // The setting is stored before the hub is built, so the knob must take its place from the
        // store without any press. An off switch rests at -58.1 and an on switch at 58.1.
        var f = new HubPanelsFixture(s => s.SetString("MusicState", "off"));
        Assert.Equal(-58.1f, f.Popups.Switches!.Knob(Game.Core.Settings.SettingSwitch.Music)!.Transform.LocalPosition.X, 2);
        Assert.Equal(58.1f, f.Popups.Switches.Knob(Game.Core.Settings.SettingSwitch.Sound)!.Transform.LocalPosition.X, 2);
        f.Popups.Setting_Btn();
        f.Test.RunFor(0.9);
        // Sound was on, as its knob showed above, so one press turns it off: the new state is
        // stored and the audio listener is paused.
        f.Press(f.Popups.SettingsPanel!.Child(2)!);
        f.Test.RunFor(0.4);
        Assert.Equal("off", f.Store.GetString("SoundState"));
        Assert.True(f.World.Audio.ListenerPaused);
    }

    [Fact]
    public void Free_cash_adds_150_to_every_cash_bar_once_the_ad_completes()
    {
        var f = new HubPanelsFixture();
        f.Popups.RewardedVideo();
        f.WatchAd();
        // The first-run balance is 1000, and the 150 arrives only after the ad has been closed:
        // 1000 + 150 = 1150.
        Assert.Equal(1150, f.Store.GetInt("CashTotal"));
        // The hub, the store and the road map have separate cash bars; looping over them catches
        // one that is not refreshed.
        foreach (var bar in new[] { f.Hub.CashBar, f.Hub.StoreCashBar, f.Road.RoadMap_Bar!.Child(0) })
            Assert.Equal("1150", f.Label(bar!.Child(1)));
    }

    [Fact]
    public void The_task_panel_hides_the_plus_buttons_and_closing_brings_them_back()
    {
        var f = new HubPanelsFixture();
        var pop = f.Popups;
        pop.TaskPanel_Btn();
        f.Test.RunFor(0.5);
        // A single false result for the joined condition requires both plus buttons to be hidden.
        Assert.False(f.Hub.CashBar!.Child(2)!.ActiveSelf || f.Hub.GemBar!.Child(2)!.ActiveSelf);
        Assert.True(BarLayer.IsRaised(f.Hub.CashBar) && BarLayer.IsRaised(f.Hub.GemBar));
        // The open panel rests on a marker object, so the check follows the layout if the marker
        // is moved.
        Assert.Equal(pop.DummyIn_Task!.Transform.Position, pop.TaskPanel_Obj!.Transform.Position);

        pop.Cross_TaskPanel();
        // The plus buttons and bar order come back in the same call, with no time run; only the
        // dimmer waits for the closing animation.
        Assert.True(f.Hub.CashBar.Child(2)!.ActiveSelf && f.Hub.GemBar!.Child(2)!.ActiveSelf);
        Assert.False(BarLayer.IsRaised(f.Hub.CashBar));
        f.Test.RunFor(0.35);
        Assert.False(pop.Setting_DM!.ActiveSelf);
    }

    [Fact]
    public void The_locked_spin_button_opens_the_spin_pop_up_and_it_closes_to_its_marker()
    {
        var f = new HubPanelsFixture();
        var pop = f.Popups;
        // While the wheel is locked, the press goes to the button's child at index 2 and not to
        // the button itself, which the unlocked case below uses.
        f.Press(f.Road.SpinBtn!.Child(2)!);
        f.Test.RunFor(0.6);
        Assert.True(pop.Spin_PU!.ActiveSelf);
        Assert.Equal(pop.In_SpinPu!.Transform.Position, pop.Spin_PU.Transform.Position);
        pop.Cross_SpinPu();
        f.Test.RunFor(0.4);
        Assert.False(pop.Spin_PU.ActiveSelf || pop.Setting_DM!.ActiveSelf);
    }

    [Fact]
    public void Once_unlocked_the_spin_button_opens_the_wheel_window()
    {
        // Thirteen trophies are enough to unlock the wheel, and they must be stored before the hub
        // is built.
        var f = new HubPanelsFixture(s => s.SetInt("Trophies", 13));
        var pop = f.Popups;
        f.Press(f.Road.SpinBtn!);
        f.Test.RunFor(1.4);
        Assert.True(pop.Wheel!.IsOpen && pop.Wheel.Wheel!.ActiveSelf && pop.Setting_DM!.ActiveSelf);
        Assert.True(pop.Wheel.closeBtn!.ActiveSelf);
        Assert.False(pop.Spin_PU!.ActiveSelf);
        f.Press(pop.Wheel.closeBtn);
        f.Test.RunFor(1.5);
        // One check covers the open flag, the wheel, its background and the shared dimmer, since a
        // leftover dimmer would keep covering the hub.
        Assert.False(pop.Wheel.IsOpen || pop.Wheel.Wheel.ActiveSelf || pop.Wheel.BGSpin!.ActiveSelf || pop.Setting_DM.ActiveSelf);
    }

    [Fact]
    public void The_events_card_fades_in_the_events_screen_over_the_road_map_dimmer()
    {
        var f = new HubPanelsFixture();
        f.Press(f.Find("CardEvent_Btn"));
        // The screen and its dimmer are active at once and only the opacity takes time, reaching 1
        // within 0.7 s.
        Assert.True(f.Hub.EventScreen!.ActiveSelf && f.Hub.RM_Dim!.ActiveSelf);
        f.Test.RunFor(0.7);
        Assert.Equal(1f, f.Hub.EventScreen.GetComponent<CanvasGroup>()!.Alpha, 3);
    }

    /// <summary>
    /// The first column is the name of a PUSelection method, the second the store key it pays into
    /// and the third the amount added.
    /// </summary>
    [Theory]
    [InlineData("Cash_600", "CashTotal", 600)]
    [InlineData("Cash_2000", "CashTotal", 2000)]
    [InlineData("Cash_6000", "CashTotal", 6000)]
    [InlineData("Cash_10000", "CashTotal", 10000)]
    [InlineData("Cash_14000", "CashTotal", 14000)]
    [InlineData("Cash_20000", "CashTotal", 20000)]
    [InlineData("Gems_80", "GemsTotal", 80)]
    [InlineData("Gems_120", "GemsTotal", 120)]
    [InlineData("Gems_200", "GemsTotal", 200)]
    [InlineData("Gems_800", "GemsTotal", 800)]
    [InlineData("Gems_1200", "GemsTotal", 1200)]
    [InlineData("Gems_4000", "GemsTotal", 4000)]
    public void Each_pack_adds_its_amount_and_shows_it_on_the_bars(string handler, string key, int amount)
    {
        var f = new HubPanelsFixture();
        var before = f.Store.GetInt(key);
        // The handler is found by name at run time, so it must stay public and take no arguments;
        // a rename compiles but makes this lookup return null and the row fail.
        typeof(PUSelection).GetMethod(handler)!.Invoke(f.Popups, null);
        // Nothing may be credited while the checkout is still waiting. The fixture's automatic
        // mode answers after AutoAnswerSeconds, and the extra 0.1 s steps past that moment.
        Assert.Equal(before, f.Store.GetInt(key));
        f.Test.RunFor(Game.Economy.Checkout.CheckoutPanel.AutoAnswerSeconds + 0.1);
        Assert.Equal(before + amount, f.Store.GetInt(key));
        var bar = key == "CashTotal" ? f.Hub.StoreCashBar : f.Hub.StoreGemBar;
        // The expected text goes through the same number formatting as the bars, so larger totals
        // match whatever grouping or shortening it applies.
        Assert.Equal(NumberText.Format(before + amount), f.Label(bar!.Child(1)));
    }

    [Fact]
    public void The_store_links_open_their_settings_addresses()
    {
        var f = new HubPanelsFixture();
        f.Popups.MoreGames_Btn();
        f.Popups.RateUs();
        Assert.Equal(["https://example.com/more", "https://example.com/rate"], f.Links.Opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://example.com/app")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("example.com/no-scheme")]
    public void Links_that_are_not_web_addresses_are_refused(string url)
    {
        // The same address fills the rate, more-games and promo links, so one row tries the three
        // ways out of the hub.
        var f = new HubPanelsFixture(settings: new GameSettings { RateLink = url, MoreGameLink = url, PromoLinks = [url, url] });
        f.Popups.MoreGames_Btn();
        f.Popups.RateUs();
        f.World.FindObjectOfType<CrossPromoScript>()!.PromoClick();
        // The recorder accepts whatever it is given, so an empty list proves that the address was
        // stopped before it.
        Assert.Empty(f.Links.Opened);
    }
}
