using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.WinLose;

/// <summary>The daily tasks that count currency won on this screen.</summary>
public static class RewardTaskCounters
{
    public static void AddGems(IKeyValueStore store, int gems) => DailyTasks.AddAmount(store, TaskRaise.GemsWon, gems);

    public static void AddCash(IKeyValueStore store, int cash) => DailyTasks.AddAmount(store, TaskRaise.CashWon, cash);
}
