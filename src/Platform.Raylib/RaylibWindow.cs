using System.Diagnostics;
using Raylib_cs;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Platform.Raylib.Audio;
using RunwayRivals.Platform.Raylib.Input;
using RunwayRivals.Platform.Raylib.Rendering;
using static Raylib_cs.Raylib;

namespace RunwayRivals.Platform.Raylib;

/// <summary>
/// The game's window: a portrait view letterboxed to 9:16, the frame loop, input, the sound device and screenshots.
/// Raylib has one window per process, so only one of these can be open at a time.
/// </summary>
public sealed class RaylibWindow : IDisposable, IScreenshotService
{
    /// <summary>Longest frame the world is told about; a stall (dragging the window, a breakpoint) is not a time jump.</summary>
    public const float MaxFrameDelta = 0.1f;

    private static RaylibWindow? _open;

    private readonly WindowOptions _options;
    private readonly RaylibInput _input = new();
    private readonly DrawList _list = new();
    private readonly List<string> _pendingCaptures = [];
    private readonly RaylibAudioBackend? _audioDevice;
    private float _timeScale;
    private bool _disposed;
    private bool _fullScreenOnShow;
    private DesktopArea _windowed;
    private bool? _windowFocused;

    private RaylibWindow(WindowOptions options)
    {
        _options = options;
        TimeScale = options.TimeScale;
        Renderer = new RaylibRenderer { LetterboxColor = options.LetterboxColor };
        _audioDevice = options.DisableAudio ? null : RaylibAudioBackend.TryOpen();
        Audio = (IAudioBackend?)_audioDevice ?? new SilentAudioBackend();
    }

    /// <summary>The sound device's backend, or a silent one that keeps the same states when there is no device.</summary>
    public IAudioBackend Audio { get; }

    public RaylibRenderer Renderer { get; }

    /// <summary>Multiplies every frame's delta; starts at the options' value.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Clamp(value, 0, ScaledSteps.FastestScale) : 1f;
    }

    /// <summary>The letterbox in window coordinates (what the mouse reports).</summary>
    public Letterbox Viewport => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    /// <summary>Frames drawn since the window opened.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Opens the window, or explains why it cannot (no display, a window already open).</summary>
    public static bool TryOpen(WindowOptions options, out RaylibWindow? window, out string error)
    {
        window = null;
        if (_open != null)
        {
            error = "A window is already open; raylib supports one window per process.";
            return false;
        }
        var problem = DisplayCheck.ProblemWithCurrentDisplay();
        if (problem != null)
        {
            error = problem;
            return false;
        }

        RaylibLogBridge.Install();
        var flags = (ConfigFlags)0;
        if (options.Resizable) flags |= ConfigFlags.ResizableWindow;
        if (options.HighDpi) flags |= ConfigFlags.HighDpiWindow;
        if (options.Vsync) flags |= ConfigFlags.VSyncHint;
        if (options.HiddenWindow) flags |= ConfigFlags.HiddenWindow;
        SetConfigFlags(flags);
        InitWindow(Math.Max(1, options.Width), Math.Max(1, options.Height), options.Title);
        if (!IsWindowReady())
        {
            error = DisplayCheck.NoDisplayMessage + " (the window could not be created)";
            return false;
        }

        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(Math.Max(0, options.TargetFps));
        var minHeight = Math.Max(1, options.MinimumHeight);
        SetWindowMinSize((minHeight * 9 + 15) / 16, minHeight);
        var placed = options.Placement?.FitTo(Monitors());
        if (placed != null) Place(placed);
        else FitToMonitor(options);
        if (options.Icon != null) ApplyIcon(options.Icon);

        window = new RaylibWindow(options) { _fullScreenOnShow = placed?.FullScreen ?? false };
        if (placed != null) window._windowed = placed.Bounds;
        else window.RememberWindowedBounds();
        _open = window;
        error = "";
        return true;
    }

    // Changes only, and only once the window has been focused: some displays never give a window focus at all.
    private void FollowWindowFocus(World world)
    {
        var focused = IsWindowFocused();
        if (_windowFocused == null && !focused) return;
        if (_windowFocused == focused) return;
        _windowFocused = focused;
        world.SetFocus(focused);
    }

    /// <summary>Runs frames until the window is closed or the game asks to quit.</summary>
    /// <summary>Whether the window's focus reaches the game (off while a script plays: its own commands set it).</summary>
    public bool ReportsFocus { get; set; } = true;

    public void Run(World world, IFrameObserver? observer = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var renderFailures = 0;
        var sceneLoads = world.Scenes.LoadCount;
        while (!WindowShouldClose() && !world.QuitRequested)
        {
            var frameStart = Stopwatch.GetTimestamp();
            _input.Poll(world.Input);
            if (_input.FullScreenToggleRequested) ToggleFullScreen();
            RememberWindowedBounds();
            observer?.OnFrameStart(world);
            if (ReportsFocus) FollowWindowFocus(world);

            var dt = Math.Clamp(GetFrameTime(), 0f, MaxFrameDelta) * _timeScale;
            var updateStart = Stopwatch.GetTimestamp();
            var ticks = ScaledSteps.PerFrame(_timeScale);
            for (var tick = 0; tick < ticks && !world.QuitRequested; tick++) world.Tick(float.IsFinite(dt) ? dt / ticks : 0f);
            var updateMs = Stopwatch.GetElapsedTime(updateStart).TotalMilliseconds;
            if (world.Scenes.LoadCount != sceneLoads)
            {
                sceneLoads = world.Scenes.LoadCount;
                Renderer.SceneChanged();
            }

            var drawStart = Stopwatch.GetTimestamp();
            BeginDrawing();
            try
            {
                world.Render(_list);
                Renderer.Draw(_list);
                ServeCaptures();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                if (renderFailures++ == 0) Log.Error($"drawing a frame failed (further failures are counted, not logged): {e}");
            }
            var drawMs = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
            EndDrawing();
            FrameCount++;

            var frameMs = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
            var r = Renderer.LastFrame;
            var counts = new DrawCounts(r.Commands, r.DrawCalls, r.TextureSwitches, r.CoveredPixels, r.TextureBytes);
            observer?.OnFrameEnd(world, new FrameStats(world.Scenes.Active.Name, updateMs, drawMs, frameMs, counts));
        }
        if (renderFailures > 1) Log.Error($"{renderFailures} frames failed to draw");
    }

    /// <summary>Draws one frame of a list and shows it; screenshots requested before are taken from it.</summary>
    public void RenderFrame(DrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        BeginDrawing();
        try
        {
            Renderer.Draw(list);
            ServeCaptures();
        }
        finally
        {
            EndDrawing();
            FrameCount++;
        }
    }

    /// <summary>Shows a window opened with <see cref="WindowOptions.HiddenWindow"/>.</summary>
    public void Show()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ClearWindowState(ConfigFlags.HiddenWindow);
        if (_fullScreenOnShow && !IsFullScreen) ToggleFullScreen();
        _fullScreenOnShow = false;
    }

    /// <summary>Whether the window covers its monitor (borderless, so the desktop's resolution never changes).</summary>
    public bool IsFullScreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Full screen on the window's monitor, or back to the window it was.</summary>
    public void ToggleFullScreen()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        RememberWindowedBounds();
        ToggleBorderlessWindowed();
    }

    /// <summary>The window as it is now, with its size and position out of full screen; what the next run opens with.</summary>
    public WindowPlacement Placement
    {
        get
        {
            RememberWindowedBounds();
            return new WindowPlacement(_windowed.X, _windowed.Y, _windowed.Width, _windowed.Height, IsFullScreen);
        }
    }

    private void RememberWindowedBounds()
    {
        // A hidden window reports no useful position; it keeps the one it was given.
        if (IsFullScreen || IsWindowState(ConfigFlags.HiddenWindow) && _windowed.Width > 0) return;
        var position = GetWindowPosition();
        _windowed = new DesktopArea((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight());
    }

    private static List<DesktopArea> Monitors()
    {
        var monitors = new List<DesktopArea>();
        for (var m = 0; m < GetMonitorCount(); m++)
        {
            var at = GetMonitorPosition(m);
            monitors.Add(new DesktopArea((int)at.X, (int)at.Y, GetMonitorWidth(m), GetMonitorHeight(m)));
        }
        return monitors;
    }

    private static void Place(WindowPlacement placement)
    {
        SetWindowSize(placement.Width, placement.Height);
        SetWindowPosition(placement.X, placement.Y);
    }

    /// <summary>Sets the window's icon; an icon drawn in the background can arrive after the window opened.</summary>
    public void SetIcon(WindowIcon icon)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ApplyIcon(icon);
    }

    /// <summary>Requests a PNG of the next drawn frame's letterboxed view; folders are created as needed.</summary>
    public void Capture(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            Log.Warning("screenshot requested without a file name; ignored");
            return;
        }
        _pendingCaptures.Add(path);
    }

    private void ServeCaptures()
    {
        if (_pendingCaptures.Count == 0) return;
        var view = Renderer.LastViewport;
        var width = Math.Max(1, GetRenderWidth());
        var height = Math.Max(1, GetRenderHeight());
        foreach (var path in _pendingCaptures) ScreenCapture.Save(view, width, height, path);
        _pendingCaptures.Clear();
    }

    /// <summary>Shrinks a window taller than the screen it opened on, keeping its shape.</summary>
    private static void FitToMonitor(WindowOptions options)
    {
        var monitor = GetCurrentMonitor();
        var screenHeight = GetMonitorHeight(monitor);
        var screenWidth = GetMonitorWidth(monitor);
        if (screenHeight <= 0 || screenWidth <= 0) return;
        var maxHeight = (int)(screenHeight * 0.9f);
        var maxWidth = (int)(screenWidth * 0.9f);
        var scale = Math.Min(1f, Math.Min((float)maxHeight / options.Height, (float)maxWidth / options.Width));
        if (scale >= 1f) return;
        var minHeight = Math.Max(1, options.MinimumHeight);
        SetWindowSize(Math.Max((minHeight * 9 + 15) / 16, (int)(options.Width * scale)), Math.Max(minHeight, (int)(options.Height * scale)));
    }

    private static unsafe void ApplyIcon(WindowIcon icon)
    {
        if (icon.Width <= 0 || icon.Height <= 0 || icon.Rgba.Length != icon.Width * icon.Height * 4)
        {
            Log.Warning($"window icon ignored: expected {icon.Width}x{icon.Height} RGBA pixels");
            return;
        }
        fixed (byte* p = icon.Rgba)
        {
            SetWindowIcon(new Image
            {
                Data = p,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Renderer.Dispose();
        _audioDevice?.Dispose();
        CloseWindow();
        if (_open == this) _open = null;
    }
}
