using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// The brush image the player drags over the face. It keeps its offset to the finger, tilts like a hand holding
/// it, and while the eyes are painted it holds the lids still so the paint lands where the player sees it.
/// </summary>
public sealed class Draggable : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float TiltSeconds = 0.3f;
    public const float ReturnSeconds = 0.4f;

    public RectTransform? m_transform;
    public ParticleEmitter? Particles;

    /// <summary>Rest position (local), where the brush goes back when let go.</summary>
    public Vector2 pos;
    public AudioSource? sound;

    /// <summary>The drag position in screen coordinates.</summary>
    public Vector2 vec;

    public bool IsDragging { get; private set; }

    protected override void Start() => m_transform = GetComponent<RectTransform>();

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        // A glide home still running would keep pulling the brush away from the finger.
        World.Tweens.Kill(GameObject);
        Particles?.Play();
        Log.Debug($"brush picked up at {e.ScreenPosition}");
        var val = GameManager.Instance.val;
        if (StartTilt(val) is { } tilt) Transform.RotateLocalZ(tilt, TiltSeconds);
        EyesAtStart(val);
        vec = World.Camera.WorldToScreen(Transform.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        vec += e.ScreenDelta;
        Transform.Position = World.Camera.ScreenToWorld(vec);
    }

    public void OnEndDrag(PointerEvent e)
    {
        IsDragging = false;
        Particles?.Stop();
        sound?.Stop();
        Transform.MoveLocal(pos, ReturnSeconds);
        var val = GameManager.Instance.val;
        if (EndTilt(val) is { } tilt) Transform.RotateLocalZ(tilt, TiltSeconds);
        EyesAtEnd(val);
    }

    /// <summary>Tilt (degrees) while a layer is painted; none for an unknown layer.</summary>
    public static float? StartTilt(int val) => val switch
    {
        1 => 16f,
        2 => 23f,
        3 => 16f,
        4 => 25f,
        5 => 23f,
        _ => null,
    };

    public static float? EndTilt(int val) => val switch
    {
        1 => -1.472f,
        2 or 3 or 4 or 5 => 0f,
        _ => null,
    };

    private void EyesAtStart(int val)
    {
        if (val is not (3 or 4) || FindFigure() is not { } f) return;
        f.Blink.BlinkHelper = false;
        f.Lid.Stop();
        var lid = f.Blink.Figure?.Child(PlayerSlot.Eyelid);
        if (val == 3)
        {
            // The shade goes on the lid: keep it shut and draw the lashes behind, the shade in front.
            lid?.SetActive(true);
            SetPainters(f, MakeupLayer.Eyelash, -40);
            SetPainters(f, MakeupLayer.EyeShade, 29);
        }
        else
        {
            lid?.SetActive(false);
            SetPainters(f, MakeupLayer.Eyelash, FigureSorting.Eyelash);
            SetPainters(f, MakeupLayer.EyeShade, FigureSorting.EyeShade);
        }
    }

    private void EyesAtEnd(int val)
    {
        if (val is not (3 or 4) || FindFigure() is not { } f) return;
        f.Blink.BlinkHelper = true;
        f.Lid.Play();
        if (val == 3)
        {
            SetPainters(f, MakeupLayer.Eyelash, FigureSorting.Eyelash);
            SetPainters(f, MakeupLayer.EyeShade, FigureSorting.EyeShade);
        }
    }

    private (BlinkRule Blink, EyelidBlink Lid)? FindFigure()
    {
        foreach (var rule in World.FindObjectsOfType<BlinkRule>())
        {
            if (rule.Kind != FigureKind.Player) continue;
            var lid = rule.GetComponent<EyelidBlink>();
            if (lid != null) return (rule, lid);
        }
        return null;
    }

    private static void SetPainters((BlinkRule Blink, EyelidBlink Lid) f, int layer, int order)
    {
        var layerObject = f.Blink.Figure?.Child(PlayerSlot.MakeupLayers)?.Child(layer);
        if (layerObject == null) return;
        for (var p = 0; p < MakeupLayer.PaintersPerLayer; p++) DrawOrder.Set(layerObject.Child(p), order);
    }
}
