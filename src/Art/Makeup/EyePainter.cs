using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>How an iris looks: its colours and the pattern laid over them.</summary>
public enum IrisPattern { Classic, Starburst, Ring, Heart, Star, Galaxy, Flower, Glow }

public sealed record IrisLook(SKColor Outer, SKColor Inner, SKColor Pupil, IrisPattern Pattern = IrisPattern.Classic, SKColor? Accent = null);

/// <summary>
/// Paints eyes in any y-up space where the face anchors are given: whites with lash line and crease, irises,
/// and closed lids. The figure, the makeup icons and the avatars all go through here so they look alike.
/// </summary>
public static class EyePainter
{
    private static readonly SKColor LashInk = SKColor.Parse("#3A1E2A");
    private static readonly SKColor WhiteShade = SKColor.Parse("#D8D2EA");

    public static void OpenEye(SKCanvas canvas, Vector2 eye, int side)
    {
        using var opening = FaceShapes.EyeOpening(eye, side);
        var b = opening.Bounds;
        VectorStyle.FillVertical(canvas, opening, [WhiteShade, SKColors.White, SKColor.Parse("#FBF8FF")], [0f, 0.45f, 1f], SKRect.Create(b.Left, b.Top, b.Width, b.Height));
        // Shadow of the upper lid falling onto the white.
        canvas.Save();
        canvas.ClipPath(opening, SKClipOperation.Intersect, true);
        using (var lidShadow = FaceShapes.UpperLidCurve(eye, side))
            VectorStyle.Stroke(canvas, lidShadow, Hues.Alpha(SKColor.Parse("#9A86B8"), 0.45f), 0.34f, 0.07f);
        canvas.Restore();

        // The crease: a soft line following the lid a little above it.
        using (var crease = FaceShapes.UpperLidCurve(eye, side, lift: 0.34f, scale: 0.92f))
            VectorStyle.Stroke(canvas, crease, Hues.Alpha(SKColor.Parse("#B0705E"), 0.32f), 0.07f, 0.03f);
        using (var lower = FaceShapes.LowerLidCurve(eye, side, 0.15f, 0.85f))
            VectorStyle.Stroke(canvas, lower, Hues.Alpha(SKColor.Parse("#9A5A52"), 0.35f), 0.05f);
        LashLine(canvas, eye, side, LashInk, 1f);
    }

    /// <summary>The upper lash line: thin at the inner corner, thick and winged at the outer one.</summary>
    public static void LashLine(SKCanvas canvas, Vector2 eye, int side, SKColor ink, float weight)
    {
        using var b = new SKPathBuilder();
        const int steps = 20;
        var top = new SKPoint[steps + 1];
        var bottom = new SKPoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var (p, n) = FaceShapes.UpperLidAt(eye, side, t);
            var w = (0.03f + 0.16f * t * t) * weight;
            top[i] = new SKPoint(p.X + n.X * w, p.Y + n.Y * w);
            bottom[i] = new SKPoint(p.X - n.X * 0.03f, p.Y - n.Y * 0.03f);
        }
        b.MoveTo(bottom[0]);
        for (var i = 0; i <= steps; i++) b.LineTo(top[i]);
        // A short flick past the outer corner.
        var end = FaceShapes.EyePoint(eye, side, 1.0f, 0.16f);
        b.QuadTo(new SKPoint(end.X + side * 0.2f, end.Y + 0.12f * weight), new SKPoint(end.X + side * 0.34f, end.Y + 0.26f * weight));
        b.QuadTo(new SKPoint(end.X + side * 0.16f, end.Y - 0.02f), bottom[steps]);
        for (var i = steps; i >= 0; i--) b.LineTo(bottom[i]);
        b.Close();
        using var path = b.Detach();
        VectorStyle.Fill(canvas, path, ink);
    }

    /// <summary>An iris clipped to the eye opening, with pupil, pattern and catchlights.</summary>
    public static void Iris(SKCanvas canvas, Vector2 eye, int side, IrisLook look)
    {
        using var opening = FaceShapes.EyeOpening(eye, side, 0.97f);
        canvas.Save();
        canvas.ClipPath(opening, SKClipOperation.Intersect, true);
        var c = new SKPoint(eye.X, eye.Y + 0.02f);
        IrisUnclipped(canvas, c, look, () =>
        {
            // Upper lid's shadow over the iris, under the catchlights.
            using var shade = FaceShapes.UpperLidCurve(eye, side);
            VectorStyle.Stroke(canvas, shade, Hues.Alpha(Hues.Deeper(look.Outer, 0.7f), 0.55f), 0.42f, 0.08f);
        });
        canvas.Restore();
    }

    /// <summary>The whole round iris centred on <paramref name="c"/>, for icons and any clip the caller sets.</summary>
    public static void IrisUnclipped(SKCanvas canvas, SKPoint c, IrisLook look, Action? beforeCatchlights = null)
    {
        var r = FaceShapes.IrisRadius;
        using var disc = ShapePaths.Circle(c.X, c.Y, r);
        VectorStyle.FillRadial(canvas, disc, new SKPoint(c.X, c.Y - r * 0.35f), r * 1.25f,
            [Hues.Lighter(look.Inner, 0.25f), look.Inner, look.Outer, Hues.Deeper(look.Outer, 0.45f)], [0f, 0.35f, 0.75f, 1f]);
        Pattern(canvas, c, r, look);
        VectorStyle.Stroke(canvas, disc, Hues.Deeper(look.Outer, 0.55f), 0.07f);
        PupilShape(canvas, c, r, look);
        beforeCatchlights?.Invoke();
        // Catchlights: a big one high on the left, a small one low on the right.
        VectorStyle.Glint(canvas, c.X - r * 0.32f, c.Y + r * 0.36f, r * 0.42f, 1f);
        using (var big = FaceShapes.Oval(c.X - r * 0.32f, c.Y + r * 0.36f, r * 0.22f, r * 0.18f)) VectorStyle.Fill(canvas, big, SKColors.White);
        using (var small = ShapePaths.Circle(c.X + r * 0.36f, c.Y - r * 0.42f, r * 0.1f)) VectorStyle.Fill(canvas, small, Hues.Alpha(SKColors.White, 0.9f));
    }

    private static void Pattern(SKCanvas canvas, SKPoint c, float r, IrisLook look)
    {
        var accent = look.Accent ?? Hues.Lighter(look.Inner, 0.5f);
        switch (look.Pattern)
        {
            case IrisPattern.Classic:
            case IrisPattern.Starburst:
            {
                var count = look.Pattern == IrisPattern.Starburst ? 28 : 18;
                for (var i = 0; i < count; i++)
                {
                    var a = i * MathF.Tau / count;
                    using var b = new SKPathBuilder();
                    b.MoveTo(c.X + MathF.Cos(a) * r * 0.28f, c.Y + MathF.Sin(a) * r * 0.28f);
                    b.LineTo(c.X + MathF.Cos(a) * r * 0.85f, c.Y + MathF.Sin(a) * r * 0.85f);
                    using var ray = b.Detach();
                    VectorStyle.Stroke(canvas, ray, Hues.Alpha(accent, look.Pattern == IrisPattern.Starburst ? 0.55f : 0.3f), 0.025f);
                }
                break;
            }
            case IrisPattern.Ring:
            {
                using var ring = ShapePaths.Circle(c.X, c.Y, r * 0.62f);
                VectorStyle.Stroke(canvas, ring, Hues.Alpha(accent, 0.85f), 0.09f);
                break;
            }
            case IrisPattern.Galaxy:
            {
                for (var i = 0; i < 7; i++)
                {
                    var a = i * 2.4f;
                    var d = r * (0.35f + 0.08f * i);
                    VectorStyle.Twinkle(canvas, c.X + MathF.Cos(a) * d, c.Y + MathF.Sin(a) * d, 0.07f + 0.015f * (i % 3), accent);
                }
                break;
            }
            case IrisPattern.Flower:
            {
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.Tau / 8;
                    using var petal = FaceShapes.Oval(c.X + MathF.Cos(a) * r * 0.5f, c.Y + MathF.Sin(a) * r * 0.5f, r * 0.16f, r * 0.16f);
                    VectorStyle.Fill(canvas, petal, Hues.Alpha(accent, 0.6f));
                }
                break;
            }
            case IrisPattern.Glow:
            {
                using var halo = ShapePaths.Circle(c.X, c.Y, r * 0.7f);
                VectorStyle.FillRadial(canvas, halo, c, r * 0.7f, [Hues.Alpha(accent, 0.9f), Hues.Alpha(accent, 0.4f), accent.WithAlpha(0)], [0f, 0.5f, 1f]);
                break;
            }
        }
    }

    private static void PupilShape(SKCanvas canvas, SKPoint c, float r, IrisLook look)
    {
        switch (look.Pattern)
        {
            case IrisPattern.Heart:
            {
                var s = r * 0.62f;
                canvas.Save();
                canvas.Translate(c.X, c.Y);
                canvas.Scale(1, -1);
                using var heart = ShapePaths.Heart(new SKRect(-s * 0.5f, -s * 0.48f, s * 0.5f, s * 0.45f));
                VectorStyle.Fill(canvas, heart, look.Pupil);
                canvas.Restore();
                break;
            }
            case IrisPattern.Star:
            {
                canvas.Save();
                canvas.Translate(c.X, c.Y);
                canvas.Scale(1, -1);
                using var star = ShapePaths.Star(0, 0, r * 0.42f, 0.48f, 5, r * 0.04f);
                VectorStyle.Fill(canvas, star, look.Pupil);
                canvas.Restore();
                break;
            }
            default:
            {
                using var pupil = ShapePaths.Circle(c.X, c.Y, r * 0.38f);
                VectorStyle.FillRadial(canvas, pupil, c, r * 0.38f, [look.Pupil, Hues.Mix(look.Pupil, look.Outer, 0.35f)], [0.7f, 1f]);
                break;
            }
        }
    }

    /// <summary>A closed eye: the lid in skin colour over the whole opening, with the lash line curving down.</summary>
    public static void ClosedLid(SKCanvas canvas, Vector2 eye, int side, SKColor skin)
    {
        // The lid hides everything of the open eye: the opening, its lash line and flick, and the crease above.
        using var opening = FaceShapes.EyeOpening(eye, side, 1.14f);
        using var lidArea = FaceShapes.LidArea(eye, side, 0.5f, 0.42f, 1.5f);
        using var cover = opening.Op(lidArea, SKPathOp.Union) ?? new SKPath(opening);
        var span = cover.Bounds;
        using (var shader = SoftPaint.Linear(new SKPoint(span.MidX, span.Top), new SKPoint(span.MidX, span.Bottom), [Hues.Deeper(skin, 0.05f), skin, skin], [0f, 0.5f, 1f]))
            SoftPaint.Fill(canvas, cover, shader, 0.025f);
        using (var crease = FaceShapes.UpperLidCurve(eye, side, lift: 0.2f, scale: 0.92f))
            VectorStyle.Stroke(canvas, crease, Hues.Alpha(Hues.Deeper(skin, 0.45f), 0.35f), 0.06f, 0.02f);
        // The closed lash line is the lower lid's curve, so the lid looks gently shut.
        using var b = new SKPathBuilder();
        const int steps = 18;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var (p, _) = FaceShapes.LowerLidAt(eye, side, 1 - t);
            p.Y += 0.18f * MathF.Sin(t * MathF.PI) * 0.6f;
            if (i == 0) b.MoveTo(p);
            else b.LineTo(p);
        }
        using var line = b.Detach();
        VectorStyle.Stroke(canvas, line, LashInk, 0.11f);
        for (var i = 0; i < 5; i++)
        {
            var t = 0.35f + i * 0.14f;
            var (p, n) = FaceShapes.LowerLidAt(eye, side, 1 - t);
            p.Y += 0.18f * MathF.Sin(t * MathF.PI) * 0.6f;
            using var lb = new SKPathBuilder();
            lb.MoveTo(p);
            lb.QuadTo(p.X + n.X * 0.18f, p.Y + n.Y * 0.18f, p.X + n.X * 0.24f + side * 0.1f, p.Y + n.Y * 0.28f);
            using var lash = lb.Detach();
            VectorStyle.Stroke(canvas, lash, LashInk, 0.05f);
        }
    }
}
