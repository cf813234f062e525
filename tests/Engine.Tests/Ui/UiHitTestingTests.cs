/*
 * Checks which element receives a press when several overlap, are clipped, scaled away or
 * disabled, and how presses turn into clicks and selection. Each test builds its scene with
 * UiScene, whose buttons add their name to ui.Clicks when clicked, then taps or drags at canvas
 * coordinates and compares that list. The list is not cleared between taps, so a later assertion
 * covers the earlier ones as well.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class UiHitTestingTests
{
    [Fact]
    public void The_sibling_drawn_later_takes_the_press()
    {
        var ui = new UiScene(s =>
        {
            s.AddButton(s.Canvas, "Under", Vector2.Zero);
            s.AddButton(s.Canvas, "Over", new Vector2(50, 0));
        });
        // Buttons are 200 wide by default, so Under covers -100 to 100 and Over covers -50 to 150;
        // x = 20 is inside both.
        ui.Tap(20, 0);
        Assert.Equal(["Over"], ui.Clicks);
    }

    /// <summary>
    /// In the first row the canvas created first wins on its order, so creation order alone cannot
    /// explain both rows.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "First")]
    [InlineData(0, 10, "Second")]
    public void A_canvas_sorted_higher_wins_whatever_the_hierarchy(int firstOrder, int secondOrder, string expected)
    {
        var ui = new UiScene(s =>
        {
            var first = s.AddCanvas("FirstCanvas", firstOrder);
            s.AddButton(first, "First", Vector2.Zero);
            var second = s.AddCanvas("SecondCanvas", secondOrder);
            s.AddButton(second, "Second", Vector2.Zero);
        });
        ui.Tap(0, 0);
        Assert.Equal([expected], ui.Clicks);
    }

    [Fact]
    public void A_button_scaled_to_nothing_takes_no_press()
    {
        var ui = new UiScene(s =>
        {
            s.AddButton(s.Canvas, "Under", Vector2.Zero);
            var hidden = s.AddButton(s.Canvas, "Shrunk", new Vector2(300, 300));
            // A zero scale has no inverse, so a point cannot be mapped properly into the button's
            // space. The button sits away from the tap: it could take the press only if that
            // mapping wrongly put the point inside it.
            hidden.Transform.LocalScale = Vector2.Zero;
        });
        ui.Tap(0, 0);
        Assert.Equal(["Under"], ui.Clicks);
    }

    /// <summary>
    /// Pairs an overlay with whether the button beneath should still be clicked. The names must
    /// match the switch in the test, because one without a case, such as "plain image", leaves the
    /// cover as a plain blocking image.
    /// </summary>
    public static TheoryData<string, bool> Overlays => new()
    {
        { "plain image", false },
        { "not a raycast target", true },
        { "group that does not block", true },
        { "group that blocks", false },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void An_overlay_above_a_button_blocks_it_unless_it_lets_presses_through(string overlay, bool buttonClicked)
    {
        var ui = new UiScene(s =>
        {
            s.AddButton(s.Canvas, "Target", Vector2.Zero);
            var cover = UiScene.Rect(s.Canvas, "Cover", Vector2.Zero, new Vector2(400, 400));
            var image = cover.AddComponent(new Image { Color = Color.Black });
            switch (overlay)
            {
                case "not a raycast target":
                    image.RaycastTarget = false;
                    break;
                case "group that does not block":
                    cover.AddComponent(new CanvasGroup { BlocksRaycasts = false });
                    break;
                case "group that blocks":
                    // Alpha 0 makes the cover invisible, yet it must still block: visibility and
                    // blocking are separate settings.
                    cover.AddComponent(new CanvasGroup { Alpha = 0 });
                    break;
            }
        });
        ui.Tap(0, 0);
        Assert.Equal(buttonClicked ? ["Target"] : [], ui.Clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_that_is_not_interactable_neither_clicks_nor_becomes_selected(bool throughGroup)
    {
        Button button = null!;
        var ui = new UiScene(s =>
        {
            var panel = UiScene.Rect(s.Canvas, "Panel", Vector2.Zero, new Vector2(600, 600));
            button = s.AddButton(panel, "Locked", Vector2.Zero);
            // Disabling a group on the parent has to lock the button just as its own flag does.
            if (throughGroup) panel.AddComponent(new CanvasGroup { Interactable = false });
            else button.Interactable = false;
        });
        ui.Tap(0, 0);
        Assert.Empty(ui.Clicks);
        Assert.Null(ui.World.Input.CurrentSelected);
        // A click made from code is refused too, and the return value says so.
        Assert.False(button.Click());
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_button()
    {
        var ui = new UiScene(s =>
        {
            s.AddButton(s.Canvas, "Left", new Vector2(-300, 0));
            s.AddButton(s.Canvas, "Right", new Vector2(300, 0));
        });
        // Neither end may click: Left got only the press and Right only the release.
        ui.Test.Drag(UiScene.Screen(-300, 0), UiScene.Screen(300, 0));
        Assert.Empty(ui.Clicks);

        // Wobbling inside the button is still a click.
        ui.Test.Drag(UiScene.Screen(-300, 0), UiScene.Screen(-260, 20));
        Assert.Equal(["Left"], ui.Clicks);
    }

    [Fact]
    public void The_pressed_button_becomes_the_selected_object_and_an_empty_press_clears_it()
    {
        Button second = null!;
        var ui = new UiScene(s =>
        {
            s.AddButton(s.Canvas, "First", new Vector2(-300, 0));
            second = s.AddButton(s.Canvas, "Second", new Vector2(300, 0));
        });
        string? selectedDuringClick = null;
        // Reads the selection from inside the click handler, which proves that it is set before
        // handlers run and not merely by the end of the tap.
        second.OnClick.Add(() => selectedDuringClick = second.World.Input.CurrentSelected?.Name);

        ui.Tap(300, 0);
        Assert.Equal("Second", selectedDuringClick);
        Assert.Same(second.GameObject, ui.World.Input.CurrentSelected);

        ui.Tap(0, 800);
        Assert.Null(ui.World.Input.CurrentSelected);
    }

    [Fact]
    public void Presses_outside_a_clipping_rect_miss_what_it_hides()
    {
        var ui = new UiScene(s =>
        {
            var window = UiScene.Rect(s.Canvas, "Window", Vector2.Zero, new Vector2(200, 200));
            window.AddComponent<RectClip>();
            s.AddButton(window, "Wide", Vector2.Zero, new Vector2(600, 100));
        });
        // The button reaches from -300 to 300 but the window shows only -100 to 100, so 250 is on
        // the button and clipped, while 50 is visible.
        ui.Tap(250, 0);
        Assert.Empty(ui.Clicks);
        ui.Tap(50, 0);
        Assert.Equal(["Wide"], ui.Clicks);
    }
}
