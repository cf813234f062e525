using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// The process's log sinks: warnings and errors on standard error, everything from info up in the data folder's
/// log file. The file sink is kept so a crash can be written there without flooding the console.
/// </summary>
public static class AppLogging
{
    private static ILogSink? _console;

    public static FileLogSink? FileSink { get; private set; }
    public static string? LogFilePath { get; private set; }

    public static void StartConsole()
    {
        if (_console != null) return;
        Log.MinimumLevel = LogLevel.Info;
        _console = new LevelFilterLogSink(new ConsoleLogSink(), LogLevel.Warning);
        Log.AddSink(_console);
    }

    public static void StartFile(DataFolder folder)
    {
        if (FileSink != null || !folder.IsWritable) return;
        FileSink = new FileLogSink(folder.LogFile);
        LogFilePath = folder.LogFile;
        Log.AddSink(FileSink);
    }

    /// <summary>Writes the whole exception to the log file only; returns where it went, or null.</summary>
    public static string? WriteCrash(Exception e)
    {
        if (FileSink == null) return null;
        FileSink.Write(LogLevel.Error, $"unhandled exception: {e}");
        return LogFilePath;
    }
}
