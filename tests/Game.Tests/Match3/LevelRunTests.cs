/*
 * Tests one level's run from first swap to final state, and the saved progress that a pass leads
 * to. The run tests share a small fixed board and one known swap, and vary the goal, target and
 * move count to steer the outcome. The progress tests work on an in-memory store, which some fill
 * beforehand to start from a chosen or damaged save.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Match3;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

public class LevelRunTests
{
    // One swap lines up three hearts: (2,2) moves down to (3,2).
    private static Board HeartsBoard() => Board.FromRows(9,
        "P G L S",
        "B S G L",
        "H H P S",
        "G B H L");

    /// <summary>
    /// With a collect goal the piece counted is the heart, so a target of 3 is met by the single
    /// line that HeartsBoard offers.
    /// </summary>
    private static MatchLevel Level(GoalType goal, int target, int moves = 3) =>
        new(1, moves, 6, goal, target, PieceKind.Heart, 5000, 9000, 50);

    /// <summary>
    /// Cells are row, then column. A holds P and B holds H, so swapping them turns row 2 from H H P
    /// S into H H H S.
    /// </summary>
    private static readonly Cell A = new(2, 2), B = new(3, 2);

    /// <summary>
    /// One of five moves is spent, so four are left to be paid as bonus on top of the turn's own
    /// score.
    /// </summary>
    [Fact]
    public void A_collect_goal_ends_the_level_at_once_and_pays_points_for_the_moves_left()
    {
        var run = new LevelRun(Level(GoalType.Collect, 3, moves: 5), HeartsBoard());
        var turn = run.Play(A, B);
        Assert.Equal(RunState.Passed, run.State);
        Assert.Equal(4, run.MovesLeft);
        Assert.Equal(4 * Scoring.PointsPerLeftoverMove, run.LeftoverBonus);
        Assert.Equal(turn.Score + run.LeftoverBonus, run.Score);
        Assert.Equal(1, run.Stars);
    }

    /// <summary>
    /// The single move is used up by the swap, so the target alone picks the end: 30 is reached,
    /// 100,000 is not.
    /// </summary>
    [Theory]
    [InlineData(30, RunState.Passed)]
    [InlineData(100_000, RunState.OutOfMoves)]
    public void A_score_goal_is_decided_when_the_moves_run_out(int target, RunState end)
    {
        var run = new LevelRun(Level(GoalType.Score, target, moves: 1), HeartsBoard());
        run.Play(A, B);
        Assert.Equal(end, run.State);
    }

    [Fact]
    public void A_refused_swap_costs_no_move()
    {
        var run = new LevelRun(Level(GoalType.Score, 30), HeartsBoard());
        // Swapping P and G in the top corner lines up nothing, so the three moves from Level's
        // default remain.
        Assert.False(run.Play(new Cell(0, 0), new Cell(0, 1)).Played);
        Assert.Equal(3, run.MovesLeft);
    }

    [Fact]
    public void Five_extra_moves_come_once_and_only_when_the_moves_ran_out()
    {
        // The target is set out of reach so that neither the first move nor the extra ones can
        // pass the level.
        var run = new LevelRun(Level(GoalType.Score, 100_000, moves: 1), HeartsBoard());
        Assert.False(run.TakeExtraMoves());
        run.Play(A, B);
        Assert.True(run.TakeExtraMoves());
        Assert.Equal(RunState.Playing, run.State);
        Assert.Equal(LevelRun.ExtraMoves, run.MovesLeft);
        // Each move found is legal and costs one, so the loop ends when the extra moves are spent.
        while (run.State == RunState.Playing)
        {
            var (a, b) = Moves.Find(run.Board)!.Value;
            run.Play(a, b);
        }
        Assert.Equal(RunState.OutOfMoves, run.State);
        Assert.False(run.TakeExtraMoves());
        // Giving up turns OutOfMoves into Failed, and works only once.
        Assert.True(run.GiveUp());
        Assert.False(run.GiveUp());
        Assert.Equal(RunState.Failed, run.State);
    }

    [Fact]
    public void Nothing_is_played_after_the_end()
    {
        var run = new LevelRun(Level(GoalType.Collect, 3), HeartsBoard());
        run.Play(A, B);
        var board = run.Board.ToString();
        // The swap is a legal one and two moves remain, so only the finished state can be the
        // reason for refusing it.
        var (a, b) = Moves.Find(run.Board)!.Value;
        Assert.False(run.Play(a, b).Played);
        Assert.Equal(board, run.Board.ToString());
    }
}

public class MatchProgressTests
{
    private static MatchLevel L(int n) => LevelTable.Find(n)!;

    [Fact]
    public void The_first_pass_pays_by_stars_and_opens_the_next_level_replays_pay_nothing()
    {
        var store = new MemoryKeyValueStore();
        var progress = new MatchProgress(store);
        Assert.Equal(1, progress.Unlocked);
        Assert.False(progress.IsOpen(2));

        Assert.Equal(L(1).Cash * 2, progress.RecordPass(L(1), 2));
        Assert.Equal(2, progress.Unlocked);
        Assert.Equal(2, progress.Stars(1));

        // A replay can raise the stars from 2 to 3 but never lowers them, and it pays nothing
        // either way.
        Assert.Equal(0, progress.RecordPass(L(1), 3));
        Assert.Equal(3, progress.Stars(1));
        Assert.Equal(0, progress.RecordPass(L(1), 1));
        Assert.Equal(3, progress.Stars(1));
        Assert.Equal(2, progress.Unlocked);
    }

    [Fact]
    public void Passing_the_last_level_keeps_it_open_and_does_not_run_off_the_map()
    {
        var store = new MemoryKeyValueStore();
        store.Set(SaveKeys.MatchLevel, LevelTable.Count);
        new MatchProgress(store).RecordPass(L(LevelTable.Count), 3);
        // A second MatchProgress on the same store shows that the value was saved, not just held
        // in memory.
        Assert.Equal(LevelTable.Count, new MatchProgress(store).Unlocked);
    }

    [Theory]
    [InlineData(-4, 9, 1, 3)]
    [InlineData(999, -1, 32, 0)]
    public void Stored_values_out_of_range_read_as_the_nearest_sound_value(int level, int stars, int unlocked, int readStars)
    {
        // Writes raw integers under the key names, as a damaged save might hold them: level -4
        // reads as 1 and 999 as the last level, while 9 stars read as 3 and -1 as 0.
        var store = new MemoryKeyValueStore();
        store.SetInt(SaveKeys.MatchLevel.Name, level);
        store.SetInt(SaveKeys.MatchStars(1).Name, stars);
        var progress = new MatchProgress(store);
        // The cap follows the level table, so a table shorter than 32 levels lowers the expected
        // value.
        Assert.Equal(Math.Min(unlocked, LevelTable.Count), progress.Unlocked);
        Assert.Equal(readStars, progress.Stars(1));
    }
}
