/*
 * Fills each rewarded interstitial request with a house ad after a fixed delay. Load starts a
 * coroutine that hands its callback either an Ad or an error text, and the caller then shows that
 * Ad through AdOverlay. The ads share the network's World and Mode.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Ads;

/// <summary>The ad network's rewarded interstitials, simulated in the game like the mediation SDK's ads.</summary>
public sealed class SimulatedAdNetwork : PersistentSingleton<SimulatedAdNetwork>, IRewardedInterstitialNetwork
{
    public const double LoadSeconds = 0.8;
    /// <summary>
    /// Grows only on a fill, so the first ad is entry 1; with three house ads the order is 1, 2, 0.
    /// </summary>
    private int _nextAd = 1;

    public int Loads { get; private set; }

    private AdsMode Mode => World.Services.Find<AdsBehaviour>()?.Mode ?? AdsMode.Interactive;

    public void Load(string adUnitId, Action<IRewardedInterstitialAd?, string?> onLoaded)
    {
        Loads++;
        StartCoroutine(LoadSteps(adUnitId, onLoaded));
    }

    private IEnumerator<Wait?> LoadSteps(string adUnitId, Action<IRewardedInterstitialAd?, string?> onLoaded)
    {
        yield return Wait.RealSeconds(LoadSeconds);
        // Mode and settings are read after the wait, so a change made during loading decides the
        // outcome.
        if (Mode == AdsMode.None || !AdServices.Settings(World).Enabled) onLoaded(null, "No fill.");
        else onLoaded(new Ad(this, HouseAds.All[_nextAd++ % HouseAds.All.Count], $"simulated network response for {SecretText.Mask(adUnitId)}"), null);
    }

    private sealed class Ad(SimulatedAdNetwork network, HouseAd houseAd, string response) : IRewardedInterstitialAd
    {
        private bool _shown;

        public string ResponseInfo => response;
        public event Action? OnAdFullScreenContentClosed;

        /// <summary>
        /// Each ad shows once, and not over another overlay.
        /// </summary>
        public bool CanShowAd() => !_shown && !AdOverlay.IsShowing(network.World);

        public void Show(Action onUserEarnedReward)
        {
            // A refused show returns silently: neither the reward nor the closed event fires.
            if (!CanShowAd()) return;
            _shown = true;
            AdOverlay.Show(network.World, houseAd, rewarded: true, closesItself: network.Mode == AdsMode.Auto, "Ad by Tessaly Network",
                onCountdownEnd: onUserEarnedReward, onClick: null, onClosed: () => OnAdFullScreenContentClosed?.Invoke());
        }
    }
}
