/*
 * Holds the wardrobe's catalogue of dresses as plain data, built once when the class is
 * initialised; what each field does to the picture is settled in DressDrawing. Position is the
 * only link between a dress and its theme: ThemeOf divides the index by eight and looks the result
 * up in Themes, so the order of All and the order of Themes have to change together. The two short
 * helpers turn hex strings into Fabric values while All is being built. A string that
 * SKColor.Parse rejects therefore makes the whole class fail to initialise, ThemeOf included, and
 * not just the one dress.
 */
using static RunwayRivals.Art.Wardrobe.FabricPattern;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// The 48 dresses, in the order the game numbers them: prom and party gowns, street and battlefield looks,
/// office, sporty, fairy and wedding, eight of each.
/// </summary>
public static class DressCollection
{
    /// <summary>
    /// One name per block of eight in All, in the same order. Index 19 is the camel peplum pencil
    /// dress: 19 / 8 is 2 in whole numbers, which gives Office. The clamp in ThemeOf turns 48 and
    /// above into Wedding and negative numbers into Prom instead of throwing. Adding a dress inside
    /// a block shifts all that follow: one more at the start of Street would move the pink camo
    /// bodycon from 15 to 16 and label it Office. A new theme needs its name here and its eight
    /// dresses at the matching place in the list.
    /// </summary>
    public static readonly string[] Themes = ["Prom", "Street", "Office", "Sporty", "Fairy", "Wedding"];

    /// <summary>The theme of a dress by its index (0-based).</summary>
    public static string ThemeOf(int index) => Themes[Math.Clamp(index / 8, 0, Themes.Length - 1)];

    /// <summary>
    /// Takes the main colour first and the print colour second. Swapping them alters more than the
    /// print, because the outline, the shading and the fallback trim colour are derived from the
    /// main one. With Gradient the second colour is no print at all: FabricPainter fades into it
    /// towards the bottom of the garment. With Solid, the default here, FabricPainter leaves it
    /// unused, so a second colour shows only when a pattern is named too.
    /// </summary>
    private static Fabric F(string b, string a, FabricPattern p = Solid, float sheen = 0.5f) => Fabric.Of(b, a, p, sheen);

    /// <summary>
    /// Uses the one colour as both base and accent, so a copy of this cloth given another pattern
    /// would print in its own colour. The default sheen is 0.4 against 0.5 in F; through the
    /// formula in FabricPainter.Shade that makes the light band's opacity 0.1 + 0.22 * 0.4 = 0.188
    /// rather than 0.21.
    /// </summary>
    private static Fabric Pl(string b, float sheen = 0.4f) => Fabric.Plain(b, sheen);

    /// <summary>
    /// An argument left out has a meaning. Without SkirtCloth the skirt takes the bodice's cloth;
    /// without TrimCloth most trims use a deeper shade of the bodice, though a shirt collar turns
    /// white. Overlay matters even with Layers at 0: it colours the ruffles of tiers and
    /// off-shoulder necks, the back of a high-low hem and flutter sleeves, and a mermaid skirt has
    /// a frill only when it is set. The entries with WaistLine.None give no SkirtCloth, since
    /// DressDrawing paints bodice and skirt there as one piece in the bodice's cloth and would
    /// cover it.
    /// </summary>
    public static readonly IReadOnlyList<DressDesign> All =
    [
        // Prom and party: long, flowing, sparkly.
        new("rose sequin ball gown with a tulle overskirt", Neckline.Sweetheart, SleeveCut.None, SkirtCut.BallGown, HemLength.Floor,
            F("#FF7DB5", "#FFE1F0", Sequins), F("#FF8CC0", "#D6207A", Gradient, 0.7f), Trims: Trim.Sparkles, Layers: 1, Overlay: Pl("#FFD3E8")),
        new("emerald satin one-shoulder mermaid", Neckline.OneShoulder, SleeveCut.None, SkirtCut.Mermaid, HemLength.Floor,
            F("#1FAF7E", "#B8FFE0", Satin, 0.9f), Trims: Trim.Sparkles, Flare: 1.05f),
        new("midnight halter gown with silver glitter and a slit", Neckline.Halter, SleeveCut.None, SkirtCut.ALine, HemLength.Floor,
            F("#2A2F7A", "#D8E0FF", Glitter, 0.7f), Trims: Trim.Slit, Flare: 0.8f),
        new("lilac off-shoulder ruffle midi with a satin sash", Neckline.OffShoulder, SleeveCut.None, SkirtCut.Flare, HemLength.Midi,
            F("#C39BFF", "#F1E4FF", Satin, 0.6f), Edge: HemEdge.Wavy, Trims: Trim.Ruffle | Trim.Sash, TrimCloth: Pl("#8A4FD8")),
        new("champagne sequin slip gown", Neckline.Straps, SleeveCut.None, SkirtCut.Straight, HemLength.Floor,
            F("#E8C27A", "#FFF1C9", Sequins, 0.8f), Waist: WaistLine.None, Trims: Trim.Slit, Flare: 1.4f),
        new("hot pink sequin party bubble mini", Neckline.Strapless, SleeveCut.None, SkirtCut.Bubble, HemLength.Mini,
            F("#FF3D8B", "#FFC2DE", Sequins, 0.8f), Trims: Trim.Bow, TrimCloth: Pl("#FFFFFF")),
        new("sunset tiered maxi with cap sleeves", Neckline.VNeck, SleeveCut.Cap, SkirtCut.Tiered, HemLength.Floor,
            F("#FFB27A", "#FF5F7E", Gradient, 0.5f), F("#FFC28E", "#FF4F7B", Gradient), Trims: Trim.Belt, Flare: 0.8f, Overlay: F("#FF9A86", "#FF5F7E", Gradient), TrimCloth: Pl("#C2365C")),
        new("violet satin high-low with a tulle back", Neckline.Sweetheart, SleeveCut.None, SkirtCut.Flare, HemLength.Floor,
            F("#8A3FD6", "#E7CCFF", Satin, 0.9f), Edge: HemEdge.HighLow, Trims: Trim.Sparkles | Trim.Belt, Flare: 0.7f, Overlay: Pl("#D9B8FF"), TrimCloth: Pl("#F3D77A")),

        // Street and battlefield: denim, cargo, camo, leather, one-pieces.
        new("denim shirt dress with a belt", Neckline.Collar, SleeveCut.Short, SkirtCut.ALine, HemLength.AboveKnee,
            F("#4F79B8", "#A9C6EE", Denim), Trims: Trim.Buttons | Trim.Belt | Trim.Stitching, Flare: 0.7f, TrimCloth: Pl("#7A4A2A")),
        new("olive cargo utility mini", Neckline.Crew, SleeveCut.None, SkirtCut.Straight, HemLength.Mini,
            Pl("#6F7A3E", 0.25f), Waist: WaistLine.Natural, Trims: Trim.Pockets | Trim.Belt | Trim.Zip | Trim.Stitching, TrimCloth: Pl("#3B3F22")),
        new("camo combat dress with cargo pockets", Neckline.VNeck, SleeveCut.Short, SkirtCut.Straight, HemLength.AboveKnee,
            F("#7E8B55", "#4D5634", Camo, 0.2f), Trims: Trim.Belt | Trim.Pockets | Trim.Cuffs, TrimCloth: Pl("#2F3321")),
        new("black leather biker mini", Neckline.Lapels, SleeveCut.Long, SkirtCut.Pencil, HemLength.Mini,
            F("#2B2530", "#8D7F99", Satin, 1f), Waist: WaistLine.None, Trims: Trim.Zip | Trim.Belt, TrimCloth: Pl("#1A161D")),
        new("red tartan grunge pinafore", Neckline.Straps, SleeveCut.None, SkirtCut.ALine, HemLength.Mini,
            F("#B3243B", "#1E1A2E", Plaid), Trims: Trim.Buttons | Trim.Belt, Flare: 0.9f, TrimCloth: Pl("#1E1A2E")),
        new("lilac hoodie dress", Neckline.Hood, SleeveCut.Long, SkirtCut.Straight, HemLength.Mini,
            F("#B9A7E8", "#9C88D6", Ribbed, 0.2f), Waist: WaistLine.None, Trims: Trim.Drawstring | Trim.Cuffs, TrimCloth: Pl("#9C88D6")),
        new("khaki safari dress", Neckline.Collar, SleeveCut.Elbow, SkirtCut.ALine, HemLength.Knee,
            Pl("#C8A878", 0.25f), Trims: Trim.Belt | Trim.Pockets | Trim.Buttons | Trim.Stitching, Flare: 0.6f, TrimCloth: Pl("#6B4A2B")),
        new("pink camo bodycon with a zip", Neckline.Square, SleeveCut.None, SkirtCut.Pencil, HemLength.Mini,
            F("#F59AC0", "#C2507F", Camo, 0.3f), Waist: WaistLine.None, Trims: Trim.Zip),

        // Office: sheaths, blazer dresses, pencil silhouettes.
        new("navy sheath with cap sleeves", Neckline.Crew, SleeveCut.Cap, SkirtCut.Pencil, HemLength.Knee,
            Pl("#27386E", 0.45f), Waist: WaistLine.None, Trims: Trim.Belt, TrimCloth: Pl("#C9A05A")),
        new("charcoal pinstripe blazer dress", Neckline.Lapels, SleeveCut.Long, SkirtCut.Pencil, HemLength.AboveKnee,
            F("#3C3D4A", "#B9BAC9", Pinstripe, 0.3f), Waist: WaistLine.None, Trims: Trim.Buttons, TrimCloth: Pl("#FFFFFF")),
        new("burgundy wrap dress", Neckline.VNeck, SleeveCut.Elbow, SkirtCut.ALine, HemLength.Knee,
            F("#8C1F3F", "#E58AA8", Satin, 0.5f), Edge: HemEdge.Wrap, Trims: Trim.Sash, Flare: 0.7f),
        new("camel peplum pencil dress", Neckline.Square, SleeveCut.None, SkirtCut.Pencil, HemLength.Knee,
            Pl("#C49462", 0.35f), Trims: Trim.Peplum),
        new("black pencil dress with a white collar", Neckline.Collar, SleeveCut.Cap, SkirtCut.Pencil, HemLength.Knee,
            Pl("#25222B", 0.45f), Trims: Trim.Buttons, TrimCloth: Pl("#FFFFFF")),
        new("grey tweed check dress", Neckline.Crew, SleeveCut.Long, SkirtCut.Straight, HemLength.Knee,
            F("#8E8A9C", "#4F4B61", Plaid, 0.2f), Trims: Trim.Belt | Trim.Cuffs, TrimCloth: Pl("#2E2B3A")),
        new("sky pinstripe shirt dress", Neckline.Collar, SleeveCut.Short, SkirtCut.ALine, HemLength.Midi,
            F("#A8CBEE", "#FFFFFF", Pinstripe, 0.3f), Trims: Trim.Buttons | Trim.Belt, Flare: 0.55f, TrimCloth: Pl("#2E4F86")),
        new("emerald turtleneck sheath", Neckline.Turtle, SleeveCut.Long, SkirtCut.Pencil, HemLength.Midi,
            F("#16775A", "#5FD1A6", Ribbed, 0.4f), Waist: WaistLine.None),

        // Sporty: tennis, track, athleisure.
        new("white pleated tennis dress", Neckline.VNeck, SleeveCut.None, SkirtCut.Flare, HemLength.Micro,
            Pl("#FFFFFF", 0.3f), Trims: Trim.SideStripes, Flare: 0.9f, TrimCloth: Pl("#35CC7A")),
        new("red track one-piece", Neckline.Turtle, SleeveCut.Long, SkirtCut.Straight, HemLength.Mini,
            Pl("#E5344A", 0.4f), Waist: WaistLine.None, Trims: Trim.Zip | Trim.SideStripes | Trim.Cuffs, TrimCloth: Pl("#FFFFFF")),
        new("heather hoodie athleisure dress", Neckline.Hood, SleeveCut.Short, SkirtCut.Pencil, HemLength.Mini,
            F("#C6C3D6", "#A9A5BF", Ribbed, 0.2f), Waist: WaistLine.None, Trims: Trim.Drawstring | Trim.Cuffs, TrimCloth: Pl("#FF5FA2")),
        new("neon racerback skater dress", Neckline.Halter, SleeveCut.None, SkirtCut.Flare, HemLength.Mini,
            Pl("#FF4FA8", 0.5f), Trims: Trim.SideStripes, TrimCloth: Pl("#2B2140")),
        new("navy striped polo dress", Neckline.Collar, SleeveCut.Short, SkirtCut.Straight, HemLength.AboveKnee,
            F("#24336B", "#FFFFFF", Stripes, 0.3f), Waist: WaistLine.None, Trims: Trim.Buttons | Trim.Cuffs, TrimCloth: Pl("#FFFFFF")),
        new("maroon and gold cheer dress", Neckline.Scoop, SleeveCut.Cap, SkirtCut.Flare, HemLength.Micro,
            Pl("#8E1B3A", 0.5f), Trims: Trim.SideStripes | Trim.Belt, TrimCloth: Pl("#F5C242")),
        new("sage ribbed yoga maxi", Neckline.Straps, SleeveCut.None, SkirtCut.Straight, HemLength.Maxi,
            F("#9DB99A", "#7E9C7B", Ribbed, 0.25f), Waist: WaistLine.None, Trims: Trim.Slit, Flare: 0.6f),
        new("teal zip-front sport dress", Neckline.Turtle, SleeveCut.None, SkirtCut.Pencil, HemLength.AboveKnee,
            F("#1AA6A6", "#0E6F77", Gradient, 0.6f), Waist: WaistLine.None, Trims: Trim.Zip | Trim.SideStripes, TrimCloth: Pl("#FFFFFF")),

        // Fairy: petals, tulle, leaves, glitter, pastels.
        new("rose petal fairy mini", Neckline.Sweetheart, SleeveCut.None, SkirtCut.Flare, HemLength.Mini,
            F("#FFB3D1", "#FFFFFF", Glitter), F("#FFC3DA", "#FF6FA8", Gradient, 0.6f), HemEdge.Petal, Trims: Trim.Sparkles, Flare: 1.1f, Layers: 1, Overlay: F("#FFE3F0", "#FFFFFF", Glitter)),
        new("forest leaf fairy dress", Neckline.OneShoulder, SleeveCut.None, SkirtCut.ALine, HemLength.AboveKnee,
            F("#8FD6A0", "#4FA66B", Leaves), F("#A6E3B3", "#3D9A5E", Leaves), HemEdge.Leaf, Trims: Trim.Flowers, Flare: 1.0f, TrimCloth: Pl("#FFD3E8")),
        new("lavender layered tulle dress", Neckline.Straps, SleeveCut.None, SkirtCut.Tulle, HemLength.Knee,
            F("#D7BFFF", "#FFFFFF", Glitter), Pl("#CDB0FF", 0.5f), HemEdge.Scallop, Trims: Trim.Sparkles, Flare: 0.9f, Layers: 2, Overlay: F("#EDE0FF", "#FFFFFF", Glitter)),
        new("bluebell off-shoulder petal midi", Neckline.OffShoulder, SleeveCut.None, SkirtCut.Flare, HemLength.Midi,
            F("#A9D4FF", "#E6F3FF", Glitter), F("#B9DCFF", "#7FA8F0", Gradient), HemEdge.Petal, Trims: Trim.Ruffle | Trim.Sparkles, Flare: 0.8f, Overlay: Pl("#DDEEFF")),
        new("butterfly flutter-sleeve gown", Neckline.Scoop, SleeveCut.Flutter, SkirtCut.Flare, HemLength.Maxi,
            F("#B5F0D8", "#D9C2FF", Gradient, 0.5f), F("#B5F0D8", "#CBB2FF", Gradient), HemEdge.Handkerchief, Trims: Trim.Sparkles, Flare: 0.6f, Overlay: F("#E9FFF6", "#FFFFFF", Glitter)),
        new("blush rosette tulle tutu", Neckline.Strapless, SleeveCut.None, SkirtCut.Tulle, HemLength.AboveKnee,
            F("#FFC9D6", "#FFFFFF", Glitter), Pl("#FFBACB", 0.5f), HemEdge.Scallop, Trims: Trim.Flowers, Flare: 1.15f, Layers: 3, Overlay: Pl("#FFE6EC"), TrimCloth: Pl("#FF7FA5")),
        new("moonlight glitter mermaid", Neckline.Halter, SleeveCut.None, SkirtCut.Mermaid, HemLength.Floor,
            F("#CFC8F5", "#FFFFFF", Glitter, 0.8f), Trims: Trim.Sparkles, Overlay: F("#EEE9FF", "#FFFFFF", Glitter)),
        new("lemon leaf fairy frock", Neckline.Sweetheart, SleeveCut.Puff, SkirtCut.ALine, HemLength.Knee,
            F("#FFF0A8", "#FFB3C8", Florals), F("#FFE9A0", "#FFC58A", Gradient), HemEdge.Leaf, Trims: Trim.Sparkles | Trim.Sash, Flare: 0.9f, Layers: 1, Overlay: F("#FFF7D6", "#FFFFFF", Glitter), TrimCloth: Pl("#9ED9A6")),

        // Wedding: white, ivory, blush; lace, trains, mermaid, ball gowns.
        new("white lace ball gown with a train", Neckline.Sweetheart, SleeveCut.None, SkirtCut.BallGown, HemLength.Floor,
            F("#FFFFFF", "#E7DDE6", Lace), F("#FFFDFB", "#F1E8EE", Satin, 0.8f), Trims: Trim.Train | Trim.Pearls, Layers: 1, Overlay: Pl("#FFFFFF")),
        new("ivory lace mermaid", Neckline.OffShoulder, SleeveCut.None, SkirtCut.Mermaid, HemLength.Floor,
            F("#FFF6E6", "#E9D8BE", Lace), Trims: Trim.Train, Flare: 1.1f, Overlay: F("#FFF9EE", "#E9D8BE", Lace)),
        new("blush A-line gown with a lace hem", Neckline.Straps, SleeveCut.None, SkirtCut.ALine, HemLength.Floor,
            F("#FBD9DE", "#FFF4F6", Satin, 0.7f), Trims: Trim.LaceHem | Trim.Sash, Flare: 0.75f, TrimCloth: Pl("#FFF7F8")),
        new("long-sleeve lace princess gown", Neckline.Scoop, SleeveCut.Long, SkirtCut.BallGown, HemLength.Floor,
            F("#FFFFFF", "#E6DBE8", Lace), F("#FFFFFF", "#EFE6F0", Satin, 0.8f), Trims: Trim.Train | Trim.Buttons, Flare: 0.95f, TrimCloth: Pl("#F2E6F0")),
        new("ivory satin halter column", Neckline.Halter, SleeveCut.None, SkirtCut.Straight, HemLength.Floor,
            F("#FFF5E1", "#FFFFFF", Satin, 0.9f), Waist: WaistLine.Natural, Trims: Trim.Pearls | Trim.Slit, Flare: 1.3f),
        new("sparkling off-shoulder ball gown", Neckline.OffShoulder, SleeveCut.None, SkirtCut.BallGown, HemLength.Floor,
            F("#FFFFFF", "#F3EEF8", Glitter, 0.7f), Pl("#FFFFFF", 0.6f), Trims: Trim.Ruffle | Trim.Sparkles, Flare: 1.05f, Layers: 2, Overlay: F("#FFFFFF", "#F5F0FF", Glitter)),
        new("short tulle wedding dress with a bow", Neckline.Sweetheart, SleeveCut.None, SkirtCut.Tulle, HemLength.Knee,
            F("#FFFFFF", "#F2E8EE", Lace), Pl("#FFFFFF", 0.5f), HemEdge.Straight, Trims: Trim.Sash, Flare: 0.9f, Layers: 2, Overlay: Pl("#FFFFFF"), TrimCloth: Pl("#F6D3DC")),
        new("pearl empire gown with a train", Neckline.Square, SleeveCut.Puff, SkirtCut.Flare, HemLength.Floor,
            F("#FFF8EC", "#FFFFFF", Satin, 0.8f), Waist: WaistLine.Empire, Trims: Trim.Pearls | Trim.Train, Flare: 0.55f),
    ];
}
