using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core.Money;

/// <summary>
/// The player's cash, gems and trophies: the only writer of their saved totals. A total never drops below zero,
/// additions stop at int.MaxValue, and a spend that the total cannot cover changes nothing. Every change is
/// written at once and announced once; the bars of the screen listen to that one event.
/// </summary>
public sealed class Wallet
{
    private readonly IKeyValueStore _store;

    private Wallet(IKeyValueStore store) => _store = store;

    /// <summary>The world's wallet, made on first use.</summary>
    public static Wallet Of(World world)
    {
        if (world.Services.Find<Wallet>() is { } wallet && wallet._store == world.Store) return wallet;
        wallet = new Wallet(world.Store);
        wallet.Changed += change => CurrencyBar.ShowChange(world, change);
        world.Services.Set(wallet);
        return wallet;
    }

    public event Action<WalletChange>? Changed;

    public static IntKey KeyOf(Currency currency) => currency switch
    {
        Currency.Cash => SaveKeys.CashTotal,
        Currency.Gems => SaveKeys.GemsTotal,
        _ => SaveKeys.Trophies,
    };

    public int Total(Currency currency) => _store.Get(KeyOf(currency));

    public int Cash => Total(Currency.Cash);

    public int Gems => Total(Currency.Gems);

    public int Trophies => Total(Currency.Trophies);

    public bool CanAfford(Currency currency, int price) => price >= 0 && Total(currency) >= price;

    /// <summary>Adds a non-negative amount (saturating) and returns the new total.</summary>
    public int Add(Currency currency, int amount, GameObject? shownBy = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var total = _store.Add(KeyOf(currency), amount);
        Changed?.Invoke(new WalletChange(currency, total, shownBy));
        return total;
    }

    /// <summary>Takes the price when the total covers it; false, with nothing spent, when it does not.</summary>
    public bool TrySpend(Currency currency, int price, GameObject? shownBy = null)
    {
        if (!CanAfford(currency, price)) return false;
        var total = _store.Add(KeyOf(currency), -price);
        Changed?.Invoke(new WalletChange(currency, total, shownBy));
        return true;
    }
}
