namespace RunwayRivals.Engine.Storage;

public enum StoredKind { Int, Text }

/// <summary>One saved key with its type and value, as listed by a dump.</summary>
public readonly record struct StoredEntry(string Key, StoredKind Kind, int IntValue, string TextValue);

/// <summary>
/// Saved progress: 32-bit integers and texts under case-sensitive keys. An absent integer reads 0, an absent
/// text reads empty. Every write is visible at once and durable when the call returns. There is no delete.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key);
    void SetInt(string key, int value);
    string GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);
    void Flush();
    IReadOnlyList<StoredEntry> Entries();
}
