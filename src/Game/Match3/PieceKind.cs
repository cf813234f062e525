namespace RunwayRivals.Game.Match3;

/// <summary>The six beauty pieces of the board.</summary>
public enum PieceKind : byte { Lipstick, Perfume, Bow, Heart, Shoe, Gem }
