/*
 * Turns a component's settings into voices on the world's audio backend, keeping one main voice
 * and a list of one-shots. Awake registers the source with AudioSystem, which calls back
 * ApplyPause and ApplyVolume when the global pause or volume changes, until OnDestroy unregisters
 * it. Pause and volume are worked out from the source and the system together whenever they are
 * needed, so no combined value is stored.
 */
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Audio;

/// <summary>Plays a clip from an object. Stops when the object is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// Zero means no voice, so a backend must number its voices from something else; the silent one
    /// starts at 1.
    /// </summary>
    private int _voice;
    private readonly List<int> _oneShots = [];
    private float _volume = 1f;
    private bool _mute;
    private AudioBus _bus;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }
    private bool _ignoreListenerPause;

    /// <summary>Keeps playing while the listener is paused (music while effects are muted); applies at once.</summary>
    public bool IgnoreListenerPause
    {
        get => _ignoreListenerPause;
        set { _ignoreListenerPause = value; ApplyPause(); }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0, 1); ApplyVolume(); }
    }

    /// <summary>The bus whose volume this source follows; effects unless set.</summary>
    public AudioBus Bus
    {
        get => _bus;
        set { _bus = value; ApplyVolume(); }
    }

    public bool Mute
    {
        get => _mute;
        set { _mute = value; ApplyVolume(); }
    }

    public bool IsPlaying => _voice != 0 && World.Audio.Backend.IsPlaying(_voice);

    protected internal override void Awake() => World.Audio.Register(this);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        Stop();
        World.Audio.Unregister(this);
    }

    /// <summary>
    /// Restarts the main voice and leaves one-shots running. Without a clip or while inactive it
    /// returns early, and whatever was playing goes on.
    /// </summary>
    public void Play()
    {
        if (Clip == null) return;
        if (!GameObject.ActiveInHierarchy) return;
        StopVoice();
        World.Audio.Register(this);
        _voice = World.Audio.Backend.Play(Clip, EffectiveVolume, Loop);
        // A voice starts unpaused, so one begun during a pause has to be paused here.
        ApplyPause();
    }

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !GameObject.ActiveInHierarchy) return;
        var backend = World.Audio.Backend;
        // Drops finished voices first, so the list does not grow with each shot.
        _oneShots.RemoveAll(v => !backend.IsPlaying(v));
        var v = backend.Play(clip, EffectiveVolume * volumeScale, false);
        _oneShots.Add(v);
        if (Paused) backend.SetPaused(v, true);
    }

    public void Stop()
    {
        StopVoice();
        foreach (var v in _oneShots) World.Audio.Backend.Stop(v);
        _oneShots.Clear();
    }

    private void StopVoice()
    {
        if (_voice != 0) World.Audio.Backend.Stop(_voice);
        _voice = 0;
    }

    private bool Paused => World.Audio.Suspended || (World.Audio.ListenerPaused && !IgnoreListenerPause);
    /// <summary>
    /// The factors multiply: volume 0.5, listener 0.8 and bus 0.5 give 0.2.
    /// </summary>
    private float EffectiveVolume => _mute ? 0 : _volume * World.Audio.ListenerVolume * World.Audio.BusVolume(_bus);

    internal void ApplyPause()
    {
        // Properties may be set before the source belongs to an object; the value is then only
        // stored, and Play reads it later.
        if (GameObject == null) return;
        var backend = World.Audio.Backend;
        if (_voice != 0) backend.SetPaused(_voice, Paused);
        foreach (var v in _oneShots) backend.SetPaused(v, Paused);
    }

    internal void ApplyVolume()
    {
        if (GameObject == null) return;
        var backend = World.Audio.Backend;
        if (_voice != 0) backend.SetVolume(_voice, EffectiveVolume);
    }
}
