using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Economy.Tasks;

/// <summary>How full a task card's bar is for a counter.</summary>
public static class TaskFills
{
    private static readonly float[] Halves = [0.5f, 1f];
    private static readonly float[] Quarters = [0.25f, 0.5f, 0.75f, 1f];
    private static readonly float[] Fifths = [0.2f, 0.4f, 0.6f, 0.8f, 1f];

    // The stepped bars; currency tasks and the two seven-day tasks fill by counter / target.
    private static readonly Dictionary<string, float[]> Steps = new()
    {
        [SaveKeys.UseBlushon.Name] = Halves,
        [SaveKeys.UseLipstick.Name] = Halves,
        [SaveKeys.Win2Games.Name] = Halves,
        [SaveKeys.Use2EyeBrows.Name] = Halves,
        [SaveKeys.UseEarrings.Name] = Halves,
        [SaveKeys.Win1Game.Name] = [1f],
        [SaveKeys.Win3Game.Name] = [0f, 0f, 1f],
        [SaveKeys.Comp3Game.Name] = [0.32f, 0.64f, 1f],
        [SaveKeys.UseNecklace.Name] = [0.35f, 0.65f, 1f],
        [SaveKeys.Use4Bag.Name] = Quarters,
        [SaveKeys.Win4GamesR.Name] = Quarters,
        [SaveKeys.Win5Game.Name] = Fifths,
        [SaveKeys.Comp6Game.Name] = [0.16f, 0.32f, 0.48f, 0.64f, 0.8f, 1f],
    };

    private static bool IsCurrency(DailyTask task) => task.Raise is TaskRaise.CashWon or TaskRaise.GemsWon;

    /// <summary>The bar's fill for a counter from 0 to the target; null leaves the bar as it is.</summary>
    public static float? Fill(DailyTask task, int counter)
    {
        if (Steps.TryGetValue(task.Counter.Name, out var steps))
        {
            if (counter <= 0) return null;
            var step = steps[Math.Min(counter, steps.Length) - 1];
            // A step of 0 (no partial fill) leaves the bar as it is.
            return step > 0 ? step : null;
        }
        if (!IsCurrency(task) && counter <= 0) return null;
        return task.Target <= 0 ? 1f : Math.Clamp(counter / (float)task.Target, 0f, 1f);
    }
}
