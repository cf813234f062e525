namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>Check data for the second painter, which may draw on a flat sprite or on a 3D surface.</summary>
public sealed class PainterCheckData : ScribbleCheckData
{
    public bool twoDOrThreeD = true;
}
