/*
 * Checks that a figure's eyes, lashes and shades follow its lid, and that the automatic blink
 * keeps its timing. Build makes a figure of the wanted kind, collects the moving parts by child
 * index and stops the blink, so a test can set the lid by hand. The tests then step the world,
 * because the rule acts during a frame, and read active flags and draw orders. Only the timing
 * test starts the blink again.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Figure;

public class BlinkTests
{
    /// <summary>A figure of a kind, with the parts the blink rule moves.</summary>
    private sealed record Eyes(TestWorld Test, BlinkRule Rule, EyelidBlink Blink, GameObject Lid, GameObject Toggled, GameObject[] Lashes, GameObject[] Shades);

    private static Eyes Build(FigureKind kind)
    {
        // The parts exist only inside the scene callback, before the TestWorld is returned, so
        // Test is null at first and filled in by the final copy.
        Eyes? eyes = null;
        var test = TestWorld.WithScene(s =>
        {
            var stage = s.CreateRoot("Stage");
            switch (kind)
            {
                case FigureKind.Player:
                    var p = FigureBuilder.BuildPlayer(stage, s.World);
                    // The builder's Blink is the rule and its Lid is the blinking component; the
                    // lid object itself is child 13 and the open eye child 12.
                    eyes = new Eyes(null!, p.Blink, p.Lid, p.Char.Child(13)!, p.Char.Child(12)!,
                        [p.Painter(3, 0), p.Painter(3, 1)], [p.Painter(2, 0), p.Painter(2, 1)]);
                    break;
                case FigureKind.Opponent:
                    var o = FigureBuilder.BuildOpponent(stage, s.World);
                    eyes = new Eyes(null!, o.Blink, o.Lid, o.Items.Child(10)!, o.Items.Child(9)!, [o.Items.Child(12)!], [o.Items.Child(13)!]);
                    break;
                default:
                    var c = FigureBuilder.BuildCompact(stage, s.World);
                    eyes = new Eyes(null!, c.Blink, c.Lid, c.Face.Child(5)!, c.Face.Child(3)!, [], [c.Face.Child(8)!]);
                    break;
            }
        }, assets: new NamedArt());
        // The blink is stopped after a first frame has run; from then on the lid is the test's to
        // set until it calls Play.
        test.Step();
        eyes!.Blink.Stop();
        return eyes with { Test = test };
    }

    // Toggled is the open eye (player, opponent) or the eyelash (compact figure); 0 marks an order not checked.
    [Theory]
    [InlineData(FigureKind.Player, false, true, false, -40, 29)]
    [InlineData(FigureKind.Player, false, false, true, 25, 18)]
    [InlineData(FigureKind.Player, true, true, false, 10, 79)]
    [InlineData(FigureKind.Player, true, false, true, 75, 68)]
    [InlineData(FigureKind.Opponent, false, true, false, -40, 29)]
    [InlineData(FigureKind.Opponent, false, false, true, 25, 18)]
    [InlineData(FigureKind.Opponent, true, true, false, 10, 79)]
    [InlineData(FigureKind.Opponent, true, false, true, 75, 68)]
    [InlineData(FigureKind.Compact, false, true, false, 0, 29)]
    [InlineData(FigureKind.Compact, false, false, true, 0, 19)]
    public void Each_frame_the_eyes_follow_the_lid(FigureKind kind, bool afterWin, bool lidShown, bool toggledShown, int lash, int shade)
    {
        var e = Build(kind);
        // After a win the same orders sit 50 higher: a lash at -40 moves to 10 and a shade at 29
        // to 79.
        e.Rule.Blinkhelper_2 = afterWin;
        // Start from the opposite state so every row proves a change.
        e.Lid.SetActive(!lidShown);
        e.Test.Step();
        e.Lid.SetActive(lidShown);
        e.Test.Step();

        Assert.Equal(toggledShown, e.Toggled.ActiveSelf);
        // Passes on an empty list, which is how the compact figure, built without lashes, gets
        // through.
        Assert.All(e.Lashes, l => Assert.Equal(lash, DrawOrder.Of(l)));
        Assert.All(e.Shades, s => Assert.Equal(shade, DrawOrder.Of(s)));
    }

    [Fact]
    public void With_both_rules_off_the_eyes_are_left_alone()
    {
        // Blinkhelper_2 is already false after Build, so clearing BlinkHelper turns both off. A
        // working rule would answer the shown lid with a hidden open eye and lashes at -40; the
        // visible eye and order 25 prove it did nothing.
        var e = Build(FigureKind.Player);
        e.Rule.BlinkHelper = false;
        e.Lid.SetActive(true);
        e.Test.Step();
        Assert.True(e.Toggled.ActiveSelf);
        Assert.All(e.Lashes, l => Assert.Equal(25, DrawOrder.Of(l)));
    }

    [Fact]
    public void The_rules_start_normal()
    {
        var rule = Build(FigureKind.Player).Rule;
        Assert.True(rule.BlinkHelper);
        Assert.False(rule.Blinkhelper_2);
    }

    [Fact]
    public void The_lid_shows_briefly_every_three_to_five_seconds_until_stopped()
    {
        var e = Build(FigureKind.Player);
        e.Blink.Play();
        var closedRuns = new List<(double Start, double Length)>();
        // A negative closedSince means the lid is open; otherwise it holds the time of the first
        // frame seen closed.
        double time = 0, closedSince = -1;
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            e.Test.Step();
            time += TestWorld.FrameDelta;
            if (e.Lid.ActiveSelf && closedSince < 0) closedSince = time;
            if (!e.Lid.ActiveSelf && closedSince >= 0)
            {
                // Recorded only on reopening, so a closure still under way when the loop ends is
                // not counted.
                closedRuns.Add((closedSince, time - closedSince));
                closedSince = -1;
            }
            // Never closed and open at once, as seen by the draw.
            Assert.False(e.Lid.ActiveSelf && e.Toggled.ActiveSelf);
        }

        // Twenty seconds divided by gaps of 3.1 to 5.2 s gives about 3.8 to 6.5 blinks, hence 4 to
        // 7.
        Assert.InRange(closedRuns.Count, 4, 7);
        Assert.All(closedRuns, r => Assert.InRange(r.Length, 0.12, 0.2));
        // Measured from start to start, so a gap holds the closure as well as the open wait: 5 s
        // open plus 0.2 s shut makes 5.2.
        for (var i = 1; i < closedRuns.Count; i++)
            Assert.InRange(closedRuns[i].Start - closedRuns[i - 1].Start, 3.1, 5.2);

        e.Blink.Stop();
        // Ten seconds outlasts the longest gap of 5.2 s, so a blink still pending after Stop would
        // show.
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            e.Test.Step();
            Assert.False(e.Lid.ActiveSelf);
        }
    }
}
