using System.Numerics;

namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>
/// Points sampled from a picture, in the painter's local space (units of 100 pixels), and the grid step they were
/// sampled with. Rubbing a point away counts it as covered.
/// </summary>
public class ScribbleCheckData
{
    public Vector2 gridSize;
    public List<Vector2> checkPoints = [];
}
