using Raylib_cs;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using static Raylib_cs.Raylib;

namespace RunwayRivals.Platform.Raylib.Audio;

/// <summary>
/// Plays clips on the sound device. Each clip is uploaded once; every voice is an alias of it, so the same clip can
/// sound several times at once. Looping voices are restarted when they run out.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<int, Sound> _clips = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _ended = [];
    private int _next;
    private bool _disposed;

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the default sound device; null (with one log line) when there is none.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        // The device probe is noisy when nothing is there; one line of our own says it better.
        SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            InitAudioDevice();
        }
        finally
        {
            SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("no sound device could be opened; the game plays silently");
        return null;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = ++_next;
        if (_disposed) return id;
        var source = SoundOf(clip);
        if (source.FrameCount == 0) return id;
        var alias = LoadSoundAlias(source);
        SetSoundVolume(alias, Math.Clamp(volume, 0, 1));
        PlaySound(alias);
        _voices[id] = new Voice(alias, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        StopSound(v.Sound);
        UnloadSoundAlias(v.Sound);
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Paused || v.Loop || IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) SetSoundVolume(v.Sound, Math.Clamp(volume, 0, 1));
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        if (paused) PauseSound(v.Sound);
        else ResumeSound(v.Sound);
    }

    public void Tick(double seconds)
    {
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) PlaySound(v.Sound);
            else _ended.Add(id);
        }
        foreach (var id in _ended) Stop(id);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.Id, out var s)) return s;
        s = Upload(clip);
        _clips[clip.Id] = s;
        return s;
    }

    /// <summary>Mono float samples become a 16-bit wave, which raylib converts to the device's format.</summary>
    private static Sound Upload(AudioClip clip)
    {
        var samples = clip.Samples;
        if (samples.Length == 0) return default;
        var data = (short*)MemAlloc((uint)(samples.Length * sizeof(short)));
        if (data == null) return default;
        for (var i = 0; i < samples.Length; i++)
        {
            var v = samples[i];
            data[i] = float.IsFinite(v) ? (short)MathF.Round(Math.Clamp(v, -1f, 1f) * short.MaxValue) : (short)0;
        }
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = data,
        };
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        if (sound.FrameCount == 0) Log.Warning($"sound {clip.Name} could not be loaded; it stays silent");
        return sound;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var id in _voices.Keys.ToArray()) Stop(id);
        foreach (var s in _clips.Values)
        {
            if (s.FrameCount != 0) UnloadSound(s);
        }
        _clips.Clear();
        CloseAudioDevice();
    }

    private sealed class Voice(Sound sound, bool loop)
    {
        public Sound Sound { get; } = sound;
        public bool Loop { get; } = loop;
        public bool Paused;
    }
}
