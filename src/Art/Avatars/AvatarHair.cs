using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using RunwayRivals.Art.Makeup;
using SkiaSharp;

namespace RunwayRivals.Art.Avatars;

public enum HairBack { Pixie, Bob, Long, Wavy, Ponytail, Buns, Pigtails, Curly }

public enum Fringe { Straight, SideSwept, Parted }

/// <summary>The portraits' own simple hair shapes, in figure units (y up) around the head.</summary>
public static class AvatarHair
{
    private static float Cx => FigureGeometry.CenterX;

    /// <summary>What lies behind the head: the cap, the length, tails and buns.</summary>
    public static SKPath Back(HairBack style)
    {
        var cap = FaceShapes.Oval(Cx, 20.4f, 5.55f, 5.7f);
        SKPath? extra = style switch
        {
            HairBack.Bob => ShapePaths.RoundRect(new SKRect(Cx - 5.9f, 14.2f, Cx + 5.9f, 22f), 2.2f),
            HairBack.Long => ShapePaths.RoundRect(new SKRect(Cx - 6.1f, 7.5f, Cx + 6.1f, 22f), 2.6f),
            HairBack.Wavy => Waves(),
            HairBack.Ponytail => FaceShapes.Oval(Cx + 5.6f, 17.2f, 1.9f, 5.0f),
            HairBack.Buns => Union(FaceShapes.Oval(Cx - 3.9f, 25.2f, 2.0f, 2.0f), FaceShapes.Oval(Cx + 3.9f, 25.2f, 2.0f, 2.0f)),
            HairBack.Pigtails => Union(FaceShapes.Oval(Cx - 6.6f, 15.8f, 1.7f, 3.6f), FaceShapes.Oval(Cx + 6.6f, 15.8f, 1.7f, 3.6f)),
            HairBack.Curly => Curls(),
            _ => null,
        };
        return extra == null ? cap : Union(cap, extra);
    }

    /// <summary>The hair over the forehead: the cap cut along the hairline.</summary>
    public static SKPath Front(Fringe fringe)
    {
        using var cap = FaceShapes.Oval(Cx, 20.4f, 5.6f, 5.75f);
        var pts = new List<SKPoint>();
        const int steps = 24;
        for (var i = 0; i <= steps; i++)
        {
            var u = -1f + 2f * i / steps;
            var y = fringe switch
            {
                Fringe.Straight => 22.7f + 0.25f * MathF.Abs(MathF.Sin(u * MathF.PI * 3f)) - 1.4f * MathF.Pow(MathF.Abs(u), 3f) * 1.6f + 0.8f * u * u,
                Fringe.SideSwept => 23.9f - 1.2f * (1 - u) * (1 - u) * 0.5f + 0.25f * MathF.Sin(u * 4f) - 2.6f * MathF.Pow(MathF.Max(0, u), 4),
                _ => 24.9f - 3.2f * MathF.Pow(MathF.Abs(u), 1.3f) + 0.5f * u * u,
            };
            pts.Add(new SKPoint(Cx + u * 5.9f, y));
        }
        pts.Add(new SKPoint(Cx + 7f, 32f));
        pts.Add(new SKPoint(Cx - 7f, 32f));
        using var above = ShapePaths.RoundedPolygon(pts, 0.05f);
        return cap.Op(above, SKPathOp.Intersect) ?? FaceShapes.Oval(Cx, 24f, 4f, 1.5f);
    }

    /// <summary>Fills hair the house way: a rim of its own hue, a soft gradient and a shine arc near the top.</summary>
    public static void Paint(SKCanvas canvas, SKPath hair, SKColor color, bool shine)
    {
        VectorStyle.Stroke(canvas, hair, Hues.Deeper(color, 0.45f), 0.28f);
        var b = hair.Bounds;
        // y is up here: the first colour sits at the lowest point.
        using (var s = SoftPaint.Linear(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), [Hues.Deeper(color, 0.2f), color, Hues.Lighter(color, 0.2f)], [0f, 0.6f, 1f]))
            SoftPaint.Fill(canvas, hair, s, 0);
        if (!shine) return;
        canvas.Save();
        canvas.ClipPath(hair, SKClipOperation.Intersect, true);
        using var arc = new SKPathBuilder();
        arc.MoveTo(Cx - 3.6f, 23.6f);
        arc.QuadTo(Cx - 0.6f, 25.6f, Cx + 2.6f, 24.4f);
        using var arcPath = arc.Detach();
        VectorStyle.Stroke(canvas, arcPath, Hues.Alpha(SKColors.White, 0.4f), 0.45f, 0.08f);
        canvas.Restore();
    }

    private static SKPath Waves()
    {
        var pts = new List<SKPoint> { new(Cx - 6.0f, 22f) };
        for (var i = 0; i <= 8; i++) pts.Add(new SKPoint(Cx - 6.1f - 0.5f * MathF.Sin(i * 1.4f), 21f - i * 1.6f));
        for (var i = 0; i <= 4; i++) pts.Add(new SKPoint(Cx - 5.6f + i * 2.8f, 7.6f + 0.4f * (i % 2)));
        for (var i = 8; i >= 0; i--) pts.Add(new SKPoint(Cx + 6.1f + 0.5f * MathF.Sin(i * 1.4f + 0.7f), 21f - i * 1.6f));
        pts.Add(new SKPoint(Cx + 6.0f, 22f));
        return ShapePaths.RoundedPolygon(pts, 0.8f);
    }

    private static SKPath Curls()
    {
        var result = FaceShapes.Oval(Cx, 19.6f, 6.6f, 6.6f);
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14;
            result = Union(result, ShapePaths.Circle(Cx + MathF.Cos(a) * 6.4f, 19.6f + MathF.Sin(a) * 6.3f, 1.55f));
        }
        return result;
    }

    /// <summary>Joins two shapes it owns: both inputs are disposed, or the first is kept when the join fails.</summary>
    private static SKPath Union(SKPath a, SKPath b)
    {
        var u = a.Op(b, SKPathOp.Union);
        b.Dispose();
        if (u == null) return a;
        a.Dispose();
        return u;
    }
}
