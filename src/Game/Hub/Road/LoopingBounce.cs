using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>A gentle endless bounce that draws the eye to a button; removing the component stops it for good.</summary>
public sealed class LoopingBounce : Component
{
    public Vector2 Stretch = new(1.08f, 1.08f);
    public float Seconds = 0.55f;

    private Vector2 _rest;
    private Tween? _tween;

    protected override void Start()
    {
        _rest = Transform.LocalScale;
        _tween = Transform.Scale(_rest * Stretch, Seconds).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
