/*
 * Pins how the data folder is chosen and how the progress file is placed inside it, without
 * touching a real store.
 */
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Tests.Storage;

public class StorePathsTests
{
    [Theory]
    [InlineData("/data/home", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("relative/data", false)]
    public void Xdg_data_home_is_used_only_when_it_is_an_absolute_path(string? xdgDataHome, bool used)
    {
        // The variable lookup and the home folder are passed in as functions, so the process
        // environment stays untouched. Asking for another variable name gives null and falls back
        // to the home folder.
        var root = StorePaths.XdgDataHome(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, () => "/home/ava");
        Assert.Equal(used ? xdgDataHome : Path.Combine("/home/ava", ".local", "share"), root);
    }

    [Fact]
    public void The_default_folder_is_a_per_user_folder_named_after_the_app()
    {
        var folder = StorePaths.DefaultDataDirectory("RunwayRivals");
        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal("RunwayRivals", Path.GetFileName(folder));
        Assert.Equal(Path.Combine(folder, "progress.db"), StorePaths.ProgressFile(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Runway/Rivals")]
    public void An_app_name_must_be_one_folder_name(string appName)
    {
        // ThrowsAny also accepts subclasses of ArgumentException, so the exact type is not pinned.
        Assert.ThrowsAny<ArgumentException>(() => StorePaths.DefaultDataDirectory(appName));
    }
}
