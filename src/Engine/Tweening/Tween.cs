using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Tweening;

/// <summary>
/// Something animated over time: a delay, then one or more loops of an eased run. Settings are chained
/// (see <see cref="TweenSettings"/>); the world advances it once per frame until it completes or is killed.
/// </summary>
public abstract class Tween
{
    // Sums of float frame deltas land a hair short of round times; this keeps them on the frame they mean.
    private const double Tolerance = 1e-6;

    private double _time;
    private bool _playing = true;
    private bool _active = true;
    private bool _started;
    private bool _completed;
    private float _duration;

    private protected Tween(TweenManager manager, float duration, GameObject? target, Component? targetComponent)
    {
        Manager = manager;
        Duration = duration;
        Target = target;
        TargetComponent = targetComponent;
    }

    internal TweenManager Manager { get; }

    /// <summary>The sequence this tween plays in; such a tween is driven by its sequence, not by the world.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>The object that owns this tween: destroying it kills the tween.</summary>
    public GameObject? Target { get; }

    /// <summary>The component animated, when there is one: destroying it kills the tween too.</summary>
    public Component? TargetComponent { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration
    {
        get => _duration;
        private protected set => _duration = Sanitize(value, "duration");
    }

    public float DelaySeconds { get; private set; }
    public Ease EaseKind { get; internal set; } = Ease.OutQuad;

    /// <summary>Loops to play; -1 plays forever.</summary>
    public int LoopCount { get; private set; } = 1;

    public LoopType LoopMode { get; private set; } = LoopType.Restart;
    public object? TweenId { get; internal set; }
    public bool AutoKill { get; internal set; } = true;
    public bool Unscaled { get; internal set; }
    public bool IsRelative { get; internal set; }

    internal Action? OnCompleteCallback { get; set; }
    internal Action? OnUpdateCallback { get; set; }
    internal Action? OnStartCallback { get; set; }
    internal Action? OnKillCallback { get; set; }

    /// <summary>False once killed (by a call, an auto-kill after completion, or the target's destruction).</summary>
    public bool IsActive => _active;

    /// <summary>Running: active, not paused and not complete.</summary>
    public bool IsPlaying => _active && _playing && !_completed;

    public bool IsComplete => _completed;

    /// <summary>True once the delay has passed and start values were taken.</summary>
    public bool IsStarted => _started;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played after the delay, across loops.</summary>
    public float Elapsed
    {
        get
        {
            var played = Math.Max(0, _time - DelaySeconds);
            return (float)(LoopCount < 0 ? played : Math.Min(played, BodyDuration));
        }
    }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public double FullDuration => LoopCount < 0 ? double.PositiveInfinity : DelaySeconds + BodyDuration;

    private double BodyDuration => (double)Duration * Math.Max(LoopCount, 1);

    /// <summary>True when the owning object or animated component has been destroyed.</summary>
    internal bool TargetDestroyed
    {
        get
        {
            if (TargetComponent is { IsDestroyed: true }) return true;
            for (var t = Target?.Transform; t != null; t = t.Parent)
            {
                if (t.GameObject.IsDestroyed) return true;
            }
            return false;
        }
    }

    /// <summary>Has time been given to this tween yet (settings that shape it are locked after that).</summary>
    internal bool HasBegun => _time > 0 || _started || _completed;

    public void Play()
    {
        if (_active) _playing = true;
    }

    public void Pause() => _playing = false;

    /// <summary>Jumps to the end (firing OnComplete) unless it loops forever; auto-kill then applies.</summary>
    public void Complete()
    {
        if (!_active || _completed || LoopCount < 0) return;
        Guarded(static (t, _) =>
        {
            t._time = t.FullDuration;
            t.Render(t._time);
        }, false, "Complete");
    }

    /// <summary>Stops the tween for good, optionally completing it first; fires OnKill.</summary>
    public void Kill(bool complete = false)
    {
        if (!_active) return;
        if (complete) Complete();
        if (!_active) return;
        _active = false;
        _playing = false;
        Guarded(static (t, _) =>
        {
            t.OnKilled();
            t.OnKillCallback?.Invoke();
        }, false, "OnKill");
    }

    /// <summary>Plays again from the start (start values taken earlier are kept), with or without the delay.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!_active) return;
        Guarded(static (t, includeDelay) =>
        {
            t.RewindState();
            t._time = includeDelay ? 0 : t.DelaySeconds;
            t._playing = true;
        }, includeDelay, "Restart");
    }

    public override string ToString() =>
        $"{(this is Sequence ? "sequence" : "tween")}{(TweenId != null ? $" '{TweenId}'" : "")}{(Target != null ? $" on {Target.Name}" : "")}";

    // ----- settings (reached through TweenSettings) -----

    internal void SetDelay(float seconds) => DelaySeconds = Sanitize(seconds, "delay");

    internal void SetLoops(int count, LoopType type)
    {
        LoopCount = count < 0 ? -1 : Math.Max(count, 1);
        LoopMode = type;
    }

    internal void ApplyFrom(bool relative)
    {
        if (HasBegun)
        {
            Log.Warning($"{this}: From() must be set before the tween starts; ignored");
            return;
        }
        Guarded(static (t, relative) =>
        {
            if (!t.TryFrom(relative)) Log.Warning($"{t}: From() is not supported by this kind of tween; ignored");
        }, relative, "From");
    }

    // ----- timeline -----

    /// <summary>Adds a frame's time. Called by the manager for top-level tweens.</summary>
    internal void Advance(float dt)
    {
        if (!IsPlaying) return;
        _time += dt;
        Render(_time);
    }

    /// <summary>Places a tween nested in a sequence at a time of its own timeline (delay included).</summary>
    internal void SeekNested(double time)
    {
        if (!_active) return;
        if (time + Tolerance < DelaySeconds)
        {
            if (_started) RewindState();
            return;
        }
        _time = time;
        Render(time);
    }

    /// <summary>Back to the beginning: start values shown again (if taken), completion forgotten.</summary>
    internal void RewindState()
    {
        _time = 0;
        _completed = false;
        CompletedLoops = 0;
        if (_started) ResetToStart();
    }

    /// <summary>Marks the tween dead after one of its callbacks or setters failed, without calling back.</summary>
    internal void KillAfterFailure()
    {
        _active = false;
        _playing = false;
        OnFailed();
    }

    private void Render(double time)
    {
        if (time + Tolerance < DelaySeconds) return;
        if (!_started)
        {
            _started = true;
            Startup();
            if (!_active) return;
            OnStartCallback?.Invoke();
            if (!_active) return;
        }

        var body = Math.Max(0, time - DelaySeconds);
        long loop;
        double fraction;
        var done = false;
        if (LoopCount >= 0 && (Duration <= 0 || body + Tolerance >= BodyDuration))
        {
            loop = LoopCount - 1;
            fraction = 1;
            done = true;
        }
        else if (Duration <= 0)
        {
            loop = 0;
            fraction = 1;
        }
        else
        {
            loop = (long)Math.Floor((body + Tolerance) / Duration);
            fraction = Math.Clamp((body - loop * (double)Duration) / Duration, 0, 1);
        }

        var backward = LoopMode == LoopType.Yoyo && loop % 2 == 1;
        var t = (float)(backward ? 1 - fraction : fraction);
        CompletedLoops = done ? LoopCount : (int)Math.Min(loop, int.MaxValue);
        Apply(loop, t, Easing.Evaluate(EaseKind, t));
        if (!_active) return;
        OnUpdateCallback?.Invoke();
        if (!_active || !done || _completed) return;

        _completed = true;
        OnCompleteCallback?.Invoke();
        if (_active && AutoKill && Parent == null) Kill();
    }

    // Static steps with their state, so that killing or completing a tween allocates nothing.
    private void Guarded<TState>(Action<Tween, TState> step, TState state, string what)
    {
        try
        {
            step(this, state);
        }
        catch (Exception e)
        {
            KillAfterFailure();
            if (Manager.World.RethrowExceptions) throw;
            Log.Error($"{this} failed in {what}: {e}");
        }
    }

    private float Sanitize(float seconds, string what)
    {
        if (float.IsFinite(seconds) && seconds >= 0) return seconds;
        Log.Warning($"{this}: {what} {seconds} is not a usable number of seconds; 0 used");
        return 0;
    }

    // ----- what kinds of tween provide -----

    /// <summary>Takes start values; called once, when the delay has passed.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at <paramref name="t"/> (0..1 through the loop, already mirrored for yoyo) eased to <paramref name="eased"/>.</summary>
    private protected abstract void Apply(long loop, float t, float eased);

    /// <summary>Shows the start state again (only called after <see cref="Startup"/>).</summary>
    private protected abstract void ResetToStart();

    /// <summary>Swaps start and end so the tween comes from the set value to the current one.</summary>
    private protected virtual bool TryFrom(bool relative) => false;

    private protected virtual void OnKilled() { }

    private protected virtual void OnFailed() { }
}
