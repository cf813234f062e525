/*
 * Checks that voice numbers handed out by the switching backend keep working across SwitchTo. A
 * looping voice is stopped on the old backend and started again on the new one with its settings,
 * while a one-shot voice stays behind and ends there. RecordingBackend holds each voice until it
 * is stopped, so the tests can read what the device was told.
 */
using RunwayRivals.Engine.Audio;

namespace RunwayRivals.App.Tests;

/// <summary>The world's audio moving from the silent backend to the sound device while voices play.</summary>
public class SwitchableAudioBackendTests
{
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 s, so one Tick(0.2) runs past the end.
    /// </summary>
    private static readonly AudioClip Short = new("short", new float[4410], 44100);
    private static readonly AudioClip Tune = new("tune", new float[44100], 44100);

    [Fact]
    public void A_looping_voice_moves_to_the_new_backend_with_its_volume_and_pause()
    {
        var silent = new RecordingBackend();
        var device = new RecordingBackend();
        var audio = new SwitchableAudioBackend(silent);
        var music = audio.Play(Tune, 0.4f, loop: true);
        audio.SetPaused(music, true);

        audio.SwitchTo(device);

        // RecordingBackend numbers its voices from 1, so 1 is the music's number inside the silent
        // backend, not the number the caller holds.
        Assert.False(silent.IsPlaying(1));
        var moved = Assert.Single(device.Voices);
        Assert.Equal((Tune, 0.4f, true, true), (moved.Value.Clip, moved.Value.Volume, moved.Value.Loop, moved.Value.Paused));
        Assert.True(audio.IsPlaying(music));
        audio.Stop(music);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void A_short_voice_finishes_where_it_started_and_new_voices_go_to_the_new_backend()
    {
        // The real silent backend is needed here because it ends voices as time passes;
        // RecordingBackend ignores Tick.
        var silent = new SilentAudioBackend();
        var device = new RecordingBackend();
        var audio = new SwitchableAudioBackend(silent);
        var sting = audio.Play(Short, 1, loop: false);

        audio.SwitchTo(device);
        var click = audio.Play(Short, 0.5f, loop: false);

        Assert.True(audio.IsPlaying(sting));
        Assert.Single(device.Voices);
        audio.Tick(0.2);
        Assert.False(audio.IsPlaying(sting));
        Assert.True(audio.IsPlaying(click));
        // Each backend numbers its own voices, so passing those numbers straight through could
        // give two live voices the same one.
        Assert.NotEqual(sting, click);
    }

    [Fact]
    public void Calls_on_unknown_or_ended_voices_are_ignored()
    {
        var audio = new SwitchableAudioBackend(new SilentAudioBackend());
        audio.Stop(42);
        audio.SetVolume(42, 1);
        audio.SetPaused(42, true);
        Assert.False(audio.IsPlaying(42));
    }

    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly Dictionary<int, (AudioClip Clip, float Volume, bool Loop, bool Paused)> Voices = [];
        private int _next;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            Voices[++_next] = (clip, volume, loop, false);
            return _next;
        }

        public void Stop(int voice) => Voices.Remove(voice);
        public bool IsPlaying(int voice) => Voices.ContainsKey(voice);
        public void SetVolume(int voice, float volume)
        {
            // The tuple is a value copy, so the changed one has to be stored back; an unknown
            // voice is ignored.
            if (Voices.TryGetValue(voice, out var v)) Voices[voice] = v with { Volume = volume };
        }

        public void SetPaused(int voice, bool paused)
        {
            if (Voices.TryGetValue(voice, out var v)) Voices[voice] = v with { Paused = paused };
        }

        public void Tick(double seconds)
        {
        }
    }
}
