namespace RunwayRivals.App;

public static class AppIdentity
{
    /// <summary>The folder name of the per-user data folder.</summary>
    public const string FolderName = "RunwayRivals";

    /// <summary>What the window title and messages call the game.</summary>
    public const string Title = "Runway Rivals";

    public static string DefaultDataDirectory() => Engine.Storage.StorePaths.DefaultDataDirectory(FolderName);
}
