using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Wardrobe;
using SkiaSharp;
using static RunwayRivals.Art.Figure.FigureCurves;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// The hair the figure has before any is chosen: long soft chestnut waves with a side part and a swept fringe,
/// tucked behind the ears and falling over the shoulders in front. One sprite above the head and the clothes,
/// so the face and the neck are cut out of it.
/// </summary>
public static class DefaultHairPainter
{
    private static readonly SKColor HairBase = SKColor.Parse("#8C4F2E");
    private static readonly SKColor HairLight = SKColor.Parse("#C98552");
    private static readonly SKColor HairDeep = SKColor.Parse("#5A2E1A");

    private static float Cx => FigureGeometry.CenterX;

    /// <summary>The hair's outer mass, crown to the curled ends on the chest, before the face is cut out.</summary>
    public static SKPath Mass()
    {
        var crown = FigureGeometry.Crown;
        var ear = FigureGeometry.EarLeft;
        var shoulder = FigureGeometry.ShoulderLeft;
        var bust = FigureGeometry.Bust;
        var neck = BodyLines.NeckHalfWidth;
        SKPoint L(float dx, float y) => new(Cx + dx, y);
        var pts = new List<SKPoint>
        {
            // Over the top, from the part on the right toward the left.
            L(1.4f, crown.Y + 0.25f), L(-1.8f, crown.Y), L(-4.6f, crown.Y - 1.9f), L(-5.9f, ear.Y + 5.0f), L(-6.15f, ear.Y + 0.5f),
            // The left lock falls over the shoulder in waves and curls in at the end.
            L(-6.2f, ear.Y - 4.2f), L(-6.55f, ear.Y - 6.6f), L(shoulder.X - Cx - 0.6f, shoulder.Y + 0.1f), L(shoulder.X - Cx - 0.3f, bust.Y + 2.2f), L(shoulder.X - Cx - 0.5f, bust.Y + 0.6f),
            L(shoulder.X - Cx - 0.05f, bust.Y - 0.6f), L(shoulder.X - Cx + 0.35f, bust.Y - 2.0f), L(shoulder.X - Cx + 1.05f, bust.Y - 2.9f), L(shoulder.X - Cx + 1.2f, bust.Y - 2.1f), L(shoulder.X - Cx + 1.6f, bust.Y - 1.4f),
            L(shoulder.X - Cx + 2.0f, bust.Y + 1.6f), L(-neck - 1.7f, FigureGeometry.Neck.Y - 0.9f), L(-neck - 0.3f, FigureGeometry.Neck.Y + 0.6f),
            // Across under the face (cut away later) to the right lock.
            L(-2.2f, FigureGeometry.Chin.Y + 2.5f), L(2.2f, FigureGeometry.Chin.Y + 2.5f),
            L(neck + 0.3f, FigureGeometry.Neck.Y + 0.6f), L(neck + 1.9f, FigureGeometry.Neck.Y - 0.8f),
            L(-(shoulder.X - Cx) - 1.9f, bust.Y + 0.9f), L(-(shoulder.X - Cx) - 1.55f, bust.Y - 1.5f), L(-(shoulder.X - Cx) - 1.1f, bust.Y - 2.4f), L(-(shoulder.X - Cx) - 0.5f, bust.Y - 3.3f), L(-(shoulder.X - Cx) - 0.1f, bust.Y - 2.2f),
            L(-(shoulder.X - Cx) + 0.45f, bust.Y - 1.6f), L(-(shoulder.X - Cx) + 0.55f, bust.Y + 0.8f), L(-(shoulder.X - Cx) + 0.3f, bust.Y + 2.3f), L(-(shoulder.X - Cx) + 0.6f, shoulder.Y + 0.3f), L(6.55f, ear.Y - 6.4f),
            L(6.2f, ear.Y - 4.2f), L(6.2f, ear.Y + 0.6f), L(6.0f, ear.Y + 5.1f), L(4.7f, crown.Y - 1.7f),
        };
        return SmoothClosed(pts, 0.95f);
    }

    /// <summary>
    /// The tips of the fringe along the hairline, left temple to right temple: the swept fringe dips toward the
    /// left brow, rises to the part and falls again to the right temple.
    /// </summary>
    public static IReadOnlyList<SKPoint> FringeTips()
    {
        var brow = FigureGeometry.Brow;
        var part = PartX;
        return
        [
            new(Cx - 4.55f, brow.Y + 0.1f), new(Cx - 3.75f, brow.Y + 1.05f), new(Cx - 2.6f, brow.Y + 1.45f), new(Cx - 1.4f, brow.Y + 1.85f),
            new(Cx - 0.2f, brow.Y + 2.35f), new(part - 0.5f, brow.Y + 3.1f), new(part + 0.9f, brow.Y + 3.35f), new(part + 2.0f, brow.Y + 2.5f),
            new(Cx + 4.2f, brow.Y + 1.35f), new(Cx + 4.6f, brow.Y + 0.1f),
        ];
    }

    private static float PartX => Cx + 1.5f;

    /// <summary>The skin the hair leaves open: the face below the fringe, the ears, the neck and the chest between the locks.</summary>
    public static SKPath FaceOpening()
    {
        var tips = FringeTips();
        var edge = new List<SKPoint>();
        for (var i = 0; i < tips.Count; i++)
        {
            edge.Add(tips[i]);
            if (i == tips.Count - 1) break;
            // Between two tips the hairline notches up a little: the ends of separate locks.
            var a = tips[i];
            var c = tips[i + 1];
            edge.Add(new SKPoint((a.X + c.X) / 2, (a.Y + c.Y) / 2 + 0.3f));
        }
        edge.Add(new SKPoint(Cx + 5.9f, FigureGeometry.EarLeft.Y - 0.5f));
        edge.Add(new SKPoint(Cx + 5.8f, FigureGeometry.Chin.Y - 3f));
        edge.Add(new SKPoint(Cx - 5.8f, FigureGeometry.Chin.Y - 3f));
        edge.Add(new SKPoint(Cx - 5.9f, FigureGeometry.EarLeft.Y - 0.5f));
        using var below = SmoothClosed(edge, 0.9f);
        using var head = HeadPainter.HeadShape();
        using var earL = HeadPainter.Ear(-1);
        using var earR = HeadPainter.Ear(1);
        using var face = Union(head, earL, earR);
        using var open = Intersect(face, below);
        var neck = BodyLines.NeckHalfWidth;
        using var neckColumn = ShapePaths.RoundRect(new SKRect(Cx - neck, FigureGeometry.Neck.Y - 1.6f, Cx + neck, FigureGeometry.Chin.Y + 1.5f), 0.2f);
        return Union(open, neckColumn);
    }

    public static void Paint(SKCanvas canvas)
    {
        using var mass = Mass();
        using var opening = FaceOpening();
        using var hair = Minus(mass, opening);
        var b = hair.Bounds;

        VectorStyle.Stroke(canvas, hair, HairDeep, 0.14f);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(Cx, b.Bottom), new SKPoint(Cx, b.Top),
                   [HairLight, HairBase, HairBase, Hues.Deeper(HairBase, 0.18f)], [0f, 0.3f, 0.7f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(hair, paint);
        }
        FigureShading.InnerShade(canvas, hair, Hues.Alpha(HairDeep, 0.75f), 0.35f, -0.3f, 0.2f);

        canvas.Save();
        canvas.ClipPath(hair, SKClipOperation.Intersect, true);
        Strands(canvas);
        Shine(canvas);
        canvas.Restore();
    }

    private static void Strands(SKCanvas canvas)
    {
        var crown = FigureGeometry.Crown;
        var part = new SKPoint(PartX, crown.Y - 0.2f);
        var dark = Hues.Alpha(HairDeep, 0.5f);
        var light = Hues.Alpha(HairLight, 0.55f);
        // One strand from the part to every fringe tip, bowing outward over the skull.
        var tips = FringeTips();
        for (var i = 0; i < tips.Count; i++)
        {
            var tip = tips[i];
            var bow = new SKPoint((part.X + tip.X) / 2 + (tip.X - part.X) * 0.18f, (part.Y + tip.Y) / 2 + 1.1f);
            using var s = SmoothOpen([part, bow, new(tip.X, tip.Y + 0.25f)]);
            VectorStyle.Stroke(canvas, s, i % 2 == 0 ? dark : light, 0.08f);
        }
        // Waves down each lock: S-curves that follow the lock's fall from behind the ear to the curled end.
        var shoulder = FigureGeometry.ShoulderLeft;
        foreach (var side in new[] { -1, 1 })
        {
            for (var i = 0; i < 5; i++)
            {
                var off = -1.0f + i * 0.55f;
                var x = Cx + side * (Cx - shoulder.X + 0.55f + off * 0.55f);
                using var s = SmoothOpen(
                [
                    new(Cx + side * (5.3f + off * 0.15f), FigureGeometry.EarLeft.Y + 1.5f),
                    new(Cx + side * (5.6f + off * 0.3f), FigureGeometry.EarLeft.Y - 3.0f),
                    new(x + side * 0.55f, FigureGeometry.Neck.Y - 0.5f),
                    new(x - side * 0.35f, FigureGeometry.Bust.Y + 1.6f),
                    new(x + side * 0.45f, FigureGeometry.Bust.Y - 1.4f + i * 0.15f),
                ]);
                VectorStyle.Stroke(canvas, s, i % 2 == 0 ? dark : light, i % 2 == 0 ? 0.09f : 0.14f);
            }
        }
    }

    private static void Shine(SKCanvas canvas)
    {
        var crown = FigureGeometry.Crown;
        // A soft glossy band across the crown, broken at the part, with brighter dashes along the strands.
        foreach (var (from, to) in new[] { (-4.9f, 0.9f), (2.1f, 4.9f) })
        {
            var pts = new List<SKPoint>();
            for (var i = 0; i <= 6; i++)
            {
                var dx = from + (to - from) * i / 6f;
                pts.Add(new SKPoint(Cx + dx, ShineY(crown.Y, dx)));
            }
            using var arc = SmoothOpen(pts);
            VectorStyle.Stroke(canvas, arc, Hues.Alpha(SKColors.White, 0.16f), 1.1f, 0.3f);
        }
        var n = 0;
        for (var dx = -4.4f; dx <= 4.5f; dx += 0.62f, n++)
        {
            if (MathF.Abs(Cx + dx - PartX) < 0.5f) continue;
            var y = ShineY(crown.Y, dx);
            var lean = (Cx + dx - PartX) * 0.12f;
            // Dashes of changing length and strength, brightest on the lit (left) side.
            var half = 0.25f + 0.2f * MathF.Abs(MathF.Sin(n * 1.7f));
            var alpha = 0.5f - 0.25f * (dx + 4.4f) / 8.9f;
            using var dash = SmoothOpen([new(Cx + dx - lean * 0.5f, y + half), new(Cx + dx + lean * 0.5f, y - half)]);
            VectorStyle.Stroke(canvas, dash, Hues.Alpha(SKColors.White, alpha), 0.12f);
        }
        foreach (var side in new[] { -1, 1 })
        {
            var x = Cx + side * (Cx - FigureGeometry.ShoulderLeft.X + 0.2f);
            using var lockShine = SmoothOpen([new(x, FigureGeometry.Neck.Y + 0.4f), new(x - side * 0.4f, FigureGeometry.Bust.Y + 2.8f)]);
            VectorStyle.Stroke(canvas, lockShine, Hues.Alpha(SKColors.White, 0.2f), 0.45f, 0.15f);
        }
    }

    private static float ShineY(float crownY, float dx) => crownY - 2.3f - 1.9f * (dx / 4.9f) * (dx / 4.9f);
}
