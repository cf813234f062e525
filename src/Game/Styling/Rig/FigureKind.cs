/*
 * Tells three kinds of figure apart by name.
 */
namespace RunwayRivals.Game.Styling.Rig;

public enum FigureKind { Player, Opponent, Compact }
