/*
 * Registers two nine-sliced sprites, a track and a fill, whose drawing runs when a recipe's
 * delegate is called. Both share one canvas size and one set of slices, so they line up when laid
 * over each other at the same size. The fill keeps to a smaller area inside the track's hollow, so
 * insets in the two draw methods must be changed together.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>A progress bar: a sunken track and a glossy striped fill of the same size, so the fill drops straight into the track.</summary>
public static class KitBars
{
    public const int Width = 760;
    public const int Height = 64;
    /// <summary>
    /// The 34 clears the round ends: the track's curve runs from x = 4 to 32 and the fill's from 11
    /// to 32.
    /// </summary>
    private static readonly Vector4 Slices = new(34, 31, 34, 31);

    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe("Kit/BarTrack", Width, Height, (c, _) => DrawTrack(c), Border: Slices));
        table.Add(new SpriteRecipe("Kit/BarFill", Width, Height, (c, _) => DrawFill(c), Border: Slices));
    }

    private static void DrawTrack(SKCanvas c)
    {
        var body = new SKRect(4, 4, Width - 4, Height - 4);
        using var shape = ShapePaths.RoundRect(body, body.Height / 2);
        // Stroked before the opaque fill, which hides the inner half and leaves a thin light line
        // outside.
        VectorStyle.Stroke(c, shape, SKColors.White.WithAlpha(110), 4);
        VectorStyle.Fill(c, shape, SKColor.Parse("#1C0529"));
        var inner = new SKRect(body.Left + 3, body.Top + 3, body.Right - 3, body.Bottom - 3);
        using var innerShape = ShapePaths.RoundRect(inner, inner.Height / 2);
        VectorStyle.FillVertical(c, innerShape, [SKColor.Parse("#2A0840"), SKColor.Parse("#3F1160"), SKColor.Parse("#4D1A70")], [0f, 0.6f, 1f]);
        VectorStyle.InnerShadow(c, innerShape, SKColors.Black.WithAlpha(150), 4, 0, 5);
        c.Save();
        c.ClipPath(innerShape, SKClipOperation.Intersect, true);
        // The top edge is pushed 4 pixels above the hollow, where the clip removes it, so the
        // lilac line shows only along the sides and bottom.
        using var lower = ShapePaths.RoundRect(new SKRect(inner.Left + 2, inner.Top - 4, inner.Right - 2, inner.Bottom - 1), inner.Height / 2);
        VectorStyle.Stroke(c, lower, Hues.Alpha(Palette.Lilac, 0.4f), 2);
        c.Restore();
    }

    private static void DrawFill(SKCanvas c)
    {
        // An inset of 11 leaves a 4 pixel gap to the track's hollow, which starts at 7.
        var body = new SKRect(11, 11, Width - 11, Height - 11);
        var radius = body.Height / 2;
        using var shape = ShapePaths.RoundRect(body, radius);
        VectorStyle.FillVertical(c, shape, [SKColor.Parse("#FFB8DA"), SKColor.Parse("#FF5FA8"), SKColor.Parse("#E0328A")], [0f, 0.5f, 1f]);

        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var stripe = VectorStyle.FillPaint(SKColors.White.WithAlpha(52)))
        {
            const float pitch = 38;
            // Stripes are 16 wide, repeat every 38 and lean right by 0.7 of the height, about 29
            // pixels. Starting one height early, at x = -31, covers the left end; the clip trims
            // the overhang.
            for (var x = body.Left - body.Height; x < body.Right + body.Height; x += pitch)
            {
                using var b = new SKPathBuilder();
                b.MoveTo(x, body.Bottom);
                b.LineTo(x + 16, body.Bottom);
                b.LineTo(x + 16 + body.Height * 0.7f, body.Top);
                b.LineTo(x + body.Height * 0.7f, body.Top);
                b.Close();
                using var p = b.Detach();
                c.DrawPath(p, stripe);
            }
        }
        // The clip is only for the stripes and is lifted before the shading, which goes on top of
        // them.
        c.Restore();

        VectorStyle.InnerShadow(c, shape, Hues.Alpha(SKColor.Parse("#B3176A"), 0.7f), 3, 0, -3);
        VectorStyle.Gloss(c, shape, new SKRect(body.Left + 10, body.Top + 3, body.Right - 10, body.Top + body.Height * 0.48f), 8, 0.7f, 0.1f);
        VectorStyle.InnerRim(c, shape, SKColor.Parse("#C01F74"), 1.5f);
        VectorStyle.Glint(c, body.Left + 18, body.Top + 11, 6, 0.9f);
    }
}
