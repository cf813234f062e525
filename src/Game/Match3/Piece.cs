namespace RunwayRivals.Game.Match3;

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
