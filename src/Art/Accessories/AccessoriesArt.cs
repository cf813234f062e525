using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Accessories;

/// <summary>Registers hair, jewellery, bags and the shared accessory list, each with its button icon.</summary>
public static class AccessoriesArt
{
    public static void Register(SpriteTable table)
    {
        HairArt.Register(table);
        NecklaceArt.Register(table);
        EarringArt.Register(table);
        BagArt.Register(table);
        AccessoryListArt.Register(table);
    }
}
