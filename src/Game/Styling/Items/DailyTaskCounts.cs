using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Dress-up choices count towards three daily tasks, once per panel and session, only on the task's day;
/// taking the item off takes the count back.
/// </summary>
public static class DailyTaskCounts
{
    /// <summary>The daily task a dress-up category feeds, if any.</summary>
    public static TaskRaise? RaiseOf(string? category) => category switch
    {
        "Bag" => TaskRaise.BagWorn,
        "Earring" => TaskRaise.EarringsWorn,
        "Necklace" => TaskRaise.NecklaceWorn,
        _ => null,
    };

    /// <summary>Adds one use when it is the task's day and the panel has not counted yet. True when it counted.</summary>
    public static bool CountUp(IKeyValueStore store, string? category, ref int counted)
    {
        if (counted != 0 || RaiseOf(category) is not { } raise || DailyTasks.CountUse(store, raise) == null) return false;
        counted = 1;
        return true;
    }

    /// <summary>Takes the panel's use back when the item comes off. True when it took one back.</summary>
    public static bool TakeBack(IKeyValueStore store, string? category, ref int counted)
    {
        if (counted == 0 || RaiseOf(category) is not { } raise || DailyTasks.TakeBackUse(store, raise) == null) return false;
        counted = 0;
        return true;
    }
}
