namespace RunwayRivals.Art.Wardrobe;

/// <summary>Where a dress's bodice meets its skirt.</summary>
public enum WaistLine { Natural, Empire, Dropped, None }

/// <summary>
/// One dress: its cut from neckline to hem, the cloths of bodice and skirt, and its trims.
/// <paramref name="Flare"/> scales how far the skirt stands out; <paramref name="Layers"/> adds sheer overskirts.
/// </summary>
public sealed record DressDesign(
    string Look,
    Neckline Neckline,
    SleeveCut Sleeves,
    SkirtCut Skirt,
    HemLength Length,
    Fabric Bodice,
    Fabric? SkirtCloth = null,
    HemEdge Edge = HemEdge.Straight,
    WaistLine Waist = WaistLine.Natural,
    Trim Trims = Trim.None,
    float Flare = 1f,
    int Layers = 0,
    Fabric? Overlay = null,
    Fabric? TrimCloth = null)
{
    public Fabric SkirtFabric => SkirtCloth ?? Bodice;

    public Fabric TrimFabric => TrimCloth ?? Bodice with { Base = Drawing.Hues.Deeper(Bodice.Base, 0.25f), Pattern = FabricPattern.Solid };

    public bool Has(Trim t) => (Trims & t) != 0;
}
