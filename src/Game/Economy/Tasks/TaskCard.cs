using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Economy.Tasks;

/// <summary>What a task card shows: its line and the reward printed on it (docs/tasks.md).</summary>
public sealed record TaskCard(DailyTask Task, string Text, Currency Reward, int Amount)
{
    /// <summary>The card's object name, also its claim key ("Day3_Task2").</summary>
    public string Name => $"Day{Task.Day}_Task{Task.Slot}";

    /// <summary>The reward icon's sprite name, which the claim reads back.</summary>
    public string Icon => Reward == Currency.Gems ? "Gem" : "Cash";
}
