/*
 * Drives the real game in a window with a script that opens the Sketch pad's face tab, takes a
 * shot of the bare face, rubs on lipstick and blush, and takes a second shot. The test then
 * compares the two pictures at a few points: the lips and one cheek must have changed colour, the
 * other cheek and the forehead must not. Script strokes and sampled points use the same reference
 * coordinates, so moving one means moving the other.
 */
using SkiaSharp;

namespace RunwayRivals.App.Tests;

/// <summary>The real window: makeup rubbed onto the Sketch pad's face shows exactly where the brush went.</summary>
public class FacePaintingWindowTests
{
    // Reference canvas points (1080 x 1920, top left) of the face in its makeup pose.
    private const float LipsX = 537, LipsY = 1299;
    /// <summary>
    /// Both cheeks are sampled at one height; 258 lies inside the blush strokes, which run from 220
    /// to 300, and 816 is far outside them.
    /// </summary>
    private const float CheekY = 1135, RubbedCheekX = 258, BareCheekX = 816;

    [Fact]
    public void Lipstick_and_blush_rubbed_on_the_face_show_where_the_brush_went()
    {
        Assert.True(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 },
            "this test needs a display: run the tests under xvfb-run (see README)");
        using var temp = new TempFolder();
        var bare = temp.File("bare.png");
        var painted = temp.File("painted.png");
        // The bare shot comes before any category is pressed, so it is a true baseline. Each area
        // is rubbed out and back on slightly different heights to widen the stroke, and the first
        // lip stroke, 465 to 610 at 1299, passes straight over the sampled lip point.
        File.WriteAllText(temp.File("face.txt"), $"""
            until GamesBtn 40
            press GamesBtn
            until MiniGamesBtn 5
            press MiniGamesBtn
            until SketchPadBtn 20
            press SketchPadBtn
            until FaceTabBtn 20
            press FaceTabBtn
            until Category_Lip 10
            wait 0.3
            shot {bare}
            press Category_Lip
            press Item_0
            drag 465 1299 610 1299 0.5
            drag 610 1305 465 1305 0.5
            press Category_BlushOn
            press Item_0
            drag 220 1135 300 1135 0.4
            drag 300 1150 220 1150 0.4
            wait 0.5
            shot {painted}
            wait 0.3
            quit
            """);
        // The runner kills the process after 60 seconds of real time, so the script must reach
        // quit before that even though --max-seconds allows more.
        var (exit, _, error) = ExecutableRunner.Run(withDisplay: true, "--data-dir", temp.Path, "--seed", "7",
            "--max-seconds", "120", "--script", temp.File("face.txt"));
        Assert.True(exit == 0, $"exit {exit}: {error}");

        using var before = SKBitmap.Decode(bare);
        using var after = SKBitmap.Decode(painted);
        Assert.NotNull(before);
        Assert.NotNull(after);

        var lipsBefore = At(before, LipsX, LipsY);
        var lips = At(after, LipsX, LipsY);
        Assert.True(lips.Red > 180 && lips.Green < 110 && lips.Red - lips.Green > 100, $"expected lipstick on the lips, got {lips} (bare {lipsBefore})");

        var skin = At(before, RubbedCheekX, CheekY);
        var blush = At(after, RubbedCheekX, CheekY);
        // Blush is judged against the bare skin at the same point: green must drop by more than
        // 30, and blue must be at least green, which tells pink from a merely darker skin tone.
        Assert.True(blush.Red > 200 && skin.Green - blush.Green > 30 && blush.Blue >= blush.Green,
            $"expected pink blush on the rubbed cheek, got {blush} over skin {skin}");

        // The other cheek was never touched: it is the same bare skin as before.
        var other = At(after, BareCheekX, CheekY);
        var otherBefore = At(before, BareCheekX, CheekY);
        Assert.True(Close(other, otherBefore) && other.Red > 220 && other.Green > 190, $"expected bare skin on the other cheek, got {other} (was {otherBefore})");
        // Nor the forehead, well above anything rubbed.
        Assert.True(Close(At(after, 540, 720), At(before, 540, 720)), "the forehead changed");
    }

    private static SKColor At(SKBitmap b, float x, float y)
    {
        // One factor from the width serves both axes, which relies on the shot having the 9:16
        // shape. In a 540 wide shot it is 0.5, and the lips at (537, 1299) are read at (268, 649).
        var s = b.Width / 1080f;
        return b.GetPixel((int)(x * s), (int)(y * s));
    }

    private static bool Close(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < 12 && Math.Abs(a.Green - b.Green) < 12 && Math.Abs(a.Blue - b.Blue) < 12;
}
