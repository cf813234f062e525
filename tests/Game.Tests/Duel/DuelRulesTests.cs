/*
 * Checks how item pairs are drawn for a duel and how large its rewards are, without building a
 * scene. DuelPairs reads the last pair from the store and writes the new one back, so the tests
 * choose between a fresh store and one carried over from draw to draw. Random sources have fixed
 * seeds, which makes a failure repeatable.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Duel;

namespace RunwayRivals.Game.Tests.Duel;

public sealed class DuelRulesTests
{
    [Fact]
    public void The_first_duel_of_a_new_install_never_offers_item_zero()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // A new store for each seed makes every draw a first duel. Reusing one would test the
            // later duels instead, where item 0 is allowed.
            var pairs = DuelPairs.DrawAll(new RandomSource(seed), new MemoryKeyValueStore());
            Assert.All(pairs, p => Assert.True(p.Left != 0 && p.Right != 0, $"seed {seed}: {p}"));
        }
    }

    [Fact]
    public void Duels_in_a_row_never_repeat_a_side_and_the_sides_of_a_pair_differ()
    {
        var store = new MemoryKeyValueStore();
        var random = new RandomSource(3);
        // The first draw is only the starting point; each later one is compared with the draw
        // before it, through the shared store.
        var last = DuelPairs.DrawAll(random, store);
        for (var duel = 0; duel < 300; duel++)
        {
            var next = DuelPairs.DrawAll(random, store);
            for (var i = 0; i < next.Count; i++)
            {
                // Pairs come back in the order of Categories, so index i gives the item count that
                // bounds this pair.
                var items = DuelPairs.Categories[i].Items;
                Assert.NotEqual(next[i].Left, next[i].Right);
                Assert.NotEqual(last[i].Left, next[i].Left);
                Assert.NotEqual(last[i].Right, next[i].Right);
                Assert.InRange(next[i].Left, 0, items - 1);
                Assert.InRange(next[i].Right, 0, items - 1);
            }
            last = next;
        }
    }

    [Theory]
    [InlineData("Hair", "Hair1LF", "Hair2LF")]
    [InlineData("Dress", "Dress1LR", "Dress2LR")]
    [InlineData("EyeLashe", "EyeLashe1LR", "EyeLashe2LR")]
    public void Each_pair_is_saved_under_its_two_keys(string category, string leftKey, string rightKey)
    {
        var store = new MemoryKeyValueStore();
        // Every category is drawn and saved, and Single also fails if a category were to appear
        // twice.
        var pair = DuelPairs.DrawAll(new RandomSource(5), store).Single(p => p.Category == category);
        Assert.Equal((pair.Left, pair.Right), (store.GetInt(leftKey), store.GetInt(rightKey)));
    }

    [Fact]
    public void A_damaged_saved_pair_still_draws_a_valid_one()
    {
        var store = new MemoryKeyValueStore();
        // Both values lie outside 0 to 8, the range for 9 items, so neither can be used as an item
        // index.
        store.SetInt("Blush1LR", -7);
        store.SetInt("Blush2LR", 5000);
        var pair = DuelPairs.Draw(new RandomSource(1), store, "Blush", 9);
        Assert.InRange(pair.Left, 0, 8);
        Assert.NotEqual(pair.Left, pair.Right);
    }

    /// <summary>
    /// Items 15 to 19 are the raised ones; 14 and 20 pin down both edges of that range.
    /// </summary>
    [Theory]
    [InlineData(14, -26.3f)]
    [InlineData(15, -14.0f)]
    [InlineData(19, -14.0f)]
    [InlineData(20, -26.3f)]
    [InlineData(0, -26.3f)]
    public void Short_dresses_sit_higher_on_their_buttons(int item, float y) => Assert.Equal(y, DuelPairs.DressIconY(item));

    [Fact]
    public void Doubled_rewards_run_from_220_to_258_coins_and_30_to_38_gems()
    {
        var random = new RandomSource(11);
        var seen = new HashSet<(int, int)>();
        // The range checks alone would also pass for draws that are too narrow, so the four ends
        // must turn up as well. Halved, the ranges are 110 to 129 coins and 15 to 19 gems.
        for (var i = 0; i < 2000; i++)
        {
            var doubled = DuelRewards.Doubled(DuelRewards.Draw(random));
            Assert.InRange(doubled.Coins, 220, 258);
            Assert.InRange(doubled.Gems, 30, 38);
            seen.Add(doubled);
        }
        Assert.Contains(seen, r => r.Item1 == 220);
        Assert.Contains(seen, r => r.Item1 == 258);
        Assert.Contains(seen, r => r.Item2 == 30);
        Assert.Contains(seen, r => r.Item2 == 38);
    }
}
