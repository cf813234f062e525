using RunwayRivals.Engine.Audio;

namespace RunwayRivals.Game.Tests.Core.Settings;

/// <summary>An audio backend that remembers which clips play and whether they are paused.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    private readonly Dictionary<int, (string Clip, bool Paused)> _voices = [];
    private int _next;

    public List<string> Started { get; } = [];

    public int Play(AudioClip clip, float volume, bool loop)
    {
        _voices[++_next] = (clip.Name, false);
        Started.Add(clip.Name);
        return _next;
    }

    public void Stop(int voice) => _voices.Remove(voice);
    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);
    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Paused = paused };
    }

    public void Tick(double seconds) { }

    /// <summary>Whether a clip is heard: playing and not paused.</summary>
    public bool Audible(string clip) => _voices.Values.Any(v => v.Clip == clip && !v.Paused);
}
