/*
 * Keeps one ad view on its own canvas across scene loads and switches only the content under the
 * root on and off. Create makes an empty root, Fill replaces the content and lays it out by
 * format, and Refresh decides whether it is drawn. Refresh runs after a fill, on a scene load and
 * on every tenth frame while Shown is true, since buttons may come and go. Its overlap test reads
 * a cached list of the active scene's buttons.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// A banner or medium-rectangle view: a slot of the screen filled with one of our house ads. It is drawn only
/// while it is shown, filled, and the open screen keeps room for it (<see cref="AdSlotScreens"/>).
/// </summary>
public sealed class AdViewSlot : Component
{
    public static readonly Vector2 BannerSize = new(1080, 150);
    public static readonly Vector2 MRecSize = new(576, 480);

    private GameObject? _content;
    private Image? _background;
    private Action? _onClick;

    public AdFormat Format { get; private set; }
    public AdViewPosition Position { get; private set; }
    public HouseAd? Ad { get; private set; }
    /// <summary>
    /// Setting this only stores the flag. After true, the frame check looks at the slot within 10
    /// frames; after false, LateUpdate returns early, so a drawn view needs a call to Refresh to go
    /// away.
    /// </summary>
    public bool Shown { get; set; }

    /// <summary>Whether the slot is on screen now.</summary>
    public bool Drawn => _content?.ActiveSelf == true;

    public static AdViewSlot Create(World world, AdFormat format, AdViewPosition position, Action onClick)
    {
        var root = world.CreateObject(format == AdFormat.Banner ? "BannerAdView" : "MRecAdView");
        world.DontDestroyOnLoad(root);
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        // Above the screens, below full-screen ads and the loading overlays' fades.
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 900 });
        var slot = root.AddComponent(new AdViewSlot { Format = format, Position = position, _onClick = onClick });
        return slot;
    }

    /// <summary>Puts a (new) house ad in the slot.</summary>
    public void Fill(HouseAd ad)
    {
        Ad = ad;
        if (_content != null) World.Destroy(_content);
        var ui = new UiFactory(World);
        var size = Format == AdFormat.Banner ? BannerSize : MRecSize;
        var anchor = Position == AdViewPosition.BottomLeft ? Anchors.BottomLeft : Anchors.Bottom;
        // The offset places the slot's centre. The banner's (0, 75) rests its 150 units of height
        // on the bottom edge; a rectangle at the bottom left gets (576 / 2 + 24, 480 / 2 + 24) =
        // (312, 264), a margin of 24 on both sides.
        var offset = Position == AdViewPosition.BottomLeft ? new Vector2(size.X / 2 + 24, size.Y / 2 + 24) : new Vector2(0, size.Y / 2);
        _background = ui.Image(GameObject, "Slot", Format == AdFormat.Banner ? "Kit/White" : "Kit/Panel", size, anchor, offset,
            _background?.Color ?? (Format == AdFormat.Banner ? Color.Black : Color.White));
        _content = _background.GameObject;
        // The whole background is one button. The images laid over it turn RaycastTarget off so
        // that a tap on them still lands here.
        _content.AddComponent<Button>().OnClick.Add(Click_fun);
        if (Format == AdFormat.Banner) LayOutBanner(ui, ad);
        else LayOutRectangle(ui, ad);
        // Settles the new content's visibility at once. A slot filled while Shown is false gets no
        // frame check that would switch it off later.
        Refresh();
    }

    public void SetBackground(Color color)
    {
        if (_background != null) _background.Color = color;
        else _pendingBackground = color;
    }

    private Color? _pendingBackground;

    private void LayOutBanner(UiFactory ui, HouseAd ad)
    {
        var go = _content!;
        if (_pendingBackground is { } bg) _background!.Color = bg;
        var tile = ui.Image(go, "Tile", "Kit/Panel", new Vector2(118, 118), Anchors.Left, new Vector2(84, 0), ad.Accent);
        tile.RaycastTarget = false;
        var picture = ui.Image(tile.GameObject, "Picture", ad.Picture, new Vector2(92, 92));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        ui.Label(go, "Title", ad.Title, new Vector2(560, 56), 44, Color.White, Anchors.Left, new Vector2(440, 26), align: TextAlign.Left);
        var line = ui.Label(go, "Message", ad.Line, new Vector2(560, 50), 30, Color.Hex("#D9C8E0"), Anchors.Left, new Vector2(440, -30), bold: false, align: TextAlign.Left);
        line.BestFit = true;
        line.MinFontSize = 20;
        var cta = ui.Image(go, "Action", "Kit/ButtonGreen", new Vector2(250, 96), Anchors.Right, new Vector2(-160, 0));
        cta.RaycastTarget = false;
        ui.Label(cta.GameObject, "Text", ad.Action, new Vector2(220, 70), 34, Color.White);
        Badge(ui, go, Anchors.TopRight, new Vector2(-26, -18));
    }

    private void LayOutRectangle(UiFactory ui, HouseAd ad)
    {
        var go = _content!;
        _background!.Shadow = new DropShadow(Color.Hex("#2A0A3680"), new Vector2(0, -10));
        var header = ui.Image(go, "Header", "Kit/Panel", new Vector2(540, 220), Anchors.Top, new Vector2(0, -130), ad.Accent);
        header.RaycastTarget = false;
        var picture = ui.Image(header.GameObject, "Picture", ad.Picture, new Vector2(170, 170));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        ui.Label(go, "Title", ad.Title, new Vector2(540, 60), 48, UiFactory.Ink, Anchors.Top, new Vector2(0, -282));
        var line = ui.Label(go, "Message", ad.Line, new Vector2(500, 66), 26, Color.Hex("#6B4A70"), Anchors.Top, new Vector2(0, -346), bold: false);
        line.BestFit = true;
        line.MinFontSize = 18;
        var cta = ui.Image(go, "Action", "Kit/ButtonGreen", new Vector2(300, 76), Anchors.Bottom, new Vector2(0, 50));
        cta.RaycastTarget = false;
        ui.Label(cta.GameObject, "Text", ad.Action, new Vector2(270, 60), 34, Color.White);
        Badge(ui, go, Anchors.TopLeft, new Vector2(54, -40));
    }

    private static void Badge(UiFactory ui, GameObject parent, Vector2 anchor, Vector2 offset)
    {
        var badge = ui.Image(parent, "AdBadge", "Kit/ButtonGold", new Vector2(64, 36), anchor, offset);
        badge.RaycastTarget = false;
        ui.Label(badge.GameObject, "Text", "AD", new Vector2(56, 28), 22, Color.White);
    }

    private const int CheckEveryFrames = 10;
    private int _frames;

    /// <summary>Draws the slot when it is shown, filled, the open screen has room for it and no button lies under it.</summary>
    public void Refresh()
    {
        if (_content == null || _background == null) return;
        // The overlap test stands last because it costs the most: a slot that is not shown, or not
        // allowed on this screen, never measures a button.
        var draw = Shown && AdSlotScreens.Allows(Format, World.Scenes.Active.Name) && !CoversAButton();
        if (_content.ActiveSelf != draw) _content.SetActive(draw);
    }

    // Panels come and go on a screen: the slot looks again every few frames.
    protected override void LateUpdate()
    {
        // Frames count only while the slot is shown. The root stays active when the content is
        // off, so the checks go on and can bring the view back once a button is gone.
        if (!Shown || ++_frames % CheckEveryFrames != 0) return;
        Refresh();
    }

    // The open screen's buttons, gathered again when the screen changes or every few seconds (screens build
    // their buttons up front; walking every object each check would cost the hub's frames).
    private const int GatherEveryChecks = 20;
    private readonly List<(Button Button, RectTransform Rect)> _buttons = [];
    private Engine.Scenes.Scene? _gatheredFor;
    private int _checks;

    private void GatherButtons()
    {
        _buttons.Clear();
        _gatheredFor = World.Scenes.Active;
        foreach (var go in World.Objects)
        {
            // Inactive buttons are gathered too, since CoversAButton tests their state at each
            // check. A button created after this walk goes unnoticed until the next one.
            if (go.Scene == _gatheredFor && go.GetComponent<Button>() is { } button && go.GetComponent<RectTransform>() is { } rect)
                _buttons.Add((button, rect));
        }
    }

    private bool CoversAButton()
    {
        // A new screen, or the first check with _gatheredFor still null, gathers at once.
        // Otherwise each 20th test does, which from the frame check alone is 20 x 10 = 200 frames,
        // a little over 3 seconds at 60 frames per second.
        if (_gatheredFor != World.Scenes.Active || ++_checks % GatherEveryChecks == 0) GatherButtons();
        var slot = Bounds(_background!.GetComponent<RectTransform>()!);
        foreach (var (button, rect) in _buttons)
        {
            // The list may hold buttons destroyed since the last gather, so that test comes before
            // their object is touched.
            if (button.IsDestroyed || !button.GameObject.ActiveInHierarchy || !button.IsInteractable) continue;
            var b = Bounds(rect);
            // A button scaled to nothing (a hidden pop-up) covers nothing.
            if (b.MaxX - b.MinX < 1e-3f || b.MaxY - b.MinY < 1e-3f) continue;
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so a button whose lower edge lies exactly on the banner's upper edge does not hide
            // it.
            if (b.MinX < slot.MaxX && b.MaxX > slot.MinX && b.MinY < slot.MaxY && b.MaxY > slot.MinY) return true;
        }
        return false;
    }

    private static (float MinX, float MinY, float MaxX, float MaxY) Bounds(RectTransform rect)
    {
        // Taking the smallest and largest of the four corners gives an upright box even for a
        // rotated or mirrored rectangle, where the named corners may have changed sides.
        var (tl, bl, br, tr) = rect.WorldCorners();
        return (MathF.Min(MathF.Min(tl.X, bl.X), MathF.Min(br.X, tr.X)), MathF.Min(MathF.Min(tl.Y, bl.Y), MathF.Min(br.Y, tr.Y)),
                MathF.Max(MathF.Max(tl.X, bl.X), MathF.Max(br.X, tr.X)), MathF.Max(MathF.Max(tl.Y, bl.Y), MathF.Max(br.Y, tr.Y)));
    }

    /// <summary>
    /// Subscribed only while enabled. The handler lets a slot carried into a new screen be checked
    /// right away, without waiting for the frame check.
    /// </summary>
    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Engine.Scenes.Scene _) => Refresh();

    public void Click_fun() => _onClick?.Invoke();
}
