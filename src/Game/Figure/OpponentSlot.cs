/*
 * Matches the order of FigureLayout.OpponentSlots, which BuildOpponent turns into children; the
 * numbers differ from PlayerSlot, so Hair is 3 here and 5 there.
 */
namespace RunwayRivals.Game.Figure;

/// <summary>Child indices of the opponent's item container (child 0 of its holder).</summary>
public static class OpponentSlot
{
    public const int Dress = 0;
    public const int Top = 1;
    public const int Bottom = 2;
    public const int Hair = 3;
    public const int Shoes = 4;
    public const int Earrings = 5;
    public const int Necklace = 6;
    public const int Bag = 7;
    public const int EyesOpen = 9;
    public const int Eyelid = 10;
    public const int Eyebrow = 11;
    public const int Eyelash = 12;
    public const int EyeShade = 13;
    public const int Lens = 14;
    public const int Blush = 15;
    public const int Lipstick = 16;
    public const int Wings = 20;
    public const int Wand = 21;
    public const int HandProp = 23;
    /// <summary>
    /// The child named ZBandFairy, drawn at the head band order; PlayerSlot calls its counterpart
    /// HeadBand, at 29.
    /// </summary>
    public const int Crown = 26;
    public const int Glasses = 27;
    public const int Bracelet = 28;
    public const int Count = 31;
}
