/*
 * Paints the game icon on a 256-pixel canvas, here with y growing downward. Register adds the
 * recipe, and Draw then works from back to front: tile, face with light rays, shading and gloss,
 * hanger, crown, twinkles. Coordinates are mostly fixed pixel positions, so the hanger and crown
 * line up only while their numbers are changed together.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.App;

/// <summary>The game icon: a white hanger wearing a gold crown on a glossy pink tile.</summary>
public static class AppIconArt
{
    /// <summary>
    /// The key under which the recipe is registered; the catalogue's WindowIcon looks the sprite up
    /// by it.
    /// </summary>
    public const string Path = "App/Icon";
    /// <summary>
    /// Tile edges follow this value, but the hanger, crown and twinkles use literal positions for
    /// 256, so changing it alone would misplace them.
    /// </summary>
    public const int Size = 256;

    public static void Register(SpriteTable table) =>
        table.Add(new SpriteRecipe(Path, Size, Size, (c, _) => Draw(c)));

    private static void Draw(SKCanvas c)
    {
        // Leaves 10 pixels free below and 6 above, giving the shadow room at the bottom.
        var tile = new SKRect(8, 6, Size - 8, Size - 10);
        using var tileShape = ShapePaths.RoundRect(tile, 58);
        VectorStyle.DropShadow(c, tileShape, 0, 4, 3, Hues.Alpha(Palette.Plum, 0.45f));
        VectorStyle.Fill(c, tileShape, Palette.DeepMagenta);
        var face = new SKRect(tile.Left + 6, tile.Top + 6, tile.Right - 6, tile.Bottom - 6);
        // Radius 52 is the tile's 58 less the 6-pixel inset, which keeps the magenta rim equally
        // wide round the corners.
        using var faceShape = ShapePaths.RoundRect(face, 52);
        VectorStyle.FillRadial(c, faceShape, new SKPoint(face.MidX, face.Top + 40), face.Height * 1.05f,
            [SKColor.Parse("#FFA8D4"), SKColor.Parse("#FF5FA8"), SKColor.Parse("#D42A84")], [0f, 0.5f, 1f]);
        c.Save();
        // The rays reach far beyond the face, so this clip trims them to its rounded outline.
        c.ClipPath(faceShape, SKClipOperation.Intersect, true);
        using (var rays = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(26) })
        {
            for (var i = 0; i < 12; i += 2)
            {
                // Saved for each ray so the rotations do not add up; i * 15 turns them to 0, 30,
                // 60 and so on up to 150 degrees.
                c.Save();
                c.RotateDegrees(i * 15, face.MidX, face.MidY + 20);
                using var b = new SKPathBuilder();
                b.MoveTo(face.MidX, face.MidY + 20);
                // The tip lies 254 pixels from the pivot, farther than any corner of the face, so
                // no ray ends visibly inside it.
                b.LineTo(face.MidX - 26, face.Top - 120);
                b.LineTo(face.MidX + 26, face.Top - 120);
                b.Close();
                using var ray = b.Detach();
                c.DrawPath(ray, rays);
                c.Restore();
            }
        }
        c.Restore();
        VectorStyle.InnerShadow(c, faceShape, Hues.Alpha(Palette.DeepMagenta, 0.6f), 6, 0, -5);
        VectorStyle.Gloss(c, faceShape, new SKRect(face.Left + 14, face.Top + 6, face.Right - 14, face.Top + 88), 40, 0.45f, 0.02f);

        // The crown follows the hanger because its lower edge, at y 92, has to cover the top of
        // the hook, which reaches y 88.
        DrawHanger(c);
        DrawCrown(c, new SKRect(86, 30, 170, 92));
        VectorStyle.Twinkle(c, 206, 62, 17, SKColors.White);
        VectorStyle.Twinkle(c, 52, 100, 11, Palette.GoldLight);
        VectorStyle.Twinkle(c, 196, 196, 9, SKColors.White, 0.9f);
    }

    private static void DrawHanger(SKCanvas c)
    {
        using var hookBuilder = new SKPathBuilder();
        hookBuilder.MoveTo(128, 134);
        hookBuilder.CubicTo(128, 118, 150, 116, 150, 100);
        hookBuilder.CubicTo(150, 92, 144, 88, 138, 88);
        using var hookLine = hookBuilder.Detach();
        // Widens the hook's centre line into a fillable shape 11 pixels thick.
        using var hook = ShapePaths.Outline(hookLine, 11);
        var rim = SKColor.Parse("#8E1256");
        // The rim is stroked before the fill, which covers its inner half and leaves only the
        // outer part showing.
        VectorStyle.Stroke(c, hook, rim, 8);
        VectorStyle.FillVertical(c, hook, [SKColors.White, SKColor.Parse("#FFE0EF")]);

        using var frameBuilder = new SKPathBuilder();
        // Starts 2 pixels below the hook's foot and is painted later, so the frame hides the join.
        frameBuilder.MoveTo(128, 136);
        frameBuilder.CubicTo(104, 154, 70, 172, 54, 186);
        frameBuilder.CubicTo(44, 196, 48, 206, 62, 206);
        frameBuilder.LineTo(194, 206);
        frameBuilder.CubicTo(208, 206, 212, 196, 202, 186);
        frameBuilder.CubicTo(186, 172, 152, 154, 128, 136);
        frameBuilder.Close();
        using var frameLine = frameBuilder.Detach();
        using var frame = ShapePaths.Outline(frameLine, 17);
        VectorStyle.DropShadow(c, frame, 0, 6, 3, Hues.Alpha(Palette.Plum, 0.45f));
        VectorStyle.Stroke(c, frame, rim, 8);
        VectorStyle.FillVertical(c, frame, [SKColors.White, SKColor.Parse("#FFE9F3"), SKColor.Parse("#FFC6E1")], [0f, 0.6f, 1f]);
        VectorStyle.Glint(c, 78, 180, 6, 0.9f);
    }

    /// <summary>
    /// Balls and gem scale with r, but stroke and rim widths are fixed pixels. For the 84 by 62
    /// rectangle used here, the balls have a radius of about 7.1 and the gem sits near y 71.
    /// </summary>
    private static void DrawCrown(SKCanvas c, SKRect r)
    {
        using var crown = ShapePaths.Crown(r);
        VectorStyle.DropShadow(c, crown, 0, 4, 2, Hues.Alpha(Palette.Plum, 0.5f));
        VectorStyle.Stroke(c, crown, Palette.Plum, 9);
        VectorStyle.Glossy(c, crown, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 3.5f, ShadowAlpha = 0, Lift = 0.55f, GlossDepth = 0.55f, GlossInset = 0.2f });
        // Drawn after the body so each ball, with its own plum outline, overlaps the point it sits
        // on.
        foreach (var tip in ShapePaths.CrownTips(r))
        {
            using var ball = ShapePaths.Circle(tip.X, tip.Y, r.Width * 0.085f);
            VectorStyle.Stroke(c, ball, Palette.Plum, 7);
            VectorStyle.Glossy(c, ball, Palette.GoldLight, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 2, ShadowAlpha = 0, InnerShade = 0, GlossInset = 0.2f });
        }
        using var gem = ShapePaths.Circle(r.MidX, r.Top + r.Height * 0.66f, r.Width * 0.09f);
        VectorStyle.Glossy(c, gem, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 2, ShadowAlpha = 0, InnerShade = 0, GlossInset = 0.2f });
    }
}
