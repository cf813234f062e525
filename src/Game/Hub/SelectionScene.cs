using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Desktop;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// The hub's controller. Its handlers are split by topic over partial files: this one holds the scene's
/// references and the members every hub panel shares (sounds, bars, Esc, the cash pop-up, auto scroll).
/// </summary>
public sealed partial class SelectionScene : Component
{
    /// <summary>The hub open now; other hub components reach it through here. One per thread, like the session.</summary>
    [ThreadStatic] public static SelectionScene? instance;

    public GameObject? ScreenRT;
    public GameObject? SelectionScene_Object;
    public GameObject? Themeobject;
    public GameObject? EventScreen;
    public GameObject? RoadMap, RM_Dim, In_RoadMap, Out_RoadMap;
    public ScrollView? Map_Scroll;
    public GameObject? Store_Panel, In_TPPanel, Out_TPPanel;
    /// <summary>The store panel's packs.</summary>
    public Economy.Store.StoreScript? Store;
    public GameObject? VsScreen;
    public List<string> RandomChar_Name = new();
    public GameObject? CashBar, GemBar, TrophyBar, StoreCashBar, StoreGemBar;
    public GameObject? CashPU, ScrnDim;
    public GameObject? SoundsObj;
    public GameObject? LoadingBar, LoadingObj;
    public GameObject? MessagePu;
    public Label? GemThemeVal;
    public GameObject? MiniBtnPanel;

    /// <summary>Hub sound n: the source on child n of the sound list.</summary>
    public AudioSource? HubSound(int n) => SoundsObj?.Child(n)?.GetComponent<AudioSource>();

    public void PlayHubSound(int n) => HubSound(n)?.Play();

    public void StopHubSound(int n) => HubSound(n)?.Stop();

    private readonly List<(GameObject Panel, Action Close)> _escapeClosers = new();

    /// <summary>Esc closes the top-most open pop-up: each pop-up's builder registers it with its close handler.</summary>
    public void RegisterEscape(GameObject panel, Action close) => _escapeClosers.Add((panel, close));

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private readonly KeyboardFocus _keyFocus = new();

    /// <summary>Esc closes the top pop-up, or pauses; arrows and Enter walk and press what a tap could press.</summary>
    protected override void Update()
    {
        if (!KeyboardFocus.AnyKeyOfInterest(World.Input) || DesktopLayer.Of(World)?.PauseOpen == true || DesktopLayer.AdShowing(World)) return;
        if (World.Input.IsKeyPressed(Key.Escape))
        {
            _keyFocus.Clear(World);
            if (!CloseTopPopup()) DesktopLayer.Of(World)?.Pause.Open(new PauseOptions(OpenSettings: OpenSettingsFromPause));
            return;
        }
        _keyFocus.Handle(World, KeyboardFocus.PressableNow, () => PlayHubSound(6));
    }

    private void OpenSettingsFromPause() => World.FindObjectOfType<PUSelection>()?.Setting_Btn();

    /// <summary>Closes the open pop-up registered last (pop-ups registered later draw above earlier ones).</summary>
    public bool CloseTopPopup()
    {
        for (var i = _escapeClosers.Count - 1; i >= 0; i--)
        {
            var (panel, close) = _escapeClosers[i];
            if (panel.IsDestroyed || !panel.ActiveInHierarchy) continue;
            close();
            return true;
        }
        return false;
    }

    // ---- currency bars ----

    /// <summary>Every hub currency bar shows its stored total again.</summary>
    public void RefreshBars() => CurrencyBar.RefreshAll(World);

    /// <summary>Draws the cash and/or gem bar above the hub's panels with the given sorting order.</summary>
    public void BarsOnTop(bool cash, bool gem, int order)
    {
        if (cash) BarLayer.Raise(CashBar, order);
        if (gem) BarLayer.Raise(GemBar, order);
    }

    /// <summary>The cash and gem bars go back to drawing with the rest of the hub.</summary>
    public void BarsNormal()
    {
        BarLayer.Lower(CashBar);
        BarLayer.Lower(GemBar);
    }

    /// <summary>Shows or hides the plus buttons (child 2) of the cash and gem bars.</summary>
    public void ShowPlusButtons(bool shown)
    {
        CashBar?.Child(2)?.SetActive(shown);
        GemBar?.Child(2)?.SetActive(shown);
    }

    // ---- cash pop-up ----

    /// <summary>Opened when a purchase costs more cash than the player has.</summary>
    public void OpenCashPopup()
    {
        BarsOnTop(true, true, 100);
        ScrnDim?.SetActive(true);
        if (CashPU == null) return;
        CashPU.SetActive(true);
        if (CashPU.Child(3)?.GetComponent<Button>() is { } button) button.Interactable = true;
        CashPU.Transform.LocalScale = System.Numerics.Vector2.Zero;
        CashPU.Transform.Scale(1f, 0.5f).Ease(Ease.OutBack);
        Store_Panel?.SetActive(true);
    }

    public void CashPuClose()
    {
        if (CashPU == null) return;
        // The pop-up's only button is child 3; Esc closes it the same way.
        if (CashPU.Child(3)?.GetComponent<Button>() is { } pressed) pressed.Interactable = false;
        PlayHubSound(HubSounds.Close);
        CashPU.Transform.Scale(0f, 0.27f);
        StartCoroutine(AfterCashPuClosed());
    }

    private IEnumerator<Wait?> AfterCashPuClosed()
    {
        yield return Wait.Seconds(0.27);
        ScrnDim?.SetActive(false);
        CashPU?.SetActive(false);
        BarLayer.SetOrder(CashBar, 234);
        BarLayer.SetOrder(GemBar, 234);
    }

    // ---- automatic scroll ----

    /// <summary>After 0.5 s, scrolls a view's vertical position from start to end over the duration (0: at once).</summary>
    public void AutoScroll(ScrollView? view, float start, float end, float duration)
    {
        if (view == null) return;
        StartCoroutine(AutoScrollRoutine(view, start, end, duration));
    }

    private IEnumerator<Wait?> AutoScrollRoutine(ScrollView view, float start, float end, float duration)
    {
        yield return Wait.Seconds(0.5);
        var progress = 0f;
        while (progress < 1f)
        {
            progress += duration > 0 ? Time.DeltaTime / duration : 1f;
            if (view.IsDestroyed) yield break;
            view.VerticalNormalizedPosition = start + Math.Clamp(progress, 0f, 1f) * (end - start);
            if (progress < 1f) yield return null;
        }
    }
}
