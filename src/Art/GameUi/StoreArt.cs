/*
 * Paints the store's pictures straight onto the caller's canvas, laid out in fixed pixels for a
 * square of Size. Pack takes its layout from Spots and hands each piece to CurrencyArt, while
 * NoAds builds its own badge and Deal layers a box, a gem and cash. Nothing is kept between calls,
 * but draw order matters, since later pieces cover earlier ones.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>Store pack pictures: growing piles of cash and gems, a no-ads badge and the deal bundle.</summary>
internal static class StoreArt
{
    public const int Size = 320;
    public const int Tiers = 4;

    /// <summary>Tier 1 is a few pieces, tier 4 a heaped chest's worth; pieces pile from the back to the front.</summary>
    public static void Pack(SKCanvas c, ArtContext art, bool gems, int tier)
    {
        var spots = Spots(tier);
        VectorStyle.Glint(c, Size / 2f, Size * 0.55f, Size * 0.45f, 0.35f + tier * 0.1f);
        foreach (var (x, y, s) in spots)
        {
            c.Save();
            // The spot is the middle of the piece, so half the side comes off: tier 1's single
            // piece starts at (65, 75).
            c.Translate(x - s / 2, y - s / 2);
            if (gems) CurrencyArt.Gem(c, s);
            else CurrencyArt.Cash(c, art, s);
            c.Restore();
        }
        if (tier >= 3)
        {
            VectorStyle.Twinkle(c, Size * 0.82f, Size * 0.2f, 22, SKColors.White);
            VectorStyle.Twinkle(c, Size * 0.16f, Size * 0.3f, 14, Palette.GoldLight);
        }
    }

    /// <summary>
    /// Spots are listed back to front. Any tier other than 1 to 3, including 0, gets the six-piece
    /// heap.
    /// </summary>
    private static IEnumerable<(float X, float Y, float S)> Spots(int tier) => tier switch
    {
        1 => [(160, 170, 190)],
        2 => [(120, 150, 150), (200, 180, 170)],
        3 => [(100, 130, 140), (220, 130, 140), (160, 190, 170)],
        _ => [(90, 110, 120), (230, 110, 120), (160, 100, 130), (100, 200, 150), (220, 200, 150), (160, 220, 160)],
    };

    public static void NoAds(SKCanvas c, ArtContext art)
    {
        using var badge = ShapePaths.Circle(160, 156, 130);
        VectorStyle.Glossy(c, badge, UiStyle.Orange, new GlossyLook { RimColor = SKColor.Parse("#A34A00"), RimWidth = 10 });
        using var letters = Themes.ThemeLettering.Fit(art.Bold, "ADS", new SKRect(70, 110, 250, 200));
        UiStyle.Lettering(c, letters, SKColor.Parse("#C25A00"), SKColor.Parse("#FFF0DD"), 6);
        // The slash runs through (160, 156), the disc's centre. Outline gives the bare line an
        // area that Glossy can fill.
        using var b = new SKPathBuilder();
        b.MoveTo(76, 72);
        b.LineTo(244, 240);
        using var line = b.Detach();
        using var slash = ShapePaths.Outline(line, 30);
        // White goes down first, so the red covers its middle and leaves a pale edge against the
        // letters.
        VectorStyle.Stroke(c, slash, SKColors.White, 14);
        VectorStyle.Glossy(c, slash, UiStyle.Red, new GlossyLook { RimColor = SKColor.Parse("#8E1232"), RimWidth = 5, ShadowAlpha = 0 });
    }

    public static void Deal(SKCanvas c, ArtContext art)
    {
        // A gift box heaped with cash and a gem on top.
        c.Save();
        c.Translate(40, 80);
        c.Scale(1f);
        RoadMapArt.Box(c, false);
        c.Restore();
        c.Save();
        c.Translate(150, 40);
        CurrencyArt.Gem(c, 130);
        c.Restore();
        c.Save();
        c.Translate(10, 170);
        CurrencyArt.Cash(c, art, 140);
        c.Restore();
        VectorStyle.Twinkle(c, 270, 60, 22, SKColors.White);
    }
}
