namespace RunwayRivals.Engine.Storage;

/// <summary>
/// What a progress file holds, read without changing anything: no file is created, moved, locked for writing or
/// written, and a WAL is judged the way opening the store judges it. Reads what it can even from a damaged file.
/// </summary>
public sealed class ProgressSnapshot
{
    private ProgressSnapshot(IReadOnlyList<StoredEntry> entries, IReadOnlyList<string> problems, bool damaged)
    {
        Entries = entries;
        Problems = problems;
        Damaged = damaged;
    }

    /// <summary>The usable entries, in ordinal key order.</summary>
    public IReadOnlyList<StoredEntry> Entries { get; }

    /// <summary>What could not be read, or would not be used, each as one sentence.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>True when the file fails its checks; the game would move it aside.</summary>
    public bool Damaged { get; }

    /// <summary>
    /// Throws <see cref="StoreInUseException"/> while a running game holds the file, and <see cref="IOException"/>
    /// when the path cannot be read as a file at all.
    /// </summary>
    public static ProgressSnapshot Read(string path, string appTitle = SqliteKeyValueStore.DefaultAppTitle)
    {
        var fullPath = Path.GetFullPath(path);
        if (Directory.Exists(fullPath)) throw new IOException($"{fullPath} is a folder, not a progress file.");
        if (!File.Exists(fullPath)) return new ProgressSnapshot([], [], damaged: false);

        using var running = SharedHold(fullPath, appTitle);
        var problems = new List<string>();
        var walFault = LeftoverWal.Fault(fullPath);
        if (walFault != null) problems.Add($"The write-ahead log beside it is not applied because {walFault}.");
        var withWal = walFault == null && File.Exists(fullPath + "-wal");

        var entries = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
        var skipped = new List<string>();
        var damaged = false;
        using (var copy = ScratchCopy.Of(fullPath, withWal))
        {
            try
            {
                ProgressDatabase.LoadCopy(copy.Path, entries, skipped);
            }
            catch (UnreadableStoreException e)
            {
                damaged = true;
                problems.Add($"The progress file is damaged ({e.Message}); the game would move it aside and start afresh.");
                entries.Clear();
                skipped.Clear();
                ProgressDatabase.Salvage(copy.Path, entries, skipped, problems);
            }
        }
        problems.AddRange(skipped.Select(reason => $"Not used: {reason}."));
        return new ProgressSnapshot(entries.Values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList(), problems, damaged);
    }

    // A shared hold on the lock file reads nothing and writes nothing, yet is refused while a game holds it.
    private static FileStream? SharedHold(string fullPath, string appTitle)
    {
        var lockPath = fullPath + ".lock";
        if (!File.Exists(lockPath)) return null;
        try
        {
            return new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        catch (IOException e) when (InstanceLock.IsHeldElsewhere(e))
        {
            throw new StoreInUseException(Path.GetDirectoryName(fullPath)!, appTitle, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // an unreadable lock file says nothing about the progress file
        }
    }
}
