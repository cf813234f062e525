/*
 * Checks how a battle is decided and how a tie is shown while the scores count up. Both tests
 * start the battle's coroutines directly on a fresh stage and set labels or counts by hand, so the
 * result doesn't depend on drawn points.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Tests.Styling.Battle;

public sealed class VerdictTests
{
    /// <summary>
    /// Text that is no number counts as 0, so "abc" against "0" is a tie.
    /// </summary>
    [Theory]
    [InlineData("60", "40", 1)]
    [InlineData("40", "60", -1)]
    [InlineData("50", "50", 0)]
    [InlineData("abc", "0", 0)]
    public void The_verdict_reads_the_board_and_moves_only_the_winner_to_the_middle(string player, string opponent, int outcome)
    {
        var stage = new BattleStage();
        stage.Host.Test.Step(2);
        // Sorting orders and places are noted before the verdict, because the checks compare
        // against them: a tie must leave both figures exactly where they were.
        var holder = stage.Screen.Player!.Holder;
        var body = holder.GetComponent<SpriteRenderer>()!;
        var bodyOrder = body.SortingOrder;
        var opponentBody = stage.Battle.CharRandom!.GetComponent<SpriteRenderer>()!;
        var opponentOrder = opponentBody.SortingOrder;
        var holderAt = holder.Transform.LocalPosition;
        var opponentAt = stage.Battle.CharRandom.Transform.LocalPosition;
        stage.PlayerLabel.Text = player;
        stage.OpponentLabel.Text = opponent;

        stage.Battle.StartCoroutine(stage.Battle.WinLose_fun());
        stage.Host.Test.RunUntil(() => stage.Battle.NextBtn!.ActiveSelf, 10);

        Assert.Equal(outcome, stage.Battle.Outcome);
        Assert.Equal(outcome > 0 ? 1 : 0, stage.Host.Store.GetInt("Trophies"));
        Assert.Equal(bodyOrder + (outcome > 0 ? BlinkRule.WinRaise : 0), body.SortingOrder);
        Assert.Equal(opponentOrder + (outcome < 0 ? BlinkRule.WinRaise : 0), opponentBody.SortingOrder);
        Assert.Equal(outcome > 0, stage.Screen.Player.Blink.Blinkhelper_2);
        Assert.Equal(outcome < 0, stage.Battle.Flag_2);
        // Flag holds for a win and a tie alike, so it can't be used to tell the two apart. Flag_2
        // marks a loss.
        Assert.Equal(outcome >= 0, stage.Battle.Flag);
        // The loser moves as well, out to her own side, while the winner takes the middle.
        Assert.Equal(outcome > 0 ? new(-0.84f, -1.7132f) : outcome < 0 ? new(-2.9179f, -1.8245f) : holderAt, holder.Transform.LocalPosition);
        Assert.Equal(outcome < 0 ? new(0.1f, -0.2165999f) : outcome > 0 ? new(3.2431f, -0.25376f) : opponentAt, stage.Battle.CharRandom.Transform.LocalPosition);
        Assert.True(stage.Battle.WinText!.ActiveSelf);
    }

    [Fact]
    public void A_tie_when_the_opponent_stops_shows_two_more_and_its_next_phase_counts_on_from_its_own_count()
    {
        var stage = new BattleStage();
        stage.Host.Test.Step(2);
        stage.Battle.CharScore = 100;
        stage.Battle.RandomCharScore = 100;

        // The opponent's target is far below its count, so the count stops at once, level with the player.
        stage.Battle.StartCoroutine(stage.Battle.RandomCharScore_P2());
        stage.Host.Test.RunUntil(() => stage.Battle.Char2_Helper || stage.OpponentShown == 102, 10);
        Assert.Equal(102, stage.OpponentShown);
        // The two extra points exist on the label alone. The count stays at 100, and the next
        // phase goes on from there.
        Assert.Equal(100, stage.Battle.RandomCharScore);

        // The player's count moving on ends the tie; a level count on the player's side changes nothing.
        stage.Battle.CharScore = 7;
        stage.Battle.score2 = 102;
        stage.Host.Test.RunUntil(() => stage.Battle.Char2_Helper, 10);
        // The flag is cleared by hand because the wait below would otherwise end at once on the
        // value left by phase two.
        stage.Battle.Char2_Helper = false;
        stage.Battle.StartCoroutine(stage.Battle.RandomCharScore_P3());
        stage.Host.Test.RunUntil(() => stage.Battle.Char2_Helper, 15);
        Assert.True(stage.OpponentShown > 102);
        Assert.Equal(stage.Battle.score2, stage.OpponentShown);
    }
}
