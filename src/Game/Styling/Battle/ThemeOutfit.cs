namespace RunwayRivals.Game.Styling.Battle;

/// <summary>What a theme dresses the opponent in: dress or top and bottom, the ranges to draw from, the extras.</summary>
public sealed record ThemeOutfit(
    bool TopAndBottom,
    int DressStart, int DressTotal,
    int? Shirts, int? Bottoms,
    int HairStart, int HairTotal,
    int ShoesStart, int ShoesTotal,
    bool Crown = false, bool FairyExtras = false, bool GlassesAndBracelet = false);
