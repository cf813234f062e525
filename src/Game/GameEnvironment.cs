using RunwayRivals.Engine.Core;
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
    /// <summary>The run's --seed, for games whose deals must repeat whatever else drew random numbers before them.</summary>
    public int? Seed { get; init; }
    /// <summary>How the simulated ads behave.</summary>
    public RunwayRivals.Game.Ads.AdsMode Ads { get; init; } = RunwayRivals.Game.Ads.AdsMode.Interactive;
}
