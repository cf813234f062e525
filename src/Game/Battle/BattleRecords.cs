using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Battle;

/// <summary>What a finished battle writes to the saved progress: best score, trophies and task counters.</summary>
public static class BattleRecords
{
    /// <summary>Daily-task win counters: counted on their day only, up to their cap.</summary>
    public static readonly IReadOnlyList<(int Day, string Key, int Cap)> WinCounters =
    [
        (2, "Win1Game", 1),
        (3, "Win2Games", 2),
        (5, "Win5Game", 5),
        (6, "Win3Game", 3),
        (6, "Win4GamesR", 4),
        (7, "Win7Games", 7),
    ];

    /// <summary>Daily-task counters of finished battles, counted when the player leaves the result.</summary>
    public static readonly IReadOnlyList<(int Day, string Key, int Cap)> FinishCounters =
    [
        (2, "Comp3Game", 3),
        (5, "Comp6Game", 6),
        (7, "Comp10Game", 10),
    ];

    /// <summary>Keeps the best result; the very first battle stores its result even when it is 0.</summary>
    public static void RecordResult(IKeyValueStore store, int playerResult)
    {
        if (store.GetInt("No") == 0)
        {
            store.SetInt("CharHighScore", playerResult);
            store.SetInt("No", 1);
        }
        if (store.GetInt("CharHighScore") < playerResult) store.SetInt("CharHighScore", playerResult);
    }

    public static void AddTrophy(IKeyValueStore store) => store.SetInt("Trophies", store.GetInt("Trophies") + 1);

    /// <summary>The win counters of today's tasks.</summary>
    public static void CountWin(IKeyValueStore store) => Count(store, WinCounters);

    /// <summary>Battles finished, today's completion counters and the player's level.</summary>
    public static void CountFinished(IKeyValueStore store)
    {
        store.SetInt("TotalGames", store.GetInt("TotalGames") + 1);
        Count(store, FinishCounters);
    }

    public static void AddLevel(IKeyValueStore store) => store.SetInt("levels", store.GetInt("levels") + 1);

    private static void Count(IKeyValueStore store, IReadOnlyList<(int Day, string Key, int Cap)> counters)
    {
        var day = store.GetInt("Day");
        foreach (var (counterDay, key, cap) in counters)
        {
            if (day == counterDay && store.GetInt(key) < cap) store.SetInt(key, store.GetInt(key) + 1);
        }
    }
}
