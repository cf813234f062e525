using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game;

/// <summary>Where the game keeps its files and which outside services it talks to; filled in by the executable.</summary>
public sealed class GameEnvironment
{
    /// <summary>Folder of saved progress, logs and the analytics event log.</summary>
    public required string DataDirectory { get; init; }
    public INetworkStatus? Network { get; init; }
    public IExternalLinks? Links { get; init; }
    public IWallClock? Clock { get; init; }
    public IAnalytics? Analytics { get; init; }
    public GameSettings? Settings { get; init; }
    /// <summary>
    /// The run's --seed, for games whose deals must repeat whatever else drew random numbers before them; the
    /// simulated ad services also draw from a source of their own made from it.
    /// </summary>
    public int? Seed { get; init; }
    /// <summary>How the simulated ads behave.</summary>
    public AdsMode Ads { get; init; } = AdsMode.Interactive;
    /// <summary>How the simulated checkout answers.</summary>
    public Economy.Checkout.PurchasesMode Purchases { get; init; } = Economy.Checkout.PurchasesMode.Interactive;
    /// <summary>Null: the simulated checkout in the <see cref="Purchases"/> mode.</summary>
    public Economy.Checkout.ICheckout? Checkout { get; init; }
    /// <summary>Null: the ad section of the shipped settings file.</summary>
    public AdSettings? AdSettings { get; init; }
    /// <summary>Null: the simulated attribution service writing to a file in the data folder.</summary>
    public SimulatedAttribution? Attribution { get; init; }
}
