using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// Paints a garment piece in the house style: a rim of the cloth's own hue, a soft top-lit gradient, the print
/// laid in figure space, and the round shading that makes a flat shape read as cloth over a body. Figure units.
/// </summary>
public static class FabricPainter
{
    public const float OutlineWidth = 0.26f;

    public static SKColor Rim(Fabric f) => ClothShade.Deeper(f.Base, IsPale(f.Base) ? 0.5f : 0.45f);

    /// <summary>Paints <paramref name="piece"/>; <paramref name="span"/> is the whole garment, so its gradients run across every piece.</summary>
    public static void Paint(SKCanvas canvas, SKPath piece, Fabric fabric, SKRect span, int seed, bool rim = true)
    {
        if (rim) VectorStyle.Stroke(canvas, piece, Rim(fabric), OutlineWidth);
        // Figure space is y up: the top of the garment is span.Bottom.
        var top = span.Bottom;
        var bottom = span.Top;
        var colours = fabric.Pattern == FabricPattern.Gradient
            ? new[] { Hues.Lighter(fabric.Base, 0.15f), fabric.Base, fabric.Accent }
            : [Hues.Lighter(fabric.Base, 0.22f), fabric.Base, ClothShade.Deeper(fabric.Base, 0.1f)];
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(piece, paint);
        }

        if (fabric.Pattern is not (FabricPattern.Solid or FabricPattern.Gradient))
        {
            // Printing into a layer and cutting it to the piece once is cheaper than clipping every dot.
            var area = piece.Bounds;
            canvas.SaveLayer(area, null);
            FabricPrints.Draw(canvas, area, fabric, seed);
            using var outside = new SKPathBuilder { FillType = SKPathFillType.InverseWinding };
            outside.AddPath(piece);
            using var rest = outside.Detach();
            using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
            canvas.DrawPath(rest, cut);
            canvas.Restore();
        }
        Shade(canvas, piece, fabric);
    }

    /// <summary>Darker flanks and a light band left of centre: the cloth wraps round a body lit from the upper left.</summary>
    public static void Shade(SKCanvas canvas, SKPath piece, Fabric fabric)
    {
        var area = piece.Bounds;
        var dark = ClothShade.Deeper(fabric.Base, 0.55f);
        var glow = Hues.Alpha(Hues.Mix(SKColors.White, fabric.Base, 0.25f), 0.1f + 0.22f * fabric.Sheen);
        // One pass: a shadowed flank, the light band left of centre, then the far flank in shadow.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(area.Left, 0), new SKPoint(area.Right, 0),
            [Hues.Alpha(dark, 0.32f), dark.WithAlpha(0), glow, glow.WithAlpha(0), dark.WithAlpha(0), Hues.Alpha(dark, 0.4f)],
            [0f, 0.2f, 0.36f, 0.52f, 0.7f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(piece, paint);
    }

    public static bool IsPale(SKColor c)
    {
        c.ToHsl(out _, out _, out var l);
        return l > 82;
    }
}
