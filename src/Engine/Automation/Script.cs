namespace RunwayRivals.Engine.Automation;

/// <summary>A parsed automation script: its commands in order and where it came from (for messages).</summary>
public sealed class Script(string sourceName, IReadOnlyList<ScriptCommand> commands)
{
    public string SourceName { get; } = sourceName;
    public IReadOnlyList<ScriptCommand> Commands { get; } = commands;
}
