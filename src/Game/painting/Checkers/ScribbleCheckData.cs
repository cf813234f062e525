using System.Numerics;

namespace RunwayRivals.Game.Painting;

/// <summary>
/// Points sampled from a picture, in the painter's local space (units of 100 pixels), and the grid step they were
/// sampled with. Rubbing a point away counts it as covered.
/// </summary>
public class ScribbleCheckData
{
    public Vector2 gridSize;
    public List<Vector2> checkPoints = [];
}

/// <summary>Check data for the second painter, which may draw on a flat sprite or on a 3D surface.</summary>
public sealed class PainterCheckData : ScribbleCheckData
{
    public bool twoDOrThreeD = true;
}
