namespace RunwayRivals.Art.Wardrobe;

/// <summary>Where a top's hem falls.</summary>
public enum TopLength { Crop, Waist, Hip, Tunic }

/// <summary>
/// One top: neckline, sleeves and length over the cloth. An <paramref name="Inner"/> cloth makes it an open
/// jacket worn over a plain tee of that cloth; <paramref name="Looseness"/> lets the hem stand away from the body.
/// </summary>
public sealed record TopDesign(
    string Look,
    Neckline Neckline,
    SleeveCut Sleeves,
    TopLength Length,
    Fabric Cloth,
    Trim Trims = Trim.None,
    float Looseness = 0f,
    Fabric? Inner = null,
    Fabric? TrimCloth = null)
{
    public Fabric TrimFabric => TrimCloth ?? Cloth with { Base = Drawing.Hues.Deeper(Cloth.Base, 0.2f), Pattern = FabricPattern.Solid };

    public bool Has(Trim t) => (Trims & t) != 0;
}
