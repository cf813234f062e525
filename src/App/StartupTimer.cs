using System.Diagnostics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>Prints how long after process start the first frame was done (drawn, in a window), then quits.</summary>
public sealed class StartupTimer(TextWriter output) : IFrameObserver
{
    public const string Prefix = "first frame after ";

    private bool _done;

    public void OnFrameStart(World world)
    {
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        if (_done) return;
        _done = true;
        using var self = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - self.StartTime;
        output.WriteLine($"{Prefix}{elapsed.TotalMilliseconds:0} ms ({stats.Scene})");
        output.Flush();
        Log.Info($"first frame: update {stats.UpdateMs:0} ms, draw {stats.DrawMs:0} ms, whole frame {stats.FrameMs:0} ms");
        world.Quit();
    }
}
