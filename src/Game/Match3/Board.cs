using System.Text;

namespace RunwayRivals.Game.Match3;

/// <summary>
/// The grid of pieces and its own random numbers, so the same seed always deals the same pieces. Holds no
/// engine object: the screen animates what the rules decide.
/// </summary>
public sealed class Board
{
    public const int DefaultSize = 8;

    private readonly Piece[] _cells;
    private readonly Random _random;

    /// <param name="kinds">How many of the six kinds this board deals (3 to 6).</param>
    public Board(int seed, int kinds = 6, int rows = DefaultSize, int cols = DefaultSize)
    {
        if (kinds is < 3 or > 6) throw new ArgumentOutOfRangeException(nameof(kinds), kinds, "a board deals 3 to 6 kinds");
        if (rows < 1 || cols < 1) throw new ArgumentOutOfRangeException(nameof(rows), "a board has at least one cell");
        Rows = rows;
        Cols = cols;
        Kinds = kinds;
        _random = new Random(seed);
        _cells = new Piece[rows * cols];
        Array.Fill(_cells, Piece.Empty);
    }

    /// <summary>A new board dealt without lines and with at least one move.</summary>
    public static Board Deal(int seed, int kinds = 6)
    {
        var board = new Board(seed, kinds);
        board.FillWithoutLines();
        return board;
    }

    public int Rows { get; }
    public int Cols { get; }
    public int Kinds { get; }

    public Piece this[Cell c]
    {
        get => _cells[c.Row * Cols + c.Col];
        set => _cells[c.Row * Cols + c.Col] = value;
    }

    public Piece this[int row, int col]
    {
        get => _cells[row * Cols + col];
        set => _cells[row * Cols + col] = value;
    }

    public bool Contains(Cell c) => c.Row >= 0 && c.Row < Rows && c.Col >= 0 && c.Col < Cols;

    public bool IsFull => Array.TrueForAll(_cells, p => !p.IsEmpty);

    public IEnumerable<Cell> Cells()
    {
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Cols; c++)
                yield return new Cell(r, c);
    }

    /// <summary>A random kind among the ones this board deals.</summary>
    public PieceKind NextKind() => (PieceKind)_random.Next(Kinds);

    internal int NextInt(int maxExclusive) => _random.Next(maxExclusive);

    /// <summary>Fills every cell so that no line is made, dealing again until a move exists.</summary>
    public void FillWithoutLines()
    {
        Span<bool> banned = stackalloc bool[Piece.KindCount];
        for (var attempt = 0; ; attempt++)
        {
            for (var r = 0; r < Rows; r++)
            {
                for (var c = 0; c < Cols; c++)
                {
                    banned.Clear();
                    if (c >= 2 && this[r, c - 1].Kind == this[r, c - 2].Kind) banned[(int)this[r, c - 1].Kind] = true;
                    if (r >= 2 && this[r - 1, c].Kind == this[r - 2, c].Kind) banned[(int)this[r - 1, c].Kind] = true;
                    PieceKind kind;
                    do kind = NextKind(); while (banned[(int)kind]);
                    this[r, c] = new Piece(kind);
                }
            }
            // A tiny board with few kinds may have no move at all; give up rather than loop for ever.
            if (Moves.HasMove(this) || attempt >= 200) return;
        }
    }

    /// <summary>Mixes the pieces on the board until there is no line and a move exists; deals anew if mixing fails.</summary>
    public void Shuffle()
    {
        var pieces = _cells.ToArray();
        for (var attempt = 0; attempt < 100; attempt++)
        {
            for (var i = pieces.Length - 1; i > 0; i--)
            {
                var j = _random.Next(i + 1);
                (pieces[i], pieces[j]) = (pieces[j], pieces[i]);
            }
            pieces.CopyTo(_cells, 0);
            if (!LineFinder.HasLine(this) && Moves.HasMove(this)) return;
        }
        FillWithoutLines();
    }

    /// <summary>
    /// A board from text, one string a row, cells split by spaces: L P B H S G for the kinds (lipstick, perfume,
    /// bow, heart, shoe, gem), then - for a row line, | for a column line, * for a bomb; @ is a colour piece, . empty.
    /// </summary>
    public static Board FromRows(int seed, params string[] rows)
    {
        var cells = rows.Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (cells.Length == 0 || cells.Any(r => r.Length != cells[0].Length)) throw new FormatException("rows must have the same number of cells");
        var board = new Board(seed, 6, cells.Length, cells[0].Length);
        for (var r = 0; r < cells.Length; r++)
            for (var c = 0; c < cells[r].Length; c++)
                board[r, c] = ParseCell(cells[r][c]);
        return board;
    }

    private static Piece ParseCell(string token)
    {
        if (token == ".") return Piece.Empty;
        if (token == "@") return new Piece(PieceKind.Lipstick, Special.Colour);
        var kind = token[0] switch
        {
            'L' => PieceKind.Lipstick, 'P' => PieceKind.Perfume, 'B' => PieceKind.Bow,
            'H' => PieceKind.Heart, 'S' => PieceKind.Shoe, 'G' => PieceKind.Gem,
            _ => throw new FormatException($"unknown piece '{token}'"),
        };
        if (token.Length > 2) throw new FormatException($"unknown piece '{token}'");
        var special = token.Length == 1 ? Special.None : token[1] switch
        {
            '-' => Special.RowLine, '|' => Special.ColumnLine, '*' => Special.Bomb,
            _ => throw new FormatException($"unknown special in '{token}'"),
        };
        return new Piece(kind, special);
    }

    /// <summary>The board in the text form <see cref="FromRows"/> reads.</summary>
    public override string ToString()
    {
        var sb = new StringBuilder();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Cols; c++)
            {
                if (c > 0) sb.Append(' ');
                var p = this[r, c];
                if (p.IsEmpty) { sb.Append('.'); continue; }
                if (p.Special == Special.Colour) { sb.Append('@'); continue; }
                sb.Append("LPBHSG"[(int)p.Kind]);
                sb.Append(p.Special switch { Special.RowLine => "-", Special.ColumnLine => "|", Special.Bomb => "*", _ => "" });
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }
}
