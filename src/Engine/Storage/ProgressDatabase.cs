using Microsoft.Data.Sqlite;

namespace RunwayRivals.Engine.Storage;

/// <summary>
/// The on-disk shape of saved progress: one table of keys and values, where SQLite's own type of the value
/// (integer or text) is the key's kind. Opening checks the whole file before anything is trusted; a single value
/// of another type (a real, a blob, a 64-bit number) is skipped and reported, never a reason to drop the rest.
/// </summary>
internal static class ProgressDatabase
{
    public const int FormatVersion = 1;
    public const string TableName = "entries";

    // STRICT keeps keys as text; ANY stores each value with its own type; BINARY makes "Box1" and "box1" two keys.
    private const string CreateTable =
        "CREATE TABLE entries (key TEXT NOT NULL COLLATE BINARY PRIMARY KEY, value ANY NOT NULL) STRICT, WITHOUT ROWID";

    private const int SqliteCorrupt = 11, SqliteNotADatabase = 26, SqliteFormat = 24;

    /// <summary>
    /// Opens (creating when absent) and checks the file, then reads every entry.
    /// Throws <see cref="UnreadableStoreException"/> when the content is bad, <see cref="IOException"/> when the file cannot be used.
    /// </summary>
    public static SqliteConnection OpenAndLoad(string path, Dictionary<string, StoredEntry> entries, List<string> skipped)
    {
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA synchronous = FULL");
            CheckIntegrity(connection);
            var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
            if (version == 0) CreateSchema(connection);
            else if (version == FormatVersion) CheckSchema(connection);
            else throw new UnreadableStoreException($"unknown format version {version}");
            Load(connection, entries, skipped);
            UseWriteAheadLog(connection, path);
            return connection;
        }
        catch (SqliteException e) when (IsBadContent(e))
        {
            connection.Dispose();
            throw new UnreadableStoreException(e.Message, e);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new IOException($"Cannot open the saved progress at {path}: {e.Message}", e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Checks and reads a scratch copy of a progress file (the copy may be changed: SQLite applies its WAL).
    /// Creates nothing: an empty file reads as no entries. Throws <see cref="UnreadableStoreException"/> when the content is bad.
    /// </summary>
    public static void LoadCopy(string copyPath, Dictionary<string, StoredEntry> entries, List<string> skipped)
    {
        using var connection = new SqliteConnection(ConnectionString(copyPath, SqliteOpenMode.ReadWrite));
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
            if (version == 0)
            {
                if (Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema")) != 0)
                    throw new UnreadableStoreException("the file is a database of something else");
                return;
            }
            if (version != FormatVersion) throw new UnreadableStoreException($"unknown format version {version}");
            CheckSchema(connection);
            Load(connection, entries, skipped);
        }
        catch (SqliteException e) when (IsBadContent(e))
        {
            throw new UnreadableStoreException(e.Message, e);
        }
    }

    /// <summary>Reads whatever rows a damaged copy still gives, noting where the reading stopped.</summary>
    public static void Salvage(string copyPath, Dictionary<string, StoredEntry> entries, List<string> skipped, List<string> problems)
    {
        try
        {
            using var connection = new SqliteConnection(ConnectionString(copyPath, SqliteOpenMode.ReadWrite));
            connection.Open();
            Load(connection, entries, skipped);
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException or InvalidCastException)
        {
            problems.Add(entries.Count == 0
                ? $"No entry could be read: {e.Message.TrimEnd('.')}."
                : $"Reading stopped after {entries.Count} entries: {e.Message.TrimEnd('.')}.");
        }
    }

    private static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        Cache = SqliteCacheMode.Private,
        // Without pooling, closing really closes the file, so a bad file can be moved and the lock means what it says.
        Pooling = false,
        DefaultTimeout = 5,
    }.ToString();

    private static bool IsBadContent(SqliteException e) =>
        (e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase or SqliteFormat;

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        using var reader = command.ExecuteReader();
        var first = reader.Read() ? reader.GetString(0) : "no answer";
        if (first != "ok" || reader.Read()) throw new UnreadableStoreException($"integrity check failed: {first}");
    }

    private static void CreateSchema(SqliteConnection connection)
    {
        var tables = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema"));
        if (tables != 0) throw new UnreadableStoreException("the file is a database of something else");
        using var transaction = connection.BeginTransaction();
        Execute(connection, CreateTable, transaction);
        Execute(connection, $"PRAGMA user_version = {FormatVersion}", transaction);
        transaction.Commit();
    }

    private static void CheckSchema(SqliteConnection connection)
    {
        var columns = new List<(string Name, string Type, bool NotNull, int PrimaryKey)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name, type, \"notnull\", pk FROM pragma_table_info($table)";
            command.Parameters.AddWithValue("$table", TableName);
            using var reader = command.ExecuteReader();
            while (reader.Read()) columns.Add((reader.GetString(0), reader.GetString(1), reader.GetInt64(2) != 0, reader.GetInt32(3)));
        }
        if (columns.Count == 0) throw new UnreadableStoreException($"the table '{TableName}' is missing");
        if (columns is not [("key", "TEXT", true, 1), ("value", "ANY", true, 0)])
            throw new UnreadableStoreException($"the table '{TableName}' has unexpected columns");

        using (var command = connection.CreateCommand())
        {
            command.CommandText =
                "SELECT x.coll FROM pragma_index_list($table) AS l, pragma_index_xinfo(l.name) AS x " +
                "WHERE l.origin = 'pk' AND x.key = 1";
            command.Parameters.AddWithValue("$table", TableName);
            var collation = command.ExecuteScalar() as string;
            if (!string.Equals(collation, "BINARY", StringComparison.OrdinalIgnoreCase))
                throw new UnreadableStoreException($"keys are compared with '{collation ?? "nothing"}' instead of exactly");
        }
    }

    private static void UseWriteAheadLog(SqliteConnection connection, string path)
    {
        var mode = Scalar(connection, "PRAGMA journal_mode = WAL") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Core.Log.Warning($"Saved progress at {path} runs in journal mode '{mode}' because this file system refused write-ahead logging.");
    }

    private static void Load(SqliteConnection connection, Dictionary<string, StoredEntry> entries, List<string> skipped)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value), value FROM entries";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var entry = reader.GetString(1) switch
            {
                "integer" when reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue and var number =>
                    new StoredEntry(key, StoredKind.Int, (int)number, ""),
                // Another tool may write 3.0 where a whole number is meant.
                "real" when reader.GetDouble(2) is >= int.MinValue and <= int.MaxValue and var real && real == Math.Floor(real) =>
                    new StoredEntry(key, StoredKind.Int, (int)real, ""),
                "text" => new StoredEntry(key, StoredKind.Text, 0, reader.GetString(2)),
                _ => (StoredEntry?)null,
            };
            if (entry is { } usable) entries[key] = usable;
            else skipped.Add($"'{key}' holds {Describe(reader)}, which is neither a 32-bit whole number nor text");
        }
    }

    private static string Describe(SqliteDataReader reader) => reader.GetString(1) switch
    {
        "integer" => $"the number {reader.GetInt64(2)}",
        "real" => $"the number {reader.GetDouble(2).ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        var type => $"a value of type {type}",
    };

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
