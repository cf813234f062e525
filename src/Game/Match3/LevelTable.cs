namespace RunwayRivals.Game.Match3;

/// <summary>
/// Every level of the map, easiest first: fewer moves, a sixth kind and bigger goals as the map goes on.
/// docs/match3.md shows the same table; a test keeps the two equal.
/// </summary>
public static class LevelTable
{
    // Number, moves, kinds dealt, goal, target, kind to collect (collect goals), two-star score, three-star score, cash for one star.
    public static readonly IReadOnlyList<MatchLevel> Levels =
    [
        new(1, 22, 5, GoalType.Score, 1200, PieceKind.Heart, 1750, 2500, 60),
        new(2, 24, 5, GoalType.Score, 1400, PieceKind.Heart, 2050, 2950, 60),
        new(3, 22, 5, GoalType.Collect, 17, PieceKind.Heart, 2400, 3400, 70),
        new(4, 21, 5, GoalType.Score, 1250, PieceKind.Heart, 1800, 2600, 70),
        new(5, 21, 5, GoalType.Collect, 17, PieceKind.Lipstick, 2300, 3250, 80),
        new(6, 23, 5, GoalType.Score, 1400, PieceKind.Heart, 2050, 2950, 90),
        new(7, 21, 5, GoalType.Score, 1300, PieceKind.Heart, 1900, 2750, 90),
        new(8, 21, 5, GoalType.Collect, 18, PieceKind.Bow, 2300, 3250, 100),
        new(9, 22, 6, GoalType.Score, 1150, PieceKind.Heart, 1650, 2400, 100),
        new(10, 20, 6, GoalType.Collect, 13, PieceKind.Gem, 1400, 1950, 110),
        new(11, 20, 6, GoalType.Collect, 13, PieceKind.Perfume, 1400, 1950, 120),
        new(12, 22, 6, GoalType.Score, 1200, PieceKind.Heart, 1750, 2500, 120),
        new(13, 20, 6, GoalType.Score, 1150, PieceKind.Heart, 1650, 2400, 130),
        new(14, 19, 6, GoalType.Collect, 13, PieceKind.Shoe, 1350, 1850, 130),
        new(15, 21, 6, GoalType.Collect, 15, PieceKind.Heart, 1450, 2050, 140),
        new(16, 19, 6, GoalType.Score, 1150, PieceKind.Heart, 1650, 2400, 150),
        new(17, 19, 6, GoalType.Collect, 14, PieceKind.Lipstick, 1350, 1850, 150),
        new(18, 21, 6, GoalType.Score, 1300, PieceKind.Heart, 1900, 2750, 160),
        new(19, 19, 6, GoalType.Score, 1200, PieceKind.Heart, 1750, 2500, 160),
        new(20, 18, 6, GoalType.Collect, 14, PieceKind.Bow, 1250, 1750, 170),
        new(21, 20, 6, GoalType.Score, 1350, PieceKind.Heart, 1950, 2850, 180),
        new(22, 18, 6, GoalType.Score, 1200, PieceKind.Heart, 1750, 2500, 180),
        new(23, 18, 6, GoalType.Collect, 15, PieceKind.Gem, 1250, 1750, 190),
        new(24, 20, 6, GoalType.Score, 1400, PieceKind.Heart, 2050, 2950, 190),
        new(25, 17, 6, GoalType.Collect, 14, PieceKind.Perfume, 1200, 1650, 200),
        new(26, 17, 6, GoalType.Collect, 15, PieceKind.Shoe, 1200, 1650, 210),
        new(27, 19, 6, GoalType.Score, 1400, PieceKind.Heart, 2050, 2950, 210),
        new(28, 17, 6, GoalType.Score, 1300, PieceKind.Heart, 1900, 2750, 220),
        new(29, 17, 6, GoalType.Collect, 15, PieceKind.Heart, 1200, 1650, 220),
        new(30, 18, 6, GoalType.Collect, 17, PieceKind.Lipstick, 1250, 1750, 230),
        new(31, 16, 6, GoalType.Score, 1250, PieceKind.Heart, 1800, 2600, 240),
        new(32, 16, 6, GoalType.Collect, 15, PieceKind.Bow, 1100, 1550, 240),
    ];

    public static int Count => Levels.Count;

    /// <summary>The level with that number (1-based), or null outside the map.</summary>
    public static MatchLevel? Find(int number) => number >= 1 && number <= Levels.Count ? Levels[number - 1] : null;
}
