namespace RunwayRivals.Engine.Core;

/// <summary>Time handed to one frame by the host. Nothing in the engine reads a wall clock.</summary>
public readonly record struct FrameTime(float DeltaTime, float UnscaledDeltaTime, double Time, double UnscaledTime, long FrameCount);

/// <summary>Accumulates host deltas into frame times, applying the game's time scale.</summary>
public sealed class FrameClock
{
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Scale set by the game (pauses, slow motion); multiplied with the host's own scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>While set, game time stands still whatever the scale; unscaled time runs on.</summary>
    public bool Suspended { get; set; }

    public FrameTime Advance(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        var scaled = Suspended ? 0f : unscaledDelta * TimeScale;
        Time += scaled;
        UnscaledTime += unscaledDelta;
        FrameCount++;
        return new FrameTime(scaled, unscaledDelta, Time, UnscaledTime, FrameCount);
    }
}
