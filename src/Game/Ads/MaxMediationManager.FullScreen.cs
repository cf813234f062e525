/*
 * Runs the load, show and reload cycle of the three full-screen formats on the mediation SDK. Each
 * Initialize method subscribes its handlers before requesting the first ad, and from then on
 * closing an ad triggers the next load. Interstitials and app-open ads fall back to the TessalyAds
 * facade when the SDK has none ready; rewarded ads do not. The formats share canShowAppOpenAd,
 * which the show methods clear and OnApplicationFocus reads and sets again, so that returning from
 * an ad does not bring up an app-open ad.
 */
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Ads;

// Interstitials, rewarded ads and app-open ads.
public sealed partial class MaxMediationManager
{
    // ---- interstitials ----

    private void InitializeInterstitialAds()
    {
        var c = _sdk.Callbacks(AdFormat.Interstitial);
        c.Loaded += (_, _) =>
        {
            Log.Info("Interstitial Ad loaded");
            // A successful load ends the run of failures, so the next failure waits 2 s again.
            interstitialRetryAttempt = 0;
        };
        c.LoadFailed += (_, error) =>
        {
            // Counted before the delay is computed: the first failure gives attempt 1 and 2 s, the
            // third gives 8 s, and from the sixth on the wait stays at 64 s.
            interstitialRetryAttempt++;
            Log.Info("Interstitial failed to load with error code: " + error.CodeName);
            StartCoroutine(After(RetryDelaySeconds(interstitialRetryAttempt), LoadInterstitial));
        };
        c.DisplayFailed += (_, error, _) =>
        {
            Log.Info("Interstitial failed to display with error code: " + error.CodeName);
            // A display failure reloads at once and leaves the retry counter alone; only failed
            // loads back off.
            LoadInterstitial();
        };
        c.Hidden += (_, _) =>
        {
            Log.Info("Interstitial dismissed");
            LoadInterstitial();
        };
        c.RevenuePaid += (_, info) =>
        {
            Log.Info("Interstitial revenue paid" + info);
            ReportImpression(info);
        };
        c.Clicked += (_, info) => ReportClick(info);
        LoadInterstitial();
    }

    private void LoadInterstitial() => _sdk.Load(AdFormat.Interstitial, InterstitialAdUnitId);

    public void ShowInterstitial()
    {
        // Counts requests, not ads shown: it rises even when ads are removed or nothing is ready.
        InterstitialRequests++;
        if (removeAds) return;
        if (!_sdk.IsReady(AdFormat.Interstitial, InterstitialAdUnitId))
        {
            Log.Info("Interstitial Ad not ready!");
            TessalyAds.Instance(World).ShowInterstitial(FallbackPlacement);
        }
        else
        {
            Log.Info("Showing Interstital Ad...");
            _sdk.Show(AdFormat.Interstitial, InterstitialAdUnitId, FallbackPlacement);
        }
        // Coming back from either ad is no reason for an app-open ad.
        canShowAppOpenAd = false;
    }

    // ---- rewarded ads ----

    private void InitializeRewardedAds()
    {
        var c = _sdk.Callbacks(AdFormat.Rewarded);
        c.Loaded += (_, _) =>
        {
            Log.Info("Rewarded ad loaded");
            rewardedRetryAttempt = 0;
        };
        c.LoadFailed += (_, error) =>
        {
            rewardedRetryAttempt++;
            Log.Info("Rewarded ad failed to load with error code: " + error.CodeName);
            StartCoroutine(After(RetryDelaySeconds(rewardedRetryAttempt), LoadRewardedAd));
        };
        c.DisplayFailed += (_, error, _) =>
        {
            Log.Info("Rewarded ad failed to display with error code: " + error.CodeName);
            LoadRewardedAd();
        };
        c.Displayed += (_, _) => Log.Info("Rewarded ad displayed");
        c.Hidden += (_, _) =>
        {
            Log.Info("Rewarded ad dismissed");
            LoadRewardedAd();
        };
        c.Clicked += (_, info) =>
        {
            Log.Info("Rewarded ad clicked");
            ReportClick(info);
        };
        c.RevenuePaid += (_, info) =>
        {
            Log.Info("Rewarded ad revenue paid");
            ReportImpression(info);
        };
        c.RewardReceived += (_, _) =>
        {
            // The completion of the latest request runs before the static listeners. It is not
            // cleared here, and the listeners run even when that completion is null.
            OnRewarded?.Invoke();
            _onRewardedVideoCompleted?.Invoke();
            Log.Info("Rewarded ad received reward");
        };
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => _sdk.Load(AdFormat.Rewarded, RewardedAdUnitId);

    public bool IsRewardedVideoLoaded() => _sdk.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    /// <summary>Shows a rewarded ad; the completion runs only when the reward is granted, and nothing runs when no ad is ready.</summary>
    public void ShowRewardedAd(Action? completion)
    {
        // Stored before the ready test, so a request that finds no ad still replaces the earlier
        // completion. Removed ads do not block this method, since the player asks for the reward.
        OnRewarded = completion;
        if (!IsRewardedVideoLoaded())
        {
            Log.Info("Rewarded Ad not ready");
            return;
        }
        _sdk.Show(AdFormat.Rewarded, RewardedAdUnitId, "");
        canShowAppOpenAd = false;
    }

    // ---- app-open ads ----

    private void InitializeAppOpenAds()
    {
        var c = _sdk.Callbacks(AdFormat.AppOpen);
        // No timed retry here, unlike the other two formats; the next attempt comes from
        // ShowAppOpenAdIfReady when the player returns.
        c.LoadFailed += (_, error) => Log.Info("AppOpen ad failed to load with error code: " + error.CodeName);
        c.Hidden += (_, _) => LoadAppOpen();
        c.Clicked += (_, info) => ReportClick(info);
        c.RevenuePaid += (_, info) =>
        {
            Log.Info("AppOpen Ad revenue paid" + info);
            ReportImpression(info);
        };
        LoadAppOpen();
    }

    private void LoadAppOpen() => _sdk.Load(AdFormat.AppOpen, AppOpenAdUnitId);

    /// <summary>The game lost or got back its focus (the player left and came back, or a full-screen ad closed).</summary>
    private void OnApplicationFocus(bool focus)
    {
        Log.Info("Application Pause Status = " + (focus ? "True" : "False"));
        if (!focus)
        {
            // Whatever full-screen ad covers the game now (ours, the facade's, an app-open one), coming back
            // from it is no reason for an app-open ad.
            if (AdOverlay.IsShowing(World)) canShowAppOpenAd = false;
            return;
        }
        // The flag is read before it is set again, so one cleared flag suppresses a single return.
        // After ShowInterstitial clears it, the first regained focus shows nothing and sets it to
        // true; the next one may show an app-open ad.
        var show = canShowAppOpenAd && !removeAds;
        canShowAppOpenAd = true;
        if (show) ShowAppOpenAdIfReady();
    }

    private void ShowAppOpenAdIfReady()
    {
        // A rewarded interstitial asked the facade to skip the next app-open ad: that holds for ours too.
        var facade = TessalyAds.Instance(World);
        if (facade.TakeAppOpenSkip()) return;
        if (_sdk.IsReady(AdFormat.AppOpen, AppOpenAdUnitId))
        {
            _sdk.Show(AdFormat.AppOpen, AppOpenAdUnitId, "");
            return;
        }
        // Before the SDK is ready no load is requested, as OnSdkInitialized makes the first one. A
        // load reports back through callbacks, so this return uses the facade's ad instead of
        // waiting.
        if (Ready) LoadAppOpen();
        facade.ShowAppOpenAd();
    }
}
