/*
 * Checks the styling session's countdown: its text format, its first seconds, the warning and what
 * happens when time runs out. Most tests build a StylingSession, write TimeRemaining to jump close
 * to the moment of interest, and then let simulated time pass with Run. The order matters, because
 * the label, the warning and the hand-over change only while the session is being run.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class TimeOutTests
{
    /// <summary>
    /// Fractions are cut off, not rounded: 540.5 is nine minutes and half a second and shows 09:00,
    /// and 59.99 stays at 00:59.
    /// </summary>
    [Theory]
    [InlineData(1800f, "30:00")]
    [InlineData(3000f, "50:00")]
    [InlineData(540.5f, "09:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(9.5f, "00:09")]
    [InlineData(0f, "00:00")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string shown)
    {
        Assert.Equal(shown, RunwayRivals.Game.Styling.Clock.Timer.Format(seconds));
    }

    [Fact]
    public void A_session_starts_at_30_00_and_the_warning_runs_below_ten_seconds()
    {
        var s = new StylingSession("Prom");
        s.Run(2);
        var timer = s.Screen.SessionTimer!;
        Assert.False(timer.flag);
        Assert.Equal("30:00", timer.timerText!.Text);
        // The countdown is not yet running before this step. A full 1.5 seconds would leave 1798.5
        // and read 29:58, so 29:59 means it began partway through.
        s.Run(1.5);
        Assert.Equal(1800f, timer.TotalTime);
        Assert.Equal("29:59", timer.timerText.Text);

        // 10.05 less 0.02 is still above ten, so no warning; another 0.1 takes it to about 9.93
        // and the warning plays.
        timer.TimeRemaining = 10.05f;
        s.Run(0.02);
        Assert.False(timer.Warning!.IsPlaying);
        s.Run(0.1);
        Assert.True(timer.Warning.IsPlaying);
        Assert.True(s.World.Tweens.IsTweening(GamePlay_Script.TimerWarningId, alsoPlaying: true));
    }

    /// <summary>
    /// An outfit is complete with a dress alone or with both top and bottom; null and an empty
    /// string both count as missing.
    /// </summary>
    [Theory]
    [InlineData("Dress_5", null, null, true)]
    [InlineData("", "Top_1", "Bottom_2", true)]
    [InlineData("", "Top_1", "", false)]
    [InlineData(null, null, "Bottom_2", false)]
    [InlineData(null, null, null, false)]
    public void Running_out_of_time_hands_a_complete_outfit_over_at_once(string? dress, string? top, string? bottom, bool handsOver)
    {
        var s = new StylingSession("Prom").Opened();
        s.Session.Dress_Save = dress;
        s.Session.Top_Save = top;
        s.Session.Bottom_Save = bottom;
        var timer = s.Screen.SessionTimer!;
        timer.TimeRemaining = 0.3f;

        var overlaySeen = false;
        // Runs frame by frame so that an overlay shown for a single frame is caught; one long Run
        // would reveal only the final state.
        for (var t = 0.0; t < 2.5; t += 1 / 60.0)
        {
            s.Run(1 / 60.0);
            overlaySeen |= s.Screen.LoadingObj!.ActiveSelf;
        }

        Assert.False(overlaySeen);
        Assert.False(timer.flag);
        Assert.Equal("00:00", timer.timerText!.Text);
        Assert.Equal(Color.Black, timer.timerText.Color);
        Assert.Equal(handsOver, s.Screen.Battle!.Check2);
        // An incomplete outfit brings up pop-up 4 over the dimmed screen instead of handing over.
        Assert.Equal(handsOver ? 0f : 1f, s.PopUpScale(4), 2);
        Assert.Equal(!handsOver, s.PopUp.Pu_Dim!.ActiveSelf);
    }

    [Fact]
    public void Exactly_zero_left_shows_00_00_without_a_time_out()
    {
        var s = new StylingSession("Prom").Opened();
        var timer = s.Screen.SessionTimer!;
        // Zero itself is not a time-out: the flag stays set, while in the test above it is cleared
        // once 0.3 seconds have run down.
        timer.TimeRemaining = 0f;
        s.Run(0.5);

        Assert.True(timer.flag);
        Assert.Equal("00:00", timer.timerText!.Text);
        Assert.Equal(0f, timer.FillImg!.FillAmount);
        Assert.False(s.PopUp.Pu_Dim!.ActiveSelf);
    }
}
