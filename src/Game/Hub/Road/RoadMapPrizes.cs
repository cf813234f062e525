using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>What each box holds, by child index ("Box1" is 0, at the top): cash and gems in turn, growing up the path.</summary>
public static class RoadMapPrizes
{
    public static readonly IReadOnlyList<(Currency Currency, int Amount)> ByBox =
    [
        (Currency.Cash, 3000), // Box1, the last one, at 30 trophies
        (Currency.Gems, 150),
        (Currency.Cash, 1800),
        (Currency.Gems, 100),
        (Currency.Cash, 1300),
        (Currency.Gems, 75),
        (Currency.Cash, 900),
        (Currency.Gems, 50),
        (Currency.Cash, 600),
        (Currency.Gems, 30),
        (Currency.Cash, 400),
        (Currency.Gems, 20),
        (Currency.Cash, 250),
        (Currency.Gems, 10),
        (Currency.Cash, 150), // Box15, the first one, at 1 trophy
    ];

    /// <summary>The icon sprite the claim reads the currency from.</summary>
    public static string IconOf(Currency currency) => currency == Currency.Gems ? "Gem" : "Cash";

    /// <summary>The amount as printed on the box: a sign, then the number.</summary>
    public static string AmountText(int amount) => "x" + NumberText.Format(amount);
}
