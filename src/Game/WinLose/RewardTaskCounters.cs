using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.WinLose;

/// <summary>
/// The daily tasks that count currency won on this screen. A counter only moves on its own day, adds the amount
/// and is cut down to its target, so a task never shows more than it asks for.
/// </summary>
public static class RewardTaskCounters
{
    private static readonly (int Day, string Key, int Target)[] GemTasks =
        [(1, "Gems100", 100), (4, "Gem50", 50), (6, "Gem150", 150)];

    private static readonly (int Day, string Key, int Target)[] CashTasks =
        [(3, "Cash1500", 1500), (4, "Cash3000", 3000), (7, "4000Cash", 4000)];

    public static void AddGems(IKeyValueStore store, int gems) => Add(store, GemTasks, gems);

    public static void AddCash(IKeyValueStore store, int cash) => Add(store, CashTasks, cash);

    private static void Add(IKeyValueStore store, (int Day, string Key, int Target)[] tasks, int amount)
    {
        var day = store.GetInt("Day");
        foreach (var (taskDay, key, target) in tasks)
        {
            if (day != taskDay) continue;
            var counter = store.GetInt(key);
            if (counter >= target) continue;
            store.SetInt(key, (int)Math.Clamp((long)counter + Math.Max(amount, 0), 0, target));
        }
    }
}
