namespace RunwayRivals.Game.Match3;

/// <summary>Pieces fall into the holes below them and new ones drop in from above the top row.</summary>
public static class Gravity
{
    public static void Settle(Board board, List<Fall> falls)
    {
        for (var c = 0; c < board.Cols; c++)
        {
            var write = board.Rows - 1;
            for (var r = board.Rows - 1; r >= 0; r--)
            {
                var p = board[r, c];
                if (p.IsEmpty) continue;
                if (r != write)
                {
                    board[write, c] = p;
                    board[r, c] = Piece.Empty;
                    falls.Add(new Fall(new Cell(r, c), new Cell(write, c), p));
                }
                write--;
            }
            // The holes left at the top are filled from a stack above the board, lowest first.
            var holes = write + 1;
            for (var r = write; r >= 0; r--)
            {
                var p = new Piece(board.NextKind());
                board[r, c] = p;
                falls.Add(new Fall(new Cell(r - holes, c), new Cell(r, c), p));
            }
        }
    }
}
