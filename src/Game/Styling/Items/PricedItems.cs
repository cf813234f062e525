namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Which item numbers of each category carry a price. Every other item is free. The panels' own
/// <c>BuyItems</c> hold the same numbers; taking back an unpaid preview looks here, because by then the
/// pressed button may belong to a panel that is already switched off.
/// </summary>
public static class PricedItems
{
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<int>> ByCategory = new Dictionary<string, IReadOnlyList<int>>
    {
        ["Dress"] = [10, 20, 24, 26, 33, 38, 45],
        ["Top"] = [10, 12, 15, 19],
        ["Bottom"] = [7, 10, 12],
        ["Hair"] = [11, 12, 18, 23, 27, 30],
        ["Shoes"] = [6, 13, 20, 27, 33, 38],
        ["Earring"] = [21, 25, 26, 28, 30],
        ["Necklace"] = [12, 20, 21, 23, 30, 32],
        ["Bag"] = [23, 30, 32, 33],
        ["WingsFairy"] = [1, 3],
        ["StickFairy"] = [1, 3],
        ["ZBandFairy"] = [4, 5, 7, 11, 14],
        ["GlassesAcc"] = [2, 4, 7, 8],
        ["BraceletAcc"] = [2, 5, 6],
        ["AScarf"] = [3],
    };

    public static bool IsPriced(string? category, int number) =>
        category != null && ByCategory.TryGetValue(category, out var numbers) && numbers.Contains(number);

    /// <summary>The priced numbers of a category as the panels hold them (text), empty for a free category.</summary>
    public static List<string> AsText(string category) =>
        ByCategory.TryGetValue(category, out var numbers) ? numbers.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList() : [];
}
