/*
 * Loads one rewarded interstitial ahead of time and shows it on request. Start picks the ad unit
 * and begins the first load only when the facade has the placement; ShowRewardedInterstitialAd
 * keeps the caller's two callbacks until the ad reports back. Closing the ad runs the dismissal
 * callback and then requests the next ad, so the cycle continues without the caller.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The ad network's rewarded interstitial, offered by the ad timer. It is available only when the ad facade has
/// a placement named "Match3"; it reloads after every close.
/// </summary>
public sealed class AdmobRewardedInterstitial : PersistentSingleton<AdmobRewardedInterstitial>
{
    public const string RequiredPlacement = "Match3";

    public string adUnitId = "";
    public Action? onRewarded;
    public Action? onDismissed;
    public bool availableToUse;
    private IRewardedInterstitialAd? _ad;

    private IRewardedInterstitialNetwork Network => World.Services.Find<IRewardedInterstitialNetwork>() ?? SimulatedAdNetwork.Instance(World);

    protected override void Start()
    {
        var facade = TessalyAds.Instance(World);
        adUnitId = facade.TestMode ? AdSettings.TestRewardedInterstitialAdUnitId : AdServices.Settings(World).RewardedInterstitialAdUnitId;
        availableToUse = facade.HasPlacement(RequiredPlacement);
        if (availableToUse) LoadRewardedInterstitialAd();
    }

    public void LoadRewardedInterstitialAd()
    {
        if (_ad != null) _ad.OnAdFullScreenContentClosed -= OnClosed;
        _ad = null;
        Network.Load(adUnitId, (ad, error) =>
        {
            if (ad == null)
            {
                Log.Info("rewarded interstitial ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Rewarded interstitial ad loaded with response : " + ad.ResponseInfo);
            _ad = ad;
            ad.OnAdFullScreenContentClosed += OnClosed;
        });
    }

    private void OnClosed()
    {
        Log.Info("Rewarded interstitial ad full screen content closed.");
        var dismissed = onDismissed;
        // Cleared before the call, so a dismissal runs at most once and a callback that sets a new
        // onDismissed does not have it wiped afterwards.
        onDismissed = null;
        dismissed?.Invoke();
        LoadRewardedInterstitialAd();
    }

    public bool IsRewardedInterstitialLoaded() => availableToUse && _ad != null && _ad.CanShowAd();

    public void ShowRewardedInterstitialAd(Action? onRewarded, Action? onDismissed)
    {
        // With no showable ad neither callback is stored or run, so callers should test
        // IsRewardedInterstitialLoaded first.
        if (_ad == null || !_ad.CanShowAd()) return;
        this.onRewarded = onRewarded;
        this.onDismissed = onDismissed;
        var ad = _ad;
        ad.Show(() =>
        {
            this.onRewarded?.Invoke();
            // Only the ad that paid is dropped; one loaded in the meantime stays in _ad.
            if (_ad == ad) _ad = null;
        });
        TessalyAds.Instance(World).SkipNextAppOpen();
    }
}
