/*
 * Draws the road map's prize box, road strip and step dots onto the caller's canvas. Each method
 * stands alone and keeps no state; a flag picks the look of the box or dot, while the strip is
 * measured so that copies stacked vertically join up.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>The road map: prize boxes shut and open, the path between them and its dots.</summary>
internal static class RoadMapArt
{
    public const int BoxSize = 240;

    public static void Box(SKCanvas c, bool open)
    {
        var body = new SKRect(40, 110, 200, 220);
        var pink = SKColor.Parse("#FF6BAE");
        // The glow and sparkles go down before the box, so the box and lid cover part of them and
        // the light seems to come from behind. The sparkles zigzag: x runs from 60 to 180 in steps
        // of 30 while y alternates between 50 and 80.
        if (open)
        {
            VectorStyle.Glint(c, 120, 100, 110, 0.7f);
            for (var i = 0; i < 5; i++)
                VectorStyle.Twinkle(c, 60 + i * 30, 50 + (i % 2) * 30, 12 + (i % 3) * 5, i % 2 == 0 ? Palette.GoldLight : SKColors.White);
        }
        using var box = ShapePaths.RoundRect(body, 16);
        VectorStyle.Glossy(c, box, pink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 7 });
        using var ribbon = ShapePaths.RoundRect(new SKRect(106, body.Top, 134, body.Bottom), 4);
        VectorStyle.Glossy(c, ribbon, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3, ShadowAlpha = 0 });
        // The lid: on, or tipped up and aside.
        c.Save();
        // A negative angle turns counter-clockwise here, so the lid rises at its right end around
        // a pivot near its left. The lid's ribbon tilts with it until Restore.
        if (open) c.RotateDegrees(-24, 40, 100);
        // Shut, the lid ends at y = 124 and overlaps the box, which starts at 110, so no gap
        // shows.
        var lidRect = open ? new SKRect(28, 60, 212, 104) : new SKRect(28, 80, 212, 124);
        using var lid = ShapePaths.RoundRect(lidRect, 14);
        VectorStyle.Glossy(c, lid, Hues.Lighter(pink, 0.1f), new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 7 });
        using var lidRibbon = ShapePaths.RoundRect(new SKRect(104, lidRect.Top, 136, lidRect.Bottom), 4);
        VectorStyle.Glossy(c, lidRibbon, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3, ShadowAlpha = 0 });
        if (!open)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var loop = new SKPathBuilder();
                // The left loop spans x = 62 to 114 and the right one 126 to 178; the knot drawn
                // afterwards, 106 to 134, hides the space between them.
                loop.AddOval(new SKRect(120 + side * 6 - (side < 0 ? 52 : 0), 40, 120 + side * 6 + (side > 0 ? 52 : 0), 84));
                using var loopPath = loop.Detach();
                VectorStyle.Glossy(c, loopPath, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 4, ShadowAlpha = 0 });
            }
            using var knot = ShapePaths.Circle(120, 72, 14);
            VectorStyle.Glossy(c, knot, Palette.GoldLight, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 4, ShadowAlpha = 0 });
        }
        c.Restore();
    }

    public const int PathWidth = 64;
    public const int PathHeight = 256;

    /// <summary>A vertical run of the road, tiling end to end: a soft lilac lane with a dashed centre.</summary>
    public static void Path(SKCanvas c)
    {
        using var lane = VectorStyle.FillPaint(SKColor.Parse("#E4CCFF"));
        c.DrawRect(8, 0, PathWidth - 16, PathHeight, lane);
        using var edge = VectorStyle.FillPaint(SKColor.Parse("#9A6CE0"));
        c.DrawRect(4, 0, 6, PathHeight, edge);
        c.DrawRect(PathWidth - 10, 0, 6, PathHeight, edge);
        using var dash = VectorStyle.FillPaint(SKColors.White);
        // Dashes start at y = 16, 80, 144 and 208 and are 32 long. The last ends at 240, and the
        // 16 left over joins the next tile's first 16 into the usual gap of 32. PathHeight must
        // stay a multiple of 64 for that to hold.
        for (var y = 16f; y < PathHeight; y += 64) c.DrawRoundRect(new SKRect(PathWidth / 2f - 6, y, PathWidth / 2f + 6, y + 32), 6, 6, dash);
    }

    public const int DotSize = 96;

    public static void Dot(SKCanvas c, bool reached)
    {
        using var dot = ShapePaths.Circle(48, 46, 34);
        var colour = reached ? UiStyle.Pink : SKColor.Parse("#D9CCF0");
        VectorStyle.Glossy(c, dot, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.5f), RimWidth = 6 });
        if (reached) VectorStyle.Twinkle(c, 48, 46, 16, SKColors.White);
    }
}
