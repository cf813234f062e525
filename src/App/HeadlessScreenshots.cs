using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>Nothing is drawn headless, so there is nothing to save.</summary>
public sealed class HeadlessScreenshots : IScreenshotService
{
    public void Capture(string path) => Log.Info($"shot skipped (headless): {path}");
}
