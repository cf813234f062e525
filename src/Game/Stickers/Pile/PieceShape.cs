using System.Numerics;

namespace RunwayRivals.Game.Stickers.Pile;

/// <summary>
/// What a piece collides with, in its own units around its pivot (y up): a convex outline of at most
/// <see cref="MaxVertices"/> corners, or a circle when the outline could not be found.
/// </summary>
public sealed record PieceShape(IReadOnlyList<Vector2> Hull, float Radius)
{
    /// <summary>The most corners the physics takes for one convex shape.</summary>
    public const int MaxVertices = 8;

    public static PieceShape Circle(float radius) => new([], radius);

    public bool IsCircle => Hull.Count < 3;

    public PieceShape Scaled(float scale) =>
        new(Hull.Select(p => p * scale).ToArray(), Radius * scale);
}
