/*
 * Tells apart the two sides of a battle.
 */
namespace RunwayRivals.Game.Battle;

public enum BattleSide { Player, Opponent }
