/*
 * Follows a coloured lens through its three outcomes on the makeup stage: worn at once when free,
 * shown in the preview slot when priced, and moved to the worn slot when bought. The tests press
 * the screen's buttons by name and then check that exactly one of the two lens slots is active.
 * The session's MU_Save and the item's own marks have to tell the same story as the slots.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Makeup;

/// <summary>Lenses go on at once in slot 17; priced ones are previewed in slot 34 until bought.</summary>
[Collection(MakeupStage.Collection)]
public sealed class LensTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts from a
    /// fresh stage.
    /// </summary>
    private readonly MakeupStage _stage = new();

    [Fact]
    public void A_free_lens_is_worn_and_ticks_the_category_and_the_reset_brings_the_natural_eyes_back_without_counting()
    {
        _stage.Press("Lense_2");
        Assert.Equal("Lense_2", _stage.SpriteIn(PlayerSlot.Lens));
        Assert.Equal("Lense_2", _stage.Session.MU_Save);
        Assert.True(_stage.Tick("Lense_Panel").ActiveSelf);
        // The counter is static, so its value is remembered and compared rather than expected to
        // be a fixed number.
        var counted = GamePlay_Script.Ad_Counter;

        _stage.Press(GamePlay_Script.ResetLense);

        Assert.Equal("DefaultLense", _stage.SpriteIn(PlayerSlot.Lens));
        // Resetting swaps the sprite for the default lens and keeps the slot active; hiding it
        // would leave the eyes without a lens picture.
        Assert.True(_stage.Slot(PlayerSlot.Lens).ActiveSelf);
        Assert.Equal("", _stage.Session.MU_Save);
        Assert.False(_stage.Tick("Lense_Panel").ActiveSelf);
        Assert.Equal(counted, GamePlay_Script.Ad_Counter);
        Assert.Equal(GamePlay_Script.UnSelected, _stage.Item("Lense_2").GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_priced_lens_is_previewed_and_closing_puts_the_worn_lens_back()
    {
        // A free lens is worn first so that closing the preview has something to restore.
        _stage.Press("Lense_3");
        _stage.Press("Lense_8");

        Assert.True(_stage.Slot(PlayerSlot.LensPreview).ActiveSelf);
        Assert.Equal("Lense_8", _stage.SpriteIn(PlayerSlot.LensPreview));
        Assert.False(_stage.Slot(PlayerSlot.Lens).ActiveSelf);
        // The session's name is empty during the preview, although Lense_3 is still remembered by
        // its slot.
        Assert.Equal("", _stage.Session.MU_Save);
        Assert.True(_stage.Screen.MUPricePanel!.Child(0)!.Child(1)!.GetComponent<Image>()!.Enabled);

        _stage.Press("MUCloseBtn");

        Assert.True(_stage.Slot(PlayerSlot.Lens).ActiveSelf);
        Assert.Equal("Lense_3", _stage.SpriteIn(PlayerSlot.Lens));
        Assert.False(_stage.Slot(PlayerSlot.LensPreview).ActiveSelf);
    }

    /// <summary>
    /// The price is 500, so the cases sit on either side of the limit: 500 minus 500 leaves 0,
    /// while 499 is one short and stays untouched.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(499, false, 499)]
    public void Buying_a_lens_wears_it_in_slot_17_when_the_cash_covers_the_price(int cash, bool bought, int cashAfter)
    {
        var purchase = PriceController(cash);
        _stage.Press("Lense_6");

        _stage.Press("MUBuyBtn");

        Assert.Equal(bought ? 1 : 0, _stage.Test.World.Store.GetInt("Lense_6_buy"));
        Assert.Equal(cashAfter, _stage.Test.World.Store.GetInt("CashTotal"));
        // Both slots follow the result in opposite directions: a purchase hides the preview and
        // shows the worn lens, a refusal leaves the preview in front.
        Assert.Equal(bought, !_stage.Slot(PlayerSlot.LensPreview).ActiveSelf);
        Assert.Equal(bought, _stage.Slot(PlayerSlot.Lens).ActiveSelf);
        // After a refusal the price panel stays open and the item keeps its price mark, so the
        // player can still close or try again.
        Assert.Equal(!bought, _stage.Screen.MUPricePanel!.ActiveSelf);
        Assert.Equal(!bought, _stage.Item("Lense_6").Child(1)!.ActiveSelf);
        if (bought)
        {
            Assert.Equal("Lense_6", _stage.SpriteIn(PlayerSlot.Lens));
            Assert.Equal("Lense_6", _stage.Session.MU_Save);
            Assert.Equal("0", purchase.CashBar!.Child(1)!.GetComponent<Label>()!.Text);
        }
    }

    /// <summary>The screen's price controller, its cash bar showing the given saved balance.</summary>
    private PurchaseItems PriceController(int cash)
    {
        _stage.Test.World.Store.SetInt("CashTotal", cash);
        var purchase = _stage.Test.World.FindObjectOfType<PurchaseItems>()!;
        // The stage is already built when the balance is written, so the controller has to reload
        // it or its bar would show the earlier total.
        purchase.ShowSavedTotals();
        return purchase;
    }
}
