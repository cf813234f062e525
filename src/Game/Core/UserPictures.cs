using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Core;

/// <summary>Where pictures the player keeps (saved looks, screenshots) are written.</summary>
public static class UserPictures
{
    /// <summary>The system's pictures folder (empty when it has none).</summary>
    public static string SystemFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);

    /// <summary>The user's pictures folder, else the game's data folder.</summary>
    public static string Folder(string? dataDirectory = null)
    {
        var pictures = SystemFolder;
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        return dataDirectory ?? StorePaths.DefaultDataDirectory("RunwayRivals");
    }

    /// <summary>A reserved picture file that the window has filled.</summary>
    public static bool Written(string path) => File.Exists(path) && new FileInfo(path).Length > 0;

    /// <summary>Removes a reserved picture file that nothing was written to.</summary>
    public static void DropEmpty(string path)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length == 0) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the empty picture file {path} could not be removed: {e.Message}");
        }
    }
}
