using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// A full-screen ad drawn over the game: one of our house ads with a countdown, then a close button. While it
/// shows, the game below has no focus (it stands still, as an app covered by an ad does) and takes no input.
/// It counts in real time and survives scene loads.
/// </summary>
public sealed class AdOverlay : Component
{
    public const double CountdownSeconds = 3;
    private static readonly Color Dim = Color.Hex("#14061CEE");

    private Action? _onCountdownEnd;
    private Action? _onClick;
    private Action? _onClosed;
    private bool _closesItself;
    private Label? _countdown;
    private GameObject? _close;
    private bool _closed;

    public bool Rewarded { get; private set; }
    public HouseAd? Ad { get; private set; }

    /// <summary>Whether a full-screen ad covers the game now (Esc and pause menus leave the screen below alone then).</summary>
    public static bool IsShowing(World world) => world.FindObjectsOfType<AdOverlay>().Any(o => !o._closed);

    /// <param name="sponsor">The small line naming who serves the ad.</param>
    /// <param name="onCountdownEnd">Runs when the countdown ends (a rewarded ad's reward), before the close button shows.</param>
    /// <param name="onClosed">Runs when the ad closes, before the game gets its focus back.</param>
    public static AdOverlay Show(World world, HouseAd ad, bool rewarded, bool closesItself, string sponsor,
        Action? onCountdownEnd, Action? onClick, Action? onClosed)
    {
        var ui = new UiFactory(world);
        var root = world.CreateObject("AdOverlay");
        world.DontDestroyOnLoad(root);
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 1000 });
        ui.Stretch(root, "Dim").AddComponent(new Image { Color = Dim }).RaycastTarget = true;

        var card = ui.Image(root, "Card", "Kit/Panel", new Vector2(900, 1240), Anchors.Center, new Vector2(0, -20), Color.White);
        card.Shadow = new DropShadow(Color.Hex("#00000080"), new Vector2(0, -14));
        var cardGo = card.GameObject;
        var header = ui.Image(cardGo, "Header", "Kit/White", new Vector2(820, 470), Anchors.Top, new Vector2(0, -355), ad.Accent);
        header.RaycastTarget = false;
        ui.Image(header.GameObject, "Glow", "Kit/Glow", new Vector2(520, 520), color: Color.Hex("#FFFFFF88")).RaycastTarget = false;
        var picture = ui.Image(header.GameObject, "Picture", ad.Picture, new Vector2(330, 330));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var badge = ui.Image(cardGo, "AdBadge", "Kit/ButtonGold", new Vector2(110, 58), Anchors.TopLeft, new Vector2(86, -68));
        badge.RaycastTarget = false;
        ui.Label(badge.GameObject, "Text", "AD", new Vector2(90, 44), 32, Color.White);
        ui.Label(cardGo, "Sponsor", sponsor, new Vector2(560, 50), 30, Color.Hex("#8A6F90"), Anchors.TopLeft, new Vector2(440, -68), bold: false, align: TextAlign.Left);

        ui.Label(cardGo, "Title", ad.Title, new Vector2(800, 100), 78, UiFactory.Ink, Anchors.Top, new Vector2(0, -665));
        var line = ui.Label(cardGo, "Message", ad.Line, new Vector2(760, 200), 50, Color.Hex("#6B4A70"), Anchors.Top, new Vector2(0, -815), bold: false);
        line.Wrap = true;

        var overlay = root.AddComponent(new AdOverlay
        {
            Ad = ad,
            Rewarded = rewarded,
            _closesItself = closesItself,
            _onCountdownEnd = onCountdownEnd,
            _onClick = onClick,
            _onClosed = onClosed,
        });
        var cta = ui.Button(cardGo, "AdAction", ad.Action, new Vector2(560, 150), overlay.Click_fun, Anchors.Bottom, new Vector2(0, 250), "Kit/ButtonGreen", 60);
        cta.Transform.Scale(new Vector2(1.06f, 1.06f), 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).SetUnscaled();
        overlay._countdown = ui.Label(cardGo, "Countdown", "", new Vector2(700, 70), 44, Color.Hex("#8A6F90"), Anchors.Bottom, new Vector2(0, 110), bold: false);
        overlay._close = ui.Button(root, "CloseAd", "", new Vector2(120, 120), overlay.Close_fun, Anchors.TopRight, new Vector2(-110, -150), "Kit/IconClose").GameObject;
        overlay._close.SetActive(false);

        card.Transform.LocalScale = new Vector2(0.9f, 0.9f);
        card.Transform.Scale(1f, 0.25f).Ease(Ease.OutBack).SetUnscaled();
        world.SetFocus(false);
        overlay.StartCoroutine(overlay.Countdown());
        return overlay;
    }

    private IEnumerator<Wait?> Countdown()
    {
        for (var s = (int)CountdownSeconds; s > 0; s--)
        {
            if (_countdown != null) _countdown.Text = Rewarded ? $"Reward in {s} s" : $"You can close the ad in {s} s";
            yield return Wait.RealSeconds(1);
        }
        if (_countdown != null) _countdown.Text = Rewarded ? "Reward earned!" : "";
        var reached = _onCountdownEnd;
        _onCountdownEnd = null;
        reached?.Invoke();
        if (_closesItself)
        {
            Close_fun();
            yield break;
        }
        _close?.SetActive(true);
    }

    /// <summary>The ad's call to action: counts as a click on the ad.</summary>
    public void Click_fun() => _onClick?.Invoke();

    /// <summary>The close button (shown once the countdown is over).</summary>
    public void Close_fun()
    {
        if (_closed) return;
        _closed = true;
        World.Destroy(GameObject);
        var closed = _onClosed;
        _onClosed = null;
        closed?.Invoke();
        World.SetFocus(true);
    }
}
