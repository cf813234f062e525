/*
 * Paints the board and level-map pieces straight onto a canvas that the caller supplies, in pixels
 * with y down. Each method assumes a canvas of a certain size: the constants give it for tiles,
 * rings, frame and nodes, while the backdrops take it as arguments. Layers go from back to front,
 * so shadows and wide strokes must come before the fills that partly cover them. Both backdrops
 * share one routine and differ in sky colours and random seed.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Match3;

/// <summary>The board's tiles and frame, the selection and hint rings, the level map's nodes and the two backdrops.</summary>
internal static class BoardArt
{
    public const int TileSize = 128;
    public const int FrameSize = 256;
    /// <summary>
    /// Wide enough to hold the rounded corners whole. The tightest side is the bottom: 16 margin +
    /// 18 rim + 38 corner radius = 72. Recheck it when any of these change in Frame.
    /// </summary>
    public static readonly Vector4 FrameBorder = new(72, 72, 72, 72);
    public const int NodeSize = 200;

    public static void Tile(SKCanvas c, bool dark)
    {
        // The 4-pixel inset leaves an 8-pixel gap between tiles laid edge to edge.
        using var tile = ShapePaths.RoundRect(new SKRect(4, 4, TileSize - 4, TileSize - 4), 22);
        VectorStyle.FillVertical(c, tile, dark
            ? [SKColor.Parse("#F2DDF7").WithAlpha(235), SKColor.Parse("#E6CCF2").WithAlpha(235)]
            : [SKColor.Parse("#FFF6FB").WithAlpha(240), SKColor.Parse("#FBE8F5").WithAlpha(240)]);
    }

    public static void Frame(SKCanvas c)
    {
        // The bottom margin is larger than the top one to leave room for the shadow, which is
        // shifted down by 8.
        var body = new SKRect(12, 10, FrameSize - 12, FrameSize - 16);
        using var shape = ShapePaths.RoundRect(body, 54);
        VectorStyle.DropShadow(c, shape, 0, 8, 8, Hues.Alpha(Palette.Night, 0.5f));
        // The stroke is centred on the outline and the fill then goes over its inner half, so
        // about 5 pixels remain as a dark rim.
        VectorStyle.Stroke(c, shape, Palette.DeepMagenta, 10);
        VectorStyle.FillVertical(c, shape, [SKColor.Parse("#FF9CCD"), Palette.Pink, Palette.Magenta]);
        var inner = new SKRect(body.Left + 18, body.Top + 18, body.Right - 18, body.Bottom - 18);
        using var well = ShapePaths.RoundRect(inner, 38);
        VectorStyle.Fill(c, well, SKColor.Parse("#6B2A7A"));
        VectorStyle.InnerShadow(c, well, Hues.Alpha(Palette.Night, 0.7f), 8, 0, 6);
        VectorStyle.Gloss(c, shape, new SKRect(body.Left + 30, body.Top + 2, body.Right - 30, body.Top + 16), 8, 0.7f, 0.1f);
    }

    /// <summary>A rounded ring around a cell: white for the picked piece, gold for the hint.</summary>
    public static void Ring(SKCanvas c, bool gold)
    {
        using var ring = ShapePaths.RoundRect(new SKRect(10, 10, TileSize - 10, TileSize - 10), 26);
        var colour = gold ? Palette.GoldLight : SKColors.White;
        // The wide, blurred stroke goes first as a halo, and the crisp 7-pixel line sits on top of
        // it.
        VectorStyle.Stroke(c, ring, Hues.Alpha(gold ? Palette.Gold : Palette.Pink, 0.8f), 16, 6);
        VectorStyle.Stroke(c, ring, colour, 7);
    }

    /// <summary>A level on the map: pink once open, gold where the player is, grey and locked ahead.</summary>
    public static void Node(SKCanvas c, string state)
    {
        const float cx = NodeSize / 2f, cy = NodeSize / 2f;
        using var disc = ShapePaths.Circle(cx, cy, 70);
        // The match is exact and case-sensitive; "Open" and any unknown state fall through to
        // pink.
        var colour = state switch { "Current" => Palette.Gold, "Locked" => SKColor.Parse("#B7A9C9"), _ => Palette.HotPink };
        VectorStyle.DropShadow(c, disc, 0, 9, 6, Hues.Alpha(Palette.Night, 0.45f));
        // The white edge goes under the disc, so the disc covers whatever part of it reaches
        // inside. The shadow is already painted, hence ShadowAlpha 0 below.
        using var edge = ShapePaths.Outline(disc, 16);
        VectorStyle.Fill(c, edge, SKColors.White);
        VectorStyle.Glossy(c, disc, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.45f), RimWidth = 6, ShadowAlpha = 0 });
        if (state == "Current")
        {
            using var glow = ShapePaths.Outline(ShapePaths.Circle(cx, cy, 88), 8);
            VectorStyle.Stroke(c, glow, Hues.Alpha(Palette.GoldLight, 0.9f), 6, 4);
        }
    }

    /// <summary>
    /// The centre of 24 assumes a 48 by 48 canvas, so the recipe size must change along with it.
    /// </summary>
    public static void PathDot(SKCanvas c)
    {
        using var dot = ShapePaths.Circle(24, 24, 15);
        VectorStyle.DropShadow(c, dot, 0, 3, 3, Hues.Alpha(Palette.Plum, 0.4f));
        VectorStyle.FillVertical(c, dot, [SKColors.White, SKColor.Parse("#FFE1F0")]);
    }

    /// <summary>The map: a tall lilac-to-pink sky with soft lights, hearts and sparkles.</summary>
    public static void MapBackdrop(SKCanvas c, int w, int h) =>
        Backdrop(c, w, h, [SKColor.Parse("#B58CFF"), SKColor.Parse("#FF9BCB"), SKColor.Parse("#FFD3E6")], 11);

    /// <summary>Behind the board: a deeper plum glow so the pieces stand out.</summary>
    public static void BoardBackdrop(SKCanvas c, int w, int h) =>
        Backdrop(c, w, h, [SKColor.Parse("#3A1050"), SKColor.Parse("#7A2878"), SKColor.Parse("#C24C8E")], 23);

    private static void Backdrop(SKCanvas c, int w, int h, SKColor[] sky, int seed)
    {
        // The three stops need exactly three sky colours. At a height of 1920 the middle colour
        // falls at 1152.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), sky, [0f, 0.6f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, w, h, paint);
        // One seeded generator feeds all three loops, so the picture repeats on each call, and
        // changing a count or the order of draws in one loop moves everything after it.
        var random = new Random(seed);
        for (var i = 0; i < 26; i++)
        {
            // The upper bound of Next is exclusive, so radii run from 30 to 139. Centres can lie
            // near an edge, where the canvas cuts the light off.
            float x = random.Next(w), y = random.Next(h), r = 30 + random.Next(110);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [SKColors.White.WithAlpha((byte)(30 + random.Next(40))), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawCircle(x, y, r, paint);
        }
        for (var i = 0; i < 14; i++)
        {
            float x = random.Next(w), y = random.Next(h), s = 26 + random.Next(34);
            using var heart = ShapePaths.Heart(new SKRect(x - s, y - s, x + s, y + s * 0.9f));
            // Alpha stays between 22 and 47 of 255, which keeps the hearts faint behind the
            // content.
            VectorStyle.Fill(c, heart, SKColors.White.WithAlpha((byte)(22 + random.Next(26))));
        }
        for (var i = 0; i < 30; i++)
            VectorStyle.Twinkle(c, random.Next(w), random.Next(h), 6 + random.Next(12), SKColors.White, 0.35f + random.Next(40) / 100f);
    }
}
