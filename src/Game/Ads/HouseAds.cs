using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Ads;

/// <summary>One of our own ads: the game's modes and our other games, drawn in every ad slot and full-screen ad.</summary>
public sealed record HouseAd(string Title, string Line, string Picture, string Action, Color Accent);

/// <summary>The house ads the simulated networks fill their slots with.</summary>
public static class HouseAds
{
    public static readonly IReadOnlyList<HouseAd> All =
    [
        new("Sticker Studio", "Peel, stick and swap a thousand cute stickers.", "GameUi/Stickers/Butterfly", "PLAY FREE", Color.Hex("#7C4DFF")),
        new("Nail Salon", "Paint, polish and gem the nails of your dreams.", "GameUi/Stickers/NailPolish", "PLAY FREE", Color.Hex("#FF4F8B")),
        new("Vote the Look", "Like or pass on the hottest looks of the day.", "Kit/Heart", "VOTE NOW", Color.Hex("#FF6F61")),
        new("Select the Best", "Twelve rounds, two items, one winning outfit.", "Kit/Star", "DUEL NOW", Color.Hex("#F5A623")),
        new("Gem Rush", "Open the road map boxes and win shiny gems.", "Kit/Gem", "GET GEMS", Color.Hex("#2FB5E8")),
    ];

    /// <summary>The network names the simulated mediation reports as having filled an ad.</summary>
    public static readonly IReadOnlyList<string> Networks = ["HouseNetwork", "StudioExchange", "PromoBidder"];
}
