using System.Threading;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The one object through which screens show ads. It drives the mediation SDK for interstitial, rewarded,
/// app-open, banner and medium-rectangle ads, reloads after every use, retries failed loads with a growing delay,
/// falls back to the ad facade, honours the saved remove-ads flag and reports every paid impression and click.
/// </summary>
public sealed partial class MaxMediationManager : PersistentSingleton<MaxMediationManager>
{
    public const double StartDelaySeconds = 3;
    public const string FallbackPlacement = "Gameplay";

    /// <summary>Completion of the rewarded ad asked for last; it stays until the next request replaces it.</summary>
    public Action? OnRewarded { get; private set; }

    // One main thread per game; tests run games side by side, each on its own thread.
    [ThreadStatic] private static Action? _onRewardedVideoCompleted;

    /// <summary>Drops the listeners of an earlier world (a new world starts).</summary>
    internal static void ForgetListeners() => _onRewardedVideoCompleted = null;

    /// <summary>Raised after every granted reward.</summary>
    public static event Action? OnRewardedVideoCompleted
    {
        add
        {
            Action? seen, next;
            do
            {
                seen = _onRewardedVideoCompleted;
                next = (Action?)Delegate.Combine(seen, value);
            }
            while (Interlocked.CompareExchange(ref _onRewardedVideoCompleted, next, seen) != seen);
        }
        remove
        {
            Action? seen, next;
            do
            {
                seen = _onRewardedVideoCompleted;
                next = (Action?)Delegate.Remove(seen, value);
            }
            while (Interlocked.CompareExchange(ref _onRewardedVideoCompleted, next, seen) != seen);
        }
    }

    public bool isBannerShowing { get; private set; }
    public bool isMRecShowing { get; private set; }
    public bool bannerInitialized { get; private set; }
    public bool mrecInitialized { get; private set; }
    public int interstitialRetryAttempt { get; private set; }
    public int rewardedRetryAttempt { get; private set; }
    public bool removeAds { get; private set; }
    public bool canShowAppOpenAd { get; private set; } = true;

    /// <summary>Interstitials asked for since start.</summary>
    public int InterstitialRequests { get; private set; }

    /// <summary>Set once the start delay is over and the SDK reported it is initialised.</summary>
    public bool Ready { get; private set; }

    private IMediationSdk _sdk = null!;
    private AdSettings _settings = AdSettings.Off;

    public string BannerAdUnitId => _settings.BannerAdUnitId;
    public string InterstitialAdUnitId => _settings.InterstitialAdUnitId;
    public string RewardedAdUnitId => _settings.RewardedAdUnitId;
    public string AppOpenAdUnitId => _settings.AppOpenAdUnitId;
    public string MRecAdUnitId => _settings.MRecAdUnitId;
    public string MTG_APP_ID => _settings.MTG_APP_ID;
    public string MTG_APP_KEY => _settings.MTG_APP_KEY;
    public string MTG_USER_ID => _settings.MTG_USER_ID;

    /// <summary>The retry wait after the n-th failed load in a row: 2, 4, 8, 16, 32, then 64 s.</summary>
    public static double RetryDelaySeconds(int attempt) => Math.Pow(2, Math.Min(6, attempt));

    protected override void OnSingletonAwake()
    {
        _sdk = AdServices.Sdk(World);
        _settings = AdServices.Settings(World);
        // The saved flag holds from the first request on, not only after the start delay.
        removeAds = World.Store.Get(SaveKeys.RemoveAds) == 1;
        World.FocusChanged += OnApplicationFocus;
        World.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        World.FocusChanged -= OnApplicationFocus;
        World.Scenes.SceneLoaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    protected override void Start() => StartCoroutine(StartUp());

    private IEnumerator<Wait?> StartUp()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        var facade = TessalyAds.Instance(World);
        removeAds = facade.StopShowingAds;
        if (World.Store.Get(SaveKeys.RemoveAds) == 1) removeAds = true;
        if (!_settings.Enabled)
        {
            Log.Warning("ads: no usable ad settings; every ad request finds no ad ready");
            yield break;
        }
        _sdk.Initialize(OnSdkInitialized);
        AdServices.Bridge(World).Initialize(MTG_APP_ID, MTG_APP_KEY);
    }

    private void OnSdkInitialized()
    {
        Log.Info("MAX SDK Initialized");
        Ready = true;
        if (!removeAds)
        {
            InitializeAppOpenAds();
            InitializeInterstitialAds();
        }
        InitializeRewardedAds();
        var analytics = SolarEngineAnalytics.Instance(World);
        if (!analytics.autoInitializeOnStart) analytics.InitializeSolarEngine();
    }

    // The medium rectangle belongs to the screens that keep room for it.
    private void OnSceneLoaded(Scene scene)
    {
        if (AdSlotScreens.AsksForMRec(scene.Name)) ShowMrecAd();
        else if (isMRecShowing) HideMrecAd();
    }

    private void ReportImpression(AdInfo info) => AdRevenueReports.PaidImpression(World, info, MTG_USER_ID);

    private void ReportClick(AdInfo info) => AdRevenueReports.Click(World, info);

    /// <summary>Removing ads for good (a purchase): saved and flushed at once, and what shows now goes away.</summary>
    public void HideAllAds()
    {
        World.Store.Set(SaveKeys.RemoveAds, 1);
        World.Store.Flush();
        removeAds = true;
        HideBannerAd();
        // The rectangle is an ad too; a bought remove-ads must not leave one on screen.
        HideMrecAd();
    }

    private IEnumerator<Wait?> After(double seconds, Action then)
    {
        yield return Wait.RealSeconds(seconds);
        then();
    }
}
