/*
 * Paints two card backgrounds that can be stretched because their corners and gloss lie within the
 * nine-slice borders. Register adds both recipes with those borders, and each drawing method
 * builds its card from the back forwards: drop shadow, base, smaller face, inner shadow, edge line
 * and gloss. The inner rectangles are derived from body by fixed insets, so moving body shifts the
 * whole card, but the borders must then be checked again.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>Card backgrounds: a cream panel for dialogs and a dark glassy one for counters, both nine-sliced.</summary>
public static class KitPanels
{
    public static void Register(SpriteTable table)
    {
        // A border must reach past the rounded corner, or stretching distorts it. Corners here end
        // 14 + 52 = 66 from the left and 20 + 52 = 72 from the bottom, within the smallest border,
        // 76.
        table.Add(new SpriteRecipe("Kit/Panel", 256, 256, (c, _) => DrawCream(c), Border: new Vector4(76, 84, 76, 76)));
        table.Add(new SpriteRecipe("Kit/PanelDark", 192, 128, (c, _) => DrawDark(c), Border: new Vector4(56, 56, 56, 52)));
    }

    private static void DrawCream(SKCanvas c)
    {
        var body = new SKRect(14, 10, 242, 236);
        const float radius = 52;
        using var shape = ShapePaths.RoundRect(body, radius);
        VectorStyle.DropShadow(c, shape, 0, 8, 7, Hues.Alpha(Palette.Plum, 0.38f));

        var rim = SKColor.Parse("#F2A7C6");
        VectorStyle.Fill(c, shape, rim);
        // The face sits on a slightly deeper base, which shows as a soft lip along the bottom.
        var face = new SKRect(body.Left + 5, body.Top + 5, body.Right - 5, body.Bottom - 11);
        using var faceShape = ShapePaths.RoundRect(face, radius - 5);
        // Only the bottom differs from the face: 236 - 5 = 231 against 236 - 11 = 225, so 6 pixels
        // show once the face is painted over it.
        var lip = new SKRect(body.Left + 5, body.Top + 5, body.Right - 5, body.Bottom - 5);
        using var lipShape = ShapePaths.RoundRect(lip, radius - 5);
        VectorStyle.Fill(c, lipShape, SKColor.Parse("#F9CCDD"));
        VectorStyle.FillVertical(c, faceShape, [SKColor.Parse("#FFFDFB"), Palette.Cream, SKColor.Parse("#FFEEF1")], [0f, 0.5f, 1f]);
        VectorStyle.InnerShadow(c, faceShape, Hues.Alpha(SKColor.Parse("#F5B7CF"), 0.55f), 5, 0, -4);

        // A fine inner line, like the stitched edge of a fabric card.
        var inner = new SKRect(face.Left + 11, face.Top + 11, face.Right - 11, face.Bottom - 11);
        // The line lies 5 + 11 = 16 inside body, so taking 16 off the radius keeps its corners
        // parallel to the card's.
        using var innerShape = ShapePaths.RoundRect(inner, radius - 16);
        VectorStyle.Stroke(c, innerShape, Hues.Alpha(SKColor.Parse("#F7BCD3"), 0.85f), 2.5f);
        VectorStyle.Gloss(c, faceShape, new SKRect(face.Left + 18, face.Top + 4, face.Right - 18, face.Top + 30), 12, 0.9f, 0f);
    }

    private static void DrawDark(SKCanvas c)
    {
        var body = new SKRect(8, 6, 184, 118);
        const float radius = 40;
        using var shape = ShapePaths.RoundRect(body, radius);
        VectorStyle.DropShadow(c, shape, 0, 4, 4, Hues.Alpha(Palette.Night, 0.45f));
        VectorStyle.Fill(c, shape, SKColor.Parse("#1E0630"));
        var face = new SKRect(body.Left + 4, body.Top + 4, body.Right - 4, body.Bottom - 4);
        using var faceShape = ShapePaths.RoundRect(face, radius - 4);
        // The base below is opaque, so an alpha of 235 lets about 8 percent of that dark colour
        // through, not whatever lies behind the panel.
        VectorStyle.FillVertical(c, faceShape, [SKColor.Parse("#4E1A6E").WithAlpha(235), SKColor.Parse("#36104F").WithAlpha(235), SKColor.Parse("#2A0A3E").WithAlpha(240)], [0f, 0.55f, 1f]);
        VectorStyle.InnerShadow(c, faceShape, SKColors.Black.WithAlpha(110), 4, 0, 4);
        // A lilac edge on the bottom catches light like glass.
        c.Save();
        c.ClipPath(faceShape, SKClipOperation.Intersect, true);
        // The rectangle is shifted up so that the clip removes its top line. That line is centred
        // on y = 7 and reaches 8.25, above the face's top at 10, while the bottom line at y = 113
        // stays almost whole.
        using var edge = ShapePaths.RoundRect(new SKRect(face.Left, face.Top - 3, face.Right, face.Bottom - 1), radius - 4);
        VectorStyle.Stroke(c, edge, Hues.Alpha(Palette.Lilac, 0.45f), 2.5f);
        c.Restore();
        VectorStyle.Gloss(c, faceShape, new SKRect(face.Left + 16, face.Top + 4, face.Right - 16, face.Top + 26), 11, 0.22f, 0f);
    }
}
