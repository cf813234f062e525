/*
 * Checks what losing focus holds still and what it lets run. A coroutine counter, a tween and a
 * music source live in the open scene, while a second counter lives on a persistent object and
 * waits in real time. The test drops focus, takes snapshots, runs two seconds, then restores focus
 * and checks that the scene moves on from where it stood.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Scenes;

public class FocusTests
{
    private sealed class Steps : Component
    {
        public int Count;

        public IEnumerator<Wait?> Every(Func<Wait?> wait)
        {
            while (true)
            {
                yield return wait();
                // Reached only when the wait is over, so Count is the number of waits completed,
                // not started.
                Count++;
            }
        }
    }

    private static readonly AudioClip Half = new("half", new float[22050]);

    [Fact]
    public void Without_focus_the_open_scene_stands_still_and_the_persistent_scene_runs_on_real_time()
    {
        Steps? scene = null;
        AudioSource? music = null;
        var t = TestWorld.WithScene(s =>
        {
            var go = s.CreateRoot("Screen");
            scene = go.AddComponent<Steps>();
            music = go.AddComponent(new AudioSource { Clip = Half, IgnoreListenerPause = true });
        });
        t.Step();
        var keeper = t.World.CreateObject("Overlay");
        t.World.DontDestroyOnLoad(keeper);
        var persistent = keeper.AddComponent<Steps>();
        scene!.StartCoroutine(scene.Every(() => null));
        persistent.StartCoroutine(persistent.Every(() => Wait.RealSeconds(0.5)));
        var tween = scene.Transform.MoveX(10, 2f);
        music!.Play();
        var changes = new List<bool>();
        t.World.FocusChanged += changes.Add;

        t.World.SetFocus(false);
        var time = t.World.Time.Time;
        var frames = scene.Count;
        var x = scene.Transform.LocalPosition.X;
        t.RunFor(2);

        Assert.Equal(time, t.World.Time.Time);
        Assert.Equal(frames, scene.Count);
        Assert.Equal(x, scene.Transform.LocalPosition.X);
        // Two seconds of half-second waits give 4 completions; the range leaves room for one more
        // at the edge.
        Assert.InRange(persistent.Count, 4, 5);
        // even music that plays on when effects are muted holds
        Assert.True(music.IsPlaying);

        t.World.SetFocus(true);
        t.RunFor(0.6);
        Assert.True(t.World.Time.Time > time);
        Assert.True(scene.Count > frames);
        Assert.True(scene.Transform.LocalPosition.X > x);
        // The clip ends within these 0.6 seconds, so it would have ended during the two-second
        // hold had it kept playing.
        Assert.False(music.IsPlaying);
        Assert.Equal([false, true], changes);
        // Only about 0.6 of the tween's 2 seconds have passed, so it must still be under way.
        Assert.True(tween.IsActive);
    }
}
