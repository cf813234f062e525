using RunwayRivals.Art.Wardrobe;
using SkiaSharp;
using static RunwayRivals.Art.Figure.FigureCurves;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// The outlines of the body's parts in figure units, built from the anchors and the same body lines the garments
/// are cut against, so every piece of clothing sits on this skin. <c>side</c> is -1 for the picture's left, +1 for its right.
/// </summary>
public static class BodySilhouette
{
    private static float Cx => FigureGeometry.CenterX;

    /// <summary>Where the neck disappears under the head sprite.</summary>
    public static float NeckTopY => FigureGeometry.Chin.Y + 1.6f;

    /// <summary>Neck, shoulders and torso down to the top of the thighs.</summary>
    public static SKPath Trunk()
    {
        var shoulder = FigureGeometry.ShoulderLeft;
        var neckHalf = BodyLines.NeckHalfWidth;
        var neckBase = FigureGeometry.Neck.Y;
        var pts = new List<SKPoint>
        {
            new(Cx, NeckTopY),
            new(Cx - neckHalf, NeckTopY),
            new(Cx - neckHalf * 1.02f, neckBase + 0.2f),
            new(Cx - neckHalf - 1.1f, neckBase - 1.05f),
            new(shoulder.X + 1.3f, shoulder.Y + 0.95f),
            new(shoulder.X - 0.35f, shoulder.Y + 0.5f),
            new(shoulder.X - 0.75f, shoulder.Y - 0.6f),
            new(shoulder.X + 0.55f, BodyLines.ArmpitY + 0.2f),
        };
        for (var y = BodyLines.ArmpitY; y > BodyLines.CrotchY - 0.2f; y -= 1.6f)
            pts.Add(new SKPoint(Cx - BodyLines.TorsoHalfWidth(y), y));
        pts.Add(new SKPoint(Cx - BodyLines.TorsoHalfWidth(BodyLines.CrotchY) + 0.4f, BodyLines.CrotchY - 0.6f));
        pts.Add(new SKPoint(Cx, BodyLines.CrotchY - 0.9f));
        return Symmetric(Cx, pts);
    }

    /// <summary>The arm from the shoulder cap to just past the wrist, where the hand takes over.</summary>
    public static SKPath Arm(int side)
    {
        var spine = new List<(SKPoint, float)>();
        for (var i = 0; i <= 8; i++)
        {
            var t = 0.05f + i / 8f * 0.99f;
            var halfWidth = BodyLines.ArmHalfWidth(t);
            // A gentle swell of the upper arm and forearm keeps the tube from looking like a pipe.
            halfWidth += 0.06f * MathF.Sin(Math.Clamp(t / 0.5f, 0, 1) * MathF.PI) + 0.04f * MathF.Sin(Math.Clamp((t - 0.5f) / 0.5f, 0, 1) * MathF.PI);
            spine.Add((BodyLines.AlongArm(side, t), halfWidth));
        }
        return Tube(spine);
    }

    /// <summary>A relaxed hand hanging from the wrist, palm toward the thigh, thumb forward.</summary>
    public static SKPath Hand(int side) => InHandFrame(side, HandShape());

    /// <summary>The thumb alone (drawn over the palm with its own contour).</summary>
    public static SKPath Thumb(int side) => InHandFrame(side, ThumbShape());

    /// <summary>Short creases between the fingers, as open strokes.</summary>
    public static SKPath FingerLines(int side)
    {
        using var b = new SKPathBuilder();
        foreach (var (u0, v0, u1, v1) in new[] { (-0.38f, -2.05f, -0.34f, -2.9f), (-0.1f, -2.15f, -0.06f, -3.12f), (0.16f, -2.2f, 0.18f, -2.95f) })
        {
            b.MoveTo(u0, v0);
            b.QuadTo((u0 + u1) / 2 - 0.05f, (v0 + v1) / 2, u1, v1);
        }
        using var local = b.Detach();
        return InHandFrame(side, local);
    }

    /// <summary>The leg from the hip down to and including the bare foot.</summary>
    public static SKPath Leg(int side)
    {
        var outer = new List<SKPoint>();
        var inner = new List<SKPoint>();
        var top = BodyLines.CrotchY + 2.4f;
        var ankleY = FigureGeometry.AnkleLeft.Y;
        for (var y = top; y > ankleY - 0.01f; y -= 1.4f)
        {
            var yy = Math.Max(y, ankleY);
            var centre = BodyLines.LegCentreX(side, Math.Min(yy, BodyLines.CrotchY));
            // Above the crotch the leg narrows into the hip, so its rounded top stays hidden inside the torso.
            var half = BodyLines.LegHalfWidth(Math.Min(yy, BodyLines.CrotchY)) - 0.4f * Math.Max(0, yy - BodyLines.CrotchY);
            // The inner thigh curves in less than the outer one: the knee sits a touch toward the middle.
            var innerHalf = half * (yy < FigureGeometry.KneeLeft.Y + 1.5f ? 0.92f : 1f);
            outer.Add(new SKPoint(centre + side * half, yy));
            inner.Add(new SKPoint(centre - side * innerHalf, yy));
        }
        var ankle = Pt(side > 0 ? FigureGeometry.AnkleRight : FigureGeometry.AnkleLeft);
        var half0 = BodyLines.LegHalfWidth(ankleY);
        outer.Add(new SKPoint(ankle.X + side * half0, ankleY));
        inner.Add(new SKPoint(ankle.X - side * half0 * 0.95f, ankleY));

        var ring = new List<SKPoint>(outer);
        ring.AddRange(FootOutline(side, ankle, half0));
        for (var i = inner.Count - 1; i >= 0; i--) ring.Add(inner[i]);
        return SmoothClosed(ring, 0.9f);
    }

    /// <summary>Toe creases of the bare foot, as open strokes.</summary>
    public static SKPath ToeLines(int side)
    {
        var ankle = Pt(side > 0 ? FigureGeometry.AnkleRight : FigureGeometry.AnkleLeft);
        var half = BodyLines.LegHalfWidth(FigureGeometry.AnkleLeft.Y);
        var sole = FigureGeometry.SoleY;
        using var b = new SKPathBuilder();
        // The big toe is on the inner side (negative u); the creases run up a little from the tips.
        foreach (var u in new[] { -0.38f, 0.12f, 0.55f })
        {
            var x = ankle.X + side * (u * half + 0.22f);
            b.MoveTo(x, sole + 0.06f);
            b.LineTo(x + side * 0.02f, sole + 0.36f);
        }
        return b.Detach();
    }

    /// <summary>Every skin part in one shape (its outline is the body's silhouette).</summary>
    public static SKPath Whole()
    {
        using var trunk = Trunk();
        using var armL = Arm(-1);
        using var armR = Arm(1);
        using var handL = Hand(-1);
        using var handR = Hand(1);
        using var legL = Leg(-1);
        using var legR = Leg(1);
        return Union(trunk, armL, armR, handL, handR, legL, legR);
    }

    private static IEnumerable<SKPoint> FootOutline(int side, SKPoint ankle, float ankleHalf)
    {
        var sole = FigureGeometry.SoleY;
        var h = FigureGeometry.AnkleLeft.Y - sole;
        // The toes turn out a little, so the foot's lower part leans away from the middle.
        SKPoint P(float u, float v) => new(ankle.X + side * (u * ankleHalf + 0.22f * (1 - v)), sole + v * h);
        // Outer edge first (side * positive u), round toes at the bottom, back up the inner edge.
        yield return P(1.06f, 0.8f);
        yield return P(0.96f, 0.6f);
        yield return P(1.12f, 0.32f);
        yield return P(1.2f, 0.12f);
        yield return P(0.9f, 0.0f);
        yield return P(0.1f, -0.012f);
        yield return P(-0.75f, 0f);
        yield return P(-1.12f, 0.12f);
        yield return P(-1.08f, 0.36f);
        yield return P(-0.94f, 0.6f);
        yield return P(-1.04f, 0.8f);
    }

    /// <summary>Hand-local space: origin at the wrist, v runs down the hand, u across it toward the body is positive.</summary>
    private static SKPath InHandFrame(int side, SKPath local)
    {
        var wrist = BodyLines.Wrist(side);
        var shoulder = BodyLines.Shoulder(side);
        var angle = MathF.Atan2(wrist.X - shoulder.X, -(wrist.Y - shoulder.Y)) * 180f / MathF.PI;
        // Local +u points toward the body: for the left hand that is +x, for the right hand -x.
        var m = SKMatrix.CreateScale(-side, 1);
        m = m.PostConcat(SKMatrix.CreateRotationDegrees(angle * 0.7f));
        m = m.PostConcat(SKMatrix.CreateTranslation(wrist.X, wrist.Y));
        return Transformed(local, m);
    }

    private static SKPath HandShape() => SmoothClosed(
    [
        new(-0.56f, 0.12f), new(-0.66f, -0.7f), new(-0.74f, -1.5f), new(-0.72f, -2.2f), new(-0.58f, -2.85f), new(-0.33f, -3.22f),
        new(-0.08f, -3.36f), new(0.16f, -3.26f), new(0.36f, -2.95f), new(0.44f, -2.5f), new(0.52f, -1.8f), new(0.57f, -1.0f), new(0.56f, 0.12f),
    ]);

    private static SKPath ThumbShape() => SmoothClosed(
    [
        new(0.3f, -0.55f), new(0.68f, -0.95f), new(0.84f, -1.5f), new(0.78f, -1.98f), new(0.56f, -2.12f), new(0.4f, -1.85f), new(0.36f, -1.2f),
    ]);

    /// <summary>The part of the hand below the wrist line: its outline is drawn only there, so the wrist shows no seam.</summary>
    public static SKPath BelowWrist(int side)
    {
        using var local = Drawing.ShapePaths.RoundRect(new SKRect(-2f, -5f, 2f, -0.05f), 0.01f);
        return InHandFrame(side, local);
    }
}
