namespace RunwayRivals.Engine.Coroutines;

/// <summary>What a timed step sequence waits for before its next step. Yield null to wait one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits this many seconds of game time (scaled).</summary>
    public static Wait Seconds(double seconds) => new WaitSeconds(seconds, unscaled: false);

    /// <summary>Waits this many seconds of real time, ignoring the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new WaitSeconds(seconds, unscaled: true);

    /// <summary>Waits this many frames (1: resume next frame).</summary>
    public static Wait Frames(int frames) => new WaitFrames(frames);

    /// <summary>Waits until the condition holds; checked once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Runs a nested sequence to its end before continuing.</summary>
    public static Wait For(IEnumerator<Wait?> nested) => new WaitNested(nested);

    /// <summary>Waits until another running sequence ends.</summary>
    public static Wait For(Coroutine other) => new WaitUntil(() => !other.IsRunning);
}

public sealed class WaitSeconds(double seconds, bool unscaled) : Wait
{
    public double Duration { get; } = seconds;
    public bool Unscaled { get; } = unscaled;
}

public sealed class WaitFrames(int frames) : Wait
{
    public int Count { get; } = Math.Max(1, frames);
}

public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitNested(IEnumerator<Wait?> nested) : Wait
{
    public IEnumerator<Wait?> Nested { get; } = nested;
}
