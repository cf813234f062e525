namespace RunwayRivals.Game.Ads;

/// <summary>Configuration handed to the attribution service when it starts.</summary>
public sealed record AttributionConfig(bool DebugMode);

/// <summary>The attribution service: every ad impression with its revenue and every ad click.</summary>
public interface IAttributionService
{
    void PreInitialize(string appKey);
    /// <summary>Starts the service; the completion gets 0 on success or an error code (101 to 104).</summary>
    void Initialize(string appKey, AttributionConfig config, Action<int> onInit);
    void TrackAdImpression(string mediationPlatform, string adNetwork, int adType, string adUnitId, string placementId, double ecpm, string currency, bool shown);
    void TrackAdClick(string mediationPlatform, string adNetwork, int adType, string adUnitId);
}

/// <summary>The ad network's attribution bridge: every ad revenue.</summary>
public interface IAttributionBridge
{
    void Initialize(string appId, string appKey);
    void TrackRevenue(string attributionPlatform, string attributionUserId, AdInfo info);
}
