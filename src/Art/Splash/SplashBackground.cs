/*
 * Paints the whole backdrop in one pass, back to front, with each step covering part of the one
 * before. Draw owns the single random generator and hands it to the steps that scatter things,
 * while the horizon and the runway's half-widths are shared constants that keep floor, arch,
 * lights and crowd lined up. Large shapes scale with the canvas, but blurs, strokes and crowd
 * spacing are in pixels, so another canvas size changes the proportions as well as the scale.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Splash;

/// <summary>
/// The backdrop: a pink-to-purple sky of soft bokeh and light rays over a glossy runway that recedes to a glowing
/// arch, lit by spotlights, with the audience in silhouette and a few camera flashes.
/// </summary>
public static class SplashBackground
{
    /// <summary>
    /// A fraction of the height: on a 1080 by 1920 canvas the floor starts at y = 1344.
    /// </summary>
    private const float Horizon = 0.70f;
    /// <summary>
    /// Half the runway's width at the horizon, as a fraction of the canvas width: 86.4 of 1080
    /// pixels. NearHalf is the same measure at the bottom edge, 432 pixels.
    /// </summary>
    private const float FarHalf = 0.08f;
    private const float NearHalf = 0.40f;

    public static void Draw(SKCanvas c, int w, int h)
    {
        // The same seed every time: the art must not change between runs.
        var random = new Random(20240611);
        // The order is both depth and random sequence. Bokeh, audience and twinkles draw from one
        // generator, so an extra random call in one of them moves everything scattered after it.
        DrawSky(c, w, h);
        DrawRays(c, w, h);
        DrawBokeh(c, w, h, random);
        DrawStage(c, w, h);
        DrawRunway(c, w, h);
        DrawSpotlights(c, w, h);
        DrawAudience(c, w, h, random);
        DrawRunwayEdges(c, w, h);
        DrawTwinkles(c, w, h, random);
        DrawVignette(c, w, h);
    }

    private static void DrawSky(SKCanvas c, int w, int h)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * Horizon),
        [
            SKColor.Parse("#FF86C6"), SKColor.Parse("#F062BE"), SKColor.Parse("#C04CCB"), SKColor.Parse("#7E2FB8"), SKColor.Parse("#4E1787"),
        ], [0f, 0.25f, 0.55f, 0.82f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        // The gradient ends at the horizon and clamps below it; DrawStage later paints over that
        // lower part.
        c.DrawRect(0, 0, w, h, paint);

        // A warm bloom where the logo sits.
        using var bloomShader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.26f), w * 0.75f,
            [SKColor.Parse("#FFE3F2").WithAlpha(150), SKColor.Parse("#FFB3DA").WithAlpha(60), SKColors.White.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var bloom = new SKPaint { Shader = bloomShader, IsDither = true };
        c.DrawRect(0, 0, w, h * Horizon, bloom);
    }

    private static void DrawRays(SKCanvas c, int w, int h)
    {
        // The rays meet above the canvas, so the point of the fan is out of view.
        var origin = new SKPoint(w * 0.5f, -h * 0.08f);
        var length = h * 0.95f;
        using var shader = SKShader.CreateRadialGradient(origin, length,
            [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(25), SKColors.White.WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        const int count = 11;
        for (var i = 0; i < count; i++)
        {
            // Angles fan out evenly around 90, straight down: the 11 rays run from 27.5 to 152.5
            // degrees.
            var centre = 90 + (i - (count - 1) / 2f) * 12.5f;
            // Even rays are 6.4 degrees wide and odd ones 3.6, so the fan does not look
            // mechanical.
            var half = i % 2 == 0 ? 3.2f : 1.8f;
            using var b = new SKPathBuilder();
            b.MoveTo(origin);
            b.LineTo(Along(origin, centre - half, length));
            b.LineTo(Along(origin, centre + half, length));
            b.Close();
            using var ray = b.Detach();
            c.DrawPath(ray, paint);
        }
    }

    private static void DrawBokeh(SKCanvas c, int w, int h, Random random)
    {
        SKColor[] tints = [SKColors.White, Palette.Blush, Palette.LilacLight, Palette.GoldLight, SKColor.Parse("#FFC6E6")];
        for (var i = 0; i < 54; i++)
        {
            // The power favours small discs: a draw of 0.5 gives a radius of about 37, not the 55
            // of an even spread between 12 and 98.
            var r = 12 + (float)Math.Pow(random.NextDouble(), 1.8) * 86;
            var x = (float)random.NextDouble() * w;
            // Only centres are kept above the horizon. A large disc may hang below it, and the
            // opaque stage then cuts it off.
            var y = (float)Math.Pow(random.NextDouble(), 0.9) * h * (Horizon - 0.02f);
            var tint = tints[random.Next(tints.Length)];
            var alpha = 0.07f + (float)random.NextDouble() * 0.2f;
            // Nearer discs are larger, softer and fainter.
            var blur = 1.5f + r * 0.06f;
            using var fill = new SKPaint { IsAntialias = true, Color = Hues.Alpha(tint, alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
            c.DrawCircle(x, y, r, fill);
            using var ring = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1.5f, r * 0.07f),
                Color = Hues.Alpha(tint, alpha * 0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 0.6f),
            };
            c.DrawCircle(x, y, r * 0.96f, ring);
        }
    }

    private static void DrawStage(SKCanvas c, int w, int h)
    {
        var top = h * Horizon;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, h),
            [SKColor.Parse("#5A1C8E"), SKColor.Parse("#36105C"), SKColor.Parse("#220840")], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        c.DrawRect(0, top, w, h - top, paint);

        // The stage's far edge glows where it meets the backdrop.
        using var edgeShader = SKShader.CreateLinearGradient(new SKPoint(0, top - 40), new SKPoint(0, top + 60),
            [SKColor.Parse("#FF9AD5").WithAlpha(0), SKColor.Parse("#FFB0DD").WithAlpha(150), SKColor.Parse("#FF9AD5").WithAlpha(0)], [0f, 0.42f, 1f], SKShaderTileMode.Clamp);
        using var edge = new SKPaint { Shader = edgeShader };
        // The band starts 40 pixels above the horizon, and its brightest stop, 42 pixels down,
        // lands almost on the seam.
        c.DrawRect(0, top - 40, w, 100, edge);

        // Drawn before the runway, whose far end then covers the middle of the arch's foot, which
        // reaches 4 pixels below the horizon.
        DrawArch(c, w, h, top);
    }

    /// <summary>The lit arch the models walk out of, framed in gold with a row of marquee bulbs.</summary>
    private static void DrawArch(SKCanvas c, int w, int h, float top)
    {
        var archW = w * 0.21f;
        var archH = h * 0.135f;
        var arch = new SKRect(w / 2f - archW / 2, top - archH, w / 2f + archW / 2, top + 4);
        using var archPath = ArchPath(arch);
        VectorStyle.DropShadow(c, archPath, 0, 0, 50, SKColor.Parse("#FFB6DE").WithAlpha(140));
        // Strokes go from widest to narrowest so each leaves a border of the last one showing; in
        // the reverse order the dark one would hide the gold. The radial fill comes last and
        // covers what spills inside.
        VectorStyle.Stroke(c, archPath, SKColor.Parse("#3A0F5E"), 34);
        VectorStyle.Stroke(c, archPath, Palette.GoldDeep, 22);
        VectorStyle.Stroke(c, archPath, Palette.Gold, 14);
        VectorStyle.FillRadial(c, archPath, new SKPoint(arch.MidX, arch.Bottom), archH * 1.1f,
            [SKColors.White, SKColor.Parse("#FFD2EA"), SKColor.Parse("#F58BCB"), SKColor.Parse("#B54AB5")], [0f, 0.3f, 0.7f, 1f]);

        var frame = new SKRect(arch.Left - 4, arch.Top - 4, arch.Right + 4, arch.Bottom);
        using var framePath = ArchPath(frame);
        // The path is open, so its length runs from the left foot over the top to the right foot
        // and no bulbs land along the base.
        using var measure = new SKPathMeasure(framePath, false);
        var length = measure.Length;
        const int bulbs = 17;
        for (var i = 0; i < bulbs; i++)
        {
            // The half step centres the row: bulb 8 of 0..16 sits at 8.5/17, the exact middle, and
            // the end bulbs stay half a gap from the feet.
            if (!measure.GetPosition(length * (i + 0.5f) / bulbs, out var p)) continue;
            VectorStyle.Glint(c, p.X, p.Y, 15, 0.55f);
            using var bulb = VectorStyle.FillPaint(SKColor.Parse("#FFF6D6"));
            c.DrawCircle(p.X, p.Y, 4.5f, bulb);
        }
    }

    /// <summary>
    /// Two straight sides under a half circle, left open at the bottom. The rectangle must be at
    /// least half as tall as it is wide, or the sides would run upside down. The caller disposes
    /// the path.
    /// </summary>
    private static SKPath ArchPath(SKRect r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left, r.Top + r.Width / 2);
        // Starts at the left and sweeps clockwise over the top; passing false joins the arc to the
        // side instead of starting a new contour.
        b.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
        b.LineTo(r.Right, r.Bottom);
        return b.Detach();
    }

    private static void DrawRunway(SKCanvas c, int w, int h)
    {
        var top = h * Horizon;
        var farHalf = w * FarHalf;
        var nearHalf = w * NearHalf;
        var cx = w / 2f;
        // The same trapezoid later masks the audience, so floor and crowd share one edge.
        using var runway = RunwayPath(w, h);
        VectorStyle.FillVertical(c, runway, [SKColor.Parse("#FFC0E1"), SKColor.Parse("#E86DBD"), SKColor.Parse("#A3338F"), SKColor.Parse("#661B6E")], [0f, 0.3f, 0.7f, 1f]);

        c.Save();
        // Holds the blurred sheen and the full-width seams inside the runway; the Restore below
        // lifts the clip before the next step draws.
        c.ClipPath(runway, SKClipOperation.Intersect, true);
        // A long reflection of the arch down the glossy floor.
        using var sheenShader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, h),
            [SKColors.White.WithAlpha(140), SKColors.White.WithAlpha(0)], [0f, 0.75f], SKShaderTileMode.Clamp);
        using var sheen = new SKPaint { IsAntialias = true, Shader = sheenShader, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
        using var sb = new SKPathBuilder();
        // The sheen covers 80 percent of the runway's width at the far end but only 35 percent at
        // the near end, so it widens more slowly than the floor.
        sb.MoveTo(cx - farHalf * 0.8f, top);
        sb.LineTo(cx + farHalf * 0.8f, top);
        sb.LineTo(cx + nearHalf * 0.35f, h);
        sb.LineTo(cx - nearHalf * 0.35f, h);
        sb.Close();
        using var sheenPath = sb.Detach();
        c.DrawPath(sheenPath, sheen);

        // Floor boards in perspective: rows closer together towards the horizon.
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColor.Parse("#FFE3F2").WithAlpha(50), StrokeWidth = 2 };
        for (var i = 1; i < 14; i++)
        {
            // The power bunches rows at the horizon: on a 576 pixel deep floor the first seam lies
            // about 4 pixels down, while the last two are about 70 apart.
            var t = MathF.Pow(i / 14f, 1.9f);
            var y = top + t * (h - top);
            c.DrawLine(0, y, w, y, seam);
        }
        c.Restore();

    }

    /// <summary>
    /// Kept apart from DrawRunway because the lamps and rims must go on after the crowd.
    /// </summary>
    private static void DrawRunwayEdges(SKCanvas c, int w, int h)
    {
        var top = h * Horizon;
        var farHalf = w * FarHalf;
        var nearHalf = w * NearHalf;
        var cx = w / 2f;
        // Edge lights on both sides, spaced in perspective.
        for (var i = 0; i < 16; i++)
        {
            // Dividing by 15 makes the 16 lamps run from exactly 0 to exactly 1, so the last pair
            // sits on the bottom edge of the canvas.
            var t = MathF.Pow(i / 15f, 1.7f);
            var y = top + 8 + t * (h - top - 8);
            // Worked out from y rather than t, because the 8 pixel offset means t is not the true
            // share of the depth; using t would push lamps off the runway's straight edge.
            var half = farHalf + (nearHalf - farHalf) * ((y - top) / (h - top));
            var r = 3 + t * 13;
            foreach (var side in new[] { -1f, 1f })
            {
                var x = cx + side * half;
                VectorStyle.Glint(c, x, y, r * 3.2f, 0.5f);
                using var bulb = VectorStyle.FillPaint(SKColor.Parse("#FFF2C2"));
                c.DrawCircle(x, y, r * 0.8f, bulb);
            }
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Gold.WithAlpha(170), StrokeWidth = 4 };
        c.DrawLine(cx - farHalf, top, cx - nearHalf, h, rim);
        c.DrawLine(cx + farHalf, top, cx + nearHalf, h, rim);
    }

    /// <summary>
    /// The runway's outline, wide at the bottom; the caller disposes it.
    /// </summary>
    private static SKPath RunwayPath(int w, int h)
    {
        var top = h * Horizon;
        var cx = w / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(cx - w * FarHalf, top);
        b.LineTo(cx + w * FarHalf, top);
        b.LineTo(cx + w * NearHalf, h);
        b.LineTo(cx - w * NearHalf, h);
        b.Close();
        return b.Detach();
    }

    private static void DrawSpotlights(SKCanvas c, int w, int h)
    {
        var top = h * Horizon;
        (float FromX, float ToX, float ToY, float Spread)[] lights =
        [
            (-w * 0.05f, w * 0.38f, h * 0.9f, 170),
            (w * 1.05f, w * 0.62f, h * 0.9f, 170),
            (w * 0.5f, w * 0.5f, top + (h - top) * 0.45f, 130),
        ];
        foreach (var (fromX, toX, toY, spread) in lights)
        {
            // All three lamps hang at the same height, 22 percent of the canvas above the horizon;
            // the side ones start outside the canvas, so only their beams show.
            var from = new SKPoint(fromX, top - h * 0.22f);
            using var cone = new SKPathBuilder();
            cone.MoveTo(from.X - 14, from.Y);
            cone.LineTo(from.X + 14, from.Y);
            cone.LineTo(toX + spread, toY);
            cone.LineTo(toX - spread, toY);
            cone.Close();
            using var conePath = cone.Detach();
            using var coneShader = SKShader.CreateLinearGradient(from, new SKPoint(toX, toY),
                [SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(26)], null, SKShaderTileMode.Clamp);
            // Screen blending can only lighten, so overlapping beams build up light without
            // greying what lies beneath.
            using var conePaint = new SKPaint { IsAntialias = true, Shader = coneShader, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22), BlendMode = SKBlendMode.Screen };
            c.DrawPath(conePath, conePaint);

            using var poolShader = SKShader.CreateRadialGradient(new SKPoint(toX, toY), spread * 1.25f,
                [SKColors.White.WithAlpha(130), SKColor.Parse("#FFD6EE").WithAlpha(50), SKColors.White.WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            using var pool = new SKPaint { IsAntialias = true, Shader = poolShader, BlendMode = SKBlendMode.Screen };
            c.Save();
            // Squashes the circle and its gradient about the pool's own centre, giving a flat
            // ellipse on the floor: a radius of 212.5 becomes 68 vertically. The Restore keeps the
            // squash from reaching the next light.
            c.Scale(1, 0.32f, toX, toY);
            c.DrawCircle(toX, toY, spread * 1.25f, pool);
            c.Restore();
        }
    }

    private static void DrawAudience(SKCanvas c, int w, int h, Random random)
    {
        // Rows of rounded heads and shoulders beside the runway, darker and larger towards the front,
        // each with a faint rim of stage light along the top.
        (float Y, float Scale, SKColor Colour)[] rows =
        [
            (h * 0.79f, 0.62f, SKColor.Parse("#3E1266")),
            (h * 0.86f, 0.82f, SKColor.Parse("#2C0A4E")),
            (h * 0.95f, 1.08f, SKColor.Parse("#1A0532")),
        ];
        var cx = w / 2f;
        using var runway = RunwayPath(w, h);
        c.Save();
        // Cuts the runway out of the crowd. It is needed even though people start beside the edge,
        // because the runway widens below the height at which their row is placed.
        c.ClipPath(runway, SKClipOperation.Difference, true);
        foreach (var (y, scale, colour) in rows)
        {
            // Half the runway's width at this row's height, by straight interpolation: at 0.86 of
            // the height it is about 0.25 of the canvas width.
            var runwayHalf = w * (FarHalf + (NearHalf - FarHalf) * ((y - h * Horizon) / (h * (1 - Horizon))));
            foreach (var side in new[] { -1, 1 })
            {
                // One outline per row, so the rim light runs along the top of the crowd, not around every person.
                using var crowd = new SKPathBuilder();
                // Shoulders reach at most 54 * 1.14, about 61.6 times the scale, so the 62 just
                // clears the runway's edge at the row's height.
                var x = cx + side * (runwayHalf + 62 * scale);
                // Works outward from the runway to 90 pixels past the canvas, so the row has no
                // gap at the border.
                while (side < 0 ? x > -90 : x < w + 90)
                {
                    var s = scale * (0.88f + (float)random.NextDouble() * 0.26f);
                    var hy = y + (float)(random.NextDouble() - 0.5) * 22 * scale;
                    // The depth puts every body's bottom 80 pixels below the canvas, which hides
                    // its rounded lower corners, at most about 62 pixels in radius.
                    AddPerson(crowd, x, hy, s, h + 80 - hy, random.Next(4));
                    x += side * (84 + (float)random.NextDouble() * 22) * scale;
                }
                using var raw = crowd.Detach();
                // Merges the overlapping figures into one outline, as the single rim needs. If
                // that fails, a copy is used, so both variables own a path of their own to
                // dispose.
                using var row = raw.Simplify() ?? new SKPath(raw);
                // Stroke first, then fill: the fill hides the part of the rim that falls inside
                // the crowd.
                VectorStyle.Stroke(c, row, Hues.Alpha(SKColor.Parse("#D08AF0"), 0.6f), 5 * scale);
                VectorStyle.Fill(c, row, colour);
            }
        }
        c.Restore();
        // Camera flashes in the crowd.
        for (var i = 0; i < 6; i++)
        {
            // Flashes alternate sides and stay within 30 pixels plus a fifth of the width from the
            // border, away from the runway's centre.
            var left = i % 2 == 0;
            var x = left ? 30 + (float)random.NextDouble() * w * 0.2f : w - 30 - (float)random.NextDouble() * w * 0.2f;
            var y = h * (0.77f + (float)random.NextDouble() * 0.17f);
            var r = 12 + (float)random.NextDouble() * 14;
            VectorStyle.Glint(c, x, y, r * 2.2f, 0.45f);
            VectorStyle.Twinkle(c, x, y, r, SKColors.White, 0.9f);
        }
    }

    /// <summary>A spectator's silhouette; some wear a bun or a bow.</summary>
    private static void AddPerson(SKPathBuilder b, float x, float y, float s, float depth, int style)
    {
        // Sizes are multiples of s measured from y, near the shoulders; depth alone is in plain
        // pixels, so the body reaches its target whatever the scale.
        b.AddCircle(x, y - 66 * s, 30 * s);
        b.AddRoundRect(new SKRect(x - 54 * s, y - 30 * s, x + 54 * s, y + depth), 50 * s, 50 * s);
        // Styles 1 and 2 add a bun or a bow that overlaps the head; the other values leave it
        // plain, so with four equally likely styles about half the crowd is unadorned.
        if (style == 1) b.AddCircle(x + 4 * s, y - 100 * s, 15 * s);
        if (style == 2)
        {
            b.AddOval(new SKRect(x + 4 * s, y - 108 * s, x + 34 * s, y - 86 * s));
            b.AddOval(new SKRect(x - 16 * s, y - 104 * s, x + 12 * s, y - 84 * s));
        }
    }

    private static void DrawTwinkles(SKCanvas c, int w, int h, Random random)
    {
        for (var i = 0; i < 26; i++)
        {
            var x = (float)random.NextDouble() * w;
            var y = (float)random.NextDouble() * h * (Horizon - 0.05f);
            // Squaring favours small stars between 6 and 28: a draw of 0.5 gives 11.5.
            var r = 6 + (float)Math.Pow(random.NextDouble(), 2) * 22;
            var colour = i % 4 == 0 ? Palette.GoldLight : SKColors.White;
            VectorStyle.Twinkle(c, x, y, r, colour, 0.55f + (float)random.NextDouble() * 0.45f);
        }
    }

    private static void DrawVignette(SKCanvas c, int w, int h)
    {
        // The first two stops are both clear, so nothing darkens within 0.6 of the radius. On a
        // 1080 by 1920 canvas that is about 829 pixels, more than the half width of 540, so the
        // shade gathers in the corners and along the bottom.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.45f), h * 0.72f,
            [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColor.Parse("#1A0430").WithAlpha(120)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        c.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>
    /// The point at a distance and angle from the origin. As y grows downwards, 0 degrees points
    /// right and 90 straight down.
    /// </summary>
    private static SKPoint Along(SKPoint origin, float degrees, float length)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(origin.X + MathF.Cos(a) * length, origin.Y + MathF.Sin(a) * length);
    }
}
