/*
 * Draws every lipstick look in three settings: worn on the lips, as a bullet on a button, and as
 * the tube used as a tool. Register walks Looks and queues recipes whose delegates call
 * DrawOnLips, DrawBulletIcon and DrawTube. DrawOnLips works in figure units with y up, while the
 * other two work in pixels with y down and share DrawBulletAndCollar. The finish steers the
 * gradient, highlights and sparks, so a new LipFinish value needs a look at each place that tests
 * it.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

public enum LipFinish { Matte, Gloss, Shimmer, Ombre, Glitter }

/// <summary>
/// Second is the centre colour for Ombre and tints the last gradient stop for the other finishes.
/// When it is null, DrawOnLips derives a colour from Color instead.
/// </summary>
public sealed record LipLook(SKColor Color, LipFinish Finish, SKColor? Second = null);

/// <summary>Lipsticks: the colour on the lips, its bullet on the button, and the tube the player paints with.</summary>
public static class LipArt
{
    public const string Word = "Lip";
    public const int ToolWidth = 180;
    public const int ToolHeight = 420;

    /// <summary>
    /// The index plus one is the number in the preview, icon, source and tool paths, so reordering
    /// entries changes which shade each path shows.
    /// </summary>
    public static readonly LipLook[] Looks =
    [
        new(SKColor.Parse("#FF4F8B"), LipFinish.Gloss),
        new(SKColor.Parse("#D8133A"), LipFinish.Matte),
        new(SKColor.Parse("#F28A7A"), LipFinish.Gloss),
        new(SKColor.Parse("#C2185B"), LipFinish.Shimmer),
        new(SKColor.Parse("#E8A0A8"), LipFinish.Matte),
        new(SKColor.Parse("#FF7043"), LipFinish.Gloss),
        new(SKColor.Parse("#8E1B4A"), LipFinish.Matte),
        new(SKColor.Parse("#FF8FC7"), LipFinish.Glitter),
        new(SKColor.Parse("#B5475E"), LipFinish.Ombre, SKColor.Parse("#FFB3C6")),
        new(SKColor.Parse("#A0522D"), LipFinish.Matte),
        new(SKColor.Parse("#E0457B"), LipFinish.Ombre, SKColor.Parse("#6A0D3A")),
        new(SKColor.Parse("#9C27B0"), LipFinish.Shimmer),
        new(SKColor.Parse("#FF2E63"), LipFinish.Glitter),
        new(SKColor.Parse("#C98B7A"), LipFinish.Gloss),
        new(SKColor.Parse("#5E0B2E"), LipFinish.Matte),
        new(SKColor.Parse("#FFB07A"), LipFinish.Shimmer),
        new(SKColor.Parse("#F06292"), LipFinish.Ombre, SKColor.Parse("#FFE3EC")),
        new(SKColor.Parse("#7E57C2"), LipFinish.Gloss),
        new(SKColor.Parse("#E53935"), LipFinish.Glitter),
        new(SKColor.Parse("#D4A017"), LipFinish.Shimmer, SKColor.Parse("#B3541E")),
    ];

    public static string ToolPath(int n) => $"MakeupTools/Lip_{n}";

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // Captured per pass, because the delegates may run once i has already moved on.
            var look = Looks[i];
            // The source picture is left on by default, so DrawOnLips paints both it and the
            // preview, and the two match in shape and colour.
            MakeupSprites.AddItem(table, Word, i + 1, canvas => DrawOnLips(canvas, FigureGeometry.Lips, look), (canvas, area) => DrawBulletIcon(canvas, area, look));
            table.Add(new SpriteRecipe(ToolPath(i + 1), ToolWidth, ToolHeight, (canvas, _) => DrawTube(canvas, look)));
        }
    }

    /// <summary>The colour worn on the lips around the mouth anchor, with soft edges.</summary>
    public static void DrawOnLips(SKCanvas canvas, Vector2 lips, LipLook look, float fullness = 1f)
    {
        using var shape = FaceShapes.Lips(lips, fullness);
        var b = shape.Bounds;
        // An Ombre look without a second colour fades to its own colour lightened by 0.5.
        var top = look.Finish == LipFinish.Ombre ? look.Second ?? Hues.Lighter(look.Color, 0.5f) : Hues.Lighter(look.Color, 0.12f);
        // Matte gets a smaller darkening step, which keeps the lips flatter than the other
        // finishes.
        var deep = Hues.Deeper(look.Color, look.Finish == LipFinish.Matte ? 0.12f : 0.2f);
        // Soft edge: a faint halo of the colour under a slightly blurred fill.
        VectorStyle.Stroke(canvas, shape, Hues.Alpha(look.Color, 0.25f), 0.06f, 0.03f);
        // The gradient radius is half the lip width. On lips 1 unit wide, the centre colour holds
        // out to 0.05, the main colour is reached at 0.3 and the dark rim at 0.5.
        if (look.Finish == LipFinish.Ombre)
        {
            // Ombre lips are darker at the rim and fade to the second colour at the centre.
            VectorStyle.FillRadial(canvas, shape, new SKPoint(lips.X, lips.Y), b.Width * 0.5f, [top, look.Color, deep], [0.1f, 0.6f, 1f]);
        }
        else
        {
            var upper = look.Second ?? look.Color;
            VectorStyle.FillVertical(canvas, shape, [Hues.Deeper(deep, 0.05f), look.Color, Hues.Lighter(upper, 0.05f)], [0f, 0.55f, 1f]);
        }
        // Painted after the fill, so the line stays visible, and before the finish, so shine and
        // sparks lie over it.
        using (var parting = FaceShapes.LipsParting(lips))
            VectorStyle.Stroke(canvas, parting, Hues.Alpha(Hues.Deeper(look.Color, 0.55f), 0.75f), 0.045f);
        // Matte has no case and gets nothing on top of the fill and parting.
        switch (look.Finish)
        {
            case LipFinish.Gloss:
            case LipFinish.Ombre:
            {
                using var shine = FaceShapes.Oval(lips.X + 0.12f, lips.Y - 0.22f * fullness, 0.3f, 0.08f);
                // The white holds at 0.85 alpha out to 0.06 units (0.2 of the radius) and fades to
                // nothing at 0.3. The offsets scale with fullness so the highlight moves with the
                // lip; with y up, a negative offset lies below the anchor.
                VectorStyle.FillRadial(canvas, shine, new SKPoint(lips.X + 0.12f, lips.Y - 0.22f * fullness), 0.3f,
                    [Hues.Alpha(SKColors.White, 0.85f), Hues.Alpha(SKColors.White, 0f)], [0.2f, 1f]);
                using var dot = FaceShapes.Oval(lips.X - 0.34f, lips.Y + 0.2f * fullness, 0.08f, 0.04f);
                VectorStyle.Fill(canvas, dot, Hues.Alpha(SKColors.White, 0.6f));
                break;
            }
            case LipFinish.Shimmer:
            case LipFinish.Glitter:
            {
                canvas.Save();
                // Sparks are scattered over the bounding box, so the clip cuts off those that fall
                // outside the lip shape.
                canvas.ClipPath(shape, SKClipOperation.Intersect, true);
                // Seeding from the colour gives one look the same spark pattern on separate calls,
                // so its preview and source picture agree.
                var rng = new Random(look.Color.GetHashCode());
                var count = look.Finish == LipFinish.Glitter ? 40 : 22;
                for (var i = 0; i < count; i++)
                {
                    var x = b.Left + (float)rng.NextDouble() * b.Width;
                    var y = b.Top + (float)rng.NextDouble() * b.Height;
                    // Glitter takes a third random number per spark for a radius from 0.025 up to
                    // 0.055, while Shimmer stays at 0.05. Adding or reordering draws moves the
                    // sparks that follow.
                    var r = look.Finish == LipFinish.Glitter ? 0.025f + 0.03f * (float)rng.NextDouble() : 0.05f;
                    using var spark = ShapePaths.Circle(x, y, r);
                    VectorStyle.Fill(canvas, spark, Hues.Alpha(look.Finish == LipFinish.Glitter ? SKColors.White : Hues.Lighter(look.Color, 0.6f), 0.7f));
                }
                canvas.Restore();
                // Drawn after Restore so the lip clip cannot cut its rays.
                VectorStyle.Twinkle(canvas, lips.X + 0.3f, lips.Y - 0.2f * fullness, 0.12f, SKColors.White, 0.9f);
                break;
            }
        }
    }

    /// <summary>The bullet: a rounded stick with a slanted tip, rising out of a gold collar.</summary>
    private static void DrawBulletIcon(SKCanvas canvas, SKRect area, LipLook look)
    {
        var w = area.Width * 0.44f;
        var cx = area.MidX;
        var bottom = area.Bottom;
        DrawBulletAndCollar(canvas, cx, bottom, w, area.Height * 0.95f, look);
    }

    /// <summary>
    /// All proportions follow w and height, so the icon and the tube can share it. bottom is the
    /// lower edge of the collar, and height spans collar and bullet together.
    /// </summary>
    private static void DrawBulletAndCollar(SKCanvas canvas, float cx, float bottom, float w, float height, LipLook look)
    {
        var collarH = height * 0.3f;
        var collar = new SKRect(cx - w * 0.62f, bottom - collarH, cx + w * 0.62f, bottom);
        var bulletTop = bottom - height;
        using var bullet = new SKPathBuilder();
        // The foot reaches 4 pixels below the collar's top edge, so no gap shows once the collar
        // is painted over it.
        bullet.MoveTo(cx - w / 2, bottom - collarH + 4);
        bullet.LineTo(cx - w / 2, bulletTop + height * 0.3f);
        // The left shoulder ends at 18% of the height and the right one starts at 2%, which makes
        // the slant. At a height of 200 that is 36 against 4 pixels below bulletTop.
        bullet.QuadTo(cx - w / 2, bulletTop + height * 0.22f, cx - w * 0.3f, bulletTop + height * 0.18f);
        bullet.LineTo(cx + w * 0.28f, bulletTop + height * 0.02f);
        bullet.QuadTo(cx + w / 2, bulletTop - height * 0.01f, cx + w / 2, bulletTop + height * 0.1f);
        bullet.LineTo(cx + w / 2, bottom - collarH + 4);
        bullet.Close();
        using var bulletPath = bullet.Detach();
        VectorStyle.Glossy(canvas, bulletPath, look.Color, new GlossyLook { GlossInset = 0.22f, GlossDepth = 0.9f, GlossAlpha = look.Finish == LipFinish.Matte ? 0.25f : 0.55f });
        if (look.Finish is LipFinish.Shimmer or LipFinish.Glitter)
        {
            var rng = new Random(look.Color.GetHashCode());
            // The glints fall between 20% and 60% of the height, above the collar, which starts at
            // 70%.
            for (var i = 0; i < 10; i++)
                VectorStyle.Glint(canvas, cx - w * 0.4f + (float)rng.NextDouble() * w * 0.8f, bulletTop + height * 0.2f + (float)rng.NextDouble() * height * 0.4f, w * 0.08f, 0.9f);
        }
        // Unlike on the lips, there is no fallback here: an Ombre look with a null Second gets no
        // tip spot.
        if (look.Finish == LipFinish.Ombre && look.Second is { } second)
        {
            using var tip = ShapePaths.Circle(cx, bulletTop + height * 0.35f, w * 0.22f);
            VectorStyle.FillRadial(canvas, tip, new SKPoint(cx, bulletTop + height * 0.35f), w * 0.22f, [Hues.Alpha(second, 0.9f), second.WithAlpha(0)]);
        }
        // The collar comes after the bullet so that it hides the bullet's foot.
        using var collarPath = ShapePaths.RoundRect(collar, w * 0.12f);
        VectorStyle.Glossy(canvas, collarPath, Palette.Gold, new GlossyLook { ShadowAlpha = 0.2f });
        using var ring = ShapePaths.RoundRect(new SKRect(collar.Left, collar.Top + collarH * 0.42f, collar.Right, collar.Top + collarH * 0.56f), 3);
        VectorStyle.Fill(canvas, ring, Hues.Alpha(Palette.GoldDeep, 0.7f));
    }

    /// <summary>The whole lipstick: body tube in a tint of the colour, gold collar, bullet on top.</summary>
    private static void DrawTube(SKCanvas canvas, LipLook look)
    {
        var cx = ToolWidth / 2f;
        var bodyTop = ToolHeight * 0.5f;
        var body = new SKRect(cx - 62, bodyTop, cx + 62, ToolHeight - 14);
        // With a bodyTop of 210, the collar ends at 214 and the bullet top sits at 14. The body is
        // painted next and covers the last 4 pixels of the collar, joining the two.
        DrawBulletAndCollar(canvas, cx, bodyTop + 4, 84, bodyTop - 10, look);
        using var bodyPath = ShapePaths.RoundRect(body, 18);
        var tint = Hues.Mix(Hues.Deeper(look.Color, 0.35f), Palette.Night, 0.35f);
        VectorStyle.Glossy(canvas, bodyPath, tint, new GlossyLook { GlossInset = 0.12f, GlossDepth = 0.95f, GlossAlpha = 0.35f });
        using var band = ShapePaths.RoundRect(new SKRect(body.Left, body.Top + 10, body.Right, body.Top + 26), 6);
        VectorStyle.Glossy(canvas, band, Palette.Gold, new GlossyLook { ShadowAlpha = 0, InnerShade = 0.2f });
        // A swatch of the colour on the tube, so the tool reads as its shade even when only the body shows.
        using var swatch = ShapePaths.Circle(cx, body.MidY + 24, 26);
        VectorStyle.Glossy(canvas, swatch, look.Color, new GlossyLook { ShadowAlpha = 0.15f });
    }
}
