using System.Text.Json.Nodes;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Appends one JSON object a line to a file; a file that cannot be written logs once and drops the lines.</summary>
public sealed class JsonLinesFile
{
    private readonly string _path;
    private bool _failed;

    public JsonLinesFile(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
        }
    }

    public string FilePath => _path;

    public void Append(JsonObject record)
    {
        if (_failed) return;
        try
        {
            File.AppendAllText(_path, record.ToJsonString() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
        }
    }

    private void Fail(Exception e)
    {
        _failed = true;
        Log.Warning($"{_path} cannot be written ({e.Message}); its lines are dropped");
    }
}
