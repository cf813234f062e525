namespace RunwayRivals.Game.Match3;

/// <summary>The cells one step clears. Marking a special sets it off once, and what it hits is marked in turn.</summary>
internal sealed class ClearMask(Board board)
{
    private readonly bool[] _marked = new bool[board.Rows * board.Cols];
    private readonly bool[] _spent = new bool[board.Rows * board.Cols];
    private readonly Queue<ClearedPiece> _pending = new();

    public List<Cell> Marked { get; } = [];
    public List<ClearedPiece> Fired { get; } = [];

    public void Mark(Cell c)
    {
        if (!board.Contains(c)) return;
        var i = c.Row * board.Cols + c.Col;
        if (_marked[i] || board[c].IsEmpty) return;
        _marked[i] = true;
        Marked.Add(c);
        if (board[c].Special != Special.None && !_spent[i])
        {
            _spent[i] = true;
            _pending.Enqueue(new ClearedPiece(c, board[c]));
        }
    }

    /// <summary>Marks a cell whose special has already been used (the two pieces of a special swap).</summary>
    public void MarkSpent(Cell c, Piece firedAs)
    {
        _spent[c.Row * board.Cols + c.Col] = true;
        Fired.Add(new ClearedPiece(c, firedAs));
        Mark(c);
    }

    public bool IsMarked(Cell c) => _marked[c.Row * board.Cols + c.Col];

    /// <summary>Sets off every special hit so far, and the ones those hit, until none is left.</summary>
    public void FireAll()
    {
        while (_pending.TryDequeue(out var fired))
        {
            Fired.Add(fired);
            switch (fired.Piece.Special)
            {
                case Special.RowLine: MarkRow(fired.Cell.Row); break;
                case Special.ColumnLine: MarkColumn(fired.Cell.Col); break;
                case Special.Bomb: MarkSquare(fired.Cell, 1); break;
                case Special.Colour: MarkKind(MostCommonKind()); break;
            }
        }
    }

    public void MarkRow(int row)
    {
        for (var c = 0; c < board.Cols; c++) Mark(new Cell(row, c));
    }

    public void MarkColumn(int col)
    {
        for (var r = 0; r < board.Rows; r++) Mark(new Cell(r, col));
    }

    public void MarkSquare(Cell centre, int radius)
    {
        for (var r = centre.Row - radius; r <= centre.Row + radius; r++)
            for (var c = centre.Col - radius; c <= centre.Col + radius; c++)
                Mark(new Cell(r, c));
    }

    public void MarkKind(PieceKind kind)
    {
        foreach (var c in board.Cells())
            if (board[c].Matches && board[c].Kind == kind) Mark(c);
    }

    public void MarkAll()
    {
        foreach (var c in board.Cells()) Mark(c);
    }

    /// <summary>The kind with most pieces still standing; a colour piece hit by a blast takes that one.</summary>
    private PieceKind MostCommonKind()
    {
        Span<int> counts = stackalloc int[Piece.KindCount];
        foreach (var c in board.Cells())
            if (!IsMarked(c) && board[c].Matches) counts[(int)board[c].Kind]++;
        var best = 0;
        for (var k = 1; k < counts.Length; k++)
            if (counts[k] > counts[best]) best = k;
        return (PieceKind)best;
    }
}
