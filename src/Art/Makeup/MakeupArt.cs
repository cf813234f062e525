using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Makeup;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class MakeupArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
