/*
 * Draws the interface icons as vector paths on a 256 by 256 canvas. Register puts one recipe per
 * icon in the table, each holding a callback that paints the icon on the canvas it is handed. A
 * drawing method builds its parts as separate paths, joins them into one silhouette where the rim
 * has to run around the whole, and gives that to VectorStyle.Glossy. Details such as the lens, the
 * door and the glints are painted afterwards so that they lie on top.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>Icons in the house style: plump pink glyphs with a magenta rim and a gloss; the close icon is a badge.</summary>
public static class KitIcons
{
    /// <summary>
    /// The drawing methods don't read this. Their coordinates are written out for a 256 canvas with
    /// its middle at 128, so a new size here needs new coordinates there too.
    /// </summary>
    private const int Size = 256;
    private static readonly SKColor Glyph = SKColor.Parse("#FF6BAE");
    private static readonly SKColor GlyphRim = SKColor.Parse("#A3145F");
    /// <summary>
    /// Static fields are set in the order they are written, so GlyphRim has to stay above this
    /// line; below it, the rim would get the default, fully transparent colour. Icons that need
    /// other values copy this with a "with" expression, which leaves the shared one unchanged.
    /// </summary>
    private static readonly GlossyLook Look = new() { RimColor = GlyphRim, RimWidth = 11, GlossDepth = 0.42f, GlossInset = 0.12f };

    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe("Kit/IconHome", Size, Size, (c, _) => DrawHome(c)));
        table.Add(new SpriteRecipe("Kit/IconBack", Size, Size, (c, _) => DrawBack(c)));
        table.Add(new SpriteRecipe("Kit/IconClose", Size, Size, (c, _) => DrawClose(c)));
        table.Add(new SpriteRecipe("Kit/IconNoWifi", Size, Size, (c, _) => DrawNoWifi(c)));
        table.Add(new SpriteRecipe("Kit/IconHanger", Size, Size, (c, _) => DrawHanger(c)));
        table.Add(new SpriteRecipe("Kit/IconCamera", Size, Size, (c, _) => DrawCamera(c)));
    }

    private static void DrawCamera(SKCanvas c)
    {
        using var body = ShapePaths.RoundRect(new SKRect(22, 74, 234, 216), 34);
        using var hump = ShapePaths.RoundRect(new SKRect(86, 40, 170, 100), 20);
        using var shutter = ShapePaths.RoundRect(new SKRect(178, 54, 216, 84), 10);
        // The hump and the shutter stand 8 apart, but both reach below the body's top at y = 74,
        // to 100 and 84. That overlap lets the next union fuse all three into one silhouette with
        // a single rim.
        using var top = ShapePaths.Union(hump, shutter);
        using var camera = ShapePaths.Union(body, top);
        VectorStyle.Glossy(c, camera, Glyph, Look);

        // The lens: a deep rim, a dark glass and a bright reflection, so it reads at button size.
        using var rim = ShapePaths.Circle(128, 146, 58);
        VectorStyle.Fill(c, rim, SKColors.White);
        VectorStyle.InnerRim(c, rim, GlyphRim, 10);
        using var glass = ShapePaths.Circle(128, 146, 38);
        // The gradient's centre is 12 left of and 14 above the lens centre at (128, 146), right
        // where the glint goes, so the glass seems lit from the top left.
        VectorStyle.FillRadial(c, glass, new SKPoint(116, 132), 46, [SKColor.Parse("#8C4FD8"), SKColor.Parse("#3A1670")]);
        VectorStyle.Glint(c, 114, 132, 11, 0.95f);
        using var flash = ShapePaths.Circle(62, 106, 11);
        VectorStyle.Fill(c, flash, SKColor.Parse("#FFF3A6"));
    }

    private static void DrawHome(SKCanvas c)
    {
        using var roof = ShapePaths.RoundedPolygon([new(128, 30), new(232, 124), new(24, 124)], 20);
        using var body = ShapePaths.RoundRect(new SKRect(52, 96, 204, 224), 24);
        using var chimney = ShapePaths.RoundRect(new SKRect(170, 44, 200, 110), 9);
        // The chimney's foot must end inside the roof. The right slope is at about y = 68 where x
        // = 170 and y = 95 where x = 200, so a foot at y = 110 is buried and leaves no notch.
        using var upper = ShapePaths.Union(roof, chimney);
        using var house = ShapePaths.Union(upper, body);
        VectorStyle.Glossy(c, house, Glyph, Look);
        using var door = ShapePaths.RoundRect(new SKRect(106, 148, 150, 224), 20);
        c.Save();
        // The door's bottom edge lies on the house's own, both at y = 224, so the clip holds the
        // door's fill and shadow to the silhouette.
        c.ClipPath(house, SKClipOperation.Intersect, true);
        VectorStyle.Fill(c, door, Hues.Deeper(Glyph, 0.3f));
        VectorStyle.InnerShadow(c, door, Hues.Alpha(GlyphRim, 0.8f), 4, 0, 5);
        c.Restore();
        VectorStyle.Glint(c, 70, 120, 10, 0.9f);
    }

    private static void DrawBack(SKCanvas c)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(118, 48);
        builder.LineTo(40, 128);
        builder.LineTo(118, 208);
        // A second MoveTo starts a separate line for the shaft. It begins 8 right of the arrow
        // tip, where the thickened chevron already covers it.
        builder.MoveTo(48, 128);
        builder.LineTo(214, 128);
        using var centre = builder.Detach();
        using var arrow = ShapePaths.Outline(centre, 48);
        VectorStyle.Glossy(c, arrow, Glyph, Look);
        VectorStyle.Glint(c, 96, 86, 9, 0.9f);
    }

    private static void DrawClose(SKCanvas c)
    {
        using var badge = ShapePaths.Circle(128, 124, 104);
        VectorStyle.Glossy(c, badge, SKColor.Parse("#FF4F98"), Look with { GlossDepth = 0.46f, GlossInset = 0.2f, RimWidth = 12 });
        using var builder = new SKPathBuilder();
        // Both strokes run 40 to each side of (128, 124), the badge's centre, so moving the badge
        // means moving these four points.
        builder.MoveTo(88, 84);
        builder.LineTo(168, 164);
        builder.MoveTo(168, 84);
        builder.LineTo(88, 164);
        using var centre = builder.Detach();
        using var cross = ShapePaths.Outline(centre, 34);
        VectorStyle.DropShadow(c, cross, 0, 5, 1, Hues.Alpha(GlyphRim, 0.55f));
        VectorStyle.FillVertical(c, cross, [SKColors.White, SKColor.Parse("#FFE3F0")]);
    }

    private static void DrawNoWifi(SKCanvas c)
    {
        var colour = SKColor.Parse("#A66BF0");
        var look = Look with { RimColor = SKColor.Parse("#4E1C8F") };
        using var builder = new SKPathBuilder();
        foreach (var r in new[] { 150f, 100f, 50f })
        {
            // Angles run clockwise from the right, so -135 with a sweep of 90 goes from upper left
            // over the top to upper right. Each arc starts its own contour, so no line joins one
            // to the next. With r = 150 the top is at y = 50 and the ends are near x = 22 and x =
            // 234.
            builder.AddArc(new SKRect(128 - r, 200 - r, 128 + r, 200 + r), -135, 90);
        }
        using var arcs = builder.Detach();
        using var waves = ShapePaths.Outline(arcs, 30);
        using var dot = ShapePaths.Circle(128, 196, 22);
        using var signal = ShapePaths.Union(waves, dot);
        VectorStyle.Glossy(c, signal, colour, look);

        using var slashBuilder = new SKPathBuilder();
        slashBuilder.MoveTo(52, 40);
        slashBuilder.LineTo(208, 212);
        using var slashLine = slashBuilder.Detach();
        using var slash = ShapePaths.Outline(slashLine, 30);
        // A light gap around the slash keeps it readable over the waves.
        VectorStyle.Stroke(c, slash, SKColors.White, 26);
        // Painted after the white stroke to cover the half of it that falls inside the slash; in
        // the other order the white would eat into the slash.
        VectorStyle.Glossy(c, slash, SKColor.Parse("#FF4F8E"), Look with { RimWidth = 8 });
    }

    private static void DrawHanger(SKCanvas c)
    {
        using var builder = new SKPathBuilder();
        // The hook: up from the neck, over the top and down into a curled tip.
        builder.MoveTo(128, 106);
        builder.CubicTo(128, 86, 158, 82, 158, 56);
        builder.CubicTo(158, 38, 144, 26, 128, 26);
        builder.CubicTo(112, 26, 100, 36, 100, 52);
        using var hookLine = builder.Detach();
        using var hook = ShapePaths.Outline(hookLine, 17);
        var gold = SKColor.Parse("#FFC233");
        VectorStyle.Glossy(c, hook, gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 6, GlossAlpha = 0.5f, InnerShade = 0.2f, ShadowAlpha = 0.2f });

        using var frameBuilder = new SKPathBuilder();
        frameBuilder.MoveTo(128, 108);
        // The right half mirrors the left with x turned into 256 - x, as in 30 and 226. A change
        // to one curve needs the same change in its partner.
        frameBuilder.CubicTo(96, 132, 52, 160, 30, 182);
        frameBuilder.CubicTo(16, 196, 22, 214, 42, 214);
        frameBuilder.LineTo(214, 214);
        frameBuilder.CubicTo(234, 214, 240, 196, 226, 182);
        frameBuilder.CubicTo(204, 160, 160, 132, 128, 108);
        frameBuilder.Close();
        using var frameLine = frameBuilder.Detach();
        // Outlining the closed line gives a band with an open middle, where filling the line
        // itself would give a solid shape.
        using var frame = ShapePaths.Outline(frameLine, 26);
        // The knob spans y = 96 to 124 and hides the hook's foot at y = 106, which works only
        // because the hook is already drawn.
        using var knob = ShapePaths.RoundRect(new SKRect(110, 96, 146, 124), 12);
        using var hanger = ShapePaths.Union(frame, knob);
        VectorStyle.Glossy(c, hanger, Glyph, Look);
        VectorStyle.Glint(c, 64, 178, 8, 0.9f);
        VectorStyle.Twinkle(c, 200, 66, 22, Palette.Gold);
        VectorStyle.Twinkle(c, 58, 88, 13, Palette.Lilac);
    }
}
