namespace RunwayRivals.Game.Hub.Road;

/// <summary>Avatar entries First..Last unlocked by a row, and the avatar list's new hint (null: the hint and its icon go away).</summary>
public sealed record AvatarUnlock(int First, int Last, string? Text);
