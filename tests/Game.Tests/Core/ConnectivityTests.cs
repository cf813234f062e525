/*
 * Checks the no-network panel in a booted game whose network can be switched on and off. The tests
 * tap the panel's own buttons and read the outcome from the world: whether the panel exists, how
 * many scenes have loaded, and whether quitting was asked for.
 */
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Routing;

namespace RunwayRivals.Game.Tests.Core;

public class ConnectivityTests
{
    [Fact]
    public void Without_network_the_panel_shows_and_retry_waits_for_the_network()
    {
        var host = new GameTestHost(reachable: false).Boot();
        host.Test.Step(2);
        Assert.NotNull(host.World.Find("NetworkNotAvailablePanel"));

        host.Test.Tap(host.World.Find("RetryBtn")!);
        Assert.NotNull(host.World.Find("NetworkNotAvailablePanel"));
        // Taken after the failed retry, so the later comparison counts just the load made by the
        // successful one.
        var loads = host.World.Scenes.LoadCount;

        host.Network.IsReachable = true;
        host.Test.Tap(host.World.Find("RetryBtn")!);
        Assert.Equal(loads + 1, host.World.Scenes.LoadCount);
        Assert.Equal(SceneRoutes.Splash, host.Scene);
        Assert.Null(host.World.Find("NetworkNotAvailablePanel"));
    }

    [Fact]
    public void One_watcher_survives_scene_changes_and_checks_again_every_interval()
    {
        var host = new GameTestHost().Boot();
        host.Test.Step();
        var watcher = CheckInternetConnection.Instance(host.World)!;
        host.Open(SceneRoutes.Splash);
        host.Test.Step(2);
        Assert.Same(watcher, CheckInternetConnection.Instance(host.World));
        Assert.Single(host.World.FindObjectsOfType<CheckInternetConnection>(includeInactive: true));

        host.Network.IsReachable = false;
        // The network drops between checks, so nothing shows until the watcher's next one, which
        // falls between 9.5 and 10.5 seconds from here.
        host.Test.RunFor(9.5);
        Assert.Null(host.World.Find("NetworkNotAvailablePanel"));
        host.Test.RunFor(1);
        Assert.NotNull(host.World.Find("NetworkNotAvailablePanel"));
    }

    [Fact]
    public void Playing_offline_hides_the_panel_until_the_network_comes_and_goes_again()
    {
        var host = new GameTestHost(reachable: false).Boot();
        host.Test.Step(2);
        host.Test.Tap(host.World.Find("OfflineBtn")!);
        // This is time enough for repeated checks with the network still away, so a panel that
        // came back would be caught.
        host.Test.RunFor(21);
        Assert.Null(host.World.Find("NetworkNotAvailablePanel"));
    }

    [Fact]
    public void Quit_asks_the_host_to_end()
    {
        var host = new GameTestHost(reachable: false).Boot();
        host.Test.Step(2);
        host.Test.Tap(host.World.Find("QuitBtn")!);
        Assert.True(host.World.QuitRequested);
    }
}
