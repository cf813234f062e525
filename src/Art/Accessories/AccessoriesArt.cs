using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Accessories;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class AccessoriesArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
