namespace RunwayRivals.App;

/// <summary>The folder of saved progress, the log and the analytics log.</summary>
public sealed class DataFolder
{
    public const string LogFileName = "runwayrivals.log";

    private DataFolder(string path, bool writable, string? problem)
    {
        Path = path;
        IsWritable = writable;
        Problem = problem;
    }

    public string Path { get; }

    /// <summary>False when the folder cannot be created or written; the game then keeps progress in memory.</summary>
    public bool IsWritable { get; }

    /// <summary>Why the folder is not writable, or null.</summary>
    public string? Problem { get; }

    public string LogFile => System.IO.Path.Combine(Path, LogFileName);

    /// <summary>Creates the folder if needed and proves it writable with a short-lived probe file.</summary>
    public static DataFolder Prepare(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            var probe = System.IO.Path.Combine(full, $".write-probe-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return new DataFolder(full, true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(full, false, e.Message);
        }
    }
}
