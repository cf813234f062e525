namespace RunwayRivals.Game.Ads;

/// <summary>The chosen ad behaviour, as a world service. The seed feeds the simulation's own random source.</summary>
public sealed record AdsBehaviour(AdsMode Mode, int? Seed = null);
