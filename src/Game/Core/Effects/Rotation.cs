using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Tilts its object by 5 degrees when it starts.</summary>
public sealed class Rotation : Component
{
    protected override void Start() => Transform.LocalRotation += 5f;
}
