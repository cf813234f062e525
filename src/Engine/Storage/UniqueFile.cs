namespace RunwayRivals.Engine.Storage;

/// <summary>
/// Names for files that must never replace another: "name.ext", then "name-2.ext", "name-3.ext" and so on.
/// </summary>
public static class UniqueFile
{
    /// <summary>The first of the numbered names that <paramref name="taken"/> (by default: exists on disk) refuses.</summary>
    public static string FreePath(string stem, string extension, Func<string, bool>? taken = null)
    {
        taken ??= path => File.Exists(path) || Directory.Exists(path);
        var candidate = stem + extension;
        for (var n = 2; taken(candidate); n++) candidate = $"{stem}-{n}{extension}";
        return candidate;
    }

    /// <summary>
    /// Creates a new file under the first free numbered name and returns it open for writing. The file system
    /// refuses a name taken in the meantime (by another process too), and the next number is tried.
    /// </summary>
    public static FileStream CreateNew(string stem, string extension, out string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            path = FreePath(stem, extension);
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (attempt < 100 && File.Exists(path))
            {
                // Taken between the look and the creation: look again.
            }
        }
    }
}
