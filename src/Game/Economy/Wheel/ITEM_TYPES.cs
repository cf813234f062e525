/*
 * Names the currencies a segment can hold, which picks its icon.
 */
namespace RunwayRivals.Game.Economy.Wheel;

public enum ITEM_TYPES
{
    None = 0,
    Cash = 1,
    Gem = 2,
}
