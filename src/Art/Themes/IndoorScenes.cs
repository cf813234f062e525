/*
 * Paints five indoor backgrounds, each a method that takes a canvas and a theme palette and fills
 * the W by H area from back to front. A scene starts with a full-size gradient, adds wall, floor
 * and furniture, and ends with a vignette over everything. Its horizon constant is the height
 * where the floor begins and anchors much of the layout. Scattered details come from random
 * generators with fixed seeds, so a scene keeps its layout from one drawing to the next, but an
 * added or removed random call shifts all that follow it. Colours mix palette entries with fixed
 * hex values.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using static RunwayRivals.Art.Themes.SceneKit;

namespace RunwayRivals.Art.Themes;

/// <summary>The indoor locations: the prom ballroom, the office, the gym, the party club and the wedding chapel.</summary>
internal static class IndoorScenes
{
    public static void Prom(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, Hues.Mix(p.SkyTop, p.SkyBottom, 0.6f), p.SkyBottom);
        const float horizon = 1240;
        // Tall arched windows with moonlight behind the dance floor.
        foreach (var x in new[] { 150f, 440f, 730f })
        {
            using var arch = new SKPathBuilder();
            arch.MoveTo(x, horizon - 40);
            arch.LineTo(x, 640);
            // The oval's box is centred on y 640, where the left side ends, so the arc carries on
            // without a jump. For x = 150 it runs from (150, 640) over (250, 540) to (350, 640).
            arch.ArcTo(new SKRect(x, 540, x + 200, 740), 180, 180, false);
            arch.LineTo(x + 200, horizon - 40);
            arch.Close();
            using var window = arch.Detach();
            VectorStyle.Stroke(c, window, Hues.Lighter(p.Accent, 0.2f), 14);
            VectorStyle.FillVertical(c, window, [C("#6A4FD0"), C("#C58BF2"), C("#FFC9EC")]);
            Light(c, x + 100, 720, 190, SKColors.White, 0.35f);
            using var bar = VectorStyle.FillPaint(Hues.Alpha(p.Ink, 0.55f));
            // The bar starts at 560, so a height of horizon - 600 ends it at horizon - 40, level
            // with the window's foot.
            c.DrawRect(x + 96, 560, 8, horizon - 600, bar);
            c.DrawRect(x, 860, 200, 8, bar);
        }
        // Curtains gathered at both sides.
        foreach (var left in new[] { true, false })
        {
            using var pb = new SKPathBuilder();
            var edge = left ? 0f : W;
            // Points inward from the edge, so one set of offsets draws both curtains: edge + s *
            // 250 is 250 on the left and W - 250 on the right.
            var s = left ? 1f : -1f;
            pb.MoveTo(edge, 0);
            pb.LineTo(edge + s * 250, 0);
            pb.CubicTo(edge + s * 230, 500, edge + s * 110, 700, edge + s * 150, 1000);
            pb.CubicTo(edge + s * 190, 1300, edge + s * 90, 1500, edge + s * 130, H * 0.82f);
            pb.LineTo(edge, H * 0.82f);
            pb.Close();
            using var curtain = pb.Detach();
            Shape(c, curtain, p.Main, 8, false);
            using var fold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Hues.Alpha(Hues.Deeper(p.Main, 0.4f), 0.45f), StrokeCap = SKStrokeCap.Round };
            // The folds start 60, 120 and 180 px in from the edge and end at 62, 84 and 106,
            // drawing together as the cloth narrows. They stop at 0.75 of the height, short of the
            // hem at 0.82.
            for (var k = 1; k <= 3; k++)
                c.DrawLine(edge + s * 60 * k, 40, edge + s * (40 + 22 * k), H * 0.75f, fold);
            Disc(c, edge + s * 140, 1000, 26, p.Accent, 4);
        }
        // Floor: a glossy checker with the lights reflected in it.
        TiledFloor(c, horizon, Hues.Mix(p.Second, p.Ink, 0.35f), Hues.Alpha(Hues.Lighter(p.Second, 0.35f), 0.55f), 8, 9);
        FloorShine(c, horizon, p.Light);
        // Chandelier.
        using (var chain = VectorStyle.FillPaint(p.Accent)) c.DrawRect(W / 2 - 4, 0, 8, 170, chain);
        Light(c, W / 2, 260, 360, p.Accent, 0.35f);
        using (var arm = ShapePaths.RoundRect(new SKRect(W / 2 - 220, 220, W / 2 + 220, 262), 21)) Shape(c, arm, p.Accent, 5);
        using (var top = ShapePaths.RoundRect(new SKRect(W / 2 - 120, 150, W / 2 + 120, 200), 25)) Shape(c, top, p.Accent, 5);
        // Nine threads 52 px apart reach 208 px either side of the centre, just inside the arm's
        // 220.
        for (var i = -4; i <= 4; i++)
        {
            var x = W / 2 + i * 52;
            // Longest in the middle: 60 + 4 * 26 = 164 px at i = 0, falling to 60 px at the two
            // ends.
            var drop = 60 + (4 - Math.Abs(i)) * 26;
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hues.Alpha(SKColors.White, 0.7f) };
            c.DrawLine(x, 262, x, 262 + drop, line);
            // The top point sits 6 px above the thread's end, so the crystal covers the joint.
            using var crystal = Poly(6, new SKPoint(x, 262 + drop - 6), new SKPoint(x + 14, 262 + drop + 18), new SKPoint(x, 262 + drop + 46), new SKPoint(x - 14, 262 + drop + 18));
            Shape(c, crystal, Hues.Lighter(p.Second, 0.6f), 3);
        }
        for (var i = -2; i <= 2; i++) VectorStyle.Twinkle(c, W / 2 + i * 95, 214, 16, SKColors.White);
        Bokeh(c, 11, 40, new SKRect(0, 200, W, horizon), 10, 40, p.Light, p.Accent, p.Main);
        Twinkles(c, 12, 18, new SKRect(60, 120, W - 60, horizon), 8, 20, SKColors.White);
        Vignette(c, p.Ink, 0.45f);
    }

    public static void Office(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom);
        const float horizon = 1380;
        // A wide window onto a blue city.
        var win = new SKRect(110, 260, 970, 1040);
        Box(c, win, 26, C("#EDEFF5"), 8, false);
        // Inset by 26 px on each side, which is the visible width of the window frame.
        var glass = new SKRect(win.Left + 26, win.Top + 26, win.Right - 26, win.Bottom - 26);
        using (var g = ShapePaths.RoundRect(glass, 12))
        {
            VectorStyle.FillVertical(c, g, [C("#7FB8F5"), C("#BFE0FF"), C("#FFE9D2")]);
            c.Save();
            // Towers start left of the glass, may run past its right side and end 10 px below it;
            // the clip trims them to the pane. It must be lifted before the rest of the room is
            // drawn.
            c.ClipPath(g, SKClipOperation.Intersect, true);
            var rng = new Random(5);
            // The step is 70 to 109 px and a tower 80 to 149 px wide, so neighbours may overlap or
            // leave a gap of up to 29 px. The step is drawn after the tower's own random calls, so
            // changing the lit windows also moves the later towers.
            for (var x = glass.Left - 20; x < glass.Right; x += 70 + rng.Next(40))
            {
                var top = glass.Bottom - 180 - rng.Next(330);
                var w = 80 + rng.Next(70);
                var tower = new SKRect(x, top, x + w, glass.Bottom + 10);
                Box(c, tower, 10, Hues.Mix(C("#5C7FB8"), C("#8FB0E0"), (float)rng.NextDouble()), 3, false);
                using var lit = VectorStyle.FillPaint(Hues.Alpha(C("#FFF3C4"), 0.75f));
                // Two windows in three are lit. The column limit of x + w - 20 keeps a 12 px
                // window at least 8 px clear of the tower's right side.
                for (var wy = top + 20; wy < glass.Bottom - 20; wy += 36)
                    for (var wx = x + 14; wx < x + w - 20; wx += 26)
                        if (rng.Next(3) > 0) c.DrawRoundRect(new SKRect(wx, wy, wx + 12, wy + 18), 3, 3, lit);
            }
            VectorStyle.Gloss(c, g, new SKRect(glass.Left, glass.Top, glass.Left + glass.Width * 0.4f, glass.Bottom), 0, 0.25f, 0f);
            c.Restore();
        }
        using (var mull = VectorStyle.FillPaint(C("#DADFEA"))) c.DrawRect(win.MidX - 8, glass.Top, 16, glass.Height, mull);
        // Shelves with folders, a clock.
        Disc(c, 190, 170, 62, C("#FFFFFF"), 6, false);
        using (var hand = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = p.Ink, StrokeCap = SKStrokeCap.Round })
        {
            // Both hands start from the centre of the disc above, so the three must be moved
            // together.
            c.DrawLine(190, 170, 190, 130, hand);
            c.DrawLine(190, 170, 220, 182, hand);
        }
        // Floor boards.
        Gradient(c, new SKRect(0, horizon, W, H), C("#B98256"), C("#D9A476"));
        // The seams are 40 px apart at the horizon and 170 px apart at the bottom edge, which
        // makes the boards fan out towards the viewer.
        using (var seam = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hues.Alpha(C("#8A5A3C"), 0.5f) })
            for (var i = -10; i <= 10; i++) c.DrawLine(W / 2 + i * 40, horizon, W / 2 + i * 170, H, seam);
        // Skirting and a desk with a laptop and a lamp.
        Box(c, new SKRect(-10, horizon - 26, W + 10, horizon + 6), 6, C("#FFFFFF"), 3, false);
        Box(c, new SKRect(120, 1260, 960, 1320), 18, p.Second, 6);
        Box(c, new SKRect(170, 1310, 210, 1640), 12, Hues.Deeper(p.Second, 0.2f), 5, false);
        Box(c, new SKRect(870, 1310, 910, 1640), 12, Hues.Deeper(p.Second, 0.2f), 5, false);
        Box(c, new SKRect(380, 1110, 660, 1262), 14, C("#C9D3E6"), 5);
        // The screen sits 18 px inside the laptop's lid on all four sides.
        Box(c, new SKRect(398, 1128, 642, 1244), 8, p.Main, 0);
        // The glow goes down before the shade and the stand, so both stay crisp in front of it.
        Light(c, 800, 1170, 170, C("#FFF0C0"), 0.55f);
        using (var lamp = Poly(10, new SKPoint(740, 1100), new SKPoint(860, 1100), new SKPoint(830, 1030), new SKPoint(770, 1030))) Shape(c, lamp, p.Accent, 5);
        Box(c, new SKRect(794, 1100, 806, 1260), 5, p.Ink, 0, false);
        // A potted plant.
        Box(c, new SKRect(50, 1500, 170, 1640), 20, C("#F1F1F1"), 5);
        var rngLeaf = new Random(2);
        for (var i = 0; i < 9; i++)
        {
            // After the 90 added below, the leaves lean from about -60 to at most 69 degrees from
            // upright. The random part is at most 9, less than the step of 15, so they keep their
            // order.
            var a = -150 + i * 15 + rngLeaf.Next(10);
            c.Save();
            // Turns about the leaf's root on the pot's upper edge. Save and Restore surround each
            // leaf, or the angles would add up.
            c.RotateDegrees(a + 90, 110, 1500);
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(110, 1500);
            leaf.QuadTo(160, 1400, 110, 1280);
            leaf.QuadTo(60, 1400, 110, 1500);
            using var lp = leaf.Detach();
            Shape(c, lp, C("#4DBA6A"), 3, false);
            c.Restore();
        }
        Light(c, W / 2, 640, 640, C("#FFFFFF"), 0.25f);
        Vignette(c, p.Ink, 0.22f);
    }

    public static void Gym(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom);
        const float horizon = 1300;
        // High windows pour light in.
        foreach (var x in new[] { 120f, 420f, 720f })
        {
            Box(c, new SKRect(x, 150, x + 240, 470), 20, C("#BFE6FF"), 8, false);
            Beam(c, new SKPoint(x + 120, 300), 100, 1200, 22, C("#E6F6FF"), 0.22f);
        }
        // A bright stripe along the wall.
        using (var stripe = VectorStyle.FillPaint(p.Main)) c.DrawRect(0, 700, W, 60, stripe);
        using (var stripe2 = VectorStyle.FillPaint(p.Second)) c.DrawRect(0, 770, W, 24, stripe2);
        // Wall mirror.
        Box(c, new SKRect(80, 840, 1000, 1270), 24, C("#D6E6F5"), 10, false);
        using (var sheen = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.35f)))
        {
            c.DrawRect(new SKRect(240, 860, 300, 1250), sheen);
            c.DrawRect(new SKRect(330, 860, 350, 1250), sheen);
        }
        // Rubber floor with lane marks.
        Gradient(c, new SKRect(0, horizon, W, H), C("#394566"), C("#526089"));
        using (var mark = new SKPaint { IsAntialias = true, StrokeWidth = 10, Color = Hues.Alpha(p.Accent, 0.75f) })
        {
            c.DrawLine(0, horizon + 160, W, horizon + 160, mark);
            c.DrawLine(W / 2, horizon, W / 2 - 60, H, mark);
        }
        // A rack of dumbbells and a kettlebell.
        Box(c, new SKRect(620, 1180, 1010, 1210), 10, C("#3B3F4F"), 4, false);
        Box(c, new SKRect(640, 1205, 660, 1420), 8, C("#3B3F4F"), 4, false);
        Box(c, new SKRect(970, 1205, 990, 1420), 8, C("#3B3F4F"), 4, false);
        for (var i = 0; i < 4; i++)
        {
            // A dumbbell is 60 px of bar plus 8 px of plate beyond each end, 76 in all, so this
            // step sets the four side by side. At y 1160 the plates reach 1182, just onto the
            // shelf at 1180.
            var x = 680 + i * 76;
            Dumbbell(c, x, 1160, 60, i % 2 == 0 ? p.Main : p.Second);
        }
        using (var bell = new SKPathBuilder())
        {
            bell.AddCircle(230, 1560, 90);
            // The arc is centred on the top of the ball, 1560 - 90 = 1470. The body is painted
            // after the handle and lies over it.
            using var handle = ShapePaths.Outline(MakeArc(230, 1470, 56), 24);
            using var body = bell.Detach();
            Shape(c, handle, C("#4A4F63"), 5);
            Shape(c, body, p.Main, 6);
        }
        // Barbell on the floor.
        Box(c, new SKRect(360, 1700, 1000, 1724), 12, C("#C9CED9"), 4);
        // The plates are centred on y 1712, the middle of the bar, and stand in pairs at equal
        // distances from its centre at x 680.
        foreach (var x in new[] { 420f, 470f, 890f, 940f })
            Box(c, new SKRect(x - 22, 1620, x + 22, 1804), 16, x < 600 ? p.Second : p.Second, 6);
        Light(c, W / 2, 500, 700, SKColors.White, 0.12f);
        Vignette(c, p.Ink, 0.3f);
    }

    /// <summary>
    /// Returns the upper half of a circle as an open curve with no thickness; the caller widens it
    /// with Outline.
    /// </summary>
    private static SKPath MakeArc(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180);
        return b.Detach();
    }

    /// <summary>
    /// x is the left end of the bar and y its middle. The plates are painted over the bar's ends
    /// and stick out 8 px beyond them, so the whole is width + 16 across.
    /// </summary>
    private static void Dumbbell(SKCanvas c, float x, float y, float width, SKColor colour)
    {
        Box(c, new SKRect(x, y - 6, x + width, y + 6), 6, C("#C9CED9"), 3, false);
        Box(c, new SKRect(x - 8, y - 22, x + 14, y + 22), 8, colour, 4);
        Box(c, new SKRect(x + width - 14, y - 22, x + width + 8, y + 22), 8, colour, 4);
    }

    public static void Party(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom, p.SkyTop);
        const float horizon = 1280;
        // Spotlights sweep from the ceiling.
        var beams = new (float X, float Angle, SKColor Col)[] { (120, 70, p.Main), (360, 95, p.Second), (720, 85, p.Accent), (960, 112, p.Main), (540, 60, p.Second) };
        // The beams start 20 px above the canvas, which keeps their sources out of sight.
        foreach (var (x, angle, col) in beams) Beam(c, new SKPoint(x, -20), angle, 1500, 16, col, 0.3f);
        // Disco ball.
        Light(c, W / 2, 330, 300, SKColors.White, 0.3f);
        using (var string_ = VectorStyle.FillPaint(C("#BBBBCC"))) c.DrawRect(W / 2 - 3, 0, 6, 200, string_);
        using (var ball = ShapePaths.Circle(W / 2, 330, 130))
        {
            VectorStyle.FillRadial(c, ball, new SKPoint(W / 2 - 40, 290), 180, [C("#FFFFFF"), C("#C8C8E0"), C("#6E6E99")]);
            c.Save();
            c.ClipPath(ball, SKClipOperation.Intersect, true);
            var rng = new Random(3);
            // The square grid is wider than the ball, and the clip cuts it to the circle. Each 22
            // px cell holds an 18 px tile, leaving 4 px of the ball between tiles. The rim is
            // stroked after Restore so the clip cannot trim its outer half.
            for (var y = 200f; y < 460; y += 22)
                for (var x = W / 2 - 140; x < W / 2 + 140; x += 22)
                {
                    using var tile = VectorStyle.FillPaint(Hues.Alpha(rng.Next(4) == 0 ? p.Second : SKColors.White, 0.15f + 0.5f * (float)rng.NextDouble()));
                    c.DrawRect(new SKRect(x + 2, y + 2, x + 20, y + 20), tile);
                }
            c.Restore();
            VectorStyle.Stroke(c, ball, C("#4D4D70"), 5);
            VectorStyle.Twinkle(c, W / 2 - 50, 270, 36, SKColors.White);
        }
        // Speakers on each side.
        foreach (var x in new[] { 40f, 810f })
        {
            Box(c, new SKRect(x, 900, x + 230, 1420), 26, C("#2A2440"), 6);
            Disc(c, x + 115, 1040, 70, C("#3E3660"), 5, false);
            Disc(c, x + 115, 1040, 30, p.Second, 3);
            Disc(c, x + 115, 1270, 100, C("#3E3660"), 5, false);
            Disc(c, x + 115, 1270, 44, p.Main, 3);
        }
        // A glowing dance floor.
        Gradient(c, new SKRect(0, horizon, W, H), C("#1A0A30"), C("#2A0E48"));
        var cols = new[] { p.Main, p.Second, p.Accent, C("#9B5CFF") };
        var depth = H - horizon;
        for (var row = 0; row < 7; row++)
        {
            // The power bunches rows near the horizon: the first takes about 4 percent of the
            // floor's depth and the last about 22. Each row's t1 equals the next row's t0, and the
            // 3 px insets leave a 6 px groove.
            var t0 = MathF.Pow(row / 7f, 1.6f);
            var t1 = MathF.Pow((row + 1) / 7f, 1.6f);
            // Columns 0 to 7 fill the width at the front edge. The others come into view further
            // back, where the rows are narrowed.
            for (var col = -4; col < 12; col++)
            {
                var x0 = col / 8f * W;
                var x1 = (col + 1) / 8f * W;
                // Squeezes x towards the centre line, to 0.3 of its distance at the horizon (t =
                // 0) and not at all at the front (t = 1).
                float X(float x, float t) => W / 2 + (x - W / 2) * (0.3f + 0.7f * t);
                using var pb = new SKPathBuilder();
                pb.MoveTo(X(x0, t0) + 4, horizon + depth * t0 + 3);
                pb.LineTo(X(x1, t0) - 4, horizon + depth * t0 + 3);
                pb.LineTo(X(x1, t1) - 4, horizon + depth * t1 - 3);
                pb.LineTo(X(x0, t1) + 4, horizon + depth * t1 - 3);
                pb.Close();
                using var tile = pb.Detach();
                // In C# the remainder of a negative number is negative, so 16 is added to keep the
                // index valid: row 0, column -4 gives 12 % 4 = 0. As a multiple of the four
                // colours it does not shift the pattern.
                var colour = cols[(row * 3 + col + 16) % cols.Length];
                VectorStyle.Fill(c, tile, Hues.Alpha(colour, (row + col) % 3 == 0 ? 0.85f : 0.35f));
            }
        }
        FloorShine(c, horizon, SKColors.White);
        // Confetti and bokeh in the air.
        var confetti = new Random(9);
        for (var i = 0; i < 70; i++)
        {
            var x = (float)confetti.NextDouble() * W;
            var y = (float)confetti.NextDouble() * horizon;
            c.Save();
            // Each piece turns about its own centre, and Restore undoes the turn before the next
            // one.
            c.RotateDegrees(confetti.Next(360), x, y);
            using var piece = VectorStyle.FillPaint(Hues.Alpha(cols[confetti.Next(cols.Length)], 0.85f));
            c.DrawRoundRect(new SKRect(x - 10, y - 5, x + 10, y + 5), 3, 3, piece);
            c.Restore();
        }
        Bokeh(c, 21, 36, new SKRect(0, 0, W, horizon), 12, 46, cols);
        Vignette(c, C("#0A0018"), 0.55f);
    }

    public static void Wedding(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom);
        const float horizon = 1200;
        // A round stained-glass window high in the chapel.
        Light(c, W / 2, 420, 420, C("#FFF6D8"), 0.6f);
        Disc(c, W / 2, 420, 190, C("#FFFFFF"), 12, false);
        for (var i = 0; i < 12; i++)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(W / 2, 420);
            // Twelve steps of 30 degrees close the circle, and a sweep of 28 leaves 2 degrees of
            // the white disc showing between panes. The radius of 170 inside the disc's 190 leaves
            // a white ring. The arc joins on from the centre point, and Close leads back to it.
            wedge.ArcTo(new SKRect(W / 2 - 170, 250, W / 2 + 170, 590), i * 30, 28, false);
            wedge.Close();
            using var w = wedge.Detach();
            VectorStyle.Fill(c, w, Hues.Alpha(i % 3 == 0 ? C("#F7B6CB") : i % 3 == 1 ? C("#BFE3F5") : C("#FFE3A0"), 0.9f));
        }
        Disc(c, W / 2, 420, 50, p.Accent, 4);
        // Columns either side.
        foreach (var x in new[] { 60f, 880f })
        {
            Box(c, new SKRect(x, 200, x + 140, horizon + 30), 16, C("#FFFFFF"), 6);
            using var flute = VectorStyle.FillPaint(Hues.Alpha(C("#E8D3D8"), 0.8f));
            // The flutes sit at 35, 70 and 105 px, dividing the 140 px column into quarters.
            for (var k = 1; k < 4; k++) c.DrawRoundRect(new SKRect(x + k * 35 - 5, 240, x + k * 35 + 5, horizon), 5, 5, flute);
            Box(c, new SKRect(x - 16, 170, x + 156, 220), 14, C("#FFFFFF"), 5);
        }
        // The flower arch at the altar.
        using (var archLine = new SKPathBuilder())
        {
            // The box gives a centre height of 950 and a radius of 310; the flowers below repeat
            // both numbers and must change with them.
            archLine.AddArc(new SKRect(230, 640, 850, 1260), 180, 180);
            using var line = archLine.Detach();
            using var arch = ShapePaths.Outline(line, 40);
            Shape(c, arch, C("#FFFFFF"), 5);
        }
        var rng = new Random(7);
        for (var i = 0; i <= 22; i++)
        {
            // Runs from pi to two pi, the upper half of the circle because y grows downwards.
            // Flower 0 is at the left end, flower 11 at the top (y 640) and flower 22 at the right
            // end, each then moved by -10 to 9 px.
            var a = MathF.PI + i / 22f * MathF.PI;
            var x = W / 2 + MathF.Cos(a) * 310;
            var y = 950 + MathF.Sin(a) * 310;
            Flower(c, x + rng.Next(-10, 10), y + rng.Next(-10, 10), 26 + rng.Next(10), i % 3 == 0 ? C("#FFFFFF") : i % 3 == 1 ? p.Main : C("#FFD0DC"));
            if (i % 2 == 0) Leaf(c, x + 24, y + 10, rng.Next(360));
        }
        // Floor and the aisle runner.
        Gradient(c, new SKRect(0, horizon, W, H), C("#F3E3E6"), C("#FFF6F6"));
        // Widens from 240 px at the horizon to 760 px at the bottom edge, so the aisle seems to
        // come forward.
        using (var runner = Poly(6, new SKPoint(W / 2 - 120, horizon), new SKPoint(W / 2 + 120, horizon), new SKPoint(W / 2 + 380, H), new SKPoint(W / 2 - 380, H)))
        {
            Shape(c, runner, C("#F6C1CF"), 0, false);
            VectorStyle.InnerRim(c, runner, p.Accent, 6);
        }
        // Pews and candles.
        foreach (var (x, y, w) in new[] { (30f, 1300f, 250f), (800f, 1300f, 250f), (-20f, 1520f, 280f), (820f, 1520f, 280f) })
        {
            Box(c, new SKRect(x, y, x + w, y + 150), 20, C("#E8C9A8"), 6);
            // Puts the flower at the aisle end of the pew: 20 px in from the right end on the left
            // side, and from the left end on the right side.
            Flower(c, x < W / 2 ? x + w - 20 : x + 20, y + 10, 28, p.Main);
        }
        foreach (var x in new[] { 330f, 750f })
        {
            Box(c, new SKRect(x - 18, 1040, x + 18, 1200), 10, C("#FFFDF4"), 4);
            Light(c, x, 1020, 60, C("#FFE08A"), 0.8f);
            // The lowest point is at 1040, the top of the candle, so a change to the candle's
            // height must move flame and glow too.
            using var flame = Poly(4, new SKPoint(x, 990), new SKPoint(x + 12, 1024), new SKPoint(x, 1040), new SKPoint(x - 12, 1024));
            Shape(c, flame, C("#FFC23D"), 2, false);
        }
        // Petals drifting.
        for (var i = 0; i < 40; i++)
        {
            // Continues the generator used for the arch, so changing the flowers or leaves also
            // moves the petals. These fall over the full height, floor included.
            var x = (float)rng.NextDouble() * W;
            var y = (float)rng.NextDouble() * H;
            c.Save();
            c.RotateDegrees(rng.Next(360), x, y);
            using var petal = ShapePaths.Heart(new SKRect(x - 12, y - 10, x + 12, y + 12));
            VectorStyle.Fill(c, petal, Hues.Alpha(C("#F7A8C0"), 0.75f));
            c.Restore();
        }
        Twinkles(c, 8, 14, new SKRect(0, 0, W, horizon), 8, 18, C("#FFF3C4"));
        Vignette(c, p.Ink, 0.18f);
    }

    /// <summary>A round five-petal flower with a gold heart.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starting at minus a quarter turn puts the first petal straight up; the rest follow
            // at 72 degrees.
            var a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            // Petals of radius 0.5 r centred 0.55 r out overlap their neighbours and reach 1.05 r,
            // or 29.4 px for r = 28. The gold disc comes last and closes the small hole in the
            // middle.
            Disc(c, x + MathF.Cos(a) * r * 0.55f, y + MathF.Sin(a) * r * 0.55f, r * 0.5f, colour, 2.5f, false);
        }
        Disc(c, x, y, r * 0.3f, C("#FFD45A"), 2, false);
    }

    /// <summary>
    /// (x, y) is the leaf's base and the pivot of the turn. At angle 0 it points right and is 40 px
    /// long and 16 px across at its widest.
    /// </summary>
    public static void Leaf(SKCanvas c, float x, float y, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, x, y);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(x, y);
        leaf.QuadTo(x + 18, y - 16, x + 40, y);
        leaf.QuadTo(x + 18, y + 16, x, y);
        using var lp = leaf.Detach();
        Shape(c, lp, C("#7CC47A"), 2, false);
        c.Restore();
    }

    private static SKColor C(string hex) => SKColor.Parse(hex);
}
