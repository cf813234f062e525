using System.Text.Json;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Writes each event as one JSON line (time, name, parameters) to a file in the user data folder.</summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    private readonly string _path;
    private readonly IWallClock _clock;

    public JsonLinesAnalytics(string path, IWallClock? clock = null)
    {
        _path = path;
        _clock = clock ?? new SystemWallClock();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"analytics folder for {path} cannot be created ({e.Message}); events will be dropped");
        }
    }

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        var record = new Dictionary<string, object?>
        {
            ["time"] = _clock.Now.ToUniversalTime().ToString("O"),
            ["event"] = name,
            ["params"] = parameters.ToDictionary(p => p.Name, p => p.Value),
        };
        try
        {
            File.AppendAllText(_path, JsonSerializer.Serialize(record) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"analytics event {name} not written: {e.Message}");
        }
    }
}
