using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Audio;

public class AudioTests
{
    private static readonly AudioClip Half = new("half", new float[22050]);

    private static (TestWorld T, AudioSource Source) Make(bool loop = false)
    {
        AudioSource? src = null;
        var t = TestWorld.WithScene(s => src = s.CreateRoot("Sound").AddComponent(new AudioSource { Clip = Half, Loop = loop }));
        t.Step();
        return (t, src!);
    }

    [Fact]
    public void Without_a_device_a_sound_plays_for_its_length_then_stops()
    {
        var (t, src) = Make();
        src.Play();
        Assert.True(src.IsPlaying);
        t.RunFor(0.4);
        Assert.True(src.IsPlaying);
        t.RunFor(0.2);
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void Looping_sounds_play_until_stopped_and_stop_with_their_object()
    {
        var (t, src) = Make(loop: true);
        src.Play();
        t.RunFor(3);
        Assert.True(src.IsPlaying);
        src.GameObject.SetActive(false);
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void The_listener_pause_holds_effects_but_not_sources_that_ignore_it()
    {
        var (t, effect) = Make();
        var music = effect.GameObject.AddComponent(new AudioSource { Clip = Half, IgnoreListenerPause = true });
        effect.Play();
        music.Play();
        t.World.Audio.ListenerPaused = true;
        t.RunFor(1);
        Assert.True(effect.IsPlaying);
        Assert.False(music.IsPlaying);
        t.World.Audio.ListenerPaused = false;
        t.RunFor(0.6);
        Assert.False(effect.IsPlaying);
    }
}
