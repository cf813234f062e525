using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>The layers of the house look: soft shadows, gradient fills, rims of the fill's own hue, glossy highlights.</summary>
public static class VectorStyle
{
    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A top-to-bottom gradient over <paramref name="span"/> (the path's bounds by default).</summary>
    public static void FillVertical(SKCanvas canvas, SKPath path, SKColor[] colors, float[]? stops = null, SKRect? span = null)
    {
        var b = span ?? path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void FillRadial(SKCanvas canvas, SKPath path, SKPoint centre, float radius, SKColor[] colors, float[]? stops = null)
    {
        using var shader = SKShader.CreateRadialGradient(centre, Math.Max(radius, 0.5f), colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void DropShadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, SKColor color)
    {
        using var paint = FillPaint(color);
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A centred stroke (half of it lies outside the shape).</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rim drawn wholly inside the shape, so the shape keeps its size.</summary>
    public static void InnerRim(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        Stroke(canvas, path, color, width * 2);
        canvas.Restore();
    }

    /// <summary>Shadow cast inward from the edge, as if the shape were pressed into the surface.</summary>
    public static void InnerShadow(SKCanvas canvas, SKPath path, SKColor color, float blur, float dx, float dy)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var b = path.Bounds;
        b.Inflate(blur * 4 + Math.Abs(dx) + Math.Abs(dy) + 4, blur * 4 + Math.Abs(dx) + Math.Abs(dy) + 4);
        using var ringBuilder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        ringBuilder.AddRect(b);
        ringBuilder.AddPath(path);
        using var ring = ringBuilder.Detach();
        using var paint = FillPaint(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.5f));
        canvas.Translate(dx, dy);
        canvas.DrawPath(ring, paint);
        canvas.Restore();
    }

    /// <summary>A white highlight band inside the shape, fading from <paramref name="alphaTop"/> to <paramref name="alphaBottom"/>.</summary>
    public static void Gloss(SKCanvas canvas, SKPath clip, SKRect band, float radius, float alphaTop, float alphaBottom)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(band.MidX, band.Top), new SKPoint(band.MidX, band.Bottom),
            [Hues.Alpha(SKColors.White, alphaTop), Hues.Alpha(SKColors.White, alphaBottom)], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(band, radius, radius, paint);
        canvas.Restore();
    }

    /// <summary>A soft round glint.</summary>
    public static void Glint(SKCanvas canvas, float cx, float cy, float r, float alpha = 0.9f)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            [Hues.Alpha(SKColors.White, alpha), Hues.Alpha(SKColors.White, alpha * 0.35f), SKColors.White.WithAlpha(0)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A four-point twinkle with a soft halo.</summary>
    public static void Twinkle(SKCanvas canvas, float cx, float cy, float r, SKColor color, float alpha = 1f)
    {
        Glint(canvas, cx, cy, r * 0.75f, 0.55f * alpha);
        using var star = ShapePaths.Sparkle(cx, cy, r);
        Fill(canvas, star, Hues.Alpha(color, alpha));
    }

    /// <summary>
    /// The house style in one call: a soft shadow, a light-to-deep gradient of the base colour, an inner rim of the
    /// same hue, and a gloss across the upper part.
    /// </summary>
    public static void Glossy(SKCanvas canvas, SKPath path, SKColor baseColor, GlossyLook? look = null)
    {
        var l = look ?? GlossyLook.Default;
        var b = path.Bounds;
        var rimWidth = l.RimWidth ?? Math.Max(2f, Math.Min(b.Width, b.Height) * 0.055f);
        if (l.ShadowAlpha > 0)
            DropShadow(canvas, path, 0, l.ShadowOffset ?? rimWidth * 0.9f, l.ShadowBlur ?? rimWidth * 0.9f, Hues.Alpha(Hues.Deeper(baseColor, 0.75f), l.ShadowAlpha));
        var rim = l.RimColor ?? Hues.Deeper(baseColor, 0.42f);
        // The outline sits half outside the fill so thin parts keep their colour.
        Stroke(canvas, path, rim, rimWidth);
        FillVertical(canvas, path, [Hues.Lighter(baseColor, l.Lift), baseColor, Hues.Deeper(baseColor, l.Sink)], [0f, 0.55f, 1f]);
        if (l.InnerShade > 0) InnerShadow(canvas, path, Hues.Alpha(Hues.Deeper(baseColor, 0.4f), l.InnerShade), rimWidth * 1.2f, 0, -rimWidth * 0.8f);
        if (l.GlossAlpha > 0)
        {
            var band = new SKRect(b.Left + b.Width * l.GlossInset, b.Top + b.Height * 0.07f, b.Right - b.Width * l.GlossInset, b.Top + b.Height * l.GlossDepth);
            Gloss(canvas, path, band, band.Height * 0.5f, l.GlossAlpha, l.GlossAlpha * 0.12f);
        }
    }
}

/// <summary>Knobs of <see cref="VectorStyle.Glossy"/>.</summary>
public sealed record GlossyLook
{
    public static readonly GlossyLook Default = new();

    public float? RimWidth { get; init; }
    public SKColor? RimColor { get; init; }
    public float Lift { get; init; } = 0.38f;
    public float Sink { get; init; } = 0.16f;
    public float InnerShade { get; init; } = 0.35f;
    public float GlossAlpha { get; init; } = 0.6f;
    public float GlossInset { get; init; } = 0.16f;
    public float GlossDepth { get; init; } = 0.45f;
    public float ShadowAlpha { get; init; } = 0.3f;
    public float? ShadowOffset { get; init; }
    public float? ShadowBlur { get; init; }
}
