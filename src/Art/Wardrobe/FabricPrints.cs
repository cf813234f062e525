/*
 * Draws one fabric's print over a rectangle of a Skia canvas. Draw picks a routine from the
 * fabric's pattern and gives the scattered prints a random generator built from the caller's seed,
 * so the same seed and area repeat the same print. The dot, floral, sequin, camo, lace and leaf
 * prints take their positions from Grid, which is anchored to the figure's origin and not to the
 * rectangle. Motifs run past the rectangle's edges, so a tidy outline depends on the caller's
 * clip. No state is kept between calls.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The prints themselves, drawn over an area already clipped to the piece. Figure units, y up.</summary>
public static class FabricPrints
{
    public static void Draw(SKCanvas c, SKRect area, Fabric f, int seed)
    {
        var rng = new Random(seed);
        // A pattern without a case here adds nothing to the cloth. Pinstripe and Ribbed are the
        // horizontal stripes turned by 90 degrees, and Ribbed takes its colour from the base, so
        // the accent has no effect on it.
        switch (f.Pattern)
        {
            case FabricPattern.Dots: Dots(c, area, f.Accent, 1.5f, 0.32f); break;
            case FabricPattern.Stripes: Stripes(c, area, f.Accent, 1.6f, 0.7f, 0); break;
            case FabricPattern.Pinstripe: Stripes(c, area, f.Accent, 0.9f, 0.12f, 90); break;
            case FabricPattern.Plaid: Plaid(c, area, f); break;
            case FabricPattern.Florals: Florals(c, area, f, rng); break;
            case FabricPattern.Sequins: Sequins(c, area, f, rng); break;
            case FabricPattern.Camo: Camo(c, area, f, rng); break;
            case FabricPattern.Denim: Denim(c, area, f); break;
            case FabricPattern.Lace: Lace(c, area, f); break;
            case FabricPattern.Glitter: Glitter(c, area, f, rng); break;
            case FabricPattern.Leaves: Leaves(c, area, f, rng); break;
            case FabricPattern.Ribbed: Stripes(c, area, ClothShade.Deeper(f.Base, 0.25f), 0.55f, 0.14f, 90); break;
            case FabricPattern.Satin: Satin(c, area, f); break;
        }
    }

    private static IEnumerable<(float X, float Y, int Row)> Grid(SKRect area, float step, bool stagger)
    {
        // Snapping to multiples of the step keeps neighbouring pieces on one lattice. With Left 5
        // and step 1.5 the floor gives 4.5 and the extra step back gives 3.0, so a motif centred
        // outside the area can still reach into it.
        var x0 = MathF.Floor(area.Left / step) * step - step;
        var y0 = MathF.Floor(area.Top / step) * step - step;
        // The row number follows absolute height and is not counted from the piece's edge, so the
        // stagger falls on the same rows in every piece. The bit test below also reads odd
        // negative rows as odd, where a remainder would give -1.
        var row = (int)MathF.Floor(area.Top / step);
        for (var y = y0; y <= area.Bottom + step; y += step, row++)
        {
            var shift = stagger && (row & 1) == 1 ? step * 0.5f : 0;
            for (var x = x0; x <= area.Right + step; x += step) yield return (x + shift, y, row);
        }
    }

    private static void Dots(SKCanvas c, SKRect area, SKColor colour, float step, float r)
    {
        using var paint = VectorStyle.FillPaint(colour);
        using var shine = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.45f));
        foreach (var (x, y, _) in Grid(area, step, true))
        {
            c.DrawCircle(x, y, r, paint);
            // Y points up, so adding to y and subtracting from x puts the highlight at the upper
            // left.
            c.DrawCircle(x - r * 0.3f, y + r * 0.3f, r * 0.3f, shine);
        }
    }

    private static void Stripes(SKCanvas c, SKRect area, SKColor colour, float step, float width, float degrees)
    {
        using var paint = VectorStyle.FillPaint(colour);
        c.Save();
        c.RotateDegrees(degrees, area.MidX, area.MidY);
        // The stripes fill a square reaching this far from the centre on each side, which covers
        // the area at any angle. A 6 by 8 area has a half diagonal of 5, well inside a reach of 8.
        var reach = Math.Max(area.Width, area.Height);
        // Starting on a multiple of the step lines up unrotated stripes between pieces. Turned
        // stripes pivot on this area's own centre, so their position depends on the piece.
        for (var y = MathF.Floor((area.MidY - reach) / step) * step; y < area.MidY + reach; y += step)
            c.DrawRect(area.MidX - reach, y, reach * 2, width, paint);
        c.Restore();
    }

    private static void Plaid(SKCanvas c, SKRect area, Fabric f)
    {
        const float step = 2.4f;
        // The bands are translucent so that they build up to a denser square where they cross.
        using var band = VectorStyle.FillPaint(Hues.Alpha(f.Accent, 0.38f));
        using var line = VectorStyle.FillPaint(Hues.Alpha(Hues.Lighter(f.Accent, 0.5f), 0.7f));
        var x0 = MathF.Floor(area.Left / step) * step;
        var y0 = MathF.Floor(area.Top / step) * step;
        for (var x = x0; x < area.Right; x += step) c.DrawRect(x, area.Top, step * 0.4f, area.Height, band);
        for (var y = y0; y < area.Bottom; y += step) c.DrawRect(area.Left, y, area.Width, step * 0.4f, band);
        // Each band fills 0 to 0.96 of the 2.4 step, and 0.7 of the step is 1.68, so the thin line
        // starts midway across the gap. Lines come after both sets of bands to stay crisp on top.
        for (var x = x0; x < area.Right; x += step) c.DrawRect(x + step * 0.7f, area.Top, 0.1f, area.Height, line);
        for (var y = y0; y < area.Bottom; y += step) c.DrawRect(area.Left, y + step * 0.7f, area.Width, 0.1f, line);
    }

    private static void Florals(SKCanvas c, SKRect area, Fabric f, Random rng)
    {
        using var petal = VectorStyle.FillPaint(f.Accent);
        using var heart = VectorStyle.FillPaint(Palette.GoldLight);
        using var leaf = VectorStyle.FillPaint(Hues.Alpha(SKColor.Parse("#5DBB7A"), 0.9f));
        foreach (var (gx, gy, _) in Grid(area, 3.1f, true))
        {
            // Each flower shifts by up to 0.45 either way, enough to hide the 3.1 grid. The order
            // of the random calls is part of the print: adding or moving one changes all the
            // flowers that follow for a given seed.
            var x = gx + (float)(rng.NextDouble() - 0.5) * 0.9f;
            var y = gy + (float)(rng.NextDouble() - 0.5) * 0.9f;
            var r = 0.5f + (float)rng.NextDouble() * 0.25f;
            var turn = (float)rng.NextDouble() * MathF.PI;
            c.DrawOval(x + r * 1.4f, y - r * 0.6f, r * 0.7f, r * 0.3f, leaf);
            for (var k = 0; k < 5; k++)
            {
                var a = turn + k * MathF.PI * 2 / 5;
                c.DrawCircle(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.5f, petal);
            }
            c.DrawCircle(x, y, r * 0.32f, heart);
        }
    }

    private static void Sequins(SKCanvas c, SKRect area, Fabric f, Random rng)
    {
        const float step = 0.72f;
        using var paint = VectorStyle.FillPaint(SKColors.White);
        foreach (var (x, y, _) in Grid(area, step, true))
        {
            // One roll sets the mix: 25% deep, 55% accent, 15% light and 5% pure white. The single
            // paint is recoloured before each disc.
            var t = (float)rng.NextDouble();
            paint.Color = t switch
            {
                < 0.25f => Hues.Alpha(ClothShade.Deeper(f.Accent, 0.3f), 0.55f),
                < 0.8f => Hues.Alpha(f.Accent, 0.5f),
                < 0.95f => Hues.Alpha(Hues.Lighter(f.Accent, 0.6f), 0.85f),
                _ => SKColors.White,
            };
            c.DrawCircle(x, y, step * 0.4f, paint);
        }
        // The fractional bound rounds the count up: an area of 100 gives 3.33 and so four
        // twinkles, and any area above zero gets at least one.
        for (var i = 0; i < area.Width * area.Height / 30; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            VectorStyle.Twinkle(c, x, y, 0.35f + (float)rng.NextDouble() * 0.35f, SKColors.White, 0.9f);
        }
    }

    private static void Camo(SKCanvas c, SKRect area, Fabric f, Random rng)
    {
        SKColor[] tones = [f.Accent, ClothShade.Deeper(f.Base, 0.45f), Hues.Lighter(f.Base, 0.35f)];
        foreach (var (gx, gy, row) in Grid(area, 2.6f, true))
        {
            var points = new List<SKPoint>();
            var r = 1.1f + (float)rng.NextDouble() * 0.7f;
            for (var k = 0; k < 7; k++)
            {
                var a = k * MathF.PI * 2 / 7;
                // Each corner lies at 0.6 to 1.2 of the blob's radius, which makes the outline
                // uneven, and the 1.3 factor stretches it sideways. The corners go round in angle
                // order, so the outline does not cross itself.
                var rr = r * (0.6f + (float)rng.NextDouble() * 0.6f);
                points.Add(new SKPoint(gx + MathF.Cos(a) * rr * 1.3f, gy + MathF.Sin(a) * rr));
            }
            using var blob = ShapePaths.RoundedPolygon(points, 0.8f);
            // Tone follows row and column, so side-by-side blobs differ: row 2, column 1 gives 5 %
            // 3 = 2 and the next column gives 0. Abs is needed because a negative remainder would
            // index outside the array.
            VectorStyle.Fill(c, blob, tones[Math.Abs(row * 2 + (int)MathF.Floor(gx / 2.6f)) % 3]);
        }
    }

    private static void Denim(SKCanvas c, SKRect area, Fabric f)
    {
        Stripes(c, area, Hues.Alpha(Hues.Lighter(f.Base, 0.4f), 0.22f), 0.32f, 0.08f, 35);
        // Faded knees and thighs: the wash is lighter where the cloth is worn.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(area.MidX, area.MidY + area.Height * 0.1f), area.Width * 0.55f,
            [Hues.Alpha(f.Accent, 0.35f), f.Accent.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // The glow fades to the accent at zero alpha, and Clamp holds that beyond the radius, so
        // filling the whole area leaves the outer cloth untinted.
        c.DrawRect(area, paint);
    }

    private static void Lace(SKCanvas c, SKRect area, Fabric f)
    {
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, Color = Hues.Alpha(f.Accent, 0.8f) };
        using var dot = VectorStyle.FillPaint(Hues.Alpha(f.Accent, 0.75f));
        foreach (var (x, y, row) in Grid(area, 1.5f, true))
        {
            c.DrawCircle(x, y, 0.55f, ring);
            c.DrawCircle(x, y, 0.16f, dot);
            // Only even rows, the ones Grid leaves unshifted, get six beads around the ring, so
            // beaded and plain rows alternate.
            if ((row & 1) == 0)
            {
                for (var k = 0; k < 6; k++)
                {
                    var a = k * MathF.PI / 3;
                    c.DrawCircle(x + MathF.Cos(a) * 0.55f, y + MathF.Sin(a) * 0.55f, 0.09f, dot);
                }
            }
        }
    }

    private static void Glitter(SKCanvas c, SKRect area, Fabric f, Random rng)
    {
        using var paint = VectorStyle.FillPaint(SKColors.White);
        // Specks scale with area, so density stays even between small and large pieces: 10 by 12
        // units gives 108.
        var count = (int)(area.Width * area.Height * 0.9f);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + (float)rng.NextDouble() * area.Width;
            var y = area.Top + (float)rng.NextDouble() * area.Height;
            paint.Color = rng.Next(3) == 0 ? Hues.Alpha(SKColors.White, 0.85f) : Hues.Alpha(f.Accent, 0.7f);
            c.DrawCircle(x, y, 0.07f + (float)rng.NextDouble() * 0.08f, paint);
        }
        for (var i = 0; i < area.Width * area.Height / 40; i++)
            VectorStyle.Twinkle(c, area.Left + (float)rng.NextDouble() * area.Width, area.Top + (float)rng.NextDouble() * area.Height, 0.45f, SKColors.White, 0.9f);
    }

    private static void Leaves(SKCanvas c, SKRect area, Fabric f, Random rng)
    {
        using var vein = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.07f, Color = Hues.Alpha(ClothShade.Deeper(f.Accent, 0.35f), 0.8f) };
        foreach (var (gx, gy, _) in Grid(area, 2.3f, true))
        {
            var angle = (float)rng.NextDouble() * 360f;
            // Each leaf is drawn around the origin and placed by the canvas transform. Without the
            // matching Restore, the moves and turns would add up from leaf to leaf.
            c.Save();
            c.Translate(gx, gy);
            c.RotateDegrees(angle);
            using var leaf = LeafPath(1.1f, 0.45f);
            VectorStyle.Fill(c, leaf, Hues.Alpha(rng.Next(2) == 0 ? f.Accent : Hues.Lighter(f.Accent, 0.3f), 0.85f));
            // The vein stops 0.1 short of the leaf's tips at 1.1.
            c.DrawLine(-1.0f, 0, 1.0f, 0, vein);
            c.Restore();
        }
    }

    private static void Satin(SKCanvas c, SKRect area, Fabric f)
    {
        // Long diagonal sheens: liquid light on a smooth weave.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(area.Left, area.Top), new SKPoint(area.Right, area.Bottom),
            [SKColors.White.WithAlpha(0), Hues.Alpha(Hues.Lighter(f.Accent, 0.6f), 0.35f), SKColors.White.WithAlpha(0), Hues.Alpha(SKColors.White, 0.25f), SKColors.White.WithAlpha(0)],
            [0f, 0.3f, 0.5f, 0.72f, 1f], SKShaderTileMode.Clamp);
        // The clear stops at 0, 0.5 and 1 separate two sheens, a tinted one at 0.3 and a white one
        // at 0.72, running from lower left to upper right.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRect(area, paint);
    }

    /// <summary>A pointed-oval leaf along the x axis, centred on the origin.</summary>
    public static SKPath LeafPath(float halfLength, float halfWidth)
    {
        // A quadratic curve rises only halfway to its control point, so a control at twice
        // halfWidth makes the leaf peak at exactly halfWidth. The caller owns the returned path
        // and must dispose it.
        using var b = new SKPathBuilder();
        b.MoveTo(-halfLength, 0);
        b.QuadTo(0, halfWidth * 2, halfLength, 0);
        b.QuadTo(0, -halfWidth * 2, -halfLength, 0);
        b.Close();
        return b.Detach();
    }
}
