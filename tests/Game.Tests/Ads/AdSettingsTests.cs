/*
 * Checks that ad settings are read from JSON and validated, that a bad file or field switches ads
 * off with one logged error, and that secrets stay out of the log. Tests start from Good, alter a
 * field where needed, and pass the text to Load, which writes it to a temporary folder and
 * captures the errors. The last tests cover the manager with ads off and the masking of secrets.
 */
using System.Text.Json.Nodes;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Tests.Painting.Painters;

namespace RunwayRivals.Game.Tests.Ads;

public sealed class AdSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each has its own folder, and the unique
    /// path also identifies its log lines.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("rr-adsettings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Builds a new object on each call, so a test may change a field, and nest the result under
    /// "ads", without affecting others.
    /// </summary>
    private static JsonObject Good() => new()
    {
        ["bannerAdUnitId"] = "0123456789abcdef",
        ["interstitialAdUnitId"] = "1123456789ABCDEF",
        ["rewardedAdUnitId"] = "2123456789abcdef",
        ["appOpenAdUnitId"] = "APP_OPEN_AD_UNIT_ID",
        ["mrecAdUnitId"] = "4123456789abcdef",
        ["mtgAppId"] = "123456",
        ["mtgAppKey"] = "0123456789abcdef0123456789abcdef",
        ["mtgUserId"] = "12345",
        ["rewardedInterstitialAdUnitId"] = "ca-app-pub-1234567890123456/1234567890",
        ["solarAppKey"] = "key",
        ["solarUserId"] = "user",
        ["facadePlacements"] = new JsonArray("Gameplay", "Match3"),
    };

    /// <summary>
    /// The capture must begin before the settings are loaded. An error that does not mention the
    /// file's path is filtered out, so tests relying on the list need the path in the message.
    /// </summary>
    private (AdSettings Settings, List<string> Errors) Load(string text)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, text);
        using var log = new LogCapture();
        var settings = AdSettings.Load(path);
        // the log is shared by tests running side by side: only this file's lines count
        return (settings, log.Errors.Where(e => e.Contains(_folder)).ToList());
    }

    [Fact]
    public void A_file_of_the_right_forms_turns_ads_on_and_accepts_placeholders_where_the_build_has_no_ids()
    {
        var (settings, errors) = Load(new JsonObject { ["ads"] = Good() }.ToJsonString());

        Assert.Empty(errors);
        Assert.True(settings.Enabled);
        Assert.True(AdSettings.IsPlaceholder(settings.AppOpenAdUnitId));
        Assert.Equal(["Gameplay", "Match3"], settings.FacadePlacements);
    }

    /// <summary>
    /// Each row breaks one field of an otherwise good file. Rules differ by field: 12345 is too
    /// short for mtgAppId but accepted as mtgUserId.
    /// </summary>
    [Theory]
    [InlineData("bannerAdUnitId", "0123456789abcde")]        // 15 characters
    [InlineData("interstitialAdUnitId", "0123456789abcdeg")] // not hexadecimal
    [InlineData("rewardedAdUnitId", "REWARDED_AD_UNIT")]     // placeholder where an id is needed
    [InlineData("mtgAppId", "12345")]
    [InlineData("mtgAppKey", "0123456789abcdef0123456789abcdeZ")]
    [InlineData("mtgUserId", "1234a")]
    [InlineData("mrecAdUnitId", "not an id")]
    [InlineData("rewardedInterstitialAdUnitId", "ca-app-pub-123/456")]
    [InlineData("solarAppKey", "")]
    public void A_malformed_field_turns_ads_off_with_one_error_that_names_it_and_never_shows_the_value(string field, string value)
    {
        var ads = Good();
        ads[field] = value;

        var (settings, errors) = Load(new JsonObject { ["ads"] = ads }.ToJsonString());

        Assert.False(settings.Enabled);
        var error = Assert.Single(errors);
        Assert.Contains(field, error);
        Assert.Contains("ads off", error);
        // Very short values are skipped: they could occur in the message by chance, and any string
        // contains the empty one.
        if (value.Length > 3) Assert.DoesNotContain(value, error);
    }

    /// <summary>
    /// Covers text that does not parse, a missing "ads" entry, and an "ads" entry that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"links\": {}}")]
    [InlineData("{\"ads\": []}")]
    public void An_unreadable_file_turns_ads_off(string text)
    {
        var (settings, errors) = Load(text);
        Assert.False(settings.Enabled);
        Assert.Single(errors);
    }

    [Fact]
    public void The_shipped_settings_file_passes() =>
        Assert.True(AdSettings.Load(AdSettings.DefaultPath).Enabled);

    [Fact]
    public void With_ads_off_the_manager_never_starts_and_no_ad_shows()
    {
        var ads = new AdsWorld(settings: AdSettings.Off, warmUp: false);
        // Eight seconds give the manager time to start, so Ready staying false is not just a
        // matter of reading it too early.
        ads.Test.RunFor(8);

        ads.Manager.ShowInterstitial();
        ads.Manager.ShowRewardedAd(() => Assert.Fail("no ad, no reward"));
        ads.Test.Step();

        Assert.False(ads.Manager.Ready);
        Assert.Null(ads.Overlay);
    }

    /// <summary>
    /// A long secret keeps its first four characters, while "abc" must not appear at all. Every
    /// string starts with an empty prefix, so for that row only the second check counts.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", "0123")]
    [InlineData("abc", "")]
    [InlineData("", "(none)")]
    public void Secrets_are_masked_in_the_log(string secret, string prefix)
    {
        var masked = SecretText.Mask(secret);
        Assert.StartsWith(prefix, masked);
        if (secret.Length > 0) Assert.DoesNotContain(secret, masked);
    }
}
