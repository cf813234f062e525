using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Core;

/// <summary>The two first-run initialisations, each keyed by its own marker.</summary>
public static class FirstRun
{
    /// <summary>At start-up: the settings defaults, once.</summary>
    public static bool WriteSettingsIfFirstStart(IKeyValueStore store)
    {
        if (store.GetInt("StartVal") != 0) return false;
        store.SetInt("StartVal", 1);
        store.SetInt("Sound", 1);
        store.SetInt("Vibartion", 1);
        store.SetInt("Music", 1);
        store.SetString("MusicState", "on");
        store.SetString("SoundState", "on");
        store.SetString("VibrationState", "on");
        store.SetInt("AdC", 1);
        return true;
    }

    /// <summary>At the first hub opening: the starting profile and currencies, once.</summary>
    public static bool WriteProfileIfFirstHub(IKeyValueStore store)
    {
        if (store.GetInt("Name") != 0) return false;
        store.SetString("UserIcon", "Avatar_1");
        store.SetString("InputName", "Player1000");
        store.SetInt("CashTotal", 1000);
        store.SetInt("GemsTotal", 100);
        store.SetInt("Name", 1);
        return true;
    }
}
