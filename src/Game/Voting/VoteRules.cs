namespace RunwayRivals.Game.Voting;

/// <summary>The voting series' numbers: its length, the bonus tick, and what each vote and the series pay.</summary>
public static class VoteRules
{
    public const int SeriesLength = 8;
    /// <summary>The tick whose vote pays the one-time cash bonus.</summary>
    public const int BonusTick = 4;

    // Every range includes both ends.
    public static readonly (int Min, int Max) LikesForLike = (9000, 9899);
    public static readonly (int Min, int Max) LikesForUnlike = (6000, 8899);
    public static readonly (int Min, int Max) CashBonus = (50, 69);
    public static readonly (int Min, int Max) GemReward = (10, 14);

    public const string TickPrefix = "Tick_";
    public static string TickName(int tick) => TickPrefix + tick;

    /// <summary>A stored reward outside the range (a damaged save) is brought back into it, so the claim pays a sane amount.</summary>
    public static int SaneGemReward(int stored) => Math.Clamp(stored, GemReward.Min, GemReward.Max);

    public const float TickScale = 1.24731f;
    public const float TickRestScale = 1.094132f;
    public const float CardScale = 1.071524f;
    public const float EndPanelScale = 1.05f;
    public static readonly System.Numerics.Vector2 LikesPanelOpen = new(1.032788f, 0.7984375f);
    public static readonly System.Numerics.Vector2 LikesPanelClosed = new(0f, 0.7984375f);
}
