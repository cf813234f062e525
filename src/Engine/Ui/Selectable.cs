using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// Base of elements the player operates (buttons, toggles, text fields): the interactable switch, the pressed state and
/// a tint of the target graphic that darkens while pressed and greys out while not interactable.
/// </summary>
public abstract class Selectable : Component, ISelectable, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Time a tint change takes, in unscaled seconds.</summary>
    public const float TintFadeSeconds = 0.08f;

    private PointerEvent? _press;
    private bool _tintPlaced;
    private Color _tint = Color.White;
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _tintProgress = 1f;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable here, enabled, and not switched off by an enclosing canvas group.</summary>
    public bool IsInteractable => Interactable && Enabled && CanvasGroup.InteractableAllowed(GameObject);

    /// <summary>The graphic whose tint shows the state; nothing is tinted when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while a pointer that went down here is held and has not turned into a drag.</summary>
    public bool IsPressed => _press is { Dragging: false } && IsInteractable;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) _press = e;
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (_press?.PointerId == e.PointerId) _press = null;
    }

    protected internal override void OnEnable() => PlaceTint(immediately: true);

    protected internal override void OnDisable() => _press = null;

    protected internal override void Update() => PlaceTint(immediately: false);

    private Color TargetTint => !IsInteractable ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    private void PlaceTint(bool immediately)
    {
        var target = TargetTint;
        if (immediately || !_tintPlaced)
        {
            _tint = _tintFrom = _tintTo = target;
            _tintProgress = 1f;
            _tintPlaced = true;
        }
        else
        {
            if (target != _tintTo)
            {
                _tintFrom = _tint;
                _tintTo = target;
                _tintProgress = 0f;
            }
            if (_tintProgress < 1f)
            {
                _tintProgress = Math.Min(1f, _tintProgress + Time.UnscaledDeltaTime / TintFadeSeconds);
                _tint = Color.Lerp(_tintFrom, _tintTo, _tintProgress);
            }
        }
        if (TargetGraphic != null && TargetGraphic.Tint != _tint) TargetGraphic.Tint = _tint;
    }
}
