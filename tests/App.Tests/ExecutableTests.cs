/*
 * Runs the built game as a separate process through ExecutableRunner and checks the exit code
 * together with the text on stderr or the files left behind. Each test gets its own TempFolder as
 * data folder, so runs share no progress. The game must be built first in the same configuration
 * as the tests, because the runner looks for its DLL there.
 */
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.App.Tests;

public class ExecutableTests
{
    [Fact]
    public void A_headless_run_plays_the_real_scenes_and_exits_0()
    {
        using var temp = new TempFolder();
        var (exit, _, error) = ExecutableRunner.Run("--headless", "--data-dir", temp.Path, "--max-seconds", "2", "--seed", "3",
            "--frame-stats", temp.File("frames.csv"));
        Assert.True(exit == 0, $"exit {exit}: {error}");
        Assert.True(File.Exists(temp.File(DataFolder.LogFileName)));
        var rows = File.ReadAllLines(temp.File("frames.csv"));
        Assert.Equal(FrameStatsRecorder.Header, rows[0]);
        var rss = Array.IndexOf(rows[0].Split(','), "rss_mb");
        Assert.True(double.Parse(rows[1].Split(',')[rss], System.Globalization.CultureInfo.InvariantCulture) > 0, "resident memory is sampled");
        // Two seconds at 60 frames a second give 120 rows after the header; one either way is
        // allowed for rounding at the end.
        Assert.InRange(rows.Length - 1, 119, 121);
    }

    [Fact]
    public void A_failing_script_exits_5_naming_the_line()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("bad.txt"), "wait 0.1\npress NoSuchButton\n");
        var (exit, _, error) = ExecutableRunner.Run("--headless", "--data-dir", temp.Path, "--script", temp.File("bad.txt"));
        Assert.Equal(ExitCodes.ScriptFailed, exit);
        Assert.Contains("bad.txt line 2: press NoSuchButton: no object named NoSuchButton", error);
    }

    [Fact]
    public void Progress_in_use_by_another_copy_exits_4()
    {
        using var temp = new TempFolder();
        // The test process keeps the progress file open for the whole run, which is what the
        // second copy collides with. Being declared after temp, the store is disposed before the
        // folder.
        using var running = SqliteKeyValueStore.Open(StorePaths.ProgressFile(temp.Path));
        var (exit, _, error) = ExecutableRunner.Run("--headless", "--data-dir", temp.Path, "--max-seconds", "1");
        Assert.Equal(ExitCodes.ProgressInUse, exit);
        Assert.Contains("already running", error);
    }

    [Fact]
    public void An_unwritable_data_folder_falls_back_to_memory_and_keeps_playing()
    {
        using var temp = new TempFolder();
        // A plain file stands where the path needs a folder, so creating "data" beneath it fails
        // whatever the user's permissions are.
        File.WriteAllText(temp.File("not-a-folder"), "");
        var (exit, _, error) = ExecutableRunner.Run("--headless", "--data-dir", temp.File("not-a-folder/data"), "--max-seconds", "1");
        Assert.True(exit == 0, $"exit {exit}: {error}");
        Assert.Contains("progress will not be saved this session", error);
    }

    [Fact]
    public void No_display_for_a_window_exits_3_with_the_platform_message()
    {
        using var temp = new TempFolder();
        // This overload of Run strips the display variables from the child process, so the result
        // is the same on a desktop machine.
        var (exit, _, error) = ExecutableRunner.Run("--data-dir", temp.Path, "--max-seconds", "1");
        Assert.Equal(ExitCodes.NoDisplay, exit);
        Assert.Contains("cannot open a window", error);
    }
}
