using System.Globalization;
using System.Text;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Automation;

/// <summary>Keeps every frame's timings and writes them as CSV: <c>scene,update_ms,draw_ms,frame_ms</c>.</summary>
public sealed class FrameStatsRecorder : IFrameObserver
{
    public const string Header = "scene,update_ms,draw_ms,frame_ms";

    private readonly List<FrameStats> _frames = [];

    public IReadOnlyList<FrameStats> Frames => _frames;

    public void OnFrameStart(World world)
    {
    }

    public void OnFrameEnd(World world, FrameStats stats) => _frames.Add(stats);

    public void WriteCsv(TextWriter writer)
    {
        writer.Write(Header);
        writer.Write('\n');
        var line = new StringBuilder();
        foreach (var f in _frames)
        {
            line.Clear();
            line.Append(CsvField(f.Scene)).Append(',')
                .Append(Ms(f.UpdateMs)).Append(',')
                .Append(Ms(f.DrawMs)).Append(',')
                .Append(Ms(f.FrameMs)).Append('\n');
            writer.Write(line);
        }
    }

    /// <summary>Writes the CSV file, creating its folder.</summary>
    public void WriteCsv(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        WriteCsv(writer);
    }

    private static string Ms(double ms) => ms.ToString("0.###", CultureInfo.InvariantCulture);

    private static string CsvField(string text) =>
        text.IndexOfAny([',', '"', '\n', '\r']) < 0 ? text : "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
}
