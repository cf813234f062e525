namespace RunwayRivals.Game.Hub.Themes;

/// <summary>The names the opponent reveal draws from (at least 15: the reveal's last pick runs 0 to 14).</summary>
public static class OpponentNames
{
    public static readonly string[] All =
    [
        "Glitter Gigi", "Velvet Vee", "Coco Catwalk", "Bella Blush", "Runway Rosa", "Sassy Suki", "Lulu Lashes",
        "Diva Dani", "Posh Penny", "Kiki Couture", "Mimi Mascara", "Tiara Tess", "Zara Sparkle", "Nova Glam",
        "Pearl Pose", "Holly Heels", "Roxy Ribbon", "Fifi Fringe",
    ];
}
