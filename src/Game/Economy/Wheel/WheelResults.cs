namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>What a run of simulated spins won.</summary>
public sealed class WheelResults
{
    public string output = "";
    public List<WheelItem> itemsWon = [];
}
