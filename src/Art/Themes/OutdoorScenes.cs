/*
 * Paints five full-canvas outdoor backdrops, one per public method, onto the canvas the caller
 * passes in. Each method works strictly from back to front: sky first, then distant shapes,
 * ground, props and scattered light, with a vignette last, so moving a call changes what covers
 * what. Positions are absolute numbers laid out against W and H, and the drawing helpers come from
 * SceneKit, ShapePaths and VectorStyle, while the palette supplies the theme-dependent colours.
 * Nothing is kept between calls, and scattered details come from generators with fixed seeds, so
 * repainting with the same palette gives the same layout. Clips and rotations are wrapped in Save
 * and Restore, which leaves the canvas state as it was for the next layer.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using static RunwayRivals.Art.Themes.SceneKit;

namespace RunwayRivals.Art.Themes;

/// <summary>The outdoor locations: the stadium, the beach, the city street, the ruined battlefield and the fairy forest.</summary>
internal static class OutdoorScenes
{
    /// <summary>
    /// The palette sets the sky, some fans, the wall, the pennants and the vignette; the pitch and
    /// towers keep fixed colours. Two heights tie the layers together: the stands run from 860 to
    /// 1180, and the pitch fills everything below.
    /// </summary>
    public static void Sports(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom);
        using (var cloud = Cloud(80, 300, 360, 140)) VectorStyle.Fill(c, cloud, Hues.Alpha(SKColors.White, 0.85f));
        using (var cloud = Cloud(640, 210, 300, 110)) VectorStyle.Fill(c, cloud, Hues.Alpha(SKColors.White, 0.75f));
        // Floodlight towers.
        foreach (var x in new[] { 110f, 970f })
        {
            Box(c, new SKRect(x - 10, 420, x + 10, 960), 6, C("#9AA6B8"), 3, false);
            Box(c, new SKRect(x - 80, 360, x + 80, 440), 16, C("#E9EEF5"), 5);
            // Puts three lamps 50 apart, centred on the tower: for x = 110 they sit at 60, 110 and
            // 160. The glow comes after them, so it spreads over both lamps and housing.
            for (var i = 0; i < 3; i++) Disc(c, x - 50 + i * 50, 400, 18, C("#FFF6C4"), 2, false);
            Light(c, x, 400, 200, C("#FFF6C4"), 0.5f);
        }
        // The stands, tier over tier, full of cheering dots.
        const float standTop = 860, fieldTop = 1180;
        Gradient(c, new SKRect(0, standTop, W, fieldTop), C("#2D4E9E"), C("#1E3576"));
        var fans = new[] { p.Second, p.Accent, SKColors.White, C("#FF8FC4"), C("#7FD9FF") };
        // The fixed seed keeps the crowd identical on each repaint. Every fan takes two draws,
        // colour first and then the jump, so an extra draw or a changed spacing reshuffles all the
        // fans that follow.
        var rng = new Random(4);
        for (var row = 0; row < 8; row++)
        {
            // Row tops run from 880 to 1146 in steps of 38, and each row's shadow strip sits 22
            // lower. Adding a ninth row would push fans below 1180, where the pitch is painted
            // over them.
            var y = standTop + 20 + row * 38;
            using var tier = VectorStyle.FillPaint(Hues.Alpha(SKColors.Black, 0.18f));
            c.DrawRect(0, y + 22, W, 6, tier);
            // Odd rows start 14 further right, half the 28 spacing, so heads sit between those of
            // the row above.
            for (var x = 10f + (row % 2) * 14; x < W; x += 28)
            {
                using var fan = VectorStyle.FillPaint(fans[rng.Next(fans.Length)]);
                // About one fan in five is lifted by 8, which reads as jumping and breaks up the
                // straight rows.
                c.DrawCircle(x, y + 10 - (rng.Next(5) == 0 ? 8 : 0), 10, fan);
            }
        }
        // Covers the seam between stands and pitch. It runs 4 past fieldTop, but the pitch is
        // painted later and hides that strip, so the wall appears to stand behind the grass.
        Box(c, new SKRect(-10, fieldTop - 40, W + 10, fieldTop + 4), 8, p.Second, 4);
        // Banner letters along the wall.
        using (var band = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.85f)))
            for (var x = 40f; x < W; x += 140) c.DrawRoundRect(new SKRect(x, fieldTop - 30, x + 90, fieldTop - 12), 8, 8, band);
        // The pitch: stripes in perspective and white lines.
        Gradient(c, new SKRect(0, fieldTop, W, H), C("#3FB55A"), C("#5ACF6E"));
        for (var i = 0; i < 8; i += 2)
        {
            // Raising the fraction to 1.5 bunches the stripes near the far edge and widens them
            // towards the viewer. The first stripe spans 0 to about 0.04 of the pitch depth, the
            // last about 0.65 to 0.82. Stepping i by 2 leaves plain grass between them.
            var t0 = MathF.Pow(i / 8f, 1.5f);
            var t1 = MathF.Pow((i + 1) / 8f, 1.5f);
            using var stripe = VectorStyle.FillPaint(Hues.Alpha(C("#2E9A48"), 0.45f));
            c.DrawRect(0, fieldTop + (H - fieldTop) * t0, W, (H - fieldTop) * (t1 - t0), stripe);
        }
        using (var chalk = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Hues.Alpha(SKColors.White, 0.9f) })
        {
            // The oval is centred on y = 1520, the same height as the halfway line below, so the
            // two must be moved together.
            c.DrawOval(new SKRect(240, 1420, 840, 1620), chalk);
            c.DrawLine(0, 1520, W, 1520, chalk);
        }
        // Pennants on a string.
        using (var line = new SKPathBuilder())
        {
            line.MoveTo(0, 560);
            line.QuadTo(W / 2, 700, W, 560);
            using var l = line.Detach();
            VectorStyle.Stroke(c, l, C("#FFFFFF"), 4);
        }
        // Starts at 1 and stops at 11 so that no pennant hangs on the canvas edges. The remainder
        // of i by 3 cycles accent, second colour and white.
        for (var i = 1; i < 12; i++)
        {
            var x = i * W / 12;
            var t = i / 12f;
            var y = 560 + 4 * t * (1 - t) * 140 * 0.5f * 2;
            using var flag = Poly(4, new SKPoint(x - 26, y), new SKPoint(x + 26, y), new SKPoint(x, y + 64));
            Shape(c, flag, i % 3 == 0 ? p.Accent : i % 3 == 1 ? p.Second : SKColors.White, 3, false);
        }
        Light(c, W / 2, 1300, 600, SKColors.White, 0.18f);
        Vignette(c, p.Ink, 0.2f);
    }

    /// <summary>
    /// Sky, sea and sand overlap on purpose: the sky gradient ends at 1100 but the sea starts at
    /// 1000, and the sea runs 40 below sandTop so that no gap can show along the scalloped shore.
    /// </summary>
    public static void Beach(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, 1100), C("#3CB8F0"), C("#8FDCF8"), C("#FFE1C4"));
        Light(c, 760, 520, 380, C("#FFF1B0"), 0.7f);
        Disc(c, 760, 520, 120, C("#FFD65C"), 0, false);
        using (var cloud = Cloud(60, 380, 320, 110)) VectorStyle.Fill(c, cloud, Hues.Alpha(SKColors.White, 0.9f));
        using (var cloud = Cloud(560, 240, 260, 90)) VectorStyle.Fill(c, cloud, Hues.Alpha(SKColors.White, 0.8f));
        // Sea with bands of waves catching the sun.
        const float seaTop = 1000, sandTop = 1340;
        Gradient(c, new SKRect(0, seaTop, W, sandTop + 40), C("#27B7D3"), C("#19A0C0"), C("#54D6DE"));
        using (var glint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, Color = Hues.Alpha(SKColors.White, 0.6f) })
        {
            var rng = new Random(6);
            for (var i = 0; i < 26; i++)
            {
                // The range works out at 300, giving heights from 1020 to 1319. That keeps the
                // glints below the horizon and just above the sand, whose crests reach 1322.
                var y = seaTop + 20 + rng.Next((int)(sandTop - seaTop - 40));
                var x = rng.Next((int)W);
                c.DrawLine(x, y, x + 30 + rng.Next(60), y, glint);
            }
        }
        // Foam line and sand.
        using (var shore = new SKPathBuilder())
        {
            shore.MoveTo(0, sandTop);
            // Each scallop starts where the last one ended and rises 18, half the control point's
            // offset of 36. Because the test is x <= W, the final scallop ends beyond the right
            // edge, so the sand leaves no gap there.
            for (var x = 0f; x <= W; x += 120) shore.QuadTo(x + 60, sandTop - 36, x + 120, sandTop);
            shore.LineTo(W, H);
            shore.LineTo(0, H);
            shore.Close();
            using var s = shore.Detach();
            // The white stroke has to come before the fill. The sand then covers its inner half
            // and leaves about 11 of foam outside the edge; in the opposite order the foam would
            // lie on the sand as well.
            VectorStyle.Stroke(c, s, SKColors.White, 22);
            VectorStyle.FillVertical(c, s, [C("#FFE7B8"), C("#F7D092")]);
        }
        // Palm tree.
        using (var trunkLine = new SKPathBuilder())
        {
            trunkLine.MoveTo(140, 1700);
            trunkLine.CubicTo(170, 1400, 120, 1000, 260, 760);
            using var l = trunkLine.Detach();
            // The curve is only a centre line, so it is widened into an outline that Shape can
            // paint like any other closed path.
            using var trunk = ShapePaths.Outline(l, 54);
            Shape(c, trunk, C("#B97A45"), 6);
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Hues.Alpha(C("#7A4A22"), 0.5f) };
            for (var t = 0.08f; t < 1; t += 0.08f)
            {
                var y = 1700 - t * 940;
                c.DrawLine(120 + t * 100, y, 190 + t * 100, y - 10, ring);
            }
        }
        foreach (var angle in new[] { -170f, -130f, -80f, -30f, 10f, 50f })
        {
            c.Save();
            // Every frond is drawn pointing right from the trunk's tip at (260, 760) and then
            // turned about that point. Positive angles turn clockwise, so -80 points almost
            // straight up and 50 droops to the right. Save and Restore within the loop stop the
            // angles adding up.
            c.RotateDegrees(angle, 260, 760);
            using var frond = new SKPathBuilder();
            frond.MoveTo(260, 760);
            frond.QuadTo(420, 640, 600, 760);
            frond.QuadTo(420, 720, 260, 760);
            using var f = frond.Detach();
            Shape(c, f, C("#3DB86A"), 5, false);
            c.Restore();
        }
        // The coconuts go on after the fronds so that they cover the point where the fronds meet.
        Disc(c, 250, 790, 26, C("#7A4A22"), 4);
        Disc(c, 290, 800, 24, C("#7A4A22"), 4);
        // Umbrella, towel and a ball.
        using (var pole = VectorStyle.FillPaint(C("#FFFFFF"))) c.DrawRect(770, 1230, 12, 420, pole);
        using (var canopy = new SKPathBuilder())
        {
            canopy.MoveTo(560, 1290);
            canopy.QuadTo(776, 1060, 990, 1290);
            canopy.QuadTo(776, 1250, 560, 1290);
            using var u = canopy.Detach();
            Shape(c, u, p.Second, 6);
            c.Save();
            // The clip is set before any rotation, so it stays fixed to the canopy while the bands
            // fan out beneath it at -50, -18, 14 and 46 degrees. The inner Save and Restore undo
            // only the rotation; the outer pair removes the clip.
            c.ClipPath(u, SKClipOperation.Intersect, true);
            using var band = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.85f));
            for (var k = 0; k < 4; k++)
            {
                c.Save();
                c.RotateDegrees(-50 + k * 32, 776, 1300);
                c.DrawRect(766, 1000, 40, 300, band);
                c.Restore();
            }
            c.Restore();
        }
        using (var towel = Poly(10, new SKPoint(420, 1620), new SKPoint(760, 1580), new SKPoint(820, 1760), new SKPoint(460, 1810)))
            Shape(c, towel, p.Main, 5);
        Disc(c, 930, 1760, 70, C("#FFFFFF"), 5);
        using (var seg = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = p.Second })
            c.DrawArc(new SKRect(870, 1700, 990, 1820), 200, 100, false, seg);
        foreach (var (x, y) in new[] { (330f, 1860f), (880f, 1560f), (580f, 1880f) })
        {
            using var shell = ShapePaths.Star(x, y, 20, 0.75f, 6, 6);
            Shape(c, shell, C("#FFB3A6"), 3, false);
        }
        Vignette(c, p.Ink, 0.15f);
    }

    /// <summary>
    /// The street is stacked by height: facades end at 1420, the sidewalk runs from 1440 to 1660,
    /// the kerb from 1650 to 1690, and the road fills the rest. Moving one edge means moving its
    /// neighbours too.
    /// </summary>
    public static void StreetGirl(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom, C("#FF7FB8"));
        Twinkles(c, 30, 20, new SKRect(0, 0, W, 500), 4, 10, SKColors.White);
        Disc(c, 860, 220, 70, C("#FFF2D6"), 0, false);
        // Far buildings, then near facades with lit windows.
        var far = new Random(8);
        for (var x = -20f; x < W; x += 120)
        {
            var top = 380 + far.Next(240);
            // Each block is 130 wide but the step is 120, so neighbours overlap by 10 and no sky
            // shows between them. Roofs fall between 380 and 619.
            Box(c, new SKRect(x, top, x + 130, 1300), 8, C("#4A2E78"), 0, false);
        }
        DrawFacade(c, new SKRect(-30, 560, 380, 1420), C("#A8506E"), p, true, 1);
        DrawFacade(c, new SKRect(700, 480, 1110, 1420), C("#5E5AA8"), p, false, 2);
        // Neon heart sign and a shop awning.
        Light(c, 560, 760, 220, p.Main, 0.5f);
        using (var heart = ShapePaths.Heart(new SKRect(470, 680, 650, 840)))
        {
            // The wide, half-transparent stroke goes first as the glow, and the thin pale one on
            // top forms the tube.
            VectorStyle.Stroke(c, heart, Hues.Alpha(p.Main, 0.5f), 30, 8);
            VectorStyle.Stroke(c, heart, C("#FFD0EA"), 10);
        }
        using (var awning = Poly(8, new SKPoint(0, 1140), new SKPoint(400, 1140), new SKPoint(430, 1240), new SKPoint(0, 1240)))
        {
            Shape(c, awning, p.Second, 5);
            c.Save();
            // The stripes are plain rectangles that overshoot the awning by 10 above and below,
            // and the last one reaches x = 440. The clip trims them to the slanted right edge.
            c.ClipPath(awning, SKClipOperation.Intersect, true);
            using var stripe = VectorStyle.FillPaint(Hues.Alpha(SKColors.White, 0.8f));
            for (var x = 0f; x < 440; x += 80) c.DrawRect(x, 1130, 40, 120, stripe);
            c.Restore();
        }
        // Sidewalk and road.
        const float kerb = 1440;
        Gradient(c, new SKRect(0, kerb, W, 1660), C("#8C84A8"), C("#A69EC0"));
        using (var slab = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hues.Alpha(C("#5E567A"), 0.5f) })
            for (var x = 0f; x < W; x += 180) c.DrawLine(x, kerb, x - 60, 1660, slab);
        Box(c, new SKRect(-10, 1650, W + 10, 1690), 8, C("#D8D2E8"), 4, false);
        Gradient(c, new SKRect(0, 1690, W, H), C("#3A3350"), C("#2A2440"));
        using (var dash = VectorStyle.FillPaint(p.Accent))
            for (var x = 40f; x < W; x += 220) c.DrawRoundRect(new SKRect(x, 1810, x + 120, 1830), 10, 10, dash);
        // Street lamps.
        foreach (var x in new[] { 470f, 1000f })
        {
            // The foot at 1600 stands on the sidewalk, which is already painted. The globe is
            // drawn after its glow so that its outline stays crisp.
            Box(c, new SKRect(x - 9, 980, x + 9, 1600), 8, C("#2E2A44"), 3, false);
            Light(c, x, 980, 200, C("#FFE9A6"), 0.55f);
            Disc(c, x, 975, 34, C("#FFF3C4"), 5);
        }
        Bokeh(c, 31, 30, new SKRect(0, 400, W, 1500), 10, 34, p.Main, p.Second, p.Accent);
        Vignette(c, p.Ink, 0.4f);
    }

    /// <summary>
    /// Draws the wall first, then optional bricks, then windows, so that windows cover the
    /// brickwork. The seed fixes which windows are lit, and different seeds keep two facades from
    /// matching.
    /// </summary>
    private static void DrawFacade(SKCanvas c, SKRect r, SKColor wall, ThemePalette p, bool bricks, int seed)
    {
        Box(c, r, 10, wall, 6, false);
        if (bricks)
        {
            using var brick = VectorStyle.FillPaint(Hues.Alpha(Hues.Deeper(wall, 0.25f), 0.4f));
            for (var y = r.Top + 20; y < r.Bottom; y += 40)
                for (var x = r.Left + ((int)(y / 40) % 2) * 40; x < r.Right; x += 80)
                    c.DrawRoundRect(new SKRect(x, y, x + 70, y + 30), 6, 6, brick);
        }
        var rng = new Random(seed);
        // The limits keep windows off the right edge and leave the bottom of the wall bare. For
        // the wall from -30 to 380 and 560 to 1420, rows start at 620, 790 and 960 and columns at
        // 30 and 160, making six windows.
        for (var y = r.Top + 60; y < r.Bottom - 300; y += 170)
            for (var x = r.Left + 60; x < r.Right - 100; x += 130)
            {
                // Two windows in three are lit on average. Lit ones get a warm pane and a glow,
                // which is drawn after the pane and so spills onto the wall.
                var lit = rng.Next(3) > 0;
                Box(c, new SKRect(x, y, x + 80, y + 110), 10, lit ? C("#FFE6A8") : C("#3A2E5E"), 5, lit);
                if (lit) Light(c, x + 40, y + 55, 90, C("#FFE6A8"), 0.25f);
            }
        _ = p;
    }

    public static void Battlefield(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom, C("#F2C087"));
        Light(c, 300, 760, 420, C("#FFD08A"), 0.6f);
        // Drifting smoke.
        foreach (var (x, y, w, h) in new[] { (-60f, 420f, 520f, 200f), (520f, 300f, 600f, 240f), (200f, 640f, 700f, 220f) })
        {
            using var smoke = Cloud(x, y, w, h);
            VectorStyle.Fill(c, smoke, Hues.Alpha(C("#8A7666"), 0.4f));
        }
        // Broken buildings: jagged tops, empty windows, exposed beams.
        var ruins = new (float L, float R, float Top, SKColor Col)[]
        {
            (-40, 300, 700, C("#6E5E52")), (260, 520, 860, C("#80705E")), (640, 1120, 620, C("#5E5048")),
        };
        // One generator serves the ruins, rubble, netting and embers in turn. Resizing a ruin
        // changes how many window draws it takes, and so moves everything scattered after it.
        var rng = new Random(13);
        foreach (var (l, rgt, top, col) in ruins)
        {
            // The outline starts at the bottom left, takes seven evenly spaced roof points at
            // random depths of 0 to 179 below top, and ends at the bottom right. The base at 1500
            // is hidden later by the ground, which starts at 1460.
            var pts = new List<SKPoint> { new(l, 1500) };
            var steps = 6;
            for (var i = 0; i <= steps; i++)
            {
                var x = l + (rgt - l) * i / steps;
                pts.Add(new SKPoint(x, top + rng.Next(0, 180)));
            }
            pts.Add(new SKPoint(rgt, 1500));
            using var shape = ShapePaths.RoundedPolygon(pts, 10);
            Shape(c, shape, col, 6, false);
            c.Save();
            c.ClipPath(shape, SKClipOperation.Intersect, true);
            using var hole = VectorStyle.FillPaint(C("#2E2620"));
            // The first row sits at top + 180, just under the deepest possible notch, and x stops
            // 60 short of the right side, so whole windows fit in the wall. About one in four is
            // skipped.
            for (var y = top + 180; y < 1400; y += 150)
                for (var x = l + 50; x < rgt - 60; x += 110)
                    if (rng.Next(4) > 0) c.DrawRoundRect(new SKRect(x, y, x + 60, y + 80), 10, 10, hole);
            c.Restore();
        }
        using (var beam = new SKPaint { IsAntialias = true, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round, Color = C("#4A3E36") })
        {
            c.DrawLine(700, 640, 820, 560, beam);
            c.DrawLine(160, 720, 90, 640, beam);
        }
        // Ground, rubble and sandbags.
        Gradient(c, new SKRect(0, 1460, W, H), C("#9A8068"), C("#C8A57E"));
        for (var i = 0; i < 26; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = 1480 + (float)rng.NextDouble() * 420;
            var s = 14 + rng.Next(30);
            // All corners scale with s, which runs from 14 to 43, so stones differ in size but
            // share one lopsided shape.
            using var rock = Poly(s * 0.3f, new SKPoint(x - s, y), new SKPoint(x - s * 0.3f, y - s * 0.8f), new SKPoint(x + s, y - s * 0.4f), new SKPoint(x + s * 0.8f, y + s * 0.4f));
            Shape(c, rock, Hues.Mix(C("#7E6A58"), C("#A89078"), (float)rng.NextDouble()), 3, false);
        }
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 6 - row; i++)
            {
                // Rows hold 6, 5 and 4 bags. Each row moves right by 45, half the bag spacing, and
                // up by 56, so bags straddle the joints below. They are 110 by 62, so they overlap
                // their neighbours, and building upwards lets each row rest over the one beneath.
                var x = 560 + i * 90 + row * 45;
                var y = 1760 - row * 56;
                Box(c, new SKRect(x, y, x + 110, y + 62), 28, Hues.Mix(p.Second, C("#C2A070"), 0.3f * (i % 2)), 5);
            }
        // Camouflage netting draped on the left.
        using (var net = new SKPathBuilder())
        {
            net.MoveTo(0, 1380);
            net.QuadTo(200, 1320, 380, 1460);
            net.LineTo(380, 1640);
            net.QuadTo(200, 1600, 0, 1680);
            net.Close();
            using var n = net.Detach();
            Shape(c, n, p.Main, 6, false);
            c.Save();
            // Spots have centres anywhere in the net's rough bounding box and radii of 26 to 55,
            // so many would spill over the edge without this clip.
            c.ClipPath(n, SKClipOperation.Intersect, true);
            for (var i = 0; i < 14; i++)
            {
                var x = rng.Next(380);
                var y = 1320 + rng.Next(360);
                using var spot = ShapePaths.Circle(x, y, 26 + rng.Next(30));
                VectorStyle.Fill(c, spot, i % 2 == 0 ? C("#4A5E30") : C("#A89A5E"));
            }
            c.Restore();
        }
        // Embers in the air.
        for (var i = 0; i < 30; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = (float)rng.NextDouble() * 1400;
            Light(c, x, y, 10 + rng.Next(12), p.Accent, 0.8f);
        }
        Vignette(c, p.Ink, 0.4f);
    }

    public static void Fairy(SKCanvas c, ThemePalette p)
    {
        Gradient(c, new SKRect(0, 0, W, H), p.SkyTop, p.SkyBottom, C("#7FC9A6"));
        Light(c, 740, 300, 300, C("#F2FFE8"), 0.55f);
        Disc(c, 740, 300, 96, C("#FBFFF0"), 0, false);
        // Layers of trees, far ones paler.
        foreach (var (x, w, col) in new[] { (-80f, 260f, C("#2E6A64")), (250f, 200f, C("#2A5E5A")), (700f, 280f, C("#2E6A64")), (900f, 240f, C("#244E50")) })
        {
            // The trunk takes the middle fifth of w, from 0.4 to 0.6, which keeps it centred under
            // a crown that is widened by 40 on each side.
            Box(c, new SKRect(x + w * 0.4f, 700, x + w * 0.6f, 1500), 20, Hues.Deeper(col, 0.2f), 0, false);
            using var crown = Cloud(x - 40, 760, w + 80, 360);
            VectorStyle.Fill(c, crown, col);
        }
        // Near trunks framing the glade.
        foreach (var left in new[] { true, false })
        {
            using var pb = new SKPathBuilder();
            // Here s is the inward direction and e the canvas edge, so one set of offsets draws
            // both trunks as mirror images. The offset 170 lands at 170 on the left and W - 170 on
            // the right.
            var s = left ? 1f : -1f;
            var e = left ? 0f : W;
            pb.MoveTo(e, 0);
            pb.LineTo(e + s * 170, 0);
            pb.CubicTo(e + s * 120, 700, e + s * 200, 1300, e + s * 300, 1560);
            pb.LineTo(e, 1600);
            pb.Close();
            using var trunk = pb.Detach();
            Shape(c, trunk, C("#5E4A6E"), 8, false);
            using var bark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Color = Hues.Alpha(C("#3A2A48"), 0.5f) };
            c.DrawLine(e + s * 60, 200, e + s * 70, 1300, bark);
            c.DrawLine(e + s * 110, 500, e + s * 150, 1400, bark);
        }
        // Mossy ground.
        using (var ground = new SKPathBuilder())
        {
            // The ground rises to about 1395 in the middle and must follow the trees, because it
            // buries the trunk bases that reach down to between 1500 and 1600.
            ground.MoveTo(0, 1440);
            ground.QuadTo(W / 2, 1340, W, 1460);
            ground.LineTo(W, H);
            ground.LineTo(0, H);
            ground.Close();
            using var g = ground.Detach();
            Shape(c, g, C("#4FA677"), 6, false);
        }
        // Glowing mushrooms.
        foreach (var (x, y, s, col) in new[] { (200f, 1560f, 1.4f, p.Main), (330f, 1620f, 0.8f, C("#FF8FC8")), (820f, 1540f, 1.2f, C("#6FD6FF")), (700f, 1680f, 0.7f, p.Main) })
        {
            // Offsets are multiplied by s around the anchor (x, y), so each mushroom scales as a
            // whole; with s = 1.4 and y = 1560 the stem runs from 1462 to 1602. The order is glow,
            // stem, cap, spots: the cap's underside, at y - 50 * s in the middle, hides the stem's
            // top.
            Light(c, x, y - 60 * s, 170 * s, col, 0.45f);
            Box(c, new SKRect(x - 18 * s, y - 70 * s, x + 18 * s, y + 30 * s), 14 * s, C("#F4EEDC"), 4);
            using var cap = new SKPathBuilder();
            cap.MoveTo(x - 90 * s, y - 60 * s);
            cap.CubicTo(x - 90 * s, y - 170 * s, x + 90 * s, y - 170 * s, x + 90 * s, y - 60 * s);
            cap.QuadTo(x, y - 40 * s, x - 90 * s, y - 60 * s);
            using var cp = cap.Detach();
            Shape(c, cp, col, 5);
            Disc(c, x - 30 * s, y - 110 * s, 12 * s, SKColors.White, 0, false);
            Disc(c, x + 34 * s, y - 96 * s, 9 * s, SKColors.White, 0, false);
        }
        // Flowers and fireflies share this generator, so changing the number of flowers also moves
        // the fireflies. Flower heights start at 1480, below the lowest point of the ground's edge
        // at 1460, so none floats in the air.
        var rng = new Random(17);
        for (var i = 0; i < 18; i++)
            IndoorScenes.Flower(c, rng.Next((int)W), 1480 + rng.Next(420), 14 + rng.Next(8), i % 2 == 0 ? C("#FFE6F6") : C("#D9C2FF"));
        // Fireflies.
        for (var i = 0; i < 40; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = 200 + (float)rng.NextDouble() * 1400;
            Light(c, x, y, 18 + rng.Next(14), p.Accent, 0.85f);
            // A small solid core over the soft glow keeps each firefly visible as a point.
            Disc(c, x, y, 4, C("#FFFFE0"), 0, false);
        }
        Twinkles(c, 18, 16, new SKRect(0, 0, W, 700), 6, 14, SKColors.White);
        Vignette(c, p.Ink, 0.35f);
    }

    /// <summary>
    /// Six-digit strings give opaque colours, so transparency is added separately through
    /// Hues.Alpha. SKColor.Parse throws on a malformed string, so a typing error only shows up when
    /// the scene is painted.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);
}
