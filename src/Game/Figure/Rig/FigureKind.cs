/*
 * Tells three kinds of figure apart; an unset value is Player.
 */
namespace RunwayRivals.Game.Figure.Rig;

public enum FigureKind { Player, Opponent, Compact }
