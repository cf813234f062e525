using System.Text.Json;
using RunwayRivals.Engine.Core;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.App;

/// <summary>
/// The window's size, position and full-screen state, kept between runs in a small file of the data folder. Only
/// plain play remembers: a size asked for on the command line, a script or a start-up timing run opens and leaves
/// the window as asked, so automation never moves the player's window.
/// </summary>
public static class WindowMemory
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static bool Applies(AppOptions options) =>
        !options.Headless && !options.WindowSizeGiven && options.ScriptPath == null && !options.ExitAfterFirstFrame;

    /// <summary>The placement saved last time, or null when there is none or it cannot be read (logged).</summary>
    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        try
        {
            var saved = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path), Json);
            if (saved is { Width: > 0, Height: > 0 }) return saved;
            Log.Warning($"the saved window placement in {path} has no size; the window opens at its default size");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"the saved window placement in {path} cannot be read ({e.Message}); the window opens at its default size");
        }
        return null;
    }

    /// <summary>Writes the placement through a temporary file, so a crash mid-write leaves the old one.</summary>
    public static void Save(string folder, WindowPlacement placement)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(placement, Json));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the window placement cannot be saved to {path}: {e.Message}");
        }
    }
}
