namespace RunwayRivals.Game.Match3;

/// <summary>One level of the map: its moves, its goal, its star scores and its cash for a first pass.</summary>
public sealed record MatchLevel(int Number, int Moves, int Kinds, GoalType Goal, int Target, PieceKind Kind, int TwoStars, int ThreeStars, int Cash)
{
    /// <summary>Stars for a passed level's score: one for passing, more for the star scores.</summary>
    public int StarsFor(int score) => score >= ThreeStars ? 3 : score >= TwoStars ? 2 : 1;

    /// <summary>Cash paid the first time the level is passed, more for more stars.</summary>
    public int CashFor(int stars) => Cash * Math.Clamp(stars, 1, 3);

    /// <summary>The goal as the level card says it.</summary>
    public string GoalText => Goal == GoalType.Score ? $"Score {Target}" : $"Collect {Target} {KindName(Kind, Target)}";

    public static string KindName(PieceKind kind, int count) => (kind, count == 1) switch
    {
        (PieceKind.Lipstick, true) => "lipstick",
        (PieceKind.Lipstick, false) => "lipsticks",
        (PieceKind.Perfume, true) => "perfume",
        (PieceKind.Perfume, false) => "perfumes",
        (PieceKind.Bow, true) => "bow",
        (PieceKind.Bow, false) => "bows",
        (PieceKind.Heart, true) => "heart",
        (PieceKind.Heart, false) => "hearts",
        (PieceKind.Shoe, true) => "shoe",
        (PieceKind.Shoe, false) => "shoes",
        (_, true) => "gem",
        _ => "gems",
    };
}
