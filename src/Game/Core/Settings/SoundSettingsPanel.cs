using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Settings;

/// <summary>
/// The three switches of the settings panel: sound effects, music and vibration. Each row's child 2 is the
/// knob, whose child 0 is the "off" face and child 1 the "on" face; the knob slides between the two ends.
/// </summary>
public sealed class SoundSettingsPanel : Component
{
    public const float OnX = 58.1f;
    public const float OffX = -58.1f;
    public const float SlideSeconds = 0.35f;

    /// <summary>Index in <see cref="Sounds"/> of the click every switch press plays.</summary>
    public const int PressSound = 2;

    /// <summary>The panel: child 1 vibration, child 2 sound, child 3 music.</summary>
    public GameObject? SettingsPanel;

    /// <summary>The pop-up's second sound list.</summary>
    public List<AudioSource?> Sounds = [];

    protected override void Start() => SetValue_fun();

    /// <summary>Effects on or off: muting pauses the listener, which the menu music ignores.</summary>
    public void SoundsSetting_fun()
    {
        if (Toggle(SettingSwitch.Sound) is not { } on) return;
        World.Audio.ListenerPaused = !on;
        if (NamedSounds.Source(World, "BG_Sound1") is { } music) NamedSounds.KeepPlayingWhenMuted(World, music);
    }

    public void MusicSetting_fun()
    {
        if (Toggle(SettingSwitch.Music) is not { } on) return;
        var music = NamedSounds.Source(World, "BG_Sound1");
        if (music == null) return;
        if (!on && music.IsPlaying) music.Stop();
        else if (on && !music.IsPlaying) music.Play();
    }

    /// <summary>Stored and shown only: nothing in the game vibrates.</summary>
    public void VibrationSetting_fun() => Toggle(SettingSwitch.Vibration);

    /// <summary>Shows the stored states on the three knobs at once, without sliding.</summary>
    public void SetValue_fun()
    {
        foreach (var setting in SettingSwitch.All)
        {
            var on = World.Store.Get(setting.StateKey) switch { "on" => true, "off" => (bool?)false, _ => null };
            if (on == null) continue;
            var knob = Knob(setting);
            if (knob == null) continue;
            World.Tweens.Kill(knob);
            knob.Transform.LocalPosition = knob.Transform.LocalPosition with { X = on.Value ? OnX : OffX };
            ShowFaces(knob, on.Value);
        }
    }

    /// <summary>The knob of a setting's row, or null when the panel does not have it.</summary>
    public GameObject? Knob(SettingSwitch setting) => SettingsPanel?.Child(setting.Row)?.Child(2);

    /// <summary>Flips a setting, stores it and slides its knob; returns the new state, or null when the bookkeeping holds something else.</summary>
    private bool? Toggle(SettingSwitch setting)
    {
        var store = World.Store;
        // Before the first press the count still holds the first-start 1 while the setting is on.
        if (store.Get(setting.FirstPressKey) == 0)
        {
            store.Set(setting.FirstPressKey, 1);
            store.Set(setting.CountKey, 0);
        }
        if (PressSound < Sounds.Count) Sounds[PressSound]?.Play();

        bool on;
        switch (store.Get(setting.CountKey))
        {
            case 1: on = true; break;
            case 0: on = false; break;
            default: return null;
        }
        store.Set(setting.CountKey, on ? 0 : 1);
        store.Set(setting.StateKey, on ? "on" : "off");

        var knob = Knob(setting);
        if (knob != null)
        {
            World.Tweens.Kill(knob);
            knob.Transform.MoveLocalX(on ? OnX : OffX, SlideSeconds).Ease(Ease.Linear);
            ShowFaces(knob, on);
        }
        return on;
    }

    private static void ShowFaces(GameObject knob, bool on)
    {
        knob.Child(0)?.SetActive(!on);
        knob.Child(1)?.SetActive(on);
    }
}
