using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Progress marks of the side modes: day circles, pair markers, the chosen side's card and the score bars.</summary>
internal static class MarkerArt
{
    public const int CircleSize = 160;

    /// <summary>An open day circle: cream with a lilac rim, waiting to be ticked.</summary>
    public static void Circle(SKCanvas c)
    {
        using var ring = ShapePaths.Circle(80, 78, 62);
        VectorStyle.DropShadow(c, ring, 0, 5, 4, Hues.Alpha(Palette.Plum, 0.3f));
        VectorStyle.Stroke(c, ring, SKColor.Parse("#9A6CE0"), 12);
        VectorStyle.FillVertical(c, ring, [SKColors.White, SKColor.Parse("#F3E8FF")]);
        VectorStyle.InnerShadow(c, ring, Hues.Alpha(SKColor.Parse("#9A6CE0"), 0.45f), 5, 0, 5);
    }

    /// <summary>A done day: a glossy red disc with a white tick.</summary>
    public static void RedCircle(SKCanvas c)
    {
        using var disc = ShapePaths.Circle(80, 78, 64);
        VectorStyle.Glossy(c, disc, UiStyle.Red, new GlossyLook { RimColor = SKColor.Parse("#8E1232"), RimWidth = 7 });
        using var tick = UiGlyphs.Tick(160);
        UiStyle.WhiteGlyph(c, tick, UiStyle.Red);
    }

    /// <summary>The open circle of the cash day, with a coin in it.</summary>
    public static void CircleCash(SKCanvas c)
    {
        Circle(c);
        using var coin = ShapePaths.Circle(80, 76, 36);
        VectorStyle.Glossy(c, coin, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 5, ShadowAlpha = 0.2f });
        using var inner = ShapePaths.Circle(80, 76, 26);
        VectorStyle.Stroke(c, inner, Hues.Alpha(Palette.GoldDeep, 0.8f), 3);
        VectorStyle.Twinkle(c, 102, 52, 10, SKColors.White);
    }

    /// <summary>The pair being played: a pink gem-dot with a soft halo.</summary>
    public static void Current(SKCanvas c)
    {
        SceneGlow(c, 80, 80, 76, UiStyle.Pink);
        using var dot = ShapePaths.Circle(80, 78, 50);
        VectorStyle.Glossy(c, dot, UiStyle.Pink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 7 });
        using var heart = ShapePaths.Heart(new SKRect(58, 58, 102, 100));
        UiStyle.WhiteGlyph(c, heart, UiStyle.Pink);
    }

    /// <summary>A finished pair: a gold disc with a tick.</summary>
    public static void Done(SKCanvas c)
    {
        using var dot = ShapePaths.Circle(80, 78, 50);
        VectorStyle.Glossy(c, dot, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 7 });
        using var tick = UiGlyphs.Tick(160);
        UiStyle.WhiteGlyph(c, tick, Palette.GoldDeep);
    }

    public const int SideWidth = 420;
    public const int SideHeight = 640;

    /// <summary>The chosen side of a duel: a mint card with a bright rim and sparkles; nine-sliced.</summary>
    public static void ChosenSide(SKCanvas c)
    {
        var r = new SKRect(14, 12, SideWidth - 14, SideHeight - 18);
        using var shape = ShapePaths.RoundRect(r, 56);
        VectorStyle.DropShadow(c, shape, 0, 8, 6, Hues.Alpha(SKColor.Parse("#0E6A3B"), 0.45f));
        VectorStyle.Stroke(c, shape, SKColor.Parse("#0E6A3B"), 8);
        VectorStyle.FillVertical(c, shape, [SKColor.Parse("#B8F7D2"), Palette.Mint, SKColor.Parse("#1FA862")]);
        var inner = new SKRect(r.Left + 20, r.Top + 20, r.Right - 20, r.Bottom - 20);
        using var innerShape = ShapePaths.RoundRect(inner, 40);
        VectorStyle.FillVertical(c, innerShape, [Hues.Alpha(SKColors.White, 0.55f), Hues.Alpha(SKColor.Parse("#E6FFF0"), 0.35f)]);
        VectorStyle.Stroke(c, innerShape, Hues.Alpha(SKColors.White, 0.9f), 4);
        VectorStyle.Gloss(c, shape, new SKRect(r.Left + 30, r.Top + 6, r.Right - 30, r.Top + 40), 16, 0.7f, 0.05f);
        VectorStyle.Twinkle(c, r.Right - 40, r.Top + 44, 24, SKColors.White);
        VectorStyle.Twinkle(c, r.Left + 40, r.Bottom - 50, 16, SKColors.White);
    }

    public const int BarWidth = 640;
    public const int BarHeight = 72;

    /// <summary>A blue score bar (a glossy pill meant to be filled from the left); nine-sliced.</summary>
    public static void BarBlue(SKCanvas c)
    {
        var r = new SKRect(8, 8, BarWidth - 8, BarHeight - 10);
        using var shape = ShapePaths.RoundRect(r, r.Height / 2);
        VectorStyle.Glossy(c, shape, UiStyle.Blue, new GlossyLook { RimColor = SKColor.Parse("#1B4F9E"), RimWidth = 5, GlossDepth = 0.5f });
    }

    /// <summary>A thin bright line, the divider between the two sides' scores.</summary>
    public static void BlueLine(SKCanvas c)
    {
        var r = new SKRect(6, 6, BarWidth - 6, 26);
        using var shape = ShapePaths.RoundRect(r, 10);
        VectorStyle.FillVertical(c, shape, [SKColor.Parse("#B8E4FF"), UiStyle.Blue, SKColor.Parse("#2C7BD8")]);
        VectorStyle.Stroke(c, shape, SKColor.Parse("#1B4F9E"), 3);
        VectorStyle.Glint(c, r.Left + 30, r.MidY - 2, 8);
    }

    private static void SceneGlow(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Hues.Alpha(colour, 0.55f), colour.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(x, y, r, paint);
    }
}
