/*
 * Receives the hub's build context and creates no objects.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class HubPopupsBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
