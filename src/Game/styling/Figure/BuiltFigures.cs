using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Styling;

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

/// <summary>The opponent's figure: the holder with the body and its item container at child 0.</summary>
public sealed class OpponentFigure
{
    public required GameObject Holder { get; init; }
    public required GameObject Items { get; init; }
    public required BlinkRule Blink { get; init; }
    public required EyelidBlink Lid { get; init; }
}

/// <summary>The compact figure of the side modes, with its face container at child 12.</summary>
public sealed class CompactFigure
{
    public required GameObject Figure { get; init; }
    public required GameObject Face { get; init; }
    public required BlinkRule Blink { get; init; }
    public required EyelidBlink Lid { get; init; }
}
