namespace RunwayRivals.Engine.Storage;

/// <summary>
/// A throw-away copy of a progress file (and, when asked, its WAL) in a private temporary folder, so that a check
/// can open it without any chance of writing into the file it judges. The folder goes when the copy is disposed.
/// </summary>
internal sealed class ScratchCopy : IDisposable
{
    private readonly string _folder;

    private ScratchCopy(string folder, string path)
    {
        _folder = folder;
        Path = path;
    }

    /// <summary>The copy of the main file.</summary>
    public string Path { get; }

    public static ScratchCopy Of(string databasePath, bool withWal)
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "runwayrivals-check-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var copy = new ScratchCopy(folder, System.IO.Path.Combine(folder, StorePaths.ProgressFileName));
        try
        {
            // The shared-memory index is left behind on purpose: SQLite rebuilds it from the WAL itself.
            File.Copy(databasePath, copy.Path);
            if (withWal) File.Copy(databasePath + "-wal", copy.Path + "-wal");
            return copy;
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover in the temporary folder is harmless.
        }
    }
}
