/*
 * Paints blush in two forms from one list of looks: on the face, in figure units where y grows
 * upward, and as a powder compact on a button, where y grows downward. Register hands both drawing
 * callbacks to MakeupSprites.AddItem for each look. On the face, DrawOnCheek lays a soft patch and
 * then adds the style's pattern, once per cheek with side as -1 or 1. The compact repeats the idea
 * with its own patterns, so a new style needs a look at both switches.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>
/// Swept changes the shape of the patch itself. Hearts, Freckles, Sparkle and Lines keep the round
/// patch and add a pattern on top.
/// </summary>
public enum BlushStyle { Round, Swept, Hearts, Freckles, Sparkle, Lines }

public sealed record BlushLook(SKColor Color, BlushStyle Style);

/// <summary>Blush: soft colour on the cheeks, shown on its button as a pressed powder compact.</summary>
public static class BlushArt
{
    public const string Word = "BlushOn";

    /// <summary>
    /// The position in this list gives the item its number, starting at 1, so inserting a look in
    /// the middle renumbers those after it.
    /// </summary>
    public static readonly BlushLook[] Looks =
    [
        new(SKColor.Parse("#FF8FB1"), BlushStyle.Round),
        new(SKColor.Parse("#FF9F80"), BlushStyle.Swept),
        new(SKColor.Parse("#FF6F91"), BlushStyle.Hearts),
        new(SKColor.Parse("#F4A582"), BlushStyle.Freckles),
        new(SKColor.Parse("#E86AA6"), BlushStyle.Sparkle),
        new(SKColor.Parse("#FF7A7A"), BlushStyle.Lines),
        new(SKColor.Parse("#C98BDB"), BlushStyle.Round),
        new(SKColor.Parse("#D9577B"), BlushStyle.Swept),
        new(SKColor.Parse("#FFB38A"), BlushStyle.Sparkle),
    ];

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // Declared inside the loop so that each pair of callbacks keeps its own look. Reading
            // Looks[i] inside them would share one i, which is past the end of the array once the
            // loop is over.
            var look = Looks[i];
            MakeupSprites.AddItem(table, Word, i + 1, canvas => DrawOnCheeks(canvas, look), (canvas, area) => DrawCompact(canvas, area, look));
        }
    }

    public static void DrawOnCheeks(SKCanvas canvas, BlushLook look)
    {
        DrawOnCheek(canvas, FigureGeometry.CheekLeft, -1, look);
        DrawOnCheek(canvas, FigureGeometry.CheekRight, 1, look);
    }

    /// <summary>
    /// The side must be -1 or 1, as it multiplies the offsets and the tilt to mirror them. The
    /// scale enlarges the patch and its pattern about the cheek point.
    /// </summary>
    public static void DrawOnCheek(SKCanvas canvas, Vector2 cheek, int side, BlushLook look, float scale = 1f)
    {
        var swept = look.Style == BlushStyle.Swept;
        var rx = (swept ? 1.25f : 1.0f) * scale;
        var ry = (swept ? 0.55f : 0.68f) * scale;
        // Swept blush moves outward and up: at scale 1 the left cheek's centre shifts by (-0.15,
        // 0.12).
        var c = new SKPoint(cheek.X + (swept ? side * 0.15f * scale : 0), cheek.Y + (swept ? 0.12f * scale : 0));
        canvas.Save();
        canvas.Translate(c.X, c.Y);
        if (swept) canvas.RotateDegrees(side * 14f);
        // The last transform acts on the shape first: the unit circle is squashed, then tilted,
        // then moved. Scaling before rotating would skew the ellipse. The tilt lifts the outer end
        // on both cheeks.
        canvas.Scale(rx, ry);
        using (var disc = ShapePaths.Circle(0, 0, 1))
        using (var shader = SoftPaint.Radial(new SKPoint(0, 0), 1, [Hues.Alpha(look.Color, 0.92f), Hues.Alpha(look.Color, 0.82f), look.Color.WithAlpha(0)], [0f, 0.45f, 1f]))
            SoftPaint.Fill(canvas, disc, shader, 0);
        // Undone before the patterns, which would otherwise be squashed and tilted too. From here
        // positions are in plain figure units, so each one multiplies by scale itself.
        canvas.Restore();
        var deep = Hues.Deeper(look.Color, 0.3f);
        // Round and Swept have no case, since the patch alone is their whole look.
        switch (look.Style)
        {
            case BlushStyle.Hearts:
                DrawHeart(canvas, c.X + side * 0.3f * scale, c.Y + 0.05f * scale, 0.34f * scale, Hues.Alpha(deep, 0.85f));
                DrawHeart(canvas, c.X - side * 0.3f * scale, c.Y - 0.18f * scale, 0.2f * scale, Hues.Alpha(deep, 0.7f));
                break;
            case BlushStyle.Freckles:
                for (var i = 0; i < 7; i++)
                {
                    // A fixed formula scatters the dots, so each drawing gives the same freckles.
                    // The distance cycles through 0.25, 0.33, 0.41 and 0.49, and side turns the
                    // pattern by 2 radians between the cheeks, so they aren't mirror images.
                    var a = i * 2.2f + side;
                    var d = 0.25f + 0.08f * (i % 4);
                    using var dot = ShapePaths.Circle(c.X + MathF.Cos(a) * d * 1.6f * scale, c.Y + MathF.Sin(a) * d * scale, 0.05f * scale);
                    VectorStyle.Fill(canvas, dot, Hues.Alpha(SKColor.Parse("#A0522D"), 0.75f));
                }
                break;
            case BlushStyle.Sparkle:
                VectorStyle.Twinkle(canvas, c.X + side * 0.45f * scale, c.Y + 0.25f * scale, 0.22f * scale, SKColors.White);
                VectorStyle.Twinkle(canvas, c.X - side * 0.25f * scale, c.Y - 0.2f * scale, 0.13f * scale, SKColors.White);
                break;
            case BlushStyle.Lines:
                for (var i = 0; i < 3; i++)
                {
                    // Gives offsets of -0.32, 0 and 0.32. The slant ignores side, so the strokes
                    // lean the same way on both cheeks.
                    var x = c.X + (i - 1) * 0.32f * scale;
                    using var b = new SKPathBuilder();
                    b.MoveTo(x + 0.12f * scale, c.Y + 0.2f * scale);
                    b.LineTo(x - 0.12f * scale, c.Y - 0.2f * scale);
                    using var line = b.Detach();
                    VectorStyle.Stroke(canvas, line, Hues.Alpha(deep, 0.8f), 0.07f * scale);
                }
                break;
        }
    }

    private static void DrawHeart(SKCanvas canvas, float cx, float cy, float size, SKColor color)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        // The heart path is made for y growing downward, so it would stand on its head in figure
        // units. Its rectangle is centred on the origin, so the flip doesn't move it.
        canvas.Scale(1, -1);
        using var heart = ShapePaths.Heart(new SKRect(-size / 2, -size / 2, size / 2, size / 2));
        VectorStyle.Fill(canvas, heart, color);
        canvas.Restore();
    }

    /// <summary>A round compact with a gold rim and the pressed powder showing its pattern.</summary>
    private static void DrawCompact(SKCanvas canvas, SKRect area, BlushLook look)
    {
        var cx = area.MidX;
        var cy = area.MidY + 4;
        var r = area.Width * 0.45f;
        using var rim = ShapePaths.Circle(cx, cy, r);
        VectorStyle.Glossy(canvas, rim, Palette.Gold, new GlossyLook { GlossAlpha = 0.35f });
        using var pan = ShapePaths.Circle(cx, cy, r * 0.8f);
        VectorStyle.FillRadial(canvas, pan, new SKPoint(cx - r * 0.2f, cy - r * 0.25f), r,
            [Hues.Lighter(look.Color, 0.35f), look.Color, Hues.Deeper(look.Color, 0.12f)], [0f, 0.6f, 1f]);
        VectorStyle.InnerShadow(canvas, pan, Hues.Alpha(Hues.Deeper(look.Color, 0.5f), 0.45f), 4, 0, 3);
        var deep = Hues.Alpha(Hues.Deeper(look.Color, 0.22f), 0.55f);
        switch (look.Style)
        {
            case BlushStyle.Hearts:
                // No flip here, unlike on the cheek, because the button's y already grows
                // downward.
                using (var heart = ShapePaths.Heart(new SKRect(cx - r * 0.4f, cy - r * 0.36f, cx + r * 0.4f, cy + r * 0.4f)))
                    VectorStyle.Fill(canvas, heart, deep);
                break;
            case BlushStyle.Sparkle:
                VectorStyle.Twinkle(canvas, cx + r * 0.2f, cy - r * 0.15f, r * 0.35f, SKColors.White);
                VectorStyle.Twinkle(canvas, cx - r * 0.35f, cy + r * 0.3f, r * 0.18f, SKColors.White);
                break;
            case BlushStyle.Freckles:
                for (var i = 0; i < 9; i++)
                {
                    // Angle and distance grow together into a spiral: the first dot is at the
                    // centre and the ninth at 0.4 r after 5.6 radians, just short of a full turn.
                    var a = i * 0.7f;
                    using var dot = ShapePaths.Circle(cx + MathF.Cos(a) * r * 0.05f * i, cy + MathF.Sin(a) * r * 0.05f * i, r * 0.06f);
                    VectorStyle.Fill(canvas, dot, deep);
                }
                break;
            // Takes Round, Swept and Lines. The rings lie at 0.2, 0.4 and 0.6 r, inside the pan's
            // 0.8 r.
            default:
                // Pressed swirls, like a baked powder.
                for (var i = 1; i <= 3; i++)
                {
                    using var ring = ShapePaths.Circle(cx, cy, r * 0.2f * i);
                    VectorStyle.Stroke(canvas, ring, Hues.Alpha(Hues.Lighter(look.Color, 0.5f), 0.6f), 3f);
                }
                break;
        }
        VectorStyle.Gloss(canvas, pan, new SKRect(cx - r * 0.55f, cy - r * 0.75f, cx + r * 0.55f, cy - r * 0.2f), r * 0.3f, 0.45f, 0.05f);
    }
}
