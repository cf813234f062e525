/*
 * Countdown builds a Timer and its Label in a fresh scene for each test. The tests call
 * DisplayTime by hand and read the label straight after, without stepping the world.
 */
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Clock;
using Timer = RunwayRivals.Game.Styling.Clock.Timer;

namespace RunwayRivals.Game.Tests.Perf;

/// <summary>The countdown label is rewritten only when its text changes, and always reads as the formatted time.</summary>
public class TimerLabelTests
{
    private static (Timer Timer, Label Label) Countdown()
    {
        Timer? timer = null;
        Label? label = null;
        TestWorld.WithScene(scene =>
        {
            var go = scene.CreateRoot("TimerText");
            label = go.AddComponent<Label>();
            timer = go.AddComponent(new Timer { timerText = label, flag = false });
        });
        return (timer!, label!);
    }

    /// <summary>
    /// Timer.Format is the yardstick here, so the rows tie label and formatter together: 6000
    /// seconds is 100 minutes, and NaN must get through as well.
    /// </summary>
    [Theory]
    [InlineData(1800f)]
    [InlineData(6000f)]
    [InlineData(599.5f)]
    [InlineData(61f)]
    [InlineData(10f)]
    [InlineData(float.NaN)]
    public void The_label_reads_as_the_formatted_time(float seconds)
    {
        var (timer, label) = Countdown();
        timer.DisplayTime(seconds);
        Assert.Equal(Timer.Format(seconds), label.Text);
    }

    [Fact]
    public void The_text_is_only_replaced_when_the_shown_second_changes()
    {
        var (timer, label) = Countdown();
        timer.DisplayTime(75.9f);
        var shown = label.Text;
        timer.DisplayTime(75.2f);
        // 75.9 and 75.2 share second 75, so the same string object must stay; an equal but newly
        // built string would fail. 74.9 falls to second 74, which is 01:14.
        Assert.Same(shown, label.Text);
        timer.DisplayTime(74.9f);
        Assert.Equal("01:14", label.Text);
    }

    [Fact]
    public void Text_set_by_someone_else_is_corrected_on_the_next_frame()
    {
        var (timer, label) = Countdown();
        timer.DisplayTime(30f);
        label.Text = "";
        timer.DisplayTime(30f);
        Assert.Equal("00:30", label.Text);
    }
}
