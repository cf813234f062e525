/*
 * Checks that starting a store over first saves its contents to a second file, whose path it
 * returns, and leaves the open store empty but still usable. Both files are then opened afresh, so
 * the asserts read what was written to disk.
 */
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

public class StartOverTests
{
    [Fact]
    public void Starting_over_keeps_a_whole_copy_beside_the_file_and_empties_the_store_durably()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        string kept;
        using (var store = SqliteKeyValueStore.Open(path))
        {
            store.SetInt("CashTotal", 5400);
            store.SetString("InputName", "Zoë");
            kept = store.StartOver();

            Assert.Empty(store.Entries());
            Assert.Equal(0, store.GetInt("CashTotal"));
            store.SetInt("CashTotal", 1000);
        }

        Assert.StartsWith(path + ".reset-", kept);
        // The first store is disposed by now, so these values can't come from its open connection.
        // The non-ASCII name also shows that text survives the copy.
        using (var copy = SqliteKeyValueStore.Open(kept))
        {
            Assert.Equal(5400, copy.GetInt("CashTotal"));
            Assert.Equal("Zoë", copy.GetString("InputName"));
        }
        using var reopened = SqliteKeyValueStore.Open(path);
        Assert.Equal([new StoredEntry("CashTotal", StoredKind.Int, 1000, "")], reopened.Entries());
    }

    [Fact]
    public void Two_resets_in_the_same_second_keep_two_copies()
    {
        using var folder = new TempFolder();
        using var store = SqliteKeyValueStore.Open(folder.File("progress.db"));
        store.SetInt("Trophies", 1);
        // No pause separates the two calls, so a copy name that depended only on the second would
        // normally come out twice.
        var first = store.StartOver();
        store.SetInt("Trophies", 2);
        var second = store.StartOver();

        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first) && File.Exists(second));
    }
}
