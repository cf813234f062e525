using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// A simulated full-screen ad: a card with a countdown, then a close button. It survives scene loads and
/// blocks input below it. A rewarded ad grants only when it is closed after the countdown; in the automatic
/// ads mode it closes itself then.
/// </summary>
public sealed class AdOverlay : Component
{
    public const double CountdownSeconds = 3;
    private static readonly string[] Tips =
    [
        "Style tip: match your bag to your shoes for a polished look!",
        "Style tip: bold lips love soft eyes.",
        "Style tip: a crown turns any gown into a showstopper.",
    ];

    private Action? _onComplete;
    private Label? _countdown;
    private GameObject? _close;

    public bool Rewarded { get; private set; }

    public static AdOverlay Show(World world, bool rewarded, Action? onComplete)
    {
        var ui = new UiFactory(world);
        var root = world.CreateObject("AdOverlay");
        world.DontDestroyOnLoad(root);
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 1000 });
        var dim = ui.Stretch(root, "Dim").AddComponent(new Image { Color = Color.Hex("#1A0820D8") });
        dim.RaycastTarget = true;

        var card = ui.Image(root, "Card", "Kit/Panel", new Vector2(900, 1100));
        ui.Label(card.GameObject, "Sponsored", rewarded ? "Reward video" : "Sponsored", new Vector2(800, 90), 64, UiFactory.Pink, Anchors.Top, new Vector2(0, -110));
        var tip = Tips[world.Random.Range(0, Tips.Length)];
        ui.Label(card.GameObject, "Message", tip, new Vector2(760, 420), 56, UiFactory.Ink, Anchors.Center, new Vector2(0, 40), bold: false);

        var overlay = root.AddComponent(new AdOverlay { _onComplete = onComplete, Rewarded = rewarded });
        overlay._countdown = ui.Label(card.GameObject, "Countdown", "", new Vector2(700, 80), 48, UiFactory.Ink, Anchors.Bottom, new Vector2(0, 150), bold: false);
        overlay._close = ui.Button(card.GameObject, "CloseAd", "Close", new Vector2(420, 130), overlay.Close_fun, Anchors.Bottom, new Vector2(0, 150)).GameObject;
        overlay._close.SetActive(false);
        overlay.StartCoroutine(overlay.Countdown());
        return overlay;
    }

    private IEnumerator<Wait?> Countdown()
    {
        for (var s = (int)CountdownSeconds; s > 0; s--)
        {
            if (_countdown != null) _countdown.Text = Rewarded ? $"Reward in {s}" : $"Close in {s}";
            yield return Wait.RealSeconds(1);
        }
        _countdown?.GameObject.SetActive(false);
        if (World.Services.Find<AdsBehaviour>()?.Mode == AdsMode.Auto)
        {
            Close_fun();
            yield break;
        }
        _close?.SetActive(true);
    }

    public void Close_fun()
    {
        var done = _onComplete;
        _onComplete = null;
        World.Destroy(GameObject);
        done?.Invoke();
    }
}
