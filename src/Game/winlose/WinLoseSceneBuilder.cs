/*
 * Fills the rewards scene through the shared coming-soon builder, whose returned delegate is
 * invoked at once.
 */
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Scenes;

namespace RunwayRivals.Game.WinLose;

/// <summary>Lays out the rewards screen, "WinLoseScene".</summary>
public static class WinLoseSceneBuilder
{
    public static void Build(Scene scene) => ComingSoonSceneBuilder.For("Rewards", "The prize podium is almost ready.")(scene);
}
