/*
 * Takes the hub's build context and returns without touching it.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class ProfileBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
