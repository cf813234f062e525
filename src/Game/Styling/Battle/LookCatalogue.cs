using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>Which catalogue a drawn position belongs to.</summary>
public enum LookCatalogue { Dressup, Makeup }
