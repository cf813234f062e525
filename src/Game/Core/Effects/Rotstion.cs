using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Turns its object back by <see cref="rotationvalue"/> degrees when it starts.</summary>
public sealed class Rotstion : Component
{
    public float rotationvalue;

    protected override void Start() => Transform.LocalRotation -= rotationvalue;
}
