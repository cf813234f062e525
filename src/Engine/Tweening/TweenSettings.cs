namespace RunwayRivals.Engine.Tweening;

/// <summary>
/// The chained settings of a tween: <c>t.MoveLocalX(5, 0.3f).Ease(Ease.OutBack).Delay(0.1f).Id("id")</c>.
/// Each returns the tween it was called on, keeping its type (a sequence stays a sequence).
/// </summary>
public static class TweenSettings
{
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        return tween;
    }

    /// <summary>Seconds to wait before starting; start values are taken when it ends.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.SetDelay(seconds);
        return tween;
    }

    /// <summary>An id to play, pause or kill the tween by; many tweens may share one.</summary>
    public static T Id<T>(this T tween, object? id) where T : Tween
    {
        tween.TweenId = id;
        return tween;
    }

    /// <summary>Loops to play (-1: forever) and how each loop begins.</summary>
    public static T Loops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.SetLoops(count, type);
        return tween;
    }

    /// <summary>Called once when the last loop ends.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.OnCompleteCallback = callback;
        return tween;
    }

    /// <summary>Called every frame the tween moves, after the value is set.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.OnUpdateCallback = callback;
        return tween;
    }

    /// <summary>Called once when the delay has passed, after start values are taken.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.OnStartCallback = callback;
        return tween;
    }

    /// <summary>Called once when the tween is killed, whatever killed it.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.OnKillCallback = callback;
        return tween;
    }

    /// <summary>Whether the tween is killed as soon as it completes (on by default); a kept tween can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Runs on real time, ignoring the game's time scale.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Treats the end value as a change added to the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.IsRelative = relative;
        return tween;
    }

    /// <summary>
    /// Comes from the given value to the current one instead; the target jumps to the given value at once.
    /// With <paramref name="relative"/> the given value is added to the current one.
    /// </summary>
    public static T From<T>(this T tween, bool relative = false) where T : Tween
    {
        tween.ApplyFrom(relative);
        return tween;
    }

    /// <summary>Created waiting: nothing moves until <see cref="Tween.Play"/> or <see cref="TweenManager.Play"/> by id.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T SetAutoPlay<T>(this T tween, bool autoPlay) where T : Tween
    {
        if (autoPlay) tween.Play();
        else tween.Pause();
        return tween;
    }
}
