using System.Globalization;

namespace RunwayRivals.Engine.Storage;

/// <summary>Moves an unreadable progress file, with its WAL and shared-memory files, out of the way. Nothing is deleted.</summary>
internal static class CorruptFileQuarantine
{
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>Returns the new path of the main file.</summary>
    public static string MoveAside(string databasePath, DateTime utcNow)
    {
        var target = FreeTarget(databasePath, "corrupt", utcNow);
        try
        {
            if (File.Exists(databasePath)) File.Move(databasePath, target);
            foreach (var suffix in CompanionSuffixes)
            {
                if (File.Exists(databasePath + suffix)) File.Move(databasePath + suffix, target + suffix);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The saved progress at {databasePath} is unreadable and could not be moved aside to {target}: {e.Message}", e);
        }
        return target;
    }

    /// <summary>The UTC time in the names of files moved aside.</summary>
    public static string Stamp(DateTime utcNow) => utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);

    /// <summary>"&lt;file&gt;.&lt;why&gt;-&lt;UTC time&gt;", numbered when that name (or one of its companions) is taken.</summary>
    public static string FreeTarget(string databasePath, string why, DateTime utcNow) =>
        UniqueFile.FreePath($"{databasePath}.{why}-{Stamp(utcNow)}", "", Taken);

    private static bool Taken(string target) =>
        File.Exists(target) || CompanionSuffixes.Any(suffix => File.Exists(target + suffix));
}
