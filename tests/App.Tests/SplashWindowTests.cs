using SkiaSharp;

namespace RunwayRivals.App.Tests;

/// <summary>The real window: the splash must show its title and its bar after a second.</summary>
public class SplashWindowTests
{
    [Fact]
    public void The_splash_draws_its_title_and_loading_bar_in_a_real_window()
    {
        Assert.True(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 },
            "this test needs a display: run the tests under xvfb-run (see README)");
        using var temp = new TempFolder();
        var shot = temp.File("splash.png");
        File.WriteAllText(temp.File("shot.txt"), $"wait 2.2\nshot {shot}\nwait 0.2\nquit\n");
        var (exit, _, error) = ExecutableRunner.Run(withDisplay: true, "--data-dir", temp.Path, "--script", temp.File("shot.txt"));
        Assert.True(exit == 0, $"exit {exit}: {error}");

        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.True(bitmap.Height > bitmap.Width, "portrait view expected");

        // The title sits near the top: bright pink and white lettering over the darker background.
        Assert.True(CountPixels(bitmap, 0.03, 0.22, IsTitleInk) > bitmap.Width * bitmap.Height * 0.01,
            "no title lettering in the top of the splash");
        // The bar's pink fill has started at the left of the bar, low on the screen.
        Assert.True(CountPixels(bitmap, 0.78, 0.86, IsBarPink, xTo: 0.35) > 50, "no loading bar fill near the bottom");
    }

    private static bool IsTitleInk(SKColor c) => c.Red > 200 && c.Blue > 120 && c.Green < 200 || (c.Red > 235 && c.Green > 235 && c.Blue > 235);

    private static bool IsBarPink(SKColor c) => c.Red > 200 && c.Green < 170 && c.Blue > 110;

    private static int CountPixels(SKBitmap b, double yFrom, double yTo, Func<SKColor, bool> match, double xFrom = 0, double xTo = 1)
    {
        var count = 0;
        for (var y = (int)(b.Height * yFrom); y < (int)(b.Height * yTo); y++)
        {
            for (var x = (int)(b.Width * xFrom); x < (int)(b.Width * xTo); x++)
            {
                if (match(b.GetPixel(x, y))) count++;
            }
        }
        return count;
    }
}
