using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hints;

/// <summary>
/// A first-time hint on screen: a glowing ring pulsing round what to touch and one line of text on a ribbon beside
/// it. It never takes a touch itself (the touch goes on to what lies below), and the first touch after it appears
/// taps it away.
/// </summary>
public sealed class HintBubble : Component
{
    /// <summary>Touches sooner than this after the hint appears do not count, so it is read before it goes.</summary>
    public const float MinimumShowSeconds = 0.4f;

    private float _shownFor;
    private bool _closing;

    public string Text { get; private set; } = "";

    public static HintBubble Show(World world, Engine.Scenes.Scene scene, GameObject target, string text)
    {
        var ui = new UiFactory(world);
        var root = scene.CreateRoot("FirstTimeHint");
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 900 });
        root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });

        var at = ScreenCentre(world, target);
        var local = new Vector2(at.X - Camera.ReferenceWidth / 2, Camera.ReferenceHeight / 2 - at.Y);
        var glow = ui.Image(root, "Glow", "Kit/Glow", new Vector2(300, 300), Anchors.Center, local, UiFactory.Pink.WithAlpha(0.45f));
        var ring = ui.Image(root, "Ring", "Kit/HintRing", new Vector2(220, 220), Anchors.Center, local, Color.Hex("#FFE27A"));
        glow.RaycastTarget = ring.RaycastTarget = false;
        ring.Transform.Scale(1.18f, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        glow.Transform.Scale(1.25f, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        // The ribbon sits below the ring, or above it near the bottom of the screen, and stays on screen.
        var below = at.Y < Camera.ReferenceHeight - 420;
        var ribbonY = local.Y + (below ? -200 : 200);
        var ribbonX = Math.Clamp(local.X, -Camera.ReferenceWidth / 2 + 500, Camera.ReferenceWidth / 2 - 500);
        var ribbon = ui.Image(root, "Ribbon", "Kit/Panel", new Vector2(980, 120), Anchors.Center, new Vector2(ribbonX, ribbonY), Color.Hex("#3B0F4C").WithAlpha(0.94f));
        ribbon.RaycastTarget = false;
        var label = ui.Label(ribbon.GameObject, "Text", text, new Vector2(930, 90), 42, Color.White, Anchors.Center);
        label.RaycastTarget = false;

        var bubble = root.AddComponent(new HintBubble { Text = text });
        root.GetComponent<CanvasGroup>()!.Fade(1f, 0.25f);
        NamedSounds.Play(world, "BtnClick");
        return bubble;
    }

    /// <summary>An object's centre in screen units (1080 x 1920, y down).</summary>
    public static Vector2 ScreenCentre(World world, GameObject go)
    {
        var centre = go.GetComponent<RectTransform>()?.WorldCenter ?? go.Transform.Position;
        return world.Camera.WorldToScreen(centre);
    }

    protected override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_closing || _shownFor < MinimumShowSeconds || !World.Input.PointerPressedThisFrame) return;
        Close();
    }

    public void Close()
    {
        if (_closing) return;
        _closing = true;
        var group = GetComponent<CanvasGroup>();
        if (group == null)
        {
            World.Destroy(GameObject);
            return;
        }
        group.Fade(0f, 0.2f).OnComplete(() => World.Destroy(GameObject));
    }
}
