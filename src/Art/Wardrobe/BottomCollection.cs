/*
 * Holds the designs that ClothesArt registers as bottoms and BottomDrawing paints, written as data
 * with two short helpers for their cloths. Position in the list is identity: the first entry
 * becomes Bottom_1, and the number also feeds the drawing seed. Inserting or reordering entries
 * therefore moves designs to other paths and seeds, while adding at the end leaves the existing
 * ones alone.
 */
using static RunwayRivals.Art.Wardrobe.FabricPattern;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The 11 bottoms: skirts (mini, pleated, pencil), jeans, trousers, shorts and cargo pants.</summary>
public static class BottomCollection
{
    private static Fabric F(string b, string a, FabricPattern p = Solid, float sheen = 0.5f) => Fabric.Of(b, a, p, sheen);

    private static Fabric Pl(string b, float sheen = 0.4f) => Fabric.Plain(b, sheen);

    /// <summary>
    /// A null leg cut makes a skirt; entries with legs still have to pass a skirt cut, which their
    /// outline ignores. Without TrimCloth the trims take a deeper, solid shade of the cloth, so the
    /// floral skirt repeats its print to keep the ruffle patterned.
    /// </summary>
    public static readonly IReadOnlyList<BottomDesign> All =
    [
        new("pink pleated mini skirt", null, SkirtCut.ALine, HemLength.Micro, Pl("#FF8CC0", 0.4f), Flare: 1.1f, Pleats: true),
        new("blue skinny jeans with ripped knees", LegCut.Skinny, SkirtCut.Straight, HemLength.Floor, F("#4A6FAE", "#A6C2EC", Denim), Trim.Stitching | Trim.Rips),
        new("black pencil skirt", null, SkirtCut.Pencil, HemLength.Knee, Pl("#26222C", 0.45f), Trim.Slit),
        new("olive cargo pants", LegCut.Cargo, SkirtCut.Straight, HemLength.Floor, Pl("#737C45", 0.2f), Trim.Pockets | Trim.Belt | Trim.Stitching, TrimCloth: Pl("#3B3F22")),
        new("denim shorts", LegCut.Straight, SkirtCut.Straight, HemLength.Mini, F("#6C93CF", "#BCD4F5", Denim), Trim.Stitching),
        new("tartan pleated skirt", null, SkirtCut.ALine, HemLength.Mini, F("#2E3D7A", "#E0B63A", Plaid, 0.3f), Pleats: true),
        new("cream wide-leg trousers", LegCut.Wide, SkirtCut.Straight, HemLength.Floor, Pl("#F3E6D2", 0.35f), Trim.Belt, TrimCloth: Pl("#8A5A34")),
        new("lilac tulle midi skirt", null, SkirtCut.Tulle, HemLength.Midi, F("#D9C2FF", "#FFFFFF", Glitter, 0.5f), Trim.Sparkles, HemEdge.Scallop, 0.8f),
        new("grey joggers with side stripes", LegCut.Jogger, SkirtCut.Straight, HemLength.Floor, F("#9D99AE", "#85819A", Ribbed, 0.15f), Trim.SideStripes | Trim.Drawstring, TrimCloth: Pl("#FF5FA2")),
        new("floral ruffle-hem mini skirt", null, SkirtCut.Flare, HemLength.Mini, F("#FFF2D8", "#FF8FB1", Florals, 0.3f), Trim.Ruffle, Flare: 0.9f, TrimCloth: F("#FFF2D8", "#FF8FB1", Florals, 0.3f)),
        new("black flared trousers", LegCut.Flare, SkirtCut.Straight, HemLength.Floor, Pl("#2A2533", 0.4f), Trim.Belt, TrimCloth: Pl("#C9A05A")),
    ];
}
