using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The prints and weaves a garment can be cut from.</summary>
public enum FabricPattern
{
    Solid, Gradient, Dots, Stripes, Pinstripe, Plaid, Florals, Sequins, Camo, Denim, Lace, Glitter, Leaves, Ribbed, Satin,
}

/// <summary>
/// A cloth: its main colour, the colour its print is made of, and how much it shines. The print is laid in
/// figure space, so pieces of one garment cut from the same cloth continue each other's pattern across seams.
/// </summary>
public sealed record Fabric(SKColor Base, SKColor Accent, FabricPattern Pattern = FabricPattern.Solid, float Sheen = 0.5f)
{
    public static Fabric Plain(string hex, float sheen = 0.4f) => new(SKColor.Parse(hex), SKColor.Parse(hex), FabricPattern.Solid, sheen);

    public static Fabric Of(string baseHex, string accentHex, FabricPattern pattern, float sheen = 0.5f) =>
        new(SKColor.Parse(baseHex), SKColor.Parse(accentHex), pattern, sheen);
}
