using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.WinLose;

/// <summary>How the last battle ended, from the two results the scoring left in the session.</summary>
public static class BattleOutcomes
{
    public static BattleOutcome Of(GameManager session) =>
        session.CharScore > session.RandomCharScore ? BattleOutcome.Won
        : session.CharScore < session.RandomCharScore ? BattleOutcome.Lost
        : BattleOutcome.Tie;
}
