namespace RunwayRivals.Engine.Core;

/// <summary>
/// How a host runs a sped-up game: a frame at time scale X becomes ceil(X) world ticks that share the frame's
/// scaled time, so no tick is longer than a tick at normal speed. One long tick would round every short wait
/// and tween up to a whole tick, and a game at X5 would play slower, in game time, than the same game at X1.
/// </summary>
public static class ScaledSteps
{
    public const float SlowestScale = 0.01f;
    public const float FastestScale = 100f;

    /// <summary>World ticks for one host frame at <paramref name="timeScale"/>.</summary>
    public static int PerFrame(float timeScale) => timeScale > 1f ? (int)MathF.Ceiling(timeScale - 1e-4f) : 1;
}
