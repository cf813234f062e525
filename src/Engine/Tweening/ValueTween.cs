using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Animates a value read and written through a getter and a setter, from its value at start to an end.</summary>
internal sealed class ValueTween<T, TMath> : Tween
    where T : struct
    where TMath : ITweenMath<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endSetting;
    private T _start;
    private T _end;
    private bool _captured;

    public ValueTween(TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration,
        GameObject? target, Component? targetComponent)
        : base(manager, duration, target, targetComponent)
    {
        _getter = getter;
        _setter = setter;
        _endSetting = end;
    }

    private protected override void Startup()
    {
        if (_captured) return;
        _start = _getter();
        _end = IsRelative ? TMath.Add(_start, _endSetting) : _endSetting;
        _captured = true;
    }

    private protected override void Apply(long loop, float t, float eased)
    {
        var change = TMath.Subtract(_end, _start);
        if (LoopMode == LoopType.Incremental)
        {
            _setter(TMath.Add(_start, TMath.Scale(change, loop + eased)));
            return;
        }
        // The ends are written as given, so a finished tween sits exactly on its value.
        if (eased == 1f) _setter(_end);
        else if (eased == 0f) _setter(_start);
        else _setter(TMath.Add(_start, TMath.Scale(change, eased)));
    }

    private protected override void ResetToStart() => _setter(_start);

    private protected override bool TryFrom(bool relative)
    {
        var current = _getter();
        _start = relative ? TMath.Add(current, _endSetting) : _endSetting;
        _end = current;
        _captured = true;
        _setter(_start);
        return true;
    }
}
