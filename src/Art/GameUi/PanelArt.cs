/*
 * Paints panels, ribbons, pills, labels and buttons straight onto a canvas the caller supplies.
 * The methods don't call one another and share no mutable state. Coordinates are absolute, laid
 * out for the size constants beside each method, and a stretchable piece also has a border
 * constant whose margins must keep its shaped ends out of the stretched middle. Within a method
 * the order of calls matters, because each later layer covers what lies beneath it. The live
 * view's backdrop differs: it is a full 1080 by 1920 scene that leans on SceneKit.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Pop-up panels, header ribbons, counters, price tags, tooltips and extra button colours; the stretchy ones nine-slice.</summary>
internal static class PanelArt
{
    public const int PopupSize = 320;
    public static readonly Vector4 PopupBorder = new(96, 120, 96, 96);

    /// <summary>A pop-up card: cream face, pink rim, and a deeper band across the top for the title.</summary>
    public static void Popup(SKCanvas c)
    {
        var body = new SKRect(16, 12, PopupSize - 16, PopupSize - 20);
        using var shape = ShapePaths.RoundRect(body, 64);
        VectorStyle.DropShadow(c, shape, 0, 10, 8, Hues.Alpha(Palette.Plum, 0.4f));
        VectorStyle.Stroke(c, shape, Palette.DeepMagenta, 8);
        VectorStyle.FillVertical(c, shape, [SKColors.White, Palette.Cream, SKColor.Parse("#FFEAF2")]);
        c.Save();
        // The band below is 10 larger than the card on the left, right and top and has square
        // corners; this clip trims it to the card's rounded top. Without it the band would stick
        // out past the rim.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var band = ShapePaths.RoundRect(new SKRect(body.Left - 10, body.Top - 10, body.Right + 10, body.Top + 92), 0);
        VectorStyle.FillVertical(c, band, [SKColor.Parse("#FF9CCD"), Palette.Pink, SKColor.Parse("#E83C8C")]);
        VectorStyle.Gloss(c, band, new SKRect(body.Left + 30, body.Top + 6, body.Right - 30, body.Top + 40), 16, 0.6f, 0.05f);
        // Drops the clip before the inner line is drawn. That line starts at body.Top + 104, 12
        // below the band's lower edge.
        c.Restore();
        var inner = new SKRect(body.Left + 16, body.Top + 104, body.Right - 16, body.Bottom - 16);
        using var innerShape = ShapePaths.RoundRect(inner, 44);
        VectorStyle.Stroke(c, innerShape, Hues.Alpha(SKColor.Parse("#F7BCD3"), 0.9f), 3);
    }

    public const int HeaderWidth = 800;
    public const int HeaderHeight = 180;
    /// <summary>
    /// The outer 150 on either side holds a whole tail, since the tails' inner edges sit at x = 150
    /// and x = 650 of 800. If the tails move inwards, these margins must grow with them.
    /// </summary>
    public static readonly Vector4 HeaderBorder = new(150, 40, 150, 40);

    /// <summary>A title ribbon with folded tails.</summary>
    public static void Header(SKCanvas c)
    {
        var colour = Palette.HotPink;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? 20f : HeaderWidth - 20f;
            // One set of points is mirrored by side. The left tail runs from x = 20 to 150 with
            // its notch at 60, the right one from 780 back to 650 with its notch at 740.
            using var tail = ShapePaths.RoundedPolygon([new(x, 60), new(x - side * 130, 60), new(x - side * 130, 150), new(x, 150), new(x + side * -40, 105)], 8);
            VectorStyle.Glossy(c, tail, Hues.Deeper(colour, 0.3f), new GlossyLook { RimColor = Palette.Plum, RimWidth = 6 });
        }
        // Painted after the tails and spanning x = 110 to 690, so it covers 40 of each and they
        // look tucked behind it.
        using var band = ShapePaths.RoundRect(new SKRect(110, 30, HeaderWidth - 110, 140), 20);
        VectorStyle.Glossy(c, band, colour, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 7 });
    }

    public const int CounterWidth = 360;
    public const int CounterHeight = 100;
    public static readonly Vector4 CounterBorder = new(50, 40, 50, 40);

    /// <summary>The pill a currency counter sits in: dark glass with a lilac edge; the icon overlaps its left end.</summary>
    public static void Counter(SKCanvas c)
    {
        var r = new SKRect(8, 10, CounterWidth - 8, CounterHeight - 12);
        // Half the height as radius gives semicircular ends: 78 / 2 = 39. They finish 8 + 39 = 47
        // from the canvas edge, inside the 50 that CounterBorder reserves.
        using var shape = ShapePaths.RoundRect(r, r.Height / 2);
        VectorStyle.DropShadow(c, shape, 0, 4, 4, Hues.Alpha(Palette.Night, 0.4f));
        VectorStyle.Stroke(c, shape, Hues.Alpha(Palette.LilacLight, 0.9f), 5);
        // Alpha 235 and 240 leave the fill slightly see-through, so whatever was drawn beneath
        // tints it.
        VectorStyle.FillVertical(c, shape, [SKColor.Parse("#5A1E7A").WithAlpha(235), SKColor.Parse("#3A0F55").WithAlpha(240)]);
        VectorStyle.InnerShadow(c, shape, SKColors.Black.WithAlpha(110), 4, 0, 4);
        VectorStyle.Gloss(c, shape, new SKRect(r.Left + 30, r.Top + 4, r.Right - 30, r.Top + 28), 12, 0.25f, 0f);
    }

    public const int TagWidth = 260;
    public const int TagHeight = 100;
    /// <summary>
    /// The left margin is wider than the right because the pointed end runs to x = 56 and the hole
    /// to 48 + 9 = 57, both within 60.
    /// </summary>
    public static readonly Vector4 TagBorder = new(60, 30, 40, 30);

    /// <summary>A price tag: a gold label with a punched hole on the left.</summary>
    public static void PriceTag(SKCanvas c)
    {
        using var tag = ShapePaths.RoundedPolygon([new(14, 50), new(56, 12), new(246, 12), new(246, 88), new(56, 88)], 14);
        VectorStyle.Glossy(c, tag, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 6 });
        using var hole = ShapePaths.Circle(48, 50, 9);
        VectorStyle.Fill(c, hole, SKColor.Parse("#9E5A00"));
        VectorStyle.Glint(c, 45, 47, 4, 0.6f);
    }

    public const int TooltipWidth = 320;
    public const int TooltipHeight = 180;
    public static readonly Vector4 TooltipBorder = new(50, 70, 50, 50);

    /// <summary>A speech bubble pointing down, for the road map's box hints.</summary>
    public static void Tooltip(SKCanvas c)
    {
        using var bubble = ShapePaths.RoundRect(new SKRect(10, 10, TooltipWidth - 10, TooltipHeight - 50), 40);
        using var tail = ShapePaths.RoundedPolygon([new(TooltipWidth / 2f - 30, TooltipHeight - 56), new(TooltipWidth / 2f + 30, TooltipHeight - 56), new(TooltipWidth / 2f, TooltipHeight - 12)], 6);
        // The tail starts 6 above the bubble's bottom, so the two overlap and merge into one
        // outline. Stroked separately, they would show a line across the join.
        using var all = ShapePaths.Union(bubble, tail);
        VectorStyle.DropShadow(c, all, 0, 6, 4, Hues.Alpha(Palette.Plum, 0.35f));
        VectorStyle.Stroke(c, all, Palette.Purple, 6);
        VectorStyle.FillVertical(c, all, [SKColors.White, SKColor.Parse("#F5ECFF")]);
    }

    public const int ButtonWidth = 240;
    public const int ButtonHeight = 136;
    public static readonly Vector4 ButtonBorder = new(56, 58, 56, 52);

    /// <summary>A pill button with a pressed-in lip, the kit's shape in more colours.</summary>
    public static void Button(SKCanvas c, SKColor colour)
    {
        var whole = new SKRect(8, 6, ButtonWidth - 8, 124);
        // The face stops 12 above the bottom of the whole shape, so a strip of the darker body
        // shows beneath it as the lip.
        var face = new SKRect(whole.Left, whole.Top, whole.Right, whole.Bottom - 12);
        using var wholeShape = ShapePaths.RoundRect(whole, 46);
        using var faceShape = ShapePaths.RoundRect(face, 46);
        var rim = Hues.Deeper(colour, 0.55f);
        VectorStyle.DropShadow(c, wholeShape, 0, 6, 4, Hues.Alpha(rim, 0.4f));
        VectorStyle.Stroke(c, wholeShape, rim, 5);
        VectorStyle.Fill(c, wholeShape, Hues.Deeper(colour, 0.3f));
        VectorStyle.FillVertical(c, faceShape, [Hues.Lighter(colour, 0.45f), colour, Hues.Deeper(colour, 0.08f)], [0f, 0.5f, 1f]);
        VectorStyle.InnerShadow(c, faceShape, Hues.Alpha(Hues.Deeper(colour, 0.1f), 0.9f), 4, 0, -3);
        VectorStyle.Gloss(c, faceShape, new SKRect(face.Left + 22, face.Top + 7, face.Right - 22, face.Top + 44), 18, 0.62f, 0.06f);
        VectorStyle.Glint(c, face.Left + 34, face.Top + 26, 9, 0.95f);
    }

    /// <summary>The live view's backdrop: a pink stage under spotlights with hearts floating up.</summary>
    public static void LikesBackground(SKCanvas c)
    {
        const float w = 1080, h = 1920;
        Themes.SceneKit.Gradient(c, new SKRect(0, 0, w, h), SKColor.Parse("#3A0B5C"), SKColor.Parse("#9C1F7A"), SKColor.Parse("#FF6BAE"));
        foreach (var (x, a) in new[] { (180f, 70f), (540f, 90f), (900f, 110f) })
            Themes.SceneKit.Beam(c, new SKPoint(x, -40), a, 1700, 20, SKColor.Parse("#FFD6EC"), 0.22f);
        // The stage: a glossy ellipse with a rim of lights.
        var stage = new SKRect(60, 1420, 1020, 1720);
        using var top = new SKPathBuilder();
        top.AddOval(stage);
        using var stageShape = top.Detach();
        VectorStyle.Glossy(c, stageShape, SKColor.Parse("#C23C9E"), new GlossyLook { RimColor = Palette.Plum, RimWidth = 10, GlossDepth = 0.4f });
        // Spreads 18 lights along the front half of the stage. Dividing by 17 puts one at both
        // ends of the arc: i = 0 gives x = 79.2 and i = 17 gives 1000.8, both at y = 1570. The
        // sine is added to y, which grows downwards, so the lights between them sit lower; 0.96
        // and 0.9 keep them just inside the rim.
        for (var i = 0; i < 18; i++)
        {
            var a = MathF.PI * i / 17;
            var x = stage.MidX - MathF.Cos(a) * stage.Width / 2 * 0.96f;
            var y = stage.MidY + MathF.Sin(a) * stage.Height / 2 * 0.9f;
            Themes.SceneKit.Light(c, x, y, 26, Palette.GoldLight, 0.9f);
        }
        // The fixed seed gives the same hearts on each call. Each heart takes four values in
        // order, x, y, half-size and alpha, so adding, dropping or reordering a draw changes the
        // hearts after it.
        var rng = new Random(14);
        for (var i = 0; i < 30; i++)
        {
            var x = (float)rng.NextDouble() * w;
            var y = 100 + (float)rng.NextDouble() * 1300;
            var s = 24 + rng.Next(40);
            using var heart = ShapePaths.Heart(new SKRect(x - s, y - s, x + s, y + s));
            VectorStyle.Fill(c, heart, Hues.Alpha(i % 3 == 0 ? Palette.PinkLight : SKColors.White, 0.18f + 0.25f * (float)rng.NextDouble()));
        }
        Themes.SceneKit.Twinkles(c, 15, 20, new SKRect(0, 0, w, 1400), 8, 20, SKColors.White);
        // Comes last so that it shades the stage, hearts and twinkles alike.
        Themes.SceneKit.Vignette(c, Palette.Night, 0.45f);
    }
}
