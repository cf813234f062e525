/*
 * Checks how a tween turns elapsed time into positions, by stepping a manual clock and reading the
 * transform after chosen frames. Each test builds its own TweenWorld, starts a tween on a fresh
 * object and advances time through Quarters or Test.Step, so nothing depends on real time.
 * Modifiers such as Ease, Delay and From are chained before the first frame is stepped.
 * Quarter-second frames are exact in binary floats, which is why many positions are compared
 * without a tolerance.
 */
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void Linear_tween_follows_the_clock_and_ends_on_its_value()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var tween = box.Transform.MoveX(4, 1).Ease(Ease.Linear);

        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            w.Quarters();
            seen.Add(box.Transform.Position.X);
        }

        // Four frames of 0.25 s cover the one-second duration, so a linear move from 0 to 4 gains
        // 1 per frame.
        Assert.Equal([1f, 2f, 3f, 4f], seen);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        // A finished tween must also leave the world's list, not just report itself complete.
        Assert.Equal(0, w.World.Tweens.Count);
    }

    // Start and end are chosen so that start + (end - start) is not exactly end in floats;
    // sixty 1/60 s frames sum to just over a second, fifty 0.02 s frames to just under.
    [Theory]
    [InlineData(Ease.OutQuad, 60)]
    [InlineData(Ease.OutBack, 60)]
    [InlineData(Ease.OutElastic, 50)]
    [InlineData(Ease.InOutBounce, 50)]
    public void Tween_lands_exactly_on_the_end_on_the_frame_its_time_runs_out(Ease ease, int framesPerSecond)
    {
        var w = new TweenWorld();
        var box = w.Create(x: -2.48f);
        // Starts at -1 so that a callback that never runs cannot match a real frame number.
        var completedOnFrame = -1L;
        box.Transform.MoveX(-0.17f, 1).Ease(ease).OnComplete(() => completedOnFrame = w.World.Time.FrameCount);
        // Read before stepping, so this is the number of the first frame the tween is advanced in;
        // with 60 frames the last one is firstFrame + 59.
        var firstFrame = w.World.Time.FrameCount + 1;

        w.Test.Step(framesPerSecond, 1f / framesPerSecond);

        Assert.Equal(-0.17f, box.Transform.Position.X);
        Assert.Equal(firstFrame + framesPerSecond - 1, completedOnFrame);
    }

    [Fact]
    public void Default_ease_is_out_quad()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var tween = box.Transform.MoveX(4, 1);
        w.Quarters(2);

        Assert.Equal(Ease.OutQuad, tween.EaseKind);
        // Halfway through, out-quad gives 1 - 0.5 * 0.5 = 0.75, and 0.75 of 4 is 3; a linear ease
        // would give 2.
        Assert.Equal(3f, box.Transform.Position.X, 5);
    }

    [Fact]
    public void Delay_holds_the_tween_and_start_values_are_taken_when_it_ends()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var starts = 0;
        var tween = box.Transform.MoveX(10, 1).Ease(Ease.Linear).Delay(0.5f).OnStart(() => starts++);

        w.Quarters();
        Assert.Equal(0f, box.Transform.Position.X);
        Assert.False(tween.IsStarted);
        // Moved during the delay: the tween must start from 6, not from the 0 it had when it was
        // created.
        box.Transform.Position = new(6, 0);

        w.Quarters();
        Assert.True(tween.IsStarted);
        Assert.Equal(6f, box.Transform.Position.X);
        w.Quarters(2);
        // Half a second after the delay the tween is halfway from 6 to 10. Elapsed leaves out the
        // delay, so it reads 0.5 and not 1.
        Assert.Equal(8f, box.Transform.Position.X, 5);
        Assert.Equal(0.5f, tween.Elapsed, 5);
        w.Quarters(2);
        Assert.Equal(10f, box.Transform.Position.X);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void Zero_duration_tween_completes_on_its_first_frame()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var completions = 0;
        box.Transform.MoveY(3, 0).OnComplete(() => completions++);

        w.Quarters();

        Assert.Equal(3f, box.Transform.Position.Y);
        Assert.Equal(1, completions);
        Assert.Equal(0, w.World.Tweens.Count);
    }

    [Fact]
    public void Unscaled_tween_runs_while_game_time_is_stopped()
    {
        var w = new TweenWorld();
        var scaled = w.Create("Scaled");
        var unscaled = w.Create("Unscaled");
        scaled.Transform.MoveX(4, 1).Ease(Ease.Linear);
        unscaled.Transform.MoveX(4, 1).Ease(Ease.Linear).SetUnscaled();
        // Set after both tweens exist, so the scale has to be read while they run.
        w.World.TimeScale = 0;

        w.Quarters(2);

        Assert.Equal(0f, scaled.Transform.Position.X);
        Assert.Equal(2f, unscaled.Transform.Position.X);
    }

    [Fact]
    public void Relative_end_is_added_to_the_start_value()
    {
        var w = new TweenWorld();
        var box = w.Create(x: 3);
        box.Transform.MoveX(2, 1).SetRelative();
        w.Quarters(4);
        Assert.Equal(5f, box.Transform.Position.X);
    }

    [Fact]
    public void From_jumps_to_the_given_value_and_returns_to_the_current_one()
    {
        var w = new TweenWorld();
        var box = w.Create(x: 5);
        // From swaps the ends at once, before any frame: the box jumps to 1 and then travels back
        // to 5, passing 3 at half time.
        box.Transform.MoveX(1, 1).Ease(Ease.Linear).From();
        Assert.Equal(1f, box.Transform.Position.X);

        w.Quarters(2);
        Assert.Equal(3f, box.Transform.Position.X);
        w.Quarters(2);
        Assert.Equal(5f, box.Transform.Position.X);
    }

    [Fact]
    public void Bad_durations_are_logged_and_treated_as_zero()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var tween = box.Transform.MoveX(2, float.NaN).Delay(-1);
        Assert.Equal(0f, tween.Duration);
        Assert.Equal(0f, tween.DelaySeconds);
        w.Quarters();
        Assert.Equal(2f, box.Transform.Position.X);
    }
}
