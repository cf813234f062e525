/*
 * Builds each sticker as a list of coloured shapes and paints them on a white backing that follows
 * their joint outline. Drawing by name asks Parts for a fresh list and hands it to the list-based
 * overload, which merges the shapes, widens the result into the backing, then paints and disposes
 * the shapes one by one. CutOf computes the same backing without painting or disposing the parts.
 * Names and the switch in Parts have to stay in step, since a name without a case throws.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>The sticker game's pictures: fashion things with a white die-cut edge, each a distinct shape and colour.</summary>
internal static class StickerArt
{
    public const int Size = 200;

    /// <summary>Sticker names in game order; the sprite path is GameUi/Stickers/&lt;Name&gt;.</summary>
    public static readonly string[] Names =
    [
        "Heart", "Lipstick", "Dress", "HighHeel", "Handbag", "Crown", "Star", "Sunglasses",
        "Perfume", "Ring", "Bow", "Cupcake", "Butterfly", "Flower", "Rainbow", "NailPolish",
    ];

    public static void Draw(SKCanvas c, string name) => Draw(c, Parts(name));

    /// <summary>Coloured parts on a white die-cut edge that follows their union.</summary>
    internal static void Draw(SKCanvas c, List<(SKPath Path, SKColor Colour)> parts)
    {
        // The union is a path of its own, so its bounds can still be read at the end, after the
        // parts are disposed.
        using var union = UnionOf(parts.Select(p => p.Path));
        using var cut = CutAround(union);
        VectorStyle.DropShadow(c, cut, 0, 6, 5, Hues.Alpha(Palette.Plum, 0.4f));
        VectorStyle.Fill(c, cut, SKColors.White);
        VectorStyle.Stroke(c, cut, Hues.Alpha(SKColor.Parse("#E8D8F0"), 0.9f), 2);
        foreach (var (path, colour) in parts)
        {
            VectorStyle.Glossy(c, path, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.5f), RimWidth = 5, ShadowAlpha = 0 });
            // This overload takes ownership of the paths: once it returns, the list must not be
            // drawn again or passed to CutOf. A caller that needs both calls CutOf first.
            path.Dispose();
        }
        var b = union.Bounds;
        VectorStyle.Twinkle(c, b.Right - 6, b.Top + 8, 12, SKColors.White);
    }

    /// <summary>The die-cut outline around a sticker's parts.</summary>
    internal static SKPath CutOf(List<(SKPath Path, SKColor Colour)> parts)
    {
        // The caller owns the returned path and keeps ownership of the parts.
        using var union = UnionOf(parts.Select(p => p.Path));
        return CutAround(union);
    }

    private static SKPath CutAround(SKPath union)
    {
        // Outline gives a band along the shape's edge, so the shape itself is merged back in to
        // fill the area within.
        using var edge = ShapePaths.Outline(union, 26);
        return ShapePaths.Union(edge, union);
    }

    private static SKPath UnionOf(IEnumerable<SKPath> paths)
    {
        SKPath? result = null;
        foreach (var p in paths)
        {
            // The first path is copied because result is disposed at the next merge, and the
            // caller's part must survive that.
            if (result == null) { result = new SKPath(p); continue; }
            var next = ShapePaths.Union(result, p);
            // Frees the previous intermediate, unless Union handed back the same object, which is
            // still in use.
            if (!ReferenceEquals(next, result)) result.Dispose();
            result = next;
        }
        return result ?? new SKPath();
    }

    private static SKColor C(string hex) => SKColor.Parse(hex);
    /// <summary>
    /// Takes four edges, not a position and size: R(70, 110, 130, 168, 8) is 60 wide and 58 high.
    /// </summary>
    private static SKPath R(float l, float t, float r, float b, float radius) => ShapePaths.RoundRect(new SKRect(l, t, r, b), radius);
    private static SKPath O(float x, float y, float r) => ShapePaths.Circle(x, y, r);
    private static SKPath P(float radius, params SKPoint[] pts) => ShapePaths.RoundedPolygon(pts, radius);

    /// <summary>
    /// List order is paint order, so details such as the flower's centre come after what they sit
    /// on. In the flower, 1.2566 is about a fifth of a turn in radians and -1.57 a quarter turn
    /// back, which puts the first petal at (100, 62), straight above the centre. The rainbow's
    /// radii drop by 20, the width of its bands, so the bands meet edge to edge.
    /// </summary>
    internal static List<(SKPath Path, SKColor Colour)> Parts(string name) => name switch
    {
        "Heart" => [(ShapePaths.Heart(new SKRect(36, 44, 164, 164)), C("#FF4F8E"))],
        "Lipstick" => [(R(70, 110, 130, 168, 8), C("#FFC233")), (P(6, new(76, 112), new(76, 62), new(124, 38), new(124, 112)), C("#E0246E"))],
        "Dress" => [(P(10, new(76, 40), new(124, 40), new(118, 88), new(156, 166), new(44, 166), new(82, 88)), C("#B86BFF")), (R(78, 84, 122, 98, 6), C("#FFD45A"))],
        "HighHeel" => [(P(8, new(40, 120), new(132, 70), new(160, 70), new(160, 96), new(150, 160), new(138, 160), new(132, 116), new(66, 150), new(40, 150)), C("#FF3D8B"))],
        "Handbag" => [(ShapePaths.Outline(Arc(100, 86, 36), 12), C("#9E5A00")), (R(46, 82, 154, 162, 22), C("#FF8A3D")), (R(90, 100, 110, 116, 4), C("#FFD45A"))],
        "Crown" => [(ShapePaths.Crown(new SKRect(36, 50, 164, 156)), C("#FFC233")), (O(100, 124, 12), C("#FF4F8E"))],
        "Star" => [(ShapePaths.Star(100, 106, 68, 0.5f, 5, 8), C("#FFD23A"))],
        "Sunglasses" => [(R(30, 82, 94, 130, 22), C("#3A3350")), (R(106, 82, 170, 130, 22), C("#3A3350")), (R(84, 86, 116, 96, 5), C("#FF5FA2"))],
        "Perfume" => [(R(56, 82, 144, 166, 26), C("#FF9CCD")), (R(84, 56, 116, 86, 6), C("#FFC233")), (O(100, 44, 14), C("#C39BFF"))],
        "Ring" => [(ShapePaths.Outline(Circle(100, 124, 40), 14), C("#FFC233")), (P(6, new(80, 80), new(120, 80), new(134, 62), new(100, 30), new(66, 62)), C("#7FD9FF"))],
        "Bow" => [(P(12, new(100, 100), new(36, 60), new(36, 140)), C("#FF5FA2")), (P(12, new(100, 100), new(164, 60), new(164, 140)), C("#FF5FA2")), (O(100, 100, 18), C("#E0246E"))],
        "Cupcake" => [(P(8, new(54, 110), new(146, 110), new(130, 166), new(70, 166)), C("#FFB347")), (ShapePaths.Union(O(100, 92, 40), O(70, 106, 24)), C("#FF9CCD")), (O(100, 50, 12), C("#E0246E"))],
        "Butterfly" => [(O(68, 78, 34), C("#A064F2")), (O(132, 78, 34), C("#A064F2")), (O(74, 132, 24), C("#FF6BAE")), (O(126, 132, 24), C("#FF6BAE")), (R(92, 56, 108, 160, 8), C("#5A1E91"))],
        "Flower" => [.. Enumerable.Range(0, 5).Select(i => (O(100 + 38 * MathF.Cos(i * 1.2566f - 1.57f), 100 + 38 * MathF.Sin(i * 1.2566f - 1.57f), 30), C("#FF8FC8"))), (O(100, 100, 22), C("#FFD23A"))],
        "Rainbow" => [(ShapePaths.Outline(Arc(100, 140, 64), 20), C("#FF5F7A")), (ShapePaths.Outline(Arc(100, 140, 44), 20), C("#FFD23A")), (ShapePaths.Outline(Arc(100, 140, 24), 20), C("#4AC8FF"))],
        "NailPolish" => [(R(62, 94, 138, 166, 22), C("#E0246E")), (R(82, 40, 118, 96, 10), C("#3A3350"))],
        _ => throw new ArgumentException($"no sticker named {name}"),
    };

    private static SKPath Arc(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        // Angles run clockwise, so this goes from the left over the top to the right: Arc(100, 86,
        // 36) runs from (64, 86) through (100, 50) to (136, 86). It is an open line that gets its
        // thickness from Outline.
        b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180);
        return b.Detach();
    }

    private static SKPath Circle(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        // Stopping 0.1 degree short of a full turn leaves the contour an open arc; at radius 40
        // the gap is only about 0.07 wide.
        b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 359.9f);
        return b.Detach();
    }
}
