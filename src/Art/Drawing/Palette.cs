/*
 * Holds the shared colour constants that drawing code passes to fills, strokes and gradients. Each
 * hex string is parsed once, when the type is initialised, and a malformed one would throw there
 * and make the whole class unusable. SKColor is an immutable value, so helpers such as Hues.Alpha
 * return a new colour and leave these untouched.
 */
using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>The game's colours: fashion pinks, magenta, lilac and purple, warm gold, cream whites.</summary>
public static class Palette
{
    /// <summary>
    /// Six hex digits carry no alpha, so the colour is opaque: FFD6E8 gives red 255, green 214,
    /// blue 232, alpha 255.
    /// </summary>
    public static readonly SKColor Blush = SKColor.Parse("#FFD6E8");
    public static readonly SKColor PinkLight = SKColor.Parse("#FFA8CF");
    public static readonly SKColor Pink = SKColor.Parse("#FF5FA2");
    public static readonly SKColor HotPink = SKColor.Parse("#FF3D8B");
    public static readonly SKColor Magenta = SKColor.Parse("#D91C7A");
    public static readonly SKColor DeepMagenta = SKColor.Parse("#9C0F5C");
    public static readonly SKColor Plum = SKColor.Parse("#5E0B49");

    public static readonly SKColor LilacLight = SKColor.Parse("#E4CCFF");
    public static readonly SKColor Lilac = SKColor.Parse("#C39BFF");
    public static readonly SKColor Purple = SKColor.Parse("#9147E0");
    public static readonly SKColor DeepPurple = SKColor.Parse("#5A1E91");
    public static readonly SKColor Night = SKColor.Parse("#2B0B3A");

    /// <summary>
    /// Shades run from light to dark, no channel rising from one to the next.
    /// </summary>
    public static readonly SKColor GoldLight = SKColor.Parse("#FFE68A");
    public static readonly SKColor Gold = SKColor.Parse("#FFC233");
    public static readonly SKColor GoldDeep = SKColor.Parse("#E08A00");
    public static readonly SKColor Bronze = SKColor.Parse("#9E5A00");

    public static readonly SKColor MintLight = SKColor.Parse("#8EF0B8");
    public static readonly SKColor Mint = SKColor.Parse("#35CC7A");
    public static readonly SKColor MintDeep = SKColor.Parse("#14945A");

    public static readonly SKColor Cream = SKColor.Parse("#FFF6F2");
    public static readonly SKColor CreamWarm = SKColor.Parse("#FFE9E4");
    public static readonly SKColor Ink = SKColor.Parse("#4A1D4F");
}
