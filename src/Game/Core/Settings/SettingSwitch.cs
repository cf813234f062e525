namespace RunwayRivals.Game.Core.Settings;

/// <summary>
/// One on/off setting and its switch: the saved text state, the switch bookkeeping integer (after the first
/// press, 1 while off and 0 while on), the first-press mark, and the switch's row on the settings panel.
/// </summary>
public sealed record SettingSwitch(string StateKey, string CountKey, string FirstPressKey, int Row)
{
    public static readonly SettingSwitch Vibration = new("VibrationState", "Vibartion", "CheckOnce1", 1);
    public static readonly SettingSwitch Sound = new("SoundState", "Sound", "CheckOnce", 2);
    public static readonly SettingSwitch Music = new("MusicState", "Music", "CheckOnce3", 3);

    public static readonly IReadOnlyList<SettingSwitch> All = [Vibration, Sound, Music];
}
