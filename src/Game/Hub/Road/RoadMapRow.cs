using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hub.Profile;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>
/// One step of the road map. It applies while "Trophies" is greater than <see cref="MoreThan"/>: the box (child index, or
/// -1 for none) becomes reachable with its path segment coloured, and the line and the dot move to the row's values.
/// </summary>
public sealed record RoadMapRow(int MoreThan, int Box, float Fill, float DotHeight, IntKey? EventKey = null,
    AvatarUnlock? Avatars = null, bool UnlocksSpin = false)
{
    public bool HasBox => Box >= 0;

    /// <summary>The path segment that belongs to the row's box.</summary>
    public int Segment => Box + 2;

    /// <summary>Trophies the player needs to reach the row.</summary>
    public int TrophiesNeeded => MoreThan + 1;

    /// <summary>The saved claim flag of the row's box ("Box1" is child 0).</summary>
    public IntKey BoxKey => SaveKeys.Box(Box + 1);

    /// <summary>The track, in the order its rows are applied, each on top of the previous.</summary>
    public static readonly IReadOnlyList<RoadMapRow> Track =
    [
        new(0, 14, 0.152f, -6085.3f, EventKey: SaveKeys.ChristmasScreen),
        new(1, 13, 0.198f, -5638.4f, EventKey: SaveKeys.FairyScreen),
        new(2, -1, 0f, 0f, EventKey: SaveKeys.WeddingScreen),
        new(3, 12, 0.242f, -5227.1f),
        new(4, 11, 0.295f, -4720.1f),
        new(5, 10, 0.3405f, -4294.198f),
        new(7, 9, 0.388f, -3840.4f, Avatars: new AvatarUnlock(7, 12, "Next avatar unlock at 11")),
        new(8, 8, 0.436f, -3389.2f),
        new(10, 7, 0.4825f, -2943.4f, Avatars: new AvatarUnlock(13, 19, "Next avatar unlock at 15")),
        new(12, 6, 0.5305f, -2488.4f, UnlocksSpin: true),
        new(14, 5, 0.578f, -2038.3f, Avatars: new AvatarUnlock(20, 25, "Next avatar unlock at 26")),
        new(16, 4, 0.626f, -1583.2f),
        new(19, 3, 0.6765f, -1103.6f),
        new(22, 2, 0.727f, -622.3f),
        new(25, 1, 0.775f, -167.3f, Avatars: new AvatarUnlock(26, 32, null)),
        new(29, 0, 1f, 276.5f),
    ];

    /// <summary>Trophies that open the spin wheel: more than the row that unlocks it asks.</summary>
    public static int SpinTrophies => Track.First(r => r.UnlocksSpin).MoreThan + 1;

    /// <summary>The row that makes a box reachable, or null for a child index no row names.</summary>
    public static RoadMapRow? ForBox(int box) => Track.FirstOrDefault(r => r.Box == box);
}
