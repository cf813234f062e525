using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Hub;

/// <summary>Lays out the hub, "SelectionScene".</summary>
public static class HubSceneBuilder
{
    public static void Build(Scene scene) => HubPreviewSceneBuilder.Build(scene);
}
