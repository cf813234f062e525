using System.Runtime;
using RunwayRivals.Art;
using RunwayRivals.Art.Cache;
using RunwayRivals.Art.Sounds;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Platform.Raylib;
using RunwayRivals.Platform.Raylib.Rendering;

namespace RunwayRivals.App;

/// <summary>Plays the game: in a window, or headless on a simulated clock, optionally driven by a script.</summary>
public static class PlayCommand
{
    /// <summary>The record of what start-up compiles, in the data folder (see <see cref="StartJitProfile"/>).</summary>
    public const string JitProfileFile = "startup.jitprofile";

    /// <summary>Threads that make the art at start-up; the frame thread and the GL rasteriser keep the rest.</summary>
    private static readonly int WarmWorkers = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    public static int Run(AppOptions options, TextWriter stdout, TextWriter stderr)
    {
        var phases = new StartupPhases();
        phases.Mark("main");
        var script = LoadScript(options, stderr, out var scriptExit);
        if (scriptExit != ExitCodes.Ok) return scriptExit;

        var folder = DataFolder.Prepare(options.DataDirectory ?? AppIdentity.DefaultDataDirectory());
        AppLogging.StartFile(folder);
        StartJitProfile(folder);
        Log.Info($"{AppIdentity.Title} starting ({(options.Headless ? "headless" : "window")}, data in {folder.Path})");

        // Start-up work that does not need the window runs on worker threads while the window opens: the saved
        // progress, the art catalogue and its art (the splash's sprites first), then the world, booted into the
        // splash. Only the window and drawing stay on this thread.
        var windowed = !options.Headless;
        var storeOpening = Task.Run(() =>
        {
            var opened = ProgressStoreOpener.Open(folder);
            phases.Mark("store");
            return opened;
        });
        var artReady = Task.Run(() =>
        {
            var catalogue = new ArtCatalogue(diskCache: ArtDiskCache.ForUser(), clipCache: ClipDiskCache.ForUser());
            // The splash's textures get their mip levels made here too, rather than in the first frame.
            ArtWarmer.Start(catalogue, WarmWorkers, sprite =>
            {
                phases.Mark(sprite.Name);
                if (windowed) RaylibRenderer.PrepareTexture(sprite.Texture);
            });
            phases.Mark("art");
            return catalogue;
        });
        var switchableAudio = windowed ? new SwitchableAudioBackend(new SilentAudioBackend()) : null;
        var screenshots = new LateScreenshots();
        var worldReady = Task.Run(() =>
        {
            var store = storeOpening.GetAwaiter().GetResult();
            var world = GameComposition.CreateWorld(new GameParts
            {
                DataDirectory = folder.Path,
                Store = store,
                Assets = artReady.GetAwaiter().GetResult(),
                Audio = (IAudioBackend?)switchableAudio ?? new SilentAudioBackend(),
                Screenshots = windowed ? screenshots : new HeadlessScreenshots(),
                Network = new SystemNetworkStatus(),
                Links = windowed ? new RaylibExternalLinks() : new HeadlessExternalLinks(),
                Seed = options.Seed,
                Analytics = folder.IsWritable ? null : new DroppedAnalytics(),
                Ads = options.Ads,
                Purchases = options.Purchases,
                ScreenPixels = windowed ? (options.WindowWidth, options.WindowHeight) : (1080, 1920),
            });
            phases.Mark("world");
            world.Boot();
            phases.Mark("boot");
            return world;
        });

        RaylibWindow? window = null;
        LateSoundDevice? sound = null;
        try
        {
            phases.Mark("window opening");
            // The window opens hidden: another running copy stops the game before any window shows, and is what
            // is reported when the window cannot open either.
            var remember = WindowMemory.Applies(options) && folder.IsWritable;
            var placement = remember ? WindowMemory.Load(folder.Path) : null;
            if (windowed && !TryOpenWindow(options, placement, out window, out var windowError))
            {
                if (!AwaitStore(storeOpening, stderr, out var inUse)) return inUse;
                stderr.WriteLine($"RunwayRivals: cannot open a window: {windowError}");
                stderr.WriteLine("Run with --headless to play without a display.");
                return ExitCodes.NoDisplay;
            }
            phases.Mark("window");
            LateWindowIcon? icon = null;
            if (window != null)
            {
                var art = artReady.GetAwaiter().GetResult();
                PreloadFonts(window, art);
                icon = new LateWindowIcon(window, Task.Run(art.WindowIcon));
                sound = new LateSoundDevice(switchableAudio!);
                screenshots.Target = window;
            }
            if (!AwaitStore(storeOpening, stderr, out var storeExit)) return storeExit;
            var world = worldReady.GetAwaiter().GetResult();
            // Painting runs on the GPU when there is a window; headless runs keep the software backend.
            if (window != null) world.Services.Set<RunwayRivals.Engine.Rendering.TextureOps.ITextureOps>(new RunwayRivals.Platform.Raylib.TextureOps.GpuTextureOps(window.Renderer));
            window?.Show();

            var runner = script == null ? null : new ScriptRunner(script) { QuitWhenDone = options.Headless };
            var stats = options.FrameStatsPath == null ? null : new FrameStatsRecorder(ResidentMemory.Bytes);
            var limit = window != null && options.EffectiveMaxSeconds is { } cap ? new GameTimeLimit(cap) : null;
            var startup = options.ExitAfterFirstFrame ? new StartupTimer(stdout) : null;
            var observer = CompositeFrameObserver.Of(runner, limit, startup, stats, icon, sound);

            phases.Mark("ready");
            phases.Write();
            var capReached = false;
            if (window != null)
            {
                window.ReportsFocus = runner == null;
                window.Run(world, observer);
                capReached = limit?.Reached ?? false;
            }
            else
            {
                var result = HeadlessHost.Run(world, observer, options.EffectiveMaxSeconds, options.TimeScale);
                capReached = result.CapReached;
                Log.Info($"headless run: {result.Frames} frames, {result.SimulatedSeconds:0.##} s of game time in {result.WallTime.TotalSeconds:0.###} s");
            }

            world.Store.Flush();
            if (window != null && remember) WindowMemory.Save(folder.Path, window.Placement);
            if (stats != null) WriteFrameStats(stats, options.FrameStatsPath!);
            return Outcome(runner, capReached, options);
        }
        finally
        {
            sound?.Dispose();
            window?.Dispose();
            CloseStore(storeOpening, worldReady);
        }
    }

    private static Script? LoadScript(AppOptions options, TextWriter stderr, out int exitCode)
    {
        exitCode = ExitCodes.Ok;
        if (options.ScriptPath is not { } path) return null;
        if (Directory.Exists(path))
        {
            stderr.WriteLine($"RunwayRivals: the script {path} is a folder, not a file");
            exitCode = ExitCodes.BadArguments;
            return null;
        }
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

    /// <summary>False when the saved progress is in use by another running copy (told on standard error).</summary>
    private static bool AwaitStore(Task<IKeyValueStore> opening, TextWriter stderr, out int exitCode)
    {
        exitCode = ExitCodes.Ok;
        try
        {
            opening.GetAwaiter().GetResult();
            return true;
        }
        catch (StoreInUseException e)
        {
            Log.Info(e.Message);
            stderr.WriteLine(e.Message);
            exitCode = ExitCodes.ProgressInUse;
            return false;
        }
    }

    /// <summary>Closes the saved progress however start-up ended, once the world (which opened on it) is done.</summary>
    private static void CloseStore(Task<IKeyValueStore> opening, Task worldReady)
    {
        try
        {
            // The world's task waits for the store first, so the store's task has ended too.
            worldReady.Wait();
        }
        catch (AggregateException)
        {
            // Reported where the world was awaited; on the way out after a failed window it no longer matters.
        }
        if (opening.IsCompletedSuccessfully) (opening.Result as IDisposable)?.Dispose();
    }

    private static bool TryOpenWindow(AppOptions options, WindowPlacement? placement, out RaylibWindow? window, out string error)
    {
        try
        {
            // The icon and the sound device come a little later (LateWindowIcon, LateSoundDevice).
            var windowOptions = new WindowOptions
            {
                Width = options.WindowWidth,
                Height = options.WindowHeight,
                Title = AppIdentity.Title,
                TimeScale = options.TimeScale,
                DisableAudio = true,
                HiddenWindow = true,
                Placement = placement,
                // A smaller window asked for on the command line is allowed; the player's resizing stops at the minimum.
                MinimumHeight = Math.Min(WindowPlacement.MinimumHeight, options.WindowHeight),
            };
            if (RaylibWindow.TryOpen(windowOptions, out window, out error)) return true;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException)
        {
            window = null;
            error = $"the graphics library could not be loaded: {e.Message}";
        }
        return false;
    }

    /// <summary>Builds the text atlases in the background; the first frames draw without text still being built.</summary>
    private static void PreloadFonts(RaylibWindow window, ArtCatalogue art)
    {
        window.Renderer.WaitForFonts = false;
        foreach (var name in art.FontNames)
        {
            if (art.FindFont(name) is { } font) window.Renderer.Preload(font);
        }
    }

    /// <summary>
    /// Records which methods start-up compiles, and on later launches compiles them ahead on spare cores from that
    /// record, so the frame thread rarely waits for the JIT.
    /// </summary>
    private static void StartJitProfile(DataFolder folder)
    {
        if (!folder.IsWritable) return;
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile(JitProfileFile);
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
