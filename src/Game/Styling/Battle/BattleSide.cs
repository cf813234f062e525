/*
 * Tells the player's half of a battle from the opponent's.
 */
namespace RunwayRivals.Game.Styling.Battle;

public enum BattleSide { Player, Opponent }
