using System.Data.Common;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.App;

/// <summary>
/// <c>progress dump</c>: every saved key with its type and value, as JSON on standard output. It only looks: the
/// progress file is read from a copy, and what could not be read is said on standard error.
/// </summary>
public static class ProgressDumpCommand
{
    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr)
    {
        var folder = options.DataDirectory ?? AppIdentity.DefaultDataDirectory();
        ProgressSnapshot snapshot;
        try
        {
            snapshot = ProgressSnapshot.Read(StorePaths.ProgressFile(folder), AppIdentity.Title);
        }
        catch (StoreInUseException e)
        {
            stderr.WriteLine(e.Message);
            return ExitCodes.ProgressInUse;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            stderr.WriteLine($"Cannot read the saved progress in {folder}: {e.Message}");
            return ExitCodes.FileProblem;
        }
        stdout.Write(ProgressJson.Serialize(snapshot.Entries));
        foreach (var problem in snapshot.Problems) stderr.WriteLine(problem);
        return snapshot.Damaged ? ExitCodes.ProgressDamaged : ExitCodes.Ok;
    }
}
