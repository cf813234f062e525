/*
 * Turns a checkout's result into the player's message; approval gives null, which tells
 * CheckoutPanel to show no notice, while FreeBuild is printed on the panel itself.
 */
namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>What the player reads when a checkout adds nothing.</summary>
public static class CheckoutMessages
{
    public const string Cancelled = "Purchase cancelled. Nothing was added.";
    public const string Declined = "The payment was declined. Nothing was added.";
    public const string FreeBuild = "This build charges nothing: the price is for show.";

    public static string? For(CheckoutResult result) => result switch
    {
        CheckoutResult.Cancelled => Cancelled,
        CheckoutResult.Declined => Declined,
        _ => null,
    };
}
