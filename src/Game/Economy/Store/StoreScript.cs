using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Economy.Checkout;

namespace RunwayRivals.Game.Economy.Store;

/// <summary>
/// A store panel: the twelve packs, each taken through the checkout, and the free cash of a rewarded ad. One
/// checkout at a time: a second press while one is open is ignored, so a pack pressed twice pays once.
/// </summary>
public sealed class StoreScript : Component
{
    public GameObject? CashBar, GemBar, StoreCashBar, StoreGemBar;
    /// <summary>Bursts where a taken pack lands.</summary>
    public Engine.Particles.ParticleEmitter? PaidBurst;
    public Engine.Audio.AudioSource? PaidSound;

    /// <summary>The totals the packs add to.</summary>
    public int cashTotal, gemTotal;

    private bool _checkoutOpen;

    public bool CheckoutOpen => _checkoutOpen;

    protected override void Start()
    {
        var wallet = Wallet.Of(World);
        cashTotal = wallet.Cash;
        gemTotal = wallet.Gems;
        RefreshBars();
    }

    /// <summary>Adds to the saved totals first, then shows them on every bar of the store that is there.</summary>
    public void PlayerPrefAddAssign(int amount1, int amount2)
    {
        var wallet = Wallet.Of(World);
        if (amount1 > 0) wallet.Add(Currency.Cash, amount1);
        if (amount2 > 0) wallet.Add(Currency.Gems, amount2);
        cashTotal = wallet.Cash;
        gemTotal = wallet.Gems;
        RefreshBars();
    }

    private void RefreshBars()
    {
        foreach (var bar in new[] { CashBar, GemBar, StoreCashBar, StoreGemBar })
            bar?.GetComponent<CurrencyBar>()?.Refresh();
    }

    public void Cash600() => Take("Cash600");
    public void Cash2000() => Take("Cash2000");
    public void Cash6000() => Take("Cash6000");
    public void Cash10000() => Take("Cash10000");
    public void Cash14000() => Take("Cash14000");
    public void Cash20000() => Take("Cash20000");
    public void Gem80() => Take("Gem80");
    public void Gem120() => Take("Gem120");
    public void Gem200() => Take("Gem200");
    public void Gem800() => Take("Gem800");
    public void Gem1200() => Take("Gem1200");
    public void Gem4000() => Take("Gem4000");

    /// <summary>Opens the checkout for a pack; its amount is added only when the checkout approves.</summary>
    public void Take(string handler) => Take(StorePacks.Named(handler));

    public void Take(StorePack pack)
    {
        if (_checkoutOpen) return;
        _checkoutOpen = true;
        SimulatedCheckout.Of(World).Begin(new CheckoutOffer(pack.Title, pack.Picture, pack.DemoPrice), result =>
        {
            _checkoutOpen = false;
            if (result != CheckoutResult.Approved || IsDestroyed) return;
            Pay(pack.Currency == Currency.Cash ? pack.Amount : 0, pack.Currency == Currency.Gems ? pack.Amount : 0);
        });
    }

    /// <summary>Free cash: a rewarded ad, and the cash only when the ad reports its reward. The ad covers the screen, so it cannot be asked for twice at once.</summary>
    public void RewardAdCoin() => MaxMediationManager.Instance(World).ShowRewardedAd(OnCompleteReward);

    public void OnCompleteReward()
    {
        if (IsDestroyed) return;
        Pay(StorePacks.FreeCash, 0);
    }

    private void Pay(int cash, int gems)
    {
        PlayerPrefAddAssign(cash, gems);
        PaidSound?.Play();
        PaidBurst?.Play();
    }
}
