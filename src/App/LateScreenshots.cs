using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// The world's screenshots when the world is made before its window has opened: requests wait until the window
/// is there and are then passed on.
/// </summary>
public sealed class LateScreenshots : IScreenshotService
{
    private readonly List<string> _waiting = [];
    private readonly Lock _lock = new();
    private IScreenshotService? _target;

    public IScreenshotService? Target
    {
        get
        {
            lock (_lock) return _target;
        }
        set
        {
            string[] waiting;
            lock (_lock)
            {
                _target = value;
                if (value == null) return;
                waiting = [.. _waiting];
                _waiting.Clear();
            }
            foreach (var path in waiting) value.Capture(path);
        }
    }

    public void Capture(string path)
    {
        IScreenshotService? target;
        lock (_lock)
        {
            target = _target;
            if (target == null) _waiting.Add(path);
        }
        target?.Capture(path);
    }
}
