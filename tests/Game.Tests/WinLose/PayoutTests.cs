/*
 * Runs the rewards screen headless through RewardsHost and checks what a battle pays, what the
 * labels show and when the store changes. RunToOffer waits until the pointer runs, by which time
 * the gems are already stored. CollectToEnd then presses the close button and lets the end state
 * arrive, and only then may the stored cash move. The remaining tests cover the opening, the
 * single start of the offer and the shortening of names.
 */
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game.Tests.WinLose;

public class PayoutTests
{
    /// <summary>
    /// Each pair of rows pins both ends of a draw: a win pays 400 to 499 cash and 15 to 29 gems, a
    /// loss 250 to 299 cash and 10 to 14 gems.
    /// </summary>
    public static TheoryData<int, int, bool, int, int, string> Payouts => new()
    {
        // player, rival, draws at the top of their range, cash paid, gems paid, trophy bar
        { 80, 60, false, 400, 15, "+1" },
        { 80, 60, true, 499, 29, "+1" },
        { 55, 72, false, 250, 10, "+0" },
        { 55, 72, true, 299, 14, "+0" },
        // a tie pays no cash, the scene's gems, and leaves the trophy bar as the scene has it
        { 66, 66, false, 0, 12, "+0" },
        { 66, 66, true, 0, 12, "+0" },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void A_battle_pays_its_cash_and_gems_and_the_cash_is_stored_only_at_the_collect(
        int player, int rival, bool high, int cash, int gems, string trophy)
    {
        var host = new RewardsHost(player, rival, high);
        host.RunToOffer();

        var s = host.Screen;
        Assert.Equal("+" + cash, RewardsHost.LabelOf(s.CashBar));
        Assert.Equal("+" + gems, RewardsHost.LabelOf(s.GemBar));
        Assert.Equal(trophy, RewardsHost.LabelOf(s.TrophyBar));
        // For an 80:60 win at the lowest draws the store reads 100 + 15 = 115 gems here but still
        // 1000 cash, which becomes 1400 after the collect.
        Assert.Equal(RewardsHost.GemsBefore + gems, host.Store.GetInt("GemsTotal"));
        Assert.Equal(RewardsHost.CashBefore, host.Store.GetInt("CashTotal"));
        Assert.Equal(RewardsHost.CashBefore.ToString(), RewardsHost.LabelOf(s.TopCashBar));

        host.CollectToEnd();
        Assert.Equal(RewardsHost.CashBefore + cash, host.Store.GetInt("CashTotal"));
        Assert.Equal((RewardsHost.CashBefore + cash).ToString(), RewardsHost.LabelOf(s.TopCashBar));
        Assert.Equal((RewardsHost.GemsBefore + gems).ToString(), RewardsHost.LabelOf(s.TopGemBar));
        var endRow = s.Btns!.Child(1)!;
        Assert.True(endRow.ActiveInHierarchy);
        Assert.Equal(0.88595f, endRow.Transform.LocalScale.X, 3);
        Assert.True(s.DealPanel!.ActiveSelf);
        // The comparison is strict, so a 66:66 tie must leave the lose pop-up closed.
        Assert.Equal(player < rival, s.LosePu!.ActiveSelf);
    }

    [Fact]
    public void The_opening_shows_both_results_and_names_and_logs_the_screen_start()
    {
        var host = new RewardsHost(80, 60);
        host.Test.RunFor(3);

        var card = host.Screen.Obj!;
        Assert.Equal("80", card.Child(1)!.Child(0)!.Child(1)!.GetComponent<Engine.Ui.Label>()!.Text);
        Assert.Equal("60", card.Child(2)!.Child(0)!.Child(1)!.GetComponent<Engine.Ui.Label>()!.Text);
        Assert.Equal("Player10..", host.Screen.UserName!.Text);
        Assert.Equal("Bella", host.Screen.RandomUserName!.Text);
        Assert.Contains(host.Analytics.Events, e => e.Name == "winLoseScene_Start"
            && e.Parameters.Single() is ("winLoseScene_Start", "started"));
    }

    [Fact]
    public void The_counts_join_once_so_the_offer_starts_once()
    {
        var host = new RewardsHost(80, 60);
        host.RunToOffer();
        host.Test.RunFor(2);
        Assert.False(host.Screen.H1_Cash || host.Screen.H2_Gem);
        // Assert.Single fails on no tween as well as on two, so the pointer must be running
        // exactly once.
        Assert.Single(host.World.Tweens.TweensWithId(SliderAd.SliderTweenId));
    }

    [Fact]
    public void Nothing_at_the_bottom_can_be_pressed_before_it_arrives()
    {
        var host = new RewardsHost(80, 60);
        host.Test.RunFor(2);
        Assert.Null(host.World.Find("CloseBtn"));
        Assert.Null(host.World.Find("HomeBtn"));
        Assert.Null(host.World.Find("RematchBtn"));
    }

    /// <summary>
    /// Eight characters or fewer stay whole, and longer names keep their first eight plus two dots:
    /// Anastasia has nine letters, Maximiliana eleven, and both are cut. A line break turns into a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("Player1000", "Player10..")]
    [InlineData("Anastasia", "Anastasi..")]
    [InlineData("Stella", "Stella")]
    [InlineData("Isabella", "Isabella")]
    [InlineData("Maximiliana", "Maximili..")]
    [InlineData("Ann\nLee", "Ann Lee")]
    public void Names_of_nine_or_ten_letters_are_shortened(string name, string shown) =>
        Assert.Equal(shown, Script_WinLose.ShortName(name));
}
