namespace RunwayRivals.Game.Ads;

/// <summary>A loaded rewarded interstitial of the ad network.</summary>
public interface IRewardedInterstitialAd
{
    string ResponseInfo { get; }
    bool CanShowAd();
    /// <summary>Shows the ad; the callback runs when the player has earned the reward.</summary>
    void Show(Action onUserEarnedReward);
    event Action? OnAdFullScreenContentClosed;
}

/// <summary>The ad network's rewarded interstitials: load one for a unit, with a request.</summary>
public interface IRewardedInterstitialNetwork
{
    /// <summary>Calls back with the ad, or with null and the error's text.</summary>
    void Load(string adUnitId, Action<IRewardedInterstitialAd?, string?> onLoaded);
}
