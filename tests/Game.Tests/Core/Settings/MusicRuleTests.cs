/*
 * Checks which music track sounds on menu and play screens, and how the music and effects settings
 * act on it. Screen builds a stage with the wanted setting and tracks, the tests call MusicRule as
 * a screen would on entry, and SoundsOnOff_Script applies settings to what is already there.
 * IsPlaying tells whether a source runs, while Audible also shows whether it is heard with the
 * listener paused.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Settings;

namespace RunwayRivals.Game.Tests.Core.Settings;

public class MusicRuleTests
{
    private static AudioStage Screen(string music, bool musicObject = true, bool menuActive = false, bool playTrack = true) =>
        new((s, st) =>
        {
            // Written in the scene callback, after the first-start settings, so the test's value
            // wins.
            st.Store.SetString("MusicState", music);
            if (musicObject) AudioStage.MusicObject(s, menuActive);
            if (playTrack) AudioStage.PlayTrack(s);
        });

    /// <summary>
    /// Includes inactive objects, because a silenced menu track is switched off; null when the
    /// scene lacks the track.
    /// </summary>
    private static AudioSource? Track(AudioStage st, string name) =>
        st.World.FindIncludingInactive(name)?.GetComponent<AudioSource>();

    /// <summary>
    /// With a music object present, checkExists makes no difference; only the music setting
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("on", true, true)]
    [InlineData("off", true, false)]
    [InlineData("on", false, true)]
    public void Menu_screens_wake_and_play_the_menu_track_only_with_music_on(string music, bool checkExists, bool plays)
    {
        var st = Screen(music);
        MusicRule.MenuScreen(st.World, checkExists);
        Assert.Equal(plays, st.World.Find("MainSound_Obj")!.Child(0)!.ActiveSelf);
        Assert.Equal(plays, Track(st, "BG_Sound1")!.IsPlaying);
    }

    [Fact]
    public void A_menu_screen_that_checks_for_the_music_object_does_nothing_without_one()
    {
        // The play track is still in this scene, so the empty list also shows that a menu screen
        // does not start it.
        var st = Screen("on", musicObject: false);
        MusicRule.MenuScreen(st.World, checkExists: true);
        MusicRule.MenuScreen(st.World, checkExists: false);
        Assert.Empty(st.Audio.Started);
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void Play_screens_silence_the_menu_track_and_play_their_own_with_music_on(string music, bool plays)
    {
        var st = Screen(music, menuActive: true);
        // Entering the menu first gives the play screen a running menu track to silence when music
        // is on.
        MusicRule.MenuScreen(st.World, checkExists: true);

        MusicRule.PlayScreen(st.World);
        Assert.False(Track(st, "BG_Sound1")!.IsPlaying);
        // The object itself is switched off, not just its source stopped.
        Assert.False(st.World.FindIncludingInactive("BG_Sound1")!.ActiveSelf);
        Assert.Equal(plays, Track(st, "BG_Sound2")!.IsPlaying);
    }

    [Fact]
    public void Turning_music_off_then_entering_a_play_screen_leaves_it_silent()
    {
        var st = Screen("on", menuActive: true);
        MusicRule.MenuScreen(st.World, checkExists: false);
        Assert.True(Track(st, "BG_Sound1")!.IsPlaying);

        st.Store.SetString("MusicState", "off");
        // The store alone does not stop a running track; this call applies the new setting to it.
        SoundsOnOff_Script.ApplyMusic(st.World);
        Assert.False(Track(st, "BG_Sound1")!.IsPlaying);

        MusicRule.PlayScreen(st.World);
        Assert.False(Track(st, "BG_Sound2")!.IsPlaying);
        // Started is a history, so this also rules out a track that began and was stopped again.
        Assert.DoesNotContain("play", st.Audio.Started);
    }

    [Fact]
    public void With_effects_off_entering_a_screen_keeps_the_listener_paused_but_the_music_audible()
    {
        var st = Screen("on", menuActive: true);
        st.Store.SetString("SoundState", "off");
        MusicRule.MenuScreen(st.World, checkExists: true);
        SoundsOnOff_Script.Apply(st.World);
        // Effects off pauses the whole listener, so music is heard only if its source is exempt
        // from that pause.
        Assert.True(st.World.Audio.ListenerPaused);
        Assert.True(st.Audio.Audible("menu"));

        MusicRule.PlayScreen(st.World);
        // Applied again because the play track has only now started and must be exempt as well.
        SoundsOnOff_Script.Apply(st.World);
        Assert.True(st.World.Audio.ListenerPaused);
        Assert.True(st.Audio.Audible("play"));
    }

    [Fact]
    public void Applying_effects_off_to_a_screen_whose_menu_music_already_plays_leaves_the_music_audible()
    {
        // Built without Screen because the menu source has to start by itself, with no MusicRule
        // call. Inside the lambda, st is the stage under construction, not the outer variable.
        var st = new AudioStage((s, st) =>
        {
            st.Store.SetString("SoundState", "off");
            AudioStage.MusicObject(s).Child(0)!.GetComponent<AudioSource>()!.PlayOnAwake = true;
        });
        Assert.True(st.Audio.Audible("menu"));

        SoundsOnOff_Script.Apply(st.World);
        Assert.True(st.World.Audio.ListenerPaused);
        Assert.True(st.Audio.Audible("menu"));
    }

    [Fact]
    public void A_play_screen_without_the_music_object_leaves_the_menu_track_alone()
    {
        // PlayScreen has no menu track to silence here and must still start its own.
        var st = Screen("on", musicObject: false);
        MusicRule.PlayScreen(st.World);
        Assert.True(Track(st, "BG_Sound2")!.IsPlaying);
    }
}
