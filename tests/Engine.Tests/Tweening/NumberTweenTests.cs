/*
 * Checks tweens that run on plain values: To reads its start through a getter and writes through a
 * setter, while Value hands each number to a callback. Time moves in quarter-second frames, so a
 * one-second linear tween gains a quarter of its range per frame.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class NumberTweenTests
{
    [Fact]
    public void Number_tweens_read_their_start_and_write_through_the_setter()
    {
        var w = new TweenWorld();
        var number = 2f;
        var point = new Vector2(1, 1);
        var colour = Color.Black;
        w.World.Tweens.To(() => number, v => number = v, 6, 1).Ease(Ease.Linear);
        w.World.Tweens.To(() => point, v => point = v, new Vector2(3, 5), 1).Ease(Ease.Linear);
        w.World.Tweens.To(() => colour, v => colour = v, Color.White, 1).Ease(Ease.Linear);

        w.Quarters(2);
        Assert.Equal((4f, new Vector2(2, 3), new Color(0.5f, 0.5f, 0.5f)), (number, point, colour));
        w.Quarters(2);
        Assert.Equal((6f, new Vector2(3, 5), Color.White), (number, point, colour));
    }

    [Fact]
    public void Value_tween_hands_each_frame_its_value()
    {
        var w = new TweenWorld();
        var seen = new List<float>();
        w.World.Tweens.Value(10, 0, 1, seen.Add).Ease(Ease.Linear);
        // Four frames use up the one second; the fifth must add nothing, so the list stops at 0.
        w.Quarters(5);
        Assert.Equal([7.5f, 5f, 2.5f, 0f], seen);
    }

    [Fact]
    public void Number_tween_bound_to_an_owner_dies_with_it()
    {
        var w = new TweenWorld();
        var owner = w.Create("Counter");
        var seen = new List<float>();
        var tween = w.World.Tweens.Value(0, 100, 1, seen.Add, owner);
        Assert.Same(owner, tween.Target);
        w.Quarters();

        w.World.Destroy(owner);
        w.Quarters(4);

        // One frame ran before the destroy and four after it, so a single entry shows the callback
        // was not reached again.
        Assert.Single(seen);
        Assert.False(tween.IsActive);
    }
}
