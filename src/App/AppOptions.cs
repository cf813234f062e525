using RunwayRivals.Game.Ads;

namespace RunwayRivals.App;

public enum AppCommand
{
    /// <summary>Play the game (in a window, or headless).</summary>
    Play,

    /// <summary>Print the usage and exit.</summary>
    Help,

    /// <summary>Print every saved key as JSON.</summary>
    ProgressDump,

    /// <summary>Render contact sheets of the art to PNG files.</summary>
    Showcase,
}

/// <summary>Everything the command line asked for, already checked.</summary>
public sealed record AppOptions
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    /// <summary>Simulated seconds a headless run without a script plays before it exits.</summary>
    public const double DefaultHeadlessSeconds = 10;

    public AppCommand Command { get; init; } = AppCommand.Play;
    public bool Headless { get; init; }
    public string? ScriptPath { get; init; }
    public int? Seed { get; init; }

    /// <summary>Null: the platform's per-user data folder.</summary>
    public string? DataDirectory { get; init; }

    public float TimeScale { get; init; } = 1f;
    public int WindowWidth { get; init; } = DefaultWindowWidth;
    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>The window's size was asked for on the command line (so the remembered one is not used).</summary>
    public bool WindowSizeGiven { get; init; }
    public string? FrameStatsPath { get; init; }

    /// <summary>As given on the command line; see <see cref="EffectiveMaxSeconds"/>.</summary>
    public double? MaxSeconds { get; init; }

    /// <summary>Print the time from process start to the first drawn frame, then exit.</summary>
    public bool ExitAfterFirstFrame { get; init; }

    /// <summary>How the simulated ads behave.</summary>
    public AdsMode Ads { get; init; } = AdsMode.Interactive;

    /// <summary>How the simulated checkout answers.</summary>
    public RunwayRivals.Game.Economy.Checkout.PurchasesMode Purchases { get; init; } = RunwayRivals.Game.Economy.Checkout.PurchasesMode.Interactive;

    /// <summary>Folder for <c>showcase</c> output.</summary>
    public string? OutputDirectory { get; init; }

    /// <summary>The cap on running time: as given, else 10 s for a headless run without a script, else none.</summary>
    public double? EffectiveMaxSeconds =>
        MaxSeconds ?? (Headless && ScriptPath == null && !ExitAfterFirstFrame ? DefaultHeadlessSeconds : null);
}
