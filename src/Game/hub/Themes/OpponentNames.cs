namespace RunwayRivals.Game.Hub;

/// <summary>The rivals' names the opponent reveal draws from (fifteen, one per draw index).</summary>
public static class OpponentNames
{
    public static readonly IReadOnlyList<string> All =
    [
        "Bella", "Chloe", "Daisy", "Emma", "Freya", "Gigi", "Hailey", "Isla",
        "Jade", "Kiki", "Lola", "Mia", "Nina", "Ruby", "Zara",
    ];
}
