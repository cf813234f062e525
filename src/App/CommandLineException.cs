namespace RunwayRivals.App;

/// <summary>The command line asks for something that cannot be done; the message says what to fix.</summary>
public sealed class CommandLineException(string message) : Exception(message);
