using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Themes;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class ThemeArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
