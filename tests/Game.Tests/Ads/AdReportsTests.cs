/*
 * Checks what is reported when ads are shown or clicked, and how the attribution service gets
 * started. The tests show ads through the manager of an AdsWorld, let time pass where the ad needs
 * it, then read the recorded impressions, revenues, clicks and events. The startup test swaps in
 * RecordingAttribution to capture the result codes of initialization.
 */
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.Ads;

public sealed class AdReportsTests
{
    [Fact]
    public void A_banner_impression_reaches_the_attribution_service_and_the_bridge_but_logs_no_ad_impression()
    {
        var ads = new AdsWorld();
        ads.Manager.ShowBannerAd();
        ads.Test.RunFor(1.5);

        var impression = Assert.Single(ads.Attribution.Impressions);
        // 5 is the number AdTypes.Number gives for BANNER.
        Assert.Equal(5, (int)impression["ad_type"]!);
        Assert.Equal("max", (string)impression["mediation_platform"]!);
        var revenue = Assert.Single(ads.Attribution.Revenues);
        Assert.Equal("SolarEngine", (string)revenue["attribution_platform"]!);
        Assert.Equal(AdsTestSettings.Valid.MTG_USER_ID, (string)revenue["attribution_user_id"]!);
        Assert.DoesNotContain("ad_impression", ads.EventNames);
    }

    [Fact]
    public void A_rewarded_revenue_r_is_ecpm_1000_r_for_attribution_and_value_r_in_ad_impression()
    {
        var ads = new AdsWorld();
        ads.Manager.ShowRewardedAd(null);
        ads.RunPastAd();

        var impression = Assert.Single(ads.Attribution.Impressions);
        var logged = Assert.Single(ads.Events.Events, e => e.Name == "ad_impression");
        // The order matters as well as the names, since the checks below pick parameters by index.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], logged.Parameters.Select(p => p.Name));
        var value = Assert.IsType<double>(logged.Parameters[4].Value);
        Assert.True(value > 0);
        // eCPM is revenue per thousand impressions, so a single ad worth 0.02 is reported as 20.
        Assert.Equal(value * 1000, (double)impression["ecpm"]!, 9);
        Assert.Equal(1, (int)impression["ad_type"]!);
        Assert.Equal(["AppLovin", "REWARDED", "USD"], new[] { logged.Parameters[0].Value, logged.Parameters[3].Value, logged.Parameters[5].Value });
        Assert.Equal(AdsTestSettings.Valid.RewardedAdUnitId, logged.Parameters[2].Value);
    }

    /// <summary>
    /// The lookup is case-sensitive, and a name it does not map, or null, gives 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("BANNER", 5)]
    [InlineData("INTER", 3)]
    [InlineData("REWARDED", 1)]
    [InlineData("APPOPEN", 2)]
    [InlineData("MREC", 10)]
    [InlineData("NATIVE", 0)]
    [InlineData("banner", 0)]
    [InlineData(null, 0)]
    public void Format_names_map_to_the_attribution_type_numbers(string? name, int number) =>
        Assert.Equal(number, AdTypes.Number(name));

    [Fact]
    public void A_click_on_a_full_screen_ad_is_reported_with_its_type()
    {
        // Interactive mode leaves the overlay open for the test to click, and it exists as soon as
        // ShowInterstitial returns.
        var ads = new AdsWorld(AdsMode.Interactive);
        ads.Manager.ShowInterstitial();
        ads.Overlay!.Click_fun();

        var click = Assert.Single(ads.Attribution.Clicks);
        Assert.Equal(3, (int)click["ad_type"]!);
    }

    /// <summary>
    /// With auto off, the service must still be started, by the ad SDK's own startup. In the last
    /// row PreInitialize is withheld, and initialization then reports 101.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 101)]
    public void The_analytics_wrapper_starts_the_service_by_itself_or_after_the_ad_sdk(bool auto, bool preInitialize, int code)
    {
        var service = new RecordingAttribution(preInitialize);
        var ads = new AdsWorld(before: w =>
        {
            w.Services.Set<IAttributionService>(service);
            SolarEngineAnalytics.Instance(w).autoInitializeOnStart = auto;
        });

        // Exactly one code means the two ways of starting never both initialize the service.
        Assert.Equal(code, Assert.Single(service.Codes));
        Assert.Equal(code == 0, SolarEngineAnalytics.Instance(ads.World).Initialized);
    }

    /// <summary>
    /// Forwards startup to a SimulatedAttribution, except that PreInitialize can be swallowed to
    /// provoke the failure code.
    /// </summary>
    private sealed class RecordingAttribution(bool preInitialize) : IAttributionService
    {
        private readonly SimulatedAttribution _inner = new();
        public List<int> Codes { get; } = [];

        public void PreInitialize(string appKey)
        {
            if (preInitialize) _inner.PreInitialize(appKey);
        }

        /// <summary>
        /// Notes the code, then passes it on, so the wrapper still learns the outcome and can set
        /// Initialized.
        /// </summary>
        public void Initialize(string appKey, AttributionConfig config, Action<int> onInit) =>
            _inner.Initialize(appKey, config, c => { Codes.Add(c); onInit(c); });

        /// <summary>
        /// Tracking calls are dropped, as the test using this class looks only at startup codes.
        /// </summary>
        public void TrackAdImpression(string m, string n, int t, string u, string p, double e, string c, bool s) { }
        public void TrackAdClick(string m, string n, int t, string u) { }
    }
}
