/*
 * Draws two sizes of theme card by layering from back to front: shadowed body, white frame,
 * cropped scene, then glossy plates with lettering on top. Both card methods derive their
 * rectangles from one body rectangle, so moving the body shifts nearly everything with it. The
 * scene comes from ThemeScenes clipped to a rounded window, and text goes through
 * ThemeLettering.Fit and then Draw. Paths are owned by the method that makes them and disposed
 * when it ends.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>The theme board's cards and the battle's start cards: a framed crop of the location with the theme's lettering.</summary>
internal static class ThemeCardArt
{
    public const int BoardWidth = 300;
    public const int BoardHeight = 380;
    public const int StartWidth = 800;
    public const int StartHeight = 1000;

    public static void DrawBoardCard(SKCanvas c, ArtContext art, ThemeInfo theme)
    {
        var p = theme.Palette;
        // The body spans 12 to 288 across and 10 to 364 down. The margin is larger below than
        // above, 16 against 10, because the shadow is shifted downward and must stay on the
        // canvas.
        var body = new SKRect(12, 10, BoardWidth - 12, BoardHeight - 16);
        using var shape = ShapePaths.RoundRect(body, 38);
        VectorStyle.DropShadow(c, shape, 0, 8, 6, Hues.Alpha(p.Ink, 0.45f));
        VectorStyle.Fill(c, shape, SKColors.White);
        VectorStyle.Stroke(c, shape, Hues.Deeper(p.Main, 0.35f), 6);
        var window = new SKRect(body.Left + 12, body.Top + 12, body.Right - 12, body.Bottom - 12);
        using var windowShape = ShapePaths.RoundRect(window, 28);
        ThemeScenes.DrawInto(c, theme, windowShape, 1.5f, ThemeScenes.Focus(theme.Name));
        VectorStyle.InnerShadow(c, windowShape, Hues.Alpha(p.Ink, 0.5f), 6, 0, 4);
        VectorStyle.Gloss(c, windowShape, new SKRect(window.Left, window.Top, window.Right, window.Top + 70), 26, 0.35f, 0f);

        // The name plate overlaps the picture's lower edge.
        var plate = new SKRect(body.Left + 4, body.Bottom - 94, body.Right - 4, body.Bottom - 18);
        // The plate is 76 high, so a radius of 36 makes its ends almost semicircles. It spans 16
        // to 284, 8 wider on each side than the picture window, and so covers the window's side
        // edges too.
        using var plateShape = ShapePaths.RoundRect(plate, 36);
        VectorStyle.Glossy(c, plateShape, p.Main, new GlossyLook { RimColor = Hues.Deeper(p.Main, 0.45f), RimWidth = 5, ShadowAlpha = 0.35f });
        // The box is 220 by 46. Fit measures bare glyphs, while Draw adds its borders outside
        // them, so the inset from the plate has to leave space for those borders.
        using var letters = ThemeLettering.Fit(art.Bold, theme.Lettering, new SKRect(plate.Left + 24, plate.Top + 14, plate.Right - 24, plate.Bottom - 16));
        ThemeLettering.Draw(c, letters, Hues.Deeper(p.Main, 0.55f), Hues.Deeper(p.Main, 0.3f), SKColors.White, p.Light, 4);
        VectorStyle.Twinkle(c, body.Right - 34, body.Top + 36, 16, SKColors.White);
    }

    /// <summary>
    /// Order matters: start card n takes entry n - 1.
    /// </summary>
    private static readonly string[] Captions = ["Battle Theme", "Style Battle", "Dress the Part"];

    /// <summary>
    /// The number is expected to start at 1. Above 3 the captions wrap round, while the framing
    /// stays that of card 3; 0 would give a caption index of -1 and throw.
    /// </summary>
    public static void DrawStartCard(SKCanvas c, ArtContext art, ThemeInfo theme, int number)
    {
        var p = theme.Palette;
        var body = new SKRect(24, 24, StartWidth - 24, StartHeight - 30);
        using var shape = ShapePaths.RoundRect(body, 70);
        VectorStyle.DropShadow(c, shape, 0, 14, 10, Hues.Alpha(p.Ink, 0.5f));
        VectorStyle.FillVertical(c, shape, [Hues.Lighter(p.Accent, 0.4f), p.Accent, Hues.Deeper(p.Accent, 0.2f)]);
        VectorStyle.Stroke(c, shape, Hues.Deeper(p.Accent, 0.5f), 8);
        var inner = new SKRect(body.Left + 22, body.Top + 22, body.Right - 22, body.Bottom - 22);
        using var innerShape = ShapePaths.RoundRect(inner, 52);
        VectorStyle.Fill(c, innerShape, SKColors.White);
        var window = new SKRect(inner.Left + 10, inner.Top + 10, inner.Right - 10, inner.Bottom - 10);
        using var windowShape = ShapePaths.RoundRect(window, 44);
        // Each of the three cards frames the location differently.
        var focus = ThemeScenes.Focus(theme.Name);
        // Card 1 shows the scene at nearly its base zoom. The other two zoom in and move the focus
        // vertically; y grows downward, so -260 looks higher in the scene and 240 looks lower.
        var (zoom, shift) = number switch
        {
            1 => (1.05f, 0f),
            2 => (1.5f, -260f),
            _ => (1.5f, 240f),
        };
        ThemeScenes.DrawInto(c, theme, windowShape, zoom, new SKPoint(focus.X, focus.Y + shift));
        VectorStyle.InnerShadow(c, windowShape, Hues.Alpha(p.Ink, 0.55f), 12, 0, 8);

        // A ribbon across the top carries the theme's name.
        var ribbon = new SKRect(body.Left - 14, 110, body.Right + 14, 290);
        // The ribbon runs from 10 to 790, 14 past the body on each side but still inside the 800
        // wide canvas.
        using var ribbonShape = Ribbon(ribbon);
        VectorStyle.Glossy(c, ribbonShape, p.Main, new GlossyLook { RimColor = Hues.Deeper(p.Main, 0.45f), RimWidth = 7, ShadowAlpha = 0.45f, GlossDepth = 0.4f });
        // The text box is 560 by 110 and ends 56 short of the notches. Fit applies the tilt after
        // sizing, so a line filling the width gains about 20 in height (560 × sin 2°); the insets
        // above and below absorb it.
        using var letters = ThemeLettering.Fit(art.Bold, theme.Lettering, new SKRect(ribbon.Left + 110, ribbon.Top + 30, ribbon.Right - 110, ribbon.Bottom - 40), -2);
        ThemeLettering.Draw(c, letters, Hues.Deeper(p.Main, 0.6f), Hues.Deeper(p.Main, 0.3f), SKColors.White, p.Light, 7);

        // A caption pill near the bottom and a star badge.
        var pill = new SKRect(StartWidth / 2f - 250, body.Bottom - 170, StartWidth / 2f + 250, body.Bottom - 70);
        // The pill is 100 high, so a radius of 50 gives fully round ends.
        using var pillShape = ShapePaths.RoundRect(pill, 50);
        VectorStyle.Glossy(c, pillShape, p.Second, new GlossyLook { RimColor = Hues.Deeper(p.Second, 0.5f), RimWidth = 6 });
        using var caption = ThemeLettering.Fit(art.Bold, Captions[(number - 1) % Captions.Length], new SKRect(pill.Left + 40, pill.Top + 24, pill.Right - 40, pill.Bottom - 26));
        ThemeLettering.Draw(c, caption, Hues.Deeper(p.Second, 0.6f), Hues.Deeper(p.Second, 0.35f), SKColors.White, Hues.Lighter(p.Second, 0.7f), 4);

        using var star = ShapePaths.Star(body.Right - 70, body.Top + 70, 64, 0.5f, 5, 8);
        VectorStyle.Glossy(c, star, Palette.Gold, new GlossyLook { RimColor = Palette.GoldDeep, RimWidth = 6 });
        VectorStyle.Twinkle(c, body.Left + 70, body.Bottom - 220, 28, SKColors.White);
        VectorStyle.Twinkle(c, body.Right - 90, body.Bottom - 240, 18, SKColors.White);
    }

    /// <summary>A banner with folded, notched tails at both ends.</summary>
    private static SKPath Ribbon(SKRect r)
    {
        // For the 180 high ribbon the notch is 54 deep, with its inner points at x 64 and 736 and
        // y 214.4. The top edge starts 15% down, at y 137, so the band is shorter than the
        // rectangle passed in.
        var notch = r.Height * 0.3f;
        return ShapePaths.RoundedPolygon(
        [
            new(r.Left, r.Top + r.Height * 0.15f), new(r.Right, r.Top + r.Height * 0.15f), new(r.Right - notch, r.MidY + r.Height * 0.08f),
            new(r.Right, r.Bottom), new(r.Left, r.Bottom), new(r.Left + notch, r.MidY + r.Height * 0.08f),
        ], 14);
    }
}
