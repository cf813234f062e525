namespace RunwayRivals.Engine.Core;

/// <summary>Whether the device can reach the network.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}

/// <summary>Opens external links (store pages, policies) in the user's browser.</summary>
public interface IExternalLinks
{
    /// <summary>Opens an http or https address; anything else is refused and logged. Returns whether it opened.</summary>
    bool Open(string url);

    /// <summary>Shows an existing local folder in the system's file manager; anything else is refused. Returns whether it opened.</summary>
    bool OpenFolder(string folder)
    {
        Log.Warning($"folder '{folder}' not opened: no file manager access");
        return false;
    }
}

/// <summary>Saves what the window shows; headless hosts log and skip.</summary>
public interface IScreenshotService
{
    /// <summary>Requests a screenshot of the next drawn frame into a PNG file.</summary>
    void Capture(string path);
}

/// <summary>The local date and time; injectable so day changes and timers can be tested.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>
/// A wall clock that scripts can move forward: the inner clock's time plus what was added, so a script can play
/// a day change without waiting for it.
/// </summary>
public sealed class MovableWallClock(IWallClock inner) : IWallClock
{
    public TimeSpan Offset { get; private set; }

    public DateTime Now => inner.Now + Offset;

    public void MoveForward(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        Offset += by;
    }
}
