using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Tasks;

/// <summary>
/// The daily tasks and the counting rules every hook applies. A counter moves only while "Day" is its day and
/// never passes its cap: a win or finish adds 1, a currency amount is added and cut down to the cap, and a "used"
/// task counts once per styling session and gives that count back when the item or paint comes off.
/// </summary>
public static class DailyTasks
{
    public static readonly IReadOnlyList<DailyTask> All =
    [
        new(1, 1, SaveKeys.UseBlushon, 2, 2, TaskRaise.BlushPainted),
        new(1, 2, SaveKeys.Gems100, 100, 100, TaskRaise.GemsWon),
        new(1, 3, SaveKeys.Use4Bag, 4, 4, TaskRaise.BagWorn),
        new(2, 1, SaveKeys.Win1Game, 1, 1, TaskRaise.BattleWon),
        new(2, 2, SaveKeys.UseLipstick, 2, 2, TaskRaise.LipstickPainted),
        new(2, 3, SaveKeys.Comp3Game, 3, 3, TaskRaise.BattleFinished),
        new(3, 1, SaveKeys.Cash1500, 1500, 1500, TaskRaise.CashWon),
        new(3, 2, SaveKeys.Win2Games, 2, 2, TaskRaise.BattleWon),
        new(3, 3, SaveKeys.Use2EyeBrows, 2, 2, TaskRaise.EyebrowsPainted),
        new(4, 1, SaveKeys.UseEarrings, 2, 2, TaskRaise.EarringsWorn),
        new(4, 2, SaveKeys.Gem50, 50, 50, TaskRaise.GemsWon),
        new(4, 3, SaveKeys.Cash3000, 3000, 3000, TaskRaise.CashWon),
        new(5, 1, SaveKeys.Win5Game, 5, 5, TaskRaise.BattleWon),
        new(5, 2, SaveKeys.UseNecklace, 3, 3, TaskRaise.NecklaceWorn),
        new(5, 3, SaveKeys.Comp6Game, 6, 6, TaskRaise.BattleFinished),
        new(6, 1, SaveKeys.Win3Game, 3, 3, TaskRaise.BattleWon),
        new(6, 2, SaveKeys.Gem150, 150, 150, TaskRaise.GemsWon),
        new(6, 3, SaveKeys.Win4GamesR, 4, 4, TaskRaise.BattleWon),
        new(7, 1, SaveKeys.Cash4000, 4000, 4000, TaskRaise.CashWon),
        // The last two cards ask for what their counters can reach.
        new(7, 2, SaveKeys.Win7Games, 7, 7, TaskRaise.BattleWon),
        new(7, 3, SaveKeys.Comp10Game, 10, 10, TaskRaise.BattleFinished),
    ];

    public static IEnumerable<DailyTask> RaisedBy(TaskRaise raise) => All.Where(t => t.Raise == raise);

    /// <summary>Today's task raised by this kind of play, if any.</summary>
    public static DailyTask? Today(IKeyValueStore store, TaskRaise raise)
    {
        var day = store.Get(SaveKeys.Day);
        return All.FirstOrDefault(t => t.Raise == raise && t.Day == day);
    }

    /// <summary>A won or finished battle: every task of today raised by it adds 1 while below its cap.</summary>
    public static void CountOne(IKeyValueStore store, TaskRaise raise)
    {
        var day = store.Get(SaveKeys.Day);
        foreach (var task in RaisedBy(raise))
            if (task.Day == day && store.Get(task.Counter) < task.Cap) store.Add(task.Counter, 1);
    }

    /// <summary>Currency won: today's tasks raised by it add the amount, cut down to their cap.</summary>
    public static void AddAmount(IKeyValueStore store, TaskRaise raise, int amount)
    {
        var day = store.Get(SaveKeys.Day);
        foreach (var task in RaisedBy(raise))
        {
            if (task.Day != day) continue;
            var counter = store.Get(task.Counter);
            if (counter >= task.Cap) continue;
            store.Set(task.Counter, (int)Math.Clamp((long)counter + Math.Max(amount, 0), 0, task.Cap));
        }
    }

    /// <summary>
    /// A "used" task's first use in a session: counts 1 when it is the task's day and the counter is below its
    /// cap. Returns the counted task (for the caller's once-per-session guard), or null.
    /// </summary>
    public static DailyTask? CountUse(IKeyValueStore store, TaskRaise raise)
    {
        if (Today(store, raise) is not { } task || store.Get(task.Counter) >= task.Cap) return null;
        store.Add(task.Counter, 1);
        return task;
    }

    /// <summary>Gives a session's use back on the task's day; never below zero. Returns the task, or null.</summary>
    public static DailyTask? TakeBackUse(IKeyValueStore store, TaskRaise raise)
    {
        if (Today(store, raise) is not { } task || store.Get(task.Counter) > task.Cap) return null;
        store.Add(task.Counter, -1);
        return task;
    }
}
