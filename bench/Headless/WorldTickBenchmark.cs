using BenchmarkDotNet.Attributes;
using RunwayRivals.Engine;

namespace RunwayRivals.Bench.Headless;

/// <summary>One frame of the idle scene (about 300 objects, looping tweens and sequences), without drawing.</summary>
[MemoryDiagnoser]
public class WorldTickBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = IdleScene.Create();
        for (var i = 0; i < 60; i++) _world.Tick(1f / 60f);
    }

    [Benchmark]
    public void Tick() => _world.Tick(1f / 60f);
}
