using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>Shade changes that keep a colour's own hue, for outlines and gradients that read as one material.</summary>
public static class Hues
{
    /// <summary>The same hue, darker and a little richer: the outline of a fill.</summary>
    public static SKColor Deeper(SKColor c, float amount)
    {
        c.ToHsl(out var h, out var s, out var l);
        l *= 1 - Math.Clamp(amount, 0, 1);
        s = Math.Min(100, s + (100 - s) * amount * 0.5f);
        return SKColor.FromHsl(h, s, l, c.Alpha);
    }

    /// <summary>The same hue, lighter.</summary>
    public static SKColor Lighter(SKColor c, float amount)
    {
        c.ToHsl(out var h, out var s, out var l);
        l += (100 - l) * Math.Clamp(amount, 0, 1);
        return SKColor.FromHsl(h, s, l, c.Alpha);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0, 255));
}
