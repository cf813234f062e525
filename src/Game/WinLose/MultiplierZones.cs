namespace RunwayRivals.Game.WinLose;

/// <summary>
/// The seven zones of the multiplier bar, left to right, in the pointer's local x. The middle pays most; the
/// bonus is a fixed amount whatever the battle paid.
/// </summary>
public static class MultiplierZones
{
    /// <summary>The pointer sweeps between these two ends.</summary>
    public const float LeftEnd = -355f;
    public const float RightEnd = 355f;

    public static readonly IReadOnlyList<MultiplierZone> All =
    [
        new(-291f, 2, 200),
        new(-178f, 3, 300),
        new(-61f, 4, 400),
        new(48.8f, 5, 500),
        new(162.1f, 4, 400),
        new(275.9f, 3, 300),
        new(355f, 2, 200),
    ];

    /// <summary>The first zone whose end the pointer has not passed, or -1 beyond the right end.</summary>
    public static int IndexAt(float pointerX)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (pointerX <= All[i].MaxX) return i;
        }
        return -1;
    }

    /// <summary>Where a zone's tile sits on the bar: the tiles are evenly spaced and the inner ones centred on their stretch.</summary>
    public static float TileCentre(int index) => TileOrigin + (index - 3) * TileSpacing;

    public const float TileSpacing = 113.6f;
    private const float TileOrigin = -6.1f;
}
