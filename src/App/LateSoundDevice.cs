using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Platform.Raylib.Audio;

namespace RunwayRivals.App;

/// <summary>
/// Opens the sound device on a worker thread once the first frame is up (probing a missing device can take a
/// good part of a second) and moves the game's audio onto it between frames. Until then, and when there is no
/// device, the game plays on the silent backend.
/// </summary>
public sealed class LateSoundDevice(SwitchableAudioBackend audio) : IFrameObserver, IDisposable
{
    private Task<RaylibAudioBackend?>? _opening;
    private RaylibAudioBackend? _device;
    private bool _switched;
    private bool _disposed;

    public void OnFrameStart(World world)
    {
        if (_disposed || _switched || _opening is not { IsCompleted: true } opening) return;
        _switched = true;
        if (opening.IsFaulted)
        {
            Log.Warning($"the sound device could not be opened ({opening.Exception?.GetBaseException().Message}); the game plays silently");
            return;
        }
        _device = opening.Result;
        if (_device != null) audio.SwitchTo(_device);
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        // After the first frame; a run that quits right away never touches the device.
        if (_opening != null || _disposed || world.QuitRequested) return;
        _opening = Task.Run(RaylibAudioBackend.TryOpen);
    }

    /// <summary>Closes the device (after an unfinished probe ends); call before the window closes.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_opening != null && !_switched)
        {
            try
            {
                _device = _opening.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _device = null;
            }
        }
        _device?.Dispose();
    }
}
