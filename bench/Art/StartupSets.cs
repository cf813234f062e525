/*
 * Two filters pick, from the full path list, the sprites each early screen needs; both are lazy
 * and case-sensitive, and keep the order of their input.
 */
namespace RunwayRivals.Bench.Art;

/// <summary>The sprites the first two screens need: what a warm start has to bring back from the cache.</summary>
internal static class StartupSets
{
    public static IEnumerable<string> Splash(IEnumerable<string> all) =>
        all.Where(p => p.StartsWith("Splash/", StringComparison.Ordinal) || p.StartsWith("Kit/", StringComparison.Ordinal) || p == "App/Icon");

    /// <summary>
    /// The prefixes without a closing slash also match longer names, so "GameUi/IconA" is taken,
    /// while the names in the "is" list must match whole: "Cash" is taken, "CashPile" is not.
    /// </summary>
    public static IEnumerable<string> Hub(IEnumerable<string> all) =>
        all.Where(p =>
            p.StartsWith("ThemeCards/", StringComparison.Ordinal)
            || p.StartsWith("Obj/Titles/", StringComparison.Ordinal)
            || p.StartsWith("AvatarFold/", StringComparison.Ordinal)
            || p.StartsWith("GameUi/Icon", StringComparison.Ordinal)
            || p.StartsWith("GameUi/RoadMap/", StringComparison.Ordinal)
            || p.StartsWith("ChangeIcons/Avatar", StringComparison.Ordinal)
            || p is "Cash" or "Gem" or "GameUi/Trophy" or "GameUi/Counter" or "GameUi/Popup" or "GameUi/Header" or "GameUi/Lock"
            || p == "ThemeBackgrounds/Prom");
}
