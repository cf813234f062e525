/*
 * Draws translucent wings behind a figure as mirrored lobes that all grow from one point on the
 * back. Draw takes the lobe table for the design's shape and calls Wing for each lobe on each
 * side, then scatters glitter over the whole spread. Wing works in its own axes, distance along
 * the lobe and offset across it, so one outline recipe serves all shapes and both sides.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum WingShape { Butterfly, Dragonfly, Petal }

internal sealed record WingsDesign(WingShape Shape, SKColor Inner, SKColor Outer, SKColor Vein);

/// <summary>
/// Big translucent wings that sit behind the body: rooted between the shoulder blades, reaching well past the
/// shoulders and arms on both sides.
/// </summary>
internal static class FairyWingsArt
{
    public static readonly WingsDesign[] All =
    [
        new(WingShape.Butterfly, SKColor.Parse("#FFC2E6"), SKColor.Parse("#B98CFF"), SKColor.Parse("#9147E0")),
        new(WingShape.Dragonfly, SKColor.Parse("#D8F6FF"), SKColor.Parse("#8EF0B8"), SKColor.Parse("#2FA6A0")),
        new(WingShape.Petal, SKColor.Parse("#FFF2A8"), SKColor.Parse("#FF8AC0"), SKColor.Parse("#D91C7A")),
    ];

    public static SKPoint Root => new(G.CenterX, G.Bust.Y + 2.2f);

    public static void Draw(SKCanvas c, WingsDesign d)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Lobes are painted in table order, so a lower wing lies over the upper one where they
            // meet near the root.
            foreach (var (tipX, tipY, len, wid, lower) in Lobes(d.Shape))
                Wing(c, d, side, tipX, tipY, len, wid, lower);
        }
        var root = Root;
        Ink.Glitter(c, new SKRect(root.X - 13, root.Y - 12, root.X + 13, root.Y + 12), 22, 0.5f, Palette.GoldLight, 7);
    }

    /// <summary>Each lobe: its tip direction (relative), length, width and whether it is a lower wing.</summary>
    private static (float X, float Y, float Len, float Wid, bool Lower)[] Lobes(WingShape shape) => shape switch
    {
        WingShape.Butterfly => [(13.5f, 10.5f, 1f, 1.1f, false), (10.5f, -10.5f, 0.8f, 0.95f, true)],
        WingShape.Dragonfly => [(15f, 6.5f, 1f, 0.5f, false), (14f, -4.5f, 1f, 0.46f, true)],
        _ => [(11.5f, 12.5f, 1f, 0.75f, false), (14f, 2f, 1f, 0.62f, false), (9.5f, -10f, 0.8f, 0.66f, true)],
    };

    private static void Wing(SKCanvas c, WingsDesign d, int side, float tipX, float tipY, float len, float wid, bool lower)
    {
        var root = Root;
        var tip = new SKPoint(root.X + side * tipX, root.Y + tipY);
        var dx = tip.X - root.X;
        var dy = tip.Y - root.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // A unit vector at right angles to the lobe's axis. It divides by the length, so a lobe's
        // tip must not coincide with the root.
        var nx = -dy / length;
        var ny = dx / length;
        var w = length * 0.42f * wid;
        // Maps lobe coordinates to the canvas: t is 0 at the root and 1 at the tip, off is the
        // sideways distance.
        SKPoint Along(float t, float off) => new(root.X + dx * t + nx * off, root.Y + dy * t + ny * off);
        // Together with side this turns the fuller edge upwards on upper wings and downwards on
        // lower ones. Mirroring the axis also flips the perpendicular, and the side factor cancels
        // that.
        var bulge = lower ? -1 : 1;
        using var wing = Ink.Blob([root, Along(0.25f, w * 0.5f * side * bulge), Along(0.7f, w * side * bulge), Along(1.02f, w * 0.25f * side * bulge), Along(0.98f, -w * 0.45f * side * bulge), Along(0.5f, -w * 0.45f * side * bulge)]);
        using var shader = SKShader.CreateRadialGradient(root, length * 1.05f,
            [Hues.Alpha(d.Inner, 0.55f), Hues.Alpha(d.Inner, 0.5f), Hues.Alpha(d.Outer, 0.62f), Hues.Alpha(Hues.Deeper(d.Outer, 0.1f), 0.75f)], [0, 0.35f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(wing, paint);
        // Stroked before the clip is set; inside the clip the outer half of the line would be cut
        // off.
        VectorStyle.Stroke(c, wing, Hues.Alpha(d.Vein, 0.85f), 0.16f);
        c.Save();
        c.ClipPath(wing, SKClipOperation.Intersect, true);
        var vein = Hues.Alpha(d.Vein, 0.5f);
        for (var k = -2; k <= 2; k++)
        {
            // Five veins spread from the root; at the tip their offsets run from -0.57w to 0.87w,
            // and the clip trims what passes the outline.
            using var v = Ink.Curve([root, Along(0.45f, k * w * 0.22f * side * bulge), Along(1.0f, k * w * 0.36f * side * bulge + w * 0.15f * side * bulge)]);
            Ink.Line(c, v, vein, 0.1f);
        }
        // Pale spots near the edge, like a butterfly's.
        for (var k = 0; k < 4; k++)
        {
            // The four spots move towards the tip and inwards to the axis, from 0.55w to 0.01w,
            // shrinking from 0.45 to 0.27.
            var p = Along(0.55f + k * 0.12f, w * (0.55f - k * 0.18f) * side * bulge);
            Ink.Dot(c, p.X, p.Y, 0.45f - k * 0.06f, Hues.Alpha(SKColors.White, 0.55f));
        }
        Ink.Sheen(c, wing, root.X + dx * 0.45f, root.Y + dy * 0.45f + 0.8f, length * 0.22f, length * 0.1f, 0.45f);
        c.Restore();
    }
}
