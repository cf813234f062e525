/*
 * Drives the three setting switches through a panel built by hand and checks what a press leaves
 * in the store, on the knob and in the audio. Open builds the stage, the menu track and the panel,
 * and hands them back as a Panel, whose helpers read a knob and press a switch. RecordingAudio
 * keeps the list of started clips, so a test can tell which sounds a press set off and whether the
 * menu track is still heard. Values a test wants in the store beforehand go in through
 * beforeStart, which runs before the panel component is added.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core.Settings;

namespace RunwayRivals.Game.Tests.Core.Settings;

public class SoundSettingsPanelTests
{
    private sealed class Panel
    {
        public required AudioStage Stage { get; init; }
        public required SoundSettingsPanel Switches { get; init; }
        public required AudioSource Menu { get; init; }

        public GameObject Knob(SettingSwitch s) => Switches.Knob(s)!;
        public float X(SettingSwitch s) => Knob(s).Transform.LocalPosition.X;
        /// <summary>
        /// The faces are told apart by child order alone: Open creates Off first and On second, so
        /// swapping those two lines would turn OffFace and OnFace round.
        /// </summary>
        public bool OffFace(SettingSwitch s) => Knob(s).Child(0)!.ActiveSelf;
        public bool OnFace(SettingSwitch s) => Knob(s).Child(1)!.ActiveSelf;

        public void Press(SettingSwitch s)
        {
            // Calls the same handlers a button would, so the store, the knob and the sounds change
            // together. A switch that is neither Sound nor Music falls through to vibration.
            if (s == SettingSwitch.Sound) Switches.SoundsSetting_fun();
            else if (s == SettingSwitch.Music) Switches.MusicSetting_fun();
            else Switches.VibrationSetting_fun();
        }
    }

    /// <summary>The hub's settings panel with knobs at <paramref name="knobX"/>, the menu track playing.</summary>
    private static Panel Open(Action<AudioStage>? beforeStart = null, float knobX = 12f)
    {
        // Both are filled inside the stage's build callback and read after the constructor
        // returns, so the callback has to run during construction for the null-forgiving reads
        // below to hold.
        SoundSettingsPanel? switches = null;
        AudioSource? menu = null;
        var stage = new AudioStage((s, st) =>
        {
            // Runs ahead of everything else, so a stored state is already in place when the panel
            // is added further down.
            beforeStart?.Invoke(st);
            var main = AudioStage.MusicObject(s);
            menu = main.Child(0)!.GetComponent<AudioSource>();
            menu!.PlayOnAwake = true;
            var panel = s.CreateRoot("SettingsPanel");
            panel.CreateChild("Title");
            // The title is child 0, which puts Vibration at 1, Sound at 2 and Music at 3. In each
            // row the knob is child 2, after the icon and the label.
            foreach (var row in new[] { "Vibration", "Sound", "Music" })
            {
                var r = panel.CreateChild(row);
                r.CreateChild("Icon");
                r.CreateChild("Label");
                var knob = r.CreateChild("Knob");
                // The default of 12 is neither end of the slide (-58.1 or 58.1), so a knob that
                // was never placed can be told from one that was.
                knob.Transform.LocalPosition = new(knobX, 0);
                knob.CreateChild("Off");
                knob.CreateChild("On");
            }
            var popUp = s.CreateRoot("PopUps");
            switches = popUp.AddComponent(new SoundSettingsPanel { SettingsPanel = panel });
            // Names the sources sfx0 to sfx2. The tests expect a press to start sfx2, the third
            // one, so the order in this list matters.
            for (var i = 0; i < 3; i++) switches.Sounds.Add(AudioStage.Source(popUp.CreateChild("Sound" + i), "sfx" + i));
        });
        return new Panel { Stage = stage, Switches = switches!, Menu = menu! };
    }

    /// <summary>
    /// These are count key names, matched letter for letter by Of, so "Vibartion" has to keep this
    /// spelling. The state key of the same setting is "VibrationState".
    /// </summary>
    public static TheoryData<string> Switches => new() { "Sound", "Music", "Vibartion" };

    private static SettingSwitch Of(string countKey) => SettingSwitch.All.Single(s => s.CountKey.Name == countKey);

    [Fact]
    public void A_fresh_install_shows_every_knob_on_at_once()
    {
        var p = Open();
        foreach (var s in SettingSwitch.All)
        {
            Assert.Equal(58.1f, p.X(s));
            Assert.True(p.OnFace(s));
            Assert.False(p.OffFace(s));
        }
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void From_a_fresh_install_each_press_flips_the_setting_and_slides_its_knob(string countKey)
    {
        var p = Open();
        var s = Of(countKey);
        var store = p.Stage.Store;
        string[] states = ["off", "on", "off", "on"];

        // The setting starts on, so press 0 turns it off: count 1, state "off", knob at -58.1.
        // Press 1 brings back count 0, "on" and 58.1, while the first-press key stays 1
        // throughout.
        for (var press = 0; press < states.Length; press++)
        {
            var off = states[press] == "off";
            // Started keeps growing over the loop, so the count taken before the press lets Skip
            // leave out clips from earlier presses.
            var started = p.Stage.Audio.Started.Count;
            p.Press(s);

            Assert.Equal(1, store.GetInt(s.FirstPressKey.Name));
            Assert.Equal(off ? 1 : 0, store.GetInt(s.CountKey.Name));
            Assert.Equal(states[press], store.GetString(s.StateKey.Name));
            Assert.Equal(off, p.OffFace(s));
            Assert.Equal(!off, p.OnFace(s));
            Assert.Contains("sfx2", p.Stage.Audio.Started.Skip(started));

            // Halfway through the slide a linear knob is near the middle (one frame moves it about 3.3).
            p.Stage.Test.RunFor(0.35 / 2);
            Assert.InRange(p.X(s), -4f, 4f);
            // Together the two runs last 0.37 s, just past the 0.35 s slide, so the knob must have
            // come to rest at its end.
            p.Stage.Test.RunFor(0.35 / 2 + 0.02);
            Assert.Equal(off ? -58.1f : 58.1f, p.X(s), 3);
        }
        // The first-press keys are separate: four presses on one setting leave the others at "on"
        // with a first-press value of 0.
        foreach (var other in SettingSwitch.All.Where(o => o != s))
        {
            Assert.Equal("on", store.GetString(other.StateKey.Name));
            Assert.Equal(0, store.GetInt(other.FirstPressKey.Name));
        }
    }

    [Fact]
    public void Muting_effects_pauses_the_listener_but_the_menu_music_plays_on()
    {
        var p = Open();
        Assert.True(p.Stage.Audio.Audible("menu"));

        p.Switches.SoundsSetting_fun();
        Assert.True(p.Stage.World.Audio.ListenerPaused);
        // This flag is what keeps the menu track heard while the listener is paused; without it
        // the next check would fail.
        Assert.True(p.Menu.IgnoreListenerPause);
        Assert.True(p.Stage.Audio.Audible("menu"));

        p.Switches.SoundsSetting_fun();
        Assert.False(p.Stage.World.Audio.ListenerPaused);
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_the_menu_track_at_once()
    {
        var p = Open();
        p.Switches.MusicSetting_fun();
        Assert.False(p.Menu.IsPlaying);
        // Music is switched on its own source, so the listener that carries the effects must stay
        // unpaused.
        Assert.False(p.Stage.World.Audio.ListenerPaused);

        p.Switches.MusicSetting_fun();
        Assert.True(p.Menu.IsPlaying);
    }

    [Fact]
    public void The_vibration_switch_touches_no_sound()
    {
        var p = Open();
        p.Switches.VibrationSetting_fun();
        Assert.Equal("off", p.Stage.Store.GetString("VibrationState"));
        Assert.False(p.Stage.World.Audio.ListenerPaused);
        Assert.True(p.Menu.IsPlaying);
    }

    [Fact]
    public void Bookkeeping_that_holds_neither_0_nor_1_leaves_the_setting_alone()
    {
        // With CheckOnce at 1 the press is no longer a first one, and a count of 5 matches neither
        // direction, so there is nothing to flip.
        var p = Open(st => { st.Store.SetInt("CheckOnce", 1); st.Store.SetInt("Sound", 5); });
        p.Switches.SoundsSetting_fun();
        // Longer than the 0.35 s slide, so a slide started by mistake would show in the position
        // below.
        p.Stage.Test.RunFor(0.5);

        Assert.Equal("on", p.Stage.Store.GetString("SoundState"));
        Assert.Equal(5, p.Stage.Store.GetInt("Sound"));
        Assert.Equal(58.1f, p.X(SettingSwitch.Sound));
        // The click is heard even though the press changes nothing.
        Assert.Equal("sfx2", p.Stage.Audio.Started[^1]);
    }

    [Fact]
    public void Opening_the_panel_puts_each_knob_at_its_stored_state_without_sliding()
    {
        var p = Open(st =>
        {
            st.Store.SetString("SoundState", "off");
            st.Store.SetString("MusicState", "on");
            // Neither "on" nor "off", so this knob is expected to stay at the 12 it was built
            // with.
            st.Store.SetString("VibrationState", "maybe");
        });

        Assert.Equal(-58.1f, p.X(SettingSwitch.Sound));
        Assert.True(p.OffFace(SettingSwitch.Sound));
        Assert.False(p.OnFace(SettingSwitch.Sound));
        Assert.Equal(58.1f, p.X(SettingSwitch.Music));
        Assert.True(p.OnFace(SettingSwitch.Music));
        Assert.Equal(12f, p.X(SettingSwitch.Vibration));
        Assert.False(p.Stage.World.Tweens.IsTweening(p.Knob(SettingSwitch.Sound)));
    }

    [Fact]
    public void A_panel_without_rows_or_sounds_still_stores_the_press()
    {
        // SettingsPanel is left null and Sounds empty, so the handlers have no knob to move and no
        // clip to play, yet must still write the state.
        var stage = new AudioStage((s, _) => s.CreateRoot("PopUps").AddComponent(new SoundSettingsPanel()));
        var switches = stage.World.FindObjectOfType<SoundSettingsPanel>()!;
        switches.SoundsSetting_fun();
        switches.MusicSetting_fun();
        Assert.Equal("off", stage.Store.GetString("SoundState"));
        Assert.Equal("off", stage.Store.GetString("MusicState"));
    }
}
