/*
 * Draws the bracelets worn on the left wrist. Draw picks a branch by the design's kind and builds
 * it round Centre from bands, a chain with charms, or rows of pearls or beads. These share
 * HalfWidth and sag towards the middle, with y growing upwards, so they seem to wrap round the
 * front of the arm.
 */
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

internal enum BraceletKind { Bangles, Charms, Pearls, Cuff, Beads }

/// <summary>
/// Second may be null; the parts that use it then fall back to Color. The Pearls kind reads Color
/// alone, so its metal has no effect.
/// </summary>
internal sealed record BraceletDesign(BraceletKind Kind, SKColor Metal, SKColor Color, SKColor? Second = null);

/// <summary>Bracelets round the left wrist: stacked bangles, charm chains, pearls, a jewelled cuff, beads.</summary>
internal static class BraceletArt
{
    public static readonly BraceletDesign[] All =
    [
        new(BraceletKind.Bangles, Ink.Gold, SKColor.Parse("#FF5FA2"), SKColor.Parse("#C39BFF")),
        new(BraceletKind.Charms, Ink.Silver, SKColor.Parse("#FF3D8B"), SKColor.Parse("#5AB8F0")),
        new(BraceletKind.Pearls, Ink.Gold, SKColor.Parse("#FBF3EA")),
        new(BraceletKind.Cuff, Ink.Gold, SKColor.Parse("#35CC7A"), SKColor.Parse("#D91C7A")),
        new(BraceletKind.Beads, Ink.RoseGold, SKColor.Parse("#FFB0CF"), SKColor.Parse("#9FD0F5")),
    ];

    private const float HalfWidth = 0.95f;

    /// <summary>Where the band crosses the wrist: a little above the hand.</summary>
    public static SKPoint Centre => new(G.WristLeft.X, G.WristLeft.Y + 0.15f);

    public static void Draw(SKCanvas c, BraceletDesign d)
    {
        var x = Centre.X;
        var y = Centre.Y;
        switch (d.Kind)
        {
            case BraceletKind.Bangles:
                for (var i = 0; i < 3; i++)
                {
                    // From the top: main colour, metal, second colour. The centres lie at y +
                    // 0.55, y + 0.13 and y - 0.29, so bands 0.28 high leave 0.14 between them.
                    var color = i == 1 ? d.Metal : i == 0 ? d.Color : d.Second ?? d.Color;
                    Band(c, x, y + 0.55f - i * 0.42f, 0.28f, color);
                }
                break;
            case BraceletKind.Charms:
                // The chain goes first so that the charms lie over it. The middle charm hangs 0.1
                // lower than its neighbours, as the chain sags there.
                Chain(c, x, y, d.Metal);
                Charm(c, x - 0.55f, y - 0.35f, 0, d.Color);
                Charm(c, x, y - 0.45f, 1, d.Metal);
                Charm(c, x + 0.55f, y - 0.35f, 2, d.Second ?? d.Color);
                break;
            case BraceletKind.Pearls:
                for (var row = 0; row < 2; row++)
                    for (var i = 0; i <= 6; i++)
                    {
                        // Maps 0 to 6 onto -1 to 1. At i = 3, t is 0 and the pearl sits in the
                        // middle with the full drop of 0.2; at both ends the drop is 0.
                        var t = i / 6f * 2 - 1;
                        Ink.Pearl(c, x + t * HalfWidth, y + 0.2f - row * 0.42f - (1 - t * t) * 0.2f, 0.22f, d.Color);
                    }
                break;
            case BraceletKind.Cuff:
            {
                using var cuff = Arc(x, y, 0.9f);
                Ink.Metal(c, cuff, d.Metal, 0.1f);
                Ink.Gem(c, x, y - 0.2f, 0.28f, d.Color);
                Ink.Gem(c, x - 0.58f, y - 0.1f, 0.16f, d.Second ?? d.Color);
                Ink.Gem(c, x + 0.58f, y - 0.1f, 0.16f, d.Second ?? d.Color);
                break;
            }
            case BraceletKind.Beads:
                for (var i = 0; i <= 7; i++)
                {
                    // Eight beads leave none in the exact middle, where t steps from about -0.14
                    // to 0.14; the heart drawn after the loop hangs at that spot.
                    var t = i / 7f * 2 - 1;
                    Ink.Gem(c, x + t * HalfWidth, y - (1 - t * t) * 0.25f, 0.22f, i % 2 == 0 ? d.Color : d.Second ?? d.Color);
                }
                using (var heart = Ink.Heart(x, y - 0.45f, 0.45f, 0.4f)) Ink.Metal(c, heart, d.Metal, 0.06f);
                break;
        }
    }

    /// <summary>A band as seen across the front of the wrist, curving down with the arm's roundness.</summary>
    private static SKPath Arc(float x, float y, float height)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - HalfWidth, y + height / 2);
        // The control point is 0.35 lower, but a quadratic curve goes only halfway to it, so the
        // middle dips by 0.175. The other edge uses the same offset, which keeps the band equally
        // high all along.
        b.QuadTo(x, y + height / 2 - 0.35f, x + HalfWidth, y + height / 2);
        b.LineTo(x + HalfWidth, y - height / 2);
        b.QuadTo(x, y - height / 2 - 0.35f, x - HalfWidth, y - height / 2);
        b.Close();
        // Detach hands the finished path to the caller, who has to dispose it; only the builder is
        // released here.
        return b.Detach();
    }

    private static void Band(SKCanvas c, float x, float y, float height, SKColor color)
    {
        using var band = Arc(x, y, height);
        Ink.Metal(c, band, color, 0.08f);
    }

    private static void Chain(SKCanvas c, float x, float y, SKColor metal)
    {
        using var path = Ink.Curve([new SKPoint(x - HalfWidth, y + 0.1f), new SKPoint(x, y - 0.3f), new SKPoint(x + HalfWidth, y + 0.1f)]);
        Ink.MetalLine(c, path, metal, 0.12f);
    }

    /// <summary>
    /// Shape 0 is a heart, 1 a star and any other number a gem. Each is placed about 0.2 below the
    /// given point, so that it seems to hang from it.
    /// </summary>
    private static void Charm(SKCanvas c, float x, float y, int shape, SKColor color)
    {
        switch (shape)
        {
            case 0:
            {
                using var heart = Ink.Heart(x, y - 0.2f, 0.42f, 0.38f);
                Ink.Material(c, heart, color, 0.06f, 0.45f, 0.2f);
                break;
            }
            case 1:
            {
                using var star = Ink.Star(x, y - 0.22f, 0.26f);
                Ink.Metal(c, star, color, 0.05f);
                break;
            }
            default:
                Ink.Gem(c, x, y - 0.2f, 0.17f, color);
                break;
        }
    }
}
