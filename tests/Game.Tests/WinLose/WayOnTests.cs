/*
 * Checks the ways on from the rewards screen once the reward is collected: rematch, home, the
 * follow-up games, the lose pop-up and the extra time offer. AtTheEnd brings a fresh host to that
 * state. A way out first records its goal, in the session or the store, then opens the loading
 * screen, which moves on to the target scene by itself.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.WinLose;

public class WayOnTests
{
    /// <summary>
    /// The offer must be live before the collect, because CollectToEnd presses a button and Press
    /// fails the test if the click is refused. The level is stored before the rewards scene loads.
    /// </summary>
    private static RewardsHost AtTheEnd(int player = 80, int rival = 60, int level = 0)
    {
        var host = new RewardsHost(player, rival, progress: s => s.SetInt("level", level));
        host.RunToOffer();
        host.CollectToEnd();
        return host;
    }

    [Fact]
    public void Rematch_empties_the_look_and_opens_the_styling_screen_through_the_loading_screen()
    {
        var host = AtTheEnd();
        // All four slots are filled first, so the null checks prove that they were emptied and not
        // merely never set.
        host.Session.Dress_Save = "Dress_3";
        host.Session.Top_Save = "Top_1";
        host.Session.Bottom_Save = "Bottom_2";
        host.Session.MU_Save = "Lip_4";

        host.Press("RematchBtn");
        Assert.Null(host.Session.Dress_Save);
        Assert.Null(host.Session.Top_Save);
        Assert.Null(host.Session.Bottom_Save);
        Assert.Null(host.Session.MU_Save);
        Assert.Equal("GamePlay", host.Session.SceneChangeTo);

        host.Test.RunFor(0.25);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        host.Test.RunUntil(() => host.Scene == SceneRoutes.GamePlay, 8);
    }

    [Fact]
    public void Home_goes_to_the_hub_through_the_loading_screen()
    {
        var host = AtTheEnd();
        host.Press("HomeBtn");
        Assert.Equal("SelectionScene", host.Session.SceneChangeTo);
        host.Test.Step();
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        host.Test.RunUntil(() => host.Scene == SceneRoutes.Selection, 8);
    }

    /// <summary>
    /// Levels 20 and 21 sit on either side of a switch: the unlock button records game 1 at level
    /// 20 and 2 at 21, the match button 0 and then 1.
    /// </summary>
    [Theory]
    [InlineData("DuelBtn", "LeftRightPu", 0, 2, SceneRoutes.LeftRight)]
    [InlineData("UnlockBtn", "LockedItem_Pu", 20, 1, SceneRoutes.LeftRight)]
    [InlineData("UnlockBtn", "LockedItem_Pu", 21, 2, SceneRoutes.LeftRight)]
    [InlineData("Match3Btn", "Match3_Pu", 20, 0, SceneRoutes.Match)]
    [InlineData("Match3Btn", "Match3_Pu", 21, 1, SceneRoutes.Match)]
    public void A_follow_up_game_opens_from_its_pop_up_and_records_which_game(string opener, string popup, int level, int miniGame, string scene)
    {
        var host = AtTheEnd(level: level);
        host.Press(opener);
        host.Test.RunFor(0.5);
        var panel = host.Test.Find(popup).Child(0)!;
        // Half a second lets the panel grow to full size before its play button is clicked.
        Assert.Equal(1f, panel.Transform.LocalScale.X, 2);

        panel.Transform.Find("PlayBtn")!.GameObject.GetComponent<Button>()!.Click();
        Assert.Equal(miniGame, host.Store.GetInt("MiniGameNo"));
        host.Test.RunFor(0.25);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        host.Test.RunUntil(() => host.Scene == scene, 8);
    }

    [Fact]
    public void A_lost_battle_ends_on_the_lose_pop_up_and_its_cross_closes_it()
    {
        var host = AtTheEnd(55, 72);
        var lose = host.Screen.LosePu!;
        Assert.True(lose.ActiveSelf);
        Assert.Equal(1.21863f, lose.Child(0)!.Transform.LocalScale.X, 3);

        host.Screen.CrossFun();
        host.Test.RunFor(0.3);
        // Closing takes time: the pop-up is still active 0.3 seconds after the cross and gone by
        // 0.5.
        Assert.True(lose.ActiveSelf);
        host.Test.RunFor(0.2);
        Assert.False(lose.ActiveSelf);
    }

    [Fact]
    public void The_extra_time_offer_pays_the_long_timer_once_the_ad_completes()
    {
        var host = AtTheEnd();
        host.Press("Second_Btn");
        // The button locks as soon as the ad is asked for, so it cannot be pressed twice, and the
        // reward waits until the ad has finished.
        Assert.False(host.Test.Find("Second_Btn").GetComponent<Button>()!.Interactable);
        Assert.Equal(0, host.Store.GetInt("FreeSeconds"));

        host.FinishAd();
        Assert.Equal(1, host.Store.GetInt("FreeSeconds"));
    }

    [Fact]
    public void Only_the_first_way_out_is_taken()
    {
        var host = AtTheEnd();
        host.Press("RematchBtn");
        // Press asserts that the click went through, so the home button does respond here; the
        // earlier choice of GamePlay must survive it.
        host.Press("HomeBtn");
        Assert.Equal("GamePlay", host.Session.SceneChangeTo);
    }
}
