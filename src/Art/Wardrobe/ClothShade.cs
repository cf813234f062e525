using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// Shadows of a cloth colour. Deepening a near-white in its own hue turns ivory orange and white grey, so pale
/// cloths shade toward a cool lilac instead, the way white satin looks under soft light.
/// </summary>
public static class ClothShade
{
    private static readonly SKColor PaleShadow = SKColor.Parse("#8A7BA3");

    public static SKColor Deeper(SKColor c, float amount) =>
        FabricPainter.IsPale(c) ? Hues.Mix(c, PaleShadow.WithAlpha(c.Alpha), Math.Clamp(amount * 1.05f, 0, 1)) : Hues.Deeper(c, amount);
}
