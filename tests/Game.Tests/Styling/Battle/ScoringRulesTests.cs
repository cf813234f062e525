/*
 * Checks the battle's rules without opening a scene: the points drawn per phase, the tie label,
 * the bag effect's number and group, and the counters kept after a battle. The rules are called
 * directly with a seeded random source or an in-memory store, so a failure here points at the rule
 * and not at the battle's timing.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Tasks;
using RunwayRivals.Game.Styling.Battle;

namespace RunwayRivals.Game.Tests.Styling.Battle;

public sealed class ScoringRulesTests
{
    /// <summary>
    /// Jewellery adds 15 to 25 on either side: 50 to 72 becomes 65 to 97, and 35 to 48 becomes 50
    /// to 73.
    /// </summary>
    [Theory]
    [InlineData(BattleSide.Player, false, 50, 72)]
    [InlineData(BattleSide.Opponent, false, 35, 48)]
    [InlineData(BattleSide.Player, true, 65, 97)]
    [InlineData(BattleSide.Opponent, true, 50, 73)]
    public void Totals_stay_in_their_band_and_reach_both_ends(BattleSide side, bool jewellery, int min, int max)
    {
        var random = new RandomSource(5);
        // Phases 1 and 2 always count, phase 3 when earrings, necklace or bag is worn.
        int Total() => ScorePoints.Draw(random, side, 1) + ScorePoints.Draw(random, side, 2) + (jewellery ? ScorePoints.Draw(random, side, 3) : 0);
        // An end of the band is reached only when each phase draws its own extreme in the same
        // total, which is rare, hence 20000 totals.
        var totals = Enumerable.Range(0, 20000).Select(_ => Total()).ToList();
        Assert.Equal(min, totals.Min());
        Assert.Equal(max, totals.Max());
    }

    /// <summary>
    /// Null means the label keeps showing the count. Only an exact tie jumps, so 40 against 40
    /// shows 42, while one point either way changes nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 42)]
    [InlineData(0, 0, 2)]
    [InlineData(41, 40, null)]
    [InlineData(39, 40, null)]
    public void The_opponent_label_jumps_two_past_a_level_count(int opponentCount, int playerCount, int? label) =>
        Assert.Equal(label, ScorePoints.TieLabel(opponentCount, playerCount));

    /// <summary>
    /// A folder path before the name doesn't matter. A missing name, underscore or number gives 0
    /// instead of an error.
    /// </summary>
    [Theory]
    [InlineData("Bag_5", 5)]
    [InlineData("Dressup/Bag/Bag_17", 17)]
    [InlineData("Bag", 0)]
    [InlineData(null, 0)]
    [InlineData("Bag_x", 0)]
    public void The_bag_number_is_what_follows_the_underscore(string? name, int number) =>
        Assert.Equal(number, EffectPaths.ItemNumber(name));

    [Theory]
    [InlineData(33, 4.5f)]
    [InlineData(31, 0.14f)]
    [InlineData(23, 0.14f)]
    [InlineData(5, 4.5f)]
    [InlineData(16, 4.5f)]
    [InlineData(14, 0.14f)]
    [InlineData(17, 0.14f)]
    public void Every_bag_number_has_a_group(int number, float opponentWaypointX) =>
        Assert.Equal(opponentWaypointX, EffectPaths.BagStart(number)!.Value.OpponentWaypoint.X);

    [Fact]
    public void A_bag_number_in_no_group_leaves_the_effect_alone() => Assert.Null(EffectPaths.BagStart(34));

    [Fact]
    public void The_best_score_is_the_highest_so_far_and_the_first_battle_stores_even_0()
    {
        var store = new MemoryKeyValueStore();
        // Left over from elsewhere: the first battle's result replaces it whatever it is.
        store.SetInt("CharHighScore", 99);
        BattleRecords.RecordResult(store, 0);
        Assert.Equal(0, store.GetInt("CharHighScore"));
        Assert.Equal(1, store.GetInt("No"));

        // The best score stays put on a lower result: 61 after 70 leaves 70, and 12 after 88
        // leaves 88.
        int[] results = [55, 70, 61, 70, 88, 12];
        int[] best = [55, 70, 70, 70, 88, 88];
        for (var i = 0; i < results.Length; i++)
        {
            BattleRecords.RecordResult(store, results[i]);
            Assert.Equal(best[i], store.GetInt("CharHighScore"));
        }
    }

    /// <summary>
    /// Wins are counted five times past the cap to show that the counter stops there. Day 6 has two
    /// counters, which fill side by side up to 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(2, "Win1Game", 1)]
    [InlineData(3, "Win2Games", 2)]
    [InlineData(5, "Win5Game", 5)]
    [InlineData(6, "Win3Game", 3)]
    [InlineData(6, "Win4GamesR", 4)]
    [InlineData(7, "Win7Games", 7)]
    public void Win_counters_count_on_their_day_up_to_their_cap(int day, string key, int cap)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Day", day);
        for (var i = 0; i < cap + 5; i++) BattleRecords.CountWin(store);
        Assert.Equal(cap, store.GetInt(key));
    }

    [Fact]
    public void On_a_day_without_win_tasks_nothing_is_counted()
    {
        // The counters to check come from the DailyTasks list, so a task added there is covered
        // too. TotalGames doesn't depend on the day and still goes up.
        var store = new MemoryKeyValueStore();
        store.SetInt("Day", 4);
        BattleRecords.CountWin(store);
        BattleRecords.CountFinished(store);
        Assert.All(DailyTasks.RaisedBy(TaskRaise.BattleWon).Concat(DailyTasks.RaisedBy(TaskRaise.BattleFinished)), t => Assert.Equal(0, store.GetInt(t.Counter.Name)));
        Assert.Equal(1, store.GetInt("TotalGames"));
    }

    [Theory]
    [InlineData(2, "Comp3Game", 3)]
    [InlineData(5, "Comp6Game", 6)]
    [InlineData(7, "Comp10Game", 10)]
    public void Finished_battles_count_always_and_the_day_counter_up_to_its_cap(int day, string key, int cap)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Day", day);
        // Four battles past the cap separate the two counters: on day 2, Comp3Game stops at 3
        // while TotalGames reaches 7.
        for (var i = 0; i < cap + 4; i++) BattleRecords.CountFinished(store);
        Assert.Equal(cap, store.GetInt(key));
        Assert.Equal(cap + 4, store.GetInt("TotalGames"));
    }
}
