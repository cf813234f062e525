using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// Fits the makeup close-up's frame to the device: each known screen size (pixels, width x height) has its own
/// offset and stretch on x, tuned so the frame hugs the face; rows are tried in order and the first match wins.
/// </summary>
public static class FrameCon
{
    private const float Move = 2.238f, Scale = 1.953773f;
    private const float TallMove = 2.279f, TallScale = 1.966561f;

    private static readonly (int W, int H, FrameFit Fit)[] Rows =
    [
        (640, 960, new(-0.02f, Move, 1.427356f, Scale)),
        (600, 800, new(-0.057f, Move, 1.592978f, Scale)),
        (1080, 2160, new(0.071f, TallMove, 1.10555f, TallScale)),
        (1440, 2960, new(0.071f, TallMove, 1.10555f, TallScale)),
        (1440, 3040, new(0.054f, TallMove, 1.078042f, TallScale)),
        (480, 800, new(0.019f, Move, 1.304621f, Scale)),
        (720, 1280, new(0.054f, Move, 1.223722f, Scale)),
        (1080, 1920, new(0.054f, Move, 1.223722f, Scale)),
        (1440, 2560, new(0.054f, Move, 1.223722f, Scale)),
        (1200, 1920, new(0.017f, Move, 1.339003f, Scale)),
        (1600, 2560, new(0.017f, Move, 1.339003f, Scale)),
        (1080, 2400, new(0.085f, Move, 1.015117f, Scale)),
        (2960, 1400, new(0.072f, Move, 1.07699f, Scale)),
        (3040, 1400, new(0.021f, Move, 1.05801f, Scale)),
        (720, 1640, new(0.103f, Move, 0.9892935f, Scale)),
    ];

    /// <summary>Any screen not in the table.</summary>
    public static readonly FrameFit Other = new(0.1f, Move, 1.037017f, Scale);

    public static FrameFit Fit(int width, int height)
    {
        foreach (var (w, h, fit) in Rows)
            if (w == width && h == height) return fit;
        return Other;
    }

    /// <summary>Starts the frame's two tweens for the screen the game runs on.</summary>
    public static FrameFit Apply(World world, GameObject? frame)
    {
        var (width, height) = ScreenPixels.Of(world);
        var fit = Fit(width, height);
        if (frame == null) return fit;
        frame.Transform.MoveX(fit.MoveX, fit.MoveSeconds);
        frame.Transform.ScaleX(fit.ScaleX, fit.ScaleSeconds);
        return fit;
    }
}
