using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Stickers;

/// <summary>
/// The glass bowl the pieces fall into (the glass behind the pile, the lip in front of it), the input boxes
/// and the coin. The bowl's inner walls sit <see cref="Wall"/> px inside the picture and its lower corners are cut
/// by <see cref="Chamfer"/> px, matching the walls the pieces collide with.
/// </summary>
internal static class BowlArt
{
    public const float Wall = 50, Chamfer = 106, OpenTop = 120;

    private static SKPath Inner(int w, int h)
    {
        float l = Wall, r = w - Wall, b = h - Wall, t = OpenTop;
        return ShapePaths.RoundedPolygon([new(l, t), new(r, t), new(r, b - Chamfer), new(r - Chamfer, b), new(l + Chamfer, b), new(l, b - Chamfer)], 18);
    }

    private static SKPath Outer(int w, int h)
    {
        float l = 8, r = w - 8, b = h - 8, t = OpenTop - 30, ch = Chamfer + 26;
        return ShapePaths.RoundedPolygon([new(l, t), new(r, t), new(r, b - ch), new(r - ch, b), new(l + ch, b), new(l, b - ch)], 40);
    }

    public static void DrawBack(SKCanvas c, int w, int h)
    {
        using var outer = Outer(w, h);
        using var inner = Inner(w, h);
        VectorStyle.DropShadow(c, outer, 0, 14, 18, Hues.Alpha(Palette.Night, 0.45f));
        VectorStyle.FillVertical(c, outer, [Hues.Alpha(Palette.LilacLight, 0.55f), Hues.Alpha(Palette.Lilac, 0.7f)]);
        VectorStyle.FillVertical(c, inner, [Hues.Alpha(SKColors.White, 0.30f), Hues.Alpha(Palette.Blush, 0.45f)]);
        VectorStyle.InnerShadow(c, inner, Hues.Alpha(Palette.Purple, 0.45f), 22, 0, 10);
        VectorStyle.Stroke(c, outer, Hues.Alpha(SKColors.White, 0.85f), 6);
        // Glints on the glass.
        using var left = ShapePaths.RoundRect(new SKRect(22, OpenTop + 40, 40, h - 260), 9);
        VectorStyle.Fill(c, left, Hues.Alpha(SKColors.White, 0.55f));
        using var spot = ShapePaths.RoundRect(new SKRect(22, h - 230, 40, h - 200), 9);
        VectorStyle.Fill(c, spot, Hues.Alpha(SKColors.White, 0.55f));
        using var right = ShapePaths.RoundRect(new SKRect(w - 40, OpenTop + 60, w - 26, OpenTop + 300), 7);
        VectorStyle.Fill(c, right, Hues.Alpha(SKColors.White, 0.35f));
    }

    /// <summary>The lip along the bowl's opening, drawn in front of the pile: a strip as wide as the bowl.</summary>
    public static void DrawLip(SKCanvas c, int w, int h)
    {
        using var lip = ShapePaths.RoundRect(new SKRect(0, 4, w, h - 8), 24);
        VectorStyle.DropShadow(c, lip, 0, 4, 4, Hues.Alpha(Palette.Plum, 0.3f));
        VectorStyle.FillVertical(c, lip, [SKColor.Parse("#FFE1F0"), SKColor.Parse("#F6A9D0")]);
        VectorStyle.Stroke(c, lip, SKColors.White, 4);
    }

    public static void DrawInputBox(SKCanvas c, int size)
    {
        var m = size / 2f;
        using var ring = ShapePaths.Circle(m, m, m - 10);
        VectorStyle.DropShadow(c, ring, 0, 6, 8, Hues.Alpha(Palette.Night, 0.4f));
        VectorStyle.FillRadial(c, ring, new SKPoint(m, m - 20), m, [SKColors.White, Palette.Blush]);
        VectorStyle.InnerShadow(c, ring, Hues.Alpha(Palette.Magenta, 0.35f), 12, 0, 6);
        VectorStyle.Stroke(c, ring, Palette.Pink, 10);
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hues.Alpha(Palette.Pink, 0.6f), PathEffect = SKPathEffect.CreateDash([14, 10], 0) };
        c.DrawCircle(m, m, m - 34, dash);
    }

    public static void DrawCoin(SKCanvas c, int size)
    {
        var m = size / 2f;
        using var rim = ShapePaths.Circle(m, m, m - 6);
        VectorStyle.DropShadow(c, rim, 0, 4, 4, Hues.Alpha(Palette.Night, 0.35f));
        VectorStyle.Fill(c, rim, Palette.GoldDeep);
        using var face = ShapePaths.Circle(m, m - 3, m - 16);
        VectorStyle.FillVertical(c, face, [Palette.GoldLight, Palette.Gold]);
        using var heart = ShapePaths.Heart(new SKRect(m - 26, m - 26, m + 26, m + 22));
        VectorStyle.Fill(c, heart, Palette.HotPink);
        VectorStyle.Twinkle(c, m + 24, m - 28, 10, SKColors.White);
    }
}
