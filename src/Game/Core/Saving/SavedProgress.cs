using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Core.Saving;

/// <summary>Typed reads and writes of the saved progress through the keys of <see cref="SaveKeys"/>.</summary>
public static class SavedProgress
{
    public static int Get(this IKeyValueStore store, IntKey key) => key.Clamp(store.GetInt(key.Name));

    public static void Set(this IKeyValueStore store, IntKey key, int value) => store.SetInt(key.Name, key.Clamp(value));

    /// <summary>Adds to the value as read, held inside the key's range (so a total saturates); returns the new value.</summary>
    public static int Add(this IKeyValueStore store, IntKey key, int delta)
    {
        var value = key.Clamp((long)store.Get(key) + delta);
        store.SetInt(key.Name, value);
        return value;
    }

    public static string Get(this IKeyValueStore store, TextKey key) => store.GetString(key.Name);

    public static void Set(this IKeyValueStore store, TextKey key, string value) => store.SetString(key.Name, value);

    public static bool Has(this IKeyValueStore store, IntKey key) => store.HasKey(key.Name);

    public static bool Has(this IKeyValueStore store, TextKey key) => store.HasKey(key.Name);
}
