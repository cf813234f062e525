namespace RunwayRivals.Game.Styling.Items;

/// <summary>One kind of accessory: its word in names, the slot it fills and the sparkle it plays.</summary>
public sealed record AccessoryKind(string Word, int Slot, int Effect);
