/*
 * Checks that a button's permissions and alpha follow canvas groups that come and go on its parent
 * after the scene is running. One theory builds a panel with a button below it, confirms the state
 * without a group, changes the panel's components and then queries the static CanvasGroup walks
 * and the button itself.
 */
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

/// <summary>The group walks skip objects without a group; groups added and removed at run time must still count.</summary>
public class CanvasGroupTrackingTests
{
    [Theory]
    [InlineData("added on the parent", false)]
    [InlineData("added then destroyed", true)]
    [InlineData("two, one destroyed", false)]
    [InlineData("other component destroyed", false)]
    public void Groups_changed_at_run_time_decide_what_is_allowed(string change, bool allowed)
    {
        var t = TestWorld.WithScene(scene => scene.CreateRoot("Panel").CreateChild("Button").AddComponent<Button>());
        var panel = t.World.Find("Panel")!;
        var button = t.World.Find("Button")!;
        t.Step();
        // Asking once before any group exists means that a remembered "no group" answer would show
        // up as a failure below.
        Assert.True(CanvasGroup.InteractableAllowed(button));

        var first = panel.AddComponent(new CanvasGroup { Interactable = false, BlocksRaycasts = false, Alpha = 0.5f });
        // "added on the parent" has no case here, since the group added above is the whole change.
        switch (change)
        {
            case "added then destroyed":
                t.World.Destroy(first);
                break;
            case "two, one destroyed":
                // The destroyed group is the permissive one, so the first must still block: losing
                // one group must not mark the object as having none.
                t.World.Destroy(panel.AddComponent(new CanvasGroup()));
                break;
            case "other component destroyed":
                // Removing a component of another type must leave the group counted.
                t.World.Destroy(panel.AddComponent<Image>());
                break;
        }
        // Lets a frame pass so that the destruction has taken effect before the queries.
        t.Step();

        Assert.Equal(allowed, CanvasGroup.InteractableAllowed(button));
        Assert.Equal(allowed, CanvasGroup.RaycastsAllowed(button));
        Assert.Equal(allowed ? 1f : 0.5f, CanvasGroup.EffectiveAlpha(button));
        Assert.Equal(allowed, button.GetComponent<Button>()!.IsInteractable);
    }
}
