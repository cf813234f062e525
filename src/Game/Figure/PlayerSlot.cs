/*
 * Matches the order of FigureLayout.PlayerSlots, which BuildPlayer turns into children before it
 * adds the makeup layer container. Slots are found by index alone, so moving one in the layout
 * means changing its number here.
 */
namespace RunwayRivals.Game.Figure;

/// <summary>Child indices of the player's item container (<c>Char</c>).</summary>
public static class PlayerSlot
{
    public const int Dress = 0;
    public const int BaseTop = 1;
    public const int BaseBottom = 2;
    public const int Top = 3;
    public const int Bottom = 4;
    public const int Hair = 5;
    public const int Shoes = 6;
    public const int Earrings = 7;
    public const int Necklace = 8;
    public const int Bag = 9;
    public const int EyesOpen = 12;
    public const int Eyelid = 13;
    /// <summary>
    /// BlinkRule does not re-sort the preview slots during a blink; for the player it re-sorts the
    /// painters under MakeupLayers.
    /// </summary>
    public const int EyebrowPreview = 14;
    public const int EyelashPreview = 15;
    public const int EyeShadePreview = 16;
    public const int Lens = 17;
    public const int BlushPreview = 18;
    public const int LipstickPreview = 19;
    public const int Wings = 23;
    public const int Wand = 24;
    public const int HandProp = 26;
    public const int HeadBand = 29;
    public const int Glasses = 30;
    public const int Bracelet = 31;
    public const int Scarf = 33;
    public const int LensPreview = 34;
    /// <summary>
    /// Equals SpriteSlotCount because the container directly follows the last sprite slot,
    /// LensPreview at 34.
    /// </summary>
    public const int MakeupLayers = 35;

    /// <summary>Children 0 to 34 are sprite slots; 35 is the makeup layer container.</summary>
    public const int SpriteSlotCount = 35;
    public const int ChildCount = 36;
}
