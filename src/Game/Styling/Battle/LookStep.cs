namespace RunwayRivals.Game.Styling.Battle;

/// <summary>One change to the opponent's figure: show a slot with a catalogue sprite, or hide it.</summary>
public readonly record struct LookStep(int Slot, bool Show, LookCatalogue Catalogue = LookCatalogue.Dressup, int List = 0, int Position = 0);
