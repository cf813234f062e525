/*
 * Measures what a field of moving sprites costs when it goes through the engine's world and
 * renderer. The constructor turns the field into a scene with one object per entry, each with a
 * sprite renderer and a Mover, and boots the world. Each call to Frame then advances, emits, draws
 * and presents once, and returns the time of each stage. The raylib window must be open by then.
 */
using System.Diagnostics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Platform.Raylib.Rendering;

namespace RunwayRivals.Bench.Sprites;

/// <summary>Moves its object like the raw path moves its array entry.</summary>
public sealed class Mover : Component
{
    /// <summary>
    /// A field, not a property, because Step takes it by ref and can change it along with the
    /// position.
    /// </summary>
    public System.Numerics.Vector2 Velocity;

    protected override void Update()
    {
        Transform.LocalPosition = SpriteField.Step(Transform.LocalPosition, ref Velocity, Time.DeltaTime);
    }
}

/// <summary>A world of sprite renderers, drawn the way the game's window draws: tick, emit and sort, replay.</summary>
public sealed class EnginePath
{
    private readonly World _world;
    private readonly DrawList _list = new();
    private readonly RaylibRenderer _renderer;

    public EnginePath(SpriteField field, RaylibRenderer renderer)
    {
        _renderer = renderer;
        var textures = new Texture[SpriteField.TextureCount];
        for (var t = 0; t < textures.Length; t++)
        {
            textures[t] = new Texture($"dot{t}", SpriteField.TexturePixels, SpriteField.TexturePixels, SpriteField.TexturePixelsFor(t));
        }
        // Dividing the pixel width by this ratio gives SpriteSize, so a sprite is that many world
        // units wide whatever the texture's resolution.
        var sprites = textures
            .Select(t => new Sprite(t.Name, t, pixelsPerUnit: SpriteField.TexturePixels / SpriteField.SpriteSize))
            .ToArray();

        var scenes = new SceneRegistry().Add("Sprites", scene =>
        {
            for (var i = 0; i < field.Count; i++)
            {
                var go = scene.CreateRoot("Sprite");
                go.Transform.LocalPosition = field.Positions[i];
                go.AddComponent<SpriteRenderer>().Sprite = sprites[field.TextureOf[i]];
                go.AddComponent<Mover>().Velocity = field.Velocities[i];
            }
        });
        _world = new World(new WorldOptions { Scenes = scenes });
        _world.Boot();
        _world.Camera.Background = Color.FromBytes(30, 24, 40);
    }

    /// <summary>
    /// Neighbouring stages share a timestamp, so the four costs add up to the whole frame.
    /// BeginDrawing falls in the third, EndDrawing in the fourth.
    /// </summary>
    public FrameCost Frame(float dt)
    {
        var start = Stopwatch.GetTimestamp();
        _world.Tick(dt);
        var ticked = Stopwatch.GetTimestamp();

        _world.Render(_list);
        var emitted = Stopwatch.GetTimestamp();

        Raylib_cs.Raylib.BeginDrawing();
        _renderer.Draw(_list);
        var submitted = Stopwatch.GetTimestamp();
        Raylib_cs.Raylib.EndDrawing();
        var presented = Stopwatch.GetTimestamp();

        return new FrameCost(Ms(start, ticked), Ms(ticked, emitted), Ms(emitted, submitted), Ms(submitted, presented));
    }

    /// <summary>
    /// Stopwatch ticks to milliseconds: at a frequency of 10,000,000, a difference of 25,000 ticks
    /// is 2.5 ms.
    /// </summary>
    private static double Ms(long a, long b) => (b - a) * 1000.0 / Stopwatch.Frequency;
}
