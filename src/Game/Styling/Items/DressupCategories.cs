/*
 * Fixes the order of the dress-up categories, which other code relies on by index:
 * DressupPanelsBuilder uses a category's position to pick its icon, its tick and its lock list.
 */
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>The dress-up category panels in the order of the dress-up catalogue's lists; the accessories come last.</summary>
public static class DressupCategories
{
    public const string AccessoriesPanel = "Accessories_Panel";

    /// <summary>
    /// Position matters: the builder takes 1, 2 and 3 to be dress, top and bottom.
    /// </summary>
    public static readonly IReadOnlyList<DressupCategory> Panels =
    [
        new("Hair", "hair", DressupList.Hair, PlayerSlot.Hair),
        new("Dress", "dress", DressupList.Dress, PlayerSlot.Dress),
        new("Top", "Top", DressupList.Top, PlayerSlot.Top),
        new("Bottom", "Bottom", DressupList.Bottom, PlayerSlot.Bottom),
        new("Shoes", "shoes", DressupList.Shoes, PlayerSlot.Shoes),
        new("Necklace", "Necklace", DressupList.Necklace, PlayerSlot.Necklace),
        new("Earring", "Earring", DressupList.Earrings, PlayerSlot.Earrings),
        new("Bag", "bag", DressupList.Bag, PlayerSlot.Bag),
    ];

    /// <summary>
    /// Compares case-sensitively; null, an unknown word or "Accessories" gives null.
    /// </summary>
    public static DressupCategory? Of(string? word) => Panels.FirstOrDefault(c => c.Word == word);
}
