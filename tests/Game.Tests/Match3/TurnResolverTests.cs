/*
 * Checks TurnResolver.Swap, which plays a whole turn on the board it is given and returns a record
 * of it. A refused swap carries a reason; a played one carries steps, each listing the pieces
 * cleared, specials created, specials fired, falls, combo and score. Most tests look at the first
 * step, because later ones depend on the new pieces that drop in. Boards are text rows, with cells
 * counted as (row, column) from the top left, and a few special pieces are set by hand afterwards.
 * The last test covers Board.Shuffle for boards with no move left.
 */
using RunwayRivals.Game.Match3;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

public class TurnResolverTests
{
    private static Board B(params string[] rows) => Board.FromRows(3, rows);

    [Fact]
    public void A_swap_that_makes_no_line_swings_back_and_changes_nothing()
    {
        var board = B("H P B S", "P B S G", "B S G L");
        // Swap works on the board itself, so its text is kept beforehand to show that a refused
        // swap was undone.
        var before = board.ToString();
        var turn = TurnResolver.Swap(board, new Cell(0, 0), new Cell(0, 1));
        Assert.Equal(SwapRefusal.NoLine, turn.Refusal);
        Assert.Equal(before, board.ToString());
    }

    /// <summary>
    /// Each case breaks one rule only: the first two pairs are on the board but two apart or
    /// diagonal, the last two are adjacent but have one cell off the edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 2, SwapRefusal.NotNeighbours)]
    [InlineData(0, 0, 1, 1, SwapRefusal.NotNeighbours)]
    [InlineData(0, 3, 0, 4, SwapRefusal.OutsideBoard)]
    [InlineData(-1, 0, 0, 0, SwapRefusal.OutsideBoard)]
    public void Only_neighbours_on_the_board_swap(int r1, int c1, int r2, int c2, SwapRefusal why)
    {
        var board = B("H P H H", "P B S G", "B S G L");
        Assert.Equal(why, TurnResolver.Swap(board, new Cell(r1, c1), new Cell(r2, c2)).Refusal);
    }

    [Fact]
    public void Cleared_pieces_fall_and_new_ones_drop_in_from_above()
    {
        // Swapping the heart up lines up the hearts of row 2.
        var board = B(
            "P G L S",
            "B S G L",
            "H H P S",
            "G B H L");
        var turn = TurnResolver.Swap(board, new Cell(2, 2), new Cell(3, 2));
        Assert.True(turn.Played);
        var step = turn.Steps[0];
        Assert.Equal(3, step.Cleared.Count);
        Assert.All(step.Cleared, c => Assert.Equal(2, c.Cell.Row));
        // Rows 0 and 1 slide down one; one new piece drops into each of three columns.
        Assert.Contains(new Fall(new Cell(1, 0), new Cell(2, 0), new Piece(PieceKind.Bow)), step.Falls);
        Assert.Contains(new Fall(new Cell(0, 0), new Cell(1, 0), new Piece(PieceKind.Perfume)), step.Falls);
        Assert.Equal(3, step.Falls.Count(f => f.DropsIn));
        Assert.All(step.Falls.Where(f => f.DropsIn), f => Assert.Equal(new Cell(-1, f.To.Col), f.From));
        // The perfume swapped down lies below the cleared row, so it stays put. From here on the
        // checks read the board and totals after the full turn, cascades included.
        Assert.Equal(new Piece(PieceKind.Perfume), board[3, 2]);
        Assert.True(board.IsFull);
        Assert.Equal(3, turn.Collected[(int)PieceKind.Heart]);
    }

    /// <summary>
    /// After the swap clears row 2, the bows of rows 0 and 1 in column 0 land on rows 1 and 2,
    /// above the bow in row 3. That line is the second step, with combo 2.
    /// </summary>
    [Fact]
    public void Cascades_count_up_the_combo_and_score_more()
    {
        // Clearing the hearts drops two bows onto a third one.
        var board = B(
            "B G L S",
            "B P G L",
            "H H L S",
            "B S H G");
        var turn = TurnResolver.Swap(board, new Cell(2, 2), new Cell(3, 2));
        // At least two, not exactly two, since the pieces that drop in may line up as well.
        Assert.True(turn.Steps.Count >= 2, board.ToString());
        Assert.Equal([1, 2], turn.Steps.Take(2).Select(s => s.Combo));
        Assert.Equal(Scoring.StepScore(turn.Steps[1].Cleared.Count, 2), turn.Steps[1].Score);
        Assert.Equal(turn.Steps.Sum(s => s.Score), turn.Score);
    }

    /// <summary>
    /// The heart moves from the first cell to the second and completes the line there. In the L
    /// case (3,0) moves up to (2,0), which joins column 0 and row 2 into five cells.
    /// </summary>
    public static TheoryData<string, string[], Cell, Cell, Special> MadeSpecials => new()
    {
        { "four in a row", ["H H P H", "P B H S", "B S G L"], new(1, 2), new(0, 2), Special.RowLine },
        { "four in a column", ["H P B", "H B S", "P H G", "H S L"], new(2, 1), new(2, 0), Special.ColumnLine },
        { "L of five", ["H P B", "H B S", "P H H", "H S L"], new(3, 0), new(2, 0), Special.Bomb },
        { "five in a row", ["H H P H H", "P B H S G", "B S G L P"], new(1, 2), new(0, 2), Special.Colour },
    };

    [Theory]
    [MemberData(nameof(MadeSpecials))]
    public void Long_lines_leave_a_special_where_the_piece_was_moved(string name, string[] rows, Cell from, Cell to, Special made)
    {
        var board = B(rows);
        var turn = TurnResolver.Swap(board, from, to);
        var created = Assert.Single(turn.Steps[0].Created);
        Assert.True(made == created.Piece.Special, name);
        Assert.Equal(to, created.Cell);
        // The record keeps the kind of the line that made the special, and this holds for the
        // colour piece too.
        Assert.Equal(PieceKind.Heart, created.Piece.Kind);
    }

    /// <summary>
    /// The lists name the cells that must be cleared, not all that are. Cells 0 and 5 belong to the
    /// heart line; the rest is the blast around cell 12, which is (2,2). The bomb's square is three
    /// by three, rows and columns 1 to 3.
    /// </summary>
    public static TheoryData<string, Special, int[]> SingleBlasts => new()
    {
        // A special caught in a line goes off: which cells of the 5 x 5 board are cleared (row * 5 + col).
        { "row line clears its row", Special.RowLine, [10, 11, 12, 13, 14, 0, 5] },
        { "column line clears its column", Special.ColumnLine, [2, 7, 12, 17, 22, 0, 5] },
        { "bomb clears its square", Special.Bomb, [6, 7, 8, 11, 12, 13, 16, 17, 18, 0, 5] },
    };

    [Theory]
    [MemberData(nameof(SingleBlasts))]
    public void A_special_in_a_line_goes_off(string name, Special special, int[] cells)
    {
        // The swap lines up the hearts of column 0 and the gems of row 2, with the special in the middle.
        var board = B(
            "H P B S L",
            "H B S L P",
            "P G G G B",
            "B S L P S",
            "S L P B G");
        // The rows as written hold a gem line already. These writes turn row 2 into gem, heart,
        // special gem, gem, so nothing is lined up until the swap of (2,0) and (2,1) completes
        // both lines at once.
        board[2, 2] = new Piece(PieceKind.Gem, special);
        board[2, 0] = new Piece(PieceKind.Gem);
        board[2, 1] = new Piece(PieceKind.Heart);
        var turn = TurnResolver.Swap(board, new Cell(2, 0), new Cell(2, 1));
        var cleared = turn.Steps[0].Cleared.Select(c => c.Cell.Row * 5 + c.Cell.Col).ToHashSet();
        Assert.True(cells.All(cleared.Contains), $"{name}: {string.Join(",", cleared.Order())}");
        Assert.Contains(turn.Steps[0].Fired, f => f.Piece.Special == special);
    }

    /// <summary>
    /// Overlaps count once: the cross is 5 + 5 - 1 = 9, and three rows with three columns are 15 +
    /// 15 - 9 = 21.
    /// </summary>
    public static TheoryData<string, string, string, int> Pairs => new()
    {
        // Two specials swapped together: the second is moved onto the first, at (2,2) of a 5 x 5 board.
        { "line + line: a cross", "L-", "P|", 9 },
        { "line + bomb: three rows and three columns", "L-", "P*", 21 },
        { "bomb + bomb: a 5 x 5 square", "L*", "P*", 25 },
        { "colour + colour: the whole board", "@", "@", 25 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Specials_swapped_together_combine(string name, string moved, string other, int cleared)
    {
        var board = B(
            "H P B S L",
            "G B S L P",
            "P G " + moved + " B G",
            "B S " + other + " P S",
            "S L P B G");
        // The blast is centred on the cell moved to, (2,2). That matters for two bombs: a five by
        // five square centred there covers all 25 cells, while around (3,2) it would lose a row
        // and cover 20.
        var turn = TurnResolver.Swap(board, new Cell(3, 2), new Cell(2, 2));
        // The two pieces line up with nothing after the swap, so it is the pair itself that makes
        // the move count.
        Assert.True(turn.Played, name);
        Assert.True(cleared == turn.Steps[0].Cleared.Count, $"{name}: {turn.Steps[0].Cleared.Count}");
        Assert.True(board.IsFull);
    }

    /// <summary>
    /// The kind is taken from the piece swapped with, here the shoe at (1,2). The other shoes at
    /// (0,3) and (3,1) go as well although no line is formed.
    /// </summary>
    [Fact]
    public void A_colour_piece_swapped_with_a_piece_clears_every_piece_of_that_kind()
    {
        var board = B(
            "H P B S",
            "G @ S H",
            "P G H B",
            "H S L P");
        var turn = TurnResolver.Swap(board, new Cell(1, 1), new Cell(1, 2));
        var cleared = turn.Steps[0].Cleared;
        Assert.Equal(3 + 1, cleared.Count); // the three shoes and the colour piece
        Assert.Equal(3, cleared.Count(c => c.Piece.Kind == PieceKind.Shoe && c.Piece.Special == Special.None));
    }

    [Fact]
    public void A_colour_piece_with_a_line_turns_that_kind_into_lines_that_all_go_off()
    {
        var board = B(
            "H P B S L",
            "G @ S- H P",
            "P G H B G",
            "S L P L H",
            "B H G P S");
        var turn = TurnResolver.Swap(board, new Cell(1, 1), new Cell(1, 2));
        // Only line pieces are counted, so a colour piece among the fired ones would not add to
        // the four. The shoes stand at (0,3), (1,2), (3,0) and (4,4).
        var fired = turn.Steps[0].Fired.Where(f => f.Piece.IsLine).ToList();
        Assert.Equal(4, fired.Count); // the line itself and the three other shoes
        Assert.Contains(fired, f => f.Piece.Special == Special.ColumnLine);
    }

    [Fact]
    public void A_special_set_off_by_another_goes_off_too()
    {
        var board = B(
            "H P B S L",
            "G B S L P",
            "P G L- P| G*",
            "B S H P S",
            "S L P B L");
        board[4, 4] = new Piece(PieceKind.Gem, Special.ColumnLine);
        // The two lines swapped clear row 2 and column 3; the bomb in row 2 goes off in turn.
        var turn = TurnResolver.Swap(board, new Cell(2, 2), new Cell(2, 3));
        // The bomb at (2,4) is not part of the swap; it is reached only through the cleared row.
        Assert.Contains(turn.Steps[0].Fired, f => f.Piece.Special == Special.Bomb);
    }

    [Fact]
    public void A_stuck_board_is_reshuffled_into_one_with_a_move_and_no_line()
    {
        // Equal kinds lie along diagonals, so no two neighbours match and no single swap can bring
        // three together. The check below confirms this before the shuffle is tested.
        var stuck = B(
            "H P B H",
            "P B H P",
            "B H P B",
            "H P B H");
        Assert.False(Moves.HasMove(stuck));
        stuck.Shuffle();
        Assert.False(LineFinder.HasLine(stuck));
        Assert.True(Moves.HasMove(stuck));
        // All 16 cells of the 4 x 4 board must still hold a piece after the shuffle.
        Assert.Equal(16, stuck.Cells().Count(c => !stuck[c].IsEmpty));
    }
}
