/*
 * Checks the table that fits the close-up frame to the device's screen, then its effect on a real
 * frame. The first test asks FrameCon.Fit for the values alone; the second supplies a fixed screen
 * size, lets FrameCon.Apply move and scale the frame, and reads where it ends up.
 */
using RunwayRivals.Game.Styling.Makeup;

namespace RunwayRivals.Game.Tests.Styling.Makeup;

/// <summary>The close-up frame's fit to the device's screen, first matching row first.</summary>
[Collection(MakeupStage.Collection)]
public sealed class FrameConTests
{
    /// <summary>
    /// Proportions alone do not pick the row: 1080 by 1920 and 540 by 960 share a ratio, yet expect
    /// scales of 1.223722 and 1.037017. Different sizes may also share a row, as 1080 by 2160 and
    /// 1440 by 2960 do.
    /// </summary>
    [Theory]
    [InlineData(640, 960, -0.02f, 2.238f, 1.427356f, 1.953773f)]
    [InlineData(600, 800, -0.057f, 2.238f, 1.592978f, 1.953773f)]
    [InlineData(1080, 2160, 0.071f, 2.279f, 1.10555f, 1.966561f)]
    [InlineData(1440, 2960, 0.071f, 2.279f, 1.10555f, 1.966561f)]
    [InlineData(1440, 3040, 0.054f, 2.279f, 1.078042f, 1.966561f)]
    [InlineData(480, 800, 0.019f, 2.238f, 1.304621f, 1.953773f)]
    [InlineData(1080, 1920, 0.054f, 2.238f, 1.223722f, 1.953773f)]
    [InlineData(1600, 2560, 0.017f, 2.238f, 1.339003f, 1.953773f)]
    [InlineData(1080, 2400, 0.085f, 2.238f, 1.015117f, 1.953773f)]
    [InlineData(2960, 1400, 0.072f, 2.238f, 1.07699f, 1.953773f)]
    [InlineData(3040, 1400, 0.021f, 2.238f, 1.05801f, 1.953773f)]
    [InlineData(720, 1640, 0.103f, 2.238f, 0.9892935f, 1.953773f)]
    [InlineData(1920, 1080, 0.1f, 2.238f, 1.037017f, 1.953773f)]
    [InlineData(540, 960, 0.1f, 2.238f, 1.037017f, 1.953773f)]
    public void Each_screen_size_gets_its_row(int width, int height, float moveX, float moveSeconds, float scaleX, float scaleSeconds) =>
        Assert.Equal(new FrameFit(moveX, moveSeconds, scaleX, scaleSeconds), FrameCon.Fit(width, height));

    [Fact]
    public void The_frame_settles_where_the_screen_size_puts_it()
    {
        var stage = new MakeupStage();
        // The fixed size has to be in place before Apply is called, so that this size picks the
        // row.
        stage.Test.World.Services.Set<IScreenPixels>(new FixedScreenPixels(1440, 2960));
        var frame = stage.Screen.ObjectMasking!.Child(1)!;

        FrameCon.Apply(stage.Test.World, frame);
        // The move takes 2.279 seconds and the scaling 1.966561, so 2.5 seconds outlast both and
        // the frame is at rest when measured.
        stage.Test.RunFor(2.5);

        Assert.Equal(0.071f, frame.Transform.Position.X, 3);
        Assert.Equal(1.10555f, frame.Transform.LocalScale.X, 3);
    }
}
