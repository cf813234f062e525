using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Dress-up choices count towards three daily tasks, once per panel and session, only on the task's day;
/// taking the item off takes the count back.
/// </summary>
public static class DailyTaskCounts
{
    public static readonly IReadOnlyList<DressupTask> Tasks =
    [
        new("Bag", 1, "Use4Bag", 3, 4),
        new("Earring", 4, "UseEarrings", 1, 2),
        new("Necklace", 5, "UseNecklace", 2, 3),
    ];

    public static DressupTask? For(string? category) => Tasks.FirstOrDefault(t => t.Category == category);

    /// <summary>Adds one use when it is the task's day and the panel has not counted yet. True when it counted.</summary>
    public static bool CountUp(IKeyValueStore store, string? category, ref int counted)
    {
        var task = For(category);
        if (task == null || store.GetInt("Day") != task.Day || counted != 0) return false;
        var value = store.GetInt(task.Key);
        if (value > task.CountUpAtMost) return false;
        store.SetInt(task.Key, value + 1);
        counted = 1;
        return true;
    }

    /// <summary>Takes the panel's use back when the item comes off. True when it took one back.</summary>
    public static bool TakeBack(IKeyValueStore store, string? category, ref int counted)
    {
        var task = For(category);
        if (task == null || store.GetInt("Day") != task.Day || counted == 0) return false;
        var value = store.GetInt(task.Key);
        if (value > task.TakeBackAtMost) return false;
        // A new day may have reset the counter since; never count below zero.
        store.SetInt(task.Key, Math.Max(0, value - 1));
        counted = 0;
        return true;
    }
}
