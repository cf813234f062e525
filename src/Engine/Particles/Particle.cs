using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Particles;

/// <summary>One live particle. Positions and velocities are in the emitter's simulation space (world or local).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    /// <summary>Start width in simulation units; the size curve scales it over life.</summary>
    public float Size;
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;
    public float AngularVelocity;
    /// <summary>Start tint, multiplied with the colour over life.</summary>
    public Color Tint;
    /// <summary>Phase and rate (turns per second) of the flip about the particle's vertical axis.</summary>
    public float TumblePhase;
    public float TumbleRate;

    public readonly float NormalizedAge => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0, 1) : 1;
}

/// <summary>A burst of <see cref="Count"/> particles at <see cref="Time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
