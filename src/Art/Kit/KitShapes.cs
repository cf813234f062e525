/*
 * Draws small sprites for effects and decoration, mostly in plain white so that a tint can colour
 * them. Register passes each drawing method the same size it gives the recipe, and the two must
 * agree because the methods work out their centre, radii and stroke widths from that argument.
 * Soft layers are painted first and crisp ones over them. The star and the heart bring their own
 * colours and go through VectorStyle.Glossy instead.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>Small shapes for effects and decoration: white ones meant to be tinted, coloured ones used as they are.</summary>
public static class KitShapes
{
    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe("Kit/White", 4, 4, (c, _) => c.Clear(SKColors.White)));
        table.Add(new SpriteRecipe("Kit/Circle", 128, 128, (c, _) => DrawCircle(c, 128)));
        table.Add(new SpriteRecipe("Kit/Glow", 256, 256, (c, _) => DrawGlow(c, 256)));
        table.Add(new SpriteRecipe("Kit/Sparkle", 128, 128, (c, _) => DrawSparkle(c, 128)));
        table.Add(new SpriteRecipe("Kit/Confetti", 36, 22, (c, _) => DrawConfetti(c, 36, 22)));
        table.Add(new SpriteRecipe("Kit/Star", 160, 160, (c, _) => DrawStar(c, 160)));
        table.Add(new SpriteRecipe("Kit/Heart", 160, 160, (c, _) => DrawHeart(c, 160)));
        // The frame is inset 14 and has a corner radius of 34, so its straight sides begin at 14 +
        // 34 = 48, exactly where the border ends. Changing either number means changing the
        // border.
        table.Add(new SpriteRecipe("Kit/FocusRing", 128, 128, (c, _) => DrawFocusRing(c, 128), Border: new Vector4(48, 48, 48, 48)));
        table.Add(new SpriteRecipe("Kit/HintRing", 256, 256, (c, _) => DrawHintRing(c, 256)));
    }

    /// <summary>A white rounded frame with a soft outer glow, sliced so it fits any button; tinted where it is used.</summary>
    private static void DrawFocusRing(SKCanvas c, int size)
    {
        var rect = new SKRect(14, 14, size - 14, size - 14);
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = SKColors.White.WithAlpha(90),
                   MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) })
        {
            c.DrawRoundRect(rect, 34, 34, glow);
        }
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = SKColors.White };
        // Drawn over the blurred stroke on the same rectangle. The glow is 14 wide against 8 here,
        // so it shows on both sides of the solid line.
        c.DrawRoundRect(rect, 34, 34, ring);
    }

    /// <summary>A white ring with a soft glow on both sides, tinted by the first-time hints.</summary>
    private static void DrawHintRing(SKCanvas c, int size)
    {
        // Everything scales from the size. At 256 the ring's radius is 92.2 and the glow is 35.8
        // wide, so the glow reaches 110 from the centre before blurring and leaves about 18 for
        // the blur to fade in.
        var m = size / 2f;
        using var glow = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.14f, Color = SKColors.White.WithAlpha(110),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.04f),
        };
        c.DrawCircle(m, m, m * 0.72f, glow);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.045f, Color = SKColors.White };
        c.DrawCircle(m, m, m * 0.72f, ring);
    }

    private static void DrawCircle(SKCanvas c, int size)
    {
        using var paint = VectorStyle.FillPaint(SKColors.White);
        // The 1.5 held back leaves room for the smoothed edge, which would otherwise be cut flat
        // where the circle touches the canvas.
        c.DrawCircle(size / 2f, size / 2f, size / 2f - 1.5f, paint);
    }

    /// <summary>White with a smooth falloff, so tints and additive blending both work.</summary>
    private static void DrawGlow(SKCanvas c, int size)
    {
        var r = size / 2f;
        // Only the alpha changes between the stops. Fading to transparent black instead would turn
        // the falloff grey. The last stop falls at the middle of each side, and Clamp carries its
        // zero alpha on into the corners.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(18), SKColors.White.WithAlpha(0)],
            [0f, 0.18f, 0.45f, 0.75f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRect(0, 0, size, size, paint);
    }

    private static void DrawSparkle(SKCanvas c, int size)
    {
        var m = size / 2f;
        VectorStyle.Glint(c, m, m, m * 0.62f, 0.7f);
        using (var thin = ShapePaths.Sparkle(m, m, m * 0.62f, 0.1f))
        {
            c.Save();
            // Turning about the centre puts the faint star's points between those of the main one.
            // Restore has to come before the main star is drawn, or that would be turned as well.
            c.RotateDegrees(45, m, m);
            VectorStyle.Fill(c, thin, SKColors.White.WithAlpha(150));
            c.Restore();
        }
        using var star = ShapePaths.Sparkle(m, m, m * 0.97f, 0.13f);
        VectorStyle.Fill(c, star, SKColors.White);
    }

    private static void DrawConfetti(SKCanvas c, int w, int h)
    {
        using var paint = VectorStyle.FillPaint(SKColors.White);
        c.DrawRoundRect(new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f), 5, 5, paint);
        // A faint crease so a tinted flake still catches the light as it tumbles.
        using var crease = VectorStyle.FillPaint(new SKColor(225, 225, 235));
        // The strip shares the flake's sides, bottom and corner radius, so it stays inside the
        // outline. At height 22 it starts at y = 12.76. It is slightly darker than the white, and
        // a multiplied tint keeps that difference.
        c.DrawRoundRect(new SKRect(1.5f, h * 0.58f, w - 1.5f, h - 1.5f), 5, 5, crease);
    }

    private static void DrawStar(SKCanvas c, int size)
    {
        var m = size / 2f;
        // The centre sits below the middle, at 84.8 for a size of 160, because a five-pointed star
        // standing on two points reaches less far down than up. With a radius of 68.8 the top
        // point is 16 from the edge.
        using var star = ShapePaths.Star(m, m * 1.06f, m * 0.86f, 0.5f, 5, size * 0.07f);
        VectorStyle.Glossy(c, star, Palette.Gold, new GlossyLook { RimColor = SKColor.Parse("#CF7400"), RimWidth = size * 0.05f, Lift = 0.5f, Sink = 0.2f, GlossDepth = 0.5f, GlossInset = 0.28f });
        // An inner bevel: a smaller star, a touch lighter, gives the gold its facet.
        using var inner = ShapePaths.Star(m, m * 1.08f, m * 0.5f, 0.5f, 5, size * 0.04f);
        VectorStyle.Fill(c, inner, Hues.Alpha(Palette.GoldLight, 0.55f));
        VectorStyle.Twinkle(c, m * 0.62f, m * 0.6f, size * 0.09f, SKColors.White, 0.95f);
    }

    private static void DrawHeart(SKCanvas c, int size)
    {
        var inset = size * 0.09f;
        // At size 160 the inset is 14.4, giving 17.3 free above and 11.5 below, so the heart sits
        // a little low on its canvas.
        using var heart = ShapePaths.Heart(new SKRect(inset, inset * 1.2f, size - inset, size - inset * 0.8f));
        VectorStyle.Glossy(c, heart, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = size * 0.05f, GlossInset = 0.14f, GlossDepth = 0.42f });
        VectorStyle.Glint(c, size * 0.3f, size * 0.33f, size * 0.07f, 0.95f);
    }
}
