/*
 * Draws glasses over the figure's eyes from a table of frame and lens designs. Draw places
 * everything relative to the eye points: the side arms first, then either one wide visor for the
 * shield or two separate lenses joined by a bridge. LensPath supplies an outline, Lens fills it
 * with a graded tint, and the frame is stroked on top. Larger y is higher here, so a path's
 * Bounds.Bottom is its upper edge on the face.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum LensShape { Aviator, CatEye, Round, Heart, Oversized, Star, Square, Shield }

/// <summary>Glasses: the lens shape, frame colour and lens tint (alpha is how dark the lens is).</summary>
internal sealed record GlassesDesign(LensShape Shape, SKColor Frame, SKColor Lens, float FrameWidth = 0.2f);

/// <summary>Glasses over the eyes: sunglasses, cat-eyes, round wire frames, hearts, stars and a sporty shield.</summary>
internal static class GlassesArt
{
    public static readonly GlassesDesign[] All =
    [
        new(LensShape.Aviator, Ink.Gold, SKColor.Parse("#B02A5A6E"), 0.12f),
        new(LensShape.CatEye, SKColor.Parse("#2A1E2E"), SKColor.Parse("#30C8E4FF"), 0.28f),
        new(LensShape.Round, Ink.Gold, SKColor.Parse("#28FFF2D6"), 0.1f),
        new(LensShape.Heart, SKColor.Parse("#FF3D8B"), SKColor.Parse("#A8FF7FB0"), 0.24f),
        new(LensShape.Oversized, SKColor.Parse("#FFFFFF"), SKColor.Parse("#B09A6BD8"), 0.3f),
        new(LensShape.Star, SKColor.Parse("#FFC233"), SKColor.Parse("#90C39BFF"), 0.22f),
        new(LensShape.Square, SKColor.Parse("#8A4A22"), SKColor.Parse("#30FFE9C8"), 0.3f),
        new(LensShape.Shield, SKColor.Parse("#C9CFDC"), SKColor.Parse("#C03A7BD5"), 0.16f),
    ];

    public static void Draw(SKCanvas c, GlassesDesign d)
    {
        var left = new SKPoint(G.EyeLeft.X, G.EyeLeft.Y);
        var right = new SKPoint(G.EyeRight.X, G.EyeRight.Y);
        // The edge colour is darkened less for pale frames, whose channels sum above 600. White
        // (765) gets 0.25, while #FFC233 (500) gets 0.5.
        var frameDark = Hues.Deeper(d.Frame, d.Frame.Red + d.Frame.Green + d.Frame.Blue > 600 ? 0.25f : 0.5f);
        if (d.Shape == LensShape.Shield)
        {
            // The arms go first so that the visor or lenses cover their inner ends.
            Temples(c, d, frameDark, left.Y + 0.6f);
            // The lower edge rises at the centre, from 1.5 below the eyes to 0.2 below, which
            // leaves room for the nose.
            using var visor = Ink.Blob([new SKPoint(left.X - 2.0f, left.Y + 1.3f), new SKPoint(right.X + 2.0f, right.Y + 1.3f), new SKPoint(right.X + 1.8f, right.Y - 1.2f),
                new SKPoint(right.X - 0.4f, right.Y - 1.5f), new SKPoint(G.CenterX, left.Y - 0.2f), new SKPoint(left.X + 0.4f, left.Y - 1.5f), new SKPoint(left.X - 1.8f, left.Y - 1.2f)]);
            Lens(c, visor, d.Lens);
            // The same path is stroked twice, dark and wide, then coloured and narrower, which
            // leaves a thin dark edge on both sides of the frame.
            VectorStyle.Stroke(c, visor, frameDark, d.FrameWidth * 1.4f);
            VectorStyle.Stroke(c, visor, d.Frame, d.FrameWidth * 0.8f);
            Ink.Sheen(c, visor, left.X - 0.5f, left.Y + 0.7f, 1.6f, 0.35f, 0.55f);
            // The visor is a single piece, so the separate lenses and the bridge do not apply.
            return;
        }
        Temples(c, d, frameDark, left.Y + 0.5f);
        // LensPath hands over a new path, which the caller must dispose.
        using var l = LensPath(d.Shape, left.X, left.Y, -1);
        using var r = LensPath(d.Shape, right.X, right.Y, 1);
        Lens(c, l, d.Lens);
        Lens(c, r, d.Lens);
        foreach (var lens in new[] { l, r })
        {
            VectorStyle.Stroke(c, lens, frameDark, d.FrameWidth * 1.5f);
            VectorStyle.Stroke(c, lens, d.Frame, d.FrameWidth);
            var b = lens.Bounds;
            // Placed 30% down from the upper edge and left of centre on both lenses, unmirrored,
            // so the light seems to come from one direction.
            Ink.Sheen(c, lens, b.Left + b.Width * 0.32f, b.Bottom - b.Height * 0.3f, b.Width * 0.25f, b.Height * 0.16f, 0.7f);
        }
        // The bridge over the nose.
        using var bridge = Ink.Curve([new SKPoint(left.X + 1.2f, left.Y + 0.3f), new SKPoint(G.CenterX, left.Y + 0.75f), new SKPoint(right.X - 1.2f, right.Y + 0.3f)]);
        // The ends are fixed at 1.2 from each eye centre, whatever the lens shape, and the bridge
        // is drawn over the rims.
        Ink.Line(c, bridge, frameDark, d.FrameWidth * 1.4f);
        Ink.Line(c, bridge, d.Frame, d.FrameWidth * 0.8f);
        // Gems mark the outer upper corners, offset to match the 1.55 half-width of the oversized
        // lens.
        if (d.Shape == LensShape.Oversized)
            foreach (var p in new[] { new SKPoint(left.X - 1.6f, left.Y + 1.1f), new SKPoint(right.X + 1.6f, right.Y + 1.1f) })
                Ink.Gem(c, p.X, p.Y, 0.18f, Palette.PinkLight);
        if (d.Shape == LensShape.Star)
        {
            VectorStyle.Twinkle(c, left.X - 1.6f, left.Y + 1.3f, 0.5f, SKColors.White);
            VectorStyle.Twinkle(c, right.X + 1.5f, right.Y - 1.1f, 0.4f, SKColors.White);
        }
    }

    /// <summary>
    /// Each arm runs from 1.3 outside the eye to 0.25 short of the ear point, dropping 0.15 on the
    /// way.
    /// </summary>
    private static void Temples(SKCanvas c, GlassesDesign d, SKColor dark, float y)
    {
        // Short arms back to the ears, seen from the front.
        foreach (var (from, to) in new[] { (G.EyeLeft.X - 1.3f, G.EarLeft.X + 0.25f), (G.EyeRight.X + 1.3f, G.EarRight.X - 0.25f) })
        {
            Ink.Line(c, new SKPoint(from, y), new SKPoint(to, y - 0.15f), dark, d.FrameWidth * 1.3f);
            Ink.Line(c, new SKPoint(from, y), new SKPoint(to, y - 0.15f), d.Frame, d.FrameWidth * 0.7f);
        }
    }

    private static void Lens(SKCanvas c, SKPath lens, SKColor tint)
    {
        var b = lens.Bounds;
        // Full tint at the upper edge, fading to 55% of its alpha at the lower edge: 176 becomes
        // 96, since the cast drops the fraction.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [tint, tint.WithAlpha((byte)(tint.Alpha * 0.55f))], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(lens, paint);
    }

    /// <summary>
    /// Returns the outline centred on one eye. side points away from the nose, and only the
    /// lopsided aviator and cat-eye shapes use it.
    /// </summary>
    private static SKPath LensPath(LensShape shape, float x, float y, int side)
    {
        switch (shape)
        {
            case LensShape.Aviator:
                // A teardrop that droops on the outer side.
                return Ink.Blob([new SKPoint(x - side * 1.45f, y + 1.0f), new SKPoint(x + side * 1.6f, y + 1.05f), new SKPoint(x + side * 1.35f, y - 1.7f), new SKPoint(x - side * 1.4f, y - 0.8f)]);
            case LensShape.CatEye:
                // The outer upper corner reaches 1.9 out and 1.2 up against 0.7 on the inner side,
                // which gives the upswept look.
                return Ink.Blob([new SKPoint(x + side * 1.9f, y + 1.2f), new SKPoint(x - side * 1.2f, y + 0.7f), new SKPoint(x - side * 1.2f, y - 0.9f), new SKPoint(x + side * 1.2f, y - 0.95f), new SKPoint(x + side * 1.5f, y + 0.1f)]);
            case LensShape.Round:
                return Ink.Circle(x, y, 1.15f);
            case LensShape.Heart:
                return Ink.Heart(x, y - 0.1f, 2.7f, 2.4f);
            case LensShape.Oversized:
                return ShapePaths.RoundRect(new SKRect(x - 1.55f, y - 1.25f, x + 1.55f, y + 1.15f), 1.0f);
            case LensShape.Star:
                return Ink.Star(x, y, 1.55f, 5, 0.55f);
            // Serves Square. Shield does not get here, because Draw returns before asking for lens
            // paths.
            default:
                return ShapePaths.RoundRect(new SKRect(x - 1.35f, y - 0.95f, x + 1.35f, y + 0.95f), 0.5f);
        }
    }
}
