/*
 * Checks the daily task counters twice over: through the whole rewards screen, and directly on
 * RewardTaskCounters with a bare memory store. The stored Day decides which counter a reward may
 * move, and a counter stops at its target. On the screen, gems are counted by the time the offer
 * is live, cash only at the collect.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game.Tests.WinLose;

public class TaskCounterTests
{
    [Fact]
    public void On_day_one_the_gems_task_at_95_ends_at_100_after_15_gems()
    {
        var host = new RewardsHost(80, 60, progress: s =>
        {
            s.SetInt("Day", 1);
            s.SetInt("Gems100", 95);
        });
        host.RunToOffer();
        Assert.Equal("+15", RewardsHost.LabelOf(host.Screen.GemBar));
        // 95 + 15 would be 110, so the counter is cut to 100 while the label still shows the full
        // 15.
        Assert.Equal(100, host.Store.GetInt("Gems100"));
    }

    [Fact]
    public void The_cash_task_counts_the_cash_collected_with_the_bonus_and_only_at_the_collect()
    {
        var host = new RewardsHost(80, 60, progress: s =>
        {
            s.SetInt("Day", 3);
            s.SetInt("Cash1500", 600);
        });
        host.RunToOffer();
        host.TakeBonusAt(3);
        Assert.Equal(600, host.Store.GetInt("Cash1500"));

        host.CollectToEnd();
        // 600 was there before, 400 is the lowest cash draw of a win and 500 is the bonus for zone
        // 3.
        Assert.Equal(600 + 400 + 500, host.Store.GetInt("Cash1500"));
    }

    /// <summary>
    /// Capped rows: 40 + 12 = 52 is stored as 50, and 149 + 10 = 159 as 150.
    /// </summary>
    public static TheoryData<int, string, int, int, int> GemRows => new()
    {
        // day, counter, before, gems won, after
        { 1, "Gems100", 0, 29, 29 },
        { 1, "Gems100", 95, 15, 100 },
        { 1, "Gems100", 100, 15, 100 },
        { 4, "Gem50", 40, 12, 50 },
        { 6, "Gem150", 149, 10, 150 },
        // another day's counter does not move
        { 2, "Gems100", 95, 15, 95 },
        { 1, "Gem50", 10, 15, 10 },
        { 1, "Gem150", 10, 15, 10 },
    };

    [Theory]
    [MemberData(nameof(GemRows))]
    public void A_gem_counter_counts_on_its_day_and_stops_at_its_target(int day, string key, int before, int gems, int after)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Day", day);
        store.SetInt(key, before);
        RewardTaskCounters.AddGems(store, gems);
        Assert.Equal(after, store.GetInt(key));
    }

    /// <summary>
    /// 1400 + 499 = 1899 is cut to 1500 and 3900 + 250 = 4150 to 4000. The last two rows use a day
    /// that belongs to another counter, so nothing moves.
    /// </summary>
    public static TheoryData<int, string, int, int, int> CashRows => new()
    {
        { 3, "Cash1500", 1400, 499, 1500 },
        { 4, "Cash3000", 0, 799, 799 },
        { 7, "4000Cash", 3900, 250, 4000 },
        { 4, "Cash1500", 0, 499, 0 },
        { 3, "4000Cash", 0, 499, 0 },
    };

    [Theory]
    [MemberData(nameof(CashRows))]
    public void A_cash_counter_counts_on_its_day_and_stops_at_its_target(int day, string key, int before, int cash, int after)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Day", day);
        store.SetInt(key, before);
        RewardTaskCounters.AddCash(store, cash);
        Assert.Equal(after, store.GetInt(key));
    }
}
