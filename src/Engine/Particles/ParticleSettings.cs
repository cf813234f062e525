/*
 * Carries optional overrides that are laid over an emitter after a preset has filled it in. Each
 * preset writes its own values first and calls ApplyTo last, so a setting wins; running a preset
 * afterwards without settings puts its own values back. Null means "leave the emitter as it is",
 * which for values the presets don't touch, such as Color or SimulateInWorldSpace, keeps whatever
 * the emitter already held. Sprite and bursts can't be overridden here.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Particles;

/// <summary>
/// How one emitter departs from its preset, in one record: every value set here replaces the preset's, every
/// value left null keeps it. Names are the emitter's own.
/// </summary>
public sealed record ParticleSettings
{
    public Color? Color { get; init; }
    public float? RatePerSecond { get; init; }
    /// <summary>
    /// Passes through the emitter's setter, which raises anything below 0.01 to 0.01.
    /// </summary>
    public float? Duration { get; init; }
    public bool? Loop { get; init; }
    public bool? PlayOnAwake { get; init; }
    /// <summary>
    /// Each bound is replaced on its own: LifetimeMin = 3 over Confetti gives 3 to 3.4, so set both
    /// to move a range.
    /// </summary>
    public float? LifetimeMin { get; init; }
    public float? LifetimeMax { get; init; }
    public float? SpeedMin { get; init; }
    public float? SpeedMax { get; init; }
    public float? Direction { get; init; }
    public float? Spread { get; init; }
    public Vector2? Gravity { get; init; }
    public float? Drag { get; init; }
    public float? StartSizeMin { get; init; }
    public float? StartSizeMax { get; init; }
    public SizeOverLife? SizeOverLife { get; init; }
    public ColorGradient? ColorOverLife { get; init; }
    /// <summary>
    /// Null keeps the preset's tints; an empty list removes them, since Spawn then uses white.
    /// </summary>
    public IReadOnlyList<Color>? StartColors { get; init; }
    public bool? StartRotationRandom { get; init; }
    public float? AngularVelocityMin { get; init; }
    public float? AngularVelocityMax { get; init; }
    /// <summary>
    /// To stop a preset's tumble set both bounds to 0, because Spawn draws a rate when either is
    /// above 0.
    /// </summary>
    public float? TumbleMin { get; init; }
    public float? TumbleMax { get; init; }
    public EmitterShape? Shape { get; init; }
    public bool? SimulateInWorldSpace { get; init; }
    public int? SortingLayer { get; init; }
    public int? SortingOrder { get; init; }
    public BlendMode? Blend { get; init; }
    public MaskInteraction? MaskInteraction { get; init; }
    public int? MaxParticles { get; init; }

    /// <summary>
    /// The patterns match any non-null value, so 0 and false count as set. Changes the emitter in
    /// place and returns it for the presets to pass on.
    /// </summary>
    public ParticleEmitter ApplyTo(ParticleEmitter e)
    {
        if (Color is { } color) e.Color = color;
        if (RatePerSecond is { } rate) e.RatePerSecond = rate;
        if (Duration is { } duration) e.Duration = duration;
        if (Loop is { } loop) e.Loop = loop;
        if (PlayOnAwake is { } playOnAwake) e.PlayOnAwake = playOnAwake;
        if (LifetimeMin is { } lifetimeMin) e.LifetimeMin = lifetimeMin;
        if (LifetimeMax is { } lifetimeMax) e.LifetimeMax = lifetimeMax;
        if (SpeedMin is { } speedMin) e.SpeedMin = speedMin;
        if (SpeedMax is { } speedMax) e.SpeedMax = speedMax;
        if (Direction is { } direction) e.Direction = direction;
        if (Spread is { } spread) e.Spread = spread;
        if (Gravity is { } gravity) e.Gravity = gravity;
        if (Drag is { } drag) e.Drag = drag;
        if (StartSizeMin is { } sizeMin) e.StartSizeMin = sizeMin;
        if (StartSizeMax is { } sizeMax) e.StartSizeMax = sizeMax;
        if (SizeOverLife is { } sizeOverLife) e.SizeOverLife = sizeOverLife;
        if (ColorOverLife is { } colorOverLife) e.ColorOverLife = colorOverLife;
        if (StartColors is { } startColors) e.StartColors = startColors;
        if (StartRotationRandom is { } randomRotation) e.StartRotationRandom = randomRotation;
        if (AngularVelocityMin is { } spinMin) e.AngularVelocityMin = spinMin;
        if (AngularVelocityMax is { } spinMax) e.AngularVelocityMax = spinMax;
        if (TumbleMin is { } tumbleMin) e.TumbleMin = tumbleMin;
        if (TumbleMax is { } tumbleMax) e.TumbleMax = tumbleMax;
        if (Shape is { } shape) e.Shape = shape;
        if (SimulateInWorldSpace is { } worldSpace) e.SimulateInWorldSpace = worldSpace;
        if (SortingLayer is { } layer) e.SortingLayer = layer;
        if (SortingOrder is { } order) e.SortingOrder = order;
        if (Blend is { } blend) e.Blend = blend;
        if (MaskInteraction is { } mask) e.MaskInteraction = mask;
        // Resizing drops live particles beyond the new size. With 100 over Confetti, the first
        // burst takes 90 places and the second only 10 of its 40.
        if (MaxParticles is { } max) e.MaxParticles = max;
        return e;
    }
}
