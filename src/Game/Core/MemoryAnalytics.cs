using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Keeps events in memory; the default when nothing else was installed, and handy in tests.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<(string Name, (string Name, object? Value)[] Parameters)> Events { get; } = [];

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) => Events.Add((name, parameters));
}
