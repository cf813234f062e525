namespace RunwayRivals.Game.Economy.Deals;

/// <summary>A deal card's face: what it is called, its picture, what it gives and the demo price.</summary>
public sealed record DealOffer(string Title, string Picture, string Gives, string Price);
