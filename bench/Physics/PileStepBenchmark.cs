using BenchmarkDotNet.Attributes;

namespace RunwayRivals.Bench.Physics;

/// <summary>One physics step of a full 150-piece pile: woken (as after a merge), and asleep (at rest).</summary>
[MemoryDiagnoser]
public class PileStepBenchmark
{
    private PileOfStickers _pile = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pile = new PileOfStickers(150);
        _pile.RunUntilSettled();
    }

    [Benchmark]
    public void WokenPile()
    {
        _pile.Simulation.WakeAll();
        _pile.Simulation.Step(PileOfStickers.Step);
    }

    [Benchmark]
    public void SleepingPile() => _pile.Simulation.Step(PileOfStickers.Step);
}
