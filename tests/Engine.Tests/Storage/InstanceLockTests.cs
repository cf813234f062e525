/*
 * Checks that a progress file can be open in one store at a time, and that the lock ends with the
 * store holding it. An existing lock file alone must not count as a running copy.
 */
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

public class InstanceLockTests
{
    [Fact]
    public void A_second_open_while_the_first_is_open_is_refused_with_a_clear_message()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        var first = SqliteKeyValueStore.Open(path);
        first.SetInt("Coins", 9);

        var refused = Assert.Throws<StoreInUseException>(() => SqliteKeyValueStore.Open(path));
        Assert.Equal($"Runway Rivals is already running with the saved progress in {folder.Path}. Close the other copy first.", refused.Message);
        Assert.Equal(folder.Path, refused.Folder);
        // The refused attempt must leave the first store usable, and disposing the first must
        // release the lock for the next open.
        Assert.Equal(9, first.GetInt("Coins"));

        first.Dispose();
        using var second = SqliteKeyValueStore.Open(path);
        Assert.Equal(9, second.GetInt("Coins"));
    }

    [Fact]
    public void A_lock_file_left_behind_does_not_block()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        // Stands for the file a killed run leaves: it exists, but no process holds it.
        File.WriteAllText(path + ".lock", "");

        using var store = SqliteKeyValueStore.Open(path);
        store.SetInt("Coins", 1);
        Assert.Equal(1, store.GetInt("Coins"));
    }
}
