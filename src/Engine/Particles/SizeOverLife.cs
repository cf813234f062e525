namespace RunwayRivals.Engine.Particles;

/// <summary>
/// A multiplier of a particle's start size over its life: from <see cref="Start"/> to <see cref="End"/>, passing
/// through <see cref="Mid"/> halfway when given (a pop that swells then shrinks).
/// </summary>
public readonly record struct SizeOverLife(float Start = 1f, float End = 1f, float? Mid = null)
{
    public static readonly SizeOverLife Constant = new(1f, 1f);

    public float Evaluate(float t)
    {
        t = Math.Clamp(t, 0, 1);
        if (Mid is not { } mid) return Start + (End - Start) * t;
        // Eased halves, so the swell has no corner at its peak.
        if (t < 0.5f) return Start + (mid - Start) * EaseOut(t * 2);
        return mid + (End - mid) * EaseIn((t - 0.5f) * 2);
    }

    private static float EaseOut(float x) => 1 - (1 - x) * (1 - x);
    private static float EaseIn(float x) => x * x;
}
