/*
 * Fills the styling scene with a coming-soon notice.
 */
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Scenes;

namespace RunwayRivals.Game.Styling;

/// <summary>Lays out the styling screen, "GamePlay".</summary>
public static class GamePlaySceneBuilder
{
    /// <summary>
    /// For only returns a delegate; the trailing (scene) call runs it.
    /// </summary>
    public static void Build(Scene scene) =>
        ComingSoonSceneBuilder.For("Styling studio", "Makeup, outfits and battles are being stitched together. Check back soon!")(scene);
}
