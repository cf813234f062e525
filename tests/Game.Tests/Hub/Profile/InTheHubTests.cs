/*
 * Opens the complete hub in a GameTestHost and reaches the profile, road map and pop-ups by
 * tapping buttons, unlike the fixture tests that press components directly. A tap is followed by
 * enough simulated time for the panel to open or close before the next check. Results are read
 * from the hub's own objects, the labels and the store.
 */
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Road;

namespace RunwayRivals.Game.Tests.Hub.Profile;

/// <summary>The profile, road map and pop-ups inside the real hub, opened by taps on their buttons.</summary>
public class InTheHubTests
{
    private static GameTestHost Hub(int trophies = 0)
    {
        var host = new GameTestHost().Boot();
        // The trophy count is stored after booting but before the hub opens, so the road map is
        // laid out with it already in place.
        host.Store.SetInt("Trophies", trophies);
        host.Open(SceneRoutes.Selection);
        host.Test.Step(3);
        return host;
    }

    // Tests run side by side, so the hub is looked up in its own world rather than through the shared instance.
    private static SelectionScene HubOf(GameTestHost host) => host.World.FindObjectOfType<SelectionScene>()!;

    [Fact]
    public void A_first_visit_shows_the_first_run_name_in_the_profile()
    {
        var host = Hub();
        Assert.Equal("Player1000", HubOf(host).Profile!.EditField!.Text);
        host.Test.Tap(host.World.Find("IconProfile")!);
        host.Test.RunFor(1.8);
        Assert.True(HubOf(host).Profile!.ProfilePanel!.ActiveInHierarchy);
        host.Test.Tap(host.World.Find("CloseProfile")!);
        host.Test.RunFor(0.5);
        Assert.False(HubOf(host).Profile!.ProfilePanel!.ActiveSelf);
    }

    [Fact]
    public void A_reached_box_is_claimed_by_tapping_it_on_the_opened_map()
    {
        // One trophy is enough to reach Box15, so the box is ready to claim as soon as the map
        // opens.
        var host = Hub(trophies: 1);
        host.Test.Tap(host.World.Find("RoadMapBtn")!);
        host.Test.RunFor(1.2);
        var box = host.World.Find("Box15")!;
        // The child at index 2 takes the claim tap and is hidden afterwards, while the label
        // deeper in the box changes to the claimed text.
        host.Test.Tap(box.Child(2)!);
        host.Test.RunFor(2);
        Assert.Equal(1, host.Store.GetInt("Box15"));
        Assert.False(box.Child(2)!.ActiveSelf);
        Assert.Equal(RoadMap.Claimed, box.Child(0)!.Child(0)!.GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData("SettingsBtn", "SoundPanel")]
    [InlineData("TasksBtn", "TaskPanel_Obj")]
    [InlineData("RoadMapBtn", "RoadMap")]
    public void Escape_closes_the_pop_up_a_hub_button_opened(string button, string panel)
    {
        var host = Hub();
        host.Test.Tap(host.World.Find(button)!);
        host.Test.RunFor(1.2);
        // Find passes over inactive objects, so a result means the panel is showing, and null
        // after Escape means it was closed, even if the object still exists.
        Assert.NotNull(host.World.Find(panel));
        host.World.Input.PushKey(Key.Escape);
        host.Test.RunFor(1);
        Assert.Null(host.World.Find(panel));
    }
}
