/*
 * Checks the rules the rigs apply when items are worn, taken off, previewed or masked. Most tests
 * take a new PlayerFixture, call its CharacterRig, and read the result back from slot visibility,
 * sprite names or the session; one builds an opponent and drives an OpponentRig instead. The rules
 * cover slots that exclude each other, the slot an item lands in, and makeup previews, which stop
 * the lid animation until they are hidden again. Slots are given by index, so the rows depend on
 * the player's slot order.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Figure;

public class RigRulesTests
{
    /// <summary>
    /// The last item worn wins. A wand on its own leaves slot 26 visible with it, but when a bag
    /// came first, as in "bag,wand", the wand returns to 24 while 26 stays hidden.
    /// </summary>
    [Theory]
    [InlineData("bag", new[] { 9 }, new[] { 24, 26 })]
    [InlineData("wand", new[] { 24, 26 }, new[] { 9 })]
    [InlineData("bag,wand", new[] { 24 }, new[] { 9, 26 })]
    [InlineData("wand,bag", new[] { 9 }, new[] { 24, 26 })]
    public void A_bag_and_a_fairy_wand_never_share_the_hand(string steps, int[] shown, int[] hidden)
    {
        var t = new PlayerFixture();
        foreach (var step in steps.Split(','))
        {
            // Any step other than "bag" wears the wand, so a misspelt step would not be reported.
            if (step == "bag") t.Rig.WearBag(4);
            else t.Rig.WearAccessory("StickFairy", 19);
        }
        Assert.All(shown, s => Assert.True(t.Rig.IsVisible(s), $"slot {s} shown"));
        Assert.All(hidden, s => Assert.False(t.Rig.IsVisible(s), $"slot {s} hidden"));
    }

    /// <summary>
    /// The six kinds share one accessory list: the position picks the sprite and the kind picks the
    /// slot. "StickFairy" with 19 shows Accessory_19 in slot 24.
    /// </summary>
    [Theory]
    [InlineData("WingsFairy", 22, 23)]
    [InlineData("StickFairy", 19, 24)]
    [InlineData("ZBandFairy", 30, 29)]
    [InlineData("GlassesAcc", 10, 30)]
    [InlineData("BraceletAcc", 4, 31)]
    [InlineData("AScarf", 38, 33)]
    public void An_accessory_shows_its_shared_list_sprite_in_its_kinds_slot(string kind, int position, int slot)
    {
        var t = new PlayerFixture();
        t.Rig.WearAccessory(kind, position);
        Assert.True(t.Rig.IsVisible(slot));
        Assert.Equal("Dressup/Accessory/Accessory_" + position, t.SpriteName(slot));
    }

    /// <summary>
    /// Slot order differs from list to list, so the rig needs a mapping: necklaces go to slot 8 and
    /// earrings to 7. Item 2 is used throughout so that the sprite path shows which list was read.
    /// </summary>
    [Theory]
    [InlineData(DressupList.Hair, 5, "Dressup/Hair/Hair_2")]
    [InlineData(DressupList.Dress, 0, "Dressup/Dress/Dress_2")]
    [InlineData(DressupList.Top, 3, "Dressup/Top/Top_2")]
    [InlineData(DressupList.Bottom, 4, "Dressup/Bottom/Bottom_2")]
    [InlineData(DressupList.Shoes, 6, "Dressup/Shoes/Shoes_2")]
    [InlineData(DressupList.Necklace, 8, "Dressup/Necklace/Necklace_2")]
    [InlineData(DressupList.Earrings, 7, "Dressup/Earring/Earring_2")]
    [InlineData(DressupList.Bag, 9, "Dressup/Bag/Bag_2")]
    public void Each_dress_up_list_fills_its_own_slot(int list, int slot, string sprite)
    {
        var t = new PlayerFixture();
        t.Rig.WearDressup(list, 2);
        Assert.True(t.Rig.IsVisible(slot));
        Assert.Equal(sprite, t.SpriteName(slot));
    }

    [Fact]
    public void The_opponent_hides_its_wand_and_hand_prop_whenever_it_carries_a_bag()
    {
        OpponentFigure? f = null;
        var art = new NamedArt();
        TestWorld.WithScene(s => f = FigureBuilder.BuildOpponent(s.CreateRoot("Stage"), s.World), assets: art);
        var rig = new OpponentRig(f!);
        var dressup = DecorCatalogues.Dressup(art);
        // Switched on by hand so that finding it hidden later is the bag's doing and not its
        // starting state.
        f!.Items.Child(OpponentSlot.HandProp)!.SetActive(true);

        rig.ShowItem(OpponentSlot.Wand, dressup, DressupList.Accessories, 19);
        Assert.True(rig.IsVisible(OpponentSlot.Wand));

        rig.ShowItem(OpponentSlot.Bag, dressup, DressupList.Bag, 2);
        Assert.False(rig.IsVisible(OpponentSlot.Wand));
        Assert.False(rig.IsVisible(OpponentSlot.HandProp));

        // Unlike the player's rig, where the later item wins, the opponent's bag has priority: a
        // wand shown after it stays hidden.
        rig.ShowItem(OpponentSlot.Wand, dressup, DressupList.Accessories, 20);
        Assert.False(rig.IsVisible(OpponentSlot.Wand));
    }

    [Fact]
    public void Taking_the_hair_off_loads_the_default_hair_and_keeps_the_slot_shown()
    {
        var t = new PlayerFixture();
        // Starts from a hair other than the default, otherwise the sprite check after taking it
        // off would prove nothing.
        t.Rig.ShowItem(PlayerSlot.Hair, t.Rig.DressupData, DressupList.Hair, 31);
        Assert.Equal("Dressup/Hair/Hair_31", t.SpriteName(PlayerSlot.Hair));

        t.Rig.TakeOffHair();
        Assert.True(t.Rig.IsVisible(PlayerSlot.Hair));
        Assert.Equal("Obj/DefaultObj/DefaultHair", t.SpriteName(PlayerSlot.Hair));
    }

    [Fact]
    public void The_lens_reset_loads_the_default_lens_and_forgets_the_last_makeup()
    {
        var t = new PlayerFixture();
        t.Rig.ShowItem(PlayerSlot.Lens, t.Rig.MakeupData, MakeupList.Lens, 12);
        // Set directly so that the reset has a saved value to clear. The field must end up empty,
        // not null.
        t.Session.MU_Save = "Lense_12";

        t.Rig.ResetLens();
        Assert.True(t.Rig.IsVisible(PlayerSlot.Lens));
        Assert.Equal("Obj/DefaultObj/DefaultLense", t.SpriteName(PlayerSlot.Lens));
        Assert.Equal("", t.Session.MU_Save);
    }

    [Fact]
    public void Price_preview_masking_switches_the_body_head_and_every_sprite_slot()
    {
        var t = new PlayerFixture();
        // Masking has to reach hidden slots as well, so that a slot shown later does not appear
        // with the wrong mask mode.
        t.Slot(0).SetActive(false);
        MaskInteraction Mask(Engine.Objects.GameObject go) => go.GetComponent<SpriteRenderer>()!.MaskInteraction;

        t.Rig.SetPreviewMasking(true);
        Assert.Equal(MaskInteraction.VisibleInsideMask, Mask(t.Figure.Holder));
        Assert.Equal(MaskInteraction.VisibleInsideMask, Mask(t.Figure.Holder.Child(1)!));
        // Covers the 35 sprite slots and stops before index 35, the makeup layer container.
        Assert.All(Enumerable.Range(0, 35), i => Assert.Equal(MaskInteraction.VisibleInsideMask, Mask(t.Slot(i))));

        t.Rig.SetPreviewMasking(false);
        Assert.Equal(MaskInteraction.None, Mask(t.Figure.Holder));
        Assert.Equal(MaskInteraction.None, Mask(t.Figure.Holder.Child(1)!));
        Assert.All(Enumerable.Range(0, 35), i => Assert.Equal(MaskInteraction.None, Mask(t.Slot(i))));
    }

    [Theory]
    [InlineData(MakeupList.Blush, 18, "Makeup/BlushOn/BlushOn_9")]
    [InlineData(MakeupList.Eyebrow, 14, "Makeup/EyeBrow/EyeBrow_9")]
    [InlineData(MakeupList.Eyelash, 15, "Makeup/Eyelashes/Eyelashes_9")]
    [InlineData(MakeupList.EyeShade, 16, "Makeup/EyeShade/EyeShade_9")]
    [InlineData(MakeupList.Lens, 34, "Makeup/Lense/Lense_9")]
    [InlineData(MakeupList.Lipstick, 19, "Makeup/Lip/Lip_9")]
    public void A_makeup_preview_shows_on_its_slot_with_the_eyes_open_until_previews_hide(int list, int slot, string sprite)
    {
        var t = new PlayerFixture();
        // PreviewMakeup reports true when the preview is shown. It also stops the lid, so that a
        // blink cannot cover the makeup.
        Assert.True(t.Rig.PreviewMakeup(list, 9));
        Assert.True(t.Rig.IsVisible(slot));
        Assert.Equal(sprite, t.SpriteName(slot));
        Assert.False(t.Figure.Lid.IsPlaying);
        // Only the lens preview, in slot 34, hides the worn lens; for the other slots the worn
        // lens stays visible.
        Assert.Equal(slot != 34, t.Rig.IsVisible(PlayerSlot.Lens));

        t.Rig.HideMakeupPreviews();
        // Hiding clears the whole set of preview slots, not just the one in use, then brings the
        // worn lens back and restarts the lid.
        Assert.All(CharacterRig.PreviewSlots, s => Assert.False(t.Rig.IsVisible(s)));
        Assert.True(t.Rig.IsVisible(PlayerSlot.Lens));
        Assert.True(t.Figure.Lid.IsPlaying);
    }

    [Fact]
    public void An_eye_shade_preview_is_drawn_above_the_lid_only_while_previewed()
    {
        var t = new PlayerFixture();
        int? Order() => DrawOrder.Of(t.Slot(PlayerSlot.EyeShadePreview));
        Assert.Equal(18, Order());

        t.Rig.PreviewMakeup(MakeupList.EyeShade, 3);
        // The order rises from 18 to 29, which takes the shade past the eyelash preview at 25. It
        // must drop back when previews hide, or the shade would keep covering the lashes.
        Assert.Equal(29, Order());
        Assert.Equal(25, DrawOrder.Of(t.Slot(PlayerSlot.EyelashPreview)));

        t.Rig.HideMakeupPreviews();
        Assert.Equal(18, Order());
    }

    [Fact]
    public void A_slot_that_is_not_a_preview_cannot_be_used_as_one()
    {
        var t = new PlayerFixture();
        // The sprite is a valid lipstick, so the refusal can only come from the slot. A refused
        // call must also leave the lid playing.
        Assert.False(t.Rig.ShowMakeupPreview(PlayerSlot.Dress, t.Rig.MakeupData.Item(MakeupList.Lipstick, 1)));
        Assert.False(t.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(t.Figure.Lid.IsPlaying);
    }

    [Fact]
    public void The_battle_sees_which_outfit_slots_are_worn()
    {
        var t = new PlayerFixture();
        // The bare look already shows hair and base clothes, so an empty result means those do not
        // count as worn.
        Assert.Empty(t.Rig.VisibleBattleSlots());

        t.Rig.WearTop(1);
        t.Rig.WearBottom(1);
        t.Rig.ShowItem(PlayerSlot.Shoes, t.Rig.DressupData, DressupList.Shoes, 38);
        t.Rig.WearBag(1);
        t.Rig.WearAccessory("GlassesAcc", 12);
        Assert.Equal([3, 4, 6, 9, 30], t.Rig.VisibleBattleSlots());

        t.Rig.WearDress(48);
        // The dress takes slot 0 and hides the top and bottom at 3 and 4; shoes, bag and glasses
        // stay. The expected slots are in ascending order, whatever order the items were put on.
        Assert.Equal([0, 6, 9, 30], t.Rig.VisibleBattleSlots());
    }
}
