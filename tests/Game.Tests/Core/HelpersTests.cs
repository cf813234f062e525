/*
 * Checks small helpers one at a time: label parsing, random picks that avoid the last one, saved
 * dates, and the session state behind GameManager.Instance. Helpers that save get a memory store
 * or a test host's world, and results are read back under literal key names, which pins those
 * names. The session state is static and outlives a test, so tests that touch it reset it first.
 */
using System.Globalization;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Tests.Core;

public class HelpersTests
{
    /// <summary>
    /// Outer spaces and a sign are accepted. Anything else yields 0 and not a partial or clamped
    /// number: "12.5" is not 12, "1,000" is not 1000, and 99999999999, which exceeds int.MaxValue,
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData(" 7 ", 7)]
    [InlineData("-3", -3)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("12.5", 0)]
    [InlineData("1,000", 0)]
    [InlineData("abc", 0)]
    [InlineData("99999999999", 0)]
    public void Labels_parse_to_whole_numbers_or_zero(string? text, int expected) =>
        Assert.Equal(expected, NumberText.Parse(text));

    [Fact]
    public void Last_pick_never_repeats_the_stored_pick_and_stores_the_new_one()
    {
        var store = new MemoryKeyValueStore();
        var random = new RandomSource(3);
        // Nothing is stored yet, so even the first draw must differ from what an absent key reads
        // as.
        var previous = store.GetInt("RandomDress");
        for (var i = 0; i < 200; i++)
        {
            // The upper bound is exclusive: picks are 0, 1 or 2, and barring the previous one
            // leaves two candidates.
            var pick = LastPick.Draw(random, store, SaveKeys.RandomDress, 0, 3);
            Assert.NotEqual(previous, pick);
            Assert.InRange(pick, 0, 2);
            Assert.Equal(pick, store.GetInt("RandomDress"));
            previous = pick;
        }
    }

    [Fact]
    public void Saved_dates_round_trip_read_absent_as_now_and_ignore_text_that_does_not_parse()
    {
        var host = new GameTestHost();
        // Whole seconds only, because the saved "G" text carries no fraction and a finer time
        // would not come back equal.
        var when = new DateTime(2026, 12, 24, 18, 30, 5);
        Assert.Equal(host.Clock.Now, DateTimeExt.GetSavedDate1(host.World, "SavedDate1"));

        DateTimeExt.SaveDate1(host.World, when, "SavedDate1");
        Assert.Equal(when.ToString("G", CultureInfo.CurrentCulture), host.Store.GetString("SavedDate1"));
        Assert.Equal(when, DateTimeExt.GetSavedDate1(host.World, "SavedDate1"));

        DateTimeExtension.SaveDate(host.World, when.AddHours(1), "SavedDate");
        Assert.Equal(when.AddHours(1), DateTimeExtension.GetSavedDate(host.World, "SavedDate"));

        host.Store.SetString("SavedDate1", "not a date");
        Assert.Equal(host.Clock.Now, DateTimeExt.GetSavedDate1(host.World, "SavedDate1"));
    }

    [Fact]
    public void A_new_session_state_has_no_theme_no_opponent_and_no_transitions()
    {
        SessionStatics.ResetForNewWorld();
        var s = GameManager.Instance;
        Assert.Null(s.ThemeName);
        Assert.Null(s.RandomChar_Name);
        Assert.Null(s.SceneChangeTo);
        Assert.Equal(0, s.BannerCount);
        Assert.Same(s, GameManager.Instance);
    }

    /// <summary>
    /// The counter runs 1, 2, 3, 4 and then 1 again; 0 occurs only before the first transition of a
    /// session.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    public void Overlay_transitions_wrap_the_counter_at_four(int before, int after)
    {
        SessionStatics.ResetForNewWorld();
        GameManager.Instance.BannerCount = before;
        GameManager.Instance.CountOverlayTransition();
        Assert.Equal(after, GameManager.Instance.BannerCount);
    }
}
