/*
 * Covers two ways the figure's outfit changes without a direct tap on an item: stepping back
 * through DressupUndo and asking RandomLook for an outfit. The tests first dress the figure
 * through Tap, which builds the undo history, then compare the rig with the session's saved names
 * and the ticks on the item buttons. Unpaid previews get special attention, because neither route
 * may leave one on the figure as if it were owned.
 */
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Tests.Styling.Items;

[Collection(ItemsCollection.Name)]
public sealed class UndoAndRandomLookTests
{
    [Fact]
    public void Undo_restores_the_previous_item_step_by_step()
    {
        var s = new ItemsScreen();
        s.Tap("Dress_1");
        s.Tap("Dress_2");
        s.Tap("GlassesAcc_1");

        // Three taps give three steps back: the glasses come off, Dress_2 becomes Dress_1, then
        // the dress comes off. The fourth call returns false because the history is empty.
        Assert.True(s.Screen.DressupUndo!.Undo());
        Assert.False(s.Rig.IsVisible(PlayerSlot.Glasses));
        Assert.Equal("Dress_2", s.SpriteName(PlayerSlot.Dress));

        Assert.True(s.Screen.DressupUndo.Undo());
        Assert.Equal("Dress_1", s.SpriteName(PlayerSlot.Dress));
        // The session's saved name must go back together with the sprite, or later screens reading
        // it would see the wrong dress.
        Assert.Equal("Dress_1", s.Session.Dress_Save);
        Assert.True(ItemsScreen.Shown(s.Item("Dress_1").Child(ItemButton.Tick)));
        Assert.False(ItemsScreen.Shown(s.Item("Dress_2").Child(ItemButton.Tick)));

        Assert.True(s.Screen.DressupUndo.Undo());
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(s.Rig.IsVisible(PlayerSlot.BaseTop));
        Assert.True(string.IsNullOrEmpty(s.Session.Dress_Save));
        Assert.False(s.Screen.DressupUndo.Undo());
    }

    [Fact]
    public void Undo_of_an_unpaid_preview_takes_it_off_and_puts_the_price_panel_away()
    {
        var s = new ItemsScreen();
        s.Tap("Dress_1");
        s.Tap("Dress_10");
        s.Run(0.5);
        Assert.True(s.PricePanelIn);

        s.Screen.DressupUndo!.Undo();
        s.Run(0.5);
        Assert.Equal("Dress_1", s.SpriteName(PlayerSlot.Dress));
        Assert.False(s.PricePanelIn);
        Assert.False(ItemsScreen.Shown(s.Item("Dress_10").Child(ItemButton.PreviewMarker)));
    }

    [Fact]
    public void Undo_never_brings_back_an_unpaid_item_that_was_taken_off()
    {
        var s = new ItemsScreen();
        s.Tap("Dress_10");
        // The second tap takes the unpaid preview off. Undo would normally restore the state
        // before that tap, but here it must not, since that would put an unbought dress back on.
        s.Tap("Dress_10");
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));

        s.Screen.DressupUndo!.Undo();
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(s.Rig.IsVisible(PlayerSlot.BaseTop));
    }

    [Fact]
    public void A_random_look_takes_an_unpaid_accessory_preview_off()
    {
        var s = new ItemsScreen();
        s.Tap("AScarf_3");
        Assert.True(s.Rig.IsVisible(PlayerSlot.Scarf));

        // The look is asked for while the scarf is only a preview, so both the slot and the
        // button's preview marker have to be cleared.
        s.World.FindObjectOfType<RandomLook>(includeInactive: true)!.RandomLook_Btn();
        Assert.False(s.Rig.IsVisible(PlayerSlot.Scarf));
        Assert.False(ItemsScreen.Shown(s.Item("AScarf_3").Child(ItemButton.PreviewMarker)));
    }

    [Fact]
    public void A_random_look_wears_only_free_and_owned_items_and_always_a_whole_outfit()
    {
        var s = new ItemsScreen(p =>
        {
            // The two kinds of ownership are saved under different keys: a purchase as the name
            // plus _buy, an ad unlock as the bare name.
            p.SetInt("Dress_10_buy", 1);
            p.SetInt("Hair_6", 1);
        });
        var look = s.World.FindObjectOfType<RandomLook>(includeInactive: true)!;
        var owned = new HashSet<string> { "Dress_10", "Hair_6" };
        // One look could satisfy the rules by luck, so forty are drawn on the same screen. The
        // world is built with a fixed random seed.
        for (var round = 0; round < 40; round++)
        {
            look.RandomLook_Btn();
            var session = s.Session;
            var dress = !string.IsNullOrEmpty(session.Dress_Save);
            // A whole outfit is either a dress or a top together with a bottom; a top alone fails.
            Assert.True(dress || (!string.IsNullOrEmpty(session.Top_Save) && !string.IsNullOrEmpty(session.Bottom_Save)));
            Assert.True(s.Rig.IsVisible(PlayerSlot.Shoes));
            Assert.NotEqual("DefaultHair", s.SpriteName(PlayerSlot.Hair));
            foreach (var slot in new[] { PlayerSlot.Dress, PlayerSlot.Top, PlayerSlot.Bottom, PlayerSlot.Hair, PlayerSlot.Shoes, PlayerSlot.Necklace, PlayerSlot.Earrings, PlayerSlot.Bag })
            {
                // Optional slots such as the bag may be empty, and the sprite in a hidden slot
                // says nothing about what is worn.
                if (!s.Rig.IsVisible(slot)) continue;
                var name = s.SpriteName(slot);
                var priced = PricedItems.IsPriced(ItemNames.Word(name), ItemNames.Number(name));
                // An item passes if it is free or in the owned set; Dress_10, for example, is
                // priced but passes because its purchase was saved.
                Assert.True(!priced || owned.Contains(name), $"{name} is priced and not bought");
                Assert.True(!AdLockedItems.IsLocked(name) || owned.Contains(name), $"{name} is still locked");
                // The panel shows what the figure wears.
                Assert.True(ItemsScreen.Shown(s.Item(name).Child(ItemButton.Tick)), $"{name} has no tick");
            }
            Assert.Equal(dress ? session.Dress_Save : session.Top_Save, s.SpriteName(dress ? PlayerSlot.Dress : PlayerSlot.Top));
        }
    }
}
