using RunwayRivals.Engine.Core;

namespace RunwayRivals.Art.Cache;

/// <summary>Writes a cache file through a temporary file renamed into place, so a reader never sees half a file.</summary>
public static class AtomicFile
{
    /// <summary>Writes the file; any failure is logged under <paramref name="what"/> and the temporary file removed.</summary>
    public static void Write(string file, string what, Action<Stream> write)
    {
        var temp = $"{file}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
                write(stream);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e)
        {
            Log.Warning($"{what}: cannot write {file}: {e.Message}");
            try { File.Delete(temp); }
            catch (Exception cleanup) { Log.Debug($"{what}: left {temp} behind: {cleanup.Message}"); }
        }
    }
}
