using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Match3;

/// <summary>
/// The six board pieces, each a bold silhouette in a colour of its own (pink lipstick, purple perfume, blue bow,
/// red heart, green shoe, yellow gem), and their special versions: stripes for the line pieces, a golden halo for
/// the bomb, and the rainbow orb of the colour piece.
/// </summary>
internal static class PieceArt
{
    public const int Size = 160;

    /// <summary>Piece names in the game's kind order.</summary>
    public static readonly string[] Kinds = ["Lipstick", "Perfume", "Bow", "Heart", "Shoe", "Gem"];

    public static readonly string[] Specials = ["RowLine", "ColumnLine", "Bomb"];

    private static readonly SKColor[] Colours =
    [
        SKColor.Parse("#FF4FA8"), SKColor.Parse("#A25CFF"), SKColor.Parse("#3FA9FF"),
        SKColor.Parse("#F0303C"), SKColor.Parse("#2FCB7A"), SKColor.Parse("#FFC82E"),
    ];

    public static void Draw(SKCanvas c, int kind, string? special)
    {
        var parts = Parts(kind);
        using var union = Union(parts.Select(p => p.Path));
        if (special == "Bomb") Halo(c);
        VectorStyle.DropShadow(c, union, 0, 6, 5, Hues.Alpha(Palette.Night, 0.45f));
        // A white edge keeps every piece readable on light and dark tiles.
        using var edge = ShapePaths.Outline(union, 10);
        VectorStyle.Fill(c, edge, Hues.Alpha(SKColors.White, 0.95f));
        foreach (var (path, colour) in parts)
        {
            VectorStyle.Glossy(c, path, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.45f), RimWidth = 5, ShadowAlpha = 0 });
        }
        if (special is "RowLine" or "ColumnLine") Stripes(c, union, special == "RowLine");
        var b = union.Bounds;
        VectorStyle.Twinkle(c, b.Left + b.Width * 0.28f, b.Top + b.Height * 0.22f, 9, SKColors.White, 0.9f);
        foreach (var (path, _) in parts) path.Dispose();
    }

    /// <summary>The colour piece: a rainbow orb with a glossy cap.</summary>
    public static void Colour(SKCanvas c)
    {
        const float cx = Size / 2f, cy = Size / 2f, r = 60;
        using var orb = ShapePaths.Circle(cx, cy, r);
        VectorStyle.DropShadow(c, orb, 0, 6, 6, Hues.Alpha(Palette.Night, 0.5f));
        using var edge = ShapePaths.Outline(orb, 10);
        VectorStyle.Fill(c, edge, SKColors.White);
        using (var shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy), [.. Colours, Colours[0]], null))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawPath(orb, paint);
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                   [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0), Hues.Alpha(Palette.Night, 0.35f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shade })
            c.DrawPath(orb, paint);
        VectorStyle.Gloss(c, orb, new SKRect(cx - 40, cy - 56, cx + 40, cy - 12), 22, 0.75f, 0.05f);
        VectorStyle.Twinkle(c, cx + 28, cy - 30, 14, SKColors.White);
        VectorStyle.Twinkle(c, cx - 30, cy + 26, 9, SKColors.White, 0.8f);
    }

    private static void Stripes(SKCanvas c, SKPath clip, bool across)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(175) };
        for (var i = -1; i <= 1; i++)
        {
            var mid = Size / 2f + i * 30;
            var band = across ? new SKRect(0, mid - 7, Size, mid + 7) : new SKRect(mid - 7, 0, mid + 7, Size);
            c.DrawRoundRect(band, 7, 7, paint);
        }
        c.Restore();
        // Arrow tips at both ends say which way it clears.
        foreach (var end in new[] { -1f, 1f })
        {
            var tip = Size / 2f + end * 74;
            SKPoint[] pts = across
                ? [new(tip, Size / 2f), new(tip - end * 16, Size / 2f - 14), new(tip - end * 16, Size / 2f + 14)]
                : [new(Size / 2f, tip), new(Size / 2f - 14, tip - end * 16), new(Size / 2f + 14, tip - end * 16)];
            using var arrow = ShapePaths.RoundedPolygon(pts, 3);
            VectorStyle.Stroke(c, arrow, Hues.Alpha(Palette.Plum, 0.6f), 4);
            VectorStyle.Fill(c, arrow, SKColors.White);
        }
    }

    private static void Halo(SKCanvas c)
    {
        const float cx = Size / 2f, cy = Size / 2f;
        using var ring = ShapePaths.Circle(cx, cy, 74);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 78,
                   [Palette.GoldLight.WithAlpha(0), Palette.GoldLight.WithAlpha(230), Palette.Gold.WithAlpha(255), Palette.GoldDeep.WithAlpha(0)],
                   [0.55f, 0.75f, 0.88f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawPath(ring, paint);
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            VectorStyle.Twinkle(c, cx + 66 * MathF.Cos(a), cy + 66 * MathF.Sin(a), 11, SKColors.White);
        }
    }

    private static List<(SKPath Path, SKColor Colour)> Parts(int kind)
    {
        var k = Colours[kind];
        return kind switch
        {
            // lipstick: a slanted bullet over a pearly case with a gold band
            0 => [
                (R(44, 94, 116, 148, 12), SKColor.Parse("#E9DDF7")),
                (P(7, new(52, 98), new(52, 44), new(108, 14), new(108, 98)), k),
                (R(40, 86, 120, 102, 6), SKColor.Parse("#D9B8FF")),
            ],
            // perfume: a wide round bottle, a short neck and a ball atomiser
            1 => [
                (R(24, 62, 136, 150, 38), k),
                (R(62, 38, 98, 66, 6), SKColor.Parse("#E9DDF7")),
                (O(80, 26, 15), Hues.Deeper(k, 0.2f)),
            ],
            // bow: two loops, two tails and a knot
            2 => [
                (P(8, new(76, 86), new(60, 140), new(44, 128)), Hues.Deeper(k, 0.15f)),
                (P(8, new(84, 86), new(100, 140), new(116, 128)), Hues.Deeper(k, 0.15f)),
                (P(12, new(80, 74), new(18, 38), new(18, 112)), k),
                (P(12, new(80, 74), new(142, 38), new(142, 112)), k),
                (O(80, 76, 17), Hues.Deeper(k, 0.25f)),
            ],
            3 => [(ShapePaths.Heart(new SKRect(22, 28, 138, 140)), k)],
            // shoe: a high heel in profile
            4 => [(P(7, new(18, 112), new(96, 62), new(124, 52), new(144, 60), new(142, 84), new(134, 140), new(122, 140), new(116, 104), new(60, 134), new(18, 134)), k)],
            // gem: a cut diamond with a flat table
            _ => [(P(5, new(44, 26), new(116, 26), new(148, 66), new(80, 146), new(12, 66)), k)],
        };
    }

    private static SKPath R(float l, float t, float r, float b, float radius) => ShapePaths.RoundRect(new SKRect(l, t, r, b), radius);
    private static SKPath O(float x, float y, float r) => ShapePaths.Circle(x, y, r);
    private static SKPath P(float radius, params SKPoint[] pts) => ShapePaths.RoundedPolygon(pts, radius);

    private static SKPath Union(IEnumerable<SKPath> paths)
    {
        var result = new SKPath();
        foreach (var p in paths)
        {
            var next = ShapePaths.Union(result, p);
            if (!ReferenceEquals(next, result)) result.Dispose();
            result = next;
        }
        return result;
    }
}
