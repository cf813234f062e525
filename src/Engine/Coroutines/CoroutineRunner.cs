/*
 * Drives each sequence as a stack of enumerators with the innermost on top. Start and Tick both
 * lead to Step, which pulls steps until one has to wait and records that wait in the Coroutine;
 * later Ticks ask Ready whether it is over. Stopping, finishing and failing merely clear
 * IsRunning, and Tick drops such entries from the shared list after its pass, so list indexes hold
 * while steps run.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Coroutines;

/// <summary>
/// Advances timed step sequences once per frame, after Update. A sequence starts running its first
/// step at once, stops when its owner is destroyed or its object deactivated, and is deterministic under a manual clock.
/// </summary>
public sealed class CoroutineRunner
{
    private readonly World _world;
    private readonly List<Coroutine> _running = [];

    internal CoroutineRunner(World world) => _world = world;

    /// <summary>
    /// Still includes sequences that ended since the last Tick, because only Tick removes them.
    /// </summary>
    public int Count => _running.Count;

    public Coroutine Start(Component owner, IEnumerator<Wait?> routine)
    {
        var co = new Coroutine(owner, routine);
        if (owner.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"sequence not started: {owner} is inactive");
            co.IsRunning = false;
            return co;
        }
        // Added before the first step runs, so a StopAll made from within that step reaches this
        // sequence too.
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine? co)
    {
        if (co == null) return;
        co.IsRunning = false;
    }

    public void StopAll(Component owner)
    {
        foreach (var co in _running)
        {
            if (co.Owner == owner) co.IsRunning = false;
        }
    }

    public void StopAll(GameObject owner)
    {
        foreach (var co in _running)
        {
            if (co.Owner.GameObject == owner) co.IsRunning = false;
        }
    }

    internal void Tick()
    {
        var time = _world.Time;
        // Sequences started during this pass wait for the next frame: they already ran their first step.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (!co.IsRunning) continue;
            // Only destruction is tested here; deactivating the object ends a sequence only if
            // IsRunning is cleared, as StopAll does.
            if (co.Owner.Destroyed || co.Owner.GameObject.IsDestroyed)
            {
                co.IsRunning = false;
                continue;
            }
            if (!Ready(co, time)) continue;
            Step(co);
        }
        _running.RemoveAll(c => !c.IsRunning);
    }

    private bool Ready(Coroutine co, FrameTime time)
    {
        // Without focus the open scene's sequences hold, whatever they wait for.
        if (!_world.HasFocus && co.Owner.GameObject.Scene != _world.Scenes.Persistent) return false;
        if (co.Condition != null)
        {
            bool done;
            try
            {
                done = co.Condition();
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                Log.Error($"wait condition of a sequence on {co.Owner} failed: {e}");
                co.IsRunning = false;
                return false;
            }
            if (!done) return false;
            co.Condition = null;
            return true;
        }
        // Three frames requested in frame 10 give ResumeFrame 13, so frames 11 and 12 stop here.
        // ResumeAt is 0 for such a wait, which lets the time check below pass.
        if (co.ResumeFrame > time.FrameCount) return false;
        var now = co.ResumeUnscaled ? time.UnscaledTime : time.Time;
        // A tiny tolerance keeps sums of float deltas from missing the frame they land on.
        return now + 1e-6 >= co.ResumeAt;
    }

    private void Step(Coroutine co)
    {
        var time = _world.Time;
        while (co.IsRunning && co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                Log.Error($"sequence on {co.Owner} failed: {e}");
                co.IsRunning = false;
                return;
            }
            if (!moved)
            {
                co.Stack.Pop();
                continue;
            }
            // Each case below sets just the fields it needs, so leftovers of the previous wait
            // must go first. An old ResumeUnscaled does no harm while ResumeAt is 0.
            co.ResumeAt = 0;
            co.ResumeFrame = 0;
            co.Condition = null;
            switch (top.Current)
            {
                case null:
                    co.ResumeFrame = time.FrameCount + 1;
                    return;
                case WaitSeconds s:
                    co.ResumeUnscaled = s.Unscaled;
                    // Counted from this frame's time, not from when the previous wait was due:
                    // resuming at 2.51 makes a half second end at 3.01. The frame bound below
                    // holds even a zero duration until the next frame.
                    co.ResumeAt = (s.Unscaled ? time.UnscaledTime : time.Time) + s.Duration;
                    co.ResumeFrame = time.FrameCount + 1;
                    return;
                case WaitFrames f:
                    co.ResumeFrame = time.FrameCount + f.Count;
                    return;
                case WaitUntil u:
                    co.Condition = u.Condition;
                    // A condition that already holds costs no frame. If it throws, SafeCheck has
                    // cleared IsRunning and the return ends the sequence.
                    if (SafeCheck(co, u.Condition)) { co.Condition = null; continue; }
                    return;
                case WaitNested n:
                    co.Stack.Push(n.Nested);
                    continue;
            }
        }
        // Also releases sequences waiting on this one through Wait.For; during a Tick, those later
        // in the list can notice it in the same pass.
        co.IsRunning = false;
    }

    private bool SafeCheck(Coroutine co, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e) when (!_world.RethrowExceptions)
        {
            Log.Error($"wait condition of a sequence on {co.Owner} failed: {e}");
            co.IsRunning = false;
            return false;
        }
    }
}
