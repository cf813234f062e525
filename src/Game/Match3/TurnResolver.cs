namespace RunwayRivals.Game.Match3;

/// <summary>
/// Plays one swap to its end: the swap's clear, specials going off and leaving, falls, refills and every
/// cascade, then a reshuffle when no move is left. A swap that makes no line changes nothing.
/// </summary>
public static class TurnResolver
{
    /// <summary>No realistic turn comes near this; it only keeps a freak run of refills from spinning for ever.</summary>
    private const int MaxSteps = 200;

    public static TurnResult Swap(Board board, Cell a, Cell b)
    {
        if (!board.Contains(a) || !board.Contains(b) || board[a].IsEmpty || board[b].IsEmpty)
            return TurnResult.Refused(a, b, SwapRefusal.OutsideBoard);
        if (!a.IsNeighbourOf(b)) return TurnResult.Refused(a, b, SwapRefusal.NotNeighbours);

        var pa = board[a];
        var pb = board[b];
        board[a] = pb;
        board[b] = pa;
        var clear = new ClearMask(board);
        List<LineGroup> groups;
        if (Moves.IsSpecialSwap(pa, pb))
        {
            // The moved piece now sits on b, the other on a.
            SpecialPairs.Fire(board, clear, b, pa, a, pb);
            groups = [];
        }
        else
        {
            groups = LineFinder.Find(board, b, a);
            if (groups.Count == 0)
            {
                board[a] = pa;
                board[b] = pb;
                return TurnResult.Refused(a, b, SwapRefusal.NoLine);
            }
        }

        var result = new TurnResult { A = a, B = b };
        for (var combo = 1; combo <= MaxSteps; combo++)
        {
            var step = new CascadeStep { Combo = combo };
            foreach (var g in groups)
                foreach (var cell in g.Cells)
                    clear.Mark(cell);
            clear.FireAll();
            Apply(board, clear, groups, step, result);
            Gravity.Settle(board, step.Falls);
            result.Steps.Add(step);
            groups = LineFinder.Find(board);
            if (groups.Count == 0) break;
            clear = new ClearMask(board);
        }

        if (!Moves.HasMove(board))
        {
            board.Shuffle();
            result.Reshuffled = true;
        }
        return result;
    }

    private static void Apply(Board board, ClearMask clear, List<LineGroup> groups, CascadeStep step, TurnResult result)
    {
        step.Fired.AddRange(clear.Fired);
        foreach (var cell in clear.Marked)
        {
            var p = board[cell];
            if (p.IsEmpty) continue;
            step.Cleared.Add(new ClearedPiece(cell, p));
            if (p.Matches) result.Collected[(int)p.Kind]++;
            board[cell] = Piece.Empty;
        }
        foreach (var g in groups)
        {
            if (g.Makes == Special.None) continue;
            var made = new Piece(g.Kind, g.Makes);
            board[g.Anchor] = made;
            step.Created.Add(new ClearedPiece(g.Anchor, made));
        }
        step.Score = Scoring.StepScore(step.Cleared.Count, step.Combo);
        result.Score += step.Score;
    }
}
