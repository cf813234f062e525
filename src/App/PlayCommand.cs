using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.App;

/// <summary>Plays the game: in a window, or headless on a simulated clock, optionally driven by a script.</summary>
public static class PlayCommand
{
    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr)
    {
        var phases = new StartupPhases();
        phases.Mark("main");
        var script = LoadScript(options, stderr, out var scriptExit);
        if (scriptExit != ExitCodes.Ok) return scriptExit;

        var folder = DataFolder.Prepare(options.DataDirectory ?? AppIdentity.DefaultDataDirectory());
        AppLogging.StartFile(folder);
        Log.Info($"{AppIdentity.Title} starting ({(options.Headless ? "headless" : "window")}, data in {folder.Path})");

        // Drawing the art starts first: the splash's sprites are made in the background while the saved progress
        // and the window open.
        var art = new ArtCatalogue();
        StartWarming(art);
        phases.Mark("art");

        IKeyValueStore store;
        try
        {
            store = ProgressStoreOpener.Open(folder);
        }
        catch (StoreInUseException e)
        {
            Log.Info(e.Message);
            stderr.WriteLine(e.Message);
            return ExitCodes.ProgressInUse;
        }
        phases.Mark("store");

        RaylibWindow? window = null;
        try
        {
            if (!options.Headless && !TryOpenWindow(options, art, stderr, out window)) return ExitCodes.NoDisplay;
            phases.Mark("window");
            var world = GameComposition.CreateWorld(new GameParts
            {
                DataDirectory = folder.Path,
                Store = store,
                Assets = art,
                Audio = window?.Audio ?? new SilentAudioBackend(),
                Screenshots = window != null ? window : new HeadlessScreenshots(),
                Network = new SystemNetworkStatus(),
                Links = window != null ? new RaylibExternalLinks() : new HeadlessExternalLinks(),
                Seed = options.Seed,
                Analytics = folder.IsWritable ? null : new DroppedAnalytics(),
            });

            var runner = script == null ? null : new ScriptRunner(script) { QuitWhenDone = options.Headless };
            var stats = options.FrameStatsPath == null ? null : new FrameStatsRecorder();
            var limit = window != null && options.EffectiveMaxSeconds is { } cap ? new GameTimeLimit(cap) : null;
            var startup = options.ExitAfterFirstFrame ? new StartupTimer(stdout) : null;
            var observer = CompositeFrameObserver.Of(runner, limit, startup, stats);

            phases.Mark("world");
            world.Boot();
            phases.Mark("boot");
            phases.Write();
            var capReached = false;
            if (window != null)
            {
                window.Run(world, observer);
                capReached = limit?.Reached ?? false;
            }
            else
            {
                var result = HeadlessHost.Run(world, observer, options.EffectiveMaxSeconds, options.TimeScale);
                capReached = result.CapReached;
                Log.Info($"headless run: {result.Frames} frames, {result.SimulatedSeconds:0.##} s of game time in {result.WallTime.TotalSeconds:0.###} s");
            }

            store.Flush();
            if (stats != null) WriteFrameStats(stats, options.FrameStatsPath!);
            return Outcome(runner, capReached, options);
        }
        finally
        {
            (window as IDisposable)?.Dispose();
            (store as IDisposable)?.Dispose();
        }
    }

    private static Script? LoadScript(AppOptions options, TextWriter stderr, out int exitCode)
    {
        exitCode = ExitCodes.Ok;
        if (options.ScriptPath is not { } path) return null;
        if (!File.Exists(path))
        {
            stderr.WriteLine($"RunwayRivals: the script {path} does not exist");
            exitCode = ExitCodes.BadArguments;
            return null;
        }
        try
        {
            return ScriptParser.ParseFile(path);
        }
        catch (ScriptParseException e)
        {
            stderr.WriteLine(e.Message);
            exitCode = ExitCodes.ScriptFailed;
            return null;
        }
    }

    private static bool TryOpenWindow(AppOptions options, ArtCatalogue art, TextWriter stderr, out RaylibWindow? window)
    {
        string error;
        try
        {
            var icon = art.WindowIcon();
            var windowOptions = new WindowOptions
            {
                Width = options.WindowWidth,
                Height = options.WindowHeight,
                Title = AppIdentity.Title,
                TimeScale = options.TimeScale,
                Icon = icon is { } i ? new WindowIcon(i.Rgba, i.Width, i.Height) : null,
            };
            if (RaylibWindow.TryOpen(windowOptions, out window, out error)) return true;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException)
        {
            window = null;
            error = $"the graphics library could not be loaded: {e.Message}";
        }
        stderr.WriteLine($"RunwayRivals: cannot open a window: {error}");
        stderr.WriteLine("Run with --headless to play without a display.");
        return false;
    }

    private static void StartWarming(ArtCatalogue art)
    {
        art.WarmAll().ContinueWith(
            t => Log.Warning($"preparing the art in the background failed: {t.Exception?.GetBaseException().Message}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    private static void WriteFrameStats(FrameStatsRecorder stats, string path)
    {
        try
        {
            stats.WriteCsv(path);
            Log.Info($"frame timings written to {path} ({stats.Frames.Count} frames)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot write the frame timings to {path}: {e.Message}");
        }
    }

    private static int Outcome(ScriptRunner? runner, bool capReached, AppOptions options)
    {
        if (runner == null) return ExitCodes.Ok;
        switch (runner.State)
        {
            case ScriptState.Failed:
                return ExitCodes.ScriptFailed;
            case ScriptState.Running when capReached:
                Log.Error($"script stopped: {options.ScriptPath} line {runner.CurrentLine} was still running when --max-seconds {options.EffectiveMaxSeconds} ran out");
                return ExitCodes.ScriptFailed;
            default:
                return ExitCodes.Ok;
        }
    }
}
