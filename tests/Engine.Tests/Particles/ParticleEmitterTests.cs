/*
 * Checks how ParticleEmitter emits, moves, retires and draws its particles. Make builds a world
 * with a single emitter on an object called "Fx", quiet by default, and lets the test configure
 * both before the emitter is attached. Tests then either let the emitter play from the start or
 * call Emit directly, advance time, and inspect the live particles or the rendered commands. The
 * seed goes to the world, so random spawns can be repeated.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    private static (TestWorld World, ParticleEmitter Emitter) Make(Action<ParticleEmitter> setup, int seed = 1, Action<GameObject>? place = null)
    {
        ParticleEmitter? emitter = null;
        var t = TestWorld.WithScene(scene =>
        {
            var go = scene.CreateRoot("Fx");
            place?.Invoke(go);
            // No rate and no autoplay mean that only particles a test asks for appear, and a
            // five-second lifetime outlasts the short runs, so counts stay exact unless a test
            // shortens it.
            emitter = new ParticleEmitter { RatePerSecond = 0, PlayOnAwake = false, LifetimeMin = 5, LifetimeMax = 5 };
            // Setup must come before AddComponent, so that settings such as PlayOnAwake are in
            // place when the emitter wakes.
            setup(emitter);
            go.AddComponent(emitter);
        }, seed: seed);
        return (t, emitter!);
    }

    [Theory]
    [InlineData(1, 256, 1)]
    [InlineData(25, 256, 25)]
    [InlineData(50, 20, 20)]
    public void A_burst_emits_exactly_its_count_up_to_the_pool(int burst, int max, int expected)
    {
        // In the last case the pool of 20 cuts the burst of 50 down to 20.
        var (t, e) = Make(e =>
        {
            e.PlayOnAwake = true;
            e.Loop = false;
            e.Duration = 1;
            e.MaxParticles = max;
            e.Bursts.Add(new ParticleBurst(0, burst));
        });
        t.Step();
        Assert.Equal(expected, e.ParticleCount);
        // Two seconds pass the one-second duration but not the five-second lifetime: emission is
        // over, yet the particles remain.
        t.RunFor(2);
        Assert.Equal(expected, e.ParticleCount);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Emit_adds_particles_at_once_even_when_not_playing()
    {
        var (_, e) = Make(_ => { });
        e.Emit(7);
        Assert.Equal(7, e.ParticleCount);
        Assert.False(e.IsPlaying);
        // IsAlive follows the live particles and not the playing state, so the two flags can
        // differ.
        Assert.True(e.IsAlive);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void Bursts_repeat_every_cycle_only_when_looping(bool loop, int expectedBursts)
    {
        var (t, e) = Make(e =>
        {
            e.PlayOnAwake = true;
            e.Loop = loop;
            e.Duration = 1;
            e.Bursts.Add(new ParticleBurst(0.5f, 4));
        });
        // With one-second cycles the burst falls at 0.5, 1.5 and 2.5 s. Looping therefore gives
        // three bursts, or 12 particles, and a single cycle gives one, or 4.
        t.RunFor(2.7);
        Assert.Equal(4 * expectedBursts, e.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over()
    {
        var (t, e) = Make(e => { e.LifetimeMin = 0.5f; e.LifetimeMax = 0.5f; });
        e.Emit(10);
        t.RunFor(0.45);
        Assert.Equal(10, e.ParticleCount);
        // The total is now 0.55 s, just past the 0.5 s lifetime; the check before it was at 0.45
        // s.
        t.RunFor(0.1);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void Gravity_pulls_particles_down_by_half_g_t_squared()
    {
        var (t, e) = Make(e =>
        {
            e.SpeedMin = e.SpeedMax = 0;
            e.Gravity = new Vector2(0, -10);
        }, place: go => go.Transform.LocalPosition = new Vector2(1, 3));
        e.Emit(5);
        t.RunFor(0.5);
        foreach (var p in e.Particles)
        {
            Assert.Equal(1f, p.Position.X, 3);
            // Explicit Euler over 30 frames lands within a few percent of 1.25.
            Assert.InRange(3 - p.Position.Y, 1.2f, 1.35f);
            // Half a second at -10 gives a speed of -5; the looser bound leaves room for step
            // rounding.
            Assert.True(p.Velocity.Y < -4.9f);
        }
    }

    [Fact]
    public void Stop_ends_emission_and_lets_live_particles_finish_unless_cleared()
    {
        var (t, e) = Make(e =>
        {
            e.PlayOnAwake = true;
            e.RatePerSecond = 60;
            e.LifetimeMin = e.LifetimeMax = 0.5f;
        });
        t.RunFor(0.25);
        // 60 per second for 0.25 s makes 15, with some slack for where the frames fall; none has
        // yet reached its 0.5 s lifetime.
        Assert.InRange(e.ParticleCount, 13, 16);
        e.Stop();
        var before = e.ParticleCount;
        t.Step();
        Assert.False(e.IsPlaying);
        Assert.True(e.ParticleCount <= before);
        // Longer than the 0.5 s lifetime, so even the particle emitted last before Stop must be
        // gone.
        t.RunFor(0.6);
        Assert.Equal(0, e.ParticleCount);

        e.Play();
        t.RunFor(0.25);
        Assert.True(e.ParticleCount > 0);
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
        // One more frame shows that clearing also ended emission and did not merely empty the
        // pool.
        t.Step();
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Sprite_shape_spawns_only_on_opaque_pixels_through_the_emitter_transform()
    {
        // 40 x 20 pixels; only the top-right quarter is opaque.
        const int w = 40, h = 20;
        // Four bytes per pixel with alpha last. Only alpha is written, for columns 30 to 39 of
        // rows 0 to 9; the rest stays zero and so transparent.
        var px = new byte[w * h * 4];
        for (var y = 0; y < h / 2; y++)
            for (var x = w * 3 / 4; x < w; x++)
                px[(y * w + x) * 4 + 3] = 255;
        var sprite = new Sprite("shape", new Texture("shape", w, h, px), pixelsPerUnit: 10);
        SpriteRenderer? reference = null;
        var (t, e) = Make(e =>
        {
            e.Shape = EmitterShape.FromSprite(sprite);
            e.SpeedMin = e.SpeedMax = 0;
        }, place: go =>
        {
            go.Transform.LocalPosition = new Vector2(2, -1);
            go.Transform.LocalRotation = 30;
            go.Transform.LocalScale = new Vector2(2, 1.5f);
            // A renderer with the same sprite on the same object serves as the yardstick: its
            // HitsOpaque tests world points under the same move, turn and uneven scale.
            reference = go.AddComponent(new SpriteRenderer { Sprite = sprite });
        });
        e.Emit(250);
        Assert.Equal(250, e.ParticleCount);
        var us = new List<float>();
        foreach (var p in e.Particles)
        {
            Assert.True(reference!.HitsOpaque(p.Position), $"particle at {p.Position} is not on an opaque pixel");
            // Taken back to local space, the opaque columns span 10 pixels at 10 per unit, or 1
            // unit. The spread demanded below is thus at least 80 percent of that width.
            us.Add(reference.Transform.InverseTransformPoint(p.Position).X);
        }
        // The spawns cover the opaque area rather than bunching in one spot.
        Assert.True(us.Max() - us.Min() > 0.8f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_another_seed_does_not()
    {
        static Particle[] Run(int seed)
        {
            var (t, e) = Make(e =>
            {
                ParticlePresets.Confetti(e, null);
                // Set after the preset, so nothing the preset assigns can override it.
                e.PlayOnAwake = true;
            }, seed);
            t.RunFor(0.5);
            return e.Particles.ToArray();
        }
        var a = Run(42);
        var b = Run(42);
        var c = Run(43);
        Assert.NotEmpty(a);
        // Compares whole particles, not just their positions, so any state that differs between
        // two runs with the same seed fails.
        Assert.Equal(a, b);
        Assert.NotEqual(a.Select(p => p.Position), c.Select(p => p.Position));
    }

    [Fact]
    public void Draws_one_rotated_quad_per_particle_in_a_single_command()
    {
        var texture = Texture.Solid("dot", 8, 4, Color.White);
        var sprite = new Sprite("dot", texture);
        var (t, e) = Make(e =>
        {
            e.Sprite = sprite;
            e.SpeedMin = e.SpeedMax = 0;
            e.StartSizeMin = e.StartSizeMax = 2;
            e.AngularVelocityMin = e.AngularVelocityMax = 90;
            e.SortingOrder = 7;
        });
        e.Emit(3);
        // One second at 90 degrees per second makes the quarter turn checked below.
        t.RunFor(1.0);
        var list = t.Render();
        var cmd = Assert.Single(list.InDrawOrder(), c => c.Texture == texture);
        // Three particles with four corners each, all in the one command that uses this texture.
        Assert.Equal(12, cmd.VertexCount);
        Assert.Equal(7, cmd.SortingOrder);
        // The first four vertices are one particle's quad. Corners 0 to 3 run along its width and
        // 0 to 1 along its height, so after the turn the width points along Y.
        var v = list.Vertices.Slice(cmd.VertexStart, 4);
        // Width 2 along the particle's own axis, height 1 from the sprite's 2:1 shape; turned a quarter.
        var across = v[3].Position - v[0].Position;
        var down = v[1].Position - v[0].Position;
        Assert.Equal(2f, across.Length(), 2);
        Assert.Equal(1f, down.Length(), 2);
        Assert.Equal(2f, across.Y, 1);
    }
}
