using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;

using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// "Reset progress": the saved progress is kept aside and emptied, the session starts over, and the game opens
/// from its splash as on a first start.
/// </summary>
public static class ProgressReset
{
    /// <summary>Starts over; false (with a message for the player) when the old progress could not be kept.</summary>
    public static bool StartOver(World world, out string problem)
    {
        problem = "";
        if (world.Store is not IStartOver store)
        {
            problem = "This copy of the game cannot reset its progress.";
            return false;
        }
        try
        {
            var kept = store.StartOver();
            Log.Info(kept == null ? "progress reset (it was not being saved this session)" : $"progress reset; the old progress is kept at {kept}");
        }
        catch (IOException e)
        {
            Log.Error(e.Message);
            problem = "Your progress could not be copied aside, so nothing was reset.";
            return false;
        }

        GameManager.ResetForNewProcess();
        VolumeSettings.Apply(world);
        world.TimeScale = 1;
        // The splash opens as on a first start, without the music object the hub left behind.
        world.Destroy(world.FindIncludingInactive(MusicRule.MusicObject));
        world.Scenes.Load(SceneRoutes.Splash);
        return true;
    }
}
