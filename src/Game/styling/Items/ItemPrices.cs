namespace RunwayRivals.Game.Styling;

/// <summary>
/// What the priced items cost, as printed on their price tags. Within a category the priced items alternate
/// cash and gems and get dearer along the list; the cheapest cost about two battles' pay on top of the
/// starting money, so a first purchase is a goal reached early (see docs/prices.md).
/// </summary>
public static class ItemPrices
{
    public const int FirstCash = 1500, CashStep = 500;
    public const int FirstGems = 140, GemStep = 60;

    /// <summary>Price and currency icon ("Cash" or "Gem") of a priced item; null for a free one.</summary>
    public static (int Price, string Currency)? Of(string category, int number)
    {
        if (!PricedItems.ByCategory.TryGetValue(category, out var numbers)) return null;
        var i = IndexOf(numbers, number);
        if (i < 0) return null;
        var tier = i / 2;
        return i % 2 == 0 ? (FirstCash + CashStep * tier, "Cash") : (FirstGems + GemStep * tier, "Gem");
    }

    private static int IndexOf(IReadOnlyList<int> numbers, int number)
    {
        for (var i = 0; i < numbers.Count; i++) if (numbers[i] == number) return i;
        return -1;
    }
}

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
