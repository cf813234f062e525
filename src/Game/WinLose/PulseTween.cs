using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.WinLose;

/// <summary>
/// A waiting heartbeat on an object: a looping grow and shrink made paused under an id, for the screen to play while
/// something counts and pause when it ends.
/// </summary>
public sealed class PulseTween : Component
{
    public string Id = "";
    public float PeakScale = 1.1f;
    public float HalfBeatSeconds = 0.18f;
    /// <summary>Beats from the start instead of waiting to be played: an idle breath on a button.</summary>
    public bool PlayAtOnce;

    protected override void Start()
    {
        var beat = Transform.Scale(PeakScale, HalfBeatSeconds).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(Id);
        if (!PlayAtOnce) beat.Pause();
    }
}
