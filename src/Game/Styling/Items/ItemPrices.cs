using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Styling.Items;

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
