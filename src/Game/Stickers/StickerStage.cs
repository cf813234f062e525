using System.Numerics;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// Where the sticker game's world-space pieces stand: the bowl, the container the pieces drop into (its floor at
/// its local y = 0, the drops at local x 0 to 2.1), and the two input boxes above. The bowl art's walls match
/// these numbers: 470 px from its centre to each inner wall, a 106 px cut in each lower corner, 96 px a unit.
/// </summary>
public static class StickerStage
{
    public const float Floor = -8f;
    public const float HalfInnerWidth = 470f / 96f;
    public const float Chamfer = 106f / 96f;
    /// <summary>The drops span local x 0 to 2.1: the container stands so that span is centred in the bowl.</summary>
    public static readonly Vector2 ContainerPosition = new(-1.05f, Floor);
    public static readonly Vector2 BowlPosition = new(0, Floor - 50f / 96f);

    public const float BoxesY = 5.3f;
    public static readonly Vector2 LeftBox = new(-2.4f, BoxesY);
    public static readonly Vector2 RightBox = new(2.4f, BoxesY);
    public static readonly Vector2 Centre = new(0, BoxesY);

    public static float InnerLeft => -ContainerPosition.X - HalfInnerWidth;
    public static float InnerRight => -ContainerPosition.X + HalfInnerWidth;
}
