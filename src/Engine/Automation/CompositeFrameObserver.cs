using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Automation;

/// <summary>Passes each frame to several observers, in the order given.</summary>
public sealed class CompositeFrameObserver(params IReadOnlyList<IFrameObserver> observers) : IFrameObserver
{
    public IReadOnlyList<IFrameObserver> Observers { get; } = observers;

    /// <summary>Null for none, the observer itself for one, a composite for more.</summary>
    public static IFrameObserver? Of(params IEnumerable<IFrameObserver?> observers)
    {
        var list = observers.OfType<IFrameObserver>().ToList();
        return list.Count switch
        {
            0 => null,
            1 => list[0],
            _ => new CompositeFrameObserver(list),
        };
    }

    public void OnFrameStart(World world)
    {
        foreach (var o in Observers) o.OnFrameStart(world);
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        foreach (var o in Observers) o.OnFrameEnd(world, stats);
    }
}
