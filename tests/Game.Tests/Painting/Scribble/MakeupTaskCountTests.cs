/*
 * Checks how painted strokes count towards the daily makeup tasks. `MakeupStrokeHooks` is run
 * directly in place of real painting; it reads the day from the store and the layer from
 * `GameManager.Instance.val`, then raises a stored counter and shows the category tick. Guards
 * held by the screen keep repeated strokes from counting twice, and the take-back calls use them
 * to undo only what this screen added.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Tests.Painting.Scribble;

/// <summary>A styling screen as the makeup painters see it: the last makeup button with its tick, and the guards.</summary>
public sealed class FakeMakeupScreen : Component, IMakeupPaintingScreen
{
    public GameObject? MakeUpSaveSelect { get; set; }
    public MakeupTaskGuards TaskGuards { get; } = new();
}

/// <summary>
/// Counts the calls to `ShowTick`, because the flag alone could not tell one call from many.
/// </summary>
public sealed class FakeTick : Component, IMakeupCategoryTick
{
    public bool IsTickShown { get; private set; }
    public int Shown { get; private set; }
    public void ShowTick() { IsTickShown = true; Shown++; }
    public void HideTick() => IsTickShown = false;
}

public sealed class MakeupTaskCountTests
{
    private readonly TestWorld _test;
    private readonly FakeMakeupScreen _screen;
    private readonly FakeTick _tick;

    /// <summary>
    /// Screen and tick are created inside the scene callback and carried out through captured
    /// locals. The tick's object becomes `MakeUpSaveSelect`, which is how the hooks find it.
    /// </summary>
    public MakeupTaskCountTests()
    {
        SessionStatics.ResetForNewWorld();
        FakeMakeupScreen? screen = null;
        FakeTick? tick = null;
        _test = TestWorld.WithScene(s =>
        {
            screen = s.CreateRoot("GamePlay").AddComponent<FakeMakeupScreen>();
            tick = s.CreateRoot("Lip_1").AddComponent<FakeTick>();
            screen.MakeUpSaveSelect = tick.GameObject;
        });
        _screen = screen!;
        _tick = tick!;
    }

    private int Stored(string key) => _test.World.Store.GetInt(key);

    /// <summary>
    /// Sets day and layer before running the hook once per stroke, since the hook reads both on
    /// each run.
    /// </summary>
    private void Paint(int day, int val, int strokes = 1)
    {
        _test.World.Store.SetInt("Day", day);
        GameManager.Instance.val = val;
        for (var i = 0; i < strokes; i++) MakeupStrokeHooks.Run(_test.World);
    }

    /// <summary>
    /// Five strokes may add one at most. Lipstick counts on day 2 and stops at 2, so 1 becomes 2
    /// but 2 stays 2; the same layer on day 1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "UseLipstick", 0, 1)]
    [InlineData(2, 1, "UseLipstick", 1, 2)]
    [InlineData(2, 1, "UseLipstick", 2, 2)]
    [InlineData(1, 1, "UseLipstick", 0, 0)]
    [InlineData(1, 2, "UseBlushon", 0, 1)]
    [InlineData(2, 2, "UseBlushon", 0, 0)]
    [InlineData(3, 5, "Use2EyeBrows", 1, 2)]
    [InlineData(3, 3, "Use2EyeBrows", 0, 0)]
    public void A_layer_counts_its_task_once_per_screen_on_its_day_below_the_cap(int day, int val, string key, int before, int after)
    {
        _test.World.Store.SetInt(key, before);
        Paint(day, val, strokes: 5);
        Assert.Equal(after, Stored(key));
    }

    /// <summary>
    /// Three segments lead to a single `ShowTick` call, so a tick already shown is not shown again.
    /// </summary>
    [Fact]
    public void Every_painted_segment_ticks_the_makeup_category_once()
    {
        Paint(4, 1, strokes: 3);
        Assert.True(_tick.IsTickShown);
        Assert.Equal(1, _tick.Shown);
    }

    /// <summary>
    /// The second take-back must find the guard cleared and leave the counter at 0 rather than -1.
    /// The cleared guard also lets the next stroke count again.
    /// </summary>
    [Fact]
    public void Resetting_the_lipstick_layer_takes_the_count_back_and_lets_it_count_again()
    {
        Paint(2, 1);
        Assert.Equal(1, Stored("UseLipstick"));
        MakeupStrokeHooks.TakeBackOnReset(_test.World);
        Assert.Equal(0, Stored("UseLipstick"));
        Assert.Equal(0, _screen.TaskGuards.l1);
        MakeupStrokeHooks.TakeBackOnReset(_test.World);
        Assert.Equal(0, Stored("UseLipstick"));
        Paint(2, 1);
        Assert.Equal(1, Stored("UseLipstick"));
    }

    /// <summary>
    /// The stored 1 stands for a count made earlier: day and layer match, but no stroke was run
    /// here, so the guards are unset and the count stays.
    /// </summary>
    [Fact]
    public void Only_a_count_made_on_this_screen_is_taken_back()
    {
        _test.World.Store.SetInt("Use2EyeBrows", 1);
        _test.World.Store.SetInt("Day", 3);
        GameManager.Instance.val = 5;
        MakeupStrokeHooks.TakeBackOnReset(_test.World);
        Assert.Equal(1, Stored("Use2EyeBrows"));
    }

    /// <summary>
    /// Blush sets two guards, and both must be cleared along with the counter.
    /// </summary>
    [Fact]
    public void The_blush_clear_button_takes_back_the_blush_count()
    {
        Paint(1, 2);
        Assert.Equal(1, Stored("UseBlushon"));
        Assert.Equal((1, 1), (_screen.TaskGuards.bl1, _screen.TaskGuards.bl_t));
        MakeupStrokeHooks.TakeBackBlush(_test.World);
        Assert.Equal(0, Stored("UseBlushon"));
        Assert.Equal((0, 0), (_screen.TaskGuards.bl1, _screen.TaskGuards.bl_t));
    }
}
