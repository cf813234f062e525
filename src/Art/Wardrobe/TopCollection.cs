/*
 * Lists the wardrobe's tops as data rows, which TopDrawing turns into pictures. Each row picks a
 * neckline, sleeve cut and length, then a cloth built by one of two short helpers: F for a cloth
 * with two colours and a pattern, Pl for one plain colour. The static import of FabricPattern lets
 * rows write Ribbed or Satin unqualified. Nothing is drawn here, so a new look needs only a new
 * row, as long as its trims and neckline have a case in TopDrawing.
 */
using static RunwayRivals.Art.Wardrobe.FabricPattern;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The 18 tops: tees, crop tops, blouses, sweaters, jackets, corsets and hoodies.</summary>
public static class TopCollection
{
    /// <summary>
    /// Takes the base colour first and the pattern's second colour next; without a pattern argument
    /// the cloth is Solid with sheen 0.5.
    /// </summary>
    private static Fabric F(string b, string a, FabricPattern p = Solid, float sheen = 0.5f) => Fabric.Of(b, a, p, sheen);

    private static Fabric Pl(string b, float sheen = 0.4f) => Fabric.Plain(b, sheen);

    /// <summary>
    /// Arguments after the cloth are positional: trims, looseness, inner cloth, trim cloth. A row
    /// that skips one must name the later ones, as TrimCloth does. An inner cloth turns the top
    /// into an open jacket, as on the denim, biker and blazer rows. Looseness up to about 0.2
    /// leaves the flare at TopDrawing's minimum of 0.6, while 0.3 gives 0.7.
    /// </summary>
    public static readonly IReadOnlyList<TopDesign> All =
    [
        new("white crew tee", Neckline.Crew, SleeveCut.Short, TopLength.Hip, Pl("#FFFFFF", 0.3f), Looseness: 0.15f),
        new("pink striped crop tee", Neckline.Crew, SleeveCut.Short, TopLength.Crop, F("#FFFFFF", "#FF7DB5", Stripes, 0.3f)),
        new("lilac puff-sleeve blouse with a bow", Neckline.Scoop, SleeveCut.Puff, TopLength.Waist, Pl("#D9C2FF", 0.5f), Trim.Bow, TrimCloth: Pl("#9A5EE0")),
        new("cream cable sweater", Neckline.Crew, SleeveCut.Long, TopLength.Hip, F("#F4E3CC", "#DCC4A2", Ribbed, 0.2f), Trim.Cuffs, 0.3f),
        new("blue denim jacket over a white tee", Neckline.Collar, SleeveCut.Long, TopLength.Waist, F("#5A86C5", "#A9C8EF", Denim), Trim.Buttons | Trim.Stitching | Trim.Cuffs, 0.2f, Pl("#FFFFFF"), Pl("#4A75B3")),
        new("black lace-up corset", Neckline.Sweetheart, SleeveCut.None, TopLength.Waist, F("#2A2232", "#5E4C6E", Satin, 0.9f), Trim.Lacing, TrimCloth: Pl("#FF5FA2")),
        new("grey zip hoodie", Neckline.Hood, SleeveCut.Long, TopLength.Hip, F("#A6A3B5", "#8F8BA1", Ribbed, 0.15f), Trim.Zip | Trim.Drawstring | Trim.Cuffs | Trim.Pockets, 0.25f, TrimCloth: Pl("#8F8BA1")),
        new("mint ribbed tank", Neckline.Scoop, SleeveCut.None, TopLength.Waist, F("#A8EBCB", "#7ACFA8", Ribbed, 0.3f)),
        new("red plaid flannel shirt", Neckline.Collar, SleeveCut.Long, TopLength.Hip, F("#C0283E", "#2A1E33", Plaid, 0.2f), Trim.Buttons | Trim.Cuffs, 0.2f, TrimCloth: Pl("#8E1C2E")),
        new("white off-shoulder ruffle blouse", Neckline.OffShoulder, SleeveCut.None, TopLength.Waist, Pl("#FFFDFB", 0.4f), Trim.Ruffle, 0.2f),
        new("black leather biker jacket", Neckline.Lapels, SleeveCut.Long, TopLength.Waist, F("#2B2530", "#8D7F99", Satin, 1f), Trim.Zip | Trim.Cuffs, 0.1f, Pl("#E84E8E"), Pl("#1A161D")),
        new("sequin party crop top", Neckline.Halter, SleeveCut.None, TopLength.Crop, F("#C8A5FF", "#FFFFFF", Sequins, 0.8f), Trim.Sparkles),
        new("pink cropped hoodie", Neckline.Hood, SleeveCut.Long, TopLength.Crop, Pl("#FF9CC6", 0.2f), Trim.Drawstring | Trim.Cuffs, 0.2f, TrimCloth: Pl("#FFFFFF")),
        new("navy sailor blouse", Neckline.Collar, SleeveCut.Short, TopLength.Waist, Pl("#FFFFFF", 0.3f), Trim.Bow, 0.2f, TrimCloth: Pl("#28367A")),
        new("floral wrap top", Neckline.VNeck, SleeveCut.Elbow, TopLength.Waist, F("#FFE4EC", "#FF7FA5", Florals, 0.3f), Trim.None, 0.1f),
        new("camel tailored blazer", Neckline.Lapels, SleeveCut.Long, TopLength.Hip, Pl("#C49462", 0.35f), Trim.Buttons, 0.3f, Pl("#FFFFFF")),
        new("track jacket with side stripes", Neckline.Turtle, SleeveCut.Long, TopLength.Waist, Pl("#2F5BD8", 0.4f), Trim.Zip | Trim.SideStripes | Trim.Cuffs, 0.2f, TrimCloth: Pl("#FFFFFF")),
        new("pearl-trim satin bustier", Neckline.Strapless, SleeveCut.None, TopLength.Waist, F("#FFB8D2", "#FFFFFF", Satin, 0.9f), Trim.Pearls | Trim.Lacing, TrimCloth: Pl("#FFFFFF")),
    ];
}
