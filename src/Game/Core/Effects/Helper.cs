/*
 * Runs small scene effects on objects given mostly by name. Methods with a t argument go through
 * After, which acts at once or starts a coroutine, so a name is resolved only when the action
 * runs. Scale and move tweens resolve it during the call and leave the waiting to the tween. A
 * name that Find cannot resolve is logged and that effect is skipped. Awake registers one helper
 * for the world and fills in the links that the buttons open.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>
/// Small scene utilities bound to buttons and animation events: delayed sounds, particles, moves, scales,
/// visibility and the outside links. Objects are looked up by name when the action runs.
/// </summary>
public sealed class Helper : Component
{
    public string RateLink = "";
    public string PolicyLink = "";
    public string MoreGameLink = "";

    /// <summary>The first helper that woke up in a world.</summary>
    public static Helper? Instance(World world) => world.Services.Find<Holder>()?.Helper is { IsDestroyed: false } h ? h : null;

    protected override void Awake()
    {
        // A live registered helper keeps its place; this one takes over only when there is none or
        // the registered one has been destroyed.
        if (Instance(World) == null) World.Services.Set(new Holder(this));
        var settings = World.Services.Find<GameSettings>();
        if (settings == null) return;
        // A link already set on the component wins; the settings fill only the empty ones.
        if (RateLink.Length == 0) RateLink = settings.RateLink;
        if (PolicyLink.Length == 0) PolicyLink = settings.PolicyLink;
        if (MoreGameLink.Length == 0) MoreGameLink = settings.MoreGameLink;
    }

    public void PlaySound(string name, float t) => After(t, () =>
    {
        var s = NamedSounds.Source(World, name);
        // A sound that is already playing carries on instead of starting over, so quick repeat
        // calls don't cut it off.
        if (s is { IsPlaying: false }) s.Play();
    });

    public void StopSound(string name, float t) => After(t, () => NamedSounds.Source(World, name)?.Stop());

    public void PlayParticle(string name, float t) => After(t, () => Find(name)?.GetComponent<ParticleEmitter>()?.Play());

    public void StopParticle(string name, float t) => After(t, () => Find(name)?.GetComponent<ParticleEmitter>()?.Stop());

    public void SetMeshRenderer(string name, bool flag)
    {
        if (Find(name)?.GetComponent<SpriteRenderer>() is { } sr) sr.Enabled = flag;
    }

    /// <summary>
    /// The object must exist at the time of the call: one that appears during the delay is not
    /// picked up.
    /// </summary>
    public void SetScale(string name, float x, float y, float time, float delay) =>
        Find(name)?.Transform.Scale(new Vector2(x, y), time).Delay(delay);

    public void IndicationOn(string name) => SetScaleNow(name, Vector2.One);

    /// <summary>
    /// Shrinks to zero scale and leaves the object active, so IndicationOn can still find it by
    /// name.
    /// </summary>
    public void IndicationOff(string name) => SetScaleNow(name, Vector2.Zero);

    public void MoveObjectX(string name, float x, float time, float delay) =>
        Find(name)?.Transform.MoveLocalX(x, time).Ease(Ease.Linear).Delay(delay);

    public void MoveObjectY(string name, float y, float time, float delay) =>
        Find(name)?.Transform.MoveLocalY(y, time).Ease(Ease.OutBack).Delay(delay);

    public void MoveObject(string name, float x, float y, float time, float delay) =>
        Find(name)?.Transform.MoveLocal(new Vector2(x, y), time).Ease(Ease.Linear).Delay(delay);

    public void SetSortingOrder(string name, int order, float t) => After(t, () =>
    {
        if (Find(name)?.GetComponent<SpriteRenderer>() is { } sr) sr.SortingOrder = order;
    });

    public void AddScaleBtn(string name, float t) => After(t, () =>
    {
        // The check keeps a repeated call from adding a second marker.
        if (Find(name) is { } go && go.GetComponent<ButtonScaleEffect>() == null) go.AddComponent<ButtonScaleEffect>();
    });

    public void AddDrag(string name, float t) => After(t, () =>
    {
        if (Find(name) is { } go && go.GetComponent<Drag>() == null) go.AddComponent<Drag>();
    });

    public void SetAlphaColor(string name, float t, float alpha) => After(t, () =>
    {
        // Replaces the whole colour, so an earlier tint gives way to white at this alpha.
        if (Find(name)?.GetComponent<SpriteRenderer>() is { } sr) sr.Color = Color.White.WithAlpha(alpha);
    });

    public void SetParticlePosition(string name, string target)
    {
        var go = Find(name);
        var to = Find(target);
        // Copies the world position once; the object does not follow the target afterwards.
        if (go != null && to != null) go.Transform.Position = to.Transform.Position;
    }

    public void enable_disable_collider(string name, bool flag, float t) => After(t, () =>
    {
        if (Find(name)?.GetComponent<BoxCollider2D>() is { } c) c.Enabled = flag;
    });

    /// <summary>
    /// Takes the object itself, so no name lookup is involved and null is ignored.
    /// </summary>
    public void enable_disable_objects(GameObject? target, bool flag, float t) => After(t, () => target?.SetActive(flag));

    public void CallBackPolicyLink() => OpenLink(PolicyLink);
    public void CallBackMoreLink() => OpenLink(MoreGameLink);
    public void CallBackRateLink() => OpenLink(RateLink);

    /// <summary>Only web addresses open (see <see cref="WebLinks"/>); anything else is refused and logged.</summary>
    private void OpenLink(string url) => WebLinks.Open(World, url);

    private void SetScaleNow(string name, Vector2 scale)
    {
        if (Find(name) is { } go) go.Transform.LocalScale = scale;
    }

    private GameObject? Find(string name)
    {
        var go = World.Find(name);
        if (go == null) Log.Warning($"helper: no active object named {name}");
        return go;
    }

    private void After(float seconds, Action action)
    {
        // With 0 or less the action finishes before the caller continues; with 0.5 the caller
        // continues first and the action follows half a second later.
        if (seconds <= 0) action();
        else StartCoroutine(Delayed(seconds, action));
    }

    private static IEnumerator<Wait?> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// Being private, this type lets only Helper register or read the service entry.
    /// </summary>
    private sealed record Holder(Helper Helper);
}
