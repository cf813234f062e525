/*
 * Takes the hub's build context and returns, leaving it unchanged.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

public static class ThemeMessageBuilder
{
    public static void Build(HubBuild b)
    {
    }
}
