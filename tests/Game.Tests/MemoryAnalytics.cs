using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests;

/// <summary>Keeps the game's analytics events in memory, for tests to read back.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    public List<(string Name, (string Name, object? Value)[] Parameters)> Events { get; } = [];

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) => Events.Add((name, parameters));
}
