using System.Numerics;

namespace RunwayRivals.Game.Hub;

/// <summary>Where each theme's title sits on the versus screen's plate; each lettering has its own width and tilt.</summary>
public static class ThemeTitles
{
    public readonly record struct Pose(Vector2 Position, Vector2 Scale, float? RotationZ);

    private static readonly Dictionary<string, Pose> Poses = new(StringComparer.Ordinal)
    {
        ["Prom"] = new(new(0.22f, 9.39f), new(0.8299f, 0.8299f), null),
        ["Sports"] = new(new(0.13f, 9.21f), new(0.733f, 0.733f), null),
        ["Office"] = new(new(0.37f, 9.32f), new(0.7854f, 0.7854f), 1f),
        ["Beach"] = new(new(0.32f, 8.77f), new(0.6983f, 0.6983f), null),
        ["Gym"] = new(new(0.06f, 9.49f), new(1.418432f, 1.418432f), 6.755f),
        ["StreetGirl"] = new(new(0.29f, 9.55f), new(0.7163f, 0.6904f), null),
        ["Battlefield"] = new(new(0.29f, 9.65f), new(0.6528f, 0.6292f), null),
        ["Party"] = new(new(0.16f, 8.88f), new(1.300135f, 1.253166f), 6.755f),
        ["Wedding"] = new(new(0.29f, 9.55f), new(0.8664f, 0.8351f), null),
        ["Fairy"] = new(new(0.22f, 9.81f), new(0.6857f, 0.6857f), null),
    };

    /// <summary>The pose for a theme; null for any other name, which leaves the title where it is.</summary>
    public static Pose? Find(string? theme) => theme != null && Poses.TryGetValue(theme, out var p) ? p : null;
}
