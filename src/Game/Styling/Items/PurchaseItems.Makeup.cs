using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>Buying from the makeup price panel: the same spending as dress-up, paid from the close-up's buy button.</summary>
public sealed partial class PurchaseItems
{
    public void Makeup_buy_item()
    {
        Screen ??= World.FindObjectOfType<GamePlay_Script>();
        Screen?.PlaySound(28);
        var buy = Screen?.MUPricePanel?.Child(0);
        Currency currency;
        if (buy?.Child(1)?.GetComponent<Image>() is { Enabled: true }) currency = Currency.Gems;
        else if (buy?.Child(0)?.GetComponent<Image>() is { Enabled: true }) currency = Currency.Cash;
        else return;

        if (!TryPay(currency, buy, out var bar, out var price, out var left)) return;
        if (Screen?.Selected_Save is { } item)
        {
            World.Store.Set(SaveKeys.Bought(item.Name), 1);
            item.Child(1)?.SetActive(false);
        }
        SetBalance(bar, left);
        // The painted stroke ticks the category, not the purchase.
        Screen?.Cond_fun();
        if (currency == Currency.Gems) GemsAnimation(price);
        else CashAnimation(price);
    }
}
