namespace RunwayRivals.Art.Accessories;

/// <summary>Catalogue paths of the wardrobe's items and their button icons.</summary>
public static class AccessoryPaths
{
    public const int HairCount = 31;
    public const int NecklaceCount = 33;
    public const int EarringCount = 29;
    public const int BagCount = 33;
    public const int AccessoryCount = 38;

    /// <summary>The figure sprite of item <paramref name="n"/> (from 1) of a category: "Dressup/Hair/Hair_3".</summary>
    public static string Item(string word, int n) => $"Dressup/{word}/{word}_{n}";

    /// <summary>The button icon of item <paramref name="n"/> of a category: "DressupIcons/Hair/Hair_3".</summary>
    public static string Icon(string word, int n) => $"DressupIcons/{word}/{word}_{n}";

    /// <summary>The figure sprite of accessory <paramref name="m"/> (1-based position in the shared list).</summary>
    public static string Accessory(int m) => $"Dressup/Accessory/Accessory_{m}";

    /// <summary>The button icon of accessory <paramref name="m"/>: "DressupIcons/GlassesAcc/GlassesAcc_2_11".</summary>
    public static string AccessoryIcon(int m)
    {
        var kind = AccessoryKinds.KindAt(m - 1);
        var word = AccessoryKinds.IconWord(kind);
        return $"DressupIcons/{word}/{word}_{AccessoryKinds.NumberWithinKind(m - 1)}_{m}";
    }
}
