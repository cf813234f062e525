using RunwayRivals.Engine;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>What a finished battle writes to the saved progress: best score, trophies and task counters.</summary>
public static class BattleRecords
{
    /// <summary>Keeps the best result; the very first battle stores its result even when it is 0.</summary>
    public static void RecordResult(IKeyValueStore store, int playerResult)
    {
        if (store.Get(SaveKeys.No) == 0)
        {
            store.Set(SaveKeys.CharHighScore, playerResult);
            store.Set(SaveKeys.No, 1);
        }
        if (store.Get(SaveKeys.CharHighScore) < playerResult) store.Set(SaveKeys.CharHighScore, playerResult);
    }

    public static void AddTrophy(World world) => Wallet.Of(world).Add(Currency.Trophies, 1);

    /// <summary>The win counters of today's tasks.</summary>
    public static void CountWin(IKeyValueStore store) => DailyTasks.CountOne(store, TaskRaise.BattleWon);

    /// <summary>Battles finished, today's completion counters and the player's level.</summary>
    public static void CountFinished(IKeyValueStore store)
    {
        store.Add(SaveKeys.TotalGames, 1);
        DailyTasks.CountOne(store, TaskRaise.BattleFinished);
    }

    public static void AddLevel(IKeyValueStore store) => store.Add(SaveKeys.Levels, 1);
}
