namespace RunwayRivals.Game.Match3;

/// <summary>A piece that left the board in a step, and what it was.</summary>
public readonly record struct ClearedPiece(Cell Cell, Piece Piece);
