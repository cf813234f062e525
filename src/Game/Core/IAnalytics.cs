using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>The game's analytics events: a name with one or more named parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
