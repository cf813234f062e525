namespace RunwayRivals.Engine.Storage;

/// <summary>Another running copy already holds the saved progress in this folder.</summary>
public sealed class StoreInUseException : Exception
{
    public StoreInUseException(string folder, string appTitle, Exception? inner = null)
        : base($"{appTitle} is already running with the saved progress in {folder}. Close the other copy first.", inner)
    {
        Folder = folder;
    }

    public string Folder { get; }
}
