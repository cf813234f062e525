using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>The skin tones the eyelids (and the avatars) are painted in; the lids follow the figure's own tones.</summary>
public static class SkinTones
{
    public static SKColor Light => SkinTone.LightTone.Base;

    /// <summary>The named tones of the blink lids, lightest first, matching the figure's head sprites.</summary>
    public static IEnumerable<(string Name, SKColor Color)> Named => SkinTone.All.Select(t => (t.Name, t.Base));

    /// <summary>A wider range for portraits.</summary>
    public static readonly SKColor[] Portrait =
    [
        SkinTone.LightTone.Base, SKColor.Parse("#FFD9C2"), SKColor.Parse("#F6C7A6"), SkinTone.TanTone.Base,
        SKColor.Parse("#C98D66"), SKColor.Parse("#B07652"), SkinTone.DeepTone.Base, SKColor.Parse("#7A4A33"),
    ];
}
