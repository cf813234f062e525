using RunwayRivals.Engine;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.Ads;

/// <summary>Brings a test world's ads up the way a run does before its first screen asks for one.</summary>
public static class AdsTestKit
{
    /// <summary>A bare test world gets usable ad settings and an ads mode.</summary>
    public static void Configure(World world, AdsMode mode = AdsMode.Auto, int seed = 1)
    {
        world.Services.Set(new AdsBehaviour(mode, seed));
        world.Services.Set(AdsTestSettings.Valid);
    }

    /// <summary>Runs the clock until the manager has started and its first interstitial and rewarded ad are loaded (none in the none mode).</summary>
    public static MaxMediationManager WarmUp(TestWorld test)
    {
        var world = test.World;
        if (world.Services.Find<AdSettings>() is not { Enabled: true }) world.Services.Set(AdsTestSettings.Valid);
        var manager = MaxMediationManager.Instance(world);
        var sdk = SimulatedMediationSdk.Instance(world);
        var none = world.Services.Find<AdsBehaviour>()?.Mode == AdsMode.None;
        test.RunUntil(() => manager.Ready && (none || (manager.IsRewardedVideoLoaded()
            && (manager.removeAds || sdk.IsReady(AdFormat.Interstitial, manager.InterstitialAdUnitId)))), 10);
        return manager;
    }
}
