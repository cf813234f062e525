using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Avatars;

/// <summary>Registers this family's sprites with the catalogue.</summary>
public static class AvatarArt
{
    public static void Register(SpriteTable table)
    {
        _ = table;
    }
}
