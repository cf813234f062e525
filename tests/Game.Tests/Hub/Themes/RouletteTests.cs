/*
 * Checks where the theme roulette stops and which path its frame takes. Two tests use RunRoulette
 * to reach the result, while the lap test starts the board itself and records the frame after each
 * step. ThemeLocks.RouletteOrder gives the order of hops and ThemeSlots turns a theme into a board
 * position and back.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Hub.Themes;

namespace RunwayRivals.Game.Tests.Hub.Themes;

[Collection(HubCollection.Name)]
public sealed class RouletteTests
{
    /// <summary>
    /// Up to 7 trophies the count is the index of the final hop, so 0 stops on the first theme and
    /// 7 on the eighth.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    public void Stops_on_the_hop_the_trophy_count_points_at(int trophies, int hop)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Trophies", trophies);
        store.SetInt("levels", 8);
        var hub = new ThemesHubFixture(store);

        hub.RunRoulette();

        var theme = ThemeLocks.RouletteOrder[hop];
        Assert.Equal(ThemeSlots.SlotOf(theme), hub.Frame.Transform.LocalPosition);
        Assert.Equal(theme, hub.Session.ThemeName);
        Assert.Equal(theme, hub.Session.Theme_CardName);
        Assert.True(hub.Panel.Child(4)!.ActiveSelf);
        Assert.True(hub.Card("Prom").GetComponent<RunwayRivals.Engine.Ui.Button>()!.Interactable);
    }

    /// <summary>
    /// From 8 trophies the hop is random. "LevelNo" holds the last pick going in and the new one
    /// afterwards, and the two must differ.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(12, 5, 2)]
    [InlineData(30, 7, 3)]
    public void Past_the_board_stops_on_a_random_hop_other_than_the_last_one(int trophies, int lastPick, int seed)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Trophies", trophies);
        store.SetInt("LevelNo", lastPick);
        var hub = new ThemesHubFixture(store, seed: seed);

        hub.RunRoulette();

        var pick = store.GetInt("LevelNo");
        Assert.NotEqual(lastPick, pick);
        Assert.InRange(pick, 0, 7);
        Assert.Equal(ThemeSlots.SlotOf(ThemeLocks.RouletteOrder[pick]), hub.Frame.Transform.LocalPosition);
        Assert.Equal(ThemeLocks.RouletteOrder[pick], hub.Session.ThemeName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Makes_two_full_laps_before_walking_to_its_target(int trophies)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Trophies", trophies);
        var hub = new ThemesHubFixture(store);
        hub.Session.Select = "NonEvent";
        ThemeBoardEntrance.Play(hub.Panel.Child(3));
        var hops = new List<System.Numerics.Vector2>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            hub.Test.Step();
            var at = hub.Frame.Transform.LocalPosition;
            // A position is added when it differs from the last one, so the many frames spent
            // resting on a slot count as one hop.
            if (hub.Frame.ActiveSelf && (hops.Count == 0 || hops[^1] != at)) hops.Add(at);
        }

        var ring = ThemeLocks.RouletteOrder.Select(t => ThemeSlots.SlotOf(t)!.Value).ToList();
        // The walk includes its target, hence the + 1: with 3 trophies it is two laps and then the
        // first four slots.
        var expected = ring.Concat(ring).Concat(ring.Take(trophies + 1)).ToList();
        Assert.Equal(expected, hops);
    }

    [Fact]
    public void A_frame_off_every_slot_leaves_the_theme_as_it_was()
    {
        // A position that matches no slot gives null rather than the nearest theme.
        Assert.Null(ThemeSlots.ThemeAt(new System.Numerics.Vector2(-4.473f, 1.43f)));
        Assert.Equal("Gym", ThemeSlots.ThemeAt(new System.Numerics.Vector2(1.711f, -2.69f)));
    }
}
