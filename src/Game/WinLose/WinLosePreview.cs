using RunwayRivals.Engine;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.WinLose;

/// <summary>
/// Debug entry: leaves the session and the saved profile as a finished battle would, so the rewards screen can be
/// opened on its own by tests and preview tools.
/// </summary>
public static class WinLosePreview
{
    public static void SetBattle(World world, int playerScore, int rivalScore, string rivalName = "Bella", string rivalIcon = "Avatar_7")
    {
        var session = GameManager.Instance;
        session.CharScore = playerScore;
        session.RandomCharScore = rivalScore;
        session.RandomChar_Name = rivalName;
        var store = world.Store;
        store.Set(SaveKeys.RandomCharIcon, rivalIcon);
        if (store.Get(SaveKeys.UserIcon).Length == 0) store.Set(SaveKeys.UserIcon, "Avatar_1");
        if (store.Get(SaveKeys.InputName).Length == 0) store.Set(SaveKeys.InputName, "Player1000");
    }

    /// <summary>Sets the battle and opens the rewards screen at the end of the frame.</summary>
    public static void Open(World world, int playerScore, int rivalScore)
    {
        SetBattle(world, playerScore, rivalScore);
        world.Scenes.Load(SceneRoutes.WinLose);
    }
}
