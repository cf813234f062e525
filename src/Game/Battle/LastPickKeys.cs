using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Battle;

/// <summary>Saved keys holding the opponent's last pick per category, so no category repeats two battles running.</summary>
public static class LastPickKeys
{
    public const string Dress = "RandomDress";
    public const string Top = "RandomTop";
    public const string Bottom = "RandomBottom";
    public const string Hair = "RandomHair";
    public const string Shoes = "RandomShoes";
    public const string Crown = "CrownNo";
    public const string Wings = "WingsObj";
    public const string Wand = "StickFairyObj";
    public const string Glasses = "GlassesObj";
    public const string Bracelet = "BraceletObj";
}
