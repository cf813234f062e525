using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>Keeps a second image (a glow) filled as far as this one.</summary>
public sealed class FillFollower : Component
{
    public Image? Target;

    protected override void LateUpdate()
    {
        if (Target != null && GetComponent<Image>() is { } own) Target.FillAmount = own.FillAmount;
    }
}
