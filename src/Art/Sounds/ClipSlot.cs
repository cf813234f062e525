using RunwayRivals.Engine.Audio;

namespace RunwayRivals.Art.Sounds;

/// <summary>
/// One sound of the catalogue, made on first request. Short effects are kept for the session; a long track (music)
/// is kept only while something plays or holds it, and read again from the sound cache when asked for after that.
/// </summary>
internal sealed class ClipSlot(Func<AudioClip?> make, bool keepOnlyWhileUsed)
{
    private readonly Lock _gate = new();
    private AudioClip? _kept;
    private WeakReference<AudioClip>? _used;

    public AudioClip? Value
    {
        get
        {
            lock (_gate)
            {
                if (_kept != null) return _kept;
                if (_used != null && _used.TryGetTarget(out var used)) return used;
                var made = make();
                if (made == null) return null;
                if (keepOnlyWhileUsed) _used = new WeakReference<AudioClip>(made);
                else _kept = made;
                return made;
            }
        }
    }

    public bool IsValueCreated
    {
        get
        {
            lock (_gate) return _kept != null || (_used != null && _used.TryGetTarget(out _));
        }
    }
}
