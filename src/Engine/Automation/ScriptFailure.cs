namespace RunwayRivals.Engine.Automation;

/// <summary>A script command could not be carried out; the message says why, the runner adds the line.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);
