/*
 * Draws the coin and the gem by stacking flat and graded shapes from back to front. The coin is
 * built from circles around one centre with a text glyph pressed into it, so its callback needs
 * the ArtContext for the font, while the gem ignores it. The gem is a clipped outline tiled with
 * triangles that Facet paints one at a time. In both, outlines are stroked before the fills, which
 * cover the inner half of each stroke, and highlights come last.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>The currencies: a gold coin with an embossed mark and a faceted pink-purple gem.</summary>
public static class KitTokens
{
    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe("Kit/Coin", 160, 160, DrawCoin));
        table.Add(new SpriteRecipe("Kit/Gem", 160, 160, (c, _) => DrawGem(c, 160)));
    }

    private static void DrawCoin(SKCanvas c, ArtContext art)
    {
        // These match the 160 canvas in Register and aren't derived from it. The centre is 4 above
        // the middle to leave room for the lower edge and the shadow.
        const float cx = 80, cy = 76, r = 64;
        // The coin's edge shows below the face, giving it thickness.
        using var edge = ShapePaths.Circle(cx, cy + 7, r);
        using var face = ShapePaths.Circle(cx, cy, r);
        VectorStyle.DropShadow(c, edge, 0, 5, 4, Hues.Alpha(Palette.Bronze, 0.45f));
        VectorStyle.Stroke(c, edge, Palette.Bronze, 5);
        VectorStyle.Stroke(c, face, Palette.Bronze, 5);
        // The edge circle reaches 7 below the face, so this fill also hides the lower part of the
        // face's outline. No bronze line is left between the face and the coin's side.
        VectorStyle.FillVertical(c, edge, [Palette.GoldDeep, SKColor.Parse("#C06A00")]);
        VectorStyle.FillRadial(c, face, new SKPoint(cx - 18, cy - 22), r * 1.5f, [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], [0f, 0.5f, 1f]);

        // A raised inner disc inside a groove.
        using var groove = ShapePaths.Circle(cx, cy, r - 10);
        VectorStyle.Stroke(c, groove, Hues.Alpha(SKColor.Parse("#D08000"), 0.9f), 4);
        // Shifted by (1, 2), the light line clears the groove at the lower right and falls onto it
        // at the upper left, which makes the disc look raised.
        using var grooveLight = ShapePaths.Circle(cx + 1, cy + 2, r - 7.5f);
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        VectorStyle.Stroke(c, grooveLight, Hues.Alpha(Palette.GoldLight, 0.8f), 1.5f);
        c.Restore();

        // The embossed mark: a dark drop below, a light face above.
        using var font = new SKFont(art.Bold, 92) { Embolden = true };
        using var glyph = font.GetTextPath("$", new SKPoint(0, 0));
        var gb = glyph.Bounds;
        // The path starts at the text origin, so it is centred by its real bounds and not by its
        // baseline or advance. If the bounds ran from x = 4 to 52, the middle would be 28 and the
        // shift 80 - 28 = 52.
        var ox = cx - gb.MidX;
        var oy = cy - gb.MidY;
        c.Save();
        c.Translate(ox, oy);
        VectorStyle.DropShadow(c, glyph, 2, 4, 1.5f, Hues.Alpha(SKColor.Parse("#A85A00"), 0.85f));
        VectorStyle.DropShadow(c, glyph, -1.5f, -1.5f, 0.5f, Hues.Alpha(SKColors.White, 0.8f));
        // Comes after both shadows, so only their offset fringes remain: dark at the lower right,
        // white at the upper left.
        VectorStyle.FillVertical(c, glyph, [SKColor.Parse("#FFD45A"), SKColor.Parse("#F0A010")]);
        c.Restore();

        VectorStyle.Gloss(c, face, new SKRect(cx - r * 0.72f, cy - r * 0.92f, cx + r * 0.72f, cy - r * 0.1f), r * 0.4f, 0.55f, 0.02f);
        VectorStyle.Twinkle(c, cx + r * 0.58f, cy - r * 0.58f, 15, SKColors.White);
    }

    private static void DrawGem(SKCanvas c, int size)
    {
        // Turns fractions of the sprite into pixels, so that P(0.30, 0.16) is (48, 25.6) at size
        // 160.
        SKPoint P(float x, float y) => new(x * size, y * size);
        var table = (L: P(0.30f, 0.16f), R: P(0.70f, 0.16f));
        // The gem's widest line, from left to right. The outline and the facets take their corners
        // from these same points, so moving one keeps the tiling free of gaps.
        var g = new[] { P(0.06f, 0.40f), P(0.28f, 0.40f), P(0.50f, 0.40f), P(0.72f, 0.40f), P(0.94f, 0.40f) };
        var tip = P(0.50f, 0.92f);
        using var outline = ShapePaths.RoundedPolygon([table.L, table.R, g[4], tip, g[0]], size * 0.035f);

        var rim = SKColor.Parse("#5A1270");
        VectorStyle.DropShadow(c, outline, 0, 6, 5, Hues.Alpha(rim, 0.45f));
        VectorStyle.Stroke(c, outline, rim, size * 0.05f);
        VectorStyle.Fill(c, outline, SKColor.Parse("#B8329A"));

        c.Save();
        // The outline's corners are rounded but the facets are sharp triangles, which would poke
        // out past the rim without this clip.
        c.ClipPath(outline, SKClipOperation.Intersect, true);
        // Facets: light from the top left, so shades step from pale pink to deep purple.
        Facet(c, SKColor.Parse("#FFC2E6"), g[0], table.L, g[1]);
        Facet(c, SKColor.Parse("#FF8AD0"), table.L, g[2], g[1]);
        Facet(c, SKColor.Parse("#FFB0DD"), table.L, table.R, g[2]);
        Facet(c, SKColor.Parse("#F06AC0"), table.R, g[3], g[2]);
        Facet(c, SKColor.Parse("#D34FB0"), table.R, g[4], g[3]);
        Facet(c, SKColor.Parse("#E65DB8"), g[0], g[1], tip);
        Facet(c, SKColor.Parse("#C23CA8"), g[1], g[2], tip);
        Facet(c, SKColor.Parse("#9B2E9E"), g[2], g[3], tip);
        Facet(c, SKColor.Parse("#7A2290"), g[3], g[4], tip);
        using var lines = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = SKColors.White.WithAlpha(95), StrokeJoin = SKStrokeJoin.Round };
        c.DrawLine(g[0], g[4], lines);
        c.Restore();

        VectorStyle.InnerRim(c, outline, Hues.Alpha(SKColors.White, 0.35f), 2);
        VectorStyle.Twinkle(c, size * 0.33f, size * 0.25f, size * 0.11f, SKColors.White);
        VectorStyle.Glint(c, size * 0.62f, size * 0.6f, size * 0.05f, 0.6f);
    }

    /// <summary>
    /// Paints one triangle in whatever clip is active. Its seam is stroked along the triangle's
    /// edge, so a neighbour drawn later covers the half that falls on its side.
    /// </summary>
    private static void Facet(SKCanvas c, SKColor colour, SKPoint a, SKPoint b, SKPoint d)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(a);
        builder.LineTo(b);
        builder.LineTo(d);
        builder.Close();
        using var path = builder.Detach();
        var b0 = path.Bounds;
        // The gradient spans this triangle's own bounds, so each facet runs from lighter to its
        // base colour regardless of its height.
        VectorStyle.FillVertical(c, path, [Hues.Lighter(colour, 0.18f), colour], span: b0);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = SKColors.White.WithAlpha(60), StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, seam);
    }
}
