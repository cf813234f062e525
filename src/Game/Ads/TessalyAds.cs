using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The ad facade: its own interstitial and app-open ads (the fallbacks of the mediation manager), the skip of
/// the next app-open ad, its placements and flags. Its banner, rectangle and rewarded videos go through the
/// mediation manager like every other request.
/// </summary>
public sealed class TessalyAds : PersistentSingleton<TessalyAds>
{
    public const string Sponsor = "Ad by Tessaly Ads";

    public bool TestMode { get; set; }
    public bool StopShowingAds { get; set; }
    /// <summary>The placements configured for the facade.</summary>
    public IReadOnlyList<string> Placements { get; set; } = [];
    public int RewardedLoads { get; private set; }
    public int? BannerPlacement { get; private set; }
    public int InterstitialsShown { get; private set; }
    public int AppOpenShown { get; private set; }
    private bool _skipNextAppOpen;
    private int _nextAd = 2;

    protected override void OnSingletonAwake()
    {
        var settings = AdServices.Settings(World);
        TestMode = settings.TestMode;
        Placements = settings.FacadePlacements;
    }

    public bool HasPlacement(string name) => Placements.Contains(name);

    private bool Off => StopShowingAds || World.Store.Get(SaveKeys.RemoveAds) == 1;

    private bool CanFill =>
        AdServices.Settings(World).Enabled
        && World.Services.Find<AdsBehaviour>()?.Mode != AdsMode.None
        && !AdOverlay.IsShowing(World);

    public void LoadRewardedVideo(int placement = 0)
    {
        RewardedLoads++;
        Log.Info($"ads: rewarded video requested for placement {placement}");
    }

    /// <summary>A rewarded video for a placement: the mediation manager shows it and runs the completion on reward.</summary>
    public void ShowRewardedVideo(Action completion) => MaxMediationManager.Instance(World).ShowRewardedAd(completion);

    public void ShowBanner(int placement)
    {
        if (Off) return;
        BannerPlacement = placement;
        MaxMediationManager.Instance(World).ShowBannerAd();
    }

    /// <summary>The facade's own interstitial, for a placement.</summary>
    public void ShowInterstitial(string placement)
    {
        if (Off) return;
        if (!CanFill)
        {
            Log.Info($"ads: no fallback interstitial for placement {placement}");
            return;
        }
        InterstitialsShown++;
        ShowOwnAd();
        Log.Info($"ads: interstitial for placement {placement}");
    }

    public void ShowAppOpenAd()
    {
        if (_skipNextAppOpen)
        {
            _skipNextAppOpen = false;
            return;
        }
        if (Off || !CanFill) return;
        AppOpenShown++;
        ShowOwnAd();
    }

    public void SkipNextAppOpen() => _skipNextAppOpen = true;

    /// <summary>Takes the skip of the next app-open ad, if one was asked for.</summary>
    public bool TakeAppOpenSkip()
    {
        var skip = _skipNextAppOpen;
        _skipNextAppOpen = false;
        return skip;
    }

    public void DestroyMRec() => MaxMediationManager.Instance(World).DestroyMrecAd();

    private void ShowOwnAd()
    {
        var ad = HouseAds.All[_nextAd++ % HouseAds.All.Count];
        var closesItself = World.Services.Find<AdsBehaviour>()?.Mode == AdsMode.Auto;
        AdOverlay.Show(World, ad, rewarded: false, closesItself, Sponsor, onCountdownEnd: null, onClick: null, onClosed: null);
    }
}
