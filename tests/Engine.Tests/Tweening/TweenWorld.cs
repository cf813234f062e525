using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Tweening;

/// <summary>An empty world on the manual clock with quarter-second frames, so linear tweens land on round numbers.</summary>
internal sealed class TweenWorld
{
    public const float Quarter = 0.25f;

    public TweenWorld(bool rethrow = true)
    {
        var registry = new SceneRegistry().Add("Empty", _ => { }).Add("Other", _ => { });
        World = new World(new WorldOptions { Scenes = registry, Random = new RandomSource(7), RethrowExceptions = rethrow });
        World.Boot();
        Test = new TestWorld(World);
    }

    public World World { get; }
    public TestWorld Test { get; }

    public GameObject Create(string name = "Box", float x = 0, float y = 0)
    {
        var go = World.CreateObject(name);
        go.Transform.LocalPosition = new(x, y);
        return go;
    }

    /// <summary>Advances whole quarter-second frames.</summary>
    public void Quarters(int count = 1) => Test.Step(count, Quarter);
}
