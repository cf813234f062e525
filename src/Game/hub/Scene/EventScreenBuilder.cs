/*
 * Accepts the hub's build context and leaves it unchanged.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class EventScreenBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
