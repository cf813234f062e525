using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>Random picks that must not repeat the previous pick stored under a key (which survives restarts).</summary>
public static class LastPick
{
    /// <summary>
    /// Draws from [min, maxExclusive) again while the result equals the stored pick, stores and returns it.
    /// A range with a single value returns that value (redrawing could never end).
    /// </summary>
    public static int Draw(IRandomSource random, IKeyValueStore store, IntKey key, int min, int maxExclusive)
    {
        var previous = store.Get(key);
        int pick;
        if (maxExclusive - min < 2)
        {
            pick = min;
        }
        else
        {
            do pick = random.Range(min, maxExclusive);
            while (pick == previous);
        }
        store.Set(key, pick);
        return pick;
    }
}
