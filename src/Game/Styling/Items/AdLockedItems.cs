namespace RunwayRivals.Game.Styling.Items;

/// <summary>Free items that first have to be unlocked by watching a rewarded ad, by button name.</summary>
public static class AdLockedItems
{
    public static readonly IReadOnlySet<string> Names = new HashSet<string>
    {
        "Hair_6", "Hair_16",
        "Dress_5", "Dress_17",
        "Top_6", "Top_14",
        "Bottom_5",
        "Shoes_8", "Shoes_22",
        "Necklace_7", "Necklace_17",
        "Earring_6", "Earring_15",
        "Bag_9", "Bag_19",
        "ZBandFairy_6", "GlassesAcc_5", "BraceletAcc_4",
    };

    public static bool IsLocked(string buttonName) => Names.Contains(buttonName);
}
