using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>Passes on only lines at or above a level, so the console shows warnings while the file keeps everything.</summary>
public sealed class LevelFilterLogSink(ILogSink inner, LogLevel minimum) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum) inner.Write(level, message);
    }
}
