using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// A mediation SDK that runs inside the game: ads take a moment to load, fill with our house ads, pay a small
/// made-up revenue per impression and follow the <c>--ads</c> mode (interactive: the player closes each ad;
/// auto: each closes itself after its countdown; none: nothing ever fills). Tests can make loads or displays fail.
/// It works on real time and draws from a random source of its own, so the game's own draws never depend on it.
/// </summary>
public sealed class SimulatedMediationSdk : PersistentSingleton<SimulatedMediationSdk>, IMediationSdk
{
    public const double InitializeSeconds = 0.5;
    public const double MinLoadSeconds = 0.3;
    public const double MaxLoadSeconds = 1.0;
    /// <summary>Banners and rectangles show a new house ad this often.</summary>
    public const double ViewRefreshSeconds = 30;

    /// <summary>What one impression pays, in dollars, before a little spread.</summary>
    private static readonly IReadOnlyDictionary<AdFormat, double> RevenuePerImpression = new Dictionary<AdFormat, double>
    {
        [AdFormat.Banner] = 0.0004,
        [AdFormat.MRec] = 0.0012,
        [AdFormat.Interstitial] = 0.009,
        [AdFormat.Rewarded] = 0.016,
        [AdFormat.AppOpen] = 0.006,
    };

    private readonly Dictionary<AdFormat, MediationCallbacks> _callbacks = Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new MediationCallbacks());
    private readonly Dictionary<string, AdInfo> _ready = [];
    private readonly HashSet<string> _loading = [];
    private readonly Dictionary<AdFormat, int> _failLoads = [];
    private readonly Dictionary<AdFormat, int> _failDisplays = [];
    private readonly Dictionary<string, AdViewSlot> _views = [];
    private IRandomSource _random = new RandomSource();
    private int _nextAd;

    public bool IsInitialized { get; private set; }

    /// <summary>Every load asked for, with the real time it was asked at.</summary>
    public List<(AdFormat Format, string AdUnitId, double Time)> LoadRequests { get; } = [];

    public AdsMode Mode => World.Services.Find<AdsBehaviour>()?.Mode ?? AdsMode.Interactive;

    protected override void OnSingletonAwake()
    {
        var seed = World.Services.Find<AdsBehaviour>()?.Seed;
        // Its own source: the game's draws stay the same whatever the ads do.
        _random = new RandomSource(seed is { } s ? unchecked(s * 7919 + 17) : null);
    }

    /// <summary>The next <paramref name="count"/> loads of that format fail.</summary>
    public void FailLoads(AdFormat format, int count) => _failLoads[format] = count;

    /// <summary>The next <paramref name="count"/> shows of that format fail to display.</summary>
    public void FailDisplays(AdFormat format, int count) => _failDisplays[format] = count;

    public MediationCallbacks Callbacks(AdFormat format) => _callbacks[format];

    public void Initialize(Action onInitialized)
    {
        StartCoroutine(After(InitializeSeconds, () =>
        {
            IsInitialized = true;
            onInitialized();
        }));
    }

    public void Load(AdFormat format, string adUnitId)
    {
        LoadRequests.Add((format, adUnitId, World.Time.UnscaledTime));
        if (_ready.ContainsKey(adUnitId) || !_loading.Add(adUnitId)) return;
        var seconds = MinLoadSeconds + _random.Value * (MaxLoadSeconds - MinLoadSeconds);
        StartCoroutine(After(seconds, () => FinishLoad(format, adUnitId)));
    }

    private void FinishLoad(AdFormat format, string adUnitId)
    {
        _loading.Remove(adUnitId);
        var error = LoadError(format, adUnitId);
        if (error != null)
        {
            _callbacks[format].RaiseLoadFailed(adUnitId, error);
            return;
        }
        var info = NewAd(format, adUnitId, "");
        _ready[adUnitId] = info;
        if (_views.TryGetValue(adUnitId, out var view)) FillView(view, info);
        _callbacks[format].RaiseLoaded(adUnitId, info);
    }

    private AdError? LoadError(AdFormat format, string adUnitId)
    {
        if (!IsInitialized) return new AdError("SdkNotInitialized");
        if (AdSettings.IsPlaceholder(adUnitId) || adUnitId.Length == 0) return new AdError("InvalidAdUnitId");
        if (Mode == AdsMode.None) return AdError.NoFill;
        if (_failLoads.TryGetValue(format, out var left) && left > 0)
        {
            _failLoads[format] = left - 1;
            return AdError.NetworkError;
        }
        return null;
    }

    private AdInfo NewAd(AdFormat format, string adUnitId, string placement)
    {
        var network = HouseAds.Networks[_random.Range(0, HouseAds.Networks.Count)];
        var revenue = Math.Round(RevenuePerImpression[format] * (0.75 + 0.5 * _random.Value), 6);
        return new AdInfo(adUnitId, format.Label(), network, placement, revenue);
    }

    private HouseAd NextHouseAd() => HouseAds.All[_nextAd++ % HouseAds.All.Count];

    public bool IsReady(AdFormat format, string adUnitId) => _ready.ContainsKey(adUnitId);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        var callbacks = _callbacks[format];
        if (!_ready.Remove(adUnitId, out var loaded))
        {
            callbacks.RaiseDisplayFailed(adUnitId, AdError.NotReady, new AdInfo(adUnitId, format.Label(), "", placement, 0));
            return;
        }
        var info = loaded with { Placement = placement };
        var left = _failDisplays.GetValueOrDefault(format);
        if (AdOverlay.IsShowing(World) || left > 0)
        {
            if (left > 0) _failDisplays[format] = left - 1;
            callbacks.RaiseDisplayFailed(adUnitId, AdError.DisplayFailed, info);
            return;
        }
        var rewarded = format == AdFormat.Rewarded;
        AdOverlay.Show(World, NextHouseAd(), rewarded, closesItself: Mode == AdsMode.Auto, sponsor: $"Ad by {info.NetworkName}",
            onCountdownEnd: rewarded ? () => callbacks.RaiseRewardReceived(adUnitId, info) : null,
            onClick: () => callbacks.RaiseClicked(adUnitId, info),
            onClosed: () => callbacks.RaiseHidden(adUnitId, info));
        callbacks.RaiseDisplayed(adUnitId, info);
        callbacks.RaiseRevenuePaid(adUnitId, info);
    }

    // ---- banner and medium-rectangle views ----

    public void CreateView(AdFormat format, string adUnitId, AdViewPosition position)
    {
        if (_views.ContainsKey(adUnitId)) return;
        var slot = AdViewSlot.Create(World, format, position, () =>
        {
            if (_ready.TryGetValue(adUnitId, out var shown)) _callbacks[format].RaiseClicked(adUnitId, shown);
        });
        _views[adUnitId] = slot;
        Load(format, adUnitId);
        slot.StartCoroutine(RefreshView(slot, format, adUnitId));
    }

    private void FillView(AdViewSlot view, AdInfo info)
    {
        view.Fill(NextHouseAd());
        // An impression is an ad on screen: a slot kept off a screen pays nothing.
        if (view.Drawn) _callbacks[view.Format].RaiseRevenuePaid(info.AdUnitIdentifier, info);
    }

    private IEnumerator<Wait?> RefreshView(AdViewSlot view, AdFormat format, string adUnitId)
    {
        while (true)
        {
            yield return Wait.RealSeconds(ViewRefreshSeconds);
            if (view.Drawn && _ready.ContainsKey(adUnitId) && LoadError(format, adUnitId) == null)
                FillView(view, _ready[adUnitId] = NewAd(format, adUnitId, ""));
        }
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (_views.TryGetValue(adUnitId, out var view)) view.SetBackground(color);
    }

    public void ShowView(AdFormat format, string adUnitId) => SetShown(adUnitId, true);

    public void HideView(AdFormat format, string adUnitId) => SetShown(adUnitId, false);

    private void SetShown(string adUnitId, bool shown)
    {
        if (!_views.TryGetValue(adUnitId, out var view)) return;
        view.Shown = shown;
        view.Refresh();
    }

    public void DestroyView(AdFormat format, string adUnitId)
    {
        if (!_views.Remove(adUnitId, out var view)) return;
        _ready.Remove(adUnitId);
        World.Destroy(view.GameObject);
    }

    /// <summary>The view of a unit, for tests and screenshots.</summary>
    public AdViewSlot? View(string adUnitId) => _views.GetValueOrDefault(adUnitId);

    private static IEnumerator<Wait?> After(double seconds, Action then)
    {
        yield return Wait.RealSeconds(seconds);
        then();
    }
}
