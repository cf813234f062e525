namespace RunwayRivals.Engine.Automation;

public enum ScriptState
{
    /// <summary>Commands are still being carried out.</summary>
    Running,

    /// <summary>Every command ran (the last may have been <c>quit</c>).</summary>
    Completed,

    /// <summary>A command could not be carried out; see <see cref="ScriptRunner.FailureMessage"/>.</summary>
    Failed,
}
