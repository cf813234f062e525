using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>Fits the close-up's frame (child 1) to the screen once, when the screen starts.</summary>
public sealed class CloseUpFrameFit : Component
{
    protected override void Start() => FrameCon.Apply(World, GameObject.Child(1));
}
