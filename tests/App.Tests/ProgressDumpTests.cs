using System.Text.Json;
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
        using (var store = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path)))
        {
            store.SetInt("b", -3);
            store.SetInt("CashTotal", 1000);
            store.SetString("Name", "Zoë \"Z\" \\ \n\u0001");
            store.SetString("a", "");
        }

        var (exit, output, _) = Dump(temp.Path);

        Assert.Equal(0, exit);
        using var json = JsonDocument.Parse(output);
        var root = json.RootElement;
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
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
    }

    [Fact]
    public void Progress_held_by_a_running_copy_is_reported_with_exit_4()
    {
        using var temp = new TempFolder();
        using var running = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path));
        running.SetInt("Level", 2);
        var (exit, output, error) = Dump(temp.Path);
        Assert.Equal(ExitCodes.ProgressInUse, exit);
        Assert.Empty(output);
        Assert.Contains("already running", error);
    }
}
