using Microsoft.Data.Sqlite;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Storage;

/// <summary>
/// Saved progress in an SQLite file. Reads come from an in-memory copy of the table loaded at open; every set
/// writes through to the file and is committed (WAL, synchronous=FULL) before it returns. One open store per
/// file: a second one, in this process or another, gets <see cref="StoreInUseException"/>.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IStartOver, IDisposable
{
    public const string DefaultAppTitle = "Runway Rivals";

    private const string Upsert =
        "INSERT INTO entries (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    private readonly Lock _gate = new();
    private readonly Dictionary<string, StoredEntry> _entries;
    // Keys whose last write failed; the copy in memory is ahead of the file until a later write or Flush succeeds.
    private readonly HashSet<string> _unsaved = new(StringComparer.Ordinal);
    private readonly SqliteConnection _connection;
    private readonly InstanceLock _instanceLock;
    private readonly SqliteCommand _setInt;
    private readonly SqliteCommand _setText;
    private bool _disposed;

    private SqliteKeyValueStore(string path, SqliteConnection connection, Dictionary<string, StoredEntry> entries,
        InstanceLock instanceLock, string? movedAsidePath, string? unusedWalPath, IReadOnlyList<string> skipped)
    {
        UnusedWalPath = unusedWalPath;
        SkippedValues = skipped;
        FilePath = path;
        _connection = connection;
        _entries = entries;
        _instanceLock = instanceLock;
        MovedAsidePath = movedAsidePath;
        _setInt = Prepare(SqliteType.Integer);
        _setText = Prepare(SqliteType.Text);
    }

    /// <summary>The full path of the progress file.</summary>
    public string FilePath { get; }

    /// <summary>Where an unreadable file found at open was moved; null when the file was fine.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>Where a write-ahead log that did not belong to the file was moved; null when none was found.</summary>
    public string? UnusedWalPath { get; }

    /// <summary>Saved values that could not be used (left in the file, read as absent), each with its reason.</summary>
    public IReadOnlyList<string> SkippedValues { get; }

    /// <summary>
    /// Opens the progress file at <paramref name="path"/>, creating its folder and the file as needed.
    /// An unreadable file is moved aside to "&lt;name&gt;.corrupt-&lt;UTC time&gt;" and a fresh store is started.
    /// Throws <see cref="StoreInUseException"/> when another open store holds the file, and <see cref="IOException"/>
    /// when the folder or file cannot be created or written.
    /// </summary>
    public static SqliteKeyValueStore Open(string path, string appTitle = DefaultAppTitle)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath) ?? throw new IOException($"The saved progress needs a file path, not a root: {fullPath}");
        CreateFolder(folder);

        var instanceLock = InstanceLock.Acquire(fullPath + ".lock", folder, appTitle);
        try
        {
            var entries = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
            var skipped = new List<string>();
            string? movedAside = null;
            var unusedWal = SetAsideForeignWal(fullPath);
            SqliteConnection connection;
            try
            {
                connection = ProgressDatabase.OpenAndLoad(fullPath, entries, skipped);
            }
            catch (UnreadableStoreException bad)
            {
                movedAside = CorruptFileQuarantine.MoveAside(fullPath, DateTime.UtcNow);
                Log.Warning($"Saved progress at {fullPath} was unreadable ({bad.Message}). It was kept as {movedAside} and a fresh store was started.");
                entries.Clear();
                skipped.Clear();
                connection = OpenFresh(fullPath, entries);
            }
            foreach (var reason in skipped)
                Log.Warning($"Saved progress at {fullPath}: {reason}; it reads as absent until it is saved again.");
            return new SqliteKeyValueStore(fullPath, connection, entries, instanceLock, movedAside, unusedWal, skipped);
        }
        catch
        {
            instanceLock.Dispose();
            throw;
        }
    }

    public int GetInt(string key)
    {
        lock (_gate)
        {
            return _entries.TryGetValue(key, out var e) && e.Kind == StoredKind.Int ? e.IntValue : 0;
        }
    }

    public string GetString(string key)
    {
        lock (_gate)
        {
            return _entries.TryGetValue(key, out var e) && e.Kind == StoredKind.Text ? e.TextValue : "";
        }
    }

    public bool HasKey(string key)
    {
        lock (_gate) return _entries.ContainsKey(key);
    }

    public void SetInt(string key, int value) => Set(new StoredEntry(key, StoredKind.Int, value, ""));

    public void SetString(string key, string value) => Set(new StoredEntry(key, StoredKind.Text, 0, value ?? ""));

    /// <summary>Folds the write-ahead log into the main file and retries any write that failed earlier.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            foreach (var key in _unsaved.ToArray()) TryWrite(_entries[key]);
            try
            {
                using var checkpoint = _connection.CreateCommand();
                checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                Log.Warning($"Saved progress at {FilePath} could not be checkpointed: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Copies the whole store, consistent and complete, to "&lt;name&gt;.reset-&lt;UTC time&gt;" beside the file, then
    /// empties it in one transaction. When the copy fails nothing is emptied.
    /// </summary>
    public string StartOver()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var target = CorruptFileQuarantine.FreeTarget(FilePath, "reset", DateTime.UtcNow);
            try
            {
                using (var copy = _connection.CreateCommand())
                {
                    copy.CommandText = "VACUUM INTO $target";
                    copy.Parameters.AddWithValue("$target", target);
                    copy.ExecuteNonQuery();
                }
                using var transaction = _connection.BeginTransaction();
                using (var empty = _connection.CreateCommand())
                {
                    empty.Transaction = transaction;
                    empty.CommandText = "DELETE FROM entries";
                    empty.ExecuteNonQuery();
                }
                transaction.Commit();
            }
            catch (SqliteException e)
            {
                throw new IOException($"The saved progress at {FilePath} could not be kept aside at {target}, so it was not reset: {e.Message}", e);
            }
            _entries.Clear();
            _unsaved.Clear();
            Log.Info($"Saved progress at {FilePath} started over; what it held is kept at {target}");
            return target;
        }
    }

    public IReadOnlyList<StoredEntry> Entries()
    {
        lock (_gate) return _entries.Values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _setInt.Dispose();
            _setText.Dispose();
            _connection.Dispose();
            _instanceLock.Dispose();
        }
    }

    private void Set(StoredEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry.Key, "key");
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            // Rewriting the same value would only cost a sync to disk.
            if (_entries.TryGetValue(entry.Key, out var current) && current == entry && !_unsaved.Contains(entry.Key)) return;
            _entries[entry.Key] = entry;
            TryWrite(entry);
        }
    }

    // A failing disk must not stop the game: the session carries on from memory and the write is retried later.
    private void TryWrite(StoredEntry entry)
    {
        var command = entry.Kind == StoredKind.Int ? _setInt : _setText;
        command.Parameters["$key"].Value = entry.Key;
        command.Parameters["$value"].Value = entry.Kind == StoredKind.Int ? entry.IntValue : entry.TextValue;
        try
        {
            command.ExecuteNonQuery();
            _unsaved.Remove(entry.Key);
        }
        catch (SqliteException e)
        {
            if (_unsaved.Add(entry.Key))
                Log.Error($"Saved progress at {FilePath} could not store '{entry.Key}': {e.Message.TrimEnd('.')}. It is kept for this session and retried.");
        }
    }

    private SqliteCommand Prepare(SqliteType valueType)
    {
        var command = _connection.CreateCommand();
        command.CommandText = Upsert;
        command.Parameters.Add("$key", SqliteType.Text);
        command.Parameters.Add("$value", valueType);
        command.Prepare();
        return command;
    }

    private static SqliteConnection OpenFresh(string path, Dictionary<string, StoredEntry> entries)
    {
        try
        {
            return ProgressDatabase.OpenAndLoad(path, entries, []);
        }
        catch (UnreadableStoreException e)
        {
            throw new IOException($"A fresh saved-progress file at {path} could not be started: {e.Message}", e);
        }
    }

    private static string? SetAsideForeignWal(string path)
    {
        string? fault;
        try
        {
            fault = LeftoverWal.Fault(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The write-ahead log beside {path} could not be checked ({e.Message}); SQLite applies it as it is.");
            return null;
        }
        if (fault == null) return null;
        var aside = LeftoverWal.SetAside(path, DateTime.UtcNow);
        Log.Warning($"The write-ahead log beside {path} was not applied because {fault}. It was kept as {aside}.");
        return aside;
    }

    private static void CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new IOException($"Cannot create the saved-progress folder {folder}: {e.Message}", e);
        }
    }
}
