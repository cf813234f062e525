/*
 * Checks that a Slider turns pointer positions and nudges into a value between 0 and 1, and
 * reports each finished change once through OnRelease. Make builds the scene and collects the
 * released values in a list, which the tests compare with the slider's own value.
 */
using System.Numerics;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class SliderTests
{
    // A 400-wide track centred on the canvas, sitting on a button that must never see the slider's presses.
    private static (UiScene Ui, Slider Slider, List<float> Released) Make()
    {
        Slider slider = null!;
        var ui = new UiScene(s =>
        {
            var under = s.AddButton(s.Canvas, "Row", Vector2.Zero, new Vector2(600, 200));
            var track = UiScene.Rect(under.GameObject, "Track", Vector2.Zero, new Vector2(400, 40));
            track.AddComponent(new Image());
            var fill = UiScene.Rect(track, "Fill", new Vector2(-200, 0), new Vector2(400, 40)).GetComponent<RectTransform>()!;
            // A left pivot keeps the fill's left edge at -200 while its width follows the value.
            fill.Pivot = new Vector2(0, 0.5f);
            slider = track.AddComponent(new Slider { Fill = fill });
        });
        var released = new List<float>();
        slider.OnRelease += released.Add;
        ui.Test.Step();
        return (ui, slider, released);
    }

    [Fact]
    public void A_press_sets_the_value_under_it_and_reports_one_release_without_clicking_below()
    {
        var (ui, slider, released) = Make();
        ui.Tap(-100, 0);

        // The track spans -200 to 200, so a press at -100 gives 100 / 400 = 0.25 and a fill 100
        // wide.
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(100, slider.Fill!.Width, 1);
        Assert.Equal([0.25f], released.Select(v => MathF.Round(v, 3)));
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void Dragging_past_the_ends_holds_the_value_at_0_and_1()
    {
        var (ui, slider, released) = Make();
        // The drag ends well outside the track, so the slider has to keep following a press that
        // began on it.
        ui.Test.Drag(UiScene.Screen(0, 0), UiScene.Screen(900, 0));
        Assert.Equal(1f, slider.Value);
        ui.Test.Drag(UiScene.Screen(100, 0), UiScene.Screen(-900, 0));
        Assert.Equal(0f, slider.Value);
        Assert.Equal([1f, 0f], released);
    }

    /// <summary>
    /// From 0.43 a step up ends on 0.5, not 0.53; from 0.95 and 0.05 the range stops it at 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0.43f, 1, 0.5f)]
    [InlineData(0.95f, 1, 1f)]
    [InlineData(0.05f, -1, 0f)]
    public void Nudges_move_by_whole_steps_inside_the_range(float start, int steps, float expected)
    {
        var (_, slider, released) = Make();
        // A silent start leaves the nudge as the sole source of the one release counted below.
        slider.SetValueWithoutNotify(start);
        slider.Nudge(steps);
        Assert.Equal(expected, slider.Value, 4);
        Assert.Single(released);
    }
}
