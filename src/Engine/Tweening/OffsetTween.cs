using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Tweening;

/// <summary>
/// Moves a vector value around the value it had at start and back onto it (punches and shakes).
/// The offset at progress 1 is zero, so the value ends exactly where it began.
/// </summary>
internal sealed class OffsetTween : Tween
{
    private readonly Func<Vector2> _getter;
    private readonly Action<Vector2> _setter;
    private readonly Func<float, Vector2> _offsetAt;
    private readonly Action? _onStartup;
    private Vector2 _base;

    public OffsetTween(TweenManager manager, Func<Vector2> getter, Action<Vector2> setter, Func<float, Vector2> offsetAt,
        float duration, GameObject target, Action? onStartup = null)
        : base(manager, duration, target, null)
    {
        _getter = getter;
        _setter = setter;
        _offsetAt = offsetAt;
        _onStartup = onStartup;
        EaseKind = Ease.Linear;
    }

    private protected override void Startup()
    {
        _base = _getter();
        _onStartup?.Invoke();
    }

    private protected override void Apply(long loop, float t, float eased) =>
        _setter(eased is 0f or 1f ? _base : _base + _offsetAt(eased));

    private protected override void ResetToStart() => _setter(_base);
}
