using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Economy.Store;

/// <summary>One pack of the store: the handler that takes it, what it adds, its picture and the price the checkout shows.</summary>
public sealed record StorePack(string Handler, Currency Currency, int Amount, string Picture, string DemoPrice)
{
    public string Title => $"{Amount:N0} {(Currency == Currency.Gems ? "Gems" : "Cash")}";
}
