/*
 * Holds the fixed catalogue of shoe designs, in which a pair's position is its number. The list
 * runs in three blocks, everyday, office and wedding, and the two constants give the index where
 * the second and third begin. The designs are built once, when the class is first initialised,
 * through S and ShoeDesign.Of, which parse the colour strings. A colour that can't be parsed
 * therefore fails the whole class and not just one pair.
 */
namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// The 38 pairs of shoes: everyday sneakers, boots, sandals, heels and flats first, office pairs at 18-27
/// (pumps, loafers, slingbacks), wedding heels at 28-37 (white, ivory, pearl, crystal).
/// </summary>
public static class ShoeCollection
{
    /// <summary>
    /// The everyday block fills indices 0 to 17. Nothing ties this number to the list, so adding or
    /// removing an everyday pair means changing both constants by hand.
    /// </summary>
    public const int OfficeFirst = 18;
    /// <summary>
    /// Ten office pairs fill 18 to 27, so this moves when either earlier block changes size. The
    /// wedding block runs from here to the end of the list.
    /// </summary>
    public const int WeddingFirst = 28;

    /// <summary>
    /// Keeps the table rows short. The heel is in figure units, and ShoeDrawing draws a heel only
    /// above 0.05, so 0 means flat. The accent colours details such as toe caps, bows, buckles and
    /// the sneaker sole stripe, and is the second colour of glitter.
    /// </summary>
    private static ShoeDesign S(string look, ShoeStyle style, float heel, string colour, string accent, ShoeTrim trims = ShoeTrim.None) =>
        ShoeDesign.Of(look, style, heel, colour, accent, trims);

    /// <summary>
    /// Order matters: inserting or sorting rows shifts the index of the pairs after them, while
    /// appending at the end leaves existing indices alone. The records are immutable, so one
    /// instance can be shared by its users.
    /// </summary>
    public static readonly IReadOnlyList<ShoeDesign> All =
    [
        // Everyday.
        S("white sneakers with pink laces", ShoeStyle.Sneaker, 0, "#FFFFFF", "#FF5FA2", ShoeTrim.Laces | ShoeTrim.ToeCap),
        S("pink glitter sneakers", ShoeStyle.Sneaker, 0, "#FF9CC6", "#FFFFFF", ShoeTrim.Laces | ShoeTrim.Glitter),
        S("black high-tops", ShoeStyle.HighTop, 0, "#2A2430", "#FFFFFF", ShoeTrim.Laces | ShoeTrim.ToeCap),
        S("brown combat boots", ShoeStyle.CombatBoot, 0.3f, "#6B4530", "#C99A6A", ShoeTrim.Laces),
        S("black knee boots", ShoeStyle.KneeBoot, 1.4f, "#2B2530", "#8D7F99"),
        S("tan ankle boots", ShoeStyle.AnkleBoot, 1.0f, "#C4915E", "#E8C9A4", ShoeTrim.Buckle),
        S("gold strappy sandals", ShoeStyle.Sandal, 1.3f, "#F3C04A", "#FFF0B3"),
        S("red stilettos", ShoeStyle.Stiletto, 1.8f, "#D8203F", "#FF8FA3"),
        S("blush ballet flats with bows", ShoeStyle.Ballet, 0, "#FFC9D6", "#FF7FA5", ShoeTrim.Bow),
        S("lilac platform sandals", ShoeStyle.Platform, 0.6f, "#C39BFF", "#FFFFFF", ShoeTrim.Strap),
        S("cork wedges", ShoeStyle.Wedge, 1.2f, "#FF8F6B", "#D9A66B", ShoeTrim.Strap),
        S("silver glitter heels", ShoeStyle.Stiletto, 1.8f, "#C9CCD8", "#FFFFFF", ShoeTrim.Glitter),
        S("mint mules", ShoeStyle.Mule, 1.0f, "#8EE0BE", "#FFFFFF", ShoeTrim.Flower),
        S("white lace-up combat boots", ShoeStyle.CombatBoot, 0.3f, "#F4F1F6", "#B5A9C4", ShoeTrim.Laces),
        S("pink glitter knee boots", ShoeStyle.KneeBoot, 1.4f, "#FF6FAE", "#FFE1EF", ShoeTrim.Glitter),
        S("denim-blue sneakers", ShoeStyle.Sneaker, 0, "#5A86C5", "#FFFFFF", ShoeTrim.Laces | ShoeTrim.ToeCap),
        S("black mary janes", ShoeStyle.MaryJane, 0.5f, "#26222C", "#C9A05A"),
        S("purple velvet pumps with a bow", ShoeStyle.Pump, 1.5f, "#7A2FC4", "#E0C2FF", ShoeTrim.Bow),

        // Office: pumps, loafers, slingbacks.
        S("black classic pumps", ShoeStyle.Pump, 1.5f, "#25222B", "#5C5566"),
        S("nude pumps", ShoeStyle.Pump, 1.5f, "#E5BFA3", "#F6DCCB"),
        S("navy pumps", ShoeStyle.Pump, 1.2f, "#27386E", "#7F93CC"),
        S("brown penny loafers", ShoeStyle.Loafer, 0.35f, "#7A4A2A", "#C9A05A"),
        S("black loafers with gold buckles", ShoeStyle.Loafer, 0.35f, "#26222C", "#F3C04A", ShoeTrim.Buckle),
        S("beige slingbacks with black toe caps", ShoeStyle.Slingback, 1.1f, "#E8D6BE", "#26222C", ShoeTrim.ToeCap),
        S("burgundy slingbacks", ShoeStyle.Slingback, 1.3f, "#8C1F3F", "#E58AA8"),
        S("grey block-heel pumps", ShoeStyle.Pump, 0.8f, "#8E8A9C", "#C9C6D4", ShoeTrim.Buckle),
        S("camel loafers", ShoeStyle.Loafer, 0.35f, "#C49462", "#F3E0C6"),
        S("white office slingbacks", ShoeStyle.Slingback, 1.0f, "#FBF8F4", "#C9A05A", ShoeTrim.Buckle),

        // Wedding: white, ivory, pearl, crystal heels.
        S("white satin pumps", ShoeStyle.Pump, 1.6f, "#FFFFFF", "#F1E7EE"),
        S("ivory pearl heels", ShoeStyle.Stiletto, 1.8f, "#FFF4E0", "#FFFFFF", ShoeTrim.Pearls),
        S("crystal stilettos", ShoeStyle.Stiletto, 1.9f, "#E9F1FF", "#BFD6FF", ShoeTrim.Crystals | ShoeTrim.Glitter),
        S("white bow heels", ShoeStyle.Pump, 1.5f, "#FFFFFF", "#F6D3DC", ShoeTrim.Bow),
        S("blush satin slingbacks", ShoeStyle.Slingback, 1.4f, "#FBD9DE", "#FFFFFF", ShoeTrim.Pearls),
        S("ivory strappy sandals", ShoeStyle.Sandal, 1.5f, "#FFF4E0", "#FFFFFF", ShoeTrim.Crystals),
        S("pearl mary janes", ShoeStyle.MaryJane, 1.0f, "#FFFFFF", "#F1E7EE", ShoeTrim.Pearls),
        S("white glitter heels", ShoeStyle.Stiletto, 1.8f, "#FFFFFF", "#E6E9FF", ShoeTrim.Glitter | ShoeTrim.Crystals),
        S("ivory lace flower heels", ShoeStyle.Pump, 1.3f, "#FFF6E6", "#FFFFFF", ShoeTrim.Flower),
        S("silver crystal wedding sandals", ShoeStyle.Sandal, 1.7f, "#E3E6EE", "#FFFFFF", ShoeTrim.Crystals | ShoeTrim.Strap),
    ];
}
