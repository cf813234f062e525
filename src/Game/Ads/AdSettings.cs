using System.Text.Json;
using System.Text.RegularExpressions;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The ad unit ids and partner keys shipped in the build settings file, each checked against its form.
/// A file that does not pass leaves <see cref="Enabled"/> off: the game then runs with no ads at all.
/// </summary>
public sealed partial class AdSettings
{
    public bool Enabled { get; init; }
    public bool TestMode { get; init; }
    public string BannerAdUnitId { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    /// <summary>May be a placeholder: the format is then not configured and never fills.</summary>
    public string AppOpenAdUnitId { get; init; } = "";
    public string MRecAdUnitId { get; init; } = "";
    public string MTG_APP_ID { get; init; } = "";
    public string MTG_APP_KEY { get; init; } = "";
    public string MTG_USER_ID { get; init; } = "";
    /// <summary>The ad network's unit for rewarded interstitials ("ca-app-pub-" + publisher + "/" + unit, 38 characters).</summary>
    public string RewardedInterstitialAdUnitId { get; init; } = "";
    public string SolarAppKey { get; init; } = "";
    public string SolarUserId { get; init; } = "";
    /// <summary>The ad facade's placements; "Match3" among them makes rewarded interstitials available.</summary>
    public IReadOnlyList<string> FacadePlacements { get; init; } = [];

    /// <summary>The simulated ad network's test unit, used instead of the real one in test mode.</summary>
    public const string TestRewardedInterstitialAdUnitId = "ca-app-pub-0000000000000000/0000000001";

    public static readonly AdSettings Off = new();

    [GeneratedRegex("^[0-9a-fA-F]{16}$")] private static partial Regex UnitId();
    [GeneratedRegex("^[0-9]{6}$")] private static partial Regex AppId();
    [GeneratedRegex("^[0-9a-fA-F]{32}$")] private static partial Regex AppKey();
    [GeneratedRegex("^[0-9]{5}$")] private static partial Regex UserId();
    [GeneratedRegex("^[A-Z][A-Z0-9_]*$")] private static partial Regex Placeholder();
    [GeneratedRegex("^ca-app-pub-[0-9]{16}/[0-9]{10}$")] private static partial Regex NetworkUnitId();

    /// <summary>Whether an id of a format the build may leave unconfigured is only a placeholder.</summary>
    public static bool IsPlaceholder(string id) => Placeholder().IsMatch(id) && !UnitId().IsMatch(id);

    /// <summary>Reads the "ads" section of the settings file; any fault logs one error naming the field and turns ads off.</summary>
    public static AdSettings Load(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (!doc.RootElement.TryGetProperty("ads", out var ads) || ads.ValueKind != JsonValueKind.Object)
                throw new FormatException("it has no \"ads\" section");
            return Parse(ads);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException)
        {
            Log.Error($"ad settings in {path} are not usable: {e.Message}; the game runs with ads off");
            return Off;
        }
    }

    private static AdSettings Parse(JsonElement ads)
    {
        string Text(string name, Regex form, string formName, bool placeholderAllowed = false)
        {
            if (!ads.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.String)
                throw new FormatException($"\"{name}\" is missing or not a text");
            var text = v.GetString()!;
            if (form.IsMatch(text) || (placeholderAllowed && IsPlaceholder(text))) return text;
            // The value itself may be a key: say only its length.
            throw new FormatException($"\"{name}\" must be {formName}{(placeholderAllowed ? " or a placeholder" : "")} (it has {text.Length} characters)");
        }
        string Free(string name) =>
            ads.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && v.GetString()!.Length > 0
                ? v.GetString()!
                : throw new FormatException($"\"{name}\" is missing or empty");

        const string hex16 = "16 hexadecimal characters";
        var placements = new List<string>();
        if (ads.TryGetProperty("facadePlacements", out var list))
        {
            if (list.ValueKind != JsonValueKind.Array) throw new FormatException("\"facadePlacements\" must be a list of texts");
            foreach (var item in list.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.String) throw new FormatException("\"facadePlacements\" must be a list of texts");
                placements.Add(item.GetString()!);
            }
        }
        return new AdSettings
        {
            Enabled = true,
            TestMode = ads.TryGetProperty("testMode", out var test) && test.ValueKind == JsonValueKind.True,
            BannerAdUnitId = Text("bannerAdUnitId", UnitId(), hex16),
            InterstitialAdUnitId = Text("interstitialAdUnitId", UnitId(), hex16),
            RewardedAdUnitId = Text("rewardedAdUnitId", UnitId(), hex16),
            AppOpenAdUnitId = Text("appOpenAdUnitId", UnitId(), hex16, placeholderAllowed: true),
            MRecAdUnitId = Text("mrecAdUnitId", UnitId(), hex16, placeholderAllowed: true),
            MTG_APP_ID = Text("mtgAppId", AppId(), "6 decimal digits"),
            MTG_APP_KEY = Text("mtgAppKey", AppKey(), "32 hexadecimal characters"),
            MTG_USER_ID = Text("mtgUserId", UserId(), "5 decimal digits"),
            RewardedInterstitialAdUnitId = Text("rewardedInterstitialAdUnitId", NetworkUnitId(), "\"ca-app-pub-\", 16 digits, \"/\" and 10 digits"),
            SolarAppKey = Free("solarAppKey"),
            SolarUserId = Free("solarUserId"),
            FacadePlacements = placements,
        };
    }

    /// <summary>The shipped settings file (the same file as the links).</summary>
    public static string DefaultPath => Core.GameSettings.DefaultPath;
}
