/*
 * Pairs index constants with a table of clips and volumes: MatchSceneBuilder makes one child
 * source per row, and MatchScene plays a source by passing a constant as the child index.
 */
namespace RunwayRivals.Game.Match3.Screen;

/// <summary>The screen's sounds object: one source per child, addressed by these indices.</summary>
public static class MatchSounds
{
    public const int Click = 0;
    public const int Swap = 1;
    public const int SwapBack = 2;
    public const int Match = 3;
    public const int Combo = 4;
    public const int Special = 5;
    public const int Shuffle = 6;
    public const int Star = 7;
    public const int Coins = 8;
    public const int Win = 9;
    public const int Lose = 10;
    public const int Land = 11;

    /// <summary>
    /// A row's position must equal its constant: Shuffle is 6, so its row is the seventh. Inserting
    /// or moving a row without renumbering plays the wrong clip.
    /// </summary>
    public static readonly (string Name, string Clip, float Volume)[] Table =
    [
        ("Click", "Sfx/Click", 1f),
        ("Swap", "Sfx/Swoosh", 0.8f),
        ("SwapBack", "Sfx/Error", 0.7f),
        ("Match", "Sfx/Pop", 1f),
        ("Combo", "Sfx/Sparkle", 1f),
        ("Special", "Sfx/Gem", 1f),
        ("Shuffle", "Sfx/Whoosh", 1f),
        ("Star", "Sfx/Unlock", 1f),
        ("Coins", "Sfx/Coin", 1f),
        ("Win", "Sfx/WinFanfare", 1f),
        ("Lose", "Sfx/LoseFanfare", 1f),
        ("Land", "Sfx/Tick", 0.5f),
    ];
}
