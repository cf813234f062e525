using System.Text.Json;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Build settings shipped beside the executable: store and policy links (later ad ids and keys).</summary>
public sealed class GameSettings
{
    public string RateLink { get; init; } = "";
    public string PolicyLink { get; init; } = "";
    public string MoreGameLink { get; init; } = "";
    public IReadOnlyList<string> PromoLinks { get; init; } = [];

    public const string FileName = "settings.json";

    /// <summary>Reads the settings file; a missing or broken file gives empty settings and one logged error.</summary>
    public static GameSettings Load(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var links = doc.RootElement.GetProperty("links");
            string Get(string name) => links.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
            return new GameSettings
            {
                RateLink = Get("rate"),
                PolicyLink = Get("policy"),
                MoreGameLink = Get("moreGames"),
                PromoLinks = [Get("promo1"), Get("promo2")],
            };
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Error($"settings file {path} could not be read ({e.Message}); links are off");
            return new GameSettings();
        }
    }

    /// <summary>The settings file shipped in the build output.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", FileName);
}
