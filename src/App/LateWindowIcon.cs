using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.App;

/// <summary>
/// Gives the window its icon once the icon has been drawn in the background, so opening the window does not wait
/// for it. The icon is set on the frame thread, between frames.
/// </summary>
public sealed class LateWindowIcon(RaylibWindow window, Task<IconImage?> icon) : IFrameObserver
{
    private bool _done;

    public void OnFrameStart(World world)
    {
        if (_done || !icon.IsCompleted) return;
        _done = true;
        if (icon.IsCompletedSuccessfully && icon.Result is { } i) window.SetIcon(new WindowIcon(i.Rgba, i.Width, i.Height));
        else if (icon.IsFaulted) Log.Warning($"the window icon could not be drawn: {icon.Exception?.GetBaseException().Message}");
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
    }
}
