namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>What the player is asked to pay for: the name, its picture and the price shown.</summary>
public sealed record CheckoutOffer(string Title, string Picture, string Price);
