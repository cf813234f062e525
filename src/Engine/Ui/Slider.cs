using System.Numerics;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// A horizontal value from 0 to 1 set by pressing or dragging along its own rectangle (the track). The fill is
/// stretched from the track's left edge to the value and the handle sits at the value; both are optional.
/// </summary>
public sealed class Slider : Selectable, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    private float _value = 1f;

    /// <summary>Stretched over the track from its left edge to the value (its pivot should sit on its left edge).</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Moved along the track to the value.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>Step for the arrow keys and <see cref="Nudge"/>.</summary>
    public float Step { get; set; } = 0.1f;

    /// <summary>Raised with the new value whenever it changes, while dragging too.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>Raised once when a press or drag lets go, with the final value (to save it once, not every frame).</summary>
    public event Action<float>? OnRelease;

    public float Value
    {
        get => _value;
        set
        {
            var v = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _value;
            if (v == _value) return;
            SetValueWithoutNotify(v);
            OnValueChanged?.Invoke(v);
        }
    }

    /// <summary>Shows a value without raising <see cref="OnValueChanged"/> (restoring a saved setting).</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _value;
        Place();
    }

    /// <summary>Moves by whole steps (negative: down) and reports the release, as a key press would.</summary>
    public void Nudge(int steps)
    {
        if (!IsInteractable || steps == 0) return;
        Value = MathF.Round((Value + steps * Step) / Step) * Step;
        OnRelease?.Invoke(Value);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) Value = ValueAt(e.WorldPosition);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        var wasDragging = e.Dragging;
        base.OnPointerUp(e);
        if (IsInteractable && !wasDragging) OnRelease?.Invoke(Value);
    }

    /// <summary>Takes the click, so a press on the slider never reaches a button it sits on.</summary>
    public void OnPointerClick(PointerEvent e) { }

    public void OnBeginDrag(PointerEvent e)
    {
        if (IsInteractable) Value = ValueAt(e.WorldPosition);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) Value = ValueAt(e.WorldPosition);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (IsInteractable) OnRelease?.Invoke(Value);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Place();
    }

    /// <summary>The value under a world point: its projection onto the track from its left to its right edge.</summary>
    private float ValueAt(Vector2 world)
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return _value;
        var (_, bl, br, _) = rect.WorldCorners();
        var along = br - bl;
        var length = along.LengthSquared();
        if (!(length > 0)) return _value;
        return Math.Clamp(Vector2.Dot(world - bl, along) / length, 0f, 1f);
    }

    private void Place()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        var (x0, _, x1, _) = rect.LocalRect;
        var width = x1 - x0;
        if (Fill != null) Fill.Width = width * _value;
        if (Handle != null) Handle.Transform.LocalPosition = Handle.Transform.LocalPosition with { X = x0 + width * _value };
    }
}
