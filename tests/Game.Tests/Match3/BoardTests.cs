/*
 * Tests the match-three board as a whole: dealing, replaying from a seed, long random play and the
 * parsing of fixture text. Moves supplies legal swaps, TurnResolver plays them, and LineFinder and
 * Moves then judge the settled board. The rule behind the tests is that between turns a board is
 * full, holds no line and offers a move.
 */
using RunwayRivals.Game.Match3;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

public class BoardTests
{
    [Fact]
    public void Dealt_boards_have_no_line_and_a_move()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            foreach (var kinds in new[] { 5, 6 })
            {
                var board = Board.Deal(seed, kinds);
                Assert.True(board.IsFull);
                Assert.False(LineFinder.HasLine(board), board.ToString());
                Assert.True(Moves.HasMove(board));
                Assert.All(board.Cells(), c => Assert.True((int)board[c].Kind < kinds));
            }
        }
    }

    [Fact]
    public void The_same_seed_deals_the_same_board_and_plays_the_same_turns()
    {
        // Taking the first move found leaves the seed as the only input. Find has a value each
        // time because a settled board must offer a move.
        string Play(int seed)
        {
            var board = Board.Deal(seed);
            for (var i = 0; i < 20; i++)
            {
                var (a, b) = Moves.Find(board)!.Value;
                TurnResolver.Swap(board, a, b);
            }
            return board.ToString();
        }
        Assert.Equal(Play(42), Play(42));
        // Without this check, a deal that ignored its seed would pass too.
        Assert.NotEqual(Play(42), Play(43));
    }

    [Fact]
    public void Ten_thousand_random_legal_swaps_keep_the_board_full_and_valid()
    {
        var board = Board.Deal(2026);
        // Both seeds are fixed, so a failure comes back at the same turn.
        var random = new Random(5);
        var specials = 0;
        for (var turn = 0; turn < 10_000; turn++)
        {
            var moves = Moves.All(board).ToList();
            Assert.NotEmpty(moves);
            var (a, b) = moves[random.Next(moves.Count)];
            var result = TurnResolver.Swap(board, a, b);
            Assert.True(result.Played, $"turn {turn}: {a}-{b} was legal\n{board}");
            Assert.True(board.IsFull, $"turn {turn}\n{board}");
            Assert.False(LineFinder.HasLine(board), $"turn {turn} left a line\n{board}");
            Assert.True(Moves.HasMove(board), $"turn {turn} left no move\n{board}");
            // A created piece fills one of the cleared cells, so only the rest need new pieces:
            // five cleared and one created means four drop in.
            Assert.All(result.Steps, s => Assert.Equal(s.Cleared.Count - s.Created.Count, s.Falls.Count(f => f.DropsIn)));
            specials += result.Steps.Sum(s => s.Fired.Count);
        }
        // The run exercised the specials, not only plain lines.
        Assert.True(specials > 500, $"{specials} specials fired");
    }

    /// <summary>
    /// The two rows below the tested one are well formed, so the refusal comes from the bad letter
    /// or the bad suffix.
    /// </summary>
    [Theory]
    [InlineData("H H X")]
    [InlineData("H H H-x")]
    public void Bad_fixture_text_is_refused(string row) => Assert.Throws<FormatException>(() => Board.FromRows(1, row, "P B S", "B S G"));
}
