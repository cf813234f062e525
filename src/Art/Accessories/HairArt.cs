/*
 * Draws hairdos from style records and registers a worn sprite and an icon for each one. Draw
 * works from back to front: veil, tails and buns behind the crown, the main mass with its curls,
 * strands and shine, then braids, ties and tendrils, and finally the decorations. Mass builds the
 * main outline by joining a cap, two side pieces and a fringe, and later steps reuse that path for
 * clipping and bounds. Coordinates are figure units with larger y higher, and a style's Length is
 * the y where the hair ends, so a smaller value means longer hair.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// Hairdos drawn over the head. Everything but the fringe is clipped away from a face window (forehead, eyes,
/// brows, cheeks, lips and the neck below), so the hair frames the face, covers the crown and lies over the
/// shoulders in front.
/// </summary>
internal static class HairArt
{
    /// <summary>
    /// Outline width shared by the hair pieces, so that the mass, tails, buns and curls look like
    /// one drawing.
    /// </summary>
    private const float Rim = 0.15f;
    private static float Cx => G.CenterX;
    private static float HeadHalf => G.EarRight.X - G.CenterX;
    /// <summary>
    /// Height of the cap ellipse's centre, 7.6 below the crown. The cap, the shine, the pearls and
    /// the crown braid are all laid out around it, so moving it shifts them together.
    /// </summary>
    private static float CapY => G.Crown.Y - 7.6f;
    private static float Hairline => G.Brow.Y + 2.3f;
    /// <summary>
    /// Where fringe tips end, 1.55 lower than the hairline.
    /// </summary>
    private static float FringeEdge => G.Brow.Y + 0.75f;

    /// <summary>
    /// Numbers follow the order of HairStyles.All, starting at 1, so reordering that table changes
    /// which style a number shows.
    /// </summary>
    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < HairStyles.All.Length; i++)
        {
            var style = HairStyles.All[i];
            var n = i + 1;
            // The frame reaches 2.5 below the hair's end or the chin, whichever is lower. A veil
            // needs 16, because its hem sits at a fixed -9.5 regardless of Length.
            var bottom = MathF.Min(style.Length, G.Chin.Y) - ((style.Trim & HairTrim.Veil) != 0 ? 16f : 2.5f);
            // The veil's widest point is 11.2 from the centre, and the high pony and twin tails
            // swing out past 9, hence the wider frames.
            var halfWidth = (style.Trim & HairTrim.Veil) != 0 ? 12f : style.Cut is HairCut.TwinTails or HairCut.HighPony ? 10.6f : 9f;
            // The 4.5 above the crown leaves room for the tallest piece, the top bun, which ends
            // 1.5 + 2.5 = 4 above it.
            var frame = TightFigureSprite.Frame(Cx - halfWidth, bottom, Cx + halfWidth, G.Crown.Y + 4.5f);
            TightFigureSprite.Add(table, AccessoryPaths.Item("Hair", n), frame, TightFigureSprite.HeadPixelsPerUnit, c => Draw(c, style));
            // The icon has no figure under it, and the hair leaves the face area empty, so a plain
            // head is painted first.
            ItemIcon.Add(table, AccessoryPaths.Icon("Hair", n), c => { HeadForIcon(c); Draw(c, style); });
        }
    }

    /// <summary>The window the hair never covers: the face from the hairline down, and the neck and chest between the locks.</summary>
    public static SKPath FaceWindow(bool showEars)
    {
        var top = Hairline;
        var bottom = G.Chin.Y - 2f;
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(Cx - HeadHalf * 0.98f, bottom, Cx + HeadHalf * 0.98f, top));
        // A strip 2.9 to either side of the centre running far below the figure's neck. LongSide
        // starts its inner edge at 3.1, just outside it; keep the two in step.
        b.AddRoundRect(new SKRect(Cx - 2.9f, -60, Cx + 2.9f, G.Chin.Y), 1.2f, 1.2f);
        if (showEars)
        {
            b.AddOval(new SKRect(G.EarLeft.X - 1.2f, G.EarLeft.Y - 1.7f, G.EarLeft.X + 1.0f, G.EarLeft.Y + 1.5f));
            b.AddOval(new SKRect(G.EarRight.X - 1.0f, G.EarRight.Y - 1.7f, G.EarRight.X + 1.2f, G.EarRight.Y + 1.5f));
        }
        using var raw = b.Detach();
        // raw is disposed on return, so when Simplify yields null a copy has to be handed out
        // instead.
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>
    /// Paints one complete hairdo. The order of the steps is the layering, so moving one changes
    /// what covers what.
    /// </summary>
    public static void Draw(SKCanvas c, HairStyle s)
    {
        // The cuts that are swept up or cropped; other cuts hang over the ears and keep them
        // covered.
        var showEars = s.Cut is HairCut.HighPony or HairCut.TopBun or HairCut.TwinBuns or HairCut.Chignon or HairCut.Updo or HairCut.BraidCrown or HairCut.Pixie;
        using var window = FaceWindow(showEars);
        var color = s.Color;
        var dark = Hues.Deeper(color, 0.3f);

        // Painted before any hair, so the hair lies on top of it.
        if ((s.Trim & HairTrim.Veil) != 0) Veil(c, window);

        // Pieces that sit behind the crown mass.
        c.Save();
        // Shuts the face window out of everything painted until the matching Restore.
        c.ClipPath(window, SKClipOperation.Difference, true);
        switch (s.Cut)
        {
            case HairCut.HighPony:
                // A spine from the crown out to the right and down. The fifth point is halfway
                // between 17 and Length, so Length 5 puts it at 11. The tail only keeps falling
                // while Length is below 17; the twin tails use 13 in the same way.
                Tail(c, s, [P(1, 2.6f, G.Crown.Y + 0.5f), P(1, 6.2f, G.Crown.Y - 0.8f), P(1, 7.6f, 23.5f), P(1, 7.4f, 17f), P(1, 8.0f, (s.Length + 17) / 2), P(1, 7.2f, s.Length)], 2.8f, 0.5f);
                break;
            case HairCut.TwinTails:
                foreach (var side in new[] { -1, 1 })
                    Tail(c, s, [P(side, 5.0f, 25.8f), P(side, 7.8f, 24.5f), P(side, 8.9f, 20f), P(side, 8.6f, 13f), P(side, 9.2f, (s.Length + 13) / 2), P(side, 8.4f, s.Length)], 2.6f, 0.5f);
                break;
            case HairCut.TopBun:
                Bun(c, s, Cx, G.Crown.Y + 1.5f, 2.5f);
                break;
            case HairCut.TwinBuns:
                Bun(c, s, Cx - 4.3f, G.Crown.Y - 1.3f, 2.2f);
                Bun(c, s, Cx + 4.3f, G.Crown.Y - 1.3f, 2.2f);
                break;
            case HairCut.Chignon:
                Bun(c, s, Cx - HeadHalf - 0.6f, 16.4f, 2.1f);
                break;
            case HairCut.Updo:
                Bun(c, s, Cx + 1.2f, G.Crown.Y + 1.0f, 2.9f);
                break;
        }

        // Stays alive until the end of the method, because the strands, the shine and the
        // decorations all use it.
        using var mass = Mass(s, window);
        // Curls go under the mass, which then covers their inner halves and leaves a bumpy edge.
        if ((s.Trim & HairTrim.Curls) != 0) Curls(c, s, mass);
        // The fade needs both the flag and a tip colour; with either missing the mass is painted
        // in one colour. Its span reaches down to at least 12, so a cut ending at 16 still gets a
        // span down to 12.
        if ((s.Trim & HairTrim.Ombre) != 0 && s.Tip is { } tip)
            Ink.Ombre(c, mass, color, tip, Rim, new SKRect(Cx - 8, MathF.Min(s.Length, 12), Cx + 8, G.Crown.Y + 1));
        else
            Ink.Material(c, mass, color, Rim, 0.32f, 0.2f);
        Strands(c, s, mass, dark);
        Shine(c, s, mass);
        c.Restore();

        // Pieces in front of the crown mass (they may cross it but never the face).
        c.Save();
        // The earlier Restore dropped the window clip, so it is set again for the pieces in front.
        c.ClipPath(window, SKClipOperation.Difference, true);
        switch (s.Cut)
        {
            case HairCut.SidePony:
                // Here the tie comes first and the tail falls over it, unlike the high pony, whose
                // tail is already painted behind the crown when its tie is added.
                Tie(c, s, Cx - HeadHalf - 0.7f, 15.6f, 0.8f);
                Tail(c, s, [P(-1, HeadHalf + 0.7f, 15.2f), P(-1, HeadHalf + 1.8f, 12f), P(-1, HeadHalf + 1.2f, 8f), P(-1, HeadHalf + 1.9f, (s.Length + 8) / 2), P(-1, HeadHalf + 1.0f, s.Length)], 2.5f, 0.5f);
                break;
            case HairCut.SideBraid:
                // The braid stops 1.2 above Length because Braid adds a tuft of 1.8 below its last
                // point.
                Braid(c, s, [P(1, HeadHalf - 0.2f, 18f), P(1, HeadHalf + 0.8f, 13f), P(1, HeadHalf + 0.6f, 8f), P(1, HeadHalf + 0.2f, s.Length + 1.2f)], 1.7f);
                break;
            case HairCut.TwinBraids:
                foreach (var side in new[] { -1, 1 })
                    Braid(c, s, [P(side, HeadHalf, 18.5f), P(side, HeadHalf + 0.9f, 13.5f), P(side, HeadHalf + 0.9f, 8f), P(side, HeadHalf + 0.5f, s.Length + 1.2f)], 1.4f);
                break;
            case HairCut.HighPony:
                Tie(c, s, Cx + 2.6f, G.Crown.Y + 0.3f, 0.8f);
                break;
            case HairCut.TwinTails:
                Tie(c, s, Cx - 5.0f, 25.8f, 0.75f);
                Tie(c, s, Cx + 5.0f, 25.8f, 0.75f);
                break;
            case HairCut.BraidCrown:
                BraidArc(c, s);
                break;
        }
        if ((s.Trim & HairTrim.Tendrils) != 0) Tendrils(c, s);
        c.Restore();

        // Called after the Restore, so flowers, pearls and bows are not cut by the face window.
        Decorate(c, s, mass);
    }

    /// <summary>
    /// Mirrors a point about the centre line: dx is the distance outwards, side is -1 for left and
    /// 1 for right, and y is absolute.
    /// </summary>
    private static SKPoint P(int side, float dx, float y) => new(Cx + side * dx, y);

    /// <summary>
    /// Builds the main outline as a new path that the caller disposes. The window is cut from cap
    /// and sides before the fringe is joined, so the returned path holds the fringe whole.
    /// </summary>
    private static SKPath Mass(HairStyle s, SKPath window)
    {
        var vol = s.Volume;
        var crownLift = s.Cut is HairCut.Updo ? 0.9f : 0.45f;
        using var b = new SKPathBuilder();
        var capTop = G.Crown.Y + crownLift + vol;
        // The lower edge mirrors the upper one about CapY, which keeps the ellipse centred there.
        // With lift 0.45 and volume 0.5 the half-height is 7.6 + 0.95 = 8.55.
        b.AddOval(new SKRect(Cx - HeadHalf - 0.75f - vol, CapY - (capTop - CapY), Cx + HeadHalf + 0.75f + vol, capTop));
        using var cap = b.Detach();
        // Copied, because cap is disposed at the end of the method while shape may be replaced or
        // handed on.
        var shape = new SKPath(cap);
        foreach (var side in new[] { -1, 1 })
        {
            using var piece = Sides(s, side);
            if (piece == null) continue;
            var joined = ShapePaths.Union(shape, piece);
            // Frees the old shape only if the union is a different object; if the same one came
            // back, disposing it would destroy the result. The two checks below do the same.
            if (!ReferenceEquals(joined, shape)) shape.Dispose();
            shape = joined;
        }
        var cut = ShapePaths.Difference(shape, window);
        if (!ReferenceEquals(cut, shape)) shape.Dispose();
        using var fringe = FringeShape(s);
        if (fringe == null) return cut;
        var whole = ShapePaths.Union(cut, fringe);
        if (!ReferenceEquals(whole, cut)) cut.Dispose();
        return whole;
    }

    /// <summary>The hair at one side of the face, from the temple down to the cut's length.</summary>
    private static SKPath? Sides(HairStyle s, int side)
    {
        var vol = s.Volume;
        var h = HeadHalf;
        // Starts above the cap's centre, well inside the cap, so that the union leaves no seam.
        var top = CapY + 2f;
        switch (s.Cut)
        {
            case HairCut.Pixie:
                return Ink.Blob([P(side, h + 0.5f + vol, top), P(side, h + 0.6f + vol, 19.5f), P(side, h + 0.1f, s.Length), P(side, h - 1f, s.Length + 1), P(side, h - 1f, top)]);
            case HairCut.Bob:
            {
                // The bob's edge dips below its nominal length in the middle. With Length 14 the
                // outer corner is at 14.1, the lowest point at 13.1 and the inner corner at 14.
                var flick = s.Length - 0.3f;
                return Ink.Blob([P(side, h + 0.8f + vol, top), P(side, h + 1.4f + vol, 17f), P(side, h + 1.3f + vol, flick + 0.4f), P(side, h + 0.3f, flick - 0.6f),
                    P(side, h - 1.9f, s.Length), P(side, h - 1.6f, s.Length + 1.4f), P(side, h - 1f, top)]);
            }
            case HairCut.Lob or HairCut.Long or HairCut.HalfUp:
                return LongSide(s, side);
            // The sides end at a fixed 16.5, because in these cuts the tail or braid carries
            // Length.
            case HairCut.SidePony or HairCut.SideBraid or HairCut.TwinBraids:
                return Ink.Blob([P(side, h + 0.6f + vol, top), P(side, h + 0.8f + vol, 19f), P(side, h + 0.2f, 16.5f), P(side, h - 1f, 16.5f), P(side, h - 1f, top)]);
            default:
                // Swept up: the hair stops above the ears.
                return Ink.Blob([P(side, h + 0.4f + vol, top), P(side, h + 0.5f + vol, 20.6f), P(side, h - 0.4f, 19.8f), P(side, h - 1f, top)]);
        }
    }

    /// <summary>
    /// Walks the outline of one long lock: down the outer edge, across the split ends, and back up
    /// the inner edge. The points must stay in that order or the shape crosses itself.
    /// </summary>
    private static SKPath LongSide(HairStyle s, int side)
    {
        var vol = s.Volume;
        var h = HeadHalf;
        var top = CapY + 2f;
        var end = s.Length;
        var outer = h + 1.5f + vol;
        var inner = 3.1f;
        var pts = new List<SKPoint> { P(side, h + 0.8f + vol, top), P(side, h + 1.2f + vol, 18f), P(side, outer, G.Neck.Y + 0.5f) };
        const int steps = 5;
        var start = G.Neck.Y - 0.5f;
        for (var k = 1; k <= steps; k++)
        {
            // Five even steps down, the last at end + 1.6, just above the tips.
            var y = start + (end + 1.6f - start) * k / steps;
            // Wave scales a sideways swing, and 0 gives a straight lock. With Wave 1 the first
            // step moves out by about 1.51 and the second moves in by about 0.98.
            pts.Add(P(side, outer + 0.2f + 1.6f * s.Wave * MathF.Sin(k * 1.9f), y));
        }
        // The ends split into two soft points.
        var mid = (outer + inner) / 2;
        pts.Add(P(side, outer - 0.2f, end + 0.7f));
        pts.Add(P(side, outer - 0.9f, end - 0.4f));
        pts.Add(P(side, mid + 0.1f, end + 0.7f));
        pts.Add(P(side, mid - 0.6f, end - 0.1f));
        pts.Add(P(side, inner + 0.3f, end + 1.0f));
        // Counts down because the outline now climbs. The smaller swing and shifted phase vary the
        // lock's width. With Wave 1 the second step comes in to about 2.42, past the window's 2.9,
        // and Mass trims it.
        for (var k = steps; k >= 1; k--)
        {
            var y = start + (end + 1.6f - start) * k / steps;
            pts.Add(P(side, inner + 0.3f + 1.2f * s.Wave * MathF.Sin(k * 1.9f + 0.3f), y));
        }
        pts.Add(P(side, inner, G.Neck.Y));
        pts.Add(P(side, inner + 0.2f, G.Chin.Y));
        pts.Add(P(side, h - 0.8f, 17f));
        pts.Add(P(side, h - 0.8f, top));
        return Ink.Blob(pts);
    }

    /// <summary>
    /// Returns a new outline, or null for a style without a fringe, in which case Mass returns the
    /// cap and sides alone.
    /// </summary>
    private static SKPath? FringeShape(HairStyle s)
    {
        var top = CapY + 4.2f;
        var e = FringeEdge;
        var h = HeadHalf;
        switch (s.Fringe)
        {
            case Fringe.Blunt:
            {
                var pts = new List<SKPoint> { P(-1, h + 0.1f, top), P(1, h + 0.1f, top), P(1, h - 0.1f, e + 0.8f) };
                // Goes from right to left to carry on round the outline, with tips alternately
                // 0.15 above and 0.05 below the fringe edge, so the cut is not a ruler line.
                for (var i = 4; i >= -4; i--) pts.Add(new SKPoint(Cx + i * 1.05f, e + (i % 2 == 0 ? 0.15f : -0.05f)));
                pts.Add(P(-1, h - 0.1f, e + 0.8f));
                return Ink.Blob(pts);
            }
            case Fringe.Wispy:
            {
                // Built from plain curves instead of a blob so that the tips stay sharp.
                using var b = new SKPathBuilder();
                b.MoveTo(Cx - h - 0.2f, top);
                b.LineTo(Cx + h + 0.2f, top);
                b.LineTo(Cx + h, e + 1.0f);
                for (var i = 4; i >= -4; i--)
                {
                    var x = Cx + i * 1.08f;
                    // Each wisp drops to its tip and climbs back to e + 1.0 before the next. The
                    // tips at -3, 0 and 3 stop 0.2 higher for an uneven edge.
                    b.QuadTo(x + 0.5f, e + 0.9f, x, e + (Math.Abs(i) % 3 == 0 ? 0.2f : 0.0f));
                    b.QuadTo(x - 0.1f, e + 0.8f, x - 0.55f, e + 1.0f);
                }
                b.LineTo(Cx - h, e + 1.0f);
                b.Close();
                return b.Detach();
            }
            case Fringe.Side:
                // Sweeps across the forehead, lowest on the right near the fringe edge and rising
                // to the hairline on the left. Strands moves its parting left to match.
                return Ink.Blob([P(-1, h + 0.3f, top + 1), P(1, h + 0.3f, top), P(1, h + 0.6f, 19.2f), P(1, h - 0.6f, 19.8f), P(1, 3.2f, e + 0.3f),
                    P(1, 1.2f, e + 0.9f), P(-1, 1.5f, e + 1.8f), P(-1, 4.2f, Hairline + 0.2f), P(-1, h + 0.1f, Hairline)]);
            case Fringe.Curtain:
            {
                // The curtain opens at the centre, 1.2 above the hairline, and falls on both sides
                // to half a unit above the fringe edge.
                var mid = Hairline + 0.9f;
                return Ink.Blob([P(-1, h + 0.2f, top), P(1, h + 0.2f, top), P(1, h + 0.5f, 19.4f), P(1, h - 0.7f, 19.8f), P(1, 3.6f, e + 0.5f),
                    P(1, 1.4f, mid - 0.6f), new SKPoint(Cx, mid + 0.3f), P(-1, 1.4f, mid - 0.6f), P(-1, 3.6f, e + 0.5f), P(-1, h - 0.7f, 19.8f), P(-1, h + 0.5f, 19.4f)]);
            }
            default:
                return null;
        }
    }

    private static void Strands(SKCanvas c, HairStyle s, SKPath mass, SKColor dark)
    {
        c.Save();
        c.ClipPath(mass, SKClipOperation.Intersect, true);
        var line = Hues.Alpha(dark, 0.55f);
        // The parting from which the strands fan out, 1.8 left of centre for a side fringe.
        var part = s.Fringe == Fringe.Side ? Cx - 1.8f : Cx;
        for (var i = -3; i <= 3; i++)
        {
            // No strand at the middle, where the parting line may go.
            if (i == 0) continue;
            using var strand = Ink.Curve([new SKPoint(part + i * 0.3f, G.Crown.Y + 0.2f), new SKPoint(part + i * 1.5f, G.Crown.Y - 2.5f), new SKPoint(Cx + i * 1.85f, Hairline + 0.6f)]);
            Ink.Line(c, strand, line, 0.11f);
        }
        if (s.Cut is HairCut.Long or HairCut.Lob or HairCut.HalfUp)
        {
            foreach (var side in new[] { -1, 1 })
            {
                for (var k = 0; k < 2; k++)
                {
                    // Two strands per lock, at 4.0 and 5.3 from the centre when volume is 0,
                    // swinging with Wave like the lock itself.
                    var dx = 4.0f + k * 1.3f + s.Volume * 0.5f;
                    using var strand = Ink.Curve([P(side, HeadHalf + 0.3f, 19f), P(side, dx + s.Wave, G.Neck.Y), P(side, dx - s.Wave * 0.6f, (G.Neck.Y + s.Length) / 2), P(side, dx + 0.2f, s.Length + 1.5f)]);
                    Ink.Line(c, strand, line, 0.1f);
                }
            }
        }
        // A visible parting is drawn only when there is no fringe to cover it.
        if (s.Fringe == Fringe.None)
            Ink.Line(c, new SKPoint(Cx, Hairline + 0.1f), new SKPoint(Cx, Hairline + 2.2f), Hues.Alpha(dark, 0.7f), 0.12f);
        c.Restore();
    }

    /// <summary>The glossy ring a doll's hair catches across the crown.</summary>
    private static void Shine(SKCanvas c, HairStyle s, SKPath mass)
    {
        c.Save();
        c.ClipPath(mass, SKClipOperation.Intersect, true);
        var rx = HeadHalf + 0.1f + s.Volume;
        // Without volume the highlight peaks at CapY + 6.1, which is 1.5 below the crown.
        var ry = G.Crown.Y - CapY - 1.5f + s.Volume;
        using var arc = new SKPathBuilder();
        // These angles, 205 to 335 degrees, trace the half with y below CapY. The vertical flip
        // about CapY further down moves the arc up to the crown.
        arc.AddArc(new SKRect(Cx - rx, CapY - ry, Cx + rx, CapY + ry), 205, 130);
        using var path = arc.Detach();
        // Broken into a long and a short glint. The round caps add 0.21 at each end, so the 0.7
        // gaps show as about 0.28.
        using var dash = SKPathEffect.CreateDash([2.4f, 0.7f, 1.0f, 0.7f], 0.6f);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.42f, StrokeCap = SKStrokeCap.Round, PathEffect = dash, Color = Hues.Alpha(Hues.Lighter(s.Color, 0.65f), 0.6f) };
        c.Save();
        c.Scale(1, -1, 0, CapY);
        c.DrawPath(path, paint);
        c.Restore();
        c.Restore();
    }

    /// <summary>
    /// Sets overlapping curls along every long enough contour of the mass. Their inner halves are
    /// hidden when Draw paints the mass afterwards.
    /// </summary>
    private static void Curls(SKCanvas c, HairStyle s, SKPath mass)
    {
        using var measure = new SKPathMeasure(mass, true);
        do
        {
            var length = measure.Length;
            // In a do-while loop, continue jumps to the condition, so the next contour is still
            // reached. Passing this test also means count is at least 2, which keeps the division
            // below from being by zero.
            if (length < 3) continue;
            // A curl about every 1.25 units: a contour of 30 gets 24.
            var count = (int)(length / 1.25f);
            for (var i = 0; i < count; i++)
            {
                if (!measure.GetPosition(i * length / count, out var at)) continue;
                // Keeps the top of the crown smooth, within 3 units of the centre.
                if (at.Y > G.Crown.Y - 1.5f && MathF.Abs(at.X - Cx) < 3) continue;
                // Radii vary between 0.73 and 1.17 so that the row does not look stamped.
                var r = 0.95f + 0.22f * MathF.Sin(i * 2.3f);
                using var curl = Ink.Circle(at.X, at.Y, r);
                Ink.Material(c, curl, s.Color, Rim, 0.3f, 0.2f);
                using var swirl = new SKPathBuilder();
                swirl.AddArc(new SKRect(at.X - r * 0.6f, at.Y - r * 0.6f, at.X + r * 0.6f, at.Y + r * 0.6f), i * 47, 200);
                using var sp = swirl.Detach();
                Ink.Line(c, sp, Hues.Alpha(Hues.Deeper(s.Color, 0.3f), 0.6f), 0.08f);
            }
        }
        while (measure.NextContour());
    }

    private static void Tail(SKCanvas c, HairStyle s, SKPoint[] spine, float w0, float w1)
    {
        // Works on a copy, leaving the caller's points as they were.
        List<SKPoint> pts = [.. spine];
        // The first two points stay put so that the tail remains fixed at its tie. With Wave 1 the
        // third point shifts by about -0.87 and the fifth by about 0.85.
        if (s.Wave > 0)
            for (var i = 2; i < pts.Count; i++) pts[i] = new SKPoint(pts[i].X + s.Wave * MathF.Sin(i * 2.1f), pts[i].Y);
        using var centre = Ink.Curve(pts);
        // Resampling the smooth centre line gives the taper evenly spaced points in place of the
        // few uneven spine points.
        using var tail = Ink.Taper(Densify(centre, 14), w0, w1);
        if ((s.Trim & HairTrim.Ombre) != 0 && s.Tip is { } tip) Ink.Ombre(c, tail, s.Color, tip, Rim);
        else Ink.Material(c, tail, s.Color, Rim, 0.3f, 0.25f);
        c.Save();
        c.ClipPath(tail, SKClipOperation.Intersect, true);
        // Strand lines are the centre line shifted sideways, clipped to the tail so that they do
        // not stick out at the narrow end.
        foreach (var off in new[] { -0.45f, 0.35f })
        {
            c.Save();
            c.Translate(off, 0);
            Ink.Line(c, centre, Hues.Alpha(Hues.Deeper(s.Color, 0.3f), 0.5f), 0.1f);
            c.Restore();
        }
        c.Restore();
    }

    /// <summary>
    /// Samples the path at equal distances, both ends included. count must be at least 2, since it
    /// divides by count - 1; positions that cannot be read are skipped, so the list may be shorter.
    /// </summary>
    private static List<SKPoint> Densify(SKPath path, int count)
    {
        using var measure = new SKPathMeasure(path, false);
        var pts = new List<SKPoint>(count);
        for (var i = 0; i < count; i++)
            if (measure.GetPosition(measure.Length * i / (count - 1), out var p)) pts.Add(p);
        return pts;
    }

    private static void Bun(SKCanvas c, HairStyle s, float x, float y, float r)
    {
        using var bun = Ink.Circle(x, y, r);
        Ink.Material(c, bun, s.Color, Rim, 0.35f, 0.25f);
        c.Save();
        c.ClipPath(bun, SKClipOperation.Intersect, true);
        for (var k = 0; k < 3; k++)
        {
            using var b = new SKPathBuilder();
            // Three open arcs of 0.8, 0.58 and 0.36 of the radius, each turned 70 degrees further,
            // suggest a coil.
            var rr = r * (0.8f - k * 0.22f);
            b.AddArc(new SKRect(x - rr, y - rr, x + rr, y + rr), 30 + k * 70, 220);
            using var arc = b.Detach();
            Ink.Line(c, arc, Hues.Alpha(Hues.Deeper(s.Color, 0.3f), 0.55f), 0.1f);
        }
        Ink.Sheen(c, bun, x - r * 0.3f, y + r * 0.45f, r * 0.55f, r * 0.3f, 0.4f);
        c.Restore();
    }

    private static void Tie(SKCanvas c, HairStyle s, float x, float y, float r)
    {
        // Without an accent in the style the tie is pink.
        var accent = s.Accent ?? Palette.Pink;
        using var tie = Ink.Ellipse(x, y, r, r * 0.75f);
        Ink.Material(c, tie, accent, 0.12f, 0.4f, 0.2f);
        Ink.Dot(c, x - r * 0.3f, y + r * 0.3f, r * 0.22f, Hues.Alpha(SKColors.White, 0.8f));
    }

    /// <summary>
    /// Builds a braid from overlapping ellipses laid along the spine, later ones over earlier ones,
    /// then closes it with a tuft and a tie at the last point.
    /// </summary>
    private static void Braid(SKCanvas c, HairStyle s, SKPoint[] spine, float width)
    {
        using var centre = Ink.Curve(spine);
        using var measure = new SKPathMeasure(centre, false);
        var length = measure.Length;
        // Spacing follows the width: a length of 10 and a width of 1.7 give 12 lobes. At least
        // three are drawn, however short the spine.
        var count = Math.Max(3, (int)(length / (width * 0.46f)));
        for (var i = 0; i < count; i++)
        {
            var d = length * i / count;
            if (!measure.GetPositionAndTangent(d, out var at, out var tan)) continue;
            // Narrows evenly towards 65% of the full width at the end.
            var w = width * (1 - 0.35f * i / count);
            var lean = i % 2 == 0 ? 1 : -1;
            c.Save();
            c.Translate(at.X, at.Y);
            // Turns each lobe across the spine's direction, then leans it 28 degrees to alternate
            // sides, which makes the plaited pattern.
            c.RotateDegrees(MathF.Atan2(tan.Y, tan.X) * 180 / MathF.PI + 90 + lean * 28);
            using var lobe = Ink.Ellipse(lean * w * 0.12f, 0, w * 0.55f, w * 0.36f);
            // With an ombre the lobes step from the main colour towards the tip colour; the tuft
            // below takes the full tip colour.
            var shade = (s.Trim & HairTrim.Ombre) != 0 && s.Tip is { } tip ? Hues.Mix(s.Color, tip, i / (float)count) : s.Color;
            Ink.Material(c, lobe, shade, Rim * 0.9f, 0.35f, 0.25f);
            c.Restore();
        }
        var endAt = spine[^1];
        // Falls straight down whatever direction the spine ends in. The tie is painted last to
        // cover the joint.
        using var tuft = Ink.Taper([endAt, new SKPoint(endAt.X + 0.2f, endAt.Y - 0.9f), new SKPoint(endAt.X - 0.1f, endAt.Y - 1.8f)], width * 0.6f, 0.25f);
        Ink.Material(c, tuft, (s.Trim & HairTrim.Ombre) != 0 && s.Tip is { } t2 ? t2 : s.Color, Rim, 0.3f, 0.2f);
        Tie(c, s, endAt.X, endAt.Y, width * 0.42f);
    }

    private static void BraidArc(SKCanvas c, HairStyle s)
    {
        var pts = new List<SKPoint>();
        var rx = HeadHalf + 0.5f;
        var ry = G.Crown.Y - CapY - 0.4f;
        for (var i = 0; i <= 8; i++)
        {
            // Nine points from 0.12 to 0.88 pi; the negated cosine makes the arc run from left to
            // right over the crown.
            var a = MathF.PI * (0.12f + 0.76f * i / 8);
            pts.Add(new SKPoint(Cx - MathF.Cos(a) * rx, CapY - 1.2f + MathF.Sin(a) * ry));
        }
        // A copy of the style with the accent set to the hair colour makes the closing tie blend
        // in; the caller's style is unchanged.
        Braid(c, s with { Accent = s.Color }, [.. pts], 1.5f);
    }

    private static void Tendrils(SKCanvas c, HairStyle s)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = side * (HeadHalf - 0.6f);
            List<SKPoint> pts = [];
            for (var k = 0; k <= 10; k++)
            {
                var t = k / 10f;
                // Falls from 21.5 to 16 while drifting outwards by 0.5, with a bit over two full
                // waves on the way.
                pts.Add(new SKPoint(Cx + x0 + side * (0.5f * t + 0.35f * MathF.Sin(t * 14)), 21.5f - t * 5.5f));
            }
            using var curl = Ink.Taper(pts, 0.38f, 0.12f);
            Ink.Material(c, curl, s.Color, Rim * 0.7f, 0.3f, 0.2f);
        }
    }

    private static void Veil(SKCanvas c, SKPath window)
    {
        var top = G.Crown.Y + 0.2f;
        using var veil = Ink.Blob([new SKPoint(Cx - 2.5f, top + 0.8f), new SKPoint(Cx + 2.5f, top + 0.8f), P(1, 7.4f, 22f), P(1, 9.4f, 8f), P(1, 10.8f, -4f), P(1, 11.2f, -9.5f),
            P(1, 8.9f, -9.0f), P(1, 8.6f, 5f), P(1, 3.6f, 10.5f), P(-1, 3.6f, 10.5f), P(-1, 8.6f, 5f), P(-1, 8.9f, -9f), P(-1, 11.2f, -9.5f), P(-1, 10.8f, -4f), P(-1, 9.4f, 8f), P(-1, 7.4f, 22f)]);
        c.Save();
        // Needs its own clip, because Draw has not yet set one at this point.
        c.ClipPath(window, SKClipOperation.Difference, true);
        var white = SKColor.Parse("#FFFDFB");
        // Stroked before the fill, which then softens the inner half of the line.
        VectorStyle.Stroke(c, veil, SKColor.Parse("#CBBBD8"), 0.15f);
        var b = veil.Bounds;
        // Bottom is the larger y and so the top of the head: the veil is densest there (0.88) and
        // thins to 0.55 at the hem.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Bottom), new SKPoint(b.MidX, b.Top),
            [Hues.Alpha(white, 0.88f), Hues.Alpha(white, 0.66f), Hues.Alpha(SKColor.Parse("#F6F0FA"), 0.55f)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(veil, paint);
        // Soft folds and a scalloped lace hem.
        c.Save();
        c.ClipPath(veil, SKClipOperation.Intersect, true);
        foreach (var side in new[] { -1, 1 })
            for (var k = 0; k < 3; k++)
                Ink.Line(c, P(side, 5.4f + k * 0.6f, 24f), P(side, 9.1f + k * 0.7f, -8.5f), Hues.Alpha(SKColor.Parse("#DDD0E8"), 0.9f), 0.2f);
        c.Restore();
        using var measure = new SKPathMeasure(veil, true);
        for (var d = 0f; d < measure.Length; d += 0.55f)
        {
            // Lace dots every 0.55 along the outline, but only at y 6 or lower, so the part round
            // the head stays plain.
            if (!measure.GetPosition(d, out var at) || at.Y > 6) continue;
            Ink.Dot(c, at.X, at.Y, 0.2f, Hues.Alpha(white, 0.95f));
        }
        c.Restore();
    }

    /// <summary>
    /// The trims are independent flags, so a style can wear several at once, painted in the order
    /// below.
    /// </summary>
    private static void Decorate(SKCanvas c, HairStyle s, SKPath mass)
    {
        var trim = s.Trim;
        if ((trim & HairTrim.Flowers) != 0)
        {
            var petal = s.Flower ?? Palette.PinkLight;
            var heart = Palette.Gold;
            if (s.Cut is HairCut.Chignon)
            {
                // Same x as the chignon's bun in Draw, with the flowers grouped around its height;
                // move them together.
                var x = Cx - HeadHalf - 0.6f;
                Ink.Leaf(c, x + 0.9f, 16.8f, 1.4f, 20, Palette.Mint);
                Ink.Rose(c, x, 16.6f, 1.1f, petal);
                Ink.Flower(c, x + 1.2f, 15.3f, 0.8f, Hues.Lighter(petal, 0.3f), heart, 0.3f);
                Ink.Flower(c, x - 0.9f, 17.8f, 0.7f, petal, heart, 0.9f);
            }
            else
            {
                (float Dx, float Y, float R)[] spots = [(-4.6f, 26.2f, 0.95f), (-5.8f, 24.3f, 0.8f), (-3.2f, 27.7f, 0.7f), (-6.3f, 22.4f, 0.6f)];
                // A cluster down the left side of the head, each leaf painted before its flower so
                // that it peeps out from behind.
                foreach (var (dx, y, r) in spots)
                {
                    Ink.Leaf(c, Cx + dx + r * 0.6f, y - r * 0.3f, r * 1.4f, -30, Palette.Mint);
                    Ink.Flower(c, Cx + dx, y, r, petal, heart, dx);
                }
                if (s.Cut is HairCut.Long or HairCut.HalfUp or HairCut.TwinTails or HairCut.SideBraid)
                {
                    // Two loose flowers near the ends of the hair, 3.7 above Length on the right
                    // and 5.4 on the left, for cuts with hair hanging there.
                    var end = s.Length + 2.2f;
                    Ink.Flower(c, Cx + 5.5f + s.Volume * 0.5f, end + 1.5f, 0.6f, petal, heart, 0.5f);
                    Ink.Flower(c, Cx - 4.6f - s.Volume * 0.5f, end + 3.2f, 0.55f, Hues.Lighter(petal, 0.4f), heart, 1.2f);
                }
            }
        }
        if ((trim & HairTrim.Pearls) != 0)
        {
            if (s.Cut is HairCut.HalfUp)
            {
                // Seven pearls in a shallow arch: the square term lowers the outermost by 1.08.
                for (var i = -3; i <= 3; i++) Ink.Pearl(c, Cx + i * 1.2f, G.Crown.Y - 1.6f - 0.12f * i * i, 0.32f);
            }
            else
            {
                var rx = HeadHalf + 0.4f + s.Volume;
                var ry = G.Crown.Y - CapY - 1.0f + s.Volume;
                for (var i = 0; i < 7; i++)
                {
                    // Seven pearls from 45 to 135 degrees, 15 apart, following the cap as volume
                    // widens it.
                    var a = MathF.PI * (0.25f + 0.5f * i / 6);
                    Ink.Pearl(c, Cx + MathF.Cos(a) * rx * 0.95f, CapY + MathF.Sin(a) * ry, 0.3f);
                }
            }
        }
        if ((trim & HairTrim.Bow) != 0) Bow(c, Cx + 3.8f, G.Crown.Y - 1.5f, 1.5f, s.Accent ?? Palette.Pink);
        if ((trim & HairTrim.Glitter) != 0)
        {
            var b = mass.Bounds;
            // The number is computed from the hair colour alone, so redrawing a style passes the
            // same value.
            Ink.Glitter(c, b, 26, 0.45f, Palette.GoldLight, (int)(s.Color.Red * 7 + s.Color.Blue), mass);
        }
    }

    /// <summary>
    /// Shared with the wand and the bow studs, so every measure is a multiple of size. Loops reach
    /// 1.3 sizes out and tails 1.5 sizes down; the knot comes last to cover where they meet.
    /// </summary>
    public static void Bow(SKCanvas c, float x, float y, float size, SKColor color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = Ink.Blob([new SKPoint(x, y), new SKPoint(x + side * size * 1.3f, y + size * 0.9f), new SKPoint(x + side * size * 1.3f, y - size * 0.8f)]);
            Ink.Material(c, loop, color, size * 0.1f, 0.4f, 0.25f);
            using var tail = Ink.Taper([new SKPoint(x, y), new SKPoint(x + side * size * 0.5f, y - size * 0.9f), new SKPoint(x + side * size * 0.8f, y - size * 1.5f)], size * 0.45f, size * 0.3f);
            Ink.Material(c, tail, Hues.Deeper(color, 0.08f), size * 0.1f, 0.3f, 0.2f);
        }
        using var knot = Ink.Ellipse(x, y, size * 0.38f, size * 0.45f);
        Ink.Material(c, knot, color, size * 0.1f, 0.5f, 0.2f);
    }

    /// <summary>A plain head so a hair icon reads as hair.</summary>
    private static void HeadForIcon(SKCanvas c)
    {
        var skin = SKColor.Parse("#FCDCC8");
        // The neck is painted first and reaches 1 unit above the chin, so the head overlaps it
        // without a gap.
        using var neck = ShapePaths.RoundRect(new SKRect(Cx - 1.6f, G.Neck.Y - 1.5f, Cx + 1.6f, G.Chin.Y + 1), 0.8f);
        Ink.Material(c, neck, Hues.Deeper(skin, 0.06f), 0.12f, 0.1f, 0.1f, 0.3f);
        using var head = Ink.Blob([new SKPoint(Cx, G.Crown.Y), P(1, HeadHalf, 23.5f), P(1, HeadHalf - 0.3f, 17f), P(1, 2.2f, G.Chin.Y + 0.3f), new SKPoint(Cx, G.Chin.Y - 0.3f),
            P(-1, 2.2f, G.Chin.Y + 0.3f), P(-1, HeadHalf - 0.3f, 17f), P(-1, HeadHalf, 23.5f)]);
        Ink.Material(c, head, skin, 0.12f, 0.15f, 0.1f, 0.3f);
        Ink.Sheen(c, head, G.CheekLeft.X, G.CheekLeft.Y, 1.1f, 0.7f, 0.0f);
        Ink.Dot(c, G.CheekLeft.X, G.CheekLeft.Y, 0.9f, Hues.Alpha(Palette.PinkLight, 0.35f));
        Ink.Dot(c, G.CheekRight.X, G.CheekRight.Y, 0.9f, Hues.Alpha(Palette.PinkLight, 0.35f));
    }
}
