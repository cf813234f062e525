namespace RunwayRivals.Game.Styling.Clock;

/// <summary>How long a styling session lasts, in seconds: longer once after the rewards screen's extra-time ad.</summary>
public static class SessionLength
{
    public const float Normal = 1800f;
    public const float WithExtraTime = 3000f;
}
