/*
 * Checks the daily task counters that wearing bags, earrings and necklaces moves in the saved
 * store, with the day set before the screen is built.
 */
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Tests.Styling.Items;

[Collection(ItemsCollection.Name)]
public sealed class TaskCountTests
{
    [Theory]
    [InlineData(1, "Bag_1", "Use4Bag", 1)]
    [InlineData(2, "Bag_1", "Use4Bag", 0)]
    [InlineData(4, "Earring_1", "UseEarrings", 1)]
    [InlineData(1, "Earring_1", "UseEarrings", 0)]
    [InlineData(5, "Necklace_1", "UseNecklace", 1)]
    [InlineData(4, "Necklace_1", "UseNecklace", 0)]
    public void Wearing_counts_once_per_panel_on_the_tasks_day_and_taking_off_takes_it_back(int day, string item, string key, int counted)
    {
        var s = new ItemsScreen(p => p.SetInt("Day", day));
        s.Tap(item);
        Assert.Equal(counted, s.Store.GetInt(key));

        // A second item of the same panel, for example Bag_2 after Bag_1, replaces the first, so
        // the counter must stay at 1 rather than reach 2.
        var other = ItemNames.Of(ItemNames.Word(item), 2);
        s.Tap(other);
        Assert.Equal(counted, s.Store.GetInt(key));

        // Tapping the worn item again takes it off, which returns the counter to 0.
        s.Tap(other);
        Assert.Equal(0, s.Store.GetInt(key));
    }

    [Fact]
    public void A_task_already_at_its_target_is_not_counted_further()
    {
        var s = new ItemsScreen(p =>
        {
            p.SetInt("Day", 1);
            p.SetInt("Use4Bag", 4);
        });
        s.Tap("Bag_1");
        Assert.Equal(4, s.Store.GetInt("Use4Bag"));
    }
}
