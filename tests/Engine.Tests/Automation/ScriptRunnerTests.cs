/*
 * Runs whole scripts against a fresh AutomationScene and checks how each run ends, what was
 * clicked and how much time passed. Most tests go through scene.Run, which asks the world to quit
 * when the script finishes. Two build their own ScriptRunner without that setting, to see what
 * happens when only the script decides. Presses, drags and waits are played frame by frame on the
 * headless host, so results include the scene's layout and timing, and time checks allow for a
 * frame or so of rounding.
 */
using System.Text.Json;
using RunwayRivals.Engine.Automation;

namespace RunwayRivals.Engine.Tests.Automation;

public class ScriptRunnerTests
{
    /// <summary>
    /// Numbers in a path are child positions counted from zero: Canvas/0/1/0 goes to Menu, then
    /// Buttons, then First. The tap hits PlayBtn because its centre lies 800 above the middle of
    /// the canvas, at y 160.
    /// </summary>
    [Theory]
    [InlineData("press PlayBtn", "PlayBtn")]
    [InlineData("press Menu/PlayBtn", "PlayBtn")]
    [InlineData("press Menu/Buttons/1", "Second")]
    [InlineData("press Canvas/0/1/0", "First")]
    [InlineData("press-handler Pick_Second", "Second")]
    [InlineData("tap 540 160", "PlayBtn")]
    public void Presses_reach_the_button_through_the_input_path(string command, string clicked)
    {
        var scene = new AutomationScene();
        var runner = scene.Run(command);
        Assert.Equal(ScriptState.Completed, runner.State);
        Assert.Equal([clicked], scene.Clicks);
        // Selection follows from real pointer input, so this would fail if the runner merely
        // called the click handler.
        Assert.Equal(scene.World.Find(clicked), scene.World.Input.CurrentSelected);
    }

    [Theory]
    [InlineData("press Nope", "no object named Nope")]
    [InlineData("press Ghost", "Ghost exists but is not active")]
    [InlineData("press Menu/Buttons/7", "Menu/Buttons has no child 7 (it has 3)")]
    [InlineData("press Menu/Missing", "Menu has no active child named Missing")]
    [InlineData("press Menu/Buttons/2", "Locked is not interactable")]
    [InlineData("press Covered", "lands on Canvas/Menu/Overlay")]
    [InlineData("press-handler Locked_Click", "(Canvas/Menu/Buttons/Locked) is not interactable")]
    [InlineData("press-handler Ghost_Click", "is not active")]
    [InlineData("press-handler Nobody_Click", "no button calls Nobody_Click")]
    public void A_press_that_cannot_be_done_stops_the_script_naming_the_line(string command, string reason)
    {
        var scene = new AutomationScene();
        var runner = scene.Run($"wait 0.1\n{command}\npress PlayBtn");
        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.StartsWith($"test.txt line 2: {command}: ", runner.FailureMessage);
        Assert.Contains(reason, runner.FailureMessage);
        Assert.Empty(scene.Clicks);
        Assert.True(scene.World.QuitRequested);
    }

    [Fact]
    public void Pressing_an_item_outside_a_scroll_view_scrolls_it_into_view_first()
    {
        var scene = new AutomationScene();
        // Guards the premise: if Item8 were visible from the start, the test would prove nothing
        // about scrolling.
        Assert.False(scene.List.IsVisibleInViewport(scene.ItemRect(8)));

        var runner = scene.Run("press Item8");

        Assert.Equal(ScriptState.Completed, runner.State);
        Assert.Equal(["Item8"], scene.Clicks);
        Assert.True(scene.List.IsVisibleInViewport(scene.ItemRect(8)));
    }

    [Fact]
    public void Dragging_moves_a_scroll_view_like_a_finger()
    {
        var scene = new AutomationScene();
        var before = scene.ItemRect(0).WorldCenter;
        // The list's viewport spans canvas y 1260 to 1660; drag upwards inside it.
        var runner = scene.Run("drag 540 1600 540 1300 0.5\nwait 0.5");
        Assert.Equal(ScriptState.Completed, runner.State);
        // Screen y grows downwards, so the old place minus the new one is positive when the list
        // moves up. The pointer travels 300, and the range leaves room for the list to glide on
        // after release.
        var moved = scene.World.Camera.WorldToScreen(before).Y - scene.World.Camera.WorldToScreen(scene.ItemRect(0).WorldCenter).Y;
        Assert.InRange(moved, 250, 700);
        // The drag starts on Item2, which must not count as a click on it.
        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void Drag_from_takes_hold_of_an_object_once_it_has_stopped_moving()
    {
        var scene = new AutomationScene();
        var puck = scene.World.CreateObject("Puck");
        puck.Transform.Position = new System.Numerics.Vector2(-3, 0);
        // The puck is still travelling when the script starts. Pressing at once would land near
        // its starting point instead of at (3, 2).
        Engine.Tweening.TransformTweens.Move(puck.Transform, new System.Numerics.Vector2(3, 2), 0.5f);
        var presses = puck.AddComponent<PressRecorder>().Presses;

        var runner = scene.Run("drag-from Puck 540 960 0.2");

        Assert.Equal(ScriptState.Completed, runner.State);
        var rest = scene.World.Camera.WorldToScreen(new System.Numerics.Vector2(3, 2));
        // The first recorded press has to be within one canvas unit of the resting place.
        Assert.True(System.Numerics.Vector2.Distance(rest, presses[0]) < 1, $"pressed at {presses[0]}, the puck rests at {rest}");
    }

    [Fact]
    public void While_repeats_its_lines_until_the_object_is_gone_and_skips_them_when_it_is_not_there()
    {
        var scene = new AutomationScene();
        var play = scene.World.Find("PlayBtn")!;
        // This handler is added after the scene's own, which records the click first, so the count
        // already includes the current press. The third press hides the button and ends the loop.
        play.GetComponent<Engine.Ui.Button>()!.OnClick.Add("HideOnThird", () =>
        {
            if (scene.Clicks.Count(c => c == "PlayBtn") == 3) play.SetActive(false);
        });
        // Ghost is inactive from the start, so its loop body is skipped and First is never
        // pressed.
        var runner = scene.Run("while PlayBtn\n  press PlayBtn\nend\nwhile Ghost\n  press First\nend\npress Second");
        Assert.Equal(ScriptState.Completed, runner.State);
        Assert.Equal(["PlayBtn", "PlayBtn", "PlayBtn", "Second"], scene.Clicks);
    }

    [Fact]
    public void Wait_counts_game_time()
    {
        var scene = new AutomationScene();
        var runner = scene.Run("wait 2\nwait 0.5");
        Assert.Equal(ScriptState.Completed, runner.State);
        // The two waits together may overrun by only one frame, so rounding must not add up from
        // wait to wait.
        Assert.InRange(scene.World.Time.Time, 2.5 - 1e-4, 2.5 + 1 / 60.0 + 1e-4);
    }

    [Fact]
    public void Waits_and_timeouts_run_on_real_time_while_the_game_stands_paused()
    {
        var scene = new AutomationScene();
        // With a time scale of 0 game time stands still, so a wait counted in it would never end.
        scene.World.TimeScale = 0;
        var runner = scene.Run("wait 1.5");
        Assert.Equal(ScriptState.Completed, runner.State);
        Assert.InRange(scene.World.Time.UnscaledTime, 1.5 - 1e-4, 1.5 + 1 / 60.0 + 1e-4);
        Assert.Equal(0, scene.World.Time.Time);

        // A new scene starts its unscaled clock at zero again, so the timeout can be measured on
        // its own.
        var paused = new AutomationScene();
        paused.World.TimeScale = 0;
        var timeout = paused.Run("until Nowhere 2");
        Assert.Equal(ScriptState.Failed, timeout.State);
        Assert.InRange(paused.World.Time.UnscaledTime, 2 - 1e-4, 2 + 2 / 60.0 + 1e-4);
    }

    [Fact]
    public void Clock_moves_the_wall_clock_forward_and_fails_on_a_clock_that_cannot_move()
    {
        var scene = new AutomationScene();
        var start = new DateTime(2026, 12, 22, 10, 0, 0);
        var clock = new Core.MovableWallClock(new FixedWallClock(start));
        // The clock command finds the wall clock among the world's services, so it has to be set
        // before the script runs.
        scene.World.Services.Set<Core.IWallClock>(clock);
        Assert.Equal(ScriptState.Completed, scene.Run("clock +25h\nclock +61m").State);
        // The two moves add up to 26 hours and 1 minute; neither replaces the other.
        Assert.Equal(start.AddHours(25).AddMinutes(61), clock.Now);

        var fixedScene = new AutomationScene();
        fixedScene.World.Services.Set<Core.IWallClock>(new FixedWallClock(start));
        var runner = fixedScene.Run("clock +1h");
        Assert.Equal(ScriptState.Failed, runner.State);
        Assert.Contains("cannot be moved", runner.FailureMessage);
    }

    /// <summary>
    /// Offers only a reading and no way to move it, which makes the clock command fail.
    /// </summary>
    private sealed class FixedWallClock(DateTime now) : Core.IWallClock
    {
        public DateTime Now => now;
    }

    [Fact]
    public void Until_waits_for_an_object_to_become_active()
    {
        var scene = new AutomationScene();
        var runner = scene.Run("until Later 5");
        Assert.Equal(ScriptState.Completed, runner.State);
        // Later appears at one second, well before the five second limit, and the script has to
        // notice it within a tenth of a second.
        Assert.InRange(scene.World.Time.Time, 1, 1.1);
    }

    [Fact]
    public void Until_times_out_in_game_time_with_an_error()
    {
        var scene = new AutomationScene();
        var runner = scene.Run("until Nothing 0.5\nquit");
        Assert.Equal(ScriptState.Failed, runner.State);
        // The message names the script, line, command and limit, and ends with why the object was
        // not found.
        Assert.StartsWith("test.txt line 1: until Nothing 0.5: timed out after 0.5 s of game time (no object named Nothing)", runner.FailureMessage);
        Assert.InRange(scene.World.Time.Time, 0.5 - 1e-4, 0.5 + 1 / 60.0 + 1e-4);
    }

    [Fact]
    public void Quit_ends_the_run_even_when_the_host_would_keep_going()
    {
        var scene = new AutomationScene();
        // QuitWhenDone is left off, so the quit request can come only from the script's own quit,
        // and the press after it must not happen.
        var runner = new ScriptRunner(ScriptParser.Parse("press PlayBtn\nquit\npress First", "test.txt"));
        HeadlessHost.Run(scene.World, runner, maxHostSeconds: 10);
        Assert.True(scene.World.QuitRequested);
        Assert.Equal(["PlayBtn"], scene.Clicks);
        Assert.Equal(ScriptState.Completed, runner.State);
    }

    [Fact]
    public void A_script_without_quit_leaves_a_window_running()
    {
        var scene = new AutomationScene();
        var runner = new ScriptRunner(ScriptParser.Parse("press PlayBtn", "test.txt"));
        var result = HeadlessHost.Run(scene.World, runner, maxHostSeconds: 1);
        Assert.Equal(ScriptState.Completed, runner.State);
        Assert.False(scene.World.QuitRequested);
        // Nothing asks the world to quit, so the host runs on until its one second cap, although
        // the script completed earlier.
        Assert.True(result.CapReached);
    }

    [Fact]
    public void Dump_writes_the_saved_progress()
    {
        var scene = new AutomationScene();
        scene.World.Store.SetInt("CashTotal", 1000);
        // The accented letter and the quotes check that text survives being written as JSON and
        // read back.
        scene.World.Store.SetString("Name", "Zoë \"Z\"");
        // The folder does not exist yet, so the dump has to create it. Its random name keeps runs
        // apart, and the whole folder is deleted afterwards.
        var path = Path.Combine(Path.GetTempPath(), $"rr-dump-{Guid.NewGuid():N}", "progress.json");
        try
        {
            var runner = scene.Run($"dump \"{path}\"");
            Assert.Equal(ScriptState.Completed, runner.State);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            // Each saved key holds an object, with the saved data under its value property.
            Assert.Equal(1000, json.RootElement.GetProperty("CashTotal").GetProperty("value").GetInt32());
            Assert.Equal("Zoë \"Z\"", json.RootElement.GetProperty("Name").GetProperty("value").GetString());
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    private sealed class PressRecorder : Engine.Objects.Component
    {
        public List<System.Numerics.Vector2> Presses { get; } = [];

        /// <summary>
        /// Notes where the pointer was in any frame that began a press, whether or not it hit this
        /// object.
        /// </summary>
        protected internal override void Update()
        {
            if (World.Input.PointerPressedThisFrame) Presses.Add(World.Input.PointerScreen);
        }
    }
}
