/*
 * Numbers the children in the order FigureBuilder.BuildCompact creates them, first
 * FigureLayout.CompactSlots and then the face container, so reordering that layout breaks these
 * values.
 */
namespace RunwayRivals.Game.Figure;

/// <summary>Child indices of the compact figure, and of its face container.</summary>
public static class CompactSlot
{
    public const int Dress = 0;
    public const int Top = 3;
    public const int Bottom = 4;
    public const int Hair = 5;
    public const int Shoes = 6;
    public const int Earrings = 7;
    public const int Necklace = 8;
    public const int Bag = 9;
    public const int Glasses = 10;
    public const int Bracelet = 11;
    public const int Face = 12;
    public const int ChildCount = 13;

    /// <summary>
    /// Counted from the face container, not the figure; the open eyes at 0 and nose shine at 6 have
    /// no constant.
    /// </summary>
    public const int FaceLens = 1;
    public const int FaceLipstick = 2;
    public const int FaceEyelash = 3;
    public const int FaceEyebrow = 4;
    public const int FaceEyelid = 5;
    public const int FaceBlush = 7;
    public const int FaceEyeShade = 8;
    public const int FaceChildCount = 9;
}
