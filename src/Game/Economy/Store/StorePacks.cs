/*
 * Holds the store's price list as fixed data. StoreShelfBuilder draws one card per entry, and
 * StoreScript looks an entry up by handler name to learn what to charge and what to add.
 */
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Economy.Store;

/// <summary>The twelve packs, cash first, each with its demo price (docs/store.md).</summary>
public static class StorePacks
{
    /// <summary>Cash paid by one watched rewarded ad.</summary>
    public const int FreeCash = 150;

    /// <summary>
    /// Each handler must be the exact name of a StoreScript method, because the shelf binds its
    /// button by that name at run time. List order is shelf order, three to a row.
    /// </summary>
    public static readonly IReadOnlyList<StorePack> All =
    [
        new("Cash600", Currency.Cash, 600, "GameUi/Store/CashPack_1", "$0.99"),
        new("Cash2000", Currency.Cash, 2000, "GameUi/Store/CashPack_1", "$2.99"),
        new("Cash6000", Currency.Cash, 6000, "GameUi/Store/CashPack_2", "$6.99"),
        new("Cash10000", Currency.Cash, 10000, "GameUi/Store/CashPack_3", "$9.99"),
        new("Cash14000", Currency.Cash, 14000, "GameUi/Store/CashPack_3", "$12.99"),
        new("Cash20000", Currency.Cash, 20000, "GameUi/Store/CashPack_4", "$17.99"),
        new("Gem80", Currency.Gems, 80, "GameUi/Store/GemPack_1", "$0.99"),
        new("Gem120", Currency.Gems, 120, "GameUi/Store/GemPack_1", "$1.49"),
        new("Gem200", Currency.Gems, 200, "GameUi/Store/GemPack_2", "$1.99"),
        new("Gem800", Currency.Gems, 800, "GameUi/Store/GemPack_3", "$6.99"),
        new("Gem1200", Currency.Gems, 1200, "GameUi/Store/GemPack_3", "$9.99"),
        new("Gem4000", Currency.Gems, 4000, "GameUi/Store/GemPack_4", "$24.99"),
    ];

    /// <summary>
    /// Case matters, and an unknown name throws InvalidOperationException.
    /// </summary>
    public static StorePack Named(string handler) => All.First(p => p.Handler == handler);
}
