/*
 * Tests the mediation manager against a simulated SDK and clock: load retries, rewards, app-open
 * ads, the remove-ads flag, banners and the start delay. Each test builds an AdsWorld, whose
 * before callback can save flags or queue failures ahead of the manager's warm-up. By default the
 * world runs until ads are loaded; warmUp: false leaves the manager not yet started, for tests of
 * the first loads or of nothing being ready. Full-screen ads are read from Overlay, which is null
 * when none is up.
 */
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.Ads;

public sealed class MediationManagerTests
{
    [Fact]
    public void Failed_interstitial_loads_retry_after_2_4_8_16_32_then_64_seconds_and_a_success_resets()
    {
        // The failures are queued and warm-up is skipped, so the very first load is among the
        // seven that fail.
        var ads = new AdsWorld(before: w => SimulatedMediationSdk.Instance(w).FailLoads(AdFormat.Interstitial, 7), warmUp: false);
        var failedAt = new List<double>();
        ads.Sdk.Callbacks(AdFormat.Interstitial).LoadFailed += (_, _) => failedAt.Add(ads.World.Time.UnscaledTime);

        // The seven waits add up to 190 seconds, so the limit of 400 leaves room for the loads
        // themselves.
        ads.Test.RunUntil(() => ads.Sdk.IsReady(AdFormat.Interstitial, ads.Manager.InterstitialAdUnitId), 400);

        var loads = ads.Sdk.LoadRequests.Where(r => r.Format == AdFormat.Interstitial).Select(r => r.Time).ToList();
        Assert.Equal(8, loads.Count);
        // Each wait runs from a failure to the next request, so failure i is paired with load i +
        // 1. Rounding hides the fraction of a second that clock steps add.
        var waits = failedAt.Select((t, i) => Math.Round(loads[i + 1] - t)).ToList();
        Assert.Equal([2.0, 4, 8, 16, 32, 64, 64], waits);
        Assert.Equal(0, ads.Manager.interstitialRetryAttempt);
    }

    [Fact]
    public void A_rewarded_request_with_nothing_ready_runs_nothing_and_a_later_reward_runs_only_the_later_completion()
    {
        var ads = new AdsWorld(before: w => SimulatedMediationSdk.Instance(w).FailLoads(AdFormat.Rewarded, 1), warmUp: false);
        ads.Test.RunUntil(() => ads.Manager.rewardedRetryAttempt == 1, 10);
        var first = 0;
        var second = 0;

        // Nothing is loaded, so this completion must be dropped and not kept for the next reward.
        ads.Manager.ShowRewardedAd(() => first++);
        Assert.Null(ads.Overlay);
        ads.Test.RunUntil(ads.Manager.IsRewardedVideoLoaded, 10);
        ads.Manager.ShowRewardedAd(() => second++);
        ads.RunPastAd();

        Assert.Equal(0, first);
        Assert.Equal(1, second);
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void Every_granted_reward_raises_the_static_event_until_it_is_removed()
    {
        var ads = new AdsWorld();
        var raised = 0;
        // A named function lets the same handler be removed from the static event, which outlives
        // this world.
        void Count() => raised++;
        MaxMediationManager.OnRewardedVideoCompleted += Count;
        ads.Manager.ShowRewardedAd(null);
        ads.RunPastAd();
        MaxMediationManager.OnRewardedVideoCompleted -= Count;
        // The first ad is used up, so another has to load before a second reward can be granted.
        ads.Test.RunUntil(ads.Manager.IsRewardedVideoLoaded, 10);
        ads.Manager.ShowRewardedAd(null);
        ads.RunPastAd();

        Assert.Equal(1, raised);
    }

    [Fact]
    public void Coming_back_right_after_a_rewarded_ad_shows_no_app_open_ad_and_the_second_time_does()
    {
        var ads = new AdsWorld();
        ads.Test.RunUntil(() => ads.Sdk.IsReady(AdFormat.AppOpen, ads.Manager.AppOpenAdUnitId), 10);

        // closing the rewarded ad is the first return to the game
        ads.Manager.ShowRewardedAd(null);
        ads.RunPastAd();
        Assert.True(ads.World.HasFocus);
        Assert.Null(ads.Overlay);

        // The rewarded ad excused one return to the game, so this next one opens an ad.
        ads.LeaveAndComeBack();
        Assert.NotNull(ads.Overlay);
        // and the return from the app-open ad itself opens no other
        ads.RunPastAd();
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void With_remove_ads_saved_interstitials_are_skipped_without_fallback_and_rewarded_ads_still_pay()
    {
        var ads = new AdsWorld(before: w => w.Store.SetInt("REMOVE_ADS", 1));
        var paid = 0;

        ads.Manager.ShowInterstitial();
        Assert.Null(ads.Overlay);
        // Zero on the facade shows that the request ended at the flag and did not fall through to
        // it, as a request with no ad ready does.
        Assert.Equal(0, ads.Facade.InterstitialsShown);
        ads.Manager.ShowRewardedAd(() => paid++);
        ads.RunPastAd();

        Assert.Equal(1, paid);
        Assert.True(ads.Manager.removeAds);
    }

    [Fact]
    public void A_not_ready_interstitial_falls_back_to_the_facade()
    {
        var ads = new AdsWorld(warmUp: false);

        ads.Manager.ShowInterstitial();

        Assert.Equal(1, ads.Facade.InterstitialsShown);
        // The sponsor text identifies the card as the facade's.
        Assert.Equal(TessalyAds.Sponsor, ads.Overlay!.GameObject.Transform.Find("Card")!.Find("Sponsor")!.GameObject
            .GetComponent<Engine.Ui.Label>()!.Text);
    }

    [Fact]
    public void A_display_failure_reloads_at_once()
    {
        var ads = new AdsWorld(before: w => SimulatedMediationSdk.Instance(w).FailDisplays(AdFormat.Interstitial, 1));
        // Counted after warm-up, so the later difference is the reload alone. No clock step
        // follows, so the reload must happen within the call that fails.
        var loadsBefore = ads.Sdk.LoadRequests.Count(r => r.Format == AdFormat.Interstitial);

        ads.Manager.ShowInterstitial();

        Assert.Null(ads.Overlay);
        Assert.Equal(loadsBefore + 1, ads.Sdk.LoadRequests.Count(r => r.Format == AdFormat.Interstitial));
    }

    [Fact]
    public void Hiding_all_ads_saves_the_flag_hides_the_views_and_keeps_them_off()
    {
        var ads = new AdsWorld();
        ads.Manager.ShowBannerAd();
        ads.Manager.ShowMrecAd();
        ads.Test.RunFor(1.5);

        ads.Manager.HideAllAds();
        // Both calls come after the flag is saved and must bring nothing back.
        ads.Manager.ShowBannerAd();
        ads.Manager.ShowInterstitial();

        Assert.Equal(1, ads.World.Store.GetInt("REMOVE_ADS"));
        Assert.False(ads.Manager.isBannerShowing);
        Assert.False(ads.Manager.isMRecShowing);
        Assert.False(ads.Sdk.View(ads.Manager.BannerAdUnitId)!.Shown);
        Assert.Null(ads.Overlay);
    }

    [Fact]
    public void The_banner_toggles_and_is_destroyed_only_while_showing()
    {
        var ads = new AdsWorld();
        var unit = ads.Manager.BannerAdUnitId;

        ads.Manager.DestroyBannerAd();
        Assert.Null(ads.Sdk.View(unit));
        ads.Manager.ShowBannerAd();
        ads.Manager.ToggleBannerVisibility();
        Assert.False(ads.Sdk.View(unit)!.Shown);
        // The banner exists but is hidden, so this call must leave the view alone; it takes the
        // next toggle to make it destroyable.
        ads.Manager.DestroyBannerAd();
        Assert.NotNull(ads.Sdk.View(unit));
        ads.Manager.ToggleBannerVisibility();
        ads.Manager.DestroyBannerAd();

        Assert.Null(ads.Sdk.View(unit));
        Assert.False(ads.Manager.bannerInitialized);
    }

    [Fact]
    public void Nothing_is_ready_before_the_start_delay_and_the_none_mode_never_fills()
    {
        var early = new AdsWorld(warmUp: false);
        early.Test.RunFor(MaxMediationManager.StartDelaySeconds - 0.2);
        Assert.False(early.Manager.Ready);

        // In the none mode warm-up waits just for the manager to be ready, because no ad will
        // load.
        var none = new AdsWorld(AdsMode.None);
        none.Test.RunFor(10);
        Assert.False(none.Manager.IsRewardedVideoLoaded());
        none.Manager.ShowInterstitial();
        Assert.Null(none.Overlay);
    }
}
