/*
 * Checks how running tweens are controlled and how they end: by id, by target, through their own
 * handle, or because an object or scene goes away. Tests step the world in known frames and read
 * positions, callback lists and the tween count to see which tweens moved, stopped or survived.
 * The last ones cover callbacks that start or kill tweens in the middle of a frame, and callbacks
 * that throw, where the world's rethrow setting decides between passing the exception on and
 * logging it.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class TweenControlTests
{
    [Fact]
    public void Tweens_sharing_an_id_are_paused_played_and_killed_together()
    {
        var w = new TweenWorld();
        var a = w.Create("A");
        var b = w.Create("B");
        var other = w.Create("Other");
        a.Transform.MoveX(4, 1).Ease(Ease.Linear).Id("pulse");
        b.Transform.MoveY(4, 1).Ease(Ease.Linear).Id("pulse");
        other.Transform.MoveX(4, 1).Ease(Ease.Linear).Id("other");
        var tweens = w.World.Tweens;

        w.Quarters();
        Assert.Equal(2, tweens.Pause("pulse"));
        // A paused tween still exists under its id, so the plain query is true and only the one
        // that also asks for playing is false.
        Assert.False(tweens.IsTweening("pulse", alsoPlaying: true));
        Assert.True(tweens.IsTweening("pulse"));
        w.Quarters();
        // The paused pair stays at 1 while the tween with another id moves on to 2. Each call
        // returns how many tweens it matched, and 0 for an unknown id.
        Assert.Equal((1f, 1f, 2f), (a.Transform.Position.X, b.Transform.Position.Y, other.Transform.Position.X));

        Assert.Equal(2, tweens.Play("pulse"));
        w.Quarters();
        Assert.Equal((2f, 2f, 3f), (a.Transform.Position.X, b.Transform.Position.Y, other.Transform.Position.X));

        Assert.Equal(2, tweens.Kill("pulse"));
        Assert.False(tweens.IsTweening("pulse"));
        Assert.Equal(1, tweens.Count);
        Assert.Equal(0, tweens.Play("missing"));
    }

    [Fact]
    public void Tween_made_paused_at_scene_build_waits_for_play_by_id_and_starts_from_the_value_then()
    {
        GameObject? title = null;
        var t = TestWorld.WithScene(scene =>
        {
            title = scene.CreateRoot("Title");
            title.Transform.Scale(2f, 1f).Ease(Ease.Linear).Id("TitleID").Paused();
        });

        t.Step(30);
        Assert.Equal(Vector2.One, title!.Transform.LocalScale);
        // Changed after the tween was made but before it plays. The start is read at play, so
        // halfway from 1.5 to 2 is 1.75; a start read at creation would give 1.5.
        title.Transform.LocalScale = new Vector2(1.5f, 1.5f);

        Assert.Equal(1, t.World.Tweens.Play("TitleID"));
        t.Step(2, 0.25f);
        Assert.Equal(1.75f, title.Transform.LocalScale.X, 5);
        t.Step(2, 0.25f);
        Assert.Equal(new Vector2(2, 2), title.Transform.LocalScale);
    }

    [Fact]
    public void Callbacks_fire_once_each_in_order()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var calls = new List<string>();
        // Without auto-kill the tween outlives its end, still active but not playing, which lets
        // the test call it again afterwards.
        var tween = box.Transform.MoveX(4, 1).SetAutoKill(false)
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));

        w.Quarters(8);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        // Completing or playing a finished tween and killing a dead one must not repeat a
        // callback, so each name appears once in the list.
        tween.Complete();
        tween.Play();
        w.Quarters(2);
        tween.Kill();
        tween.Kill();

        Assert.Equal(["start", "complete", "kill"], calls);
    }

    [Fact]
    public void Kept_tween_can_be_restarted_from_its_start_values()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var completions = 0;
        var tween = box.Transform.MoveX(4, 1).Ease(Ease.Linear).SetAutoKill(false).OnComplete(() => completions++);
        w.Quarters(4);

        // Restart writes the start value back at once, before any frame runs. The second run then
        // completes on its own, which makes two completions.
        tween.Restart();
        Assert.Equal(0f, box.Transform.Position.X);
        w.Quarters(2);
        Assert.Equal(2f, box.Transform.Position.X);
        w.Quarters(2);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_fires_both_callbacks()
    {
        var w = new TweenWorld();
        var box = w.Create();
        var calls = new List<string>();
        // The 5 s delay is far from over when the kill comes, so the tween hasn't started.
        // Completing it must still fire the start callback first, then complete, then kill.
        box.Transform.MoveX(4, 1).Delay(5).Id("slide")
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));

        w.Quarters();
        Assert.Equal(1, w.World.Tweens.Kill("slide", complete: true));

        Assert.Equal(4f, box.Transform.Position.X);
        Assert.Equal(["start", "complete", "kill"], calls);
    }

    [Fact]
    public void Destroying_the_target_or_its_parent_kills_its_tweens()
    {
        var w = new TweenWorld();
        var parent = w.Create("Parent");
        var child = parent.CreateChild("Child");
        var survivor = w.Create("Survivor");
        var killed = 0;
        child.Transform.MoveLocalX(4, 1).OnKill(() => killed++);
        // Only this renderer is destroyed, not its object, so the fade must die while the move on
        // the same object keeps running.
        var renderer = survivor.AddComponent<RunwayRivals.Engine.Rendering.SpriteRenderer>();
        renderer.Fade(0, 1).OnKill(() => killed++);
        survivor.Transform.MoveX(4, 1).Ease(Ease.Linear);
        w.Quarters();

        w.World.Destroy(parent);
        w.World.Destroy(renderer);
        // A destroyed component goes at the end of its frame; its tween dies on the next.
        w.Quarters(2);

        // The two kills are the child's move, lost with its parent, and the renderer's fade. The
        // survivor's move has had three frames and stands at 3.
        Assert.Equal(2, killed);
        Assert.Equal(1, w.World.Tweens.Count);
        Assert.Equal(3f, survivor.Transform.Position.X);
    }

    [Fact]
    public void Loading_a_scene_kills_the_tweens_of_its_objects_but_not_of_survivors()
    {
        var w = new TweenWorld();
        var sceneObject = w.Create("SceneObject");
        var survivor = w.Create("Survivor");
        w.World.DontDestroyOnLoad(survivor);
        var killed = new List<string>();
        sceneObject.Transform.MoveX(4, 1).OnKill(() => killed.Add("scene"));
        survivor.Transform.MoveX(4, 1).OnKill(() => killed.Add("survivor"));

        w.World.Scenes.Load("Other");
        // Both tweens are still counted right after Load; the one on the scene object is gone once
        // a frame has run.
        Assert.Equal(2, w.World.Tweens.Count);
        w.Quarters();

        Assert.Equal(["scene"], killed);
        Assert.Equal(1, w.World.Tweens.Count);
        Assert.True(w.World.Tweens.IsTweening(survivor));
    }

    [Fact]
    public void Kill_by_target_touches_only_that_objects_tweens()
    {
        var w = new TweenWorld();
        var a = w.Create("A");
        var b = w.Create("B");
        a.Transform.MoveX(4, 1);
        a.Transform.ScaleX(2, 1);
        b.Transform.MoveX(4, 1);

        Assert.Equal(2, w.World.Tweens.TweensOf(a).Count);
        // Matches both tweens on A, whatever property they drive, and leaves the one on B.
        Assert.Equal(2, w.World.Tweens.Kill(a));
        Assert.False(w.World.Tweens.IsTweening(a));
        Assert.True(w.World.Tweens.IsTweening(b));
    }

    [Fact]
    public void Tweens_added_from_callbacks_wait_for_the_next_frame_and_kills_apply_at_once()
    {
        var w = new TweenWorld();
        var first = w.Create("First");
        var second = w.Create("Second");
        var victim = w.Create("Victim");
        Tween? follow = null;
        Tween? victimTween = null;
        // Finishes on the very first frame, so its callback runs while the world is still working
        // through its tweens. It starts one tween and kills another that was created later and
        // hasn't been moved this frame.
        first.Transform.MoveX(1, 0.25f).OnComplete(() =>
        {
            follow = second.Transform.MoveX(4, 1).Ease(Ease.Linear);
            victimTween!.Kill();
        });
        victimTween = victim.Transform.MoveX(4, 1).Ease(Ease.Linear);

        w.Quarters();
        Assert.NotNull(follow);
        // The new tween isn't advanced in the frame that made it, and the victim dies before its
        // first move, so both positions are 0. Only the new tween is left to count.
        Assert.Equal(0f, second.Transform.Position.X);
        Assert.Equal(0f, victim.Transform.Position.X);
        Assert.Equal(1, w.World.Tweens.Count);

        w.Quarters();
        Assert.Equal(1f, second.Transform.Position.X);
    }

    [Fact]
    public void Failing_callback_is_rethrown_when_the_world_asks_for_it()
    {
        var w = new TweenWorld(rethrow: true);
        var box = w.Create();
        var tween = box.Transform.MoveX(4, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));

        // The exception leaves through the frame step itself. The tween is dead by then, so the
        // next frame runs without throwing again.
        Assert.Throws<InvalidOperationException>(() => w.Quarters());
        Assert.False(tween.IsActive);
        w.Quarters();
    }

    [Fact]
    public void Failing_callback_is_logged_and_only_its_tween_dies()
    {
        var log = new MemoryLogSink();
        // The log is shared by the whole process, so the sink is removed in the finally block even
        // when an assertion fails.
        Log.AddSink(log);
        try
        {
            var w = new TweenWorld(rethrow: false);
            var bad = w.Create("Bad");
            var good = w.Create("Good");
            var tween = bad.Transform.MoveX(4, 1).Ease(Ease.Linear).OnUpdate(() => throw new InvalidOperationException("boom"));
            good.Transform.MoveX(4, 1).Ease(Ease.Linear);

            w.Quarters(2);

            Assert.False(tween.IsActive);
            // The value is written before the update callback throws, so the bad object keeps its
            // first step, 1, and goes no further, while the good one reaches 2.
            Assert.Equal(1f, bad.Transform.Position.X);
            Assert.Equal(2f, good.Transform.Position.X);
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("on Bad") && l.Message.Contains("boom"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
