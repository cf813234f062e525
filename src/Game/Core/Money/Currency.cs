/*
 * Selects which saved total is meant; Cash, listed first, is the default.
 */
namespace RunwayRivals.Game.Core.Money;

public enum Currency { Cash, Gems, Trophies }
