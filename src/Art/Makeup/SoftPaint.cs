using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>Fills with a shader and a light blur: makeup has no hard edge.</summary>
public static class SoftPaint
{
    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A gradient from <paramref name="from"/> to <paramref name="to"/>, colours spread over <paramref name="stops"/>.</summary>
    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(centre, Math.Max(radius, 0.01f), colors, stops, SKShaderTileMode.Clamp);
}
