/*
 * Follows the seven-day task cards: progress, claims, the day timer and the change to the next
 * day. Tests write a saved day into the store before the hub opens, then move the fixture's clock
 * by hand and let test time run so that the timer notices. The clock decides which day it is,
 * while RunFor only drives frames and animations. Dates are stored as text in the current culture,
 * and the helpers write and read them the same way.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Tasks;
using RunwayRivals.Game.Economy.Tasks;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Economy;

public class TaskTests
{
    private static readonly DateTime Start = HubPanelsFixture.StartTime;

    /// <summary>
    /// The "G" form keeps whole seconds, so an end time with fractions would not survive the trip
    /// through the store.
    /// </summary>
    private static string G(DateTime date) => date.ToString("G", System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>A running day: key and Check set, the day ending at the given time.</summary>
    private static Action<Engine.Storage.IKeyValueStore> Running(int day, DateTime end, Action<Engine.Storage.IKeyValueStore>? more = null) => s =>
    {
        // Comes before more, so a caller can overwrite any of these values, as the case with an
        // unreadable date does.
        s.SetInt("Day", day);
        s.SetInt("key", 1);
        s.SetInt("Check", 1);
        s.SetString("SavedDate1", G(end));
        more?.Invoke(s);
    };

    private static TaskScript Tasks(HubPanelsFixture f) => f.World.FindObjectOfType<TaskScript>()!;

    private static GameObject Card(HubPanelsFixture f, int day, int slot) => f.Find($"Day{day}_Task{slot}");

    /// <summary>
    /// Reads the text on the card's progress bar by child position, such as "0 / 2".
    /// </summary>
    private static string Progress(HubPanelsFixture f, int day, int slot) => f.Label(Card(f, day, slot).Child(2)!.Child(0));

    [Fact]
    public void A_fresh_install_shows_the_day_one_cards_at_zero_and_a_timer_just_under_a_day()
    {
        var f = new HubPanelsFixture();
        Assert.Equal(1, f.Store.GetInt("Day"));
        Assert.Equal(["0 / 2", "0 / 100", "0 / 4"], [Progress(f, 1, 1), Progress(f, 1, 2), Progress(f, 1, 3)]);
        Assert.True(Card(f, 1, 1).ActiveSelf);
        Assert.False(Card(f, 2, 1).ActiveSelf);
        // The clock moves by one second and the run gives the timer time to refresh: 24 hours less
        // 1 s reads 23:59:59.
        f.Clock.Now = Start.AddSeconds(1);
        f.Test.RunFor(1.1);
        Assert.Equal("23:59:59", Tasks(f).txt_timer!.Text);
        Assert.Equal((1, 1), (f.Store.GetInt("key"), f.Store.GetInt("Check")));
    }

    [Fact]
    public void A_claim_pays_the_printed_reward_once_and_stays_claimed_after_the_hub_reopens()
    {
        // Two uses meet the "0 / 2" target of the first card, so it is ready to claim as the hub
        // opens.
        var f = new HubPanelsFixture(Running(1, Start.AddHours(5), s => s.SetInt("UseBlushon", 2)));
        var cash = f.Store.GetInt("CashTotal");
        var reward = TaskCards.Of(1, 1);
        Assert.True(Tasks(f).Badge!.ActiveSelf);
        Assert.Equal("1", f.Label(Tasks(f).Badge!.Child(0)));
        f.Popups.TaskPanel_Btn();
        f.Test.RunFor(0.6);
        var claim = Card(f, 1, 1).Child(3)!;
        Assert.True(claim.ActiveSelf);
        f.Press(claim);
        // A second click is refused, and the direct call below goes round the button, so the
        // single payment has to be kept by the script too.
        Assert.False(claim.GetComponent<Button>()!.Click());
        Tasks(f).Claim_Btn();
        f.Test.RunFor(1);
        Assert.Equal(cash + reward.Amount, f.Store.GetInt("CashTotal"));
        Assert.Equal(1, f.Store.GetInt("Day1_Task1"));
        Assert.False(Tasks(f).Badge!.ActiveSelf);

        f.Reopen();
        // Reopening builds new objects, so the card must be looked up again.
        claim = Card(f, 1, 1).Child(3)!;
        Assert.True(claim.ActiveSelf);
        Assert.False(claim.GetComponent<Button>()!.Interactable);
        Assert.Equal(cash + reward.Amount, f.Store.GetInt("CashTotal"));
    }

    [Fact]
    public void Day_seven_is_followed_by_day_one_with_every_counter_and_claim_cleared()
    {
        var f = new HubPanelsFixture(Running(7, Start.AddMinutes(30), s =>
        {
            s.SetInt("Win7Games", 7);
            s.SetInt("Day7_Task2", 1);
            s.SetInt("UseBlushon", 1);
        }));
        // One minute past the saved end, which is what ends day 7.
        f.Clock.Now = Start.AddMinutes(31);
        f.Test.RunFor(1.1);
        Assert.Equal(1, f.Store.GetInt("Day"));
        Assert.All(DailyTasks.All, t =>
        {
            Assert.Equal(0, f.Store.Get(t.Counter));
            Assert.Equal(0, f.Store.Get(SaveKeys.TaskClaimed(t.Day, t.Slot)));
        });
        Assert.True(Card(f, 1, 1).ActiveSelf);
        Assert.False(Card(f, 7, 2).ActiveSelf || Card(f, 7, 2).Child(3)!.ActiveSelf);
        // The new day runs from the moment the change was noticed (minute 31), not from the old
        // end (minute 30).
        Assert.Equal(Start.AddMinutes(31).AddDays(1), DateTime.Parse(f.Store.GetString("SavedDate1"), System.Globalization.CultureInfo.CurrentCulture));
    }

    /// <summary>
    /// The last number is the day expected after the start. Three days away gives 4, not 6, because
    /// a start moves at most one day. A saved 12 is first held to 7, and since that day is over it
    /// rolls to 1.
    /// </summary>
    public static TheoryData<string, Action<Engine.Storage.IKeyValueStore>, int> StartStates() => new()
    {
        { "three days away move one day", Running(3, Start.AddDays(-3)), 4 },
        { "an unreadable end moves one day", Running(3, Start, s => s.SetString("SavedDate1", "not a date")), 4 },
        { "day 0 with a running timer starts at day 1", Running(0, Start.AddHours(3)), 1 },
        { "a day past 7 reads as 7 and rolls to 1 when over", Running(12, Start.AddHours(-1)), 1 },
        { "the spin set key and Check first", s => { s.SetInt("key", 1); s.SetInt("Check", 1); }, 1 },
        { "an end far ahead is held to one day", Running(5, Start.AddDays(40)), 5 },
    };

    [Theory]
    [MemberData(nameof(StartStates))]
    public void The_day_a_start_finds_and_a_timer_of_at_most_one_day(string why, Action<Engine.Storage.IKeyValueStore> saved, int day)
    {
        var f = new HubPanelsFixture(saved);
        f.Test.RunFor(1.1);
        Assert.True(day == f.Store.GetInt("Day"), why);
        // Every case ends with nearly a full day left, so the 3 hours saved with day 0 must be
        // replaced and the 40 days cut down.
        Assert.InRange(Tasks(f).TimeLeft(), TimeSpan.FromHours(23.9), TimeSpan.FromDays(1));
        Assert.True(Card(f, day, 1).ActiveSelf, why);
    }

    [Fact]
    public void A_counter_past_its_target_shows_complete_and_pays_once()
    {
        // The count is far past the target of 3. The label is held at "3 / 3" and the badge counts
        // one claim.
        var f = new HubPanelsFixture(Running(2, Start.AddHours(2), s => s.SetInt("Comp3Game", 999_999)));
        Assert.Equal("3 / 3", Progress(f, 2, 3));
        Assert.True(Card(f, 2, 3).Child(3)!.ActiveSelf);
        Assert.Equal("1", f.Label(Tasks(f).Badge!.Child(0)));
    }

    /// <summary>
    /// The expected value null means the table has no entry for that count. Fills need not be the
    /// plain ratio: 2 of 3 gives 0.64, while 750 of 1500 gives exactly 0.5.
    /// </summary>
    [Theory]
    [InlineData("UseBlushon", 1, 0.5f)]
    [InlineData("Win3Game", 2, null)]
    [InlineData("Win3Game", 3, 1f)]
    [InlineData("Comp3Game", 2, 0.64f)]
    [InlineData("UseNecklace", 1, 0.35f)]
    [InlineData("Comp6Game", 5, 0.8f)]
    [InlineData("Use4Bag", 0, null)]
    [InlineData("Gems100", 0, 0f)]
    [InlineData("Cash1500", 750, 0.5f)]
    [InlineData("Comp10Game", 4, 0.4f)]
    public void Bars_fill_by_their_table(string counter, int value, float? fill)
    {
        var task = DailyTasks.All.Single(t => t.Counter.Name == counter);
        var got = TaskFills.Fill(task, value);
        if (fill is null) Assert.Null(got);
        else Assert.Equal(fill.Value, got!.Value, 3);
    }
}
