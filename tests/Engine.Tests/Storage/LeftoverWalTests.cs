/*
 * Checks when a store applies the write-ahead log it finds beside the progress file and when it
 * sets that log aside. KilledRun produces a file and log as an interrupted run leaves them, and
 * Arrange pairs a sound file with a log that belongs to another history. The tests then open the
 * store and look at the values, at MovedAsidePath for the file and at UnusedWalPath for the log. A
 * log that is refused must be kept byte for byte.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

/// <summary>A write-ahead log beside the progress file is applied only when it continues that file.</summary>
public class LeftoverWalTests
{
    public static TheoryData<string> ForeignLogs => new()
    {
        "another database's log",
        "a backup copied over the file after a killed run",
        "a backup with its old time copied over the file after a killed run",
    };

    [Theory]
    [MemberData(nameof(ForeignLogs))]
    public void A_log_that_does_not_continue_the_file_is_kept_aside_and_the_file_is_read_alone(string situation)
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        using (var store = SqliteKeyValueStore.Open(path))
        {
            store.SetInt("CashTotal", 2349);
            store.SetInt("TotalGames", 7);
        }
        Arrange(situation, folder, path);
        // Read before the store opens, since opening moves the log away from this name.
        var walBytes = File.ReadAllBytes(path + "-wal");
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            using var reopened = SqliteKeyValueStore.Open(path);

            Assert.Null(reopened.MovedAsidePath);
            // These are the values in the file itself; 1000 here would mean that the foreign log
            // had been applied.
            Assert.Equal(2349, reopened.GetInt("CashTotal"));
            Assert.Equal(7, reopened.GetInt("TotalGames"));
            Assert.NotNull(reopened.UnusedWalPath);
            Assert.Equal(walBytes, File.ReadAllBytes(reopened.UnusedWalPath));
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(reopened.UnusedWalPath));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_log_left_by_a_killed_run_is_applied()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        KilledRun(path, ("CashTotal", 500), ("TotalGames", 3));

        using var reopened = SqliteKeyValueStore.Open(path);

        Assert.Null(reopened.UnusedWalPath);
        Assert.Equal(500, reopened.GetInt("CashTotal"));
        Assert.Equal(3, reopened.GetInt("TotalGames"));
    }

    [Fact]
    public void A_damaged_file_beside_its_log_is_kept_aside_with_both_sets_of_bytes_untouched()
    {
        using var folder = new TempFolder();
        var path = folder.File("progress.db");
        KilledRun(path, ("CashTotal", 500));
        // Same length as the real file but with random content, so the size gives no hint of the
        // damage.
        var damaged = new byte[new FileInfo(path).Length];
        new Random(3).NextBytes(damaged);
        File.WriteAllBytes(path, damaged);
        var walBytes = File.ReadAllBytes(path + "-wal");

        using var reopened = SqliteKeyValueStore.Open(path);

        Assert.NotNull(reopened.MovedAsidePath);
        Assert.NotNull(reopened.UnusedWalPath);
        Assert.Equal(damaged, File.ReadAllBytes(reopened.MovedAsidePath));
        Assert.Equal(walBytes, File.ReadAllBytes(reopened.UnusedWalPath));
    }

    // Leaves path as a run killed mid-play leaves it: the file as last checkpointed plus a log of the newer writes.
    internal static void KilledRun(string path, params (string Key, int Value)[] writes)
    {
        // The run takes place on a copy in its own folder, so the store's lock and working files
        // never appear beside path.
        var scratch = path + ".running";
        Directory.CreateDirectory(scratch);
        var running = Path.Combine(scratch, "progress.db");
        // With a file already at path, the run continues it; otherwise it starts a new store.
        if (File.Exists(path)) File.Copy(path, running);
        using (var store = SqliteKeyValueStore.Open(running))
        {
            for (var round = 0; round < 40; round++)
                foreach (var (key, value) in writes) store.SetInt(key, value + round - 39);
            // Both copies are taken while the store is still open, because SQLite folds the log
            // into the file and removes it when the last connection closes.
            File.Copy(running, path, overwrite: true);
            File.Copy(running + "-wal", path + "-wal", overwrite: true);
        }
        // Has to wait until the store is disposed, as its files are in this folder.
        Directory.Delete(scratch, recursive: true);
    }

    private static void Arrange(string situation, TempFolder folder, string path)
    {
        switch (situation)
        {
            case "another database's log":
                var other = folder.File("other.db");
                KilledRun(other, ("Score", 1000), ("Level", 4));
                // No overwrite is needed: the store at path was closed normally, so no log is left
                // beside it.
                File.Copy(other + "-wal", path + "-wal");
                break;
            case "a backup copied over the file after a killed run":
            case "a backup with its old time copied over the file after a killed run":
                // Taken after a normal close, so it holds 2349 and 7 with no need of a log.
                var backup = File.ReadAllBytes(path);
                var backupTime = File.GetLastWriteTimeUtc(path);
                // The later run starts a new store (a reinstall) and is killed, leaving its log.
                File.Delete(path);
                KilledRun(path, ("CashTotal", 1000));
                File.WriteAllBytes(path, backup);
                // Depends on the wording of the situation name. Here the log ends up five minutes
                // newer than the file; in the other branch the file has just been written and the
                // log is dated five minutes earlier. The outcome must be the same, so file times
                // alone cannot decide it.
                if (situation.Contains("old time"))
                {
                    File.SetLastWriteTimeUtc(path, backupTime);
                    File.SetLastWriteTimeUtc(path + "-wal", backupTime.AddMinutes(5));
                }
                else
                {
                    File.SetLastWriteTimeUtc(path + "-wal", DateTime.UtcNow.AddMinutes(-5));
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(situation), situation, null);
        }
    }
}
