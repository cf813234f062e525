/*
 * Taps items on the styling screen and checks what the figure wears, which category ticks show and
 * what the session saves. ItemsScreen does the tapping, and the results are read from its rig,
 * ticks and session.
 */
using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Tests.Styling.Items;

[Collection(ItemsCollection.Name)]
public sealed class ItemChoiceTests
{
    /// <summary>
    /// Each case pairs an item name with the slot it fills, since the two names don't always match:
    /// GlassesAcc_1 goes to Glasses and AScarf_2 to Scarf.
    /// </summary>
    [Theory]
    [InlineData("Dress_1", PlayerSlot.Dress)]
    [InlineData("Top_2", PlayerSlot.Top)]
    [InlineData("Shoes_3", PlayerSlot.Shoes)]
    [InlineData("Bag_2", PlayerSlot.Bag)]
    [InlineData("GlassesAcc_1", PlayerSlot.Glasses)]
    [InlineData("AScarf_2", PlayerSlot.Scarf)]
    public void A_tap_puts_a_free_item_on_and_a_second_tap_takes_it_off(string item, int slot)
    {
        var s = new ItemsScreen();
        s.Tap(item);
        Assert.True(s.Rig.IsVisible(slot));
        Assert.False(s.PricePanelIn);

        s.Tap(item);
        Assert.False(s.Rig.IsVisible(slot));
    }

    [Fact]
    public void Taking_hair_off_brings_the_default_hair_back_and_clears_the_category_tick()
    {
        var s = new ItemsScreen();
        s.Tap("Hair_2");
        Assert.Equal("Hair_2", s.SpriteName(PlayerSlot.Hair));
        Assert.True(ItemsScreen.Shown(s.CategoryTick("Hair_Panel")));

        s.Tap("Hair_2");
        Assert.True(s.Rig.IsVisible(PlayerSlot.Hair));
        // The hair slot is never left empty. Taking hair off swaps the default back in, so the
        // tick, not the slot's visibility, shows whether a style is chosen.
        Assert.Equal("DefaultHair", s.SpriteName(PlayerSlot.Hair));
        Assert.False(ItemsScreen.Shown(s.CategoryTick("Hair_Panel")));
    }

    [Fact]
    public void A_bought_priced_item_is_worn_and_taken_off_like_a_free_one()
    {
        // The purchase is stored before the screen is built, so the dress is already owned at the
        // first tap and no price panel opens.
        var s = new ItemsScreen(p => p.SetInt("Dress_10_buy", 1));
        s.Tap("Dress_10");
        Assert.Equal("Dress_10", s.SpriteName(PlayerSlot.Dress));
        Assert.Equal("Dress_10", s.Session.Dress_Save);
        Assert.False(s.PricePanelIn);
        Assert.True(ItemsScreen.Shown(s.CategoryTick("Dress_Panel")));

        s.Tap("Dress_10");
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));
        // Taking the dress off saves an empty string, not null.
        Assert.Equal("", s.Session.Dress_Save);
    }

    [Fact]
    public void A_dress_switches_off_the_top_and_bottom_ticks_and_a_top_the_dress_tick()
    {
        var s = new ItemsScreen();
        // Top and bottom go on first, so their ticks are lit and the dress has something to switch
        // off.
        s.Tap("Top_1");
        s.Tap("Bottom_1");
        s.Tap("Dress_1");
        Assert.False(ItemsScreen.Shown(s.CategoryTick("Top_Panel")));
        Assert.False(ItemsScreen.Shown(s.CategoryTick("Bottom_Panel")));
        Assert.True(ItemsScreen.Shown(s.CategoryTick("Dress_Panel")));

        s.Tap("Top_2");
        Assert.False(ItemsScreen.Shown(s.CategoryTick("Dress_Panel")));
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));
    }
}
