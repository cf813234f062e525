namespace RunwayRivals.Game.Match3;

/// <summary>Points of the board: every cleared piece scores, more in each cascade of a turn.</summary>
public static class Scoring
{
    public const int PointsPerPiece = 10;

    /// <summary>Each leftover move when a collect goal is met early.</summary>
    public const int PointsPerLeftoverMove = 60;

    public static int StepScore(int pieces, int combo) => pieces * PointsPerPiece * combo;
}
