namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>
/// Takes the payment for a pack or a deal. The caller adds its goods only when the result is
/// <see cref="CheckoutResult.Approved"/>; a real store provider would stand behind this interface.
/// </summary>
public interface ICheckout
{
    /// <summary>Runs the checkout; <paramref name="finished"/> is called once, or never when the screen goes away first.</summary>
    void Begin(CheckoutOffer offer, Action<CheckoutResult> finished);
}
