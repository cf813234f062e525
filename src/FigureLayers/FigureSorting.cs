namespace RunwayRivals.FigureLayers;

/// <summary>
/// The sorting orders of the figure's sprites, the one table both the art (which draws the sprites) and the game
/// (which lays out the figures) read. Higher draws in front. Wings sit behind the body; base pieces, clothes,
/// scarf and necklace build up over the skin; the face layers climb from the eyes through lids, lashes and brows
/// to the lips; hair covers all of that, with earrings, crowns and glasses over the hair, and bags, wands and the
/// other hand-held slot under the front copy of the hands so they look held.
/// </summary>
public static class FigureSorting
{
    // Body, back to front.
    public const int Wings = -30;
    public const int Body = 0;
    public const int Head = 1;
    public const int Shoes = 2;
    public const int BaseBottom = 3;
    public const int BaseTop = 4;
    public const int Bottom = 5;
    public const int Top = 6;
    public const int Dress = 7;
    public const int Necklace = 10;
    public const int Bracelet = 11;
    public const int Scarf = 12;
    /// <summary>Whatever the hands hold: the bag, the wand and the slot hidden with a bag.</summary>
    public const int HandHeld = 38;
    public const int Hands = 40;

    // Face, back to front.
    public const int EyesOpen = 13;
    public const int Blush = 14;
    public const int Lens = 15;
    public const int EyeShade = 18;
    /// <summary>Eye shade of the compact figure while its lid is open.</summary>
    public const int CompactEyeShade = 19;
    public const int Lipstick = 20;
    public const int LipShine = 21;
    public const int NoseShine = 22;
    public const int FaceLight = 23;
    public const int Eyelash = 25;
    public const int Eyebrow = 26;
    public const int Eyelid = 27;
    public const int Hair = 30;
    public const int Earring = 32;
    public const int HeadBand = 34;
    public const int Glasses = 35;

    /// <summary>While the blinking lid shows, the eye shade goes in front of it and the lashes behind the head.</summary>
    public const int EyeShadeWhileLid = 29;
    public const int EyelashWhileLid = -40;

    /// <summary>
    /// The player's item container, child by child: 0 to 34 are sprite slots, 35 the makeup layer container.
    /// The scene's own sprites sort where their neighbours do: 20 to 22 with the face light, 26 with what the
    /// hands hold (it is hidden when a bag is chosen), and the rest with the body.
    /// </summary>
    public static readonly IReadOnlyList<int> PlayerSlots =
    [
        Dress, BaseTop, BaseBottom, Top, Bottom, Hair, Shoes, Earring, Necklace, HandHeld, // 0-9
        NoseShine, LipShine, EyesOpen, Eyelid, Eyebrow, Eyelash, EyeShade, Lens, Blush, Lipstick, // 10-19
        FaceLight, FaceLight, FaceLight, Wings, HandHeld, Body, HandHeld, Body, Body, HeadBand, // 20-29
        Glasses, Bracelet, Body, Scarf, Lens, EyeShade, // 30-35
    ];

    /// <summary>The order of one slot of the player's item container; an unknown slot sorts with the body.</summary>
    public static int PlayerSlot(int slot) => slot >= 0 && slot < PlayerSlots.Count ? PlayerSlots[slot] : Body;
}
