namespace RunwayRivals.Art.Wardrobe;

/// <summary>How the legs of trousers are cut.</summary>
public enum LegCut { Skinny, Straight, Wide, Flare, Cargo, Jogger }

/// <summary>
/// One bottom: a skirt (when <paramref name="Legs"/> is null) of <paramref name="Skirt"/> cut, or trousers or
/// shorts with that leg cut, reaching <paramref name="Length"/>.
/// </summary>
public sealed record BottomDesign(
    string Look,
    LegCut? Legs,
    SkirtCut Skirt,
    HemLength Length,
    Fabric Cloth,
    Trim Trims = Trim.None,
    HemEdge Edge = HemEdge.Straight,
    float Flare = 1f,
    bool Pleats = false,
    Fabric? TrimCloth = null)
{
    public Fabric TrimFabric => TrimCloth ?? Cloth with { Base = Drawing.Hues.Deeper(Cloth.Base, 0.2f), Pattern = FabricPattern.Solid };

    public bool Has(Trim t) => (Trims & t) != 0;
}
