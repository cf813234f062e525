using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub.Versus;

/// <summary>
/// The versus screen's idle motion: a soft breathing of its object's scale (the title's wobble, the badges' pulse).
/// The "end" motion is calmer, for the pose the screen holds while the styling screen loads.
/// </summary>
public sealed class VersusAnimator : Component
{
    public const string EndController = "NewAnimation/AnimatorEnd";

    public float Amplitude = 0.035f;
    public float Speed = 3.2f;
    public string Controller = "";

    private Vector2 _rest;
    private float _phase;

    protected override void OnEnable()
    {
        _rest = Transform.LocalScale;
        _phase = 0;
    }

    protected override void OnDisable() => Transform.LocalScale = _rest;

    /// <summary>Switches to a named motion; the end motion breathes slower and shallower.</summary>
    public void Use(string controller)
    {
        Controller = controller;
        if (controller == EndController)
        {
            Amplitude = 0.02f;
            Speed = 2f;
        }
    }

    protected override void Update()
    {
        _phase += Time.DeltaTime * Speed;
        var k = 1f + Amplitude * MathF.Sin(_phase);
        Transform.LocalScale = _rest * k;
    }
}
