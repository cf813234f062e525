/*
 * Opens a styling session, shows a full-screen ad over it through the facade, and checks that
 * timer, focus and audio stop until the ad closes itself.
 */
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Tests.Styling.Session;

namespace RunwayRivals.Game.Tests.Ads;

public sealed class FullScreenPauseTests
{
    [Fact]
    public void The_styling_clock_and_music_stand_still_under_a_full_screen_ad_and_go_on_after_it()
    {
        var s = new StylingSession("Prom").Opened();
        var timer = s.Screen.SessionTimer!;

        TessalyAds.Instance(s.World).ShowInterstitial("Gameplay");
        Assert.True(AdOverlay.IsShowing(s.World));
        var left = timer.TimeRemaining;
        s.Test.RunFor(AdOverlay.CountdownSeconds - 0.2);

        Assert.Equal(left, timer.TimeRemaining);
        Assert.False(s.World.HasFocus);
        Assert.True(s.World.Audio.Suspended);
        s.Test.RunFor(1.2);

        Assert.False(AdOverlay.IsShowing(s.World));
        Assert.True(s.World.HasFocus);
        // The run ends 1.0 second after the countdown, so about that much has left the timer.
        Assert.InRange(timer.TimeRemaining, left - 1.1f, left - 0.5f);
    }
}
