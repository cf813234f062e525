/*
 * Runs the "progress dump" command in process against temporary folders and checks its exit code,
 * its JSON and its messages. Most tests first write a store through SqliteKeyValueStore and close
 * it, because a store that is still open makes the dump stop with ProgressInUse. The look-only
 * cases damage or disturb the folder, then compare a snapshot taken before the dump with one taken
 * after it, so that a dump which repairs, creates or deletes anything fails.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.App.Tests;

public class ProgressDumpTests
{
    private static (int Exit, string Out, string Err) Dump(string folder)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var exit = AppMain.Run(["progress", "dump", "--data-dir", folder], stdout, stderr);
        return (exit, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void Prints_every_key_with_its_type_and_value_sorted_ordinally()
    {
        using var temp = new TempFolder();
        // The block closes the store before the dump runs; left open, it would count as a running
        // copy.
        using (var store = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path)))
        {
            store.SetInt("b", -3);
            store.SetInt("CashTotal", 1000);
            // Quotes, a backslash, a newline, a control character and a non-ASCII letter all have
            // to survive JSON escaping and parsing unchanged.
            store.SetString("Name", "Zoë \"Z\" \\ \n\u0001");
            store.SetString("a", "");
        }

        var (exit, output, _) = Dump(temp.Path);

        Assert.Equal(0, exit);
        using var json = JsonDocument.Parse(output);
        var root = json.RootElement;
        // Ordinal order compares character codes, so capitals come before small letters: C (67), N
        // (78), a (97), b (98). A culture-aware sort would put "a" and "b" first.
        Assert.Equal(["CashTotal", "Name", "a", "b"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.Object, root.ValueKind);
        Assert.Equal("int", root.GetProperty("CashTotal").GetProperty("type").GetString());
        Assert.Equal(1000, root.GetProperty("CashTotal").GetProperty("value").GetInt32());
        Assert.Equal(-3, root.GetProperty("b").GetProperty("value").GetInt32());
        Assert.Equal("string", root.GetProperty("Name").GetProperty("type").GetString());
        Assert.Equal("Zoë \"Z\" \\ \n\u0001", root.GetProperty("Name").GetProperty("value").GetString());
        Assert.Equal("", root.GetProperty("a").GetProperty("value").GetString());
        Assert.Equal(["type", "value"], root.GetProperty("a").EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void An_empty_folder_dumps_an_empty_object_without_creating_a_store()
    {
        using var temp = new TempFolder();
        var (exit, output, _) = Dump(temp.Path);
        Assert.Equal(0, exit);
        Assert.Equal("{}", output.Trim());
        // Opening a store the usual way could leave a new database behind, so the folder must
        // still be empty.
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
    }

    [Fact]
    public void Progress_held_by_a_running_copy_is_reported_with_exit_4()
    {
        using var temp = new TempFolder();
        // Stays open until the test ends, so the dump meets a store that is in use.
        using var running = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path));
        running.SetInt("Level", 2);
        var (exit, output, error) = Dump(temp.Path);
        Assert.Equal(ExitCodes.ProgressInUse, exit);
        Assert.Empty(output);
        Assert.Contains("already running", error);
    }

    /// <summary>
    /// Each row gives the situation to set up, the exit code and a piece of the error text. The
    /// last two rows still exit with Ok: what could not be read is only mentioned on the error
    /// output while the rest is printed.
    /// </summary>
    public static TheoryData<string, int, string> LookOnlyCases => new()
    {
        { "random bytes", ExitCodes.ProgressDamaged, "damaged" },
        { "a folder in place of the file", ExitCodes.FileProblem, "is a folder" },
        { "another database's log beside it", ExitCodes.Ok, "not applied" },
        { "a blob value", ExitCodes.Ok, "'Gems'" },
    };

    [Theory]
    [MemberData(nameof(LookOnlyCases))]
    public void Dumping_changes_nothing_in_the_folder_and_says_what_it_could_not_read(string situation, int expectedExit, string said)
    {
        using var temp = new TempFolder();
        var file = StorePaths.ProgressFile(temp.Path);
        using (var store = SqliteKeyValueStore.Open(file)) store.SetInt("Coins", 12);
        switch (situation)
        {
            case "random bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each run with the same runtime.
                new Random(5).NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case "a folder in place of the file":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "another database's log beside it":
                var other = temp.File("other.db");
                using (var store = SqliteKeyValueStore.Open(other))
                {
                    for (var i = 0; i < 30; i++) store.SetString($"k{i}", new string('x', 300));
                    // The log is copied while its own store is open, since SQLite normally removes
                    // the -wal file when the last connection closes. File.Copy refuses to
                    // overwrite, so this also relies on the progress store having left no log of
                    // its own.
                    File.Copy(other + "-wal", file + "-wal");
                }
                File.Delete(other);
                File.Delete(other + ".lock");
                break;
            case "a blob value":
                // Without pooling, disposing the connection really closes the file, so no handle
                // lingers into the dump.
                using (var raw = new SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    raw.Open();
                    using var insert = raw.CreateCommand();
                    // Goes round the store class, which is used here only for ints and strings, to
                    // plant a two-byte blob.
                    insert.CommandText = "INSERT INTO entries (key, value) VALUES ('Gems', x'00ff')";
                    insert.ExecuteNonQuery();
                }
                break;
        }
        // Taken after the setup, so only changes made by the dump itself can show up.
        var before = Contents(temp.Path);

        var (exit, output, error) = Dump(temp.Path);

        Assert.Equal(expectedExit, exit);
        Assert.Contains(said, error);
        Assert.Equal(before, Contents(temp.Path));
        // Coins was written before the folder was disturbed, so a dump that succeeds must still
        // print it.
        if (exit == ExitCodes.Ok)
            Assert.Equal(12, JsonDocument.Parse(output).RootElement.GetProperty("Coins").GetProperty("value").GetInt32());
    }

    [Fact]
    public void A_very_long_value_is_cut_with_a_note()
    {
        using var temp = new TempFolder();
        var huge = new string('W', 3_000_000);
        using (var store = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path))) store.SetString("Name", huge);

        var (exit, output, _) = Dump(temp.Path);

        Assert.Equal(ExitCodes.Ok, exit);
        var name = JsonDocument.Parse(output).RootElement.GetProperty("Name");
        // The first argument is the expected start: the printed value must be a prefix of the
        // stored one, and the next check makes it strictly shorter.
        Assert.StartsWith(name.GetProperty("value").GetString(), huge);
        Assert.True(name.GetProperty("value").GetString()!.Length < huge.Length);
        Assert.Contains("3000000", name.GetProperty("note").GetString());
    }

    /// <summary>
    /// Lists files and folders at any depth in ordinal order, each file with the SHA-256 of its
    /// bytes. Two equal lists therefore mean the same paths with the same contents; timestamps are
    /// not compared.
    /// </summary>
    private static List<string> Contents(string folder) =>
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(p => File.Exists(p) ? $"{p} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(p)))}" : p)
            .ToList();
}
