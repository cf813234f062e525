namespace RunwayRivals.Game.Match3;

/// <summary>The six beauty pieces of the board.</summary>
public enum PieceKind : byte { Lipstick, Perfume, Bow, Heart, Shoe, Gem }

/// <summary>What a piece does when it clears, beyond clearing itself.</summary>
public enum Special : byte
{
    None,
    /// <summary>Clears its whole row.</summary>
    RowLine,
    /// <summary>Clears its whole column.</summary>
    ColumnLine,
    /// <summary>Clears the 3 x 3 square around it.</summary>
    Bomb,
    /// <summary>Matches no line; swapped with a piece it clears every piece of that kind.</summary>
    Colour,
}

/// <summary>One piece on the board, or an empty cell while a turn resolves.</summary>
public readonly record struct Piece(PieceKind Kind, Special Special = Special.None)
{
    private const PieceKind NoKind = (PieceKind)byte.MaxValue;

    public static readonly Piece Empty = new(NoKind);

    public static int KindCount => 6;

    public bool IsEmpty => Kind == NoKind;

    public bool IsLine => Special is Special.RowLine or Special.ColumnLine;

    /// <summary>Whether it can be part of a line of three: any present piece but a colour piece.</summary>
    public bool Matches => !IsEmpty && Special != Special.Colour;

    public override string ToString() => IsEmpty ? "." : Special == Special.None ? Kind.ToString() : $"{Kind}:{Special}";
}

/// <summary>A board position; row 0 is the top row.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public bool IsNeighbourOf(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col) == 1;

    public override string ToString() => $"({Row},{Col})";
}
