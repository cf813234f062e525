namespace RunwayRivals.App;

/// <summary>The last line of defence: the details go to the log file, the player gets one short line.</summary>
public static class CrashReport
{
    public static int Report(Exception e, TextWriter stderr)
    {
        var logFile = AppLogging.WriteCrash(e);
        if (logFile != null)
        {
            stderr.WriteLine($"Runway Rivals stopped after an unexpected error ({e.GetType().Name}: {e.Message}). Details are in {logFile}.");
        }
        else
        {
            // With no log file the details have nowhere else to go.
            stderr.WriteLine($"Runway Rivals stopped after an unexpected error: {e}");
        }
        return ExitCodes.Crashed;
    }
}
