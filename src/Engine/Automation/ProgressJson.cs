using System.Text.Encodings.Web;
using System.Text.Json;
using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Saved progress as JSON: an object keyed by saved key (ordinal order), each value <c>{"type":"int","value":1000}</c>
/// or <c>{"type":"string","value":"..."}</c>. A text longer than <see cref="LongestValue"/> characters is cut there
/// and carries a <c>"note"</c> with its full length.
/// </summary>
public static class ProgressJson
{
    /// <summary>Far above any name or date the game saves, far below what a JSON writer refuses.</summary>
    public const int LongestValue = 65_536;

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
                    var text = entry.TextValue;
                    if (text.Length <= LongestValue)
                    {
                        json.WriteString("value", text);
                    }
                    else
                    {
                        // Never split a surrogate pair.
                        var cut = char.IsHighSurrogate(text[LongestValue - 1]) ? LongestValue - 1 : LongestValue;
                        json.WriteString("value", text.AsSpan(0, cut));
                        json.WriteString("note", $"cut to its first {cut} of {text.Length} characters");
                    }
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
