namespace RunwayRivals.Art.Cache;

/// <summary>
/// One number per art family, stored with every cached sprite of that family. Bump a family's number when its
/// drawing code changes: only that family's cached sprites are redrawn, everything else stays warm.
/// </summary>
public static class ArtFamilyVersions
{
    /// <summary>Path prefix to version; the longest matching prefix wins.</summary>
    private static readonly (string Prefix, int Version)[] Families =
    [
        ("Splash/", 1),
        ("Kit/", 1),
        ("App/", 1),
        ("Figure/", 1),
        ("Obj/DefaultObj/", 1),
        ("AvatarFold/", 1),
        ("Dressup/Accessory/", 1),
        ("Dressup/", 1),
        ("DressupIcons/", 1),
        ("Makeup/", 1),
        ("MakeupIcons/", 1),
        ("MakeupSource/", 1),
        ("MakeupTools/", 1),
        ("ThemeBackgrounds/", 1),
        ("ThemeCards/", 1),
        ("ThemeFx/", 1),
        ("Obj/Titles/", 1),
        ("PopUp_Card/", 1),
        ("Obj/AdDigits/", 2),
        ("ChangeIcons/", 1),
        ("GameUi/", 1),
        ("Stickers/", 2),
        ("Match3/", 2),
    ];

    /// <summary>Sprites outside every listed family (the loose names the screens load, such as "Cash" or "Win").</summary>
    public const int Loose = 1;

    public static int Of(string path)
    {
        var best = -1;
        var version = Loose;
        foreach (var (prefix, v) in Families)
        {
            if (prefix.Length > best && path.StartsWith(prefix, StringComparison.Ordinal))
            {
                best = prefix.Length;
                version = v;
            }
        }
        return version;
    }
}
