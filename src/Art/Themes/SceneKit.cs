using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>
/// The pieces theme locations are built from, in the 1080 x 1920 space of a full screen: gradients, soft light,
/// outlined flat shapes with a highlight, bokeh and perspective floors.
/// </summary>
internal static class SceneKit
{
    public const float W = 1080;
    public const float H = 1920;

    public static void Gradient(SKCanvas c, SKRect r, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(r, paint);
    }

    /// <summary>A round pool of light fading to nothing.</summary>
    public static void Light(SKCanvas c, float cx, float cy, float r, SKColor color, float alpha)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(1, r),
            [Hues.Alpha(color, alpha), Hues.Alpha(color, alpha * 0.4f), color.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A flat shape in the house look: a rim of its own hue, a gentle top-lit gradient and an optional sheen.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float rim = 5, bool sheen = true)
    {
        if (rim > 0) VectorStyle.Stroke(c, path, Hues.Deeper(fill, 0.38f), rim);
        VectorStyle.FillVertical(c, path, [Hues.Lighter(fill, 0.22f), fill, Hues.Deeper(fill, 0.1f)], [0f, 0.6f, 1f]);
        if (!sheen) return;
        var b = path.Bounds;
        VectorStyle.Gloss(c, path, new SKRect(b.Left + b.Width * 0.1f, b.Top + b.Height * 0.04f, b.Right - b.Width * 0.1f, b.Top + b.Height * 0.32f),
            Math.Min(b.Width, b.Height) * 0.15f, 0.28f, 0.02f);
    }

    public static void Box(SKCanvas c, SKRect r, float radius, SKColor fill, float rim = 5, bool sheen = true)
    {
        using var p = ShapePaths.RoundRect(r, radius);
        Shape(c, p, fill, rim, sheen);
    }

    public static void Disc(SKCanvas c, float cx, float cy, float r, SKColor fill, float rim = 4, bool sheen = true)
    {
        using var p = ShapePaths.Circle(cx, cy, r);
        Shape(c, p, fill, rim, sheen);
    }

    public static SKPath Poly(float radius, params SKPoint[] points) => ShapePaths.RoundedPolygon(points, radius);

    /// <summary>Out-of-focus discs of light scattered over a region; the same seed gives the same scatter.</summary>
    public static void Bokeh(SKCanvas c, int seed, int count, SKRect area, float minR, float maxR, params SKColor[] colors)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            var r = minR + (float)rng.NextDouble() * (maxR - minR);
            var col = colors[rng.Next(colors.Length)];
            using var fill = VectorStyle.FillPaint(Hues.Alpha(col, 0.16f + 0.2f * (float)rng.NextDouble()));
            c.DrawCircle(x, y, r, fill);
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1.5f, r * 0.08f), Color = Hues.Alpha(col, 0.3f) };
            c.DrawCircle(x, y, r, ring);
        }
    }

    public static void Twinkles(SKCanvas c, int seed, int count, SKRect area, float minR, float maxR, SKColor color)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            VectorStyle.Twinkle(c, x, y, minR + (float)rng.NextDouble() * (maxR - minR), color, 0.6f + 0.4f * (float)rng.NextDouble());
        }
    }

    /// <summary>A floor seen from eye height: a trapezoid band from the horizon down, with tiles or boards drawn by the caller's colours.</summary>
    public static void TiledFloor(SKCanvas c, float horizon, SKColor a, SKColor b, int columns, int rows, float vanishX = W / 2)
    {
        Gradient(c, new SKRect(0, horizon, W, H), Hues.Deeper(a, 0.15f), a);
        // Rows grow toward the viewer, so each band is taller than the last.
        var depth = H - horizon;
        using var tile = VectorStyle.FillPaint(b);
        for (var row = 0; row < rows; row++)
        {
            var t0 = MathF.Pow(row / (float)rows, 1.7f);
            var t1 = MathF.Pow((row + 1) / (float)rows, 1.7f);
            var y0 = horizon + depth * t0;
            var y1 = horizon + depth * t1;
            for (var col = -columns; col < columns * 2; col++)
            {
                if ((row + col) % 2 != 0) continue;
                var x0 = col / (float)columns * W;
                var x1 = (col + 1) / (float)columns * W;
                SKPoint At(float x, float t) => new(vanishX + (x - vanishX) * (0.25f + 0.75f * t), 0);
                using var pb = new SKPathBuilder();
                pb.MoveTo(At(x0, t0).X, y0);
                pb.LineTo(At(x1, t0).X, y0);
                pb.LineTo(At(x1, t1).X, y1);
                pb.LineTo(At(x0, t1).X, y1);
                pb.Close();
                using var p = pb.Detach();
                c.DrawPath(p, tile);
            }
        }
    }

    /// <summary>Soft reflections of lights on a polished floor: a wide oval pool that fades at every edge.</summary>
    public static void FloorShine(SKCanvas c, float horizon, SKColor color)
    {
        var depth = H - horizon;
        c.Save();
        c.Translate(W / 2, horizon + depth * 0.3f);
        c.Scale(1.6f, 1f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), depth * 0.55f,
            [Hues.Alpha(color, 0.32f), Hues.Alpha(color, 0.12f), color.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(0, 0, depth * 0.55f, paint);
        c.Restore();
    }

    /// <summary>A cone of light from a point, fading along its length.</summary>
    public static void Beam(SKCanvas c, SKPoint from, float angleDeg, float length, float spreadDeg, SKColor color, float alpha)
    {
        var a0 = (angleDeg - spreadDeg / 2) * MathF.PI / 180;
        var a1 = (angleDeg + spreadDeg / 2) * MathF.PI / 180;
        using var pb = new SKPathBuilder();
        pb.MoveTo(from);
        pb.LineTo(from.X + MathF.Cos(a0) * length, from.Y + MathF.Sin(a0) * length);
        pb.LineTo(from.X + MathF.Cos(a1) * length, from.Y + MathF.Sin(a1) * length);
        pb.Close();
        using var p = pb.Detach();
        var mid = (angleDeg) * MathF.PI / 180;
        using var shader = SKShader.CreateLinearGradient(from, new SKPoint(from.X + MathF.Cos(mid) * length, from.Y + MathF.Sin(mid) * length),
            [Hues.Alpha(color, alpha), color.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(p, paint);
    }

    /// <summary>A puffy cloud of overlapping circles along a baseline.</summary>
    public static SKPath Cloud(float x, float y, float width, float height)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(x, y - height * 0.45f, x + width, y), height * 0.22f, height * 0.22f);
        b.AddCircle(x + width * 0.3f, y - height * 0.5f, height * 0.42f);
        b.AddCircle(x + width * 0.58f, y - height * 0.62f, height * 0.52f);
        b.AddCircle(x + width * 0.8f, y - height * 0.42f, height * 0.34f);
        using var raw = b.Detach();
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>A gentle vignette that darkens the edges and keeps the eye on the middle.</summary>
    public static void Vignette(SKCanvas c, SKColor ink, float alpha)
    {
        var centre = new SKPoint(W / 2, H * 0.55f);
        var radius = H * 0.72f;
        const float clearUntil = 0.6f;
        using var shader = SKShader.CreateRadialGradient(centre, radius,
            [ink.WithAlpha(0), Hues.Alpha(ink, alpha)], [clearUntil, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Only the ring outside the clear middle is shaded: the middle would add nothing but time.
        using var ring = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        ring.AddRect(new SKRect(0, 0, W, H));
        ring.AddCircle(centre.X, centre.Y, radius * clearUntil - 1);
        using var path = ring.Detach();
        c.DrawPath(path, paint);
    }
}
