using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// One makeup category as the makeup stage shows it: its word (the start of every item and icon name), its panel,
/// the paintable layer it fills (none for lenses), its preview slot and catalogue list, and its priced items.
/// </summary>
public sealed record MakeupShelf(
    string Word,
    string Panel,
    int Layer,
    int PreviewSlot,
    int CatalogueList,
    int Count,
    IReadOnlyDictionary<int, MakeupPrice> Prices)
{
    public const string Lip = "Lip", BlushOn = "BlushOn", EyeShade = "EyeShade", Eyelashes = "Eyelashes", EyeBrow = "EyeBrow", Lense = "Lense";

    /// <summary>The six categories in the order of the category bar and of <c>Makeup_MainPanel</c>.</summary>
    public static readonly IReadOnlyList<MakeupShelf> All =
    [
        new(Lip, "Lip_Panel", MakeupLayer.Lipstick, PlayerSlot.LipstickPreview, MakeupList.Lipstick, 20, Priced(
            (10, MakeupPrice.Cash(250)), (12, MakeupPrice.Gems(5)), (15, MakeupPrice.Cash(400)), (19, MakeupPrice.Gems(10)), (20, MakeupPrice.Cash(600)))),
        new(BlushOn, "BlushOn_Panel", MakeupLayer.Blush, PlayerSlot.BlushPreview, MakeupList.Blush, 9, Priced(
            (2, MakeupPrice.Cash(200)), (4, MakeupPrice.Gems(5)), (6, MakeupPrice.Cash(350)), (9, MakeupPrice.Gems(8)))),
        new(EyeShade, "EyeShade_Panel", MakeupLayer.EyeShade, PlayerSlot.EyeShadePreview, MakeupList.EyeShade, 30, Priced(
            (9, MakeupPrice.Cash(250)), (12, MakeupPrice.Gems(5)), (19, MakeupPrice.Cash(400)), (23, MakeupPrice.Gems(10)), (30, MakeupPrice.Cash(600)))),
        new(Eyelashes, "Eyelashes_Panel", MakeupLayer.Eyelash, PlayerSlot.EyelashPreview, MakeupList.Eyelash, 17, Priced(
            (7, MakeupPrice.Cash(300)), (12, MakeupPrice.Gems(6)), (16, MakeupPrice.Cash(500)))),
        new(EyeBrow, "EyeBrow_Panel", MakeupLayer.Eyebrow, PlayerSlot.EyebrowPreview, MakeupList.Eyebrow, 18, Priced(
            (6, MakeupPrice.Cash(200)), (9, MakeupPrice.Gems(4)), (14, MakeupPrice.Cash(350)), (16, MakeupPrice.Gems(8)))),
        new(Lense, "Lense_Panel", NoLayer, PlayerSlot.LensPreview, MakeupList.Lens, 12, Priced(
            (6, MakeupPrice.Cash(500)), (8, MakeupPrice.Gems(10)), (12, MakeupPrice.Gems(15)))),
    ];

    /// <summary>Lenses are worn as a sprite, not painted.</summary>
    public const int NoLayer = -1;

    /// <summary>The session's <c>val</c> while this category's layer is painted (1 lipstick to 5 eyebrow).</summary>
    public int Val => Layer + 1;

    public bool IsPainted => Layer != NoLayer;

    public bool IsPriced(int number) => Prices.ContainsKey(number);

    public string ButtonName(int number) => ItemNames.Of(Word, number);
    public string IconPath(int number) => $"MakeupIcons/{Word}/{Word}_{number}";
    public string SourcePath(int number) => $"MakeupSource/{Word}/{Word}_{number}";

    /// <summary>The category of an item or icon name by its word ("EyeShade_12" is eye shade); null for any other word.</summary>
    public static MakeupShelf? Of(string? name)
    {
        var word = ItemNames.Word(name);
        return All.FirstOrDefault(s => s.Word == word);
    }

    public static MakeupShelf ForLayer(int layer) => All.First(s => s.Layer == layer);

    private static IReadOnlyDictionary<int, MakeupPrice> Priced(params (int Number, MakeupPrice Price)[] items) =>
        items.ToDictionary(i => i.Number, i => i.Price);
}
