/*
 * Checks the rules by which OpponentGenerator picks the rival's outfit from the theme, the
 * player's clothes and the makeup flag. Most tests draw a long run of looks through Battles, which
 * shares one random source and one store across the run, so positions saved by one battle affect
 * the next. Fixed rules are checked on each look, and chances are checked as shares of a large
 * run. Seeds are fixed, so a share comes out the same each time.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Styling.Battle;

namespace RunwayRivals.Game.Tests.Styling.Battle;

public sealed class OpponentGeneratorTests
{
    private static readonly string[] Themes = ["Prom", "Party", "StreetGirl", "Battlefield", "Office", "Wedding", "Fairy", "Sports", "Gym", "Beach"];

    /// <summary>A player wearing everything the opponent may copy.</summary>
    private static readonly PlayerWear EverythingOn = new(Dress: true, Shoes: true, Earrings: true, Necklace: true, Bag: true,
        Wings: true, Wand: true, Crown: true, Glasses: true, Bracelet: true);

    /// <summary>
    /// Slots not named in the constructor count as not worn, so this is the baseline for what the
    /// opponent gets without copying an accessory.
    /// </summary>
    private static readonly PlayerWear DressOnly = new(Dress: true);

    public static TheoryData<string> AllThemes() => [.. Themes];

    /// <summary>
    /// This is a lazy iterator. Looks are generated as they are read, and enumerating the result
    /// again starts over from the same seed, so callers that need several passes over one run take
    /// ToList first. Without a store argument, each run begins on an empty one.
    /// </summary>
    private static IEnumerable<OpponentLook> Battles(string theme, PlayerWear wear, int count, bool makeup = true, int seed = 11, IKeyValueStore? store = null)
    {
        var random = new RandomSource(seed);
        store ??= new MemoryKeyValueStore();
        for (var i = 0; i < count; i++) yield return OpponentGenerator.Generate(random, store, theme, wear, makeup);
    }

    [Theory]
    [MemberData(nameof(AllThemes))]
    public void A_saved_category_never_repeats_its_position_two_battles_in_a_row(string theme)
    {
        // These are the categories whose last position is kept in the store. Earrings are missing
        // because they are drawn without that memory, as the next test shows.
        int[] savedSlots = [OpponentSlot.Dress, OpponentSlot.Top, OpponentSlot.Bottom, OpponentSlot.Hair, OpponentSlot.Shoes,
            OpponentSlot.Crown, OpponentSlot.Wings, OpponentSlot.Wand, OpponentSlot.Glasses, OpponentSlot.Bracelet];
        var last = new Dictionary<int, int>();
        foreach (var look in Battles(theme, EverythingOn, 300))
        {
            foreach (var slot in savedSlots)
            {
                // A slot without a position in this battle is skipped and keeps its earlier entry,
                // so the comparison is with the last battle that filled it, even if that was
                // several battles ago.
                if (look.PositionIn(slot) is not { } pos) continue;
                if (last.TryGetValue(slot, out var previous)) Assert.NotEqual(previous, pos);
                last[slot] = pos;
            }
        }
        // Guards against an empty pass: if no position had ever been read, the loop above would
        // have compared nothing.
        Assert.True(last.ContainsKey(OpponentSlot.Hair));
    }

    [Fact]
    public void Unsaved_draws_can_repeat_from_one_battle_to_the_next()
    {
        var looks = Battles("Prom", EverythingOn, 400).ToList();
        // Zipping the list with itself shifted by one pairs each battle with the next, so 400
        // looks give 399 pairs.
        var repeats = looks.Zip(looks.Skip(1)).Count(p => p.First.PositionIn(OpponentSlot.Earrings) == p.Second.PositionIn(OpponentSlot.Earrings));
        Assert.True(repeats > 0);
    }

    [Fact]
    public void The_first_battle_on_a_fresh_store_never_draws_position_0_of_a_saved_category()
    {
        // Each seed gets its own empty store. A missing number reads as 0, which looks the same as
        // a saved position 0, so the rule against repeats rules out 0 in the first battle.
        for (var seed = 0; seed < 200; seed++)
        {
            var look = Battles("Prom", DressOnly, 1, seed: seed).Single();
            Assert.NotEqual(0, look.PositionIn(OpponentSlot.Dress));
            Assert.NotEqual(0, look.PositionIn(OpponentSlot.Hair));
        }
    }

    /// <summary>
    /// Both ends of a range are included, so Prom's 0 to 6 is seven dresses. The ranges are
    /// positions within the slot, and the hair range depends on the theme as well.
    /// </summary>
    [Theory]
    [InlineData("Prom", 0, 6, 0, 13)]
    [InlineData("Party", 0, 6, 0, 13)]
    [InlineData("StreetGirl", 8, 14, 0, 13)]
    [InlineData("Battlefield", 8, 14, 0, 13)]
    [InlineData("Office", 16, 22, 0, 13)]
    [InlineData("Wedding", 40, 46, 23, 29)]
    [InlineData("Fairy", 32, 38, 15, 21)]
    public void Dress_themes_give_a_dress_from_their_range_and_never_a_top_or_bottom(string theme, int dressMin, int dressMax, int hairMin, int hairMax)
    {
        foreach (var look in Battles(theme, DressOnly, 200))
        {
            // Reading Value also fails the test when the opponent has no dress at all.
            Assert.InRange(look.PositionIn(OpponentSlot.Dress)!.Value, dressMin, dressMax);
            Assert.InRange(look.PositionIn(OpponentSlot.Hair)!.Value, hairMin, hairMax);
            Assert.False(look.IsShown(OpponentSlot.Top));
            Assert.False(look.IsShown(OpponentSlot.Bottom));
        }
    }

    [Theory]
    [InlineData("Sports")]
    [InlineData("Gym")]
    [InlineData("Beach")]
    public void Top_and_bottom_themes_never_give_a_dress(string theme)
    {
        // The player wears a top and bottom here, and the opponent must still get both pieces from
        // the ranges below and no dress.
        foreach (var look in Battles(theme, new PlayerWear(Top: true, Bottom: true), 200))
        {
            Assert.False(look.IsShown(OpponentSlot.Dress));
            Assert.InRange(look.PositionIn(OpponentSlot.Top)!.Value, 0, 17);
            Assert.InRange(look.PositionIn(OpponentSlot.Bottom)!.Value, 0, 10);
        }
    }

    [Theory]
    [InlineData("Prom", 0, 16)]
    [InlineData("Office", 18, 26)]
    [InlineData("Wedding", 28, 36)]
    [InlineData("Fairy", 0, 11)]
    public void Shoes_only_against_a_player_in_shoes_and_from_the_theme_range(string theme, int min, int max)
    {
        // The same theme is run with and without player shoes, so the shoes can only come from
        // copying the player.
        foreach (var look in Battles(theme, DressOnly, 100)) Assert.False(look.IsShown(OpponentSlot.Shoes));
        foreach (var look in Battles(theme, DressOnly with { Shoes = true }, 100))
            Assert.InRange(look.PositionIn(OpponentSlot.Shoes)!.Value, min, max);
    }

    [Fact]
    public void Without_a_player_bag_the_opponent_carries_one_a_third_of_the_time_and_always_with_one()
    {
        const int n = 3000;
        // IsShown has three answers: true for worn, false for switched off and null for a slot the
        // look leaves untouched. Comparing with true counts worn bags alone.
        var withBag = Battles("Office", DressOnly, n).Count(l => l.IsShown(OpponentSlot.Bag) == true);
        // With 3000 draws at one in three, the share typically strays by about 0.009, so 0.30 to
        // 0.37 is wide enough for chance and still tells a third from a quarter or a half.
        Assert.InRange(withBag / (double)n, 0.30, 0.37);
        Assert.All(Battles("Office", DressOnly with { Bag = true }, 200), l => Assert.True(l.IsShown(OpponentSlot.Bag)));
    }

    [Fact]
    public void A_bag_takes_the_hand_the_wand_and_hand_prop_go()
    {
        // The player's bag guarantees the opponent one, so the wand and hand prop have to be gone
        // in each of these looks, although the player wears a wand.
        var fairy = Battles("Fairy", EverythingOn, 200).ToList();
        Assert.All(fairy, l =>
        {
            // Both false and null pass, since a wand that was never drawn is as good as one that
            // was taken away.
            Assert.NotEqual(true, l.IsShown(OpponentSlot.Wand));
            Assert.NotEqual(true, l.IsShown(OpponentSlot.HandProp));
        });
    }

    [Fact]
    public void Without_makeup_in_the_session_no_blush_or_eye_shade_but_the_rest_of_the_face()
    {
        foreach (var look in Battles("Prom", DressOnly, 200, makeup: false))
        {
            // Null rather than false: without makeup these two slots are left out of the look
            // instead of being switched off.
            Assert.Null(look.IsShown(OpponentSlot.Blush));
            Assert.Null(look.IsShown(OpponentSlot.EyeShade));
            Assert.True(look.IsShown(OpponentSlot.Eyelash));
            Assert.True(look.IsShown(OpponentSlot.Lipstick));
            Assert.True(look.IsShown(OpponentSlot.Lens));
            Assert.True(look.IsShown(OpponentSlot.Eyebrow));
        }
    }

    [Fact]
    public void With_makeup_the_opponent_gets_eye_shade_blush_or_both_in_about_equal_share()
    {
        var looks = Battles("Prom", DressOnly, 3000).ToList();
        int shadeOnly = looks.Count(l => l.IsShown(OpponentSlot.EyeShade) == true && l.IsShown(OpponentSlot.Blush) != true);
        int blushOnly = looks.Count(l => l.IsShown(OpponentSlot.Blush) == true && l.IsShown(OpponentSlot.EyeShade) != true);
        int both = looks.Count(l => l.IsShown(OpponentSlot.Blush) == true && l.IsShown(OpponentSlot.EyeShade) == true);
        // The three groups don't overlap, so a sum equal to the whole run proves that no battle
        // went without both eye shade and blush.
        Assert.Equal(looks.Count, shadeOnly + blushOnly + both);
        foreach (var share in new[] { shadeOnly, blushOnly, both }) Assert.InRange(share / 3000.0, 0.29, 0.38);
    }

    [Theory]
    [InlineData(OpponentSlot.Wings, 21, 23)]
    [InlineData(OpponentSlot.Wand, 18, 20)]
    public void Fairy_wings_and_wand_come_a_third_of_the_time_and_only_when_the_player_wears_them(int slot, int min, int max)
    {
        // A bag would take the wand away, so the player carries none.
        var wear = EverythingOn with { Bag = false };
        const int n = 3000;
        // The opponent still draws a bag of her own about a third of the time, and it would remove
        // the wand. Those battles are dropped first, leaving about 2000 of 3000, so the share
        // measures the draw itself.
        var looks = Battles("Fairy", wear, n).Where(l => l.IsShown(OpponentSlot.Bag) != true).ToList();
        var got = looks.Where(l => l.IsShown(slot) == true).ToList();
        Assert.InRange(got.Count / (double)looks.Count, 0.29, 0.38);
        Assert.All(got, l => Assert.InRange(l.PositionIn(slot)!.Value, min, max));
        Assert.All(Battles("Fairy", DressOnly, 300), l => Assert.NotEqual(true, l.IsShown(slot)));
    }

    [Theory]
    [InlineData("Wedding", OpponentSlot.Crown, 25, 37)]
    [InlineData("Prom", OpponentSlot.Glasses, 9, 16)]
    [InlineData("Gym", OpponentSlot.Bracelet, 3, 7)]
    public void Theme_extras_copy_the_player_and_come_from_their_accessory_range(string theme, int slot, int min, int max)
    {
        // The accessory is copied each time, not by chance, so a look without a position in the
        // slot fails on Value.
        Assert.All(Battles(theme, EverythingOn, 200), l => Assert.InRange(l.PositionIn(slot)!.Value, min, max));
        Assert.All(Battles(theme, DressOnly, 100), l => Assert.Null(l.IsShown(slot)));
    }

    [Theory]
    [InlineData("Battlefield")]
    [InlineData("Beach")]
    [InlineData("Wedding")]
    [InlineData("Fairy")]
    public void Themes_without_glasses_and_bracelet_never_give_them(string theme)
    {
        foreach (var look in Battles(theme, EverythingOn, 100))
        {
            Assert.Null(look.IsShown(OpponentSlot.Glasses));
            Assert.Null(look.IsShown(OpponentSlot.Bracelet));
        }
    }

    [Fact]
    public void A_seeded_battle_always_dresses_the_opponent_the_same_way()
    {
        // Both runs start with the same seed and an empty store, and both matter, because saved
        // positions steer the draws too. The steps are turned into lists so they are compared one
        // by one, in order.
        var a = Battles("Wedding", EverythingOn, 5, seed: 42).Select(l => l.Steps.ToList()).ToList();
        var b = Battles("Wedding", EverythingOn, 5, seed: 42).Select(l => l.Steps.ToList()).ToList();
        Assert.Equal(a, b);
    }

    [Fact]
    public void An_unknown_theme_still_dresses_the_opponent()
    {
        // Disco is not among the known themes, so this covers the fallback, which has to include a
        // dress.
        var look = Battles("Disco", DressOnly, 1).Single();
        Assert.True(look.IsShown(OpponentSlot.Dress));
    }
}
