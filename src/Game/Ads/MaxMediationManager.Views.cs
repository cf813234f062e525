/*
 * Manages the two ad views that stay on screen beside the game, the banner and the medium
 * rectangle. The first show of each subscribes its handlers, creates the view and marks it
 * initialised; later shows only make the existing view visible. Hiding keeps the view and its
 * handlers, while destroying removes both, so the next show builds them afresh. Clicks and paid
 * impressions go to the same reports as those of the full-screen ads.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Ads;

// The banner (bottom centre) and the medium rectangle (bottom left).
public sealed partial class MaxMediationManager
{
    public const double BannerDelaySeconds = 3;
    public const AdViewPosition bannerPos = AdViewPosition.BottomCenter;
    public const AdViewPosition mrecPosition = AdViewPosition.BottomLeft;

    public void ShowBannerAd()
    {
        if (removeAds) return;
        if (bannerInitialized)
        {
            _sdk.ShowView(AdFormat.Banner, BannerAdUnitId);
        }
        else
        {
            // Handlers are attached once per created view. Attaching them on every show would
            // report one paid impression or click several times.
            var c = _sdk.Callbacks(AdFormat.Banner);
            c.Loaded += OnBannerLoaded;
            c.LoadFailed += OnBannerLoadFailed;
            c.Clicked += OnBannerClicked;
            c.RevenuePaid += OnBannerRevenuePaid;
            _sdk.CreateView(AdFormat.Banner, BannerAdUnitId, bannerPos);
            _sdk.SetBannerBackgroundColor(BannerAdUnitId, Color.Black);
            _sdk.ShowView(AdFormat.Banner, BannerAdUnitId);
            bannerInitialized = true;
        }
        isBannerShowing = true;
    }

    public void HideBannerAd()
    {
        // HideAllAds calls this whether or not a banner was ever created, so the SDK is asked only
        // while one is showing.
        if (isBannerShowing) _sdk.HideView(AdFormat.Banner, BannerAdUnitId);
        isBannerShowing = false;
    }

    public void DestroyBannerAd()
    {
        // Acts only on a visible banner; a hidden one keeps its view and handlers, and
        // ShowBannerAd reuses it.
        if (!isBannerShowing) return;
        bannerInitialized = false;
        var c = _sdk.Callbacks(AdFormat.Banner);
        // Named methods are used as handlers because they can be detached here; otherwise the next
        // ShowBannerAd would add a second set.
        c.Loaded -= OnBannerLoaded;
        c.LoadFailed -= OnBannerLoadFailed;
        c.Clicked -= OnBannerClicked;
        c.RevenuePaid -= OnBannerRevenuePaid;
        _sdk.DestroyView(AdFormat.Banner, BannerAdUnitId);
        isBannerShowing = false;
    }

    public void ToggleBannerVisibility()
    {
        // Never creates a view, so ShowBannerAd has to have run before the first toggle.
        if (isBannerShowing) _sdk.HideView(AdFormat.Banner, BannerAdUnitId);
        else _sdk.ShowView(AdFormat.Banner, BannerAdUnitId);
        isBannerShowing = !isBannerShowing;
    }

    /// <summary>Shows the banner after a short wait.</summary>
    public void DelayToShowBanner() => StartCoroutine(DelayToShowBannerSteps());

    private IEnumerator<Wait?> DelayToShowBannerSteps()
    {
        yield return Wait.Seconds(BannerDelaySeconds);
        // removeAds is tested inside this call, after the wait, so ads removed during the 3 s keep
        // the banner away.
        ShowBannerAd();
    }

    private void OnBannerLoaded(string unit, AdInfo info) => Log.Info("Banner ad loaded");
    private void OnBannerLoadFailed(string unit, AdError error) => Log.Info("Banner ad failed to load with error code: " + error.CodeName);

    private void OnBannerClicked(string unit, AdInfo info)
    {
        Log.Info("Banner ad clicked");
        ReportClick(info);
    }

    private void OnBannerRevenuePaid(string unit, AdInfo info)
    {
        Log.Info("Banner ad revenue paid" + info);
        ReportImpression(info);
    }

    // ---- medium rectangle ----

    public void ShowMrecAd()
    {
        // OnSceneLoaded calls this for every scene that asks for the rectangle, so repeated calls
        // must be harmless: mrecInitialized limits creation to the first.
        if (removeAds) return;
        if (mrecInitialized)
        {
            _sdk.ShowView(AdFormat.MRec, MRecAdUnitId);
        }
        else
        {
            var c = _sdk.Callbacks(AdFormat.MRec);
            c.Loaded += OnMRecLoaded;
            c.LoadFailed += OnMRecLoadFailed;
            c.Clicked += OnMRecClicked;
            c.RevenuePaid += OnMRecRevenuePaid;
            _sdk.CreateView(AdFormat.MRec, MRecAdUnitId, mrecPosition);
            _sdk.ShowView(AdFormat.MRec, MRecAdUnitId);
            mrecInitialized = true;
        }
        isMRecShowing = true;
    }

    public void HideMrecAd()
    {
        _sdk.HideView(AdFormat.MRec, MRecAdUnitId);
        isMRecShowing = false;
    }

    public void DestroyMrecAd()
    {
        // Clearing the flag sends the next ShowMrecAd through creation again, which reattaches the
        // handlers removed below.
        mrecInitialized = false;
        var c = _sdk.Callbacks(AdFormat.MRec);
        c.Loaded -= OnMRecLoaded;
        c.LoadFailed -= OnMRecLoadFailed;
        c.Clicked -= OnMRecClicked;
        c.RevenuePaid -= OnMRecRevenuePaid;
        _sdk.DestroyView(AdFormat.MRec, MRecAdUnitId);
        isMRecShowing = false;
    }

    public void ToggleMRecVisibility()
    {
        if (isMRecShowing) _sdk.HideView(AdFormat.MRec, MRecAdUnitId);
        else _sdk.ShowView(AdFormat.MRec, MRecAdUnitId);
        isMRecShowing = !isMRecShowing;
    }

    private void OnMRecLoaded(string unit, AdInfo info) => Log.Info("MRec ad loaded");
    private void OnMRecLoadFailed(string unit, AdError error) => Log.Info("MRec ad failed to load with error code: " + error.CodeName);

    private void OnMRecClicked(string unit, AdInfo info)
    {
        Log.Info("MRec ad clicked");
        ReportClick(info);
    }

    private void OnMRecRevenuePaid(string unit, AdInfo info)
    {
        Log.Info("MRec ad revenue paid" + info);
        ReportImpression(info);
    }
}
