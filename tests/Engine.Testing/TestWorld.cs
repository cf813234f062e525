using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Testing;

/// <summary>A headless world on a manual clock, with helpers to step time and drive the pointer.</summary>
public sealed class TestWorld
{
    public const float FrameDelta = 1f / 60f;

    public TestWorld(World world) => World = world;

    public World World { get; }

    /// <summary>A world whose first scene is built by <paramref name="build"/>; opened at once.</summary>
    public static TestWorld WithScene(SceneBuilder build, IKeyValueStore? store = null, int seed = 1, IAssetCatalogue? assets = null,
        Engine.Audio.IAudioBackend? audio = null)
    {
        var registry = new SceneRegistry().Add("Test", build);
        return Boot(registry, store, seed, assets, audio);
    }

    public static TestWorld Boot(SceneRegistry registry, IKeyValueStore? store = null, int seed = 1, IAssetCatalogue? assets = null,
        Engine.Audio.IAudioBackend? audio = null)
    {
        var world = new World(new WorldOptions
        {
            Scenes = registry,
            Store = store ?? new MemoryKeyValueStore(),
            Random = new RandomSource(seed),
            Assets = assets,
            Audio = audio,
            RethrowExceptions = true,
        });
        world.Boot();
        return new TestWorld(world);
    }

    public void Step(int frames = 1, float dt = FrameDelta)
    {
        for (var i = 0; i < frames; i++) World.Tick(dt);
    }

    /// <summary>Advances game time by whole frames covering <paramref name="seconds"/>.</summary>
    public void RunFor(double seconds, float dt = FrameDelta)
    {
        var frames = (int)Math.Ceiling(seconds / dt - 1e-6);
        Step(Math.Max(frames, 0), dt);
    }

    /// <summary>Steps until the condition holds; fails after <paramref name="timeoutSeconds"/> of game time.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = 30, float dt = FrameDelta)
    {
        var limit = (int)Math.Ceiling(timeoutSeconds / dt);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return;
            World.Tick(dt);
        }
        if (!condition()) throw new TimeoutException($"condition not met within {timeoutSeconds} s of game time");
    }

    /// <summary>Press and release at a point in reference canvas units (origin top left).</summary>
    public void Tap(float x, float y)
    {
        World.Input.SetPointer(new Vector2(x, y), true);
        Step();
        World.Input.SetPointer(new Vector2(x, y), false);
        Step();
    }

    /// <summary>Taps the centre of an object (its rect, sprite or transform position).</summary>
    public void Tap(GameObject go)
    {
        var s = ScreenCenterOf(go);
        Tap(s.X, s.Y);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.SetPointer(from, true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
            Step();
        }
        World.Input.SetPointer(to, false);
        Step();
    }

    public Vector2 ScreenCenterOf(GameObject go)
    {
        var rect = go.GetComponent<RectTransform>();
        var world = rect?.WorldCenter ?? go.Transform.Position;
        return World.Camera.WorldToScreen(world);
    }

    public GameObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"no active object named {name}");

    /// <summary>Renders the current frame into a draw list, as the window would.</summary>
    public DrawList Render()
    {
        var list = new DrawList();
        World.Render(list);
        return list;
    }
}
