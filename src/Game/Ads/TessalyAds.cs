using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The ad facade the screens call for banners, rewarded videos and fallback interstitials. Ads are simulated
/// in-game; this keeps the requests so screens and tests can see what was asked.
/// </summary>
public sealed class TessalyAds : PersistentSingleton<TessalyAds>
{
    public bool TestMode { get; set; }
    public bool StopShowingAds { get; set; }
    public int RewardedLoads { get; private set; }
    public int? BannerPlacement { get; private set; }
    public int InterstitialsShown { get; private set; }
    public int AppOpenShown { get; private set; }
    private bool _skipNextAppOpen;

    public void LoadRewardedVideo(int placement = 0)
    {
        RewardedLoads++;
        Log.Info($"ads: rewarded video requested for placement {placement}");
    }

    public void ShowBanner(int placement)
    {
        if (StopShowingAds || World.Store.Get(SaveKeys.RemoveAds) == 1) return;
        BannerPlacement = placement;
        Log.Info($"ads: banner shown for placement {placement}");
    }

    public void ShowInterstitial(string placement)
    {
        if (StopShowingAds || World.Store.Get(SaveKeys.RemoveAds) == 1) return;
        if (World.Services.Find<AdsBehaviour>()?.Mode == AdsMode.None) return;
        InterstitialsShown++;
        AdOverlay.Show(World, rewarded: false, onComplete: null);
        Log.Info($"ads: interstitial for placement {placement}");
    }

    public void ShowAppOpenAd()
    {
        if (_skipNextAppOpen) { _skipNextAppOpen = false; return; }
        if (StopShowingAds || World.Store.Get(SaveKeys.RemoveAds) == 1) return;
        AppOpenShown++;
    }

    public void SkipNextAppOpen() => _skipNextAppOpen = true;

    public void DestroyMRec() => Log.Info("ads: medium rectangle removed");
}
