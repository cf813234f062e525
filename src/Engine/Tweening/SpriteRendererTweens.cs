using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Tweens of a sprite renderer's tint, owned by its object.</summary>
public static class SpriteRendererTweens
{
    /// <summary>Changes only the alpha of the tint.</summary>
    public static Tween Fade(this SpriteRenderer r, float alpha, float duration) =>
        r.World.Tweens.Animate<float, FloatMath>(() => r.Color.A, a => r.Color = r.Color.WithAlpha(a), alpha, duration, r.GameObject, r);

    public static Tween ColorTo(this SpriteRenderer r, Color color, float duration) =>
        r.World.Tweens.Animate<Color, ColorMath>(() => r.Color, c => r.Color = c, color, duration, r.GameObject, r);
}
