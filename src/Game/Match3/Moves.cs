namespace RunwayRivals.Game.Match3;

/// <summary>Which swaps a player may make: the ones that make a line, and any swap with a colour piece or of two specials.</summary>
public static class Moves
{
    public static bool IsLegal(Board board, Cell a, Cell b)
    {
        if (!board.Contains(a) || !board.Contains(b) || !a.IsNeighbourOf(b)) return false;
        var pa = board[a];
        var pb = board[b];
        if (pa.IsEmpty || pb.IsEmpty) return false;
        if (IsSpecialSwap(pa, pb)) return true;
        board[a] = pb;
        board[b] = pa;
        var line = LineFinder.MakesLineAt(board, a) || LineFinder.MakesLineAt(board, b);
        board[a] = pa;
        board[b] = pb;
        return line;
    }

    /// <summary>A swap that goes off without a line: a colour piece with anything, or two specials together.</summary>
    public static bool IsSpecialSwap(Piece a, Piece b) =>
        a.Special == Special.Colour || b.Special == Special.Colour || (a.Special != Special.None && b.Special != Special.None);

    /// <summary>The first legal swap from the top left, or null when the board is stuck.</summary>
    public static (Cell A, Cell B)? Find(Board board)
    {
        foreach (var move in All(board)) return move;
        return null;
    }

    public static bool HasMove(Board board) => Find(board) != null;

    /// <summary>Every legal swap, each pair once (the upper or left cell first).</summary>
    public static IEnumerable<(Cell A, Cell B)> All(Board board)
    {
        for (var r = 0; r < board.Rows; r++)
        {
            for (var c = 0; c < board.Cols; c++)
            {
                var here = new Cell(r, c);
                var right = new Cell(r, c + 1);
                var below = new Cell(r + 1, c);
                if (IsLegal(board, here, right)) yield return (here, right);
                if (IsLegal(board, here, below)) yield return (here, below);
            }
        }
    }
}
