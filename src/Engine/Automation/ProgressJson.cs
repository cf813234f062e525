using System.Text.Encodings.Web;
using System.Text.Json;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Saved progress as JSON: an object keyed by saved key (ordinal order), each value <c>{"type":"int","value":1000}</c>
/// or <c>{"type":"string","value":"..."}</c>.
/// </summary>
public static class ProgressJson
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        // Keeps accented names readable; quotes, backslashes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize(IKeyValueStore store) => Serialize(store.Entries());

    public static string Serialize(IEnumerable<StoredEntry> entries)
    {
        using var buffer = new MemoryStream();
        Write(entries, buffer);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes UTF-8 JSON (no byte-order mark) followed by a newline.</summary>
    public static void Write(IEnumerable<StoredEntry> entries, Stream output)
    {
        using (var json = new Utf8JsonWriter(output, Options))
        {
            json.WriteStartObject();
            foreach (var entry in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(entry.Key);
                if (entry.Kind == StoredKind.Int)
                {
                    json.WriteString("type", "int");
                    json.WriteNumber("value", entry.IntValue);
                }
                else
                {
                    json.WriteString("type", "string");
                    json.WriteString("value", entry.TextValue);
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        output.WriteByte((byte)'\n');
    }

    /// <summary>Writes the store's JSON to a file, creating its folder.</summary>
    public static void WriteFile(IKeyValueStore store, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        Write(store.Entries(), file);
    }
}
