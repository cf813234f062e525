/*
 * Holds the fixed table of themes that the art classes loop over or look up by name. Name is a
 * key: it becomes part of sprite paths and selects a theme's effects, so it must stay unique and
 * match those places. Lettering is only what gets drawn, so it can differ, as in StreetGirl and
 * "Street Girl".
 */
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>One battle theme: its name as the game stores it, the words its lettering shows, and its colours.</summary>
public sealed record ThemeInfo(string Name, string Lettering, ThemePalette Palette);

/// <summary>The ten battle themes: eight on the board, two reached through events.</summary>
public static class ThemeList
{
    /// <summary>
    /// Parse throws on malformed hex. This runs while the static list is built, so one bad colour
    /// makes the whole class unusable.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Palette colours are passed by position, so swapping two still compiles but recolours the
    /// theme.
    /// </summary>
    public static readonly IReadOnlyList<ThemeInfo> All =
    [
        new("Prom", "Prom", new(C("#3A0F5C"), C("#B23A8F"), C("#FF5FA8"), C("#9147E0"), C("#FFD45A"), C("#4A0C4E"), C("#FFE3F1"))),
        new("Sports", "Sports", new(C("#3C8DFF"), C("#BFE4FF"), C("#2F7BF0"), C("#FF6A3D"), C("#FFD23A"), C("#0F3A86"), C("#E6F3FF"))),
        new("Office", "Office", new(C("#F4E6D8"), C("#E8CFB8"), C("#3F6FB5"), C("#8A5A3C"), C("#F2B33D"), C("#1F355C"), C("#FFF7EE"))),
        new("Beach", "Beach", new(C("#49C6F0"), C("#FFE1B8"), C("#19B3C9"), C("#FF8E5E"), C("#FFD85C"), C("#0B6A80"), C("#FFF6DD"))),
        new("Gym", "Gym", new(C("#2C3E66"), C("#5E7AA8"), C("#FF6B3D"), C("#25C7B5"), C("#FFE04A"), C("#1A2340"), C("#FFEFE6"))),
        new("StreetGirl", "Street Girl", new(C("#1E1446"), C("#6B3D8E"), C("#FF3FA4"), C("#2ED6E8"), C("#FFE94A"), C("#1A0A33"), C("#FFE1F4"))),
        new("Battlefield", "Battlefield", new(C("#5A4A3E"), C("#E8955A"), C("#6E8A45"), C("#A8744A"), C("#FFB347"), C("#2E3320"), C("#F4E7C8"))),
        new("Party", "Party", new(C("#14062E"), C("#4A0F6B"), C("#FF3DB8"), C("#3DE0FF"), C("#FFE14A"), C("#2A0840"), C("#FFE6FA"))),
        new("Fairy", "Fairy", new(C("#123C4A"), C("#3E8E7E"), C("#B77CFF"), C("#5FE0B4"), C("#FFF08A"), C("#1A2C4A"), C("#EFFFF7"))),
        new("Wedding", "Wedding", new(C("#FFF2F4"), C("#F7D9E2"), C("#F3A9C0"), C("#E8D3A8"), C("#D9A94A"), C("#8A4A5E"), C("#FFFFFF"))),
    ];

    /// <summary>
    /// The match is case-sensitive, and an unknown name throws InvalidOperationException instead of
    /// returning null.
    /// </summary>
    public static ThemeInfo Of(string name) => All.First(t => t.Name == name);
}
