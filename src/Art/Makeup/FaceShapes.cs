using System.Numerics;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>
/// The outlines of the face features, in figure units with y up, built around an anchor so the same code draws
/// the figure's face, the makeup pictures and the avatars' small faces. <c>side</c> is -1 for the eye on the
/// left of the picture and +1 for the one on the right: "outward" always means toward the ear.
/// </summary>
public static class FaceShapes
{
    public const float EyeHalfWidth = 1.3f;
    public const float EyeHeight = 1.28f;
    public const float IrisRadius = 0.77f;
    public const float LipsHalfWidth = 0.95f;

    /// <summary>Control points of the upper lid, inner corner to outer corner, in eye-local units (u outward, v up).</summary>
    private static readonly Vector2[] UpperLid = [new(-0.95f, -0.04f), new(-0.72f, 0.74f), new(0.55f, 0.86f), new(1.0f, 0.16f)];

    private static readonly Vector2[] LowerLid = [new(1.0f, 0.16f), new(0.78f, -0.46f), new(-0.5f, -0.6f), new(-0.95f, -0.04f)];

    /// <summary>A point of the eye's local space (u outward along the width, v up) in figure units.</summary>
    public static SKPoint EyePoint(Vector2 eye, int side, float u, float v, float scale = 1f) =>
        new(eye.X + side * u * EyeHalfWidth * scale, eye.Y + v * EyeHeight * scale);

    /// <summary>The almond opening of one eye; <paramref name="scale"/> below 1 gives a slightly smaller copy for clipping.</summary>
    public static SKPath EyeOpening(Vector2 eye, int side, float scale = 1f)
    {
        using var b = new SKPathBuilder();
        SKPoint P(Vector2 q) => EyePoint(eye, side, q.X, q.Y, scale);
        b.MoveTo(P(UpperLid[0]));
        b.CubicTo(P(UpperLid[1]), P(UpperLid[2]), P(UpperLid[3]));
        b.CubicTo(P(LowerLid[1]), P(LowerLid[2]), P(LowerLid[3]));
        b.Close();
        return b.Detach();
    }

    /// <summary>The upper lid's curve alone, inner to outer corner.</summary>
    public static SKPath UpperLidCurve(Vector2 eye, int side, float lift = 0f, float scale = 1f)
    {
        using var b = new SKPathBuilder();
        SKPoint P(Vector2 q) => EyePoint(eye, side, q.X, q.Y + lift, scale);
        b.MoveTo(P(UpperLid[0]));
        b.CubicTo(P(UpperLid[1]), P(UpperLid[2]), P(UpperLid[3]));
        return b.Detach();
    }

    /// <summary>The lower lid's curve, outer to inner corner, trimmed to the part between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static SKPath LowerLidCurve(Vector2 eye, int side, float from = 0f, float to = 1f, float scale = 1f)
    {
        using var b = new SKPathBuilder();
        const int steps = 16;
        for (var i = 0; i <= steps; i++)
        {
            var t = from + (to - from) * i / steps;
            var (p, _) = LowerLidAt(eye, side, t, scale);
            if (i == 0) b.MoveTo(p);
            else b.LineTo(p);
        }
        return b.Detach();
    }

    /// <summary>A point of the upper lid (t = 0 inner corner, 1 outer) and the outward normal there (pointing up, away from the eye).</summary>
    public static (SKPoint Point, Vector2 Normal) UpperLidAt(Vector2 eye, int side, float t, float scale = 1f) =>
        CurveAt(eye, side, UpperLid, t, scale, up: true);

    /// <summary>A point of the lower lid (t = 0 outer corner, 1 inner) and the normal pointing down, away from the eye.</summary>
    public static (SKPoint Point, Vector2 Normal) LowerLidAt(Vector2 eye, int side, float t, float scale = 1f) =>
        CurveAt(eye, side, LowerLid, t, scale, up: false);

    private static (SKPoint, Vector2) CurveAt(Vector2 eye, int side, Vector2[] c, float t, float scale, bool up)
    {
        var mt = 1 - t;
        var q = mt * mt * mt * c[0] + 3 * mt * mt * t * c[1] + 3 * mt * t * t * c[2] + t * t * t * c[3];
        var d = 3 * mt * mt * (c[1] - c[0]) + 6 * mt * t * (c[2] - c[1]) + 3 * t * t * (c[3] - c[2]);
        var tangent = Vector2.Normalize(new Vector2(side * d.X * EyeHalfWidth, d.Y * EyeHeight));
        var normal = new Vector2(-tangent.Y, tangent.X);
        if (up ? normal.Y < 0 : normal.Y > 0) normal = -normal;
        return (EyePoint(eye, side, q.X, q.Y, scale), normal);
    }

    /// <summary>
    /// The lid area between the upper lid and a curve <paramref name="height"/> above it, fuller toward the outer
    /// corner by <paramref name="outerLift"/>: where eye shadow goes.
    /// </summary>
    public static SKPath LidArea(Vector2 eye, int side, float height, float outerLift = 0.25f, float reach = 1.18f)
    {
        using var b = new SKPathBuilder();
        SKPoint P(float u, float v) => EyePoint(eye, side, u, v);
        b.MoveTo(P(-1.05f, -0.02f));
        b.CubicTo(P(-0.9f, 0.5f + height * 0.7f), P(0.3f, 0.8f + height), P(reach, 0.3f + outerLift + height * 0.25f));
        b.CubicTo(P(reach - 0.1f, 0.2f + outerLift * 0.6f), P(1.15f, 0.16f), P(1.0f, 0.12f));
        b.CubicTo(P(0.55f, 0.86f), P(-0.72f, 0.74f), P(-1.05f, -0.02f));
        b.Close();
        return b.Detach();
    }

    /// <summary>A brow over one eye: <paramref name="arch"/> lifts the peak, <paramref name="thickness"/> is the inner end's height.</summary>
    public static SKPath Brow(Vector2 brow, Vector2 eye, int side, float arch, float thickness, float tilt = 0f, float taper = 0.35f)
    {
        var x0 = eye.X - side * 1.1f;
        var w = 2.65f;
        SKPoint P(float u, float v) => new(x0 + side * u * w, brow.Y + v + tilt * u);
        var innerTop = thickness * 0.55f;
        var innerBottom = -thickness * 0.45f;
        var tail = thickness * taper * 0.5f;
        using var b = new SKPathBuilder();
        b.MoveTo(P(0f, innerBottom));
        b.CubicTo(P(0.02f, innerTop * 0.9f), P(0.06f, innerTop), P(0.12f, innerTop + arch * 0.3f));
        b.CubicTo(P(0.38f, innerTop + arch), P(0.62f, innerTop * 0.6f + arch), P(1.0f, -0.25f + tail));
        b.CubicTo(P(1.02f, -0.27f), P(1.0f, -0.3f - tail), P(0.96f, -0.3f - tail));
        b.CubicTo(P(0.62f, innerBottom + arch * 0.85f), P(0.38f, innerBottom + arch * 0.8f), P(0.08f, innerBottom - 0.02f));
        b.CubicTo(P(0.04f, innerBottom - 0.03f), P(0f, innerBottom - 0.02f), P(0f, innerBottom));
        b.Close();
        return b.Detach();
    }

    /// <summary>The lips around the mouth anchor, with a cupid's bow; <paramref name="fullness"/> scales their height.</summary>
    public static SKPath Lips(Vector2 lips, float fullness = 1f, float width = 1f)
    {
        var w = LipsHalfWidth * width;
        var up = 0.36f * fullness;
        var down = 0.46f * fullness;
        SKPoint P(float u, float v) => new(lips.X + u * w, lips.Y + v);
        using var b = new SKPathBuilder();
        b.MoveTo(P(-1f, 0.02f));
        b.CubicTo(P(-0.7f, up * 0.5f), P(-0.35f, up * 1.05f), P(-0.18f, up));
        b.CubicTo(P(-0.08f, up * 0.96f), P(-0.04f, up * 0.8f), P(0f, up * 0.74f));
        b.CubicTo(P(0.04f, up * 0.8f), P(0.08f, up * 0.96f), P(0.18f, up));
        b.CubicTo(P(0.35f, up * 1.05f), P(0.7f, up * 0.5f), P(1f, 0.02f));
        b.CubicTo(P(0.75f, -down * 0.95f), P(0.35f, -down * 1.02f), P(0f, -down));
        b.CubicTo(P(-0.35f, -down * 1.02f), P(-0.75f, -down * 0.95f), P(-1f, 0.02f));
        b.Close();
        return b.Detach();
    }

    /// <summary>The line where the lips meet, a gentle smile.</summary>
    public static SKPath LipsParting(Vector2 lips, float width = 1f)
    {
        var w = LipsHalfWidth * width;
        using var b = new SKPathBuilder();
        b.MoveTo(lips.X - w * 0.96f, lips.Y + 0.03f);
        b.CubicTo(lips.X - w * 0.5f, lips.Y - 0.08f, lips.X + w * 0.5f, lips.Y - 0.08f, lips.X + w * 0.96f, lips.Y + 0.03f);
        return b.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return b.Detach();
    }
}
