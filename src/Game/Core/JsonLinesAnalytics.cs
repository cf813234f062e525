using System.Text.Json.Nodes;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>
/// Writes each event as one JSON line to a file in the user data folder: the name, the parameters in the order
/// they were given, and the time. Nothing leaves the machine.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    private readonly JsonLinesFile _file;
    private readonly IWallClock _clock;

    public JsonLinesAnalytics(string path, IWallClock? clock = null)
    {
        _file = new JsonLinesFile(path);
        _clock = clock ?? new SystemWallClock();
    }

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters) values[key] = ToJson(value);
        _file.Append(new JsonObject
        {
            ["event"] = name,
            ["params"] = values,
            ["time"] = _clock.Now.ToUniversalTime().ToString("O"),
        });
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        string text => JsonValue.Create(text),
        double number => JsonValue.Create(number),
        float number => JsonValue.Create(number),
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        _ => JsonValue.Create(value.ToString()),
    };
}
