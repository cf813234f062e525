namespace RunwayRivals.Engine.Storage;

/// <summary>Saved progress held in memory only; for tests and as a last resort when no file can be opened.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore, IStartOver
{
    private readonly Dictionary<string, StoredEntry> _entries = new(StringComparer.Ordinal);

    public int GetInt(string key) => _entries.TryGetValue(key, out var e) && e.Kind == StoredKind.Int ? e.IntValue : 0;

    public void SetInt(string key, int value) => _entries[key] = new StoredEntry(key, StoredKind.Int, value, "");

    public string GetString(string key) => _entries.TryGetValue(key, out var e) && e.Kind == StoredKind.Text ? e.TextValue : "";

    public void SetString(string key, string value) => _entries[key] = new StoredEntry(key, StoredKind.Text, 0, value ?? "");

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void Flush() { }

    /// <summary>Nothing of a memory store outlives the session, so there is no copy to keep.</summary>
    public string? StartOver()
    {
        _entries.Clear();
        return null;
    }

    public IReadOnlyList<StoredEntry> Entries() => _entries.Values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
}
