/*
 * Spins the reward wheel and checks where it lands, what it pays and when the next spin is
 * offered. Open brings up the popup, a press on its button starts a turn of 3 s, and the prize is
 * paid after the wheel has stopped. ButtonCon in the store is 1 while a spin is on offer and 0
 * once it is used, and SavedDate holds the end of the current window. The wheel shares the key and
 * Check values with the day timer of the tasks, so the last test runs both together.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Economy.Tasks;
using RunwayRivals.Game.Economy.Wheel;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Economy;

public class WheelTests
{
    private static readonly DateTime Start = HubPanelsFixture.StartTime;

    private static DateTime Saved(HubPanelsFixture f, string key) =>
        DateTime.Parse(f.Store.GetString(key), System.Globalization.CultureInfo.CurrentCulture);

    private static Reward_Script Popup(HubPanelsFixture f) => f.World.FindObjectOfType<Reward_Script>()!;

    private static WheelManager Wheel(HubPanelsFixture f) => Popup(f).Manager!;

    private static void Open(HubPanelsFixture f)
    {
        // The run lets the popup finish opening; a press on the spin button before that may come
        // too early.
        Popup(f).Spin_Btn();
        f.Test.RunFor(1.4);
    }

    [Fact]
    public void An_eight_segment_wheel_starts_at_minus_45_degrees_and_lands_with_E_44()
    {
        var f = new HubPanelsFixture();
        var wheel = Wheel(f);
        var third = wheel.wheelItems[2];
        // Eight segments are 360 / 8 = 45 degrees each, and E is one less, 44. The third segment
        // sits 2 * 45 = 90 degrees on, so three turns give 1080 - 90 - 44 = 946.
        Assert.Equal((45, 44, -45f, 3 * 360f - 90f - 44f), wheel.SpinGeometry(3, third));
        wheel.spinDirection = SPIN_DIRECTION.CounterClockwise;
        // Only the full turns change sign: -1080 - 90 - 44 = -1214. The segment offset stays as it
        // was.
        Assert.Equal(-3 * 360f - 90f - 44f, wheel.SpinGeometry(3, third).L);
    }

    [Fact]
    public void A_spin_sets_ButtonCon_to_0_turns_for_3_s_and_lands_on_the_drawn_segment()
    {
        var f = new HubPanelsFixture();
        Open(f);
        var wheel = Wheel(f);
        var rotor = wheel.GameObject.Child(0)!.Transform;
        Assert.True(Popup(f).SpinBtn!.GetComponent<Button>()!.Interactable);
        f.Press(Popup(f).SpinBtn!);
        Assert.Equal(0, f.Store.GetInt("ButtonCon"));
        Assert.False(Popup(f).closeBtn!.ActiveSelf);
        // The first frame of the turn puts the wheel at its start angle.
        Assert.Equal(-45f, rotor.LocalRotation, 3);
        // 2.9 s is still inside the 3 s turn and 3.05 s is past it, so the first two readings
        // differ and any later one must equal the second.
        f.Test.RunFor(2.9);
        var late = rotor.LocalRotation;
        f.Test.RunFor(0.15);
        var landed = rotor.LocalRotation;
        Assert.NotEqual(late, landed);
        f.Test.RunFor(0.5);
        Assert.Equal(landed, rotor.LocalRotation);
        // The drawn segment ends under the pointer (one degree short of the top).
        var z = wheel.winningItem!.itemObject!.Transform.LocalRotation;
        // Folds the sum into -360 to 0, since the remainder of a negative number is negative in
        // C#. A sum of 719 gives 359 and then -1, and a sum of -1 ends at -1 too.
        Assert.Equal(-1f, ((landed + z) % 360 + 360) % 360 - 360, 1);
    }

    [Fact]
    public void Weights_1_1_2_give_the_third_segment_half_of_the_wins()
    {
        var f = new HubPanelsFixture();
        var wheel = Wheel(f);
        // The weights add up to 4, so the third segment should win 2 / 4 of the time: about 10,000
        // of 20,000, with 400 either way allowed.
        wheel.wheelItems = [new() { dropChance = 1 }, new() { dropChance = 1 }, new() { dropChance = 2, itemType = ITEM_TYPES.Gem }];
        var results = wheel.SimulateTheWheel(20_000);
        var third = results.itemsWon.Count(i => ReferenceEquals(i, wheel.wheelItems[2]));
        Assert.InRange(third / 20_000.0, 0.48, 0.52);
        Assert.Contains("Gem:", results.output);
    }

    [Fact]
    public void A_50_gem_prize_with_120_saved_leaves_170_and_reads_plus_50_then_the_wheel_says_come_back()
    {
        var f = new HubPanelsFixture(s => s.SetInt("GemsTotal", 120));
        var wheel = Wheel(f);
        // With every other chance at 0 the draw can end only on the 50-gem prize.
        foreach (var item in wheel.wheelItems) item.dropChance = item.itemValue == 50 && item.itemType == ITEM_TYPES.Gem ? 1 : 0;
        Open(f);
        f.Press(Popup(f).SpinBtn!);
        // A second spin while the first is turning; it must not lead to a second payment.
        Wheel(f).SpinTheWheel();
        // Covers the 3 s turn and the payout after it: 120 + 50 = 170. The longer run below shows
        // that nothing more is added.
        f.Test.RunFor(4.2);
        Assert.Equal(170, f.Store.GetInt("GemsTotal"));
        Assert.Equal("+ 50", f.Label(Popup(f).Wheel!.Child(5)!.Child(3)));
        f.Test.RunFor(4);
        Assert.Equal(170, f.Store.GetInt("GemsTotal"));

        Popup(f).Cross_Btn();
        f.Test.RunFor(1.5);
        // The spin is used up, so opening the popup again must show the waiting text and shrink
        // the button to nothing.
        Open(f);
        Assert.Equal(Reward_Script.BackTextScale, Popup(f).BackText!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, Popup(f).SpinBtn!.Transform.LocalScale.X, 3);
        Assert.False(Popup(f).SpinBtn!.GetComponent<Button>()!.Interactable);
        Assert.StartsWith("Next spin in ", f.Label(Popup(f).BackText!.Child(0)));
    }

    [Fact]
    public void Leaving_the_hub_mid_spin_gives_the_spin_back_and_pays_nothing()
    {
        var f = new HubPanelsFixture();
        var cash = f.Store.GetInt("CashTotal");
        var gems = f.Store.GetInt("GemsTotal");
        Open(f);
        f.Press(Popup(f).SpinBtn!);
        // One second into the 3 s turn, so the prize is drawn but not yet paid when the hub is
        // reopened.
        f.Test.RunFor(1);
        f.Reopen();
        Assert.Equal((1, cash, gems), (f.Store.GetInt("ButtonCon"), f.Store.GetInt("CashTotal"), f.Store.GetInt("GemsTotal")));
    }

    [Fact]
    public void A_new_window_offers_the_spin_again_after_60_minutes()
    {
        // A window already running, with its spin used and 20 minutes left. Time passing inside it
        // must not bring the spin back.
        var f = new HubPanelsFixture(s =>
        {
            s.SetInt("key", 1);
            s.SetInt("Check", 1);
            s.SetInt("ButtonCon", 0);
            s.SetString("SavedDate", Start.AddMinutes(20).ToString("G", System.Globalization.CultureInfo.CurrentCulture));
        });
        f.Test.RunFor(1.1);
        Assert.Equal(0, f.Store.GetInt("ButtonCon"));
        f.Clock.Now = Start.AddMinutes(21);
        f.Test.RunFor(1.1);
        Assert.Equal(1, f.Store.GetInt("ButtonCon"));
        // The next window is counted from the moment the old one was found over: minute 21 + 60 =
        // 81.
        Assert.Equal(Start.AddMinutes(81), Saved(f, "SavedDate"));
    }

    /// <summary>
    /// Each case leaves a different mix of the shared values, depending on which of the two timers
    /// ran first and how long ago.
    /// </summary>
    public static TheoryData<string, Action<Engine.Storage.IKeyValueStore>> SharedStarts() => new()
    {
        { "a fresh install", _ => { } },
        { "the wheel ran first", s => { s.SetInt("key", 1); s.SetInt("Check", 1); s.SetInt("ButtonCon", 1); s.SetString("SavedDate", "12/22/2026 10:30:00"); } },
        { "the tasks ran first, spin never saved", s => { s.SetInt("key", 1); s.SetInt("Check", 1); s.SetInt("Day", 2); s.SetString("SavedDate1", "12/23/2026 08:00:00"); } },
        { "the game closed for days", s => { s.SetInt("key", 1); s.SetInt("Check", 1); s.SetInt("Day", 4); s.SetString("SavedDate1", "12/10/2026 08:00:00"); s.SetString("SavedDate", "12/10/2026 08:00:00"); } },
    };

    /// <summary>
    /// The day timer and the spin windows share "Check" and "key": whichever started first, both end with a
    /// running day, a running window and a day from 1 to 7, and a later day change leaves the window alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(SharedStarts))]
    public void The_day_timer_and_the_spin_windows_do_not_disturb_each_other(string why, Action<Engine.Storage.IKeyValueStore> saved)
    {
        // A clock that moves at every reading, as the real one does: a missing date must still read as over.
        var f = new HubPanelsFixture(clockTick: TimeSpan.FromMilliseconds(1), progress: s =>
        {
            // Must come before the loop, which rewrites the dates this call puts in the store. An
            // empty date is left alone, because it is one of the cases.
            saved(s);
            // The saved dates above are written in the invariant form; read them back in this culture.
            foreach (var key in new[] { "SavedDate", "SavedDate1" })
                if (s.GetString(key) is { Length: > 0 } text)
                    s.SetString(key, DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture).ToString("G", System.Globalization.CultureInfo.CurrentCulture));
        });
        f.Test.RunFor(2.1);
        var tasks = f.World.FindObjectOfType<TaskScript>()!;
        Assert.True(tasks.TimeLeft() > TimeSpan.Zero, why);
        Assert.True(Popup(f).TimeLeft() > TimeSpan.Zero, why);
        Assert.InRange(f.Store.GetInt("Day"), 1, 7);
        Assert.NotEqual("", f.Store.GetString("SavedDate"));
        var day = f.Store.GetInt("Day");

        // The clock stands still from here, so the time set below is exactly one second past the
        // end of the day.
        f.Clock.Tick = TimeSpan.Zero;
        var dayEnd = Saved(f, "SavedDate1");
        f.Clock.Now = dayEnd.AddSeconds(1);
        f.Test.RunFor(2.1);
        // The remainder wraps the week: day 2 becomes 3 and day 7 becomes 1.
        Assert.Equal(day % 7 + 1, f.Store.GetInt("Day"));
        Assert.True(tasks.TimeLeft() > TimeSpan.FromHours(23), why);
        Assert.True(Popup(f).TimeLeft() > TimeSpan.Zero, why);
        // The day change must leave the spin on offer and Check set, as the spin windows rely on
        // both.
        Assert.Equal(1, f.Store.GetInt("ButtonCon"));
        Assert.Equal(1, f.Store.GetInt("Check"));
    }
}
