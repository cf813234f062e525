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
}
