using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. Tweens placed in it are driven by it
/// (their own pause state and auto-kill no longer apply) and take their start values when the timeline reaches them.
/// Build it in one go, before it starts; a sequence already placed in another one is closed to additions.
/// Callbacks fire when the playhead passes them moving forward.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _lastPlacement;

    // Where the timeline was last shown; negative before the first frame of a pass, so callbacks at 0 fire.
    private double _cursor = -1;
    private long _loop;

    internal Sequence(TweenManager manager, GameObject? owner) : base(manager, 0, owner, null) =>
        EaseKind = Ease.Linear;

    /// <summary>Places a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places a tween at the start of the last thing appended, joined, inserted or interval.</summary>
    public Sequence Join(Tween tween) => Place(_lastPlacement, tween);

    /// <summary>Places a tween at a time (seconds from the sequence's start).</summary>
    public Sequence Insert(float time, Tween tween) => Place(ValidTime(time), tween);

    /// <summary>Adds a pause of this many seconds at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!CanChange()) return this;
        if (!float.IsFinite(seconds) || seconds < 0)
        {
            Log.Warning($"{this}: interval {seconds} is not a usable number of seconds; ignored");
            return this;
        }
        _lastPlacement = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Calls back when the playhead reaches the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        if (!CanChange()) return this;
        _lastPlacement = Duration;
        AddEntry(new Entry(Duration, null, callback));
        return this;
    }

    /// <summary>Calls back when the playhead reaches a time.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        if (!CanChange()) return this;
        var at = ValidTime(time);
        _lastPlacement = at;
        AddEntry(new Entry(at, null, callback));
        Duration = (float)Math.Max(Duration, at);
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        if (!CanChange()) return this;
        if (tween == this || tween.Parent != null || !tween.IsActive || tween.HasBegun || tween.Manager != Manager)
        {
            Log.Warning($"{this}: cannot take {tween} (it is this sequence, already placed, killed, running or from another world); ignored");
            return this;
        }
        if (tween.LoopCount < 0)
        {
            Log.Warning($"{this}: {tween} loops forever, which a sequence cannot hold; it plays once");
            tween.SetLoops(1, tween.LoopMode);
        }
        tween.Parent = this;
        _lastPlacement = at;
        AddEntry(new Entry(at, tween, null));
        Duration = (float)Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    private bool CanChange()
    {
        if (IsActive && !HasBegun && Parent == null) return true;
        Log.Warning($"{this}: a sequence can only be built before it starts; change ignored");
        return false;
    }

    private double ValidTime(float time)
    {
        if (float.IsFinite(time) && time >= 0) return time;
        Log.Warning($"{this}: time {time} is not a usable position; 0 used");
        return 0;
    }

    // Entries stay ordered by start time (ties in the order they were added), which is the order they are shown in.
    private void AddEntry(Entry entry)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > entry.Start) index--;
        _entries.Insert(index, entry);
    }

    private protected override void Startup() { }

    private protected override void Apply(long loop, float t, float eased)
    {
        var target = Math.Clamp(eased, 0f, 1f) * (double)Duration;
        if (loop != _loop)
        {
            // Finish the pass that was running, so nothing placed near its end is skipped.
            var passEnd = LoopMode == LoopType.Yoyo && _loop % 2 == 1 ? 0 : Duration;
            Seek(_cursor, passEnd);
            if (LoopMode == LoopType.Yoyo)
            {
                _cursor = passEnd;
            }
            else
            {
                RewindEntries();
                _cursor = -1;
            }
            _loop = loop;
        }
        Seek(_cursor, target);
        _cursor = target;
    }

    private void Seek(double from, double to)
    {
        if (to >= from)
        {
            for (var i = 0; i < _entries.Count && IsActive; i++)
            {
                var e = _entries[i];
                if (e.Start > to) break;
                if (e.Callback != null)
                {
                    if (e.Start > from) e.Callback();
                    continue;
                }
                var tween = e.Tween!;
                if (!Live(tween)) continue;
                if (from >= 0 && from >= e.Start + tween.FullDuration && tween.IsComplete) continue;
                tween.SeekNested(to - e.Start);
            }
            return;
        }

        // Moving back: later entries first, so the earliest one covering the target time is shown last.
        for (var i = _entries.Count - 1; i >= 0 && IsActive; i--)
        {
            var e = _entries[i];
            if (e.Tween == null || e.Start > from || !Live(e.Tween)) continue;
            if (to >= e.Start + e.Tween.FullDuration) continue;
            e.Tween.SeekNested(to - e.Start);
        }
    }

    private static bool Live(Tween tween)
    {
        if (!tween.IsActive) return false;
        if (!tween.TargetDestroyed) return true;
        tween.Kill();
        return false;
    }

    private void RewindEntries()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Tween is { IsActive: true } tween) tween.RewindState();
        }
    }

    private protected override void ResetToStart()
    {
        RewindEntries();
        _cursor = -1;
        _loop = 0;
    }

    private protected override void OnKilled()
    {
        foreach (var e in _entries) e.Tween?.Kill();
    }

    private protected override void OnFailed()
    {
        foreach (var e in _entries) e.Tween?.KillAfterFailure();
    }

    private sealed record Entry(double Start, Tween? Tween, Action? Callback);
}
