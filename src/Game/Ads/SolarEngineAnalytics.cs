/*
 * Starts the attribution service with the configured key and forwards ad impressions and clicks to
 * it. On awake, empty keys are filled from the ad settings; Start then initializes unless
 * autoInitializeOnStart is off, in which case InitializeSolarEngine has to be called from
 * elsewhere. The service answers through OnInitCallback, which sets Initialized and logs the
 * result.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The wrapper over the attribution service: starts it (by itself, or from the mediation manager once the ad SDK
/// is up) and reports ad impressions and clicks to it.
/// </summary>
public sealed class SolarEngineAnalytics : PersistentSingleton<SolarEngineAnalytics>
{
    public string solarAppKey = "";
    public string solarUserId = "";
    public bool isDebugMode = true;
    public bool autoInitializeOnStart = true;

    public bool Initialized { get; private set; }

    /// <summary>
    /// Texts for known result codes; OnInitCallback builds a generic text for a code not listed,
    /// such as 105.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, string> InitLogs = new Dictionary<int, string>
    {
        [0] = "Initialization success",
        [101] = "Initialization failed, as pre-initialization is not called",
        [102] = "Initialization failed, due to illegal appkey",
        [103] = "Initialization failed, due to null context",
        [104] = "\tInitialization failed, due to missing distinct_id",
    };

    protected override void OnSingletonAwake()
    {
        var settings = AdServices.Settings(World);
        // A key already set on the component wins over the settings.
        if (solarAppKey.Length == 0) solarAppKey = settings.SolarAppKey;
        if (solarUserId.Length == 0) solarUserId = settings.SolarUserId;
    }

    protected override void Start()
    {
        if (autoInitializeOnStart) InitializeSolarEngine();
    }

    public void InitializeSolarEngine()
    {
        var service = AdServices.Attribution(World);
        // Has to come first: SimulatedAttribution answers 101 when Initialize runs without it.
        service.PreInitialize(solarAppKey);
        service.Initialize(solarAppKey, new AttributionConfig(isDebugMode), OnInitCallback);
    }

    private void OnInitCallback(int code)
    {
        // Only code 0 counts as started, so a failed later attempt clears the flag.
        Initialized = code == 0;
        var text = InitLogs.GetValueOrDefault(code, $"Initialization failed with code {code}");
        if (code == 0) Log.Info(text);
        else Log.Warning(text);
    }

    /// <summary>
    /// Forwarded without checking Initialized, so calls made before or after a failed start still
    /// reach the service.
    /// </summary>
    public void TrackAdImpression(string mediationPlatform, string adNetwork, int adType, string adUnitId, string placementId, double ecpm, string currency, bool shown) =>
        AdServices.Attribution(World).TrackAdImpression(mediationPlatform, adNetwork, adType, adUnitId, placementId, ecpm, currency, shown);

    public void TrackAdClick(string mediationPlatform, string adNetwork, int adType, string adUnitId) =>
        AdServices.Attribution(World).TrackAdClick(mediationPlatform, adNetwork, adType, adUnitId);
}
