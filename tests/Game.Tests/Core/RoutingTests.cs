/*
 * Follows the routes between screens by opening a scene, stepping so that its buttons exist, and
 * tapping them. It also checks that the scene registry covers what those routes can name. The
 * session's SceneChangeTo holds a token, which SceneRoutes.Tokens maps to a scene name.
 */
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Core;

public class RoutingTests
{
    [Theory]
    [InlineData("VoteBtn", "VOTE", SceneRoutes.Voting)]
    [InlineData("DuelBtn", "RIGHT", SceneRoutes.LeftRight)]
    public void Side_modes_open_directly_the_first_time_and_through_loading_afterwards(string button, string key, string scene)
    {
        var host = new GameTestHost().Boot();
        host.Open(SceneRoutes.Selection);
        host.Test.Step(2);
        host.Test.Tap(host.World.Find(button)!);
        host.Test.RunFor(0.3);
        Assert.Equal(scene, host.Scene);
        // The direct visit stores 1 under the mode's key, and that mark sends the second tap
        // through the loading screen.
        Assert.Equal(1, host.Store.GetInt(key));

        host.Open(SceneRoutes.Selection);
        host.Test.Step(2);
        host.Test.Tap(host.World.Find(button)!);
        host.Test.RunFor(0.3);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        // Seven seconds leaves room for the whole loading sequence.
        host.RunUntilScene(scene, 7);
    }

    [Theory]
    [InlineData(SceneRoutes.DressUp)]
    public void Screens_not_open_yet_lead_back_to_the_hub(string scene)
    {
        var host = new GameTestHost().Boot();
        host.Open(scene);
        host.Test.Step();
        host.Test.Tap(host.World.Find("HomeBtn")!);
        // The token is set by the tap itself, before any scene change is waited for.
        Assert.Equal("SelectionScene", host.Session.SceneChangeTo);
        host.RunUntilScene(SceneRoutes.Selection, 7);
    }

    [Fact]
    public void Every_scene_of_the_build_is_registered_with_the_splash_first()
    {
        var registry = GameSetup.CreateScenes();
        Assert.Equal(0, registry.IndexOf(SceneRoutes.Splash));
        foreach (var name in new[] { "SelectionScene", "Loading", "GamePlay", "WinLoseScene", "VotingScene", "LeftRightScene", "Gameplay_Sticker", "MiniGamesSelection", "MatchScene", "MainScene_DressUp" })
            Assert.True(registry.Contains(name), name);
        // A token whose scene is not registered would give the loading screen a target it cannot
        // open.
        foreach (var scene in SceneRoutes.Tokens.Values) Assert.True(registry.Contains(scene), scene);
    }
}
