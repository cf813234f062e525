using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// The brushes the player drags over the face, one per makeup layer. The brush object itself is the tip, where
/// the paint goes; its picture hangs off the tip (a lipstick hangs below its bullet, a round item sits up and
/// to the right of it) so the finger holding the picture never hides the spot being painted.
/// </summary>
public static class MakeupBrushes
{
    /// <summary>Height of a lipstick on the screen, and the size of the other brushes' pictures, in canvas units.</summary>
    public const float LipstickHeight = 300f, RoundSize = 150f;

    /// <summary>How far the lipstick's bullet reaches past the tip, so the colour lands right at its point.</summary>
    public const float BulletInset = 14f;

    public static Image? Picture(GameObject brush) => brush.Child(0)?.GetComponent<Image>();

    public static void ShowPicture(GameObject brush, Sprite sprite, bool bulletUp)
    {
        if (Picture(brush) is not { } picture) return;
        picture.Sprite = sprite;
        var aspect = sprite.Size.Y > 0 ? sprite.Size.X / sprite.Size.Y : 1f;
        var size = bulletUp ? new Vector2(LipstickHeight * aspect, LipstickHeight) : new Vector2(RoundSize * aspect, RoundSize);
        picture.Rect.Size = size;
        // The tip is the brush's origin: the bullet's end, or the picture's lower left corner.
        picture.Transform.LocalPosition = bulletUp ? new Vector2(0, BulletInset - size.Y / 2) : new Vector2(size.X / 2 - 20, size.Y / 2 - 20);
    }
}
