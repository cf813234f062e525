/*
 * Turns three tables of folder, word and count into sprite catalogues whose lists keep the row
 * order of their table. Build is the shared path: it names items 1 to count and hands the paths to
 * a SpriteArray, which fetches a sprite only when it is first asked for. Each call returns a new
 * catalogue with its own fetched sprites.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>Builds the game's three sprite catalogues from the art catalogue, one list per category in list order.</summary>
public static class DecorCatalogues
{
    /// <summary>Art folder, category word and item count of each dress-up list, in list order.</summary>
    public static readonly IReadOnlyList<(string Folder, string Word, int Count)> DressupLists =
    [
        ("Dressup/Hair", "Hair", 31),
        ("Dressup/Dress", "Dress", 48),
        ("Dressup/Top", "Top", 18),
        ("Dressup/Bottom", "Bottom", 11),
        ("Dressup/Shoes", "Shoes", 38),
        ("Dressup/Necklace", "Necklace", 33),
        ("Dressup/Earring", "Earring", 29),
        ("Dressup/Bag", "Bag", 33),
        ("Dressup/Accessory", "Accessory", 38),
    ];

    /// <summary>
    /// Row order must match the MakeupList constants, since a list is found by its index alone.
    /// </summary>
    public static readonly IReadOnlyList<(string Folder, string Word, int Count)> MakeupLists =
    [
        ("Makeup/BlushOn", "BlushOn", 9),
        ("Makeup/EyeBrow", "EyeBrow", 18),
        ("Makeup/Eyelashes", "Eyelashes", 17),
        ("Makeup/EyeShade", "EyeShade", 30),
        ("Makeup/Lense", "Lense", 12),
        ("Makeup/Lip", "Lip", 20),
    ];

    /// <summary>
    /// Item names repeat those of the makeup lips, so only the folder tells them apart:
    /// MakeupTools/Lip_7 against Makeup/Lip/Lip_7.
    /// </summary>
    public static readonly IReadOnlyList<(string Folder, string Word, int Count)> ToolLists =
    [
        ("MakeupTools", "Lip", 20),
    ];

    public static DecorConfig Dressup(IAssetCatalogue assets) => Build(assets, DressupLists);

    public static DecorConfig Makeup(IAssetCatalogue assets) => Build(assets, MakeupLists);

    public static DecorConfig Tools(IAssetCatalogue assets) => Build(assets, ToolLists);

    private static DecorConfig Build(IAssetCatalogue assets, IReadOnlyList<(string Folder, string Word, int Count)> lists)
    {
        var config = new DecorConfig();
        foreach (var (folder, word, count) in lists)
        {
            // Numbers start at 1 while positions start at 0, so Dress_12 sits at index 11 of its
            // list.
            var paths = Enumerable.Range(1, count).Select(n => folder + "/" + ItemNames.Of(word, n));
            config.data.Add(new ListSpriteData { sprite = new SpriteArray(assets, paths) });
        }
        return config;
    }
}
