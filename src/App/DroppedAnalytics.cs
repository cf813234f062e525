using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;

namespace RunwayRivals.App;

/// <summary>Analytics for a session whose data folder cannot be written: events are dropped, and that is said once.</summary>
public sealed class DroppedAnalytics : IAnalytics
{
    private int _reported;

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (Interlocked.Exchange(ref _reported, 1) == 0)
            Log.Info($"analytics events are not recorded this session (the data folder cannot be written); first: {name}");
    }
}
