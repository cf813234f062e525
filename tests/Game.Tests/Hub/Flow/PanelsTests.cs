/*
 * Drives the hub's side features through a HubFlowHost: direct and loading-screen routes to other
 * scenes, the store panel, the cash pop-up, the currency bars and the automatic list scroll. A
 * test acts by tapping a named button or calling the hub directly, then advances simulated time
 * and checks the result. Many checks sit just before and just after a delay, so the amounts passed
 * to RunFor add up within a test and must be changed together. Escape is sent through the world's
 * input, which lets the tests check which open layer reacts first.
 */
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;

namespace RunwayRivals.Game.Tests.Hub.Flow;

public class PanelsTests
{
    /// <summary>
    /// The token is the text left in the session for the loading scene, while the scene value is
    /// the route finally reached; the two are checked separately on the second visit.
    /// </summary>
    [Theory]
    [InlineData("VoteBtn", "VOTE", SceneRoutes.Voting, "VotingScene")]
    [InlineData("DuelBtn", "RIGHT", SceneRoutes.LeftRight, "LeftRightScene")]
    public void Vote_and_duel_open_directly_the_first_time_and_through_loading_afterwards(string button, string key, string scene, string token)
    {
        var t = new HubFlowHost();
        t.Host.Test.Tap(t.Host.Test.Find(button));
        // The two runs bracket the delay before the scene changes: still in the hub at 0.1 s, in
        // the new scene by 0.3 s.
        t.Host.Test.RunFor(0.1);
        Assert.Equal(SceneRoutes.Selection, t.Host.Scene);
        t.Host.Test.RunFor(0.2);
        Assert.Equal(scene, t.Host.Scene);
        Assert.Equal(1, t.Host.Store.GetInt(key));

        // The first tap left 1 under the key in the store, and this second visit reads the same
        // store, so the same button now goes by way of the loading scene.
        t.OpenHub();
        t.Host.Test.Tap(t.Host.Test.Find(button));
        t.Host.Test.RunFor(0.3);
        Assert.Equal(SceneRoutes.Loading, t.Host.Scene);
        Assert.Equal(token, t.Host.Session.SceneChangeTo);
        t.Host.RunUntilScene(scene, 7);
    }

    [Fact]
    public void Mini_games_open_after_a_second_and_match_three_goes_through_loading()
    {
        var t = new HubFlowHost();
        t.Host.Test.Tap(t.Host.Test.Find("GamesBtn"));
        Assert.True(t.Hub.MiniBtnPanel!.ActiveSelf);
        t.Host.Test.Tap(t.Host.Test.Find("MiniGamesBtn"));
        // At 0.9 s the hub is still open and at 1.1 s the mini games are, which pins the wait to
        // about one second.
        t.Host.Test.RunFor(0.9);
        Assert.Equal(SceneRoutes.Selection, t.Host.Scene);
        t.Host.Test.RunFor(0.2);
        Assert.Equal(SceneRoutes.MiniGames, t.Host.Scene);

        t.OpenHub();
        t.Host.Test.Tap(t.Host.Test.Find("GamesBtn"));
        t.Host.Test.Tap(t.Host.Test.Find("MatchBtn"));
        Assert.Equal("Match", t.Host.Session.SceneChangeTo);
        t.Host.RunUntilScene(SceneRoutes.Match, 7);
    }

    [Fact]
    public void The_store_slides_in_and_out_and_esc_closes_it()
    {
        var t = new HubFlowHost();
        var store = t.Hub.Store_Panel!;
        var content = store.Child(1)!;
        t.Hub.Store_Btn();
        Assert.True(store.ActiveSelf);
        Assert.True(t.Hub.RM_Dim!.ActiveSelf);
        t.Host.Test.RunFor(0.7);
        // The panel's content moves between two marker objects, so the test compares it with their
        // heights instead of fixed numbers.
        Assert.Equal(t.Hub.In_TPPanel!.Transform.LocalPosition.Y, content.Transform.LocalPosition.Y, 2);
        Assert.Equal(1f, store.GetComponent<CanvasGroup>()!.Alpha, 2);

        t.Host.World.Input.PushKey(Key.Escape);
        t.Host.Test.RunFor(0.6);
        Assert.False(store.ActiveSelf);
        Assert.False(t.Hub.RM_Dim.ActiveSelf);
        Assert.Equal(t.Hub.Out_TPPanel!.Transform.LocalPosition.Y, content.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void The_cash_pop_up_lifts_the_bars_and_esc_closes_it_before_the_store_behind_it()
    {
        var t = new HubFlowHost();
        t.Hub.OpenCashPopup();
        t.Host.Test.RunFor(0.6);
        Assert.True(t.Hub.CashPU!.ActiveSelf);
        Assert.True(t.Hub.ScrnDim!.ActiveSelf);
        Assert.True(t.Hub.Store_Panel!.ActiveSelf);
        Assert.Equal(1f, t.Hub.CashPU.Transform.LocalScale.X, 2);
        Assert.True(BarLayer.IsRaised(t.Hub.CashBar));
        // The order reads 100 here and 234 after Escape, because the store behind the pop-up is
        // still open and needs the bars above it; BarsNormal would be wrong at that point.
        Assert.Equal(100, t.Hub.CashBar!.GetComponent<Canvas>()!.SortingOrder);

        // A single Escape must close only the front layer. If it also reached the store, the
        // Store_Panel check below would fail.
        t.Host.World.Input.PushKey(Key.Escape);
        t.Host.Test.RunFor(0.35);
        Assert.False(t.Hub.CashPU.ActiveSelf);
        Assert.False(t.Hub.ScrnDim.ActiveSelf);
        Assert.True(t.Hub.Store_Panel.ActiveSelf);
        Assert.Equal(234, t.Hub.GemBar!.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void Plus_buttons_hide_and_show_and_the_bars_go_back_to_normal()
    {
        var t = new HubFlowHost();
        t.Hub.ShowPlusButtons(false);
        // Child index 2 of a bar is its plus button, so adding a child before it in the bar breaks
        // these checks.
        Assert.False(t.Hub.CashBar!.Child(2)!.ActiveSelf);
        Assert.False(t.Hub.GemBar!.Child(2)!.ActiveSelf);
        // Only the cash bar is asked for, which shows that the two bars are raised independently.
        t.Hub.BarsOnTop(cash: true, gem: false, 400);
        Assert.True(BarLayer.IsRaised(t.Hub.CashBar));
        Assert.False(BarLayer.IsRaised(t.Hub.GemBar));
        t.Hub.ShowPlusButtons(true);
        t.Hub.BarsNormal();
        Assert.True(t.Hub.CashBar.Child(2)!.ActiveSelf);
        Assert.False(BarLayer.IsRaised(t.Hub.CashBar));
    }

    /// <summary>
    /// The wait of 0.5 s comes off the elapsed time first: with a duration of 2, 1.5 s leaves 1.0 s
    /// of movement, so 1.0 / 2 = 0.5. A duration of 0 jumps to the end as soon as the wait is over,
    /// hence 0 at 0.45 s and 1 at 0.55 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.45, 0f)]
    [InlineData(0f, 0.55, 1f)]
    [InlineData(2f, 1.5, 0.5f)]
    [InlineData(2f, 3.0, 1f)]
    public void Auto_scroll_waits_half_a_second_then_moves_over_its_duration(float duration, double after, float expected)
    {
        var t = new HubFlowHost();
        var view = ScrollView.Create(t.Hub.Store_Panel!, "TestList", new System.Numerics.Vector2(300, 300), horizontal: false, vertical: true);
        // Content 1200 high in a view 300 high leaves 900 to scroll; without that surplus a
        // normalized position would have nothing to measure.
        view.Content!.Size = new System.Numerics.Vector2(300, 1200);
        t.Hub.Store_Panel!.SetActive(true);
        t.Host.Test.Step();
        view.VerticalNormalizedPosition = 0f;
        t.Host.Test.Step();
        Assert.Equal(0f, view.VerticalNormalizedPosition, 2);
        t.Hub.AutoScroll(view, 0f, 1f, duration);
        t.Host.Test.RunFor(after);
        // One decimal is enough here, since movement advances in frames and need not land exactly
        // on the computed fraction.
        Assert.Equal(expected, view.VerticalNormalizedPosition, 1);
    }
}
