/*
 * Draws a scarf on the figure as layered vector shapes, in figure units where y grows upward, so
 * subtracting from a y moves down toward the chest. Draw picks the layout by kind, and paint order
 * matters because each later shape hides the seams of earlier ones. Knit, plaid, silk and infinity
 * build paths and send them through Fabric, which lays the base material and then the pattern,
 * while Collar adds the neck roll. The boa skips those helpers and scatters tufts from a seeded
 * random sequence.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum ScarfKind { Knit, Silk, Infinity, Boa, Plaid }

/// <summary>
/// Color is the base material; Second supplies stripes, dots and part of the boa's tufts.
/// </summary>
internal sealed record ScarfDesign(ScarfKind Kind, SKColor Color, SKColor Second);

/// <summary>Scarves wrapped round the neck, under the chin, with their ends or knots on the chest.</summary>
internal static class ScarfArt
{
    private static float Cx => G.CenterX;

    public static readonly ScarfDesign[] All =
    [
        new(ScarfKind.Knit, SKColor.Parse("#FF5FA2"), SKColor.Parse("#FFFFFF")),
        new(ScarfKind.Silk, SKColor.Parse("#4E7CF0"), SKColor.Parse("#FFFFFF")),
        new(ScarfKind.Infinity, SKColor.Parse("#C39BFF"), SKColor.Parse("#E4CCFF")),
        new(ScarfKind.Boa, SKColor.Parse("#FF8AC0"), SKColor.Parse("#FFD6E8")),
        new(ScarfKind.Plaid, SKColor.Parse("#C8302E"), SKColor.Parse("#FFC233")),
    ];

    public static void Draw(SKCanvas c, ScarfDesign d)
    {
        // Anchor height for the variants, slightly below the neck point; the hanging ends measure
        // their lower limits from the bust instead.
        var neckY = G.Neck.Y - 0.4f;
        switch (d.Kind)
        {
            case ScarfKind.Knit:
            case ScarfKind.Plaid:
            {
                var plaid = d.Kind == ScarfKind.Plaid;
                // The bottom corners, Cx - 2.5 and Cx - 0.6, are repeated as this end's fringe
                // range, so move both together.
                using var end1 = Ink.Blob([new SKPoint(Cx - 2.3f, neckY), new SKPoint(Cx - 0.4f, neckY - 0.4f), new SKPoint(Cx - 0.6f, G.Bust.Y - 4.2f), new SKPoint(Cx - 2.5f, G.Bust.Y - 4.0f)]);
                using var end2 = Ink.Blob([new SKPoint(Cx - 1.6f, neckY), new SKPoint(Cx + 0.5f, neckY - 0.2f), new SKPoint(Cx + 0.9f, G.Bust.Y - 2.6f), new SKPoint(Cx - 0.9f, G.Bust.Y - 2.9f)]);
                // The longer-reaching end1 is painted after end2 and its fringe so that it
                // overlaps them, and the collar comes last to cover the tops of both ends.
                Fabric(c, end2, d, plaid);
                Fringe(c, Cx - 0.9f, Cx + 0.9f, G.Bust.Y - 2.8f, d.Color);
                Fabric(c, end1, d, plaid);
                Fringe(c, Cx - 2.5f, Cx - 0.6f, G.Bust.Y - 4.1f, d.Color);
                Collar(c, d, neckY, 1.9f, plaid);
                break;
            }
            case ScarfKind.Silk:
            {
                // The collar goes first here, because the tails and then the knot must lie on top
                // of it.
                Collar(c, d, neckY + 0.2f, 1.1f, false);
                var knot = new SKPoint(Cx + 1.3f, neckY - 0.6f);
                // Each pair is the offset of a tail's tip from the knot. With (-0.2, -2.4) the tip
                // spans knot.X - 0.7 to knot.X + 0.5, about 2.4 units below the knot.
                foreach (var (dx, dy) in new[] { (-0.2f, -2.4f), (1.4f, -2.0f) })
                {
                    using var tail = ShapePaths.RoundedPolygon([new SKPoint(knot.X - 0.4f, knot.Y), new SKPoint(knot.X + 0.4f, knot.Y), new SKPoint(knot.X + dx + 0.7f, knot.Y + dy), new SKPoint(knot.X + dx - 0.5f, knot.Y + dy - 0.3f)], 0.25f);
                    Fabric(c, tail, d, false);
                }
                // Painted after the tails to hide where their upper ends meet.
                using var k = Ink.Ellipse(knot.X, knot.Y, 0.55f, 0.5f);
                Fabric(c, k, d, false);
                break;
            }
            case ScarfKind.Infinity:
            {
                using var lower = Ink.Curve([new SKPoint(Cx - 3.6f, neckY - 0.6f), new SKPoint(Cx - 2.4f, G.Bust.Y - 0.2f), new SKPoint(Cx + 2.4f, G.Bust.Y - 0.2f), new SKPoint(Cx + 3.6f, neckY - 0.6f)]);
                // Turns the open centre line into a closed band 1.8 units thick, which can then be
                // filled and used as a clip for the ribs.
                using var loop = ShapePaths.Outline(lower, 1.8f);
                Fabric(c, loop, d, false);
                Ribs(c, loop, d, 30);
                Collar(c, d, neckY, 2.0f, false);
                break;
            }
            case ScarfKind.Boa:
            {
                using var path = Ink.Curve([new SKPoint(Cx - 2.8f, neckY + 0.6f), new SKPoint(Cx - 2.4f, neckY - 1.6f), new SKPoint(Cx, neckY - 2.0f), new SKPoint(Cx + 2.4f, neckY - 1.6f), new SKPoint(Cx + 2.8f, neckY + 0.6f)]);
                using var measure = new SKPathMeasure(path, false);
                // The fixed seed makes the tufts fall the same way on every draw. All the loops
                // share this sequence, so adding or removing one random call shifts every tuft
                // after it.
                var random = new Random(4);
                for (var dd = 0f; dd < measure.Length; dd += 0.3f)
                {
                    if (!measure.GetPosition(dd, out var p)) continue;
                    // Two tufts per step along the curve: the base colour first, then the second
                    // colour partly over it. Each shifts up to 0.6 units either way on both axes,
                    // with a radius from 0.45 to 0.7.
                    for (var k = 0; k < 2; k++)
                    {
                        var ox = ((float)random.NextDouble() - 0.5f) * 1.2f;
                        var oy = ((float)random.NextDouble() - 0.5f) * 1.2f;
                        using var tuft = Ink.Circle(p.X + ox, p.Y + oy, 0.45f + (float)random.NextDouble() * 0.25f);
                        Ink.Material(c, tuft, k == 0 ? d.Color : d.Second, 0.08f, 0.35f, 0.2f, 0.3f);
                    }
                }
                foreach (var side in new[] { -1, 1 })
                {
                    var x = Cx + side * 2.9f;
                    // Hanging strands step down from the neck to 5.5 units below the bust point.
                    // The 0.45 step is smaller than the least tuft radius, 0.5, so neighbours
                    // overlap without gaps.
                    for (var yy = neckY + 0.4f; yy > G.Bust.Y - 5.5f; yy -= 0.45f)
                    {
                        var ox = ((float)random.NextDouble() - 0.5f) * 0.9f;
                        using var tuft = Ink.Circle(x + ox, yy, 0.5f + (float)random.NextDouble() * 0.2f);
                        // Next(3) gives 0, 1 or 2, so about one tuft in three takes the second
                        // colour.
                        Ink.Material(c, tuft, random.Next(3) == 0 ? d.Second : d.Color, 0.08f, 0.35f, 0.2f, 0.3f);
                    }
                }
                break;
            }
        }
    }

    /// <summary>The wrap round the neck: a soft roll sagging a little at the front.</summary>
    private static void Collar(SKCanvas c, ScarfDesign d, float y, float thickness, bool plaid)
    {
        // The middle point sits 0.7 units lower than the two ends, which gives the sag.
        using var line = Ink.Curve([new SKPoint(Cx - 3.1f, y - 0.2f), new SKPoint(Cx, y - 0.9f), new SKPoint(Cx + 3.1f, y - 0.2f)]);
        using var roll = ShapePaths.Outline(line, thickness);
        Fabric(c, roll, d, plaid);
        // Ribs go on after the fabric because they would otherwise be painted over.
        if (d.Kind == ScarfKind.Knit || d.Kind == ScarfKind.Infinity) Ribs(c, roll, d, 16);
    }

    /// <summary>
    /// Lays the base material first, then the pattern for the kind; kinds without a case keep the
    /// plain base unless plaid is set.
    /// </summary>
    private static void Fabric(SKCanvas c, SKPath shape, ScarfDesign d, bool plaid)
    {
        Ink.Material(c, shape, d.Color, 0.14f, 0.3f, 0.25f);
        switch (d.Kind)
        {
            case ScarfKind.Knit:
                Ink.Stripes(c, shape, 1.2f, 0.45f, Hues.Alpha(d.Second, 0.85f), 90);
                break;
            case ScarfKind.Silk:
                Ink.Dots(c, shape, 0.6f, 0.13f, Hues.Alpha(d.Second, 0.9f));
                // With y upward, Bounds.Bottom is the larger y, so the sheen lies just under the
                // visible upper edge.
                Ink.Sheen(c, shape, shape.Bounds.MidX, shape.Bounds.Bottom - 0.3f, shape.Bounds.Width * 0.4f, 0.3f, 0.45f);
                break;
        }
        if (plaid)
        {
            // Equal stripes at 0 and 90 degrees make the checks; the thin dark line then goes over
            // one direction only.
            Ink.Stripes(c, shape, 1.0f, 0.22f, Hues.Alpha(d.Second, 0.7f), 0);
            Ink.Stripes(c, shape, 1.0f, 0.22f, Hues.Alpha(d.Second, 0.7f), 90);
            Ink.Stripes(c, shape, 1.0f, 0.08f, Hues.Alpha(Palette.Night, 0.5f), 0);
        }
    }

    /// <summary>
    /// Draws count + 1 slightly slanted lines evenly across the bounds, both edges included, so
    /// count must be above zero.
    /// </summary>
    private static void Ribs(SKCanvas c, SKPath shape, ScarfDesign d, int count)
    {
        var b = shape.Bounds;
        c.Save();
        // The lines span the whole bounding box, so the clip keeps them inside the shape; Restore
        // then lifts it for later drawing.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        for (var i = 0; i <= count; i++)
        {
            var x = b.Left + b.Width * i / count;
            Ink.Line(c, new SKPoint(x, b.Top), new SKPoint(x + 0.2f, b.Bottom), Hues.Alpha(Hues.Deeper(d.Color, 0.3f), 0.35f), 0.07f);
        }
        c.Restore();
    }

    private static void Fringe(SKCanvas c, float x0, float x1, float y, SKColor color)
    {
        // Insets keep strands off the corners. From Cx - 0.9 to Cx + 0.9 they start at Cx - 0.75
        // and step by 0.3 to Cx + 0.75, giving six.
        for (var x = x0 + 0.15f; x <= x1 - 0.1f; x += 0.3f)
        {
            Ink.Line(c, new SKPoint(x, y + 0.1f), new SKPoint(x - 0.05f, y - 0.8f), Hues.Deeper(color, 0.35f), 0.16f);
            // The narrower line over the darker one leaves a thin dark edge on both sides of the
            // strand.
            Ink.Line(c, new SKPoint(x, y + 0.1f), new SKPoint(x - 0.05f, y - 0.8f), color, 0.09f);
        }
    }
}
