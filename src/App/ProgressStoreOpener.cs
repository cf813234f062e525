using System.Data.Common;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.App;

/// <summary>
/// Opens the saved progress for play. Another running copy is the one thing that stops the game
/// (<see cref="StoreInUseException"/>); any other trouble keeps the game playing on an in-memory store.
/// </summary>
public static class ProgressStoreOpener
{
    public static IKeyValueStore Open(DataFolder folder)
    {
        if (!folder.IsWritable)
        {
            Log.Warning($"The data folder {folder.Path} cannot be written ({folder.Problem}); progress will not be saved this session.");
            return new MemoryKeyValueStore();
        }
        try
        {
            return SqliteKeyValueStore.Open(StorePaths.ProgressFile(folder.Path), AppIdentity.Title);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            Log.Warning($"The saved progress in {folder.Path} cannot be opened ({e.Message}); progress will not be saved this session.");
            return new MemoryKeyValueStore();
        }
    }
}
