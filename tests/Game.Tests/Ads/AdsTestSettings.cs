/*
 * Holds one enabled set of ad settings that AdsTestKit registers in a test world and that tests
 * read to find the matching ad view.
 */
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.Ads;

/// <summary>Ad settings of the right forms for tests, whatever the shipped file holds.</summary>
public static class AdsTestSettings
{
    /// <summary>
    /// The five ad unit ids differ in their first digit, so a mix-up between formats cannot go
    /// unnoticed.
    /// </summary>
    public static AdSettings Valid { get; } = new()
    {
        Enabled = true,
        BannerAdUnitId = "0123456789abcdef",
        InterstitialAdUnitId = "1123456789abcdef",
        RewardedAdUnitId = "2123456789abcdef",
        AppOpenAdUnitId = "3123456789abcdef",
        MRecAdUnitId = "4123456789abcdef",
        MTG_APP_ID = "123456",
        MTG_APP_KEY = "0123456789abcdef0123456789abcdef",
        MTG_USER_ID = "12345",
        RewardedInterstitialAdUnitId = "ca-app-pub-1234567890123456/1234567890",
        SolarAppKey = "test-app-key",
        SolarUserId = "test-user",
        FacadePlacements = ["Gameplay", "Match3"],
    };
}
