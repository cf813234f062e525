namespace RunwayRivals.Engine.Audio;

/// <summary>Plays clips on voices. The window's backend uses the sound device; the silent one only keeps time.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip and returns its voice id.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    void SetPaused(int voice, bool paused);
    /// <summary>Called once per frame with real elapsed seconds.</summary>
    void Tick(double seconds);
}

/// <summary>
/// Used when no sound device exists: plays nothing, but a voice stays "playing" for its clip's length
/// (forever when looping), so game logic sees the same states as with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = [];
    private int _next;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = ++_next;
        _voices[id] = new Voice(clip.Duration, loop);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Paused = paused;
    }

    public void Tick(double seconds)
    {
        List<int>? ended = null;
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || v.Loop) continue;
            v.Remaining -= seconds;
            if (v.Remaining <= 0) (ended ??= []).Add(id);
        }
        if (ended != null)
        {
            foreach (var id in ended) _voices.Remove(id);
        }
    }

    private sealed class Voice(double remaining, bool loop)
    {
        public double Remaining = remaining;
        public bool Loop = loop;
        public bool Paused;
    }
}
