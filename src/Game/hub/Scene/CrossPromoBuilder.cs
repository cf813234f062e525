/*
 * Takes the hub's build context and adds nothing to it.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class CrossPromoBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
