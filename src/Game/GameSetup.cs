/*
 * Builds the scene table and fills a new world with the services the game runs on. CreateScenes
 * maps each route name to a builder, with two routes going to coming-soon screens. Install turns
 * the GameEnvironment into registered services, using a default where an optional value is null,
 * then starts the parts that work on the finished world. It must run once per world, before a
 * scene opens.
 */
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Routing;

namespace RunwayRivals.Game;

/// <summary>The game's entry points for the executable: its scenes and its services.</summary>
public static class GameSetup
{
    /// <summary>Every scene of the build, the splash first.</summary>
    public static SceneRegistry CreateScenes() => new SceneRegistry()
        .Add(SceneRoutes.Splash, SplashSceneBuilder.Build)
        .Add(SceneRoutes.Selection, HubSceneBuilder.Build)
        .Add(SceneRoutes.Loading, LoadingSceneBuilder.Build)
        .Add(SceneRoutes.GamePlay, Styling.Session.GamePlaySceneBuilder.Build)
        .Add(SceneRoutes.WinLose, WinLose.WinLoseSceneBuilder.Build)
        .Add(SceneRoutes.Voting, Voting.VotingSceneBuilder.Build)
        .Add(SceneRoutes.LeftRight, ComingSoonSceneBuilder.For("Select the best", "Pick the better item, twelve rounds in a row. Coming soon!"))
        .Add(SceneRoutes.Sticker, Stickers.StickerSceneBuilder.Build)
        .Add(SceneRoutes.MiniGames, MiniGames.MiniGamesSelectionBuilder.Build)
        .Add(SceneRoutes.Match, Match3.Screen.MatchSceneBuilder.Build)
        .Add(SceneRoutes.DressUp, ComingSoonSceneBuilder.For("Dress-up studio", "The free dress-up studio is not part of this edition of Runway Rivals."))
        .Add(Painting.SketchPad.SketchPadSceneBuilder.SceneName, Painting.SketchPad.SketchPadSceneBuilder.Build);

    /// <summary>Registers the game's services with a new world, before the first scene opens.</summary>
    public static void Install(World world, GameEnvironment environment)
    {
        world.Services.Set(environment);
        world.Services.Set(new GameRun(environment.DataDirectory, environment.Seed));
        // Network and links have no fallback: when null, nothing is registered for them here.
        if (environment.Network != null) world.Services.Set(environment.Network);
        if (environment.Links != null) world.Services.Set(environment.Links);
        // The explicit type argument registers the clock as IWallClock; inference would pick
        // MovableWallClock. The wrapper goes round a supplied clock too.
        world.Services.Set<IWallClock>(new MovableWallClock(environment.Clock ?? new SystemWallClock()));
        world.Services.Set(new AdsBehaviour(environment.Ads, environment.Seed));
        world.Services.Set(environment.Checkout ?? new Economy.Checkout.SimulatedCheckout(world, environment.Purchases));
        world.Services.Set(environment.AdSettings ?? AdSettings.Load(AdSettings.DefaultPath));
        // One object is registered under both interfaces below, so users of either share its
        // state.
        var attribution = environment.Attribution ?? new SimulatedAttribution(Path.Combine(environment.DataDirectory, SimulatedAttribution.FileName));
        world.Services.Set<IAttributionService>(attribution);
        world.Services.Set<IAttributionBridge>(attribution);
        // The file is read only when no settings were supplied, since ?? skips its right side
        // otherwise.
        world.Services.Set(environment.Settings ?? GameSettings.Load(GameSettings.DefaultPath));
        // Labels built without a font use the body font.
        if (world.Assets.FindFont("Medium") is { } font) world.Services.Set(font);
        world.Services.Set(environment.Analytics ?? new JsonLinesAnalytics(Path.Combine(environment.DataDirectory, EventLogFileName)));
        // This call gets only the world, so any service it looks up must be registered above.
        AdsStartUp.Install(world);
        // Subscribed before the first scene opens so that no load is missed; a second subscription
        // would put two hint directors on one screen.
        world.Scenes.SceneLoaded += RunwayRivals.Game.Hints.HintDirector.Attach;
        Core.Settings.VolumeSettings.Apply(world);
        Desktop.DesktopLayer.Install(world);
    }

    /// <summary>The analytics event log in the data folder, one JSON object a line.</summary>
    public const string EventLogFileName = "analytics.jsonl";
}
