/*
 * Checks that screenshot requests made while there is no target are held, then handed over in
 * order when Target is set and ahead of later requests, by listing the paths a recording target
 * receives.
 */
using RunwayRivals.Engine.Core;

namespace RunwayRivals.App.Tests;

public class LateScreenshotsTests
{
    [Fact]
    public void Requests_made_before_the_window_are_passed_on_in_order_once_it_is_there()
    {
        var shots = new LateScreenshots();
        shots.Capture("a.png");
        shots.Capture("b.png");
        var window = new RecordingScreenshots();

        shots.Target = window;
        shots.Capture("c.png");

        Assert.Equal(["a.png", "b.png", "c.png"], window.Paths);
    }

    private sealed class RecordingScreenshots : IScreenshotService
    {
        public readonly List<string> Paths = [];
        public void Capture(string path) => Paths.Add(path);
    }
}
