using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Makeup;
using RunwayRivals.Art.Wardrobe;
using SkiaSharp;
using static RunwayRivals.Art.Figure.FigureCurves;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// Paints the head at face resolution: skull, ears, jaw and chin, the top of the neck, the nose and a closed smile.
/// Eyes, brows and makeup are layers of their own, so the eye sockets stay skin with only a soft shade.
/// </summary>
public static class HeadPainter
{
    public const float OutlineWidth = 0.09f;

    private static float Cx => FigureGeometry.CenterX;

    /// <summary>The face and skull outline, chin at the chin anchor, top just under the crown.</summary>
    public static SKPath HeadShape()
    {
        var chin = FigureGeometry.Chin.Y;
        var ear = FigureGeometry.EarLeft;
        var halfWidth = Cx - ear.X - 0.35f;
        var top = FigureGeometry.Crown.Y - 1.1f;
        return Symmetric(Cx,
        [
            new(Cx, top),
            new(Cx - halfWidth * 0.55f, top - 0.35f),
            new(Cx - halfWidth * 0.9f, top - 1.7f),
            new(Cx - halfWidth * 1.02f, FigureGeometry.Brow.Y + 2.2f),
            new(Cx - halfWidth, ear.Y + 1.4f),
            new(Cx - halfWidth * 0.95f, ear.Y - 0.9f),
            new(Cx - halfWidth * 0.9f, chin + 3.0f),
            new(Cx - halfWidth * 0.69f, chin + 1.4f),
            new(Cx - halfWidth * 0.36f, chin + 0.3f),
            new(Cx, chin),
        ]);
    }

    public static SKPath Ear(int side)
    {
        var ear = side < 0 ? FigureGeometry.EarLeft : FigureGeometry.EarRight;
        var cx = ear.X + side * 0.2f;
        return SmoothClosed(
        [
            new(cx - side * 0.5f, ear.Y + 1.3f), new(cx + side * 0.35f, ear.Y + 1.45f), new(cx + side * 0.7f, ear.Y + 0.7f),
            new(cx + side * 0.55f, ear.Y - 0.5f), new(cx + side * 0.15f, ear.Y - 1.25f), new(cx - side * 0.5f, ear.Y - 1.1f),
        ]);
    }

    public static SKPath NeckTop()
    {
        var half = BodyLines.NeckHalfWidth;
        var bottom = FigureGeometry.FaceFrame.YMin - 0.5f;
        return ShapePaths.RoundRect(new SKRect(Cx - half, bottom, Cx + half, FigureGeometry.Chin.Y + 2.5f), 0.3f);
    }

    public static void Paint(SKCanvas canvas, SkinTone tone)
    {
        using var head = HeadShape();
        using var earL = Ear(-1);
        using var earR = Ear(1);
        using var neck = NeckTop();

        PaintNeck(canvas, tone, neck, head);
        foreach (var (ear, side) in new[] { (earL, -1), (earR, 1) }) PaintEar(canvas, tone, ear, side);

        VectorStyle.Stroke(canvas, head, tone.Outline, OutlineWidth);
        var light = new SKPoint(Cx - 1.2f, FigureGeometry.Brow.Y + 0.8f);
        VectorStyle.FillRadial(canvas, head, light, 9.5f, [Hues.Mix(tone.Light, tone.Base, 0.35f), tone.Base, Hues.Mix(tone.Base, tone.Shade, 0.3f)], [0f, 0.6f, 1f]);
        // The radial fill already turns toward the shade at the far edges; two soft rims finish the roundness
        // without a blur over the whole face.
        canvas.Save();
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        canvas.Translate(-0.08f, 0.05f);
        VectorStyle.Stroke(canvas, head, Hues.Alpha(tone.Shade, 0.16f), 0.75f);
        VectorStyle.Stroke(canvas, head, Hues.Alpha(tone.Shade, 0.2f), 0.5f);
        VectorStyle.Stroke(canvas, head, Hues.Alpha(tone.Shade, 0.26f), 0.26f);
        canvas.Restore();

        canvas.Save();
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        Sockets(canvas, tone);
        Cheeks(canvas, tone);
        Nose(canvas, tone);
        Mouth(canvas, tone);
        canvas.Restore();
    }

    private static void PaintNeck(SKCanvas canvas, SkinTone tone, SKPath neck, SKPath head)
    {
        // The neck's outline stops where the body's neck carries on below the face frame.
        canvas.Save();
        canvas.ClipRect(new SKRect(Cx - 4, FigureGeometry.FaceFrame.YMin + 0.15f, Cx + 4, FigureGeometry.Crown.Y));
        VectorStyle.Stroke(canvas, neck, tone.Outline, BodyPainter.OutlineWidth);
        canvas.Restore();
        BodyPainter.FillSkin(canvas, neck, tone);
        FigureShading.InnerShade(canvas, neck, Hues.Alpha(tone.Shade, 0.85f), 0.2f, -0.3f, 0f);
        // The jaw casts a soft shadow down the neck.
        canvas.Save();
        canvas.ClipPath(neck, SKClipOperation.Intersect, true);
        canvas.Translate(0.1f, -0.55f);
        using var paint = VectorStyle.FillPaint(Hues.Alpha(tone.Shade, 0.95f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.18f);
        canvas.DrawPath(head, paint);
        canvas.Restore();
        // Fade the neck out toward the frame's bottom edge, so it melts into the body's own neck with no seam.
        var bottom = FigureGeometry.FaceFrame.YMin;
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, bottom), new SKPoint(0, bottom + 0.9f),
            [SKColors.Black, SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var erase = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut };
        canvas.DrawRect(new SKRect(Cx - 3, bottom - 0.5f, Cx + 3, bottom + 0.9f), erase);
    }

    private static void PaintEar(SKCanvas canvas, SkinTone tone, SKPath ear, int side)
    {
        var e = side < 0 ? FigureGeometry.EarLeft : FigureGeometry.EarRight;
        VectorStyle.Stroke(canvas, ear, tone.Outline, OutlineWidth);
        VectorStyle.Fill(canvas, ear, Hues.Mix(tone.Base, tone.Cheek, 0.18f));
        using var inner = SmoothOpen([new(e.X + side * 0.15f, e.Y + 0.85f), new(e.X + side * 0.55f, e.Y + 0.3f), new(e.X + side * 0.45f, e.Y - 0.55f), new(e.X + side * 0.05f, e.Y - 0.8f)]);
        VectorStyle.Stroke(canvas, inner, Hues.Alpha(tone.Outline, 0.55f), 0.09f, 0.02f);
    }

    private static void Sockets(SKCanvas canvas, SkinTone tone)
    {
        foreach (var (eye, side) in new[] { (FigureGeometry.EyeLeft, -1), (FigureGeometry.EyeRight, 1) })
        {
            // A soft hollow above the lid and toward the nose; the eye layers draw on top.
            using var hollow = Ellipse(eye.X - side * 0.15f, eye.Y + 0.55f, 1.45f, 0.9f);
            using var paint = VectorStyle.FillPaint(Hues.Alpha(tone.Shade, 0.32f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.22f);
            canvas.DrawPath(hollow, paint);
            // Brow bone light.
            VectorStyle.Glint(canvas, eye.X + side * 0.2f, FigureGeometry.Brow.Y + 0.55f, 1.1f, 0.1f);
        }
    }

    private static void Cheeks(SKCanvas canvas, SkinTone tone)
    {
        foreach (var cheek in new[] { FigureGeometry.CheekLeft, FigureGeometry.CheekRight })
        {
            using var area = Ellipse(cheek.X, cheek.Y, 1.7f, 1.2f);
            VectorStyle.FillRadial(canvas, area, Pt(cheek), 1.7f, [Hues.Alpha(tone.Cheek, 0.32f), Hues.Alpha(tone.Cheek, 0f)]);
        }
    }

    /// <summary>Nose tip between the eyes and lips: a soft shadow, the nostril curve and a light on the tip.</summary>
    public static Vector2 NoseTip => new(Cx, FigureGeometry.Lips.Y + (FigureGeometry.EyeLeft.Y - FigureGeometry.Lips.Y) * 0.38f);

    private static void Nose(SKCanvas canvas, SkinTone tone)
    {
        var tip = NoseTip;
        // Shade on the far side of the bridge.
        using var bridge = SmoothOpen([new(tip.X + 0.35f, FigureGeometry.EyeLeft.Y - 0.6f), new(tip.X + 0.42f, tip.Y + 1.0f), new(tip.X + 0.3f, tip.Y + 0.2f)]);
        VectorStyle.Stroke(canvas, bridge, Hues.Alpha(tone.Shade, 0.55f), 0.22f, 0.12f);
        using var under = Ellipse(tip.X + 0.05f, tip.Y - 0.22f, 0.6f, 0.22f);
        using var underPaint = VectorStyle.FillPaint(Hues.Alpha(tone.Shade, 0.7f));
        underPaint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.1f);
        canvas.DrawPath(under, underPaint);
        using var nostrils = SmoothOpen([new(tip.X - 0.42f, tip.Y + 0.02f), new(tip.X - 0.2f, tip.Y - 0.14f), new(tip.X + 0.2f, tip.Y - 0.14f), new(tip.X + 0.42f, tip.Y + 0.02f)]);
        VectorStyle.Stroke(canvas, nostrils, Hues.Alpha(tone.Outline, 0.65f), 0.07f);
    }

    private static void Mouth(SKCanvas canvas, SkinTone tone)
    {
        var lipsAnchor = FigureGeometry.Lips;
        using var lips = FaceShapes.Lips(lipsAnchor, 0.95f);
        var b = lips.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Hues.Lighter(tone.Lip, 0.08f), tone.Lip, Hues.Lighter(tone.Lip, 0.18f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader }) canvas.DrawPath(lips, paint);
        VectorStyle.Stroke(canvas, lips, Hues.Alpha(Hues.Deeper(tone.Lip, 0.3f), 0.35f), 0.05f);
        using var parting = FaceShapes.LipsParting(lipsAnchor);
        VectorStyle.Stroke(canvas, parting, Hues.Alpha(Hues.Deeper(tone.Lip, 0.5f), 0.85f), 0.07f);
        // Small upturns at the corners make the resting mouth smile.
        var w = FaceShapes.LipsHalfWidth;
        foreach (var side in new[] { -1, 1 })
        {
            using var corner = SmoothOpen([new(lipsAnchor.X + side * w * 0.92f, lipsAnchor.Y + 0.02f), new(lipsAnchor.X + side * (w + 0.12f), lipsAnchor.Y + 0.12f)]);
            VectorStyle.Stroke(canvas, corner, Hues.Alpha(tone.Outline, 0.55f), 0.06f);
        }
        // Soft shade under the lower lip and on the chin's tip.
        using var underLip = Ellipse(lipsAnchor.X, b.Top - 0.28f, 0.7f, 0.2f);
        using var p2 = VectorStyle.FillPaint(Hues.Alpha(tone.Shade, 0.45f));
        p2.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.12f);
        canvas.DrawPath(underLip, p2);
        VectorStyle.Glint(canvas, Cx - 0.2f, FigureGeometry.Chin.Y + 0.85f, 0.55f, 0.2f);
    }
}
