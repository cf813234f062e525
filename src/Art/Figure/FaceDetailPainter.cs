/*
 * Paints translucent white highlights for the face, each public method filling one sprite that
 * FigureBodyArt registers on the face layer. Positions are offsets from shared face anchors in
 * figure units with y up, so a moved anchor carries its glint along and a larger y means higher on
 * the face.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>The fixed glints over the face: on the nose, on the lips, and the soft light of forehead and cheekbones.</summary>
public static class FaceDetailPainter
{
    private static float Cx => FigureGeometry.CenterX;

    public static void NoseShine(SKCanvas canvas)
    {
        var tip = HeadPainter.NoseTip;
        VectorStyle.Glint(canvas, tip.X - 0.12f, tip.Y + 0.22f, 0.22f, 0.75f);
        // Runs down from 0.9 below the eye line (20.1 - 0.9 = 19.2) and stops 0.7 above the tip.
        using var bridge = FigureCurves.SmoothOpen([new(tip.X - 0.08f, FigureGeometry.EyeLeft.Y - 0.9f), new(tip.X - 0.12f, tip.Y + 0.7f)]);
        VectorStyle.Stroke(canvas, bridge, Hues.Alpha(SKColors.White, 0.3f), 0.16f, 0.06f);
    }

    public static void LipShine(SKCanvas canvas)
    {
        var lips = FigureGeometry.Lips;
        // Subtracting from y lands on the lower lip: 15.7 - 0.24 = 15.46.
        using var lower = FigureCurves.Ellipse(lips.X - 0.12f, lips.Y - 0.24f, 0.26f, 0.06f);
        using var paint = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.5f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.03f);
        canvas.DrawPath(lower, paint);
        VectorStyle.Glint(canvas, lips.X + 0.38f, lips.Y + 0.2f, 0.09f, 0.6f);
    }

    public static void FaceLight(SKCanvas canvas)
    {
        VectorStyle.Glint(canvas, Cx - 0.9f, FigureGeometry.Brow.Y + 2.6f, 1.7f, 0.16f);
        // Both cheeks shift by the same -0.2 instead of mirroring, so the light leans left on
        // each.
        foreach (var cheek in new[] { FigureGeometry.CheekLeft, FigureGeometry.CheekRight })
            VectorStyle.Glint(canvas, cheek.X - 0.2f, cheek.Y + 0.45f, 0.55f, 0.3f);
        VectorStyle.Glint(canvas, Cx - 0.1f, FigureGeometry.Chin.Y + 0.7f, 0.35f, 0.25f);
    }
}
