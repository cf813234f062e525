/*
 * Draws a fairy wand in the left hand from one of a few fixed designs. Draw derives every position
 * from Grip, so the wand follows the figure's wrist: first the stick with its spiral and end ball,
 * then the trailing ribbons and bow, then the topper chosen by the design. Later pieces
 * deliberately cover the joints of earlier ones, so the painting order matters.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum WandTop { Star, Heart, Crystal }

/// <summary>
/// Color paints the end ball and the topper, except that the crystal design keeps a gold moon and
/// uses Color for the crystal. Ribbon covers the spiral, the trailing ribbons and the bow.
/// </summary>
internal sealed record WandDesign(WandTop Top, SKColor Color, SKColor Stick, SKColor Ribbon);

/// <summary>Fairy wands held in the left hand, tipped out and up: a star, a heart, a crescent-and-crystal.</summary>
internal static class FairyWandArt
{
    public static readonly WandDesign[] All =
    [
        new(WandTop.Star, Palette.Gold, SKColor.Parse("#FFF1C8"), Palette.PinkLight),
        new(WandTop.Heart, Palette.HotPink, SKColor.Parse("#FFFFFF"), Palette.Lilac),
        new(WandTop.Crystal, SKColor.Parse("#9FD0F5"), SKColor.Parse("#E4CCFF"), SKColor.Parse("#8EF0B8")),
    ];

    /// <summary>The grip, in the left hand just below the wrist.</summary>
    public static SKPoint Grip => new(G.WristLeft.X, G.WristLeft.Y - 0.9f);

    public static void Draw(SKCanvas c, WandDesign d)
    {
        var grip = Grip;
        // The tip is 2.6 left and 7.8 up, the tail 0.45 right and 1.3 down. Both offsets have
        // nearly the same slope (0.33 and 0.35), which keeps the stick straight through the hand;
        // change them together.
        var tip = new SKPoint(grip.X - 2.6f, grip.Y + 7.8f);
        var tail = new SKPoint(grip.X + 0.45f, grip.Y - 1.3f);
        using var stick = Ink.Taper([tail, grip, tip], 0.42f, 0.28f);
        Ink.Material(c, stick, d.Stick, 0.12f, 0.3f, 0.2f, 0.3f);
        // A spiral ribbon round the stick.
        for (var i = 0; i < 6; i++)
        {
            // Six windings at 0.1 to 0.75 of the way from grip to tip, leaving the hand and the
            // last quarter under the ribbons clear.
            var t = 0.1f + i * 0.13f;
            var p = new SKPoint(grip.X + (tip.X - grip.X) * t, grip.Y + (tip.Y - grip.Y) * t);
            Ink.Line(c, new SKPoint(p.X - 0.25f, p.Y - 0.12f), new SKPoint(p.X + 0.2f, p.Y + 0.32f), Hues.Deeper(d.Ribbon, 0.15f), 0.14f);
        }
        using var ball = Ink.Circle(tail.X, tail.Y, 0.32f);
        Ink.Metal(c, ball, d.Color, 0.08f);
        // The topper's centre continues the stick's line a little past the tip, so its lower part
        // covers the stick's end.
        var top = new SKPoint(tip.X - 0.35f, tip.Y + 1.1f);
        // Ribbons trailing under the top.
        foreach (var side in new[] { -1, 1 })
        {
            using var ribbon = Ink.Taper([tip, new SKPoint(tip.X + side * 0.9f, tip.Y - 1.0f), new SKPoint(tip.X + side * 0.5f, tip.Y - 2.3f), new SKPoint(tip.X + side * 1.1f, tip.Y - 3.2f)], 0.4f, 0.18f);
            Ink.Material(c, ribbon, d.Ribbon, 0.08f, 0.35f, 0.2f);
        }
        // Drawn after the ribbons to hide where they start, and before the topper, which may
        // overlap it.
        HairArt.Bow(c, tip.X, tip.Y, 0.5f, d.Ribbon);
        switch (d.Top)
        {
            case WandTop.Star:
            {
                using var star = Ink.Star(top.X, top.Y, 1.55f, 5, 0.5f);
                Ink.Metal(c, star, d.Color, 0.16f);
                Ink.Sheen(c, star, top.X - 0.4f, top.Y + 0.4f, 0.6f, 0.4f, 0.6f);
                Ink.Gem(c, top.X, top.Y, 0.35f, Palette.HotPink);
                break;
            }
            case WandTop.Heart:
            {
                using var heart = Ink.Heart(top.X, top.Y, 2.9f, 2.6f);
                Ink.Material(c, heart, d.Color, 0.16f, 0.45f, 0.25f);
                using var inner = Ink.Heart(top.X, top.Y + 0.05f, 1.9f, 1.7f);
                Ink.Line(c, inner, Hues.Alpha(SKColors.White, 0.7f), 0.1f);
                Ink.Sheen(c, heart, top.X - 0.6f, top.Y + 0.5f, 0.5f, 0.35f, 0.8f);
                break;
            }
            case WandTop.Crystal:
            {
                using var disc = Ink.Circle(top.X, top.Y + 0.2f, 1.6f);
                // The cutting circle sits to the right of and slightly above the disc, so the
                // crescent opens to the right and the crystal, centred at top.X + 0.3, stands in
                // the opening.
                using var bite = Ink.Circle(top.X + 0.8f, top.Y + 0.55f, 1.35f);
                using var moon = ShapePaths.Difference(disc, bite);
                Ink.Metal(c, moon, Palette.GoldLight, 0.12f);
                using var crystal = ShapePaths.RoundedPolygon([new SKPoint(top.X + 0.3f, top.Y + 1.5f), new SKPoint(top.X + 0.95f, top.Y + 0.4f), new SKPoint(top.X + 0.3f, top.Y - 1.1f), new SKPoint(top.X - 0.35f, top.Y + 0.4f)], 0.1f);
                Ink.Material(c, crystal, d.Color, 0.1f, 0.6f, 0.25f);
                Ink.Line(c, new SKPoint(top.X + 0.3f, top.Y + 1.4f), new SKPoint(top.X + 0.3f, top.Y - 1.0f), Hues.Alpha(SKColors.White, 0.6f), 0.06f);
                break;
            }
        }
        // The sparkles come last and are placed around the topper's centre, whichever topper was
        // drawn.
        VectorStyle.Twinkle(c, top.X + 1.9f, top.Y + 1.2f, 0.55f, SKColors.White);
        VectorStyle.Twinkle(c, top.X - 1.7f, top.Y - 1.0f, 0.4f, Palette.GoldLight);
        VectorStyle.Twinkle(c, top.X + 1.2f, top.Y - 1.8f, 0.3f, SKColors.White);
    }
}
