using System.Diagnostics;
using System.Text;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>Times the steps of start-up since the process began, for one log line that shows where a slow start went.</summary>
public sealed class StartupPhases
{
    private readonly DateTime _processStart;
    private readonly StringBuilder _line = new("start-up (ms since process start):");

    public StartupPhases()
    {
        using var self = Process.GetCurrentProcess();
        _processStart = self.StartTime;
    }

    public double ElapsedMs => (DateTime.Now - _processStart).TotalMilliseconds;

    public void Mark(string phase) => _line.Append($" {phase} {ElapsedMs:0},");

    public void Write() => Log.Info(_line.ToString().TrimEnd(','));
}
