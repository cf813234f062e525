/*
 * The three ways a battle can end, Tie meaning equal scores.
 */
namespace RunwayRivals.Game.WinLose;

public enum BattleOutcome { Won, Lost, Tie }
