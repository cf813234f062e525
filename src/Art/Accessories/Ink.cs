/*
 * Builds shapes and paints them on a Skia canvas for the figure art. Shape builders such as Blob,
 * Taper and Heart return a new SKPath that the caller must dispose; painters return nothing and
 * undo their own clip or transform through Save and Restore. Material is the base fill behind
 * Metal, Flower, Rose and Leaf, while Gem, Drop and Pearl use a radial fill with a glint on top.
 * Painters work from back to front, rim before fill before highlight, so the order of calls
 * decides what shows. The class holds no state beyond its three fixed metal colours.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// The house look for art drawn in figure units (y up, so a shape's visual top is its bounds' Bottom):
/// rims of the fill's own hue, light-from-above gradients, soft sheens, gems, pearls and metals.
/// </summary>
internal static class Ink
{
    public static readonly SKColor Gold = SKColor.Parse("#F2B632");
    /// <summary>
    /// Also serves as a marker: the star charm in NecklaceArt compares a design's metal with this
    /// exact value to choose between the stone colour and the metal. A slightly different silver
    /// would take the other branch.
    /// </summary>
    public static readonly SKColor Silver = SKColor.Parse("#C9CFDC");
    public static readonly SKColor RoseGold = SKColor.Parse("#EDA38C");

    /// <summary>Rim, then a gradient lighter at the visual top and deeper at the bottom.</summary>
    public static void Material(SKCanvas c, SKPath path, SKColor color, float rim, float lift = 0.35f, float sink = 0.22f, float rimDepth = 0.45f)
    {
        // The rim goes down first so the fill hides whatever part of it lies inside the path;
        // drawn after the fill, it would eat into the shape. A rim of zero or less skips the
        // stroke.
        if (rim > 0) VectorStyle.Stroke(c, path, Hues.Deeper(color, rimDepth), rim);
        var b = path.Bounds;
        // With y up, Bottom holds the larger y and so is the visual top. Starting the gradient
        // there puts the lighter colour uppermost; swapping the two points would light the shape
        // from below.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Hues.Lighter(color, lift), color, Hues.Deeper(color, sink)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, paint);
    }

    /// <summary>A gradient between two colours from the visual top to the bottom, with a rim of the first one's hue.</summary>
    public static void Ombre(SKCanvas c, SKPath path, SKColor top, SKColor bottom, float rim, SKRect? span = null)
    {
        if (rim > 0) VectorStyle.Stroke(c, path, Hues.Deeper(Hues.Mix(top, bottom, 0.5f), 0.45f), rim);
        // A caller can pass a span wider than this path so that several pieces share one gradient.
        // A piece covering just the lower half of the span then shows just the lower half of the
        // blend.
        var b = span ?? path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Hues.Lighter(top, 0.25f), top, bottom, Hues.Deeper(bottom, 0.15f)], [0f, 0.3f, 0.75f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, paint);
    }

    /// <summary>A soft white sheen ellipse inside the clip.</summary>
    public static void Sheen(SKCanvas c, SKPath clip, float cx, float cy, float rx, float ry, float alpha)
    {
        c.Save();
        // The clip is set before the ellipse's own transform, so it stays in the caller's
        // coordinates. The inner Save and Restore undo the transform, the outer pair removes the
        // clip.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // The shader is a unit circle at the origin. The Translate and Scale below stretch it
        // together with the drawn circle, which turns a round gradient into an elliptical one.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            [Hues.Alpha(SKColors.White, alpha), Hues.Alpha(SKColors.White, alpha * 0.4f), SKColors.White.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.Save();
        c.Translate(cx, cy);
        // A radius of zero would make the matrix impossible to invert, so both scales are held at
        // 0.01 or more.
        c.Scale(Math.Max(rx, 0.01f), Math.Max(ry, 0.01f));
        c.DrawCircle(0, 0, 1, paint);
        c.Restore();
        c.Restore();
    }

    public static void Line(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, paint);
    }

    public static void Line(SKCanvas c, SKPoint a, SKPoint b, SKColor color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(a, b, paint);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = VectorStyle.FillPaint(color);
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>
    /// The builder is disposed here but the detached path lives on, and the caller owns it.
    /// </summary>
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => ShapePaths.Circle(cx, cy, r);

    /// <summary>A smooth open curve through the points (quadratic mid-point smoothing).</summary>
    public static SKPath Curve(IReadOnlyList<SKPoint> pts)
    {
        using var b = new SKPathBuilder();
        // An empty list throws here. One point gives a path with just a move, and two give a
        // straight line, since the loop below needs at least three.
        b.MoveTo(pts[0]);
        if (pts.Count == 2) b.LineTo(pts[1]);
        for (var i = 1; i < pts.Count - 1; i++)
        {
            // Inner points are control points that pull the curve, which passes through the first
            // and last points and the midpoints between inner neighbours. For A, B, C, D it runs
            // from A to the middle of BC with control B, then to D with control C.
            var mid = i == pts.Count - 2 ? pts[i + 1] : Mid(pts[i], pts[i + 1]);
            b.QuadTo(pts[i], mid);
        }
        return b.Detach();
    }

    /// <summary>A smooth closed shape through the points.</summary>
    public static SKPath Blob(IReadOnlyList<SKPoint> pts)
    {
        using var b = new SKPathBuilder();
        var n = pts.Count;
        // Starts on the midpoint between the last and first points, which is where the final
        // segment of the loop lands, so the outline closes without a corner. The given points are
        // controls, so the shape lies a little inside the polygon they form.
        b.MoveTo(Mid(pts[n - 1], pts[0]));
        for (var i = 0; i < n; i++) b.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        b.Close();
        return b.Detach();
    }

    /// <summary>A ribbon along a spine whose width goes from <paramref name="w0"/> to <paramref name="w1"/>, with round ends.</summary>
    public static SKPath Taper(IReadOnlyList<SKPoint> spine, float w0, float w1)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Count; i++)
        {
            // The direction at a point is taken from its two neighbours. At either end the missing
            // neighbour is replaced by the point itself, so the end uses its one adjoining
            // segment.
            var a = spine[Math.Max(0, i - 1)];
            var b = spine[Math.Min(spine.Count - 1, i + 1)];
            var d = new SKPoint(b.X - a.X, b.Y - a.Y);
            // Guards the division when neighbours coincide, as with a single-point spine; the
            // normal is then zero and both sides collapse onto the spine.
            var len = MathF.Max(1e-4f, d.Length);
            var nx = -d.Y / len;
            var ny = d.X / len;
            var t = spine.Count == 1 ? 0 : i / (float)(spine.Count - 1);
            // Half the width at this point, as it is offset to both sides. With w0 = 2, w1 = 1 and
            // three points, the offsets are 1, 0.75 and 0.5.
            var w = (w0 + (w1 - w0) * t) / 2;
            left.Add(new SKPoint(spine[i].X + nx * w, spine[i].Y + ny * w));
            right.Add(new SKPoint(spine[i].X - nx * w, spine[i].Y - ny * w));
        }
        // Reversing one side makes the list run out along the left and back along the right;
        // otherwise the outline would cross itself. Blob then passes through the midpoint of each
        // end pair, which is the spine's own end point, and rounds the ends there.
        right.Reverse();
        left.AddRange(right);
        return Blob(left);
    }

    /// <summary>A point on a cubic Bézier.</summary>
    public static SKPoint Bezier(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        // The weights add up to 1 for any t. At t = 0.5 they are 1/8, 3/8, 3/8 and 1/8, the split
        // NecklaceArt relies on to place the low point of a necklace.
        var u = 1 - t;
        return new SKPoint(
            u * u * u * p0.X + 3 * u * u * t * p1.X + 3 * u * t * t * p2.X + t * t * t * p3.X,
            u * u * u * p0.Y + 3 * u * u * t * p1.Y + 3 * u * t * t * p2.Y + t * t * t * p3.Y);
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    /// <summary>A round gem: a deep rim, a radial body lit from the upper left, and a glint.</summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Circle(x, y, r);
        VectorStyle.Stroke(c, p, Hues.Deeper(color, 0.55f), r * 0.28f);
        // The bright centre is offset to the left and, as y points up, upwards. The glint that
        // follows sits on the same side, so both suggest one light.
        VectorStyle.FillRadial(c, p, new SKPoint(x - r * 0.35f, y + r * 0.4f), r * 1.5f, [Hues.Lighter(color, 0.6f), color, Hues.Deeper(color, 0.35f)], [0, 0.45f, 1]);
        Dot(c, x - r * 0.3f, y + r * 0.32f, r * 0.28f, Hues.Alpha(SKColors.White, 0.85f));
    }

    /// <summary>A faceted teardrop gem hanging from its top point.</summary>
    public static void Drop(SKCanvas c, float x, float top, float r, SKColor color)
    {
        using var b = new SKPathBuilder();
        // The widest part lies 1.9 r below the hanging point and the lowest another r below that,
        // so the gem is 2.9 r tall: r = 0.45 reaches about 1.3 units down.
        var cy = top - r * 1.9f;
        b.MoveTo(x, top);
        b.CubicTo(x + r * 0.4f, top - r * 0.5f, x + r * 1.05f, cy + r * 0.6f, x + r, cy);
        b.CubicTo(x + r, cy - r * 0.6f, x + r * 0.55f, cy - r, x, cy - r);
        b.CubicTo(x - r * 0.55f, cy - r, x - r, cy - r * 0.6f, x - r, cy);
        b.CubicTo(x - r * 1.05f, cy + r * 0.6f, x - r * 0.4f, top - r * 0.5f, x, top);
        b.Close();
        using var p = b.Detach();
        VectorStyle.Stroke(c, p, Hues.Deeper(color, 0.55f), r * 0.25f);
        VectorStyle.FillRadial(c, p, new SKPoint(x - r * 0.3f, cy + r * 0.5f), r * 2f, [Hues.Lighter(color, 0.6f), color, Hues.Deeper(color, 0.4f)], [0, 0.5f, 1]);
        Line(c, new SKPoint(x, top - r * 0.3f), new SKPoint(x, cy - r * 0.7f), Hues.Alpha(SKColors.White, 0.35f), r * 0.12f);
        Dot(c, x - r * 0.4f, cy + r * 0.2f, r * 0.25f, Hues.Alpha(SKColors.White, 0.85f));
    }

    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor? tint = null)
    {
        var color = tint ?? SKColor.Parse("#FBF3EA");
        using var p = Circle(x, y, r);
        // The rim mixes the tint with a fixed mauve before deepening it, so a tinted pearl keeps a
        // related edge rather than a plain dark one.
        VectorStyle.Stroke(c, p, Hues.Deeper(Hues.Mix(color, SKColor.Parse("#B9A6B8"), 0.6f), 0.2f), r * 0.22f);
        VectorStyle.FillRadial(c, p, new SKPoint(x - r * 0.35f, y + r * 0.4f), r * 1.6f,
            [SKColors.White, color, Hues.Mix(color, SKColor.Parse("#C8B7D6"), 0.5f)], [0, 0.5f, 1]);
        Dot(c, x - r * 0.3f, y + r * 0.35f, r * 0.22f, Hues.Alpha(SKColors.White, 0.95f));
    }

    /// <summary>A metal shape: bright to deep with a thin darker rim.</summary>
    public static void Metal(SKCanvas c, SKPath path, SKColor metal, float rim)
    {
        Material(c, path, metal, rim, 0.6f, 0.3f, 0.5f);
    }

    /// <summary>A metal tube along a centre line.</summary>
    public static void MetalLine(SKCanvas c, SKPath centre, SKColor metal, float width)
    {
        // Three strokes of falling width build the tube: a dark edge at 1.35 times the width, the
        // metal, then a thin highlight.
        Line(c, centre, Hues.Deeper(metal, 0.5f), width * 1.35f);
        Line(c, centre, metal, width);
        c.Save();
        // Shifts the highlight up and left in the current axes, so it turns with a rotated canvas.
        // The shift is about 0.19 of the width and half the highlight 0.175, which keeps it within
        // the metal's half width of 0.5.
        c.Translate(-width * 0.12f, width * 0.15f);
        Line(c, centre, Hues.Alpha(Hues.Lighter(metal, 0.7f), 0.8f), width * 0.35f);
        c.Restore();
    }

    /// <summary>A five-petal flower with a round heart.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart, float turn = 0, int petals = 5)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < petals; i++)
        {
            var a = turn + i * MathF.Tau / petals;
            // Petal centres lie 0.55 r out and petals have radius 0.5 r, so neighbours overlap at
            // five petals and the flower reaches 1.05 r.
            var px = x + MathF.Cos(a) * r * 0.55f;
            var py = y + MathF.Sin(a) * r * 0.55f;
            b.AddCircle(px, py, r * 0.5f);
        }
        using var raw = b.Detach();
        // Merging the circles into one outline keeps the rim off the overlaps. Simplify can return
        // null, in which case a copy is used, so that each variable disposes a path of its own.
        using var flower = raw.Simplify() ?? new SKPath(raw);
        Material(c, flower, petal, r * 0.12f, 0.45f, 0.15f, 0.35f);
        Gem(c, x, y, r * 0.3f, heart);
    }

    /// <summary>A rose: a swirl of darker petal lines on a round bloom.</summary>
    public static void Rose(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var bloom = Circle(x, y, r);
        Material(c, bloom, color, r * 0.14f, 0.3f, 0.25f);
        using var b = new SKPathBuilder();
        var a = 0f;
        var rr = r * 0.75f;
        b.MoveTo(x + rr, y);
        // 28 steps of 0.42 radians make nearly two turns, while the radius shrinks by 6% a step
        // from 0.75 r to about 0.13 r.
        for (var i = 0; i < 28; i++)
        {
            a += 0.42f;
            rr *= 0.94f;
            b.LineTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        using var swirl = b.Detach();
        Line(c, swirl, Hues.Deeper(color, 0.35f), r * 0.1f);
        Sheen(c, bloom, x - r * 0.3f, y + r * 0.35f, r * 0.5f, r * 0.35f, 0.45f);
    }

    public static void Leaf(SKCanvas c, float x, float y, float length, float angleDegrees, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        // The leaf is built along the x axis from its base at the origin, then turned about that
        // base. With y up, a positive angle turns it anticlockwise, and its gradient turns with
        // it.
        c.RotateDegrees(angleDegrees);
        using var b = new SKPathBuilder();
        b.MoveTo(0, 0);
        // A quadratic curve reaches half its control point's height, so the leaf is 0.21 of its
        // length to each side at the middle.
        b.QuadTo(length * 0.5f, length * 0.42f, length, 0);
        b.QuadTo(length * 0.5f, -length * 0.42f, 0, 0);
        b.Close();
        using var leaf = b.Detach();
        Material(c, leaf, color, length * 0.07f, 0.35f, 0.2f);
        Line(c, new SKPoint(length * 0.1f, 0), new SKPoint(length * 0.85f, 0), Hues.Deeper(color, 0.3f), length * 0.05f);
        c.Restore();
    }

    /// <summary>Scattered sparkles in a rectangle, placed by a fixed seed so every draw is the same.</summary>
    public static void Glitter(SKCanvas c, SKRect area, int count, float size, SKColor color, int seed, SKPath? clip = null)
    {
        var random = new Random(seed);
        c.Save();
        if (clip != null) c.ClipPath(clip, SKClipOperation.Intersect, true);
        for (var i = 0; i < count; i++)
        {
            // Each sparkle takes three random numbers in the order x, y, size, whichever way it is
            // drawn. Raising the count therefore adds sparkles without moving earlier ones, while
            // reordering these calls rearranges them.
            var x = area.Left + (float)random.NextDouble() * area.Width;
            var y = area.Top + (float)random.NextDouble() * area.Height;
            var s = size * (0.5f + (float)random.NextDouble());
            // The pattern repeats every six: twinkle, coloured dot, white dot, twinkle, white dot,
            // coloured dot.
            if (i % 3 == 0) VectorStyle.Twinkle(c, x, y, s, SKColors.White);
            else Dot(c, x, y, s * 0.3f, Hues.Alpha(i % 2 == 0 ? SKColors.White : color, 0.9f));
        }
        c.Restore();
    }

    /// <summary>Repeats a dot pattern over the clip.</summary>
    public static void Dots(SKCanvas c, SKPath clip, float step, float r, SKColor color)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var row = 0;
        // Odd rows start half a step in, giving a staggered pattern, and both loops run up to a
        // step past the bounds so the far edges are filled. The step must be above zero or the
        // loops do not advance.
        for (var y = b.Top; y <= b.Bottom + step; y += step, row++)
            for (var x = b.Left + (row % 2) * step / 2; x <= b.Right + step; x += step)
                Dot(c, x, y, r, color);
        c.Restore();
    }

    /// <summary>Stripes over the clip at an angle.</summary>
    public static void Stripes(SKCanvas c, SKPath clip, float step, float width, SKColor color, float angleDegrees)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Rotating after the clip turns the stripes but leaves the clip in place.
        c.RotateDegrees(angleDegrees, b.MidX, b.MidY);
        // Half the diagonal of the bounds is at most about 0.71 of the longer side, so this reach
        // covers the shape at any angle. For 4 by 3 it is 4 against a needed 2.5.
        var reach = MathF.Max(b.Width, b.Height);
        using var paint = VectorStyle.FillPaint(color);
        for (var x = b.MidX - reach; x <= b.MidX + reach; x += step)
            c.DrawRect(x, b.MidY - reach, width, reach * 2, paint);
        c.Restore();
    }

    /// <summary>Diamond quilting lines over the clip.</summary>
    public static void Quilt(SKCanvas c, SKPath clip, float step, SKColor color, float width)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // A left-leaning line through the far top right corner starts at width plus height along
        // the lower edge, so a shorter reach would leave that corner bare. For 4 by 3 that is 7.
        var reach = b.Width + b.Height;
        for (var d = -reach; d <= reach; d += step)
        {
            Line(c, new SKPoint(b.Left + d, b.Top), new SKPoint(b.Left + d + reach, b.Top + reach), color, width);
            Line(c, new SKPoint(b.Left + d, b.Top), new SKPoint(b.Left + d - reach, b.Top + reach), color, width);
        }
        c.Restore();
    }

    /// <summary>An upright heart (tip down) of the given size centred on (x, y), for y-up drawing.</summary>
    public static SKPath Heart(float x, float y, float w, float h)
    {
        // The box is centred on y, so mirroring about y turns the heart over without moving the
        // box.
        using var raw = ShapePaths.Heart(new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2));
        return Flipped(raw, y);
    }

    /// <summary>An upright star for y-up drawing.</summary>
    public static SKPath Star(float x, float y, float r, int points = 5, float inner = 0.48f) => ShapePaths.Star(x, y, r, inner, points, r * 0.12f, 90);

    /// <summary>The path mirrored top to bottom about the line y = <paramref name="y"/>.</summary>
    public static SKPath Flipped(SKPath path, float y)
    {
        var result = new SKPath();
        // Maps each height v to 2y - v: about y = 5, a point at 7 goes to 3. The source path is
        // left unchanged.
        path.Transform(SKMatrix.CreateScale(1, -1, 0, y), result);
        return result;
    }
}
