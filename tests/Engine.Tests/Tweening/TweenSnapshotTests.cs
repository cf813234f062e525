/*
 * Each call acts at once, with no frame stepped, and its return value counts the matches it began
 * with, even when a callback adds or kills a matching tween on the way.
 */
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

/// <summary>Acting on tweens by id or owner works on the tweens there were when the call began.</summary>
public class TweenSnapshotTests
{
    [Fact]
    public void A_tween_started_from_a_completion_by_id_is_not_completed_by_the_same_call()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var other = w.Create("Other");
        Tween? follow = null;
        // The callback starts a second tween under the same id while Complete is still running.
        // Picking it up would finish it at once and raise the count to 2.
        box.Transform.MoveX(4, 1).Id("Go").OnComplete(() => follow = other.Transform.MoveX(8, 1).Id("Go"));

        Assert.Equal(1, w.World.Tweens.Complete("Go"));
        Assert.Equal(4f, box.Transform.Position.X);
        Assert.NotNull(follow);
        Assert.True(follow!.IsActive);
        Assert.False(follow.IsComplete);
    }

    [Fact]
    public void Killing_by_owner_counts_a_match_that_an_earlier_match_killed()
    {
        var w = new TweenWorld();
        var box = w.Create();
        Tween? second = null;
        // Completing the first match kills the second before its turn. It is still counted, but
        // its end value isn't applied, so Y stays 0.
        box.Transform.MoveX(4, 1).OnComplete(() => second!.Kill());
        second = box.Transform.MoveY(4, 1);

        Assert.Equal(2, w.World.Tweens.Kill(box, complete: true));
        Assert.Equal(4f, box.Transform.Position.X);
        Assert.Equal(0f, box.Transform.Position.Y);
        Assert.False(w.World.Tweens.IsTweening(box));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Nobody")]
    public void Nothing_matching_does_nothing(string? id)
    {
        var w = new TweenWorld();
        var box = w.Create();
        box.Transform.MoveX(4, 1).Id("Go");
        // A null or unknown id matches nothing, not everything: the tween named Go must survive
        // both calls.
        Assert.Equal(0, w.World.Tweens.Kill(id!));
        Assert.Equal(0, w.World.Tweens.Complete(id!));
        Assert.True(w.World.Tweens.IsTweening("Go"));
    }
}
