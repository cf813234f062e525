/*
 * Checks the loop types, endless loops and delays of a single tween moving X from 0 to 4 in one
 * second. Positions are read after each quarter-second frame, so a linear pass reads 1, 2, 3 and
 * then whatever the loop type gives at the boundary.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class TweenLoopTests
{
    /// <summary>
    /// Reads the position after each frame, so entry 0 is the state at 0.25 s and the start value
    /// itself isn't listed.
    /// </summary>
    private static List<float> Run(TweenWorld w, GameObject box, int quarters)
    {
        var seen = new List<float>();
        for (var i = 0; i < quarters; i++)
        {
            w.Quarters();
            seen.Add(box.Transform.Position.X);
        }
        return seen;
    }

    /// <summary>
    /// At an inner boundary Restart already shows the next loop's start, 0, while Yoyo shows the
    /// turning point and Incremental carries on from 4 to 8. The repeated last value is a frame
    /// after the end.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, new[] { 1f, 2f, 3f, 0f, 1f, 2f, 3f, 4f, 4f })]
    [InlineData(LoopType.Yoyo, 2, new[] { 1f, 2f, 3f, 4f, 3f, 2f, 1f, 0f, 0f })]
    [InlineData(LoopType.Yoyo, 3, new[] { 1f, 2f, 3f, 4f, 3f, 2f, 1f, 0f, 1f, 2f, 3f, 4f, 4f })]
    [InlineData(LoopType.Incremental, 2, new[] { 1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 8f })]
    public void Loops_follow_their_type_and_end_on_the_last_loop(LoopType type, int loops, float[] expected)
    {
        var w = new TweenWorld();
        var box = w.Create();
        var completions = 0;
        var tween = box.Transform.MoveX(4, 1).Ease(Ease.Linear).Loops(loops, type).OnComplete(() => completions++);

        Assert.Equal(expected, Run(w, box, expected.Length));
        Assert.Equal(1, completions);
        Assert.Equal(loops, tween.CompletedLoops);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Yoyo_plays_the_ease_backward_on_the_way_back()
    {
        var w = new TweenWorld();
        var box = w.Create();
        // Easing the way back afresh would give 4 * (1 - 0.0625) = 3.75 instead of 2.25.
        box.Transform.MoveX(4, 1).Ease(Ease.InQuad).Loops(2, LoopType.Yoyo);

        w.Quarters(5);

        // A quarter into the way back is three quarters through the forward curve.
        Assert.Equal(4 * 0.5625f, box.Transform.Position.X, 5);
    }

    [Fact]
    public void Infinite_loops_never_complete_and_stop_only_when_killed()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var completions = 0;
        var tween = box.Transform.MoveX(4, 1).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo).OnComplete(() => completions++);

        // 41 frames are 10 full passes and a quarter. After an even number of passes the yoyo runs
        // forward again, so X is 1.
        w.Quarters(41);
        Assert.Equal(1f, box.Transform.Position.X);
        Assert.True(tween.IsPlaying);
        Assert.Equal(10, tween.CompletedLoops);

        // An endless tween has no end to jump to, so Complete leaves it playing and fires nothing.
        tween.Complete();
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);

        tween.Kill();
        w.Quarters();
        Assert.Equal(1f, box.Transform.Position.X);
        Assert.Equal(0, w.World.Tweens.Count);
    }

    [Fact]
    public void Delay_is_waited_once_not_before_every_loop()
    {
        var w = new TweenWorld();
        var box = w.Create();
        box.Transform.MoveX(4, 1).Ease(Ease.Linear).Delay(0.5f).Loops(2);

        // Two zeros for the 0.5 s delay; the later 0 is the restart, and a repeated delay would
        // add more.
        Assert.Equal(new[] { 0f, 0f, 1f, 2f, 3f, 0f, 1f, 2f, 3f, 4f }, Run(w, box, 10));
    }
}
