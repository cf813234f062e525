using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Ads;

/// <summary>What every paid impression and every click of the mediation manager reports, and to whom.</summary>
public static class AdRevenueReports
{
    public const string MediationPlatform = "max";
    public const string AttributionPlatform = "SolarEngine";

    /// <summary>
    /// The attribution service gets the impression (eCPM = 1000 x revenue), the bridge the revenue; app-open,
    /// interstitial and rewarded ads also log "ad_impression". Banners and rectangles do not.
    /// </summary>
    public static void PaidImpression(World world, AdInfo info, string attributionUserId)
    {
        var type = AdTypes.Number(info.AdFormat);
        SolarEngineAnalytics.Instance(world).TrackAdImpression(MediationPlatform, info.NetworkName, type, info.AdUnitIdentifier,
            info.Placement, info.Revenue * 1000, "USD", true);
        Log.Info(info.AdFormat + " Ad Impression event submitted " + type);

        AdServices.Bridge(world).TrackRevenue(AttributionPlatform, attributionUserId, info);

        if (info.AdFormat is "APPOPEN" or "INTER" or "REWARDED")
        {
            AdServices.Events(world)?.LogEvent("ad_impression",
                ("ad_platform", "AppLovin"),
                ("ad_source", info.NetworkName),
                ("ad_unit_name", info.AdUnitIdentifier),
                ("ad_format", info.AdFormat),
                ("value", info.Revenue),
                ("currency", "USD"));
        }
    }

    public static void Click(World world, AdInfo info)
    {
        var type = AdTypes.Number(info.AdFormat);
        SolarEngineAnalytics.Instance(world).TrackAdClick(MediationPlatform, info.NetworkName, type, info.AdUnitIdentifier);
        Log.Info(info.AdFormat + " Ad Click event submitted " + type);
    }
}
