using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Makeup;

/// <summary>Registers the eyes and every makeup item's preview, icon, source picture and tool.</summary>
public static class MakeupArt
{
    public static void Register(SpriteTable table)
    {
        EyesArt.Register(table);
        LipArt.Register(table);
        BlushArt.Register(table);
        EyeShadeArt.Register(table);
        EyelashArt.Register(table);
        EyeBrowArt.Register(table);
        LenseArt.Register(table);
    }
}
