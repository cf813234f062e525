using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Core;

/// <summary>Where pictures the player keeps (saved looks, screenshots) are written.</summary>
public static class UserPictures
{
    /// <summary>The user's pictures folder, else the game's data folder.</summary>
    public static string Folder(string? dataDirectory = null)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        return dataDirectory ?? StorePaths.DefaultDataDirectory("RunwayRivals");
    }
}
