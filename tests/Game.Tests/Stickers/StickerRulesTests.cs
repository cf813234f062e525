/*
 * Checks the sticker rules without opening a scene: pieces and seconds for a level, the clock text
 * and the prize list.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Stickers;

namespace RunwayRivals.Game.Tests.Stickers;

public sealed class StickerRulesTests
{
    /// <summary>
    /// Level 7 gives 7 * 3 = 21 pieces, raised to an even 22, and 7 * 9 = 63 seconds. Growth stops
    /// at level 50, so 80 gets the same values.
    /// </summary>
    [Theory]
    [InlineData(6, 18, 54f)]
    [InlineData(7, 22, 63f)]
    [InlineData(50, 150, 450f)]
    [InlineData(80, 150, 450f)]
    public void Later_levels_grow_with_the_level(int level, int pieces, float seconds) =>
        Assert.Equal((pieces, seconds), StickerLevels.Of(level, new RandomSource(1)));

    [Fact]
    public void An_odd_draw_gets_one_more_piece_but_keeps_its_time()
    {
        // Four hundred seeds are enough for both ends of the random range to turn up.
        var seen = Enumerable.Range(0, 400).Select(s => StickerLevels.Of(0, new RandomSource(s))).ToList();
        Assert.All(seen, d => Assert.Equal(0, d.Pieces % 2));
        Assert.Contains(seen, d => d.Pieces == d.Seconds / 3 + 1);
        Assert.Equal(16, seen.Min(d => d.Pieces));
        Assert.Equal(30, seen.Max(d => d.Pieces));
        Assert.Equal(48f, seen.Min(d => d.Seconds));
        Assert.Equal(87f, seen.Max(d => d.Seconds));
    }

    /// <summary>
    /// Rounding comes before the split into minutes, so 59.6 becomes 60 and reads 01:00, not 00:60.
    /// Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "01:00")]
    [InlineData(59.4f, "00:59")]
    [InlineData(61.2f, "01:01")]
    [InlineData(450f, "07:30")]
    [InlineData(0.2f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void The_clock_carries_whole_minutes(float seconds, string shown) =>
        Assert.Equal(shown, StickerLevels.Clock(seconds));

    [Fact]
    public void Every_prize_names_a_wardrobe_item_with_its_icon()
    {
        Assert.Equal(21, StickerRewards.Entries.Count);
        var keys = StickerRewards.Entries.SelectMany(e => e).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // The icon path drops the "_buy" ending and takes its folder from the part before the
        // first underscore.
        Assert.Equal("DressupIcons/Dress/Dress_10", StickerRewards.IconOf("Dress_10_buy"));
        Assert.Equal("DressupIcons/Hair/Hair_6", StickerRewards.IconOf("Hair_6"));
    }
}
