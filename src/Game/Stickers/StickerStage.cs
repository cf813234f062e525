using System.Numerics;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// Where the sticker game's world-space pieces stand: the bowl, the container the pieces drop into (the drops at
/// its local x 0 to 2.1 and y 5 to 12.1, its floor <see cref="FloorBelow"/> units below its origin, so even a
/// full level's heap stays under the drops), and the two input boxes above. The bowl art's walls match
/// these numbers: 470 px from its centre to each inner wall, a 106 px cut in each lower corner, 96 px a unit.
/// </summary>
public static class StickerStage
{
    public const float Floor = -8f;
    public const float FloorBelow = 3f;
    /// <summary>The floor in the container's units.</summary>
    public const float FloorInContainer = -FloorBelow;
    /// <summary>The bowl's opening (the glass is 1160 px tall, 50 px of it under the floor, 120 px above the lip), in the container's units.</summary>
    public const float Opening = (1160f - 50f - 120f) / 96f - FloorBelow;
    /// <summary>The walls reach above the highest drop, in the container's units.</summary>
    public const float WallTop = 14f;
    public const float HalfInnerWidth = 470f / 96f;
    public const float Chamfer = 106f / 96f;
    /// <summary>The drops span local x 0 to 2.1: the container stands so that span is centred in the bowl.</summary>
    public static readonly Vector2 ContainerPosition = new(-1.05f, Floor + FloorBelow);
    public static readonly Vector2 BowlPosition = new(0, Floor - 50f / 96f);

    public const float BoxesY = 5.3f;
    public static readonly Vector2 LeftBox = new(-2.4f, BoxesY);
    public static readonly Vector2 RightBox = new(2.4f, BoxesY);
    public static readonly Vector2 Centre = new(0, BoxesY);

    public static float InnerLeft => -ContainerPosition.X - HalfInnerWidth;
    public static float InnerRight => -ContainerPosition.X + HalfInnerWidth;
}
