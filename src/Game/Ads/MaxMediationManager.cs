using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Ads;

/// <summary>The one object through which screens show interstitial and rewarded ads.</summary>
public sealed class MaxMediationManager : PersistentSingleton<MaxMediationManager>
{
    public Action? OnRewarded { get; private set; }
    public static event Action? OnRewardedVideoCompleted;

    /// <summary>Interstitials asked for since start; tests read it.</summary>
    public int InterstitialRequests { get; private set; }

    private bool RemoveAds => World.Store.Get(SaveKeys.RemoveAds) == 1;

    /// <summary>How the simulated ads behave in this run (interactive when the host chose nothing).</summary>
    public AdsMode Mode => World.Services.Find<AdsBehaviour>()?.Mode ?? AdsMode.Interactive;

    public void ShowInterstitial()
    {
        InterstitialRequests++;
        if (RemoveAds) return;
        if (Mode == AdsMode.None)
        {
            Log.Info("Interstitial Ad not ready!");
            return;
        }
        Log.Info("Showing Interstital Ad...");
        AdOverlay.Show(World, rewarded: false, onComplete: null);
    }

    public bool IsRewardedVideoLoaded() => Mode != AdsMode.None;

    /// <summary>Shows a rewarded ad; the completion runs only when the reward is granted.</summary>
    public void ShowRewardedAd(Action? completion)
    {
        OnRewarded = completion;
        if (!IsRewardedVideoLoaded())
        {
            Log.Info("Rewarded Ad not ready");
            return;
        }
        AdOverlay.Show(World, rewarded: true, onComplete: () =>
        {
            OnRewarded?.Invoke();
            OnRewardedVideoCompleted?.Invoke();
            Log.Info("Rewarded ad received reward");
        });
    }
}
