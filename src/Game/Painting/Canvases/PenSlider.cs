using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A horizontal slider for a pen setting: press or drag along its track to pick a value between
/// <see cref="MinValue"/> and <see cref="MaxValue"/>; the fill and the handle follow.
/// </summary>
public sealed class PenSlider : Component, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    private float _value;

    public float MinValue = 0f;
    public float MaxValue = 1f;

    /// <summary>The filled part of the track (a horizontally filled image).</summary>
    public Image? Fill;

    /// <summary>The knob, placed along the track.</summary>
    public RectTransform? Handle;

    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var v = float.IsNaN(value) ? MinValue : Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
            if (v == _value) return;
            _value = v;
            Place();
            OnValueChanged?.Invoke(v);
        }
    }

    /// <summary>Where the value sits on the track, 0 to 1.</summary>
    public float Normalized => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);

    protected override void Start() => Place();

    public void OnPointerDown(PointerEvent e) => SetFromPointer(e.WorldPosition);
    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e.WorldPosition);
    public void OnDrag(PointerEvent e) => SetFromPointer(e.WorldPosition);

    private void SetFromPointer(Vector2 world)
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        var local = Transform.InverseTransformPoint(world);
        var (x0, _, x1, _) = rect.LocalRect;
        var t = x1 > x0 ? Math.Clamp((local.X - x0) / (x1 - x0), 0f, 1f) : 0f;
        Value = MinValue + t * (MaxValue - MinValue);
    }

    private void Place()
    {
        var t = Normalized;
        if (Fill != null) Fill.FillAmount = t;
        var rect = GetComponent<RectTransform>();
        if (Handle == null || rect == null) return;
        var (x0, _, x1, _) = rect.LocalRect;
        Handle.Transform.LocalPosition = new Vector2(x0 + t * (x1 - x0), Handle.Transform.LocalPosition.Y);
    }
}
