namespace RunwayRivals.Game.Styling.Battle;

/// <summary>Child indices of a side's score effects.</summary>
public static class ScoreEffect
{
    public const int DressOrTop = 0;
    public const int Shoes = 1;
    public const int Necklace = 3;
    public const int Earrings = 4;
    public const int Bag = 5;
    public const int Bottom = 6;
    public const int Makeup = 7;
}
