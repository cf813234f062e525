/*
 * Describes hairdos as data and lists the 31 in the catalogue; nothing here draws. Each row joins
 * a cut, a fringe, colours, measurements and a set of trim flags. The rows are built once, when
 * the static class is initialised, and a row's position is its catalogue place: hairdo n sits at
 * index n - 1, so inserting a row renumbers those after it. Trims combine with bitwise or, so
 * Flowers | Glitter is 1 + 2 = 3. In these rows Ombre comes with a Tip colour, and Flowers with a
 * Flower colour.
 */
using SkiaSharp;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// The cut does not fix how far the hair reaches, because Length is given separately. Figure y
/// grows upwards, so a smaller Length means longer hair: rows with Long end anywhere from 2.5 down
/// to -3.5.
/// </summary>
internal enum HairCut { Pixie, Bob, Lob, Long, HighPony, SidePony, TwinTails, TopBun, TwinBuns, SideBraid, TwinBraids, HalfUp, Chignon, Updo, BraidCrown }

/// <summary>
/// Chosen independently of the cut; Chignon, for example, appears with both Side and Curtain. None
/// has the value 0, so it is also what a default Fringe holds.
/// </summary>
internal enum Fringe { None, Blunt, Side, Curtain, Wispy }

/// <summary>What decorates a hairdo besides the hair itself.</summary>
[Flags]
internal enum HairTrim { None = 0, Flowers = 1, Glitter = 2, Veil = 4, Pearls = 8, Bow = 16, Curls = 32, Ombre = 64, Tendrils = 128 }

/// <summary>One hairdo: its cut, fringe, colours, how long and full it is and what decorates it.</summary>
internal sealed record HairStyle(HairCut Cut, Fringe Fringe, SKColor Color, float Length, float Volume = 0.4f, float Wave = 0f,
    HairTrim Trim = HairTrim.None, SKColor? Tip = null, SKColor? Accent = null, SKColor? Flower = null);

/// <summary>The wardrobe's hairdos in catalogue order: everyday 1–15, fairy 16–23, wedding 24–31.</summary>
internal static class HairStyles
{
    /// <summary>
    /// Six hex digits give an opaque colour: "#2B2230" becomes red 43, green 34, blue 48 with alpha
    /// 255. SKColor.Parse throws on text it can't read, and since the table below calls this during
    /// static initialisation, one mistyped colour makes the whole class fail on first use, not just
    /// its own row.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);

    // Lengths are figure y where the longest lock ends: chin ≈ 13, shoulders ≈ 9, bust ≈ 5, waist ≈ -2.
    public static readonly HairStyle[] All =
    [
        new(HairCut.Long, Fringe.Blunt, C("#2B2230"), 0.5f, 0.35f),
        new(HairCut.Bob, Fringe.Side, C("#7A4328"), 13f, 0.5f),
        new(HairCut.HighPony, Fringe.Wispy, C("#F2CB6B"), 6f, 0.2f, Accent: C("#FF5FA2")),
        new(HairCut.Long, Fringe.Curtain, C("#B8461F"), -1.5f, 0.6f, 0.45f),
        new(HairCut.TopBun, Fringe.Wispy, C("#A5714A"), 0f, 0.2f, Trim: HairTrim.Tendrils),
        new(HairCut.TwinTails, Fringe.Blunt, C("#FFA3C9"), 3f, 0.3f, 0.25f, Accent: C("#9147E0")),
        new(HairCut.Lob, Fringe.None, C("#4A2A1C"), 9.5f, 1.1f, Trim: HairTrim.Curls),
        new(HairCut.SideBraid, Fringe.Side, C("#DDA957"), 1f, 0.3f, Accent: C("#35CC7A")),
        new(HairCut.Pixie, Fringe.Side, C("#F1E6D2"), 17f, 0.3f),
        new(HairCut.Lob, Fringe.Curtain, C("#B99BE8"), 9f, 0.45f, 0.2f),
        new(HairCut.TwinBuns, Fringe.Blunt, C("#26202E"), 0f, 0.2f, Accent: C("#FF3D8B")),
        new(HairCut.SidePony, Fringe.Side, C("#C8552A"), 2f, 0.3f, 0.3f, Accent: C("#FFC233")),
        new(HairCut.Long, Fringe.Curtain, C("#9FD0F5"), 2.5f, 0.4f, Trim: HairTrim.Ombre, Tip: C("#C9B6F7")),
        new(HairCut.TwinBraids, Fringe.Blunt, C("#6B4127"), 1.5f, 0.25f, Accent: C("#FF5FA2")),
        new(HairCut.HalfUp, Fringe.Curtain, C("#E9C27A"), 0.5f, 0.45f, 0.3f, HairTrim.Bow, Accent: C("#FF5FA2")),

        // Fairy: pastel, long and wavy, flowers and glitter.
        new(HairCut.Long, Fringe.Side, C("#C9A8F5"), -3f, 0.7f, 0.55f, HairTrim.Flowers | HairTrim.Glitter, Flower: C("#FFC2E0")),
        new(HairCut.Long, Fringe.Wispy, C("#FFB5D3"), -2f, 0.7f, 0.6f, HairTrim.Flowers, Flower: C("#FFF2A8")),
        new(HairCut.Long, Fringe.Curtain, C("#A9D6FF"), -1f, 1.1f, 0.3f, HairTrim.Curls | HairTrim.Glitter),
        new(HairCut.TwinTails, Fringe.Wispy, C("#FBE3A0"), -1f, 0.4f, 0.5f, HairTrim.Flowers | HairTrim.Glitter, Accent: C("#8EF0B8"), Flower: C("#FFA8CF")),
        new(HairCut.SideBraid, Fringe.Curtain, C("#F5B8E8"), -2f, 0.5f, 0.2f, HairTrim.Flowers | HairTrim.Ombre, Tip: C("#B8A6FF"), Flower: C("#FFFFFF")),
        new(HairCut.HighPony, Fringe.Side, C("#D9CCF2"), -2f, 0.3f, 0.5f, HairTrim.Glitter | HairTrim.Ombre, Tip: C("#9FE3E8"), Accent: C("#C39BFF")),
        new(HairCut.Long, Fringe.Blunt, C("#FFB0CF"), -3.5f, 0.8f, 0.6f, HairTrim.Ombre | HairTrim.Flowers | HairTrim.Glitter, Tip: C("#9CC7FF"), Flower: C("#E4CCFF")),
        new(HairCut.HalfUp, Fringe.Side, C("#F4EEE6"), -2.5f, 0.6f, 0.55f, HairTrim.Flowers | HairTrim.Glitter, Flower: C("#C7F2D2")),

        // Wedding: elegant updos, pearls and veils.
        new(HairCut.Chignon, Fringe.Side, C("#5A3321"), 14f, 0.3f, Trim: HairTrim.Pearls | HairTrim.Tendrils),
        new(HairCut.Updo, Fringe.None, C("#EDCB84"), 14f, 0.5f, Trim: HairTrim.Veil | HairTrim.Pearls),
        new(HairCut.Chignon, Fringe.Curtain, C("#A8431F"), 14f, 0.35f, Trim: HairTrim.Flowers, Flower: C("#FFFFFF")),
        new(HairCut.Updo, Fringe.Side, C("#241C26"), 14f, 0.6f, Trim: HairTrim.Veil | HairTrim.Tendrils),
        new(HairCut.HalfUp, Fringe.None, C("#9B6A45"), 1.5f, 0.7f, 0.45f, HairTrim.Pearls | HairTrim.Curls),
        new(HairCut.BraidCrown, Fringe.None, C("#E6C07A"), 14f, 0.3f, Trim: HairTrim.Flowers | HairTrim.Tendrils, Flower: C("#FFD6E8")),
        new(HairCut.Chignon, Fringe.Side, C("#6E3F26"), 14f, 0.3f, Trim: HairTrim.Veil | HairTrim.Flowers, Flower: C("#FFFFFF")),
        new(HairCut.TopBun, Fringe.None, C("#EFE5D6"), 14f, 0.15f, Trim: HairTrim.Pearls),
    ];
}
