namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>What a priced makeup item costs: an amount of cash or of gems.</summary>
public readonly record struct MakeupPrice(int Amount, bool InGems)
{
    public static MakeupPrice Cash(int amount) => new(amount, false);
    public static MakeupPrice Gems(int amount) => new(amount, true);

    /// <summary>The currency icon's sprite, whose name the price rules read.</summary>
    public string IconPath => InGems ? "Gem" : "Cash";
}
