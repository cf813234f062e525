namespace RunwayRivals.Game.Styling.Battle;

/// <summary>The opponent's outfit ranges per theme; a range (start, total) draws start to total - 1.</summary>
public static class ThemeTable
{
    private static readonly ThemeOutfit Prom = new(false, 0, 7, null, null, 0, 14, 0, 17, GlassesAndBracelet: true);
    private static readonly ThemeOutfit Street = new(false, 8, 15, null, null, 0, 14, 0, 17);
    private static readonly ThemeOutfit Office = new(false, 16, 23, null, null, 0, 14, 18, 27, GlassesAndBracelet: true);
    private static readonly ThemeOutfit Wedding = new(false, 40, 47, null, null, 23, 30, 28, 37, Crown: true);
    private static readonly ThemeOutfit Fairy = new(false, 32, 39, null, null, 15, 22, 0, 12, FairyExtras: true);
    private static readonly ThemeOutfit Sporty = new(true, 24, 31, 18, 11, 0, 14, 0, 17);

    /// <summary>The row of a theme, or null for a name outside the ten themes.</summary>
    public static ThemeOutfit? For(string? theme) => theme switch
    {
        "Prom" or "Party" => Prom,
        "StreetGirl" => Street with { GlassesAndBracelet = true },
        "Battlefield" => Street,
        "Office" => Office,
        "Wedding" => Wedding,
        "Fairy" => Fairy,
        "Sports" or "Gym" => Sporty with { GlassesAndBracelet = true },
        "Beach" => Sporty,
        _ => null,
    };

    /// <summary>Which background effect (child of the battle's background effects) a theme plays, or null.</summary>
    public static int? BackgroundEffect(string? theme) => theme switch
    {
        "Prom" or "StreetGirl" or "Office" or "Sports" or "Party" or "Battlefield" or "Beach" or "Gym" => 0,
        "Fairy" => 2,
        "Wedding" => 3,
        _ => null,
    };

    /// <summary>The analytics event logged when a battle of the theme ends, or null for themes that log none.</summary>
    public static string? EndEvent(string? theme) => theme switch
    {
        "Prom" => "prom_end",
        "StreetGirl" => "streetgirl_end",
        "Office" => "office_end",
        "Sports" => "sports_end",
        "Wedding" => "wedding_end",
        "Fairy" => "fairy_end",
        "Gym" => "gym_end",
        "Party" => "party_end",
        _ => null,
    };
}
