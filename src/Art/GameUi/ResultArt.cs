/*
 * Draws the end-of-battle banner, the multiplier zones and the claim button onto the caller's
 * canvas. Each has two looks, chosen by a flag that sets the colours, with most of the shading
 * then derived from one base colour. Lettering uses the bold face from ArtContext, is fitted to a
 * fixed box and goes on after the shape it sits on. The methods keep no state and don't depend on
 * one another.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>The battle's result banners and the bonus bar's multiplier art.</summary>
internal static class ResultArt
{
    public const int BannerWidth = 900;
    public const int BannerHeight = 380;

    public static void Banner(SKCanvas c, ArtContext art, bool won)
    {
        var colour = won ? SKColor.Parse("#FF4FA0") : SKColor.Parse("#7D7AB8");
        var ribbon = new SKRect(30, 150, BannerWidth - 30, 320);
        // Tails folded behind the band.
        foreach (var side in new[] { -1f, 1f })
        {
            // One set of points serves both tails, mirrored by side. On the left x is 30: the tail
            // reaches out to 10, its notch cuts in to 60 and its inner end lies at 160, hidden
            // under the band that starts at 120.
            var x = side < 0 ? ribbon.Left : ribbon.Right;
            using var tail = ShapePaths.RoundedPolygon(
            [
                new(x - side * 130, ribbon.Top + 40), new(x + side * 20, ribbon.Top + 40), new(x - side * 30, ribbon.MidY + 40),
                new(x + side * 20, ribbon.Bottom + 30), new(x - side * 130, ribbon.Bottom + 30),
            ], 10);
            VectorStyle.Glossy(c, tail, Hues.Deeper(colour, 0.25f), new GlossyLook { RimColor = Hues.Deeper(colour, 0.6f), RimWidth = 6 });
        }
        using var band = new SKPathBuilder();
        band.MoveTo(ribbon.Left + 90, ribbon.Top);
        // A quadratic curve gets halfway to its control point, so a control 50 above the corners
        // lifts the middle by 25 and the top edge peaks at y = 125. The lower edge bends the same
        // way, from 320 up to 295, which keeps the band equally tall across its width.
        band.QuadTo(ribbon.MidX, ribbon.Top - 50, ribbon.Right - 90, ribbon.Top);
        band.LineTo(ribbon.Right - 90, ribbon.Bottom);
        band.QuadTo(ribbon.MidX, ribbon.Bottom - 50, ribbon.Left + 90, ribbon.Bottom);
        band.Close();
        using var bandShape = band.Detach();
        VectorStyle.Glossy(c, bandShape, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.55f), RimWidth = 8, GlossDepth = 0.4f });
        // The box ends at y = 276, so the letters stay clear of the lower edge where it rises to
        // 295.
        using var letters = Themes.ThemeLettering.Fit(art.Bold, won ? "You Win!" : "You Lose", new SKRect(ribbon.Left + 150, ribbon.Top - 4, ribbon.Right - 150, ribbon.Bottom - 44));
        UiStyle.Lettering(c, letters, Hues.Deeper(colour, 0.25f), won ? Palette.GoldLight : SKColor.Parse("#E4E0FF"), 9);

        if (won)
        {
            // The crown's box ends at y = 124, almost on the band's peak at 125, so the crown
            // seems to stand on the ribbon. If the arch changes, this has to move too.
            var crown = new SKRect(BannerWidth / 2f - 80, 10, BannerWidth / 2f + 80, 124);
            using var crownShape = ShapePaths.Crown(crown);
            VectorStyle.Glossy(c, crownShape, Palette.Gold, new GlossyLook { RimColor = Palette.Bronze, RimWidth = 7 });
            foreach (var tip in ShapePaths.CrownTips(crown))
            {
                using var ball = ShapePaths.Circle(tip.X, tip.Y, 12);
                VectorStyle.Glossy(c, ball, Palette.HotPink, new GlossyLook { RimColor = Palette.DeepMagenta, RimWidth = 3, ShadowAlpha = 0 });
            }
            VectorStyle.Twinkle(c, 170, 80, 30, Palette.GoldLight);
            VectorStyle.Twinkle(c, 740, 70, 36, SKColors.White);
            VectorStyle.Twinkle(c, 800, 140, 18, Palette.GoldLight);
        }
        else
        {
            // A small raincloud: a near miss, not a disaster.
            using var cloud = Themes.SceneKit.Cloud(BannerWidth / 2f - 90, 124, 180, 110);
            VectorStyle.Glossy(c, cloud, SKColor.Parse("#C9C4F0"), new GlossyLook { RimColor = SKColor.Parse("#5C5899"), RimWidth = 6 });
            foreach (var x in new[] { -40f, 0f, 40f })
            {
                // At y = 140 the drops lie over the band, whose top edge is near 125 here; being
                // painted last keeps them visible.
                using var drop = ShapePaths.Circle(BannerWidth / 2f + x, 140, 8);
                VectorStyle.Fill(c, drop, SKColor.Parse("#8FD0FF"));
            }
        }
    }

    public const int ZoneWidth = 150;
    public const int ZoneHeight = 120;

    /// <summary>One zone of the bonus bar, lettered "X2" like the pointer and the offer; lit up when the pointer stops on it.</summary>
    public static void Zone(SKCanvas c, ArtContext art, int multiplier, bool lit)
    {
        // Values other than 2, 3 and 4 fall through to pink, so 5 and an unexpected number share a
        // colour while the letters still show the number passed in.
        var colour = multiplier switch { 2 => UiStyle.Blue, 3 => UiStyle.Green, 4 => UiStyle.Orange, _ => UiStyle.Pink };
        var r = new SKRect(8, 8, ZoneWidth - 8, ZoneHeight - 12);
        using var shape = ShapePaths.RoundRect(r, 26);
        if (lit)
        {
            // The halo is 4 larger on each side and its radius 30 is the zone's 26 plus 4, so the
            // margin stays even round the corners. It is drawn first, so the zone covers its inner
            // part.
            using var halo = ShapePaths.RoundRect(new SKRect(r.Left - 4, r.Top - 4, r.Right + 4, r.Bottom + 4), 30);
            VectorStyle.Stroke(c, halo, Hues.Alpha(Palette.GoldLight, 0.9f), 8, 3);
            VectorStyle.Glossy(c, shape, Hues.Lighter(colour, 0.1f), new GlossyLook { RimColor = Palette.Gold, RimWidth = 7 });
        }
        else
        {
            VectorStyle.Glossy(c, shape, Hues.Mix(colour, SKColor.Parse("#6A5A8A"), 0.45f), new GlossyLook { RimColor = Hues.Deeper(colour, 0.55f), RimWidth = 5, GlossAlpha = 0.35f });
        }
        var text = $"X{multiplier}";
        using var letters = Themes.ThemeLettering.Fit(art.Bold, text, new SKRect(r.Left + 26, r.Top + 18, r.Right - 26, r.Bottom - 20));
        UiStyle.Lettering(c, letters, Hues.Deeper(colour, 0.3f), lit ? Palette.GoldLight : SKColor.Parse("#F2ECFF"), 4);
    }

    public const int AdWidth = 560;
    public const int AdHeight = 180;

    /// <summary>The bonus offer button: lively when offered, dimmed once tapped.</summary>
    public static void AdButton(SKCanvas c, ArtContext art, bool selected)
    {
        // A true flag gives the lively green look and false the greyed one; the lettering colour
        // below follows the same flag.
        var colour = selected ? UiStyle.Green : SKColor.Parse("#9C93B0");
        var r = new SKRect(10, 8, AdWidth - 10, AdHeight - 20);
        // The lip reaches 10 below the face, so once the face is painted over it a strip of that
        // height shows along the bottom.
        using var lip = ShapePaths.RoundRect(new SKRect(r.Left, r.Top + 12, r.Right, r.Bottom + 10), 60);
        VectorStyle.Fill(c, lip, Hues.Deeper(colour, 0.35f));
        using var face = ShapePaths.RoundRect(r, 60);
        VectorStyle.Glossy(c, face, colour, new GlossyLook { RimColor = Hues.Deeper(colour, 0.5f), RimWidth = 6 });
        using var glyph = UiGlyphs.Video(150);
        // The shift is meant for the glyph alone. Restore takes it back, so the letters are placed
        // in plain canvas coordinates.
        c.Save();
        c.Translate(26, 4);
        UiStyle.WhiteGlyph(c, glyph, colour);
        c.Restore();
        using var letters = Themes.ThemeLettering.Fit(art.Bold, "Claim", new SKRect(190, 44, AdWidth - 50, AdHeight - 66));
        UiStyle.Lettering(c, letters, Hues.Deeper(colour, 0.3f), selected ? SKColor.Parse("#E8FFF0") : SKColor.Parse("#F0EEF5"), 5);
    }
}
