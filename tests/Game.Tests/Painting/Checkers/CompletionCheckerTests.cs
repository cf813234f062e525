/*
 * Checks how the completion checker counts rubbed points, using a real painter in a small world
 * whose brush sets the sample spacing. Strokes go in as screen positions through Drawing and
 * finish with EndDraw, while ClickDraw handles single taps; Progress and PointsLeft then show the
 * result. The last tests skip strokes and build check points from a picture's pixels with
 * SetDataByTexture.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Painting.Checkers;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Tests.Painting.Checkers;

public sealed class CompletionCheckerTests
{
    // A 20 px brush at scale 1: samples every 0.1 local units, each rubbing points closer than 0.075.
    private static readonly Texture Brush = Texture.Solid("brush", 20, 20, Color.White);

    private readonly TestWorld _test;
    private readonly PaintCompleteChecker _checker;

    /// <summary>
    /// The painter and checker share one object, and painter set-up is left off by isAutoInit,
    /// since only its brush and scale matter here. One step runs before any test touches the
    /// checker.
    /// </summary>
    public CompletionCheckerTests()
    {
        PaintCompleteChecker? checker = null;
        _test = TestWorld.WithScene(s =>
        {
            var go = s.CreateRoot("Card");
            go.AddComponent(new RenderTexturePainter { penTex = Brush, brushScale = 1f, isAutoInit = false });
            checker = go.AddComponent(new PaintCompleteChecker { checkData = HundredPoints() });
        });
        _checker = checker!;
        _test.Step();
    }

    /// <summary>25 points in a short row at the origin, 75 far above it.</summary>
    private static ScribbleCheckData HundredPoints()
    {
        // Both rows span x from 0 to 0.74 at most and differ in y by 5, far beyond the 0.075
        // reach, so a stroke along one row cannot touch the other.
        var data = new ScribbleCheckData { gridSize = new Vector2(1, 1) };
        for (var i = 0; i < 25; i++) data.checkPoints.Add(new Vector2(i * 0.01f, 0));
        for (var i = 0; i < 75; i++) data.checkPoints.Add(new Vector2(i * 0.01f, 5));
        return data;
    }

    private Vector2 Screen(float x, float y) => _test.World.Camera.WorldToScreen(new Vector2(x, y));

    [Fact]
    public void Rubbing_25_of_100_points_reports_a_quarter()
    {
        _checker.Drawing(Screen(0, 0));
        // Samples at 0, 0.1 and 0.2 reach 0.075 to each side, which covers the whole short row
        // from 0 to 0.24: 25 of 100 points.
        _checker.Drawing(Screen(0.3f, 0));
        _checker.EndDraw();
        Assert.Equal(0.25f, _checker.Progress, 3);
    }

    [Fact]
    public void A_stroke_that_does_not_move_rubs_nothing_and_reset_starts_over()
    {
        _checker.Drawing(Screen(0, 0));
        // Repeating the same position gives a stroke of no length, so no samples are laid and the
        // progress stays zero.
        _checker.Drawing(Screen(0, 0));
        Assert.Equal(0f, _checker.Progress);
        _checker.Drawing(Screen(0.3f, 0));
        _checker.EndDraw();
        _checker.Reset();
        Assert.Equal(0f, _checker.Progress);
        Assert.Equal(100, _checker.PointsLeft);
    }

    [Fact]
    public void Reverse_taps_bring_back_only_points_removed_by_taps()
    {
        _checker.ClickDraw(Screen(0.05f, 5));
        var afterTap = _checker.PointsLeft;
        Assert.True(afterTap < 100);

        _checker.Drawing(Screen(0, 0));
        _checker.Drawing(Screen(0.3f, 0));
        _checker.EndDraw();
        Assert.Equal(afterTap - 25, _checker.PointsLeft);

        _checker.ClickDraw(Screen(0.05f, 5), reverse: true);
        // This tap lies on the rubbed row and must restore nothing. The tap before it returned the
        // upper row's points, so 100 minus the 25 rubbed leaves 75.
        _checker.ClickDraw(Screen(0.1f, 0), reverse: true);
        Assert.Equal(75, _checker.PointsLeft);
    }

    [Fact]
    public void Without_resettable_data_rubbing_empties_the_data_itself()
    {
        var data = HundredPoints();
        _checker.canResetData = false;
        _checker.checkData = data;
        // Reset comes after the switch and the new data, so the checker starts from this very
        // object; the count of its own list then drops from 100 to 75.
        _checker.Reset();
        _checker.Drawing(Screen(0, 0));
        _checker.Drawing(Screen(0.3f, 0));
        Assert.Equal(75, data.checkPoints.Count);
    }

    [Fact]
    public void Sampling_a_picture_counts_rows_from_the_bottom_on_the_brush_grid()
    {
        // 4 x 4, only the top-left pixel opaque; our pixels are stored top row first.
        var picture = new Texture("pic", 4, 4);
        // Byte 3 is the alpha of the first stored pixel. Its column 0 gives (0 - 2) / 100 = -0.02,
        // and as the top row it is row 3 from the bottom, giving (3 - 2) / 100 = 0.01.
        picture.Pixels[3] = 255;
        _checker.SetDataByTexture(picture, Texture.Solid("b", 4, 4, Color.White), 1f, 0);
        var data = _checker.checkData!;
        Assert.Equal(new Vector2(1, 1), data.gridSize);
        var p = Assert.Single(data.checkPoints);
        Assert.Equal(-0.02f, p.X, 4);
        Assert.Equal(0.01f, p.Y, 4);
        Assert.Equal(1, _checker.TotalPoints);
    }

    [Fact]
    public void A_grid_step_of_zero_keeps_only_the_first_column_and_row()
    {
        var picture = Texture.Solid("pic", 4, 4, Color.White);
        // A 2 px brush at scale 1 gives a grid step of zero where a 4 px one gives 1. Only column
        // 0 and row 0 survive, at (0 - 2) / 100 on both axes.
        _checker.SetDataByTexture(picture, Texture.Solid("b", 2, 2, Color.White), 1f, 0);
        Assert.Equal(Vector2.Zero, _checker.checkData!.gridSize);
        var p = Assert.Single(_checker.checkData.checkPoints);
        Assert.Equal(new Vector2(-0.02f, -0.02f), p);
    }

    [Fact]
    public void Pixels_at_or_below_the_minimum_alpha_are_not_check_points()
    {
        var picture = Texture.Solid("pic", 4, 4, new Color(1, 1, 1, 0.2f));
        // An alpha of 0.2 is stored as 51, so a minimum of 51 rejects all 16 pixels and 50 accepts
        // them: the comparison is strict.
        _checker.SetDataByTexture(picture, Texture.Solid("b", 4, 4, Color.White), 1f, 51);
        Assert.Empty(_checker.checkData!.checkPoints);
        _checker.SetDataByTexture(picture, Texture.Solid("b", 4, 4, Color.White), 1f, 50);
        Assert.Equal(16, _checker.checkData!.checkPoints.Count);
    }
}
