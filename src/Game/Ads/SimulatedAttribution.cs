/*
 * Stands in for two attribution interfaces and records what they are told. The ad tracking calls
 * and TrackRevenue each build a JSON record and pass it to Write, which adds it to a list and,
 * when a path was given, to a file. PreInitialize must run with a non-empty key before Initialize
 * can succeed. Tracking does not depend on either start: records are kept even when Started and
 * BridgeStarted are false.
 */
using System.Text.Json.Nodes;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The attribution service and the attribution bridge, kept on this machine: each record is one JSON line in a
/// file of the data folder (or only in memory), and what was received stays readable for tests.
/// </summary>
public sealed class SimulatedAttribution : IAttributionService, IAttributionBridge
{
    public const string FileName = "attribution.jsonl";

    /// <summary>
    /// Null when no path was given; records then stay in the lists only.
    /// </summary>
    private readonly JsonLinesFile? _file;
    private readonly IWallClock _clock;
    private bool _preInitialized;

    public SimulatedAttribution(string? path = null, IWallClock? clock = null)
    {
        _file = path == null ? null : new JsonLinesFile(path);
        _clock = clock ?? new SystemWallClock();
    }

    public bool Started { get; private set; }
    public bool BridgeStarted { get; private set; }
    public List<JsonObject> Impressions { get; } = [];
    public List<JsonObject> Clicks { get; } = [];
    public List<JsonObject> Revenues { get; } = [];

    /// <summary>
    /// An empty key clears the flag again, so a following Initialize reports 101.
    /// </summary>
    public void PreInitialize(string appKey) => _preInitialized = appKey.Length > 0;

    public void Initialize(string appKey, AttributionConfig config, Action<int> onInit)
    {
        // 101 means no valid pre-initialization, 102 a blank key or one containing whitespace, 0
        // success. A key of "a b" passes PreInitialize by its length but gets 102 here.
        var code = !_preInitialized ? 101 : appKey.Trim().Length == 0 || appKey.Any(char.IsWhiteSpace) ? 102 : 0;
        // Set before the callback, which runs synchronously and can already read it; a failed
        // repeat call sets it back to false.
        Started = code == 0;
        onInit(code);
    }

    public void TrackAdImpression(string mediationPlatform, string adNetwork, int adType, string adUnitId, string placementId, double ecpm, string currency, bool shown) =>
        Write(Impressions, new JsonObject
        {
            ["service"] = "attribution",
            ["record"] = "ad_impression",
            ["mediation_platform"] = mediationPlatform,
            ["ad_network"] = adNetwork,
            ["ad_type"] = adType,
            ["ad_unit_id"] = adUnitId,
            ["placement_id"] = placementId,
            ["ecpm"] = ecpm,
            ["currency"] = currency,
            ["shown"] = shown,
        });

    public void TrackAdClick(string mediationPlatform, string adNetwork, int adType, string adUnitId) =>
        Write(Clicks, new JsonObject
        {
            ["service"] = "attribution",
            ["record"] = "ad_click",
            ["mediation_platform"] = mediationPlatform,
            ["ad_network"] = adNetwork,
            ["ad_type"] = adType,
            ["ad_unit_id"] = adUnitId,
        });

    /// <summary>
    /// Implemented explicitly, so it is reachable only through IAttributionBridge and stays apart
    /// from the service's Initialize.
    /// </summary>
    void IAttributionBridge.Initialize(string appId, string appKey)
    {
        BridgeStarted = appId.Length > 0 && appKey.Length > 0;
        Log.Info($"attribution bridge started for app {SecretText.Mask(appId)}");
    }

    public void TrackRevenue(string attributionPlatform, string attributionUserId, AdInfo info) =>
        Write(Revenues, new JsonObject
        {
            ["service"] = "bridge",
            ["record"] = "revenue",
            ["attribution_platform"] = attributionPlatform,
            ["attribution_user_id"] = attributionUserId,
            ["ad_unit_id"] = info.AdUnitIdentifier,
            ["ad_format"] = info.AdFormat,
            ["network"] = info.NetworkName,
            ["revenue"] = info.Revenue,
        });

    private void Write(List<JsonObject> into, JsonObject record)
    {
        into.Add(record);
        if (_file == null) return;
        // The time goes on a copy, so the record in the list keeps only the fields it was built
        // with.
        var line = (JsonObject)record.DeepClone();
        line["time"] = _clock.Now.ToUniversalTime().ToString("O");
        _file.Append(line);
    }
}
