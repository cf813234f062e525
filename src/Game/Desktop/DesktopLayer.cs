using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// What a desktop player expects on every screen, kept above the screens and below full-screen ads: the pause
/// menu, F12 screenshots with a short toast, and the ring that shows the keyboard focus. Its parts are built on
/// first use, so start-up does not pay for them.
/// </summary>
public sealed class DesktopLayer : Component
{
    /// <summary>Above every screen's canvases, below a full-screen ad (1000).</summary>
    public const int SortingOrder = 900;

    public const string ScreenshotSaved = "Screenshot saved";
    public const string ScreenshotFailed = "The screenshot could not be saved";

    /// <summary>Screens without Esc handling of their own, where Esc opens the pause menu with a plain way back to the hub.</summary>
    public static readonly IReadOnlySet<string> PlainPauseScreens = new HashSet<string>(StringComparer.Ordinal)
    {
        SceneRoutes.WinLose, SceneRoutes.Voting, SceneRoutes.LeftRight, SceneRoutes.Sticker, SceneRoutes.MiniGames,
        SceneRoutes.Match, SceneRoutes.DressUp, Painting.SketchPad.SketchPadSceneBuilder.SceneName,
    };

    private GameObject? _toast;
    private Label? _toastText;
    private Image? _ring;
    private RectTransform? _ringTarget;
    private PauseMenu? _pause;
    private GameObject? _sounds;

    public static DesktopLayer Install(World world)
    {
        var go = world.CreateObject("DesktopLayer");
        world.DontDestroyOnLoad(go);
        go.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        go.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = SortingOrder });
        var layer = go.AddComponent(new DesktopLayer());
        world.Services.Set(layer);
        return layer;
    }

    public static DesktopLayer? Of(World world) => world.Services.Find<DesktopLayer>();

    /// <summary>A full-screen ad is up: keys act on nothing behind it.</summary>
    public static bool AdShowing(World world) => AdOverlay.IsShowing(world);

    public PauseMenu Pause => _pause ??= PauseMenu.Build(new UiFactory(World), GameObject, this);

    public bool PauseOpen => _pause is { IsOpen: true };

    /// <summary>Sound n of the layer: 0 open, 1 close, 2 click.</summary>
    public AudioSource? Sound(int n)
    {
        if (_sounds == null)
        {
            var ui = new UiFactory(World);
            _sounds = GameObject.CreateChild("Sounds");
            ui.Sound(_sounds, "Open", "Sfx/Pop");
            ui.Sound(_sounds, "Close", "Sfx/Whoosh");
            ui.Sound(_sounds, "Click", "Sfx/Click");
        }
        return _sounds.Child(n)?.GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.IsKeyPressed(Key.F12)) StartCoroutine(Screenshot());
        if (input.IsKeyPressed(Key.Escape) && !PauseOpen && !AdShowing(World) && PlainPauseScreens.Contains(World.Scenes.Active.Name))
            Pause.Open(new PauseOptions(QuitToHub: () => SceneRoutes.GoVia(World, SceneRoutes.Selection)));
    }

    protected override void LateUpdate() => FollowFocus();

    // ---- screenshots ----

    /// <summary>Overrides where screenshots go (tests); unset: the pictures folder, else the data folder.</summary>
    public string? ScreenshotFolder;

    private IEnumerator<Wait?> Screenshot()
    {
        var shots = World.Services.Find<IScreenshotService>();
        string path;
        try
        {
            var folder = ScreenshotFolder ?? UserPictures.Folder(World.Services.Find<GameRun>()?.DataDirectory);
            Directory.CreateDirectory(folder);
            // The name is reserved at once, so a second screenshot in the same second never replaces the first.
            using (UniqueFile.CreateNew(Path.Combine(folder, $"RunwayRivals-screenshot-{SavedDates.Now(World):yyyyMMdd-HHmmss}"), ".png", out path)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"screenshot folder not usable: {e.Message}");
            ShowToast(ScreenshotFailed);
            yield break;
        }
        // The frame drawn now is the one saved; the toast comes after it.
        shots?.Capture(path);
        for (var i = 0; i < 30 && !UserPictures.Written(path); i++) yield return null;
        if (UserPictures.Written(path))
        {
            ShowToast(ScreenshotSaved);
            yield break;
        }
        UserPictures.DropEmpty(path);
        ShowToast(ScreenshotFailed);
    }

    // ---- toast ----

    /// <summary>A short message near the top of the screen for two seconds.</summary>
    public void ShowToast(string text)
    {
        Log.Info(text);
        if (_toast == null)
        {
            var ui = new UiFactory(World);
            var box = ui.Image(GameObject, "Toast", "Kit/PanelDark", new Vector2(640, 120), Anchors.Top, new Vector2(0, -240));
            box.RaycastTarget = false;
            _toastText = ui.Label(box.GameObject, "Text", "", new Vector2(580, 80), 46, Color.White);
            _toastText.BestFit = true;
            _toastText.MinFontSize = 28;
            _toast = box.GameObject;
        }
        _toastText!.Text = text;
        World.Tweens.Kill(_toast);
        _toast.SetActive(true);
        _toast.Transform.SetAsLastSibling();
        _toast.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        _toast.Transform.Scale(1f, 0.25f).Ease(Ease.OutBack).SetUnscaled();
        var toast = _toast;
        _toast.Transform.Scale(0f, 0.2f).Ease(Ease.InBack).Delay(2f).SetUnscaled().OnComplete(() => toast.SetActive(false));
    }

    /// <summary>The toast's text while it shows, else null.</summary>
    public string? ToastText => _toast is { ActiveSelf: true } ? _toastText?.Text : null;

    // ---- keyboard focus ----

    /// <summary>Rings a button (null: hides the ring); the ring follows it until it goes or another is rung.</summary>
    public void ShowFocus(Button? button)
    {
        _ringTarget = button?.GetComponent<RectTransform>();
        if (_ringTarget != null && _ring == null)
        {
            var ui = new UiFactory(World);
            _ring = ui.Image(GameObject, "FocusRing", "Kit/FocusRing", new Vector2(100, 100), color: Color.Hex("#FFD54A"));
            _ring.RaycastTarget = false;
            _ring.BorderScale = 0.9f;
        }
        if (_ring == null) return;
        World.Tweens.Kill(_ring.GameObject);
        if (_ringTarget == null)
        {
            _ring.GameObject.SetActive(false);
            return;
        }
        _ring.GameObject.SetActive(true);
        FollowFocus();
        _ring.Transform.LocalScale = new Vector2(1.15f, 1.15f);
        _ring.Transform.Scale(1f, 0.18f).Ease(Ease.OutBack).SetUnscaled();
    }

    /// <summary>The button the ring shows, or null.</summary>
    public GameObject? FocusTarget => _ring is { GameObject.ActiveSelf: true } ? _ringTarget?.GameObject : null;

    private void FollowFocus()
    {
        if (_ring == null || !_ring.GameObject.ActiveSelf) return;
        // The ring goes when its button goes or the mouse takes over (a press may open a pop-up over it).
        if (_ringTarget == null || _ringTarget.IsDestroyed || !_ringTarget.GameObject.ActiveInHierarchy || World.Input.PointerHeld)
        {
            _ring.GameObject.SetActive(false);
            return;
        }
        var (tl, bl, br, _) = _ringTarget.WorldCorners();
        var layer = GameObject.GetComponent<RectTransform>()!;
        // World size to this canvas's units: every root canvas shares the camera's scale.
        var toLocal = layer.Transform.WorldMatrix;
        Matrix3x2.Invert(toLocal, out var inverse);
        var a = Vector2.Transform(tl, inverse);
        var b = Vector2.Transform(bl, inverse);
        var c = Vector2.Transform(br, inverse);
        var rect = _ring.GetComponent<RectTransform>()!;
        rect.Size = new Vector2(Vector2.Distance(b, c) + 36, Vector2.Distance(a, b) + 36);
        _ring.Transform.LocalPosition = (a + c) / 2;
        _ring.Transform.SetAsLastSibling();
    }
}
