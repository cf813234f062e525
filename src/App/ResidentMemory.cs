using System.Globalization;

namespace RunwayRivals.App;

/// <summary>The process's resident memory, cheap enough to sample every frame.</summary>
public static class ResidentMemory
{
    private const string Statm = "/proc/self/statm";

    /// <summary>Resident bytes now: the kernel's page count where there is one, the runtime's working set elsewhere.</summary>
    public static long Bytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                // "size resident shared ...", in pages.
                var fields = File.ReadAllText(Statm).Split(' ');
                if (fields.Length > 1 && long.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var pages))
                    return pages * Environment.SystemPageSize;
            }
            catch (IOException)
            {
                // Fall through to the runtime's figure.
            }
        }
        return Environment.WorkingSet;
    }
}
