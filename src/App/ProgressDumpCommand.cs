using System.Data.Common;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.App;

/// <summary><c>progress dump</c>: every saved key with its type and value, as JSON on standard output.</summary>
public static class ProgressDumpCommand
{
    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr)
    {
        var folder = options.DataDirectory ?? AppIdentity.DefaultDataDirectory();
        var file = StorePaths.ProgressFile(folder);
        // Nothing saved yet: say so without creating a progress file as a side effect.
        if (!File.Exists(file))
        {
            stdout.Write(ProgressJson.Serialize([]));
            return ExitCodes.Ok;
        }
        try
        {
            using var store = SqliteKeyValueStore.Open(file, AppIdentity.Title);
            stdout.Write(ProgressJson.Serialize(store));
            return ExitCodes.Ok;
        }
        catch (StoreInUseException e)
        {
            stderr.WriteLine(e.Message);
            return ExitCodes.ProgressInUse;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            stderr.WriteLine($"Cannot read the saved progress in {folder}: {e.Message}");
            return ExitCodes.Crashed;
        }
    }
}
