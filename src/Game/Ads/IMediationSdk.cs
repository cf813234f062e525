using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Ads;

/// <summary>Where a banner or medium-rectangle view sits on the screen.</summary>
public enum AdViewPosition
{
    BottomCenter,
    BottomLeft,
}

/// <summary>
/// The ad mediation SDK: initialise once, then per format load, ready test and show (full-screen formats) or
/// create, show, hide and destroy a view (banner, medium rectangle). Results come back through the format's callbacks.
/// </summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }
    void Initialize(Action onInitialized);
    MediationCallbacks Callbacks(AdFormat format);

    void Load(AdFormat format, string adUnitId);
    bool IsReady(AdFormat format, string adUnitId);
    void Show(AdFormat format, string adUnitId, string placement);

    void CreateView(AdFormat format, string adUnitId, AdViewPosition position);
    void SetBannerBackgroundColor(string adUnitId, Color color);
    void ShowView(AdFormat format, string adUnitId);
    void HideView(AdFormat format, string adUnitId);
    void DestroyView(AdFormat format, string adUnitId);
}
