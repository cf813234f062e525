using System.Diagnostics;
using System.Text;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// Times the steps of start-up since the process began, for one log line that shows where a slow start went.
/// Steps done on worker threads mark themselves too, so the line is in the order the steps finished.
/// </summary>
public sealed class StartupPhases
{
    private readonly DateTime _processStart;
    private readonly StringBuilder _line = new("start-up (ms since process start):");
    private readonly Lock _lock = new();

    public StartupPhases()
    {
        using var self = Process.GetCurrentProcess();
        _processStart = self.StartTime;
    }

    public double ElapsedMs => (DateTime.Now - _processStart).TotalMilliseconds;

    public void Mark(string phase)
    {
        var ms = ElapsedMs;
        lock (_lock) _line.Append($" {phase} {ms:0},");
    }

    public void Write()
    {
        string line;
        lock (_lock) line = _line.ToString().TrimEnd(',');
        Log.Info(line);
    }
}
