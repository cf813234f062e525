/*
 * Checks how a button answers presses: its scale and tint animations, its click events and the
 * toggle built on the same kind of click. Each UI test builds a UiScene whose callback creates the
 * widgets, then drives the pointer through World.Input or Tap and steps frames so the input and
 * animations are processed. The 0.2 s runs give an animation time to finish before its end value
 * is read.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class ButtonTests
{
    [Fact]
    public void A_held_button_shrinks_and_returns_exactly_to_its_own_scale()
    {
        Button button = null!;
        var ui = new UiScene(s => button = s.AddButton(s.Canvas, "Btn", Vector2.Zero));
        // Uneven and not 1, so a button that returned to a fixed scale, or scaled both axes alike,
        // would fail.
        var rest = new Vector2(1.3f, 0.7f);
        button.Transform.LocalScale = rest;

        ui.World.Input.SetPointer(UiScene.Screen(0, 0), true);
        ui.Test.RunFor(0.2);
        Assert.Equal(rest.X * Button.PressedScale, button.Transform.LocalScale.X, 5);
        Assert.Equal(rest.Y * Button.PressedScale, button.Transform.LocalScale.Y, 5);

        ui.World.Input.SetPointer(UiScene.Screen(0, 0), false);
        ui.Test.Step();
        // One frame after release the scale must still be on its way back, which proves that the
        // return is animated and not a snap.
        Assert.NotEqual(rest, button.Transform.LocalScale);
        ui.Test.RunFor(0.2);
        // Compared without a tolerance: repeated presses must not let the scale drift from its
        // resting value.
        Assert.Equal(rest, button.Transform.LocalScale);
        Assert.Equal(["Btn"], ui.Clicks);
    }

    [Fact]
    public void The_press_animation_runs_while_game_time_is_paused()
    {
        Button button = null!;
        var ui = new UiScene(s => button = s.AddButton(s.Canvas, "Btn", Vector2.Zero));
        ui.World.TimeScale = 0;
        ui.World.Input.SetPointer(UiScene.Screen(0, 0), true);
        ui.Test.RunFor(0.2);
        Assert.Equal(Button.PressedScale, button.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void Every_click_is_announced_before_the_handlers_run()
    {
        Button button = null!;
        var ui = new UiScene(s => button = s.AddButton(s.Canvas, "Btn", Vector2.Zero));
        var order = new List<string>();
        button.OnClick.Add(() => order.Add("handler"));
        // AnyClicked is static and reports buttons from any world, so the handler filters for this
        // test's own button.
        void Announce(Button b)
        {
            if (b == button) order.Add("announced");
        }
        Button.AnyClicked += Announce;
        try
        {
            ui.Tap(0, 0);
        }
        finally
        {
            // A static event outlives the test, so the handler is removed even when the tap
            // throws.
            Button.AnyClicked -= Announce;
        }
        Assert.Equal(["announced", "handler"], order);
    }

    [Fact]
    public void Handlers_are_named_after_their_methods()
    {
        var click = new ClickEvent();
        // Passed as a method group, so the delegate carries the method's own name. A lambda would
        // carry a generated one, and renaming Start_Wait means changing both strings below.
        click.Add(Start_Wait);
        Assert.Equal("Start_Wait", click.Handlers[0].MethodName);
        Assert.True(click.Has("Start_Wait"));
    }

    private static void Start_Wait() { }

    [Fact]
    public void The_target_graphic_darkens_while_held_and_greys_when_not_interactable()
    {
        Button button = null!;
        Image image = null!;
        var ui = new UiScene(s =>
        {
            button = s.AddButton(s.Canvas, "Btn", Vector2.Zero);
            image = button.GetComponent<Image>()!;
            button.TargetGraphic = image;
        });
        ui.Test.Step();
        Assert.Equal(Color.White, image.Tint);

        ui.World.Input.SetPointer(UiScene.Screen(0, 0), true);
        ui.Test.RunFor(0.2);
        Assert.Equal(button.PressedTint, image.Tint);
        ui.World.Input.SetPointer(UiScene.Screen(0, 0), false);
        ui.Test.RunFor(0.2);
        Assert.Equal(button.NormalTint, image.Tint);

        button.Interactable = false;
        ui.Test.RunFor(0.2);
        Assert.Equal(button.DisabledTint, image.Tint);
        // The tint's alpha must reach the colour that is drawn, not just the Tint property.
        Assert.Equal(button.DisabledTint.A, image.EffectiveColor.A, 5);
    }

    [Fact]
    public void A_toggle_flips_on_click_shows_its_graphic_only_while_on_and_reports_the_change()
    {
        Toggle toggle = null!;
        Image check = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Sound", Vector2.Zero, new Vector2(120, 120));
            go.AddComponent(new Image());
            var mark = UiScene.Rect(go, "Check", Vector2.Zero, new Vector2(80, 80));
            // The mark lies over the toggle's own image, so it is kept out of raycasts and the
            // press lands on the toggle's object.
            check = mark.AddComponent(new Image { RaycastTarget = false });
            toggle = go.AddComponent(new Toggle { Graphic = check });
        });
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;
        Assert.False(check.Enabled);

        ui.Tap(0, 0);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        ui.Tap(0, 0);
        Assert.False(toggle.IsOn);
        Assert.False(check.Enabled);

        toggle.SetIsOnWithoutNotify(true);
        Assert.True(check.Enabled);
        // Two taps give two reports; the silent set changes the graphic but adds no third entry.
        Assert.Equal([true, false], changes);
    }
}
