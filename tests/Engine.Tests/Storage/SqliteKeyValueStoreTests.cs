/*
 * Checks the normal behaviour of SqliteKeyValueStore: reading, replacing and keeping values, and
 * the errors for paths it cannot open. Tests work in a temporary folder of their own, and those
 * about persistence close the store and open the same path again. RawDatabase provides a second
 * view of the file where a test must know what has reached it.
 */
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

public class SqliteKeyValueStoreTests
{
    /// <summary>
    /// The field of the other kind holds 0 or "", which is also what the store returns when a key
    /// is read as the wrong kind, so one entry gives the expected result of both getters. The keys
    /// include a pair that differs only in case, and the texts include quotes, a line break and a
    /// nul character.
    /// </summary>
    private static readonly StoredEntry[] Saved =
    [
        new("Box1", StoredKind.Int, 1, ""),
        new("box1", StoredKind.Int, 2, ""),
        new("Coins", StoredKind.Int, int.MaxValue, ""),
        new("Debt", StoredKind.Int, int.MinValue, ""),
        new("Empty", StoredKind.Text, 0, ""),
        new("Zero", StoredKind.Int, 0, ""),
        new("date", StoredKind.Text, 0, "12/31/2024 11:59:59 PM"),
        new("name", StoredKind.Text, 0, "Zoë 🎀 東京"),
        new("quote", StoredKind.Text, 0, "it's \"x\"; DROP TABLE entries; --"),
        new("Ünïcode kéy", StoredKind.Text, 0, "line\nbreak\0nul"),
    ];

    [Fact]
    public void Absent_keys_read_as_zero_and_empty()
    {
        using var folder = new TempFolder();
        using var store = SqliteKeyValueStore.Open(folder.File("progress.db"));

        Assert.Equal(0, store.GetInt("Coins"));
        Assert.Equal("", store.GetString("Coins"));
        Assert.False(store.HasKey("Coins"));
        Assert.Empty(store.Entries());
        Assert.Null(store.MovedAsidePath);
    }

    [Fact]
    public void Values_survive_closing_and_reopening_with_exact_keys_in_ordinal_order()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        using (var store = SqliteKeyValueStore.Open(path))
        {
            foreach (var e in Saved)
            {
                if (e.Kind == StoredKind.Int) store.SetInt(e.Key, e.IntValue);
                else store.SetString(e.Key, e.TextValue);
            }
        }

        using var reopened = SqliteKeyValueStore.Open(path);
        // The list above is not in ordinal order: box1 stands before Coins, but lower case sorts
        // after upper case. It is therefore sorted before the comparison.
        Assert.Equal(Saved.OrderBy(e => e.Key, StringComparer.Ordinal), reopened.Entries());
        foreach (var e in Saved)
        {
            Assert.True(reopened.HasKey(e.Key), e.Key);
            Assert.Equal(e.IntValue, reopened.GetInt(e.Key));
            Assert.Equal(e.TextValue, reopened.GetString(e.Key));
        }
        Assert.False(reopened.HasKey("BOX1"));
        Assert.Null(reopened.MovedAsidePath);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writing_the_other_kind_replaces_the_key(bool reopenBetween)
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        // Not a using declaration, because the variable is reassigned when the store is reopened;
        // the finally block disposes whichever store is current.
        var store = SqliteKeyValueStore.Open(path);
        try
        {
            store.SetString("Level", "seven");
            // Text read as an int gives 0, with no error and no attempt to parse it.
            Assert.Equal(0, store.GetInt("Level"));
            store.SetInt("Level", 7);
            // Runs the same checks on the store that did the write and on one that has to read the
            // file afresh.
            if (reopenBetween)
            {
                store.Dispose();
                store = SqliteKeyValueStore.Open(path);
            }
            Assert.Equal(7, store.GetInt("Level"));
            Assert.Equal("", store.GetString("Level"));
            Assert.Equal([new StoredEntry("Level", StoredKind.Int, 7, "")], store.Entries());

            store.SetString("Level", "");
            Assert.Equal(0, store.GetInt("Level"));
            // An empty text still counts as a stored value; only HasKey tells it from an absent
            // key, which also reads as "".
            Assert.True(store.HasKey("Level"));
        }
        finally
        {
            store.Dispose();
        }
    }

    [Fact]
    public void Each_write_is_in_the_file_before_the_call_returns()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        using var store = SqliteKeyValueStore.Open(path);
        store.SetInt("Coins", 5);
        // Writing the same value again must leave one row for the key.
        store.SetInt("Coins", 5);
        store.SetString("Name", "Ava");

        // A second reader of the same file sees the committed rows while the store is still open.
        using var raw = RawDatabase.Open(path);
        Assert.Equal([("Coins", 5L), ("Name", (object)"Ava")], raw.Rows());

        store.Flush();
        // Flush must move the logged writes into the main file and cut the log to zero length. The
        // raw connection is still open, but Rows has disposed its reader, so no read holds the log
        // in use.
        Assert.Equal(0, new FileInfo(path + "-wal").Length);
        Assert.Equal(5, store.GetInt("Coins"));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_a_clear_io_error()
    {
        using var folder = new TempFolder();
        var blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        // The parent is an ordinary file, so the save folder cannot be made below it.
        var path = Path.Combine(blocker, "save", "progress.db");

        var error = Assert.Throws<IOException>(() => SqliteKeyValueStore.Open(path));
        Assert.Contains(Path.Combine(blocker, "save"), error.Message);
    }

    [Fact]
    public void A_path_that_is_a_folder_is_a_clear_io_error_and_leaves_no_lock_behind()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        Directory.CreateDirectory(path);

        // The path exists but is a folder, so the failure comes at opening the database, not at
        // creating its parent.
        var error = Assert.Throws<IOException>(() => SqliteKeyValueStore.Open(path));
        Assert.Contains(path, error.Message);
        // The failed open released its lock: trying again is the same I/O error, not "already running".
        Assert.Throws<IOException>(() => SqliteKeyValueStore.Open(path));
    }
}
