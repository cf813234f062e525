namespace RunwayRivals.Game.Styling.Session;

/// <summary>The locations the styling screen's background button cycles through for each theme.</summary>
public static class ThemeBackgrounds
{
    /// <summary>The two other locations a theme's background button offers before coming home to its own.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Companions = new Dictionary<string, string[]>
    {
        ["Prom"] = ["Party", "Wedding"],
        ["Sports"] = ["Gym", "Beach"],
        ["Office"] = ["StreetGirl", "Prom"],
        ["Beach"] = ["Sports", "Fairy"],
        ["Gym"] = ["Sports", "Office"],
        ["StreetGirl"] = ["Party", "Battlefield"],
        ["Battlefield"] = ["StreetGirl", "Gym"],
        ["Party"] = ["Prom", "StreetGirl"],
        ["Fairy"] = ["Wedding", "Beach"],
        ["Wedding"] = ["Prom", "Fairy"],
    };

    /// <summary>The backgrounds a theme's button cycles: two companion locations, then the theme's own.</summary>
    public static IReadOnlyList<string> For(string? theme)
    {
        var own = string.IsNullOrEmpty(theme) ? "Prom" : theme;
        var companions = Companions.TryGetValue(own, out var c) ? c : [];
        return [.. companions.Select(t => "ThemeBackgrounds/" + t), "ThemeBackgrounds/" + own];
    }
}
