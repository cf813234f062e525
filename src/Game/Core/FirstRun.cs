using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>
/// The two first-run initialisations, each keyed by its own marker. The starting currencies are the one write of
/// a total outside the wallet: they are set, not added, before any bar shows them.
/// </summary>
public static class FirstRun
{
    /// <summary>At start-up: the settings defaults, once.</summary>
    public static bool WriteSettingsIfFirstStart(IKeyValueStore store)
    {
        if (store.Get(SaveKeys.StartVal) != 0) return false;
        store.Set(SaveKeys.StartVal, 1);
        store.Set(SaveKeys.SoundCount, 1);
        store.Set(SaveKeys.VibrationCount, 1);
        store.Set(SaveKeys.MusicCount, 1);
        store.Set(SaveKeys.MusicState, "on");
        store.Set(SaveKeys.SoundState, "on");
        store.Set(SaveKeys.VibrationState, "on");
        store.Set(SaveKeys.AdC, 1);
        return true;
    }

    /// <summary>At the first hub opening: the starting profile and currencies, once.</summary>
    public static bool WriteProfileIfFirstHub(IKeyValueStore store)
    {
        if (store.Get(SaveKeys.ProfileWritten) != 0) return false;
        store.Set(SaveKeys.UserIcon, "Avatar_1");
        store.Set(SaveKeys.InputName, "Player1000");
        store.Set(SaveKeys.CashTotal, 1000);
        store.Set(SaveKeys.GemsTotal, 100);
        store.Set(SaveKeys.ProfileWritten, 1);
        return true;
    }
}
