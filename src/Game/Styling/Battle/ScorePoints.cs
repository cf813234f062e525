using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>The points each counted phase adds, per side; both ends of a range included.</summary>
public static class ScorePoints
{
    public static (int Min, int Max) Range(BattleSide side, int phase) => (side, phase) switch
    {
        (BattleSide.Player, 1) => (25, 39),
        (BattleSide.Opponent, 1) => (15, 24),
        (BattleSide.Player, 2) => (25, 33),
        (BattleSide.Opponent, 2) => (20, 24),
        (_, 3) => (15, 25),
        _ => (0, 0),
    };

    public static int Draw(IRandomSource random, BattleSide side, int phase)
    {
        var (min, max) = Range(side, phase);
        return random.Range(min, max + 1);
    }

    /// <summary>Seconds between two counted points.</summary>
    public static double Step(int phase) => phase == 1 ? 0.05 : 0.07;

    /// <summary>
    /// When the opponent's count stops level with the player's, its label jumps to two more, so a side that is
    /// still counting cannot end on the same number by accident; null leaves the label as it is.
    /// </summary>
    public static int? TieLabel(int opponentCount, int playerCount) =>
        opponentCount == playerCount ? playerCount + 2 : null;
}
