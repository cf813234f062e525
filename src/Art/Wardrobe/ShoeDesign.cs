using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The kinds of shoe the wardrobe makes.</summary>
public enum ShoeStyle { Sneaker, HighTop, AnkleBoot, KneeBoot, CombatBoot, Sandal, Pump, Stiletto, Slingback, Loafer, Ballet, MaryJane, Platform, Wedge, Mule }

/// <summary>Sparkle and finishing on a shoe.</summary>
[Flags]
public enum ShoeTrim { None = 0, Bow = 1, Crystals = 2, Pearls = 4, Buckle = 8, Laces = 16, ToeCap = 32, Glitter = 64, Strap = 128, Flower = 256 }

/// <summary>One pair of shoes: style, heel height in figure units, main and accent colours, trims.</summary>
public sealed record ShoeDesign(string Look, ShoeStyle Style, float Heel, SKColor Colour, SKColor Accent, ShoeTrim Trims = ShoeTrim.None)
{
    public static ShoeDesign Of(string look, ShoeStyle style, float heel, string colour, string accent, ShoeTrim trims = ShoeTrim.None) =>
        new(look, style, heel, SKColor.Parse(colour), SKColor.Parse(accent), trims);

    public bool Has(ShoeTrim t) => (Trims & t) != 0;
}
