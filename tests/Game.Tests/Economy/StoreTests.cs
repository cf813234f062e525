/*
 * Buys currency packs and watches reward ads in the hub's store, then checks the wallet, the bars
 * and the messages. Each test opens the hub through HubPanelsFixture, presses the real buttons and
 * lets test time pass until the checkout or the ad has answered. The purchases mode decides the
 * answer: approved by default, declined with None, or left to the test's own presses with
 * Interactive.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Economy.Checkout;
using RunwayRivals.Game.Economy.Store;
using RunwayRivals.Game.Tests.Ads;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Economy;

public class StoreTests
{
    /// <summary>
    /// Waits just past the automatic answer; anything read before this call still sees the checkout
    /// open.
    /// </summary>
    private static void Answer(HubPanelsFixture f) => f.Test.RunFor(CheckoutPanel.AutoAnswerSeconds + 0.1);

    private static void OpenStore(HubPanelsFixture f)
    {
        // Leaves an open store as it is, so PressBuy can be used whether or not the test opened it
        // first.
        if (f.Hub.Store_Panel!.ActiveInHierarchy) return;
        f.Hub.Store_Btn();
        f.Test.RunFor(1);
    }

    private static void PressBuy(HubPanelsFixture f, string pack)
    {
        OpenStore(f);
        // Every pack has a button called "Buy", so the parent's name picks the pack. Inactive
        // buttons are searched too.
        f.Press(f.Find(StoreShelfBuilder.ShelfName).GetComponentsInChildren<Button>(includeInactive: true)
            .First(b => b.GameObject.Name == "Buy" && b.Transform.Parent!.GameObject.Name == pack).GameObject);
    }

    public static TheoryData<string> Packs() => new(StorePacks.All.Select(p => p.Handler));

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_pack_bought_on_the_shelf_adds_its_amount_once_the_checkout_approves(string handler)
    {
        var f = new HubPanelsFixture();
        var pack = StorePacks.Named(handler);
        var key = Wallet.KeyOf(pack.Currency).Name;
        var before = f.Store.GetInt(key);
        PressBuy(f, handler);
        var panel = f.Find(CheckoutPanel.ObjectName);
        Assert.Contains(pack.DemoPrice, panel.GetComponentsInChildren<Label>(true).Select(l => l.Text));
        // Opening the checkout must not pay anything yet; the amount arrives with the answer.
        Assert.Equal(before, f.Store.GetInt(key));
        Answer(f);
        Assert.Equal(before + pack.Amount, f.Store.GetInt(key));
        var bar = pack.Currency == Currency.Cash ? f.Hub.StoreCashBar : f.Hub.StoreGemBar;
        Assert.Equal(Game.Core.NumberText.Format(before + pack.Amount), f.Label(bar!.Child(1)));
    }

    [Theory]
    [InlineData(PurchasesMode.None, CheckoutMessages.Declined)]
    [InlineData(PurchasesMode.Interactive, CheckoutMessages.Cancelled)]
    public void A_declined_or_cancelled_checkout_adds_nothing_and_says_so(PurchasesMode mode, string message)
    {
        var f = new HubPanelsFixture(purchases: mode);
        var cash = f.Store.GetInt("CashTotal");
        PressBuy(f, "Cash600");
        // An interactive checkout waits for a press, while the None mode declines by itself after
        // the delay.
        if (mode == PurchasesMode.Interactive) f.Press(f.Find("CheckoutCancel"));
        else Answer(f);
        Assert.Null(f.World.Find(CheckoutPanel.ObjectName));
        Assert.Equal(message, f.World.FindObjectOfType<CheckoutNotice>()!.Text!.Text);
        // Long enough for the notice to take itself down, and for a late payment to show up if
        // there were one.
        f.Test.RunFor(5);
        Assert.Equal(cash, f.Store.GetInt("CashTotal"));
        Assert.Null(f.World.FindObjectOfType<CheckoutNotice>());
    }

    [Fact]
    public void A_pack_pressed_twice_opens_one_checkout_and_pays_once_even_when_buy_is_pressed_twice()
    {
        var f = new HubPanelsFixture(purchases: PurchasesMode.Interactive);
        var gems = f.Store.GetInt("GemsTotal");
        PressBuy(f, "Gem80");
        // Calls the handler directly while the first checkout is open, and no second panel may
        // appear.
        f.Hub.Store!.Gem80();
        Assert.Single(f.World.FindObjectsOfType<CheckoutPanel>());
        var buy = f.Find("CheckoutBuy").GetComponent<Button>()!;
        buy.Click();
        // The second click comes before any frame has passed, so the panel has to refuse it at
        // once for the total to rise by 80 and not 160.
        buy.Click();
        f.Test.Step(3);
        Assert.Equal(gems + 80, f.Store.GetInt("GemsTotal"));
        // The store takes the next pack once the last checkout has answered.
        f.Hub.Store.Gem80();
        Assert.NotNull(f.World.Find(CheckoutPanel.ObjectName));
    }

    [Fact]
    public void Leaving_the_screen_with_the_checkout_open_adds_nothing()
    {
        var f = new HubPanelsFixture();
        var cash = f.Store.GetInt("CashTotal");
        PressBuy(f, "Cash20000");
        // Loads the hub again with the checkout still waiting. Answer then runs past the moment it
        // would have approved.
        f.Reopen();
        Answer(f);
        Assert.Equal(cash, f.Store.GetInt("CashTotal"));
        Assert.Null(f.World.Find(CheckoutPanel.ObjectName));
    }

    [Fact]
    public void Two_free_cash_rewards_add_300()
    {
        var f = new HubPanelsFixture();
        var cash = f.Store.GetInt("CashTotal");
        OpenStore(f);
        // Each watched ad pays 150, so two make 300. Ads are warmed up before each round so that
        // one is ready to show.
        for (var i = 0; i < 2; i++)
        {
            AdsTestKit.WarmUp(f.Test);
            f.Press(f.Find("RewardAdCoin"));
            f.WatchAd();
        }
        Assert.Equal(cash + 300, f.Store.GetInt("CashTotal"));
    }

    [Fact]
    public void An_ad_closed_before_its_reward_pays_no_free_cash()
    {
        var f = new HubPanelsFixture();
        var cash = f.Store.GetInt("CashTotal");
        OpenStore(f);
        f.Press(f.Find("RewardAdCoin"));
        // The overlay takes a moment to appear, so this waits up to 10 s for it and then closes it
        // ahead of the reward.
        f.Test.RunUntil(() => f.World.Find("AdOverlay") != null, 10);
        f.World.FindObjectOfType<Game.Ads.AdOverlay>()!.Close_fun();
        f.Test.RunFor(5);
        Assert.Equal(cash, f.Store.GetInt("CashTotal"));
    }
}
