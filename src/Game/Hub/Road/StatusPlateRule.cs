using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>
/// A box's status plate steps aside while its Claim button shows: a box waiting to be claimed is not "Locked" to the
/// player, whatever its status text says.
/// </summary>
public sealed class StatusPlateRule : Component
{
    public GameObject? Plate;
    public GameObject? Claim;

    protected override void LateUpdate()
    {
        if (Plate == null || Claim == null) return;
        var show = !Claim.ActiveSelf;
        if (Plate.ActiveSelf != show) Plate.SetActive(show);
    }
}
