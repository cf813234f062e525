namespace RunwayRivals.Game.Figure;

/// <summary>
/// One sprite object of a figure as the scene lays it out: its name, drawing order, the sprite it starts with
/// (a catalogue path, or none) and whether it starts shown.
/// </summary>
public readonly record struct SlotSpec(string Name, int Order, string? Sprite = null, bool Shown = false);
