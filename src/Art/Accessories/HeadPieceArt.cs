/*
 * Paints head pieces onto a canvas from small design records that hold a kind and its colours.
 * Draw switches on the kind and builds the piece from shared shapes, with Band and Tiara covering
 * the parts that several kinds have in common. Positions come mostly from OnHead, which turns an
 * angle into a point on a half ellipse fitted to the figure's crown and right ear, so pieces
 * follow the head if that geometry changes. Figure y grows upwards, and later strokes cover
 * earlier ones, so the order of calls within a kind matters.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum HeadPieceKind { Tiara, FlowerCrown, KnotBand, Bow, Crown, PearlBand, CatEars, StarHalo, ButterflyBand, BowBand, HeartTiara, Wreath }

/// <summary>
/// What Color and Second paint depends on the kind. For a tiara Color is the metal and Second the
/// stones or hearts, while for PearlBand Color is the pearls and Second the band beneath them.
/// </summary>
internal sealed record HeadPieceDesign(HeadPieceKind Kind, SKColor Color, SKColor Second, SKColor? Metal = null);

/// <summary>Crowns, tiaras, flower crowns, bows and head bands, sitting on the hair over the crown.</summary>
internal static class HeadPieceArt
{
    private static SKColor C(string hex) => SKColor.Parse(hex);
    private static float Cx => G.CenterX;
    /// <summary>
    /// The ellipse's centre lies 7.6 below the crown, so angles from 0 to 180 sweep over the top
    /// half of the head.
    /// </summary>
    private static float ArcY => G.Crown.Y - 7.6f;
    /// <summary>
    /// Half the head's width at the ear plus 0.95 of clearance, so the curve runs outside the
    /// hairline. The left side mirrors the right ear's distance.
    /// </summary>
    private static float Rx => G.EarRight.X - G.CenterX + 0.95f;
    /// <summary>
    /// The crown's height cancels out, leaving 7.6 + 0.95 = 8.55. The curve therefore peaks 0.95
    /// above the crown.
    /// </summary>
    private static float Ry => G.Crown.Y - ArcY + 0.95f;

    /// <summary>
    /// Tiara and FlowerCrown each appear twice with different colours, so a kind does not identify
    /// a row; its position does.
    /// </summary>
    public static readonly HeadPieceDesign[] All =
    [
        new(HeadPieceKind.Tiara, Ink.Gold, Palette.HotPink),
        new(HeadPieceKind.FlowerCrown, C("#FF8AB8"), C("#FFF2A8")),
        new(HeadPieceKind.KnotBand, C("#FFB5D3"), C("#FFFFFF")),
        new(HeadPieceKind.Bow, C("#E0244E"), C("#FFFFFF")),
        new(HeadPieceKind.Crown, Ink.Gold, C("#D91C7A")),
        new(HeadPieceKind.Tiara, Ink.Silver, C("#5AB8F0")),
        new(HeadPieceKind.FlowerCrown, C("#FFFFFF"), C("#FFC233")),
        new(HeadPieceKind.PearlBand, C("#FBF3EA"), Ink.Gold),
        new(HeadPieceKind.CatEars, C("#2A1E2E"), C("#FFA8CF")),
        new(HeadPieceKind.StarHalo, Palette.Gold, C("#FFFFFF")),
        new(HeadPieceKind.ButterflyBand, C("#C39BFF"), C("#9FD0F5")),
        new(HeadPieceKind.BowBand, C("#2E3E8C"), C("#4E7CF0")),
        new(HeadPieceKind.HeartTiara, Ink.RoseGold, C("#FF3D8B")),
        new(HeadPieceKind.Wreath, C("#E4CCFF"), C("#FFFFFF")),
    ];

    /// <summary>A point on the curve that hugs the top of the hair, <paramref name="degrees"/> from the right side (90 is the crown).</summary>
    private static SKPoint OnHead(float degrees, float lift = 0)
    {
        var a = degrees * MathF.PI / 180;
        // Lift widens both radii, so a point moves straight out along its angle. With lift 1.6 at
        // 90 degrees, y is 0.95 + 1.6 = 2.55 above the crown; at 0 degrees the lift is purely
        // sideways.
        return new SKPoint(Cx + MathF.Cos(a) * (Rx + lift), ArcY + MathF.Sin(a) * (Ry + lift));
    }

    /// <summary>
    /// Samples 17 points in 16 equal steps and joins them with a curve. From 20 to 160 the step is
    /// 8.75 degrees and the ninth point lands on 90. The caller owns the returned path and must
    /// dispose it.
    /// </summary>
    private static SKPath HeadArc(float from, float to, float lift = 0)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= 16; i++) pts.Add(OnHead(from + (to - from) * i / 16, lift));
        return Ink.Curve(pts);
    }

    public static void Draw(SKCanvas c, HeadPieceDesign d)
    {
        // There is no default case, so a kind added to the enum without a case here paints nothing
        // and raises no error.
        switch (d.Kind)
        {
            case HeadPieceKind.Tiara: Tiara(c, d, hearts: false); break;
            case HeadPieceKind.HeartTiara: Tiara(c, d, hearts: true); break;
            case HeadPieceKind.FlowerCrown:
            case HeadPieceKind.Wreath:
            {
                // Both kinds share the vine, leaves and bloom positions. Only the flower crown
                // gets roses at the large blooms, and only the wreath gets trailing ribbons.
                var wreath = d.Kind == HeadPieceKind.Wreath;
                using var vine = HeadArc(18, 162);
                Ink.Line(c, vine, Palette.MintDeep, 0.32f);
                Ink.Line(c, vine, Palette.Mint, 0.18f);
                for (var i = 0; i <= 12; i++)
                {
                    // Thirteen leaves run from 20 to 160 degrees. The float 140f keeps the step at
                    // about 11.67 instead of truncating it to 11.
                    var a = 20 + i * 140f / 12;
                    var p = OnHead(a);
                    Ink.Leaf(c, p.X, p.Y, 0.9f, a + (i % 2 == 0 ? 60 : -60), Palette.Mint);
                }
                for (var i = 0; i <= 8; i++)
                {
                    // Nine blooms, 16.5 degrees apart from 24 to 156. Even ones are large, which
                    // puts a large bloom at both ends and one at 90, on the crown.
                    var a = 24 + i * 132f / 8;
                    var p = OnHead(a, 0.1f);
                    var big = i % 2 == 0;
                    if (!wreath && big) Ink.Rose(c, p.X, p.Y, 0.78f, d.Color);
                    else Ink.Flower(c, p.X, p.Y, big ? 0.8f : 0.6f, big ? d.Color : d.Second, big ? Palette.Gold : Palette.PinkLight, a * 0.05f);
                }
                if (wreath)
                    foreach (var side in new[] { -1, 1 })
                    {
                        // The ribbons hang from the vine's two ends, 162 on the left and 18 on the
                        // right. Multiplying the x offsets by side mirrors their shape.
                        var p = OnHead(side < 0 ? 162 : 18);
                        using var ribbon = Ink.Taper([p, new SKPoint(p.X + side * 0.6f, p.Y - 2.5f), new SKPoint(p.X + side * 0.2f, p.Y - 5f), new SKPoint(p.X + side * 0.9f, p.Y - 7f)], 0.55f, 0.35f);
                        Ink.Material(c, ribbon, Palette.LilacLight, 0.1f, 0.35f, 0.2f);
                    }
                break;
            }
            case HeadPieceKind.KnotBand:
            {
                Band(c, d.Color, 0.85f);
                // Band disposes its own path, so the same outline is rebuilt here for the dots.
                // The angles 20 to 160 and the width 0.85 must match Band's, or the dots stray
                // from the painted strip.
                using var band = HeadArc(20, 160);
                using var bandShape = ShapePaths.Outline(band, 0.85f);
                Ink.Dots(c, bandShape, 0.5f, 0.09f, Hues.Alpha(d.Second, 0.9f));
                var top = OnHead(90, 0.1f);
                using var knot = Ink.Blob([new SKPoint(top.X - 1.1f, top.Y - 0.3f), new SKPoint(top.X - 0.6f, top.Y + 1.2f), new SKPoint(top.X + 0.6f, top.Y + 1.2f), new SKPoint(top.X + 1.1f, top.Y - 0.3f), new SKPoint(top.X, top.Y - 0.8f)]);
                Ink.Material(c, knot, d.Color, 0.12f, 0.4f, 0.25f);
                Ink.Line(c, new SKPoint(top.X - 0.3f, top.Y + 0.9f), new SKPoint(top.X, top.Y - 0.4f), Hues.Deeper(d.Color, 0.3f), 0.08f);
                Ink.Line(c, new SKPoint(top.X + 0.3f, top.Y + 0.9f), new SKPoint(top.X, top.Y - 0.4f), Hues.Deeper(d.Color, 0.3f), 0.08f);
                break;
            }
            case HeadPieceKind.Bow:
            {
                var p = OnHead(60, -0.3f);
                HairArt.Bow(c, p.X, p.Y, 2.0f, d.Color);
                Ink.Dot(c, p.X - 1.6f, p.Y + 0.4f, 0.2f, Hues.Alpha(d.Second, 0.7f));
                Ink.Dot(c, p.X + 1.7f, p.Y + 0.5f, 0.2f, Hues.Alpha(d.Second, 0.7f));
                break;
            }
            case HeadPieceKind.Crown:
            {
                var top = OnHead(90, -0.4f);
                var rect = new SKRect(top.X - 2.2f, top.Y - 0.3f, top.X + 2.2f, top.Y + 3.0f);
                using var raw = ShapePaths.Crown(rect);
                // The crown shape comes with its points towards smaller y, which is down on the
                // figure, so it is mirrored about the rectangle's middle.
                using var crown = Ink.Flipped(raw, rect.MidY);
                Ink.Metal(c, crown, d.Color, 0.18f);
                // The tips come from the unflipped rectangle and need the same mirroring. MidY is
                // top.Y + 1.35, so a tip at top.Y - 0.3 moves to top.Y + 3.0.
                foreach (var tip in ShapePaths.CrownTips(rect))
                    Ink.Pearl(c, tip.X, rect.MidY - (tip.Y - rect.MidY), 0.32f);
                // Built directly in figure coordinates, so it needs no flip: rect.Top is the
                // smaller y and thus the crown's lower edge.
                using var band = ShapePaths.RoundRect(new SKRect(rect.Left + 0.4f, rect.Top + 0.1f, rect.Right - 0.4f, rect.Top + 0.75f), 0.2f);
                Ink.Metal(c, band, Hues.Deeper(d.Color, 0.1f), 0.08f);
                Ink.Gem(c, top.X, top.Y + 1.25f, 0.42f, d.Second);
                Ink.Gem(c, top.X - 1.2f, top.Y + 0.45f, 0.2f, Palette.Mint);
                Ink.Gem(c, top.X + 1.2f, top.Y + 0.45f, 0.2f, Palette.Mint);
                break;
            }
            case HeadPieceKind.PearlBand:
            {
                Band(c, d.Second, 0.35f);
                for (var i = 0; i <= 22; i++)
                {
                    // Twenty-three pearls about 6.2 degrees apart, from 22 to 158, stop 2 degrees
                    // short of each band end. Their sizes alternate between 0.36 and 0.44.
                    var p = OnHead(22 + i * 136f / 22);
                    Ink.Pearl(c, p.X, p.Y, 0.36f + (i % 2) * 0.08f, d.Color);
                }
                break;
            }
            case HeadPieceKind.CatEars:
            {
                Band(c, d.Color, 0.6f);
                foreach (var side in new[] { -1, 1 })
                {
                    // 128 and 52 both lie 38 degrees from the crown, which keeps the ears
                    // symmetrical. The negative lift sinks their bases into the band painted just
                    // before.
                    var b = OnHead(side < 0 ? 128 : 52, -0.2f);
                    using var ear = ShapePaths.RoundedPolygon([new SKPoint(b.X - 1.4f, b.Y - 0.4f), new SKPoint(b.X + side * 0.5f, b.Y + 3.0f), new SKPoint(b.X + 1.4f, b.Y - 0.4f)], 0.45f);
                    Ink.Material(c, ear, d.Color, 0.14f, 0.25f, 0.2f, 0.7f);
                    // Narrower than the ear, with a higher base and a tip 0.9 lower, so a rim of
                    // the main colour stays visible around it.
                    using var inner = ShapePaths.RoundedPolygon([new SKPoint(b.X - 0.8f, b.Y), new SKPoint(b.X + side * 0.35f, b.Y + 2.1f), new SKPoint(b.X + 0.8f, b.Y)], 0.3f);
                    Ink.Material(c, inner, d.Second, 0.06f, 0.3f, 0.15f);
                }
                break;
            }
            case HeadPieceKind.StarHalo:
            {
                using var ring = HeadArc(0, 180, 1.6f);
                Ink.Line(c, ring, Hues.Alpha(d.Color, 0.5f), 0.12f);
                for (var i = 0; i <= 8; i++)
                {
                    // Nine stars stand every 20 degrees from 10 to 170, with the same 1.6 lift as
                    // the ring so that they sit on it. Those at 30, 90 and 150 are pink.
                    var p = OnHead(10 + i * 20, 1.6f);
                    using var star = Ink.Star(p.X, p.Y, i % 2 == 0 ? 0.85f : 0.6f);
                    Ink.Metal(c, star, i % 3 == 1 ? Palette.PinkLight : d.Color, 0.1f);
                }
                VectorStyle.Twinkle(c, Cx + 3.5f, G.Crown.Y + 2.6f, 0.6f, d.Second);
                VectorStyle.Twinkle(c, Cx - 4.6f, G.Crown.Y + 1.5f, 0.45f, d.Second);
                break;
            }
            case HeadPieceKind.ButterflyBand:
            {
                Band(c, Hues.Deeper(d.Color, 0.2f), 0.4f);
                // Pairs of angle and size. Those beyond 100 degrees, at 120 and 150 on the left,
                // take the main colour; the other two take the second.
                foreach (var (a, s) in new[] { (120f, 1.1f), (95f, 0.8f), (60f, 0.95f), (150f, 0.6f) })
                {
                    var p = OnHead(a, 0.2f);
                    NecklaceArt.Butterfly(c, p.X, p.Y, s, a > 100 ? d.Color : d.Second);
                }
                Ink.Glitter(c, new SKRect(Cx - 6, G.Crown.Y - 3, Cx + 6, G.Crown.Y + 2.5f), 10, 0.4f, Palette.GoldLight, 3);
                break;
            }
            case HeadPieceKind.BowBand:
            {
                Band(c, d.Color, 0.9f);
                var p = OnHead(118, 0.1f);
                HairArt.Bow(c, p.X, p.Y, 1.3f, d.Second);
                break;
            }
        }
    }

    private static void Band(SKCanvas c, SKColor color, float width)
    {
        using var arc = HeadArc(20, 160);
        using var band = ShapePaths.Outline(arc, width);
        Ink.Material(c, band, color, 0.12f, 0.35f, 0.25f);
        // The clip keeps the sheen inside the band. Save and Restore must stay paired, or the clip
        // would also cut whatever is drawn on this canvas afterwards.
        c.Save();
        c.ClipPath(band, SKClipOperation.Intersect, true);
        // Lift and thickness scale with the width, so the highlight keeps its place above the
        // centre line: for 0.85 both are 0.17.
        using var sheen = HeadArc(55, 125, width * 0.2f);
        Ink.Line(c, sheen, Hues.Alpha(SKColors.White, 0.35f), width * 0.2f);
        c.Restore();
    }

    private static void Tiara(SKCanvas c, HeadPieceDesign d, bool hearts)
    {
        var metal = d.Color;
        using var baseArc = HeadArc(45, 135, -0.1f);
        Ink.MetalLine(c, baseArc, metal, 0.28f);
        // Scrolls rising to five points, the middle one tallest.
        for (var i = 0; i < 5; i++)
        {
            // The five points stand at 58, 74, 90, 106 and 122 degrees. With the 7 degree spread
            // of their strands they reach from 51 to 129, inside the base arc's 45 to 135.
            var a = 58 + i * 16f;
            var foot = OnHead(a, -0.1f);
            var height = i == 2 ? 2.3f : i is 1 or 3 ? 1.6f : 1.0f;
            var apex = OnHead(a, -0.1f + height);
            // Larger angles lie further left, so this strand starts left of the foot while its
            // middle point is pushed 0.5 right. The other strand does the reverse, and the two
            // cross on the way to the shared apex.
            using var left = Ink.Curve([OnHead(a + 7, -0.1f), new SKPoint((foot.X + apex.X) / 2 + 0.5f, (foot.Y + apex.Y) / 2), apex]);
            using var right = Ink.Curve([OnHead(a - 7, -0.1f), new SKPoint((foot.X + apex.X) / 2 - 0.5f, (foot.Y + apex.Y) / 2), apex]);
            Ink.MetalLine(c, left, metal, 0.16f);
            Ink.MetalLine(c, right, metal, 0.16f);
            if (hearts)
            {
                using var heart = Ink.Heart(apex.X, apex.Y + 0.15f, i == 2 ? 1.0f : 0.7f, i == 2 ? 0.9f : 0.62f);
                Ink.Material(c, heart, d.Second, 0.08f, 0.45f, 0.25f);
            }
            else Ink.Gem(c, apex.X, apex.Y, i == 2 ? 0.42f : 0.28f, i % 2 == 0 ? d.Second : Palette.LilacLight);
            Ink.Gem(c, (foot.X + apex.X) / 2, (foot.Y + apex.Y) / 2 - 0.1f, 0.14f, SKColors.White);
        }
        // The middle apex has a lift of 2.2, so the sparkle sits 0.4 above it and 0.9 to the
        // right.
        VectorStyle.Twinkle(c, OnHead(90, 2.6f).X + 0.9f, OnHead(90, 2.6f).Y, 0.45f, SKColors.White);
    }
}
