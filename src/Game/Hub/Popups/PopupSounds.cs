namespace RunwayRivals.Game.Hub.Popups;

/// <summary>
/// The hub's second sound list, <c>Sound2_Obj</c> on the pop-up controller: child n is sound n. The pop-ups, the
/// road map, the daily tasks and the theme unlock share it; a sound is named after what it sounds like or its
/// first use.
/// </summary>
public static class PopupSounds
{
    public const int SettingsOpen = 0;
    public const int SettingsClose = 1;
    public const int Switch = 2;
    public const int SpinOpen = 3;
    public const int EventsOpen = 4;
    public const int TasksOpen = 5;
    public const int TasksClose = 6;
    public const int BoxClaim = 7;
    public const int Tooltip = 8;
    public const int CashFly = 9;
    public const int Sparkle = 10;
    public const int Purchase = 11;
    public const int Gem = 12;

    /// <summary>Object name (the sound's constant) and clip of each entry, in child order.</summary>
    public static readonly (string Name, string Clip)[] Table =
    [
        (nameof(SettingsOpen), "Sfx/Pop"),
        (nameof(SettingsClose), "Sfx/Whoosh"),
        (nameof(Switch), "Sfx/Click"),
        (nameof(SpinOpen), "Sfx/Pop"),
        (nameof(EventsOpen), "Sfx/Swoosh"),
        (nameof(TasksOpen), "Sfx/Slide"),
        (nameof(TasksClose), "Sfx/Whoosh"),
        (nameof(BoxClaim), "Sfx/Unlock"),
        (nameof(Tooltip), "Sfx/Tick"),
        (nameof(CashFly), "Sfx/Coin"),
        (nameof(Sparkle), "Sfx/Sparkle"),
        (nameof(Purchase), "Sfx/Purchase"),
        (nameof(Gem), "Sfx/Gem"),
    ];
}
