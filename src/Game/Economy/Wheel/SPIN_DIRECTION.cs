/*
 * Sets the sign of the full turns in a spin.
 */
namespace RunwayRivals.Game.Economy.Wheel;

public enum SPIN_DIRECTION
{
    Clockwise = 0,
    CounterClockwise = 1,
}
