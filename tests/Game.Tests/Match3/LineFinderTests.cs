/*
 * Checks how LineFinder.Find turns a board into groups, each with a shape, a kind, its cells and
 * an anchor. Boards are written as text through Board.FromRows: a letter for the kind, an optional
 * mark after it for a special, @ for a colour piece and a dot for a hole. The filler letters are
 * laid out so that they form no line of their own, which lets a test expect a single group.
 */
using RunwayRivals.Game.Match3;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

public class LineFinderTests
{
    /// <summary>
    /// The last value counts distinct cells, so a shared crossing counts once: the L is 3 + 3 - 1 =
    /// 5, and the row of five crossed by a column of three is 5 + 3 - 1 = 7.
    /// </summary>
    public static TheoryData<string, string[], LineShape, int> Shapes => new()
    {
        { "row of three", ["H H H P", "P B S G", "B S G L"], LineShape.Three, 3 },
        { "column of three", ["H P B", "H B S", "H S G", "P G L"], LineShape.Three, 3 },
        { "row of four", ["H H H H", "P B S G", "B S G L"], LineShape.RowFour, 4 },
        { "column of four", ["H P", "H B", "H S", "H G"], LineShape.ColumnFour, 4 },
        { "L", ["H P B", "H B S", "H H H"], LineShape.Cross, 5 },
        { "T", ["H H H", "P H S", "B H G"], LineShape.Cross, 5 },
        { "plus", ["P H B", "H H H", "B H G"], LineShape.Cross, 5 },
        { "row of five", ["H H H H H", "P B S G L"], LineShape.Five, 5 },
        { "five beats a crossing", ["P P H P P", "H H H H H", "P B H G L"], LineShape.Five, 7 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Lines_are_grouped_by_shape(string name, string[] rows, LineShape shape, int cells)
    {
        var groups = LineFinder.Find(Board.FromRows(1, rows));
        var group = Assert.Single(groups);
        Assert.True(group.Shape == shape, $"{name}: {group.Shape}");
        Assert.Equal(cells, group.Cells.Count);
        Assert.Equal(PieceKind.Heart, group.Kind);
    }

    [Theory]
    [InlineData("H H P H H")]          // broken by another kind
    [InlineData("H H @ H H")]          // a colour piece is no kind at all
    [InlineData("H H . H H")]          // holes do not join
    public void Gaps_make_no_line(string row) => Assert.Empty(LineFinder.Find(Board.FromRows(1, row, "P B S G L", "B S G L P")));

    [Fact]
    public void Specials_match_by_their_kind()
    {
        var group = Assert.Single(LineFinder.Find(Board.FromRows(1, "H H* H-", "P B S", "B S G")));
        Assert.Equal(3, group.Cells.Count);
    }

    [Fact]
    public void Separate_lines_are_separate_groups()
    {
        var groups = LineFinder.Find(Board.FromRows(1, "H H H P", "P B S G", "G G G L"));
        Assert.Equal(2, groups.Count);
        Assert.Contains(groups, g => g.Kind == PieceKind.Gem);
    }

    /// <summary>
    /// Both cells belong to the same L, whose arms meet at (2,0). Passing (1,0) as the landing cell
    /// moves the anchor there, and leaving it out falls back to the crossing.
    /// </summary>
    [Fact]
    public void The_special_is_left_where_the_swapped_piece_landed_else_on_the_crossing()
    {
        var rows = new[] { "H P B", "H B S", "H H H" };
        Assert.Equal(new Cell(1, 0), LineFinder.Find(Board.FromRows(1, rows), new Cell(1, 0))[0].Anchor);
        Assert.Equal(new Cell(2, 0), LineFinder.Find(Board.FromRows(1, rows))[0].Anchor);
    }
}
