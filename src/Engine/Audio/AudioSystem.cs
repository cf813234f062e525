namespace RunwayRivals.Engine.Audio;

/// <summary>The world's audio: the backend and the global listener pause and volume.</summary>
public sealed class AudioSystem
{
    private readonly HashSet<AudioSource> _sources = [];
    private bool _listenerPaused;
    private bool _suspended;
    private float _listenerVolume = 1f;
    private readonly float[] _busVolumes = [1f, 1f];

    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    /// <summary>Pauses every source that does not ignore the listener pause.</summary>
    public bool ListenerPaused
    {
        get => _listenerPaused;
        set
        {
            if (_listenerPaused == value) return;
            _listenerPaused = value;
            foreach (var s in _sources) s.ApplyPause();
        }
    }

    /// <summary>Pauses every source, music included, while the game has no focus.</summary>
    public bool Suspended
    {
        get => _suspended;
        internal set
        {
            if (_suspended == value) return;
            _suspended = value;
            foreach (var s in _sources) s.ApplyPause();
        }
    }

    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Math.Clamp(value, 0, 1);
            foreach (var s in _sources) s.ApplyVolume();
        }
    }

    /// <summary>The volume every source on a bus is multiplied by, 0 to 1.</summary>
    public float BusVolume(AudioBus bus) => _busVolumes[(int)bus];

    public void SetBusVolume(AudioBus bus, float volume)
    {
        var v = float.IsFinite(volume) ? Math.Clamp(volume, 0, 1) : 1f;
        if (_busVolumes[(int)bus] == v) return;
        _busVolumes[(int)bus] = v;
        foreach (var s in _sources)
        {
            if (s.Bus == bus) s.ApplyVolume();
        }
    }

    internal void Register(AudioSource s) => _sources.Add(s);
    internal void Unregister(AudioSource s) => _sources.Remove(s);

    internal void Tick(double seconds) => Backend.Tick(seconds);
}
