using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Settings;

/// <summary>
/// One on/off setting and its switch: the saved text state, the switch bookkeeping integer (after the first
/// press, 1 while off and 0 while on), the first-press mark, and the switch's row on the settings panel.
/// </summary>
public sealed record SettingSwitch(TextKey StateKey, IntKey CountKey, IntKey FirstPressKey, int Row)
{
    public static readonly SettingSwitch Vibration = new(SaveKeys.VibrationState, SaveKeys.VibrationCount, SaveKeys.VibrationPressed, 1);
    public static readonly SettingSwitch Sound = new(SaveKeys.SoundState, SaveKeys.SoundCount, SaveKeys.SoundPressed, 2);
    public static readonly SettingSwitch Music = new(SaveKeys.MusicState, SaveKeys.MusicCount, SaveKeys.MusicPressed, 3);

    public static readonly IReadOnlyList<SettingSwitch> All = [Vibration, Sound, Music];
}
