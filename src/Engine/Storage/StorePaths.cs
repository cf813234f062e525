namespace RunwayRivals.Engine.Storage;

/// <summary>Where saved progress lives when the command line does not say otherwise.</summary>
public static class StorePaths
{
    public const string ProgressFileName = "progress.db";

    /// <summary>
    /// The per-user data folder for an application: XDG data home (or ~/.local/share) on Linux,
    /// %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS.
    /// </summary>
    public static string DefaultDataDirectory(string appName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        if (appName.IndexOfAny([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]) >= 0)
            throw new ArgumentException($"An application name is one folder name, not a path: '{appName}'.", nameof(appName));

        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = Path.Combine(HomeFolder(), "Library", "Application Support");
        else
            root = XdgDataHome(Environment.GetEnvironmentVariable, HomeFolder);

        if (string.IsNullOrEmpty(root))
            throw new IOException("No per-user data folder is known on this machine; pass a data folder explicitly.");
        return Path.Combine(root, appName);
    }

    /// <summary>The progress file inside a data folder.</summary>
    public static string ProgressFile(string dataDirectory) => Path.Combine(dataDirectory, ProgressFileName);

    // A relative XDG_DATA_HOME is invalid by the XDG rules and must be ignored.
    internal static string XdgDataHome(Func<string, string?> environment, Func<string> home)
    {
        var configured = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(configured) && Path.IsPathRooted(configured)) return configured;
        var homeFolder = home();
        return string.IsNullOrEmpty(homeFolder) ? "" : Path.Combine(homeFolder, ".local", "share");
    }

    private static string HomeFolder() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
