/*
 * Opens the loading screen in a booted host and follows it to its target scene.
 * Session.SceneChangeTo names the target and Session.BannerCount decides between deal panel,
 * interstitial and plain loading, so tests set them before opening the screen. The checks cover
 * the pacing, the running time, tokens without a route, the two ways out of the screen, and the
 * music object that outlives scene changes.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Core;

public class LoadingTests
{
    /// <summary>
    /// Entering at 0 or 2 raises the counter by one. Entering at 1 is the case that asks for an
    /// interstitial, and there the counter ends at 1, not 2.
    /// </summary>
    public static TheoryData<int, string, bool, int, int> BannerCases => new()
    {
        // counter at entry, status text, deal panel shown, interstitials asked, counter after the load
        { 0, "Loading...", true, 0, 1 },
        { 1, "Loading Ads...", false, 1, 1 },
        { 2, "Loading Ads...", false, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(BannerCases))]
    public void Loading_paces_interstitials_by_the_transition_counter(int counter, string text, bool deal, int interstitials, int after)
    {
        var host = new GameTestHost().Boot();
        host.Session.BannerCount = counter;
        host.Session.SceneChangeTo = "VotingScene";
        host.Open(SceneRoutes.Loading);
        host.Test.Step();

        Assert.Equal(text, host.World.Find("loadingTxt")!.GetComponent<Label>()!.Text);
        Assert.Equal(deal, host.World.Find("DealPanel") != null);

        // an interstitial holds the game for its countdown
        host.RunUntilScene(SceneRoutes.Voting, 7 + AdOverlay.CountdownSeconds);
        // No mediation manager in the world counts as zero requests.
        Assert.Equal(interstitials, MaxMediationManager.Current(host.World)?.InterstitialRequests ?? 0);
        Assert.Equal(after, host.Session.BannerCount);
    }

    [Fact]
    public void Loading_takes_about_five_and_a_half_seconds_before_the_target_opens()
    {
        var host = new GameTestHost().Boot();
        host.Session.SceneChangeTo = "StickerGame";
        host.Open(SceneRoutes.Loading);
        // The checks at 5.3 and 5.6 seconds bracket the change of scene.
        host.Test.RunFor(5.3);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        host.Test.RunFor(0.3);
        Assert.Equal(SceneRoutes.Sticker, host.Scene);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData(null)]
    public void An_unknown_token_stays_on_the_full_bar(string? token)
    {
        var host = new GameTestHost().Boot();
        host.Session.SceneChangeTo = token;
        host.Open(SceneRoutes.Loading);
        // Far longer than a normal load, so the screen remains because the token has no route and
        // not because time is short. The transition is still counted, from 0 to 1.
        host.Test.RunFor(10);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        Assert.Equal(1f, host.World.Find("LoadingBar")!.Child(0)!.GetComponent<Image>()!.FillAmount, 3);
        Assert.Equal(1, host.Session.BannerCount);
    }

    [Fact]
    public void Continue_and_the_end_of_the_sequence_route_only_once()
    {
        var host = new GameTestHost().Boot();
        host.Session.SceneChangeTo = "VotingScene";
        host.Open(SceneRoutes.Loading);
        host.Test.Step();
        host.Test.Tap(host.World.Find("ContinueObj")!);
        host.RunUntilScene(SceneRoutes.Voting, 2);
        // Outlasts the rest of the sequence, whose end would otherwise route a second time after
        // the tap.
        host.Test.RunFor(6);
        Assert.Equal(SceneRoutes.Voting, host.Scene);
        Assert.Equal(1, host.Session.BannerCount);
        // Boot and the loading screen account for two loads, which leaves one for the voting
        // scene.
        Assert.Equal(1, host.World.Scenes.LoadCount - 2);
    }

    [Fact]
    public void Returning_to_the_hub_replaces_the_old_music_object()
    {
        var host = new GameTestHost().Boot();
        host.Open(SceneRoutes.Selection);
        host.Test.Step(2);
        var oldMusic = host.World.Find("MainSound_Obj")!;
        // Living in the persistent scene is what lets the object survive the load of the loading
        // screen below.
        Assert.Same(host.World.Scenes.Persistent, oldMusic.Scene);

        host.Session.SceneChangeTo = "SelectionScene";
        host.Open(SceneRoutes.Loading);
        Assert.Same(oldMusic, host.World.Find("MainSound_Obj"));
        host.RunUntilScene(SceneRoutes.Selection, 7);
        host.Test.Step(2);

        // Inactive objects are included, so a leftover that was merely switched off would fail the
        // test too.
        var all = host.World.FindAll("MainSound_Obj", includeInactive: true).ToList();
        Assert.Single(all);
        Assert.NotSame(oldMusic, all[0]);
        Assert.True(oldMusic.IsDestroyed);
    }
}
