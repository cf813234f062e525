namespace RunwayRivals.App;

/// <summary>What the process returns, so scripts and launchers can tell failures apart.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    public const int Crashed = 1;
    public const int BadArguments = 2;
    public const int NoDisplay = 3;
    public const int ProgressInUse = 4;
    public const int ScriptFailed = 5;
    /// <summary>A file or folder the command needs could not be read or written; the message says which and why.</summary>
    public const int FileProblem = 6;
    /// <summary><c>progress dump</c> found a damaged progress file; what could be read was still printed.</summary>
    public const int ProgressDamaged = 7;
}
