using BenchmarkDotNet.Attributes;
using RunwayRivals.Art;
using RunwayRivals.Engine;

namespace RunwayRivals.Bench.Headless;

/// <summary>One frame of a settled big screen (the hub, about 1100 objects; the styling screen, about 4600), without drawing.</summary>
[MemoryDiagnoser]
public class ScreenTickBenchmark
{
    private World _world = null!;

    [Params("hub", "styling")]
    public string Screen { get; set; } = "hub";

    [GlobalSetup]
    public void Setup()
    {
        var art = new ArtCatalogue();
        _world = Screen == "hub" ? ScreenFrames.Hub(art) : ScreenFrames.Styling(art);
    }

    [Benchmark]
    public void Tick() => _world.Tick(1f / 60f);
}
