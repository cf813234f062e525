using System.Buffers;
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Tweening;

/// <summary>
/// Runs every tween of the world once per frame, after sequences, and addresses them by id or by owner.
/// Tweens created while tweens are being advanced (from their callbacks) join from the next frame;
/// kills take effect at once and the dead are swept after the pass.
/// </summary>
public sealed class TweenManager
{
    private readonly World _world;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _pending = [];
    private bool _ticking;

    internal TweenManager(World world) => _world = world;

    internal World World => _world;

    /// <summary>Live tweens the world drives (tweens placed in sequences count as part of their sequence).</summary>
    public int Count => CountLive(_tweens) + CountLive(_pending);

    // ----- creating -----

    /// <summary>Animates a number from its value at start to <paramref name="end"/>.</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration, GameObject? owner = null) =>
        Register(new ValueTween<float, FloatMath>(this, getter, setter, end, duration, owner, null));

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, GameObject? owner = null) =>
        Register(new ValueTween<Vector2, Vector2Math>(this, getter, setter, end, duration, owner, null));

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration, GameObject? owner = null) =>
        Register(new ValueTween<Color, ColorMath>(this, getter, setter, end, duration, owner, null));

    /// <summary>Runs a number from <paramref name="from"/> to <paramref name="to"/>, handing each frame's value to <paramref name="onUpdate"/>.</summary>
    public Tween Value(float from, float to, float duration, Action<float> onUpdate, GameObject? owner = null)
    {
        var current = from;
        return To(() => current, v =>
        {
            current = v;
            onUpdate(v);
        }, to, duration, owner);
    }

    /// <summary>An empty timeline to append tweens, intervals and callbacks to.</summary>
    public Sequence Sequence(GameObject? owner = null) => Register(new Sequence(this, owner));

    internal Tween Animate<T, TMath>(Func<T> getter, Action<T> setter, T end, float duration, GameObject owner, Component? component)
        where T : struct
        where TMath : ITweenMath<T> =>
        Register(new ValueTween<T, TMath>(this, getter, setter, end, duration, owner, component));

    internal T Register<T>(T tween) where T : Tween
    {
        (_ticking ? _pending : _tweens).Add(tween);
        return tween;
    }

    // ----- by id -----

    /// <summary>Plays every tween with this id; returns how many.</summary>
    public int Play(object id) => ForEachWithId(id, static t => t.Play());

    public int Pause(object id) => ForEachWithId(id, static t => t.Pause());

    public int Complete(object id) => ForEachWithId(id, static t => t.Complete());

    public int Restart(object id) => ForEachWithId(id, static t => t.Restart());

    public int Kill(object id, bool complete = false) => ForEachWithId(id, Killer(complete));

    /// <summary>Whether a live tween has this id (and, if asked, is playing).</summary>
    public bool IsTweening(object id, bool alsoPlaying = false) =>
        id != null && Live().Any(t => Equals(t.TweenId, id) && (!alsoPlaying || t.IsPlaying));

    public IReadOnlyList<Tween> TweensWithId(object id) => Live().Where(t => Equals(t.TweenId, id)).ToList();

    // ----- by owner -----

    /// <summary>Kills every tween owned by an object; returns how many.</summary>
    public int Kill(GameObject target, bool complete = false) =>
        ForEach(static (t, target) => t.Target == target, target, Killer(complete));

    public bool IsTweening(GameObject target) => Live().Any(t => t.Target == target);

    public IReadOnlyList<Tween> TweensOf(GameObject target) => Live().Where(t => t.Target == target).ToList();

    public int KillAll(bool complete = false) => ForEach(static _ => true, Killer(complete));

    private static Action<Tween> Killer(bool complete) => complete ? static t => t.Kill(true) : static t => t.Kill(false);

    // ----- the frame -----

    internal void Tick()
    {
        if (_pending.Count > 0)
        {
            _tweens.AddRange(_pending);
            _pending.Clear();
        }
        var time = _world.Time;
        _ticking = true;
        try
        {
            for (var i = 0; i < _tweens.Count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsActive || tween.Parent != null) continue;
                if (tween.TargetDestroyed)
                {
                    tween.Kill();
                    continue;
                }
                if (!tween.IsPlaying) continue;
                try
                {
                    tween.Advance(tween.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime);
                }
                catch (Exception e)
                {
                    tween.KillAfterFailure();
                    if (_world.RethrowExceptions) throw;
                    Log.Error($"{tween} failed: {e}");
                }
            }
        }
        finally
        {
            _ticking = false;
            Sweep();
        }
    }

    /// <summary>Kills the tweens whose owners are gone (a scene was unloaded).</summary>
    internal void KillDestroyedTargets()
    {
        ForEach(static t => t.TargetDestroyed, static t => t.Kill());
        if (!_ticking) Sweep();
    }

    private void Sweep()
    {
        _tweens.RemoveAll(static t => !t.IsActive || t.Parent != null);
        _pending.RemoveAll(static t => !t.IsActive || t.Parent != null);
    }

    private IEnumerable<Tween> Live() =>
        _tweens.Concat(_pending).Where(static t => t.IsActive && t.Parent == null);

    private int ForEachWithId(object? id, Action<Tween> action) =>
        id == null ? 0 : ForEach(static (t, id) => Equals(t.TweenId, id), id, action);

    private int ForEach(Func<Tween, bool> match, Action<Tween> action) =>
        ForEach(static (t, match) => match(t), match, action);

    // Works on a snapshot: the action may run callbacks that add or kill tweens. Games call this every frame
    // (playing a tween by id), so finding nothing costs no allocation and the snapshot is a borrowed array.
    private int ForEach<TState>(Func<Tween, TState, bool> match, TState state, Action<Tween> action)
    {
        var found = CountMatches(_tweens, match, state) + CountMatches(_pending, match, state);
        if (found == 0) return 0;
        var matches = ArrayPool<Tween>.Shared.Rent(found);
        try
        {
            var n = CopyMatches(_tweens, match, state, matches, 0);
            CopyMatches(_pending, match, state, matches, n);
            for (var i = 0; i < found; i++) action(matches[i]);
        }
        finally
        {
            ArrayPool<Tween>.Shared.Return(matches, clearArray: true);
        }
        return found;
    }

    private static int CountMatches<TState>(List<Tween> list, Func<Tween, TState, bool> match, TState state)
    {
        var n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsActive && t.Parent == null && match(t, state)) n++;
        }
        return n;
    }

    private static int CopyMatches<TState>(List<Tween> list, Func<Tween, TState, bool> match, TState state, Tween[] into, int at)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.IsActive && t.Parent == null && match(t, state)) into[at++] = t;
        }
        return at;
    }

    private static int CountLive(List<Tween> list)
    {
        var n = 0;
        foreach (var t in list)
        {
            if (t.IsActive && t.Parent == null) n++;
        }
        return n;
    }
}
