using RunwayRivals.Engine;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The outside ad and analytics services of a world: those the host installed, else simulated ones kept in
/// memory (a bare test world).
/// </summary>
public static class AdServices
{
    public static IMediationSdk Sdk(World world) => world.Services.Find<IMediationSdk>() ?? SimulatedMediationSdk.Instance(world);

    public static IAttributionService Attribution(World world) => world.Services.Find<IAttributionService>() ?? Fallback(world);

    public static IAttributionBridge Bridge(World world) => world.Services.Find<IAttributionBridge>() ?? Fallback(world);

    public static IAnalytics? Events(World world) => world.Services.Find<IAnalytics>();

    public static AdSettings Settings(World world) => world.Services.Find<AdSettings>() ?? AdSettings.Off;

    /// <summary>Installs the simulated attribution service and bridge, writing to the data folder when one is given.</summary>
    public static SimulatedAttribution InstallAttribution(World world, string? dataDirectory)
    {
        var attribution = new SimulatedAttribution(dataDirectory == null ? null : Path.Combine(dataDirectory, SimulatedAttribution.FileName));
        world.Services.Set<IAttributionService>(attribution);
        world.Services.Set<IAttributionBridge>(attribution);
        return attribution;
    }

    private static SimulatedAttribution Fallback(World world) => InstallAttribution(world, null);
}
