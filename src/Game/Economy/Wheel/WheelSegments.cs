namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>The hub wheel's eight segments, clockwise from the top (docs/wheel.md).</summary>
public static class WheelSegments
{
    public sealed record Segment(ITEM_TYPES Type, int Value, float Weight);

    public static readonly IReadOnlyList<Segment> All =
    [
        new(ITEM_TYPES.Cash, 100, 3f),
        new(ITEM_TYPES.Gem, 5, 3f),
        new(ITEM_TYPES.Cash, 250, 2f),
        new(ITEM_TYPES.Gem, 10, 2f),
        new(ITEM_TYPES.Cash, 500, 1f),
        new(ITEM_TYPES.Gem, 25, 1f),
        new(ITEM_TYPES.Cash, 150, 3f),
        new(ITEM_TYPES.Gem, 50, 0.5f),
    ];

    /// <summary>Segment i's angle: the art's segments run clockwise, and rotation counts counter-clockwise.</summary>
    public static float Angle(int index) => -index * 360f / All.Count;
}
