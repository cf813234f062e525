/*
 * Plays battles through BattleRound on a PlayHost and checks that the saved progress agrees with
 * what the screens showed. Expected totals are built from the RoundResults: pay is added to the
 * starting balances, and wins and scores are counted up and compared with the store. The seed
 * fixes the game's draws, so a claim such as seed 7 winning depends on those draws staying as they
 * are.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hints;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>The main loop played from a fresh install by pressing the game's own buttons.</summary>
public sealed class MainLoopTests
{
    /// <summary>
    /// Balances a new save is expected to open with. Totals are checked as start plus pay, so 1000
    /// and a payout of 450 must be stored as 1450.
    /// </summary>
    private const int StartCash = 1000, StartGems = 100;

    [Fact]
    public void One_battle_from_the_splash_back_to_the_hub_saves_consistent_progress()
    {
        var host = new PlayHost(seed: 7);

        var round = new BattleRound(host).Play();

        Assert.True(round.VersusAliveInStyling, "the versus screen should still stand when the styling screen opens");
        // The round works through eleven categories, four of makeup and seven of dress-up, so this
        // allows one to stay unticked.
        Assert.True(round.TickedCategories.Count >= 10, "ticked: " + string.Join(", ", round.TickedCategories));
        Assert.Superset(new HashSet<string> { "Lip_Panel", "BlushOn_Panel", "EyeBrow_Panel", "Lense_Panel", "Dress_Panel" }, round.TickedCategories.ToHashSet());
        Assert.InRange(round.PlayerScore, 65, 97);
        AssertPaidForOutcome(round);

        var store = host.Store;
        Assert.Equal(round.Won ? 1 : 0, store.GetInt("Trophies"));
        Assert.Equal(round.PlayerScore, store.GetInt("CharHighScore"));
        Assert.Equal(1, store.GetInt("TotalGames"));
        Assert.Equal(1, store.GetInt("levels"));
        Assert.Equal(StartCash + round.CashPaid, store.GetInt("CashTotal"));
        Assert.Equal(StartGems + round.GemsPaid, store.GetInt("GemsTotal"));
    }

    [Fact]
    public void A_first_battle_meets_every_first_time_hint()
    {
        var host = new PlayHost(seed: 7);
        var round = new BattleRound(host).Play();
        // Reads the store afresh on each call, so the second use below sees the claim hint that
        // the first saw as 0.
        int[] Seen() => [.. FirstTimeHints.All.Select(r => host.Store.Get(r.Key))];

        // The road map's claim needs a won battle; the rest come in any first battle.
        Assert.Equal(FirstTimeHints.All.Select(r => r.Key == SaveKeys.HintRoadMapClaim ? 0 : 1), Seen());
        Assert.True(round.Won, "seed 7 wins its first battle, so a box is there to claim");
        host.Finger.Press("RoadMapBtn");
        host.Test.RunUntil(() => host.World.FindObjectOfType<HintDirector>()?.Shown != null, 5);
        Assert.All(Seen(), v => Assert.Equal(1, v));
        // The hint lets the claim through.
        host.Finger.Press("ClaimBtn");
        // A claim press that the hint swallowed would leave Box15 unset and time out here.
        host.Test.RunUntil(() => host.Store.GetInt("Box15") == 1, 5);
    }

    [Fact]
    public void Ten_battles_in_a_row_end_cleanly_and_add_up()
    {
        var host = new PlayHost(seed: 21);
        var rounds = new List<RoundResult>();

        // One host serves all ten rounds, so its totals accumulate and a round begins on the hub
        // where the last one ended.
        for (var n = 0; n < 10; n++) rounds.Add(new BattleRound(host).Play());

        Assert.All(rounds, AssertPaidForOutcome);
        Assert.All(rounds, r => Assert.True(r.VersusAliveInStyling));
        var store = host.Store;
        Assert.Equal(10, store.GetInt("TotalGames"));
        Assert.Equal(10, store.GetInt("levels"));
        Assert.Equal(rounds.Count(r => r.Won), store.GetInt("Trophies"));
        // The best score is kept, not the latest: 70, 90, 80 must leave 90.
        Assert.Equal(rounds.Max(r => r.PlayerScore), store.GetInt("CharHighScore"));
        Assert.Equal(StartCash + rounds.Sum(r => r.CashPaid), store.GetInt("CashTotal"));
        Assert.Equal(StartGems + rounds.Sum(r => r.GemsPaid), store.GetInt("GemsTotal"));
    }

    [Fact]
    public void A_battle_from_totals_at_their_largest_saturates_them_and_leaves_no_negative_value()
    {
        var store = new MemoryKeyValueStore();
        // Reflection picks up the integer keys, so a new public IntKey field joins the test by
        // itself. The store is filled before the host boots on it.
        foreach (var key in typeof(SaveKeys).GetFields().Select(f => f.GetValue(null)).OfType<IntKey>())
            store.SetInt(key.Name, int.MaxValue);
        var host = new PlayHost(seed: 7, store);

        new BattleRound(host).Play();

        Assert.Equal(SceneRoutes.Selection, host.Scene);
        // An unchecked addition would wrap: int.MaxValue plus 400 becomes -2147483249, which this
        // catches.
        Assert.All(store.Entries().Where(e => e.Kind == StoredKind.Int), e => Assert.True(e.IntValue >= 0, e.Key + " = " + e.IntValue));
        foreach (var total in new[] { "CashTotal", "GemsTotal", "Trophies", "TotalGames", "levels", "mini" })
            Assert.Equal(int.MaxValue, store.GetInt(total));
    }

    /// <summary>
    /// Pay follows the outcome, and the win and loss ranges don't overlap, so paying for the wrong
    /// outcome fails. A draw must pay no cash.
    /// </summary>
    private static void AssertPaidForOutcome(RoundResult round)
    {
        if (round.Won)
        {
            Assert.InRange(round.CashPaid, 400, 499);
            Assert.InRange(round.GemsPaid, 15, 29);
        }
        else if (round.PlayerScore < round.OpponentScore)
        {
            Assert.InRange(round.CashPaid, 250, 299);
            Assert.InRange(round.GemsPaid, 10, 14);
        }
        else Assert.Equal(0, round.CashPaid);
    }
}
