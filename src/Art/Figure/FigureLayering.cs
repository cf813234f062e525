namespace RunwayRivals.Art.Figure;

/// <summary>What one slot of the figure's item container holds and where it sorts.</summary>
public sealed record FigureSlot(int Index, string Holds, int Order, string? FixedSprite = null);

/// <summary>
/// The sorting orders of the figure's sprites: the three holder sprites and the 36 item slots. Higher draws in front.
/// Wings sit behind the body; base pieces, clothes, scarf and necklace build up over the skin; the face layers climb
/// from the eyes through lids, lashes and brows to the lips; hair covers all of that, with earrings, crowns and
/// glasses over the hair, and bags and wands under the front copy of the hands so they look held.
/// </summary>
public static class FigureLayering
{
    public const int BodyOrder = 0;
    public const int HeadOrder = 1;
    public const int HandsOrder = 40;

    /// <summary>Where the eye shade and eyelash paint layers go while the blinking lid is shown.</summary>
    public const int EyeShadeOrderWhileLid = 29;
    public const int EyelashOrderWhileLid = -40;

    public const int EyeShadeOrder = 18;
    public const int EyelashOrder = 25;
    public const int EyebrowOrder = 26;
    public const int EyelidOrder = 27;
    public const int BlushOrder = 14;
    public const int LipstickOrder = 20;

    public static readonly IReadOnlyList<FigureSlot> Slots =
    [
        new(0, "dress", 7),
        new(1, "base top", 4),
        new(2, "base bottom", 3),
        new(3, "top", 6),
        new(4, "bottom", 5),
        new(5, "hair", 30),
        new(6, "shoes", 2),
        new(7, "earrings", 32),
        new(8, "necklace", 10),
        new(9, "bag", 38),
        new(10, "nose shine", 22, FigurePaths.NoseShine),
        new(11, "lip shine", 21, FigurePaths.LipShine),
        new(12, "open eye", 13),
        new(13, "eyelid (blink)", EyelidOrder),
        new(14, "eyebrow preview", EyebrowOrder),
        new(15, "eyelash preview", EyelashOrder),
        new(16, "eye shade preview", EyeShadeOrder),
        new(17, "lens", 15),
        new(18, "blush preview", BlushOrder),
        new(19, "lipstick preview", LipstickOrder),
        new(20, "face light", 23, FigurePaths.FaceLight),
        new(21, "empty", 23, FigurePaths.Empty),
        new(22, "empty", 23, FigurePaths.Empty),
        new(23, "fairy wings", -30),
        new(24, "fairy wand", 38),
        new(25, "empty", 0, FigurePaths.Empty),
        new(26, "empty (hidden with a bag)", 0, FigurePaths.Empty),
        new(27, "empty", 0, FigurePaths.Empty),
        new(28, "empty", 0, FigurePaths.Empty),
        new(29, "head band / crown", 34),
        new(30, "glasses", 35),
        new(31, "bracelet", 11),
        new(32, "empty", 0, FigurePaths.Empty),
        new(33, "scarf", 12),
        new(34, "lens preview", 15),
        new(35, "makeup paint layers", EyeShadeOrder),
    ];

    /// <summary>The order of one slot; unknown slots sort with the body (and are logged by the caller if it matters).</summary>
    public static int SlotOrder(int slot) => slot >= 0 && slot < Slots.Count ? Slots[slot].Order : BodyOrder;

    /// <summary>Orders of the paint layers inside slot 35, by makeup word.</summary>
    public static int PaintLayerOrder(string word) => word switch
    {
        "Lip" => LipstickOrder,
        "BlushOn" => BlushOrder,
        "EyeShade" => EyeShadeOrder,
        "Eyelashes" => EyelashOrder,
        "EyeBrow" => EyebrowOrder,
        _ => EyeShadeOrder,
    };
}
