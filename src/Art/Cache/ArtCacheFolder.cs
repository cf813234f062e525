namespace RunwayRivals.Art.Cache;

/// <summary>Where the platform keeps throw-away per-user files.</summary>
public static class ArtCacheFolder
{
    /// <summary>The user cache folder: XDG cache home (or ~/.cache) on Linux, %LOCALAPPDATA% on Windows, ~/Library/Caches on macOS.</summary>
    public static string UserCacheRoot()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return string.IsNullOrEmpty(local) ? Path.Combine(home, "AppData", "Local") : local;
        }
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // The XDG rules say a relative value is to be ignored.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Path.Combine(home, ".cache");
    }

    /// <summary>The game's art folder for this generator version, e.g. ~/.cache/RunwayRivals/art-v1.</summary>
    public static string ForGenerator(int generatorVersion, string? cacheRoot = null) =>
        Path.Combine(cacheRoot ?? UserCacheRoot(), "RunwayRivals", $"art-v{generatorVersion}");
}
