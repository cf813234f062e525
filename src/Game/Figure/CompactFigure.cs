using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Figure;

/// <summary>The compact figure of the side modes, with its face container at child 12.</summary>
public sealed class CompactFigure
{
    public required GameObject Figure { get; init; }
    public required GameObject Face { get; init; }
    public required BlinkRule Blink { get; init; }
    public required EyelidBlink Lid { get; init; }
}
