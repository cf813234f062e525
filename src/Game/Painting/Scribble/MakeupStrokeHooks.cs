using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// What happens for every makeup segment actually painted: the makeup category is ticked, and the layer being
/// painted counts its daily task once per screen (only on its task's day). Resetting or clearing a layer takes
/// the count back.
/// </summary>
public static class MakeupStrokeHooks
{
    public const int LipstickDay = 2, BlushDay = 1, EyebrowDay = 3;
    public const int LipstickVal = 1, BlushVal = 2, EyebrowVal = 5;

    public static void Run(World world)
    {
        var screen = world.FindObjectOfType<IMakeupPaintingScreen>();
        if (screen == null) return;

        if (screen.MakeUpSaveSelect?.GetComponent<IMakeupCategoryTick>() is { IsTickShown: false } tick) tick.ShowTick();

        var store = world.Store;
        var guards = screen.TaskGuards;
        var day = store.GetInt("Day");
        switch (GameManager.Instance.val)
        {
            case LipstickVal when day == LipstickDay && store.GetInt("UseLipstick") <= 1 && guards.l1 == 0:
                guards.l1 = guards.l_t = 1;
                CountUp(store, "UseLipstick", "Use Lipstick");
                break;
            case BlushVal when day == BlushDay && store.GetInt("UseBlushon") <= 1 && guards.bl1 == 0:
                guards.bl1 = guards.bl_t = 1;
                CountUp(store, "UseBlushon", "Use Blushon");
                break;
            case EyebrowVal when day == EyebrowDay && store.GetInt("Use2EyeBrows") <= 1 && guards.EyeB1 == 0:
                guards.EyeB1 = guards.EyeB1_t = 1;
                CountUp(store, "Use2EyeBrows", "Use2EyeBrows");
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
        var day = store.GetInt("Day");
        var val = GameManager.Instance.val;
        if (day == LipstickDay && val == LipstickVal && store.GetInt("UseLipstick") <= 2 && guards.l1 == 1)
        {
            store.SetInt("UseLipstick", store.GetInt("UseLipstick") - 1);
            guards.l1 = guards.l_t = 0;
        }
        if (day == EyebrowDay && val == EyebrowVal && store.GetInt("Use2EyeBrows") <= 2 && guards.EyeB1 == 1)
        {
            store.SetInt("Use2EyeBrows", store.GetInt("Use2EyeBrows") - 1);
            guards.EyeB1 = guards.EyeB1_t = 0;
        }
    }

    /// <summary>The blush layer's clear button gives back the blush count it made on this screen.</summary>
    public static void TakeBackBlush(World world)
    {
        var screen = world.FindObjectOfType<IMakeupPaintingScreen>();
        if (screen == null) return;
        var store = world.Store;
        var guards = screen.TaskGuards;
        if (store.GetInt("Day") == BlushDay && GameManager.Instance.val == BlushVal && store.GetInt("UseBlushon") <= 2 && guards.bl1 == 1)
        {
            store.SetInt("UseBlushon", store.GetInt("UseBlushon") - 1);
            guards.bl1 = guards.bl_t = 0;
        }
    }

    private static void CountUp(Engine.Storage.IKeyValueStore store, string key, string logName)
    {
        var value = store.GetInt(key) + 1;
        store.SetInt(key, value);
        Log.Info(logName + value);
    }
}
