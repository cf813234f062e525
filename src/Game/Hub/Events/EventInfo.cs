namespace RunwayRivals.Game.Hub.Events;

/// <summary>One event of the events screen: its card (named after its unlock key), its look and its cash price.</summary>
public sealed record EventInfo(string CardName, string Title, string Tagline, int Price, string? Theme);
