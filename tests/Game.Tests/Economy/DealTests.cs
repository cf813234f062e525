/*
 * Plays the rotating deal panel: which of the three cards comes up next, and what buying one adds.
 * DealPanel builds the cards in a small test world with a simulated checkout and ads, and the
 * tests reach it through Show and Buy. Card 0 removes ads, card 1 pays cash and card 2 pays gems.
 * DealNo in the store carries the rotation from one showing to the next, and HidePanel records
 * that card 0 was taken.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Economy.Checkout;
using RunwayRivals.Game.Economy.Deals;
using RunwayRivals.Game.Tests.Ads;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Economy;

public class DealTests
{
    private sealed class DealPanel
    {
        public DealPanel(PurchasesMode mode = PurchasesMode.Auto)
        {
            Test = TestWorld.WithScene(scene =>
            {
                var ui = new UiFactory(scene.World);
                var canvas = ui.Canvas(scene, "Canvas");
                Panel = ui.Rect(canvas, "DealPanel", new Vector2(800, 600));
                Deals = DealCardsBuilder.Build(ui, Panel, new Vector2(800, 600));
            }, Store, assets: new NamedArt());
            // The checkout and ads are registered before the first step, so they are in place once
            // the scene's scripts begin to run.
            Test.World.Services.Set<ICheckout>(new SimulatedCheckout(Test.World, mode));
            AdsTestKit.Configure(Test.World, AdsMode.Auto);
            Test.Step();
        }

        public MemoryKeyValueStore Store { get; } = new();
        public TestWorld Test { get; }
        public GameObject Panel { get; private set; } = null!;
        public DealsScript Deals { get; private set; } = null!;

        /// <summary>
        /// Advances the rotation by one and returns the card it showed. Single fails when no card
        /// or more than one is active.
        /// </summary>
        public int Show()
        {
            Deals.Start_fun();
            var shown = Enumerable.Range(0, 3).Where(i => Panel.Child(i)!.ActiveSelf).ToArray();
            return Assert.Single(shown);
        }

        public void Buy(int card)
        {
            // Forces the wanted card into view whatever the rotation says, without touching
            // DealNo.
            for (var i = 0; i < 3; i++) Panel.Child(i)!.SetActive(i == card);
            Assert.True(Panel.Child(card)!.GetComponentInChildren<Button>()!.Click());
            // The simulated checkout answers after a delay, so the result is in the store only
            // once that time has passed.
            Test.RunFor(CheckoutPanel.AutoAnswerSeconds + 0.1);
        }
    }

    [Fact]
    public void The_deals_take_turns_and_skip_remove_ads_once_it_was_taken()
    {
        var p = new DealPanel();
        Assert.Equal([0, 1, 2, 0], Enumerable.Range(0, 4).Select(_ => p.Show()));
        p.Buy(0);
        // The fourth showing was card 0 again, which left DealNo at 1. The purchase does not move
        // it, so the next showing starts at card 1.
        Assert.Equal((1, 1, 1), (p.Store.GetInt("HidePanel"), p.Store.GetInt("DealNo"), p.Store.GetInt("REMOVE_ADS")));
        Assert.Equal([1, 2, 1, 2], Enumerable.Range(0, 4).Select(_ => p.Show()));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-3, 0)]
    public void A_saved_deal_outside_the_rotation_changes_nothing_and_a_negative_one_reads_as_the_first(int saved, int expectedFirst)
    {
        var p = new DealPanel();
        p.Store.SetInt("DealNo", saved);
        p.Deals.Start_fun();
        // With 5 saved, no card is chosen and card 0 is simply still active; with -3, card 0 is
        // the one picked.
        Assert.True(p.Panel.Child(expectedFirst)!.ActiveSelf);
        if (saved > 2) Assert.Equal(saved, p.Store.GetInt("DealNo"));
    }

    [Theory]
    [InlineData(PurchasesMode.Auto, 1, 5000, 0)]
    [InlineData(PurchasesMode.Auto, 2, 0, 500)]
    [InlineData(PurchasesMode.None, 1, 0, 0)]
    [InlineData(PurchasesMode.None, 0, 0, 0)]
    public void A_deal_adds_its_amount_only_when_the_checkout_approves(PurchasesMode mode, int card, int cash, int gems)
    {
        var p = new DealPanel(mode);
        p.Buy(card);
        Assert.Equal((cash, gems), (p.Store.GetInt("CashTotal"), p.Store.GetInt("GemsTotal")));
        // Card 0 pays no currency in any case, so for it these flags are what shows that a refused
        // checkout gave nothing.
        if (mode == PurchasesMode.None) Assert.Equal((0, 0), (p.Store.GetInt("HidePanel"), p.Store.GetInt("REMOVE_ADS")));
    }
}
