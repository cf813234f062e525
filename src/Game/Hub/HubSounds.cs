namespace RunwayRivals.Game.Hub;

/// <summary>The hub's sound list: child n of <c>SoundsObj</c> is hub sound n. Clips chosen to fit each use.</summary>
public static class HubSounds
{
    public const int Count = 26;

    /// <summary>Used by the hub's own handlers where the flow names no sound of its own.</summary>
    public const int Close = 4;

    /// <summary>Object name and clip of each entry, in child order.</summary>
    public static readonly (string Name, string Clip, bool Loop)[] Table =
    [
        ("ProfileOpen", "Sfx/Pop", false),         // 0
        ("AvatarListOpen", "Sfx/Swoosh", false),   // 1
        ("ProfileClose", "Sfx/Whoosh", false),     // 2
        ("AvatarPick", "Sfx/Pick", false),         // 3
        ("Ok", "Sfx/Click", false),                // 4
        ("PanelOpen", "Sfx/Pop", false),           // 5
        ("NameEdit", "Sfx/Tick", false),           // 6
        ("PanelClose", "Sfx/Whoosh", false),       // 7
        ("Shine", "Sfx/Sparkle", false),           // 8
        ("SlideIn", "Sfx/Slide", false),           // 9
        ("Join", "Sfx/Pop", false),                // 10
        ("CardSlide", "Sfx/Slide", false),         // 11
        ("CardClose", "Sfx/Whoosh", false),        // 12
        ("MapOpen", "Sfx/Swoosh", false),          // 13
        ("Play", "Sfx/CountdownGo", false),        // 14
        ("Searching", "Sfx/ScanHum", true),        // 15
        ("Found", "Sfx/Complete", false),          // 16
        ("Roulette", "Sfx/RouletteRattle", true),  // 17
        ("RouletteStop", "Sfx/RouletteStop", false), // 18
        ("CardTap", "Sfx/Pick", false),            // 19
        ("Coins", "Sfx/Coin", false),              // 20
        ("VsEnter", "Sfx/Whoosh", false),          // 21
        ("VsClash", "Sfx/Pop", false),             // 22
        ("VsText", "Sfx/TitleSting", false),       // 23
        ("VsTheme", "Sfx/Sparkle", false),         // 24
        ("VsBanner", "Sfx/Swoosh", false),         // 25
    ];
}
