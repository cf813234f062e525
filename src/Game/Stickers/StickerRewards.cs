namespace RunwayRivals.Game.Stickers;

/// <summary>
/// The prize of each of the first 21 levels: wardrobe items saved as unlocked when the prize is claimed. A bare
/// item name is the unlock a rewarded ad would give; a name ending in "_buy" counts the item as bought
/// (see docs/stickers.md).
/// </summary>
public static class StickerRewards
{
    public const int Count = 21;

    public static readonly IReadOnlyList<IReadOnlyList<string>> Entries =
    [
        ["Hair_6"], ["Dress_5"], ["Top_6"], ["Shoes_8"], ["Necklace_7"], ["Earring_6"], ["Bag_9"],
        ["Bottom_5"], ["Hair_16"], ["Dress_17"], ["Top_14"], ["Shoes_22"], ["Necklace_17"], ["Earring_15"],
        ["Bag_19"], ["Dress_10_buy"], ["Shoes_6_buy"], ["Top_10_buy"], ["Hair_11_buy"], ["Bag_23_buy"],
        ["Dress_20_buy", "Necklace_12_buy"],
    ];

    /// <summary>The icon of an item key: "Dress_10_buy" and "Dress_10" both show "DressupIcons/Dress/Dress_10".</summary>
    public static string IconOf(string key)
    {
        var item = key.EndsWith("_buy", StringComparison.Ordinal) ? key[..^4] : key;
        var category = item[..item.IndexOf('_')];
        return $"DressupIcons/{category}/{item}";
    }

    /// <summary>The entry's object name under the rewards object.</summary>
    public static string EntryName(int level) => "Reward_" + level;
}
