using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Duel;

/// <summary>The duel's reward, the same whoever wins: cash and gems, which the doubling makes twice as much.</summary>
public static class DuelRewards
{
    // Both ends included.
    public static readonly (int Min, int Max) Coins = (110, 129);
    public static readonly (int Min, int Max) Gems = (15, 19);

    public static (int Coins, int Gems) Draw(IRandomSource random) =>
        (random.Range(Coins.Min, Coins.Max + 1), random.Range(Gems.Min, Gems.Max + 1));

    public static (int Coins, int Gems) Doubled((int Coins, int Gems) reward) => (reward.Coins * 2, reward.Gems * 2);
}
