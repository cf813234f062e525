using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Figure;

/// <summary>The opponent's figure: the holder with the body and its item container at child 0.</summary>
public sealed class OpponentFigure
{
    public required GameObject Holder { get; init; }
    public required GameObject Items { get; init; }
    public required BlinkRule Blink { get; init; }
    public required EyelidBlink Lid { get; init; }
}
