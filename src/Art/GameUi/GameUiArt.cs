using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.GameUi;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class GameUiArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
