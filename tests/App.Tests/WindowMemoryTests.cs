/*
 * Checks how the window's position and size are saved, loaded and fitted to the monitors present,
 * and which command lines use that memory. Loading gives null for content that is broken or has no
 * size, so the caller falls back to the default window.
 */
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.App.Tests;

public class WindowMemoryTests
{
    /// <summary>
    /// The two monitors sit side by side: Right covers x 1920 to 3200 and is only 1024 high.
    /// </summary>
    private static readonly DesktopArea Left = new(0, 0, 1920, 1080);
    private static readonly DesktopArea Right = new(1920, 0, 1280, 1024);

    [Fact]
    public void A_saved_placement_comes_back_as_it_was_saved()
    {
        using var folder = new TempFolder();
        var placement = new WindowPlacement(2100, 40, 600, 980, FullScreen: true);

        WindowMemory.Save(folder.Path, placement);

        Assert.Equal(placement, WindowMemory.Load(folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("""{"X":5,"Y":5,"Width":0,"Height":0,"FullScreen":false}""")]
    [InlineData("[1,2,3]")]
    public void An_unreadable_or_sizeless_file_gives_the_default_window(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(WindowMemory.FileName), content);

        Assert.Null(WindowMemory.Load(folder.Path));
    }

    /// <summary>
    /// Pulled back: 3200 - 540 = 2660 and 1024 - 960 = 64, so the window touches the right and
    /// bottom edges of the second monitor. Centred: (1920 - 540) / 2 = 690 and (1080 - 960) / 2 =
    /// 60. The full-screen flag passes through unchanged.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowPlacement> Fits => new()
    {
        { "on its monitor: unchanged", new(100, 50, 540, 960, false), new(100, 50, 540, 960, false) },
        { "on the second monitor: stays there", new(2000, 20, 540, 960, true), new(2000, 20, 540, 960, true) },
        { "hanging off the right edge: pulled back whole", new(3000, 500, 540, 960, false), new(2660, 64, 540, 960, false) },
        { "its monitor unplugged: centred on the first", new(5000, 3000, 540, 960, false), new(690, 60, 540, 960, false) },
        { "taller than its monitor: cut to it", new(0, 0, 800, 2000, false), new(0, 0, 800, 1080, false) },
        { "below the minimum: grown to it", new(10, 10, 50, 80, false), new(10, 10, WindowPlacement.MinimumWidth, WindowPlacement.MinimumHeight, false) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_placement_is_fitted_to_todays_monitors(string _, WindowPlacement saved, WindowPlacement expected)
    {
        Assert.Equal(expected, saved.FitTo([Left, Right]));
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "--window", "300x500" }, false)]
    [InlineData(new[] { "--script", "play.txt" }, false)]
    [InlineData(new[] { "--headless" }, false)]
    [InlineData(new[] { "--exit-after-first-frame" }, false)]
    public void Only_plain_play_remembers_the_window(string[] args, bool remembers)
    {
        // A set window size, a script, a headless run or a first-frame exit each turns the memory
        // off.
        Assert.Equal(remembers, WindowMemory.Applies(CommandLine.Parse(args)));
    }
}
