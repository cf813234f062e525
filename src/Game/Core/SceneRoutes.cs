using RunwayRivals.Game.Routing;

namespace RunwayRivals.Game.Core;

/// <summary>Scene names of the build and the routing tokens the loading screen understands.</summary>
public static class SceneRoutes
{
    public const string Splash = "SplashScene";
    public const string Selection = "SelectionScene";
    public const string Loading = "Loading";
    public const string GamePlay = "GamePlay";
    public const string WinLose = "WinLoseScene";
    public const string Voting = "VotingScene";
    public const string LeftRight = "LeftRightScene";
    public const string Sticker = "Gameplay_Sticker";
    public const string MiniGames = "MiniGamesSelection";
    public const string Match = "MatchScene";
    public const string DressUp = "MainScene_DressUp";

    /// <summary>Token → scene the loading screen opens.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tokens = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["GamePlay"] = GamePlay,
        ["SelectionScene"] = Selection,
        ["Match"] = Match,
        ["VotingScene"] = Voting,
        ["LeftRightScene"] = LeftRight,
        ["StickerGame"] = Sticker,
    };

    /// <summary>The scene for a token, or null for a token that is not in the table (or none).</summary>
    public static string? SceneFor(string? token) => token != null && Tokens.TryGetValue(token, out var s) ? s : null;

    /// <summary>Leaves through the loading screen: writes the token, then opens "Loading".</summary>
    public static void GoVia(Engine.World world, string token)
    {
        GameManager.Instance.SceneChangeTo = token;
        world.Scenes.Load(Loading);
    }
}
