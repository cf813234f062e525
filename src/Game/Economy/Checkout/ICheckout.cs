namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>What the player is asked to pay for: the name, its picture and the price shown.</summary>
public sealed record CheckoutOffer(string Title, string Picture, string Price);

public enum CheckoutResult
{
    Approved,
    /// <summary>The player changed their mind.</summary>
    Cancelled,
    /// <summary>The payment provider refused (or there is none).</summary>
    Declined,
}

/// <summary>
/// Takes the payment for a pack or a deal. The caller adds its goods only when the result is
/// <see cref="CheckoutResult.Approved"/>; a real store provider would stand behind this interface.
/// </summary>
public interface ICheckout
{
    /// <summary>Runs the checkout; <paramref name="finished"/> is called once, or never when the screen goes away first.</summary>
    void Begin(CheckoutOffer offer, Action<CheckoutResult> finished);
}
