using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Audio;

/// <summary>
/// Plays a short clip through a headless world and checks when sources stop, pause and change
/// volume. Make builds one source and steps a frame; the tests then move time with RunFor and read
/// IsPlaying. The bus test supplies its own backend instead, because it needs the volume that
/// reaches each voice.
/// </summary>
public class AudioTests
{
    /// <summary>
    /// The timings below rely on this clip still sounding after 0.4 seconds and being over by 0.6.
    /// </summary>
    private static readonly AudioClip Half = new("half", new float[22050]);

    private static (TestWorld T, AudioSource Source) Make(bool loop = false)
    {
        // The scene builder fills this in while the world opens, before WithScene returns.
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
        // A held sound still counts as playing. None of its half second was used up during the
        // pause, so it needs the 0.6 seconds after the release to finish.
        Assert.True(effect.IsPlaying);
        Assert.False(music.IsPlaying);
        t.World.Audio.ListenerPaused = false;
        t.RunFor(0.6);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_bus_volume_scales_its_sources_at_once_and_leaves_the_other_bus_alone()
    {
        var backend = new VolumeBackend();
        AudioSource music = null!, effect = null!;
        var t = TestWorld.WithScene(s =>
        {
            var go = s.CreateRoot("Sound");
            music = go.AddComponent(new AudioSource { Clip = Half, Loop = true, Volume = 0.5f, Bus = AudioBus.Music });
            effect = go.AddComponent(new AudioSource { Clip = Half, Loop = true });
        }, audio: backend);
        t.Step();
        music.Play();
        effect.Play();

        t.World.Audio.SetBusVolume(AudioBus.Music, 0.4f);

        // Voices are numbered from 1 in the order they were played, so music is 1 and the effect
        // 2. The music's own 0.5 times the bus's 0.4 gives 0.2.
        Assert.Equal(0.2f, backend.Volumes[1], 4);
        Assert.Equal(1f, backend.Volumes[2], 4);
        // A volume that is not a number must leave the bus at its previous 1.
        t.World.Audio.SetBusVolume(AudioBus.Effects, float.NaN);
        Assert.Equal(1f, t.World.Audio.BusVolume(AudioBus.Effects));
    }

    /// <summary>
    /// Records the latest volume per voice. A voice lasts until it is stopped, since Tick does
    /// nothing.
    /// </summary>
    private sealed class VolumeBackend : IAudioBackend
    {
        public readonly Dictionary<int, float> Volumes = [];
        private int _next;
        public int Play(AudioClip clip, float volume, bool loop)
        {
            Volumes[++_next] = volume;
            return _next;
        }
        public void Stop(int voice) => Volumes.Remove(voice);
        public bool IsPlaying(int voice) => Volumes.ContainsKey(voice);
        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;
        public void SetPaused(int voice, bool paused) { }
        public void Tick(double seconds) { }
    }
}
