using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// Where the banner and the medium rectangle may be drawn: only on screens that keep that part of the screen
/// free of buttons. Elsewhere a showing view stays loaded but is not drawn.
/// </summary>
public static class AdSlotScreens
{
    private static readonly IReadOnlyDictionary<AdFormat, string[]> Screens = new Dictionary<AdFormat, string[]>
    {
        // the hub keeps its bottom strip for the banner; the loading screen its bottom left for the rectangle
        [AdFormat.Banner] = [SceneRoutes.Selection],
        [AdFormat.MRec] = [SceneRoutes.Loading],
    };

    /// <summary>The screens that ask for the medium rectangle when they open; it is hidden on the others.</summary>
    public static bool AsksForMRec(string sceneName) => Allows(AdFormat.MRec, sceneName);

    public static bool Allows(AdFormat format, string sceneName) =>
        Screens.TryGetValue(format, out var scenes) && scenes.Contains(sceneName);
}
