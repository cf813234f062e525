using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// What happens for every makeup segment actually painted: the makeup category is ticked, and the layer being
/// painted counts its daily task once per screen (only on its task's day). Resetting or clearing a layer takes
/// the count back.
/// </summary>
public static class MakeupStrokeHooks
{
    public const int LipstickVal = 1, BlushVal = 2, EyebrowVal = 5;

    public static void Run(World world)
    {
        var screen = world.FindObjectOfType<IMakeupPaintingScreen>();
        if (screen == null) return;

        if (screen.MakeUpSaveSelect?.GetComponent<IMakeupCategoryTick>() is { IsTickShown: false } tick) tick.ShowTick();

        var store = world.Store;
        var guards = screen.TaskGuards;
        switch (GameManager.Instance.val)
        {
            case LipstickVal when guards.l1 == 0 && DailyTasks.CountUse(store, TaskRaise.LipstickPainted) is { } lipstick:
                guards.l1 = guards.l_t = 1;
                Log.Info("Use Lipstick" + store.Get(lipstick.Counter));
                break;
            case BlushVal when guards.bl1 == 0 && DailyTasks.CountUse(store, TaskRaise.BlushPainted) is { } blush:
                guards.bl1 = guards.bl_t = 1;
                Log.Info("Use Blushon" + store.Get(blush.Counter));
                break;
            case EyebrowVal when guards.EyeB1 == 0 && DailyTasks.CountUse(store, TaskRaise.EyebrowsPainted) is { } brows:
                guards.EyeB1 = guards.EyeB1_t = 1;
                Log.Info("Use2EyeBrows" + store.Get(brows.Counter));
                break;
        }
    }

    /// <summary>Resetting a lipstick or eyebrow layer gives back the count it made on this screen.</summary>
    public static void TakeBackOnReset(World world)
    {
        var screen = world.FindObjectOfType<IMakeupPaintingScreen>();
        if (screen == null) return;
        var store = world.Store;
        var guards = screen.TaskGuards;
        var val = GameManager.Instance.val;
        if (val == LipstickVal && guards.l1 == 1 && DailyTasks.TakeBackUse(store, TaskRaise.LipstickPainted) != null)
            guards.l1 = guards.l_t = 0;
        if (val == EyebrowVal && guards.EyeB1 == 1 && DailyTasks.TakeBackUse(store, TaskRaise.EyebrowsPainted) != null)
            guards.EyeB1 = guards.EyeB1_t = 0;
    }

    /// <summary>The blush layer's clear button gives back the blush count it made on this screen.</summary>
    public static void TakeBackBlush(World world)
    {
        var screen = world.FindObjectOfType<IMakeupPaintingScreen>();
        if (screen == null) return;
        var guards = screen.TaskGuards;
        if (GameManager.Instance.val == BlushVal && guards.bl1 == 1 && DailyTasks.TakeBackUse(world.Store, TaskRaise.BlushPainted) != null)
            guards.bl1 = guards.bl_t = 0;
    }
}
