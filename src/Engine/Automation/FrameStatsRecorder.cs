using System.Globalization;
using System.Text;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Keeps every frame's timings, draw counts, the process's resident memory with the managed heap's share and the
/// bytes of pictures on the GPU, and writes them as CSV
/// (<see cref="Header"/>).
/// </summary>
/// <param name="residentBytes">Samples the process's resident memory once a frame; none given writes 0 for the memory columns.</param>
public sealed class FrameStatsRecorder(Func<long>? residentBytes = null) : IFrameObserver
{
    public const string Header = "scene,update_ms,draw_ms,frame_ms,commands,draw_calls,texture_switches,covered_pixels,rss_mb,managed_mb,texture_mb";

    private readonly List<FrameStats> _frames = [];
    private readonly List<long> _resident = [];
    private readonly List<long> _managed = [];

    public IReadOnlyList<FrameStats> Frames => _frames;

    /// <summary>Resident bytes at the end of each frame, beside <see cref="Frames"/>.</summary>
    public IReadOnlyList<long> ResidentBytes => _resident;

    public void OnFrameStart(World world)
    {
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
        _frames.Add(stats);
        _resident.Add(residentBytes?.Invoke() ?? 0);
        _managed.Add(residentBytes == null ? 0 : GC.GetTotalMemory(forceFullCollection: false));
    }

    public void WriteCsv(TextWriter writer)
    {
        writer.Write(Header);
        writer.Write('\n');
        var line = new StringBuilder();
        for (var i = 0; i < _frames.Count; i++)
        {
            var f = _frames[i];
            var resident = _resident[i];
            line.Clear();
            line.Append(CsvField(f.Scene)).Append(',')
                .Append(Ms(f.UpdateMs)).Append(',')
                .Append(Ms(f.DrawMs)).Append(',')
                .Append(Ms(f.FrameMs)).Append(',')
                .Append(f.Draw.Commands.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(f.Draw.DrawCalls.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(f.Draw.TextureSwitches.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(f.Draw.CoveredPixels.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(Mb(resident)).Append(',')
                .Append(Mb(_managed[i])).Append(',')
                .Append(Mb(f.Draw.TextureBytes)).Append('\n');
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

    private static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("0.#", CultureInfo.InvariantCulture);

    private static string Ms(double ms) => ms.ToString("0.###", CultureInfo.InvariantCulture);

    private static string CsvField(string text) =>
        text.IndexOfAny([',', '"', '\n', '\r']) < 0 ? text : "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";
}
