using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Figure;

/// <summary>The player's figure: the holder that poses, its item container and makeup layers, and its eye helpers.</summary>
public sealed class PlayerFigure
{
    public required GameObject Holder { get; init; }

    /// <summary>The item container: slots 0 to 34 and the makeup layers at 35.</summary>
    public required GameObject Char { get; init; }

    public required GameObject MakeupLayers { get; init; }
    public required BlinkRule Blink { get; init; }
    public required EyelidBlink Lid { get; init; }

    /// <summary>The painter objects of a makeup layer (child 0 or 1).</summary>
    public GameObject Painter(int layer, int painter) => MakeupLayers.Child(layer)!.Child(painter)!;
}
