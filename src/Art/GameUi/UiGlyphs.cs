/*
 * Builds icon shapes as filled paths, with coordinates given as fractions of the side s so that
 * one glyph serves any size. Lines and arcs go through Stroke, which turns them into shapes with
 * area; Union then merges the parts, and Difference cuts holes that let the background show
 * through. Each public method returns a new path that the caller must dispose. Inside, Union takes
 * over its arguments and disposes them, so a part passed to it must not be used again or declared
 * with using.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Plump icon glyphs as paths inside a square of side <c>s</c>, drawn to sit inside a round badge.</summary>
internal static class UiGlyphs
{
    /// <summary>
    /// Runs the callback on a fresh builder and returns the outline of what it drew at the given
    /// width. The centre line is disposed here; the returned outline belongs to the caller.
    /// </summary>
    private static SKPath Stroke(float width, Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        using var line = b.Detach();
        return ShapePaths.Outline(line, width);
    }

    /// <summary>
    /// Merges the parts left to right and disposes all of them, so callers give up ownership. At
    /// least one part is required, because parts[0] is read unconditionally.
    /// </summary>
    private static SKPath Union(params SKPath[] parts)
    {
        // Starting from a copy keeps the result alive when the parts are disposed below, even if
        // there is only one.
        var result = new SKPath(parts[0]);
        for (var i = 1; i < parts.Length; i++)
        {
            var next = ShapePaths.Union(result, parts[i]);
            // Frees each intermediate shape, unless the merge handed back the same instance, which
            // is still needed.
            if (!ReferenceEquals(next, result)) result.Dispose();
            result = next;
        }
        foreach (var p in parts) p.Dispose();
        return result;
    }

    public static SKPath Gear(float s)
    {
        var m = s / 2;
        // Eight points sit 45 degrees apart, so the extra 22.5 turns the star by half a step.
        using var teeth = ShapePaths.Star(m, m, s * 0.3f, 0.78f, 8, s * 0.03f, -90 + 22.5f);
        using var ring = ShapePaths.Circle(m, m, s * 0.25f);
        using var body = ShapePaths.Union(teeth, ring);
        using var hole = ShapePaths.Circle(m, m, s * 0.1f);
        // The centre is cut out rather than painted, so the badge colour shows through it.
        return ShapePaths.Difference(body, hole);
    }

    public static SKPath Speaker(float s, bool on)
    {
        var box = ShapePaths.RoundedPolygon([new(s * 0.22f, s * 0.4f), new(s * 0.34f, s * 0.4f), new(s * 0.5f, s * 0.26f), new(s * 0.5f, s * 0.74f), new(s * 0.34f, s * 0.6f), new(s * 0.22f, s * 0.6f)], s * 0.03f);
        // The muted form swaps the waves for a cross centred at 0.68, to the right of the cone,
        // which ends at 0.5.
        if (!on) return Union(box, Cross(s, s * 0.68f, s * 0.5f, s * 0.11f));
        var waves = Stroke(s * 0.06f, b =>
        {
            // Angles run clockwise from the right, so -50 with a sweep of 100 ends at +50 and the
            // wave bulges away from the cone.
            b.AddArc(new SKRect(s * 0.42f, s * 0.36f, s * 0.7f, s * 0.64f), -50, 100);
            b.AddArc(new SKRect(s * 0.38f, s * 0.26f, s * 0.82f, s * 0.74f), -50, 100);
        });
        return Union(box, waves);
    }

    public static SKPath Note(float s, bool on)
    {
        var stem = Stroke(s * 0.065f, b =>
        {
            b.MoveTo(s * 0.4f, s * 0.66f);
            b.LineTo(s * 0.4f, s * 0.26f);
            b.LineTo(s * 0.68f, s * 0.2f);
            b.LineTo(s * 0.68f, s * 0.6f);
        });
        using var hb = new SKPathBuilder();
        hb.AddOval(new SKRect(s * 0.26f, s * 0.6f, s * 0.44f, s * 0.74f));
        hb.AddOval(new SKRect(s * 0.54f, s * 0.54f, s * 0.72f, s * 0.68f));
        var heads = hb.Detach();
        var note = Union(stem, heads);
        // The first Union has already consumed stem and heads. When off, the second consumes note
        // as well, so only the final path is left for the caller to dispose.
        return on ? note : Union(note, Slash(s));
    }

    public static SKPath Vibration(float s, bool on)
    {
        var phone = ShapePaths.RoundRect(new SKRect(s * 0.37f, s * 0.24f, s * 0.63f, s * 0.76f), s * 0.06f);
        using var screen = ShapePaths.RoundRect(new SKRect(s * 0.41f, s * 0.3f, s * 0.59f, s * 0.64f), s * 0.03f);
        var body = ShapePaths.Difference(phone, screen);
        // Only the phone with its screen cut out is needed from here on, and phone was never
        // handed to Union, so it is freed by hand.
        phone.Dispose();
        var buzz = Stroke(s * 0.05f, b =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Mirrors one zigzag about the middle: side -1 starts at x = 0.3 and steps out to
                // 0.25, side 1 starts at 0.7 and steps out to 0.75.
                var x = s * 0.5f + side * s * 0.2f;
                b.MoveTo(x, s * 0.34f);
                b.LineTo(x + side * s * 0.05f, s * 0.42f);
                b.LineTo(x, s * 0.5f);
                b.LineTo(x + side * s * 0.05f, s * 0.58f);
                b.LineTo(x, s * 0.66f);
            }
        });
        var all = Union(body, buzz);
        return on ? all : Union(all, Slash(s));
    }

    public static SKPath Person(float s)
    {
        var head = ShapePaths.Circle(s * 0.5f, s * 0.36f, s * 0.12f);
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(s * 0.28f, s * 0.52f, s * 0.72f, s * 0.86f), s * 0.2f, s * 0.2f);
        var body = b.Detach();
        // Slices the rounded block off at 0.74, leaving round shoulders on a flat base.
        using var cut = ShapePaths.RoundRect(new SKRect(s * 0.2f, s * 0.74f, s * 0.8f, s * 0.95f), 0);
        var shoulders = ShapePaths.Difference(body, cut);
        body.Dispose();
        return Union(head, shoulders);
    }

    public static SKPath Checklist(float s)
    {
        var board = ShapePaths.RoundRect(new SKRect(s * 0.26f, s * 0.22f, s * 0.74f, s * 0.8f), s * 0.07f);
        using var lines = Stroke(s * 0.05f, b =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Rows fall at 0.37, 0.51 and 0.65 of the side. Each has a long line and a short
                // mark to its left, and both are cut out of the board.
                var y = s * (0.37f + i * 0.14f);
                b.MoveTo(s * 0.47f, y);
                b.LineTo(s * 0.64f, y);
                b.MoveTo(s * 0.34f, y);
                b.LineTo(s * 0.37f, y);
            }
        });
        var cut = ShapePaths.Difference(board, lines);
        board.Dispose();
        // The clip is merged after the cut, straddling the board's top edge at 0.22.
        var clip = ShapePaths.RoundRect(new SKRect(s * 0.4f, s * 0.17f, s * 0.6f, s * 0.27f), s * 0.04f);
        return Union(cut, clip);
    }

    public static SKPath Wheel(float s)
    {
        var m = s / 2;
        var ring = Stroke(s * 0.06f, b => b.AddCircle(m, m, s * 0.26f));
        var spokes = Stroke(s * 0.05f, b =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Each line crosses the full diameter, so four angles of 0, 45, 90 and 135 degrees
                // give eight spokes.
                var a = i * MathF.PI / 4;
                b.MoveTo(m + MathF.Cos(a) * s * 0.26f, m + MathF.Sin(a) * s * 0.26f);
                b.LineTo(m - MathF.Cos(a) * s * 0.26f, m - MathF.Sin(a) * s * 0.26f);
            }
        });
        var hub = ShapePaths.Circle(m, m, s * 0.07f);
        // A small triangle pointing down from above; its lower corner reaches 0.27, far enough to
        // overlap the ring and merge with it.
        var tip = ShapePaths.RoundedPolygon([new(m - s * 0.07f, s * 0.14f), new(m + s * 0.07f, s * 0.14f), new(m, s * 0.27f)], s * 0.02f);
        return Union(ring, spokes, hub, tip);
    }

    public static SKPath Bag(float s)
    {
        var body = ShapePaths.RoundedPolygon([new(s * 0.26f, s * 0.38f), new(s * 0.74f, s * 0.38f), new(s * 0.78f, s * 0.8f), new(s * 0.22f, s * 0.8f)], s * 0.06f);
        // Starting at 180 degrees and sweeping 180 draws the upper half of the oval. Its ends lie
        // at 0.36, just above the body's top at 0.38, and the stroke's width closes the gap.
        var handle = Stroke(s * 0.055f, b => b.AddArc(new SKRect(s * 0.37f, s * 0.22f, s * 0.63f, s * 0.5f), 180, 180));
        return Union(body, handle);
    }

    public static SKPath House(float s)
    {
        var roof = ShapePaths.RoundedPolygon([new(s * 0.5f, s * 0.2f), new(s * 0.82f, s * 0.48f), new(s * 0.18f, s * 0.48f)], s * 0.05f);
        var body = ShapePaths.RoundRect(new SKRect(s * 0.28f, s * 0.42f, s * 0.72f, s * 0.8f), s * 0.06f);
        var house = Union(roof, body);
        using var door = ShapePaths.RoundRect(new SKRect(s * 0.44f, s * 0.58f, s * 0.56f, s * 0.86f), s * 0.05f);
        var result = ShapePaths.Difference(house, door);
        // Difference may return its input; disposing it then would hand the caller a dead path.
        if (!ReferenceEquals(result, house)) house.Dispose();
        return result;
    }

    public static SKPath Replay(float s)
    {
        var m = s / 2;
        // The arc covers 290 degrees clockwise from -60, leaving a 70 degree gap at the top for
        // the arrowhead.
        var arc = Stroke(s * 0.085f, b => b.AddArc(new SKRect(m - s * 0.22f, m - s * 0.22f, m + s * 0.22f, m + s * 0.22f), -60, 290));
        var a = -60 * MathF.PI / 180;
        // Finds the arc's starting point, about (0.61, 0.31) of the side, so the arrowhead sits on
        // it. The angle and the 0.22 radius must match the arc above.
        var tipX = m + MathF.Cos(a) * s * 0.22f;
        var tipY = m + MathF.Sin(a) * s * 0.22f;
        var head = ShapePaths.RoundedPolygon([new(tipX - s * 0.16f, tipY - s * 0.06f), new(tipX + s * 0.1f, tipY - s * 0.12f), new(tipX + s * 0.04f, tipY + s * 0.14f)], s * 0.02f);
        return Union(arc, head);
    }

    public static SKPath Video(float s)
    {
        var body = ShapePaths.RoundRect(new SKRect(s * 0.2f, s * 0.32f, s * 0.62f, s * 0.68f), s * 0.07f);
        // The lens starts at 0.6, inside the body's right edge at 0.62, so the two merge without a
        // seam.
        var lens = ShapePaths.RoundedPolygon([new(s * 0.6f, s * 0.45f), new(s * 0.8f, s * 0.33f), new(s * 0.8f, s * 0.67f), new(s * 0.6f, s * 0.55f)], s * 0.03f);
        var cam = Union(body, lens);
        using var play = ShapePaths.RoundedPolygon([new(s * 0.35f, s * 0.41f), new(s * 0.49f, s * 0.5f), new(s * 0.35f, s * 0.59f)], s * 0.015f);
        var result = ShapePaths.Difference(cam, play);
        if (!ReferenceEquals(result, cam)) cam.Dispose();
        return result;
    }

    public static SKPath Lock(float s)
    {
        var body = ShapePaths.RoundRect(new SKRect(s * 0.27f, s * 0.44f, s * 0.73f, s * 0.8f), s * 0.08f);
        var shackle = Stroke(s * 0.075f, b =>
        {
            b.MoveTo(s * 0.36f, s * 0.46f);
            b.LineTo(s * 0.36f, s * 0.36f);
            // False joins the arc to the leg instead of starting a new contour, so the shackle is
            // outlined as one bent line. Its legs end at 0.46, just inside the body's top at 0.44.
            b.ArcTo(new SKRect(s * 0.36f, s * 0.2f, s * 0.64f, s * 0.48f), 180, 180, false);
            b.LineTo(s * 0.64f, s * 0.46f);
        });
        var all = Union(body, shackle);
        using var key = ShapePaths.RoundRect(new SKRect(s * 0.47f, s * 0.56f, s * 0.53f, s * 0.7f), s * 0.03f);
        var result = ShapePaths.Difference(all, key);
        if (!ReferenceEquals(result, all)) all.Dispose();
        return result;
    }

    public static SKPath Tick(float s) => Stroke(s * 0.12f, b =>
    {
        b.MoveTo(s * 0.28f, s * 0.52f);
        b.LineTo(s * 0.44f, s * 0.68f);
        b.LineTo(s * 0.74f, s * 0.34f);
    });

    public static SKPath Close(float s) => Cross(s, s * 0.5f, s * 0.5f, s * 0.2f);

    public static SKPath Back(float s) => Stroke(s * 0.11f, b =>
    {
        b.MoveTo(s * 0.46f, s * 0.28f);
        b.LineTo(s * 0.26f, s * 0.5f);
        b.LineTo(s * 0.46f, s * 0.72f);
        // The shaft starts a little inside the arrowhead's corner at 0.26, so the two strokes
        // overlap.
        b.MoveTo(s * 0.3f, s * 0.5f);
        b.LineTo(s * 0.74f, s * 0.5f);
    });

    /// <summary>
    /// The three corners average to x = 0.5, so the triangle looks centred although it spans 0.38
    /// to 0.74.
    /// </summary>
    public static SKPath Play(float s) => ShapePaths.RoundedPolygon([new(s * 0.38f, s * 0.28f), new(s * 0.74f, s * 0.5f), new(s * 0.38f, s * 0.72f)], s * 0.05f);

    /// <summary>
    /// Here r is half the width of the cross, not its arm length: Close passes 0.2 and gets
    /// diagonals from 0.3 to 0.7.
    /// </summary>
    private static SKPath Cross(float s, float cx, float cy, float r) => Stroke(s * 0.11f, b =>
    {
        b.MoveTo(cx - r, cy - r);
        b.LineTo(cx + r, cy + r);
        b.MoveTo(cx + r, cy - r);
        b.LineTo(cx - r, cy + r);
    });

    private static SKPath Slash(float s) => Stroke(s * 0.07f, b =>
    {
        b.MoveTo(s * 0.24f, s * 0.24f);
        b.LineTo(s * 0.76f, s * 0.76f);
    });
}
