using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Economy.Checkout;

namespace RunwayRivals.Game.Economy.Deals;

/// <summary>A deal card's buy button: the deal goes through the checkout and is given only when it approves, once.</summary>
public sealed class DealCard : Component
{
    public DealOffer? Offer;
    public Action? Take;

    private bool _checkoutOpen;

    public void Buy_Btn()
    {
        if (_checkoutOpen || Offer == null) return;
        _checkoutOpen = true;
        SimulatedCheckout.Of(World).Begin(new CheckoutOffer(Offer.Title + ": " + Offer.Gives, Offer.Picture, Offer.Price), result =>
        {
            _checkoutOpen = false;
            if (result == CheckoutResult.Approved && !IsDestroyed) Take?.Invoke();
        });
    }
}
