/*
 * Plays the sketch pad through its own buttons. The scene tests enter from the mini-games screen
 * through OpenFromMiniGames, find controls by object name, tap or drag them, step a few frames and
 * read the painter or the reveal card. xUnit builds the class anew for each case, so no case sees
 * another's host. The label theory needs no open scene and calls ProgressText directly.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Canvases;
using RunwayRivals.Game.Painting.Painters;
using RunwayRivals.Game.Painting.SketchPad;

namespace RunwayRivals.Game.Tests.Painting.SketchPad;

public sealed class SketchPadTests
{
    private readonly GameTestHost _host = new();

    private static int Painted(RenderTexturePainter painter)
    {
        var px = painter.renderTexture!.Texture.Pixels;
        var n = 0;
        // Counts pixels by their fourth byte, alpha, so a canvas with nothing on it must give 0.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 0) n++;
        return n;
    }

    private SketchPadScreen OpenFromMiniGames()
    {
        _host.Open(SceneRoutes.MiniGames);
        _host.Test.Tap(_host.Test.Find("SketchPadBtn"));
        _host.Test.Step();
        Assert.Equal(SketchPadSceneBuilder.SceneName, _host.Scene);
        // The scene name is checked after one step; two more frames run before a test looks for
        // components.
        _host.Test.Step(2);
        return _host.World.FindObjectOfType<SketchPadScreen>()!;
    }

    [Fact]
    public void The_sketch_pad_opens_from_the_mini_games_screen_and_a_drag_paints_pixels()
    {
        OpenFromMiniGames();
        var painter = _host.Test.Find("DrawCanvas").GetComponent<RenderTexturePainter>()!;
        Assert.Equal(0, Painted(painter));

        // Drag works in screen coordinates, so the painter's world position is converted first;
        // the stroke then reaches 200 to either side of it.
        var centre = _host.World.Camera.WorldToScreen(painter.Transform.Position);
        _host.Test.Drag(centre - new Vector2(200, 0), centre + new Vector2(200, 0));
        Assert.True(Painted(painter) > 1000);

        _host.Test.Tap(_host.Test.Find("ClearBtn"));
        // The count is read with no extra step, so the canvas must be empty by the time Tap
        // returns.
        Assert.Equal(0, Painted(painter));
    }

    [Fact]
    public void The_colour_bar_and_the_eraser_drive_the_pen()
    {
        OpenFromMiniGames();
        var canvas = _host.Test.Find("DrawCanvas");
        var painter = canvas.GetComponent<RenderTexturePainter>()!;
        var controller = canvas.GetComponent<GameViewController>()!;
        _host.Test.Tap(_host.Test.Find("Colour_4"));
        _host.Test.Step(2);
        Assert.Equal(SketchPadSceneBuilder.Swatches[4], painter.penColor);

        _host.Test.Tap(_host.Test.Find("RainbowToggle"));
        _host.Test.Step(2);
        Assert.Equal(RenderTexturePainter.PaintType.DrawColorfulLine, painter.paintType);
        // Both the painter's type and the toggle's own state are checked, so the switch has to
        // reach the pen and not only the bar.
        Assert.True(controller.isColorfulBar!.IsOn);

        _host.Test.Tap(_host.Test.Find("EraserToggle"));
        _host.Test.Step(2);
        Assert.True(painter.isErase);
    }

    [Fact]
    public void With_no_pen_chosen_the_pen_stays_and_the_colour_still_follows_the_bar()
    {
        OpenFromMiniGames();
        var painter = _host.Test.Find("DrawCanvas").GetComponent<RenderTexturePainter>()!;
        _host.Test.Tap(_host.Test.Find("Pen_2"));
        _host.Test.Step(2);
        var star = painter.penTex;
        // A second tap on the same pen switches it off and leaves the bar with no active entry.
        // The painter must then keep the texture it had, compared by reference, while the new
        // colour still arrives.
        _host.Test.Tap(_host.Test.Find("Pen_2"));
        _host.Test.Tap(_host.Test.Find("Colour_2"));
        _host.Test.Step(2);
        Assert.Null(_host.World.FindObjectOfType<GameViewController>()!.leftBar!.FirstActive());
        Assert.Same(star, painter.penTex);
        Assert.Equal(SketchPadSceneBuilder.Swatches[2], painter.penColor);
    }

    [Fact]
    public void A_raw_picture_pen_draws_in_its_own_colours()
    {
        OpenFromMiniGames();
        var painter = _host.Test.Find("DrawCanvas").GetComponent<RenderTexturePainter>()!;
        _host.Test.Tap(_host.Test.Find("Pen_3"));
        _host.Test.Step(2);
        Assert.Equal(Color.White, painter.penColor);
    }

    [Fact]
    public void Rubbing_the_reveal_card_fills_the_bar_and_resetting_empties_it()
    {
        var screen = OpenFromMiniGames();
        _host.Test.Tap(_host.Test.Find("RevealTabBtn"));
        _host.Test.Step();
        Assert.False(screen.DrawPage!.ActiveSelf);

        var card = _host.Test.Find("RevealCanvas");
        var earse = card.GetComponent<EarseController>()!;
        var centre = _host.World.Camera.WorldToScreen(card.Transform.Position);
        _host.Test.Drag(centre - new Vector2(300, 0), centre + new Vector2(300, 0), frames: 30);

        var progress = earse.Progress;
        // One stroke must uncover part of the card but not all of it, so the label and bar are
        // compared at a value between the two ends.
        Assert.InRange(progress, 0.01f, 0.99f);
        Assert.Equal(EarseController.ProgressText(progress), _host.Test.Find("ProgressLabel").GetComponent<Label>()!.Text);
        // A full bar is 300 wide, so a progress of 0.25 would give 75.
        Assert.Equal(progress * 300f, _host.Test.Find("ProBar").GetComponent<RectTransform>()!.Width, 3);

        _host.Test.Tap(_host.Test.Find("ResetBtn"));
        Assert.Equal("Progress:0%", _host.Test.Find("ProgressLabel").GetComponent<Label>()!.Text);
        Assert.Equal(0f, _host.Test.Find("ProBar").GetComponent<RectTransform>()!.Width);
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.28554642 reads 28, and 0.996 reads 99 rather than 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Progress:50%")]
    [InlineData(0.25f, "Progress:25%")]
    [InlineData(0f, "Progress:0%")]
    [InlineData(1f, "Progress:100%")]
    [InlineData(0.28554642f, "Progress:28%")]
    [InlineData(0.996f, "Progress:99%")]
    public void The_reveal_label_shows_the_share_in_whole_percent(float progress, string text) =>
        Assert.Equal(text, EarseController.ProgressText(progress));
}
