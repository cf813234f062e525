namespace RunwayRivals.Game.Stickers;

/// <summary>The sticker game's sound list, by child index of its sounds object.</summary>
public static class StickerSounds
{
    public const int LevelEnds = 0;
    public const int Home = 1;
    public const int Claim = 2;
    public const int PassCloses = 3;
    public const int Restart = 4;

    public static readonly IReadOnlyList<(string Name, string Clip)> Table =
    [
        ("LevelEnds", "Sfx/Complete"),
        ("Home", "Sfx/Click"),
        ("Claim", "Sfx/Unlock"),
        ("PassCloses", "Sfx/Swoosh"),
        ("Restart", "Sfx/Whoosh"),
    ];
}
