/*
 * Drives a ScrollView through its normalized position, pointer drags, the wheel and ScrollTo, then
 * checks where the content ends up. VerticalList builds the shared scene and runs one frame; tests
 * then feed input and step the world, because drags, flings and spring-back advance with frames.
 * Setting a position or calling ScrollTo takes effect at once, so those results are read without a
 * step. Vertically 1 is the top and 0 the bottom, while horizontally 0 is the left end.
 */
using System.Numerics;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class ScrollViewTests
{
    /// <summary>
    /// The expected numbers in the tests rest on these two and the view height: 10 * 150 - 400 =
    /// 1100 units of travel. Changing either means reworking the literals too.
    /// </summary>
    private const int Items = 10;
    private const float ItemHeight = 150;

    /// <summary>A 600 x 400 view at the canvas centre over a column of ten 150-high buttons (range 1100).</summary>
    private static (UiScene Ui, ScrollView View, List<Button> Items) VerticalList(ScrollMovement movement = ScrollMovement.Elastic)
    {
        ScrollView view = null!;
        var items = new List<Button>();
        var ui = new UiScene(s =>
        {
            view = ScrollView.Create(s.Canvas, "List", new Vector2(600, 400), horizontal: false, vertical: true);
            view.Movement = movement;
            var content = view.Content!;
            content.Height = Items * ItemHeight;
            // Children are placed from the content's top left corner, so Item7 has its centre at
            // -75 - 1050 = -1125.
            for (var i = 0; i < Items; i++)
                items.Add(s.AddButton(content.GameObject, $"Item{i}", new Vector2(300, -ItemHeight / 2 - ItemHeight * i), new Vector2(600, ItemHeight)));
        });
        ui.Test.Step();
        return (ui, view, items);
    }

    /// <summary>
    /// The viewport's origin is its centre, so content resting at the top gives y = 200, half the
    /// view's height.
    /// </summary>
    private static Vector2 ContentTopLeftInView(ScrollView view) =>
        view.Viewport!.Transform.InverseTransformPoint(view.Content!.WorldCorners().Tl);

    /// <summary>
    /// At 0.5 the content has risen by half the range, 550, which puts its top at 200 + 550 = 750.
    /// </summary>
    [Theory]
    [InlineData(1f, 200f)]
    [InlineData(0.5f, 750f)]
    [InlineData(0f, 1300f)]
    public void Vertical_position_places_the_content_top_where_expected(float normalized, float expectedTop)
    {
        var (_, view, _) = VerticalList();
        view.VerticalNormalizedPosition = normalized;
        Assert.Equal(expectedTop, ContentTopLeftInView(view).Y, 2);
        Assert.Equal(normalized, view.VerticalNormalizedPosition, 4);
    }

    /// <summary>
    /// The range is 2000 - 600 = 1400, so 0.5 puts the left edge at -300 - 700 = -1000.
    /// </summary>
    [Theory]
    [InlineData(0f, -300f)]
    [InlineData(0.5f, -1000f)]
    [InlineData(1f, -1700f)]
    public void Horizontal_position_places_the_content_left_edge_where_expected(float normalized, float expectedLeft)
    {
        ScrollView view = null!;
        var ui = new UiScene(s =>
        {
            view = ScrollView.Create(s.Canvas, "Strip", new Vector2(600, 400), horizontal: true, vertical: false);
            view.Content!.Width = 2000;
        });
        ui.Test.Step();
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 4);
        // The 0.3 is for the axis this view does not scroll; only the horizontal result is
        // checked.
        view.NormalizedPosition = new Vector2(normalized, 0.3f);
        Assert.Equal(expectedLeft, ContentTopLeftInView(view).X, 2);
        Assert.Equal(normalized, view.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void Dragging_moves_the_content_and_a_fling_carries_on_then_stops_inside_the_ends()
    {
        var (ui, view, _) = VerticalList();
        var moves = 0;
        view.OnValueChanged += _ => moves++;
        Assert.Equal(1f, view.VerticalNormalizedPosition, 4);

        ui.Test.Drag(UiScene.Screen(0, -150), UiScene.Screen(0, 150));
        var afterDrag = view.VerticalNormalizedPosition;
        // The pointer's 300 units alone would give 1 - 300 / 1100 = 0.73. The bounds accept 242 to
        // 550 units of travel, so the test does not pin the exact distance.
        Assert.InRange(afterDrag, 0.5f, 0.78f);
        Assert.True(moves > 0);

        ui.Test.RunFor(8);
        Assert.True(view.VerticalNormalizedPosition < afterDrag);
        Assert.InRange(view.VerticalNormalizedPosition, 0f, 1f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_fling_slows_by_the_deceleration_rate_each_second()
    {
        var (ui, view, _) = VerticalList();
        // A range of 39600 keeps the fling far from the bottom, where reaching the end would
        // disturb the slowdown being measured.
        view.Content!.Height = 40000;
        ui.Test.Step();
        view.VerticalNormalizedPosition = 1;
        ui.Test.Drag(UiScene.Screen(0, -150), UiScene.Screen(0, 150), frames: 4);
        var v0 = view.Velocity.Y;
        Assert.True(v0 > 100);
        ui.Test.RunFor(1);
        Assert.Equal(v0 * view.DecelerationRate, view.Velocity.Y, v0 * 0.01f);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void Pulling_past_the_top_stops_or_stretches_and_ends_at_the_top(ScrollMovement movement)
    {
        var (ui, view, _) = VerticalList(movement);
        var input = ui.World.Input;
        // The pointer is moved by hand because Test.Drag also releases it, and the stretch has to
        // be read while it is still held.
        input.SetPointer(UiScene.Screen(0, 150), true);
        ui.Test.Step();
        for (var y = 150; y >= -150; y -= 30)
        {
            input.SetPointer(UiScene.Screen(0, y), true);
            ui.Test.Step();
        }
        // Above 1.05 means the content is pulled more than 0.05 * 1100 = 55 units past its end.
        if (movement == ScrollMovement.Clamped) Assert.Equal(1f, view.VerticalNormalizedPosition, 4);
        else Assert.True(view.VerticalNormalizedPosition > 1.05f);

        input.SetPointer(UiScene.Screen(0, -150), false);
        ui.Test.RunFor(1.5);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_press_on_a_button_that_turns_into_a_drag_scrolls_and_does_not_click()
    {
        var (ui, view, _) = VerticalList();
        // The press lands on Item2, which spans -100 to -250 from the view's centre. The content
        // follows the pointer, so the same button can still be under the release; only the drag
        // itself rules out a click.
        ui.Test.Drag(UiScene.Screen(0, -125), UiScene.Screen(0, 0));
        Assert.Empty(ui.Clicks);
        Assert.True(view.VerticalNormalizedPosition < 1f);

        ui.Test.RunFor(2);
        // Once the fling has settled a plain tap must click again. Which item is hit depends on
        // where the list stopped, so only the count is checked.
        ui.Tap(0, 0);
        Assert.Single(ui.Clicks);
    }

    [Fact]
    public void Scroll_to_brings_a_hidden_item_wholly_into_view_with_the_least_movement()
    {
        var (ui, view, items) = VerticalList();
        var item = items[7].GetComponent<RectTransform>()!;
        Assert.False(view.IsVisibleInViewport(item));

        view.ScrollTo(item);
        Assert.True(view.IsVisibleInViewport(item));
        Assert.False(view.IsVisibleInViewport(items[0].GetComponent<RectTransform>()!));
        // Item 7 spans 1050..1200 below the content top, so its bottom meets the view's bottom.
        Assert.Equal(1f - 800f / 1100f, view.VerticalNormalizedPosition, 3);

        ui.Test.Step();
        ui.Test.Tap(items[7].GameObject);
        Assert.Equal(["Item7"], ui.Clicks);

        // Item9 ends at 1500 and needs the full offset of 1100; Item0 needs an offset of 0.
        view.ScrollTo(items[9].GetComponent<RectTransform>()!);
        Assert.Equal(0f, view.VerticalNormalizedPosition, 3);
        view.ScrollTo(items[0].GetComponent<RectTransform>()!);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_scrolls_only_the_view_under_the_pointer()
    {
        var (ui, view, _) = VerticalList();
        view.VerticalNormalizedPosition = 0.5f;
        var input = ui.World.Input;

        // The view reaches only 200 above the centre, so a pointer at 800 is outside it.
        input.SetPointer(UiScene.Screen(0, 800), false);
        input.SetScroll(1);
        ui.Test.Step();
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 4);

        input.SetPointer(UiScene.Screen(0, 0), false);
        // One notch is worth WheelSensitivity units of the 1100. The earlier notch must not carry
        // over, or the result would be twice as far from 0.5.
        input.SetScroll(1);
        ui.Test.Step();
        Assert.Equal(0.5f + view.WheelSensitivity / 1100f, view.VerticalNormalizedPosition, 3);
    }
}
