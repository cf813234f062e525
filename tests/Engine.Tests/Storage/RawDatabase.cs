/*
 * Wraps a plain SQLite connection for the storage tests. It does not go through the store's lock,
 * so it can read a file while a store has it open.
 */
using Microsoft.Data.Sqlite;

namespace RunwayRivals.Engine.Tests.Storage;

/// <summary>Direct access to a progress file, to look at or damage it behind the store's back.</summary>
internal sealed class RawDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    private RawDatabase(SqliteConnection connection) => _connection = connection;

    public static RawDatabase Open(string path)
    {
        // Without pooling, Dispose really closes the file; a pooled connection would keep it open
        // and get in the way of later steps. SQLite creates the file if none exists, which some
        // damage cases rely on.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return new RawDatabase(connection);
    }

    public void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        // One string may hold several statements separated by semicolons; they are run in turn.
        command.ExecuteNonQuery();
    }

    public object? Scalar(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Needs an entries table. Integers come back as long and text as string, so expected values
    /// must be written as 5L, not 5.
    /// </summary>
    public List<(string Key, object Value)> Rows()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, object)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetValue(1)));
        return rows;
    }

    public void Dispose() => _connection.Dispose();
}
