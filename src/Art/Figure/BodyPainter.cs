using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Wardrobe;
using SkiaSharp;
using static RunwayRivals.Art.Figure.FigureCurves;

namespace RunwayRivals.Art.Figure;

/// <summary>Paints the bare body (everything below the head) and the front copy of the hands, in one skin tone.</summary>
public static class BodyPainter
{
    /// <summary>Width of the silhouette's outline in figure units (half of it lies outside the skin).</summary>
    public const float OutlineWidth = 0.16f;

    private static float Cx => FigureGeometry.CenterX;

    public static void PaintBody(SKCanvas canvas, SkinTone tone)
    {
        using var whole = BodySilhouette.Whole();
        VectorStyle.Stroke(canvas, whole, tone.Outline, OutlineWidth);
        FillSkin(canvas, whole, tone);
        // Light from the upper left: the right-hand edges and the undersides turn toward the shade.
        FigureShading.InnerShade(canvas, whole, Hues.Alpha(tone.Shade, 0.85f), 0.32f, -0.34f, 0.16f);

        canvas.Save();
        canvas.ClipPath(whole, SKClipOperation.Intersect, true);
        PartContours(canvas, tone);
        SoftForms(canvas, tone);
        canvas.Restore();

        PaintHand(canvas, tone, -1);
        PaintHand(canvas, tone, 1);
    }

    /// <summary>Both hands alone, exactly as the body draws them, so the copy above clothes and bags matches the body.</summary>
    public static void PaintHands(SKCanvas canvas, SkinTone tone)
    {
        PaintHand(canvas, tone, -1);
        PaintHand(canvas, tone, 1);
    }

    /// <summary>The skin's fill: light across the chest and thighs, deepening toward the feet.</summary>
    public static void FillSkin(SKCanvas canvas, SKPath path, SkinTone tone)
    {
        var top = FigureGeometry.Neck.Y + 2f;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(Cx - 3f, top), new SKPoint(Cx + 3f, FigureGeometry.SoleY),
            [Hues.Mix(tone.Light, tone.Base, 0.45f), tone.Base, Hues.Mix(tone.Base, tone.Shade, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    private static void PaintHand(SKCanvas canvas, SkinTone tone, int side)
    {
        using var hand = BodySilhouette.Hand(side);
        using var thumb = BodySilhouette.Thumb(side);
        using var lines = BodySilhouette.FingerLines(side);
        using var belowWrist = BodySilhouette.BelowWrist(side);
        canvas.Save();
        canvas.ClipPath(belowWrist, SKClipOperation.Intersect, true);
        VectorStyle.Stroke(canvas, hand, tone.Outline, OutlineWidth * 0.85f);
        canvas.Restore();
        FillSkin(canvas, hand, tone);
        FigureShading.InnerShade(canvas, hand, Hues.Alpha(tone.Shade, 0.9f), 0.22f, side * 0.2f, 0.12f);
        VectorStyle.Stroke(canvas, lines, Hues.Alpha(tone.Outline, 0.55f), 0.06f);
        VectorStyle.Stroke(canvas, thumb, Hues.Alpha(tone.Outline, 0.8f), 0.08f);
        VectorStyle.Fill(canvas, thumb, tone.Base);
        FigureShading.InnerShade(canvas, thumb, Hues.Alpha(tone.Shade, 0.7f), 0.12f, side * 0.1f, 0.08f);
        // Rosy fingertips and a glint on the knuckles keep the hand from reading as a flat mitten.
        var b = hand.Bounds;
        canvas.Save();
        canvas.ClipPath(hand, SKClipOperation.Intersect, true);
        using var tips = Ellipse(b.MidX, b.Top + 0.5f, b.Width * 0.42f, 0.55f);
        VectorStyle.FillRadial(canvas, tips, new SKPoint(b.MidX, b.Top + 0.4f), 0.8f, [Hues.Alpha(tone.Cheek, 0.3f), Hues.Alpha(tone.Cheek, 0f)]);
        VectorStyle.Glint(canvas, b.MidX - side * 0.12f, b.Bottom - 1.3f, 0.35f, 0.28f);
        canvas.Restore();
    }

    /// <summary>Where a limb crosses the torso or the other leg, a soft line of the outline's hue.</summary>
    private static void PartContours(SKCanvas canvas, SkinTone tone)
    {
        var line = Hues.Alpha(tone.Outline, 0.5f);
        foreach (var side in new[] { -1, 1 })
        {
            using var arm = BodySilhouette.Arm(side);
            canvas.Save();
            // Only the shoulder's contour, not the arm's whole edge (that is the silhouette already).
            canvas.ClipRect(new SKRect(Cx - 12, BodyLines.ArmpitY - 0.8f, Cx + 12, FigureGeometry.ShoulderLeft.Y - 0.2f));
            VectorStyle.Stroke(canvas, arm, line, 0.07f);
            canvas.Restore();

            using var leg = BodySilhouette.Leg(side);
            canvas.Save();
            canvas.ClipRect(new SKRect(Cx - 12, FigureGeometry.SoleY - 2, Cx + 12, BodyLines.CrotchY - 0.4f));
            VectorStyle.Stroke(canvas, leg, line, 0.07f);
            canvas.Restore();

            using var toes = BodySilhouette.ToeLines(side);
            VectorStyle.Stroke(canvas, toes, Hues.Alpha(tone.Outline, 0.45f), 0.05f);
        }
    }

    /// <summary>Collarbones, a hint of the bust, navel, knees: soft strokes, never hard lines.</summary>
    private static void SoftForms(SKCanvas canvas, SkinTone tone)
    {
        var shade = Hues.Alpha(tone.Shade, 0.9f);
        var neck = FigureGeometry.Neck;
        foreach (var side in new[] { -1, 1 })
        {
            using var collar = SmoothOpen([new(Cx + side * 0.45f, neck.Y - 1.45f), new(Cx + side * 1.6f, neck.Y - 1.75f), new(Cx + side * 2.9f, neck.Y - 1.45f)]);
            VectorStyle.Stroke(canvas, collar, shade, 0.09f, 0.03f);

            var bust = FigureGeometry.Bust;
            using var under = SmoothOpen([new(Cx + side * 0.5f, bust.Y - 0.3f), new(Cx + side * 1.7f, bust.Y - 0.75f), new(Cx + side * 3.0f, bust.Y - 0.1f)]);
            VectorStyle.Stroke(canvas, under, Hues.Alpha(tone.Shade, 0.75f), 0.14f, 0.08f);

            var knee = side < 0 ? FigureGeometry.KneeLeft : FigureGeometry.KneeRight;
            using var kneeCap = SmoothOpen([new(knee.X - 0.55f, knee.Y - 0.25f), new(knee.X, knee.Y - 0.55f), new(knee.X + 0.55f, knee.Y - 0.25f)]);
            VectorStyle.Stroke(canvas, kneeCap, Hues.Alpha(tone.Shade, 0.8f), 0.08f, 0.03f);
            using var blush = Ellipse(knee.X, knee.Y, 0.9f, 0.7f);
            VectorStyle.FillRadial(canvas, blush, new SKPoint(knee.X, knee.Y), 0.9f, [Hues.Alpha(tone.Cheek, 0.22f), Hues.Alpha(tone.Cheek, 0f)]);

            // A long soft light down the front of each shin and upper arm.
            var ankle = side < 0 ? FigureGeometry.AnkleLeft : FigureGeometry.AnkleRight;
            using var shin = SmoothOpen([new(knee.X - side * 0.25f, knee.Y - 1.4f), new(knee.X - side * 0.3f, (knee.Y + ankle.Y) / 2), new(ankle.X - side * 0.15f, ankle.Y + 2.2f)]);
            VectorStyle.Stroke(canvas, shin, Hues.Alpha(tone.Light, 0.55f), 0.4f, 0.18f);
            using var thigh = SmoothOpen([new(knee.X - side * 0.4f, FigureGeometry.Hips.Y - 4.5f), new(knee.X - side * 0.35f, knee.Y + 2.5f)]);
            VectorStyle.Stroke(canvas, thigh, Hues.Alpha(tone.Light, 0.45f), 0.6f, 0.25f);
            var a0 = BodyLines.AlongArm(side, 0.12f);
            var a1 = BodyLines.AlongArm(side, 0.85f);
            using var armLight = SmoothOpen([new(a0.X - 0.2f, a0.Y), new(a1.X - 0.15f, a1.Y)]);
            VectorStyle.Stroke(canvas, armLight, Hues.Alpha(tone.Light, 0.45f), 0.3f, 0.14f);
        }

        var navel = FigureGeometry.Waist.Y + 0.9f;
        using var dot = SmoothOpen([new(Cx, navel + 0.22f), new(Cx + 0.03f, navel - 0.2f)]);
        VectorStyle.Stroke(canvas, dot, Hues.Alpha(tone.Outline, 0.45f), 0.08f);

        // Shade under the jaw's shadow at the top of the neck (the head sprite covers the rest).
        using var neckShade = Ellipse(Cx, BodySilhouette.NeckTopY - 0.3f, BodyLines.NeckHalfWidth * 1.1f, 1.2f);
        VectorStyle.Fill(canvas, neckShade, Hues.Alpha(tone.Shade, 0.55f));
    }
}
