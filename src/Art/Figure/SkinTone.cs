using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>One skin of the figure: the fill, its light and shade, the outline of its own hue, and the natural lip and cheek.</summary>
public sealed record SkinTone(string Name, SKColor Base, SKColor Light, SKColor Shade, SKColor Outline, SKColor Lip, SKColor Cheek)
{
    public static readonly SkinTone LightTone = new("Light",
        SKColor.Parse("#FFE3D3"), SKColor.Parse("#FFF2EA"), SKColor.Parse("#F2BFA8"), SKColor.Parse("#C7806A"),
        SKColor.Parse("#EE9C98"), SKColor.Parse("#FFB5A8"));

    public static readonly SkinTone TanTone = new("Tan",
        SKColor.Parse("#E9B48E"), SKColor.Parse("#F6CDAE"), SKColor.Parse("#CF8F68"), SKColor.Parse("#94573A"),
        SKColor.Parse("#CF7C6E"), SKColor.Parse("#F0937A"));

    public static readonly SkinTone DeepTone = new("Deep",
        SKColor.Parse("#9A6446"), SKColor.Parse("#B98062"), SKColor.Parse("#7C4B32"), SKColor.Parse("#4C2617"),
        SKColor.Parse("#8E4A3F"), SKColor.Parse("#B5614E"));

    /// <summary>Every tone, lightest first; the name is the suffix of the tone's sprite paths.</summary>
    public static readonly IReadOnlyList<SkinTone> All = [LightTone, TanTone, DeepTone];
}
