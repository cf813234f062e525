namespace RunwayRivals.Game.Match3;

/// <summary>Lines of one kind that share cells, cleared together.</summary>
public sealed class LineGroup
{
    public required PieceKind Kind { get; init; }
    public required LineShape Shape { get; init; }
    public required List<Cell> Cells { get; init; }
    /// <summary>Where the special it makes is left: the swapped piece when it is in the group.</summary>
    public required Cell Anchor { get; init; }

    public Special Makes => Shape switch
    {
        LineShape.RowFour => Special.RowLine,
        LineShape.ColumnFour => Special.ColumnLine,
        LineShape.Cross => Special.Bomb,
        LineShape.Five => Special.Colour,
        _ => Special.None,
    };
}
