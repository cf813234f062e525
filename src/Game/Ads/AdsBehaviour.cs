namespace RunwayRivals.Game.Ads;

/// <summary>The chosen ad behaviour, as a world service.</summary>
public sealed record AdsBehaviour(AdsMode Mode);
