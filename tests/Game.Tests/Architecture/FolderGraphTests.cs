namespace RunwayRivals.Game.Tests.Architecture;

/// <summary>
/// The game's folders form a one-way graph: each uses only the folders listed before it. The composition at the
/// game's root (GameSetup) may use every folder and no folder uses it.
/// </summary>
public sealed class FolderGraphTests
{
    public static readonly string[] Layers =
    [
        "Core",      // session state, saved progress, money, tasks, settings, effects, the UI factory
        "Ads",       // the ad facade and mediation manager, simulated
        "Economy",   // the store and its checkout, deals, daily tasks, the spin wheel
        "Routing",   // splash, loading and the small scenes every route passes through
        "Figure",    // the figures, their catalogues and rig
        "Stickers",  // the sticker game
        "Painting",  // painters, scribble layers, checkers, canvases, the sketch pad
        "Desktop",   // the pause menu, screenshots, keyboard focus and the settings card above every screen
        "Styling",   // the styling screen and the battle that runs on it
        "Hints",     // first-time hints over every screen
        "Hub",       // the hub and the versus intro it carries into the styling screen
        "WinLose",   // the rewards screen
        "Match3",    // the match-three game
        "Voting",    // the voting mode
        "Duel",      // the left-right duel's rules
        "MiniGames", // the mini-games menu, the way into every side game
    ];

    [Fact]
    public void Every_folder_has_its_place_in_the_layers()
    {
        var folders = typeof(GameSetup).Assembly.GetTypes().Select(t => FolderGraph.FolderOf(t, 1)).OfType<string>()
            .Where(f => f.Length > 0).Distinct();
        Assert.Empty(folders.Except(Layers));
    }

    [Fact]
    public void No_folder_reaches_back_to_one_listed_after_it_or_to_the_composition()
    {
        var back = FolderGraph.Edges(1)
            .Where(e => e.From.Length > 0 && (e.To.Length == 0 || Rank(e.To) > Rank(e.From)))
            .Select(e => $"{e.From} -> {(e.To.Length == 0 ? "(root)" : e.To)}: {e.Because}")
            .Distinct()
            .ToList();
        Assert.True(back.Count == 0, string.Join("\n", back));
    }

    private static int Rank(string folder) => Array.IndexOf(Layers, folder) is var i and >= 0 ? i : int.MaxValue;
}
