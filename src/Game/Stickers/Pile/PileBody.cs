using nkast.Aether.Physics2D.Dynamics;

namespace RunwayRivals.Game.Stickers.Pile;

/// <summary>A body of the pile as the rest of the game sees it: where it is and whether it still moves.</summary>
public sealed class PileBody
{
    internal PileBody(Body body) => Body = body;

    internal Body Body { get; }

    public System.Numerics.Vector2 Position => new(Body.Position.X, Body.Position.Y);

    /// <summary>Turn in radians, counter-clockwise.</summary>
    public float Angle => Body.Rotation;

    public bool IsAwake => Body.Awake;

    public float Speed => Body.LinearVelocity.Length();
}
