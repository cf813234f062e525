using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class ClothesArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
