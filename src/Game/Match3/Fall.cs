namespace RunwayRivals.Game.Match3;

/// <summary>A piece moving down (from inside the board) or dropping in from above it (from a row below 0).</summary>
public readonly record struct Fall(Cell From, Cell To, Piece Piece)
{
    public bool DropsIn => From.Row < 0;
}
