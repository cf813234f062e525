/*
 * Checks the submit button, from counting the category ticks to handing the look to the battle.
 * The saved outfit decides whether the dress ticks, the top-and-bottom ticks or both are counted,
 * and ten shown ticks are needed for the confirmation pop-up. Most tests swap in ticks of their
 * own with SetTicks, press SubmitBtn and wait 0.8 s for the pop-ups to reach full scale. The count
 * lives in the screen's totalCheck and falls back to tempCheck after a refusal or a close.
 */
namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class SubmitTests
{
    /// <summary>
    /// These are panel numbers for PopUp.Panel: 1 refuses the look, 3 asks for confirmation.
    /// </summary>
    private const int NotEnough = 1, SubmitLook = 3;

    /// <summary>
    /// The outfit is set once the opening has run. Null and an empty string are both possible here,
    /// and the tests use them for different cases.
    /// </summary>
    private static StylingSession Dressed(string? dress, string? top, string? bottom)
    {
        var s = new StylingSession("Prom").Opened();
        s.Session.Dress_Save = dress;
        s.Session.Top_Save = top;
        s.Session.Bottom_Save = bottom;
        return s;
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(12, true)]
    public void A_dress_look_needs_ten_shown_ticks(int shown, bool enough)
    {
        var s = Dressed("Dress_3", "", "");
        // All 14 ticks of the other list are shown, so counting the wrong list would let the case
        // with 9 through.
        s.SetTicks(countD: 13, shownD: shown, countTB: 14, shownTB: 14);

        s.PopUp.SubmitBtn();
        s.Run(0.8);

        Assert.True(s.PopUp.Pu_Dim!.ActiveSelf);
        Assert.Equal(enough ? 0f : 1f, s.PopUpScale(NotEnough), 2);
        Assert.Equal(enough ? 1f : 0f, s.PopUpScale(SubmitLook), 2);
        // Too few: the count starts over from its base; enough: it stays for the confirmation.
        Assert.Equal(enough ? shown : s.Screen.tempCheck, s.Screen.totalCheck);
    }

    [Fact]
    public void The_refusal_names_the_counted_categories_still_open_and_says_accessories_never_count()
    {
        var s = Dressed("Dress_3", "", "");
        string[] open = ["Shoes_Panel", "Bag_Panel", "Accessories_Panel", "Eyelashes_Panel"];
        // This test works on the screen's real ticks and not on SetTicks, because the message
        // needs the panel name that goes with each tick. Eyelashes_Panel appears as Lashes, and
        // the open accessories are left out of the list and get a sentence of their own.
        foreach (var (tick, panel) in s.PopUp.TickCategories)
            tick.GameObject.SetActive(!open.Contains(panel));
        Assert.Equal(13, s.PopUp.CheckAllTicksD.Count);

        s.PopUp.SubmitBtn();
        s.Run(0.8);

        Assert.Equal(1f, s.PopUpScale(NotEnough), 2);
        var message = s.PopUp.Panel(NotEnough)!.Transform.Find("Message")!.GameObject.GetComponent<RunwayRivals.Engine.Ui.Label>()!.Text;
        Assert.Equal("9 of 10 categories styled. Still open: Shoes, Bag, Lashes. Accessories are extra: they don't count.", message);
    }

    [Fact]
    public void A_top_and_bottom_look_counts_only_its_own_ticks()
    {
        var s = Dressed("", "Top_2", "Bottom_4");
        // The full dress list is the trap: 13 ticks there would be enough, but only the 9 of the
        // top-and-bottom list may count.
        s.SetTicks(countD: 13, shownD: 13, countTB: 14, shownTB: 9);

        s.PopUp.SubmitBtn();
        s.Run(0.8);

        Assert.Equal(1f, s.PopUpScale(NotEnough), 2);
        Assert.Equal(0f, s.PopUpScale(SubmitLook), 2);
    }

    [Fact]
    public void A_look_with_neither_outfit_runs_both_tests_each_raising_its_own_pop_up()
    {
        var s = Dressed(null, "Top_2", null);
        s.SetTicks(countD: 13, shownD: 4, countTB: 14, shownTB: 10);

        s.PopUp.SubmitBtn();
        s.Run(0.8);

        // The dress test fails (4) and resets the count; the top-and-bottom test then reaches 10.
        Assert.Equal(1f, s.PopUpScale(NotEnough), 2);
        Assert.Equal(1f, s.PopUpScale(SubmitLook), 2);
        // Without the reset between the two tests the total would be 4 + 10 = 14.
        Assert.Equal(10, s.Screen.totalCheck);
    }

    [Fact]
    public void Closing_a_pop_up_takes_the_dim_away_and_restores_the_count()
    {
        var s = Dressed("Dress_3", "", "");
        s.SetTicks(countD: 13, shownD: 11, countTB: 14, shownTB: 0);
        s.PopUp.SubmitBtn();
        s.Run(0.8);
        Assert.Equal(11, s.Screen.totalCheck);

        s.PopUp.Cross_Btn(s.PopUp.Panel(SubmitLook));
        s.Run(0.5);

        Assert.False(s.PopUp.Pu_Dim!.ActiveSelf);
        Assert.False(s.PopUp.Panel(SubmitLook)!.ActiveSelf);
        // Going back to the base keeps the 11 ticks of this attempt out of the next count.
        Assert.Equal(s.Screen.tempCheck, s.Screen.totalCheck);
    }

    [Fact]
    public void The_screen_counts_the_category_ticks_of_both_outfit_kinds()
    {
        var s = new StylingSession("Prom").Opened();
        // A dress look: 7 dress-up and 6 makeup categories, the dress second; a top-and-bottom look: 8 and 6.
        Assert.Equal(13, s.PopUp.CheckAllTicksD.Count);
        Assert.Equal(14, s.PopUp.CheckAllTicksTB.Count);
        // The first tick is shared by both lists, while the second belongs to the outfit kind and
        // must differ. The Distinct check below makes sure no dress tick is counted twice.
        Assert.Same(s.PopUp.CheckAllTicksD[0], s.PopUp.CheckAllTicksTB[0]);
        Assert.NotSame(s.PopUp.CheckAllTicksD[1], s.PopUp.CheckAllTicksTB[1]);
        Assert.Equal(s.PopUp.CheckAllTicksD.Count, s.PopUp.CheckAllTicksD.Distinct().Count());
    }

    [Fact]
    public void Confirming_stops_the_clock_and_the_overlay_hands_the_look_to_the_battle()
    {
        var s = Dressed("Dress_3", "", "");
        s.SetTicks(countD: 13, shownD: 10, countTB: 14, shownTB: 0);
        s.PopUp.SubmitBtn();
        s.Run(0.8);

        s.Screen.SubmitYes_fun();
        s.Run(0.5);
        var timer = s.Screen.SessionTimer!;
        Assert.False(timer.flag);
        // The text is kept at the moment the clock stops and compared again after the overlay,
        // which proves that no time was taken off in between.
        var label = timer.timerText!.Text;
        Assert.True(s.Screen.LoadingObj!.ActiveSelf);
        Assert.Equal("submit", s.Store.GetString("selectedItem"));

        // The waits add up to 4 s, when selectedItem is empty again, and then to 6 s, when the
        // overlay is gone and the battle has started.
        s.Run(3.5);
        Assert.Equal("", s.Store.GetString("selectedItem"));
        s.Run(2);
        Assert.False(s.Screen.LoadingObj.ActiveSelf);
        Assert.Equal(label, timer.timerText.Text);
        Assert.Equal(RunwayRivals.Game.Styling.Session.SessionStage.HandOver, s.Screen.Stage);
        Assert.True(s.Screen.Battle!.Check2, "the battle did not start");
        Assert.Equal(1, s.Session.BannerCount);
    }
}
