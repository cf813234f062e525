using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Clock;

/// <summary>A label that flashes between its colour and a warning colour while it plays.</summary>
public sealed class LabelPulse : Component
{
    public Label? Target;
    public Color Calm = Color.Black;
    public Color Alarm = Color.Hex("#FF2D55");

    /// <summary>Flashes per second.</summary>
    public float Rate = 2f;

    private float _phase;

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop()
    {
        IsPlaying = false;
        _phase = 0;
    }

    protected override void Update()
    {
        if (!IsPlaying || Target == null) return;
        _phase += Time.DeltaTime * Rate;
        var t = 0.5f - 0.5f * MathF.Cos(_phase * MathF.Tau);
        Target.Color = Color.Lerp(Calm, Alarm, t);
    }
}
