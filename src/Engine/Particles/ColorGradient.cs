using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Particles;

/// <summary>Colour keys over a particle's life (0 at birth, 1 at death), blended linearly between keys.</summary>
public sealed class ColorGradient
{
    private readonly (float T, Color Color)[] _keys;

    public ColorGradient(params (float T, Color Color)[] keys)
    {
        _keys = keys.Length == 0 ? [(0f, Color.White)] : keys.OrderBy(k => k.T).ToArray();
    }

    public IReadOnlyList<(float T, Color Color)> Keys => _keys;

    public static ColorGradient Constant(Color color) => new((0f, color));

    /// <summary>Holds the colour, then fades it out from <paramref name="fadeFrom"/> to the end of life.</summary>
    public static ColorGradient FadeOut(Color color, float fadeFrom = 0.7f) =>
        new((0f, color), (Math.Clamp(fadeFrom, 0, 1), color), (1f, color.WithAlpha(0)));

    /// <summary>Fades in over <paramref name="fadeIn"/>, holds, and fades out from <paramref name="fadeFrom"/>.</summary>
    public static ColorGradient FadeInOut(Color color, float fadeIn = 0.15f, float fadeFrom = 0.7f) =>
        new((0f, color.WithAlpha(0)), (Math.Clamp(fadeIn, 0, 1), color), (Math.Clamp(fadeFrom, 0, 1), color), (1f, color.WithAlpha(0)));

    public Color Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].T) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].T) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            var span = t1 - t0;
            return span <= 1e-6f ? c1 : Color.LerpUnclamped(c0, c1, (t - t0) / span);
        }
        return keys[^1].Color;
    }
}
