using SkiaSharp;

namespace RunwayRivals.App.Tests;

/// <summary>The real window: a tapped sticker's picture is drawn in the right input box, above the box.</summary>
public class StickerWindowTests
{
    // The right input box's centre in reference canvas points (1080 x 1920, top left).
    private const float BoxX = 540 + 2.4f * 96, BoxY = 960 - 5.3f * 96;

    [Fact]
    public void The_first_tapped_picture_shows_in_the_right_box()
    {
        Assert.True(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 },
            "this test needs a display: run the tests under xvfb-run (see README)");
        using var temp = new TempFolder();
        var empty = temp.File("empty.png");
        var filled = temp.File("filled.png");
        File.WriteAllText(temp.File("stickers.txt"), $"""
            until GamesBtn 40
            press GamesBtn
            until Stickers_Btn 5
            press Stickers_Btn
            until StickerManager 30
            wait 8
            shot {empty}
            press Container/0/0
            wait 0.6
            shot {filled}
            wait 0.3
            quit
            """);
        var (exit, _, error) = ExecutableRunner.Run(withDisplay: true, "--data-dir", temp.Path, "--seed", "7",
            "--max-seconds", "120", "--script", temp.File("stickers.txt"));
        Assert.True(exit == 0, $"exit {exit}: {error}");

        using var before = SKBitmap.Decode(empty);
        using var after = SKBitmap.Decode(filled);
        Assert.NotNull(before);
        Assert.NotNull(after);
        // The empty box is pale pink and white all over; a sticker brings strong colour into it.
        var changed = 0;
        var total = 0;
        for (var dy = -50; dy <= 50; dy += 10)
            for (var dx = -50; dx <= 50; dx += 10)
            {
                total++;
                var a = At(before, BoxX + dx, BoxY + dy);
                var b = At(after, BoxX + dx, BoxY + dy);
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 90) changed++;
            }
        Assert.True(changed > total / 5, $"only {changed} of {total} points of the right box changed");
    }

    private static SKColor At(SKBitmap b, float x, float y)
    {
        var s = b.Width / 1080f;
        return b.GetPixel((int)(x * s), (int)(y * s));
    }
}
