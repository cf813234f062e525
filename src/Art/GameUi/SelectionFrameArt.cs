using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>
/// Selected and unselected looks of the category tabs, item frames and avatar entries: the chosen one glows
/// pink and gold, the others stay a quiet cream with a lilac rim, so the choice reads at a glance.
/// </summary>
internal static class SelectionFrameArt
{
    public const int Size = 240;

    /// <summary>A rounded-square tab (makeup categories when round is false, dress-up categories when true).</summary>
    public static void Tab(SKCanvas c, bool selected, bool round)
    {
        var r = new SKRect(16, 12, Size - 16, Size - 20);
        using var shape = round ? ShapePaths.Circle(r.MidX, r.MidY, r.Width / 2) : ShapePaths.RoundRect(r, 54);
        if (selected)
        {
            Glow(c, r);
            VectorStyle.Glossy(c, shape, round ? UiStyle.Purple : UiStyle.Pink, new GlossyLook { RimColor = Palette.Gold, RimWidth = 10, GlossInset = 0.18f });
            VectorStyle.Twinkle(c, r.Right - 26, r.Top + 24, 22, SKColors.White);
        }
        else
        {
            Quiet(c, shape);
        }
    }

    /// <summary>The frame around an item button: a thick coloured border with a clear middle where the icon sits.</summary>
    public static void ItemFrame(SKCanvas c, bool selected, float radius, bool round)
    {
        var r = new SKRect(14, 12, Size - 14, Size - 16);
        using var outer = round ? ShapePaths.Circle(r.MidX, r.MidY, r.Width / 2) : ShapePaths.RoundRect(r, radius);
        var inset = selected ? 16f : 10f;
        var inner = new SKRect(r.Left + inset, r.Top + inset, r.Right - inset, r.Bottom - inset);
        using var innerShape = round ? ShapePaths.Circle(inner.MidX, inner.MidY, inner.Width / 2) : ShapePaths.RoundRect(inner, radius - inset);
        if (selected) Glow(c, r);
        var rimColour = selected ? UiStyle.Pink : SKColor.Parse("#E4CCFF");
        VectorStyle.DropShadow(c, outer, 0, 6, 4, Hues.Alpha(Palette.Plum, 0.3f));
        VectorStyle.Stroke(c, outer, Hues.Deeper(rimColour, 0.45f), 5);
        VectorStyle.FillVertical(c, outer, [Hues.Lighter(rimColour, 0.4f), rimColour, Hues.Deeper(rimColour, 0.15f)]);
        VectorStyle.FillVertical(c, innerShape, [SKColors.White, Palette.Cream, SKColor.Parse("#FFEFF6")]);
        VectorStyle.InnerShadow(c, innerShape, Hues.Alpha(Hues.Deeper(rimColour, 0.3f), 0.5f), 5, 0, 4);
        VectorStyle.Gloss(c, outer, new SKRect(r.Left + 20, r.Top + 2, r.Right - 20, r.Top + inset + 8), 8, 0.6f, 0.1f);
        if (selected)
        {
            VectorStyle.Twinkle(c, r.Right - 18, r.Top + 18, 20, Palette.GoldLight);
            VectorStyle.Twinkle(c, r.Left + 20, r.Bottom - 22, 12, SKColors.White);
        }
    }

    private static void Glow(SKCanvas c, SKRect r)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), r.Width * 0.62f,
            [Hues.Alpha(Palette.GoldLight, 0.9f), Hues.Alpha(Palette.Gold, 0.4f), Palette.Gold.WithAlpha(0)], [0.6f, 0.85f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(r.MidX, r.MidY, r.Width * 0.62f, paint);
    }

    private static void Quiet(SKCanvas c, SKPath shape)
    {
        VectorStyle.DropShadow(c, shape, 0, 6, 4, Hues.Alpha(Palette.Plum, 0.25f));
        VectorStyle.Stroke(c, shape, SKColor.Parse("#C39BFF"), 6);
        VectorStyle.FillVertical(c, shape, [SKColors.White, Palette.Cream, SKColor.Parse("#F3E8FF")]);
        VectorStyle.InnerShadow(c, shape, Hues.Alpha(SKColor.Parse("#C39BFF"), 0.45f), 5, 0, -4);
        var b = shape.Bounds;
        VectorStyle.Gloss(c, shape, new SKRect(b.Left + 30, b.Top + 8, b.Right - 30, b.Top + b.Height * 0.35f), 20, 0.7f, 0.05f);
    }
}
