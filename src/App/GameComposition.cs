using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling.Makeup;

namespace RunwayRivals.App;

/// <summary>The platform pieces a world is composed from; the window and the headless host fill them differently.</summary>
public sealed class GameParts
{
    public required string DataDirectory { get; init; }
    public required IKeyValueStore Store { get; init; }
    public required IAssetCatalogue Assets { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required IScreenshotService Screenshots { get; init; }
    public required INetworkStatus Network { get; init; }
    public required IExternalLinks Links { get; init; }
    public int? Seed { get; init; }
    public AdsMode Ads { get; init; } = AdsMode.Interactive;
    public Game.Economy.Checkout.PurchasesMode Purchases { get; init; } = Game.Economy.Checkout.PurchasesMode.Interactive;
    /// <summary>Size of the game's screen in pixels (the window, or the reference canvas without one).</summary>
    public (int Width, int Height) ScreenPixels { get; init; } = (1080, 1920);

    /// <summary>Null: the game's own event log in the data folder.</summary>
    public IAnalytics? Analytics { get; init; }
}

/// <summary>Builds the game's world from its parts: the game's scenes and services, ready to boot.</summary>
public static class GameComposition
{
    public static World CreateWorld(GameParts parts)
    {
        SessionStatics.ResetForNewWorld();
        var world = new World(new WorldOptions
        {
            Scenes = GameSetup.CreateScenes(),
            Store = parts.Store,
            Assets = parts.Assets,
            Audio = parts.Audio,
            Random = new RandomSource(parts.Seed),
        });
        world.Services.Set(parts.Screenshots);
        GameSetup.Install(world, new GameEnvironment
        {
            DataDirectory = parts.DataDirectory,
            Network = parts.Network,
            Links = parts.Links,
            Analytics = parts.Analytics,
            Ads = parts.Ads,
            Purchases = parts.Purchases,
            Seed = parts.Seed,
        });
        world.Services.Set<IScreenPixels>(new FixedScreenPixels(parts.ScreenPixels.Width, parts.ScreenPixels.Height));
        return world;
    }
}
