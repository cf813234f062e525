using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Particles;

/// <summary>
/// A small particle system: continuous emission and timed bursts over a cycle, lifetime, speed in a cone, gravity and
/// drag, size and colour over life, spin and tumble, spawn shapes (including a sprite's opaque pixels).
/// Simulates on the world's scaled time with the world's random source, so a seeded world repeats exactly.
/// Particles live in a fixed pool: nothing is allocated per frame.
/// </summary>
/// <remarks>
/// In world space (the default) particles are placed through the emitter's transform when born and then move freely,
/// with sizes, speeds and gravity in world units. In local space they move with the emitter and every quantity is in
/// its local units.
/// </remarks>
public sealed class ParticleEmitter : Component, IRenderable
{
    private Particle[] _pool = new Particle[256];
    private int _count;
    private bool _playing;
    private float _cycleTime;
    private float _rateCarry;
    private float _duration = 5f;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplied into every particle's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public List<ParticleBurst> Bursts { get; } = [];
    public float RatePerSecond { get; set; } = 10f;

    /// <summary>Length of one emission cycle in seconds; bursts are timed within it.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(0.01f, value);
    }

    public bool Loop { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;

    /// <summary>Centre of the emission cone in degrees (0 is +x, 90 is up), relative to the emitter's rotation.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the emission cone in degrees; 360 sends particles every way.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Acceleration in units per second squared (world space unless simulating locally).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of velocity lost per second, applied exponentially.</summary>
    public float Drag { get; set; }

    public float StartSizeMin { get; set; } = 0.3f;
    public float StartSizeMax { get; set; } = 0.3f;
    public SizeOverLife SizeOverLife { get; set; } = SizeOverLife.Constant;
    public ColorGradient ColorOverLife { get; set; } = ColorGradient.Constant(Color.White);

    /// <summary>Tints picked at random per particle (confetti colours); none means white.</summary>
    public IReadOnlyList<Color>? StartColors { get; set; }

    public bool StartRotationRandom { get; set; }
    public float AngularVelocityMin { get; set; }
    public float AngularVelocityMax { get; set; }

    /// <summary>Flips per second about the particle's own vertical axis (a coin spinning, a flake of confetti turning).</summary>
    public float TumbleMin { get; set; }
    public float TumbleMax { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;
    public bool SimulateInWorldSpace { get; set; } = true;

    public int SortingLayer { get; set; } = SortingLayers.Effects;
    public int SortingOrder { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;
    public MaskInteraction MaskInteraction { get; set; } = MaskInteraction.None;

    /// <summary>Size of the pool; particles beyond it are not born.</summary>
    public int MaxParticles
    {
        get => _pool.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == _pool.Length) return;
            Array.Resize(ref _pool, size);
            _count = Math.Min(_count, size);
        }
    }

    /// <summary>Emitting (between <see cref="Play"/> and a stop or the end of a non-looping cycle).</summary>
    public bool IsPlaying => _playing;

    /// <summary>Emitting or still showing particles.</summary>
    public bool IsAlive => _playing || _count > 0;

    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _count);

    /// <summary>Starts a cycle from the beginning; its bursts fire again.</summary>
    public void Play()
    {
        _playing = true;
        _cycleTime = 0;
        _rateCarry = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        if (GameObject == null) return;
        var m = Transform.WorldMatrix;
        var rotation = SimulateInWorldSpace ? Transform.Rotation : 0f;
        for (var i = 0; i < count && _count < _pool.Length; i++) Spawn(ref _pool[_count++], m, rotation);
    }

    protected internal override void Start()
    {
        if (PlayOnAwake && !_playing) Play();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the system by <paramref name="dt"/> seconds; called every frame, or by hand to pre-warm.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0 || float.IsNaN(dt)) return;
        Age(dt);
        if (_playing) EmitOver(dt);
    }

    private void Age(float dt)
    {
        var drag = Drag > 0 ? MathF.Exp(-Drag * dt) : 1f;
        var gravity = Gravity * dt;
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle in; no gaps, no allocation.
                p = _pool[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * drag;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            p.TumblePhase += p.TumbleRate * dt;
            i++;
        }
    }

    private void EmitOver(float dt)
    {
        var remaining = dt;
        // A long frame may cross the end of a cycle more than once; each crossing fires its bursts.
        for (var guard = 0; remaining > 0 && _playing && guard < 64; guard++)
        {
            var step = Math.Min(remaining, _duration - _cycleTime);
            var from = _cycleTime;
            var to = _cycleTime + step;
            var reachesEnd = to >= _duration - 1e-6f;
            foreach (var burst in Bursts)
            {
                if (burst.Time >= from && (burst.Time < to || (reachesEnd && burst.Time <= _duration))) Emit(burst.Count);
            }
            if (RatePerSecond > 0)
            {
                _rateCarry += RatePerSecond * step;
                var n = (int)_rateCarry;
                _rateCarry -= n;
                Emit(n);
            }
            _cycleTime = to;
            remaining -= step;
            if (!reachesEnd) break;
            if (Loop) _cycleTime = 0;
            else _playing = false;
        }
    }

    private void Spawn(ref Particle p, Matrix3x2 world, float worldRotation)
    {
        var random = World.Random;
        var local = Shape.Sample(random);
        var angle = (Direction + worldRotation + random.Range(-0.5f, 0.5f) * Spread) * MathF.PI / 180f;
        var speed = random.Range(SpeedMin, SpeedMax);
        p.Position = SimulateInWorldSpace ? Vector2.Transform(local, world) : local;
        p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        p.Age = 0;
        p.Lifetime = Math.Max(0.001f, random.Range(LifetimeMin, LifetimeMax));
        p.Size = random.Range(StartSizeMin, StartSizeMax);
        p.Rotation = StartRotationRandom ? random.Range(0f, 360f) : 0f;
        p.AngularVelocity = random.Range(AngularVelocityMin, AngularVelocityMax);
        var colors = StartColors;
        p.Tint = colors is { Count: > 0 } ? colors[random.Range(0, colors.Count)] : Color.White;
        p.TumbleRate = TumbleMax > 0 || TumbleMin > 0 ? random.Range(TumbleMin, TumbleMax) : 0;
        p.TumblePhase = p.TumbleRate != 0 ? random.Value : 0;
    }

    /// <summary>All live particles as rotated quads in one command.</summary>
    public void Emit(DrawList list)
    {
        if (_count == 0 || Color.A <= 0) return;
        var texture = Sprite?.Texture ?? WhiteTexture.Instance;
        var (uvMin, uvMax) = Sprite?.Uv ?? (Vector2.Zero, Vector2.One);
        var aspect = Sprite is { } s && s.Rect.Width > 0 ? (float)s.Rect.Height / s.Rect.Width : 1f;
        var toWorld = SimulateInWorldSpace ? Matrix3x2.Identity : Transform.WorldMatrix;

        var vertices = list.AllocateVertices(_count * 4, out var start);
        var written = 0;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _pool[i];
            var t = p.NormalizedAge;
            var color = ColorOverLife.Evaluate(t) * p.Tint * Color;
            var size = p.Size * SizeOverLife.Evaluate(t);
            var halfW = size * 0.5f;
            if (p.TumbleRate != 0) halfW *= MathF.Cos(p.TumblePhase * MathF.Tau);
            var halfH = size * 0.5f * aspect;
            var a = p.Rotation * MathF.PI / 180f;
            var right = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var up = new Vector2(-right.Y, right.X);
            var rx = right * halfW;
            var uy = up * halfH;
            var tl = Vector2.Transform(p.Position - rx + uy, toWorld);
            var bl = Vector2.Transform(p.Position - rx - uy, toWorld);
            var br = Vector2.Transform(p.Position + rx - uy, toWorld);
            var tr = Vector2.Transform(p.Position + rx + uy, toWorld);
            var v = written * 4;
            vertices[v] = new Vertex(tl, uvMin, color);
            vertices[v + 1] = new Vertex(bl, new Vector2(uvMin.X, uvMax.Y), color);
            vertices[v + 2] = new Vertex(br, uvMax, color);
            vertices[v + 3] = new Vertex(tr, new Vector2(uvMax.X, uvMin.Y), color);
            written++;
        }
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Quads,
            SortingLayer = SortingLayer,
            SortingOrder = SortingOrder,
            Texture = texture,
            VertexStart = start,
            VertexCount = written * 4,
            Mask = MaskInteraction,
            Blend = Blend,
            Clip = -1,
        });
    }
}
