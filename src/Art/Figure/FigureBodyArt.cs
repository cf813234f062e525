using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Figure;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class FigureBodyArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
