/*
 * Turns each entry of AvatarLooks.All into a 256-pixel sprite recipe and holds the drawing code
 * behind it. Register gives the table one callback per look; the callback runs Draw, which paints
 * the disc in pixels, clips to it, switches the canvas to figure units and calls Portrait.
 * Portrait paints back to front, so the order of its steps decides what covers what: hair behind,
 * body, head, face, fringe, accessory. The path helpers return shapes that the caller must
 * dispose. Nothing is kept between portraits; a picture depends on its look and the shared
 * geometry.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using RunwayRivals.Art.Makeup;
using SkiaSharp;

namespace RunwayRivals.Art.Avatars;

/// <summary>Round-friendly portraits of the players and rivals: head and shoulders on a soft coloured disc.</summary>
public static class AvatarArt
{
    public const int Size = 256;

    /// <summary>Figure units shown across the portrait, and the point at its centre.</summary>
    private const float Span = 18f;

    /// <summary>
    /// With 18 units over 256 pixels, one unit is about 14 pixels, so a 0.14 outline comes out near
    /// 2 pixels. Raising the Y shows more above the hair and less of the shoulders.
    /// </summary>
    private static readonly Vector2 ViewCentre = new(FigureGeometry.CenterX, 19.2f);

    /// <summary>
    /// Numbers start at 1: the look at index 0 is AvatarFold/Avatar_1. Any number gives a path, but
    /// only those up to AvatarLooks.All.Count are registered here.
    /// </summary>
    public static string PathOf(int n) => $"AvatarFold/Avatar_{n}";

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < AvatarLooks.All.Count; i++)
        {
            // A local inside the loop gives each callback its own look; capturing i instead would
            // leave them all sharing its final value.
            var look = AvatarLooks.All[i];
            table.Add(new SpriteRecipe(PathOf(i + 1), Size, Size, (canvas, _) => Draw(canvas, look), PixelsPerUnit: SpriteRecipe.CanvasPixelsPerUnit));
        }
    }

    private static void Draw(SKCanvas canvas, AvatarLook look)
    {
        // This part is in pixels with y down: centre 128, radius 125, which leaves 3 pixels free
        // at each side. The gradient's centre at 0.8 of c (102.4) puts the light spot above the
        // middle.
        const float c = Size / 2f;
        const float r = Size / 2f - 3;
        using var disc = ShapePaths.Circle(c, c, r);
        VectorStyle.FillRadial(canvas, disc, new SKPoint(c, c * 0.8f), r * 1.1f, [Hues.Lighter(look.Background, 0.55f), look.Background, Hues.Deeper(look.Background, 0.1f)], [0f, 0.6f, 1f]);
        BackgroundDots(canvas, c, r, look.Background);
        canvas.Save();
        // The disc is in pixels, so the clip must be set before the mapping to figure units
        // changes the canvas matrix.
        canvas.ClipPath(disc, SKClipOperation.Intersect, true);
        MakeupSprites.MapFigureUnits(canvas, new SKRect(0, 0, Size, Size), ViewCentre, Span);
        Portrait(canvas, look);
        canvas.Restore();
        // Drawn after Restore, so the width of 4 is in pixels again and the rim lies over the
        // portrait's cut edge.
        VectorStyle.InnerRim(canvas, disc, Hues.Alpha(Hues.Deeper(look.Background, 0.35f), 0.8f), 4);
    }

    private static void BackgroundDots(SKCanvas canvas, float c, float r, SKColor bg)
    {
        var dot = Hues.Alpha(SKColors.White, 0.45f);
        for (var i = 0; i < 9; i++)
        {
            // A step of 2.39 radians (about 137 degrees) keeps neighbouring twinkles apart while
            // the distance grows from 0.35 to 0.83 of the radius, so they spread in a spiral
            // without lining up.
            var a = i * 2.39f;
            var d = r * (0.35f + 0.06f * i);
            // Heights are squeezed to 0.8 and lifted by a tenth of the radius (minus is up in
            // pixels). The size cycles through 5, 7 and 9.
            VectorStyle.Twinkle(canvas, c + MathF.Cos(a) * d, c + MathF.Sin(a) * d * 0.8f - r * 0.1f, 5 + i % 3 * 2, Hues.Lighter(bg, 0.7f), 0.7f);
        }
        using var ring = ShapePaths.Circle(c, c, r * 0.9f);
        VectorStyle.Stroke(canvas, ring, dot, 2f);
    }

    /// <summary>The girl, drawn in figure units so the face uses the same eyes and lips as the game's figure.</summary>
    private static void Portrait(SKCanvas canvas, AvatarLook look)
    {
        var cx = FigureGeometry.CenterX;
        using (var back = AvatarHair.Back(look.Back)) AvatarHair.Paint(canvas, back, look.Hair, false);

        // Shoulders and the top of the outfit.
        using (var neck = ShapePaths.RoundRect(new SKRect(cx - 1.25f, 10f, cx + 1.25f, 15f), 0.6f))
        {
            VectorStyle.Fill(canvas, neck, look.Skin);
            VectorStyle.Stroke(canvas, neck, Hues.Deeper(look.Skin, 0.3f), 0.14f);
        }
        // Painted over the neck, whose lower end at y 10 reaches below the shoulder line at 11.4,
        // so the two join without a gap.
        using (var shoulders = Shoulders())
        {
            VectorStyle.Fill(canvas, shoulders, Hues.Deeper(look.Skin, 0.02f));
            VectorStyle.Stroke(canvas, shoulders, Hues.Deeper(look.Skin, 0.3f), 0.14f);
        }
        using (var top = Top())
        {
            // Stroking before filling lets the fill cover the inner half of the line: of 0.22 only
            // about 0.11 stays visible, outside the shape. The ears, head and most accessories do
            // the same.
            VectorStyle.Stroke(canvas, top, Hues.Deeper(look.Top, 0.4f), 0.22f);
            var b = top.Bounds;
            // With y up, Bounds.Top is the smallest y and so the lowest point on screen: the
            // deeper colour lies at the hem, the lighter one at the neckline.
            using var s = SoftPaint.Linear(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), [Hues.Deeper(look.Top, 0.15f), look.Top, Hues.Lighter(look.Top, 0.25f)], [0f, 0.7f, 1f]);
            SoftPaint.Fill(canvas, top, s, 0);
        }
        using (var chinShade = FaceShapes.Oval(cx, 13.4f, 1.4f, 0.5f)) SoftPaint.Fill(canvas, chinShade, Hues.Alpha(Hues.Deeper(look.Skin, 0.35f), 0.35f), 0.2f);

        // The ears come before the head so that the head covers their inner edges.
        foreach (var ear in new[] { FigureGeometry.EarLeft, FigureGeometry.EarRight })
        {
            using var e = FaceShapes.Oval(ear.X, ear.Y, 0.7f, 1.05f);
            VectorStyle.Stroke(canvas, e, Hues.Deeper(look.Skin, 0.3f), 0.16f);
            VectorStyle.Fill(canvas, e, look.Skin);
        }
        using (var head = Head())
        {
            VectorStyle.Stroke(canvas, head, Hues.Deeper(look.Skin, 0.3f), 0.16f);
            var b = head.Bounds;
            using var s = SoftPaint.Radial(new SKPoint(cx, 19.6f), b.Height * 0.6f, [Hues.Lighter(look.Skin, 0.18f), look.Skin, Hues.Deeper(look.Skin, 0.06f)], [0f, 0.7f, 1f]);
            SoftPaint.Fill(canvas, head, s, 0);
        }
        // Earrings are drawn here rather than with the other accessories, so that the fringe and
        // face painted later can lie over them.
        if (look.Accessory == AvatarAccessory.Earrings) Earrings(canvas, look.AccessoryColor);

        Face(canvas, look);

        using (var front = AvatarHair.Front(look.Fringe)) AvatarHair.Paint(canvas, front, look.Hair, true);
        Accessory(canvas, look);
    }

    private static void Face(SKCanvas canvas, AvatarLook look)
    {
        var cx = FigureGeometry.CenterX;
        // The blush and the optional lid shade both take their tint from the lip colour, which
        // keeps each face's makeup in one colour family.
        var blush = new BlushLook(Hues.Mix(SKColor.Parse("#FF7FA8"), look.Lips.Color, 0.3f), BlushStyle.Round);
        BlushArt.DrawOnCheek(canvas, FigureGeometry.CheekLeft, -1, blush, 0.9f);
        BlushArt.DrawOnCheek(canvas, FigureGeometry.CheekRight, 1, blush, 0.9f);
        if (look.Shadow)
            EyeShadeArt.DrawOnLids(canvas, new ShadeLook(Hues.Lighter(look.Lips.Color, 0.35f), look.Lips.Color, ShadeStyle.Wash, 0.5f));
        // The hair colour is mixed with a fixed brown before darkening, so pink or pale hair still
        // gets brows that read against the skin.
        var brow = new BrowLook(Hues.Deeper(Hues.Mix(look.Hair, SKColor.Parse("#4A2A1A"), 0.45f), 0.15f), 0.28f, 0.26f, 0f, false);
        var lashes = new LashLook(5, 0.34f, 0.6f, 0.09f, SKColor.Parse("#2A1420"), LashStyle.Natural, false);
        // The order matters within an eye: the iris goes onto the open eye, and lashes and brow go
        // over both. Both eyes share one lash look and one brow look.
        foreach (var (eye, side) in MakeupSprites.Eyes())
        {
            EyePainter.OpenEye(canvas, eye, side);
            EyePainter.Iris(canvas, eye, side, look.Eyes);
            EyelashArt.DrawOnEye(canvas, eye, side, lashes);
            EyeBrowArt.DrawOne(canvas, FigureGeometry.Brow, eye, side, brow);
        }
        using (var nose = new SKPathBuilder())
        {
            nose.MoveTo(cx - 0.22f, 17.25f);
            // The control point lies 0.2 lower than the ends, so the curve sags by half that, 0.1
            // unit, to y 17.15.
            nose.QuadTo(cx, 17.05f, cx + 0.22f, 17.25f);
            using var n = nose.Detach();
            VectorStyle.Stroke(canvas, n, Hues.Alpha(Hues.Deeper(look.Skin, 0.4f), 0.7f), 0.14f);
        }
        LipArt.DrawOnLips(canvas, FigureGeometry.Lips, look.Lips, 0.95f);
    }

    private static SKPath Head()
    {
        var cx = FigureGeometry.CenterX;
        var chin = FigureGeometry.Chin;
        using var b = new SKPathBuilder();
        // Runs from the crown down the right side to the chin and back up the left. The left
        // curves mirror the right ones, so change offsets in pairs. Control points level with the
        // crown and straight above or below the widest points (4.95 from the centre, at y 19.9)
        // keep those joins smooth.
        b.MoveTo(cx, 25.5f);
        b.CubicTo(cx + 2.9f, 25.5f, cx + 4.95f, 23.6f, cx + 4.95f, 19.9f);
        b.CubicTo(cx + 4.95f, 16.3f, cx + 2.7f, chin.Y + 0.05f, cx, chin.Y);
        b.CubicTo(cx - 2.7f, chin.Y + 0.05f, cx - 4.95f, 16.3f, cx - 4.95f, 19.9f);
        b.CubicTo(cx - 4.95f, 23.6f, cx - 2.9f, 25.5f, cx, 25.5f);
        b.Close();
        return b.Detach();
    }

    private static SKPath Shoulders()
    {
        var cx = FigureGeometry.CenterX;
        var l = FigureGeometry.ShoulderLeft;
        var r = FigureGeometry.ShoulderRight;
        using var b = new SKPathBuilder();
        // Starts 1.3 from the centre, just wider than the neck's 1.25, so the neck's sides run
        // into the shoulders.
        b.MoveTo(cx - 1.3f, 11.4f);
        b.CubicTo(cx - 2.4f, 10.3f, l.X + 1.2f, l.Y + 0.9f, l.X, l.Y);
        b.CubicTo(l.X - 1.8f, l.Y - 0.8f, l.X - 2.4f, l.Y - 3f, l.X - 2.5f, 2f);
        b.LineTo(r.X + 2.5f, 2f);
        b.CubicTo(r.X + 2.4f, r.Y - 3f, r.X + 1.8f, r.Y - 0.8f, r.X, r.Y);
        b.CubicTo(r.X - 1.2f, r.Y + 0.9f, cx + 2.4f, 10.3f, cx + 1.3f, 11.4f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A scoop-necked top over the shoulders.</summary>
    private static SKPath Top()
    {
        var cx = FigureGeometry.CenterX;
        var l = FigureGeometry.ShoulderLeft;
        var r = FigureGeometry.ShoulderRight;
        using var b = new SKPathBuilder();
        b.MoveTo(cx - 3.0f, 10.1f);
        // Both control points at 7.4 pull the neckline down to about y 8.1 in the middle, from
        // 10.1 at its ends.
        b.CubicTo(cx - 2.2f, 7.4f, cx + 2.2f, 7.4f, cx + 3.0f, 10.1f);
        b.CubicTo(r.X - 1f, r.Y + 0.4f, r.X + 1.6f, r.Y - 0.6f, r.X + 2.5f, r.Y - 4f);
        // The hem is 0.1 wider on each side and 0.5 lower than the shoulder shape, so no skin
        // shows beneath it.
        b.LineTo(r.X + 2.6f, 1.5f);
        b.LineTo(l.X - 2.6f, 1.5f);
        b.LineTo(l.X - 2.5f, l.Y - 4f);
        b.CubicTo(l.X - 1.6f, l.Y - 0.6f, l.X + 1f, l.Y + 0.4f, cx - 3.0f, 10.1f);
        b.Close();
        return b.Detach();
    }

    /// <summary>Gold hoops with a drop in the accessory colour, hanging below the ears over the neck.</summary>
    private static void Earrings(SKCanvas canvas, SKColor color)
    {
        foreach (var ear in new[] { FigureGeometry.EarLeft, FigureGeometry.EarRight })
        {
            // The ear oval reaches 1.05 below its centre; a hoop centred 1.6 below with radius
            // 0.55 has its top at that same point, so it hangs from the lobe. The gem sits at the
            // hoop's lowest point.
            using var hoop = ShapePaths.Circle(ear.X, ear.Y - 1.6f, 0.55f);
            VectorStyle.Stroke(canvas, hoop, Hues.Deeper(Palette.Gold, 0.3f), 0.32f);
            // The narrower gold line over the darker one leaves a 0.07 edge on either side.
            VectorStyle.Stroke(canvas, hoop, Palette.Gold, 0.18f);
            using var gem = ShapePaths.Circle(ear.X, ear.Y - 2.2f, 0.3f);
            VectorStyle.Fill(canvas, gem, color);
            VectorStyle.Glint(canvas, ear.X - 0.08f, ear.Y - 2.1f, 0.16f);
        }
    }

    private static void Accessory(SKCanvas canvas, AvatarAccessory accessory, SKColor color)
    {
        var cx = FigureGeometry.CenterX;
        var deep = Hues.Deeper(color, 0.4f);
        // A value without a case draws nothing, so a new accessory needs one here.
        switch (accessory)
        {
            case AvatarAccessory.Bow:
            {
                var at = new SKPoint(cx + 3.2f, 25.0f);
                // The sign mirrors the loop to the left and right of the knot, which is painted
                // last to hide where they meet.
                foreach (var s in new[] { -1, 1 })
                {
                    using var loop = new SKPathBuilder();
                    loop.MoveTo(at);
                    loop.CubicTo(at.X + s * 0.6f, at.Y + 1.9f, at.X + s * 2.4f, at.Y + 1.4f, at.X + s * 2.1f, at.Y);
                    loop.CubicTo(at.X + s * 2.4f, at.Y - 1.4f, at.X + s * 0.6f, at.Y - 1.9f, at.X, at.Y);
                    loop.Close();
                    using var p = loop.Detach();
                    VectorStyle.Stroke(canvas, p, deep, 0.24f);
                    using var sh = SoftPaint.Radial(new SKPoint(at.X + s * 1.2f, at.Y + 0.3f), 2f, [Hues.Lighter(color, 0.35f), color, Hues.Deeper(color, 0.15f)], [0f, 0.6f, 1f]);
                    SoftPaint.Fill(canvas, p, sh, 0);
                }
                using var knot = FaceShapes.Oval(at.X, at.Y, 0.55f, 0.65f);
                VectorStyle.Stroke(canvas, knot, deep, 0.2f);
                VectorStyle.Fill(canvas, knot, Hues.Lighter(color, 0.15f));
                VectorStyle.Glint(canvas, at.X - 1.2f, at.Y + 0.6f, 0.45f, 0.7f);
                break;
            }
            case AvatarAccessory.Glasses:
            {
                foreach (var (eye, _) in MakeupSprites.Eyes())
                {
                    using var lens = ShapePaths.RoundRect(new SKRect(eye.X - 1.75f, eye.Y - 1.25f, eye.X + 1.75f, eye.Y + 1.35f), 1.0f);
                    VectorStyle.Fill(canvas, lens, Hues.Alpha(SKColors.White, 0.18f));
                    VectorStyle.Stroke(canvas, lens, deep, 0.34f);
                    VectorStyle.Stroke(canvas, lens, color, 0.18f);
                }
                using var bridge = new SKPathBuilder();
                // The 1.75 is half a lens width, so the bridge starts and ends on the inner edges
                // of the frames; change them together.
                bridge.MoveTo(FigureGeometry.EyeLeft.X + 1.75f, FigureGeometry.EyeLeft.Y + 0.3f);
                bridge.QuadTo(cx, FigureGeometry.EyeLeft.Y + 0.8f, FigureGeometry.EyeRight.X - 1.75f, FigureGeometry.EyeRight.Y + 0.3f);
                using var bp = bridge.Detach();
                VectorStyle.Stroke(canvas, bp, deep, 0.26f);
                break;
            }
            case AvatarAccessory.Headband:
            {
                using var band = new SKPathBuilder();
                band.MoveTo(cx - 5.3f, 21.4f);
                band.CubicTo(cx - 4.6f, 26.4f, cx + 4.6f, 26.4f, cx + 5.3f, 21.4f);
                using var bp = band.Detach();
                // One curve stroked three times, each narrower: a dark rim, the colour, then a
                // thin white sheen.
                VectorStyle.Stroke(canvas, bp, deep, 0.85f);
                VectorStyle.Stroke(canvas, bp, color, 0.6f);
                VectorStyle.Stroke(canvas, bp, Hues.Alpha(SKColors.White, 0.35f), 0.15f);
                break;
            }
            case AvatarAccessory.Flower:
            {
                var at = new SKPoint(cx - 3.9f, 23.6f);
                for (var i = 0; i < 5; i++)
                {
                    // Five petals 72 degrees apart, turned by 0.3 radians. Their centres lie about
                    // 0.88 apart, less than two radii (1.24), so they overlap; the gold heart
                    // covers the gap in the middle.
                    var a = i * MathF.Tau / 5 + 0.3f;
                    using var petal = ShapePaths.Circle(at.X + MathF.Cos(a) * 0.75f, at.Y + MathF.Sin(a) * 0.75f, 0.62f);
                    VectorStyle.Stroke(canvas, petal, deep, 0.16f);
                    VectorStyle.Fill(canvas, petal, Hues.Lighter(color, 0.2f));
                }
                using var heart = ShapePaths.Circle(at.X, at.Y, 0.45f);
                VectorStyle.Fill(canvas, heart, Palette.Gold);
                VectorStyle.Glint(canvas, at.X - 0.15f, at.Y + 0.15f, 0.25f);
                break;
            }
            case AvatarAccessory.StarClips:
            {
                foreach (var (x, y, s) in new[] { (cx + 3.6f, 23.6f, 0.8f), (cx + 4.5f, 22.2f, 0.6f) })
                {
                    canvas.Save();
                    canvas.Translate(x, y);
                    // Figure units have y up, so the star is flipped to stand upright. Translating
                    // first makes the flip happen around the star's own centre.
                    canvas.Scale(1, -1);
                    using var star = ShapePaths.Star(0, 0, s, 0.5f, 5, s * 0.12f);
                    VectorStyle.Stroke(canvas, star, deep, 0.16f);
                    VectorStyle.Fill(canvas, star, color);
                    canvas.Restore();
                }
                break;
            }
            case AvatarAccessory.Crown:
            {
                canvas.Save();
                canvas.Translate(cx, 26.6f);
                canvas.Scale(1, -1);
                // In flipped coordinates negative y is up: the crown spans y 26.2 to 27.9, its
                // base just above the hair's top at 26.15. Crown and CrownTips must get the same
                // rect for the balls to sit on the points.
                var rect = new SKRect(-1.9f, -1.3f, 1.9f, 0.4f);
                using var crown = ShapePaths.Crown(rect);
                VectorStyle.Stroke(canvas, crown, Palette.GoldDeep, 0.22f);
                VectorStyle.Fill(canvas, crown, Palette.Gold);
                foreach (var tip in ShapePaths.CrownTips(rect))
                {
                    using var ball = ShapePaths.Circle(tip.X, tip.Y, 0.22f);
                    VectorStyle.Fill(canvas, ball, color);
                }
                using var jewel = ShapePaths.Circle(0, -0.25f, 0.3f);
                VectorStyle.Fill(canvas, jewel, color);
                canvas.Restore();
                break;
            }
        }
    }

    private static void Accessory(SKCanvas canvas, AvatarLook look)
    {
        // Earrings were already painted in Portrait, below the fringe.
        if (look.Accessory is AvatarAccessory.None or AvatarAccessory.Earrings) return;
        Accessory(canvas, look.Accessory, look.AccessoryColor);
    }
}
