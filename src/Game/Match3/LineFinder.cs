/*
 * Finds lines of equal pieces by reading the board, without changing it or keeping state between
 * calls. Find does the full job: CollectRuns lists the straight runs, a union-find over run
 * indexes joins the runs that cross, and Group turns each joined set into a LineGroup with a shape
 * and an anchor. HasLine and MakesLineAt answer yes or no without building groups, which is why
 * Moves can test a swap with them. Both routes compare pieces through SameKind, so they agree on
 * what a line is.
 */
namespace RunwayRivals.Game.Match3;

/// <summary>Finds lines of three or more and groups the ones that touch (an L or T is one group).</summary>
public static class LineFinder
{
    /// <summary>
    /// Row and Col are the left end of an across run or the top end of a down run, and At counts
    /// from there.
    /// </summary>
    private readonly record struct Run(int Row, int Col, int Length, bool Across)
    {
        public Cell At(int i) => Across ? new Cell(Row, Col + i) : new Cell(Row + i, Col);
    }

    /// <summary>Every group on the board; <paramref name="preferred"/> cells (the swap's) take the special when they are in a group.</summary>
    public static List<LineGroup> Find(Board board, params ReadOnlySpan<Cell> preferred)
    {
        var runs = new List<Run>();
        CollectRuns(board, runs);
        var groups = new List<LineGroup>();
        if (runs.Count == 0) return groups;

        // Runs that share a cell belong together: union them through the cells they cover.
        var owner = new int[board.Rows * board.Cols];
        // Run indexes start at 0, so -1 has to mark a cell that no run covers yet.
        Array.Fill(owner, -1);
        var parent = new int[runs.Count];
        for (var i = 0; i < runs.Count; i++) parent[i] = i;
        for (var i = 0; i < runs.Count; i++)
        {
            for (var k = 0; k < runs[i].Length; k++)
            {
                var c = runs[i].At(k);
                var index = c.Row * board.Cols + c.Col;
                // A cell lies on two runs at most, one across and one down, so remembering the
                // first is enough to join the second to it.
                if (owner[index] < 0) owner[index] = i;
                else Union(parent, owner[index], i);
            }
        }

        var byRoot = new Dictionary<int, List<int>>();
        for (var i = 0; i < runs.Count; i++)
        {
            var root = Root(parent, i);
            if (!byRoot.TryGetValue(root, out var list)) byRoot[root] = list = [];
            list.Add(i);
        }
        foreach (var members in byRoot.Values) groups.Add(Group(board, runs, members, preferred));
        return groups;
    }

    public static bool HasLine(Board board)
    {
        for (var r = 0; r < board.Rows; r++)
            for (var c = 0; c < board.Cols; c++)
                if (MakesLineAt(board, new Cell(r, c))) return true;
        return false;
    }

    /// <summary>Whether the piece at a cell is part of a line of three or more.</summary>
    public static bool MakesLineAt(Board board, Cell cell)
    {
        var p = board[cell];
        if (!p.Matches) return false;
        // The count starts at 1 for the cell itself and walks outward both ways, so a middle piece
        // with one match on each side gives 3.
        var across = 1;
        for (var c = cell.Col - 1; c >= 0 && SameKind(board[cell.Row, c], p); c--) across++;
        for (var c = cell.Col + 1; c < board.Cols && SameKind(board[cell.Row, c], p); c++) across++;
        if (across >= 3) return true;
        var down = 1;
        for (var r = cell.Row - 1; r >= 0 && SameKind(board[r, cell.Col], p); r--) down++;
        for (var r = cell.Row + 1; r < board.Rows && SameKind(board[r, cell.Col], p); r++) down++;
        return down >= 3;
    }

    /// <summary>
    /// Tests Matches on the first piece alone, so callers must have checked the second. Without
    /// that test a colour piece, which also has a Kind, could join a line.
    /// </summary>
    private static bool SameKind(Piece a, Piece b) => a.Matches && a.Kind == b.Kind;

    private static void CollectRuns(Board board, List<Run> runs)
    {
        for (var r = 0; r < board.Rows; r++)
        {
            var c = 0;
            while (c < board.Cols)
            {
                var p = board[r, c];
                var end = c + 1;
                // An empty cell or colour piece leaves end at c + 1, a length of 1 that is never
                // recorded.
                if (p.Matches) while (end < board.Cols && SameKind(board[r, end], p)) end++;
                if (end - c >= 3) runs.Add(new Run(r, c, end - c, true));
                // Jumping to the end keeps runs as long as possible and stops a line of four from
                // also being listed as a three.
                c = end;
            }
        }
        for (var c = 0; c < board.Cols; c++)
        {
            var r = 0;
            while (r < board.Rows)
            {
                var p = board[r, c];
                var end = r + 1;
                if (p.Matches) while (end < board.Rows && SameKind(board[end, c], p)) end++;
                if (end - r >= 3) runs.Add(new Run(r, c, end - r, false));
                r = end;
            }
        }
    }

    private static LineGroup Group(Board board, List<Run> runs, List<int> members, ReadOnlySpan<Cell> preferred)
    {
        var cells = new List<Cell>();
        int longestAcross = 0, longestDown = 0;
        Run longest = runs[members[0]];
        foreach (var i in members)
        {
            var run = runs[i];
            if (run.Across) longestAcross = Math.Max(longestAcross, run.Length);
            else longestDown = Math.Max(longestDown, run.Length);
            // The strict comparison keeps the earlier run on a tie, and across runs come first
            // because CollectRuns scans the rows before the columns.
            if (run.Length > longest.Length) longest = run;
            for (var k = 0; k < run.Length; k++)
            {
                var c = run.At(k);
                if (!cells.Contains(c)) cells.Add(c);
            }
        }
        // The order of cases matters, and it uses the longest run, not the cell count. Two
        // crossing threes cover 5 cells but are a Cross, and a four across with a three down is a
        // Cross too, not a RowFour.
        var shape = Math.Max(longestAcross, longestDown) >= 5 ? LineShape.Five
            : longestAcross >= 3 && longestDown >= 3 ? LineShape.Cross
            : longestAcross == 4 ? LineShape.RowFour
            : longestDown == 4 ? LineShape.ColumnFour
            : LineShape.Three;

        Cell? anchor = null;
        foreach (var p in preferred)
            if (anchor == null && cells.Contains(p)) anchor = p;
        if (anchor == null && shape == LineShape.Cross)
        {
            // The corner or crossing: the one cell that lies on two runs.
            var count = new Dictionary<Cell, int>();
            foreach (var i in members)
                for (var k = 0; k < runs[i].Length; k++)
                    count[runs[i].At(k)] = count.GetValueOrDefault(runs[i].At(k)) + 1;
            anchor = count.FirstOrDefault(kv => kv.Value > 1).Key;
        }
        // The middle of the longest run, rounded toward its start: index 2 of five cells, index 1
        // of four.
        anchor ??= longest.At((longest.Length - 1) / 2);
        return new LineGroup { Kind = board[cells[0]].Kind, Shape = shape, Cells = cells, Anchor = anchor.Value };
    }

    /// <summary>
    /// Follows parents to the group's root, halving the path on the way so later lookups are
    /// shorter.
    /// </summary>
    private static int Root(int[] parent, int i)
    {
        while (parent[i] != i) i = parent[i] = parent[parent[i]];
        return i;
    }

    private static void Union(int[] parent, int a, int b)
    {
        var ra = Root(parent, a);
        var rb = Root(parent, b);
        // The lower index becomes the root, so parents never point to a higher index and no cycle
        // can form.
        if (ra != rb) parent[Math.Max(ra, rb)] = Math.Min(ra, rb);
    }
}
