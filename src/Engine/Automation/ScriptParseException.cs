namespace RunwayRivals.Engine.Automation;

/// <summary>One bad line of a script.</summary>
public readonly record struct ScriptError(int Line, string Message)
{
    public override string ToString() => $"line {Line}: {Message}";
}

/// <summary>A script has lines that cannot be read; every bad line is listed, each with its number.</summary>
public sealed class ScriptParseException(string sourceName, IReadOnlyList<ScriptError> errors)
    : Exception($"{sourceName} cannot be run:{Environment.NewLine}" + string.Join(Environment.NewLine, errors.Select(e => $"  {sourceName} {e}")))
{
    public string SourceName { get; } = sourceName;
    public IReadOnlyList<ScriptError> Errors { get; } = errors;
}
