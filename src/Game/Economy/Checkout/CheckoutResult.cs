namespace RunwayRivals.Game.Economy.Checkout;

public enum CheckoutResult
{
    Approved,
    /// <summary>The player changed their mind.</summary>
    Cancelled,
    /// <summary>The payment provider refused (or there is none).</summary>
    Declined,
}
