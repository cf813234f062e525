/*
 * Checks when coroutines resume and when they stop, by stepping a test world frame by frame. Make
 * supplies a world with one started Host, and the tests start small iterator methods on it that
 * record progress through a shared log or through callbacks. The assertions then compare that
 * record with the world's clock or its coroutine count.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Coroutines;

public class CoroutineTests
{
    private sealed class Host : Component;

    private static (TestWorld World, Host Host) Make()
    {
        Host? host = null;
        // The scene callback has run by the time WithScene returns, so host is set before the step
        // and the return.
        var t = TestWorld.WithScene(s => host = s.CreateRoot("Host").AddComponent<Host>());
        t.Step();
        return (t, host!);
    }

    private static IEnumerator<Wait?> Steps(List<(string Step, double Time)> log, Host h)
    {
        log.Add(("start", h.World.Time.Time));
        yield return Wait.Seconds(0.2);
        log.Add(("after 0.2", h.World.Time.Time));
        yield return Wait.Frames(3);
        log.Add(("after 3 frames", h.World.Time.Time));
        yield return Wait.For(Nested(log, h));
        log.Add(("after nested", h.World.Time.Time));
    }

    private static IEnumerator<Wait?> Nested(List<(string, double)> log, Host h)
    {
        yield return Wait.Seconds(0.5);
        log.Add(("nested", h.World.Time.Time));
    }

    [Fact]
    public void Waits_resume_on_the_first_frame_at_or_after_their_time()
    {
        var (t, host) = Make();
        var log = new List<(string Step, double Time)>();
        var start = t.World.Time.Time;
        host.StartCoroutine(Steps(log, host));
        // StartCoroutine runs the body up to its first yield at once, so "start" is logged before
        // any frame has passed.
        Assert.Single(log);
        t.RunFor(2);
        Assert.Equal(["start", "after 0.2", "after 3 frames", "nested", "after nested"], log.Select(l => l.Step));
        var frame = TestWorld.FrameDelta;
        // A wait ends on a frame boundary, so it may be up to one frame late; the 1e-6 absorbs
        // rounding in the clock.
        Assert.InRange(log[1].Time - start, 0.2 - 1e-6, 0.2 + frame);
        Assert.Equal(3 * frame, log[2].Time - log[1].Time, 4);
        Assert.InRange(log[3].Time - log[2].Time, 0.5 - 1e-6, 0.5 + frame);
        // The outer sequence resumes in the same frame in which the nested one ends, so both
        // entries carry the same time.
        Assert.Equal(log[3].Time, log[4].Time);
    }

    [Fact]
    public void Until_waits_for_its_condition()
    {
        var (t, host) = Make();
        var go = false;
        var done = false;
        host.StartCoroutine(Until(() => go, () => done = true));
        t.Step(10);
        Assert.False(done);
        go = true;
        t.Step();
        Assert.True(done);
    }

    private static IEnumerator<Wait?> Until(Func<bool> cond, Action then)
    {
        yield return Wait.Until(cond);
        then();
    }

    [Fact]
    public void Sequences_stop_with_their_object_and_on_deactivation()
    {
        var (t, host) = Make();
        var ticks = 0;
        var co = host.StartCoroutine(Forever(() => ticks++));
        t.Step(5);
        host.GameObject.SetActive(false);
        var at = ticks;
        t.Step(5);
        Assert.Equal(at, ticks);
        // Deactivation ends the sequence for good rather than pausing it: the handle reports it as
        // not running.
        Assert.False(co.IsRunning);

        host.GameObject.SetActive(true);
        host.StartCoroutine(Forever(() => ticks++));
        t.World.Destroy(host.GameObject);
        t.Step(5);
        // Zero means that neither the sequence stopped by deactivation nor the one on the
        // destroyed object is still held by the scheduler.
        Assert.Equal(0, t.World.Coroutines.Count);
    }

    private static IEnumerator<Wait?> Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not()
    {
        var (t, host) = Make();
        var game = false;
        var real = false;
        host.StartCoroutine(After(Wait.Seconds(1), () => game = true));
        host.StartCoroutine(After(Wait.RealSeconds(1), () => real = true));
        t.World.TimeScale = 0.5f;
        // RunFor counts unscaled seconds: 1.1 s at half speed is only 0.55 s of game time, so just
        // the real-time wait is over. One more second brings game time to 1.05 s and ends the
        // other.
        t.RunFor(1.1);
        Assert.True(real);
        Assert.False(game);
        t.RunFor(1);
        Assert.True(game);
    }

    private static IEnumerator<Wait?> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
