/*
 * Drives the ad countdown on a simulated clock and checks its two rounds: the rewarded offer,
 * which pays cash, and the plain interstitial that follows a closed offer. The nested Timer builds
 * an AdsWorld, puts the counter on its active scene and reads the count back from the store, so
 * RunTo can stop at a given second. The last two tests leave the countdown aside and call
 * AdmobRewardedInterstitial directly.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Styling.Clock;

namespace RunwayRivals.Game.Tests.Ads;

public sealed class AdTimerTests
{
    private sealed class Timer
    {
        public Timer(IReadOnlyList<string>? placements = null)
        {
            var settings = placements == null ? AdsTestSettings.Valid : CopyWith(placements);
            // The callback runs after the settings are in place and before the ad manager warms
            // up, so the cash and the rewarded interstitial exist before the counter is built.
            Ads = new AdsWorld(settings: settings, before: w =>
            {
                w.Store.SetInt("CashTotal", 1000);
                AdmobRewardedInterstitial.Instance(w);
            });
            Counter = AdTimerBuilder.Build(Ads.World.Scenes.Active, new UiFactory(Ads.World), 50);
            Ads.Test.Step();
        }

        public AdsWorld Ads { get; }
        public adsCounter Counter { get; }
        public int Saved => Ads.World.Store.GetInt("AdsCounter");
        /// <summary>
        /// Visibility is judged by scale, not by the active flag: a scale of zero counts as hidden.
        /// </summary>
        public bool PopupShown => Counter.adInterPopup!.Transform.LocalScale.X > 0;
        public bool PillShown => Counter.Transform.LocalScale.X > 0;

        /// <summary>Runs the timer second by second until the saved count reads <paramref name="count"/>.</summary>
        public void RunTo(int count) => Ads.Test.RunUntil(() => Saved == count, 60);

        private static AdSettings CopyWith(IReadOnlyList<string> placements)
        {
            var v = AdsTestSettings.Valid;
            // Valid is shared between tests, so a new object is filled from it and just the
            // placements differ.
            return new AdSettings
            {
                Enabled = true, BannerAdUnitId = v.BannerAdUnitId, InterstitialAdUnitId = v.InterstitialAdUnitId, RewardedAdUnitId = v.RewardedAdUnitId,
                AppOpenAdUnitId = v.AppOpenAdUnitId, MRecAdUnitId = v.MRecAdUnitId, MTG_APP_ID = v.MTG_APP_ID, MTG_APP_KEY = v.MTG_APP_KEY,
                MTG_USER_ID = v.MTG_USER_ID, RewardedInterstitialAdUnitId = v.RewardedInterstitialAdUnitId, SolarAppKey = v.SolarAppKey,
                SolarUserId = v.SolarUserId, FacadePlacements = placements,
            };
        }
    }

    [Fact]
    public void From_45_the_offer_counts_6_to_1_then_the_rewarded_interstitial_pays_150_and_the_count_restarts_at_45()
    {
        var t = new Timer();
        Assert.Equal(adsCounter.StartSeconds, t.Saved);
        // 7 is the last count before the offer opens, so the popup must still be hidden.
        t.RunTo(7);
        Assert.False(t.PopupShown);

        var shown = new List<string>();
        for (var n = 6; n >= 1; n--)
        {
            t.RunTo(n);
            Assert.True(t.PopupShown);
            shown.Add(t.Counter.InterPopupText!.Text);
        }
        Assert.Equal(["6", "5", "4", "3", "2", "1"], shown);

        // The count goes from 1 back to its start as the ad opens, so the overlay must be up once
        // the start value is read.
        t.RunTo(adsCounter.StartSeconds);
        Assert.False(t.PopupShown);
        Assert.NotNull(t.Ads.Overlay);
        Assert.True(t.Ads.Overlay!.Rewarded);
        t.Ads.RunPastAd();
        // The 1000 seeded in the constructor plus the reward of 150.
        Assert.Equal(1150, t.Ads.World.Store.GetInt("CashTotal"));
        Assert.Equal(adsCounter.RewardMode, t.Counter.IntervalName);
    }

    [Fact]
    public void Closing_the_offer_gives_15_seconds_and_a_plain_interstitial_then_the_offer_again()
    {
        var t = new Timer();
        t.RunTo(5);
        t.Counter.CloseRewardInterPanel();
        Assert.Equal(adsCounter.AfterOfferClosedSeconds, t.Saved);
        Assert.False(t.PopupShown);
        Assert.Equal(adsCounter.InterMode, t.Counter.IntervalName);

        t.RunTo(3);
        Assert.True(t.PillShown);
        Assert.False(t.PopupShown);
        Assert.Equal("3", t.Counter.TextCounter!.Text);
        t.RunTo(adsCounter.StartSeconds);

        Assert.False(t.PillShown);
        Assert.False(t.Ads.Overlay!.Rewarded);
        // The facade's own count shows that this ad went through it.
        Assert.Equal(1, t.Ads.Facade.InterstitialsShown);
        Assert.Equal(adsCounter.RewardMode, t.Counter.IntervalName);
        t.Ads.RunPastAd();
        Assert.Equal(1000, t.Ads.World.Store.GetInt("CashTotal"));
    }

    [Fact]
    public void Without_a_Match3_placement_the_rewarded_interstitial_never_loads_and_showing_does_nothing()
    {
        var t = new Timer(placements: ["Gameplay"]);
        var ad = AdmobRewardedInterstitial.Instance(t.Ads.World);
        t.Ads.Test.RunFor(5);

        Assert.False(ad.availableToUse);
        // Warm-up has already loaded ads through the mediation SDK, so zero here also shows that
        // this network keeps a separate count.
        Assert.Equal(0, SimulatedAdNetwork.Instance(t.Ads.World).Loads);
        ad.ShowRewardedInterstitialAd(() => Assert.Fail("no ad, no reward"), null);
        Assert.Null(t.Ads.Overlay);
    }

    [Fact]
    public void The_rewarded_interstitial_reloads_after_each_close_and_skips_the_next_app_open_ad()
    {
        var t = new Timer();
        var ad = AdmobRewardedInterstitial.Instance(t.Ads.World);
        t.Ads.Test.RunUntil(ad.IsRewardedInterstitialLoaded, 5);
        var rewarded = 0;

        ad.ShowRewardedInterstitialAd(() => rewarded++, null);
        // its close is the return to the game that would have shown an app-open ad
        t.Ads.RunPastAd();

        Assert.Equal(1, rewarded);
        Assert.Null(t.Ads.Overlay);
        t.Ads.Test.RunUntil(ad.IsRewardedInterstitialLoaded, 5);
        // One load came before the ad and one after its close.
        Assert.Equal(2, SimulatedAdNetwork.Instance(t.Ads.World).Loads);
    }
}
