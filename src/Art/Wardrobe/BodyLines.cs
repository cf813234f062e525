using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// The body's surface as garments see it, derived from the figure's anchors: how wide the torso is at a height,
/// where the legs and arms run. Clothes add their own ease on top.
/// </summary>
public static class BodyLines
{
    public static float Cx => FigureGeometry.CenterX;
    public static float NeckHalfWidth => 1.35f;
    public static float ArmpitY => FigureGeometry.ShoulderLeft.Y - 2.3f;
    public static float CrotchY => FigureGeometry.Hips.Y - 3.4f;

    /// <summary>Half the torso's width at height <paramref name="y"/>, from the armpit down to the top of the thighs.</summary>
    public static float TorsoHalfWidth(float y)
    {
        var bust = FigureGeometry.Bust.Y;
        var waist = FigureGeometry.Waist.Y;
        var hips = FigureGeometry.Hips.Y;
        var armpitHalf = FigureGeometry.ShoulderRight.X - Cx - 1.1f;
        var bustHalf = FigureGeometry.WaistHalfWidth + 1.2f;
        if (y >= bust) return Smooth(y, bust, ArmpitY, bustHalf, armpitHalf);
        if (y >= waist) return Smooth(y, waist, bust, FigureGeometry.WaistHalfWidth, bustHalf);
        if (y >= hips) return Smooth(y, hips, waist, FigureGeometry.HipHalfWidth, FigureGeometry.WaistHalfWidth);
        return FigureGeometry.HipHalfWidth - (hips - y) * 0.04f;
    }

    public static SKPoint Shoulder(int side) => Pt(side > 0 ? FigureGeometry.ShoulderRight : FigureGeometry.ShoulderLeft);

    public static SKPoint Wrist(int side) => Pt(side > 0 ? FigureGeometry.WristRight : FigureGeometry.WristLeft);

    public static SKPoint Knee(int side) => Pt(side > 0 ? FigureGeometry.KneeRight : FigureGeometry.KneeLeft);

    public static SKPoint Ankle(int side) => Pt(side > 0 ? FigureGeometry.AnkleRight : FigureGeometry.AnkleLeft);

    /// <summary>A point along the arm from the shoulder (0) to the wrist (1).</summary>
    public static SKPoint AlongArm(int side, float t)
    {
        var s = Shoulder(side);
        var w = Wrist(side);
        return new SKPoint(s.X + (w.X - s.X) * t, s.Y + (w.Y - s.Y) * t);
    }

    /// <summary>Half the thickness of the arm at fraction <paramref name="t"/> from the shoulder.</summary>
    public static float ArmHalfWidth(float t) => 1.05f - 0.42f * Math.Clamp(t, 0, 1);

    /// <summary>Outer edge x offset of a leg from its own centre line at height <paramref name="y"/> (thigh to ankle).</summary>
    public static float LegHalfWidth(float y)
    {
        var knee = FigureGeometry.KneeLeft.Y;
        var ankle = FigureGeometry.AnkleLeft.Y;
        if (y >= knee) return Smooth(y, knee, CrotchY, 1.45f, 2.35f);
        return Smooth(y, ankle, knee, 0.78f, 1.45f) + 0.25f * MathF.Sin(Math.Clamp((y - ankle) / (knee - ankle), 0, 1) * MathF.PI);
    }

    /// <summary>The leg's centre line x at height <paramref name="y"/> (hip joint to ankle).</summary>
    public static float LegCentreX(int side, float y)
    {
        var hipX = Cx + side * (FigureGeometry.HipHalfWidth - 2.35f);
        var knee = Knee(side);
        var ankle = Ankle(side);
        if (y >= knee.Y) return Lerp(knee.X, hipX, Math.Clamp((y - knee.Y) / (CrotchY + 1f - knee.Y), 0, 1));
        return Lerp(ankle.X, knee.X, Math.Clamp((y - ankle.Y) / (knee.Y - ankle.Y), 0, 1));
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    private static float Smooth(float y, float y0, float y1, float v0, float v1)
    {
        var t = Math.Clamp((y - y0) / (y1 - y0), 0, 1);
        t = t * t * (3 - 2 * t);
        return v0 + (v1 - v0) * t;
    }

    private static SKPoint Pt(System.Numerics.Vector2 v) => new(v.X, v.Y);
}
