/*
 * Checks the hint behind the category lock buttons on a styling screen opened through
 * StylingSession. The tests find GP_Saving in the running world, pass a lock button to
 * LockClick_fun and give the hint 0.3 s to grow or shrink. The Check flag tells whether the hint
 * is open, and a pointer press clears it just as a second click does.
 */
using System.Numerics;
using RunwayRivals.Game.Styling.Clock;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class LockTests
{
    [Theory]
    [InlineData("Lip_Panel_Button", 0.4523726f)]
    [InlineData("BlushOn_Panel_Button", 0.3596362f)]
    [InlineData("EyeBrow_Panel_Button", 0.3596362f)]
    [InlineData("Hair_Panel_Button", 0.4523726f)]
    public void A_lock_button_opens_its_hint_and_a_second_press_closes_it(string category, float scale)
    {
        var s = new StylingSession("Prom").Opened();
        var saving = s.World.FindObjectOfType<GP_Saving>()!;
        var button = s.World.FindIncludingInactive(category)!;
        // Child order inside the category button matters: 1 is the lock, 2 is the hint it opens.
        var lockButton = button.Child(1)!;
        var hint = button.Child(2)!;

        saving.LockClick_fun(lockButton);
        s.Run(0.3);
        Assert.True(saving.Check);
        Assert.True(hint.ActiveSelf);
        Assert.Equal(scale, hint.Transform.LocalScale.X, 4);

        saving.LockClick_fun(lockButton);
        s.Run(0.3);
        Assert.False(saving.Check);
        Assert.Equal(Vector2.Zero, hint.Transform.LocalScale);
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void A_touch_closes_the_open_hint_and_the_lock_waits_for_the_finger_to_lift()
    {
        var s = new StylingSession("Prom").Opened();
        var saving = s.World.FindObjectOfType<GP_Saving>()!;
        var lockButton = s.World.FindIncludingInactive("Lip_Panel_Button")!.Child(1)!;
        saving.LockClick_fun(lockButton);
        s.Run(0.3);

        s.World.Input.SetPointer(new Vector2(540, 900), down: true);
        s.Test.Step();
        // The flag falls in the step that sees the touch, but the button stays off while the
        // finger is down, which keeps that same touch from opening the hint again.
        Assert.False(saving.Check);
        Assert.False(lockButton.GetComponent<RunwayRivals.Engine.Ui.Button>()!.Interactable);

        s.World.Input.SetPointer(new Vector2(540, 900), down: false);
        s.Test.Step(2);
        Assert.True(lockButton.GetComponent<RunwayRivals.Engine.Ui.Button>()!.Interactable);
    }
}
