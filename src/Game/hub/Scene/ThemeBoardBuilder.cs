using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class ThemeBoardBuilder
{
    public static void Build(HubBuild b, GameObject parent)
    {
    }
}
