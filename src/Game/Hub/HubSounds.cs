/*
 * Numbers the hub's sounds and pairs each number with an object name, a clip and a loop flag.
 * Callers pass a constant to the hub's PlayHubSound, as HubStartFlow does. The constants and the
 * rows of Table describe the same list twice, so both must keep the same order and length.
 */
namespace RunwayRivals.Game.Hub;

/// <summary>The hub's sound list: child n of <c>SoundsObj</c> is hub sound n. Clips chosen to fit each use.</summary>
public static class HubSounds
{
    /// <summary>
    /// Equals the number of rows in Table, so valid indices run from 0 to 25. Adding a sound means
    /// a new constant, a new row at that position and a higher count.
    /// </summary>
    public const int Count = 26;

    public const int ProfileOpen = 0;
    public const int AvatarListOpen = 1;
    public const int ProfileClose = 2;
    public const int AvatarPick = 3;
    /// <summary>
    /// Also reached through the alias Close, so changing this entry changes both uses.
    /// </summary>
    public const int Ok = 4;
    public const int PanelOpen = 5;
    public const int NameEdit = 6;
    public const int PanelClose = 7;
    public const int Shine = 8;
    public const int SlideIn = 9;
    public const int Join = 10;
    public const int CardSlide = 11;
    public const int CardClose = 12;
    public const int MapOpen = 13;
    public const int Play = 14;
    /// <summary>
    /// Loops in Table, so it does not end by itself as the one-shot clips do.
    /// </summary>
    public const int Searching = 15;
    public const int Found = 16;
    /// <summary>
    /// The other looping entry; RouletteStop is a separate one-shot clip.
    /// </summary>
    public const int Roulette = 17;
    public const int RouletteStop = 18;
    public const int CardTap = 19;
    public const int Coins = 20;
    /// <summary>
    /// The versus sounds are numbered apart from their playing order: VersusRoutine plays 21, 22,
    /// 25, 23, then 24.
    /// </summary>
    public const int VsEnter = 21;
    public const int VsClash = 22;
    public const int VsText = 23;
    public const int VsTheme = 24;
    public const int VsBanner = 25;

    /// <summary>Used by the hub's own handlers where the flow names no sound of its own.</summary>
    public const int Close = Ok;

    /// <summary>Object name (the sound's constant), clip and looping of each entry, in child order.</summary>
    public static readonly (string Name, string Clip, bool Loop)[] Table =
    [
        (nameof(ProfileOpen), "Sfx/Pop", false),
        (nameof(AvatarListOpen), "Sfx/Swoosh", false),
        (nameof(ProfileClose), "Sfx/Whoosh", false),
        (nameof(AvatarPick), "Sfx/Pick", false),
        (nameof(Ok), "Sfx/Click", false),
        (nameof(PanelOpen), "Sfx/Pop", false),
        (nameof(NameEdit), "Sfx/Tick", false),
        (nameof(PanelClose), "Sfx/Whoosh", false),
        (nameof(Shine), "Sfx/Sparkle", false),
        (nameof(SlideIn), "Sfx/Slide", false),
        (nameof(Join), "Sfx/Pop", false),
        (nameof(CardSlide), "Sfx/Slide", false),
        (nameof(CardClose), "Sfx/Whoosh", false),
        (nameof(MapOpen), "Sfx/Swoosh", false),
        (nameof(Play), "Sfx/CountdownGo", false),
        (nameof(Searching), "Sfx/ScanHum", true),
        (nameof(Found), "Sfx/Complete", false),
        (nameof(Roulette), "Sfx/RouletteRattle", true),
        (nameof(RouletteStop), "Sfx/RouletteStop", false),
        (nameof(CardTap), "Sfx/Pick", false),
        (nameof(Coins), "Sfx/Coin", false),
        (nameof(VsEnter), "Sfx/Whoosh", false),
        (nameof(VsClash), "Sfx/Pop", false),
        (nameof(VsText), "Sfx/TitleSting", false),
        (nameof(VsTheme), "Sfx/Sparkle", false),
        (nameof(VsBanner), "Sfx/Swoosh", false),
    ];
}
