namespace RunwayRivals.Game.Match3;

/// <summary>A board position; row 0 is the top row.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public bool IsNeighbourOf(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col) == 1;

    public override string ToString() => $"({Row},{Col})";
}
