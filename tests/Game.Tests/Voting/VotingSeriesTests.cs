/*
 * Plays the voting series from the first vote to the gem claim, including leaving, restarting,
 * missing ads and damaged saves. Open boots a host, warms up the ads, sets known balances and
 * enters the voting scene; StartSeries and Vote then tap the real buttons and let simulated time
 * pass. The store carries progress across visits and restarts, so a second host over the same
 * store plays the part of a restarted game. Most assertions compare balances before and after,
 * because a payment must happen once whatever the player does in between.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Tests.Ads;
using RunwayRivals.Game.Voting;

namespace RunwayRivals.Game.Tests.Voting;

public sealed class VotingSeriesTests
{
    /// <summary>
    /// Balances are written over whatever the boot left, so the tests can subtract a known amount.
    /// </summary>
    private const int StartCash = 1000, StartGems = 100;

    /// <summary>
    /// Pass fresh as false when the store comes from an earlier host, or the balances it earned
    /// would be reset. The balances must be set before the scene opens.
    /// </summary>
    private static (GameTestHost Host, VotingScene Screen) Open(IKeyValueStore? store = null, AdsMode ads = AdsMode.Auto, bool fresh = true)
    {
        var host = new GameTestHost(store, ads: ads).Boot();
        AdsTestKit.WarmUp(host.Test);
        if (fresh)
        {
            host.Store.Set(SaveKeys.CashTotal, StartCash);
            host.Store.Set(SaveKeys.GemsTotal, StartGems);
        }
        return (host, Reopen(host));
    }

    /// <summary>
    /// Enters the voting scene anew on the same host, which stands for leaving and coming back.
    /// Earlier VotingScene references are out of date afterwards, so the new one is returned.
    /// </summary>
    private static VotingScene Reopen(GameTestHost host)
    {
        host.Open(SceneRoutes.Voting);
        host.Test.RunFor(0.7);
        return host.World.FindObjectOfType<VotingScene>()!;
    }

    private static void StartSeries(GameTestHost host)
    {
        host.Test.Tap(host.Test.Find("StartVotingBtn"));
        host.Test.RunFor(1);
    }

    /// <summary>
    /// The default wait lets a vote finish before the next press, which would otherwise be ignored.
    /// A shorter one leaves the likes label on screen to be read.
    /// </summary>
    private static void Vote(GameTestHost host, string button = VotingScene.LikeName, double settle = 4.5)
    {
        host.Test.Tap(host.Test.Find(button));
        host.Test.RunFor(settle);
    }

    private static int Cash(GameTestHost host) => host.Store.Get(SaveKeys.CashTotal);
    private static int Gems(GameTestHost host) => host.Store.Get(SaveKeys.GemsTotal);

    [Fact]
    public void Eight_votes_end_the_series_with_one_cash_bonus_and_a_ninth_cannot_be_given()
    {
        var (host, screen) = Open();
        StartSeries(host);
        for (var n = 1; n <= 8; n++)
        {
            // Alternates the buttons, since a like and an unlike both count as a vote.
            Vote(host, n % 2 == 0 ? VotingScene.UnlikeName : VotingScene.LikeName);
            Assert.Equal(n, host.Store.Get(SaveKeys.VoteCount));
            Assert.Equal("1", host.Store.Get(SaveKeys.Tick(n)));
            // The bonus arrives with the fourth vote and must then stay put. A second payment
            // would bring it to at least 100 and break the upper limit of 69.
            var bonus = Cash(host) - StartCash;
            if (n < 4) Assert.Equal(0, bonus);
            else Assert.InRange(bonus, 50, 69);
        }
        Assert.True(screen.CanvasVoting!.Child(VotingScene.EndPanel)!.ActiveSelf);
        Assert.False(screen.CanvasVoting.Child(VotingScene.LikeGroup)!.ActiveSelf);
        Assert.InRange(host.Store.Get(SaveKeys.GemVote), 10, 14);
        Assert.Equal("+" + host.Store.Get(SaveKeys.GemVote), screen.GemVal!.Text);

        // The buttons are hidden by now, so the vote is called directly to show that the count
        // itself stops at eight.
        screen.LikesAssign();
        host.Test.RunFor(4);
        Assert.Equal(8, host.Store.Get(SaveKeys.VoteCount));
    }

    [Fact]
    public void The_likes_count_up_to_the_drawn_number_of_the_pressed_button()
    {
        var (host, screen) = Open();
        StartSeries(host);
        Vote(host, VotingScene.LikeName, settle: 2.5);
        Assert.InRange(int.Parse(screen.LikesNo!.Text), 9000, 9899);
        // Adds up to the usual 4.5 seconds, so the first vote is over before the other button is
        // pressed.
        host.Test.RunFor(2);
        Vote(host, VotingScene.UnlikeName, settle: 2.5);
        Assert.InRange(int.Parse(screen.LikesNo!.Text), 6000, 8899);
    }

    [Fact]
    public void A_second_press_while_a_vote_runs_counts_once()
    {
        var (host, _) = Open();
        StartSeries(host);
        // Three taps without a wait: the first starts a vote and the other two must be dropped,
        // whichever button they hit.
        host.Test.Tap(host.Test.Find(VotingScene.LikeName));
        host.Test.Tap(host.Test.Find(VotingScene.UnlikeName));
        host.Test.Tap(host.Test.Find(VotingScene.LikeName));
        host.Test.RunFor(4.5);
        Assert.Equal(1, host.Store.Get(SaveKeys.VoteCount));
    }

    [Fact]
    public void The_tick_four_bonus_is_paid_once_even_when_the_player_leaves_during_its_count()
    {
        var (host, _) = Open();
        StartSeries(host);
        for (var n = 1; n <= 3; n++) Vote(host);
        host.Test.Tap(host.Test.Find(VotingScene.LikeName));
        // Leaves a tenth of a second into the fourth vote, while the cash is still counting up on
        // screen.
        host.Test.RunFor(0.1);
        Reopen(host);
        // The whole bonus must already be stored, along with the fourth vote.
        var paid = Cash(host) - StartCash;
        Assert.InRange(paid, 50, 69);
        Assert.Equal(4, host.Store.Get(SaveKeys.VoteCount));
        Assert.True(host.Test.Find(VotingScene.LikeName).ActiveInHierarchy);

        // Votes five and six, with another visit between them, must not pay the bonus for the
        // fourth tick again.
        Vote(host);
        Reopen(host);
        Vote(host);
        Assert.Equal(6, host.Store.Get(SaveKeys.VoteCount));
        Assert.Equal(StartCash + paid, Cash(host));
    }

    [Fact]
    public void A_series_in_progress_shows_the_same_look_on_return_and_resumes_after_a_restart()
    {
        var (host, _) = Open();
        StartSeries(host);
        Vote(host);
        Vote(host);
        // Tuples compare by value, so all three names have to match after the return.
        var look = (host.Session.HairVote, host.Session.ShoesVote, host.Session.VoteRegionName);
        Reopen(host);
        Assert.Equal(look, (host.Session.HairVote, host.Session.ShoesVote, host.Session.VoteRegionName));

        // A new host has a new session, so only what was saved in the store can come back.
        var (restarted, _) = Open(host.Store, fresh: false);
        Assert.Equal(2, restarted.Store.Get(SaveKeys.VoteCount));
        Assert.True(restarted.Test.Find(VotingScene.LikeName).ActiveInHierarchy);
        // Asks for some look after the restart, not for the same one.
        Assert.False(string.IsNullOrEmpty(restarted.Session.HairVote));
    }

    /// <summary>
    /// Plays a full series and stops at the end panel, with the gem reward drawn but not yet
    /// claimed.
    /// </summary>
    private static (GameTestHost, VotingScene) PendingReward(AdsMode ads = AdsMode.Auto)
    {
        var (host, screen) = Open(ads: ads);
        StartSeries(host);
        for (var n = 1; n <= 8; n++) Vote(host);
        return (host, screen);
    }

    [Fact]
    public void A_pending_reward_survives_leaving_and_a_restart_without_a_new_draw()
    {
        var (host, _) = PendingReward();
        // Kept from the store so that the visit and the restart can both be compared with the
        // first draw.
        var reward = host.Store.Get(SaveKeys.GemVote);
        var screen = Reopen(host);
        Assert.Equal("+" + reward, screen.GemVal!.Text);
        Assert.True(screen.CanvasVoting!.Child(VotingScene.EndPanel)!.ActiveSelf);

        var (restarted, again) = Open(host.Store, fresh: false);
        Assert.Equal("+" + reward, again.GemVal!.Text);
        Assert.Equal(reward, restarted.Store.Get(SaveKeys.GemVote));
        Assert.False(again.LikeBtn!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("BtnNo_Thanks", 1)]
    [InlineData(VotingScene.DoubleName, 2)]
    public void A_claim_pays_the_reward_once_or_doubled_resets_the_series_and_goes_home(string button, int times)
    {
        var (host, _) = PendingReward();
        var reward = host.Store.Get(SaveKeys.GemVote);
        var before = Gems(host);
        host.Test.Tap(host.Test.Find(button));
        // The second tap comes before the claim is over and must not pay again. With a reward of
        // 12, the plain claim adds 12 and the doubled one 24.
        host.Test.Tap(host.Test.Find(button));
        host.RunUntilScene(SceneRoutes.Loading, 20);
        Assert.Equal(before + times * reward, Gems(host));
        Assert.Equal("SelectionScene", host.Session.SceneChangeTo);
        Assert.Equal(0, host.Store.Get(SaveKeys.VoteCount));
        Assert.Equal("", host.Store.Get(SaveKeys.VoteClick));
        Assert.All(Enumerable.Range(1, 8), n => Assert.Equal("0", host.Store.Get(SaveKeys.Tick(n))));
        // The marker for the fourth tick's bonus is cleared together with the votes and ticks.
        Assert.Equal(0, host.Store.Get(SaveKeys.TickEntryPaid("Tick_4")));

        // The next visit must open on the introduction, and the gems must not be paid a second
        // time on entry.
        var screen = Reopen(host);
        Assert.True(screen.CanvasVoting!.Child(VotingScene.IntroPanel)!.ActiveSelf);
        Assert.Equal(before + times * reward, Gems(host));
    }

    [Fact]
    public void Leaving_right_after_the_claim_pays_once_and_comes_back_to_a_new_series()
    {
        var (host, _) = PendingReward();
        var expected = Gems(host) + host.Store.Get(SaveKeys.GemVote);
        host.Test.Tap(host.Test.Find("BtnNo_Thanks"));
        // No waiting between the tap and the new visit, so the payment can't depend on the claim's
        // animation finishing.
        var screen = Reopen(host);
        Assert.Equal(expected, Gems(host));
        Assert.True(screen.CanvasVoting!.Child(VotingScene.IntroPanel)!.ActiveSelf);
    }

    [Fact]
    public void With_no_ads_the_doubled_claim_never_pays_and_the_plain_claim_still_works()
    {
        var (host, screen) = PendingReward(AdsMode.None);
        var before = Gems(host);
        // Without an ad the doubled claim must pay nothing, not even the plain amount, and the
        // button is switched off.
        host.Test.Tap(host.Test.Find(VotingScene.DoubleName));
        host.Test.RunFor(5);
        Assert.Equal(before, Gems(host));
        Assert.False(screen.Btn_2x!.IsInteractable);
        host.Test.Tap(host.Test.Find("BtnNo_Thanks"));
        host.RunUntilScene(SceneRoutes.Loading, 20);
        // GemVote is still readable after the claim; unlike the vote count, it keeps its value.
        Assert.Equal(before + host.Store.Get(SaveKeys.GemVote), Gems(host));
    }

    /// <summary>
    /// A reward of 0 is raised to 10 and 1,000,000 is cut to 14. Count 9 is treated as a finished
    /// series and count -1 as one still running. Without the click marker the series has not begun,
    /// whatever the count says. A shown reward of -1 means that no end panel is expected.
    /// </summary>
    [Theory]
    [InlineData("Click", 9, "0", 0, 10)]
    [InlineData("Click", 8, "x", 1_000_000, 14)]
    [InlineData("Click", -1, "garbage", 12, -1)]
    [InlineData("", 5, "1", 12, -1)]
    public void Damaged_saved_values_give_a_sane_screen(string click, int count, string tick, int gemVote, int shownReward)
    {
        var store = new MemoryKeyValueStore();
        // Written before the host boots. Open then resets only cash and gems, so the damaged
        // values reach the scene.
        store.SetString("VoteClick", click);
        store.SetInt("VoteCount", count);
        for (var n = 1; n <= 8; n++) store.SetString("Tick_" + n, tick);
        store.SetInt("GemVote", gemVote);
        // Bad in each row and read by no assertion: the scene just has to open in spite of them.
        store.SetInt("VoteHair", 99);
        store.SetInt("RegionVoteNo", -4);
        var (host, screen) = Open(store);
        host.Test.RunFor(1);
        var canvas = screen.CanvasVoting!;
        if (shownReward > 0)
        {
            Assert.True(canvas.Child(VotingScene.EndPanel)!.ActiveSelf);
            Assert.Equal("+" + shownReward, screen.GemVal!.Text);
        }
        else if (click == "Click")
        {
            Assert.True(host.Test.Find(VotingScene.LikeName).ActiveInHierarchy);
        }
        else
        {
            Assert.True(canvas.Child(VotingScene.IntroPanel)!.ActiveSelf);
        }
    }
}
