/*
 * Checks how a sequence lays tweens, gaps and callbacks on one timeline and plays them as a unit.
 * Each test builds a sequence in a fresh TweenWorld, steps it in quarter-second frames or one long
 * frame, and compares positions, scales, alpha or callback counts with values worked out from the
 * timeline. Most steps are linear, so a value is simply start plus range times the fraction
 * played. Loops, nesting, ownership and steps that drop out are covered after the basic placement
 * rules.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void Appended_steps_play_one_after_another()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var calls = new List<double>();
        var seq = w.World.Tweens.Sequence()
            .Append(box.Transform.MoveX(4, 1).Ease(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add(w.World.Time.Time))
            .Append(box.Transform.MoveY(2, 1).Ease(Ease.Linear))
            .OnComplete(() => calls.Add(-1));
        // The length is the sum of the appended parts, 1 + 0.5 + 1. The count is 1 because steps
        // taken into a sequence are no longer counted by themselves.
        Assert.Equal(2.5f, seq.Duration);
        Assert.Equal(1, w.World.Tweens.Count);

        w.Quarters(4);
        Assert.Equal((4f, 0f), (box.Transform.Position.X, box.Transform.Position.Y));
        // Six frames reach 1.5 s, exactly where the callback sits, so it fires on this frame and
        // records that world time. The -1 added on completion is a marker that can't be mistaken
        // for a time.
        w.Quarters(2);
        Assert.Equal([1.5], calls);
        w.Quarters(2);
        Assert.Equal(1f, box.Transform.Position.Y);
        w.Quarters(2);

        Assert.Equal(2f, box.Transform.Position.Y);
        Assert.Equal([1.5, -1], calls);
        Assert.Equal(0, w.World.Tweens.Count);
    }

    [Fact]
    public void Join_and_insert_place_tweens_alongside_others()
    {
        var w = new TweenWorld();
        var box = w.Create();
        // Join starts MoveY together with the MoveX before it, at 0, while Insert places ScaleX at
        // an absolute 0.5 s. The latest end, 0.5 + 0.5, equals the end of MoveX, so the duration
        // stays 1.
        var seq = w.World.Tweens.Sequence()
            .Append(box.Transform.MoveX(4, 1).Ease(Ease.Linear))
            .Join(box.Transform.MoveY(2, 0.5f).Ease(Ease.Linear))
            .Insert(0.5f, box.Transform.ScaleX(3, 0.5f).Ease(Ease.Linear));
        Assert.Equal(1f, seq.Duration);

        w.Quarters();
        Assert.Equal((1f, 1f, 1f), (box.Transform.Position.X, box.Transform.Position.Y, box.Transform.LocalScale.X));
        // At 0.75 s MoveX is at 3, MoveY has been finished since 0.5 s, and ScaleX is halfway from
        // 1 to 3.
        w.Quarters(2);
        Assert.Equal((3f, 2f, 2f), (box.Transform.Position.X, box.Transform.Position.Y, box.Transform.LocalScale.X));
        w.Quarters();
        Assert.Equal(3f, box.Transform.LocalScale.X);
    }

    [Fact]
    public void A_later_step_takes_its_start_value_when_the_timeline_reaches_it()
    {
        var w = new TweenWorld();
        var box = w.Create();
        w.World.Tweens.Sequence()
            .Append(box.Transform.MoveX(4, 1).Ease(Ease.Linear))
            .Append(box.Transform.MoveX(0, 1).Ease(Ease.Linear));

        // At 1.5 s the second step is halfway from 4 to 0, hence 2. Had it taken its start when it
        // was created, at X = 0, it would run from 0 to 0 and read 0 here.
        w.Quarters(6);
        Assert.Equal(2f, box.Transform.Position.X);
        w.Quarters(2);
        Assert.Equal(0f, box.Transform.Position.X);
    }

    [Fact]
    public void One_long_frame_runs_every_step_and_callback_in_order_to_the_end()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var calls = new List<string>();
        w.World.Tweens.Sequence()
            .AppendCallback(() => calls.Add("a"))
            .Append(box.Transform.MoveX(4, 1).OnComplete(() => calls.Add("move")))
            .AppendCallback(() => calls.Add("b"))
            .Append(box.Transform.Scale(2f, 1))
            .OnComplete(() => calls.Add("done"));

        // A single 10 s frame overshoots the whole 2 s timeline, so order can't come from separate
        // frames: the sequence itself has to run its steps and callbacks by their place in time.
        w.Test.Step(1, 10f);

        Assert.Equal(["a", "move", "b", "done"], calls);
        Assert.Equal(4f, box.Transform.Position.X);
        Assert.Equal(2f, box.Transform.LocalScale.X);
    }

    [Fact]
    public void Restarting_loops_rewind_every_step_and_replay_callbacks()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var sprite = box.AddComponent<SpriteRenderer>();
        var calls = 0;
        var seq = w.World.Tweens.Sequence()
            .Append(sprite.Fade(0, 1).Ease(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(box.Transform.ScaleX(2, 1).Ease(Ease.Linear))
            .Loops(2);

        // One pass lasts 2 s. At 1.75 s the fade is done, the callback has fired once and the
        // scale is three quarters of the way from 1 to 2.
        w.Quarters(7);
        Assert.Equal((0f, 1.75f, 1), (sprite.Color.A, box.Transform.LocalScale.X, calls));
        // At 2.5 s the second pass is 0.5 s in: alpha was put back to 1 and has faded to 0.5, and
        // the scale is back at 1 although its own step hasn't been reached again. The callback
        // waits for its place at 1 s of the pass.
        w.Quarters(3);
        Assert.Equal((0.5f, 1f, 1), (sprite.Color.A, box.Transform.LocalScale.X, calls));
        w.Quarters(6);

        Assert.Equal((0f, 2f, 2), (sprite.Color.A, box.Transform.LocalScale.X, calls));
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_frame_crossing_a_loop_boundary_still_fires_what_lay_before_it()
    {
        var w = new TweenWorld();
        var calls = 0;
        w.World.Tweens.Sequence()
            .AppendInterval(0.9f)
            .AppendCallback(() => calls++)
            .AppendInterval(0.1f)
            .Loops(3);

        w.Quarters(3);
        Assert.Equal(0, calls);
        // This frame runs from 0.75 s to the loop end at 1 s and passes the callback at 0.9 s.
        // Wrapping to the next loop must not skip it, and the eight frames after it give one call
        // for each remaining loop.
        w.Quarters();
        Assert.Equal(1, calls);
        w.Quarters(8);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Yoyo_sequence_plays_its_steps_backward()
    {
        var w = new TweenWorld();
        var box = w.Create();
        w.World.Tweens.Sequence()
            .Append(box.Transform.MoveX(4, 1).Ease(Ease.Linear))
            .Append(box.Transform.MoveY(4, 1).Ease(Ease.Linear))
            .Loops(2, LoopType.Yoyo);

        // The way back begins at 2 s and undoes the last step first. At 2.5 s Y has fallen from 4
        // to 2 while X still holds 4; at 3.5 s Y is back at 0 and X is halfway home.
        w.Quarters(10);
        Assert.Equal((4f, 2f), (box.Transform.Position.X, box.Transform.Position.Y));
        w.Quarters(4);
        Assert.Equal((2f, 0f), (box.Transform.Position.X, box.Transform.Position.Y));
        w.Quarters(2);
        Assert.Equal((0f, 0f), (box.Transform.Position.X, box.Transform.Position.Y));
    }

    [Fact]
    public void Sequence_is_paused_and_killed_as_one_with_its_steps()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var step = box.Transform.MoveX(4, 1).Ease(Ease.Linear);
        // The box is the owner of the sequence, not just the target of its step, so destroying it
        // ends both. The id and the pause belong to the sequence, and the step stands still with
        // it.
        var seq = w.World.Tweens.Sequence(box).Append(step).Id("intro").Paused();

        w.Quarters(2);
        Assert.Equal(0f, box.Transform.Position.X);
        w.World.Tweens.Play("intro");
        w.Quarters();
        Assert.Equal(1f, box.Transform.Position.X);

        w.World.Destroy(box);
        w.Quarters();
        Assert.False(seq.IsActive);
        Assert.False(step.IsActive);
    }

    [Fact]
    public void A_step_whose_target_is_destroyed_drops_out_and_the_rest_plays_on()
    {
        var w = new TweenWorld();
        var gone = w.Create("Gone");
        var kept = w.Create("Kept");
        // This sequence has no owner, so losing the target of one joined step removes that step
        // alone and the timeline still runs to its end.
        var seq = w.World.Tweens.Sequence()
            .Append(gone.Transform.MoveX(4, 1).Ease(Ease.Linear))
            .Join(kept.Transform.MoveX(4, 1).Ease(Ease.Linear));

        w.Quarters();
        w.World.Destroy(gone);
        w.Quarters(3);

        Assert.Equal(4f, kept.Transform.Position.X);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void Sequence_can_hold_another_sequence()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var tweens = w.World.Tweens;
        // The inner sequence takes 1 s and becomes one step of the outer, giving 1 + 1 = 2 s per
        // loop.
        var inner = tweens.Sequence()
            .Append(box.Transform.MoveX(2, 0.5f).Ease(Ease.Linear))
            .Append(box.Transform.MoveY(2, 0.5f).Ease(Ease.Linear));
        var outer = tweens.Sequence()
            .Append(inner)
            .Append(box.Transform.MoveX(0, 1).Ease(Ease.Linear))
            .Loops(2);
        Assert.Equal(2f, outer.Duration);

        w.Quarters(3);
        Assert.Equal((2f, 1f), (box.Transform.Position.X, box.Transform.Position.Y));
        w.Quarters(3);
        Assert.Equal((1f, 2f), (box.Transform.Position.X, box.Transform.Position.Y));
        // Nine frames make 2.25 s, or 0.25 s into the second loop. The rewind reached inside the
        // inner sequence: Y is back at 0 and the first inner move is halfway from 0 to 2.
        w.Quarters(3);
        Assert.Equal((1f, 0f), (box.Transform.Position.X, box.Transform.Position.Y));
        w.Quarters(3);
        Assert.Equal((2f, 2f), (box.Transform.Position.X, box.Transform.Position.Y));
        w.Quarters(4);
        Assert.Equal((0f, 2f), (box.Transform.Position.X, box.Transform.Position.Y));
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void Sequence_refuses_tweens_it_cannot_drive()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var running = box.Transform.MoveX(4, 1);
        w.Quarters();
        var seq = w.World.Tweens.Sequence()
            .Append(running)
            .Append(box.Transform.MoveY(4, 1).Loops(-1));

        // Only one second of steps went onto the timeline, and the count of 2 is the sequence plus
        // one tween still counted by itself. Appending a sequence to itself hands back the same
        // sequence, so a call chain can go on.
        Assert.Equal(1f, seq.Duration);
        Assert.Equal(2, w.World.Tweens.Count);
        Assert.Same(seq, seq.Append(seq));
    }
}
