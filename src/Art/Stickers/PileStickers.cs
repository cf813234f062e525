/*
 * Builds the coloured shapes of the pile-only stickers from a few short helpers for rounded boxes,
 * circles and polygons. StickerGameArt looks a name up in Names to decide whether to call Parts
 * here or the one in StickerArt, and it asks for the parts separately for the picture and for its
 * backing. Stem and String supply bare curves that are thickened before they are coloured.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Stickers;

/// <summary>The stickers drawn for the pile only, each a shape and colour of its own, on the 200 px sticker canvas.</summary>
internal static class PileStickers
{
    /// <summary>
    /// Each name needs an arm of the same spelling in Parts, or drawing that sticker throws.
    /// </summary>
    public static readonly string[] Names =
    [
        "Lips", "Diamond", "Moon", "Cherry", "Mirror", "Skirt", "TopHat", "IceCream", "Gift", "Balloon",
    ];

    private static SKColor C(string hex) => SKColor.Parse(hex);
    /// <summary>
    /// Takes four edges, not a size: R(44, 96, 156, 104, 4) is a bar 112 wide and 8 high with fully
    /// round ends.
    /// </summary>
    private static SKPath R(float l, float t, float r, float b, float radius) => ShapePaths.RoundRect(new SKRect(l, t, r, b), radius);
    private static SKPath O(float x, float y, float r) => ShapePaths.Circle(x, y, r);
    private static SKPath P(float radius, params SKPoint[] pts) => ShapePaths.RoundedPolygon(pts, radius);

    /// <summary>
    /// Every call makes new paths, which the caller owns; the backing code disposes them, so they
    /// must not be cached or shared. Later parts lie over earlier ones, as the mirror's glass does
    /// over its frame.
    /// </summary>
    public static List<(SKPath Path, SKColor Colour)> Parts(string name) => name switch
    {
        "Lips" =>
        [
            (P(14, new(30, 100), new(70, 66), new(100, 78), new(130, 66), new(170, 100), new(130, 140), new(70, 140)), C("#F0185E")),
            (R(44, 96, 156, 104, 4), C("#9C0F3C")),
        ],
        "Diamond" =>
        [
            (P(6, new(56, 60), new(144, 60), new(172, 92), new(100, 168), new(28, 92)), C("#4FD8FF")),
            (P(4, new(72, 64), new(128, 64), new(140, 90), new(60, 90)), C("#B8F2FF")),
        ],
        "Moon" => [(ShapePaths.Difference(O(100, 100, 66), O(132, 80, 56)), C("#FFD23A")), (O(150, 140, 10), C("#FFF1A8"))],
        "Cherry" =>
        [
            (ShapePaths.Outline(Stem(), 9), C("#3F9C3A")),
            (O(70, 132, 32), C("#E8173F")),
            (O(132, 138, 32), C("#E8173F")),
            (P(8, new(104, 40), new(150, 34), new(128, 62)), C("#5FCB4A")),
        ],
        "Mirror" =>
        [
            (R(88, 120, 112, 176, 10), C("#B86BFF")),
            (O(100, 82, 56), C("#B86BFF")),
            (O(100, 82, 40), C("#CFEFFF")),
        ],
        "Skirt" =>
        [
            (P(10, new(66, 52), new(134, 52), new(172, 160), new(28, 160)), C("#2FBF9A")),
            (R(62, 44, 138, 64, 8), C("#127A62")),
        ],
        "TopHat" =>
        [
            (R(24, 138, 176, 160, 10), C("#3A3350")),
            (R(56, 46, 144, 146, 10), C("#3A3350")),
            (R(56, 112, 144, 130, 2), C("#FF4F8E")),
        ],
        "IceCream" =>
        [
            (P(6, new(64, 100), new(136, 100), new(100, 176)), C("#E8A25A")),
            (ShapePaths.Union(O(82, 82, 30), O(118, 82, 30)), C("#FF9CCD")),
            (O(100, 54, 26), C("#8EF0B8")),
        ],
        "Gift" =>
        [
            (R(40, 78, 160, 166, 12), C("#7A5CFF")),
            (R(90, 78, 110, 166, 2), C("#FFD23A")),
            (R(34, 66, 166, 90, 8), C("#9D86FF")),
            (ShapePaths.Union(O(80, 54, 18), O(120, 54, 18)), C("#FFD23A")),
        ],
        "Balloon" =>
        [
            (ShapePaths.Outline(String(), 5), C("#B0306E")),
            (ShapePaths.Heart(new SKRect(40, 28, 160, 140)), C("#FF6B8A")),
        ],
        _ => throw new ArgumentException($"no pile sticker named {name}"),
    };

    /// <summary>
    /// Two open curves that meet at (116, 42). Their lower ends sit 4 and 2 px inside the cherries,
    /// which come later in the list and hide the joints.
    /// </summary>
    private static SKPath Stem()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(70, 104);
        b.QuadTo(92, 60, 116, 42);
        b.MoveTo(132, 108);
        b.QuadTo(126, 70, 116, 42);
        return b.Detach();
    }

    /// <summary>
    /// Starts 4 px above the foot of the balloon's box, so the heart covers the upper end.
    /// </summary>
    private static SKPath String()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(100, 136);
        b.QuadTo(86, 156, 104, 176);
        return b.Detach();
    }
}
