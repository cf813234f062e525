/*
 * Accepts the hub's build context and adds no objects.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class RoadMapBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
