using RunwayRivals.Platform.Raylib;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace RunwayRivals.Render.Tests;

/// <summary>
/// One real window for every test that draws (raylib has a single global window). 240 x 320 leaves 30-pixel bars
/// left and right of a 180 x 320 view, where one world unit is 16 pixels and the world origin sits at (90, 160).
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int WindowWidth = 240;
    public const int WindowHeight = 320;

    public WindowFixture()
    {
        var options = new WindowOptions
        {
            Width = WindowWidth,
            Height = WindowHeight,
            HiddenWindow = true,
            Resizable = false,
            HighDpi = false,
            Vsync = false,
            TargetFps = 0,
        };
        if (!RaylibWindow.TryOpen(options, out var window, out var error))
            throw new InvalidOperationException($"the test window did not open: {error}");
        Window = window!;
    }

    public RaylibWindow Window { get; }

    public void Dispose() => Window.Dispose();
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
