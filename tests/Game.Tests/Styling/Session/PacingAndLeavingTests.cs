/*
 * Checks how selections lead to an interstitial and how a session is left, by rematch or by going
 * home. Selections add up in the static GamePlay_Script.Ad_Counter, and at the limit the screen
 * shows a countdown panel before it asks MaxMediationManager for the ad. Both ways out reset that
 * counter and pass through the loading scene, with SceneChangeTo naming the scene that follows.
 */
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class PacingAndLeavingTests
{
    /// <summary>
    /// A world without the manager counts as zero requests, so the before and after readings can
    /// still be compared.
    /// </summary>
    private static int Interstitials(StylingSession s) => MaxMediationManager.Current(s.World)?.InterstitialRequests ?? 0;

    private static string Countdown(StylingSession s) => s.Screen.AdCountdownLabel!.Text;

    [Fact]
    public void The_200th_selection_counts_down_to_an_interstitial_and_every_8th_after_it_again()
    {
        var s = new StylingSession("Prom").Opened();
        for (var i = 0; i < 199; i++) s.Screen.AddSelection();
        s.Run(0.1);
        Assert.False(s.Screen.AdPanelDim!.ActiveSelf);

        s.Screen.AddSelection();
        s.Run(0.05);
        Assert.True(s.Screen.AdPanelDim.ActiveSelf);
        Assert.Equal(0, GamePlay_Script.Ad_Counter);
        // The 200th selection empties the counter and sets the next limit to 8, so seven more
        // selections stay quiet and the eighth raises the panel again.
        Assert.Equal(8, s.Screen.Counter_Helper);
        var shown = new List<string> { Countdown(s) };
        for (var n = 0; n < 3; n++)
        {
            s.Run(1);
            shown.Add(Countdown(s));
        }
        Assert.Equal(["3", "2", "1", "0"], shown);
        var before = Interstitials(s);
        // The countdown has reached 0 by now; this wait covers the request, the closing of the
        // panel and the label's return to 3.
        s.Run(1.4);
        Assert.Equal(before + 1, Interstitials(s));
        Assert.False(s.Screen.AdPanelDim.ActiveSelf);
        Assert.Equal("3", Countdown(s));

        for (var i = 0; i < 7; i++) s.Screen.AddSelection();
        s.Run(0.1);
        Assert.False(s.Screen.AdPanelDim.ActiveSelf);
        s.Screen.AddSelection();
        s.Run(0.05);
        Assert.True(s.Screen.AdPanelDim.ActiveSelf);
    }

    [Fact]
    public void A_category_button_counts_as_a_selection()
    {
        var s = new StylingSession("Prom").Opened();
        var before = GamePlay_Script.Ad_Counter;
        s.Screen.MUMainPanel_fun(s.Screen.MakeupCategoryButtons()[1]);
        Assert.Equal(before + 1, GamePlay_Script.Ad_Counter);
    }

    [Fact]
    public void Rematch_empties_the_look_and_goes_through_loading_back_to_the_studio()
    {
        var s = new StylingSession("Prom").Opened();
        s.Session.Dress_Save = "Dress_4";
        s.Session.Top_Save = "Top_1";
        s.Session.Bottom_Save = "Bottom_1";
        s.Session.MU_Save = "Lense_2";
        // Starting from a value other than 0 makes the reset visible.
        GamePlay_Script.Ad_Counter = 57;

        s.Screen.RematchFun();
        Assert.Equal("", s.Session.Dress_Save);
        Assert.Equal("", s.Session.Top_Save);
        Assert.Equal("", s.Session.Bottom_Save);
        Assert.Equal("", s.Session.MU_Save);
        Assert.Equal(0, GamePlay_Script.Ad_Counter);
        Assert.Equal("GamePlay", s.Session.SceneChangeTo);

        // The scene change comes with a delay: 0.1 s after the call the studio is still active,
        // and by 0.3 s loading has replaced it.
        s.Run(0.1);
        Assert.Equal(SceneRoutes.GamePlay, s.Scene);
        s.Run(0.2);
        Assert.Equal(SceneRoutes.Loading, s.Scene);
        s.Test.RunUntil(() => s.Scene == SceneRoutes.GamePlay, 8);
    }

    [Fact]
    public void Leaving_keeps_the_look_and_goes_home_through_loading()
    {
        var s = new StylingSession("Prom").Opened();
        s.Session.Dress_Save = "Dress_4";
        GamePlay_Script.Ad_Counter = 12;

        s.PopUp.ExitPanel();
        s.Run(0.8);
        Assert.True(s.PopUp.Pu_Dim!.ActiveSelf);
        Assert.Equal(1f, s.PopUpScale(0), 2);

        s.PopUp.ExitOk();
        s.Run(0.3);
        Assert.Equal(SceneRoutes.Loading, s.Scene);
        Assert.Equal("SelectionScene", s.Session.SceneChangeTo);
        Assert.Equal(0, GamePlay_Script.Ad_Counter);
        // Unlike a rematch, leaving clears the selection counter but keeps the saved outfit.
        Assert.Equal("Dress_4", s.Session.Dress_Save);
    }
}
