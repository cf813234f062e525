namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// How far into the game each board theme opens, and its gem price for a single visit. The roulette lands on
/// its n-th hop with n trophies, so a hop's card never needs more finished battles than its place in the ring.
/// </summary>
public static class ThemeLocks
{
    /// <summary>The frame's hop order: clockwise round the 3-2-3 board from the top left.</summary>
    public static readonly IReadOnlyList<string> RouletteOrder =
        ["Prom", "Sports", "Office", "Gym", "Party", "Battlefield", "StreetGirl", "Beach"];

    public static readonly IReadOnlyDictionary<string, (int Battles, int Gems)> Values = new Dictionary<string, (int, int)>
    {
        ["Prom"] = (0, 5),
        ["Sports"] = (0, 5),
        ["Office"] = (1, 10),
        ["Gym"] = (2, 15),
        ["Party"] = (3, 20),
        ["Battlefield"] = (4, 25),
        ["StreetGirl"] = (5, 30),
        ["Beach"] = (6, 35),
    };
}
