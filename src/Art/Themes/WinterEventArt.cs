/*
 * Adds two sprites to the table, a winter night backdrop and a white snowflake, each as a recipe
 * with a callback that paints it. The backdrop is built back to front, from sky and moon through
 * hills, tree and presents to loose snow and a vignette, because later shapes cover earlier ones.
 * Its helpers keep no state between calls and take positions in scene units, with y growing
 * downward. The bulbs and loose flakes come from generators with fixed seeds, so a repaint puts
 * them in the same places.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>
/// The Christmas event's own place: a snowy night with a lit tree, presents and soft snow, and the snowflake its
/// card lets fall. The event keeps the current theme; only its card and effects are winter.
/// </summary>
public static class WinterEventArt
{
    public const string BackdropPath = "EventArt/ChristmasBackdrop";
    public const string SnowflakePath = "EventArt/Snowflake";

    /// <summary>
    /// The snowflake's side of 64 goes to the recipe and again to its painter, so both must change
    /// together or the flake no longer fits its sprite.
    /// </summary>
    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe(BackdropPath, ThemeArt.BackgroundWidth, ThemeArt.BackgroundHeight, (c, _) => DrawBackdrop(c)));
        table.Add(new SpriteRecipe(SnowflakePath, 64, 64, (c, _) => DrawSnowflake(c, 64)));
    }

    private const float W = SceneKit.W, H = SceneKit.H;

    private static void DrawBackdrop(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, W, H), SKColor.Parse("#0E1A4A"), SKColor.Parse("#2A2F86"), SKColor.Parse("#5B4BB0"), SKColor.Parse("#9A86E0"));
        SceneKit.Light(c, 820, 300, 260, SKColor.Parse("#FFF6D8"), 0.5f);
        using (var moon = VectorStyle.FillPaint(SKColor.Parse("#FFF8E4"))) c.DrawCircle(820, 300, 78, moon);
        SceneKit.Twinkles(c, 5, 60, new SKRect(0, 0, W, H * 0.55f), 4, 11, SKColors.White);

        // Far hills, then the near snowbank the tree stands on.
        Hill(c, -200, 1280, 900, 260, SKColor.Parse("#C9D6FF"));
        Hill(c, 420, 1330, 900, 240, SKColor.Parse("#D9E3FF"));
        Hill(c, -300, 1520, 1700, 340, SKColor.Parse("#F2F6FF"));
        // Starts in the snowbank's own colour, 40 below the bank's crest at 1520, so bank and
        // ground join without a step. It also covers whatever part of the hills lies below 1560.
        SceneKit.Gradient(c, new SKRect(0, 1560, W, H), SKColor.Parse("#F2F6FF"), SKColor.Parse("#DCE6FF"));

        Tree(c, 540, 560, 1500);
        Present(c, new SKRect(330, 1430, 470, 1560), SKColor.Parse("#E8455A"), SKColor.Parse("#FFD34D"));
        Present(c, new SKRect(610, 1450, 730, 1560), SKColor.Parse("#35CC7A"), SKColor.Parse("#FFFFFF"));
        Present(c, new SKRect(730, 1490, 820, 1570), SKColor.Parse("#4FA8FF"), SKColor.Parse("#FF8CC6"));

        // Snow caught in the air, large and soft near, small far.
        var rng = new Random(12);
        // Comes after the tree and presents so flakes can pass in front of them. Each flake takes
        // its random values in the order x, y, radius, alpha, and an extra or swapped draw would
        // move the flakes that follow. Alpha runs from 120 to 239, which fits a byte.
        for (var i = 0; i < 140; i++)
        {
            var x = (float)rng.NextDouble() * W;
            var y = (float)rng.NextDouble() * H;
            var r = 2 + (float)rng.NextDouble() * 7;
            using var flake = VectorStyle.FillPaint(SKColors.White.WithAlpha((byte)(120 + rng.Next(120))));
            c.DrawCircle(x, y, r, flake);
        }
        SceneKit.Vignette(c, SKColor.Parse("#0A0F33"), 0.45f);
    }

    /// <summary>
    /// The oval is twice as tall as the given height, so its upper half forms the hill: top 1520
    /// and height 340 put the crest at 1520 and the widest point at 1860.
    /// </summary>
    private static void Hill(SKCanvas c, float x, float top, float width, float height, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(x, top, x + width, top + height * 2));
        using var path = b.Detach();
        SceneKit.Shape(c, path, color, rim: 0, sheen: false);
    }

    /// <summary>
    /// The trunk runs 20 past the given bottom. For top 560 and bottom 1500 it spans 1410 to 1520
    /// while the lowest tier ends at 1446, so the trunk, painted first, shows only beneath the
    /// green.
    /// </summary>
    private static void Tree(SKCanvas c, float cx, float top, float bottom)
    {
        var green = SKColor.Parse("#1F7A4D");
        var height = bottom - top;
        using (var trunk = VectorStyle.FillPaint(SKColor.Parse("#7A4A2A"))) c.DrawRect(cx - 40, bottom - 90, 80, 110, trunk);
        // Three tiers, each a rounded triangle a little wider than the one above.
        for (var k = 0; k < 3; k++)
        {
            // Tops step by 0.26 of the height and bottoms by 0.3, so tiers overlap: a tree 940
            // high gets 560 to 882, about 804 to 1164 and about 1049 to 1446. Each lower tier
            // hides the middle of the snow line above it.
            var tierTop = top + k * height * 0.26f;
            var tierBottom = top + (k + 1) * height * 0.3f + 40;
            var half = 150 + k * 95;
            using var tier = ShapePaths.RoundedPolygon([new SKPoint(cx, tierTop), new SKPoint(cx + half, tierBottom), new SKPoint(cx - half, tierBottom)], 24);
            SceneKit.Shape(c, tier, Hues.Lighter(green, 0.06f * (2 - k)), rim: 6, sheen: false);
            // Snow on the tier's lower edge.
            using var snow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, Color = SKColor.Parse("#F5F8FF") };
            c.DrawLine(cx - half + 30, tierBottom - 8, cx + half - 30, tierBottom - 8, snow);
        }
        // Lights along the tiers and a star on top.
        var rng = new Random(3);
        SKColor[] bulbs = [SKColor.Parse("#FFD34D"), SKColor.Parse("#FF5FA2"), SKColor.Parse("#4FC3F7"), SKColor.Parse("#FFFFFF")];
        for (var i = 0; i < 34; i++)
        {
            // One value sets both height and spread, so the lights widen with the tree: at most 32
            // to either side of the centre at the top, and close to 272 at the bottom.
            var t = (float)rng.NextDouble();
            var y = top + 80 + t * (height - 200);
            var spread = 40 + t * 300;
            var x = cx + ((float)rng.NextDouble() * 2 - 1) * spread * 0.8f;
            var col = bulbs[rng.Next(bulbs.Length)];
            SceneKit.Light(c, x, y, 26, col, 0.55f);
            using var bulb = VectorStyle.FillPaint(col);
            c.DrawCircle(x, y, 8, bulb);
        }
        SceneKit.Light(c, cx, top - 10, 110, SKColor.Parse("#FFE27A"), 0.6f);
        using var star = ShapePaths.Star(cx, top - 10, 62, 0.45f, 5, 4f);
        SceneKit.Shape(c, star, SKColor.Parse("#FFD34D"), rim: 5);
    }

    /// <summary>
    /// The bow's two circles rise 20 above the box's top edge, so a present needs that much room
    /// over its rectangle.
    /// </summary>
    private static void Present(SKCanvas c, SKRect box, SKColor paper, SKColor ribbon)
    {
        SceneKit.Box(c, box, 12, paper);
        using var band = VectorStyle.FillPaint(ribbon);
        c.DrawRect(box.MidX - 10, box.Top, 20, box.Height, band);
        c.DrawRect(box.Left, box.MidY - 9, box.Width, 18, band);
        c.DrawCircle(box.MidX - 16, box.Top - 6, 14, band);
        c.DrawCircle(box.MidX + 16, box.Top - 6, 14, band);
    }

    private static void DrawSnowflake(SKCanvas c, int size)
    {
        var m = size / 2f;
        using var arm = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.07f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            // With size 64, m is 32 and the arm ends 28.8 from the centre; the round cap adds
            // 2.24, so the tip stays just inside the sprite.
            c.DrawLine(m, m, m + dx * m * 0.9f, m + dy * m * 0.9f, arm);
            var bx = m + dx * m * 0.55f;
            var by = m + dy * m * 0.55f;
            foreach (var side in new[] { -1f, 1f })
            {
                var sa = a + side * 0.6f;
                c.DrawLine(bx, by, bx + MathF.Cos(sa) * m * 0.25f, by + MathF.Sin(sa) * m * 0.25f, arm);
            }
        }
        using var core = VectorStyle.FillPaint(SKColors.White);
        c.DrawCircle(m, m, size * 0.08f, core);
    }
}
