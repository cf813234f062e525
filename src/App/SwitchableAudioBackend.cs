using RunwayRivals.Engine.Audio;

namespace RunwayRivals.App;

/// <summary>
/// The world's audio, which can change backend while playing: the game starts on the silent backend and moves to
/// the sound device once it has opened, without waiting for it. A voice stays on the backend it started on; looping
/// voices (music, ambience) move across so they are heard, short sounds finish where they began.
/// </summary>
public sealed class SwitchableAudioBackend(IAudioBackend initial) : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<IAudioBackend> _retired = [];
    private readonly List<int> _ended = [];
    private int _next;

    public IAudioBackend Current { get; private set; } = initial;

    /// <summary>Makes <paramref name="backend"/> the one new voices play on and moves the looping voices to it.</summary>
    public void SwitchTo(IAudioBackend backend)
    {
        if (ReferenceEquals(backend, Current)) return;
        var old = Current;
        Current = backend;
        foreach (var voice in _voices.Values)
        {
            if (!voice.Loop || !ReferenceEquals(voice.Backend, old) || !old.IsPlaying(voice.Id)) continue;
            old.Stop(voice.Id);
            voice.Backend = backend;
            voice.Id = backend.Play(voice.Clip, voice.Volume, loop: true);
            if (voice.Paused) backend.SetPaused(voice.Id, true);
        }
        if (!_retired.Contains(old)) _retired.Add(old);
        _retired.Remove(backend);
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = ++_next;
        _voices[id] = new Voice(Current, Current.Play(clip, volume, loop), clip, volume, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) v.Backend.Stop(v.Id);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && v.Backend.IsPlaying(v.Id);

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Volume = volume;
        v.Backend.SetVolume(v.Id, volume);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = paused;
        v.Backend.SetPaused(v.Id, paused);
    }

    public void Tick(double seconds)
    {
        Current.Tick(seconds);
        foreach (var backend in _retired) backend.Tick(seconds);

        // Forget voices that ended, so a long session does not collect them; a retired backend with none left is dropped.
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            if (!v.Backend.IsPlaying(v.Id)) _ended.Add(id);
        }
        foreach (var id in _ended) _voices.Remove(id);
        if (_retired.Count > 0) _retired.RemoveAll(b => !_voices.Values.Any(v => ReferenceEquals(v.Backend, b)));
    }

    private sealed class Voice(IAudioBackend backend, int id, AudioClip clip, float volume, bool loop)
    {
        public IAudioBackend Backend = backend;
        public int Id = id;
        public readonly AudioClip Clip = clip;
        public float Volume = volume;
        public readonly bool Loop = loop;
        public bool Paused;
    }
}
