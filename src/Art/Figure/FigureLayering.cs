using RunwayRivals.FigureLayers;

namespace RunwayRivals.Art.Figure;

/// <summary>What one slot of the figure's item container holds; where it sorts comes from the shared table.</summary>
public sealed record FigureSlot(int Index, string Holds, string? FixedSprite = null)
{
    public int Order => FigureSorting.PlayerSlot(Index);
}

/// <summary>The art's view of the figure's slots and paint layers. The sorting orders themselves are <see cref="FigureSorting"/>.</summary>
public static class FigureLayering
{
    public static readonly IReadOnlyList<FigureSlot> Slots =
    [
        new(0, "dress"),
        new(1, "base top"),
        new(2, "base bottom"),
        new(3, "top"),
        new(4, "bottom"),
        new(5, "hair"),
        new(6, "shoes"),
        new(7, "earrings"),
        new(8, "necklace"),
        new(9, "bag"),
        new(10, "nose shine", FigurePaths.NoseShine),
        new(11, "lip shine", FigurePaths.LipShine),
        new(12, "open eye"),
        new(13, "eyelid (blink)"),
        new(14, "eyebrow preview"),
        new(15, "eyelash preview"),
        new(16, "eye shade preview"),
        new(17, "lens"),
        new(18, "blush preview"),
        new(19, "lipstick preview"),
        new(20, "face light", FigurePaths.FaceLight),
        new(21, "empty", FigurePaths.Empty),
        new(22, "empty", FigurePaths.Empty),
        new(23, "fairy wings"),
        new(24, "fairy wand"),
        new(25, "empty", FigurePaths.Empty),
        new(26, "empty (hidden with a bag)", FigurePaths.Empty),
        new(27, "empty", FigurePaths.Empty),
        new(28, "empty", FigurePaths.Empty),
        new(29, "head band / crown"),
        new(30, "glasses"),
        new(31, "bracelet"),
        new(32, "empty", FigurePaths.Empty),
        new(33, "scarf"),
        new(34, "lens preview"),
        new(35, "makeup paint layers"),
    ];

    /// <summary>The order of one slot; unknown slots sort with the body.</summary>
    public static int SlotOrder(int slot) => FigureSorting.PlayerSlot(slot);

    /// <summary>Orders of the paint layers inside slot 35, by makeup word.</summary>
    public static int PaintLayerOrder(string word) => word switch
    {
        "Lip" => FigureSorting.Lipstick,
        "BlushOn" => FigureSorting.Blush,
        "EyeShade" => FigureSorting.EyeShade,
        "Eyelashes" => FigureSorting.Eyelash,
        "EyeBrow" => FigureSorting.Eyebrow,
        _ => FigureSorting.EyeShade,
    };
}
